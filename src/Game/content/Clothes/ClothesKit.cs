using Oralie.Game.Content.Art;
using SkiaSharp;

namespace Oralie.Game.Content.Clothes;

/// <summary>Small drawing helpers the clothing art shares: cloth cut to a shape, prints, buttons, bows.</summary>
public static class ClothesKit
{
    public const float Line = 6f;

    /// <summary>A band across the canvas from <paramref name="top"/> to a hem that sags by <paramref name="sag"/>.</summary>
    public static SKPath Band(float w, float top, float bottom, float sag = 0f, float topSag = 0f)
    {
        var p = new SKPath();
        p.MoveTo(-10f, top);
        p.QuadTo(w / 2f, top + topSag * 2f, w + 10f, top);
        p.LineTo(w + 10f, bottom);
        p.QuadTo(w / 2f, bottom + sag * 2f, -10f, bottom);
        p.Close();
        return p;
    }

    /// <summary>A piece of cloth: the shape cut to the outline it lies on.</summary>
    public static SKPath Cut(SKPath shape, SKPath onto) => shape.Op(onto, SKPathOp.Intersect) ?? new SKPath();

    /// <summary>Fills cloth with a soft top-lit gradient and outlines it.</summary>
    public static void Cloth(SKCanvas c, SKPath shape, SKColor colour, float line = Line) => Shapes.Shaded(c, shape, colour, line, highlight: false);

    /// <summary>Draws <paramref name="print"/> clipped to the cloth, then its outline again on top.</summary>
    public static void Print(SKCanvas c, SKPath shape, Action print, float line = Line)
    {
        c.Save();
        c.ClipPath(shape, antialias: true);
        print();
        c.Restore();
        using var stroke = Shapes.Stroke(Palette.Outline, line);
        c.DrawPath(shape, stroke);
    }

    public static void Stripes(SKCanvas c, SKRect area, SKColor colour, float step, float thick, bool vertical = false)
    {
        using var paint = Shapes.Fill(colour);
        if (vertical)
            for (float x = area.Left; x < area.Right; x += step) c.DrawRect(x, area.Top, thick, area.Height, paint);
        else
            for (float y = area.Top; y < area.Bottom; y += step) c.DrawRect(area.Left, y, area.Width, thick, paint);
    }

    public static void Dots(SKCanvas c, SKRect area, SKColor colour, float step, float radius)
    {
        using var paint = Shapes.Fill(colour);
        int row = 0;
        for (float y = area.Top + step / 2f; y < area.Bottom; y += step, row++)
            for (float x = area.Left + (row % 2 == 0 ? step / 2f : step); x < area.Right; x += step)
                c.DrawCircle(x, y, radius, paint);
    }

    public static void Button(SKCanvas c, float x, float y, float r, SKColor colour)
    {
        using var b = Shapes.Circle(x, y, r);
        Shapes.Shaded(c, b, colour, Math.Max(2f, r * 0.35f));
        using var hole = Shapes.Fill(Palette.Darker(colour, 0.5f));
        c.DrawCircle(x - r * 0.3f, y, r * 0.14f, hole);
        c.DrawCircle(x + r * 0.3f, y, r * 0.14f, hole);
    }

    /// <summary>A bow of two loops and a knot, centred at (x, y), <paramref name="size"/> wide.</summary>
    public static void Bow(SKCanvas c, float x, float y, float size, SKColor colour, float line = Line)
    {
        float s = size / 2f;
        for (int side = -1; side <= 1; side += 2)
        {
            using var loop = new SKPath();
            loop.MoveTo(x, y);
            loop.CubicTo(x + side * s * 0.6f, y - s * 0.9f, x + side * s * 1.1f, y - s * 0.6f, x + side * s, y);
            loop.CubicTo(x + side * s * 1.1f, y + s * 0.6f, x + side * s * 0.6f, y + s * 0.9f, x, y);
            loop.Close();
            Shapes.Shaded(c, loop, colour, line * 0.8f, highlight: false);
        }
        using var knot = Shapes.Circle(x, y, s * 0.24f);
        Shapes.Shaded(c, knot, Palette.Darker(colour, 0.15f), line * 0.8f, highlight: false);
    }

    /// <summary>A stitched seam: a dashed line along a path.</summary>
    public static void Stitches(SKCanvas c, SKPath path, SKColor colour, float width = 2.5f)
    {
        using var paint = Shapes.Stroke(colour, width);
        using var dash = SKPathEffect.CreateDash(new[] { 8f, 6f }, 0f);
        paint.PathEffect = dash;
        c.DrawPath(path, paint);
    }

    public static SKPath Line2(float x0, float y0, float x1, float y1)
    {
        var p = new SKPath();
        p.MoveTo(x0, y0);
        p.LineTo(x1, y1);
        return p;
    }

    public static void StarShape(SKCanvas c, float x, float y, float r, SKColor colour, float line = 3f)
    {
        using var star = Shapes.Star(x, y, r, r * 0.45f);
        Shapes.Shaded(c, star, colour, line, highlight: false);
    }

    /// <summary>A crescent moon, opening to the right.</summary>
    public static void Moon(SKCanvas c, float x, float y, float r, SKColor colour)
    {
        using var moon = Shapes.Circle(x, y, r);
        using var bite = Shapes.Circle(x + r * 0.45f, y - r * 0.2f, r * 0.85f);
        using var shape = moon.Op(bite, SKPathOp.Difference) ?? new SKPath();
        using var paint = Shapes.Fill(colour);
        c.DrawPath(shape, paint);
    }

    /// <summary>A soft sheen on shiny things (rubber, metal, glass).</summary>
    public static void Shine(SKCanvas c, SKRect r, byte alpha = 120)
    {
        using var paint = Shapes.Fill(new SKColor(255, 255, 255, alpha));
        c.DrawOval(r, paint);
    }
}
