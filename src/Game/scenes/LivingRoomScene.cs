using Oralie.Game.Shops;
using Oralie.Engine;
using System.Numerics;
using Oralie.Game.Content.Rooms;
using Oralie.Game.Hud.Layout;
using Oralie.Game.Content.Art;
using Oralie.Game.Content.Rooms.Props;
using Oralie.Game.Content.Sound;
using Oralie.Game.Rooms;

namespace Oralie.Game.Scenes;

/// <summary>
/// The home scene: the sofa corner with TV, fireplace and aquarium; the gift box, the ball toy, the geyser box and
/// the jellyfish waiting off screen for its activity.
/// </summary>
public static class LivingRoomScene
{
    /// <summary>Names of the empty places left for the room's controllers.</summary>
    public static readonly string[] ControllerPlaces = { "LivingRoom", "FurnitureUtils" };

    public static void Build(Scene scene) => Compose(scene, LivingRoomArt.Design);

    /// <summary>The living room drawn from a design (the tutorial's copy of the room has its own scene name).</summary>
    internal static RoomScene Compose(Scene scene, RoomDesign design)
    {
        var room = RoomBuilder.Build(scene, design);
        var places = new Dictionary<string, GameObject>();
        foreach (var place in ControllerPlaces) places[place] = room.Place(place);
        AddBallBounds(room);
        AddBallToy(room);
        AddFireplace(room);
        AddFish(room);
        AddParrot(room);
        RoomComposer.AddHudAndPet(scene, room);
        // Hints over the fittings that open the launcher (the TV) and the coloring book (the easel).
        RoomProps.Hint(room, "Object05", 175, 985, 360);
        RoomProps.Hint(room, "Object04", 800, 1440, 300);
        FittingTaps.Bind(room.Slot(FittingTaps.Launcher));
        FittingTaps.Bind(room.Slot(FittingTaps.ColoringBook));
        AddController(room, places);
        return room;
    }

    private static void AddController(RoomScene room, Dictionary<string, GameObject> places)
    {
        var hud = room.Hud!;
        var utils = places["FurnitureUtils"].AddComponent<FurnitureUtils>();
        var giftObject = room.Prop("GiftBox");
        var gift = AddGiftBox(giftObject);
        var box = RoomProps.Animate(room.Prop("ScaryBox"), PropMachines.GeyserBox);
        AddGeyserSpray(room, box);
        var living = places["LivingRoom"].AddComponent<LivingRoom>(l =>
        {
            l.furnitureUtils = utils;
            l.gift = gift;
            l.fish = room.Prop("Fish");
            l.jellyFish = room.Prop("JellyFish");
            l.scaryBox = box;
            l.characterToHide = room.Characters;
        });
        living.particleSystemFart = FartCloud(room);
        AddShock(room, living);
        living.roomSpecificCanvas = RoomButtons(room, living);
        living.hideObjectsOnAnimation = new GameObject?[] { giftObject, room.Prop("Ball") };
        LivingRoomWheel.Build(room, living);
        // The HUD's buttons go too, as for the furniture window: its map or room strip could leave the
        // room with a watched spin unused.
        living.objectsToHide = new GameObject?[] { giftObject, room.Prop("Ball"), living.roomSpecificCanvas, hud.ButtonsPanel.GameObject };
        hud.Handler.furnitureButton?.GetComponent<Button>()?.OnClick.Replace(living.OnButton_FurnitureButton);
    }

    /// <summary>The gift box: its jumping state machine, the pose each state draws, and star sparkles that burst on each jump.</summary>
    private static GiftAnimation AddGiftBox(GameObject box)
    {
        var anim = box.AddComponent<Animator>(a => a.Controller = GiftBoxMachine.Controller);
        box.AddComponent<PropMotion>(m => m.pose = GiftBoxMachine.Pose);
        var twinkle = new GameObject("GiftSparkles", box.Transform);
        twinkle.Transform.LocalPosition = new Vector3(0f, 2.6f, -0.2f);
        var sparkles = twinkle.AddComponent<ParticleSystem>(p =>
        {
            p.PlayOnAwake = false;
            p.Looping = false;
            p.RateOverTime = 0f;
            p.MaxParticles = 120;
            p.Sprite = SparkleArt.Star;
            p.StartLifetime = new MinMaxFloat(0.6f, 1.1f);
            p.StartSpeed = new MinMaxFloat(3f, 7f);
            p.StartSize = new MinMaxFloat(0.6f, 1.3f);
            p.StartRotation = new MinMaxFloat(0f, 360f);
            p.RotationSpeed = new MinMaxFloat(-180f, 180f);
            p.StartColor = new MinMaxColor(new Color(1f, 0.92f, 0.45f, 1f), new Color(1f, 1f, 1f, 1f));
            p.SizeOverLifetime = ParticleCurve.Linear(1f, 0.1f);
            p.GravityModifier = 0.25f;
            p.Shape = ParticleShape.Circle;
            p.ShapeRadius = 2f;
            p.SimulationSpace = ParticleSimulationSpace.World;
        });
        return box.AddComponent<GiftAnimation>(g =>
        {
            g.anim = anim;
            g.sparkles = sparkles;
        });
    }

    /// <summary>The room's own buttons: the activities toggle with its sliding panel, the puzzle and the wardrobe.</summary>
    private static GameObject RoomButtons(RoomScene room, LivingRoom living)
    {
        var canvas = Oralie.Game.Scenes.Hud.HudWidgets.Stretched(room.Canvas.Transform, "RoomSpecificCanvas");
        var t = canvas.Transform;
        var topRight = Oralie.Game.Scenes.Hud.HudWidgets.TopRight;
        // Round buttons pivot on their anchor (the top right), so this is the HUD's own right column.
        Vector2 Column(int row) => new(-40f, -205f - 172f * row);
        Oralie.Game.Scenes.Hud.HudWidgets.RoundButton(t, "ButtonOpenAnimations", Palette.Orange, Content.Hud.HudIcon.Activities, Column(0), living.OnButton_OpenAnimations, topRight);
        Oralie.Game.Scenes.Hud.HudWidgets.RoundButton(t, "ButtonPuzzle", Palette.Green, Content.Hud.HudIcon.Puzzle, Column(1), living.OnButton_Puzzle, topRight);
        Oralie.Game.Scenes.Hud.HudWidgets.RoundButton(t, "ButtonWardrobe", Palette.Mint, Content.Hud.HudIcon.Outfit, Column(2), living.OnButton_Wardrobe, topRight);

        var panel = Oralie.Game.Scenes.Hud.HudWidgets.Rect(t, "PanelAnimations", new Vector2(660f, 170f), new Vector2(-200f, -280f), topRight, new Vector2(1f, 0.5f));
        var entries = new (string Name, SkiaSharp.SKColor Color, Content.Hud.HudIcon Icon, Action Tap)[]
        {
            ("ButtonBallonFish", Palette.Yellow, Content.Hud.HudIcon.BallonFish, living.OnButton_BallonFish),
            ("ButtonFart", Palette.Mint, Content.Hud.HudIcon.Fart, living.OnButton_Fart),
            ("ButtonJellyFish", Palette.Lilac, Content.Hud.HudIcon.JellyFish, living.OnButton_JellyFish),
            ("ButtonScaryGeyzer", Palette.Red, Content.Hud.HudIcon.Geyser, living.OnButton_ScaryGeyzer),
        };
        for (int i = 0; i < entries.Length; i++)
            Oralie.Game.Scenes.Hud.HudWidgets.RoundButton(panel.Transform, entries[i].Name, entries[i].Color, entries[i].Icon,
                new Vector2(-10f - 160f * (entries.Length - 1 - i), 0f), entries[i].Tap, new Vector2(1f, 0.5f));
        panel.GameObject.AddComponent<Animator>(a => a.Controller = PropMachines.ActivitiesPanel);
        panel.GameObject.AddComponent<PanelSlide>();
        living.panelAnimations = panel.GameObject.GetComponent<Animator>();
        return canvas.GameObject;
    }

    /// <summary>Water spraying up out of the geyser box, above the pet, while the box shakes.</summary>
    private static void AddGeyserSpray(RoomScene room, Animator box)
    {
        var spray = new GameObject("GeyserSpray", box.Transform);
        spray.Transform.Position = box.Transform.Position + new Vector3(0f, 3.5f, -6f);
        var particles = spray.AddComponent<ParticleSystem>(p =>
        {
            p.PlayOnAwake = false;
            p.Looping = true;
            p.RateOverTime = 45f;
            p.StartLifetime = new MinMaxFloat(1f, 1.4f);
            p.StartSpeed = new MinMaxFloat(16f, 24f);
            p.StartSize = new MinMaxFloat(0.8f, 1.6f);
            p.StartColor = new MinMaxColor(new Color(0.55f, 0.8f, 1f, 0.9f), new Color(1f, 1f, 1f, 0.8f));
            p.GravityModifier = 2.2f;
            p.Shape = ParticleShape.Cone;
            p.ConeAngle = 12f;
            p.ShapeRadius = 0.4f;
            p.SimulationSpace = ParticleSimulationSpace.World;
        });
        box.GameObject.AddComponent<StateParticles>(s =>
        {
            s.anim = box;
            s.state = PropMachines.BoxShaking;
            s.particles = particles;
        });
    }

    /// <summary>A green puff behind the pet for the fart show.</summary>
    private static ParticleSystem FartCloud(RoomScene room)
    {
        var place = room.Place("ParticleSystemFart", room.Root.Transform);
        place.Transform.Position = RoomFrame.ToWorld(room.Design.PetX + 90f, room.Design.PetY - 120f, -3f);
        return RoomProps.Burst(place, "FartPuffs", Vector2.Zero, new Color(0.55f, 0.85f, 0.45f, 0.85f), new Color(0.8f, 0.95f, 0.6f, 0.7f), 26, 5f, -0.2f);
    }

    /// <summary>The shock's lightning and smoke at the pet, and the drawn pet's parts with their electrified skins.</summary>
    private static void AddShock(RoomScene room, LivingRoom living)
    {
        bool baby = Oralie.Engine.Preferences.Prefs.GetInt(Oralie.Game.State.Constants.XP_LEVEL) < Oralie.Game.State.Constants.GROWNUP_LEVEL_THRESHOLD;
        var pet = baby ? room.Baby : room.Adult;
        var form = baby ? Content.Pet.PetForm.Baby : Content.Pet.PetForm.Adult;
        if (pet?.GetComponent<Content.Pet.PetRig>() is { } rig)
        {
            living.body = rig.Body;
            living.head = rig.Head;
            living.tail = rig.Tail;
            if (rig.Hair.ActiveSelf) living.hair = rig.Hair;
            living.textureElectricityBody = PropSprites.Electrified(form, Content.Pet.PetRigLayout.Body);
            living.textureElectricityHead = PropSprites.Electrified(form, Content.Pet.PetRigLayout.Head);
            living.textureElectricityTail = PropSprites.Electrified(form, Content.Pet.PetRigLayout.Tail);
        }
        var lightning = RoomProps.Place(room, "Lightning", PropSprites.Bolts, room.Design.PetX, room.Design.PetY - 40f, SortingNames.Effects, 5);
        lightning.GetComponent<SpriteRenderer>()!.Shader = SpriteShaders.AdditiveGlow;
        lightning.Transform.LocalScale = new Vector3(2.2f, 2.2f, 1f);
        lightning.SetActive(false);
        living.lightning = lightning;

        var smoke = room.Place("Smoke", room.Root.Transform);
        smoke.Transform.Position = RoomFrame.ToWorld(room.Design.PetX, room.Design.PetY - 760f, -3f);
        smoke.AddComponent<ParticleSystem>(p =>
        {
            p.Looping = true;
            p.RateOverTime = 14f;
            p.StartLifetime = new MinMaxFloat(1f, 1.6f);
            p.StartSpeed = new MinMaxFloat(1.5f, 3f);
            p.StartSize = new MinMaxFloat(1.6f, 3f);
            p.StartColor = new MinMaxColor(new Color(0.55f, 0.55f, 0.6f, 0.55f), new Color(0.8f, 0.8f, 0.85f, 0.4f));
            p.GravityModifier = -0.15f;
            p.Shape = ParticleShape.Circle;
            p.ShapeRadius = 2.5f;
            p.SimulationSpace = ParticleSimulationSpace.World;
        });
        smoke.SetActive(false);
        living.smoke = smoke;
    }

    /// <summary>The fire burns from the start; a tap on the fireplace puts it out or lights it again.</summary>
    private static void AddFireplace(RoomScene room)
    {
        var fireplace = room.Prop("Fireplace");
        var fire = room.Prop("Fire");
        fire.AddComponent<SpriteAnimator>(a => a.animList = new[] { new SpriteAnimation("Burn", PropSprites.Flames(), 8, SpriteWrapMode.Loop) });
        var place = fireplace.AddComponent<Fireplace>(f =>
        {
            f.fire = fire;
            f.woodRenderer = room.Prop("Wood").GetComponent<SpriteRenderer>();
            f.spriteFreshWood = PropSprites.FreshWood;
            f.spriteBurntWood = PropSprites.BurntWood;
        });
        if (fireplace.GetComponent<SpriteRenderer>()?.Sprite is { } body) RoomProps.AddTapArea(fireplace, body);
        var crackle = fireplace.AddComponent<AudioSource>(s => s.Clip = PropClips.FireCatch);
        RoomProps.OnTap(fireplace, () =>
        {
            place.OnButton_Fireplace();
            if (place.isFireOn && Oralie.Engine.Preferences.Prefs.GetInt(Oralie.Game.State.Constants.SOUND) == 1) crackle.Play();
        });
    }

    /// <summary>The aquarium's fish beat their tails; a second, smaller one swims lower down.</summary>
    private static void AddFish(RoomScene room)
    {
        room.Prop("Fish").AddComponent<SpriteAnimator>(a =>
            a.animList = new[] { new SpriteAnimation("Swim", PropSprites.Fish("Orange", Palette.Orange), 6, SpriteWrapMode.PingPong) });
        var second = RoomProps.Place(room, "FishBlue", PropSprites.Fish("Blue", Palette.Sky)[0], 985, 690, SortingNames.Room, 5);
        second.Transform.LocalScale = new Vector3(-0.7f, 0.7f, 1f);
        second.AddComponent<SpriteAnimator>(a =>
            a.animList = new[] { new SpriteAnimation("Swim", PropSprites.Fish("Blue", Palette.Sky), 8, SpriteWrapMode.Loop) });
    }

    /// <summary>A parrot on the aquarium's lid that turns from side to side when tapped.</summary>
    private static void AddParrot(RoomScene room)
    {
        var parrot = RoomProps.Place(room, "Parrot", PropSprites.Parrot, 600, 668, SortingNames.Room, 6, collider: true);
        parrot.Transform.Position += new Vector3(0f, 0f, -4.5f);
        var feathers = RoomProps.Burst(parrot, "ParrotFeathers", new Vector2(0f, 2.5f), new Color(0.95f, 0.33f, 0.35f), new Color(1f, 0.87f, 0.36f), 10, 4f, 0.8f);
        var trigger = RoomProps.Tappable(parrot, PropMachines.Parrot, PropClips.Squawk, feathers);
        RoomProps.OnTap(parrot, trigger.AnimateParrot);
    }

    /// <summary>World y of the floor line the ball bounces on (just above the room strip).</summary>
    public const float BallFloorY = -21.4f;

    /// <summary>Walls just outside the view's sides and a floor, for the ball toy to bounce off.</summary>
    private static void AddBallBounds(RoomScene room)
    {
        var bounds = room.Place("BallBounds", room.Root.Transform);
        var left = Wall(bounds, "WallLeft");
        var right = Wall(bounds, "WallRight");
        bounds.AddComponent<ColliderPositioner>(p =>
        {
            p.colLeft = left;
            p.colRight = right;
        });
        var floor = new GameObject("BallFloor", bounds.Transform) { Layer = IgnorePointerLayer };
        floor.Transform.Position = new Vector3(0f, BallFloorY - 1f, 0f);
        floor.AddComponent<BoxCollider2D>(b => b.Size = new Vector2(RoomFrame.Width / RoomFrame.PixelsPerUnit + 8f, 2f));
    }

    /// <summary>The ball toy: a bouncy body the finger throws; it knocks when it hits the walls or the floor.</summary>
    private static void AddBallToy(RoomScene room)
    {
        var ball = room.Prop("Ball");
        // thrown, it flies in front of the pet rather than vanishing behind it
        if (ball.GetComponent<SpriteRenderer>() is { } look) look.SortingOrder = Oralie.Game.Pet.PetFactory.DefaultSortingOrder + 60;
        float radius = 45f / RoomFrame.PixelsPerUnit;
        ball.AddComponent<CircleCollider2D>(c =>
        {
            c.Radius = radius;
            c.SharedMaterial = new PhysicsMaterial2D(0.4f, 0.6f);
        });
        ball.AddComponent<Rigidbody2D>(b => b.GravityScale = 1f);
        ball.AddComponent<AudioSource>();
        ball.AddComponent<GizmoTouchFollower>(g => g.Gizmo = gizmo.Ball);
    }

    /// <summary>The physics layer the pointer does not test, so the ball's walls never take a touch.</summary>
    public const int IgnorePointerLayer = 2;

    private static GameObject Wall(GameObject parent, string name)
    {
        var wall = new GameObject(name, parent.Transform) { Layer = IgnorePointerLayer };
        wall.Transform.LocalScale = new Vector3(2f, 1f, 1f);
        wall.AddComponent<BoxCollider2D>(b => b.Size = new Vector2(1f, 2f * RoomFrame.OrthographicSize + 20f));
        return wall;
    }
}
