/*
 * Paints the toilet scene with SkiaSharp and gathers its layout into one RoomDesign, which holds
 * the furniture slots, the props and the painting methods as delegates. Background paints the
 * fixed wall and floor in room coordinates. Cabin, Door and Plant paint the props, while Furniture
 * picks a painter by slot name; these work in local coordinates, with 0,0 at the top left of a box
 * w wide and h high. Shapes are laid down back to front, so the order of calls decides what stays
 * visible.
 */
using Oralie.Game.Content.Art;
using Oralie.Game.State;
using SkiaSharp;
using static Oralie.Game.Content.Rooms.RoomPainter;

namespace Oralie.Game.Content.Rooms;

/// <summary>
/// The toilet: a little wooden cabin in the middle of a papered wall, its sliding door closed
/// over the toilet. The door's closed place is world x 0, so it opens leftwards past the entry
/// line (-7.5) to fully open (-15.5) as the toilet scripts expect.
/// </summary>
public static class ToiletRoomArt
{
    /// <summary>
    /// The seam between wall and floor. The backdrop, the tiles, the skirting and the height of
    /// Object01 follow it, but the cabin, door, plant, bin and other slots use literal positions
    /// and must be moved by hand.
    /// </summary>
    public const float FloorTop = 1180f;

    /// <summary>
    /// Must stay above Design: static initialisers run in textual order and Design reads this
    /// colour while it is being built. Declared lower down, it would still be the default, fully
    /// transparent SKColor at that moment.
    /// </summary>
    private static readonly SKColor Backdrop = new(0xFF, 0xE8, 0xF0);

    /// <summary>
    /// Built once, when the type is initialised; the painters are passed as delegates, so nothing
    /// is drawn here. Object02 to Object04 span x 390 to 770, and the door, 460 wide around 540,
    /// spans 310 to 770, so all three lie within its width when it is closed. A slot name used here
    /// needs a matching case in Furniture.
    /// </summary>
    public static RoomDesign Design { get; } = new(
        Constants.TOILETROOM,
        Background,
        new[]
        {
            FurnitureSlot.Centred("Object01", 540, FloorTop / 2f, RoomFrame.Width, (int)FloorTop, -20),
            FurnitureSlot.Centred("Object04", 540, 660, 300, 170, 2),
            FurnitureSlot.Standing("Object02", 540, 1400, 300, 420, 4),
            FurnitureSlot.Centred("Object03", 715, 1090, 110, 140, 3),
        },
        Furniture,
        new[]
        {
            new RoomProp("Cabin", 540, 1420, 560, 1020, 0.5f, 0f, 10, Cabin, SortingNames.Room),
            new RoomProp("Door", 540, 1420, 460, 960, 0.5f, 0f, -10, Door, SortingNames.Default, Collider: true),
            // its leaves reach above the wall line, so it draws over the wallpaper
            new RoomProp("Plant", 150, 1334, 200, 240, 0.5f, 0f, 5, Plant, SortingNames.Room),
        },
        petX: 850, petY: 1580,
        clearColor: Backdrop);

    /// <summary>
    /// Wall and floor go first, then the skirting over their seam, then the bin, which stands on
    /// the floor. The vignette comes last so that it shades everything painted before it.
    /// </summary>
    public static void Background(SKCanvas c)
    {
        Rect(c, new SKRect(0, 0, RoomFrame.Width, FloorTop), Backdrop);
        var floor = new SKRect(0, FloorTop, RoomFrame.Width, RoomFrame.Height);
        TileFloor(c, floor, new SKColor(0xE9, 0xF7, 0xEE), new SKColor(0xB8, 0xE8, 0xC9), 9, 8);
        FloorShade(c, floor);
        Skirting(c, 0, RoomFrame.Width, FloorTop, 24, Palette.White);
        // A little bin outside the cabin (the plant beside it is a prop).
        Block(c, new SKRect(900, 1240, 990, 1340), Palette.Pink, 18f);
        Vignette(c, RoomFrame.Width, RoomFrame.Height, 50);
    }

    private static void Plant(SKCanvas c, int w, int h) => Pot(c, w / 2f, h - 4f, 150, Palette.Sky);

    /// <summary>
    /// The prop is 560 wide and each post takes 50, which leaves an opening from 50 to 510: exactly
    /// the 460 of the door. Change the post width, the cabin width and the door width together.
    /// </summary>
    private static void Cabin(SKCanvas c, int w, int h)
    {
        var wood = new SKColor(0xC9, 0x8A, 0x5E);
        // Posts and a roof beam with a sign.
        Block(c, new SKRect(0, 90, 50, h), wood, 12f);
        Block(c, new SKRect(w - 50, 90, w, h), wood, 12f);
        // Painted after the posts, which start at y 90, so the beam (50 to 120) hides their top
        // ends. The sign follows for the same reason and overlaps the beam from 50 to 80.
        Block(c, new SKRect(-10, 50, w + 10, 120), Palette.Darker(wood, 0.1f), 18f);
        Block(c, new SKRect(w / 2f - 80, 0, w / 2f + 80, 80), Palette.Cream, 20f);
        Label(c, "WC", w / 2f, 60, 54, Palette.Sky);
        using var heart = Shapes.Heart(w / 2f + 62, 24, 22);
        using var pink = Shapes.Fill(Palette.PinkDeep);
        c.DrawPath(heart, pink);
        // Door rail.
        Line(c, -220, 140, w, 140, Palette.Outline, 12f);
        Line(c, -220, 140, w, 140, Palette.Grey, 6f);
    }

    private static void Door(SKCanvas c, int w, int h)
    {
        var col = new SKColor(0xF2, 0xA8, 0x8C);
        Block(c, new SKRect(10, 20, w - 10, h - 6), col, 22f);
        Block(c, new SKRect(50, 80, w - 50, h * 0.45f), Palette.Lighter(col, 0.25f), 16f, 4f, false);
        Block(c, new SKRect(50, h * 0.52f, w - 50, h - 60), Palette.Lighter(col, 0.25f), 16f, 4f, false);
        // A moon window and a sliding grip.
        Ellipse(c, new SKRect(w / 2f - 60, 130, w / 2f + 60, 250), Palette.Sky, 4f);
        // The crescent is one disc minus another. The cutting disc is shifted 18 right and 12 up,
        // about 21.6 in all, so the lit part is left at the lower left, at most 36 + 21.6 - 30 =
        // 27.6 thick.
        using var moon = new SKPath();
        moon.AddCircle(w / 2f - 8, 190, 36);
        using var cut = new SKPath();
        cut.AddCircle(w / 2f + 10, 178, 30);
        using var crescent = moon.Op(cut, SKPathOp.Difference);
        using var yellow = Shapes.Fill(Palette.Yellow);
        // Op returns null when the path operation fails; the door is then drawn with an empty
        // window instead of throwing.
        if (crescent != null) c.DrawPath(crescent, yellow);
        Block(c, new SKRect(w - 60, h * 0.45f, w - 30, h * 0.6f), Palette.Gold, 12f, 4f);
        // Rollers on the rail.
        Ellipse(c, new SKRect(60, -4, 110, 46), Palette.Grey, 4f);
        Ellipse(c, new SKRect(w - 110, -4, w - 60, 46), Palette.Grey, 4f);
    }

    // ----- furniture -----

    public static void Furniture(SKCanvas c, FurnitureSlot slot, string item, int variant)
    {
        int w = slot.Width, h = slot.Height;
        switch (slot.Name)
        {
            case "Object01": Wallpaper(c, w, h, variant); break;
            case "Object02": Toilet(c, w, h, variant); break;
            case "Object03": PaperHolder(c, w, h, variant); break;
            case "Object04": WallShelf(c, w, h, variant); break;
        }
        _ = item;
    }

    private static void Wallpaper(SKCanvas c, int w, int h, int v)
    {
        var r = new SKRect(0, 0, w, h);
        switch (v)
        {
            case 1:
                TiledWall(c, r, new SKColor(0xFF, 0xD6, 0xE4), Palette.White, 80f);
                break;
            case 2:
                // The motif is scaled by s alone, so it keeps its proportions if the pattern size
                // changes: with s = 100 the ring has radius 22 and the small bubble radius 8.
                PatternWall(c, r, new SKColor(0xDD, 0xF1, 0xFF), 110f, (cv, x, y, s) =>
                {
                    using var ring = Shapes.Stroke(new SKColor(255, 255, 255, 220), 5f);
                    cv.DrawCircle(x, y, s * 0.22f, ring);
                    cv.DrawCircle(x + s * 0.3f, y - s * 0.2f, s * 0.08f, ring);
                });
                break;
            case 3:
                PatternWall(c, r, new SKColor(0xC9, 0xEE, 0xC4), 150f, (cv, x, y, s) =>
                {
                    using var leaf = new SKPath();
                    leaf.MoveTo(x, y - s * 0.3f);
                    // A quadratic curve reaches only half way to its control point, so the leaf is
                    // half as wide as it is tall: with s = 100 it is 60 tall and 30 wide.
                    leaf.QuadTo(x + s * 0.3f, y, x, y + s * 0.3f);
                    leaf.QuadTo(x - s * 0.3f, y, x, y - s * 0.3f);
                    using var p = Shapes.Fill(new SKColor(0x5C, 0xC9, 0x6E, 150));
                    cv.DrawPath(leaf, p);
                });
                break;
            default:
                StripedWall(c, r, new SKColor(0xFF, 0xE8, 0xF0), new SKColor(0xFF, 0xDA, 0xE8), 40f);
                // The ground colour is transparent so that the stripes painted just before stay
                // visible between the stars.
                PatternWall(c, r, SKColors.Transparent, 120f, (cv, x, y, s) => StarMotif(cv, x, y, s, new SKColor(255, 255, 255, 150)));
                break;
        }
        // Drawn after the switch so that it lies over whichever paper was chosen; at h = 1180 it
        // sits at about y 779.
        Rail(c, 0, w, h * 0.66f, Palette.White);
    }

    /// <summary>
    /// Variant 1 changes the seat only, 2 and 3 change body and seat, and other values give a white
    /// body with a sky seat. Many heights are literals, so the slot must be taller than 359, or the
    /// base at h - 14 would rise above the bowl's lower edge at 345.
    /// </summary>
    private static void Toilet(SKCanvas c, int w, int h, int v)
    {
        var body = v switch { 2 => Palette.Gold, 3 => Palette.Purple, _ => Palette.White };
        var seat = v switch { 1 => Palette.Brown, 2 => Palette.Yellow, 3 => Palette.Red, _ => Palette.Sky };
        Shapes.GroundShadow(c, w / 2f, h - 10, w * 0.8f, 26);
        if (v == 3)
        {
            // Throne back with a crown.
            Block(c, new SKRect(30, 10, w - 30, 240), Palette.Red, 40f);
            using var crown = Shapes.Star(w / 2f, 60, 44, 22, 5);
            Shapes.Shaded(c, crown, Palette.Gold, 4f);
        }
        // For the throne the tank starts at 120 instead of 30. That leaves the red back free from
        // 10 to 120, where the crown (centre 60, radius 44, so 16 to 104) fits.
        Block(c, new SKRect(60, v == 3 ? 120 : 30, w - 60, 200), body, 26f);
        Block(c, new SKRect(w / 2f - 30, 40 + (v == 3 ? 80 : 0), w / 2f + 30, 70 + (v == 3 ? 80 : 0)), Palette.Lighter(body, 0.2f), 10f, 3f);
        using var bowl = new SKPath();
        bowl.MoveTo(30, 230);
        bowl.LineTo(w - 30, 230);
        bowl.CubicTo(w - 30, 330, w - 80, 340, w - 100, 345);
        bowl.LineTo(w - 110, h - 14);
        bowl.LineTo(110, h - 14);
        bowl.LineTo(100, 345);
        bowl.CubicTo(80, 340, 30, 330, 30, 230);
        bowl.Close();
        Shapes.Shaded(c, bowl, body, 5f);
        // The seat spans 196 to 262 and is painted after tank and bowl, so it covers the tank's
        // bottom edge at 200 and the bowl's flat rim at 230.
        Ellipse(c, new SKRect(20, 196, w - 20, 262), seat, 5f);
        Ellipse(c, new SKRect(70, 208, w - 70, 250), Palette.Darker(seat, 0.25f), 3f, false);
    }

    private static void PaperHolder(SKCanvas c, int w, int h, int v)
    {
        var holder = v switch { 2 => Palette.Gold, 3 => Palette.Green, _ => Palette.Grey };
        if (v == 1)
        {
            // A cat holding the roll.
            Ellipse(c, new SKRect(10, 10, w - 10, 70), Palette.Orange, 4f);
            using var earL = new SKPath();
            earL.MoveTo(20, 30); earL.LineTo(30, 0); earL.LineTo(50, 20); earL.Close();
            Shapes.Shaded(c, earL, Palette.Orange, 3f, false);
            using var earR = new SKPath();
            earR.MoveTo(w - 20, 30); earR.LineTo(w - 30, 0); earR.LineTo(w - 50, 20); earR.Close();
            Shapes.Shaded(c, earR, Palette.Orange, 3f, false);
            using var eye = Shapes.Fill(Palette.Ink);
            c.DrawCircle(w * 0.38f, 40, 5, eye);
            c.DrawCircle(w * 0.62f, 40, 5, eye);
        }
        else if (v == 3)
        {
            Line(c, 20, h - 10, 30, 10, Palette.Brown, 14f);
            Ellipse(c, new SKRect(20, 0, 70, 40), Palette.Green, 3f);
        }
        else Block(c, new SKRect(10, 30, w - 10, 56), holder, 10f);
        // The roll is shared by all variants and painted after the holder, so it overlaps the
        // cat's face from y 50 down; the eyes end at 45 and stay clear.
        Ellipse(c, new SKRect(18, 50, w - 18, 120), Palette.White, 4f);
        Block(c, new SKRect(24, 96, w - 24, h - 6), Palette.White, 4f, 4f, false);
        Ellipse(c, new SKRect(w / 2f - 12, 74, w / 2f + 12, 96), Palette.Grey, 2.5f, false);
    }

    private static void WallShelf(SKCanvas c, int w, int h, int v)
    {
        var wood = v switch { 1 => Palette.Cream, 2 => Palette.Sky, 3 => Palette.Red, _ => Palette.Brown };
        // Top of the plank, on which the items stand: 140 for the slot's height of 170.
        float y = h - 30;
        switch (v)
        {
            case 1: // candles
                for (int i = 0; i < 3; i++)
                {
                    // Each candle is 14 taller than the one before. With y = 140 the tops are 80,
                    // 66 and 52, and the highest glow, centred at 36 with radius 30, still stays
                    // inside the image.
                    float x = 60 + i * 90, top = y - 60 - i * 14;
                    Block(c, new SKRect(x - 18, top, x + 18, y), Palette.Pink, 8f, 3f);
                    Glow(c, x, top - 16, 30, new SKColor(255, 220, 120, 200));
                    Ellipse(c, new SKRect(x - 7, top - 26, x + 7, top - 4), Palette.Yellow, 2f, false);
                }
                break;
            case 2: // shells
                for (int i = 0; i < 3; i++)
                {
                    float x = 60 + i * 90;
                    using var shell = Shapes.Star(x, y - 30, 34, 26, 9);
                    Shapes.Shaded(c, shell, i == 1 ? Palette.Peach : Palette.Pink, 3f);
                }
                break;
            case 3: // comic books
            {
                SKColor[] covers = { Palette.Yellow, Palette.Blue, Palette.Green, Palette.Orange, Palette.Purple };
                // Books are 40 wide at a step of 46, which leaves gaps of 6; odd ones are 10
                // shorter. The loop count must not exceed the number of covers.
                for (int i = 0; i < 5; i++) Block(c, new SKRect(40 + i * 46, y - 100 + (i % 2) * 10, 80 + i * 46, y), covers[i], 4f, 3f);
                break;
            }
            default: // soap and a spare roll
                Block(c, new SKRect(50, y - 80, 110, y), Palette.White, 10f, 3f);
                Block(c, new SKRect(140, y - 50, 220, y), Palette.Mint, 14f, 3f);
                Pot(c, 250, y, 50, Palette.Yellow);
                break;
        }
        // The plank comes last, so its front hides anything that dips below y, such as shell
        // points, whose radius of 34 around y - 30 can reach 4 lower.
        Block(c, new SKRect(10, y, w - 10, y + 24), wood, 8f, 4f, false);
    }
}
