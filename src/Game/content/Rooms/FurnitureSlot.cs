namespace Oralie.Game.Content.Rooms;

/// <summary>
/// Where a furniture slot ("Object01" ...) stands in a room and how big its variants are drawn.
/// <see cref="X"/>, <see cref="Y"/> are canvas pixels (origin top left) of the sprite's pivot;
/// the pivot is normalised with y up, as sprites have it. Every variant of a slot shares the
/// canvas size, so swapping one for another keeps the room's composition.
/// </summary>
public sealed record FurnitureSlot(string Name, float X, float Y, int Width, int Height, float PivotX, float PivotY, int Order, string Layer = SortingNames.Room)
{
    /// <summary>A slot whose sprite stands on the floor at (x, y): pivot at the bottom centre.</summary>
    public static FurnitureSlot Standing(string name, float x, float y, int width, int height, int order)
        => new(name, x, y, width, height, 0.5f, 0f, order);

    /// <summary>A slot whose sprite hangs centred at (x, y).</summary>
    public static FurnitureSlot Centred(string name, float x, float y, int width, int height, int order)
        => new(name, x, y, width, height, 0.5f, 0.5f, order);
}
