using System.Runtime.InteropServices;
using SkiaSharp;

namespace Oralie.Engine;

/// <summary>
/// PNG encoding and image decoding of textures on the CPU. Textures keep their bottom row first
/// and image files their top row first, so rows are flipped both ways: pixel (0, 0) of a texture
/// is the lower-left pixel of the picture. Pixels keep their exact bytes, alpha included
/// (straight, not premultiplied). A file that cannot be read is reported, never half-decoded.
/// </summary>
public static class PngCodec
{
    /// <summary>Longest side accepted when decoding; a forged header cannot make us allocate gigabytes.</summary>
    public const int MaxSide = 16384;

    /// <summary>Most pixels accepted when decoding (256 MB of RGBA).</summary>
    public const long MaxPixels = 64L * 1024 * 1024;

    /// <summary>
    /// zlib level used when none is given. Pictures are saved on the main thread, so the default
    /// favours speed: about five times faster than the usual level 6 with all row filters, for
    /// files about 1.5 times larger. Levels 7 to 9 also try every row filter for the smallest file.
    /// </summary>
    public const int DefaultCompression = 3;

    // ----- encoding -----

    /// <summary>The texture as PNG bytes (RGBA, 8 bits per channel).</summary>
    public static byte[] Encode(Texture2D texture, int compression = DefaultCompression)
    {
        using var data = EncodeToData(texture, compression);
        return data.ToArray();
    }

    /// <summary>Writes the texture as PNG to a stream.</summary>
    public static void Encode(Texture2D texture, Stream destination, int compression = DefaultCompression)
    {
        using var data = EncodeToData(texture, compression);
        data.SaveTo(destination);
    }

    private static SKData EncodeToData(Texture2D texture, int compression)
    {
        if (texture.IsReleased) throw new InvalidOperationException($"Texture '{texture.Name}' was released.");
        int w = texture.Width, h = texture.Height;
        var info = new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var flipped = GC.AllocateUninitializedArray<Color32>(w * h);
        CopyRowsFlipped(texture.Pixels, flipped, w, h);
        var handle = GCHandle.Alloc(flipped, GCHandleType.Pinned);
        try
        {
            using var pixmap = new SKPixmap(info, handle.AddrOfPinnedObject(), w * 4);
            compression = Math.Clamp(compression, 0, 9);
            // The "up" filter alone suits drawn pictures (flat areas, soft gradients) and is cheap.
            var filters = compression >= 7 ? SKPngEncoderFilterFlags.AllFilters : SKPngEncoderFilterFlags.Up;
            var options = new SKPngEncoderOptions(filters, compression);
            return pixmap.Encode(options) ?? throw new InvalidOperationException($"Could not encode texture '{texture.Name}'.");
        }
        finally { handle.Free(); }
    }

    // ----- decoding -----

    /// <summary>Decodes an image (PNG, also JPEG and the other formats the codec knows) into a new texture.</summary>
    /// <exception cref="PngDecodeException">The bytes are not a complete, readable picture.</exception>
    public static Texture2D Decode(ReadOnlySpan<byte> data, string name = "")
    {
        var (pixels, w, h) = DecodePixels(data);
        var texture = new Texture2D(1, 1, name);
        texture.Adopt(w, h, pixels);
        return texture;
    }

    public static bool TryDecode(ReadOnlySpan<byte> data, out Texture2D? texture, out string error, string name = "")
    {
        try
        {
            texture = Decode(data, name);
            error = "";
            return true;
        }
        catch (PngDecodeException e)
        {
            texture = null;
            error = e.Message;
            return false;
        }
    }

    /// <exception cref="PngDecodeException">The file is missing, unreadable or not a complete picture.</exception>
    public static Texture2D DecodeFile(string path, string? name = null)
        => Decode(ReadFile(path), name ?? Path.GetFileNameWithoutExtension(path));

    public static bool TryDecodeFile(string path, out Texture2D? texture, out string error)
    {
        try
        {
            texture = DecodeFile(path);
            error = "";
            return true;
        }
        catch (PngDecodeException e)
        {
            texture = null;
            error = e.Message;
            return false;
        }
    }

    /// <summary>
    /// Decodes into an existing texture, which takes the picture's size, and marks it changed.
    /// On failure the texture is left as it was, the reason is logged, and the answer is false.
    /// </summary>
    public static bool LoadImage(Texture2D target, ReadOnlySpan<byte> data)
    {
        try
        {
            var (pixels, w, h) = DecodePixels(data);
            target.Adopt(w, h, pixels);
            target.Apply();
            return true;
        }
        catch (PngDecodeException e)
        {
            Log.Warn($"Could not load a picture into '{target.Name}': {e.Message}");
            return false;
        }
    }

    /// <summary>As <see cref="LoadImage(Texture2D, ReadOnlySpan{byte})"/>, from a file.</summary>
    public static bool LoadImageFile(Texture2D target, string path)
    {
        byte[] data;
        try { data = ReadFile(path); }
        catch (PngDecodeException e)
        {
            Log.Warn($"Could not load a picture into '{target.Name}': {e.Message}");
            return false;
        }
        return LoadImage(target, data);
    }

    private static (Color32[] Pixels, int Width, int Height) DecodePixels(ReadOnlySpan<byte> data)
    {
        if (data.IsEmpty) throw new PngDecodeException("The picture is empty (0 bytes).");
        using var skData = SKData.CreateCopy(data);
        using var codec = SKCodec.Create(skData);
        if (codec == null) throw new PngDecodeException($"Not a picture in a known format ({data.Length} bytes).");

        var size = codec.Info;
        int w = size.Width, h = size.Height;
        if (w <= 0 || h <= 0) throw new PngDecodeException($"The picture has no pixels ({w} x {h}).");
        if (w > MaxSide || h > MaxSide || (long)w * h > MaxPixels)
            throw new PngDecodeException($"The picture is too large ({w} x {h}).");

        var pixels = new Color32[w * h];
        var handle = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        SKCodecResult result;
        try
        {
            var info = new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            result = codec.GetPixels(info, handle.AddrOfPinnedObject());
        }
        finally { handle.Free(); }

        // A cut-short file still yields its first rows; we refuse it rather than show a part.
        if (result != SKCodecResult.Success)
            throw new PngDecodeException(result == SKCodecResult.IncompleteInput
                ? $"The picture is cut short ({data.Length} bytes for {w} x {h})."
                : $"The picture is damaged ({result}).");

        FlipRowsInPlace(pixels, w, h);
        return (pixels, w, h);
    }

    private static byte[] ReadFile(string path)
    {
        try { return File.ReadAllBytes(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new PngDecodeException($"Could not read '{path}': {e.Message}", e);
        }
    }

    // ----- saving -----

    /// <summary>
    /// Saves the texture as a PNG file. The picture is written beside the target and then renamed
    /// over it, so a failure (a full disk, a missing folder) never leaves a half picture in place
    /// of the old one. Failures are logged and answered with false.
    /// </summary>
    public static bool Save(Texture2D texture, string path, int compression = DefaultCompression)
        => Save(texture, path, compression, OpenTempFile, out _);

    public static bool Save(Texture2D texture, string path, out string error)
        => Save(texture, path, DefaultCompression, OpenTempFile, out error);

    internal static bool Save(Texture2D texture, string path, int compression, Func<string, Stream> openTemp, out string error)
    {
        string? temp = null;
        try
        {
            var full = Path.GetFullPath(path);
            var folder = Path.GetDirectoryName(full) ?? ".";
            Directory.CreateDirectory(folder);
            temp = Path.Combine(folder, $".{Path.GetFileName(full)}.{Guid.NewGuid():N}.tmp");
            using (var stream = openTemp(temp))
            {
                Encode(texture, stream, compression);
                stream.Flush();
                if (stream is FileStream file) file.Flush(flushToDisk: true);
            }
            File.Move(temp, full, overwrite: true);
            error = "";
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException
                                      or NotSupportedException or InvalidOperationException)
        {
            if (temp != null) TryDelete(temp);
            error = e.Message;
            Log.Warn($"Could not save the picture '{path}': {e.Message}");
            return false;
        }
    }

    private static Stream OpenTempFile(string path) => new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);

    private static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    // ----- rows -----

    private static void CopyRowsFlipped(ReadOnlySpan<Color32> source, Span<Color32> destination, int w, int h)
    {
        for (int row = 0; row < h; row++)
            source.Slice(row * w, w).CopyTo(destination.Slice((h - 1 - row) * w, w));
    }

    private static void FlipRowsInPlace(Color32[] pixels, int w, int h)
    {
        var span = pixels.AsSpan();
        Span<Color32> scratch = w <= 1024 ? stackalloc Color32[w] : new Color32[w];
        for (int top = 0, bottom = h - 1; top < bottom; top++, bottom--)
        {
            var a = span.Slice(top * w, w);
            var b = span.Slice(bottom * w, w);
            a.CopyTo(scratch);
            b.CopyTo(a);
            scratch.CopyTo(b);
        }
    }
}
