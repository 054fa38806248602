/*
 * Paints the night nursery with Skia and hands it out as three sprites: the room, and the cradle's
 * back and front layers. The sprite properties pass a name, a size and a drawing method to
 * ArtCache, and Preparation reads them early so that the drawing is done ahead of use. The drawing
 * methods work in absolute pixels from the top left and paint from back to front, so the order of
 * their calls decides what covers what. The two cradle layers share one frame and pivot, and the
 * baby is meant to be shown between them.
 */
using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Content.Art;
using Oralie.Game.Content.Rooms;
using SkiaSharp;

namespace Oralie.Game.Content.Startup;

/// <summary>
/// The night nursery of the first start: the room by moonlight, and the cradle in two layers (its
/// hood and inside behind the baby, its basket and rockers in front), both drawn on one frame so
/// they line up on the rocker's pivot at the bottom middle.
/// </summary>
public static class NurseryArt
{
    /// <summary>
    /// The drawing methods use fixed coordinates centred on x = 380, half this width, so changing
    /// the size moves the pivot and the baby's place but doesn't rescale the art.
    /// </summary>
    public const int CradleWidth = 760, CradleHeight = 900;

    /// <summary>Where the baby's feet sit in the cradle's frame (pixels from the top left).</summary>
    public static readonly Vector2 BabyFeet = new(380f, 600f);

    private static readonly SKColor Wall = new(0x3A, 0x33, 0x78);
    private static readonly SKColor WallStar = new(0x8C, 0x84, 0xD8, 0x90);
    private static readonly SKColor Wood = new(0xC9, 0x93, 0x6B);
    /// <summary>
    /// Both cradle layers derive their shades from this colour, so the basket's inside, slats and
    /// front change together.
    /// </summary>
    private static readonly SKColor Basket = new(0xFF, 0xD6, 0xE4);
    private static readonly SKColor Hood = new(0xB8, 0xA6, 0xF0);

    /// <summary>
    /// Pivot y counts up from the bottom, while the drawing counts y down from the top: this point
    /// is (380, 900) on the canvas.
    /// </summary>
    private static readonly Vector2 CradlePivot = new(0.5f, 0f);

    public static Sprite Background => ArtCache.Sprite("Nursery/Background", RoomFrame.Width, RoomFrame.Height, DrawRoom, null, RoomFrame.PixelsPerUnit);

    public static Sprite CradleBack => ArtCache.Sprite("Nursery/CradleBack", CradleWidth, CradleHeight, DrawCradleBack, CradlePivot, RoomFrame.PixelsPerUnit);

    public static Sprite CradleFront => ArtCache.Sprite("Nursery/CradleFront", CradleWidth, CradleHeight, DrawCradleFront, CradlePivot, RoomFrame.PixelsPerUnit);

    /// <summary>Jobs that draw the nursery ahead (any thread).</summary>
    public static IReadOnlyList<Action> Preparation() => new Action[]
    {
        () => _ = Background.Texture.Width, () => _ = CradleBack.Texture.Width, () => _ = CradleFront.Texture.Width,
    };

    private static void DrawRoom(SKCanvas c)
    {
        const float floorTop = 1260f;
        var wall = new SKRect(0, 0, RoomFrame.Width, floorTop);
        RoomPainter.PatternWall(c, wall, Wall, 150f, (cv, x, y, step) => RoomPainter.StarMotif(cv, x, y, step, WallStar));
        // The second colour is the first with zero alpha, so the night tint fades out without
        // shifting in hue.
        RoomPainter.Gradient(c, wall, new SKColor(0x14, 0x10, 0x38, 150), new SKColor(0x14, 0x10, 0x38, 0));

        // Moonlight through the window.
        var window = new SKRect(70, 250, 420, 760);
        // Painted before the window, so the glow shows around the frame and not over it.
        RoomPainter.Glow(c, window.MidX, window.MidY, 420f, new SKColor(0xB8, 0xC8, 0xFF, 70));
        RoomPainter.Window(c, window, Palette.Lilac, night: true, arched: true);
        RoomPainter.CurtainRail(c, 30, 460, 230, Palette.BrownDark);
        // The curtains go over the window's sides: it spans x 70 to 420, and they cover it up to
        // 140 and from 350, leaving 210 pixels of it open.
        RoomPainter.Curtain(c, new SKRect(30, 230, 140, 820), Palette.Purple, leftSide: true);
        RoomPainter.Curtain(c, new SKRect(350, 230, 460, 820), Palette.Purple, leftSide: false);

        // A shelf of toys and the night lamp's warm pool.
        RoomPainter.Shelf(c, 700, 1030, 520, Wood, 4);
        RoomPainter.Glow(c, 900, 1020, 330f, new SKColor(0xFF, 0xD8, 0x8A, 110));
        RoomPainter.Block(c, new SKRect(820, 1080, 990, 1290), Wood, 18f);
        using (var shade = new SKPath())
        {
            // The shade's lower edge sits at y = 1080, the top of the block beneath it, so the two
            // must move together.
            shade.MoveTo(850, 1000); shade.LineTo(960, 1000); shade.LineTo(985, 1080); shade.LineTo(825, 1080); shade.Close();
            Shapes.Shaded(c, shade, Palette.Yellow, 5f);
        }
        RoomPainter.Line(c, 905, 1000, 905, 960, Palette.Outline, 6f);

        // The floor, a round rug and the cradle's soft shadow.
        var floor = new SKRect(0, floorTop, RoomFrame.Width, RoomFrame.Height);
        // Drawn after the lamp's block, which reaches down to 1290, so the floor from 1260 goes
        // over its lowest 30 pixels. The skirting follows to cover the join between wall and
        // floor.
        RoomPainter.PlankFloor(c, floor, Palette.Darker(Palette.Brown, 0.35f), 7);
        RoomPainter.FloorShade(c, floor);
        RoomPainter.Skirting(c, 0, RoomFrame.Width, floorTop, 30, Palette.Darker(Palette.Lilac, 0.3f));
        RoomPainter.Ellipse(c, new SKRect(140, 1330, 940, 1560), Palette.Darker(Palette.Pink, 0.2f), 6f, highlight: false);
        RoomPainter.Ellipse(c, new SKRect(220, 1360, 860, 1530), Palette.Pink, 0f, highlight: false);
        // Comes after both rug ellipses, which are centred on the same x = 540, so the shadow
        // falls on the rug.
        Shapes.GroundShadow(c, 540, 1395, 640, 80);

        // A mobile of moon and stars above the cradle.
        RoomPainter.Line(c, 540, 0, 540, 170, Palette.Grey, 5f);
        RoomPainter.Line(c, 380, 170, 700, 170, Wood, 10f);
        // Paired by index with the lengths below; the loop runs over this array, so both need the
        // same number of entries.
        float[] xs = { 400, 490, 590, 680 };
        float[] lengths = { 110, 170, 140, 90 };
        for (int i = 0; i < xs.Length; i++)
        {
            RoomPainter.Line(c, xs[i], 170, xs[i], 170 + lengths[i], Palette.Grey, 3f);
            // The star's centre lies 30 pixels below the end of its string, less than its size of
            // 34, so it covers the end. The first string stops at 280 and its star is centred at
            // 310.
            using var star = Shapes.Star(xs[i], 200 + lengths[i], 34, 15);
            Shapes.Shaded(c, star, i % 2 == 0 ? Palette.Yellow : Palette.Sky, 4f);
        }
        using (var moon = new SKPath())
        {
            moon.AddCircle(540, 120, 40);
            using var bite = new SKPath();
            bite.AddCircle(560, 108, 34);
            // Cuts a smaller circle, shifted right and up, out of the moon to leave a crescent
            // open on that side. Op returns null when it fails, and then the full disc is drawn.
            using var crescent = moon.Op(bite, SKPathOp.Difference) ?? moon;
            Shapes.Shaded(c, crescent, Palette.Gold, 4f);
        }
        RoomPainter.Vignette(c, RoomFrame.Width, RoomFrame.Height, 120);
    }

    private static void DrawCradleBack(SKCanvas c)
    {
        // The hood, arched behind the baby's head, with a scalloped edge.
        using (var hood = new SKPath())
        {
            hood.MoveTo(110, 470);
            // The control points lie above the curve: its top is at y = (470 + 3 * 120 + 3 * 120 +
            // 470) / 8 = 207.5, not 120. The hood's straight lower edge at 470 is hidden by the
            // basket's inside, painted later.
            hood.CubicTo(100, 120, 660, 120, 650, 470);
            hood.Close();
            Shapes.Shaded(c, hood, Hood, 8f);
        }
        for (int i = 0; i < 8; i++)
        {
            // Runs from pi to 2 pi, which is the upper half circle because y grows downwards. The
            // first dot is at (130, 400) and the last at (630, 400). Eight dots make seven steps,
            // so change the 8 and the 7 together.
            float a = MathF.PI + i * MathF.PI / 7f;
            float x = 380 + 250 * MathF.Cos(a), y = 400 + 230 * MathF.Sin(a);
            using var dot = Shapes.Circle(x, y, 14);
            Shapes.Shaded(c, dot, Palette.White, 3f, highlight: false);
        }
        // The inside of the basket, in shade.
        RoomPainter.Ellipse(c, new SKRect(80, 380, 680, 520), Palette.Darker(Basket, 0.45f), 7f, highlight: false);
        RoomPainter.Ellipse(c, new SKRect(210, 400, 550, 480), Palette.Lighter(Palette.Sky, 0.3f), 5f);
    }

    private static void DrawCradleFront(SKCanvas c)
    {
        // Rockers first, under the basket.
        using (var rocker = new SKPath())
        {
            rocker.MoveTo(40, 790);
            rocker.QuadTo(380, 930, 720, 790);
            rocker.QuadTo(380, 880, 40, 790);
            rocker.Close();
            using var stroke = Shapes.Stroke(Palette.Outline, 30f);
            // The same path is stroked twice, 30 wide and then 18, which leaves 6 pixels of
            // outline on either side of the wood.
            c.DrawPath(rocker, stroke);
            using var wood = Shapes.Stroke(Wood, 18f);
            c.DrawPath(rocker, wood);
        }
        // The posts start at 740, above the basket's lowest point at 790, so the basket painted
        // next hides their tops.
        RoomPainter.Block(c, new SKRect(200, 740, 240, 830), Wood, 10f);
        RoomPainter.Block(c, new SKRect(520, 740, 560, 830), Wood, 10f);

        // The basket: rounded, with woven slats, a quilt peeking over the rim and a bow.
        using var basket = new SKPath();
        basket.MoveTo(80, 450);
        basket.LineTo(680, 450);
        basket.CubicTo(680, 690, 600, 790, 380, 790);
        basket.CubicTo(160, 790, 80, 690, 80, 450);
        basket.Close();
        Shapes.Shaded(c, basket, Basket, 8f);
        c.Save();
        // The slats run down to 800 and the band is wider than the basket, so both are trimmed to
        // its shape here. Restore must come before the quilt and rim, which reach outside that
        // shape.
        c.ClipPath(basket, antialias: true);
        using (var slat = Shapes.Stroke(Palette.Darker(Basket, 0.2f), 7f))
            for (float x = 120; x < 680; x += 56) c.DrawLine(x, 470, x, 800, slat);
        using (var band = Shapes.Fill(Palette.Lighter(Palette.Pink, 0.2f)))
            c.DrawRect(70, 560, 640, 34, band);
        c.Restore();
        // Strokes the edge again because the slats and the band have painted over its inner half.
        using (var outline = Shapes.Stroke(Palette.Outline, 8f)) c.DrawPath(basket, outline);
        using (var quilt = new SKPath())
        {
            quilt.MoveTo(90, 455);
            quilt.CubicTo(200, 400, 300, 430, 380, 420);
            quilt.CubicTo(470, 410, 580, 400, 670, 455);
            quilt.Close();
            Shapes.Shaded(c, quilt, Palette.Sky, 6f);
        }
        // Covers y 430 to 478, hiding the basket's top edge at 450 and the quilt's straight edge
        // at 455; only the quilt's hump shows above it.
        RoomPainter.Block(c, new SKRect(60, 430, 700, 478), Palette.Pink, 24f, 7f);
        using (var heart = Shapes.Heart(380, 640, 90)) Shapes.Shaded(c, heart, Palette.Red, 5f);
    }
}
