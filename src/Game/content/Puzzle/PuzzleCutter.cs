using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Content.Art;
using SkiaSharp;

namespace Oralie.Game.Content.Puzzle;

/// <summary>
/// Cuts a drawn picture into its pieces. Each piece's pixels line up with the picture's own
/// pixels and its pivot sits on its cell's centre, so a piece placed on its cell shows exactly
/// that part of the picture. A thin outline and a soft bevel make the pieces read as card.
/// </summary>
public static class PuzzleCutter
{
    /// <summary>Clear pixels around a flat side, for the outline's antialiasing.</summary>
    private const int FlatPad = 3;
    private const float Bevel = 2.5f;
    private const float OutlineWidth = 1.6f;

    private static readonly SKColor OutlineColor = Palette.Outline.WithAlpha(170);

    /// <summary>
    /// The pieces of <paramref name="picture"/> cut by <paramref name="cut"/>, row by row from the top
    /// left. Everything is made here and now, on the calling thread.
    /// </summary>
    public static PuzzlePieceArt[] Cut(SKBitmap picture, PuzzleCut cut, float pixelsPerUnit, string name)
    {
        float cellW = picture.Width / (float)cut.Columns, cellH = picture.Height / (float)cut.Rows;
        float tab = PuzzleCut.TabReach * Math.Min(cellW, cellH) + FlatPad;
        var pieces = new PuzzlePieceArt[cut.Rows * cut.Columns];
        for (int row = 0; row < cut.Rows; row++)
            for (int column = 0; column < cut.Columns; column++)
            {
                float left = column * cellW, top = row * cellH;
                int x0 = (int)MathF.Floor(left - (cut.Left(row, column) > 0 ? tab : FlatPad));
                int y0 = (int)MathF.Floor(top - (cut.Top(row, column) > 0 ? tab : FlatPad));
                int x1 = (int)MathF.Ceiling(left + cellW + (cut.Right(row, column) > 0 ? tab : FlatPad));
                int y1 = (int)MathF.Ceiling(top + cellH + (cut.Bottom(row, column) > 0 ? tab : FlatPad));
                int w = x1 - x0, h = y1 - y0;
                using var outline = cut.Outline(row, column, cellW, cellH);
                outline.Offset(-x0, -y0);
                string key = $"{name}/piece{row * cut.Columns + column + 1}";
                var texture = ArtCanvas.Render(w, h, c => DrawPiece(c, picture, outline, x0, y0), key);
                var pivot = new Vector2((left + cellW / 2f - x0) / w, 1f - (top + cellH / 2f - y0) / h);
                pieces[row * cut.Columns + column] = new PuzzlePieceArt(row, column, new Sprite(texture, null, pivot, pixelsPerUnit, key));
            }
        return pieces;
    }

    private static void DrawPiece(SKCanvas c, SKBitmap picture, SKPath outline, int x0, int y0)
    {
        c.Save();
        c.ClipPath(outline, antialias: true);
        c.DrawBitmap(picture, -x0, -y0);
        using (var light = new SKPaint
               {
                   IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = Bevel * 2f, Color = new SKColor(255, 255, 255, 120),
                   MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Bevel * 0.6f),
               })
        {
            c.Save();
            c.Translate(Bevel, Bevel);
            c.DrawPath(outline, light);
            c.Restore();
        }
        using (var dark = new SKPaint
               {
                   IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = Bevel * 2f, Color = Palette.Outline.WithAlpha(110),
                   MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Bevel * 0.6f),
               })
        {
            c.Save();
            c.Translate(-Bevel, -Bevel);
            c.DrawPath(outline, dark);
            c.Restore();
        }
        c.Restore();
        using var stroke = Shapes.Stroke(OutlineColor, OutlineWidth);
        c.DrawPath(outline, stroke);
    }
}
