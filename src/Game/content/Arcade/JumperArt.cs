/*
 * Paints the sprites of a vertical jumping game and hands them out through ArtCache. Fixed
 * pictures are properties, while those with variants are methods whose argument goes both into the
 * cache key and into the drawing method, so the two have to stay in step. The drawing methods
 * layer shapes from back to front, and a later shape hides the ends of an earlier one. Preparation
 * lists jobs that request pictures ahead of use, covering the variants by number.
 */
using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Content.Art;
using SkiaSharp;
using static Oralie.Game.Content.Rooms.RoomPainter;

namespace Oralie.Game.Content.Arcade;

/// <summary>
/// The jumper's pictures: the bouncing character with its shield bubble, boots and two lift
/// effects, six platform looks, four items, two enemies, the sky and the floor. Each is a pure
/// drawing, so any thread may make it.
/// </summary>
public static class JumperArt
{
    public const float Ppu = 100f;

    public static Sprite Character => ArtCache.Sprite("Arcade/Jumper/Character", 100, 110, DrawCharacter);
    /// <summary>
    /// The fill is translucent so that what is behind the bubble stays visible. The rim's 6-pixel
    /// stroke is centred on radius 74 and so reaches 77, inside the 80 pixels that the canvas
    /// allows. The shine runs clockwise from 200 to 260 degrees, which is the upper left in Skia's
    /// downward y.
    /// </summary>
    public static Sprite Bubble => ArtCache.Sprite("Arcade/Jumper/Bubble", 160, 160, c =>
    {
        using var fill = Shapes.Fill(new SKColor(0x8C, 0xD3, 0xFF, 90));
        c.DrawCircle(80, 80, 74, fill);
        using var rim = Shapes.Stroke(new SKColor(255, 255, 255, 200), 6f);
        c.DrawCircle(80, 80, 74, rim);
        using var shine = Shapes.Stroke(new SKColor(255, 255, 255, 220), 8f);
        c.DrawArc(new SKRect(24, 24, 136, 136), 200, 60, false, shine);
    });
    public static Sprite Boots => ArtCache.Sprite("Arcade/Jumper/Boots", 100, 40, c =>
    {
        Block(c, new SKRect(8, 8, 44, 36), Palette.Red, 8f, 4f);
        Block(c, new SKRect(56, 8, 92, 36), Palette.Red, 8f, 4f);
        Line(c, 14, 36, 38, 36, Palette.Grey, 6f);
        Line(c, 62, 36, 86, 36, Palette.Grey, 6f);
    });
    /// <summary>
    /// The flag becomes part of the key ("True" or "False"), which keeps the two colours apart as
    /// separate pictures.
    /// </summary>
    public static Sprite Lift(bool blue) => ArtCache.Sprite($"Arcade/Jumper/Lift/{blue}", 120, 140, c => DrawLift(c, blue));

    /// <summary>
    /// Indexed by platform kind, so the order must match the cases in DrawPlatform. A seventh kind
    /// needs a colour here, and the loop bound in Preparation has to grow with it.
    /// </summary>
    public static readonly SKColor[] TileColors = [Palette.Green, Palette.Brown, Palette.Cream, Palette.Pink, Palette.Blue, Palette.Purple];
    /// <summary>
    /// The kind must be 0 to 5; another value runs off the end of TileColors when the picture is
    /// drawn.
    /// </summary>
    public static Sprite Platform(int kind) => ArtCache.Sprite($"Arcade/Jumper/Tile/{kind}", 150, 40, c => DrawPlatform(c, kind));
    public static Sprite Item(int type) => ArtCache.Sprite($"Arcade/Jumper/Item/{type}", 80, 80, c => DrawItem(c, type));
    public static Sprite Enemy(int type) => ArtCache.Sprite($"Arcade/Jumper/Enemy/{type}", 120, 100, c => DrawEnemy(c, type));
    // half the view's height: the sky's width-fit doubles it back
    public static Sprite Sky => ArtCache.Sprite("Arcade/Jumper/Sky", 540, 960, DrawSky, null, 960f / 5.39f);
    public static Sprite StartPlatform => ArtCache.Sprite("Arcade/Jumper/Start", 600, 60, c => Block(c, new SKRect(4, 6, 596, 56), Palette.Green, 24f, 5f));
    /// <summary>
    /// The colour has alpha 0, so the strip has a size but shows nothing.
    /// </summary>
    public static Sprite FloorStrip => ArtCache.Sprite("Arcade/Jumper/Floor", 64, 64, c => Rect(c, new SKRect(0, 0, 64, 64), new SKColor(0, 0, 0, 0)));

    public static List<Action> Preparation()
    {
        var jobs = new List<Action> { () => _ = Character, () => _ = Bubble, () => _ = Boots, () => _ = Lift(true), () => _ = Lift(false), () => _ = Sky, () => _ = StartPlatform };
        // The copy k is needed because the lambdas would otherwise share the one loop variable.
        // Run after the loop, each job would then see i = 6 and ask for a platform that has no
        // colour. The two loops below copy for the same reason.
        for (int i = 0; i < 6; i++) { int k = i; jobs.Add(() => _ = Platform(k)); }
        for (int i = 0; i < 4; i++) { int k = i; jobs.Add(() => _ = Item(k)); }
        for (int i = 0; i < 2; i++) { int k = i; jobs.Add(() => _ = Enemy(k)); }
        return jobs;
    }

    private static void DrawCharacter(SKCanvas c)
    {
        Block(c, new SKRect(22, 84, 40, 106), Palette.Darker(Palette.Mint, 0.2f), 6f, 4f, false);
        Block(c, new SKRect(60, 84, 78, 106), Palette.Darker(Palette.Mint, 0.2f), 6f, 4f, false);
        // Painted after the feet, so the body covers their upper ends (they start at 84, the body
        // reaches 96).
        using (var body = Shapes.Oval(new SKRect(10, 20, 90, 96))) Shapes.Shaded(c, body, Palette.Mint, 5f);
        Line(c, 50, 22, 58, 4, Palette.Outline, 5f);
        Ellipse(c, new SKRect(52, 0, 66, 14), Palette.Yellow, 3f, false);
        Ellipse(c, new SKRect(30, 38, 50, 60), Palette.White, 3f, false);
        Ellipse(c, new SKRect(56, 38, 76, 60), Palette.White, 3f, false);
        // The pupils sit 3 pixels right of the middle of each eye white (43 against 40, 69 against
        // 66), which turns the gaze to the right.
        Ellipse(c, new SKRect(38, 44, 48, 56), Palette.Ink, 0f, false);
        Ellipse(c, new SKRect(64, 44, 74, 56), Palette.Ink, 0f, false);
        using var smile = Shapes.Stroke(Palette.Ink, 4f);
        c.DrawArc(new SKRect(38, 56, 70, 78), 20, 140, false, smile);
        Ellipse(c, new SKRect(20, 60, 32, 70), Palette.Lighter(Palette.Pink, 0.2f), 0f, false);
        Ellipse(c, new SKRect(74, 60, 86, 70), Palette.Lighter(Palette.Pink, 0.2f), 0f, false);
    }

    private static void DrawLift(SKCanvas c, bool blue)
    {
        var flame = blue ? Palette.Sky : Palette.Orange;
        // The flame goes first so that the tank, which reaches down to 92, covers its flat top at
        // 90. The curve gets only halfway to its control point: its tip is at (90 + 150) / 2 =
        // 120, well inside the 140-pixel canvas.
        using (var f = new SKPath())
        {
            f.MoveTo(40, 90); f.QuadTo(60, 150, 80, 90); f.Close();
            Shapes.Shaded(c, f, flame, 0f, false);
        }
        Block(c, new SKRect(28, 10, 92, 92), blue ? Palette.Blue : Palette.Red, 24f, 5f);
        Ellipse(c, new SKRect(44, 26, 76, 58), Palette.Cream, 4f, false);
    }

    private static void DrawPlatform(SKCanvas c, int kind)
    {
        var color = TileColors[kind];
        var r = new SKRect(4, 6, 146, 36);
        Block(c, r, color, 14f, 4f);
        // Adds the marks that tell the kinds apart on top of the shared slab. Kind 0 has no case
        // and stays a plain green platform.
        switch (kind)
        {
            case 1:
                Line(c, 50, 8, 62, 22, Palette.Outline, 4f); Line(c, 62, 22, 54, 34, Palette.Outline, 4f);
                Line(c, 100, 8, 92, 24, Palette.Outline, 4f);
                break;
            case 2:
                // The dash pattern draws 10 pixels and skips 8 along the inner border.
                using (var dash = Shapes.Stroke(Palette.Grey, 4f)) { dash.PathEffect = SKPathEffect.CreateDash([10, 8], 0); c.DrawRoundRect(new SKRect(12, 12, 138, 30), 8, 8, dash); }
                break;
            case 3:
                for (float x = 50; x <= 90; x += 20) Line(c, x, 6, x + 10, 0, Palette.Grey, 5f);
                Block(c, new SKRect(44, 0, 106, 12), Palette.Yellow, 5f, 3f, false);
                break;
            case 4:
                Line(c, 20, 21, 40, 21, Palette.White, 5f); Line(c, 110, 21, 130, 21, Palette.White, 5f);
                break;
            case 5:
                Line(c, 75, 10, 75, 32, Palette.White, 5f);
                break;
        }
    }

    private static void DrawItem(SKCanvas c, int type)
    {
        switch (type)
        {
            case 0:
            case 1:
                // Types 0 and 1 share one shape and differ in colour; the blue one takes the same
                // blue and sky flame as Lift(true).
                Block(c, new SKRect(20, 8, 60, 66), type == 1 ? Palette.Blue : Palette.Red, 14f, 4f);
                using (var f = new SKPath()) { f.MoveTo(28, 66); f.QuadTo(40, 80, 52, 66); f.Close(); Shapes.Shaded(c, f, type == 1 ? Palette.Sky : Palette.Orange, 0f, false); }
                break;
            case 2:
                Block(c, new SKRect(12, 30, 68, 66), Palette.Red, 10f, 4f);
                // Gives three slanted coils at y = 8, 16 and 24; the last ends at 28, just above
                // the box that starts at 30.
                for (float y = 8; y < 30; y += 8) Line(c, 28, y, 52, y + 4, Palette.Grey, 4f);
                break;
            // Catches type 3 and also any number outside the known range, so an unknown type still
            // gets a picture.
            default:
                using (var bubble = Shapes.Circle(40, 40, 32)) Shapes.Shaded(c, bubble, Palette.Sky, 4f);
                using (var star = Shapes.Star(40, 40, 18, 8)) Shapes.Shaded(c, star, Palette.Yellow, 3f, false);
                break;
        }
    }

    private static void DrawEnemy(SKCanvas c, int type)
    {
        var color = type == 0 ? Palette.Red : Palette.Purple;
        // little wings, a round body and one big eye
        Ellipse(c, new SKRect(2, 20, 40, 50), new SKColor(255, 255, 255, 200), 3f, false);
        Ellipse(c, new SKRect(80, 20, 118, 50), new SKColor(255, 255, 255, 200), 3f, false);
        // The body comes after the wings and covers their inner ends, so they seem to grow from
        // behind it.
        using (var body = Shapes.Oval(new SKRect(22, 20, 98, 94))) Shapes.Shaded(c, body, color, 5f);
        Ellipse(c, new SKRect(44, 34, 80, 68), Palette.White, 4f, false);
        Ellipse(c, new SKRect(58, 44, 74, 60), Palette.Ink, 0f, false);
        // The step equals a tooth's width of 14, so x = 40, 54, 68 and 82 give four teeth, each
        // starting where the last one ended.
        for (float x = 40; x < 84; x += 14)
        {
            using var tooth = new SKPath();
            tooth.MoveTo(x, 74); tooth.LineTo(x + 7, 84); tooth.LineTo(x + 14, 74); tooth.Close();
            Flat(c, tooth, Palette.White, 2f);
        }
        if (type == 1) { Line(c, 40, 22, 30, 4, Palette.Outline, 5f); Line(c, 80, 22, 90, 4, Palette.Outline, 5f); }
    }

    private static void DrawSky(SKCanvas c)
    {
        Gradient(c, new SKRect(0, 0, 540, 960), Palette.Lighter(Palette.Blue, 0.35f), Palette.Lighter(Palette.Lilac, 0.55f));
        using var dot = Shapes.Fill(new SKColor(255, 255, 255, 70));
        // The fixed seed gives the same dots on every run. Each dot takes three numbers in the
        // order x, y, radius, so adding or reordering calls changes the whole pattern; the radius
        // comes out as 2 to 5.
        var random = new Random(7);
        for (int i = 0; i < 40; i++) c.DrawCircle(random.Next(540), random.Next(960), 2 + random.Next(4), dot);
        using var cloud = Shapes.Fill(new SKColor(255, 255, 255, 110));
        foreach (var (x, y) in new[] { (80f, 200f), (380f, 460f), (140f, 760f) })
        {
            // The two ovals of a cloud are translucent and painted separately, so the cloud looks
            // denser where they overlap.
            c.DrawOval(new SKRect(x, y, x + 120, y + 40), cloud);
            c.DrawOval(new SKRect(x + 30, y - 22, x + 100, y + 30), cloud);
        }
    }
}
