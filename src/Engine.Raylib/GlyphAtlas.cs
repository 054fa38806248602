using Raylib_cs;
using RL = Raylib_cs.Raylib;
using RlTexture = Raylib_cs.Texture2D;

namespace Oralie.Engine.Raylib;

/// <summary>
/// One size of a font on the card: the glyphs packed into a premultiplied, mip-mapped texture,
/// and each glyph's place in it and metrics (atlas pixels). Built on the CPU from the font file,
/// so nothing is read back from the card.
/// </summary>
internal sealed unsafe class GlyphAtlas : IDisposable
{
    private const int Padding = 4;

    private GlyphAtlas(RlTexture texture, int baseSize, int padding, Rectangle[] recs, int[] values, int[] offsetX, int[] offsetY, int[] advance, bool owned)
    {
        Texture = texture;
        BaseSize = baseSize;
        GlyphPadding = padding;
        Recs = recs;
        Values = values;
        OffsetX = offsetX;
        OffsetY = offsetY;
        Advance = advance;
        _owned = owned;
    }

    private readonly bool _owned;

    public RlTexture Texture { get; }
    public int BaseSize { get; }
    public int GlyphPadding { get; }
    public Rectangle[] Recs { get; }
    public int[] Values { get; }
    public int[] OffsetX { get; }
    public int[] OffsetY { get; }
    public int[] Advance { get; }
    public int Count => Values.Length;

    /// <summary>Rasterises <paramref name="codepoints"/> of a font file at <paramref name="size"/> pixels (ascent to descent); null when it fails.</summary>
    public static GlyphAtlas? FromFile(byte[] file, int size, int[] codepoints)
    {
        GlyphInfo* glyphs;
        fixed (byte* data = file)
        fixed (int* cps = codepoints)
            glyphs = RL.LoadFontData(data, file.Length, size, cps, codepoints.Length, FontType.Default);
        if (glyphs == null) return null;
        Rectangle* recs = null;
        var image = RL.GenImageFontAtlas(glyphs, &recs, codepoints.Length, size, Padding, 0);
        try
        {
            if (image.Data == null || recs == null || image.Format != PixelFormat.UncompressedGrayAlpha) return null;
            // Gray-alpha comes white with coverage as alpha; premultiplied, the gray is the coverage too.
            byte* px = (byte*)image.Data;
            int n = image.Width * image.Height;
            for (int i = 0; i < n; i++) px[2 * i] = px[2 * i + 1];
            // The packer rounds the atlas up to a square; the rows below the last glyph stay empty.
            float usedRows = 0f;
            for (int i = 0; i < codepoints.Length; i++) usedRows = MathF.Max(usedRows, recs[i].Y + recs[i].Height + Padding);
            int rows = (int)MathF.Ceiling(usedRows);
            if (rows > 0 && rows < image.Height) RL.ImageCrop(ref image, new Rectangle(0, 0, image.Width, rows));
            var texture = Upload(ref image);
            int count = codepoints.Length;
            var atlas = new GlyphAtlas(texture, size, Padding, new Rectangle[count], new int[count], new int[count], new int[count], new int[count], owned: true);
            for (int i = 0; i < count; i++)
            {
                atlas.Recs[i] = recs[i];
                atlas.Values[i] = glyphs[i].Value;
                atlas.OffsetX[i] = glyphs[i].OffsetX;
                atlas.OffsetY[i] = glyphs[i].OffsetY;
                atlas.Advance[i] = glyphs[i].AdvanceX;
            }
            return atlas;
        }
        finally
        {
            RL.UnloadImage(image);
            if (recs != null) RL.MemFree(recs);
            RL.UnloadFontData(glyphs, codepoints.Length);
        }
    }

    /// <summary>
    /// The codepoint and advance (pixels) of each glyph at <paramref name="size"/>, the same as an
    /// atlas of that size would hold, without packing one; null when the font fails.
    /// </summary>
    public static (int[] Values, int[] Advance)? MetricsFromFile(byte[] file, int size, int[] codepoints)
    {
        GlyphInfo* glyphs;
        fixed (byte* data = file)
        fixed (int* cps = codepoints)
            glyphs = RL.LoadFontData(data, file.Length, size, cps, codepoints.Length, FontType.Default);
        if (glyphs == null) return null;
        try
        {
            var values = new int[codepoints.Length];
            var advance = new int[codepoints.Length];
            for (int i = 0; i < codepoints.Length; i++)
            {
                values[i] = glyphs[i].Value;
                advance[i] = glyphs[i].AdvanceX != 0 ? glyphs[i].AdvanceX : glyphs[i].Image.Width;
            }
            return (values, advance);
        }
        finally { RL.UnloadFontData(glyphs, codepoints.Length); }
    }

    /// <summary>raylib's built-in font, with a premultiplied copy of its texture.</summary>
    public static GlyphAtlas BuiltIn()
    {
        var font = RL.GetFontDefault();
        var image = RL.LoadImageFromTexture(font.Texture);
        RL.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        RL.ImageAlphaPremultiply(ref image);
        var texture = Upload(ref image);
        RL.UnloadImage(image);
        int count = font.GlyphCount;
        var atlas = new GlyphAtlas(texture, font.BaseSize, font.GlyphPadding, new Rectangle[count], new int[count], new int[count], new int[count], new int[count], owned: true);
        for (int i = 0; i < count; i++)
        {
            atlas.Recs[i] = font.Recs[i];
            atlas.Values[i] = font.Glyphs[i].Value;
            atlas.OffsetX[i] = font.Glyphs[i].OffsetX;
            atlas.OffsetY[i] = font.Glyphs[i].OffsetY;
            atlas.Advance[i] = font.Glyphs[i].AdvanceX;
        }
        return atlas;
    }

    /// <summary>Mip levels are made on the CPU: a software GL driver spends a long first call compiling its own.</summary>
    private static RlTexture Upload(ref Raylib_cs.Image image)
    {
        RL.ImageMipmaps(ref image);
        var texture = RL.LoadTextureFromImage(image);
        RL.SetTextureFilter(texture, TextureFilter.Trilinear);
        RL.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    public void Dispose()
    {
        if (_owned && Texture.Id != 0) RL.UnloadTexture(Texture);
    }
}
