/*
 * Draws each activity pictogram as vector shapes straight onto the caller's canvas. Draw picks the
 * method for an icon, and the methods can also be called directly, as they share no state. Each
 * works in a square whose top left corner is (x, y) and whose side is s, with coordinates written
 * as fractions of s, so a picture scales as a whole. Shapes are painted back to front, and many
 * rely on a later shape to hide the rough end of an earlier one, so the order of the calls is part
 * of the picture.
 */
using Oralie.Game.Content.Art;
using SkiaSharp;

namespace Oralie.Game.Content.Hud;

/// <summary>Pictograms of the rooms' activity buttons, in the HUD's shape language.</summary>
public static class RoomIcons
{
    public static void Draw(SKCanvas c, HudIcon icon, float x, float y, float s)
    {
        // There is no default case: an icon not listed here leaves the canvas untouched, without
        // an error. A new pictogram needs its own case as well as its method.
        switch (icon)
        {
            case HudIcon.Abs: Abs(c, x, y, s); break;
            case HudIcon.Spin: Spin(c, x, y, s); break;
            case HudIcon.Comb: Comb(c, x, y, s); break;
            case HudIcon.Dolphin: Dolphin(c, x, y, s); break;
            case HudIcon.Dance: Dance(c, x, y, s); break;
            case HudIcon.Activities: Activities(c, x, y, s); break;
            case HudIcon.Puzzle: Puzzle(c, x, y, s); break;
            case HudIcon.BallonFish: BallonFish(c, x, y, s); break;
            case HudIcon.JellyFish: JellyFish(c, x, y, s); break;
            case HudIcon.Geyser: Geyser(c, x, y, s); break;
            case HudIcon.FoodShop: FoodShop(c, x, y, s); break;
            case HudIcon.Toilet: Toilet(c, x, y, s); break;
        }
    }

    /// <summary>A toilet seen from the side: the cistern, the lid and the bowl.</summary>
    public static void Toilet(SKCanvas c, float x, float y, float s)
    {
        // Line weight comes from the icon's size, and the factor of 0.8 thins it for a picture
        // made of several small parts. Details then take a fraction of o, so they stay lighter
        // than the main shapes at any size.
        float o = Shapes.OutlineFor(s) * 0.8f;
        using (var tank = Shapes.RoundRect(new SKRect(x + s * 0.18f, y + s * 0.12f, x + s * 0.46f, y + s * 0.56f), s * 0.06f))
            Shapes.Shaded(c, tank, Palette.White, o);
        using (var bowl = new SKPath())
        {
            // The path starts at the back of the rim, runs along it to the front, curves down to
            // the foot and returns up the back. Its top edge at 0.52 lies above the cistern's
            // bottom at 0.56, so the two overlap without a gap.
            bowl.MoveTo(x + s * 0.2f, y + s * 0.52f);
            bowl.LineTo(x + s * 0.84f, y + s * 0.52f);
            bowl.CubicTo(x + s * 0.84f, y + s * 0.74f, x + s * 0.66f, y + s * 0.76f, x + s * 0.6f, y + s * 0.78f);
            bowl.LineTo(x + s * 0.62f, y + s * 0.9f);
            bowl.LineTo(x + s * 0.34f, y + s * 0.9f);
            bowl.LineTo(x + s * 0.36f, y + s * 0.76f);
            bowl.CubicTo(x + s * 0.26f, y + s * 0.72f, x + s * 0.2f, y + s * 0.64f, x + s * 0.2f, y + s * 0.52f);
            bowl.Close();
            Shapes.Shaded(c, bowl, Palette.White, o);
        }
        // Painted last, since the band from 0.46 to 0.54 covers the bowl's straight top edge at
        // 0.52 and runs across the lower part of the cistern.
        using var seat = Shapes.RoundRect(new SKRect(x + s * 0.16f, y + s * 0.46f, x + s * 0.88f, y + s * 0.54f), s * 0.04f);
        Shapes.Shaded(c, seat, Palette.Sky, o * 0.7f, highlight: false);
    }

    /// <summary>A shopping basket with an apple peeking out.</summary>
    public static void FoodShop(SKCanvas c, float x, float y, float s)
    {
        float o = Shapes.OutlineFor(s) * 0.8f;
        // Starting at 180 degrees and sweeping 180 gives the upper half of the oval, because Skia
        // measures angles clockwise from the right.
        using (var handle = Shapes.Stroke(Palette.Outline, s * 0.07f)) c.DrawArc(new SKRect(x + s * 0.26f, y + s * 0.16f, x + s * 0.74f, y + s * 0.62f), 180, 180, false, handle);
        using (var apple = new SKPath())
        {
            // The circle reaches down to 0.56, below the basket's rim at 0.48. The basket is
            // painted later and hides that part, which makes the apple seem to sit inside.
            apple.AddCircle(x + s * 0.4f, y + s * 0.42f, s * 0.14f);
            Shapes.Shaded(c, apple, Palette.Red, o);
        }
        using (var leaf = new SKPath())
        {
            leaf.AddOval(new SKRect(x + s * 0.56f, y + s * 0.3f, x + s * 0.72f, y + s * 0.42f));
            Shapes.Shaded(c, leaf, Palette.Green, o * 0.6f, highlight: false);
        }
        using var basket = new SKPath();
        basket.MoveTo(x + s * 0.12f, y + s * 0.48f);
        basket.LineTo(x + s * 0.88f, y + s * 0.48f);
        basket.LineTo(x + s * 0.76f, y + s * 0.86f);
        basket.LineTo(x + s * 0.24f, y + s * 0.86f);
        basket.Close();
        Shapes.Shaded(c, basket, Palette.Orange, o);
        using var weave = Shapes.Stroke(Palette.Darker(Palette.Orange, 0.2f), s * 0.03f);
        // The top ends are spaced 0.18 apart and the bottom ends 0.14, so the strands lean inwards
        // like the basket's sides: the first runs from 0.32 to 0.36, the middle one stays at 0.5,
        // and the last runs from 0.68 to 0.64.
        for (int i = 1; i < 4; i++) c.DrawLine(x + s * (0.14f + i * 0.18f), y + s * 0.52f, x + s * (0.22f + i * 0.14f), y + s * 0.82f, weave);
    }

    /// <summary>A belly with six squares on it.</summary>
    public static void Abs(SKCanvas c, float x, float y, float s)
    {
        float o = Shapes.OutlineFor(s) * 0.8f;
        using (var torso = Shapes.RoundRect(new SKRect(x + s * 0.22f, y + s * 0.12f, x + s * 0.78f, y + s * 0.88f), s * 0.22f))
            Shapes.Shaded(c, torso, Palette.Peach, o);
        for (int row = 0; row < 3; row++)
        for (int col = 0; col < 2; col++)
        {
            // A step of 0.18 against a square 0.15 wide and 0.14 high leaves gaps of 0.03 and
            // 0.04. The columns start at 0.33 and 0.51, the rows at 0.26, 0.44 and 0.62, which
            // keeps the block inside the torso.
            float l = x + s * (0.33f + col * 0.18f), t = y + s * (0.26f + row * 0.18f);
            using var pack = Shapes.RoundRect(new SKRect(l, t, l + s * 0.15f, t + s * 0.14f), s * 0.04f);
            Shapes.Shaded(c, pack, Palette.Darker(Palette.Peach, 0.12f), o * 0.5f, highlight: false);
        }
    }

    /// <summary>A round arrow: the somersault.</summary>
    public static void Spin(SKCanvas c, float x, float y, float s)
    {
        float o = Shapes.OutlineFor(s);
        var r = new SKRect(x + s * 0.18f, y + s * 0.18f, x + s * 0.82f, y + s * 0.82f);
        // The outline is the same arc stroked first and wider by o, so half of o shows on either
        // side of the yellow one. Both calls must keep the same angles, or the border slips away
        // from the arc.
        using (var back = Shapes.Stroke(Palette.Outline, s * 0.16f + o)) c.DrawArc(r, 200, 280, false, back);
        using (var arc = Shapes.Stroke(Palette.Yellow, s * 0.16f)) c.DrawArc(r, 200, 280, false, arc);
        using var head = new SKPath();
        // The arrowhead is anchored near the arc's start, not its end: 200 degrees on a radius of
        // 0.32 lies at about (0.20, 0.39). Its tip points down, so the arrow reads as turning
        // anticlockwise. Changing the start angle means moving this point too.
        float hx = x + s * 0.2f, hy = y + s * 0.36f;
        head.MoveTo(hx - s * 0.16f, hy - s * 0.02f);
        head.LineTo(hx + s * 0.14f, hy - s * 0.06f);
        head.LineTo(hx - s * 0.02f, hy + s * 0.2f);
        head.Close();
        Shapes.Shaded(c, head, Palette.Yellow, o * 0.8f, highlight: false);
    }

    /// <summary>
    /// The teeth are painted over the back and start at 0.42, a little above its lower edge at
    /// 0.46, so they look joined to it.
    /// </summary>
    public static void Comb(SKCanvas c, float x, float y, float s)
    {
        float o = Shapes.OutlineFor(s) * 0.8f;
        using (var back = Shapes.RoundRect(new SKRect(x + s * 0.12f, y + s * 0.28f, x + s * 0.88f, y + s * 0.46f), s * 0.08f))
            Shapes.Shaded(c, back, Palette.Pink, o);
        for (int i = 0; i < 8; i++)
        {
            // Teeth 0.05 wide stand 0.085 apart; the eighth ends at 0.815, within the back's right
            // end at 0.88.
            float l = x + s * (0.17f + i * 0.085f);
            using var tooth = Shapes.RoundRect(new SKRect(l, y + s * 0.42f, l + s * 0.05f, y + s * 0.74f), s * 0.02f);
            Shapes.Shaded(c, tooth, Palette.Pink, o * 0.6f, highlight: false);
        }
    }

    /// <summary>
    /// Body, snout and tail are one closed path, so a single outline runs round the whole animal
    /// with no seams between the parts.
    /// </summary>
    public static void Dolphin(SKCanvas c, float x, float y, float s)
    {
        float o = Shapes.OutlineFor(s) * 0.8f;
        using var body = new SKPath();
        // The path goes from the tail over the back to the snout at (0.9, 0.36), returns along the
        // belly, and the last two lines spread the tail fluke.
        body.MoveTo(x + s * 0.12f, y + s * 0.7f);
        body.CubicTo(x + s * 0.2f, y + s * 0.2f, x + s * 0.7f, y + s * 0.14f, x + s * 0.9f, y + s * 0.36f);
        body.LineTo(x + s * 0.72f, y + s * 0.4f);
        body.CubicTo(x + s * 0.56f, y + s * 0.34f, x + s * 0.32f, y + s * 0.48f, x + s * 0.26f, y + s * 0.74f);
        body.LineTo(x + s * 0.36f, y + s * 0.88f);
        body.LineTo(x + s * 0.06f, y + s * 0.84f);
        body.Close();
        Shapes.Shaded(c, body, Palette.Blue, o);
        using var eye = Shapes.Fill(Palette.Ink);
        c.DrawCircle(x + s * 0.7f, y + s * 0.3f, s * 0.03f, eye);
        using var wave = Shapes.Stroke(Palette.Sky, o * 1.4f);
        c.DrawLine(x + s * 0.1f, y + s * 0.92f, x + s * 0.9f, y + s * 0.92f, wave);
    }

    /// <summary>Two notes and a star: the dance.</summary>
    public static void Dance(SKCanvas c, float x, float y, float s)
    {
        float o = Shapes.OutlineFor(s) * 0.8f;
        // The two radii are far apart, 0.2 and 0.09, which gives sharp points; the starfish in
        // Activities uses 0.4 and 0.2 for plumper arms.
        using (var star = Shapes.Star(x + s * 0.3f, y + s * 0.32f, s * 0.2f, s * 0.09f))
            Shapes.Shaded(c, star, Palette.Yellow, o);
        using var stem = Shapes.Stroke(Palette.Outline, o * 1.3f);
        // Each stem is drawn before its own note head, whose oval then hides the stem's lower end.
        // The slanted line between the stems is the beam, and the second stem starts where it
        // finishes, at (0.84, 0.34).
        c.DrawLine(x + s * 0.62f, y + s * 0.76f, x + s * 0.62f, y + s * 0.26f, stem);
        c.DrawLine(x + s * 0.62f, y + s * 0.26f, x + s * 0.84f, y + s * 0.34f, stem);
        using (var head = Shapes.Oval(new SKRect(x + s * 0.46f, y + s * 0.7f, x + s * 0.64f, y + s * 0.84f)))
            Shapes.Shaded(c, head, Palette.PinkDeep, o);
        c.DrawLine(x + s * 0.84f, y + s * 0.34f, x + s * 0.84f, y + s * 0.68f, stem);
        using (var head2 = Shapes.Oval(new SKRect(x + s * 0.68f, y + s * 0.62f, x + s * 0.86f, y + s * 0.76f)))
            Shapes.Shaded(c, head2, Palette.PinkDeep, o);
    }

    /// <summary>A starfish: the sea-creature shows of the living room.</summary>
    public static void Activities(SKCanvas c, float x, float y, float s)
    {
        float o = Shapes.OutlineFor(s) * 0.8f;
        using var star = Shapes.Star(x + s * 0.5f, y + s * 0.52f, s * 0.4f, s * 0.2f);
        Shapes.Shaded(c, star, Palette.Orange, o);
        using var eye = Shapes.Fill(Palette.Ink);
        // The eyes lie 0.07 either side of the star's centre line at 0.5.
        c.DrawCircle(x + s * 0.43f, y + s * 0.48f, s * 0.035f, eye);
        c.DrawCircle(x + s * 0.57f, y + s * 0.48f, s * 0.035f, eye);
    }

    /// <summary>
    /// The square and its two knobs must become one shape before shading, otherwise the overlapping
    /// contours would be outlined inside the piece.
    /// </summary>
    public static void Puzzle(SKCanvas c, float x, float y, float s)
    {
        float o = Shapes.OutlineFor(s) * 0.8f;
        using var piece = new SKPath();
        piece.AddRoundRect(new SKRect(x + s * 0.18f, y + s * 0.28f, x + s * 0.74f, y + s * 0.84f), s * 0.06f, s * 0.06f);
        // Each knob's centre lies 0.04 outside the square's edge with a radius of 0.1, so it bites
        // 0.06 into the square and the union has no gap.
        piece.AddCircle(x + s * 0.46f, y + s * 0.24f, s * 0.1f);
        piece.AddCircle(x + s * 0.78f, y + s * 0.56f, s * 0.1f);
        // Simplify returns null when it fails; the fallback is then the unmerged outline. It is a
        // copy, so that each using disposes a path of its own.
        using var simple = piece.Simplify() ?? new SKPath(piece);
        Shapes.Shaded(c, simple, Palette.Green, o);
    }

    /// <summary>A puffed-up round fish with spikes.</summary>
    public static void BallonFish(SKCanvas c, float x, float y, float s)
    {
        float o = Shapes.OutlineFor(s) * 0.8f;
        using var spike = Shapes.Stroke(Palette.Outline, o * 1.2f);
        for (int i = 0; i < 10; i++)
        {
            // Ten spikes at steps of a tenth of a turn, 36 degrees each. They run from radius 0.3
            // to 0.4, and the body of radius 0.3 is painted later over their inner ends.
            float a = i * MathF.PI / 5f;
            c.DrawLine(x + s * (0.46f + 0.3f * MathF.Cos(a)), y + s * (0.5f + 0.3f * MathF.Sin(a)),
                x + s * (0.46f + 0.4f * MathF.Cos(a)), y + s * (0.5f + 0.4f * MathF.Sin(a)), spike);
        }
        using (var tail = new SKPath())
        {
            // The tail narrows to a point at 0.74, just inside the body's right edge at 0.76, so
            // the body covers the joint. It also hides most of the first spike, which points
            // right.
            tail.MoveTo(x + s * 0.74f, y + s * 0.5f);
            tail.LineTo(x + s * 0.94f, y + s * 0.34f);
            tail.LineTo(x + s * 0.94f, y + s * 0.66f);
            tail.Close();
            Shapes.Shaded(c, tail, Palette.Gold, o, highlight: false);
        }
        using (var body = Shapes.Circle(x + s * 0.46f, y + s * 0.5f, s * 0.3f)) Shapes.Shaded(c, body, Palette.Yellow, o);
        using var eye = Shapes.Fill(Palette.Ink);
        c.DrawCircle(x + s * 0.36f, y + s * 0.44f, s * 0.045f, eye);
    }

    /// <summary>
    /// The tentacles come first, then the dome, then the bolt on top of it.
    /// </summary>
    public static void JellyFish(SKCanvas c, float x, float y, float s)
    {
        float o = Shapes.OutlineFor(s) * 0.8f;
        using var tentacle = Shapes.Stroke(Palette.Purple, o * 1.4f);
        for (int i = 0; i < 4; i++)
        {
            float tx = x + s * (0.3f + i * 0.13f);
            using var path = new SKPath();
            path.MoveTo(tx, y + s * 0.5f);
            // The control point to the left bows the tentacle that way, while the end lies 0.02 to
            // the right of its root.
            path.QuadTo(tx - s * 0.08f, y + s * 0.7f, tx + s * 0.02f, y + s * 0.9f);
            c.DrawPath(path, tentacle);
        }
        using var dome = new SKPath();
        dome.AddArc(new SKRect(x + s * 0.16f, y + s * 0.12f, x + s * 0.84f, y + s * 0.8f), 180, 180);
        // The arc is only the upper half of its oval; closing it adds the flat underside at 0.46,
        // the oval's middle height.
        dome.Close();
        Shapes.Shaded(c, dome, Palette.Lilac, o);
        using var bolt = new SKPath();
        bolt.MoveTo(x + s * 0.54f, y + s * 0.18f);
        bolt.LineTo(x + s * 0.42f, y + s * 0.36f);
        bolt.LineTo(x + s * 0.52f, y + s * 0.36f);
        bolt.LineTo(x + s * 0.44f, y + s * 0.5f);
        bolt.LineTo(x + s * 0.62f, y + s * 0.3f);
        bolt.LineTo(x + s * 0.52f, y + s * 0.3f);
        bolt.Close();
        Shapes.Shaded(c, bolt, Palette.Yellow, o * 0.6f, highlight: false);
    }

    /// <summary>A box with a spring popping out of it.</summary>
    public static void Geyser(SKCanvas c, float x, float y, float s)
    {
        float o = Shapes.OutlineFor(s) * 0.8f;
        // Three slanted strokes, each 0.1 above the last, suggest the coils. The red ball painted
        // next reaches down to 0.28 and overlaps the topmost one, which runs from 0.26 to 0.22.
        using (var spring = Shapes.Stroke(Palette.Grey, o * 1.6f))
            for (int i = 0; i < 3; i++) c.DrawLine(x + s * 0.36f, y + s * (0.46f - i * 0.1f), x + s * 0.64f, y + s * (0.42f - i * 0.1f), spring);
        using (var face = Shapes.Circle(x + s * 0.5f, y + s * 0.16f, s * 0.12f)) Shapes.Shaded(c, face, Palette.Red, o);
        using (var box = Shapes.RoundRect(new SKRect(x + s * 0.16f, y + s * 0.5f, x + s * 0.84f, y + s * 0.9f), s * 0.06f))
            Shapes.Shaded(c, box, Palette.Green, o);
        using var star = Shapes.Star(x + s * 0.5f, y + s * 0.7f, s * 0.12f, s * 0.055f);
        Shapes.Shaded(c, star, Palette.Yellow, o * 0.5f, highlight: false);
    }
}
