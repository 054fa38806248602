using Oralie.Engine;
using Oralie.Game.Content.Rooms;

namespace Oralie.Game.Scenes;

/// <summary>
/// The bedroom: the bed, nightstand and lamp, the bookshelf and the gramophone with its notes.
/// </summary>
public static class BedRoomScene
{
    /// <summary>Names of the empty places left for the room's controllers.</summary>
    public static readonly string[] ControllerPlaces = { "BedRoom", "FurnitureUtils" };

    public static void Build(Scene scene)
    {
        var room = RoomBuilder.Build(scene, BedRoomArt.Design);
        foreach (var place in ControllerPlaces) room.Place(place);
        RoomComposer.AddHudAndPet(scene, room);
    }
}
