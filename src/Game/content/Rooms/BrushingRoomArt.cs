using Oralie.Game.Content.Rooms.Props;
using Oralie.Game.State;
using SkiaSharp;

namespace Oralie.Game.Content.Rooms;

/// <summary>
/// The tooth brushing's close-up at the bathroom mirror: tiles, the round mirror and the sink's edge,
/// the pet up close and the toothbrush lying on the sink until a finger takes it.
/// </summary>
public static class BrushingRoomArt
{
    public const float PetX = 540f, PetY = 1960f;
    public const float BrushX = 560f, BrushY = 1660f;
    public const float CounterTop = 1540f;

    public static RoomDesign Design { get; } = new(
        Constants.BRUSHING_ROOM,
        c => CareArt.Mirror(c, RoomFrame.Width, RoomFrame.Height),
        System.Array.Empty<FurnitureSlot>(),
        (_, _, _, _) => { },
        new[]
        {
            new RoomProp("Counter", 540, CounterTop, RoomFrame.Width, (int)(RoomFrame.Height - CounterTop), 0.5f, 1f, 10, CareArt.Counter, SortingNames.Front),
            new RoomProp("Toothbrush", BrushX, BrushY, CareArt.BrushWidth, CareArt.BrushHeight, 0.1f, 0.5f, 20, CareArt.Brush, SortingNames.Front),
        },
        petX: PetX, petY: PetY,
        clearColor: new SKColor(0xD9, 0xF2, 0xFF));
}
