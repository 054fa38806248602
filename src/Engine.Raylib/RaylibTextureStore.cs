using RL = Raylib_cs.Raylib;
using RlImage = Raylib_cs.Image;
using RlTexture = Raylib_cs.Texture2D;

namespace Oralie.Engine.Raylib;

/// <summary>
/// Uploads engine textures to the card. Pixels go up premultiplied (so smooth sampling does not
/// darken soft edges) in the engine's row order: texture coordinate v = 0 is the bottom row.
/// They go up in bands of rows through a small buffer, so no copy of a whole texture is kept here.
/// </summary>
public sealed unsafe class RaylibTextureStore : IGpuTextureStore<RlTexture>
{
    private const int BandPixels = 64 * 1024;
    private Color32[] _band = new Color32[BandPixels];

    public int Uploads { get; private set; }

    public RlTexture Create(Texture2D texture)
    {
        // Storage first, without pixels; the bands fill it.
        var image = new RlImage
        {
            Data = null,
            Width = texture.Width,
            Height = texture.Height,
            Mipmaps = 1,
            Format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8,
        };
        var gpu = RL.LoadTextureFromImage(image);
        Write(gpu, texture);
        RL.SetTextureWrap(gpu, Raylib_cs.TextureWrap.Clamp);
        return gpu;
    }

    public void Update(RlTexture handle, Texture2D texture) => Write(handle, texture);

    public void Release(RlTexture handle) => RL.UnloadTexture(handle);

    private void Write(RlTexture gpu, Texture2D texture)
    {
        int w = texture.Width, h = texture.Height;
        int rows = Math.Max(1, BandPixels / w);
        if (_band.Length < rows * w) _band = new Color32[rows * w];
        var src = texture.ReadPixels();
        for (int y = 0; y < h; y += rows)
        {
            int n = Math.Min(rows, h - y);
            var band = _band.AsSpan(0, n * w);
            Premultiply(src.Slice(y * w, n * w), band);
            fixed (Color32* p = band) RL.UpdateTextureRec(gpu, new Raylib_cs.Rectangle(0, y, w, n), p);
        }
        RL.SetTextureFilter(gpu, texture.Smooth ? Raylib_cs.TextureFilter.Bilinear : Raylib_cs.TextureFilter.Point);
        Uploads++;
    }

    private static void Premultiply(ReadOnlySpan<Color32> src, Span<Color32> dst)
    {
        for (int i = 0; i < src.Length; i++)
        {
            var c = src[i];
            dst[i] = c.A switch
            {
                255 => c,
                0 => default,
                _ => new Color32((byte)((c.R * c.A + 127) / 255), (byte)((c.G * c.A + 127) / 255), (byte)((c.B * c.A + 127) / 255), c.A),
            };
        }
    }
}
