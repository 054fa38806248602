using SkiaSharp;

namespace Oralie.Game.Content.Clothes;

/// <summary>
/// Canvas coordinates for a piece drawn in the space of the bone it hangs on (units, y up), cropped
/// to the box the piece needs. A piece drawn this way lines up with the pet's parts at any pose.
/// </summary>
public readonly record struct HeadSpace(float Left, float Bottom, float Right, float Top)
{
    public const float PixelsPerUnit = 200f;

    public int Width => (int)MathF.Ceiling((Right - Left) * PixelsPerUnit);
    public int Height => (int)MathF.Ceiling((Top - Bottom) * PixelsPerUnit);

    /// <summary>Where the bone's origin sits on the canvas, as a sprite pivot (0..1 from the bottom left).</summary>
    public System.Numerics.Vector2 Pivot => new(-Left / (Right - Left), -Bottom / (Top - Bottom));

    public float X(float u) => (u - Left) * PixelsPerUnit;
    public float Y(float v) => (Top - v) * PixelsPerUnit;
    public SKPoint P(float u, float v) => new(X(u), Y(v));
    public float S(float length) => length * PixelsPerUnit;

    public SKRect Rect(float left, float bottom, float right, float top) => new(X(left), Y(top), X(right), Y(bottom));

    public SKRect Circle(float cx, float cy, float r) => Rect(cx - r, cy - r, cx + r, cy + r);
}
