using Oralie.Engine;
using SkiaSharp;

namespace Oralie.Game.Content.Art;

/// <summary>Draws with SkiaSharp on the CPU straight into an engine texture.</summary>
public static class ArtCanvas
{
    /// <summary>Renders a drawing of the given pixel size into a new texture (straight alpha, bottom row first).</summary>
    public static Texture2D Render(int width, int height, Action<SKCanvas> draw, string name = "")
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            draw(canvas);
            canvas.Flush();
        }
        var texture = new Texture2D(width, height, name);
        CopyInto(bitmap, texture);
        // The drawing is pure: once on the card, the pixels can be dropped and drawn again if read.
        texture.RedrawWith(() => Render(width, height, draw, name));
        return texture;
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
