using RL = Raylib_cs.Raylib;
using RlImage = Raylib_cs.Image;
using RlTexture = Raylib_cs.Texture2D;

namespace Oralie.Engine.Raylib;

/// <summary>
/// Uploads engine textures to the card. Pixels go up premultiplied (so smooth sampling does not
/// darken soft edges) in the engine's row order: texture coordinate v = 0 is the bottom row.
/// </summary>
public sealed unsafe class RaylibTextureStore : IGpuTextureStore<RlTexture>
{
    private Color32[] _scratch = [];

    public int Uploads { get; private set; }

    public RlTexture Create(Texture2D texture)
    {
        var pixels = Premultiplied(texture);
        RlTexture gpu;
        fixed (Color32* p = pixels)
        {
            var image = new RlImage
            {
                Data = p,
                Width = texture.Width,
                Height = texture.Height,
                Mipmaps = 1,
                Format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8,
            };
            gpu = RL.LoadTextureFromImage(image);
        }
        RL.SetTextureFilter(gpu, texture.Smooth ? Raylib_cs.TextureFilter.Bilinear : Raylib_cs.TextureFilter.Point);
        RL.SetTextureWrap(gpu, Raylib_cs.TextureWrap.Clamp);
        Uploads++;
        return gpu;
    }

    public void Update(RlTexture handle, Texture2D texture)
    {
        var pixels = Premultiplied(texture);
        fixed (Color32* p = pixels) RL.UpdateTexture(handle, p);
        RL.SetTextureFilter(handle, texture.Smooth ? Raylib_cs.TextureFilter.Bilinear : Raylib_cs.TextureFilter.Point);
        Uploads++;
    }

    public void Release(RlTexture handle) => RL.UnloadTexture(handle);

    private Span<Color32> Premultiplied(Texture2D texture)
    {
        int n = texture.Width * texture.Height;
        if (_scratch.Length < n) _scratch = new Color32[n];
        var src = texture.Pixels;
        var dst = _scratch.AsSpan(0, n);
        for (int i = 0; i < n; i++)
        {
            var c = src[i];
            dst[i] = c.A switch
            {
                255 => c,
                0 => default,
                _ => new Color32((byte)((c.R * c.A + 127) / 255), (byte)((c.G * c.A + 127) / 255), (byte)((c.B * c.A + 127) / 255), c.A),
            };
        }
        return dst;
    }
}
