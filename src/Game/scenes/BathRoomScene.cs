using Oralie.Engine;
using Oralie.Game.Content.Rooms;

namespace Oralie.Game.Scenes;

/// <summary>
/// The bathroom: sink and mirror, the shower over the bathtub, the shower head, sponge and plate for the
/// shower close-up, and the tiled wall and floor pictures the close-up copies.
/// </summary>
public static class BathRoomScene
{
    /// <summary>Names of the empty places left for the room's controllers.</summary>
    public static readonly string[] ControllerPlaces = { "BathRoom", "FurnitureUtils" };

    public static void Build(Scene scene)
    {
        var room = RoomBuilder.Build(scene, BathRoomArt.Design);
        foreach (var place in ControllerPlaces) room.Place(place);
        RoomComposer.AddHudAndPet(scene, room);
    }
}
