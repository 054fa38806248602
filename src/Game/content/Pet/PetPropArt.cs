/*
 * Paints the props as vector pictures on a Skia canvas, laid out mostly in fractions of the width
 * and height passed in, with y growing downwards. The methods share one signature, so
 * PetPropCatalog can store each as the painter of an entry; they don't call one another and keep
 * no state between calls. Inside a method the order of drawing matters, because later shapes cover
 * the joins and loose ends of earlier ones. Paths and paints are made anew on each call and
 * released when it returns.
 */
using SkiaSharp;
using Oralie.Game.Content.Art;

namespace Oralie.Game.Content.Pet;

/// <summary>Draws the things the pet holds or uses in its activities.</summary>
public static class PetPropArt
{
    /// <summary>
    /// Base line width in canvas units. Many shapes are also inset by it, so a stroke of this width
    /// centred on their edge, reaching 2.5 outwards, stays inside the picture.
    /// </summary>
    private const float Line = 5f;

    public static void BubblesStick(SKCanvas c, float w, float h)
    {
        // The stick's top and the ring are placed by w, not h, so a taller picture only lengthens
        // the stick.
        using var stick = Shapes.RoundRect(new SKRect(w * 0.4f, w * 0.9f, w * 0.6f, h - Line), w * 0.1f);
        Shapes.Shaded(c, stick, Palette.Pink, Line * 0.7f, highlight: false);
        // An outlined ring is two strokes on one circle: the dark one is Line * 1.4 = 7 wider, so
        // 3.5 shows on either side of the pink. Drawn after the stick, it hides the stick's upper
        // end.
        using var ring = Shapes.Stroke(Palette.Outline, w * 0.16f + Line * 1.4f);
        c.DrawCircle(w * 0.5f, w * 0.48f, w * 0.36f, ring);
        using var ringTop = Shapes.Stroke(Palette.PinkDeep, w * 0.16f);
        c.DrawCircle(w * 0.5f, w * 0.48f, w * 0.36f, ringTop);
        // The radius 0.28w is the ring's inner edge, 0.36w less half of the 0.16w stroke, and the
        // low alpha lets the background show through.
        using var film = Shapes.Fill(new SKColor(200, 235, 255, 90));
        c.DrawCircle(w * 0.5f, w * 0.48f, w * 0.28f, film);
    }

    public static void HairBrush(SKCanvas c, float w, float h)
    {
        using var handle = Shapes.RoundRect(new SKRect(w * 0.36f, h * 0.42f, w * 0.64f, h - Line), w * 0.14f);
        Shapes.Shaded(c, handle, Palette.Lilac, Line * 0.8f);
        // The head reaches down to 0.5h while the handle starts at 0.42h, so drawing it second
        // hides the join.
        using var head = Shapes.Oval(new SKRect(Line, Line, w - Line, h * 0.5f));
        Shapes.Shaded(c, head, Palette.Purple, Line);
        using var bristle = Shapes.Fill(Palette.Cream);
        // Four rows of three dots; the last row lies at 0.12 + 3 * 0.085 = 0.375h, still on the
        // head.
        for (int y = 0; y < 4; y++)
            for (int x = 0; x < 3; x++)
                c.DrawCircle(w * (0.3f + x * 0.2f), h * (0.12f + y * 0.085f), w * 0.05f, bristle);
    }

    /// <summary>The jump rope as an arc between the two handles, drawn hanging below them.</summary>
    public static void Rope(SKCanvas c, float w, float h)
    {
        using var arc = new SKPath();
        arc.MoveTo(w * 0.04f, h * 0.06f);
        // The control points lie below the picture, but the curve doesn't reach them: its lowest
        // point is (2 * 0.06 + 6 * 1.25) / 8, about 0.95h. At a height of 330 that is 314, which
        // leaves room for half of the 12 wide stroke.
        arc.CubicTo(w * 0.1f, h * 1.25f, w * 0.9f, h * 1.25f, w * 0.96f, h * 0.06f);
        using var under = Shapes.Stroke(Palette.Outline, 12f);
        c.DrawPath(arc, under);
        using var rope = Shapes.Stroke(Palette.Yellow, 7f);
        c.DrawPath(arc, rope);
    }

    public static void RopeHandle(SKCanvas c, float w, float h)
    {
        using var handle = Shapes.RoundRect(new SKRect(Line, Line, w - Line, h - Line), w * 0.4f);
        Shapes.Shaded(c, handle, Palette.Blue, Line * 0.8f);
    }

    public static void Glove(SKCanvas c, float w, float h)
    {
        using var cuff = Shapes.RoundRect(new SKRect(w * 0.22f, h * 0.66f, w * 0.78f, h - Line), 10f);
        Shapes.Shaded(c, cuff, Palette.White, Line, highlight: false);
        using var fist = new SKPath();
        // The fist ends at 0.74h, below the cuff's top at 0.66h, and must be drawn after the cuff
        // to overlap it.
        fist.AddRoundRect(new SKRect(Line, Line, w - Line, h * 0.74f), w * 0.42f, h * 0.36f);
        Shapes.Shaded(c, fist, Palette.Red, Line);
        using var thumb = Shapes.Stroke(Palette.Darker(Palette.Red, 0.45f), Line * 0.8f);
        using var seam = new SKPath();
        seam.MoveTo(w * 0.22f, h * 0.5f);
        seam.QuadTo(w * 0.4f, h * 0.38f, w * 0.55f, h * 0.55f);
        c.DrawPath(seam, thumb);
    }

    public static void PunchingBag(SKCanvas c, float w, float h)
    {
        using var chain = Shapes.Stroke(Palette.Grey, 6f);
        c.DrawLine(w * 0.5f, 0, w * 0.5f, h * 0.12f, chain);
        // The two lower chains end at 0.2h, just under the bag's top at 0.18h, so the bag drawn
        // next covers their ends.
        c.DrawLine(w * 0.5f, h * 0.1f, w * 0.25f, h * 0.2f, chain);
        c.DrawLine(w * 0.5f, h * 0.1f, w * 0.75f, h * 0.2f, chain);
        using var bag = Shapes.RoundRect(new SKRect(w * 0.1f, h * 0.18f, w * 0.9f, h - Line), w * 0.38f);
        Shapes.Shaded(c, bag, Palette.Red, Line);
        using var band = Shapes.Fill(Palette.Darker(Palette.Red, 0.3f));
        // Both bands are inset by Line on the left and right so they don't paint over the bag's
        // outline.
        c.DrawRect(new SKRect(w * 0.1f + Line, h * 0.32f, w * 0.9f - Line, h * 0.38f), band);
        c.DrawRect(new SKRect(w * 0.1f + Line, h * 0.78f, w * 0.9f - Line, h * 0.84f), band);
        using var star = Shapes.Star(w * 0.5f, h * 0.58f, w * 0.2f, w * 0.09f);
        Shapes.Shaded(c, star, Palette.Yellow, Line * 0.6f, highlight: false);
    }

    public static void BubblesBox(SKCanvas c, float w, float h)
    {
        using var bottle = Shapes.RoundRect(new SKRect(w * 0.18f, h * 0.28f, w * 0.82f, h - Line), 18f);
        Shapes.Shaded(c, bottle, Palette.Sky, Line);
        // The cap overlaps the bottle by 0.04h, which leaves no gap between them.
        using var cap = Shapes.RoundRect(new SKRect(w * 0.3f, Line, w * 0.7f, h * 0.32f), 8f);
        Shapes.Shaded(c, cap, Palette.PinkDeep, Line);
        using var bubble = Shapes.Stroke(Palette.White, 3f);
        c.DrawCircle(w * 0.42f, h * 0.6f, w * 0.1f, bubble);
        c.DrawCircle(w * 0.6f, h * 0.75f, w * 0.07f, bubble);
    }

    public static void Dumbbell(SKCanvas c, float w, float h)
    {
        using var bar = Shapes.RoundRect(new SKRect(w * 0.06f, h * 0.42f, w * 0.94f, h * 0.58f), 6f);
        Shapes.Shaded(c, bar, Palette.Grey, Line * 0.8f, highlight: false);
        for (int i = 0; i < 2; i++)
        {
            // The plates span 0.02w to 0.2w and 0.8w to 0.98w, covering both ends of the bar.
            float x = i == 0 ? w * 0.02f : w * 0.8f;
            using var plate = Shapes.RoundRect(new SKRect(x, Line, x + w * 0.18f, h - Line), 12f);
            Shapes.Shaded(c, plate, Palette.Ink, Line);
            // The purple strip sits on the side of each plate that faces the middle: 0.14w to 0.2w
            // on the left one, 0.8w to 0.86w on the right one.
            using var inner = Shapes.RoundRect(new SKRect(x + w * (i == 0 ? 0.12f : 0f), h * 0.18f, x + w * (i == 0 ? 0.18f : 0.06f), h * 0.82f), 6f);
            Shapes.Shaded(c, inner, Palette.Purple, Line * 0.6f, highlight: false);
        }
    }

    public static void Ball(SKCanvas c, float w, float h)
    {
        using var ball = Shapes.Circle(w / 2f, h / 2f, w / 2f - Line);
        Shapes.Shaded(c, ball, Palette.White, Line);
        // The clip keeps the wide stripes inside the ball. Save and Restore must stay paired, or
        // the clip would also cut the outline below and whatever is drawn on this canvas
        // afterwards.
        c.Save();
        c.ClipPath(ball, antialias: true);
        using var stripe = Shapes.Stroke(Palette.Red, w * 0.16f);
        // Skia measures angles clockwise from the right, so this quarter runs from (0.3w, 0.1h) to
        // (0.9w, 0.7h). The blue stripe is the same arc turned by half a circle about the ball's
        // centre.
        c.DrawArc(new SKRect(-w * 0.3f, h * 0.1f, w * 0.9f, h * 1.3f), 270f, 90f, false, stripe);
        using var stripe2 = Shapes.Stroke(Palette.Blue, w * 0.16f);
        c.DrawArc(new SKRect(w * 0.1f, -h * 0.3f, w * 1.3f, h * 0.9f), 90f, 90f, false, stripe2);
        c.Restore();
        // The stripes have painted over the inner half of the first outline, so it is drawn again
        // on top.
        using var outline = Shapes.Stroke(Palette.Outline, Line);
        c.DrawCircle(w / 2f, h / 2f, w / 2f - Line, outline);
    }

    public static void Hoop(SKCanvas c, float w, float h)
    {
        var r = new SKRect(Line * 2, Line * 2, w - Line * 2, h - Line * 2);
        using var under = Shapes.Stroke(Palette.Outline, h * 0.16f + Line * 2f);
        c.DrawOval(r, under);
        using var hoop = Shapes.Stroke(Palette.Mint, h * 0.16f);
        c.DrawOval(r, hoop);
        // The dashes follow the same oval at the same width as the mint stroke: 18 units of pink,
        // then a gap of 26 where the mint shows.
        using var dash = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = h * 0.16f, Color = Palette.PinkDeep, PathEffect = SKPathEffect.CreateDash(new[] { 18f, 26f }, 0f) };
        c.DrawOval(r, dash);
    }

    public static void Balloons(SKCanvas c, float w, float h)
    {
        SKColor[] colours = { Palette.PinkDeep, Palette.Sky, Palette.Yellow };
        float[] xs = { 0.28f, 0.72f, 0.5f };
        float[] ys = { 0.22f, 0.24f, 0.14f };
        using var str = Shapes.Stroke(Palette.Outline, 2.5f);
        // Strings come first so the balloons cover their upper ends, which start at each balloon's
        // lowest point, ys + 0.16.
        for (int i = 0; i < 3; i++)
        {
            using var s = new SKPath();
            s.MoveTo(w * xs[i], h * (ys[i] + 0.16f));
            // The control point is halfway between the balloon and the centre, 0.39w for the
            // balloon at 0.28w, plus 12 units that bend the string to the right. The strings all
            // meet at (0.5w, 0.98h).
            s.QuadTo(w * (xs[i] * 0.5f + 0.25f) + 12f, h * 0.7f, w * 0.5f, h * 0.98f);
            c.DrawPath(s, str);
        }
        for (int i = 0; i < 3; i++)
        {
            using var b = Shapes.Oval(new SKRect(w * (xs[i] - 0.2f), h * (ys[i] - 0.12f), w * (xs[i] + 0.2f), h * (ys[i] + 0.16f)));
            Shapes.Shaded(c, b, colours[i], Line);
        }
    }

    public static void Bone(SKCanvas c, float w, float h)
    {
        using var bone = new SKPath();
        bone.AddRoundRect(new SKRect(w * 0.18f, h * 0.32f, w * 0.82f, h * 0.68f), 8f, 8f);
        foreach (float x in new[] { 0.14f, 0.86f })
            foreach (float y in new[] { 0.3f, 0.7f })
                bone.AddCircle(w * x, h * y, h * 0.22f);
        // Merging the shaft and the four knobs into one contour keeps outlines from showing where
        // they overlap. Simplify returns null when it fails; the fallback is a copy because both
        // paths are disposed separately.
        using var simple = bone.Simplify() ?? new SKPath(bone);
        Shapes.Shaded(c, simple, Palette.Cream, Line);
    }

    public static void Toothbrush(SKCanvas c, float w, float h)
    {
        using var handle = Shapes.RoundRect(new SKRect(w * 0.3f, h * 0.2f, w * 0.7f, h - Line), w * 0.2f);
        Shapes.Shaded(c, handle, Palette.Mint, Line * 0.7f);
        using var head = Shapes.RoundRect(new SKRect(w * 0.18f, Line, w * 0.82f, h * 0.24f), 6f);
        Shapes.Shaded(c, head, Palette.White, Line * 0.7f, highlight: false);
        using var paste = Shapes.Fill(Palette.Sky);
        c.DrawOval(new SKRect(w * 0.1f, 0, w * 0.9f, h * 0.08f), paste);
    }

    public static void Duck(SKCanvas c, float w, float h)
    {
        using var body = Shapes.Oval(new SKRect(Line, h * 0.4f, w - Line, h - Line));
        Shapes.Shaded(c, body, Palette.Yellow, Line);
        // The radius comes from h alone to keep the head round, and its lower part, down to 0.56h,
        // overlaps the body.
        using var head = Shapes.Circle(w * 0.35f, h * 0.32f, h * 0.24f);
        Shapes.Shaded(c, head, Palette.Yellow, Line);
        using var beak = Shapes.Oval(new SKRect(Line, h * 0.3f, w * 0.24f, h * 0.44f));
        Shapes.Shaded(c, beak, Palette.Orange, Line * 0.8f, highlight: false);
        using var eye = Shapes.Fill(Palette.Ink);
        c.DrawCircle(w * 0.33f, h * 0.26f, h * 0.05f, eye);
    }

    public static void Rattle(SKCanvas c, float w, float h)
    {
        using var handle = Shapes.RoundRect(new SKRect(w * 0.38f, h * 0.45f, w * 0.62f, h - Line * 3), w * 0.12f);
        Shapes.Shaded(c, handle, Palette.Mint, Line * 0.8f, highlight: false);
        // The knob and the ball are sized by w and stay round at any height; the knob covers the
        // handle's lower end.
        using var knob = Shapes.Circle(w * 0.5f, h - w * 0.2f, w * 0.18f);
        Shapes.Shaded(c, knob, Palette.Mint, Line * 0.8f);
        using var ball = Shapes.Circle(w * 0.5f, w * 0.5f, w * 0.44f);
        Shapes.Shaded(c, ball, Palette.Lilac, Line);
        using var star = Shapes.Star(w * 0.5f, w * 0.5f, w * 0.2f, w * 0.09f);
        Shapes.Shaded(c, star, Palette.Yellow, Line * 0.5f, highlight: false);
    }

    public static void Potty(SKCanvas c, float w, float h)
    {
        using var bowl = new SKPath();
        bowl.MoveTo(w * 0.08f, h * 0.3f);
        bowl.LineTo(w * 0.92f, h * 0.3f);
        bowl.CubicTo(w * 0.9f, h * 0.8f, w * 0.75f, h * 0.95f, w * 0.5f, h * 0.95f);
        bowl.CubicTo(w * 0.25f, h * 0.95f, w * 0.1f, h * 0.8f, w * 0.08f, h * 0.3f);
        bowl.Close();
        Shapes.Shaded(c, bowl, Palette.Sky, Line);
        // The rim covers the bowl's straight upper edge at 0.3h.
        using var rim = Shapes.RoundRect(new SKRect(Line, h * 0.2f, w - Line, h * 0.38f), h * 0.09f);
        Shapes.Shaded(c, rim, Palette.White, Line, highlight: false);
    }

    public static void Egg(SKCanvas c, float w, float h)
    {
        using var egg = new SKPath();
        egg.MoveTo(w * 0.5f, Line);
        // The curve falls short of its control points: at a width of 130 its midpoint is at x =
        // 109, not 125. The next curve mirrors it back up to the start.
        egg.CubicTo(w * 0.95f, Line, w - Line, h * 0.75f, w * 0.5f, h - Line);
        egg.CubicTo(Line, h * 0.75f, w * 0.05f, Line, w * 0.5f, Line);
        egg.Close();
        Shapes.Shaded(c, egg, Palette.Cream, Line);
        using var crack = Shapes.Stroke(Palette.Outline, 3.5f);
        using var z = new SKPath();
        // The crack runs from 0.2w to 0.8w near the egg's widest part, so its ends stay on the
        // shell.
        z.MoveTo(w * 0.2f, h * 0.5f);
        z.LineTo(w * 0.35f, h * 0.42f);
        z.LineTo(w * 0.5f, h * 0.54f);
        z.LineTo(w * 0.65f, h * 0.42f);
        z.LineTo(w * 0.8f, h * 0.52f);
        c.DrawPath(z, crack);
    }

    public static void Bar(SKCanvas c, float w, float h)
    {
        using var posts = Shapes.Stroke(Palette.Grey, h * 0.3f);
        using var bar = Shapes.RoundRect(new SKRect(Line, h * 0.3f, w - Line, h * 0.7f), h * 0.2f);
        Shapes.Shaded(c, bar, Palette.Grey, Line);
        using var grip = Shapes.Fill(Palette.Ink);
        // The grips stop Line short of the bar's upper and lower edges to leave its outline
        // visible.
        c.DrawRect(new SKRect(w * 0.25f, h * 0.3f + Line, w * 0.35f, h * 0.7f - Line), grip);
        c.DrawRect(new SKRect(w * 0.65f, h * 0.3f + Line, w * 0.75f, h * 0.7f - Line), grip);
    }
}
