using System.Runtime.InteropServices;
using Oralie.Engine;

namespace Oralie.Game.Coloring;

/// <summary>
/// The painting's pixel work on the CPU, the same with or without a window: hard round stamps
/// pressed into the canvas, and the outline laid over a copy for saving. Canvas pixels stay
/// opaque.
/// </summary>
public static class CanvasCompositor
{
    /// <summary>
    /// Paints a disc of <paramref name="radius"/> pixels centred on (<paramref name="cx"/>,
    /// <paramref name="cy"/>) in canvas pixels (lower-left origin): every pixel whose centre lies
    /// inside takes the colour, fully opaque.
    /// </summary>
    public static void Stamp(Span<Color32> pixels, int width, int height, float cx, float cy, float radius, Color32 color)
    {
        if (radius <= 0f) return;
        uint word = (color with { A = 255 }).Packed;
        var words = MemoryMarshal.Cast<Color32, uint>(pixels);
        float r2 = radius * radius;
        int y0 = Math.Max(0, (int)MathF.Floor(cy - radius)), y1 = Math.Min(height - 1, (int)MathF.Ceiling(cy + radius));
        for (int y = y0; y <= y1; y++)
        {
            float dy = y + 0.5f - cy;
            float span2 = r2 - dy * dy;
            if (span2 < 0f) continue;
            float half = MathF.Sqrt(span2);
            // pixel centres x + 0.5 within [cx - half, cx + half]
            int x0 = Math.Max(0, (int)MathF.Ceiling(cx - half - 0.5f));
            int x1 = Math.Min(width - 1, (int)MathF.Floor(cx + half - 0.5f));
            if (x1 < x0) continue;
            words.Slice(y * width + x0, x1 - x0 + 1).Fill(word);
        }
    }

    /// <summary>Lays <paramref name="over"/> (straight alpha) on the opaque <paramref name="canvas"/> into <paramref name="result"/>.</summary>
    public static void Overlay(ReadOnlySpan<Color32> canvas, ReadOnlySpan<Color32> over, Span<Color32> result)
    {
        int n = Math.Min(canvas.Length, Math.Min(over.Length, result.Length));
        for (int i = 0; i < n; i++)
        {
            var o = over[i];
            if (o.A == 0) { result[i] = canvas[i] with { A = 255 }; continue; }
            if (o.A == 255) { result[i] = o; continue; }
            var c = canvas[i];
            int a = o.A, k = 255 - a;
            result[i] = new Color32(
                (byte)((o.R * a + c.R * k + 127) / 255),
                (byte)((o.G * a + c.G * k + 127) / 255),
                (byte)((o.B * a + c.B * k + 127) / 255),
                255);
        }
    }
}
