/*
 * Draws rays of broken glass from one impact point, then a ring through the first bend of each
 * ray, which the ray loop collects in ends.
 */
using SkiaSharp;

namespace Oralie.Game.Content.Rooms.Props;

/// <summary>A cracked pane over the whole view, for when the kicked ball hits the "glass".</summary>
public static class GlassCrackArt
{
    public const int Width = 1080, Height = 1920;

    public static void Crack(SKCanvas c, int w, int h)
    {
        float cx = w * 0.56f, cy = h * 0.38f;
        var rnd = new Random(5);
        using var wash = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, 40) };
        c.DrawCircle(cx, cy, 260, wash);
        using var dark = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 7, Color = new SKColor(60, 70, 90, 170), StrokeCap = SKStrokeCap.Round };
        using var light = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = new SKColor(255, 255, 255, 230), StrokeCap = SKStrokeCap.Round };
        const int rays = 14;
        var ends = new SKPoint[rays];
        for (int i = 0; i < rays; i++)
        {
            // Rays are about 0.45 radians apart and the random shift stays below 0.3, so their
            // base directions keep their order and the ring can join neighbours. The fixed seed
            // repeats the same crack on each call.
            float a = i * MathF.PI * 2f / rays + (float)rnd.NextDouble() * 0.3f;
            float length = 300 + (float)rnd.NextDouble() * 700;
            using var path = new SKPath();
            path.MoveTo(cx, cy);
            float x = cx, y = cy;
            for (int s = 1; s <= 4; s++)
            {
                float r = length * s / 4f;
                // Bends each point by at most 0.09 radians from the ray's own direction, so the
                // bends don't add up.
                float jitter = ((float)rnd.NextDouble() - 0.5f) * 0.18f;
                x = cx + MathF.Cos(a + jitter) * r;
                y = cy + MathF.Sin(a + jitter) * r;
                path.LineTo(x, y);
                if (s == 1) ends[i] = new SKPoint(x, y);
            }
            c.DrawPath(path, dark);
            c.DrawPath(path, light);
        }
        // A ring of short cracks joins the rays near the impact.
        using var ring = new SKPath();
        ring.MoveTo(ends[0]);
        // Runs one step past the last index; the remainder brings i = 14 back to ends[0] and
        // closes the ring.
        for (int i = 1; i <= rays; i++) ring.LineTo(ends[i % rays]);
        c.DrawPath(ring, dark);
        c.DrawPath(ring, light);
    }
}
