using Oralie.Game.Content.Art;
using SkiaSharp;

namespace Oralie.Game.Content.Rooms.Props;

/// <summary>
/// Drawings of the care activities' props: the circle transition's mask, a soap blob, the towel,
/// the toothbrush, the mirror close-up of the tooth brushing. Each is a pure function of its canvas size.
/// </summary>
public static class CareArt
{
    public const int HoleSize = 512;

    /// <summary>The hole's radius as a share of the mask's side: small, so a big hole still covers the screen.</summary>
    public const float HoleShare = 1f / 32f;

    public const int BlobSize = 96;
    public const int TowelWidth = 220, TowelHeight = 150;
    public const int BrushWidth = 420, BrushHeight = 110;

    /// <summary>A black square with a soft round hole in its middle.</summary>
    public static void Hole(SKCanvas c, int w, int h)
    {
        c.Clear(SKColors.Black);
        float r = w * HoleShare;
        using var shader = SKShader.CreateRadialGradient(new SKPoint(w / 2f, h / 2f), r,
            new[] { new SKColor(0, 0, 0, 255), new SKColor(0, 0, 0, 255), new SKColor(0, 0, 0, 0) },
            new[] { 0f, 0.85f, 1f }, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader, BlendMode = SKBlendMode.DstOut };
        c.DrawCircle(w / 2f, h / 2f, r, paint);
    }

    /// <summary>A cluster of foam bubbles.</summary>
    public static void Blob(SKCanvas c, int w, int h)
    {
        using var fill = Shapes.Fill(new SKColor(255, 255, 255, 235));
        using var rim = Shapes.Stroke(new SKColor(0xA8, 0xDD, 0xF7), 3f);
        using var shine = Shapes.Fill(new SKColor(0xD8, 0xF0, 0xFF));
        (float X, float Y, float R)[] bubbles = { (0.5f, 0.55f, 0.3f), (0.28f, 0.4f, 0.2f), (0.72f, 0.38f, 0.2f), (0.36f, 0.74f, 0.16f), (0.68f, 0.74f, 0.17f) };
        foreach (var (x, y, r) in bubbles)
        {
            c.DrawCircle(x * w, y * h, r * w, fill);
            c.DrawCircle(x * w, y * h, r * w, rim);
            c.DrawCircle((x - r * 0.35f) * w, (y - r * 0.35f) * h, r * w * 0.25f, shine);
        }
    }

    /// <summary>A folded pink towel with stripes.</summary>
    public static void Towel(SKCanvas c, int w, int h)
    {
        var r = new SKRect(8, 12, w - 8, h - 8);
        using (var body = Shapes.RoundRect(r, 22)) Shapes.Shaded(c, body, Palette.Pink, 5f);
        using var stripe = Shapes.Fill(Palette.White);
        c.DrawRect(new SKRect(r.Left + 6, h * 0.3f, r.Right - 6, h * 0.38f), stripe);
        c.DrawRect(new SKRect(r.Left + 6, h * 0.62f, r.Right - 6, h * 0.7f), stripe);
        using var fold = Shapes.Stroke(Palette.Darker(Palette.Pink, 0.2f), 4f);
        c.DrawLine(r.Left + 20, h * 0.5f, r.Right - 20, h * 0.5f, fold);
    }

    /// <summary>A toothbrush lying flat, bristles up on the left, with a dab of paste.</summary>
    public static void Brush(SKCanvas c, int w, int h)
    {
        using (var handle = Shapes.RoundRect(new SKRect(90, h * 0.5f, w - 10, h * 0.5f + 34), 17)) Shapes.Shaded(c, handle, Palette.Sky, 5f);
        using (var head = Shapes.RoundRect(new SKRect(10, h * 0.46f, 130, h * 0.5f + 40), 16)) Shapes.Shaded(c, head, Palette.Sky, 5f);
        using var bristle = Shapes.Fill(Palette.White);
        using var edge = Shapes.Stroke(Palette.Grey, 2f);
        for (int i = 0; i < 6; i++)
        {
            var b = new SKRect(18 + i * 18, h * 0.2f, 30 + i * 18, h * 0.48f);
            c.DrawRect(b, bristle);
            c.DrawRect(b, edge);
        }
        using var paste = Shapes.Fill(new SKColor(0x9B, 0xE8, 0xD0));
        c.DrawOval(new SKRect(14, 2, 124, h * 0.26f), paste);
    }

    public const int FingerWidth = 160, FingerHeight = 200;

    /// <summary>A white gloved hand pointing left, for the toilet door's hint.</summary>
    public static void Finger(SKCanvas c, int w, int h)
    {
        using (var palm = Shapes.RoundRect(new SKRect(w * 0.4f, h * 0.3f, w * 0.92f, h * 0.78f), w * 0.16f)) Shapes.Shaded(c, palm, Palette.White, 6f);
        using (var finger = Shapes.RoundRect(new SKRect(w * 0.04f, h * 0.32f, w * 0.6f, h * 0.48f), h * 0.08f)) Shapes.Shaded(c, finger, Palette.White, 6f);
        using var cuff = Shapes.RoundRect(new SKRect(w * 0.84f, h * 0.26f, w * 0.98f, h * 0.82f), w * 0.05f);
        Shapes.Shaded(c, cuff, Palette.Sky, 5f);
    }

    /// <summary>The mirror close-up behind the tooth brushing: tiles, a round mirror, the sink's edge.</summary>
    public static void Mirror(SKCanvas c, int w, int h)
    {
        using (var tiles = Shapes.Fill(new SKColor(0xD9, 0xF2, 0xFF))) c.DrawRect(0, 0, w, h, tiles);
        using var grout = Shapes.Stroke(new SKColor(0xA8, 0xDD, 0xF7), 4f);
        for (float x = 0; x <= w; x += 90) c.DrawLine(x, 0, x, h, grout);
        for (float y = 0; y <= h; y += 90) c.DrawLine(0, y, w, y, grout);
        float cx = w / 2f, cy = h * 0.36f, rr = w * 0.42f;
        using (var frame = Shapes.Circle(cx, cy, rr + 28)) Shapes.Shaded(c, frame, Palette.Gold, 6f);
        using var glass = SKShader.CreateLinearGradient(new SKPoint(cx - rr, cy - rr), new SKPoint(cx + rr, cy + rr),
            new[] { new SKColor(0xF4, 0xFC, 0xFF), new SKColor(0xB8, 0xE2, 0xF5) }, SKShaderTileMode.Clamp);
        using (var paint = new SKPaint { IsAntialias = true, Shader = glass }) c.DrawCircle(cx, cy, rr, paint);
        using var gleam = Shapes.Stroke(new SKColor(255, 255, 255, 200), 16f);
        c.DrawArc(new SKRect(cx - rr * 0.8f, cy - rr * 0.8f, cx + rr * 0.8f, cy + rr * 0.8f), 200, 50, false, gleam);
    }

    /// <summary>The sink's counter in front of the pet, with the tap and a cup.</summary>
    public static void Counter(SKCanvas c, int w, int h)
    {
        using var tap = Shapes.Stroke(Palette.Grey, 22f);
        c.DrawLine(w * 0.2f, 70, w * 0.2f, 10, tap);
        c.DrawLine(w * 0.2f, 10, w * 0.2f + 70, 10, tap);
        using (var cup = Shapes.RoundRect(new SKRect(w * 0.78f, 0, w * 0.88f, 90), 14)) Shapes.Shaded(c, cup, Palette.Yellow, 5f);
        using (var top = Shapes.RoundRect(new SKRect(10, 60, w - 10, h + 60), 50)) Shapes.Shaded(c, top, Palette.White, 6f);
        using var edge = Shapes.Stroke(new SKColor(0xA8, 0xDD, 0xF7), 8f);
        c.DrawLine(40, 120, w - 40, 120, edge);
    }
}
