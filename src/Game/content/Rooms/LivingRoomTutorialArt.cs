using Oralie.Game.State;

namespace Oralie.Game.Content.Rooms;

/// <summary>
/// The living room as the tutorial shows it: the same drawings, slots, props and pet spot, under the
/// tutorial scene's own name, so its furniture has catalogue records and saved choices of its own.
/// </summary>
public static class LivingRoomTutorialArt
{
    public static RoomDesign Design { get; } = Renamed(LivingRoomArt.Design, Constants.TUTORIAL);

    private static RoomDesign Renamed(RoomDesign d, string sceneName)
        => new(sceneName, d.DrawBackground, d.Slots, d.DrawFurniture, d.Props, d.PetX, d.PetY, d.ClearColor);
}
