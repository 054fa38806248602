using Oralie.Engine;
using Oralie.Game.Content.Rooms;

namespace Oralie.Game.Scenes;

/// <summary>
/// The playground outdoors: swings, slide, the octopus in its pond (its first child is the scare) and the
/// dolphin in its pool. It has no furniture window.
/// </summary>
public static class PlaygroundRoomScene
{
    /// <summary>Names of the empty places left for the room's controllers.</summary>
    public static readonly string[] ControllerPlaces = { "PlaygroundRoom" };

    public static void Build(Scene scene)
    {
        var room = RoomBuilder.Build(scene, PlaygroundRoomArt.Design);
        foreach (var place in ControllerPlaces) room.Place(place);
        RoomComposer.AddHudAndPet(scene, room);
    }
}
