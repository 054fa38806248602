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

    public static void Build(Scene scene)
    {
        var room = RoomBuilder.Build(scene, LivingRoomArt.Design);
        foreach (var place in ControllerPlaces) room.Place(place);
        AddBallBounds(room);
        AddFireplace(room);
        AddFish(room);
        AddParrot(room);
        RoomComposer.AddHudAndPet(scene, room);
        // Hints over the fittings that open the launcher (the TV) and the coloring book (the easel).
        RoomProps.Hint(room, "Object05", 175, 985, 360);
        RoomProps.Hint(room, "Object04", 800, 1440, 300);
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
        var parrot = RoomProps.Place(room, "Parrot", PropSprites.Parrot, 1000, 530, SortingNames.Room, 6, collider: true);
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
