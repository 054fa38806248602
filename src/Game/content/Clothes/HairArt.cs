/*
 * Turns a hairstyle's name into two drawable pieces, one for behind the pet's head and one for in
 * front of it. Pieces chooses boxes, colours and drawing methods, and Two wraps them as HeadPiece
 * records; nothing is painted until a piece's Draw is called with a canvas and a HeadSpace. The
 * drawing methods trace paths in head units, where y grows upwards, convert them through that
 * HeadSpace and hand them to Hair for shading and gloss. Later painting covers earlier painting,
 * so ties, partings and swirls follow the hair they sit on.
 */
using Oralie.Game.Content.Art;
using Oralie.Game.Content.Pet;
using SkiaSharp;
using static Oralie.Game.Content.Clothes.ClothesKit;

namespace Oralie.Game.Content.Clothes;

/// <summary>
/// Hairstyles in the head's space, each in pieces: what shows behind the head (the bob's sides,
/// pigtails, a bun) and what lies in front (the fringe and the crown), so that the face and
/// glasses sit between them. The head's crown is at y 1.63; the fringe stops above the eyes (1.12).
/// </summary>
public static class HairArt
{
    public const string BackPiece = "HairBack";
    public const string FrontPiece = "HairFront";

    /// <summary>
    /// These strings are the keys that Pieces matches exactly, case included. A name added here
    /// without an arm there gives an empty list and so no hair.
    /// </summary>
    public static readonly string[] Names =
    {
        "Brown Bob Hairstyle", "Brown Pigtails Hair", "Blue Pigtails", "Bubble Ponytail", "Blonde Curls",
        "Red Mohawk", "Black Quiff", "Pink Bun", "Green Spikes",
    };

    private static readonly SKColor Brown = Palette.Mix(Palette.BrownDark, Palette.Brown, 0.35f);
    private static readonly SKColor Blue = Palette.Mix(Palette.Blue, Palette.Sky, 0.2f);
    private static readonly SKColor Plum = Palette.Mix(Palette.Purple, Palette.PinkDeep, 0.35f);
    private static readonly SKColor Blonde = Palette.Mix(Palette.Yellow, Palette.Cream, 0.25f);
    private static readonly SKColor Ginger = Palette.Mix(Palette.Red, Palette.Orange, 0.3f);
    private static readonly SKColor Black = new(0x33, 0x2A, 0x3E);
    private static readonly SKColor Pink = Palette.Mix(Palette.Pink, Palette.PinkDeep, 0.35f);
    private static readonly SKColor Lime = Palette.Mix(Palette.Green, Palette.Yellow, 0.3f);

    /// <summary>
    /// Boxes are left, bottom, right and top in head units, and should hold the whole drawing with
    /// some room for line width. The ponytail's top bubble, centred at y 2.65 with radius 0.24,
    /// reaches 2.89 under a box top of 3.0. An unknown or null name gives an empty list, not null,
    /// so the result can be looped over without a check.
    /// </summary>
    public static IReadOnlyList<HeadPiece> Pieces(string name) => name switch
    {
        "Brown Bob Hairstyle" => Two(new(-1.3f, 0.15f, 1.3f, 1.95f), BobBack, new(-0.95f, 1.05f, 0.95f, 1.85f), (c, s) => Fringe(c, s, Brown, 5)),
        "Brown Pigtails Hair" => Two(new(-1.75f, 0.55f, 1.75f, 1.75f), (c, s) => Pigtails(c, s, Brown, Palette.Red, braided: false), new(-0.95f, 1.05f, 0.95f, 1.85f), (c, s) => SweptFringe(c, s, Brown)),
        "Blue Pigtails" => Two(new(-1.55f, -0.25f, 1.55f, 1.6f), (c, s) => Pigtails(c, s, Blue, Palette.Yellow, braided: true), new(-0.95f, 1.05f, 0.95f, 1.85f), (c, s) => Fringe(c, s, Blue, 7)),
        "Bubble Ponytail" => Two(new(-0.5f, 1.4f, 1.3f, 3.0f), BubbleTail, new(-0.95f, 1.05f, 0.95f, 1.9f), (c, s) => SmoothCap(c, s, Plum, Palette.Yellow)),
        "Blonde Curls" => Two(new(-1.35f, 0.35f, 1.35f, 2.0f), CurlsBack, new(-1.0f, 1.05f, 1.0f, 2.05f), CurlsFront),
        "Red Mohawk" => Two(new(-0.4f, 1.3f, 0.4f, 2.2f), (c, s) => Ridge(c, s, Palette.Darker(Ginger, 0.25f), 0.9f), new(-0.45f, 1.2f, 0.45f, 2.55f), (c, s) => Ridge(c, s, Ginger, 1f)),
        "Black Quiff" => Two(new(-1.15f, 0.9f, 1.15f, 1.85f), QuiffBack, new(-0.95f, 1.05f, 1.05f, 2.4f), Quiff),
        "Pink Bun" => Two(new(-0.6f, 1.5f, 0.6f, 2.5f), Bun, new(-0.95f, 1.05f, 0.95f, 1.9f), (c, s) => SmoothCap(c, s, Pink, Palette.Mint)),
        "Green Spikes" => Two(new(-1.45f, 0.85f, 1.45f, 2.2f), SpikesBack, new(-1.0f, 1.05f, 1.0f, 2.45f), SpikesFront),
        _ => Array.Empty<HeadPiece>(),
    };

    /// <summary>
    /// The piece names are the same for all styles, unlike a hat's piece, which carries the hat's
    /// own name.
    /// </summary>
    private static HeadPiece[] Two(HeadSpace back, Action<SKCanvas, HeadSpace> drawBack, HeadSpace front, Action<SKCanvas, HeadSpace> drawFront) =>
    [
        new HeadPiece(BackPiece, PetWearOrder.HairBack, back, drawBack),
        new HeadPiece(FrontPiece, PetWearOrder.HairFront, front, drawFront),
    ];

    /// <summary>
    /// Takes the gloss band's size and place from the shape's bounds, so a style built from many
    /// curls or beads gets a band on each one.
    /// </summary>
    private static void Hair(SKCanvas c, SKPath shape, SKColor colour)
    {
        Shapes.Shaded(c, shape, colour, Line, highlight: false);
        Print(c, shape, () =>
        {
            // A glossy band across the hair.
            var b = shape.Bounds;
            // The width is 8% of the shape's height but at least 6, so small beads still show a
            // band. The two rules meet at a height of 75.
            using var gloss = Shapes.Stroke(new SKColor(255, 255, 255, 60), Math.Max(6f, b.Height * 0.08f));
            // Skia measures angles clockwise from the right, so 210 with a sweep of 60 runs from
            // the upper left to the top. Bounds also covers curve control points, so raising one
            // moves the band even where the visible edge hardly changes.
            c.DrawArc(new SKRect(b.Left + b.Width * 0.15f, b.Top + b.Height * 0.12f, b.Right - b.Width * 0.15f, b.Bottom + b.Height * 0.3f), 210f, 60f, false, gloss);
        });
    }

    /// <summary>A fringe over the crown between the ears, its lower edge in <paramref name="locks"/> rounded locks.</summary>
    private static void Fringe(SKCanvas c, HeadSpace s, SKColor colour, int locks)
    {
        using var p = new SKPath();
        p.MoveTo(s.X(-0.86f), s.Y(1.2f));
        p.CubicTo(s.X(-0.9f), s.Y(1.85f), s.X(0.9f), s.Y(1.85f), s.X(0.86f), s.Y(1.2f));
        // The path now stands at the right end, so the locks are laid from right to left over the
        // full width of 1.72. With 5 locks a step is 0.344 and the last lock ends at x -0.86,
        // beside the starting point.
        float step = 1.72f / locks;
        for (int i = 0; i < locks; i++)
        {
            float x0 = 0.86f - i * step, x1 = x0 - step;
            // A quadratic curve goes half way to its control point, so a lock aimed at 1.06 hangs
            // to about 1.14 and its neighbour, aimed at 1.10, to 1.16. Both stay above the eyes'
            // 1.12.
            p.QuadTo(s.X((x0 + x1) / 2f), s.Y(1.06f + (i % 2) * 0.04f), s.X(x1), s.Y(1.22f));
        }
        p.Close();
        Hair(c, p, colour);
    }

    private static void SweptFringe(SKCanvas c, HeadSpace s, SKColor colour)
    {
        using var p = new SKPath();
        p.MoveTo(s.X(-0.86f), s.Y(1.15f));
        p.CubicTo(s.X(-0.9f), s.Y(1.85f), s.X(0.9f), s.Y(1.85f), s.X(0.86f), s.Y(1.3f));
        p.CubicTo(s.X(0.5f), s.Y(1.45f), s.X(0f), s.Y(1.3f), s.X(-0.3f), s.Y(1.1f));
        p.QuadTo(s.X(-0.6f), s.Y(1.28f), s.X(-0.86f), s.Y(1.15f));
        p.Close();
        Hair(c, p, colour);
        using var part = Shapes.Stroke(Palette.Darker(colour, 0.3f), 4f);
        c.DrawLine(s.X(0.3f), s.Y(1.72f), s.X(0.1f), s.Y(1.42f), part);
    }

    /// <summary>
    /// Shared by the ponytail and the bun. The clip colour passed in repeats the tie colour fixed
    /// in BubbleTail and Bun, so change them together to keep them matched.
    /// </summary>
    private static void SmoothCap(SKCanvas c, HeadSpace s, SKColor colour, SKColor clip)
    {
        using var p = new SKPath();
        p.MoveTo(s.X(-0.88f), s.Y(1.25f));
        p.CubicTo(s.X(-0.92f), s.Y(1.92f), s.X(0.92f), s.Y(1.92f), s.X(0.88f), s.Y(1.25f));
        p.QuadTo(s.X(0.45f), s.Y(1.42f), s.X(0f), s.Y(1.3f));
        p.QuadTo(s.X(-0.45f), s.Y(1.42f), s.X(-0.88f), s.Y(1.25f));
        p.Close();
        Hair(c, p, colour);
        using var comb = Shapes.Stroke(Palette.Darker(colour, 0.25f), 4f);
        for (int i = -1; i <= 1; i++) c.DrawLine(s.X(i * 0.3f), s.Y(1.42f), s.X(i * 0.2f), s.Y(1.72f), comb);
        StarShape(c, s.X(0.6f), s.Y(1.55f), s.S(0.12f), clip, 3f);
    }

    /// <summary>
    /// One outline spans both sides and the middle. The head in front hides the middle, and the
    /// slightly darker brown makes the sides read as further back.
    /// </summary>
    private static void BobBack(SKCanvas c, HeadSpace s)
    {
        using var p = new SKPath();
        p.MoveTo(s.X(0f), s.Y(1.9f));
        p.CubicTo(s.X(1.0f), s.Y(1.9f), s.X(1.28f), s.Y(1.2f), s.X(1.22f), s.Y(0.3f));
        p.QuadTo(s.X(1.05f), s.Y(0.18f), s.X(0.9f), s.Y(0.32f));
        p.LineTo(s.X(-0.9f), s.Y(0.32f));
        p.QuadTo(s.X(-1.05f), s.Y(0.18f), s.X(-1.22f), s.Y(0.3f));
        p.CubicTo(s.X(-1.28f), s.Y(1.2f), s.X(-1.0f), s.Y(1.9f), s.X(0f), s.Y(1.9f));
        p.Close();
        Hair(c, p, Palette.Darker(Brown, 0.08f));
    }

    /// <summary>
    /// The factor side, -1 or 1, mirrors the x values. The two values of braided give quite
    /// different shapes, which is why Pieces uses a different box for each.
    /// </summary>
    private static void Pigtails(SKCanvas c, HeadSpace s, SKColor colour, SKColor band, bool braided)
    {
        foreach (int side in new[] { -1, 1 })
        {
            if (braided)
            {
                // Braids hang down by the cheeks in rounded beads.
                for (int i = 0; i < 4; i++)
                {
                    // Beads sit 0.3 apart but are 0.36 tall, so neighbours overlap by 0.06. Their
                    // centres go from y 1.2 down to 0.3 while drifting outwards.
                    float y = 1.2f - i * 0.3f, x = side * (1.12f + i * 0.05f);
                    using var bead = Shapes.Oval(s.Rect(x - 0.2f, y - 0.18f, x + 0.2f, y + 0.18f));
                    Hair(c, bead, colour);
                }
                using var tuft = new SKPath();
                float tx = side * 1.3f;
                tuft.MoveTo(s.X(tx - 0.12f), s.Y(0.08f));
                tuft.LineTo(s.X(tx - 0.2f), s.Y(-0.2f));
                tuft.LineTo(s.X(tx), s.Y(-0.08f));
                tuft.LineTo(s.X(tx + 0.2f), s.Y(-0.2f));
                tuft.LineTo(s.X(tx + 0.12f), s.Y(0.08f));
                tuft.Close();
                Hair(c, tuft, colour);
                // The last bead ends at 0.12 and the tuft starts at 0.08, so this tie, from 0.02
                // to 0.14, covers the gap and must be drawn after both.
                using var tie = Shapes.RoundRect(s.Rect(tx - 0.15f, 0.02f, tx + 0.15f, 0.14f), 5f);
                Cloth(c, tie, band, 4f);
            }
            else
            {
                // Bunches sticking out sideways from above the ears.
                using var tail = new SKPath();
                float x0 = side * 1.0f;
                tail.MoveTo(s.X(x0), s.Y(1.45f));
                tail.CubicTo(s.X(side * 1.7f), s.Y(1.75f), s.X(side * 1.8f), s.Y(1.0f), s.X(side * 1.55f), s.Y(0.62f));
                tail.CubicTo(s.X(side * 1.5f), s.Y(0.95f), s.X(side * 1.3f), s.Y(1.15f), s.X(x0), s.Y(1.2f));
                tail.Close();
                Hair(c, tail, colour);
                using var tie = Shapes.Circle(s.X(side * 1.02f), s.Y(1.33f), s.S(0.11f));
                Cloth(c, tie, band, 4f);
            }
        }
    }

    private static void BubbleTail(SKCanvas c, HeadSpace s)
    {
        // A high ponytail of three bubbles rising over the crown.
        (float X, float Y, float R)[] bubbles = { (0.95f, 2.65f, 0.24f), (0.62f, 2.3f, 0.28f), (0.3f, 1.9f, 0.3f) };
        foreach (var (x, y, r) in bubbles)
        {
            using var bubble = Shapes.Circle(s.X(x), s.Y(y), s.S(r));
            Hair(c, bubble, Plum);
        }
        for (int i = 0; i < 2; i++)
        {
            // A tie sits midway between neighbouring centres, at (0.785, 2.475) for the first
            // pair. The loop stops one short of the bubble count because it reads i + 1.
            var (x0, y0, _) = bubbles[i];
            var (x1, y1, _) = bubbles[i + 1];
            using var tie = Shapes.Circle(s.X((x0 + x1) / 2f), s.Y((y0 + y1) / 2f), s.S(0.08f));
            Cloth(c, tie, Palette.Yellow, 3f);
        }
    }

    private static void CurlsBack(SKCanvas c, HeadSpace s)
    {
        foreach (int side in new[] { -1, 1 })
            for (int i = 0; i < 4; i++)
            {
                float x = side * (1.05f + (i % 2) * 0.08f), y = 1.6f - i * 0.32f;
                using var curl = Shapes.Circle(s.X(x), s.Y(y), s.S(0.22f));
                Hair(c, curl, Palette.Darker(Blonde, 0.08f));
            }
    }

    private static void CurlsFront(SKCanvas c, HeadSpace s)
    {
        (float X, float Y)[] at = { (-0.75f, 1.35f), (-0.5f, 1.68f), (-0.15f, 1.82f), (0.2f, 1.82f), (0.52f, 1.68f), (0.76f, 1.35f), (-0.35f, 1.36f), (0f, 1.42f), (0.36f, 1.36f) };
        // The first six curls arch over the crown from left to right, and the last three fill the
        // row beneath. The lowest reach 1.35 - 0.22 = 1.13, just above the eyes.
        foreach (var (x, y) in at)
        {
            using var curl = Shapes.Circle(s.X(x), s.Y(y), s.S(0.22f));
            Hair(c, curl, Blonde);
            using var swirl = Shapes.Stroke(Palette.Darker(Blonde, 0.3f), 3.5f);
            c.DrawArc(s.Circle(x, y, 0.1f), 30f, 250f, false, swirl);
        }
    }

    private static void Ridge(SKCanvas c, HeadSpace s, SKColor colour, float height)
    {
        using var p = new SKPath();
        p.MoveTo(s.X(-0.3f), s.Y(1.35f));
        for (int i = 0; i < 5; i++)
        {
            float x = -0.3f + i * 0.15f;
            // The middle spike is the tallest and each step away from it loses 0.12. At height 1
            // the tips are 2.11, 2.23, 2.35, 2.23 and 2.11. The factor stretches what rises above
            // 1.6 and leaves the base alone.
            float tip = 1.6f + (0.75f - Math.Abs(i - 2) * 0.12f) * height;
            p.LineTo(s.X(x + 0.02f), s.Y(tip));
            p.LineTo(s.X(x + 0.15f), s.Y(tip - 0.3f * height));
        }
        p.LineTo(s.X(0.3f), s.Y(1.35f));
        p.QuadTo(s.X(0f), s.Y(1.28f), s.X(-0.3f), s.Y(1.35f));
        p.Close();
        Hair(c, p, colour);
    }

    private static void QuiffBack(SKCanvas c, HeadSpace s)
    {
        using var p = new SKPath();
        p.MoveTo(s.X(-1.1f), s.Y(1.0f));
        p.CubicTo(s.X(-1.1f), s.Y(1.85f), s.X(1.1f), s.Y(1.85f), s.X(1.1f), s.Y(1.0f));
        p.LineTo(s.X(-1.1f), s.Y(1.0f));
        p.Close();
        Hair(c, p, Palette.Darker(Black, 0.05f));
    }

    private static void Quiff(SKCanvas c, HeadSpace s)
    {
        using var p = new SKPath();
        p.MoveTo(s.X(-0.86f), s.Y(1.25f));
        p.CubicTo(s.X(-0.95f), s.Y(1.95f), s.X(-0.3f), s.Y(2.35f), s.X(0.5f), s.Y(2.3f));
        p.CubicTo(s.X(1.05f), s.Y(2.25f), s.X(1.0f), s.Y(1.85f), s.X(0.7f), s.Y(1.9f));
        p.CubicTo(s.X(0.95f), s.Y(1.7f), s.X(0.9f), s.Y(1.4f), s.X(0.86f), s.Y(1.25f));
        p.QuadTo(s.X(0f), s.Y(1.4f), s.X(-0.86f), s.Y(1.25f));
        p.Close();
        Hair(c, p, Black);
        // Lightened, where the other styles darken their comb lines, because a darker line would
        // hardly show on hair this dark.
        using var comb = Shapes.Stroke(Palette.Lighter(Black, 0.25f), 4f);
        using var sweep = new SKPath();
        sweep.MoveTo(s.X(-0.5f), s.Y(1.45f));
        sweep.CubicTo(s.X(-0.5f), s.Y(1.95f), s.X(0f), s.Y(2.15f), s.X(0.5f), s.Y(2.1f));
        c.DrawPath(sweep, comb);
    }

    private static void Bun(SKCanvas c, HeadSpace s)
    {
        using var bun = Shapes.Circle(s.X(0f), s.Y(2.08f), s.S(0.38f));
        Hair(c, bun, Pink);
        using var swirl = Shapes.Stroke(Palette.Darker(Pink, 0.25f), 4f);
        c.DrawArc(s.Circle(0f, 2.1f, 0.2f), 0f, 270f, false, swirl);
        using var band = Shapes.RoundRect(s.Rect(-0.3f, 1.66f, 0.3f, 1.78f), 5f);
        Cloth(c, band, Palette.Mint, 4f);
    }

    private static void SpikesBack(SKCanvas c, HeadSpace s)
    {
        foreach (int side in new[] { -1, 1 })
            for (int i = 0; i < 3; i++)
            {
                using var spike = new SKPath();
                float y = 1.85f - i * 0.35f;
                spike.MoveTo(s.X(side * 0.8f), s.Y(y));
                spike.LineTo(s.X(side * (1.4f - i * 0.05f)), s.Y(y - 0.05f + i * 0.05f));
                spike.LineTo(s.X(side * 0.9f), s.Y(y - 0.32f));
                spike.Close();
                Hair(c, spike, Palette.Darker(Lime, 0.12f));
            }
    }

    private static void SpikesFront(SKCanvas c, HeadSpace s)
    {
        using var p = new SKPath();
        p.MoveTo(s.X(-0.9f), s.Y(1.2f));
        (float X, float Y)[] tips = { (-0.95f, 1.95f), (-0.55f, 2.3f), (-0.1f, 2.42f), (0.35f, 2.35f), (0.8f, 2.05f), (0.98f, 1.6f) };
        (float X, float Y)[] dips = { (-0.6f, 1.75f), (-0.25f, 1.9f), (0.15f, 1.95f), (0.5f, 1.85f), (0.75f, 1.6f), (0.88f, 1.2f) };
        // Each tip is followed by the dip of the same index, so both arrays need the same length.
        // The last dip, (0.88, 1.2), is where the bangs start.
        for (int i = 0; i < tips.Length; i++)
        {
            p.LineTo(s.X(tips[i].X), s.Y(tips[i].Y));
            p.LineTo(s.X(dips[i].X), s.Y(dips[i].Y));
        }
        // Jagged bangs along the forehead.
        for (int i = 0; i < 5; i++)
        {
            // Five bangs of 0.36 run back from x 0.88 to -0.92, where Close makes the short join
            // to the start.
            float x0 = 0.88f - i * 0.36f;
            p.LineTo(s.X(x0 - 0.18f), s.Y(1.08f));
            p.LineTo(s.X(x0 - 0.36f), s.Y(1.25f));
        }
        p.Close();
        Hair(c, p, Lime);
    }
}
