/*
 * Draws the changing parts of the face, each on its own canvas: a pair of eyes, a mouth and a
 * cheek. Eyes works out the place and size of each eye and either strokes a simple curve or calls
 * Eye, which layers eyeball, shine, lid and tear. Mouth switches on the shape and draws from
 * shared measures. Line widths start from PetBodyArt.OutlineOf so that the face matches the body,
 * and an expression without a case draws nothing. TearDrop also serves the signs in PetEffectArt.
 */
using SkiaSharp;
using Oralie.Game.Content.Art;

namespace Oralie.Game.Content.Pet;

/// <summary>Draws the pet's face: a pair of eyes per expression, the mouth shapes and the blush.</summary>
public static class PetFaceArt
{
    /// <summary>Both eyes on one canvas, centred on its two halves.</summary>
    public static void Eyes(SKCanvas c, float w, float h, PetLook look, PetForm form, PetEyes eyes)
    {
        // Used by the stroked expressions (closed, happy, dizzy); Eye takes its line widths from
        // the eye's radius instead.
        float line = PetBodyArt.OutlineOf(form) * 1.15f;
        float rx = w * (form == PetForm.Baby ? 0.15f : 0.135f);
        float ry = h * (form == PetForm.Baby ? 0.38f : 0.36f);
        for (int side = -1; side <= 1; side += 2)
        {
            // The centres fall at 25% and 75% of the width, the middle of each half.
            float cx = w * 0.5f + side * w * 0.25f, cy = h * 0.5f;
            switch (eyes)
            {
                case PetEyes.Open: Eye(c, cx, cy, rx, ry, look, 0f, side, 1f); break;
                case PetEyes.Half: Eye(c, cx, cy, rx, ry, look, 0.5f, side, 1f); break;
                // A pupil below 1 selects the white eye in Eye. Even enlarged, a baby's eye has a
                // half height of 0.38 times 1.1, about 0.42 of the canvas, so it still fits.
                case PetEyes.Wide: Eye(c, cx, cy, rx * 1.12f, ry * 1.1f, look, 0f, side, 0.55f); break;
                // The slant carries the side's sign and Eye multiplies by side again, so the signs
                // cancel and both eyes mirror each other. Here the lid's inner corner drops by
                // 0.55 times 0.5, about 0.28 ry.
                case PetEyes.Angry: Eye(c, cx, cy, rx, ry, look, 0.34f, side, 1f, slant: side * 0.55f); break;
                // The opposite sign lifts the inner corners by 0.25 ry. The tear goes to the eye
                // in the right half only.
                case PetEyes.Sad: Eye(c, cx, cy, rx, ry, look, 0.3f, side, 1f, slant: -side * 0.5f, tear: side > 0); break;
                case PetEyes.Closed:
                {
                    using var arc = new SKPath();
                    arc.MoveTo(cx - rx * 1.05f, cy + ry * 0.05f);
                    // The curve reaches halfway to its control point, so the closed lid sags to
                    // about 0.33 ry below the centre.
                    arc.QuadTo(cx, cy + ry * 0.6f, cx + rx * 1.05f, cy + ry * 0.05f);
                    using var ink = Shapes.Stroke(Palette.Ink, line * 1.2f);
                    c.DrawPath(arc, ink);
                    break;
                }
                case PetEyes.Happy:
                {
                    using var arc = new SKPath();
                    arc.MoveTo(cx - rx * 1.05f, cy + ry * 0.3f);
                    // With the control point above the ends the curve arches upwards, peaking 0.2
                    // ry above the centre.
                    arc.QuadTo(cx, cy - ry * 0.7f, cx + rx * 1.05f, cy + ry * 0.3f);
                    using var ink = Shapes.Stroke(Palette.Ink, line * 1.3f);
                    c.DrawPath(arc, ink);
                    break;
                }
                case PetEyes.Dizzy:
                {
                    using var spiral = new SKPath();
                    const int turns = 3;
                    // Sixty steps over three turns make 18 degrees a step, fine enough to look
                    // round. The radius shrinks from 1.05 of the smaller eye radius to 0 at the
                    // centre, and side makes the two spirals wind in opposite directions.
                    for (int i = 0; i <= 60; i++)
                    {
                        float t = i / 60f;
                        float a = t * turns * MathF.PI * 2f * side;
                        float r = (1f - t) * Math.Min(rx, ry) * 1.05f;
                        var pt = new SKPoint(cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r);
                        if (i == 0) spiral.MoveTo(pt); else spiral.LineTo(pt);
                    }
                    using var ink = Shapes.Stroke(Palette.Ink, line);
                    c.DrawPath(spiral, ink);
                    break;
                }
            }
        }
    }

    /// <summary>One open eye: dark, with a coloured lower iris and two shines; lid covers the top by <paramref name="lid"/>.</summary>
    private static void Eye(SKCanvas c, float cx, float cy, float rx, float ry, PetLook look, float lid, int side, float pupil, float slant = 0f, bool tear = false)
    {
        var rect = new SKRect(cx - rx, cy - ry, cx + rx, cy + ry);
        using var shape = Shapes.Oval(rect);
        c.Save();
        // Iris and lid are drawn larger or looser than the eye and depend on this clip for their
        // round edge.
        c.ClipPath(shape, antialias: true);
        if (pupil < 1f)
        {
            // Frightened: white eyes with small pupils.
            using var white = Shapes.Fill(Palette.White);
            c.DrawOval(rect, white);
            using var dot = Shapes.Fill(Palette.Ink);
            // At a pupil of 0.55 the dot's radius is 0.33 rx.
            c.DrawCircle(cx, cy + ry * 0.08f, rx * pupil * 0.6f, dot);
            using var shine0 = Shapes.Fill(Palette.White);
            c.DrawCircle(cx - rx * 0.12f, cy - ry * 0.06f, rx * 0.1f, shine0);
        }
        else
        {
            using var ink = Shapes.Fill(Palette.Ink);
            c.DrawOval(rect, ink);
            // The glow is centred low and fades out 0.1 ry above the eye's middle, so the upper
            // part stays dark. The end colour keeps the iris's red, green and blue with zero
            // alpha, so the fade does not drift towards another hue.
            using (var shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy + ry * 0.75f), ry * 0.85f,
                       new[] { Palette.Lighter(look.Iris, 0.35f), new SKColor(look.Iris.Red, look.Iris.Green, look.Iris.Blue, 0) }, SKShaderTileMode.Clamp))
            using (var iris = new SKPaint { IsAntialias = true, Shader = shader })
                c.DrawOval(rect, iris);
            using var shine = Shapes.Fill(Palette.White);
            c.DrawOval(new SKRect(cx - rx * 0.62f, cy - ry * 0.62f, cx + rx * 0.08f, cy - ry * 0.02f), shine);
            c.DrawCircle(cx + rx * 0.38f, cy + ry * 0.38f, rx * 0.16f, shine);
        }
        // The lid covers that share of the eye's height: at 0.5 its edge lies on the centre, at
        // 0.34 it lies 0.32 ry above. At 0 no lid or lid line is drawn.
        if (lid > 0f)
        {
            // The lid: fur coloured, with its lower edge slanted for anger or sorrow.
            float edge = cy - ry + ry * 2f * lid;
            // Positive slant lowers the inner corner (anger), negative the outer one (sorrow).
            float innerTilt = slant;
            using var lidPath = new SKPath();
            // Inner is the corner towards the nose, so it lies left of centre for the right eye
            // and right of centre for the left. The 1.2 overshoots the eye so that the clip, not
            // the lid's own side, forms the edge.
            float inner = side > 0 ? cx - rx * 1.2f : cx + rx * 1.2f;
            float outer = side > 0 ? cx + rx * 1.2f : cx - rx * 1.2f;
            lidPath.MoveTo(inner, cy - ry * 1.2f);
            lidPath.LineTo(outer, cy - ry * 1.2f);
            // The direction depends on slant times side: a positive product raises the outer
            // corner and lowers the inner one by the same amount, which leaves the middle of the
            // lid in place.
            lidPath.LineTo(outer, edge - innerTilt * side * ry * 0.5f);
            lidPath.LineTo(inner, edge + innerTilt * side * ry * 0.5f);
            lidPath.Close();
            using var fur = Shapes.Fill(look.Fur);
            c.DrawPath(lidPath, fur);
            using var lidLine = Shapes.Stroke(Palette.Ink, rx * 0.16f);
            c.DrawLine(outer, edge - innerTilt * side * ry * 0.5f, inner, edge + innerTilt * side * ry * 0.5f, lidLine);
        }
        c.Restore();
        if (tear)
        {
            // Drawn after Restore because the drop hangs over the eye's rim and the clip would cut
            // it.
            using var drop = TearDrop(cx + rx * 0.7f, cy + ry * 0.55f, rx * 0.5f);
            Shapes.Shaded(c, drop, Palette.Sky, rx * 0.1f, highlight: false);
        }
    }

    /// <summary>
    /// The tip is at y - s and the round bottom reaches about y + 0.91 s, so s is roughly half the
    /// height and y lies near the middle. The caller disposes the path.
    /// </summary>
    public static SKPath TearDrop(float x, float y, float s)
    {
        var p = new SKPath();
        p.MoveTo(x, y - s);
        p.CubicTo(x + s * 0.2f, y - s * 0.4f, x + s * 0.75f, y, x + s * 0.6f, y + s * 0.5f);
        p.CubicTo(x + s * 0.4f, y + s * 1.05f, x - s * 0.4f, y + s * 1.05f, x - s * 0.6f, y + s * 0.5f);
        p.CubicTo(x - s * 0.75f, y, x - s * 0.2f, y - s * 0.4f, x, y - s);
        p.Close();
        return p;
    }

    public static void Mouth(SKCanvas c, float w, float h, PetForm form, PetMouth mouth)
    {
        float line = PetBodyArt.OutlineOf(form);
        // Heights below are offsets from this line at 20% of the canvas, so changing it shifts
        // every mouth together.
        float cx = w * 0.5f, top = h * 0.2f;
        using var ink = Shapes.Stroke(Palette.Ink, line);
        var inside = Palette.Mix(Palette.Red, Palette.Outline, 0.45f);
        var tongue = Palette.Mix(Palette.Pink, Palette.Red, 0.3f);
        switch (mouth)
        {
            case PetMouth.Smile:
            {
                // The little "w" under the nose.
                using var p = new SKPath();
                p.MoveTo(cx - w * 0.3f, top + h * 0.12f);
                p.QuadTo(cx - w * 0.16f, top + h * 0.42f, cx, top + h * 0.12f);
                p.QuadTo(cx + w * 0.16f, top + h * 0.42f, cx + w * 0.3f, top + h * 0.12f);
                c.DrawPath(p, ink);
                break;
            }
            case PetMouth.Open:
            case PetMouth.Grin:
            {
                bool grin = mouth == PetMouth.Grin;
                using var p = new SKPath();
                // Open and grin share one outline and differ in half width and in the bend of the
                // upper lip.
                float mw = w * (grin ? 0.36f : 0.24f);
                p.MoveTo(cx - mw, top + h * 0.06f);
                p.QuadTo(cx, top + h * (grin ? 0.0f : -0.04f), cx + mw, top + h * 0.06f);
                p.CubicTo(cx + mw * 0.95f, top + h * 0.62f, cx + mw * 0.4f, top + h * 0.74f, cx, top + h * 0.74f);
                p.CubicTo(cx - mw * 0.4f, top + h * 0.74f, cx - mw * 0.95f, top + h * 0.62f, cx - mw, top + h * 0.06f);
                p.Close();
                using var fill = Shapes.Fill(inside);
                c.DrawPath(p, fill);
                c.Save();
                // The tongue's oval reaches down to 0.95 h below top, past the lower lip at 0.74
                // h, so it is clipped to the mouth. The ink line follows after Restore to cover
                // the tongue's edge at full width.
                c.ClipPath(p, antialias: true);
                using var t = Shapes.Fill(tongue);
                c.DrawOval(new SKRect(cx - mw * 0.65f, top + h * 0.42f, cx + mw * 0.65f, top + h * 0.95f), t);
                c.Restore();
                c.DrawPath(p, ink);
                break;
            }
            case PetMouth.Frown:
            {
                using var p = new SKPath();
                p.MoveTo(cx - w * 0.24f, top + h * 0.42f);
                p.QuadTo(cx, top + h * 0.0f, cx + w * 0.24f, top + h * 0.42f);
                c.DrawPath(p, ink);
                break;
            }
            case PetMouth.Ooh:
            {
                var r = new SKRect(cx - w * 0.11f, top + h * 0.02f, cx + w * 0.11f, top + h * 0.5f);
                using var fill = Shapes.Fill(inside);
                c.DrawOval(r, fill);
                c.DrawOval(r, ink);
                break;
            }
            case PetMouth.Wavy:
            {
                using var p = new SKPath();
                p.MoveTo(cx - w * 0.3f, top + h * 0.25f);
                for (int i = 0; i < 4; i++)
                {
                    // Four arcs of 0.15 w make up the 0.6 w wave. Even arcs bend up and odd ones
                    // down, each starting where the last ended, at 0.25 h; halfway to the control
                    // points gives crests at 0.15 h and troughs at 0.35 h.
                    float x0 = cx - w * 0.3f + i * w * 0.15f;
                    p.QuadTo(x0 + w * 0.075f, top + h * (i % 2 == 0 ? 0.05f : 0.45f), x0 + w * 0.15f, top + h * 0.25f);
                }
                c.DrawPath(p, ink);
                break;
            }
            case PetMouth.Flat:
                c.DrawLine(cx - w * 0.18f, top + h * 0.22f, cx + w * 0.18f, top + h * 0.22f, ink);
                break;
        }
    }

    /// <summary>A soft blush with two little shine strokes.</summary>
    public static void Cheek(SKCanvas c, float w, float h, PetLook look)
    {
        var r = new SKRect(w * 0.05f, h * 0.1f, w * 0.95f, h * 0.9f);
        // The gradient's radius is half the oval's width, so the blush has faded to nothing at the
        // left and right ends and shows no hard edge there.
        using (var shader = SKShader.CreateRadialGradient(new SKPoint(r.MidX, r.MidY), r.Width * 0.5f,
                   new[] { look.Blush.WithAlpha(150), look.Blush.WithAlpha(90), look.Blush.WithAlpha(0) }, new[] { 0f, 0.6f, 1f }, SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { IsAntialias = true, Shader = shader })
            c.DrawOval(r, paint);
        using var shine = Shapes.Stroke(new SKColor(255, 255, 255, 150), w * 0.05f);
        c.DrawLine(w * 0.34f, h * 0.36f, w * 0.42f, h * 0.56f, shine);
        c.DrawLine(w * 0.5f, h * 0.36f, w * 0.58f, h * 0.56f, shine);
    }
}
