/*
 * Paints the gym with Skia calls: a fixed backdrop, and the furniture variants that can stand in
 * its four slots. Design ties the two together by handing Background and Furniture to RoomDesign
 * as callbacks, next to the slot positions and the pet's place. Background works in the pixels of
 * the whole room and layers from the wall forward, so its statement order decides what covers
 * what. Furniture works in a canvas of the slot's own size, picks a painter by slot name and
 * passes on the variant number. The painters give some numbers a drawing of their own and send the
 * rest to a default after the switch.
 */
using Oralie.Game.Content.Art;
using Oralie.Game.State;
using SkiaSharp;
using static Oralie.Game.Content.Rooms.RoomPainter;

namespace Oralie.Game.Content.Rooms;

/// <summary>
/// The gym: sunny orange walls with a big window, wall bars on the left, a rack of dumbbells and
/// kettlebells at the back (the pet brings its own punching bag), the water cooler on the right and a mat in the middle.
/// </summary>
public static class GymRoomArt
{
    /// <summary>
    /// The y where wall meets floor. The two standing slots have their feet at 1200 and 1210, a
    /// little below this line, so they rest on the floor and not on the skirting; move them along
    /// with it.
    /// </summary>
    public const float FloorTop = 1170f;

    private static readonly SKColor Wall = new(0xFF, 0xC8, 0x8A);
    private static readonly SKColor WallBand = new(0xFF, 0xB0, 0x6A);

    /// <summary>
    /// Static initialisers run in textual order, so this must stay below WallBand, or clearColor
    /// would receive an unset colour. A Standing slot grows up from its point: Object02 covers x 20
    /// to 300 and y 460 to 1200. A Centred one spreads around it: the mat, Object01, covers x 170
    /// to 910 and y 1415 to 1665, with the pet's spot at its centre.
    /// </summary>
    public static RoomDesign Design { get; } = new(
        Constants.GYMROOM,
        Background,
        new[]
        {
            FurnitureSlot.Standing("Object02", 160, 1200, 280, 740, 3),
            FurnitureSlot.Centred("Object04", 700, 420, 300, 340, 1),
            FurnitureSlot.Standing("Object03", 950, 1210, 200, 430, 5),
            FurnitureSlot.Centred("Object01", 540, 1540, 740, 250, 1),
        },
        Furniture,
        Array.Empty<RoomProp>(),
        petX: 540, petY: 1540,
        clearColor: WallBand);

    /// <summary>
    /// Nothing here depends on the player's choices; the places where furniture lands are known
    /// only through the numbers in Design. The window, for example, ends at x 530, and the Object04
    /// slot begins at 700 - 150 = 550.
    /// </summary>
    public static void Background(SKCanvas c)
    {
        var wall = new SKRect(0, 0, RoomFrame.Width, FloorTop);
        Gradient(c, wall, Palette.Lighter(Wall, 0.2f), Wall);
        // The band overpaints the lower part of the gradient. The white stripe that follows runs
        // from 860 to 882 and so hides the band's top edge at 880.
        Rect(c, new SKRect(0, 880, RoomFrame.Width, FloorTop), WallBand);
        using (var band = Shapes.Fill(Palette.White)) c.DrawRect(0, 860, RoomFrame.Width, 22, band);
        using (var band2 = Shapes.Fill(Palette.Red)) c.DrawRect(0, 890, RoomFrame.Width, 14, band2);
        // High window strip.
        Window(c, new SKRect(330, 230, 530, 440), Palette.White);
        Label(c, "GYM", 470, 700, 120, Palette.Yellow);
        using (var bolt = new SKPath())
        {
            // Six points going down the left side and back up the right make the zigzag. It spans
            // x 650 to 730 and y 610 to 780, beside the lettering.
            bolt.MoveTo(700, 610); bolt.LineTo(650, 700); bolt.LineTo(685, 700); bolt.LineTo(660, 780); bolt.LineTo(730, 670); bolt.LineTo(692, 670); bolt.Close();
            Shapes.Shaded(c, bolt, Palette.Yellow, 5f, false);
        }

        // Dumbbell rack at the back.
        Block(c, new SKRect(330, 960, 760, 990), Palette.Grey, 10f);
        // The legs reach 10 pixels below the wall line; the floor, painted later, starts exactly
        // at FloorTop, so no gap can open between the two.
        Line(c, 360, 990, 360, FloorTop + 10, Palette.Outline, 14f);
        Line(c, 730, 990, 730, FloorTop + 10, Palette.Outline, 14f);
        Block(c, new SKRect(330, 1080, 760, 1104), Palette.Grey, 10f);
        SKColor[] weights = { Palette.Red, Palette.Blue, Palette.Green, Palette.Purple };
        // The loop bound and the 3 - i index both rely on weights having four entries; the lower
        // row takes the colours in reverse. Centres fall at x 385, 480, 575 and 670. A dumbbell of
        // width 80 is really 92 wide with its plates, which just fits the 95 step.
        for (int i = 0; i < 4; i++)
        {
            float x = 385 + i * 95;
            Dumbbell(c, x, 948, 70, weights[i]);
            Dumbbell(c, x, 1068, 80, weights[3 - i]);
        }
        Kettlebell(c, 300, FloorTop + 40, 70, Palette.Ink);
        Kettlebell(c, 800, FloorTop + 36, 60, Palette.Red);

        // From here on the floor covers what the rack left below FloorTop, so things meant to
        // stand in front of the wall line belong after this point.
        var floor = new SKRect(0, FloorTop, RoomFrame.Width, RoomFrame.Height);
        PlankFloor(c, floor, new SKColor(0xE8, 0xB0, 0x78), 16);
        // Court lines.
        using (var line = Shapes.Stroke(new SKColor(255, 255, 255, 170), 8f))
        {
            c.DrawOval(new SKRect(240, 1330, 840, 1780), line);
            c.DrawLine(0, 1420, 1080, 1420, line);
        }
        // The shade goes over planks and court lines alike, then the skirting hides the seam
        // between wall and floor, and the vignette comes last so that it tones the finished
        // picture.
        FloorShade(c, floor);
        Skirting(c, 0, RoomFrame.Width, FloorTop, 26, Palette.White);
        Vignette(c, RoomFrame.Width, RoomFrame.Height);
    }

    /// <summary>
    /// Places a dumbbell by its horizontal centre and the lower edge of its plates. The plates
    /// stick out 6 pixels beyond width on both sides and are plate + 10 high: width 70 gives plate
    /// 21, a height of 31 and a full span of 82. The bar is drawn first so that the plates cover
    /// its ends. The poster reuses this at width 160.
    /// </summary>
    public static void Dumbbell(SKCanvas c, float cx, float bottom, float width, SKColor color)
    {
        float plate = width * 0.3f;
        Line(c, cx - width / 2f, bottom - plate / 2f - 4, cx + width / 2f, bottom - plate / 2f - 4, Palette.Grey, 10f);
        Block(c, new SKRect(cx - width / 2f - 6, bottom - plate - 10, cx - width / 2f + plate * 0.55f, bottom), color, 8f, 3.5f);
        Block(c, new SKRect(cx + width / 2f - plate * 0.55f, bottom - plate - 10, cx + width / 2f + 6, bottom), color, 8f, 3.5f);
    }

    /// <summary>
    /// Scales from size alone, with bottom as the body's lowest point. The handle is one arc
    /// stroked twice, wide in the outline colour and then narrower in the body colour: size 70
    /// gives 15.4 and 8.4, leaving a 3.5 pixel border on either side. Starting at 180 degrees and
    /// sweeping 180 traces the upper half, since y points down.
    /// </summary>
    private static void Kettlebell(SKCanvas c, float cx, float bottom, float size, SKColor color)
    {
        using var handle = Shapes.Stroke(Palette.Outline, size * 0.22f);
        using var handle2 = Shapes.Stroke(color, size * 0.12f);
        c.DrawArc(new SKRect(cx - size * 0.35f, bottom - size * 1.3f, cx + size * 0.35f, bottom - size * 0.5f), 180, 180, false, handle);
        c.DrawArc(new SKRect(cx - size * 0.35f, bottom - size * 1.3f, cx + size * 0.35f, bottom - size * 0.5f), 180, 180, false, handle2);
        Ellipse(c, new SKRect(cx - size / 2f, bottom - size * 0.95f, cx + size / 2f, bottom), color, 4f);
    }

    // ----- furniture -----

    public static void Furniture(SKCanvas c, FurnitureSlot slot, string item, int variant)
    {
        // Coordinates in the painters start at the top left of the slot's own canvas, not the
        // room's. Several of them use fixed pixel offsets, so a new slot size in Design means
        // checking its painter too.
        int w = slot.Width, h = slot.Height;
        // A name without a case draws nothing and raises no error, so a slot added to Design needs
        // a case here as well.
        switch (slot.Name)
        {
            case "Object01": Mat(c, w, h, variant); break;
            case "Object02": WallBars(c, w, h, variant); break;
            case "Object03": Cooler(c, w, h, variant); break;
            case "Object04": Poster(c, w, h, variant); break;
        }
        // The callback's signature carries the item name, but the drawing is chosen by variant
        // number alone.
        _ = item;
    }

    /// <summary>
    /// The 10 pixel inset keeps the outline's outer half inside the canvas. Variants 1 to 3 return
    /// from the switch; 0 and other numbers reach the green mat below it.
    /// </summary>
    private static void Mat(SKCanvas c, int w, int h, int v)
    {
        var r = new SKRect(10, 10, w - 10, h - 10);
        switch (v)
        {
            case 1: // foam tiles
            {
                using var rect = Shapes.RoundRect(r, 20);
                Flat(c, rect, Palette.Blue, 5f);
                c.Save();
                // Clipping to the rounded shape stops the square tiles from poking out at the
                // corners.
                c.ClipPath(rect, antialias: true);
                SKColor[] tiles = { Palette.Blue, Palette.Yellow, Palette.Red, Palette.Green };
                int cols = 6, rows = 2;
                for (int j = 0; j < rows; j++)
                    for (int i = 0; i < cols; i++)
                    {
                        // Shifting by three colours per row keeps vertical neighbours different:
                        // the top row starts blue, yellow, red, and the lower one green, blue,
                        // yellow.
                        using var p = Shapes.Fill(tiles[(i + j * 3) % tiles.Length]);
                        c.DrawRect(r.Left + i * r.Width / cols, r.Top + j * r.Height / rows, r.Width / cols, r.Height / rows, p);
                    }
                // The clip must be lifted before the outline is stroked again, or it would cut off
                // the outer half of the stroke. The second stroke is needed because the tiles
                // painted over the inner half of the first.
                c.Restore();
                using var o = Shapes.Stroke(Palette.Outline, 5f);
                c.DrawPath(rect, o);
                return;
            }
            case 2: // yoga mat, half rolled
            {
                using var rect = Shapes.RoundRect(new SKRect(r.Left + 120, r.Top + 20, r.Right, r.Bottom - 20), 18);
                Flat(c, rect, Palette.Lilac, 5f);
                // The roll spans 40 to 170 from the left and is drawn after the sheet, which
                // begins at 120, so it hides the sheet's left end. The ring at 105 sits on the
                // roll's centre.
                Ellipse(c, new SKRect(r.Left + 40, r.Top + 10, r.Left + 170, r.Bottom - 10), Palette.Purple, 5f);
                using var swirl = Shapes.Stroke(Palette.Lilac, 5f);
                c.DrawCircle(r.Left + 105, r.MidY, 30, swirl);
                return;
            }
            case 3: // boxing ring mat
            {
                using var rect = Shapes.RoundRect(r, 16);
                Flat(c, rect, Palette.Sky, 5f);
                using var ropes = Shapes.Stroke(Palette.Red, 8f);
                c.DrawRoundRect(new SKRect(r.Left + 20, r.Top + 20, r.Right - 20, r.Bottom - 20), 10, 10, ropes);
                Label(c, "CHAMP", r.MidX, r.MidY + 24, 64, Palette.Yellow);
                return;
            }
        }
        using var mat = Shapes.RoundRect(r, 40);
        Flat(c, mat, Palette.Green, 5f);
        using var seam = Shapes.Stroke(Palette.Darker(Palette.Green, 0.2f), 5f);
        // Seams at half, one quarter and three quarters of the mat: for a 740 wide slot they fall
        // at x 370, 190 and 550.
        c.DrawLine(r.MidX, r.Top + 10, r.MidX, r.Bottom - 10, seam);
        c.DrawLine(r.Left + r.Width / 4f, r.Top + 10, r.Left + r.Width / 4f, r.Bottom - 10, seam);
        c.DrawLine(r.Right - r.Width / 4f, r.Top + 10, r.Right - r.Width / 4f, r.Bottom - 10, seam);
    }

    private static void WallBars(SKCanvas c, int w, int h, int v)
    {
        switch (v)
        {
            case 1: // climbing wall
            {
                Block(c, new SKRect(10, 10, w - 10, h - 10), Palette.Grey, 20f);
                // The fixed seed gives the same holds on each drawing. Only x is random; y
                // advances evenly, by 41.25 for a height of 740, which is more than a hold's 28
                // pixels, so holds cannot overlap.
                var rnd = new Random(12);
                SKColor[] holds = { Palette.Red, Palette.Yellow, Palette.Blue, Palette.Green, Palette.Pink };
                for (int i = 0; i < 16; i++)
                {
                    float x = 40 + (float)rnd.NextDouble() * (w - 80), y = 40 + i * (h - 80) / 16f;
                    Ellipse(c, new SKRect(x - 18, y - 14, x + 18, y + 14), holds[i % holds.Length], 3.5f);
                }
                return;
            }
            case 2: // rope ladder
            {
                Line(c, 50, 10, 60, h - 20, Palette.Brown, 12f);
                Line(c, w - 50, 10, w - 60, h - 20, Palette.Brown, 12f);
                for (int i = 1; i < 9; i++) Line(c, 50, i * h / 9f, w - 50, i * h / 9f + 10, Palette.Gold, 14f);
                return;
            }
            case 3: // monkey bars
            {
                Line(c, 30, 60, 30, h - 10, Palette.Blue, 22f);
                Line(c, w - 30, 60, w - 30, h - 10, Palette.Blue, 22f);
                Line(c, 30, 60, w - 30, 60, Palette.Blue, 18f);
                // Dividing by 4 for five rungs puts the first and last on the posts: at width 280
                // they stand at x 30, 85, 140, 195 and 250.
                for (int i = 0; i < 5; i++) Line(c, 30 + i * (w - 60) / 4f, 60, 30 + i * (w - 60) / 4f, 120, Palette.Yellow, 10f);
                Line(c, 30, 120, w - 30, 120, Palette.Blue, 14f);
                Line(c, 30, h * 0.6f, w - 30, h * 0.6f, Palette.Blue, 14f);
                return;
            }
        }
        Line(c, 30, 10, 30, h - 10, Palette.Brown, 26f);
        Line(c, w - 30, 10, w - 30, h - 10, Palette.Brown, 26f);
        // Eleven bars, h / 12 apart. The towel below starts 10 pixels above the fourth bar by the
        // same h / 12 step, so a change to the spacing must be made in both places.
        for (int i = 1; i < 12; i++) Line(c, 30, i * h / 12f, w - 30, i * h / 12f, Palette.Peach, 14f);
        // A towel hanging on a bar.
        Block(c, new SKRect(70, h / 12f * 4 - 10, 150, h / 12f * 4 + 150), Palette.Sky, 14f, 4f);
    }

    private static void Cooler(SKCanvas c, int w, int h, int v)
    {
        // Drawn before the switch so that it lies beneath whichever variant follows.
        Shapes.GroundShadow(c, w / 2f, h - 8, w * 0.9f, 20);
        switch (v)
        {
            case 1: // smoothie bar
            {
                Block(c, new SKRect(10, h * 0.45f, w - 10, h - 10), Palette.Pink, 16f);
                Block(c, new SKRect(40, h * 0.12f, 110, h * 0.45f), Palette.White, 16f, 4f);
                // The red filling sits 4 pixels inside the jar at the sides and starts lower than
                // the jar's top, which leaves a white space above it.
                Block(c, new SKRect(44, h * 0.22f, 106, h * 0.42f), Palette.Red, 12f, 3f, false);
                Block(c, new SKRect(130, h * 0.3f, 170, h * 0.45f), Palette.Yellow, 8f, 3f);
                Line(c, 160, h * 0.3f, 168, h * 0.2f, Palette.Green, 6f);
                return;
            }
            case 2: // drinks fridge
            {
                Block(c, new SKRect(10, 20, w - 10, h - 10), Palette.Blue, 20f);
                Block(c, new SKRect(28, 60, w - 28, h - 40), new SKColor(0xD6, 0xF2, 0xFF), 12f, 4f, false);
                SKColor[] bottles = { Palette.Red, Palette.Green, Palette.Yellow, Palette.Orange };
                // Fixed offsets that suit the 200 by 430 slot: the last bottle ends at x 156 and y
                // 350, inside the pane that ends at 172 and 390. Adding j to the colour index
                // moves the colours along by one per shelf.
                for (int j = 0; j < 3; j++)
                    for (int i = 0; i < 4; i++)
                        Block(c, new SKRect(38 + i * 32, 80 + j * 100, 60 + i * 32, 150 + j * 100), bottles[(i + j) % 4], 8f, 3f);
                return;
            }
            case 3: // juice fountain
            {
                Block(c, new SKRect(30, h * 0.55f, w - 30, h - 10), Palette.Green, 14f);
                Ellipse(c, new SKRect(20, h * 0.05f, w - 20, h * 0.55f), Palette.Orange, 5f);
                using var slice = Shapes.Stroke(Palette.Yellow, 5f);
                for (int i = 0; i < 6; i++)
                {
                    // Six spokes 60 degrees apart. They start at 0.3h, the middle of an ellipse
                    // running from 0.05h to 0.55h, and their length of 60 stays within its half
                    // width of 80.
                    float a = i * MathF.PI / 3f;
                    c.DrawLine(w / 2f, h * 0.3f, w / 2f + MathF.Cos(a) * 60, h * 0.3f + MathF.Sin(a) * 60, slice);
                }
                return;
            }
        }
        Block(c, new SKRect(30, h * 0.4f, w - 30, h - 10), Palette.White, 16f);
        Block(c, new SKRect(60, h * 0.55f, w - 60, h * 0.7f), Palette.Grey, 10f, 4f, false);
        Ellipse(c, new SKRect(w / 2f - 14, h * 0.48f, w / 2f + 14, h * 0.54f), Palette.Blue, 3f, false);
        using var bottle = new SKPath();
        // The bottle ends at 0.4h, exactly where the body begins, so the two heights must change
        // together. Its path is kept for two uses, the see-through fill and then the outline on
        // top.
        bottle.AddRoundRect(new SKRect(40, 20, w - 40, h * 0.4f), 30, 30);
        c.Save();
        using (var fill = Shapes.Fill(new SKColor(0x8C, 0xD3, 0xFF, 210))) c.DrawPath(bottle, fill);
        c.Restore();
        using var edge = Shapes.Stroke(Palette.Outline, 5f);
        c.DrawPath(bottle, edge);
        using var shine = Shapes.Stroke(new SKColor(255, 255, 255, 170), 8f);
        c.DrawLine(60, 50, 60, h * 0.33f, shine);
    }

    private static void Poster(SKCanvas c, int w, int h, int v)
    {
        switch (v)
        {
            case 2: // trophy shelf
            {
                Block(c, new SKRect(10, h - 70, w - 10, h - 44), Palette.Brown, 8f);
                for (int i = 0; i < 3; i++)
                {
                    // The middle cup is 1.3 times larger, but its foot stays at h - 120 like the
                    // others, so the three line up at the bottom and differ at the rim: h - 286
                    // against h - 220.
                    float x = 60 + i * 90, s = i == 1 ? 1.3f : 1f;
                    Block(c, new SKRect(x - 26 * s, h - 110, x + 26 * s, h - 70), Palette.BrownDark, 6f, 3f);
                    using var cup = new SKPath();
                    cup.MoveTo(x - 40 * s, h - 220 * s);
                    cup.LineTo(x + 40 * s, h - 220 * s);
                    cup.QuadTo(x + 40 * s, h - 130, x, h - 120);
                    cup.QuadTo(x - 40 * s, h - 130, x - 40 * s, h - 220 * s);
                    cup.Close();
                    Shapes.Shaded(c, cup, i == 1 ? Palette.Gold : Palette.Grey, 4f);
                }
                return;
            }
            case 3: // scoreboard
            {
                Block(c, new SKRect(10, 40, w - 10, h - 60), Palette.Ink, 16f);
                Rect(c, new SKRect(30, 80, w / 2f - 10, h - 100), new SKColor(0x30, 0x1E, 0x34));
                Rect(c, new SKRect(w / 2f + 10, 80, w - 30, h - 100), new SKColor(0x30, 0x1E, 0x34));
                // The x values are the middles of the two panels: at width 300 they are 85 and
                // 215, for panels spanning 30 to 140 and 160 to 270.
                Label(c, "10", w / 4f + 10, h / 2f + 30, 90, Palette.Yellow, false);
                Label(c, "07", w * 3 / 4f - 10, h / 2f + 30, 90, Palette.Red, false);
                return;
            }
        }
        // Variants 2 and 3 have already returned. Variant 1 gets the star, and 0 or an unlisted
        // number gets the dumbbell; both share this sheet and pin.
        var bg = v == 1 ? Palette.Sky : Palette.Mint;
        Block(c, new SKRect(20, 20, w - 20, h - 20), bg, 12f, 5f, false);
        using var pin = Shapes.Fill(Palette.Red);
        c.DrawCircle(w / 2f, 36, 10, pin);
        if (v == 1)
        {
            using var star = Shapes.Star(w / 2f, h * 0.42f, 80, 36);
            Shapes.Shaded(c, star, Palette.Yellow, 5f);
            Label(c, "YOU CAN!", w / 2f, h - 60, 44, Palette.White);
        }
        else
        {
            Dumbbell(c, w / 2f, h * 0.55f, 160, Palette.Red);
            Label(c, "STRONG", w / 2f, h - 60, 50, Palette.White);
        }
    }
}
