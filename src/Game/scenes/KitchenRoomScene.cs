using Oralie.Engine;
using Oralie.Game.Content.Rooms;

namespace Oralie.Game.Scenes;

/// <summary>
/// The kitchen: fridge, cooker, cupboard and the dining table in front of the pet, where the foods lie.
/// </summary>
public static class KitchenRoomScene
{
    /// <summary>Names of the empty places left for the room's controllers.</summary>
    public static readonly string[] ControllerPlaces = { "KitchenRoom", "FoodUtils", "FurnitureUtils" };

    public static void Build(Scene scene)
    {
        var room = RoomBuilder.Build(scene, KitchenRoomArt.Design);
        foreach (var place in ControllerPlaces) room.Place(place);
        RoomComposer.AddHudAndPet(scene, room);
    }
}
