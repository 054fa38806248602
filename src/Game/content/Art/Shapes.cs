/*
 * Builds Skia paints and paths for the sprite drawings, and paints finished forms onto a caller's
 * canvas. The factory methods return new native-backed objects that the caller owns and should
 * dispose. Shaded lays gradient, highlight and outline over one path, and ButtonFace puts such a
 * face on top of a darker rim. No state is kept between calls, so drawings with their own canvases
 * don't affect each other here.
 */
using SkiaSharp;

namespace Oralie.Game.Content.Art;

/// <summary>
/// The shape language: rounded, outlined, softly shaded forms with a highlight, shared by every
/// drawn sprite.
/// </summary>
public static class Shapes
{
    /// <summary>Outline thickness for a shape of a given size, so small and big things match.</summary>
    public static float OutlineFor(float size) => Math.Clamp(size * 0.045f, 2f, 10f);

    public static SKPaint Fill(SKColor color) => new() { IsAntialias = true, Style = SKPaintStyle.Fill, Color = color };

    public static SKPaint Stroke(SKColor color, float width) => new()
    {
        IsAntialias = true, Style = SKPaintStyle.Stroke, Color = color, StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>Fills a path with a top-lit vertical gradient, a soft highlight and an outline.</summary>
    public static void Shaded(SKCanvas canvas, SKPath path, SKColor color, float outline = -1f, bool highlight = true)
    {
        // Skia's Bounds also counts curve control points, so for a Heart this box, and the shading
        // placed by it, is larger than the visible shape.
        var b = path.Bounds;
        // A negative width means derive it from the shorter side: 100 x 40 gives 40 * 0.045 = 1.8,
        // clamped up to 2. Zero stays zero and skips the outline below.
        if (outline < 0f) outline = OutlineFor(Math.Min(b.Width, b.Height));
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(b.MidX, b.Top), new SKPoint(b.MidX, b.Bottom),
                   new[] { Palette.Lighter(color, 0.25f), color, Palette.Darker(color, 0.18f) }, new[] { 0f, 0.55f, 1f }, SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { IsAntialias = true, Shader = shader })
            canvas.DrawPath(path, paint);
        if (highlight)
        {
            // The clip keeps the oval inside the shape. Restore must follow before the outline, or
            // the clip would cut off the stroke's outer half and stay on the caller's canvas.
            canvas.Save();
            canvas.ClipPath(path, antialias: true);
            using var hl = Fill(new SKColor(255, 255, 255, 70));
            canvas.DrawOval(new SKRect(b.Left + b.Width * 0.12f, b.Top + b.Height * 0.06f, b.Left + b.Width * 0.62f, b.Top + b.Height * 0.36f), hl);
            canvas.Restore();
        }
        if (outline > 0f)
        {
            // The stroke is centred on the path, so half its width lies outside; a shape needs
            // that much room to the picture's edge.
            using var stroke = Stroke(Palette.Outline, outline);
            canvas.DrawPath(path, stroke);
        }
    }

    public static SKPath RoundRect(SKRect r, float radius)
    {
        var p = new SKPath();
        p.AddRoundRect(r, radius, radius);
        return p;
    }

    public static SKPath Oval(SKRect r)
    {
        var p = new SKPath();
        p.AddOval(r);
        return p;
    }

    public static SKPath Circle(float cx, float cy, float radius)
    {
        var p = new SKPath();
        p.AddCircle(cx, cy, radius);
        return p;
    }

    public static SKPath Star(float cx, float cy, float outer, float inner, int points = 5)
    {
        var p = new SKPath();
        for (int i = 0; i < points * 2; i++)
        {
            float r = i % 2 == 0 ? outer : inner;
            // With y downwards, -90 degrees is straight up, so the first outer tip points up and
            // the rest follow clockwise. Five points give ten corners 36 degrees apart.
            float a = -MathF.PI / 2f + i * MathF.PI / points;
            var pt = new SKPoint(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
            if (i == 0) p.MoveTo(pt); else p.LineTo(pt);
        }
        p.Close();
        return p;
    }

    public static SKPath Heart(float cx, float cy, float size)
    {
        var p = new SKPath();
        // Offsets are in half sizes: size 100 puts the tip 45 below cy and the notch 22.5 above
        // it. The two curves mirror each other about cx.
        float s = size / 2f;
        p.MoveTo(cx, cy + s * 0.9f);
        p.CubicTo(cx - s * 1.6f, cy - s * 0.1f, cx - s * 0.6f, cy - s * 1.2f, cx, cy - s * 0.45f);
        p.CubicTo(cx + s * 0.6f, cy - s * 1.2f, cx + s * 1.6f, cy - s * 0.1f, cx, cy + s * 0.9f);
        p.Close();
        return p;
    }

    /// <summary>A soft oval shadow on the floor under a thing.</summary>
    public static void GroundShadow(SKCanvas canvas, float cx, float cy, float width, float height)
    {
        // The blur grows with the height (40 gives a sigma of 10) and spreads past the oval, so
        // leave space around it.
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.Shadow, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, height * 0.25f) };
        canvas.DrawOval(new SKRect(cx - width / 2f, cy - height / 2f, cx + width / 2f, cy + height / 2f), paint);
    }

    /// <summary>A rounded button face with a darker rim below, like a pressed-in candy.</summary>
    public static void ButtonFace(SKCanvas canvas, SKRect r, SKColor color, float radius)
    {
        // Rim and face are both 92% of the height, offset by 8%: at height 100 the rim covers 8 to
        // 100 and the face 0 to 92. The rim goes first so that only its lower edge shows.
        var rim = new SKRect(r.Left, r.Top + r.Height * 0.08f, r.Right, r.Bottom);
        using (var rimPath = RoundRect(rim, radius))
        using (var rimPaint = Fill(Palette.Darker(color, 0.35f)))
            canvas.DrawPath(rimPath, rimPaint);
        var face = new SKRect(r.Left, r.Top, r.Right, r.Bottom - r.Height * 0.08f);
        using var facePath = RoundRect(face, radius);
        Shaded(canvas, facePath, color, OutlineFor(Math.Min(r.Width, r.Height)) * 0.8f);
    }
}
