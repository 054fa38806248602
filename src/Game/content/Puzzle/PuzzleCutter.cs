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
    private const float Bevel = 3f;
    private const int BevelBands = 2;
    private const float OutlineWidth = 1.6f;

    private static readonly SKColor OutlineColor = Palette.Outline.WithAlpha(170);

    /// <summary>
    /// The pieces of <paramref name="picture"/> cut by <paramref name="cut"/>, row by row from the top
    /// left. The picture is only read, and must not change until this returns.
    /// </summary>
    public static PuzzlePieceArt[] Cut(SKBitmap picture, PuzzleCut cut, float pixelsPerUnit, string name)
    {
        float cellW = picture.Width / (float)cut.Columns, cellH = picture.Height / (float)cut.Rows;
        float tab = PuzzleCut.TabReach * Math.Min(cellW, cellH) + FlatPad;
        var pieces = new PuzzlePieceArt[cut.Rows * cut.Columns];
        var info = picture.Info;
        IntPtr pixels = picture.GetPixels();
        int rowBytes = picture.RowBytes;
        // Pieces are drawn side by side; each worker reads the picture's pixels through an image
        // of its own, so no drawing object is shared between threads.
        Parallel.For(0, pieces.Length,
            () => SKImage.FromPixels(info, pixels, rowBytes),
            (k, _, source) =>
            {
                pieces[k] = CutOne(source, cut, k / cut.Columns, k % cut.Columns, cellW, cellH, tab, pixelsPerUnit, name);
                return source;
            },
            source => source.Dispose());
        GC.KeepAlive(picture);
        return pieces;
    }

    private static PuzzlePieceArt CutOne(SKImage picture, PuzzleCut cut, int row, int column, float cellW, float cellH, float tab, float pixelsPerUnit, string name)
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
        var texture = ArtCanvas.Render(w, h, c => DrawPiece(c, picture, outline, x0, y0, w, h), key);
        var pivot = new Vector2((left + cellW / 2f - x0) / w, 1f - (top + cellH / 2f - y0) / h);
        return new PuzzlePieceArt(row, column, new Sprite(texture, null, pivot, pixelsPerUnit, key));
    }

    private static void DrawPiece(SKCanvas c, SKImage picture, SKPath outline, int x0, int y0, int w, int h)
    {
        c.Save();
        c.ClipPath(outline, antialias: true);
        // only the piece's own part of the picture
        c.DrawImage(picture, new SKRect(x0, y0, x0 + w, y0 + h), new SKRect(0, 0, w, h));
        c.Restore();
        // The bevel: the outline stroked again, shifted down-right for the lit top-left rim and
        // up-left for the shaded bottom-right one, in a few fading bands instead of a blur. Drawn
        // only over the piece's own pixels, which is much cheaper than a second clip.
        using var band = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, BlendMode = SKBlendMode.SrcATop };
        for (int i = 0; i < BevelBands; i++)
        {
            float shift = Bevel * (i + 1) / BevelBands;
            band.StrokeWidth = shift * 2f;
            band.Color = new SKColor(255, 255, 255, (byte)(80 - i * 30));
            c.Save();
            c.Translate(shift, shift);
            c.DrawPath(outline, band);
            c.Restore();
            band.Color = Palette.Outline.WithAlpha((byte)(70 - i * 25));
            c.Save();
            c.Translate(-shift, -shift);
            c.DrawPath(outline, band);
            c.Restore();
        }
        using var stroke = Shapes.Stroke(OutlineColor, OutlineWidth);
        c.DrawPath(outline, stroke);
    }
}
