namespace Oralie.Engine;

/// <summary>
/// A picture a camera renders into. Its pixels live in <see cref="Texture"/>, which the renderer
/// fills (the window's renderer or, headless, <see cref="SoftwareRenderer"/>); until something
/// is drawn it holds whatever was last drawn or the colour it was last cleared to.
/// </summary>
public sealed class RenderTexture
{
    public RenderTexture(int width, int height, string name = "")
    {
        Texture = new Texture2D(width, height, name) { Smooth = false };
    }

    /// <summary>The backing pixels, bottom row first. Renderers write here and call Apply.</summary>
    public Texture2D Texture { get; }

    public string Name { get => Texture.Name; set => Texture.Name = value; }
    public int Width => Texture.Width;
    public int Height => Texture.Height;
    public bool IsReleased => Texture.IsReleased;

    /// <summary>Resizes and clears to transparent.</summary>
    public void Resize(int width, int height)
    {
        if (width == Width && height == Height) return;
        Texture.Reinitialize(width, height);
    }

    public void Clear(Color color)
    {
        Texture.Fill(color.ToColor32());
        Texture.Apply();
    }

    /// <summary>Copies the whole picture into <paramref name="target"/>, resizing it to match, and marks it changed.</summary>
    public void ReadPixels(Texture2D target)
    {
        if (target.Width != Width || target.Height != Height) target.Reinitialize(Width, Height);
        Texture.Pixels.CopyTo(target.Pixels);
        target.Apply();
    }

    /// <summary>
    /// Copies a block of this picture (from its lower-left <paramref name="x"/>, <paramref name="y"/>)
    /// into <paramref name="target"/> at <paramref name="destX"/>, <paramref name="destY"/>, and marks
    /// it changed. Parts outside either picture are skipped.
    /// </summary>
    public void ReadPixels(Texture2D target, int x, int y, int width, int height, int destX, int destY)
    {
        // Clip the block to the source, then to the destination.
        int x0 = Math.Max(Math.Max(x, 0), x - destX);
        int y0 = Math.Max(Math.Max(y, 0), y - destY);
        int x1 = Math.Min(Math.Min(x + width, Width), x - destX + target.Width);
        int y1 = Math.Min(Math.Min(y + height, Height), y - destY + target.Height);
        if (x1 > x0)
        {
            var src = Texture.Pixels;
            var dst = target.Pixels;
            int run = x1 - x0;
            for (int row = y0; row < y1; row++)
            {
                int dx = x0 - x + destX, dy = row - y + destY;
                src.Slice(row * Width + x0, run).CopyTo(dst.Slice(dy * target.Width + dx, run));
            }
        }
        target.Apply();
    }

    /// <summary>A new texture holding a copy of the picture.</summary>
    public Texture2D ToTexture2D(string name = "")
    {
        var copy = new Texture2D(Width, Height, name) { Smooth = Texture.Smooth };
        ReadPixels(copy);
        return copy;
    }

    public void Release() => Texture.Release();
}
