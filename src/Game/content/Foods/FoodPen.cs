using Oralie.Game.Content.Art;
using SkiaSharp;

namespace Oralie.Game.Content.Foods;

/// <summary>
/// The strokes the food pictures are made of, on a 100 x 100 drawing (y down): shaded outlined
/// bodies, leaves, stems, seeds and shines, and the dishes most foods sit in: plates, bowls,
/// jars and glasses. One outline weight for all, so the foods read as one set at button size.
/// </summary>
public static class FoodPen
{
    public const float Line = 2.6f;

    public static readonly SKColor Leaf = new(0x5C, 0xB8, 0x4E);
    public static readonly SKColor LeafDark = new(0x3F, 0x8F, 0x3A);
    public static readonly SKColor Stem = new(0x8A, 0x5A, 0x3A);
    public static readonly SKColor Bread = new(0xF2, 0xC0, 0x7A);
    public static readonly SKColor Crust = new(0xC9, 0x86, 0x44);
    public static readonly SKColor Cheese = new(0xFF, 0xD4, 0x4A);
    public static readonly SKColor Tomato = new(0xE8, 0x45, 0x3C);
    public static readonly SKColor Chocolate = new(0x7A, 0x48, 0x30);
    public static readonly SKColor Glass = new(0xE4, 0xF4, 0xFF, 0xB0);
    public static readonly SKColor Plate = new(0xF8, 0xF8, 0xFF);

    public static void Body(SKCanvas c, SKPath path, SKColor color, float outline = Line, bool highlight = true)
        => Shapes.Shaded(c, path, color, outline, highlight);

    public static void Oval(SKCanvas c, float l, float t, float r, float b, SKColor color, float outline = Line, bool highlight = true)
    {
        using var p = Shapes.Oval(new SKRect(l, t, r, b));
        Body(c, p, color, outline, highlight);
    }

    public static void Round(SKCanvas c, float l, float t, float r, float b, float radius, SKColor color, float outline = Line, bool highlight = true)
    {
        using var p = Shapes.RoundRect(new SKRect(l, t, r, b), radius);
        Body(c, p, color, outline, highlight);
    }

    /// <summary>A closed shape through the points, straight edges.</summary>
    public static SKPath Poly(params float[] xy)
    {
        var p = new SKPath();
        p.MoveTo(xy[0], xy[1]);
        for (int i = 2; i + 1 < xy.Length; i += 2) p.LineTo(xy[i], xy[i + 1]);
        p.Close();
        return p;
    }

    public static void Shape(SKCanvas c, SKColor color, params float[] xy)
    {
        using var p = Poly(xy);
        Body(c, p, color);
    }

    /// <summary>A flat spot without outline (seeds, sprinkles, bubbles).</summary>
    public static void Dot(SKCanvas c, float x, float y, float r, SKColor color)
    {
        using var p = Shapes.Fill(color);
        c.DrawCircle(x, y, r, p);
    }

    public static void FlatOval(SKCanvas c, float l, float t, float r, float b, SKColor color)
    {
        using var p = Shapes.Fill(color);
        c.DrawOval(new SKRect(l, t, r, b), p);
    }

    public static void Stroke(SKCanvas c, float x0, float y0, float x1, float y1, SKColor color, float width)
    {
        using var p = Shapes.Stroke(color, width);
        c.DrawLine(x0, y0, x1, y1, p);
    }

    /// <summary>An outlined stroke: a dark line with a coloured one on top.</summary>
    public static void Bar(SKCanvas c, float x0, float y0, float x1, float y1, SKColor color, float width)
    {
        Stroke(c, x0, y0, x1, y1, Palette.Outline, width + Line * 2f);
        Stroke(c, x0, y0, x1, y1, color, width);
    }

    public static void Curve(SKCanvas c, SKColor color, float width, float x0, float y0, float cx, float cy, float x1, float y1)
    {
        using var path = new SKPath();
        path.MoveTo(x0, y0);
        path.QuadTo(cx, cy, x1, y1);
        using var p = Shapes.Stroke(color, width);
        c.DrawPath(path, p);
    }

    /// <summary>A pointed leaf from its base, along an angle in degrees (0 points right, 90 down).</summary>
    public static void LeafAt(SKCanvas c, float x, float y, float length, float width, float degrees, SKColor? color = null)
    {
        c.Save();
        c.Translate(x, y);
        c.RotateDegrees(degrees);
        using var p = new SKPath();
        p.MoveTo(0, 0);
        p.QuadTo(length * 0.5f, -width, length, 0);
        p.QuadTo(length * 0.5f, width, 0, 0);
        p.Close();
        Body(c, p, color ?? Leaf, Line * 0.8f, highlight: false);
        Stroke(c, length * 0.15f, 0, length * 0.8f, 0, LeafDark, 1.2f);
        c.Restore();
    }

    public static void StemAt(SKCanvas c, float x0, float y0, float x1, float y1, float width = 4f) => Bar(c, x0, y0, x1, y1, Stem, width);

    /// <summary>A soft white gleam.</summary>
    public static void Shine(SKCanvas c, float l, float t, float r, float b, byte alpha = 150)
        => FlatOval(c, l, t, r, b, new SKColor(255, 255, 255, alpha));

    public static void Shadow(SKCanvas c, float cx = 50f, float cy = 91f, float width = 64f)
        => Shapes.GroundShadow(c, cx, cy, width, 9f);

    /// <summary>A round plate seen from the front, its rim at <paramref name="cy"/>.</summary>
    public static void PlateAt(SKCanvas c, float cy = 78f, float half = 44f)
    {
        Shadow(c, 50f, cy + 12f, half * 1.8f);
        Oval(c, 50f - half, cy - half * 0.3f, 50f + half, cy + half * 0.3f, Plate, Line, highlight: false);
        FlatOval(c, 50f - half * 0.7f, cy - half * 0.18f, 50f + half * 0.7f, cy + half * 0.18f, new SKColor(0xE2, 0xE4, 0xF0));
    }

    /// <summary>A bowl whose contents show as an oval on top.</summary>
    public static void BowlAt(SKCanvas c, SKColor bowl, SKColor contents, float top = 50f, Action<SKCanvas>? topping = null)
    {
        Shadow(c, 50f, 90f, 70f);
        using (var p = new SKPath())
        {
            p.MoveTo(10, top);
            p.CubicTo(12, top + 36, 88, top + 36, 90, top);
            p.Close();
            Body(c, p, bowl);
        }
        Oval(c, 10, top - 9, 90, top + 9, contents, Line, highlight: false);
        topping?.Invoke(c);
        Round(c, 38, top + 30, 62, top + 36, 3, Palette.Darker(bowl, 0.15f));
    }

    /// <summary>A glass jar with a lid and a round label; the label's picture is drawn by <paramref name="label"/> around (50, 60).</summary>
    public static void JarAt(SKCanvas c, SKColor contents, SKColor lid, Action<SKCanvas> label)
    {
        Shadow(c, 50f, 92f, 60f);
        Round(c, 22, 26, 78, 90, 14, contents);
        Shine(c, 27, 32, 36, 70, 90);
        Round(c, 20, 12, 80, 28, 6, lid);
        for (int i = 0; i < 5; i++) Stroke(c, 28 + i * 11, 15, 28 + i * 11, 25, Palette.Darker(lid, 0.25f), 1.5f);
        Oval(c, 29, 43, 71, 79, Palette.Cream, Line * 0.8f, highlight: false);
        label(c);
    }

    /// <summary>A tumbler: liquid up to <paramref name="level"/> (0..1), ice and a rim.</summary>
    public static void GlassAt(SKCanvas c, SKColor liquid, float level = 0.75f, bool ice = false, float top = 22f, float bottom = 90f)
    {
        Shadow(c, 50f, bottom + 2f, 54f);
        float lt = top, lb = bottom;
        float surface = lb - (lb - lt) * level;
        using var glass = Poly(24, lt, 76, lt, 70, lb, 30, lb);
        c.Save();
        c.ClipPath(glass, antialias: true);
        using (var back = Shapes.Fill(Glass)) c.DrawPath(glass, back);
        using (var fill = Shapes.Fill(liquid)) c.DrawRect(new SKRect(0, surface, 100, 100), fill);
        using (var dark = Shapes.Fill(Palette.Darker(liquid, 0.12f))) c.DrawRect(new SKRect(58, surface, 100, 100), dark);
        if (ice)
        {
            Round(c, 32, surface - 4, 46, surface + 10, 3, new SKColor(0xF0, 0xFA, 0xFF, 0xD0), 1.6f, false);
            Round(c, 50, surface + 2, 63, surface + 15, 3, new SKColor(0xF0, 0xFA, 0xFF, 0xD0), 1.6f, false);
        }
        FlatOval(c, 24, surface - 3, 76, surface + 3, Palette.Lighter(liquid, 0.25f));
        Shine(c, 28, lt + 6, 34, lb - 10, 120);
        c.Restore();
        using var edge = Shapes.Stroke(Palette.Outline, Line);
        c.DrawPath(glass, edge);
    }

    public static void Straw(SKCanvas c, float x0, float y0, float x1, float y1, SKColor color) => Bar(c, x0, y0, x1, y1, color, 4.5f);

    /// <summary>A curly stroke of steam.</summary>
    public static void Steam(SKCanvas c, float x, float y)
    {
        var white = new SKColor(255, 255, 255, 200);
        using var p = new SKPath();
        p.MoveTo(x, y);
        p.CubicTo(x - 6, y - 6, x + 6, y - 10, x, y - 18);
        using var s = Shapes.Stroke(white, 3.2f);
        c.DrawPath(p, s);
    }
}
