/*
 * Assembles the bathroom scene from the room design and hands the finished objects to the BathRoom
 * controller, which runs the room afterwards. Compose drives the work in a fixed order: the bare
 * room, the controller places, HUD and pet, the controller itself, then the props, soap, buttons
 * and tap targets that refer to it. The private helpers create one prop or effect apiece, and
 * those that return something have it stored in a field of the controller. Build is the entry for
 * a normal scene load, while the tutorial takes Compose without the furniture shop. Preparation is
 * separate from that path and only yields drawing work for the load.
 */
using Oralie.Game.Shops;
using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Content.Art;
using Oralie.Game.Content.Hud;
using Oralie.Game.Content.Rooms;
using Oralie.Game.Content.Rooms.Props;
using Oralie.Game.Content.Sound;
using Oralie.Game.Rooms;
using Oralie.Game.Scenes.Hud;

namespace Oralie.Game.Scenes;

/// <summary>
/// The bathroom: sink and mirror, the shower over the bathtub, the shower head, sponge, plate and towel
/// for the shower layout, the tiled wall and floor pictures it copies, the soap blobs on both pet
/// forms, the bubbles and splashes, the toilet button and the circle transition.
/// </summary>
public static class BathRoomScene
{
    /// <summary>Names of the empty places left for the room's controllers.</summary>
    public static readonly string[] ControllerPlaces = { "BathRoom", "FurnitureUtils" };

    /// <summary>
    /// These must match slot names in the room's design. The shower picture, the hints and the tap
    /// bindings look the slots up by them, so a slot renamed in the design has to be renamed here
    /// too.
    /// </summary>
    public const string Sink = "Object03", ShowerSlot = "Object04";

    /// <summary>Where the soap blobs sit on each form, in the pet's own units (feet at 0).</summary>
    public static readonly Vector2[] AdultBlobs =
    {
        new(-0.55f, 0.7f), new(0.5f, 0.9f), new(-0.2f, 1.5f), new(0.3f, 1.9f),
        new(-0.7f, 2.6f), new(0.65f, 2.8f), new(-0.1f, 3.3f), new(0.05f, 0.35f),
    };

    /// <summary>
    /// The baby's set is lower and narrower than the adult's: its top blob sits at 2.9 instead of
    /// 3.3. The array's length decides how many blobs AddSoap makes, so an entry can be added or
    /// removed without touching the loop.
    /// </summary>
    public static readonly Vector2[] BabyBlobs =
    {
        new(-0.45f, 0.5f), new(0.4f, 0.65f), new(-0.1f, 1.1f), new(0.55f, 1.7f),
        new(-0.6f, 2f), new(0.15f, 2.5f), new(-0.25f, 2.9f), new(0.05f, 0.25f),
    };

    /// <summary>
    /// Drops the composed room, because a normal load needs only the scene's contents; callers that
    /// want to change the room further use Compose and its return value.
    /// </summary>
    public static void Build(Scene scene) => Compose(scene);

    /// <summary>
    /// The bathroom; without <paramref name="furnitureShop"/> it has no furniture controller (the
    /// tutorial's copy has no catalogue records of its own, which would leave its slots empty).
    /// </summary>
    internal static RoomScene Compose(Scene scene, bool furnitureShop = true)
    {
        var room = RoomBuilder.Build(scene, BathRoomArt.Design);
        var places = new Dictionary<string, GameObject>();
        foreach (var place in ControllerPlaces) places[place] = room.Place(place);
        // Goes before the reads of room.Hud, room.Adult and room.Baby below, which depend on the
        // HUD and pet being there.
        RoomComposer.AddHudAndPet(scene, room);

        var hud = room.Hud!;
        // Stays null without the shop, so the controller's furnitureUtils is null as well and the
        // place remains an empty object.
        var utils = furnitureShop ? places["FurnitureUtils"].AddComponent<FurnitureUtils>() : null;
        var circle = RoomProps.CircleTransition();
        var slots = new List<GameObject?>();
        // Keeps the design's order, so index i in bathroomFurniture is the slot at
        // Design.Slots[i]; reordering the design's slots reorders this array.
        foreach (var slot in room.Design.Slots) slots.Add(room.Slot(slot.Name));
        var bath = places["BathRoom"].AddComponent<BathRoom>(b =>
        {
            b.furnitureUtils = utils;
            b.bathroomTransitionCircle = circle;
            b.bathroomFurniture = slots.ToArray();
            b.bathtubObject = room.Prop("Bathtub");
            b.showerParent = room.Slot(ShowerSlot);
            b.sponge = room.Prop("Sponge");
            b.spongePlate = room.Prop("SpongePlate");
            b.wallParent = room.Prop("Wall");
            b.floorParent = room.Prop("Floor");
        });
        bath.shower = ShowerPicture(room);
        bath.imageCorner = Corner(room);
        bath.bubbleParticlesVFX = Bubbles(room);
        bath.splashParticlesVFX = Splash(room, "SplashParticlesVFX", -130f);
        bath.splashParticlesVFX2 = Splash(room, "SplashParticlesVFX2", 130f);
        AddShowerHead(room);
        AddSponge(room);
        AddTowel(room);
        // Either form may be missing from the room, so each gets its soap only if it is present.
        if (room.Adult != null) AddSoap(room.Adult, AdultBlobs);
        if (room.Baby != null) AddSoap(room.Baby, BabyBlobs);

        var t = room.Canvas.Transform;
        bath.btnCloseShower = HudWidgets.RoundButton(t, "BtnCloseShower", Palette.Red, HudIcon.Close, new Vector2(-40f, -377f), bath.OnButton_CloseShower, HudWidgets.TopRight).GameObject;
        // With pivot and anchor both at the top right, the offset is measured from the button's
        // own corner: its right edge stays 40 units inside the canvas whatever its width.
        bath.btnCloseShower.GetComponent<RectTransform>()!.Pivot = HudWidgets.TopRight;
        // Hidden at first, since closing the shower only makes sense in the shower layout; the
        // toilet button below starts visible.
        bath.btnCloseShower.SetActive(false);
        var toilet = HudWidgets.RoundButton(t, "ButtonToilet", Palette.Sky, HudIcon.Toilet, new Vector2(-40f, -205f), bath.OnButton_Toilet, HudWidgets.TopRight);
        toilet.GetComponent<RectTransform>()!.Pivot = HudWidgets.TopRight;

        RoomProps.Hint(room, Sink, 340, 1000, 360);
        RoomProps.Hint(room, ShowerSlot, 770, 620, 420);
        RoomProps.Hint(room, FlashImage.SoapName, 170, 1455, 220);
        FittingTaps.Bind(room.Slot(Sink), bath.OnButton_Brushing);
        FittingTaps.Bind(room.Slot(ShowerSlot), bath.OnButton_Shower);
        // Replaces the button's handlers instead of adding one, so a tap on the HUD's furniture
        // button goes to this room's controller. Without such a button the line does nothing.
        hud.Handler.furnitureButton?.GetComponent<Button>()?.OnClick.Replace(bath.OnButton_FurnitureButton);
        return room;
    }

    /// <summary>The chosen shower drawn over the bathtub in the shower layout (its sprite is copied in at the start).</summary>
    private static GameObject ShowerPicture(RoomScene room)
    {
        // Takes the sprite of the first renderer found under the shower slot, and the hint sprite
        // when the slot has none, so the object has a picture from the start.
        var go = RoomProps.Place(room, "Shower", room.Slot(ShowerSlot).GetComponentInChildren<SpriteRenderer>()?.Sprite ?? PropSprites.Hint,
            BathRoomArt.PetX, 640, SortingNames.Room, 4);
        go.SetActive(false);
        return go;
    }

    /// <summary>A copy of the wall (and, as its first child, the floor) shown while the real wall is hidden.</summary>
    private static SpriteRenderer Corner(RoomScene room)
    {
        var wall = room.Prop("Wall");
        var floor = room.Prop("Floor");
        var corner = new GameObject("ImageCorner", room.Root.Transform);
        corner.Transform.Position = wall.Transform.Position;
        var look = corner.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = wall.GetComponent<SpriteRenderer>()?.Sprite;
            r.SortingLayerName = SortingNames.Room;
            // The wall copy at -20 draws over the floor copy at -30, and both stay behind room
            // objects with higher orders on the same layer.
            r.SortingOrder = -20;
        });
        var under = new GameObject("ImageCornerFloor", corner.Transform);
        // Set as a world position after parenting, so the floor copy lands exactly on the real
        // floor although it hangs under the wall copy.
        under.Transform.Position = floor.Transform.Position;
        under.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = floor.GetComponent<SpriteRenderer>()?.Sprite;
            r.SortingLayerName = SortingNames.Room;
            r.SortingOrder = -30;
        });
        corner.SetActive(false);
        // Returns the wall's renderer, not the object; the floor copy is reached as its child and
        // is shown or hidden together with it.
        return look;
    }

    /// <summary>
    /// Gives the head its water, sound and touch control. The jet is a child, so its source moves
    /// with the head, and the follower gets it through ShowerWater.
    /// </summary>
    private static void AddShowerHead(RoomScene room)
    {
        var head = room.Prop("ShowerHead");
        var jet = new GameObject("ShowerWater", head.Transform);
        jet.Transform.LocalPosition = new Vector3(0f, -1.5f, -0.1f);
        jet.Transform.LocalEulerAngles = new Vector3(0f, 0f, 180f);
        jet.AddComponent<ParticleSystem>(p =>
        {
            p.PlayOnAwake = false;
            p.Looping = true;
            // At 70 drops a second living 0.8 to 1.1 s, about 56 to 77 are in the air at once.
            p.RateOverTime = 70f;
            p.StartLifetime = new MinMaxFloat(0.8f, 1.1f);
            p.StartSpeed = new MinMaxFloat(24f, 30f);
            p.StartSize = new MinMaxFloat(0.4f, 0.8f);
            p.StartColor = new MinMaxColor(new Color(0.55f, 0.8f, 1f, 0.9f), new Color(0.85f, 0.95f, 1f, 0.8f));
            p.GravityModifier = 0.5f;
            p.Shape = ParticleShape.Cone;
            p.ConeAngle = 10f;
            p.ShapeRadius = 0.6f;
            // Drops already released keep their own path through the world when the head is
            // dragged, instead of swinging along with it.
            p.SimulationSpace = ParticleSimulationSpace.World;
        });
        head.AddComponent<AudioSource>(s =>
        {
            s.Clip = PropClips.Water;
            s.Loop = true;
        });
        head.AddComponent<ShowerTouchFollower>(f => f.ShowerWater = jet);
    }

    private static void AddSponge(RoomScene room)
    {
        var sponge = room.Prop("Sponge");
        // Kinematic, so gravity and collisions do not move the sponge while it follows the finger.
        // The soap blobs carry only trigger colliders, which leaves the body on the sponge's side.
        sponge.AddComponent<Rigidbody2D>(b => b.IsKinematic = true);
        sponge.AddComponent<AudioSource>(s => s.Clip = PropClips.Sponge);
        sponge.AddComponent<GizmoTouchFollower>(g => g.Gizmo = gizmo.Sponge);
    }

    /// <summary>The towel lies on the sponge's plate, so it shows with the shower layout.</summary>
    private static void AddTowel(RoomScene room)
    {
        var plate = room.Prop("SpongePlate");
        var towel = RoomProps.Place(room, "Towel", PropSprites.Towel, 900, 1470, SortingNames.Effects, 2, collider: true);
        towel.Transform.SetParent(plate.Transform, true);
        // This world position is the one that counts: x is 950 here, not the 900 given to Place,
        // and the plate's own offset plays no part.
        towel.Transform.Position = RoomFrame.ToWorld(950, 1470, -1.03f);
        var stars = RoomProps.Burst(towel, "TowelStars", new Vector2(0f, 1f), new Color(1f, 0.87f, 0.36f), Color.White, 24, 7f, 0.3f);
        // Turns the one-shot effect into a lasting one: it loops and adds 12 stars a second until
        // stopped.
        stars.Looping = true;
        stars.RateOverTime = 12f;
        towel.AddComponent<AudioSource>(s => s.Clip = PropClips.Towel);
        towel.AddComponent<GizmoTouchFollower>(g =>
        {
            g.Gizmo = gizmo.Towel;
            g.Stars = stars;
        });
    }

    /// <summary>A group of soap blobs on one pet form, over its drawing and out of the finger's way.</summary>
    private static void AddSoap(GameObject pet, Vector2[] places)
    {
        var group = new GameObject(FlashImage.SoapName + "Blobs", pet.Transform);
        int order = 0;
        // Finds the pet's topmost drawing order, hidden parts included, so that blobs stay on top
        // when those parts appear. If the highest is 12, the blobs draw at 17; with no renderers
        // the search stays at 0 and they draw at 5.
        foreach (var r in pet.GetComponentsInChildren<SpriteRenderer>(true)) order = Math.Max(order, r.SortingOrder);
        string layer = pet.GetComponentInChildren<SpriteRenderer>(true)?.SortingLayerName ?? SortingNames.Default;
        for (int i = 0; i < places.Length; i++)
        {
            var blob = new GameObject("Paste" + i, group.Transform) { Layer = LivingRoomScene.IgnorePointerLayer };
            blob.Transform.LocalPosition = new Vector3(places[i], -0.05f);
            blob.Transform.LocalScale = new Vector3(0.18f, 0.18f, 1f);
            blob.AddComponent<SpriteRenderer>(s =>
            {
                s.Sprite = PropSprites.SoapBlob;
                s.SortingLayerName = layer;
                s.SortingOrder = order + 5;
                // Starts fully transparent, so the blob's collider is in place before any soap can
                // be seen.
                s.Color = new Color(1f, 1f, 1f, 0f);
            });
            blob.AddComponent<CircleCollider2D>(c =>
            {
                c.IsTrigger = true;
                // Measured before the blob's scale: 1.4 times 0.18 gives a touch radius of about
                // 0.25 in the pet's units.
                c.Radius = 1.4f;
            });
            blob.AddComponent<Animator>(a => a.Controller = PropMachines.SoapBlob);
            blob.AddComponent<Paste>();
        }
        // Added last, when the group already holds its Paste children.
        group.AddComponent<Soap>();
    }

    /// <summary>Soap bubbles rising round the pet while the sponge works.</summary>
    private static ParticleSystem Bubbles(RoomScene room)
    {
        var place = room.Place("BubbleParticlesVFX", room.Root.Transform);
        place.Transform.Position = RoomFrame.ToWorld(BathRoomArt.PetX, BathRoomArt.PetY - 200f, -3f);
        return place.AddComponent<ParticleSystem>(p =>
        {
            p.PlayOnAwake = false;
            p.Looping = true;
            p.RateOverTime = 10f;
            p.StartLifetime = new MinMaxFloat(1.6f, 2.6f);
            p.StartSpeed = new MinMaxFloat(2f, 4f);
            p.StartSize = new MinMaxFloat(0.8f, 1.8f);
            p.StartColor = new MinMaxColor(new Color(0.8f, 0.93f, 1f, 0.8f), new Color(1f, 1f, 1f, 0.6f));
            // Negative gravity speeds the bubbles upwards. With 10 a second living 1.6 to 2.6 s,
            // some 16 to 26 float at once.
            p.GravityModifier = -0.1f;
            p.Shape = ParticleShape.Circle;
            p.ShapeRadius = 4f;
            p.SimulationSpace = ParticleSimulationSpace.World;
        });
    }

    private static ParticleSystem Splash(RoomScene room, string name, float dx)
    {
        var place = room.Place(name, room.Root.Transform);
        place.Transform.Position = RoomFrame.ToWorld(BathRoomArt.PetX + dx, BathRoomArt.PetY + 60f, -3f);
        var splash = RoomProps.Burst(place, name + "Drops", Vector2.Zero, new Color(0.55f, 0.8f, 1f, 0.9f), Color.White, 20, 9f, 1.5f);
        // Removes the burst that came with the effect, so the caller gets its look and motion
        // without that automatic shower of drops.
        splash.Bursts.Clear();
        return splash;
    }

    /// <summary>The HUD pictures of the bathroom's own buttons, for the load's workers.</summary>
    public static IEnumerable<Action> Preparation()
    {
        // Each step is a delegate, so enumerating draws nothing until a worker calls it. Colours
        // and icons mirror the two buttons made in Compose; a change there needs the same change
        // here, or the prepared pictures are not the ones used.
        yield return () => HudArt.RoundButton(Palette.Red, 150).Texture.EnsurePixels();
        yield return () => HudArt.RoundButton(Palette.Sky, 150).Texture.EnsurePixels();
        yield return () => HudArt.Icon(HudIcon.Close, 110).Texture.EnsurePixels();
        yield return () => HudArt.Icon(HudIcon.Toilet, 110).Texture.EnsurePixels();
    }
}
