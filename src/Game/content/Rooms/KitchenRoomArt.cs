/*
 * Paints the kitchen: a fixed backdrop, a table that is a prop of its own, and the variants for
 * five furniture slots. Design passes Background, Table and Furniture to the room as callbacks
 * with their positions. Background draws in room pixels from the back forward, while Table and the
 * furniture painters draw in a small canvas of their own, measured from its top left. The table is
 * separate from the backdrop so that it can be sorted into the front layer, ahead of the room.
 * Furniture chooses a painter by slot name, and the variant number then selects the look, with a
 * default for unlisted numbers in most painters.
 */
using Oralie.Game.Content.Art;
using Oralie.Game.State;
using SkiaSharp;
using static Oralie.Game.Content.Rooms.RoomPainter;

namespace Oralie.Game.Content.Rooms;

/// <summary>
/// The kitchen: lemon wallpaper over mint tiles, a counter with a sink under the window, the
/// fridge on the left, the cooker on the right, and the dining table in front where the pet eats.
/// </summary>
public static class KitchenRoomArt
{
    /// <summary>
    /// Shared by the wall, the tiles, the counter and the floor. The fridge and cooker slots stand
    /// at 1205 and 1195, below this line, so raising or lowering it calls for moving them as well.
    /// </summary>
    public const float FloorTop = 1150f;

    private static readonly SKColor Wall = new(0xFF, 0xF1, 0xB8);
    private static readonly SKColor WallCheck = new(0xFF, 0xE6, 0x94);
    private static readonly SKColor TileA = new(0xC8, 0xF2, 0xE2);
    private static readonly SKColor TileB = new(0xFF, 0xFF, 0xFF);

    /// <summary>
    /// Has to follow Wall in the source, because static initialisers run from top to bottom and
    /// clearColor reads it. The curtain slot is tied to the window painted in Background: centred
    /// at (510, 450) and 520 by 540 in size, it covers x 250 to 770 and y 180 to 720, around a
    /// window at 360 to 660 and 250 to 620.
    /// </summary>
    public static RoomDesign Design { get; } = new(
        Constants.KITCHENROOM,
        Background,
        new[]
        {
            FurnitureSlot.Centred("Object05", 860, 290, 160, 160, 1),
            FurnitureSlot.Centred("Object04", 510, 450, 520, 540, 2),
            FurnitureSlot.Centred("Object03", 880, 580, 300, 300, 3),
            FurnitureSlot.Standing("Object01", 150, 1205, 270, 640, 5),
            FurnitureSlot.Standing("Object02", 880, 1195, 300, 420, 5),
        },
        Furniture,
        new[]
        {
            new RoomProp("KitchenTable", 540, 1720, 760, 300, 0.5f, 0f, 40, Table, SortingNames.Front),
        },
        petX: 540, petY: 1430,
        clearColor: Wall);

    /// <summary>
    /// The curtains, cupboard, clock, fridge and cooker are left out here since they are slots. The
    /// counter is fixed, so its right end at 735 must stay clear of the cooker slot, which starts
    /// at x 880 - 150 = 730 apart from its margins.
    /// </summary>
    public static void Background(SKCanvas c)
    {
        var wall = new SKRect(0, 0, RoomFrame.Width, FloorTop);
        Rect(c, wall, Wall);
        // Odd rows start 90 pixels further right, which turns the 180 step into a checkerboard.
        // The last row begins at 720 and runs down to 810; the tiles painted next start at 760 and
        // cover the excess, and the rail then hides the join.
        using (var check = Shapes.Fill(WallCheck))
            for (float y = 0; y < 760; y += 90)
                for (float x = ((int)(y / 90) % 2) * 90f; x < RoomFrame.Width; x += 180) c.DrawRect(x, y, 90, 90, check);
        TiledWall(c, new SKRect(0, 760, RoomFrame.Width, FloorTop), TileA, TileB, 64f);
        Rail(c, 0, RoomFrame.Width, 760, Palette.White);

        // The light is laid down before the window so that it shows around the frame and not over
        // it.
        Glow(c, 510, 430, 380, new SKColor(255, 252, 220, 120));
        Window(c, new SKRect(360, 250, 660, 620), Palette.White);

        // Counter with a sink and a little herb pot under the window.
        Block(c, new SKRect(280, 900, 735, FloorTop + 10), Palette.Sky, 14f);
        using (var door = Shapes.Stroke(Palette.Darker(Palette.Sky, 0.3f), 5f))
        {
            // Both doors stop 14 pixels above the floor line. Their knobs sit 10 pixels in from
            // the edges that face each other, the left one ending at 490 of 500 and the right one
            // starting at 525 after 515.
            c.DrawRoundRect(new SKRect(300, 950, 500, FloorTop - 14), 12, 12, door);
            c.DrawRoundRect(new SKRect(515, 950, 715, FloorTop - 14), 12, 12, door);
        }
        Ellipse(c, new SKRect(470, 1040, 490, 1060), Palette.White, 3f, false);
        Ellipse(c, new SKRect(525, 1040, 545, 1060), Palette.White, 3f, false);
        // The worktop comes after the cabinet, covers its top edge at 900 and overhangs it by
        // about 15 pixels at both ends. The sink, at y 874 to 900, lies within its thickness.
        Block(c, new SKRect(266, 868, 750, 912), Palette.Cream, 10f);
        Block(c, new SKRect(420, 874, 600, 900), new SKColor(0xB8, 0xC8, 0xD6), 8f, 4f, false);
        using (var tap = Shapes.Stroke(Palette.Grey, 12f))
        using (var path = new SKPath())
        {
            // The tap rises from the sink's middle, x 510 between 420 and 600, and bends to the
            // right.
            path.MoveTo(510, 874);
            path.LineTo(510, 820);
            path.QuadTo(510, 800, 540, 800);
            path.LineTo(550, 815);
            c.DrawPath(path, tap);
        }
        // The pot and the two blocks after it use y 868, the worktop's upper edge, as their base;
        // change them together with it.
        Pot(c, 320, 868, 60, Palette.Orange);
        Block(c, new SKRect(650, 800, 700, 868), Palette.Pink, 10f, 4f);
        Block(c, new SKRect(600, 820, 640, 868), Palette.Yellow, 8f, 4f);

        // Painted after the counter, which runs 10 pixels past FloorTop, so the floor closes that
        // edge without a gap.
        var floor = new SKRect(0, FloorTop, RoomFrame.Width, RoomFrame.Height);
        TileFloor(c, floor, new SKColor(0xFF, 0xC9, 0xA8), new SKColor(0xFF, 0xF3, 0xE4), 9, 8);
        FloorShade(c, floor);
        Skirting(c, 0, RoomFrame.Width, FloorTop, 24, Palette.White);
        // Last, so that it tones wall, counter and floor together.
        Vignette(c, RoomFrame.Width, RoomFrame.Height);
    }

    /// <summary>
    /// Built from the back forward: shadow, legs, top, cloth. The legs start at y 100, behind a top
    /// that reaches 130, which hides their upper ends.
    /// </summary>
    private static void Table(SKCanvas c, int w, int h)
    {
        Shapes.GroundShadow(c, w / 2f, h - 10, w * 0.9f, 34);
        using (var leg = Shapes.Fill(Palette.BrownDark))
        {
            c.DrawRoundRect(new SKRect(70, 100, 100, h - 8), 10, 10, leg);
            c.DrawRoundRect(new SKRect(w - 100, 100, w - 70, h - 8), 10, 10, leg);
        }
        Block(c, new SKRect(10, 30, w - 10, 130), Palette.Brown, 26f);
        // Gingham cloth.
        using var cloth = new SKPath();
        cloth.AddRoundRect(new SKRect(20, 14, w - 20, 110), 26, 26);
        c.Save();
        // The clip gives the square cloth pattern the rounded corners of the cloth path, and trims
        // the stripes that run past its lower edge at y 110.
        c.ClipPath(cloth, antialias: true);
        Rect(c, new SKRect(0, 0, w, h), Palette.White);
        // The see-through red makes the gingham: a single stripe covers about 43 percent, and
        // where an upright and a level stripe cross, the two together reach about 68 percent and
        // look darker.
        using (var check = Shapes.Fill(new SKColor(0xF2, 0x55, 0x5A, 110)))
        {
            for (float x = 0; x < w; x += 48) c.DrawRect(x, 0, 24, h, check);
            for (float y = 14; y < 120; y += 48) c.DrawRect(0, y, w, 24, check);
        }
        // Lifting the clip first lets the outline show at its full width.
        c.Restore();
        using var edge = Shapes.Stroke(Palette.Outline, 5f);
        c.DrawPath(cloth, edge);
    }

    // ----- furniture -----

    public static void Furniture(SKCanvas c, FurnitureSlot slot, string item, int variant)
    {
        // The slot supplies the canvas size, so the painters can use fractions of w and h; those
        // with fixed offsets are fitted to the sizes in Design.
        int w = slot.Width, h = slot.Height;
        // The cases must match the slot names in Design. A name that is missing here leaves its
        // canvas empty without an error.
        switch (slot.Name)
        {
            case "Object01": Fridge(c, w, h, variant); break;
            case "Object02": Stove(c, w, h, variant); break;
            case "Object03": Cupboard(c, w, h, variant); break;
            case "Object04": Curtains(c, w, h, variant); break;
            case "Object05": Clock(c, w, h, variant); break;
        }
        // Part of the callback's signature; the variant number alone decides the look.
        _ = item;
    }

    private static void Fridge(SKCanvas c, int w, int h, int v)
    {
        SKColor[] colors = { Palette.White, Palette.Mint, Palette.Cream, new(0xC9, 0xD1, 0xDB) };
        // The remainder wraps numbers past the list, so 4 is white again like 0. A negative
        // variant would give a negative index and throw.
        var col = colors[v % colors.Length];
        Shapes.GroundShadow(c, w / 2f, h - 10, w * 0.95f, 26);
        float radius = v == 1 ? 60f : 26f;
        var body = new SKRect(14, 14, w - 14, h - 14);
        Block(c, body, col, radius);
        using var seam = Shapes.Stroke(Palette.Darker(col, 0.35f), 5f);
        // Variant 2 has two doors side by side, with a handle 20 pixels to either side of the
        // middle seam. The others have a small door above a large one: at height 640 the seam lies
        // at about 230, with handles at 102 to 192 and 269 to 384.
        if (v == 2)
        {
            c.DrawLine(w / 2f, body.Top + 10, w / 2f, body.Bottom - 10, seam);
            Line(c, w / 2f - 20, 220, w / 2f - 20, 340, Palette.Grey, 12f);
            Line(c, w / 2f + 20, 220, w / 2f + 20, 340, Palette.Grey, 12f);
        }
        else
        {
            c.DrawLine(body.Left + 8, h * 0.36f, body.Right - 8, h * 0.36f, seam);
            Line(c, body.Right - 40, h * 0.16f, body.Right - 40, h * 0.3f, Palette.Grey, 12f);
            Line(c, body.Right - 40, h * 0.42f, body.Right - 40, h * 0.6f, Palette.Grey, 12f);
        }
        if (v == 3)
        {
            using var sheen = Shapes.Stroke(new SKColor(255, 255, 255, 140), 8f);
            for (int i = 0; i < 3; i++) c.DrawLine(body.Left + 30 + i * 26, body.Top + 40, body.Left + 30 + i * 26, body.Bottom - 40, sheen);
        }
        // Magnets and a drawing stuck on the door.
        Block(c, new SKRect(40, h * 0.45f, 130, h * 0.58f), Palette.White, 4f, 3f, false);
        // The drawing's circle is centred on the paper, which spans x 40 to 130. That ends just
        // short of the middle seam of the two-door fridge, at 135 for a width of 270, so the
        // decorations suit all variants.
        using (var scribble = Shapes.Stroke(Palette.Blue, 4f)) c.DrawCircle(85, h * 0.51f, 22, scribble);
        // Straddles the paper's top edge at 0.45h, so it looks like the magnet that holds it.
        Ellipse(c, new SKRect(76, h * 0.44f, 94, h * 0.465f), Palette.Red, 2.5f, false);
        using var heart = Shapes.Heart(60, h * 0.24f, 34);
        using var pink = Shapes.Fill(Palette.PinkDeep);
        c.DrawPath(heart, pink);
        using var star = Shapes.Star(110, h * 0.2f, 18, 8);
        using var yellow = Shapes.Fill(Palette.Yellow);
        c.DrawPath(star, yellow);
    }

    private static void Stove(SKCanvas c, int w, int h, int v)
    {
        Shapes.GroundShadow(c, w / 2f, h - 10, w * 0.95f, 26);
        // The brick oven shares nothing but the shadow with the other cookers, so it returns
        // before the hob, knobs and door.
        if (v == 1)
        {
            // Brick oven with an arched mouth.
            Block(c, new SKRect(14, 60, w - 14, h - 12), new SKColor(0xE0, 0x7A, 0x5F), 40f);
            using (var mortar = Shapes.Stroke(Palette.Lighter(new SKColor(0xE0, 0x7A, 0x5F), 0.3f), 3f))
                for (float y = 100; y < h - 20; y += 40) c.DrawLine(24, y, w - 24, y, mortar);
            using var mouth = new SKPath();
            mouth.MoveTo(70, h - 60);
            mouth.LineTo(70, 220);
            // The arc's box runs from y 150 to 290, so its middle is 220, exactly where the left
            // side ends. It sweeps over the top and comes down at the same height on the right;
            // move the box and the 220 together to keep the arch smooth.
            mouth.ArcTo(new SKRect(70, 150, w - 70, 290), 180, 180, false);
            mouth.LineTo(w - 70, h - 60);
            mouth.Close();
            Shapes.Shaded(c, mouth, new SKColor(0x4A, 0x2E, 0x3F), 5f, false);
            Glow(c, w / 2f, h - 100, 110, new SKColor(255, 160, 70, 150));
            Block(c, new SKRect(w / 2f - 30, 20, w / 2f + 30, 70), Palette.Grey, 8f);
            return;
        }
        var col = v switch { 2 => Palette.Red, 3 => Palette.Ink, _ => Palette.White };
        // Hob on top.
        Block(c, new SKRect(10, 20, w - 10, 80), Palette.Grey, 12f);
        // Variant 3 shows red rings on the hob, and the others dark burners. The blue light of
        // variant 2 is centred on the left burner, at the middle of 40 to 130 and 34 to 64.
        if (v == 3)
        {
            using var ring = Shapes.Stroke(Palette.Red, 5f);
            c.DrawOval(new SKRect(40, 32, 130, 68), ring);
            c.DrawOval(new SKRect(w - 130, 32, w - 40, 68), ring);
        }
        else
        {
            using var burner = Shapes.Fill(Palette.Ink);
            c.DrawOval(new SKRect(40, 34, 130, 64), burner);
            c.DrawOval(new SKRect(w - 130, 34, w - 40, 64), burner);
            if (v == 2) Glow(c, 85, 49, 40, new SKColor(90, 150, 255, 200));
        }
        // Starts at 76, four pixels above the hob's lower edge, so that no gap shows between them.
        Block(c, new SKRect(14, 76, w - 14, h - 12), col, 20f);
        // Variant 3 has an ink body, on which dark knobs would be lost, so it takes a light
        // colour. Dividing by 3 spreads four knobs from margin to margin: x 60, 120, 180 and 240
        // at width 300.
        using (var knob = Shapes.Fill(v == 3 ? Palette.Sky : Palette.Outline))
            for (int i = 0; i < 4; i++) c.DrawCircle(60 + i * (w - 120) / 3f, 112, 12, knob);
        var door = new SKRect(44, 150, w - 44, h - 44);
        Block(c, door, Palette.Darker(col, 0.08f), 16f, 5f, false);
        Block(c, new SKRect(door.Left + 26, door.Top + 50, door.Right - 26, door.Bottom - 24), new SKColor(0x5A, 0x40, 0x55), 12f, 4f, false);
        Glow(c, door.MidX, door.MidY + 20, 90, new SKColor(255, 170, 90, 110));
        // The handle sits 24 pixels below the door's top, in the strip above the glass, which
        // begins at 50.
        Line(c, door.Left + 20, door.Top + 24, door.Right - 20, door.Top + 24, Palette.Grey, 12f);
        // A pot on the hob.
        Block(c, new SKRect(w - 150, -4 + 10, w - 40, 40), Palette.Blue, 14f, 4f);
    }

    private static void Cupboard(SKCanvas c, int w, int h, int v)
    {
        switch (v)
        {
            case 3: // open shelves with jars
                for (int i = 0; i < 3; i++)
                {
                    // Shelves at y 90, 180 and 270 fit the 300 high slot. This variant has no
                    // cabinet behind them, so the wall shows through.
                    float y = 90 + i * 90;
                    Shelf(c, 10, w - 10, y, Palette.Brown, 11 + i);
                }
                return;
            case 2: // country dresser top with plates
            {
                Block(c, new SKRect(10, 10, w - 10, h - 10), Palette.Mint, 18f);
                Block(c, new SKRect(30, 36, w - 30, h - 30), Palette.Lighter(Palette.Mint, 0.3f), 12f, 4f, false);
                SKColor[] plates = { Palette.Pink, Palette.Sky, Palette.Yellow };
                // Plates are 64 wide on a step of 72, leaving 8 pixels between them; the last ends
                // at 256, inside the panel's edge at 270.
                for (int i = 0; i < 3; i++) Ellipse(c, new SKRect(48 + i * 72, 60, 112 + i * 72, 124), plates[i], 4f);
                Block(c, new SKRect(30, 150, w - 30, 164), Palette.Darker(Palette.Mint, 0.2f), 4f, 3f, false);
                for (int i = 0; i < 4; i++) Block(c, new SKRect(46 + i * 56, 184, 84 + i * 56, h - 44), Palette.Cream, 8f, 3f);
                return;
            }
        }
        var col = v == 1 ? Palette.Lilac : Palette.Peach;
        Block(c, new SKRect(10, 10, w - 10, h - 10), col, 20f);
        // The doors leave a 12 pixel gap around the middle: 28 to 144 and 156 to 272 at width 300.
        var left = new SKRect(28, 30, w / 2f - 6, h - 30);
        var right = new SKRect(w / 2f + 6, 30, w - 28, h - 30);
        foreach (var door in new[] { left, right })
        {
            // The glazed doors place their contents from the door's own edges, so one set of
            // numbers serves both. The ellipse and the yellow block above the shelf end at MidY -
            // 4, the shelf's upper edge, and so stand on it.
            if (v == 1)
            {
                Block(c, door, new SKColor(0xD6, 0xF2, 0xFF), 12f, 4f, false);
                Block(c, new SKRect(door.Left + 16, door.MidY - 4, door.Right - 16, door.MidY + 6), Palette.White, 3f, 3f, false);
                Ellipse(c, new SKRect(door.Left + 20, door.MidY - 54, door.Left + 70, door.MidY - 4), Palette.Pink, 3f);
                Block(c, new SKRect(door.Right - 56, door.MidY - 70, door.Right - 22, door.MidY - 4), Palette.Yellow, 6f, 3f);
                Ellipse(c, new SKRect(door.Left + 26, door.Bottom - 64, door.Right - 26, door.Bottom - 16), Palette.Sky, 3f);
            }
            else Block(c, door, Palette.Lighter(col, 0.2f), 12f, 4f, false);
        }
        Ellipse(c, new SKRect(w / 2f - 30, h / 2f - 10, w / 2f - 12, h / 2f + 8), Palette.Gold, 3f, false);
        Ellipse(c, new SKRect(w / 2f + 12, h / 2f - 10, w / 2f + 30, h / 2f + 8), Palette.Gold, 3f, false);
    }

    private static void Curtains(SKCanvas c, int w, int h, int v)
    {
        // Hung around the window: the middle stays clear.
        if (v == 3)
        {
            // Roller blind: half drawn.
            Block(c, new SKRect(60, 20, w - 60, 50), Palette.BrownDark, 12f);
            using var blind = Shapes.RoundRect(new SKRect(90, 40, w - 90, h * 0.42f), 6);
            Shapes.Shaded(c, blind, Palette.Orange, 4f, false);
            using var stripe = Shapes.Stroke(Palette.Lighter(Palette.Orange, 0.35f), 10f);
            for (float y = 70; y < h * 0.42f; y += 40) c.DrawLine(100, y, w - 100, y, stripe);
            Line(c, w / 2f, h * 0.42f, w / 2f, h * 0.5f, Palette.Outline, 4f);
            Ellipse(c, new SKRect(w / 2f - 12, h * 0.5f - 4, w / 2f + 12, h * 0.5f + 20), Palette.Gold, 3f, false);
            return;
        }
        var col = v switch { 1 => Palette.Red, 2 => Palette.White, _ => Palette.Mint };
        CurtainRail(c, 30, w - 30, 26, Palette.BrownDark);
        // Panels of 150 in a 520 wide slot cover 20 to 170 and 350 to 500. In the room that leaves
        // x 420 to 600 of the window uncovered.
        float panel = 150;
        Curtain(c, new SKRect(20, 26, 20 + panel, h - 20), col, leftSide: true);
        Curtain(c, new SKRect(w - 20 - panel, 26, w - 20, h - 20), col, leftSide: false);
        if (v == 1)
        {
            // Checks on the curtains.
            using var check = Shapes.Fill(new SKColor(255, 255, 255, 90));
            // The two x values repeat the panels' left edges above, so a change to the margins or
            // the panel width must reach both.
            foreach (var x0 in new[] { 20f, w - 20 - panel })
                for (float y = 40; y < h * 0.5f; y += 40) c.DrawRect(x0 + 10, y, panel - 20, 14, check);
        }
        // Valance.
        using var valance = new SKPath();
        valance.MoveTo(20, 20);
        valance.LineTo(w - 20, 20);
        valance.LineTo(w - 20, 80);
        // Works from right to left along the lower edge. At width 520 the step with i = 5 ends at
        // x 420 with its control point at 460, halfway back to 500, which makes a scallop 80 wide.
        // The curve dips to y 100, half the way to the control point's 120.
        for (int i = 6; i >= 0; i--)
        {
            float x = 20 + i * (w - 40) / 6f;
            valance.QuadTo(x + (w - 40) / 12f, 120, x, 80);
        }
        valance.Close();
        // White curtains get a pink valance for contrast; the others get a slightly darker shade
        // of their own colour.
        Shapes.Shaded(c, valance, v == 2 ? Palette.Pink : Palette.Darker(col, 0.05f), 4f, false);
        if (v == 2)
        {
            using var lace = Shapes.Stroke(Palette.White, 3f);
            // Twelve rings divided over 11 gaps, 40 pixels apart at width 520, at y 100, the depth
            // of the scallops.
            for (int i = 0; i < 12; i++) c.DrawCircle(40 + i * (w - 80) / 11f, 100, 6, lace);
        }
    }

    private static void Clock(SKCanvas c, int w, int h, int v)
    {
        float cx = w / 2f, cy = h / 2f, r = w * 0.42f;
        switch (v)
        {
            case 1: // cuckoo house
            {
                using var roof = new SKPath();
                // The roof's path is made first but painted after the house, whose top at 0.3h
                // then disappears under the roof's lower edge at 0.38h.
                roof.MoveTo(cx, 4);
                roof.LineTo(w - 6, h * 0.38f);
                roof.LineTo(6, h * 0.38f);
                roof.Close();
                Block(c, new SKRect(22, h * 0.3f, w - 22, h - 6), Palette.Brown, 10f);
                Shapes.Shaded(c, roof, Palette.BrownDark, 4f, false);
                Face(c, cx, h * 0.62f, w * 0.26f, Palette.Cream);
                Ellipse(c, new SKRect(cx - 12, h * 0.2f, cx + 12, h * 0.32f), Palette.Yellow, 3f, false);
                return;
            }
            case 2: // teapot
            {
                Ellipse(c, new SKRect(18, h * 0.25f, w - 18, h - 8), Palette.Pink, 5f);
                // The lid is drawn over the pot and overlaps it from 0.25h to 0.3h, which joins
                // the two.
                Ellipse(c, new SKRect(cx - 18, h * 0.1f, cx + 18, h * 0.3f), Palette.PinkDeep, 4f);
                Face(c, cx, h * 0.6f, w * 0.24f, Palette.White);
                return;
            }
            case 3: // digital
            {
                Block(c, new SKRect(6, h * 0.25f, w - 6, h * 0.75f), Palette.Ink, 16f);
                Rect(c, new SKRect(20, h * 0.33f, w - 20, h * 0.67f), new SKColor(0x1E, 0x3B, 0x2E));
                Label(c, "12:00", cx, h * 0.6f, 40, new SKColor(0x8E, 0xFF, 0x9E), false);
                return;
            }
        }
        // Reached by 0 and unlisted numbers. The white face takes 78 percent of the radius and
        // leaves the red as a rim, about 15 pixels wide at width 160.
        Ellipse(c, new SKRect(cx - r, cy - r, cx + r, cy + r), Palette.Red, 5f);
        Face(c, cx, cy, r * 0.78f, Palette.White);
    }

    /// <summary>
    /// Shared by the round, cuckoo and teapot clocks; all measures except the outline follow from
    /// r, so it fits any size. The twelve dots lie 30 degrees apart at 0.8r. The hands are fixed:
    /// the long one points up and the short one right, which reads three o'clock.
    /// </summary>
    private static void Face(SKCanvas c, float cx, float cy, float r, SKColor color)
    {
        Ellipse(c, new SKRect(cx - r, cy - r, cx + r, cy + r), color, 4f, false);
        using var tick = Shapes.Fill(Palette.Outline);
        for (int i = 0; i < 12; i++)
        {
            float a = i * MathF.PI / 6f;
            c.DrawCircle(cx + MathF.Cos(a) * r * 0.8f, cy + MathF.Sin(a) * r * 0.8f, r * 0.05f, tick);
        }
        Line(c, cx, cy, cx, cy - r * 0.6f, Palette.Outline, r * 0.1f);
        Line(c, cx, cy, cx + r * 0.45f, cy, Palette.Outline, r * 0.1f);
    }
}
