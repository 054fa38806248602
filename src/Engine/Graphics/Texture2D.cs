namespace Oralie.Engine;

/// <summary>
/// An RGBA texture kept on the CPU. Pixel (0, 0) is the lower-left corner; rows run upwards.
/// <see cref="Apply"/> tells the renderer the pixels changed; <see cref="Release"/> frees its copy.
/// A texture that can be drawn again (<see cref="RedrawWith"/>) may have its pixels freed once the
/// graphics card holds them (<see cref="FreePixels"/>); any later read or write draws them again.
/// </summary>
public sealed class Texture2D
{
    private readonly object _gate = new();
    private Color32[]? _pixels;
    private Func<Texture2D>? _redraw;
    private int _redrawVersion;

    public Texture2D(int width, int height, string name = "")
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "A texture needs a positive size.");
        Width = width;
        Height = height;
        Name = name;
        _pixels = new Color32[width * height];
    }

    private Texture2D(int width, int height, Color32[]? pixels, string name)
    {
        Width = width;
        Height = height;
        Name = name;
        _pixels = pixels;
    }

    /// <summary>
    /// A texture that takes over a filled pixel buffer (bottom row first) without copying it, for
    /// content drawn straight into its own buffer.
    /// </summary>
    public static Texture2D FromPixels(int width, int height, Color32[] pixels, string name = "")
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "A texture needs a positive size.");
        if (pixels.Length != width * height) throw new ArgumentException($"Expected {width * height} pixels, got {pixels.Length}.", nameof(pixels));
        return new Texture2D(width, height, pixels, name);
    }

    /// <summary>
    /// A texture of the given size whose pixels are drawn by <paramref name="draw"/> only when first
    /// needed (uploaded, read or written), so art that is never shown costs no memory.
    /// </summary>
    public static Texture2D Deferred(int width, int height, Func<Texture2D> draw, string name = "")
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "A texture needs a positive size.");
        var texture = new Texture2D(width, height, null, name);
        texture._redraw = draw;
        return texture;
    }

    /// <summary>Draws the pixels now if they are not in memory, so a worker can do it ahead of the frame that shows them.</summary>
    public void EnsurePixels() => _ = ReadPixels();

    public string Name { get; set; }
    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Bumped by <see cref="Apply"/>; the renderer re-uploads when it changes.</summary>
    public int Version { get; private set; }
    public bool IsReleased { get; private set; }

    /// <summary>Smooth (bilinear) or blocky (point) sampling when drawn.</summary>
    public bool Smooth { get; set; } = true;

    /// <summary>The pixel buffer itself, bottom row first. Call <see cref="Apply"/> after writing.</summary>
    public Span<Color32> Pixels => Writable();
    internal Color32[] PixelArray => Writable();

    /// <summary>The pixels for reading only (a texture that can be drawn again stays so).</summary>
    public ReadOnlySpan<Color32> ReadPixels() => _pixels ?? Restore();

    /// <summary>False while the pixels are freed (they live on the card and are drawn again when needed).</summary>
    public bool HasPixelsInMemory => _pixels != null;

    /// <summary>
    /// Says how to draw these pixels again: <paramref name="redraw"/> makes a texture of the same
    /// size with the same pixels. Writing to the pixels or <see cref="Apply"/> afterwards forgets it.
    /// </summary>
    public void RedrawWith(Func<Texture2D> redraw)
    {
        lock (_gate)
        {
            _redraw = redraw;
            _redrawVersion = Version;
        }
    }

    /// <summary>True while the pixels are not in memory but a drawing will make them when needed.</summary>
    public bool WaitsForDrawing => _pixels == null && _redraw != null;

    /// <summary>Whether <see cref="FreePixels"/> would free them: they can be drawn again exactly as they are.</summary>
    public bool CanFreePixels => _pixels != null && _redraw != null && _redrawVersion == Version;

    /// <summary>Frees the pixel buffer when it can be drawn again; for the renderer, once the card has it.</summary>
    public bool FreePixels()
    {
        lock (_gate)
        {
            if (!CanFreePixels) return false;
            _pixels = null;
            return true;
        }
    }

    private Color32[] Writable()
    {
        var pixels = _pixels ?? Restore();
        _redraw = null; // written pixels can no longer be drawn again
        return pixels;
    }

    private Color32[] Restore()
    {
        lock (_gate)
        {
            if (_pixels != null) return _pixels;
            Texture2D? again = null;
            try { again = _redraw?.Invoke(); }
            catch (Exception e) { Log.Warn($"The texture '{Name}' could not be drawn again: {e.Message}"); }
            if (again != null && again.Width == Width && again.Height == Height && again._pixels is { } drawn) _pixels = drawn;
            else
            {
                // A drawing that failed or no longer fits leaves the texture blank rather than the game stopped.
                _pixels = new Color32[Width * Height];
                _redraw = null;
            }
            return _pixels;
        }
    }

    public bool InBounds(int x, int y) => (uint)x < (uint)Width && (uint)y < (uint)Height;

    public Color32 GetPixel32(int x, int y) => InBounds(x, y) ? (_pixels ?? Restore())[y * Width + x] : default;

    public Color GetPixel(int x, int y) => GetPixel32(x, y).ToColor();

    /// <summary>Writes one pixel; outside the texture it does nothing.</summary>
    public void SetPixel(int x, int y, Color32 c)
    {
        if (InBounds(x, y)) Writable()[y * Width + x] = c;
    }

    public void SetPixel(int x, int y, Color c) => SetPixel(x, y, c.ToColor32());

    public Color32[] GetPixels32() => ReadPixels().ToArray();

    public void SetPixels32(ReadOnlySpan<Color32> pixels)
    {
        int n = Width * Height;
        if (pixels.Length != n) throw new ArgumentException($"Expected {n} pixels, got {pixels.Length}.");
        pixels.CopyTo(Writable());
    }

    /// <summary>Reads a block; parts outside the texture read as transparent.</summary>
    public Color32[] GetPixels32(int x, int y, int width, int height)
    {
        var block = new Color32[Math.Max(0, width) * Math.Max(0, height)];
        for (int row = 0; row < height; row++)
            for (int col = 0; col < width; col++)
                block[row * width + col] = GetPixel32(x + col, y + row);
        return block;
    }

    /// <summary>Writes a block; parts outside the texture are dropped.</summary>
    public void SetPixels32(int x, int y, int width, int height, ReadOnlySpan<Color32> block)
    {
        if (block.Length < width * height) throw new ArgumentException("Block is smaller than its size.");
        for (int row = 0; row < height; row++)
            for (int col = 0; col < width; col++)
                SetPixel(x + col, y + row, block[row * width + col]);
    }

    public void Fill(Color32 c) => Array.Fill(Writable(), c);

    /// <summary>Resizes and clears.</summary>
    public void Reinitialize(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width));
        Width = width;
        Height = height;
        _pixels = new Color32[width * height];
        _redraw = null;
        Version++;
    }

    /// <summary>Takes over a decoded pixel buffer (bottom row first) and its size.</summary>
    internal void Adopt(int width, int height, Color32[] pixels)
    {
        if (width <= 0 || height <= 0 || pixels.Length != width * height) throw new ArgumentException("Pixel buffer does not match its size.");
        Width = width;
        Height = height;
        _pixels = pixels;
        _redraw = null;
        IsReleased = false;
    }

    public void Apply() => Version++;

    public void Release() => IsReleased = true;
}
