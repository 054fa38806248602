namespace Oralie.Engine;

/// <summary>Picture-file shortcuts on textures, backed by <see cref="PngCodec"/>.</summary>
public static class TextureImageExtensions
{
    public static byte[] EncodeToPng(this Texture2D texture) => PngCodec.Encode(texture);

    /// <summary>Decodes a picture into this texture (taking its size); false and logged when it cannot.</summary>
    public static bool LoadImage(this Texture2D texture, ReadOnlySpan<byte> data) => PngCodec.LoadImage(texture, data);

    /// <summary>Saves as a PNG file without ever leaving half a picture; false and logged on failure.</summary>
    public static bool SavePng(this Texture2D texture, string path) => PngCodec.Save(texture, path);
}
