/*
 * Supplies the sprites of an arcade game of tiles, painted from Skia shapes, gradients and palette
 * colours. Reading a property asks ArtCache for the sprite under its key: the first request runs
 * the drawing and later ones get the cached sprite. A drawing can run again after its pixels are
 * released or its key is forgotten, so it must depend on nothing but its canvas and constants.
 * Coordinates in the drawings are tied to the size passed with the key, and y grows downwards.
 */
using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Content.Art;
using SkiaSharp;
using static Oralie.Game.Content.Rooms.RoomPainter;

namespace Oralie.Game.Content.Arcade;

/// <summary>
/// The tile tapper's pictures: a light candy tile with a dark border (the rows tint it bright when
/// lit and dim when not), the board's backdrop, the time bar and the menu's title picture. Each is
/// a pure drawing, so any thread may make it.
/// </summary>
public static class TilesArt
{
    /// <summary>Tiles are square in the picture; the board stretches them to a quarter by a sixth of the screen.</summary>
    public const int TileSize = 256;

    public static Sprite Tile => ArtCache.Sprite("Arcade/Tiles/Tile", TileSize, TileSize, DrawTile);

    public static Sprite Backdrop => ArtCache.Sprite("Arcade/Tiles/Backdrop", 540, 960, DrawBackdrop);

    public static Sprite BarBack => ArtCache.Sprite("Arcade/Tiles/BarBack", 900, 90, c =>
    {
        Block(c, new SKRect(6, 6, 894, 84), Palette.Darker(Palette.Purple, 0.45f), 40f, 6f, false);
    });

    public static Sprite BarFill => ArtCache.Sprite("Arcade/Tiles/BarFill", 860, 56, c =>
    {
        // The radius is half the path's height (54 - 2 = 52), which makes the ends full half
        // circles.
        using var path = Shapes.RoundRect(new SKRect(2, 2, 858, 54), 26f);
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(860, 0),
            new[] { Palette.Red, Palette.Yellow, Palette.Green }, new[] { 0f, 0.45f, 1f }, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        c.DrawPath(path, paint);
        using var shine = Shapes.Fill(new SKColor(255, 255, 255, 90));
        c.DrawRoundRect(new SKRect(14, 8, 846, 22), 7, 7, shine);
    });

    public static Sprite Clock => ArtCache.Sprite("Arcade/Tiles/Clock", 120, 120, c =>
    {
        // The face spans 8 to 112 by 12 to 116, so its centre is (60, 64), where both hands start.
        Ellipse(c, new SKRect(8, 12, 112, 116), Palette.Cream, 6f);
        Line(c, 60, 64, 60, 32, Palette.Outline, 8f);
        Line(c, 60, 64, 82, 72, Palette.Outline, 8f);
        Block(c, new SKRect(48, 0, 72, 16), Palette.Red, 6f, 4f);
    });

    /// <summary>The menu's picture: four columns with one lit tile in each row and a finger tapping.</summary>
    public static Sprite Title => ArtCache.Sprite("Arcade/Tiles/Title", 600, 480, DrawTitle);

    public static readonly SKColor TileColor = new(0xFF, 0xF1, 0xF8);
    public static readonly SKColor TileBorder = new(0x3B, 0x25, 0x40);

    private static void DrawTile(SKCanvas c)
    {
        float s = TileSize;
        Rect(c, new SKRect(0, 0, s, s), TileBorder);
        var face = new SKRect(10, 10, s - 10, s - 10);
        using (var path = Shapes.RoundRect(face, 26f))
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, 10), new SKPoint(0, s - 10),
                   new[] { SKColors.White, TileColor, Palette.Lighter(Palette.Pink, 0.5f) }, new[] { 0f, 0.6f, 1f }, SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { IsAntialias = true, Shader = shader })
            c.DrawPath(path, paint);
        using (var shine = Shapes.Fill(new SKColor(255, 255, 255, 160)))
            c.DrawRoundRect(new SKRect(28, 24, s - 28, 52), 14, 14, shine);
        // A five-pointed star reaches further up than down from its centre: here from y 80 to
        // about 178. The shift of 6 puts the middle of that span near 128, the middle of the tile.
        using var star = Shapes.Star(s / 2, s / 2 + 6, 54, 24);
        using var starPaint = Shapes.Fill(Palette.Lighter(Palette.PinkDeep, 0.2f));
        c.DrawPath(star, starPaint);
        using var edge = Shapes.Stroke(Palette.Darker(Palette.PinkDeep, 0.3f), 5f);
        c.DrawPath(star, edge);
    }

    private static void DrawBackdrop(SKCanvas c)
    {
        Gradient(c, new SKRect(0, 0, 540, 960), new SKColor(0x4A, 0x2E, 0x7A), new SKColor(0xE0, 0x6C, 0xA8));
        // The fixed seed repeats the same stars when the picture is redrawn. They share one
        // sequence, so an added or reordered random call changes the stars after it.
        var rnd = new Random(7);
        for (int i = 0; i < 40; i++)
        {
            float x = (float)rnd.NextDouble() * 540, y = (float)rnd.NextDouble() * 960;
            using var star = Shapes.Star(x, y, 8 + (float)rnd.NextDouble() * 8, 4);
            // Next(120) gives 0 to 119, so alpha runs from 60 to 179 and fits the byte.
            using var p = Shapes.Fill(new SKColor(255, 255, 255, (byte)(60 + rnd.Next(120))));
            c.DrawPath(star, p);
        }
        Vignette(c, 540, 960, 80);
    }

    private static void DrawTitle(SKCanvas c)
    {
        var board = new SKRect(60, 20, 540, 460);
        Block(c, board, TileBorder, 30f, 8f, false);
        // A margin of 20 per side leaves cells of (480 - 40) / 4 = 110 by (440 - 40) / 4 = 100;
        // the inset of 5 below opens gaps of 10 between them.
        float cw = (board.Width - 40) / 4f, ch = (board.Height - 40) / 4f;
        // The index is the row from the top, the value its lit column. The last entry must match
        // the target cell below, fixed at column 2, row 3.
        int[] lit = { 1, 3, 0, 2 };
        for (int row = 0; row < 4; row++)
            for (int col = 0; col < 4; col++)
            {
                var r = new SKRect(board.Left + 20 + col * cw + 5, board.Top + 20 + row * ch + 5, board.Left + 20 + (col + 1) * cw - 5, board.Top + 20 + (row + 1) * ch - 5);
                var color = lit[row] == col ? TileColor : Palette.Darker(Palette.Purple, 0.55f);
                Block(c, r, color, 14f, 3f, lit[row] == col);
            }
        var target = new SKRect(board.Left + 20 + 2 * cw, board.Top + 20 + 3 * ch, board.Left + 20 + 3 * cw, board.Top + 20 + 4 * ch);
        Glow(c, target.MidX, target.MidY, 70, Palette.Yellow.WithAlpha(160));
        // a finger coming in from below right
        using var finger = Shapes.RoundRect(new SKRect(target.MidX + 10, target.MidY - 10, target.MidX + 60, target.MidY + 120), 25f);
        Shapes.Shaded(c, finger, Palette.Peach, 5f);
    }

    /// <summary>Where the art's pivot sits: the middle.</summary>
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
}
