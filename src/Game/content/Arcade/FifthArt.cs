/*
 * Draws the obstacles and scenery of a side-scrolling game with Skia calls. Each sprite property
 * hands ArtCache a key, a pixel size and a drawing method, and the private methods paint in canvas
 * pixels with y growing downwards. Preparation turns the same properties into jobs, so a loader
 * can have the pictures made before a scene asks for them. The class holds no changing state of
 * its own.
 */
using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Content.Art;
using SkiaSharp;
using static Oralie.Game.Content.Rooms.RoomPainter;

namespace Oralie.Game.Content.Arcade;

/// <summary>
/// The fifth game's pictures: a hurdle, a hanging bar, a star, and three layers that repeat
/// sideways (the sky with far mountains, the stands with their crowd, the running track). The
/// runner is the math runner's. Each is a pure drawing, so any thread may make it.
/// </summary>
public static class FifthArt
{
    /// <summary>
    /// Mountains, stands and track share this width, and their pivot x of 0 lets copies stand side
    /// by side LayerWidth apart. DrawMountains writes 1024 out as a number and DrawStands fills it
    /// with 32 columns of 32 pixels, so a new width must be carried into both.
    /// </summary>
    public const int LayerWidth = 1024;

    public static Sprite Hurdle => ArtCache.Sprite("Arcade/Fifth/Hurdle", 80, 100, DrawHurdle, new Vector2(0.5f, 0f));
    public static Sprite Bar => ArtCache.Sprite("Arcade/Fifth/Bar", 140, 700, DrawBar, new Vector2(0.5f, 0f));
    public static Sprite Star => ArtCache.Sprite("Arcade/Fifth/Star", 90, 90, c =>
    {
        using var star = Shapes.Star(45, 47, 42, 19);
        Shapes.Shaded(c, star, Palette.Yellow, 5f);
    });
    public static Sprite Mountains => ArtCache.Sprite("Arcade/Fifth/Mountains", LayerWidth, 400, DrawMountains, new Vector2(0f, 0f));
    public static Sprite Stands => ArtCache.Sprite("Arcade/Fifth/Stands", LayerWidth, 260, DrawStands, new Vector2(0f, 0f));
    public static Sprite Track => ArtCache.Sprite("Arcade/Fifth/Track", LayerWidth, 260, DrawTrack, new Vector2(0f, 1f));
    /// <summary>
    /// At 54 pixels per unit the 540-pixel height comes to 10 world units.
    /// </summary>
    public static Sprite Sky => ArtCache.Sprite("Arcade/Fifth/Sky", 64, 540, c => Gradient(c, new SKRect(0, 0, 64, 540), Palette.Lighter(Palette.Blue, 0.3f), Palette.Lighter(Palette.Peach, 0.4f)), null, 54f);

    /// <summary>
    /// Building the list draws nothing; a job reads its property only when it is run.
    /// </summary>
    public static List<Action> Preparation() =>
        [() => _ = Hurdle, () => _ = Bar, () => _ = Star, () => _ = Mountains, () => _ = Stands, () => _ = Track, () => _ = Sky];

    private static void DrawHurdle(SKCanvas c)
    {
        Block(c, new SKRect(8, 10, 20, 100), Palette.Grey, 4f, 3f, false);
        Block(c, new SKRect(60, 10, 72, 100), Palette.Grey, 4f, 3f, false);
        Block(c, new SKRect(2, 4, 78, 34), Palette.White, 6f, 4f);
        Rect(c, new SKRect(16, 8, 32, 30), Palette.Red);
        Rect(c, new SKRect(48, 8, 64, 30), Palette.Red);
        Block(c, new SKRect(0, 92, 30, 100), Palette.Outline, 3f, 0f, false);
        Block(c, new SKRect(50, 92, 80, 100), Palette.Outline, 3f, 0f, false);
    }

    private static void DrawBar(SKCanvas c)
    {
        Block(c, new SKRect(58, 0, 82, 600), Palette.Grey, 6f, 4f, false);
        // The board starts 10 pixels above the pole's end at 600, which hides the joint.
        Block(c, new SKRect(4, 590, 136, 696), Palette.Blue, 18f, 6f);
        using var star = Shapes.Star(70, 643, 30, 13);
        Shapes.Shaded(c, star, Palette.Yellow, 3f, false);
    }

    private static void DrawMountains(SKCanvas c)
    {
        using var far = new SKPath();
        // The ridge starts and ends at height 260, so the right edge of one copy meets the left
        // edge of the next.
        far.MoveTo(0, 400); far.LineTo(0, 260);
        far.LineTo(140, 120); far.LineTo(300, 250); far.LineTo(470, 80); far.LineTo(640, 240); far.LineTo(820, 110); far.LineTo(1024, 260);
        far.LineTo(1024, 400); far.Close();
        Flat(c, far, Palette.Lighter(Palette.Lilac, 0.25f), 0f);
        // These points repeat three corners of the ridge above, so moving a peak means moving its
        // cap too.
        foreach (var (x, y) in new[] { (140f, 120f), (470f, 80f), (820f, 110f) })
        {
            using var cap = new SKPath();
            cap.MoveTo(x, y); cap.LineTo(x + 40, y + 36); cap.LineTo(x - 40, y + 36); cap.Close();
            Flat(c, cap, Palette.White, 0f);
        }
    }

    private static void DrawStands(SKCanvas c)
    {
        Rect(c, new SKRect(0, 40, LayerWidth, 260), Palette.Darker(Palette.Purple, 0.2f));
        for (int row = 0; row < 4; row++)
            Rect(c, new SKRect(0, 60 + row * 50, LayerWidth, 66 + row * 50), Palette.Darker(Palette.Purple, 0.4f));
        SKColor[] shirts = [Palette.Red, Palette.Yellow, Palette.Green, Palette.Pink, Palette.Sky, Palette.Orange];
        for (int row = 0; row < 4; row++)
        for (int i = 0; i < 32; i++)
        {
            float x = 16 + i * 32 + (row % 2) * 16, y = 30 + row * 50;
            // The index shifts by 5 of the 6 shirts per row, which slides the colours one seat
            // sideways: row 0 starts with red (0), row 1 with orange (5), row 2 with sky (10 % 6 =
            // 4).
            Ellipse(c, new SKRect(x - 10, y + 14, x + 10, y + 34), shirts[(i + row * 5) % shirts.Length], 0f, false);
            Ellipse(c, new SKRect(x - 7, y, x + 7, y + 14), Palette.Peach, 0f, false);
        }
        Rect(c, new SKRect(0, 236, LayerWidth, 260), Palette.White);
    }

    private static void DrawTrack(SKCanvas c)
    {
        Gradient(c, new SKRect(0, 0, LayerWidth, 260), new SKColor(0xE0, 0x6A, 0x4E), new SKColor(0xB8, 0x4A, 0x38));
        for (int lane = 1; lane < 4; lane++) Rect(c, new SKRect(0, lane * 60, LayerWidth, lane * 60 + 6), Palette.White);
        Rect(c, new SKRect(0, 0, LayerWidth, 12), Palette.Green);
    }
}
