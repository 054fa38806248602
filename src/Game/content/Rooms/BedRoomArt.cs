/*
 * Describes the bedroom to the game and paints its pictures with SkiaSharp. The Design property
 * hands the painting methods to RoomDesign as delegates: one for the backdrop, one for furniture
 * and two for props. Furniture painting picks a method by slot name, and that method picks a look
 * by variant number, with a fallback look for numbers it doesn't list. Later drawing covers
 * earlier drawing, so the order of calls is the layering from back to front. Nothing is remembered
 * between calls, and scattered details use fixed seeds, so they land in the same places on each
 * repaint.
 */
using Oralie.Game.Content.Art;
using Oralie.Game.State;
using SkiaSharp;
using static Oralie.Game.Content.Rooms.RoomPainter;

namespace Oralie.Game.Content.Rooms;

/// <summary>
/// The bedroom: lilac wallpaper with stars, a twilight window over the bed, a nightstand with its
/// lamp on the left, a bookshelf on the right, a gramophone for lullabies and a soft carpet.
/// </summary>
public static class BedRoomArt
{
    /// <summary>
    /// The y where wall meets floor. The backdrop derives its wall, stripes, planks and skirting
    /// from it, but the furniture and prop positions in Design are plain numbers and must be moved
    /// by hand if it changes.
    /// </summary>
    public const float FloorTop = 1170f;

    private static readonly SKColor Wall = new(0xD9, 0xCC, 0xFF);
    /// <summary>
    /// Must stay above Design: static initializers run in textual order and Design reads this value
    /// for clearColor, so declaring it later would pass a default, fully transparent colour.
    /// </summary>
    private static readonly SKColor WallLow = new(0xC3, 0xB0, 0xF5);

    /// <summary>
    /// The slot names here must match the cases in Furniture, or the slot is painted empty. The
    /// notes prop refers to its parent by the string "Gramophone", so renaming that prop means
    /// changing both places.
    /// </summary>
    public static RoomDesign Design { get; } = new(
        Constants.BEDROOM,
        Background,
        new[]
        {
            FurnitureSlot.Standing("Object03", 560, 1320, 640, 440, 4),
            FurnitureSlot.Standing("Object01", 130, 1280, 210, 240, 5),
            FurnitureSlot.Standing("Object02", 130, 1060, 150, 220, 6),
            FurnitureSlot.Standing("Object05", 960, 1210, 220, 580, 3),
            FurnitureSlot.Centred("Object04", 540, 1570, 780, 230, 1),
        },
        Furniture,
        new[]
        {
            new RoomProp("Gramophone", 930, 1640, 210, 260, 0.5f, 0f, 8, Gramophone, SortingNames.Room, Collider: true),
            new RoomProp("ParticlesGramophoneNotes", 30, -300, 160, 160, 0.5f, 0.5f, 1, Notes, SortingNames.Effects, Parent: "Gramophone", Active: false),
            new RoomProp("ZZZParticles", 560, 900, 0, 0, 0.5f, 0.5f, 0, null, SortingNames.Effects),
        },
        petX: 540, petY: 1540,
        clearColor: WallLow);

    /// <summary>
    /// Paints from the back forwards: wall, window, curtains, lights, then floor. The skirting
    /// follows the floor so that it covers the seam at FloorTop, and the vignette comes last so
    /// that it lies over the whole backdrop.
    /// </summary>
    public static void Background(SKCanvas c)
    {
        var wall = new SKRect(0, 0, RoomFrame.Width, FloorTop);
        Gradient(c, wall, Wall, Palette.Lighter(Wall, 0.15f));
        PatternWall(c, new SKRect(0, 0, RoomFrame.Width, 860), SKColors.Transparent, 130f,
            (cv, x, y, s) => StarMotif(cv, x, y, s, new SKColor(255, 255, 255, 110)));
        Rect(c, new SKRect(0, 860, RoomFrame.Width, FloorTop), WallLow);
        // Stripes are 40 wide on a step of 80 (0 to 40, 80 to 120 and so on), so the WallLow laid
        // just before shows through as the other half of the pattern.
        using (var stripe = Shapes.Fill(Palette.Lighter(WallLow, 0.12f)))
            for (float x = 0; x < RoomFrame.Width; x += 80) c.DrawRect(x, 860, 40, FloorTop - 860, stripe);
        Rail(c, 0, RoomFrame.Width, 860, Palette.White);

        Window(c, new SKRect(390, 240, 730, 620), Palette.White, night: true, arched: true);
        CurtainRail(c, 330, 790, 225, Palette.Gold);
        // The curtains come after the window because each overlaps it by 60: this one covers x 390
        // to 450, the other 670 to 730.
        Curtain(c, new SKRect(330, 225, 450, 700), Palette.Purple, leftSide: true);
        Curtain(c, new SKRect(670, 225, 790, 700), Palette.Purple, leftSide: false);
        // Fairy lights along the top.
        using (var wire = Shapes.Stroke(Palette.Outline, 3f))
        using (var path = new SKPath())
        {
            // Two equal sags, each 540 wide. With the ends at y 200 and the control point at 260,
            // the curve only reaches halfway to the control point, so the wire's lowest point is
            // 230.
            path.MoveTo(0, 200);
            path.QuadTo(270, 260, 540, 200);
            path.QuadTo(810, 260, 1080, 200);
            c.DrawPath(path, wire);
        }
        SKColor[] bulbs = { Palette.Yellow, Palette.Pink, Palette.Mint, Palette.Sky };
        for (int i = 0; i < 12; i++)
        {
            float x = 45 + i * 90;
            // Position within the current sag, from 0 to 1. The control points sit midway between
            // the ends, so x runs evenly along the curve and this t is also the curve's own
            // parameter.
            float t = (x % 540) / 540f;
            // Repeats the wire's curve: the factors reduce to 200 + 120 * t * (1 - t), plus 6 to
            // hang the bulb just below. For i = 0, x is 45, t is 1/12 and y is about 215; for i =
            // 2, t is 5/12 and y is about 235. If the wire's points change, this must change too.
            float y = 200 + 4 * 30 * t * (1 - t) * 2f * 0.5f + 6;
            Glow(c, x, y, 30, bulbs[i % 4].WithAlpha(160));
            Ellipse(c, new SKRect(x - 9, y - 6, x + 9, y + 16), bulbs[i % 4], 2.5f, false);
        }
        var floor = new SKRect(0, FloorTop, RoomFrame.Width, RoomFrame.Height);
        PlankFloor(c, floor, new SKColor(0xC9, 0x9B, 0x7A), 12);
        FloorShade(c, floor);
        Skirting(c, 0, RoomFrame.Width, FloorTop, 28, Palette.White);
        Vignette(c, RoomFrame.Width, RoomFrame.Height);
    }

    private static void Gramophone(SKCanvas c, int w, int h)
    {
        Shapes.GroundShadow(c, w / 2f, h - 8, w * 0.9f, 22);
        Block(c, new SKRect(20, h - 90, w - 20, h - 10), Palette.Brown, 14f);
        Ellipse(c, new SKRect(30, h - 110, w - 30, h - 80), Palette.Ink, 4f, false);
        Line(c, w * 0.6f, h - 100, w * 0.5f, h * 0.45f, Palette.Gold, 12f);
        using var horn = new SKPath();
        horn.MoveTo(w * 0.5f, h * 0.45f);
        horn.LineTo(w * 0.1f, 20);
        // The control point lies above the canvas, but the curve doesn't: at the prop's height of
        // 260 its highest point is y = 11. The pale ellipse drawn afterwards covers this edge and
        // forms the horn's mouth.
        horn.QuadTo(w * 0.3f, -10, w * 0.6f, 60);
        horn.Close();
        Shapes.Shaded(c, horn, Palette.Gold, 5f);
        Ellipse(c, new SKRect(w * 0.05f, 10, w * 0.6f, 80), Palette.Lighter(Palette.Gold, 0.3f), 4f, false);
    }

    /// <summary>
    /// The three positions are fixed and ignore w and h, so they suit the 160 by 160 given in
    /// Design and won't scale if the prop is resized.
    /// </summary>
    private static void Notes(SKCanvas c, int w, int h)
    {
        // The point given is near the middle of the note's head; the stem rises 50 from there and
        // the flag reaches 30 to the right, so leave that much room when placing one.
        void Note(float x, float y, SKColor col)
        {
            Ellipse(c, new SKRect(x - 16, y - 10, x + 12, y + 12), col, 3f, false);
            Line(c, x + 10, y, x + 10, y - 50, Palette.Outline, 5f);
            Line(c, x + 10, y - 50, x + 30, y - 38, Palette.Outline, 5f);
        }
        Note(40, 100, Palette.Pink);
        Note(110, 60, Palette.Sky);
        Note(80, 150, Palette.Yellow);
    }

    // ----- furniture -----

    public static void Furniture(SKCanvas c, FurnitureSlot slot, string item, int variant)
    {
        int w = slot.Width, h = slot.Height;
        switch (slot.Name)
        {
            case "Object01": Nightstand(c, w, h, variant); break;
            case "Object02": BedsideLamp(c, w, h, variant); break;
            case "Object03": Bed(c, w, h, variant); break;
            case "Object04": Carpet(c, w, h, variant); break;
            case "Object05": Bookshelf(c, w, h, variant); break;
        }
        // The item name has no effect on the picture; only the slot and the variant number do.
        _ = item;
    }

    /// <summary>
    /// Variant 3 hangs on the wall, so it has no shadow and no legs and its body ends at 0.55 of
    /// the height. The two tests for v != 3 belong together with the choice of bottom.
    /// </summary>
    private static void Nightstand(SKCanvas c, int w, int h, int v)
    {
        if (v != 3) Shapes.GroundShadow(c, w / 2f, h - 8, w * 0.9f, 20);
        var col = v switch { 1 => Palette.Mint, 2 => Palette.Sky, 3 => Palette.White, _ => Palette.Brown };
        float bottom = v == 3 ? h * 0.55f : h - 40;
        Block(c, new SKRect(12, 20, w - 12, bottom), col, 16f);
        int drawers = v == 1 ? 3 : 2;
        for (int i = 0; i < drawers; i++)
        {
            // Shares out the space from 36 down in equal steps, less a gap of 8 after each drawer.
            // At height 240, variant 1 has bottom 200 and a step of 50, giving drawers at 36 to
            // 78, 86 to 128 and 136 to 178. The last one always ends 22 above the bottom.
            float top = 36 + i * (bottom - 50) / drawers, bot = 36 + (i + 1) * (bottom - 50) / drawers - 8;
            Block(c, new SKRect(28, top, w - 28, bot), Palette.Lighter(col, 0.2f), 10f, 3.5f, false);
            Ellipse(c, new SKRect(w / 2f - 10, (top + bot) / 2f - 8, w / 2f + 10, (top + bot) / 2f + 8), Palette.Gold, 3f, false);
        }
        if (v == 2)
        {
            using var star = Shapes.Star(w / 2f, 60, 24, 10);
            // Here y is the fill paint, not a coordinate. The star follows the drawers so that it
            // lies over the upper one.
            using var y = Shapes.Fill(Palette.Yellow);
            c.DrawPath(star, y);
        }
        if (v != 3)
        {
            Line(c, 34, bottom, 30, h - 10, Palette.BrownDark, 12f);
            Line(c, w - 34, bottom, w - 30, h - 10, Palette.BrownDark, 12f);
        }
    }

    /// <summary>
    /// Variants 1 to 3 draw a complete lamp and return; any other number falls out of the switch to
    /// the plain shaded lamp below. Each glow is drawn before the part that shines, so it shows as
    /// a halo around it.
    /// </summary>
    private static void BedsideLamp(SKCanvas c, int w, int h, int v)
    {
        switch (v)
        {
            case 1: // moon
                Glow(c, w / 2f, h * 0.4f, w * 0.8f, new SKColor(255, 240, 170, 150));
                Ellipse(c, new SKRect(20, 20, w - 20, h - 60), new SKColor(0xFF, 0xF4, 0xBE), 5f);
                using (var crater = Shapes.Fill(new SKColor(0xF0, 0xDC, 0x96)))
                {
                    c.DrawCircle(w * 0.4f, h * 0.3f, 14, crater);
                    c.DrawCircle(w * 0.62f, h * 0.5f, 10, crater);
                }
                Block(c, new SKRect(30, h - 50, w - 30, h - 8), Palette.Brown, 12f);
                return;
            case 2: // mushroom
                Line(c, w / 2f, h * 0.4f, w / 2f, h - 20, Palette.Cream, 30f);
                Glow(c, w / 2f, h * 0.3f, w * 0.8f, new SKColor(255, 200, 200, 140));
                using (var cap = new SKPath())
                {
                    cap.MoveTo(6, h * 0.45f);
                    // Starts at 180 degrees and sweeps 180 clockwise, which is the upper half of
                    // the oval. Passing false joins the arc to the point set above instead of
                    // starting a new contour, so Close makes a single cap shape.
                    cap.ArcTo(new SKRect(6, 10, w - 6, h * 0.8f), 180, 180, false);
                    cap.Close();
                    Shapes.Shaded(c, cap, Palette.Red, 5f);
                }
                using (var dot = Shapes.Fill(Palette.White))
                {
                    c.DrawCircle(w * 0.3f, h * 0.25f, 12, dot);
                    c.DrawCircle(w * 0.65f, h * 0.2f, 10, dot);
                    c.DrawCircle(w * 0.5f, h * 0.35f, 8, dot);
                }
                Ellipse(c, new SKRect(30, h - 30, w - 30, h - 6), Palette.Cream, 3f);
                return;
            case 3: // star projector
                Glow(c, w / 2f, h * 0.5f, w, new SKColor(120, 180, 255, 120));
                Ellipse(c, new SKRect(20, h * 0.35f, w - 20, h - 20), Palette.Blue, 5f);
                using (var star = Shapes.Fill(Palette.Yellow))
                    for (int i = 0; i < 5; i++)
                    {
                        // Steps 18 to the right each time and alternates between two heights 30
                        // apart, making a zigzag. Each star path is disposed on its own pass while
                        // the paint is shared.
                        using var s = Shapes.Star(40 + i * 18, h * 0.5f + (i % 2) * 30, 9, 4);
                        c.DrawPath(s, star);
                    }
                return;
        }
        Line(c, w / 2f, 90, w / 2f, h - 30, Palette.Gold, 12f);
        Ellipse(c, new SKRect(30, h - 36, w - 30, h - 8), Palette.Gold, 4f);
        Glow(c, w / 2f, 80, w * 0.7f, new SKColor(255, 240, 170, 140));
        using var shade = new SKPath();
        shade.MoveTo(w * 0.3f, 10);
        shade.LineTo(w * 0.7f, 10);
        shade.LineTo(w - 10, 100);
        shade.LineTo(10, 100);
        shade.Close();
        Shapes.Shaded(c, shade, Palette.Pink, 5f);
    }

    /// <summary>
    /// Listed variants return when done; any other number reaches the brown headboard and blue
    /// quilt at the end. Many coordinates are fixed and fit the slot's 640 by 440, so a new slot
    /// size needs these checked.
    /// </summary>
    private static void Bed(SKCanvas c, int w, int h, int v)
    {
        Shapes.GroundShadow(c, w / 2f, h - 10, w * 0.95f, 34);
        switch (v)
        {
            case 1: // bunk bed
            {
                Line(c, 30, 10, 30, h - 10, Palette.BrownDark, 20f);
                Line(c, w - 30, 10, w - 30, h - 10, Palette.BrownDark, 20f);
                Block(c, new SKRect(30, 60, w - 30, 170), Palette.Brown, 14f);
                Block(c, new SKRect(44, 30, 180, 90), Palette.White, 20f);
                Block(c, new SKRect(150, 40, w - 44, 110), Palette.Sky, 20f);
                for (int i = 0; i < 4; i++) Line(c, w - 110, 170 + i * 50, w - 60, 170 + i * 50, Palette.BrownDark, 10f);
                // Top 230 puts the lower pillows at y 190, which clears the upper bunk's frame
                // ending at 170.
                Mattress(c, w, h, Palette.Pink, 230);
                return;
            }
            case 2: // canopy
            {
                Line(c, 30, 0, 30, h - 10, Palette.White, 16f);
                Line(c, w - 30, 0, w - 30, h - 10, Palette.White, 16f);
                using var veil = new SKPath();
                veil.MoveTo(20, 6);
                veil.LineTo(w - 20, 6);
                veil.LineTo(w - 40, 60);
                veil.QuadTo(w / 2f, 120, 40, 60);
                veil.Close();
                Shapes.Shaded(c, veil, Palette.Pink, 4f, false);
                Curtain(c, new SKRect(20, 10, 120, h - 120), new SKColor(0xFF, 0xD6, 0xE8), true);
                Curtain(c, new SKRect(w - 120, 10, w - 20, h - 120), new SKColor(0xFF, 0xD6, 0xE8), false);
                // Headboard and mattress come after the curtains, so the bed hides their lower
                // ends, which hang to h - 120.
                Headboard(c, w, Palette.White, 130);
                Mattress(c, w, h, Palette.Lilac, 220);
                return;
            }
            case 3: // race car
            {
                Block(c, new SKRect(10, 150, w - 10, h - 40), Palette.Red, 70f);
                Block(c, new SKRect(w - 180, 100, w - 40, 200), Palette.Red, 30f);
                Ellipse(c, new SKRect(60, h - 120, 180, h - 6), Palette.Ink, 5f);
                Ellipse(c, new SKRect(w - 180, h - 120, w - 60, h - 6), Palette.Ink, 5f);
                Ellipse(c, new SKRect(95, h - 85, 145, h - 40), Palette.Grey, 3f, false);
                Ellipse(c, new SKRect(w - 145, h - 85, w - 95, h - 40), Palette.Grey, 3f, false);
                Block(c, new SKRect(60, 170, w - 200, 260), Palette.White, 30f);
                Block(c, new SKRect(70, 150, 200, 210), Palette.Sky, 24f);
                Label(c, "1", w / 2f + 40, 330, 80, Palette.Yellow);
                return;
            }
            case 4: // cloud
            {
                using var cloud = Shapes.Fill(Palette.White);
                using var cloudEdge = Shapes.Stroke(Palette.Outline, 5f);
                // Fixed centres with radius 90 span exactly 0 to 640, the slot's width; they don't
                // follow w.
                float[] xs = { 90, 200, 320, 440, 550 };
                foreach (var x in xs) { c.DrawCircle(x, 200, 90, cloud); }
                c.DrawRoundRect(new SKRect(20, 200, w - 20, h - 30), 60, 60, cloud);
                foreach (var x in xs) c.DrawCircle(x, 200, 90, cloudEdge);
                c.DrawRoundRect(new SKRect(20, 200, w - 20, h - 30), 60, 60, cloudEdge);
                // Second fill, slightly smaller, which hides the outlines running through the
                // inside of the cloud and leaves one outer rim. The 5 wide stroke covers radius
                // 87.5 to 92.5, so a fill of 86 spares a circle's own edge but paints over its
                // neighbours' arcs. The order fill, stroke, fill is what makes this work.
                foreach (var x in xs) c.DrawCircle(x, 200, 86, cloud);
                c.DrawRoundRect(new SKRect(24, 204, w - 24, h - 34), 58, 58, cloud);
                Block(c, new SKRect(60, 170, 250, 250), Palette.Sky, 36f);
                using var rainbow = Shapes.Stroke(Palette.Pink, 14f);
                c.DrawArc(new SKRect(w - 240, 60, w - 60, 240), 180, 180, false, rainbow);
                return;
            }
        }
        Headboard(c, w, Palette.Brown, 60);
        Mattress(c, w, h, Palette.Sky, 200);
    }

    /// <summary>
    /// Here top is the peak of the arch, not its corners. With top 60 the corners are at 120 and
    /// the control point at 0, so the curve peaks at 60. The foot is fixed at 260, so Mattress must
    /// be drawn afterwards with a smaller top to cover it.
    /// </summary>
    private static void Headboard(SKCanvas c, int w, SKColor color, float top)
    {
        using var board = new SKPath();
        board.MoveTo(30, 260);
        board.LineTo(30, top + 60);
        board.QuadTo(w / 2f, top - 60, w - 30, top + 60);
        board.LineTo(w - 30, 260);
        board.Close();
        Shapes.Shaded(c, board, color, 6f);
        using var heart = Shapes.Heart(w / 2f, top + 70, 60);
        using var pink = Shapes.Fill(Palette.PinkDeep);
        c.DrawPath(heart, pink);
    }

    /// <summary>
    /// Here top is the quilt's upper edge. The pillows are centred on it, so the quilt and its
    /// white band, drawn later, cover their lower halves.
    /// </summary>
    private static void Mattress(SKCanvas c, int w, int h, SKColor blanket, float top)
    {
        // Pillows, then a quilt that drapes over the front.
        Block(c, new SKRect(60, top - 40, 250, top + 40), Palette.White, 30f);
        Block(c, new SKRect(w - 250, top - 40, w - 60, top + 40), Palette.White, 30f);
        Block(c, new SKRect(20, top, w - 20, h - 50), blanket, 30f);
        c.Save();
        // Keeps the dots inside the quilt's rounded shape, which lets the loops below simply run
        // to w and h. The Restore is needed before the legs, which reach below the quilt's edge at
        // h - 50 and would be cut off.
        using (var clip = Shapes.RoundRect(new SKRect(20, top, w - 20, h - 50), 30)) c.ClipPath(clip, antialias: true);
        using var dot = Shapes.Fill(Palette.Lighter(blanket, 0.4f));
        for (float y = top + 40; y < h; y += 60)
            for (float x = 60 + (y % 120 == 0 ? 30 : 0); x < w; x += 70) c.DrawCircle(x, y, 9, dot);
        c.Restore();
        Block(c, new SKRect(20, top, w - 20, top + 36), Palette.White, 16f, 4f, false);
        using var leg = Shapes.Fill(Palette.BrownDark);
        c.DrawRoundRect(new SKRect(40, h - 56, 70, h - 10), 8, 8, leg);
        c.DrawRoundRect(new SKRect(w - 70, h - 56, w - 40, h - 10), 8, 8, leg);
    }

    private static void Carpet(SKCanvas c, int w, int h, int v)
    {
        var r = new SKRect(10, 10, w - 10, h - 10);
        switch (v)
        {
            case 1:
            {
                using var oval = Shapes.Oval(r);
                Flat(c, oval, new SKColor(0x3B, 0x3F, 0x8F), 5f);
                var rnd = new Random(9);
                using var star = Shapes.Fill(Palette.Yellow);
                for (int i = 0; i < 14; i++)
                {
                    // Picks an angle and a distance from the centre. The square root spreads stars
                    // evenly over the area; without it they would crowd the middle. A draw of 0.25
                    // gives 0.5 * 0.8 = 0.4 of the way out. The 0.8 limit keeps whole stars on the
                    // rug: at height 230 a centre is at most 84 of 105 from the middle, leaving 21
                    // for a radius of 16.
                    double a = rnd.NextDouble() * Math.PI * 2, d = Math.Sqrt(rnd.NextDouble()) * 0.8;
                    using var s = Shapes.Star(r.MidX + (float)(Math.Cos(a) * d) * r.Width / 2f, r.MidY + (float)(Math.Sin(a) * d) * r.Height / 2f, 16, 7);
                    c.DrawPath(s, star);
                }
                return;
            }
            case 2:
            {
                using var rect = Shapes.RoundRect(r, 60);
                Flat(c, rect, Palette.Peach, 5f);
                using var tuft = Shapes.Stroke(Palette.Darker(Palette.Peach, 0.15f), 5f);
                var rnd = new Random(8);
                for (int i = 0; i < 120; i++)
                {
                    // Nothing clips the tufts, so these margins keep them on the rug. Even the
                    // extreme top left tuft, whose tip is 34 across and 10 down, stays within the
                    // corner's radius of 60.
                    float x = r.Left + 30 + (float)rnd.NextDouble() * (r.Width - 60), y = r.Top + 20 + (float)rnd.NextDouble() * (r.Height - 40);
                    c.DrawLine(x, y, x + 4, y - 10, tuft);
                }
                return;
            }
            case 3:
            {
                using var rect = Shapes.RoundRect(r, 60);
                Flat(c, rect, Palette.White, 5f);
                c.Save();
                c.ClipPath(rect, antialias: true);
                SKColor[] bands = { Palette.Red, Palette.Orange, Palette.Yellow, Palette.Green, Palette.Blue, Palette.Purple };
                for (int i = 0; i < bands.Length; i++)
                {
                    using var p = Shapes.Fill(bands[i]);
                    // One unit taller than its share, so no gap shows between bands; the next band
                    // covers the extra and the clip trims the last. At height 230 the share is 35
                    // and each band is drawn 36 tall.
                    c.DrawRect(r.Left, r.Top + i * r.Height / bands.Length, r.Width, r.Height / bands.Length + 1, p);
                }
                // The clip must end before the outline is redrawn, or the outer half of the stroke
                // would be lost. The redraw is needed because the bands covered the inner half of
                // the first outline.
                c.Restore();
                using var o = Shapes.Stroke(Palette.Outline, 5f);
                c.DrawPath(rect, o);
                return;
            }
        }
        using var basic = Shapes.Oval(r);
        Flat(c, basic, Palette.Pink, 5f);
        using var inner = Shapes.Oval(new SKRect(r.Left + 50, r.Top + 28, r.Right - 50, r.Bottom - 28));
        using var ring = Shapes.Stroke(Palette.White, 6f);
        c.DrawPath(inner, ring);
    }

    /// <summary>
    /// Variants 2 and 3 draw their own shape and return. The shared code at the end serves variant
    /// 1, an open frame with leaning sides, and any other number, a closed brown case.
    /// </summary>
    private static void Bookshelf(SKCanvas c, int w, int h, int v)
    {
        Shapes.GroundShadow(c, w / 2f, h - 8, w * 0.9f, 22);
        if (v == 2)
        {
            // Tree: a trunk with branch shelves.
            Block(c, new SKRect(w / 2f - 24, 60, w / 2f + 24, h - 10), Palette.Brown, 14f);
            Ellipse(c, new SKRect(10, 0, w - 10, 170), Palette.Green, 5f);
            for (int i = 0; i < 3; i++)
            {
                float y = 250 + i * 110;
                // Even passes put the branch on the left half and odd ones on the right; the books
                // below use the same test to stand on the matching side.
                Block(c, new SKRect(i % 2 == 0 ? 10 : w / 2f, y, i % 2 == 0 ? w / 2f : w - 10, y + 18), Palette.Brown, 8f, 4f, false);
                Books(c, i % 2 == 0 ? 20 : w / 2f + 10, y, 3, i);
            }
            return;
        }
        if (v == 3)
        {
            // Rocket.
            using var body = new SKPath();
            body.MoveTo(w / 2f, 10);
            body.QuadTo(w - 10, 120, w - 24, h - 80);
            body.LineTo(24, h - 80);
            body.QuadTo(10, 120, w / 2f, 10);
            body.Close();
            Shapes.Shaded(c, body, Palette.White, 5f);
            Ellipse(c, new SKRect(w / 2f - 40, 100, w / 2f + 40, 180), Palette.Sky, 5f);
            for (int i = 0; i < 3; i++)
            {
                float y = 240 + i * 90;
                Block(c, new SKRect(30, y, w - 30, y + 14), Palette.Red, 6f, 3f, false);
                Books(c, 40, y, 4, i + 3);
            }
            using var finL = new SKPath();
            finL.MoveTo(24, h - 200); finL.LineTo(-4 + 10, h - 10); finL.LineTo(70, h - 80); finL.Close();
            Shapes.Shaded(c, finL, Palette.Red, 4f, false);
            using var finR = new SKPath();
            finR.MoveTo(w - 24, h - 200); finR.LineTo(w - 10, h - 10); finR.LineTo(w - 70, h - 80); finR.Close();
            Shapes.Shaded(c, finR, Palette.Red, 4f, false);
            // Drawn last so that the light falls over the fins and the lower edge of the body.
            Glow(c, w / 2f, h - 40, 60, new SKColor(255, 180, 80, 180));
            return;
        }
        var wood = v == 1 ? Palette.Mint : Palette.Brown;
        if (v == 1)
        {
            Line(c, 30, 10, 10, h - 10, wood, 18f);
            Line(c, w - 30, 10, w - 10, h - 10, wood, 18f);
        }
        else Block(c, new SKRect(10, 10, w - 10, h - 10), wood, 14f);
        int shelves = 4;
        for (int i = 0; i < shelves; i++)
        {
            // Top surface of each shelf. At height 580 the step is 500 / 4 = 125, giving 165, 290,
            // 415 and 540. The division is between integers, so a height that doesn't divide
            // evenly is rounded down.
            float y = 40 + (i + 1) * (h - 80) / shelves;
            if (v != 1) Rect(c, new SKRect(26, y - (h - 80) / shelves + 12, w - 26, y), Palette.Darker(wood, 0.35f));
            Books(c, 34 - (v == 1 ? i * 4 : 0), y, 4, i);
            // For variant 1 each lower shelf reaches 4 further out on both sides, following the
            // leaning sides, and the books shift left by the same amount. The plank comes after
            // the books so that its edge lies over their feet.
            Block(c, new SKRect(16 - (v == 1 ? i * 4 : 0), y, w - 16 + (v == 1 ? i * 4 : 0), y + 18), Palette.Lighter(wood, 0.1f), 6f, 4f, false);
        }
    }

    /// <summary>
    /// Stands books side by side from x, with their feet at shelfY. The width isn't checked against
    /// the shelf, so count must suit it: four books with their gaps take from 116 to just under
    /// 164.
    /// </summary>
    private static void Books(SKCanvas c, float x, float shelfY, int count, int seed)
    {
        SKColor[] covers = { Palette.Red, Palette.Blue, Palette.Yellow, Palette.Green, Palette.Purple, Palette.Orange, Palette.Pink };
        // The same seed gives the same row, so callers pass a different one for each shelf. Every
        // book draws width, height and then cover; adding or reordering draws changes the look of
        // all the rows.
        var rnd = new Random(seed + 40);
        for (int i = 0; i < count; i++)
        {
            float bw = 26 + (float)rnd.NextDouble() * 12, bh = 70 + (float)rnd.NextDouble() * 30;
            Block(c, new SKRect(x, shelfY - bh, x + bw, shelfY), covers[rnd.Next(covers.Length)], 5f, 3f, false);
            Line(c, x + 6, shelfY - bh + 16, x + bw - 6, shelfY - bh + 16, new SKColor(255, 255, 255, 160), 4f);
            x += bw + 4;
        }
    }
}
