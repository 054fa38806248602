using RL = Raylib_cs.Raylib;

namespace Oralie.Engine.Raylib;

/// <summary>Reads the window's back buffer into an engine texture (bottom row first).</summary>
public static unsafe class WindowCapture
{
    /// <summary>Call after drawing and before the buffers are swapped.</summary>
    public static Texture2D? Capture(string name = "screenshot")
    {
        Raylib_cs.Rlgl.DrawRenderBatchActive();
        var image = RL.LoadImageFromScreen();
        try
        {
            if (image.Data == null || image.Width <= 0 || image.Height <= 0) return null;
            if (image.Format != Raylib_cs.PixelFormat.UncompressedR8G8B8A8) RL.ImageFormat(ref image, Raylib_cs.PixelFormat.UncompressedR8G8B8A8);
            var texture = new Texture2D(image.Width, image.Height, name);
            var src = new ReadOnlySpan<Color32>(image.Data, image.Width * image.Height);
            var dst = texture.Pixels;
            // The screen image comes top row first; the window shows no transparency.
            for (int y = 0; y < image.Height; y++)
            {
                var row = src.Slice(y * image.Width, image.Width);
                var outRow = dst.Slice((image.Height - 1 - y) * image.Width, image.Width);
                for (int x = 0; x < row.Length; x++) outRow[x] = row[x] with { A = 255 };
            }
            texture.Apply();
            return texture;
        }
        finally { RL.UnloadImage(image); }
    }
}
