/*
 * Paints the figures, obstacles, scenery and controls of a running game that asks sums, and hands
 * them out through ArtCache. The runner's poses go through one helper that fixes their canvas and
 * scale, and DrawRunner makes the run, jump and dead poses from three parameters while the slide
 * has a drawing of its own. Ground, hills and clouds are laid out so that copies can stand side by
 * side without a visible cut. Shapes are painted from back to front, so the order of the calls
 * decides what covers what.
 */
using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Content.Art;
using SkiaSharp;
using static Oralie.Game.Content.Rooms.RoomPainter;

namespace Oralie.Game.Content.Arcade;

/// <summary>
/// The math runner's pictures: a little cowboy critter in run, jump, slide and dead poses, the
/// crate to jump, the hanging sign to slide under, ground and hills that repeat sideways, gears,
/// the chalkboard, the menu's walking monster and the control faces. Each is a pure drawing, so
/// any thread may make it.
/// </summary>
public static class MathRunnerArt
{
    public const float WorldPixels = 100f;
    /// <summary>
    /// The poses share this canvas, so swapping frames keeps the figure's place and scale. The
    /// drawings use fixed pixel positions inside it and do not follow a change of size.
    /// </summary>
    public const int RunnerWidth = 200, RunnerHeight = 240;
    /// <summary>
    /// The ground's pattern fits the width exactly: 8 stones 64 pixels apart and 16 tufts 32 pixels
    /// wide both make 512. Another width should stay a multiple of 64, and the stone count must
    /// then change with it.
    /// </summary>
    public const int GroundWidth = 512, GroundHeight = 180;
    /// <summary>
    /// DrawHills reads these for the lower corners but writes the curves' end at 1024 as a number,
    /// so a change here must be made there too.
    /// </summary>
    public const int HillsWidth = 1024, HillsHeight = 420;
    public const int CloudsWidth = 1024, CloudsHeight = 300;

    /// <summary>
    /// Shared by the upright and the sliding drawings, so the critter keeps its colours when the
    /// pose changes.
    /// </summary>
    private static readonly SKColor Fur = Palette.Orange;
    private static readonly SKColor Hat = Palette.BrownDark;
    private static readonly SKColor Board = new(0x2F, 0x5D, 0x4A);

    /// <summary>
    /// The pose name completes the cache key and so must differ for each drawing. At 120 pixels per
    /// unit, the 240-pixel canvas is 2 units tall.
    /// </summary>
    private static Sprite Runner(string pose, Action<SKCanvas> draw) => ArtCache.Sprite("Arcade/Runner/" + pose, RunnerWidth, RunnerHeight, draw, null, 120f);

    /// <summary>
    /// The two frames use the ends of the stride, 0 and 1, which put the legs at opposite swings of
    /// -26 and +26 pixels. Each read builds a new array around the sprites, so code that animates
    /// can read it once and keep it.
    /// </summary>
    public static Sprite[] RunFrames => [Runner("Run0", c => DrawRunner(c, 0f, false, false)), Runner("Run1", c => DrawRunner(c, 1f, false, false))];
    /// <summary>
    /// A stride of 0.5 gives a swing of 0, so the legs hang straight; the jumping flag then lifts
    /// them and raises one arm.
    /// </summary>
    public static Sprite[] JumpFrames => [Runner("Jump", c => DrawRunner(c, 0.5f, true, false))];
    public static Sprite[] SlideFrames => [Runner("Slide", DrawSlide)];
    public static Sprite[] DeadFrames => [Runner("Dead", c => DrawRunner(c, 0.5f, false, true))];

    public static Sprite Crate => ArtCache.Sprite("Arcade/Runner/Crate", 120, 120, DrawCrate);
    public static Sprite HangingSign => ArtCache.Sprite("Arcade/Runner/Sign", 160, 760, DrawSign);
    /// <summary>
    /// A pivot x of 0 puts the origin on the left edge, so the next copy goes exactly one
    /// GroundWidth further on.
    /// </summary>
    public static Sprite Ground => ArtCache.Sprite("Arcade/Runner/Ground", GroundWidth, GroundHeight, DrawGround, new Vector2(0f, 1f));
    public static Sprite Hills => ArtCache.Sprite("Arcade/Runner/Hills", HillsWidth, HillsHeight, DrawHills, new Vector2(0f, 0f));
    public static Sprite Clouds => ArtCache.Sprite("Arcade/Runner/Clouds", CloudsWidth, CloudsHeight, DrawClouds, new Vector2(0f, 0f));
    public static Sprite Sky => ArtCache.Sprite("Arcade/Runner/Sky", 64, 540, c => Gradient(c, new SKRect(0, 0, 64, 540), Palette.Lighter(Palette.Sky, 0.1f), Palette.Lighter(Palette.Yellow, 0.55f)), null, 54f);
    public static Sprite Gear => ArtCache.Sprite("Arcade/Runner/Gear", 200, 200, DrawGear);
    public static Sprite Chalkboard => ArtCache.Sprite("Arcade/Runner/Chalkboard", 900, 300, DrawChalkboard);
    public static Sprite Monster => ArtCache.Sprite("Arcade/Runner/Monster", 240, 240, DrawMonster);
    public static Sprite ArrowUp => ArtCache.Sprite("Arcade/Runner/ArrowUp", 220, 220, c => DrawArrowButton(c, up: true));
    public static Sprite ArrowDown => ArtCache.Sprite("Arcade/Runner/ArrowDown", 220, 220, c => DrawArrowButton(c, up: false));
    public static Sprite AnswerFace => ArtCache.Sprite("Arcade/Runner/Answer", 300, 200, DrawAnswer);

    /// <summary>Everything the runner's scenes show, for the loads' workers.</summary>
    public static List<Action> Preparation() =>
    [
        () => _ = RunFrames, () => _ = JumpFrames, () => _ = SlideFrames, () => _ = DeadFrames,
        () => _ = Crate, () => _ = HangingSign, () => _ = Ground, () => _ = Hills, () => _ = Clouds, () => _ = Sky,
        () => _ = Gear, () => _ = Chalkboard, () => _ = Monster, () => _ = ArrowUp, () => _ = ArrowDown, () => _ = AnswerFace,
    ];

    /// <summary>
    /// Paints the upright critter. The stride runs from 0 to 1 and moves legs, tail and arms
    /// together; jumping changes leg height and one hand, and dead changes only the face, the stars
    /// and the tilt of the hat.
    /// </summary>
    private static void DrawRunner(SKCanvas c, float stride, bool jumping, bool dead)
    {
        Shapes.GroundShadow(c, 100, 232, 110, 14);
        // legs: a stride swaps them, a jump tucks them
        float swing = (stride - 0.5f) * 2f * 26f;
        // A jump draws the legs 10 pixels higher, while the shadow stays at 232, so a gap opens
        // under the boots.
        float legY = jumping ? 196 : 206;
        // The legs move against each other. At stride 0 their left edges are at 38 and 136, wide
        // apart; at stride 1 they are at 90 and 84, so the legs have crossed.
        Block(c, new SKRect(64 + swing, legY - 28, 90 + swing, legY + 20), Palette.Darker(Fur, 0.15f), 12f, 5f, false);
        Block(c, new SKRect(110 - swing, legY - 28, 136 - swing, legY + 20), Palette.Darker(Fur, 0.15f), 12f, 5f, false);
        Block(c, new SKRect(54 + swing, legY + 8, 96 + swing, legY + 30), Palette.BrownDark, 10f, 5f, false);
        Block(c, new SKRect(104 - swing, legY + 8, 146 - swing, legY + 30), Palette.BrownDark, 10f, 5f, false);
        // body and tail
        Line(c, 44, 150, 18, 118 + swing * 0.4f, Palette.Outline, 16f);
        // The same line is drawn twice, 16 wide in the outline colour and then 9 wide in fur,
        // which leaves a dark rim of 3.5 pixels on each side. The arms are built the same way.
        Line(c, 44, 150, 18, 118 + swing * 0.4f, Fur, 9f);
        using (var body = Shapes.Oval(new SKRect(40, 96, 160, 200))) Shapes.Shaded(c, body, Fur, 6f);
        using (var belly = Shapes.Oval(new SKRect(72, 130, 138, 194))) Shapes.Shaded(c, belly, Palette.Cream, 0f, false);
        // neckerchief
        using (var scarf = new SKPath())
        {
            // The scarf's top edge at 108 ends up under the head, which is painted later and
            // reaches down to 122.
            scarf.MoveTo(66, 108); scarf.LineTo(140, 108); scarf.LineTo(104, 140); scarf.Close();
            Shapes.Shaded(c, scarf, Palette.Red, 4f, false);
        }
        // arms pumping
        Line(c, 56, 128, 36 - swing * 0.5f, 160, Palette.Outline, 18f);
        Line(c, 56, 128, 36 - swing * 0.5f, 160, Fur, 10f);
        // In a jump the hand goes to y = 96, above the shoulder at 128; otherwise it hangs at 158
        // and only swings sideways.
        Line(c, 146, 128, 168 + swing * 0.5f, jumping ? 96 : 158, Palette.Outline, 18f);
        Line(c, 146, 128, 168 + swing * 0.5f, jumping ? 96 : 158, Fur, 10f);
        // head
        using (var head = Shapes.Oval(new SKRect(52, 34, 160, 122))) Shapes.Shaded(c, head, Fur, 6f);
        Ellipse(c, new SKRect(120, 72, 168, 110), Palette.Peach, 5f, false);
        Ellipse(c, new SKRect(150, 78, 166, 92), Palette.Ink, 0f, false);
        // A dead runner gets crossed eyes and two stars. The hat is painted after this block, so
        // it overlaps part of the left star.
        if (dead)
        {
            Line(c, 96, 58, 116, 78, Palette.Ink, 6f); Line(c, 116, 58, 96, 78, Palette.Ink, 6f);
            Line(c, 126, 58, 146, 78, Palette.Ink, 6f); Line(c, 146, 58, 126, 78, Palette.Ink, 6f);
            using var star = Shapes.Star(70, 24, 16, 7);
            Shapes.Shaded(c, star, Palette.Yellow, 3f, false);
            using var star2 = Shapes.Star(150, 20, 12, 5);
            Shapes.Shaded(c, star2, Palette.Yellow, 3f, false);
        }
        else
        {
            Ellipse(c, new SKRect(100, 54, 118, 76), Palette.White, 3f, false);
            Ellipse(c, new SKRect(128, 54, 146, 76), Palette.White, 3f, false);
            Ellipse(c, new SKRect(106, 60, 116, 72), Palette.Ink, 0f, false);
            Ellipse(c, new SKRect(134, 60, 144, 72), Palette.Ink, 0f, false);
            Line(c, 132, 100, 150, 96, Palette.Ink, 4f);
        }
        // cowboy hat
        c.Save();
        // Turns about (106, 40), in the middle of the brim's width, so the hat tips in place and
        // does not slide off the head. The Save and Restore around it keep the turn from reaching
        // later drawing.
        c.RotateDegrees(dead ? 18f : 0f, 106, 40);
        Block(c, new SKRect(36, 36, 176, 54), Hat, 9f, 5f, false);
        using (var crown = Shapes.RoundRect(new SKRect(70, 4, 144, 44), 16f)) Shapes.Shaded(c, crown, Hat, 5f);
        Rect(c, new SKRect(72, 30, 142, 38), Palette.Gold);
        c.Restore();
    }

    private static void DrawSlide(SKCanvas c)
    {
        // The shadow is 150 wide against 110 for the upright poses, to suit the stretched body.
        Shapes.GroundShadow(c, 100, 232, 150, 14);
        // low and long, feet first, dust behind
        Ellipse(c, new SKRect(6, 200, 40, 226), new SKColor(0xE8, 0xD6, 0xB0, 200), 0f, false);
        Ellipse(c, new SKRect(20, 186, 60, 216), new SKColor(0xE8, 0xD6, 0xB0, 160), 0f, false);
        Block(c, new SKRect(130, 200, 190, 224), Palette.BrownDark, 10f, 5f, false);
        using (var body = Shapes.Oval(new SKRect(40, 166, 170, 228))) Shapes.Shaded(c, body, Fur, 6f);
        using (var head = Shapes.Oval(new SKRect(34, 132, 128, 212))) Shapes.Shaded(c, head, Fur, 6f);
        Ellipse(c, new SKRect(92, 166, 134, 198), Palette.Peach, 5f, false);
        Ellipse(c, new SKRect(120, 172, 134, 184), Palette.Ink, 0f, false);
        Ellipse(c, new SKRect(76, 150, 92, 168), Palette.White, 3f, false);
        Ellipse(c, new SKRect(98, 150, 114, 168), Palette.White, 3f, false);
        Ellipse(c, new SKRect(82, 155, 90, 165), Palette.Ink, 0f, false);
        Ellipse(c, new SKRect(104, 155, 112, 165), Palette.Ink, 0f, false);
        c.Save();
        // The negative angle turns the hat counter-clockwise, so its front lifts as the critter
        // leans back.
        c.RotateDegrees(-20, 70, 136);
        Block(c, new SKRect(18, 130, 130, 146), Hat, 8f, 5f, false);
        using (var crown = Shapes.RoundRect(new SKRect(46, 100, 104, 136), 14f)) Shapes.Shaded(c, crown, Hat, 5f);
        c.Restore();
    }

    private static void DrawCrate(SKCanvas c)
    {
        var wood = Palette.Brown;
        Block(c, new SKRect(6, 6, 114, 114), wood, 8f, 6f);
        Rect(c, new SKRect(16, 16, 104, 104), Palette.Lighter(wood, 0.15f));
        Line(c, 18, 18, 102, 102, Palette.Darker(wood, 0.25f), 12f);
        Line(c, 18, 102, 102, 18, Palette.Darker(wood, 0.25f), 12f);
        // The edge is stroked after the braces because their thick ends reach slightly over it;
        // the stroke then tidies the border.
        using var stroke = Shapes.Stroke(Palette.Outline, 5f);
        c.DrawRect(new SKRect(16, 16, 104, 104), stroke);
        foreach (var (x, y) in new[] { (14f, 14f), (106f, 14f), (14f, 106f), (106f, 106f) })
            Ellipse(c, new SKRect(x - 5, y - 5, x + 5, y + 5), Palette.Grey, 2f, false);
    }

    private static void DrawSign(SKCanvas c)
    {
        // two chains from above and a striped board at the bottom
        for (float y = 0; y < 620; y += 26)
        {
            // Links are 30 tall but only 26 apart, so neighbours overlap by 4 pixels. The last one
            // starts at 598 and ends at 628, behind the board that begins at 610.
            Ellipse(c, new SKRect(28, y, 48, y + 30), Palette.Grey, 4f, false);
            Ellipse(c, new SKRect(112, y, 132, y + 30), Palette.Grey, 4f, false);
        }
        Block(c, new SKRect(6, 610, 154, 752), Palette.Yellow, 14f, 7f);
        c.Save();
        // The stripes run far past the board on both sides, and this clip cuts them to its inner
        // face. It must be lifted by Restore before the outline is drawn, because the outline lies
        // outside the clipped area.
        using (var clip = Shapes.RoundRect(new SKRect(14, 618, 146, 744), 10f)) c.ClipPath(clip, antialias: true);
        // A stripe's top lies 126 pixels right of its bottom, so the loop has to start well left
        // of the board to fill the upper left corner. The step of 48 is twice the stripe's width
        // of 24, which makes stripes and gaps equal.
        for (float x = -140; x < 160; x += 48)
        {
            using var stripe = new SKPath();
            stripe.MoveTo(x, 744); stripe.LineTo(x + 24, 744); stripe.LineTo(x + 150, 618); stripe.LineTo(x + 126, 618); stripe.Close();
            Flat(c, stripe, Palette.Ink, 0f);
        }
        c.Restore();
        using var stroke = Shapes.Stroke(Palette.Outline, 6f);
        c.DrawRoundRect(new SKRect(6, 610, 154, 752), 14, 14, stroke);
    }

    private static void DrawGround(SKCanvas c)
    {
        float w = GroundWidth, h = GroundHeight;
        // The soil starts at 30, under the grass that reaches down to 36, so no gap can show
        // between them.
        Gradient(c, new SKRect(0, 30, w, h), Palette.Brown, Palette.BrownDark);
        for (int i = 0; i < 8; i++)
        {
            // The height cycles through 70, 100 and 130 to avoid a straight row. The last stone
            // spans 478 to 504, so no stone is cut at the seam at 512.
            float x = 30 + i * 64, y = 70 + (i % 3) * 30;
            Ellipse(c, new SKRect(x, y, x + 26, y + 16), Palette.Darker(Palette.Brown, 0.15f), 0f, false);
        }
        Rect(c, new SKRect(0, 0, w, 36), Palette.Green);
        Rect(c, new SKRect(0, 0, w, 10), Palette.Lighter(Palette.Green, 0.3f));
        // grass tufts that meet at the seam
        for (float x = 0; x < w; x += 32)
        {
            using var tuft = new SKPath();
            tuft.MoveTo(x, 36); tuft.LineTo(x + 16, 50); tuft.LineTo(x + 32, 36); tuft.Close();
            Flat(c, tuft, Palette.Darker(Palette.Green, 0.1f), 0f);
        }
    }

    private static void DrawHills(SKCanvas c)
    {
        float w = HillsWidth, h = HillsHeight;
        // the curves start and end at the same height, so copies meet
        using var back = new SKPath();
        back.MoveTo(0, h); back.LineTo(0, 220);
        back.CubicTo(170, 60, 340, 60, 512, 200);
        back.CubicTo(680, 320, 850, 80, 1024, 220);
        back.LineTo(w, h); back.Close();
        Flat(c, back, Palette.Lighter(Palette.Mint, 0.2f), 0f);
        using var front = new SKPath();
        front.MoveTo(0, h); front.LineTo(0, 300);
        front.CubicTo(250, 200, 420, 260, 620, 300);
        front.CubicTo(800, 330, 900, 230, 1024, 300);
        front.LineTo(w, h); front.Close();
        Flat(c, front, Palette.Mint, 0f);
        // Each tree's crown reaches 40 pixels to either side, and the rightmost ends at 940, so no
        // tree crosses the seam.
        foreach (var x in new[] { 150f, 700f, 900f })
        {
            Block(c, new SKRect(x - 8, 250, x + 8, 310), Palette.BrownDark, 4f, 3f, false);
            Ellipse(c, new SKRect(x - 40, 190, x + 40, 270), Palette.Green, 4f);
        }
    }

    private static void DrawClouds(SKCanvas c)
    {
        // Puts three white ovals without outlines together so that they read as one cloud. The
        // point (x, y) is the top left corner of a box 120 by 70 pixels times s: the first call
        // covers 60 to 216 across and 60 to 151 down.
        void Cloud(float x, float y, float s)
        {
            Ellipse(c, new SKRect(x, y + 20 * s, x + 120 * s, y + 70 * s), Palette.White, 0f, false);
            Ellipse(c, new SKRect(x + 25 * s, y, x + 85 * s, y + 55 * s), Palette.White, 0f, false);
            Ellipse(c, new SKRect(x + 60 * s, y + 10 * s, x + 115 * s, y + 60 * s), Palette.White, 0f, false);
        }
        Cloud(60, 60, 1.3f);
        Cloud(420, 140, 0.9f);
        Cloud(720, 40, 1.1f);
    }

    private static void DrawGear(SKCanvas c)
    {
        using var gear = new SKPath();
        const int teeth = 10;
        // Walks round the circle in 20 steps of 18 degrees, with even steps on the outer radius 94
        // and odd ones on the inner 74. Each step adds a flat piece of 0.45 step to either side,
        // or 16.2 degrees; the remaining 1.8 degrees become the steep flank between tooth and gap.
        for (int i = 0; i < teeth * 2; i++)
        {
            float a = i * MathF.PI / teeth;
            float r = i % 2 == 0 ? 94f : 74f;
            float a0 = a - MathF.PI / teeth * 0.45f, a1 = a + MathF.PI / teeth * 0.45f;
            var p0 = new SKPoint(100 + r * MathF.Cos(a0), 100 + r * MathF.Sin(a0));
            var p1 = new SKPoint(100 + r * MathF.Cos(a1), 100 + r * MathF.Sin(a1));
            if (i == 0) gear.MoveTo(p0); else gear.LineTo(p0);
            gear.LineTo(p1);
        }
        gear.Close();
        Shapes.Shaded(c, gear, Palette.Gold, 5f);
        Ellipse(c, new SKRect(66, 66, 134, 134), Palette.Darker(Palette.Gold, 0.15f), 5f, false);
        // The hole is only painted in the outline colour; nothing behind the gear shows through
        // it.
        Ellipse(c, new SKRect(88, 88, 112, 112), Palette.Outline, 0f, false);
    }

    private static void DrawChalkboard(SKCanvas c)
    {
        Block(c, new SKRect(4, 4, 896, 296), Palette.Brown, 26f, 7f);
        Rect(c, new SKRect(30, 30, 870, 270), Board);
        // An alpha of 18 out of 255 is about 7 percent, enough to suggest wiped chalk without
        // disturbing text laid over it.
        using (var smudge = Shapes.Fill(new SKColor(255, 255, 255, 18)))
        {
            c.DrawOval(new SKRect(90, 60, 420, 160), smudge);
            c.DrawOval(new SKRect(520, 160, 820, 250), smudge);
        }
        using var stroke = Shapes.Stroke(Palette.Outline, 5f);
        c.DrawRect(new SKRect(30, 30, 870, 270), stroke);
        // The piece of chalk spans 262 to 280 and so lies across the writing surface's lower edge
        // at 270; it has to come after the edge's stroke.
        Block(c, new SKRect(640, 262, 720, 280), Palette.White, 6f, 3f, false);
    }

    private static void DrawMonster(SKCanvas c)
    {
        Shapes.GroundShadow(c, 120, 228, 150, 16);
        using (var body = Shapes.RoundRect(new SKRect(34, 40, 206, 214), 80f)) Shapes.Shaded(c, body, Palette.Purple, 7f);
        // The horns' bases at 56 lie 16 pixels below the body's top edge at 40, so no gap shows
        // where the rounded body curves away.
        foreach (var x in new[] { 60f, 110f, 160f })
        {
            using var horn = new SKPath();
            horn.MoveTo(x, 56); horn.LineTo(x + 12, 14); horn.LineTo(x + 24, 56); horn.Close();
            Shapes.Shaded(c, horn, Palette.Cream, 4f, false);
        }
        Ellipse(c, new SKRect(80, 70, 160, 150), Palette.White, 6f, false);
        Ellipse(c, new SKRect(118, 94, 150, 126), Palette.Ink, 0f, false);
        Ellipse(c, new SKRect(126, 100, 136, 110), Palette.White, 0f, false);
        using (var mouth = new SKPath())
        {
            // The lip is flat at 168 and the curve sags to halfway towards its control point, (168
            // + 204) / 2 = 186. The two teeth below hang from the flat edge down to 180 and so
            // stay above that lowest point.
            mouth.MoveTo(84, 168); mouth.QuadTo(120, 204, 162, 168); mouth.Close();
            Shapes.Shaded(c, mouth, Palette.PinkDeep, 5f, false);
        }
        Block(c, new SKRect(100, 168, 114, 180), Palette.White, 3f, 2f, false);
        Block(c, new SKRect(130, 168, 144, 180), Palette.White, 3f, 2f, false);
    }

    private static void DrawArrowButton(SKCanvas c, bool up)
    {
        Shapes.ButtonFace(c, new SKRect(8, 8, 212, 212), up ? Palette.Green : Palette.Blue, 100f);
        using var arrow = new SKPath();
        // The down arrow is this outline mirrored about the face's middle at y = 110 (50 becomes
        // 170, 120 becomes 100), so a change to one should be mirrored in the other.
        if (up) { arrow.MoveTo(110, 50); arrow.LineTo(170, 120); arrow.LineTo(132, 120); arrow.LineTo(132, 170); arrow.LineTo(88, 170); arrow.LineTo(88, 120); arrow.LineTo(50, 120); }
        else { arrow.MoveTo(110, 170); arrow.LineTo(170, 100); arrow.LineTo(132, 100); arrow.LineTo(132, 50); arrow.LineTo(88, 50); arrow.LineTo(88, 100); arrow.LineTo(50, 100); }
        arrow.Close();
        Shapes.Shaded(c, arrow, Palette.White, 6f, false);
    }

    /// <summary>
    /// Draws only the blank button face; the answer itself is not part of the picture.
    /// </summary>
    private static void DrawAnswer(SKCanvas c) => Shapes.ButtonFace(c, new SKRect(8, 8, 292, 192), Palette.Yellow, 50f);
}
