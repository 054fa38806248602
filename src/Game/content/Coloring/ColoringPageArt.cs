using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Content.Art;
using SkiaSharp;

namespace Oralie.Game.Content.Coloring;

/// <summary>
/// The coloring pages as textures. Page N's base ("image" + N + "_1") is opaque white with its
/// lines in exact black, drawn without smoothing, so the bucket can tell a line from paper; its
/// outline ("image" + N + "_2") holds the same lines smoothed on transparency and a little
/// wider, to lie over the painting and hide the jagged base. Page 0 is blank paper for the
/// player's own picture. Pages are drawn once per run, on any thread, and never changed
/// afterwards: whoever paints or shrinks one works on a copy.
/// </summary>
public static class ColoringPageArt
{
    public const int Width = 720;
    public const int Height = 1200;
    public const float BaseLine = 5f;
    public const float OutlineLine = 7f;
    public static readonly Color32 LineColor = new(0, 0, 0, 255);

    private static readonly Dictionary<string, Texture2D> Pages = new(StringComparer.Ordinal);
    private static readonly object Gate = new();

    /// <summary>Whether N is a page: 0 (blank) to <see cref="ColoringPageSubjects.Count"/>.</summary>
    public static bool IsPage(int n) => n >= 0 && n <= ColoringPageSubjects.Count;

    public static Texture2D Base(int n) => Cached("image" + n + "_1", () => Render(n, outline: false));

    public static Texture2D Outline(int n) => Cached("image" + n + "_2", () => Render(n, outline: true));

    /// <summary>Answers "image" + N + "_1" and "_2" from the resources.</summary>
    public static void Register(Runtime runtime)
        => ResourceRegistry.Of(runtime).RegisterFactory("image", path => Load(path), path => Parse(path, out _, out _));

    private static object? Load(string path)
    {
        if (!Parse(path, out int n, out bool outline)) return null;
        return outline ? Outline(n) : Base(n);
    }

    private static bool Parse(string path, out int n, out bool outline)
    {
        n = -1;
        outline = false;
        if (!path.StartsWith("image", StringComparison.Ordinal)) return false;
        int underscore = path.LastIndexOf('_');
        if (underscore < 6) return false;
        string suffix = path[underscore..];
        if (suffix != "_1" && suffix != "_2") return false;
        outline = suffix == "_2";
        string number = path[5..underscore];
        return number.Length is > 0 and < 4 && number.All(char.IsAsciiDigit) && int.TryParse(number, out n) && IsPage(n);
    }

    private static Texture2D Cached(string key, Func<Texture2D> make)
    {
        lock (Gate)
        {
            if (Pages.TryGetValue(key, out var page)) return page;
        }
        var made = make();
        lock (Gate)
        {
            if (Pages.TryGetValue(key, out var raced)) return raced;
            Pages[key] = made;
            return made;
        }
    }

    private static Texture2D Render(int n, bool outline)
    {
        var texture = ArtCanvas.Render(Width, Height, canvas =>
        {
            if (!outline) canvas.Clear(SKColors.White);
            using var paint = new SKPaint
            {
                IsAntialias = outline,
                Style = SKPaintStyle.Stroke,
                StrokeWidth = outline ? OutlineLine : BaseLine,
                StrokeCap = SKStrokeCap.Round,
                StrokeJoin = SKStrokeJoin.Round,
                Color = SKColors.Black,
            };
            ColoringPageSubjects.Draw(n, new PagePen(canvas, paint));
        }, "image" + n + (outline ? "_2" : "_1"));
        texture.Smooth = false;
        return texture;
    }

    /// <summary>
    /// A small copy of a page (or any picture) for a button: every step-th pixel, so it never
    /// touches the page itself. Lines stay dark because a line pixel wins its block.
    /// </summary>
    public static Texture2D Thumbnail(Texture2D source, int step, Texture2D? over = null)
    {
        int w = Math.Max(1, source.Width / step), h = Math.Max(1, source.Height / step);
        var thumb = new Texture2D(w, h, source.Name + "_thumb") { Smooth = true };
        var src = source.Pixels;
        var dst = thumb.Pixels;
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                Color32 c = src[(y * step + step / 2) * source.Width + x * step + step / 2];
                if (over != null && over.Width == source.Width && over.Height == source.Height)
                {
                    // the darkest outline pixel of the block keeps thin lines visible
                    int dark = 0;
                    for (int dy = 0; dy < step; dy++)
                        for (int dx = 0; dx < step; dx++)
                            dark = Math.Max(dark, over.Pixels[(y * step + dy) * over.Width + x * step + dx].A);
                    if (dark > 0) c = Blend(c, dark);
                }
                dst[y * w + x] = c;
            }
        thumb.Apply();
        return thumb;
    }

    private static Color32 Blend(Color32 c, int a)
    {
        int k = 255 - a;
        return new Color32((byte)(c.R * k / 255), (byte)(c.G * k / 255), (byte)(c.B * k / 255), 255);
    }

    /// <summary>The sprite size of a page shown at <paramref name="height"/> canvas units.</summary>
    public static Vector2 SizeAt(float height) => new(height * Width / Height, height);
}
