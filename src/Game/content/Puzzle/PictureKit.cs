/*
 * Draws small motifs straight onto the caller's canvas, building paths and paints for one call and
 * disposing them as it ends. The class holds no state, so the caller decides the layering by the
 * order of its calls: later motifs cover earlier ones. Y grows downward, so subtracting from y
 * moves up. Proportions are mostly fractions of a size or radius argument, while some outline
 * widths are fixed or have a lower limit.
 */
using Oralie.Game.Content.Art;
using Oralie.Game.Content.Rooms;
using SkiaSharp;

namespace Oralie.Game.Content.Puzzle;

/// <summary>Small drawn things the puzzle pictures share: skies, hills, flowers, trees, stars, notes.</summary>
public static class PictureKit
{
    public static void Sky(SKCanvas c, SKRect r, SKColor top, SKColor bottom) => RoomPainter.Gradient(c, r, top, bottom);

    /// <summary>
    /// The glow goes down first so the rays and disc sit on top of it. Twelve rays stand 30 degrees
    /// apart and start clear of the disc: with r = 50 they run from 62.5 to 80 from the centre.
    /// </summary>
    public static void Sun(SKCanvas c, float x, float y, float r)
    {
        RoomPainter.Glow(c, x, y, r * 2.2f, new SKColor(0xFF, 0xE8, 0x8A, 140));
        using var ray = Shapes.Stroke(Palette.Gold, r * 0.16f);
        for (int i = 0; i < 12; i++)
        {
            float a = i * MathF.PI / 6f;
            c.DrawLine(x + MathF.Cos(a) * r * 1.25f, y + MathF.Sin(a) * r * 1.25f, x + MathF.Cos(a) * r * 1.6f, y + MathF.Sin(a) * r * 1.6f, ray);
        }
        using var disc = Shapes.Circle(x, y, r);
        Shapes.Shaded(c, disc, Palette.Yellow, r * 0.08f);
    }

    public static void Cloud(SKCanvas c, float x, float y, float size) => RoomPainter.Cloud(c, x, y, size);

    /// <summary>A rolling hill from the left edge to the right edge, top at <paramref name="y"/>.</summary>
    public static void Hill(SKCanvas c, float left, float right, float y, float bump, SKColor color, float bottom)
    {
        using var p = new SKPath();
        p.MoveTo(left, bottom);
        p.LineTo(left, y + bump * 0.5f);
        // The curve is pulled towards its control points without reaching them, so y is a guide
        // height, not the exact top. With bump = 100 it starts 50 below y, crests about 8 above
        // it, dips about 29 below and ends at y.
        p.CubicTo(left + (right - left) * 0.3f, y - bump, left + (right - left) * 0.6f, y + bump, right, y);
        p.LineTo(right, bottom);
        p.Close();
        Shapes.Shaded(c, p, color, 5f, highlight: false);
    }

    /// <summary>
    /// The point (x, y) is the centre of the bloom, not the ground. The stem length is in canvas
    /// units and does not scale with size; zero or less leaves out both stem and leaf.
    /// </summary>
    public static void Flower(SKCanvas c, float x, float y, float size, SKColor petals, SKColor? middle = null, float stem = 0f)
    {
        if (stem > 0f)
        {
            using var green = Shapes.Stroke(Palette.Darker(Palette.Green, 0.2f), size * 0.18f);
            c.DrawLine(x, y, x, y + stem, green);
            using var leaf = Shapes.Fill(Palette.Green);
            c.DrawOval(new SKRect(x, y + stem * 0.45f, x + size * 0.7f, y + stem * 0.45f + size * 0.35f), leaf);
        }
        for (int i = 0; i < 5; i++)
        {
            // Subtracting a quarter turn points the first petal straight up; the others follow at
            // 72 degree steps.
            float a = i * MathF.PI * 2f / 5f - MathF.PI / 2f;
            using var petal = Shapes.Circle(x + MathF.Cos(a) * size * 0.42f, y + MathF.Sin(a) * size * 0.42f, size * 0.34f);
            Shapes.Shaded(c, petal, petals, 2.5f, highlight: false);
        }
        // Drawn last to cover the middle, where the petals' outlines meet.
        using var heart = Shapes.Circle(x, y, size * 0.26f);
        Shapes.Shaded(c, heart, middle ?? Palette.Yellow, 2.5f, highlight: false);
    }

    /// <summary>
    /// Grows up from groundY: with size = 100 the trunk is 75 tall and the crown tops out at 131,
    /// overlapping the trunk's upper end.
    /// </summary>
    public static void Tree(SKCanvas c, float x, float groundY, float size, SKColor leaves)
    {
        RoomPainter.Block(c, new SKRect(x - size * 0.09f, groundY - size * 0.75f, x + size * 0.09f, groundY), Palette.Brown, size * 0.05f, 4f, false);
        using var crown = new SKPath();
        crown.AddCircle(x, groundY - size * 0.95f, size * 0.36f);
        crown.AddCircle(x - size * 0.3f, groundY - size * 0.72f, size * 0.26f);
        crown.AddCircle(x + size * 0.3f, groundY - size * 0.72f, size * 0.26f);
        // Merging the three circles keeps outlines from crossing inside the crown. Simplify
        // returns null on failure; the fallback is a copy, so each using disposes its own path.
        using var shape = crown.Simplify() ?? new SKPath(crown);
        Shapes.Shaded(c, shape, leaves, 5f);
    }

    public static void Star(SKCanvas c, float x, float y, float r, SKColor color, float outline = 2f)
    {
        using var star = Shapes.Star(x, y, r, r * 0.45f);
        Shapes.Shaded(c, star, color, outline, highlight: false);
    }

    public static void Twinkle(SKCanvas c, float x, float y, float r, SKColor color)
    {
        // The 1.5 minimum keeps small twinkles visible; it applies below a radius of about 6.8.
        using var paint = Shapes.Stroke(color, Math.Max(1.5f, r * 0.22f));
        c.DrawLine(x - r, y, x + r, y, paint);
        c.DrawLine(x, y - r, x, y + r, paint);
        using var dot = Shapes.Fill(color);
        c.DrawCircle(x, y, r * 0.28f, dot);
    }

    public static void Heart(SKCanvas c, float x, float y, float size, SKColor color)
    {
        using var heart = Shapes.Heart(x, y, size);
        Shapes.Shaded(c, heart, color, Math.Max(2f, size * 0.06f), highlight: false);
    }

    /// <summary>A quaver: a round head with a stem and a flag.</summary>
    public static void Note(SKCanvas c, float x, float y, float size, SKColor color)
    {
        using var ink = Shapes.Stroke(Palette.Outline, size * 0.12f);
        using var fill = Shapes.Fill(color);
        c.DrawOval(new SKRect(x - size * 0.32f, y - size * 0.22f, x + size * 0.32f, y + size * 0.22f), fill);
        c.DrawOval(new SKRect(x - size * 0.32f, y - size * 0.22f, x + size * 0.32f, y + size * 0.22f), ink);
        // The stem stands at 0.3 of size, just inside the head's 0.32 half-width, so the two join.
        c.DrawLine(x + size * 0.3f, y, x + size * 0.3f, y - size * 1.1f, ink);
        using var flag = new SKPath();
        flag.MoveTo(x + size * 0.3f, y - size * 1.1f);
        flag.QuadTo(x + size * 0.75f, y - size * 0.85f, x + size * 0.6f, y - size * 0.45f);
        c.DrawPath(flag, ink);
    }

    public static void Bubble(SKCanvas c, float x, float y, float r)
    {
        // The fill is translucent, so whatever was drawn before shows through.
        using var fill = Shapes.Fill(new SKColor(255, 255, 255, 110));
        c.DrawCircle(x, y, r, fill);
        using var rim = Shapes.Stroke(new SKColor(0x8C, 0xD3, 0xFF, 220), Math.Max(1.5f, r * 0.1f));
        c.DrawCircle(x, y, r, rim);
        using var shine = Shapes.Fill(new SKColor(255, 255, 255, 230));
        c.DrawOval(new SKRect(x - r * 0.55f, y - r * 0.6f, x - r * 0.1f, y - r * 0.3f), shine);
    }

    public static void Butterfly(SKCanvas c, float x, float y, float size, SKColor wings)
    {
        for (int side = -1; side <= 1; side += 2)
        {
            // Each side gets its own left and right edges, keeping the rect's left below its
            // right; both wings meet at x, where the body later covers the seam.
            using var upper = Shapes.Oval(new SKRect(x + (side < 0 ? -size : 0f), y - size * 0.7f, x + (side < 0 ? 0f : size), y + size * 0.05f));
            Shapes.Shaded(c, upper, wings, 2f, highlight: false);
            using var lower = Shapes.Oval(new SKRect(x + (side < 0 ? -size * 0.7f : 0f), y - size * 0.05f, x + (side < 0 ? 0f : size * 0.7f), y + size * 0.55f));
            Shapes.Shaded(c, lower, Palette.Lighter(wings, 0.3f), 2f, highlight: false);
        }
        using var body = Shapes.Fill(Palette.Ink);
        c.DrawRoundRect(new SKRect(x - size * 0.08f, y - size * 0.6f, x + size * 0.08f, y + size * 0.5f), size * 0.08f, size * 0.08f, body);
    }

    /// <summary>A small round-headed bird in flight, as two arcs.</summary>
    public static void Gull(SKCanvas c, float x, float y, float size)
    {
        using var ink = Shapes.Stroke(Palette.Outline, size * 0.14f);
        using var p = new SKPath();
        p.MoveTo(x - size, y);
        // A quadratic arc rises half as high as its control point, so each wing peaks 0.3 of size
        // above y.
        p.QuadTo(x - size * 0.5f, y - size * 0.6f, x, y);
        p.QuadTo(x + size * 0.5f, y - size * 0.6f, x + size, y);
        c.DrawPath(p, ink);
    }

    /// <summary>A tuft of grass blades.</summary>
    public static void Grass(SKCanvas c, float x, float y, float size, SKColor color)
    {
        using var blade = Shapes.Stroke(color, size * 0.14f);
        // Tips spread wider than roots, and outer blades are shorter: with size = 100 the middle
        // one is 80 tall, the outermost 50, leaning from 24 to 60 off centre.
        for (int i = -2; i <= 2; i++) c.DrawLine(x + i * size * 0.12f, y, x + i * size * 0.3f, y - size * (0.8f - Math.Abs(i) * 0.15f), blade);
    }

    /// <summary>Confetti dots spread over a rect, from a fixed seed.</summary>
    public static void Confetti(SKCanvas c, SKRect r, int count, int seed, float size)
    {
        // One generator feeds x, y and angle in that order for each piece, so an added or
        // reordered draw changes the layout for every existing seed. Raising count alone keeps the
        // earlier pieces in place.
        var rng = new Random(seed);
        SKColor[] colors = { Palette.Pink, Palette.Yellow, Palette.Mint, Palette.Sky, Palette.Lilac, Palette.Orange };
        for (int i = 0; i < count; i++)
        {
            float x = r.Left + (float)rng.NextDouble() * r.Width, y = r.Top + (float)rng.NextDouble() * r.Height;
            using var p = Shapes.Fill(colors[i % colors.Length]);
            // Save and Restore confine the turn to one piece; otherwise the rotations would add
            // up.
            c.Save();
            c.RotateDegrees((float)rng.NextDouble() * 180f, x, y);
            c.DrawRoundRect(new SKRect(x - size, y - size * 0.45f, x + size, y + size * 0.45f), size * 0.3f, size * 0.3f, p);
            c.Restore();
        }
    }
}
