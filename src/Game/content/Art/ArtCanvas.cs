using System.Runtime.InteropServices;
using Oralie.Engine;
using SkiaSharp;

namespace Oralie.Game.Content.Art;

/// <summary>Draws with SkiaSharp on the CPU straight into an engine texture.</summary>
public static class ArtCanvas
{
    /// <summary>
    /// Renders a drawing of the given pixel size into a new texture (straight alpha, bottom row
    /// first). Skia draws straight into the texture's own buffer, so a drawing holds one copy of
    /// its pixels, not a bitmap and a texture. Each call has its own bitmap and canvas, so calls
    /// on different threads never share Skia objects.
    /// </summary>
    public static Texture2D Render(int width, int height, Action<SKCanvas> draw, string name = "")
    {
        var pixels = new Color32[width * height];
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pin = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            using var bitmap = new SKBitmap();
            if (!bitmap.InstallPixels(info, pin.AddrOfPinnedObject(), info.RowBytes)) throw new InvalidOperationException($"Skia refused a {width} x {height} canvas.");
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear(SKColors.Transparent);
            draw(canvas);
            canvas.Flush();
        }
        finally { pin.Free(); }
        StraightenAndFlip(pixels, width, height);
        var texture = Texture2D.FromPixels(width, height, pixels, name);
        // The drawing is pure: once on the card, the pixels can be dropped and drawn again if read.
        texture.RedrawWith(() => Render(width, height, draw, name));
        return texture;
    }

    /// <summary>
    /// A texture of the given size drawn only when first needed (shown, read or prepared), for art
    /// a scene holds but may never show.
    /// </summary>
    public static Texture2D Deferred(int width, int height, Action<SKCanvas> draw, string name = "", Action? firstDrawn = null)
    {
        int drawn = 0;
        return Texture2D.Deferred(width, height, () =>
        {
            var texture = Render(width, height, draw, name);
            if (firstDrawn != null && Interlocked.Exchange(ref drawn, 1) == 0) firstDrawn();
            return texture;
        }, name);
    }

    /// <summary>Turns premultiplied rows, top row first, into straight alpha, bottom row first, in place.</summary>
    private static void StraightenAndFlip(Color32[] pixels, int w, int h)
    {
        var span = pixels.AsSpan();
        for (int y = 0; y < (h + 1) / 2; y++)
        {
            var top = span.Slice(y * w, w);
            var bottom = span.Slice((h - 1 - y) * w, w);
            for (int x = 0; x < w; x++)
            {
                var a = Straight(top[x]);
                top[x] = Straight(bottom[x]);
                bottom[x] = a;
            }
        }
    }

    private static Color32 Straight(Color32 p)
    {
        if (p.A == 255) return p;
        if (p.A == 0) return default;
        return new Color32((byte)Math.Min(255, p.R * 255 / p.A), (byte)Math.Min(255, p.G * 255 / p.A), (byte)Math.Min(255, p.B * 255 / p.A), p.A);
    }

    /// <summary>Copies a premultiplied Skia bitmap into a texture, un-premultiplying and flipping rows.</summary>
    public static void CopyInto(SKBitmap bitmap, Texture2D texture)
    {
        int w = bitmap.Width, h = bitmap.Height;
        var pixels = texture.Pixels;
        var src = bitmap.GetPixelSpan();
        for (int y = 0; y < h; y++)
        {
            int srcRow = y * w * 4;
            int dstRow = (h - 1 - y) * w;
            for (int x = 0; x < w; x++)
            {
                int i = srcRow + x * 4;
                byte a = src[i + 3];
                if (a == 0) { pixels[dstRow + x] = default; continue; }
                if (a == 255) { pixels[dstRow + x] = new Color32(src[i], src[i + 1], src[i + 2], 255); continue; }
                pixels[dstRow + x] = new Color32(
                    (byte)Math.Min(255, src[i] * 255 / a),
                    (byte)Math.Min(255, src[i + 1] * 255 / a),
                    (byte)Math.Min(255, src[i + 2] * 255 / a),
                    a);
            }
        }
        texture.Apply();
    }
}
