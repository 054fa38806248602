/*
 * Paints the balloon at 640 by 330 and hands it out as a sprite kept under the key "Pet/Balloon".
 * Draw merges a rounded body and a curved tail into one path, lays a blurred shadow beneath it,
 * then shades it and adds two pink dots. The shape scales with the size passed in, while line
 * width, blur and shadow offset stay fixed.
 */
using SkiaSharp;
using Oralie.Engine;
using Oralie.Game.Content.Art;

namespace Oralie.Game.Content.Pet;

/// <summary>The speech balloon: a soft white cloud of a bubble with a tail pointing down to the pet.</summary>
public static class BalloonArt
{
    public const int Width = 640;
    public const int Height = 330;

    public static Sprite Sprite => ArtCache.Sprite("Pet/Balloon", Width, Height, c => Draw(c, Width, Height));

    public static void Draw(SKCanvas c, float w, float h)
    {
        float line = 7f;
        var body = new SKRect(line * 2, line * 2, w - line * 2, h * 0.78f);
        using var path = new SKPath();
        path.AddRoundRect(body, body.Height * 0.42f, body.Height * 0.42f);
        using var tail = new SKPath();
        // The tail starts 21 units above the body's lower edge, so the two overlap and the union
        // leaves no seam.
        tail.MoveTo(w * 0.22f, body.Bottom - line * 3);
        tail.QuadTo(w * 0.2f, h * 0.92f, w * 0.1f, h - line * 2);
        tail.QuadTo(w * 0.3f, h * 0.9f, w * 0.36f, body.Bottom - line * 3);
        tail.Close();
        using var shape = path.Op(tail, SKPathOp.Union) ?? new SKPath(path);
        using (var shadow = new SKPaint { IsAntialias = true, Color = Palette.Shadow, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 8f) })
        {
            c.Save();
            c.Translate(0, 8);
            c.DrawPath(shape, shadow);
            c.Restore();
        }
        Shapes.Shaded(c, shape, Palette.White, line);
        using var dot = Shapes.Fill(Palette.Lighter(Palette.Pink, 0.3f));
        c.DrawCircle(body.Right - body.Height * 0.28f, body.Top + body.Height * 0.26f, line * 1.6f, dot);
        c.DrawCircle(body.Right - body.Height * 0.46f, body.Top + body.Height * 0.18f, line * 1.0f, dot);
    }
}
