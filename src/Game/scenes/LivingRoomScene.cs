using Oralie.Engine;
using Oralie.Game.Content.Rooms;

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
        RoomComposer.AddHudAndPet(scene, room);
    }
}
