/*
 * Draws the wardrobe's glasses as vector art. Piece turns an item name into a HeadPiece that holds
 * a box in head units and a drawing method; nothing is painted until that method is called with a
 * canvas and the box. The drawing methods convert head units to canvas units through the HeadSpace
 * and mostly share Arms, Bridge and Lens. They paint from back to front, so lenses cover the ends
 * of the arms and bridge.
 */
using Oralie.Game.Content.Art;
using Oralie.Game.Content.Pet;
using SkiaSharp;
using static Oralie.Game.Content.Clothes.ClothesKit;

namespace Oralie.Game.Content.Clothes;

/// <summary>Glasses in the head's space: lenses around the eyes at (±0.45, 0.8), arms to the head's sides.</summary>
public static class GlassesArt
{
    private const float EyeX = 0.45f, EyeY = 0.8f;
    /// <summary>
    /// The sprite's canvas takes its size from this box, so a drawing has to fit inside it, strokes
    /// included. The widest part is the goggles' strap, which reaches 1.08 of the 1.12 on either
    /// side.
    /// </summary>
    private static readonly HeadSpace Box = new(-1.12f, 0.35f, 1.12f, 1.25f);

    /// <summary>
    /// An unknown name, "None" included, gives null; ClothesResources then makes an empty template
    /// for "None" and no template for other names. The monocle has its own box, right of the middle
    /// and down to -0.3, because its chain hangs to -0.25.
    /// </summary>
    public static HeadPiece? Piece(string name) => name switch
    {
        "Round Glasses" => Make(name, RoundGlasses),
        "Sunglasses" => Make(name, Sunglasses),
        "Heart Glasses" => Make(name, HeartGlasses),
        "Star Glasses" => Make(name, StarGlasses),
        "Ski Goggles" => Make(name, SkiGoggles),
        "Monocle" => new HeadPiece(name, PetWearOrder.Glasses, new HeadSpace(0f, -0.3f, 1.05f, 1.25f), Monocle),
        _ => null,
    };

    /// <summary>
    /// Kept by hand beside the switch in Piece, which does not read it: a new pair needs an entry
    /// in both.
    /// </summary>
    public static readonly string[] Names = { "Round Glasses", "Sunglasses", "Heart Glasses", "Star Glasses", "Ski Goggles", "Monocle" };

    private static HeadPiece Make(string name, Action<SKCanvas, HeadSpace> draw) => new(name, PetWearOrder.Glasses, Box, draw);

    /// <summary>
    /// Draws both arms from the given x out to 1.04, rising by 0.06. The 7 wide colour over the 12
    /// wide outline leaves a 2.5 edge on both sides.
    /// </summary>
    private static void Arms(SKCanvas c, HeadSpace s, SKColor colour, float from, float y)
    {
        using var outline = Shapes.Stroke(Palette.Outline, 12f);
        using var arm = Shapes.Stroke(colour, 7f);
        foreach (int side in new[] { -1, 1 })
        {
            c.DrawLine(s.X(side * from), s.Y(y), s.X(side * 1.04f), s.Y(y + 0.06f), outline);
            c.DrawLine(s.X(side * from), s.Y(y), s.X(side * 1.04f), s.Y(y + 0.06f), arm);
        }
    }

    private static void Lens(SKCanvas c, SKPath shape, SKColor glass, SKColor frame, float width)
    {
        using var fill = Shapes.Fill(glass);
        c.DrawPath(shape, fill);
        // Both strokes are centred on the path, so the wider one must come first: with a width of
        // 8 it is 13 wide and shows 2.5 on either side of the rim.
        using var under = Shapes.Stroke(Palette.Outline, width + 5f);
        c.DrawPath(shape, under);
        using var rim = Shapes.Stroke(frame, width);
        c.DrawPath(shape, rim);
        var b = shape.Bounds;
        using var shine = Shapes.Stroke(new SKColor(255, 255, 255, 170), width * 0.6f);
        // The arc follows the lens bounds drawn in by 18 percent. Angles run clockwise from the
        // right, so 200 to 250 degrees is the upper left.
        c.DrawArc(new SKRect(b.Left + b.Width * 0.18f, b.Top + b.Height * 0.18f, b.Right - b.Width * 0.18f, b.Bottom - b.Height * 0.18f), 200f, 50f, false, shine);
    }

    private static void Bridge(SKCanvas c, HeadSpace s, SKColor colour, float y, float from)
    {
        using var bridge = new SKPath();
        bridge.MoveTo(s.X(-from), s.Y(y));
        // A quadratic curve rises half as far as its control point, so the middle of the bridge
        // lies 0.05 above its ends.
        bridge.QuadTo(s.X(0f), s.Y(y + 0.1f), s.X(from), s.Y(y));
        using var outline = Shapes.Stroke(Palette.Outline, 12f);
        using var line = Shapes.Stroke(colour, 7f);
        c.DrawPath(bridge, outline);
        c.DrawPath(bridge, line);
    }

    private static void RoundGlasses(SKCanvas c, HeadSpace s)
    {
        var frame = Palette.BrownDark;
        Arms(c, s, frame, 0.8f, 0.86f);
        Bridge(c, s, frame, 0.86f, 0.12f);
        foreach (int side in new[] { -1, 1 })
        {
            // The lens spans x 0.11 to 0.79 on the right, so the bridge's end at 0.12 and the
            // arm's start at 0.8 both sit under its rim.
            using var lens = Shapes.Oval(s.Circle(side * EyeX, EyeY, 0.34f));
            Lens(c, lens, Palette.Sky.WithAlpha(55), frame, 8f);
        }
    }

    private static void Sunglasses(SKCanvas c, HeadSpace s)
    {
        Arms(c, s, Palette.Ink, 0.85f, 0.92f);
        Bridge(c, s, Palette.Ink, 0.92f, 0.1f);
        foreach (int side in new[] { -1, 1 })
        {
            using var lens = new SKPath();
            float x = side * EyeX;
            lens.MoveTo(s.X(x - 0.4f), s.Y(1.02f));
            lens.LineTo(s.X(x + 0.4f), s.Y(1.02f));
            lens.QuadTo(s.X(x + 0.42f), s.Y(0.55f), s.X(x), s.Y(0.52f));
            lens.QuadTo(s.X(x - 0.42f), s.Y(0.55f), s.X(x - 0.4f), s.Y(1.02f));
            lens.Close();
            // The gradient runs by height alone, from the lens's top edge to its lowest point, so
            // both lenses are shaded alike.
            using var shader = SKShader.CreateLinearGradient(s.P(0, 1.02f), s.P(0, 0.52f),
                new[] { new SKColor(0x55, 0x3A, 0x6E, 245), new SKColor(0x20, 0x14, 0x2A, 245) }, SKShaderTileMode.Clamp);
            using var fill = new SKPaint { IsAntialias = true, Shader = shader };
            c.DrawPath(lens, fill);
            using var rim = Shapes.Stroke(Palette.Ink, 9f);
            c.DrawPath(lens, rim);
            using var glint = Shapes.Stroke(new SKColor(255, 255, 255, 160), 6f);
            c.DrawLine(s.X(x - 0.22f), s.Y(0.92f), s.X(x - 0.08f), s.Y(0.72f), glint);
        }
    }

    private static void HeartGlasses(SKCanvas c, HeadSpace s)
    {
        var frame = Palette.PinkDeep;
        Arms(c, s, frame, 0.8f, 0.9f);
        Bridge(c, s, frame, 0.9f, 0.14f);
        foreach (int side in new[] { -1, 1 })
        {
            using var lens = Shapes.Heart(s.X(side * EyeX), s.Y(EyeY + 0.02f), s.S(0.8f));
            Lens(c, lens, Palette.Pink.WithAlpha(110), frame, 8f);
        }
    }

    private static void StarGlasses(SKCanvas c, HeadSpace s)
    {
        var frame = Palette.Gold;
        Arms(c, s, frame, 0.86f, 0.86f);
        Bridge(c, s, frame, 0.88f, 0.16f);
        foreach (int side in new[] { -1, 1 })
        {
            // Points go through X and Y, lengths through S. An outer radius of 0.44 around a
            // centre at 0.45 keeps the two stars just clear of each other.
            using var lens = Shapes.Star(s.X(side * EyeX), s.Y(EyeY), s.S(0.44f), s.S(0.25f));
            Lens(c, lens, Palette.Yellow.WithAlpha(80), frame, 8f);
        }
    }

    private static void SkiGoggles(SKCanvas c, HeadSpace s)
    {
        using var strapOutline = Shapes.Fill(Palette.Outline);
        using var strap = Shapes.Fill(Palette.Ink);
        // The strap is drawn first so that the frame hides its middle. Its outline is a larger
        // rectangle beneath, 0.03 wider on every side, not a stroke.
        c.DrawRoundRect(s.Rect(-1.08f, 0.72f, 1.08f, 0.98f), 8f, 8f, strapOutline);
        c.DrawRoundRect(s.Rect(-1.05f, 0.75f, 1.05f, 0.95f), 8f, 8f, strap);
        using var stripes = Shapes.Fill(Palette.Orange);
        c.DrawRect(s.Rect(-1.05f, 0.82f, 1.05f, 0.86f), stripes);
        var frameRect = s.Rect(-0.92f, 0.42f, 0.92f, 1.2f);
        using var frame = Shapes.RoundRect(frameRect, s.S(0.3f));
        Shapes.Shaded(c, frame, Palette.White, 6f, highlight: false);
        // One lens spans both eyes, so EyeX is not used. It is inset by 0.1 at the sides and 0.08
        // above and below, which leaves the white frame showing around it.
        var lensRect = s.Rect(-0.82f, 0.5f, 0.82f, 1.12f);
        using var lens = Shapes.RoundRect(lensRect, s.S(0.24f));
        using var shader = SKShader.CreateLinearGradient(new SKPoint(lensRect.Left, lensRect.Top), new SKPoint(lensRect.Right, lensRect.Bottom),
            new[] { Palette.Yellow.WithAlpha(235), Palette.Orange.WithAlpha(235), Palette.PinkDeep.WithAlpha(235), Palette.Purple.WithAlpha(235) }, SKShaderTileMode.Clamp);
        using var fill = new SKPaint { IsAntialias = true, Shader = shader };
        c.DrawPath(lens, fill);
        using var rim = Shapes.Stroke(Palette.Outline, 5f);
        c.DrawPath(lens, rim);
        using var glint = Shapes.Stroke(new SKColor(255, 255, 255, 180), 8f);
        c.DrawLine(s.X(-0.6f), s.Y(1.0f), s.X(-0.35f), s.Y(0.62f), glint);
        c.DrawLine(s.X(-0.42f), s.Y(1.02f), s.X(-0.3f), s.Y(0.84f), glint);
    }

    private static void Monocle(SKCanvas c, HeadSpace s)
    {
        using var chain = Shapes.Stroke(Palette.Gold, 4f);
        // Stamps a bead of radius 3.5 every 9 units along the path, leaving a gap of 2 between
        // beads.
        using var dash = SKPathEffect.Create1DPath(Shapes.Circle(0, 0, 3.5f), 9f, 0f, SKPath1DPathEffectStyle.Rotate);
        chain.PathEffect = dash;
        using var hang = new SKPath();
        // The chain starts 0.2 across and 0.3 down from the lens centre, a distance of about 0.36,
        // which is the lens radius. The lens drawn afterwards covers that joint.
        hang.MoveTo(s.X(EyeX + 0.2f), s.Y(EyeY - 0.3f));
        hang.CubicTo(s.X(0.9f), s.Y(0.2f), s.X(0.95f), s.Y(-0.1f), s.X(0.7f), s.Y(-0.25f));
        c.DrawPath(hang, chain);
        using var lens = Shapes.Oval(s.Circle(EyeX, EyeY, 0.36f));
        Lens(c, lens, Palette.Sky.WithAlpha(50), Palette.Gold, 10f);
    }
}
