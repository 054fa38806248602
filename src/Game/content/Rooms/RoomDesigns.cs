using Oralie.Game.State;

namespace Oralie.Game.Content.Rooms;

/// <summary>The designs of the room scenes by scene name.</summary>
public static class RoomDesigns
{
    /// <summary>The eight room scenes, in the order of the room strip and the build list.</summary>
    public static readonly IReadOnlyList<string> RoomScenes = new[]
    {
        Constants.LIVINGROOM, Constants.KITCHENROOM, Constants.BATHROOM, Constants.TOILETROOM,
        Constants.BEDROOM, Constants.GYMROOM, Constants.PLAYGROUNDROOM, Constants.STAGEROOM,
    };

    public static RoomDesign? For(string sceneName) => sceneName switch
    {
        Constants.LIVINGROOM => LivingRoomArt.Design,
        Constants.KITCHENROOM => KitchenRoomArt.Design,
        Constants.BATHROOM => BathRoomArt.Design,
        Constants.TOILETROOM => ToiletRoomArt.Design,
        Constants.BEDROOM => BedRoomArt.Design,
        Constants.GYMROOM => GymRoomArt.Design,
        Constants.PLAYGROUNDROOM => PlaygroundRoomArt.Design,
        Constants.STAGEROOM => StageRoomArt.Design,
        Constants.TUTORIAL => LivingRoomTutorialArt.Design,
        _ => null,
    };
}
