using System.Numerics;
using Oralie.Engine;
using SkiaSharp;

namespace Oralie.Game.Content.Art;

/// <summary>
/// A glowing five-point star drawn white, so a particle's colour tints it: the sparkles of the gift
/// box and the star burst of the growing-up scene.
/// </summary>
public static class SparkleArt
{
    public const int Size = 64;

    public static Sprite Star => ArtCache.WhenShown("Effects/SparkleStar", Size, Size, Draw, new Vector2(0.5f, 0.5f));

    private static void Draw(SKCanvas c)
    {
        float m = Size / 2f;
        using (var glow = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, 90), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Size * 0.08f) })
            c.DrawCircle(m, m, Size * 0.3f, glow);
        using var star = Shapes.Star(m, m + Size * 0.03f, Size * 0.46f, Size * 0.19f);
        using (var body = Shapes.Fill(SKColors.White)) c.DrawPath(star, body);
        using var core = Shapes.Fill(new SKColor(255, 255, 255, 255));
        c.DrawCircle(m, m, Size * 0.1f, core);
    }
}
