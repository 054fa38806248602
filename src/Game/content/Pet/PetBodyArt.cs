/*
 * Draws head, body, arm, foot and tail as vector shapes, each scaled to the canvas size it is
 * given. A part builds a closed path, has it shaded in the look's colours, adds the fur markings
 * and then lays details such as muzzle, belly or toes on top, so the order of calls is the
 * stacking order. The outline width comes from OutlineOf, which the face drawing reads too.
 * BodyPath and ArmPath are public so that clothes can follow the same edges; a change to either
 * moves the body and whatever is cut to it.
 */
using SkiaSharp;
using Oralie.Game.Content.Art;

namespace Oralie.Game.Content.Pet;

/// <summary>
/// Draws the pet's body parts, each on its own canvas so that it can hang on a bone. All parts of
/// one form share one outline width so that the assembled pet reads as a single drawing.
/// </summary>
public static class PetBodyArt
{
    /// <summary>
    /// The width is in canvas units and does not scale with the canvas, so a part drawn on a
    /// smaller canvas gets a relatively heavier line.
    /// </summary>
    public static float OutlineOf(PetForm form) => form == PetForm.Adult ? 7f : 6f;

    public static void Head(SKCanvas c, float w, float h, PetLook look, PetForm form)
    {
        float line = OutlineOf(form);
        bool baby = form == PetForm.Baby;
        // Ears sit behind the head.
        float earR = w * (baby ? 0.12f : 0.135f);
        float earY = h * (baby ? 0.27f : 0.24f);
        float earDx = w * (baby ? 0.3f : 0.31f);
        // Side is -1 for the left ear and 1 for the right. On a baby canvas 100 wide the centres
        // fall at 20 and 80, with a radius of 12.
        for (int side = -1; side <= 1; side += 2)
        {
            float ex = w * 0.5f + side * earDx;
            using var ear = Shapes.Circle(ex, earY, earR);
            Shapes.Shaded(c, ear, look.Fur, line, highlight: false);
            PetFurArt.Markings(c, ear, look, line);
            // Subtracting side times the offset moves the inner ear towards the middle of the head
            // on both sides.
            using var inner = Shapes.Circle(ex - side * earR * 0.12f, earY + earR * 0.1f, earR * 0.58f);
            using var innerPaint = Shapes.Fill(look.EarInner);
            c.DrawPath(inner, innerPaint);
        }

        // Drawn after the ears so that the head covers their lower inner parts.
        var headRect = new SKRect(w * 0.07f, h * 0.17f, w * 0.93f, h * 0.96f);
        using var head = HeadPath(headRect);
        Shapes.Shaded(c, head, look.Fur, line);
        PetFurArt.Markings(c, head, look, line);

        // A lighter muzzle around the nose and mouth.
        var muzzle = new SKRect(w * 0.29f, h * (baby ? 0.62f : 0.6f), w * 0.71f, h * (baby ? 0.9f : 0.88f));
        // The light centre sits a fifth of the muzzle's height above its middle, which puts the
        // brightest spot up near the nose.
        using (var shader = SKShader.CreateRadialGradient(new SKPoint(muzzle.MidX, muzzle.MidY - muzzle.Height * 0.2f), muzzle.Width * 0.6f,
                   new[] { Palette.Lighter(look.Belly, 0.4f), look.Belly }, SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { IsAntialias = true, Shader = shader })
            c.DrawOval(muzzle, paint);

        // Nose: a soft rounded triangle with a shine.
        float nx = w * 0.5f, ny = h * (baby ? 0.665f : 0.655f), nw = w * (baby ? 0.06f : 0.075f);
        using (var nose = new SKPath())
        {
            // Both axes are measured in nw, the nose's half width, so the nose keeps its
            // proportions on a canvas that is not square.
            nose.MoveTo(nx - nw, ny - nw * 0.45f);
            nose.CubicTo(nx - nw * 0.6f, ny - nw * 0.85f, nx + nw * 0.6f, ny - nw * 0.85f, nx + nw, ny - nw * 0.45f);
            nose.CubicTo(nx + nw * 0.9f, ny + nw * 0.15f, nx + nw * 0.25f, ny + nw * 0.6f, nx, ny + nw * 0.65f);
            nose.CubicTo(nx - nw * 0.25f, ny + nw * 0.6f, nx - nw * 0.9f, ny + nw * 0.15f, nx - nw, ny - nw * 0.45f);
            nose.Close();
            using var ink = Shapes.Fill(Palette.Ink);
            c.DrawPath(nose, ink);
            using var shine = Shapes.Fill(new SKColor(255, 255, 255, 170));
            c.DrawOval(new SKRect(nx - nw * 0.5f, ny - nw * 0.55f, nx - nw * 0.05f, ny - nw * 0.25f), shine);
        }

        // The baby's one curl; the adult's crown is left for the wardrobe's hair.
        if (baby) Curl(c, w * 0.5f, h * 0.2f, w * 0.07f, look, line);
    }

    /// <summary>The head outline: round on top, a little fuller at the cheeks.</summary>
    private static SKPath HeadPath(SKRect r)
    {
        // Four curves run clockwise from the top centre, and the left pair mirrors the right, so a
        // change on one side needs its twin on the other. The joints at 52% of the height are the
        // widest points. The caller owns the returned path and must dispose it.
        var p = new SKPath();
        float cx = r.MidX, w = r.Width, h = r.Height;
        p.MoveTo(cx, r.Top);
        p.CubicTo(cx + w * 0.36f, r.Top, cx + w * 0.5f, r.Top + h * 0.24f, cx + w * 0.5f, r.Top + h * 0.52f);
        p.CubicTo(cx + w * 0.5f, r.Top + h * 0.84f, cx + w * 0.3f, r.Bottom, cx, r.Bottom);
        p.CubicTo(cx - w * 0.3f, r.Bottom, cx - w * 0.5f, r.Top + h * 0.84f, cx - w * 0.5f, r.Top + h * 0.52f);
        p.CubicTo(cx - w * 0.5f, r.Top + h * 0.24f, cx - w * 0.36f, r.Top, cx, r.Top);
        p.Close();
        return p;
    }

    private static void Curl(SKCanvas c, float x, float y, float s, PetLook look, float line)
    {
        using var curl = new SKPath();
        curl.MoveTo(x - s * 0.2f, y + s * 0.9f);
        curl.CubicTo(x - s * 1.2f, y - s * 0.2f, x - s * 0.2f, y - s * 1.6f, x + s * 0.7f, y - s * 0.9f);
        curl.CubicTo(x + s * 1.2f, y - s * 0.4f, x + s * 0.6f, y + s * 0.4f, x + s * 0.05f, y + s * 0.05f);
        // The curl is an open line, so its outline is a wider stroke underneath. With s at 7 and a
        // line of 6, the fur is 3.85 wide and the under stroke 15.85, which leaves 6 showing on
        // each side.
        using var under = Shapes.Stroke(Palette.Outline, s * 0.55f + line * 2f);
        c.DrawPath(curl, under);
        using var top = Shapes.Stroke(look.Fur, s * 0.55f);
        c.DrawPath(curl, top);
    }

    public static void Body(SKCanvas c, float w, float h, PetLook look, PetForm form)
    {
        float line = OutlineOf(form);
        using var body = BodyPath(w, h);
        float cx = w * 0.5f;
        Shapes.Shaded(c, body, look.Fur, line, highlight: false);
        PetFurArt.Markings(c, body, look, line);

        // The clip keeps the belly and the diaper inside the body; the diaper in particular is
        // drawn out to the canvas edges and relies on it.
        c.Save();
        c.ClipPath(body, antialias: true);
        var belly = new SKRect(cx - w * 0.29f, h * 0.3f, cx + w * 0.29f, h * 0.95f);
        using (var shader = SKShader.CreateRadialGradient(new SKPoint(belly.MidX, belly.Top + belly.Height * 0.35f), belly.Width * 0.7f,
                   new[] { Palette.Lighter(look.Belly, 0.5f), look.Belly, Palette.Darker(look.Belly, 0.08f) }, new[] { 0f, 0.6f, 1f }, SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { IsAntialias = true, Shader = shader })
            c.DrawOval(belly, paint);
        if (form == PetForm.Baby) Diaper(c, w, h, line);
        c.Restore();
        // Belly and diaper may paint right up to the body's edge, over the inner half of a line
        // centred there, so the outline is stroked again last. The clip has to be lifted first, or
        // it would cut away the outer half of this stroke.
        using var outline = Shapes.Stroke(Palette.Outline, line);
        c.DrawPath(body, outline);
    }

    /// <summary>The body's outline, a pear from the neck to the seat (clothes are cut to it).</summary>
    public static SKPath BodyPath(float w, float h)
    {
        // The right half runs down from the neck at 5% of the height to the seat at 97%, and the
        // left half mirrors it back up. The caller disposes the path.
        var body = new SKPath();
        float cx = w * 0.5f;
        body.MoveTo(cx, h * 0.05f);
        body.CubicTo(cx + w * 0.27f, h * 0.05f, cx + w * 0.43f, h * 0.35f, cx + w * 0.46f, h * 0.66f);
        body.CubicTo(cx + w * 0.48f, h * 0.9f, cx + w * 0.35f, h * 0.97f, cx, h * 0.97f);
        body.CubicTo(cx - w * 0.35f, h * 0.97f, cx - w * 0.48f, h * 0.9f, cx - w * 0.46f, h * 0.66f);
        body.CubicTo(cx - w * 0.43f, h * 0.35f, cx - w * 0.27f, h * 0.05f, cx, h * 0.05f);
        body.Close();
        return body;
    }

    private static void Diaper(SKCanvas c, float w, float h, float line)
    {
        using var diaper = new SKPath();
        // Sides and bottom follow the canvas edges and are trimmed by the clip set in Body, so
        // only the curved waist shows as an edge of its own. The curve passes through half the
        // height of its control point: the waist's middle lies at 66% of the height, between 70%
        // at the ends and 62% at the control point.
        diaper.MoveTo(0, h * 0.7f);
        diaper.QuadTo(w * 0.5f, h * 0.62f, w, h * 0.7f);
        diaper.LineTo(w, h);
        diaper.LineTo(0, h);
        diaper.Close();
        Shapes.Shaded(c, diaper, Palette.White, line, highlight: false);
        using var band = Shapes.Stroke(Palette.Sky, line * 1.4f);
        using var bandPath = new SKPath();
        bandPath.MoveTo(0, h * 0.745f);
        bandPath.QuadTo(w * 0.5f, h * 0.675f, w, h * 0.745f);
        c.DrawPath(bandPath, band);
        using var tab = Shapes.Fill(Palette.Sky);
        c.DrawRoundRect(new SKRect(w * 0.12f, h * 0.74f, w * 0.24f, h * 0.82f), 6, 6, tab);
        c.DrawRoundRect(new SKRect(w * 0.76f, h * 0.74f, w * 0.88f, h * 0.82f), 6, 6, tab);
    }

    /// <summary>A mitten-shaped arm: a rounded shoulder at the top, a fuller paw at the bottom.</summary>
    public static void Arm(SKCanvas c, float w, float h, PetLook look, PetForm form)
    {
        float line = OutlineOf(form);
        float cx = w * 0.5f;
        float paw = w * 0.4f;
        // Repeats the paw centre that ArmPath works out, so that the pad stays on the paw; the two
        // formulas must change together.
        float pawY = h - line - paw;
        using var arm = ArmPath(w, h, line);
        Shapes.Shaded(c, arm, look.Fur, line, highlight: false);
        PetFurArt.Markings(c, arm, look, line);
        using var pad = Shapes.Fill(Palette.Lighter(look.EarInner, 0.2f));
        c.DrawOval(new SKRect(cx - paw * 0.55f, pawY + paw * 0.05f, cx + paw * 0.55f, pawY + paw * 0.75f), pad);
    }

    /// <summary>The arm's outline (sleeves are cut to it).</summary>
    public static SKPath ArmPath(float w, float h, float line)
    {
        float cx = w * 0.5f;
        float top = w * 0.3f, paw = w * 0.4f;
        // Both round ends are inset by the line width so that the outline stays on the canvas. At
        // 100 by 200 with a line of 6, the shoulder centre is at 36 and the paw centre at 154, and
        // the arm spans 6 to 194. The height must exceed 0.7 of the width plus two lines, or the
        // two centres cross.
        float topY = line + top, pawY = h - line - paw;
        var arm = new SKPath();
        arm.MoveTo(cx - top, topY);
        // Angles grow clockwise on the canvas: this arc goes from the left over the top to the
        // right, and the paw's arc from the right under the bottom to the left. Close then draws
        // the left side.
        arm.ArcTo(new SKRect(cx - top, topY - top, cx + top, topY + top), 180f, 180f, false);
        arm.LineTo(cx + paw, pawY);
        arm.ArcTo(new SKRect(cx - paw, pawY - paw, cx + paw, pawY + paw), 0f, 180f, false);
        arm.Close();
        return arm;
    }

    /// <summary>A round foot seen from the front, with two toe lines.</summary>
    public static void Foot(SKCanvas c, float w, float h, PetLook look, PetForm form)
    {
        float line = OutlineOf(form);
        using var foot = new SKPath();
        foot.AddRoundRect(new SKRect(w * 0.06f, h * 0.12f, w * 0.94f, h * 0.92f), w * 0.4f, h * 0.4f);
        Shapes.Shaded(c, foot, look.Paw, line, highlight: true);
        PetFurArt.Markings(c, foot, look, line);
        using var toe = Shapes.Stroke(Palette.Darker(look.Paw, 0.45f), line * 0.75f);
        // Steps from -1 to 1 and skips 0, giving toe lines at 36% and 64% of the width.
        for (int i = -1; i <= 1; i += 2)
        {
            float x = w * 0.5f + i * w * 0.14f;
            c.DrawLine(x, h * 0.62f, x, h * 0.86f, toe);
        }
    }

    /// <summary>A curled tail rising from its base at the lower left, with a fluffy tip.</summary>
    public static void Tail(SKCanvas c, float w, float h, PetLook look, PetForm form)
    {
        float line = OutlineOf(form);
        float thick = w * 0.15f;
        using var tail = new SKPath();
        // This is only the tail's centre line; its thickness comes from the strokes laid along it,
        // the wide outline first and the fur over it.
        tail.MoveTo(w * 0.1f, h * 0.82f);
        tail.CubicTo(w * 0.55f, h * 0.95f, w * 0.9f, h * 0.72f, w * 0.78f, h * 0.42f);
        tail.CubicTo(w * 0.7f, h * 0.22f, w * 0.55f, h * 0.2f, w * 0.5f, h * 0.26f);
        using (var under = Shapes.Stroke(Palette.Outline, thick + line * 2f))
            c.DrawPath(tail, under);
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, h * 0.2f), new SKPoint(0, h), new[] { Palette.Lighter(look.Fur, 0.2f), Palette.Darker(look.Fur, 0.12f) }, SKShaderTileMode.Clamp))
        using (var fur = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = thick, StrokeCap = SKStrokeCap.Round, Shader = shader })
            c.DrawPath(tail, fur);
        if (look.Pattern != PetFurPattern.Plain)
        {
            using var round = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = thick, StrokeCap = SKStrokeCap.Round };
            using var shape = new SKPath();
            // Markings are given an area, which an open line does not have, so the stroke is
            // turned into a filled shape. Width and cap must match the fur stroke above, or the
            // pattern would miss the fur's edge.
            round.GetFillPath(tail, shape);
            PetFurArt.Markings(c, shape, look, 0f);
        }
        // The tip: a little puff of lighter fur.
        using var tip = new SKPath();
        float tx = w * 0.5f, ty = h * 0.22f, r = w * 0.17f;
        tip.AddCircle(tx, ty, r * 0.8f);
        for (int i = 0; i < 6; i++)
        {
            // Six puffs sit 60 degrees apart, starting at the top. Each centre is 0.55 r out with
            // a radius of 0.45 r, so the ring reaches exactly r, while the middle circle of 0.8 r
            // fills the gaps.
            float a = i * MathF.PI * 2f / 6f - MathF.PI / 2f;
            tip.AddCircle(tx + MathF.Cos(a) * r * 0.55f, ty + MathF.Sin(a) * r * 0.55f, r * 0.45f);
        }
        // Merging the seven circles leaves one outer edge, so no outlines cross inside the puff.
        // If the merge gives null, a copy of the raw circles is used.
        using var tipShape = tip.Simplify() ?? new SKPath(tip);
        Shapes.Shaded(c, tipShape, look.Belly, line, highlight: false);
    }
}
