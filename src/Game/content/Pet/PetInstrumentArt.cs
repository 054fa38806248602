/*
 * Draws instruments as layered vector shapes, each method filling a box that runs from (0, 0) to
 * (w, h) with y pointing down. Positions are mostly fractions of w and h, so a drawing stretches
 * with its box, while outlines and some margins stay fixed in pixels. The methods do not call one
 * another and keep no state between calls; they share only the colours and the line width below.
 * None of them moves, clips or saves the canvas, so the caller must place it first. Within a
 * method the order of drawing matters, since later shapes hide the joints and loose ends of
 * earlier ones.
 */
using SkiaSharp;
using Oralie.Game.Content.Art;

namespace Oralie.Game.Content.Pet;

/// <summary>Draws the pet's twenty instruments in the same rounded, outlined style as the pet.</summary>
public static class PetInstrumentArt
{
    /// <summary>
    /// Serves both as the base outline width and as the inset that keeps outlines inside the box.
    /// It does not scale, so a box must be clearly larger than 10 pixels each way, or the inset
    /// rectangles turn inside out.
    /// </summary>
    private const float Line = 5f;

    private static readonly SKColor Wood = Palette.Brown;
    private static readonly SKColor WoodDark = Palette.BrownDark;
    private static readonly SKColor Brass = Palette.Gold;
    private static readonly SKColor Silver = Palette.Mix(Palette.Grey, Palette.White, 0.45f);

    public static void Harmonica(SKCanvas c, float w, float h, SKColor cover)
    {
        using var body = Shapes.RoundRect(new SKRect(Line, Line, w - Line, h - Line), h * 0.25f);
        Shapes.Shaded(c, body, cover, Line);
        using var comb = Shapes.RoundRect(new SKRect(w * 0.06f, h * 0.42f, w * 0.94f, h * 0.66f), 4f);
        Shapes.Shaded(c, comb, Palette.Ink, 0f, highlight: false);
        using var hole = Shapes.Fill(Palette.Cream);
        for (int i = 0; i < 8; i++)
        {
            // Eight centres need seven gaps, so they run from 0.1w to 0.9w. At w = 280 they lie 32
            // pixels apart from 28 to 252, and the holes, 14 wide, stay within the comb.
            float x = w * 0.1f + i * w * 0.8f / 7f;
            c.DrawRect(new SKRect(x - w * 0.025f, h * 0.47f, x + w * 0.025f, h * 0.61f), hole);
        }
    }

    public static void Drum(SKCanvas c, float w, float h)
    {
        var shell = new SKRect(w * 0.08f, h * 0.3f, w * 0.92f, h * 0.9f);
        using var side = Shapes.RoundRect(shell, w * 0.06f);
        Shapes.Shaded(c, side, Palette.Red, Line);
        using var zig = Shapes.Stroke(Palette.Gold, Line);
        using var zz = new SKPath();
        // Nine points make eight strokes across the full shell. Even points lie high and odd ones
        // low, so the zigzag starts and ends high. Its heights, 0.42h and 0.78h, keep it between
        // the drum head and the bottom rim drawn afterwards.
        for (int i = 0; i <= 8; i++)
        {
            float x = shell.Left + i * shell.Width / 8f;
            float y = i % 2 == 0 ? shell.Top + shell.Height * 0.2f : shell.Bottom - shell.Height * 0.2f;
            if (i == 0) zz.MoveTo(x, y); else zz.LineTo(x, y);
        }
        c.DrawPath(zz, zig);
        using var rimBottom = Shapes.RoundRect(new SKRect(w * 0.05f, h * 0.82f, w * 0.95f, h * 0.95f), 8f);
        Shapes.Shaded(c, rimBottom, Brass, Line, highlight: false);
        // The head comes last because its oval has to cover the straight top edge of the shell at
        // 0.3h.
        using var top = Shapes.Oval(new SKRect(w * 0.05f, h * 0.12f, w * 0.95f, h * 0.42f));
        Shapes.Shaded(c, top, Palette.Cream, Line);
    }

    public static void Stick(SKCanvas c, float w, float h, SKColor tipColor, bool mallet)
    {
        // The shaft's top depends on w rather than h, as the tip does, so the two overlap at any
        // length of stick.
        using var stick = Shapes.RoundRect(new SKRect(w * 0.32f, w * 0.4f, w * 0.68f, h - Line), w * 0.18f);
        Shapes.Shaded(c, stick, mallet ? Palette.Lighter(Wood, 0.3f) : Palette.Lighter(Wood, 0.45f), Line * 0.7f, highlight: false);
        float r = mallet ? w * 0.46f : w * 0.3f;
        // Half a line of space is left above the circle for its outline. With w = 50 a mallet head
        // has radius 23 and spans 2.5 to 48.5 down the canvas, hiding the shaft's end at 20.
        using var tip = Shapes.Circle(w * 0.5f, r + Line * 0.5f, r);
        Shapes.Shaded(c, tip, tipColor, Line * 0.7f);
    }

    public static void Flute(SKCanvas c, float w, float h)
    {
        using var tube = Shapes.RoundRect(new SKRect(Line, h * 0.2f, w - Line, h * 0.8f), h * 0.3f);
        Shapes.Shaded(c, tube, Silver, Line * 0.8f);
        using var hole = Shapes.Fill(Palette.Ink);
        c.DrawOval(new SKRect(w * 0.1f, h * 0.38f, w * 0.14f, h * 0.62f), hole);
        for (int i = 0; i < 6; i++)
        {
            // The six finger holes run from 0.4w to 0.825w, well clear of the oval mouth hole near
            // the left end.
            float x = w * 0.4f + i * w * 0.085f;
            c.DrawCircle(x, h * 0.5f, h * 0.13f, hole);
        }
    }

    public static void Bow(SKCanvas c, float w, float h)
    {
        using var stick = Shapes.Stroke(Palette.BrownDark, h * 0.28f);
        using var bow = new SKPath();
        bow.MoveTo(w * 0.04f, h * 0.35f);
        // The control point at 0.05h lifts the middle of the curve only to 0.2h, halfway between
        // it and the ends. The stroke is 0.28h thick, so its upper edge stays inside the box at
        // 0.06h.
        bow.QuadTo(w * 0.5f, h * 0.05f, w * 0.96f, h * 0.35f);
        c.DrawPath(bow, stick);
        using var hair = Shapes.Stroke(Palette.Cream, h * 0.12f);
        c.DrawLine(w * 0.06f, h * 0.72f, w * 0.94f, h * 0.72f, hair);
        // Drawn last to cover the left ends of both the stick and the hair and so join them.
        using var frog = Shapes.RoundRect(new SKRect(w * 0.02f, h * 0.3f, w * 0.1f, h * 0.95f), 3f);
        Shapes.Shaded(c, frog, Palette.Ink, 0f, highlight: false);
    }

    /// <summary>A guitar-like body with a sound hole and a neck: guitar, ukulele and violin share it.</summary>
    public static void Lute(SKCanvas c, float w, float h, SKColor body, float neckShare, bool violin)
    {
        float neckW = w * (violin ? 0.16f : 0.18f);
        // The share of the height above the body, which must leave room for the body below. With h
        // = 400 and a share of 0.4 the body starts at 160, is 235 tall and ends at 395, one line
        // width above the bottom.
        float bodyTop = h * neckShare;
        // The neck runs 0.1h down into the body, which is painted over it, so no gap can show at
        // the joint.
        using var neck = Shapes.RoundRect(new SKRect(w * 0.5f - neckW / 2f, h * 0.03f, w * 0.5f + neckW / 2f, bodyTop + h * 0.1f), neckW * 0.3f);
        Shapes.Shaded(c, neck, violin ? Palette.Ink : WoodDark, Line * 0.8f, highlight: false);
        using var head = Shapes.RoundRect(new SKRect(w * 0.5f - neckW * 0.8f, h * 0.01f, w * 0.5f + neckW * 0.8f, h * 0.09f), 6f);
        Shapes.Shaded(c, head, WoodDark, Line * 0.8f, highlight: false);

        float bh = h - bodyTop - Line;
        using var shape = new SKPath();
        float cx = w * 0.5f;
        shape.AddOval(new SKRect(cx - w * 0.34f, bodyTop, cx + w * 0.34f, bodyTop + bh * 0.48f));
        shape.AddOval(new SKRect(cx - w * 0.46f, bodyTop + bh * 0.36f, cx + w * 0.46f, bodyTop + bh));
        // The two ovals overlap between 36% and 48% of the body height. Merging them gives one
        // waisted outline instead of two crossing ones. Simplify returns null when it fails, and
        // the copy then keeps the drawing going with a separate path to dispose.
        using var simple = shape.Simplify() ?? new SKPath(shape);
        Shapes.Shaded(c, simple, body, Line);
        using var ink = Shapes.Fill(Palette.Ink);
        if (violin)
        {
            // A violin gets two slanted strokes, leaning inwards towards the bottom, in place of
            // the round hole.
            using var f = Shapes.Stroke(Palette.Ink, Line * 0.8f);
            c.DrawLine(cx - w * 0.18f, bodyTop + bh * 0.45f, cx - w * 0.14f, bodyTop + bh * 0.7f, f);
            c.DrawLine(cx + w * 0.18f, bodyTop + bh * 0.45f, cx + w * 0.14f, bodyTop + bh * 0.7f, f);
        }
        else c.DrawCircle(cx, bodyTop + bh * 0.5f, w * 0.14f, ink);
        using var bridge = Shapes.Fill(violin ? Palette.Cream : WoodDark);
        c.DrawRoundRect(new SKRect(cx - w * 0.16f, bodyTop + bh * 0.76f, cx + w * 0.16f, bodyTop + bh * 0.82f), 3f, 3f, bridge);
        using var strings = Shapes.Stroke(new SKColor(255, 255, 255, 200), 1.6f);
        // The step of 2 skips zero, giving two strings either side of the centre. They start on
        // the head and end at 0.79 of the body height, the middle of the bridge, and are drawn
        // last to pass over the hole.
        for (int i = -1; i <= 1; i += 2)
            c.DrawLine(cx + i * neckW * 0.18f, h * 0.06f, cx + i * neckW * 0.18f, bodyTop + bh * 0.79f, strings);
    }

    public static void Harp(SKCanvas c, float w, float h)
    {
        using var frame = new SKPath();
        frame.MoveTo(w * 0.12f, h * 0.95f);
        frame.LineTo(w * 0.12f, h * 0.12f);
        frame.CubicTo(w * 0.4f, h * 0.0f, w * 0.6f, h * 0.3f, w * 0.9f, h * 0.22f);
        frame.LineTo(w * 0.55f, h * 0.92f);
        // The frame is an open line without a fill, so its outline is made by stroking it twice:
        // first dark and wider by one line width on each side, then gold on top.
        using (var under = Shapes.Stroke(Palette.Outline, w * 0.1f + Line * 2f)) c.DrawPath(frame, under);
        using (var gold = Shapes.Stroke(Brass, w * 0.1f)) c.DrawPath(frame, gold);
        using var str = Shapes.Stroke(Palette.Cream, 2.4f);
        for (int i = 1; i <= 7; i++)
        {
            // Dividing by 8 while counting 1 to 7 leaves out both ends, where the pillar and the
            // slanted side stand. Halfway, at t = 0.5, a string starts at x = 0.51w and ends at
            // 0.335w, so the strings lean like that side. The sine term follows the dip of the
            // curved top only roughly.
            float t = i / 8f;
            float topX = w * 0.12f + t * (w * 0.78f);
            float topY = h * (0.12f + 0.1f * MathF.Sin(t * MathF.PI));
            float botX = w * 0.12f + t * (w * 0.43f);
            float botY = h * (0.95f - t * 0.03f);
            c.DrawLine(topX, topY + h * 0.04f, botX, botY - h * 0.03f, str);
        }
        // The foot covers both lower ends of the open frame and ties them together.
        using var foot = Shapes.RoundRect(new SKRect(w * 0.04f, h * 0.9f, w * 0.66f, h * 0.98f), 8f);
        Shapes.Shaded(c, foot, Palette.Darker(Brass, 0.2f), Line, highlight: false);
    }

    public static void Mixer(SKCanvas c, float w, float h)
    {
        using var deck = Shapes.RoundRect(new SKRect(Line, h * 0.25f, w - Line, h - Line), 14f);
        Shapes.Shaded(c, deck, Palette.Purple, Line);
        for (int i = -1; i <= 1; i += 2)
        {
            // The centres depend on w but the radius on h alone, so the box must be wider than
            // tall. At 400 by 240 the platters sit at 88 and 312 with radius 67.2; below about w =
            // 1.27h they would cross the sides.
            float cx = w * 0.5f + i * w * 0.28f, cy = h * 0.6f, r = h * 0.28f;
            using var platter = Shapes.Circle(cx, cy, r);
            Shapes.Shaded(c, platter, Palette.Ink, Line * 0.8f, highlight: false);
            using var groove = Shapes.Stroke(new SKColor(255, 255, 255, 50), 2f);
            c.DrawCircle(cx, cy, r * 0.7f, groove);
            using var label = Shapes.Fill(i < 0 ? Palette.Yellow : Palette.Mint);
            c.DrawCircle(cx, cy, r * 0.28f, label);
        }
        using var knob = Shapes.Fill(Palette.Cream);
        for (int i = 0; i < 3; i++) c.DrawCircle(w * 0.5f, h * (0.42f + i * 0.17f), h * 0.05f, knob);
        using var light = Shapes.Fill(Palette.Mint);
        c.DrawRoundRect(new SKRect(w * 0.3f, h * 0.08f, w * 0.7f, h * 0.24f), 6, 6, light);
    }

    /// <summary>Black and white keys along the top of a cabinet (the piano) or of a slim stand (the synthesizer).</summary>
    public static void Keys(SKCanvas c, float w, float h, bool synth)
    {
        // Legs are painted before the case, which hides their upper ends. On the synthesizer they
        // form two crosses starting at 0.5h, just behind the lower edge of the case at 0.52h.
        using var legs = Shapes.Stroke(Palette.Ink, Line * 1.4f);
        if (synth)
        {
            c.DrawLine(w * 0.2f, h * 0.5f, w * 0.32f, h - Line, legs);
            c.DrawLine(w * 0.32f, h * 0.5f, w * 0.2f, h - Line, legs);
            c.DrawLine(w * 0.68f, h * 0.5f, w * 0.8f, h - Line, legs);
            c.DrawLine(w * 0.8f, h * 0.5f, w * 0.68f, h - Line, legs);
        }
        var caseRect = synth ? new SKRect(Line, h * 0.06f, w - Line, h * 0.52f) : new SKRect(Line, Line, w - Line, h * 0.4f);
        if (!synth)
        {
            // A little grand: a rounded cabinet below the keyboard on two turned legs.
            using var legL = Shapes.RoundRect(new SKRect(w * 0.1f, h * 0.36f, w * 0.18f, h - Line), 8f);
            Shapes.Shaded(c, legL, Palette.Ink, Line, highlight: false);
            using var legR = Shapes.RoundRect(new SKRect(w * 0.82f, h * 0.36f, w * 0.9f, h - Line), 8f);
            Shapes.Shaded(c, legR, Palette.Ink, Line, highlight: false);
            using var skirt = Shapes.RoundRect(new SKRect(w * 0.04f, h * 0.3f, w * 0.96f, h * 0.55f), 20f);
            Shapes.Shaded(c, skirt, Palette.Ink, Line);
            using var pedals = Shapes.Fill(Brass);
            c.DrawRoundRect(new SKRect(w * 0.44f, h * 0.9f, w * 0.56f, h * 0.95f), 4, 4, pedals);
        }
        using var cabinet = Shapes.RoundRect(caseRect, 14f);
        Shapes.Shaded(c, cabinet, synth ? Palette.Blue : Palette.Ink, Line);
        // The key bed is inset by fixed pixels at the sides and bottom, and its top leaves a strip
        // of the case free for the controls or the gold line drawn at the end.
        var keys = synth
            ? new SKRect(caseRect.Left + 12, caseRect.Top + caseRect.Height * 0.42f, caseRect.Right - 12, caseRect.Bottom - 10)
            : new SKRect(caseRect.Left + 14, caseRect.Top + caseRect.Height * 0.3f, caseRect.Right - 14, caseRect.Bottom - 12);
        using var white = Shapes.Fill(Palette.White);
        c.DrawRect(keys, white);
        using var sep = Shapes.Stroke(Palette.Grey, 2f);
        // Two octaves of white keys. The black key pattern below repeats every seven, so another
        // count still works but may end partway through an octave.
        int count = 14;
        float kw = keys.Width / count;
        for (int i = 1; i < count; i++) c.DrawLine(keys.Left + i * kw, keys.Top, keys.Left + i * kw, keys.Bottom, sep);
        using var black = Shapes.Fill(Palette.Ink);
        for (int i = 0; i < count - 1; i++)
        {
            int n = i % 7;
            // Border i lies between white keys i and i + 1, counted from C. Borders 2 and 6 of
            // each octave are E to F and B to C, which have no black key. Of the 13 borders, 2, 6
            // and 9 are skipped, leaving ten black keys.
            if (n == 2 || n == 6) continue;
            float x = keys.Left + (i + 1) * kw;
            c.DrawRect(new SKRect(x - kw * 0.3f, keys.Top, x + kw * 0.3f, keys.Top + keys.Height * 0.6f), black);
        }
        if (synth)
        {
            using var knob = Shapes.Fill(Palette.Yellow);
            // Knobs are placed in pixels from the left and the screen from the right. The last
            // knob ends at 149 and the screen starts 120 before the right edge, so the case needs
            // a width of at least 269 to keep them apart.
            for (int i = 0; i < 5; i++) c.DrawCircle(caseRect.Left + 30 + i * 28, caseRect.Top + caseRect.Height * 0.22f, 7f, knob);
            using var screen = Shapes.Fill(Palette.Mint);
            c.DrawRoundRect(new SKRect(caseRect.Right - 120, caseRect.Top + 10, caseRect.Right - 20, caseRect.Top + caseRect.Height * 0.34f), 4, 4, screen);
        }
        else
        {
            using var gold = Shapes.Fill(Brass);
            c.DrawRect(new SKRect(caseRect.Left + 14, caseRect.Top + caseRect.Height * 0.18f, caseRect.Right - 14, caseRect.Top + caseRect.Height * 0.24f), gold);
        }
    }

    public static void Saxophone(SKCanvas c, float w, float h)
    {
        using var body = new SKPath();
        body.MoveTo(w * 0.5f, h * 0.06f);
        body.LineTo(w * 0.45f, h * 0.7f);
        body.QuadTo(w * 0.45f, h * 0.92f, w * 0.62f, h * 0.9f);
        body.QuadTo(w * 0.78f, h * 0.86f, w * 0.76f, h * 0.72f);
        // Dark and then gold strokes over the same open path give the tube its outline. The bell
        // is drawn afterwards to hide the tube's cut end.
        using (var under = Shapes.Stroke(Palette.Outline, w * 0.2f + Line * 2f)) c.DrawPath(body, under);
        using (var gold = Shapes.Stroke(Brass, w * 0.2f)) c.DrawPath(body, gold);
        using var bell = new SKPath();
        bell.MoveTo(w * 0.6f, h * 0.74f);
        bell.LineTo(w * 0.98f, h * 0.6f);
        bell.LineTo(w * 0.98f, h * 0.76f);
        bell.LineTo(w * 0.74f, h * 0.8f);
        bell.Close();
        Shapes.Shaded(c, bell, Brass, Line);
        using var neck = Shapes.Stroke(Palette.Ink, w * 0.06f);
        c.DrawLine(w * 0.5f, h * 0.06f, w * 0.32f, h * 0.02f, neck);
        using var key = Shapes.Fill(Palette.Cream);
        // Each key moves 0.008w to the left to follow the lean of the tube, and the last one, at
        // 0.58h, stops before the bend begins at 0.7h.
        for (int i = 0; i < 5; i++) c.DrawCircle(w * 0.5f - i * w * 0.008f, h * (0.22f + i * 0.09f), w * 0.045f, key);
    }

    public static void Shaker(SKCanvas c, float w, float h)
    {
        using var handle = Shapes.RoundRect(new SKRect(w * 0.38f, h * 0.5f, w * 0.62f, h - Line), w * 0.1f);
        Shapes.Shaded(c, handle, Wood, Line * 0.8f, highlight: false);
        // The head reaches down to 0.6h and covers the top of the handle, which starts at 0.5h.
        using var head = Shapes.Oval(new SKRect(Line, Line, w - Line, h * 0.6f));
        Shapes.Shaded(c, head, Palette.Orange, Line);
        using var dots = Shapes.Fill(Palette.Yellow);
        c.DrawCircle(w * 0.35f, h * 0.25f, w * 0.08f, dots);
        c.DrawCircle(w * 0.62f, h * 0.35f, w * 0.08f, dots);
        c.DrawCircle(w * 0.45f, h * 0.45f, w * 0.06f, dots);
    }

    public static void Trumpet(SKCanvas c, float w, float h)
    {
        using var pipe = Shapes.RoundRect(new SKRect(w * 0.05f, h * 0.42f, w * 0.75f, h * 0.6f), 6f);
        Shapes.Shaded(c, pipe, Brass, Line * 0.8f);
        using var loop = Shapes.RoundRect(new SKRect(w * 0.25f, h * 0.55f, w * 0.6f, h * 0.9f), h * 0.16f);
        // Stroked rather than filled, so that the middle of the loop stays open.
        using (var loopLine = Shapes.Stroke(Palette.Outline, h * 0.12f + Line * 2f)) c.DrawPath(loop, loopLine);
        using (var loopGold = Shapes.Stroke(Brass, h * 0.12f)) c.DrawPath(loop, loopGold);
        using var bell = new SKPath();
        // The bell starts at 0.7w, before the pipe ends at 0.75w, and covers that end. Its mouth
        // widens from 0.14h to 0.78h.
        bell.MoveTo(w * 0.7f, h * 0.44f);
        bell.QuadTo(w * 0.85f, h * 0.4f, w * 0.97f, h * 0.12f);
        bell.LineTo(w * 0.97f, h * 0.9f);
        bell.QuadTo(w * 0.85f, h * 0.62f, w * 0.7f, h * 0.58f);
        bell.Close();
        Shapes.Shaded(c, bell, Brass, Line);
        using var valve = Shapes.Fill(Palette.Lighter(Brass, 0.4f));
        using var valveLine = Shapes.Stroke(Palette.Outline, 3f);
        for (int i = 0; i < 3; i++)
        {
            // Valves are 0.06w wide and 0.09w apart, and their feet at 0.44h overlap the top of
            // the pipe at 0.42h.
            var r = new SKRect(w * (0.32f + i * 0.09f), h * 0.14f, w * (0.38f + i * 0.09f), h * 0.44f);
            c.DrawRect(r, valve);
            c.DrawRect(r, valveLine);
        }
        using var mouthpiece = Shapes.Fill(Silver);
        c.DrawRect(new SKRect(0, h * 0.45f, w * 0.06f, h * 0.57f), mouthpiece);
    }

    public static void Xylophone(SKCanvas c, float w, float h)
    {
        // The rails go under the bars and draw closer to the right, matching the bars as they
        // shorten.
        using var rail = Shapes.Stroke(WoodDark, h * 0.09f);
        c.DrawLine(w * 0.04f, h * 0.35f, w * 0.96f, h * 0.45f, rail);
        c.DrawLine(w * 0.04f, h * 0.72f, w * 0.96f, h * 0.62f, rail);
        SKColor[] colours = { Palette.Red, Palette.Orange, Palette.Yellow, Palette.Green, Palette.Mint, Palette.Blue, Palette.Purple, Palette.Pink };
        for (int i = 0; i < colours.Length; i++)
        {
            // Runs from 0 at the first bar to 1 at the last, so it needs at least two colours.
            // Bars shrink around 0.53h from 0.84h to 0.52h tall. Their spacing follows the number
            // of colours but their width is fixed at 0.085w, so more than ten would overlap.
            float t = i / (float)(colours.Length - 1);
            float x = w * 0.08f + t * w * 0.78f;
            float half = h * (0.42f - t * 0.16f);
            using var bar = Shapes.RoundRect(new SKRect(x, h * 0.53f - half, x + w * 0.085f, h * 0.53f + half), 6f);
            Shapes.Shaded(c, bar, colours[i], Line * 0.8f);
        }
    }
}
