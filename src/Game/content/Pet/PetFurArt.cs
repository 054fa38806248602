/*
 * Paints fur markings inside one body part and then strokes its outline on top. Markings clips the
 * canvas to the part, seeds a small random generator from the size of its bounds and passes both
 * to one of three pattern painters. These step through the bounds and take their jitter from Next,
 * which advances the shared seed by reference. The same part and look therefore give the same
 * markings, while adding or reordering Next calls changes them.
 */
using SkiaSharp;
using Oralie.Game.Content.Art;

namespace Oralie.Game.Content.Pet;

/// <summary>
/// Markings over a fur part: spots, tiger stripes or a starry night. Laid out on a fixed grid of
/// canvas pixels, so that every part of one pet shows markings of the same size.
/// </summary>
public static class PetFurArt
{
    public static void Markings(SKCanvas c, SKPath shape, PetLook look, float outline)
    {
        // A plain look draws nothing here, not even the outline.
        if (look.Pattern == PetFurPattern.Plain) return;
        var b = shape.Bounds;
        c.Save();
        c.ClipPath(shape, antialias: true);
        // Position plays no part in the seed, so parts of equal size share the same jitter. Bounds
        // of 100 by 80 give 3100 + 1360 = 4460, made odd as 4461.
        uint seed = (uint)(b.Width * 31 + b.Height * 17) | 1u;
        switch (look.Pattern)
        {
            case PetFurPattern.Spots: Spots(c, b, look.Marking, ref seed); break;
            case PetFurPattern.Stripes: Stripes(c, b, look.Marking, ref seed); break;
            case PetFurPattern.Galaxy: Galaxy(c, b, look.Marking, ref seed); break;
        }
        c.Restore();
        // Stroked after Restore, because the clip would cut away the outer half of the line.
        if (outline <= 0f) return;
        using var stroke = Shapes.Stroke(Palette.Outline, outline);
        c.DrawPath(shape, stroke);
    }

    /// <summary>
    /// A linear congruential step that relies on uint wraparound. Dropping the low 8 bits leaves
    /// 24, which a float holds exactly, so the result runs from 0 to just below 1.
    /// </summary>
    private static float Next(ref uint seed)
    {
        seed = seed * 1664525u + 1013904223u;
        return (seed >> 8) / 16777216f;
    }

    private static void Spots(SKCanvas c, SKRect b, SKColor colour, ref uint seed)
    {
        using var paint = Shapes.Fill(colour);
        using var ring = Shapes.Fill(Palette.Darker(colour, 0.25f));
        const float step = 62f;
        int row = 0;
        // Odd rows shift by half a step, like bricks. Both loops overrun the bounds by half a step
        // so that the clip can cut spots at the far edges.
        for (float y = b.Top + step * 0.4f; y < b.Bottom + step * 0.5f; y += step * 0.85f, row++)
            for (float x = b.Left + (row % 2) * step * 0.5f; x < b.Right + step * 0.5f; x += step)
            {
                float cx = x + (Next(ref seed) - 0.5f) * step * 0.45f, cy = y + (Next(ref seed) - 0.5f) * step * 0.4f;
                float r = 10f + Next(ref seed) * 10f;
                var oval = new SKRect(cx - r * 1.15f, cy - r, cx + r * 1.15f, cy + r);
                c.DrawOval(new SKRect(oval.Left - 2f, oval.Top - 2f, oval.Right + 2f, oval.Bottom + 2f), ring);
                c.DrawOval(oval, paint);
            }
    }

    private static void Stripes(SKCanvas c, SKRect b, SKColor colour, ref uint seed)
    {
        using var paint = Shapes.Fill(colour);
        const float step = 46f;
        int i = 0;
        for (float y = b.Top + step * 0.5f; y < b.Bottom; y += step, i++)
        {
            // Tapered bands reaching in from both edges, like a tiger's.
            for (int side = -1; side <= 1; side += 2)
            {
                float edge = side < 0 ? b.Left - 4f : b.Right + 4f;
                float reach = b.Width * (0.28f + Next(ref seed) * 0.14f);
                // Side is -1 at the left and 1 at the right, so the tip lands inwards from either
                // edge. Reach stays below 42% of the width, so opposite tips cannot meet.
                float tipX = edge - side * reach;
                float thick = 9f + Next(ref seed) * 5f;
                float tipY = y + (i % 2 == 0 ? 6f : -6f);
                using var band = new SKPath();
                band.MoveTo(edge, y - thick);
                band.QuadTo((edge + tipX) / 2f, y - thick * 0.9f + 6f, tipX, tipY);
                band.QuadTo((edge + tipX) / 2f, y + thick * 0.9f + 6f, edge, y + thick);
                band.Close();
                c.DrawPath(band, paint);
            }
        }
    }

    private static void Galaxy(SKCanvas c, SKRect b, SKColor colour, ref uint seed)
    {
        // Soft clouds of colour, then stars.
        SKColor[] clouds = { colour.WithAlpha(150), Palette.PinkDeep.WithAlpha(110), Palette.Sky.WithAlpha(90) };
        for (int i = 0; i < 3; i++)
        {
            float cx = b.Left + b.Width * (0.2f + Next(ref seed) * 0.6f), cy = b.Top + b.Height * (0.2f + Next(ref seed) * 0.6f);
            float r = Math.Max(b.Width, b.Height) * (0.3f + Next(ref seed) * 0.2f);
            using var shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), r, new[] { clouds[i], clouds[i].WithAlpha(0) }, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { IsAntialias = true, Shader = shader };
            c.DrawCircle(cx, cy, r, paint);
        }
        using var star = Shapes.Fill(new SKColor(255, 255, 240, 230));
        const float step = 34f;
        for (float y = b.Top; y < b.Bottom; y += step)
            for (float x = b.Left; x < b.Right; x += step)
            {
                float sx = x + Next(ref seed) * step, sy = y + Next(ref seed) * step;
                float r = 1.2f + Next(ref seed) * 2.2f;
                c.DrawCircle(sx, sy, r, star);
                // Drawn for each star, so about one in ten also gets a sparkle.
                if (Next(ref seed) > 0.9f)
                {
                    using var sparkle = Shapes.Star(sx, sy, r * 4.2f, r * 0.9f, 4);
                    c.DrawPath(sparkle, star);
                }
            }
    }
}
