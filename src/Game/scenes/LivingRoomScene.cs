using Oralie.Engine;
using System.Numerics;
using Oralie.Game.Content.Rooms;
using Oralie.Game.Hud.Layout;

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
        RoomComposer.AddHudAndPet(scene, room);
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
