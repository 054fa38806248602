using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Content.Art;
using Oralie.Game.Content.Hud;
using Oralie.Game.Content.Rooms;
using SkiaSharp;

namespace Oralie.Game.Content.Puzzle;

/// <summary>The puzzle scene's own drawings: the wooden board and frame, the table, the tray, the pick cards.</summary>
public static class PuzzleArt
{
    private static readonly SKColor Wood = Palette.Mix(Palette.Brown, Palette.Peach, 0.35f);
    private static readonly SKColor Felt = Palette.Mix(Palette.Purple, Palette.Lilac, 0.45f);

    /// <summary>The board of a grid, drawn once per run.</summary>
    public static Sprite Board(int rows, int columns) =>
        ArtCache.Sprite($"puzzle/board/{rows}x{columns}", PuzzleBoard.PixelWidth, PuzzleBoard.PixelHeight, c => DrawBoard(c, rows, columns), pixelsPerUnit: PuzzleBoard.PixelsPerUnit);

    /// <summary>The board: a sunken wooden tray the size of the picture, its cells faintly grooved.</summary>
    public static void DrawBoard(SKCanvas c, int rows, int columns)
    {
        float w = PuzzleBoard.PixelWidth, h = PuzzleBoard.PixelHeight;
        RoomPainter.Gradient(c, new SKRect(0, 0, w, h), Palette.Lighter(Wood, 0.45f), Palette.Lighter(Wood, 0.3f));
        // the grain
        var rng = new Random(rows * 10 + columns);
        using (var grain = Shapes.Stroke(Palette.Darker(Wood, 0.05f).WithAlpha(60), 3f))
            for (int i = 0; i < 26; i++)
            {
                float y = (float)rng.NextDouble() * h;
                using var p = new SKPath();
                p.MoveTo(0, y);
                p.CubicTo(w * 0.3f, y + rng.Next(-30, 30), w * 0.7f, y + rng.Next(-30, 30), w, y + rng.Next(-20, 20));
                c.DrawPath(p, grain);
            }
        // an inner shadow along the top and left: the tray is sunken
        using (var inner = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 28f, Color = Palette.Outline.WithAlpha(70), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 10f) })
            c.DrawRect(new SKRect(-10, -10, w + 4, h + 4), inner);
        float cw = w / columns, ch = h / rows;
        using var groove = Shapes.Stroke(Palette.Darker(Wood, 0.3f).WithAlpha(90), 2.5f);
        using var edge = Shapes.Stroke(new SKColor(255, 255, 255, 70), 2f);
        for (int i = 1; i < columns; i++)
        {
            c.DrawLine(i * cw, 0, i * cw, h, groove);
            c.DrawLine(i * cw + 2.5f, 0, i * cw + 2.5f, h, edge);
        }
        for (int i = 1; i < rows; i++)
        {
            c.DrawLine(0, i * ch, w, i * ch, groove);
            c.DrawLine(0, i * ch + 2.5f, w, i * ch + 2.5f, edge);
        }
    }

    /// <summary>Frame thickness around the board, in world units.</summary>
    public const float FrameWidth = 0.4f;

    /// <summary>The raised wooden frame around the board (drawn behind it).</summary>
    public static Sprite Frame => ArtCache.Sprite("puzzle/frame", PuzzleBoard.PixelWidth + (int)(2 * FrameWidth * PuzzleBoard.PixelsPerUnit) + 24,
        PuzzleBoard.PixelHeight + (int)(2 * FrameWidth * PuzzleBoard.PixelsPerUnit) + 24, c =>
    {
        float pad = 12f, f = FrameWidth * PuzzleBoard.PixelsPerUnit;
        float w = PuzzleBoard.PixelWidth + 2 * f, h = PuzzleBoard.PixelHeight + 2 * f;
        using (var shadow = new SKPaint { IsAntialias = true, Color = new SKColor(0x2A, 0x14, 0x30, 100), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 8f) })
            c.DrawRoundRect(new SKRect(pad + 4, pad + 10, pad + w + 4, pad + h + 8), 22, 22, shadow);
        RoomPainter.Block(c, new SKRect(pad, pad, pad + w, pad + h), Wood, 22f, 6f);
        using var bead = Shapes.Stroke(Palette.Lighter(Wood, 0.35f), 4f);
        c.DrawRoundRect(new SKRect(pad + f * 0.35f, pad + f * 0.35f, pad + w - f * 0.35f, pad + h - f * 0.35f), 14, 14, bead);
    }, pixelsPerUnit: PuzzleBoard.PixelsPerUnit);

    /// <summary>The table the board lies on: a warm cloth with a soft check.</summary>
    public static Sprite Table => ArtCache.Sprite("puzzle/table", 270, 480, c =>
    {
        RoomPainter.Gradient(c, new SKRect(0, 0, 270, 480), Palette.Lighter(Palette.Peach, 0.35f), Palette.Lighter(Palette.Orange, 0.25f));
        using var check = Shapes.Fill(new SKColor(255, 255, 255, 45));
        for (int x = 0; x < 270; x += 45) c.DrawRect(new SKRect(x, 0, x + 22, 480), check);
        for (int y = 0; y < 480; y += 45) c.DrawRect(new SKRect(0, y, 270, y + 22), check);
    }, pixelsPerUnit: 270f / 16f);

    /// <summary>The felt mat where loose pieces wait.</summary>
    public static Sprite Mat(Vector2 size) => ArtCache.Sprite($"puzzle/mat/{size.X}x{size.Y}", (int)(size.X * 32), (int)(size.Y * 32), c =>
    {
        float w = size.X * 32, h = size.Y * 32;
        var r = new SKRect(6, 6, w - 6, h - 6);
        using (var mat = Shapes.RoundRect(r, 30))
            Shapes.Shaded(c, mat, Felt, 5f, highlight: false);
        using var stitch = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3f, Color = new SKColor(255, 255, 255, 110), PathEffect = SKPathEffect.CreateDash(new[] { 12f, 9f }, 0) };
        c.DrawRoundRect(new SKRect(20, 20, w - 20, h - 20), 20, 20, stitch);
    }, pixelsPerUnit: 32f);

    /// <summary>A plain white square, tinted and stretched for the end flash.</summary>
    public static Sprite White => ArtCache.Sprite("puzzle/white", 4, 4, c => c.Clear(SKColors.White), pixelsPerUnit: 4f);

    /// <summary>The face of a pick card, with room for the picture and the piece count.</summary>
    public static Sprite Card => ArtCache.Sprite("puzzle/card", 300, 420, c =>
    {
        using (var shadow = new SKPaint { IsAntialias = true, Color = new SKColor(0x2A, 0x14, 0x30, 90), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 8) })
            c.DrawRoundRect(new SKRect(10, 18, 290, 414), 34, 34, shadow);
        using var body = Shapes.RoundRect(new SKRect(8, 8, 292, 404), 32);
        Shapes.Shaded(c, body, Palette.Cream, 6f, highlight: false);
        using var band = Shapes.Fill(Palette.Lighter(Palette.Purple, 0.55f));
        c.DrawRoundRect(new SKRect(22, 356, 278, 394), 18, 18, band);
    });

    /// <summary>The solved badge: a gold star with a tick.</summary>
    public static Sprite SolvedMark => ArtCache.Sprite("puzzle/solved", 120, 120, c =>
    {
        using (var star = Shapes.Star(60, 62, 56, 30, 8))
            Shapes.Shaded(c, star, Palette.Gold, 4f);
        HudArt.DrawIcon(c, Content.Hud.HudIcon.Check, 28, 28, 64);
    });

    /// <summary>The round back arrow of the in-game bar.</summary>
    public static Sprite BackIcon => ArtCache.Sprite("puzzle/back", 110, 110, c =>
    {
        c.Save();
        c.Scale(-1f, 1f, 55f, 55f);
        HudIcons.Arrow(c, 10, 55, 90, Palette.White);
        c.Restore();
    });

    /// <summary>The puzzle title banner of the pick panel.</summary>
    public static Sprite Title(int width, int height) => LevelMapArt.Ribbon(width, height);
}
