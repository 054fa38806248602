using Oralie.Engine;
using Oralie.Game.Content.Rooms;

namespace Oralie.Game.Scenes;

/// <summary>
/// The gym: wall bars, weights, the water cooler and the mat.
/// </summary>
public static class GymRoomScene
{
    /// <summary>Names of the empty places left for the room's controllers.</summary>
    public static readonly string[] ControllerPlaces = { "GymRoom", "FurnitureUtils" };

    public static void Build(Scene scene)
    {
        var room = RoomBuilder.Build(scene, GymRoomArt.Design);
        foreach (var place in ControllerPlaces) room.Place(place);
        RoomComposer.AddHudAndPet(scene, room);
    }
}
