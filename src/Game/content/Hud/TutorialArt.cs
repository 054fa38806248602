using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Content.Art;
using SkiaSharp;

namespace Oralie.Game.Content.Hud;

/// <summary>
/// The tutorials' pictures: the pointing hand (its fingertip is the sprite's pivot, so the hand
/// stands where the tip points) and the speech card the pet's lines appear on.
/// </summary>
public static class TutorialArt
{
    public const int FingerWidth = 260, FingerHeight = 270;

    /// <summary>Where the fingertip lies on the hand's canvas (pixels from the top left).</summary>
    public static readonly Vector2 FingerTip = new(70f, 14f);

    private static readonly SKColor Skin = new(0xFF, 0xDF, 0xC4);
    private static readonly SKColor SkinShade = new(0xF2, 0xBC, 0x9C);
    private static readonly SKColor Cuff = Palette.Sky;

    /// <summary>A cartoon hand pointing up and to the left with its index finger.</summary>
    public static Sprite Finger => ArtCache.Sprite("tutorial/finger", FingerWidth, FingerHeight, DrawFinger,
        new Vector2(FingerTip.X / FingerWidth, 1f - FingerTip.Y / FingerHeight));

    private static void DrawFinger(SKCanvas c)
    {
        float x = FingerTip.X, y = FingerTip.Y;
        SKRect At(float left, float top, float right, float bottom) => new(x + left, y + top, x + right, y + bottom);
        c.Save();
        // Drawn upright about the tip, then leaned so the finger points up-left from the palm.
        c.RotateDegrees(-18f, x, y);
        const float outline = 7f;
        using (var shadow = new SKPaint { IsAntialias = true, Color = new SKColor(0x2A, 0x14, 0x30, 70), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 8) })
            c.DrawRoundRect(At(-6, 96, 122, 226), 50, 50, shadow);
        // The palm with the curled fingers.
        using (var palm = Shapes.RoundRect(At(-22, 82, 108, 196), 48))
            Shapes.Shaded(c, palm, Skin, outline);
        using (var knuckle = Shapes.Stroke(SkinShade, 5f))
        {
            c.DrawLine(x + 40, y + 118, x + 98, y + 118, knuckle);
            c.DrawLine(x + 40, y + 146, x + 98, y + 146, knuckle);
            c.DrawLine(x + 40, y + 172, x + 94, y + 172, knuckle);
        }
        // The thumb folded over the palm.
        using (var thumb = Shapes.RoundRect(At(-44, 114, 30, 158), 22))
            Shapes.Shaded(c, thumb, Skin, outline);
        // The pointing finger, its tip at the pivot.
        using (var finger = Shapes.RoundRect(At(-24, -6, 24, 126), 24))
            Shapes.Shaded(c, finger, Skin, outline);
        using (var nail = Shapes.Fill(new SKColor(0xFF, 0xF0, 0xE6)))
            c.DrawRoundRect(At(-12, 6, 12, 30), 10, 10, nail);
        // The sleeve's cuff.
        using (var cuff = Shapes.RoundRect(At(-12, 188, 116, 230), 18))
            Shapes.Shaded(c, cuff, Cuff, outline);
        c.Restore();
    }

    /// <summary>The speech card: a cream card with a pink edge and a little tail pointing at the portrait on its left.</summary>
    public static Sprite Card(int width, int height) => ArtCache.Sprite($"tutorial/card/{width}x{height}", width, height, c =>
    {
        float w = width, h = height;
        using (var shadow = new SKPaint { IsAntialias = true, Color = new SKColor(0x2A, 0x14, 0x30, 90), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 10) })
            c.DrawRoundRect(new SKRect(40, 22, w - 12, h - 4), 46, 46, shadow);
        var body = new SKRect(34, 12, w - 16, h - 18);
        using var path = Shapes.RoundRect(body, 44);
        using (var tail = new SKPath())
        {
            tail.MoveTo(body.Left + 2, h * 0.38f);
            tail.LineTo(4, h * 0.5f);
            tail.LineTo(body.Left + 2, h * 0.62f);
            tail.Close();
            path.AddPath(tail);
        }
        using var merged = path.Simplify() ?? new SKPath(path);
        Shapes.Shaded(c, merged, Palette.Cream, 8f, highlight: false);
        using var edge = Shapes.Stroke(Palette.Pink, 6f);
        c.DrawRoundRect(new SKRect(body.Left + 14, body.Top + 14, body.Right - 14, body.Bottom - 14), 32, 32, edge);
    });
}
