using SkiaSharp;

namespace Oralie.Game.Content.Coloring;

/// <summary>
/// Strokes a page's lines with one paint: hard black for the base page, soft and a little wider
/// for the outline. Coordinates are page pixels from the top-left of a 720 x 1200 page.
/// </summary>
public sealed class PagePen
{
    private readonly SKCanvas _canvas;
    private readonly SKPaint _paint;

    public PagePen(SKCanvas canvas, SKPaint paint)
    {
        _canvas = canvas;
        _paint = paint;
    }

    public const float W = 720f;
    public const float H = 1200f;

    public void Circle(float cx, float cy, float r) => _canvas.DrawCircle(cx, cy, r, _paint);

    public void Oval(float cx, float cy, float rx, float ry) => _canvas.DrawOval(cx, cy, rx, ry, _paint);

    public void Rect(float l, float t, float r, float b) => _canvas.DrawRect(SKRect.Create(l, t, r - l, b - t), _paint);

    public void RoundRect(float l, float t, float r, float b, float radius)
        => _canvas.DrawRoundRect(SKRect.Create(l, t, r - l, b - t), radius, radius, _paint);

    public void Line(float x1, float y1, float x2, float y2) => _canvas.DrawLine(x1, y1, x2, y2, _paint);

    /// <summary>A closed polygon through the points (x0, y0, x1, y1, ...).</summary>
    public void Poly(params float[] xy)
    {
        using var path = new SKPath();
        path.MoveTo(xy[0], xy[1]);
        for (int i = 2; i + 1 < xy.Length; i += 2) path.LineTo(xy[i], xy[i + 1]);
        path.Close();
        _canvas.DrawPath(path, _paint);
    }

    /// <summary>An open line through the points.</summary>
    public void Polyline(params float[] xy)
    {
        using var path = new SKPath();
        path.MoveTo(xy[0], xy[1]);
        for (int i = 2; i + 1 < xy.Length; i += 2) path.LineTo(xy[i], xy[i + 1]);
        _canvas.DrawPath(path, _paint);
    }

    /// <summary>A quadratic curve from (x1, y1) to (x2, y2) bent towards (cx, cy).</summary>
    public void Curve(float x1, float y1, float cx, float cy, float x2, float y2)
    {
        using var path = new SKPath();
        path.MoveTo(x1, y1);
        path.QuadTo(cx, cy, x2, y2);
        _canvas.DrawPath(path, _paint);
    }

    /// <summary>An arc of the ellipse in the box, from a start angle sweeping clockwise (degrees, 0 = right).</summary>
    public void Arc(float cx, float cy, float rx, float ry, float start, float sweep)
    {
        using var path = new SKPath();
        path.AddArc(SKRect.Create(cx - rx, cy - ry, 2 * rx, 2 * ry), start, sweep);
        _canvas.DrawPath(path, _paint);
    }

    /// <summary>A closed shape: an arc closed by its chord.</summary>
    public void Dome(float cx, float cy, float rx, float ry, float start, float sweep)
    {
        using var path = new SKPath();
        path.AddArc(SKRect.Create(cx - rx, cy - ry, 2 * rx, 2 * ry), start, sweep);
        path.Close();
        _canvas.DrawPath(path, _paint);
    }

    public void Star(float cx, float cy, float outer, float inner, int points = 5)
    {
        var xy = new float[points * 4];
        for (int i = 0; i < points * 2; i++)
        {
            float r = i % 2 == 0 ? outer : inner;
            float a = -MathF.PI / 2f + i * MathF.PI / points;
            xy[i * 2] = cx + r * MathF.Cos(a);
            xy[i * 2 + 1] = cy + r * MathF.Sin(a);
        }
        Poly(xy);
    }

    public void Heart(float cx, float cy, float size)
    {
        using var path = new SKPath();
        float s = size;
        path.MoveTo(cx, cy + s * 0.35f);
        path.CubicTo(cx - s * 0.9f, cy - s * 0.25f, cx - s * 0.45f, cy - s * 0.85f, cx, cy - s * 0.4f);
        path.CubicTo(cx + s * 0.45f, cy - s * 0.85f, cx + s * 0.9f, cy - s * 0.25f, cx, cy + s * 0.35f);
        path.Close();
        _canvas.DrawPath(path, _paint);
    }

    /// <summary>A fluffy cloud of overlapping circles along a base line.</summary>
    public void Cloud(float cx, float cy, float w)
    {
        float r = w * 0.22f;
        Union((cx - w * 0.25f, cy, r), (cx, cy - r * 0.6f, r * 1.25f), (cx + w * 0.27f, cy, r * 0.95f));
    }

    /// <summary>The outline of overlapping circles as one shape.</summary>
    public void Union(params (float X, float Y, float R)[] circles)
    {
        var shape = new SKPath();
        foreach (var (x, y, r) in circles)
        {
            using var circle = new SKPath();
            circle.AddCircle(x, y, r);
            var joined = shape.Op(circle, SKPathOp.Union) ?? shape;
            if (!ReferenceEquals(joined, shape)) shape.Dispose();
            shape = joined;
        }
        _canvas.DrawPath(shape, _paint);
        shape.Dispose();
    }

    /// <summary>A flower: a centre and round petals.</summary>
    public void Flower(float cx, float cy, float r, int petals = 5)
    {
        var ring = new (float, float, float)[petals];
        for (int i = 0; i < petals; i++)
        {
            float a = i * 2f * MathF.PI / petals - MathF.PI / 2f;
            ring[i] = (cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r, r * 0.62f);
        }
        Union(ring);
        Circle(cx, cy, r * 0.5f);
    }

    /// <summary>A line right across the page (ground or horizon) bent at its middle.</summary>
    public void Ground(float y, float bend) => Curve(-20f, y, W / 2f, y + bend, W + 20f, y);
}
