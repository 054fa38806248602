/*
 * Draws the HUD's pictograms onto a canvas the caller supplies, keeping no state between calls.
 * Icon methods place their points as fractions of the size added to the top-left corner, so one
 * drawing scales to whatever size is asked for, while Cross, Arrow and Eye are positioned by a
 * centre or a tail point instead. Shapes builds paths, paints and outline widths, Palette gives
 * the colours, and later shapes cover earlier ones, so the order of the drawing calls is part of
 * each picture. Some icons are built from others: Door uses Arrow, Shield uses Check, Cabinet uses
 * Potion, and the on/off pairs share one private method with a flag.
 */
using Oralie.Game.Content.Art;
using SkiaSharp;

namespace Oralie.Game.Content.Hud;

/// <summary>
/// The HUD's pictograms, each drawn into a square box (left, top, size) in the shape language of
/// the game: chunky, outlined, softly shaded, readable at the size of a thumb.
/// </summary>
public static class HudIcons
{
    public static void Sofa(SKCanvas c, float x, float y, float s)
    {
        // The outline comes from the icon's own size, so an icon nested in a smaller box gets its
        // line width worked out for that smaller box. The 0.8 thins it a little, and parts below
        // scale o again for finer details.
        float o = Shapes.OutlineFor(s) * 0.8f;
        using (var back = Shapes.RoundRect(new SKRect(x + s * 0.16f, y + s * 0.22f, x + s * 0.84f, y + s * 0.62f), s * 0.12f))
            Shapes.Shaded(c, back, Palette.Orange, o);
        // The seat is painted over the lower part of the back, which reaches down to 0.62 while
        // the seat starts at 0.52, so the back seems to stand behind it.
        using (var seat = Shapes.RoundRect(new SKRect(x + s * 0.2f, y + s * 0.52f, x + s * 0.8f, y + s * 0.72f), s * 0.07f))
            Shapes.Shaded(c, seat, Palette.Lighter(Palette.Orange, 0.3f), o, highlight: false);
        // The arms come after the seat because they overlap its ends: the seat runs from 0.2 to
        // 0.8, and the arms cover up to 0.26 on the left and from 0.74 on the right.
        using (var left = Shapes.RoundRect(new SKRect(x + s * 0.06f, y + s * 0.42f, x + s * 0.26f, y + s * 0.78f), s * 0.09f))
            Shapes.Shaded(c, left, Palette.Darker(Palette.Orange, 0.1f), o);
        using (var right = Shapes.RoundRect(new SKRect(x + s * 0.74f, y + s * 0.42f, x + s * 0.94f, y + s * 0.78f), s * 0.09f))
            Shapes.Shaded(c, right, Palette.Darker(Palette.Orange, 0.1f), o);
        using var leg = Shapes.Fill(Palette.BrownDark);
        // The feet start at 0.78, exactly where the arms end, so moving the bottom of the arms
        // means moving these two rectangles as well.
        c.DrawRoundRect(new SKRect(x + s * 0.14f, y + s * 0.78f, x + s * 0.22f, y + s * 0.88f), s * 0.02f, s * 0.02f, leg);
        c.DrawRoundRect(new SKRect(x + s * 0.78f, y + s * 0.78f, x + s * 0.86f, y + s * 0.88f), s * 0.02f, s * 0.02f, leg);
    }

    public static void Apple(SKCanvas c, float x, float y, float s)
    {
        float o = Shapes.OutlineFor(s) * 0.8f;
        // The leaf is painted before the body, so where the two meet the fruit lies on top.
        using (var leaf = new SKPath())
        {
            leaf.MoveTo(x + s * 0.52f, y + s * 0.26f);
            leaf.QuadTo(x + s * 0.62f, y + s * 0.06f, x + s * 0.82f, y + s * 0.1f);
            leaf.QuadTo(x + s * 0.74f, y + s * 0.3f, x + s * 0.52f, y + s * 0.26f);
            leaf.Close();
            Shapes.Shaded(c, leaf, Palette.Green, o * 0.8f, highlight: false);
        }
        using (var body = new SKPath())
        {
            // The body is four curves mirrored about this centre line. Each x fraction on the
            // right has a partner that adds up to 1 with it, such as 0.78 and 0.22 or 0.84 and
            // 0.16, so change them in pairs to keep the apple symmetrical.
            float cx = x + s * 0.5f;
            body.MoveTo(cx, y + s * 0.3f);
            // The control points at 1.0 and 0.0 touch the edges of the box, but a Bezier curve is
            // only pulled towards its control points, so the sides of the apple stay inside.
            body.CubicTo(x + s * 0.78f, y + s * 0.16f, x + s * 1.0f, y + s * 0.44f, x + s * 0.84f, y + s * 0.7f);
            body.CubicTo(x + s * 0.74f, y + s * 0.88f, x + s * 0.6f, y + s * 0.94f, cx, y + s * 0.86f);
            body.CubicTo(x + s * 0.4f, y + s * 0.94f, x + s * 0.26f, y + s * 0.88f, x + s * 0.16f, y + s * 0.7f);
            body.CubicTo(x + s * 0.0f, y + s * 0.44f, x + s * 0.22f, y + s * 0.16f, cx, y + s * 0.3f);
            body.Close();
            Shapes.Shaded(c, body, Palette.Red, o);
        }
        using var stem = Shapes.Stroke(Palette.BrownDark, o * 1.1f);
        // The stalk starts at the dip where the body's curves begin and end, and is drawn last so
        // the body does not hide its foot.
        c.DrawLine(x + s * 0.5f, y + s * 0.3f, x + s * 0.46f, y + s * 0.14f, stem);
    }

    public static void Duck(SKCanvas c, float x, float y, float s)
    {
        float o = Shapes.OutlineFor(s) * 0.8f;
        using (var body = new SKPath())
        {
            body.MoveTo(x + s * 0.1f, y + s * 0.58f);
            body.QuadTo(x + s * 0.12f, y + s * 0.88f, x + s * 0.5f, y + s * 0.88f);
            body.QuadTo(x + s * 0.88f, y + s * 0.88f, x + s * 0.9f, y + s * 0.58f);
            body.QuadTo(x + s * 0.6f, y + s * 0.62f, x + s * 0.5f, y + s * 0.52f);
            // The outline stops at 0.42 on the left edge although it began at 0.58, and Close
            // joins the two with a short upright line that forms the blunt tail.
            body.QuadTo(x + s * 0.3f, y + s * 0.6f, x + s * 0.1f, y + s * 0.42f);
            body.Close();
            Shapes.Shaded(c, body, Palette.Yellow, o);
        }
        using (var head = Shapes.Circle(x + s * 0.62f, y + s * 0.36f, s * 0.2f))
            Shapes.Shaded(c, head, Palette.Yellow, o);
        // The beak begins at 0.76, inside the head whose right edge is at 0.62 + 0.2 = 0.82, so it
        // has to follow the head or its root would be covered.
        using (var beak = Shapes.RoundRect(new SKRect(x + s * 0.76f, y + s * 0.36f, x + s * 0.97f, y + s * 0.47f), s * 0.05f))
            Shapes.Shaded(c, beak, Palette.Orange, o * 0.8f, highlight: false);
        Eye(c, x + s * 0.66f, y + s * 0.32f, s * 0.045f);
        using var wing = Shapes.Stroke(Palette.Darker(Palette.Yellow, 0.25f), o);
        // The wing is only an open curve stroked in a darker yellow. It is not closed or filled,
        // so the body's shading shows through.
        using var arc = new SKPath();
        arc.MoveTo(x + s * 0.3f, y + s * 0.66f);
        arc.QuadTo(x + s * 0.45f, y + s * 0.78f, x + s * 0.6f, y + s * 0.66f);
        c.DrawPath(arc, wing);
    }

    public static void Moon(SKCanvas c, float x, float y, float s)
    {
        float o = Shapes.OutlineFor(s) * 0.8f;
        // The crescent is a disc with a second, smaller disc cut out towards the upper right. The
        // path difference gives one real shape, so the outline follows the inner curve too, which
        // painting a background-coloured disc on top would not achieve.
        using (var full = Shapes.Circle(x + s * 0.46f, y + s * 0.52f, s * 0.36f))
        using (var bite = Shapes.Circle(x + s * 0.64f, y + s * 0.4f, s * 0.3f))
        using (var moon = full.Op(bite, SKPathOp.Difference))
            Shapes.Shaded(c, moon, Palette.Yellow, o);
        // The larger star sits in the space the bite leaves free, so moving or resizing the bite
        // also affects whether the star overlaps the crescent.
        using (var star = Shapes.Star(x + s * 0.76f, y + s * 0.26f, s * 0.13f, s * 0.055f))
            Shapes.Shaded(c, star, Palette.White, o * 0.7f, highlight: false);
        using (var small = Shapes.Star(x + s * 0.84f, y + s * 0.62f, s * 0.08f, s * 0.035f))
            Shapes.Shaded(c, small, Palette.White, o * 0.6f, highlight: false);
    }

    public static void Dumbbell(SKCanvas c, float x, float y, float s)
    {
        float o = Shapes.OutlineFor(s) * 0.8f;
        // The bar goes first so that the weights cover its ends. Only the middle stretch, between
        // 0.36 and 0.64, stays in view.
        using (var bar = Shapes.RoundRect(new SKRect(x + s * 0.16f, y + s * 0.45f, x + s * 0.84f, y + s * 0.55f), s * 0.04f))
            Shapes.Shaded(c, bar, Palette.Grey, o, highlight: false);
        // Each value is the left edge of an outer plate 0.18 wide. The left plate spans 0.08 to
        // 0.26 and the right one 0.74 to 0.92, which mirrors it about 0.5.
        foreach (float px in new[] { 0.08f, 0.74f })
        {
            using var plate = Shapes.RoundRect(new SKRect(x + s * px, y + s * 0.24f, x + s * (px + 0.18f), y + s * 0.76f), s * 0.06f);
            Shapes.Shaded(c, plate, Palette.Purple, o);
        }
        // The inner plates are 0.1 wide and butt against the outer ones: the left pair meets at
        // 0.26, and the right inner plate ends at 0.64 + 0.1 = 0.74, where the outer one starts.
        foreach (float px in new[] { 0.26f, 0.64f })
        {
            using var inner = Shapes.RoundRect(new SKRect(x + s * px, y + s * 0.32f, x + s * (px + 0.1f), y + s * 0.68f), s * 0.04f);
            Shapes.Shaded(c, inner, Palette.Lilac, o);
        }
    }

    /// <summary>A beach ball of coloured segments.</summary>
    public static void Ball(SKCanvas c, float x, float y, float s)
    {
        float o = Shapes.OutlineFor(s) * 0.8f;
        float cx = x + s * 0.5f, cy = y + s * 0.52f, r = s * 0.38f;
        // The number of colours is tied to the 60 degree step below, since 6 x 60 closes the
        // circle. Adding or removing a colour without changing the angle would make wedges overlap
        // or leave a gap.
        var colors = new[] { Palette.Red, Palette.White, Palette.Yellow, Palette.White, Palette.Blue, Palette.White };
        var box = new SKRect(cx - r, cy - r, cx + r, cy + r);
        for (int i = 0; i < colors.Length; i++)
        {
            using var wedge = new SKPath();
            wedge.MoveTo(cx, cy);
            // Skia measures angles clockwise from the right, so -90 is the top: wedge 0 runs from
            // -90 to -30, wedge 1 from -30 to 30. Passing false keeps the contour going, which
            // adds the line from the centre to the start of the arc, and Close draws the line
            // back.
            wedge.ArcTo(box, -90 + i * 60, 60, false);
            wedge.Close();
            using var paint = Shapes.Fill(colors[i]);
            c.DrawPath(wedge, paint);
        }
        // The hub hides the point where the six wedge tips meet.
        using (var hub = Shapes.Fill(Palette.White))
            c.DrawCircle(cx, cy, r * 0.16f, hub);
        using (var sheen = Shapes.Fill(new SKColor(255, 255, 255, 90)))
            c.DrawOval(new SKRect(cx - r * 0.75f, cy - r * 0.85f, cx - r * 0.05f, cy - r * 0.35f), sheen);
        // The wedges have no outline of their own. One ring drawn last covers their outer edges
        // and lies over the sheen as well.
        using var rim = Shapes.Stroke(Palette.Outline, o);
        c.DrawCircle(cx, cy, r, rim);
    }

    /// <summary>A little stage: red curtains parted around a golden star.</summary>
    public static void Curtain(SKCanvas c, float x, float y, float s)
    {
        float o = Shapes.OutlineFor(s) * 0.8f;
        using (var floor = Shapes.RoundRect(new SKRect(x + s * 0.06f, y + s * 0.78f, x + s * 0.94f, y + s * 0.92f), s * 0.04f))
            Shapes.Shaded(c, floor, Palette.Brown, o, highlight: false);
        // The star goes in before the curtains so that they can overlap it. Its box is 0.48 wide
        // starting at 0.26, which centres it on 0.5.
        Star(c, x + s * 0.26f, y + s * 0.3f, s * 0.48f);
        // One pass per side, with the right-hand x values being 1 minus the left-hand ones. A
        // change to one branch of the conditionals below needs the mirrored change in the other.
        foreach (bool left in new[] { true, false })
        {
            using var drape = new SKPath();
            float edge = left ? x + s * 0.06f : x + s * 0.94f;
            float inner = left ? x + s * 0.36f : x + s * 0.64f;
            drape.MoveTo(edge, y + s * 0.08f);
            drape.LineTo(inner, y + s * 0.08f);
            // The inner hem starts at 0.36 at the top and is drawn in to 0.26 at the bottom, which
            // opens the gap around the star.
            drape.QuadTo(left ? x + s * 0.2f : x + s * 0.8f, y + s * 0.4f, left ? x + s * 0.26f : x + s * 0.74f, y + s * 0.8f);
            drape.LineTo(edge, y + s * 0.8f);
            drape.Close();
            Shapes.Shaded(c, drape, Palette.Red, o);
        }
        // The valance spans 0.04 to 0.16 and is drawn last to hide the flat tops of the curtains
        // at 0.08.
        using var valance = Shapes.RoundRect(new SKRect(x + s * 0.02f, y + s * 0.04f, x + s * 0.98f, y + s * 0.16f), s * 0.05f);
        Shapes.Shaded(c, valance, Palette.Darker(Palette.Red, 0.15f), o, highlight: false);
    }

    /// <summary>
    /// With on set to false the capsule and its grille turn grey and a red bar crosses the icon, so
    /// the muted state does not depend on colour alone.
    /// </summary>
    public static void Microphone(SKCanvas c, float x, float y, float s, bool on = true)
    {
        float o = Shapes.OutlineFor(s) * 0.8f;
        var head = on ? Palette.PinkDeep : Palette.Grey;
        using (var stand = Shapes.Stroke(Palette.Outline, o * 1.4f))
        {
            // The cup is an open U around the lower half of the capsule. It is stroked first, so
            // the capsule painted afterwards stays in front of it.
            using var cup = new SKPath();
            cup.MoveTo(x + s * 0.26f, y + s * 0.46f);
            cup.QuadTo(x + s * 0.26f, y + s * 0.72f, x + s * 0.5f, y + s * 0.72f);
            cup.QuadTo(x + s * 0.74f, y + s * 0.72f, x + s * 0.74f, y + s * 0.46f);
            c.DrawPath(cup, stand);
            c.DrawLine(x + s * 0.5f, y + s * 0.72f, x + s * 0.5f, y + s * 0.86f, stand);
            c.DrawLine(x + s * 0.34f, y + s * 0.88f, x + s * 0.66f, y + s * 0.88f, stand);
        }
        using (var capsule = Shapes.RoundRect(new SKRect(x + s * 0.35f, y + s * 0.1f, x + s * 0.65f, y + s * 0.62f), s * 0.15f))
            Shapes.Shaded(c, capsule, head, o);
        using var grille = Shapes.Stroke(Palette.Darker(head, 0.3f), o * 0.6f);
        for (int i = 0; i < 3; i++)
        {
            // The three grille lines fall at 0.22, 0.31 and 0.40 of the height, inside the capsule
            // that spans 0.1 to 0.62.
            float gy = y + s * (0.22f + i * 0.09f);
            c.DrawLine(x + s * 0.41f, gy, x + s * 0.59f, gy, grille);
        }
        // The bar has to come last, because anything drawn after it would cover it.
        if (!on) Slash(c, x, y, s);
    }

    /// <summary>
    /// A null color means gold. The method works on a box like the other icons, so Curtain can
    /// place it by corner and size.
    /// </summary>
    public static void Star(SKCanvas c, float x, float y, float s, SKColor? color = null)
    {
        using var star = Shapes.Star(x + s * 0.5f, y + s * 0.54f, s * 0.44f, s * 0.2f);
        Shapes.Shaded(c, star, color ?? Palette.Gold, Shapes.OutlineFor(s) * 0.8f);
    }

    public static void Coin(SKCanvas c, float x, float y, float s)
    {
        float o = Shapes.OutlineFor(s) * 0.8f;
        float cx = x + s * 0.5f, cy = y + s * 0.5f;
        // This is the coin's edge: a darker disc of the same radius, shifted down by 0.03, so the
        // face drawn over it leaves only a thin crescent visible at the bottom.
        using (var rim = Shapes.Circle(cx, cy + s * 0.03f, s * 0.42f))
        using (var rimPaint = Shapes.Fill(Palette.Darker(Palette.Gold, 0.3f)))
            c.DrawPath(rim, rimPaint);
        using (var face = Shapes.Circle(cx, cy, s * 0.42f))
            Shapes.Shaded(c, face, Palette.Gold, o);
        using (var inner = Shapes.Stroke(Palette.Darker(Palette.Gold, 0.15f), o * 0.7f))
            c.DrawCircle(cx, cy, s * 0.3f, inner);
        // The star is filled without an outline and stays well within the ring, with an outer
        // radius of 0.17 against 0.3.
        using var star = Shapes.Star(cx, cy + s * 0.01f, s * 0.17f, s * 0.08f);
        using var starPaint = Shapes.Fill(Palette.Lighter(Palette.Yellow, 0.5f));
        c.DrawPath(star, starPaint);
    }

    public static void Gear(SKCanvas c, float x, float y, float s)
    {
        float cx = x + s * 0.5f, cy = y + s * 0.5f;
        using var gear = new SKPath();
        const int teeth = 8;
        for (int i = 0; i < teeth * 2; i++)
        {
            // The circle is split into 16 equal steps of 22.5 degrees, alternating tooth and gap.
            // Taking off half a step centres tooth 0 on the rightward axis, where it runs from
            // -11.25 to 11.25 degrees.
            float a0 = i * MathF.PI / teeth - MathF.PI / (teeth * 2f);
            // Even steps are teeth at the outer radius and odd steps are the gaps between them.
            float r = i % 2 == 0 ? s * 0.44f : s * 0.33f;
            var p0 = new SKPoint(cx + r * MathF.Cos(a0), cy + r * MathF.Sin(a0));
            var p1 = new SKPoint(cx + r * MathF.Cos(a0 + MathF.PI / teeth), cy + r * MathF.Sin(a0 + MathF.PI / teeth));
            // Both points of a step share one radius, and the next step starts at the angle where
            // this one ended. Joining them therefore gives a flat top, then a radial flank down to
            // the gap, and so on round.
            if (i == 0) gear.MoveTo(p0); else gear.LineTo(p0);
            gear.LineTo(p1);
        }
        gear.Close();
        using var hole = Shapes.Circle(cx, cy, s * 0.14f);
        // The hub is cut out of the path, not painted over, so whatever is behind the icon shows
        // through the hole.
        using var shape = gear.Op(hole, SKPathOp.Difference);
        Shapes.Shaded(c, shape, Palette.White, Shapes.OutlineFor(s) * 0.7f);
    }

    public static void Info(SKCanvas c, float x, float y, float s)
    {
        using var paint = Shapes.Fill(Palette.White);
        using var ink = Shapes.Stroke(Palette.Outline, Shapes.OutlineFor(s) * 0.7f);
        var dot = new SKRect(x + s * 0.4f, y + s * 0.12f, x + s * 0.6f, y + s * 0.32f);
        // The dot and the stem below are each filled first and then stroked, so the inner half of
        // the line lies over the white and is not covered by it.
        c.DrawOval(dot, paint); c.DrawOval(dot, ink);
        var stem = new SKRect(x + s * 0.4f, y + s * 0.4f, x + s * 0.6f, y + s * 0.88f);
        c.DrawRoundRect(stem, s * 0.08f, s * 0.08f, paint); c.DrawRoundRect(stem, s * 0.08f, s * 0.08f, ink);
    }

    public static void Door(SKCanvas c, float x, float y, float s)
    {
        float o = Shapes.OutlineFor(s) * 0.8f;
        using (var frame = Shapes.RoundRect(new SKRect(x + s * 0.2f, y + s * 0.1f, x + s * 0.72f, y + s * 0.9f), s * 0.06f))
            Shapes.Shaded(c, frame, Palette.Brown, o, highlight: false);
        // The open leaf covers the left part of the frame. Its free edge is 0.76 tall against 0.72
        // at the hinge side and hangs below the frame, which makes it look swung towards the
        // viewer.
        using (var open = new SKPath())
        {
            open.MoveTo(x + s * 0.24f, y + s * 0.14f);
            open.LineTo(x + s * 0.56f, y + s * 0.2f);
            open.LineTo(x + s * 0.56f, y + s * 0.96f);
            open.LineTo(x + s * 0.24f, y + s * 0.86f);
            open.Close();
            Shapes.Shaded(c, open, Palette.Lighter(Palette.Brown, 0.25f), o);
        }
        using var knob = Shapes.Fill(Palette.Gold);
        c.DrawCircle(x + s * 0.49f, y + s * 0.56f, s * 0.04f, knob);
        // Arrow takes its tail and its vertical middle, not a box corner. The tail is at 0.6 and
        // the tip at 0.6 + 0.34 = 0.94, so it points out of the doorway.
        Arrow(c, x + s * 0.6f, y + s * 0.5f, s * 0.34f, Palette.Green);
    }

    public static void SpeakerOn(SKCanvas c, float x, float y, float s) => Speaker(c, x, y, s, true);

    public static void SpeakerOff(SKCanvas c, float x, float y, float s) => Speaker(c, x, y, s, false);

    /// <summary>
    /// The cone is common to both states. The flag only chooses what fills the space to its right:
    /// sound waves when on, a red cross when off.
    /// </summary>
    private static void Speaker(SKCanvas c, float x, float y, float s, bool on)
    {
        float o = Shapes.OutlineFor(s) * 0.8f;
        using (var cone = new SKPath())
        {
            cone.MoveTo(x + s * 0.12f, y + s * 0.38f);
            cone.LineTo(x + s * 0.3f, y + s * 0.38f);
            cone.LineTo(x + s * 0.52f, y + s * 0.18f);
            cone.LineTo(x + s * 0.52f, y + s * 0.82f);
            cone.LineTo(x + s * 0.3f, y + s * 0.62f);
            cone.LineTo(x + s * 0.12f, y + s * 0.62f);
            cone.Close();
            Shapes.Shaded(c, cone, Palette.White, o);
        }
        if (on)
        {
            using var wave = Shapes.Stroke(Palette.White, o * 1.3f);
            // The ink stroke is twice as wide as the white one, so with white centred on it an
            // outline of 0.65 o shows on each side. It must be drawn first within each wave.
            using var waveInk = Shapes.Stroke(Palette.Outline, o * 2.6f);
            for (int i = 0; i < 2; i++)
            {
                float r = s * (0.14f + i * 0.14f);
                // Both arcs share the centre (0.56, 0.5) with radii of 0.14 and 0.28. Starting at
                // -50 and sweeping 100 degrees makes them open evenly about the rightward
                // direction.
                var box = new SKRect(x + s * 0.56f - r, y + s * 0.5f - r, x + s * 0.56f + r, y + s * 0.5f + r);
                c.DrawArc(box, -50, 100, false, waveInk);
                c.DrawArc(box, -50, 100, false, wave);
            }
        }
        else Cross(c, x + s * 0.74f, y + s * 0.5f, s * 0.14f);
    }

    public static void NoteOn(SKCanvas c, float x, float y, float s) => Note(c, x, y, s, true);

    public static void NoteOff(SKCanvas c, float x, float y, float s) => Note(c, x, y, s, false);

    /// <summary>
    /// Draws a pair of beamed notes, and the off state is the same picture with a red bar across
    /// it. The order is beam, stems, then heads, each hiding the loose ends of what came before.
    /// </summary>
    private static void Note(SKCanvas c, float x, float y, float s, bool on)
    {
        float o = Shapes.OutlineFor(s) * 0.8f;
        using (var beam = new SKPath())
        {
            beam.MoveTo(x + s * 0.36f, y + s * 0.26f);
            beam.LineTo(x + s * 0.78f, y + s * 0.14f);
            beam.LineTo(x + s * 0.78f, y + s * 0.28f);
            beam.LineTo(x + s * 0.36f, y + s * 0.4f);
            beam.Close();
            Shapes.Shaded(c, beam, Palette.White, o, highlight: false);
        }
        // The stems are drawn twice along the same lines, wide in ink and then narrow in white.
        // That leaves (2.4 - 0.9) / 2 = 0.75 o of outline on each side, so the end points in both
        // blocks must stay equal.
        using (var stems = Shapes.Stroke(Palette.Outline, o * 2.4f))
        {
            c.DrawLine(x + s * 0.38f, y + s * 0.3f, x + s * 0.38f, y + s * 0.72f, stems);
            c.DrawLine(x + s * 0.76f, y + s * 0.2f, x + s * 0.76f, y + s * 0.62f, stems);
        }
        using (var stemsFill = Shapes.Stroke(Palette.White, o * 0.9f))
        {
            c.DrawLine(x + s * 0.38f, y + s * 0.3f, x + s * 0.38f, y + s * 0.72f, stemsFill);
            c.DrawLine(x + s * 0.76f, y + s * 0.2f, x + s * 0.76f, y + s * 0.62f, stemsFill);
        }
        // The heads cover the feet of the stems, which end inside them. The second head sits 0.1
        // higher than the first, matching its stem, to follow the rising beam.
        using (var h1 = Shapes.Oval(new SKRect(x + s * 0.16f, y + s * 0.64f, x + s * 0.42f, y + s * 0.84f)))
            Shapes.Shaded(c, h1, Palette.White, o);
        using (var h2 = Shapes.Oval(new SKRect(x + s * 0.54f, y + s * 0.54f, x + s * 0.8f, y + s * 0.74f)))
            Shapes.Shaded(c, h2, Palette.White, o);
        if (!on) Slash(c, x, y, s);
    }

    public static void Map(SKCanvas c, float x, float y, float s)
    {
        float o = Shapes.OutlineFor(s) * 0.8f;
        using (var paper = new SKPath())
        {
            // The top and bottom edges zigzag with the same rise and fall, so the sheet looks
            // folded into three panels. The creases below run between the corners at 0.36 and 0.64
            // and must move with them.
            paper.MoveTo(x + s * 0.1f, y + s * 0.22f);
            paper.LineTo(x + s * 0.36f, y + s * 0.14f);
            paper.LineTo(x + s * 0.64f, y + s * 0.22f);
            paper.LineTo(x + s * 0.9f, y + s * 0.14f);
            paper.LineTo(x + s * 0.9f, y + s * 0.8f);
            paper.LineTo(x + s * 0.64f, y + s * 0.88f);
            paper.LineTo(x + s * 0.36f, y + s * 0.8f);
            paper.LineTo(x + s * 0.1f, y + s * 0.88f);
            paper.Close();
            Shapes.Shaded(c, paper, Palette.Cream, o, highlight: false);
        }
        using (var folds = Shapes.Stroke(Palette.Darker(Palette.Cream, 0.25f), o * 0.6f))
        {
            c.DrawLine(x + s * 0.36f, y + s * 0.14f, x + s * 0.36f, y + s * 0.8f, folds);
            c.DrawLine(x + s * 0.64f, y + s * 0.22f, x + s * 0.64f, y + s * 0.88f, folds);
        }
        // Round caps lengthen each dash by half the line width at both ends. A dash of 1.2 o
        // therefore shows as 2.2 o and a gap of 1.6 o shrinks to 0.6 o, so the gap must stay above
        // o or the trail turns into a solid line.
        using (var trail = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, Color = Palette.PinkDeep, StrokeWidth = o, StrokeCap = SKStrokeCap.Round, PathEffect = SKPathEffect.CreateDash(new[] { o * 1.2f, o * 1.6f }, 0) })
        using (var path = new SKPath())
        {
            path.MoveTo(x + s * 0.2f, y + s * 0.74f);
            path.CubicTo(x + s * 0.4f, y + s * 0.7f, x + s * 0.36f, y + s * 0.42f, x + s * 0.56f, y + s * 0.46f);
            path.QuadTo(x + s * 0.7f, y + s * 0.5f, x + s * 0.74f, y + s * 0.36f);
            c.DrawPath(path, trail);
        }
        // The star is drawn over the end of the trail at (0.74, 0.36), marking the destination.
        using var flag = Shapes.Star(x + s * 0.76f, y + s * 0.32f, s * 0.12f, s * 0.05f);
        Shapes.Shaded(c, flag, Palette.Gold, o * 0.7f, highlight: false);
    }

    public static void PaintRoller(SKCanvas c, float x, float y, float s)
    {
        float o = Shapes.OutlineFor(s) * 0.8f;
        using (var handle = Shapes.Stroke(Palette.Outline, o * 1.6f))
        {
            // The wire starts at the roller's right end and finishes at 0.68, just inside the grip
            // that begins at 0.66. Grip and roller are painted afterwards and cover both ends.
            using var bend = new SKPath();
            bend.MoveTo(x + s * 0.82f, y + s * 0.3f);
            bend.LineTo(x + s * 0.88f, y + s * 0.3f);
            bend.LineTo(x + s * 0.88f, y + s * 0.5f);
            bend.LineTo(x + s * 0.5f, y + s * 0.56f);
            bend.LineTo(x + s * 0.5f, y + s * 0.68f);
            c.DrawPath(bend, handle);
        }
        using (var grip = Shapes.RoundRect(new SKRect(x + s * 0.42f, y + s * 0.66f, x + s * 0.58f, y + s * 0.92f), s * 0.06f))
            Shapes.Shaded(c, grip, Palette.Brown, o);
        using (var roller = Shapes.RoundRect(new SKRect(x + s * 0.1f, y + s * 0.14f, x + s * 0.82f, y + s * 0.4f), s * 0.1f))
            Shapes.Shaded(c, roller, Palette.Blue, o);
        using var drip = Shapes.Fill(Palette.Lighter(Palette.Blue, 0.3f));
        c.DrawCircle(x + s * 0.22f, y + s * 0.5f, s * 0.05f, drip);
    }

    public static void Puff(SKCanvas c, float x, float y, float s)
    {
        float o = Shapes.OutlineFor(s) * 0.8f;
        var green = Palette.Lighter(Palette.Green, 0.35f);
        using var cloud = new SKPath();
        cloud.AddCircle(x + s * 0.32f, y + s * 0.56f, s * 0.2f);
        cloud.AddCircle(x + s * 0.52f, y + s * 0.42f, s * 0.24f);
        cloud.AddCircle(x + s * 0.7f, y + s * 0.58f, s * 0.18f);
        cloud.AddRoundRect(new SKRect(x + s * 0.18f, y + s * 0.56f, x + s * 0.84f, y + s * 0.76f), s * 0.1f, s * 0.1f);
        // Simplify merges the three circles and the rounded base into one silhouette, so no
        // outline runs through the inside of the cloud. It returns null when it fails, and then a
        // copy is used, so that the two using declarations own separate paths.
        using var merged = cloud.Simplify() ?? new SKPath(cloud);
        Shapes.Shaded(c, merged, green, o);
        using var swirl = Shapes.Stroke(Palette.Darker(green, 0.3f), o * 0.8f);
        // The curl starts at the left and sweeps 270 degrees clockwise over the top and the right,
        // ending at the bottom, which leaves the lower left quarter open.
        c.DrawArc(new SKRect(x + s * 0.42f, y + s * 0.4f, x + s * 0.6f, y + s * 0.58f), 180, 270, false, swirl);
    }

    public static void Plus(SKCanvas c, float x, float y, float s)
    {
        float o = Shapes.OutlineFor(s);
        using var ink = Shapes.Stroke(Palette.Outline, s * 0.26f + o);
        using var white = Shapes.Stroke(Palette.White, s * 0.26f);
        float cx = x + s * 0.5f, cy = y + s * 0.5f, h = s * 0.28f;
        // Both ink bars are drawn before either white bar. Finishing one bar at a time would let
        // the second bar's ink cut across the white of the first.
        c.DrawLine(cx - h, cy, cx + h, cy, ink); c.DrawLine(cx, cy - h, cx, cy + h, ink);
        c.DrawLine(cx - h, cy, cx + h, cy, white); c.DrawLine(cx, cy - h, cx, cy + h, white);
    }

    /// <summary>
    /// The cross reaches 0.3 either way from the centre, so its end points lie between 0.2 and 0.8
    /// of the box.
    /// </summary>
    public static void Close(SKCanvas c, float x, float y, float s) => Cross(c, x + s * 0.5f, y + s * 0.5f, s * 0.3f);

    public static void Check(SKCanvas c, float x, float y, float s)
    {
        float o = Shapes.OutlineFor(s);
        using var path = new SKPath();
        path.MoveTo(x + s * 0.2f, y + s * 0.52f);
        path.LineTo(x + s * 0.42f, y + s * 0.74f);
        path.LineTo(x + s * 0.8f, y + s * 0.3f);
        // Adding o to the white stroke's width leaves half of o showing on each side of the tick.
        using var ink = Shapes.Stroke(Palette.Outline, s * 0.2f + o);
        using var white = Shapes.Stroke(Palette.White, s * 0.2f);
        c.DrawPath(path, ink);
        c.DrawPath(path, white);
    }

    public static void Apps(SKCanvas c, float x, float y, float s)
    {
        float o = Shapes.OutlineFor(s) * 0.7f;
        var colors = new[] { Palette.Pink, Palette.Sky, Palette.Yellow, Palette.Mint };
        for (int i = 0; i < 4; i++)
        {
            // The remainder picks the column and the whole-number division the row, so i = 3 lands
            // at (0.52, 0.52). Tiles are 0.32 wide and 0.38 apart, which leaves a gap of 0.06 and
            // ends the grid at 0.84, a little short of the far margin.
            float px = x + s * (0.14f + (i % 2) * 0.38f), py = y + s * (0.14f + (i / 2) * 0.38f);
            using var tile = Shapes.RoundRect(new SKRect(px, py, px + s * 0.32f, py + s * 0.32f), s * 0.09f);
            Shapes.Shaded(c, tile, colors[i], o);
        }
    }

    public static void Shield(SKCanvas c, float x, float y, float s)
    {
        float o = Shapes.OutlineFor(s) * 0.8f;
        using var shield = new SKPath();
        shield.MoveTo(x + s * 0.5f, y + s * 0.1f);
        shield.LineTo(x + s * 0.84f, y + s * 0.22f);
        shield.QuadTo(x + s * 0.84f, y + s * 0.72f, x + s * 0.5f, y + s * 0.92f);
        shield.QuadTo(x + s * 0.16f, y + s * 0.72f, x + s * 0.16f, y + s * 0.22f);
        shield.Close();
        Shapes.Shaded(c, shield, Palette.Mint, o);
        // The tick gets its own box, inset by 0.2 and 0.6 wide, so its outline is worked out for
        // that smaller size.
        Check(c, x + s * 0.2f, y + s * 0.2f, s * 0.6f);
    }

    public static void Play(SKCanvas c, float x, float y, float s)
    {
        using var tri = new SKPath();
        // The triangle sits to the right within the box on purpose of balance: its centroid is at
        // (0.34 + 0.34 + 0.8) / 3, about 0.49, so its weight is nearly centred.
        tri.MoveTo(x + s * 0.34f, y + s * 0.22f);
        tri.LineTo(x + s * 0.8f, y + s * 0.5f);
        tri.LineTo(x + s * 0.34f, y + s * 0.78f);
        tri.Close();
        Shapes.Shaded(c, tri, Palette.White, Shapes.OutlineFor(s) * 0.8f, highlight: false);
    }

    public static void Padlock(SKCanvas c, float x, float y, float s)
    {
        float o = Shapes.OutlineFor(s);
        using (var shackleInk = Shapes.Stroke(Palette.Outline, s * 0.13f + o))
        using (var shackle = Shapes.Stroke(Palette.Grey, s * 0.13f))
        {
            // The arc uses only the top half of this oval and ends at its mid height, (0.1 + 0.6)
            // / 2 = 0.35. That is where the two straight legs take over, so changing the box means
            // changing their start as well.
            var box = new SKRect(x + s * 0.28f, y + s * 0.1f, x + s * 0.72f, y + s * 0.6f);
            // The whole shackle is laid down in ink before any grey. Alternating piece by piece
            // would let the ink of the legs cut into the grey arc where they join.
            c.DrawArc(box, 180, 180, false, shackleInk);
            c.DrawLine(x + s * 0.28f, y + s * 0.35f, x + s * 0.28f, y + s * 0.48f, shackleInk);
            c.DrawLine(x + s * 0.72f, y + s * 0.35f, x + s * 0.72f, y + s * 0.48f, shackleInk);
            c.DrawArc(box, 180, 180, false, shackle);
            c.DrawLine(x + s * 0.28f, y + s * 0.35f, x + s * 0.28f, y + s * 0.48f, shackle);
            c.DrawLine(x + s * 0.72f, y + s * 0.35f, x + s * 0.72f, y + s * 0.48f, shackle);
        }
        // The body starts at 0.44 and so covers the ends of the shackle legs, which reach down to
        // 0.48.
        using (var body = Shapes.RoundRect(new SKRect(x + s * 0.14f, y + s * 0.44f, x + s * 0.86f, y + s * 0.92f), s * 0.12f))
            Shapes.Shaded(c, body, Palette.Gold, o);
        using var hole = Shapes.Fill(Palette.Outline);
        c.DrawCircle(x + s * 0.5f, y + s * 0.64f, s * 0.07f, hole);
        c.DrawRect(new SKRect(x + s * 0.47f, y + s * 0.66f, x + s * 0.53f, y + s * 0.8f), hole);
    }

    /// <summary>
    /// The caller chooses the liquid's colour, and bolt adds a lightning mark on top. The layers
    /// run from back to front: cork, glass, liquid, bubbles, shine, outline, bolt.
    /// </summary>
    public static void Potion(SKCanvas c, float x, float y, float s, SKColor liquid, bool bolt = false)
    {
        float o = Shapes.OutlineFor(s) * 0.8f;
        using (var cork = Shapes.RoundRect(new SKRect(x + s * 0.38f, y + s * 0.06f, x + s * 0.62f, y + s * 0.2f), s * 0.04f))
            Shapes.Shaded(c, cork, Palette.Brown, o, highlight: false);
        using var flask = new SKPath();
        flask.MoveTo(x + s * 0.42f, y + s * 0.18f);
        flask.LineTo(x + s * 0.58f, y + s * 0.18f);
        flask.LineTo(x + s * 0.58f, y + s * 0.38f);
        flask.CubicTo(x + s * 0.9f, y + s * 0.46f, x + s * 0.9f, y + s * 0.94f, x + s * 0.5f, y + s * 0.94f);
        flask.CubicTo(x + s * 0.1f, y + s * 0.94f, x + s * 0.1f, y + s * 0.46f, x + s * 0.42f, y + s * 0.38f);
        flask.Close();
        using (var glass = Shapes.Fill(new SKColor(255, 255, 255, 150)))
            c.DrawPath(flask, glass);
        c.Save();
        // The flask path serves as the mask for its contents, so the liquid can be a plain
        // rectangle. Save and Restore must stay paired around this, or the clip would go on
        // cutting off whatever is drawn on the canvas next.
        c.ClipPath(flask, antialias: true);
        // The top edge at 0.54 is the level of the liquid. The other sides reach the box edges or
        // beyond, down to 1.2, so the clip shapes them. The outline width is zero because the
        // flask's own outline follows later.
        using (var juice = Shapes.RoundRect(new SKRect(x, y + s * 0.54f, x + s, y + s * 1.2f), 0))
            Shapes.Shaded(c, juice, liquid, 0f);
        using (var bubble = Shapes.Fill(new SKColor(255, 255, 255, 150)))
        {
            c.DrawCircle(x + s * 0.38f, y + s * 0.7f, s * 0.05f, bubble);
            c.DrawCircle(x + s * 0.58f, y + s * 0.8f, s * 0.035f, bubble);
        }
        c.Restore();
        using (var shine = Shapes.Stroke(new SKColor(255, 255, 255, 200), o))
            c.DrawArc(new SKRect(x + s * 0.22f, y + s * 0.44f, x + s * 0.5f, y + s * 0.8f), 190, 70, false, shine);
        // The outline is stroked after Restore, since the clip would cut away the outer half of
        // the line.
        using (var rim = Shapes.Stroke(Palette.Outline, o))
            c.DrawPath(flask, rim);
        if (bolt)
        {
            using var b = new SKPath();
            b.MoveTo(x + s * 0.54f, y + s * 0.5f);
            b.LineTo(x + s * 0.4f, y + s * 0.7f);
            b.LineTo(x + s * 0.5f, y + s * 0.7f);
            b.LineTo(x + s * 0.44f, y + s * 0.88f);
            b.LineTo(x + s * 0.62f, y + s * 0.64f);
            b.LineTo(x + s * 0.52f, y + s * 0.64f);
            b.Close();
            Shapes.Shaded(c, b, Palette.Yellow, o * 0.6f, highlight: false);
        }
    }

    public static void Cabinet(SKCanvas c, float x, float y, float s)
    {
        float o = Shapes.OutlineFor(s) * 0.8f;
        using (var box = Shapes.RoundRect(new SKRect(x + s * 0.12f, y + s * 0.1f, x + s * 0.88f, y + s * 0.92f), s * 0.08f))
            Shapes.Shaded(c, box, Palette.Mint, o);
        using (var shelf = Shapes.Stroke(Palette.Darker(Palette.Mint, 0.35f), o))
            c.DrawLine(x + s * 0.16f, y + s * 0.52f, x + s * 0.84f, y + s * 0.52f, shelf);
        // Each bottle is a complete Potion at 0.32 of the size. The upper two boxes overlap by
        // 0.02, but the flask keeps clear of its box's sides, so the bottles do not touch. Their
        // bases come to 0.16 + 0.94 x 0.32, about 0.46, just above the shelf at 0.52.
        Potion(c, x + s * 0.2f, y + s * 0.16f, s * 0.32f, Palette.Red);
        Potion(c, x + s * 0.5f, y + s * 0.16f, s * 0.32f, Palette.Blue);
        Potion(c, x + s * 0.34f, y + s * 0.56f, s * 0.32f, Palette.Purple);
    }

    public static void Harp(SKCanvas c, float x, float y, float s)
    {
        float o = Shapes.OutlineFor(s) * 0.8f;
        using var strings = Shapes.Stroke(Palette.Cream, o * 0.6f);
        for (int i = 0; i < 5; i++)
        {
            // The five strings stand at 0.36 to 0.72, and each starts 0.04 lower than the one
            // before to follow the falling curve of the frame. They run to 0.82, slightly past the
            // opening's lower edge at 0.8, and the frame painted later covers those ends.
            float sx = x + s * (0.36f + i * 0.09f);
            c.DrawLine(sx, y + s * (0.28f + i * 0.04f), sx, y + s * 0.82f, strings);
        }
        using var frame = new SKPath();
        frame.MoveTo(x + s * 0.24f, y + s * 0.1f);
        frame.QuadTo(x + s * 0.6f, y + s * 0.08f, x + s * 0.84f, y + s * 0.5f);
        frame.LineTo(x + s * 0.84f, y + s * 0.9f);
        frame.LineTo(x + s * 0.24f, y + s * 0.9f);
        frame.Close();
        using var gap = new SKPath();
        gap.MoveTo(x + s * 0.34f, y + s * 0.24f);
        gap.QuadTo(x + s * 0.6f, y + s * 0.22f, x + s * 0.74f, y + s * 0.52f);
        gap.LineTo(x + s * 0.74f, y + s * 0.8f);
        gap.LineTo(x + s * 0.34f, y + s * 0.8f);
        gap.Close();
        // Cutting the inner outline out of the outer one leaves a frame with a real opening. A
        // filled shape would hide the strings already drawn behind it.
        using var shape = frame.Op(gap, SKPathOp.Difference);
        Shapes.Shaded(c, shape, Palette.Gold, o);
    }

    public static void Octopus(SKCanvas c, float x, float y, float s)
    {
        float o = Shapes.OutlineFor(s) * 0.8f;
        using (var legs = new SKPath())
        {
            for (int i = 0; i < 4; i++)
            {
                // Leg centres fall at 0.22, 0.41, 0.60 and 0.79. Each leg is 0.14 wide, which
                // leaves gaps of 0.05 between them.
                float lx = x + s * (0.22f + i * 0.19f);
                legs.AddRoundRect(new SKRect(lx - s * 0.07f, y + s * 0.5f, lx + s * 0.07f, y + s * 0.9f), s * 0.07f, s * 0.07f);
            }
            legs.AddOval(new SKRect(x + s * 0.14f, y + s * 0.1f, x + s * 0.86f, y + s * 0.7f));
            // Head and legs are merged into one silhouette so the outline does not cross where
            // they overlap, between 0.5 and 0.7. As in Puff, a null result falls back to a copy of
            // the unmerged path.
            using var body = legs.Simplify() ?? new SKPath(legs);
            Shapes.Shaded(c, body, Palette.Purple, o);
        }
        // The brows are given opposite signs so that both slope down towards the middle of the
        // face, giving a frown.
        Eye(c, x + s * 0.38f, y + s * 0.42f, s * 0.07f, brow: 1);
        Eye(c, x + s * 0.62f, y + s * 0.42f, s * 0.07f, brow: -1);
    }

    /// <summary>
    /// Takes a centre and a half-extent, not a box, so the strokes span 2h in each direction plus
    /// their own thickness.
    /// </summary>
    public static void Cross(SKCanvas c, float cx, float cy, float h)
    {
        float w = h * 0.55f;
        // OutlineFor expects an icon size, so the half-extent is scaled up to one: Close passes
        // 0.3 of its box, and three times that is 0.9 of it. Both ink strokes again come before
        // both red ones, to keep the crossing clean.
        using var ink = Shapes.Stroke(Palette.Outline, w + Shapes.OutlineFor(h * 3f));
        using var red = Shapes.Stroke(Palette.Red, w);
        c.DrawLine(cx - h, cy - h, cx + h, cy + h, ink); c.DrawLine(cx + h, cy - h, cx - h, cy + h, ink);
        c.DrawLine(cx - h, cy - h, cx + h, cy + h, red); c.DrawLine(cx + h, cy - h, cx - h, cy + h, red);
    }

    public static void Arrow(SKCanvas c, float x, float cy, float len, SKColor color)
    {
        using var arrow = new SKPath();
        // This is half the shaft's thickness, and the head's half-height is 2.4 times as much. For
        // len = 100 the shaft is 32 thick, and the head runs from 55 to 100 with a half-height of
        // 38.4.
        float t = len * 0.16f;
        arrow.MoveTo(x, cy - t);
        arrow.LineTo(x + len * 0.55f, cy - t);
        arrow.LineTo(x + len * 0.55f, cy - t * 2.4f);
        arrow.LineTo(x + len, cy);
        arrow.LineTo(x + len * 0.55f, cy + t * 2.4f);
        arrow.LineTo(x + len * 0.55f, cy + t);
        arrow.LineTo(x, cy + t);
        arrow.Close();
        Shapes.Shaded(c, arrow, color, Shapes.OutlineFor(len) * 0.9f, highlight: false);
    }

    /// <summary>A diagonal red bar over a switched-off icon.</summary>
    public static void Slash(SKCanvas c, float x, float y, float s)
    {
        // The ink line has the same end points as the red one and is wider by one outline width,
        // so half of that shows on either side.
        using var ink = Shapes.Stroke(Palette.Outline, s * 0.14f + Shapes.OutlineFor(s));
        using var red = Shapes.Stroke(Palette.Red, s * 0.14f);
        c.DrawLine(x + s * 0.18f, y + s * 0.18f, x + s * 0.82f, y + s * 0.82f, ink);
        c.DrawLine(x + s * 0.18f, y + s * 0.18f, x + s * 0.82f, y + s * 0.82f, red);
    }

    /// <summary>A glossy cartoon eye; <paramref name="brow"/> -1 or 1 adds a cross brow sloping down to the left or right.</summary>
    public static void Eye(SKCanvas c, float cx, float cy, float r, int brow = 0)
    {
        using var white = Shapes.Fill(Palette.White);
        using var ink = Shapes.Fill(Palette.Ink);
        c.DrawCircle(cx, cy, r * 1.3f, white);
        // The pupil is shifted down by 0.15 r inside the white, so the white rim is 0.45 r thick
        // above it and 0.15 r below.
        c.DrawCircle(cx, cy + r * 0.15f, r, ink);
        using var glint = Shapes.Fill(Palette.White);
        // The glint is drawn after the pupil and towards its upper left. It stays within the
        // pupil, as its far edge is about 0.88 r from the pupil's centre.
        c.DrawCircle(cx - r * 0.35f, cy - r * 0.25f, r * 0.35f, glint);
        if (brow != 0)
        {
            using var line = Shapes.Stroke(Palette.Ink, r * 0.6f);
            // The sign tilts the line because y grows downwards. With brow = 1 the left end is 2.2
            // r above the centre and the right end 1.0 r, so it falls to the right, and -1 swaps
            // the two.
            c.DrawLine(cx - r * 1.4f, cy - r * (1.6f + 0.6f * brow), cx + r * 1.4f, cy - r * (1.6f - 0.6f * brow), line);
        }
    }
}
