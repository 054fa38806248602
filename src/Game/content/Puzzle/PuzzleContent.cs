using Oralie.Engine;
using Oralie.Game.Content.Art;
using SkiaSharp;

namespace Oralie.Game.Content.Puzzle;

/// <summary>
/// The drawn sets of the eight puzzles, each made once per run on whichever thread asks first
/// (the others wait for it). Making a set touches no shared drawing object, so the sets can be
/// made side by side on workers while a scene loads.
/// </summary>
public static class PuzzleContent
{
    private static readonly Lazy<PuzzleSet>[] Sets = MakeLazies();

    private static Lazy<PuzzleSet>[] MakeLazies()
    {
        var sets = new Lazy<PuzzleSet>[PuzzlePictures.Count];
        for (int i = 0; i < sets.Length; i++)
        {
            int index = i;
            sets[i] = new Lazy<PuzzleSet>(() => Make(index), LazyThreadSafetyMode.ExecutionAndPublication);
        }
        return sets;
    }

    /// <summary>The table of rows and columns per puzzle; the game's rules read the same table.</summary>
    public static (int Rows, int Columns) Grid(int index) => index switch
    {
        0 => (2, 2),
        1 => (2, 3),
        2 => (2, 4),
        3 => (4, 4),
        4 => (4, 5),
        5 => (5, 5),
        6 => (5, 6),
        7 => (6, 6),
        _ => (1, 1),
    };

    /// <summary>Each puzzle's own seed for its tabs and blanks.</summary>
    public static int CutSeed(int index) => 9101 + index * 37;

    public static PuzzleSet Set(int index) => Sets[index].Value;

    public static bool IsMade(int index) => Sets[index].IsValueCreated;

    /// <summary>Makes every set not made yet, several at a time.</summary>
    public static void MakeAll() => Parallel.For(0, Sets.Length, i => _ = Sets[i].Value);

    /// <summary>The full picture at board resolution, as a texture (bottom row first).</summary>
    public static Texture2D RenderPicture(int index)
    {
        using var bitmap = PictureBitmap(index);
        var texture = new Texture2D(bitmap.Width, bitmap.Height, $"puzzle/{index}/picture");
        ArtCanvas.CopyInto(bitmap, texture);
        return texture;
    }

    /// <summary>Draws a picture and cuts it: the work one set takes, without caching it.</summary>
    public static PuzzleSet Make(int index)
    {
        var (rows, columns) = Grid(index);
        string name = $"puzzle/{index}";
        using var picture = PictureBitmap(index);
        var pieces = PuzzleCutter.Cut(picture, PuzzleCut.Make(rows, columns, CutSeed(index)), PuzzleBoard.PixelsPerUnit, name);
        var colour = Thumb(picture, name + "/colour", muted: false);
        var muted = Thumb(picture, name + "/muted", muted: true);
        var shadow = ShadowSprite(picture.Width / (float)columns, picture.Height / (float)rows, name + "/shadow");
        var board = new Sprite(ArtCanvas.Render(PuzzleBoard.PixelWidth, PuzzleBoard.PixelHeight, c => PuzzleArt.DrawBoard(c, rows, columns), name + "/board"),
            null, null, PuzzleBoard.PixelsPerUnit, name + "/board");
        return new PuzzleSet(index, rows, columns, pieces, colour, muted, board, shadow);
    }

    /// <summary>A picture drawn at board resolution into a new bitmap the caller owns.</summary>
    public static SKBitmap PictureBitmap(int index)
    {
        var bitmap = new SKBitmap(new SKImageInfo(PuzzleBoard.PixelWidth, PuzzleBoard.PixelHeight, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.White);
        PuzzlePictures.Draw(index, canvas, bitmap.Width, bitmap.Height);
        canvas.Flush();
        return bitmap;
    }

    /// <summary>A card picture: the colour one for a solved puzzle, a pale, greyed one before.</summary>
    private static Sprite Thumb(SKBitmap picture, string key, bool muted)
    {
        int w = PuzzleBoard.ThumbWidth, h = PuzzleBoard.ThumbHeight;
        var texture = ArtCanvas.Render(w, h, c =>
        {
            using var clip = Shapes.RoundRect(new SKRect(0, 0, w, h), 18f);
            c.ClipPath(clip, antialias: true);
            using var paint = new SKPaint { IsAntialias = true };
            if (muted) paint.ColorFilter = MutedFilter();
            using var image = SKImage.FromBitmap(picture);
            c.DrawImage(image, new SKRect(0, 0, w, h), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
        }, key);
        return new Sprite(texture, null, null, 100f, key);
    }

    /// <summary>Mostly grey, a touch of the colours left, washed towards cream.</summary>
    private static SKColorFilter MutedFilter()
    {
        const float keep = 0.25f, wash = 0.35f;
        float r = 0.299f, g = 0.587f, b = 0.114f;
        float[] m = new float[20];
        for (int row = 0; row < 3; row++)
        {
            m[row * 5 + 0] = (r * (1 - keep) + (row == 0 ? keep : 0f)) * (1 - wash);
            m[row * 5 + 1] = (g * (1 - keep) + (row == 1 ? keep : 0f)) * (1 - wash);
            m[row * 5 + 2] = (b * (1 - keep) + (row == 2 ? keep : 0f)) * (1 - wash);
            m[row * 5 + 4] = wash * (row == 2 ? 0.92f : 1f);
        }
        m[18] = 1f;
        return SKColorFilter.CreateColorMatrix(m);
    }

    /// <summary>The soft shadow under a held piece: a blurred rounded cell.</summary>
    private static Sprite ShadowSprite(float cellW, float cellH, string key)
    {
        int pad = 24;
        int w = (int)MathF.Ceiling(cellW) + pad * 2, h = (int)MathF.Ceiling(cellH) + pad * 2;
        var texture = ArtCanvas.Render(w, h, c =>
        {
            using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0x2A, 0x14, 0x30, 150), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 9f) };
            c.DrawRoundRect(new SKRect(pad, pad, w - pad, h - pad), 14f, 14f, paint);
        }, key);
        return new Sprite(texture, null, null, PuzzleBoard.PixelsPerUnit, key);
    }
}
