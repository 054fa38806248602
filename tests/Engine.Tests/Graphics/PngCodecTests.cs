/*
 * Checks PNG encoding, decoding and saving of textures through PngCodec and the LoadImage and
 * SavePng methods of Texture2D. Sample supplies known pixels, which the tests compare after a
 * round trip or against what SkiaSharp reads from or writes to the same format, so that row order
 * is judged by a second implementation. MakeBroken and ForgedHeader build bad input, and
 * FullDiskStream makes a save fail part-way. xUnit creates a new instance for each test case, so
 * the game's log and the temporary folder start empty every time, and Dispose removes both.
 */
using Oralie.Engine.Testing;
using SkiaSharp;
using Xunit;

namespace Oralie.Engine.Tests.Graphics;

public sealed class PngCodecTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly string _folder = Directory.CreateTempSubdirectory("png-tests-").FullName;

    public void Dispose()
    {
        _game.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>Odd sizes, every pixel different, and the alpha edge cases (clear with colour, half, opaque).</summary>
    private static Texture2D Sample(int w = 7, int h = 5)
    {
        // The byte casts wrap: in the 7 x 5 sample the last pixel's alpha is 34 * 9 = 306, stored
        // as 50. Row 0 is overwritten at x = 0 to 2 below, so a caller must ask for a width of at
        // least 3.
        var t = new Texture2D(w, h, "sample");
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
                t.SetPixel(x, y, new Color32((byte)(x * 37), (byte)(y * 51), (byte)(x * y * 13 + 5), (byte)((x + y * w) * 9)));
        t.SetPixel(0, 0, new Color32(255, 0, 0, 255));
        // Colour under zero alpha is lost if a codec premultiplies, so this pixel shows whether
        // the round trip stays in straight alpha.
        t.SetPixel(1, 0, new Color32(200, 100, 50, 0));
        t.SetPixel(2, 0, new Color32(10, 20, 30, 128));
        return t;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(PngCodec.DefaultCompression)]
    [InlineData(9)]
    public void Round_trip_keeps_every_pixel_exactly(int compression)
    {
        var original = Sample();
        var decoded = PngCodec.Decode(PngCodec.Encode(original, compression));
        Assert.Equal(original.Width, decoded.Width);
        Assert.Equal(original.Height, decoded.Height);
        Assert.Equal(original.GetPixels32(), decoded.GetPixels32());
    }

    [Fact]
    public void The_lower_left_texture_pixel_is_the_bottom_left_of_the_file()
    {
        var texture = Sample();
        // SkiaSharp decodes the bytes here, because a codec that flipped rows in both Encode and
        // Decode would still pass a round trip.
        using var bitmap = SKBitmap.Decode(PngCodec.Encode(texture));
        // Image files count rows from the top.
        Assert.Equal(new SKColor(255, 0, 0, 255), bitmap.GetPixel(0, texture.Height - 1));
        // In the 7 x 5 sample this is pixel (0, 4), with the value (0, 204, 5, 252), which differs
        // from the red at (0, 0).
        var topLeft = texture.GetPixel32(0, texture.Height - 1);
        Assert.Equal(new SKColor(topLeft.R, topLeft.G, topLeft.B, topLeft.A), bitmap.GetPixel(0, 0));
    }

    [Fact]
    public void A_picture_drawn_by_another_program_reads_the_right_way_up()
    {
        var info = new SKImageInfo(3, 2, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        bitmap.Erase(SKColors.White);
        bitmap.SetPixel(0, 0, new SKColor(0, 0, 255)); // top-left in file terms
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);

        var texture = PngCodec.Decode(data.ToArray());
        // File row 0 of a picture two rows high is texture row 1, since texture rows count from
        // the bottom.
        Assert.Equal(new Color32(0, 0, 255), texture.GetPixel32(0, 1));
        Assert.Equal(Color32.White, texture.GetPixel32(0, 0));
    }

    [Fact]
    public void Load_image_resizes_the_target_and_marks_it_changed()
    {
        var target = new Texture2D(2, 2, "target");
        int version = target.Version;
        // The target starts at 2 x 2, so its size has to come from the file and not from the
        // texture that receives it.
        Assert.True(target.LoadImage(PngCodec.Encode(Sample(9, 4))));
        Assert.Equal((9, 4), (target.Width, target.Height));
        Assert.Equal(Sample(9, 4).GetPixels32(), target.GetPixels32());
        Assert.True(target.Version > version);
    }

    /// <summary>
    /// Each name selects a case in MakeBroken. Passing names instead of byte arrays keeps the test
    /// names readable, and a name without a case throws ArgumentException.
    /// </summary>
    public static TheoryData<string> Broken => new() { "empty", "random bytes", "signature only", "header only", "cut in half", "last rows cut off", "damaged data", "forged huge size" };

    private static byte[] MakeBroken(string kind)
    {
        var good = PngCodec.Encode(Sample(64, 64));
        switch (kind)
        {
            case "empty": return Array.Empty<byte>();
            case "random bytes":
                var noise = new byte[500];
                // The fixed seed gives the same noise on every run.
                new Random(3).NextBytes(noise);
                return noise;
            case "signature only": return good[..8];
            // 33 bytes are the 8-byte signature plus the IHDR chunk: 4 for its length, 4 for its
            // type, 13 of data and 4 of checksum.
            case "header only": return good[..33];
            case "cut in half": return good[..(good.Length / 2)];
            // The closing IEND chunk takes only 12 bytes, so cutting 40 also removes part of what
            // comes before it.
            case "last rows cut off": return good[..(good.Length - 40)];
            case "damaged data":
                var bad = (byte[])good.Clone();
                // Starting at 60 leaves the signature and the 33-byte header intact, so the damage
                // lies in what follows. XOR with a non-zero value is certain to change each byte
                // it touches.
                for (int i = 60; i < bad.Length - 30; i += 7) bad[i] ^= 0x5A;
                return bad;
            case "forged huge size": return ForgedHeader(100_000, 100_000);
            default: throw new ArgumentException(kind);
        }
    }

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_broken_file_is_a_clear_error_and_leaves_the_target_alone(string kind)
    {
        var bytes = MakeBroken(kind);

        // Assert.Throws accepts exactly this type, so an exception from SkiaSharp or the runtime
        // that escapes unwrapped fails the test.
        var thrown = Assert.Throws<PngDecodeException>(() => PngCodec.Decode(bytes));
        Assert.False(string.IsNullOrWhiteSpace(thrown.Message));

        Assert.False(PngCodec.TryDecode(bytes, out var texture, out var error));
        Assert.Null(texture);
        // Both ways of decoding must report the same text for the same bytes.
        Assert.Equal(thrown.Message, error);

        var target = Sample(3, 3);
        var before = target.GetPixels32();
        int version = target.Version;
        Assert.False(target.LoadImage(bytes));
        Assert.Equal((3, 3), (target.Width, target.Height));
        Assert.Equal(before, target.GetPixels32());
        Assert.Equal(version, target.Version);
        // The texture made by Sample is named "sample", which is the name in the message. Exactly
        // one such line also means that the Decode and TryDecode calls above did not log it.
        Assert.Single(_game.LogLines, l => l.Text.Contains("Could not load a picture into 'sample'"));
    }

    [Fact]
    public void Saved_file_decodes_to_the_same_pixels_and_replaces_an_old_one()
    {
        var path = Path.Combine(_folder, "pictures", "drawing.png");
        // The "pictures" folder does not exist yet, so the save has to create it.
        Assert.True(Sample(4, 4).SavePng(path));
        // The second save goes to the same path with another size, so leftovers of the 4 x 4
        // picture would show. The error text becomes the assertion's message if the save fails.
        Assert.True(PngCodec.Save(Sample(6, 3), path, out var error), error);

        var loaded = PngCodec.DecodeFile(path);
        Assert.Equal(Sample(6, 3).GetPixels32(), loaded.GetPixels32());
        Assert.Equal("drawing", loaded.Name);
        // A single file in the folder means that no temporary file was left beside the picture.
        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(path)!));
    }

    [Fact]
    public void A_write_that_fails_half_way_leaves_the_old_picture_whole()
    {
        var path = Path.Combine(_folder, "kept.png");
        Assert.True(Sample(4, 4).SavePng(path));
        var oldBytes = File.ReadAllBytes(path);

        // The factory receives the temporary path that Save chose and returns a stream which fails
        // after 100 bytes. The 64 x 64 picture must encode to more than that, or the save would
        // succeed.
        bool saved = PngCodec.Save(Sample(64, 64), path, PngCodec.DefaultCompression, temp => new FullDiskStream(temp, allowBytes: 100), out var error);

        Assert.False(saved);
        Assert.Contains("No space left", error);
        Assert.Equal(oldBytes, File.ReadAllBytes(path));
        // The half-written temporary file must be gone too, leaving only the old picture.
        Assert.Equal(new[] { path }, Directory.GetFiles(_folder));
        Assert.True(_game.Logged("Could not save the picture"));
    }

    [Fact]
    public void Saving_where_no_file_can_be_made_answers_false()
    {
        // A plain file stands where the path needs a folder, so nothing can be created below it.
        var blocker = Path.Combine(_folder, "not-a-folder");
        File.WriteAllText(blocker, "x");
        Assert.False(Sample().SavePng(Path.Combine(blocker, "a.png")));
        Assert.True(_game.Logged("Could not save the picture"));
    }

    [Fact]
    public void A_missing_file_is_a_decode_error()
    {
        var path = Path.Combine(_folder, "nothing.png");
        Assert.Throws<PngDecodeException>(() => PngCodec.DecodeFile(path));
        Assert.False(PngCodec.TryDecodeFile(path, out _, out var error));
        Assert.Contains("nothing.png", error);
        // LoadImageFile reports the same failure by its return value, without throwing.
        Assert.False(PngCodec.LoadImageFile(new Texture2D(1, 1), path));
    }

    /// <summary>A PNG signature and a valid header that claims a picture far too large to allocate.</summary>
    private static byte[] ForgedHeader(int width, int height)
    {
        var chunk = new List<byte>();
        chunk.AddRange("IHDR"u8.ToArray());
        chunk.AddRange(BigEndian(width));
        chunk.AddRange(BigEndian(height));
        chunk.AddRange(new byte[] { 8, 6, 0, 0, 0 }); // 8-bit RGBA
        var bytes = new List<byte> { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A };
        bytes.AddRange(BigEndian(13));
        bytes.AddRange(chunk);
        // The checksum covers the chunk's type and data but not its length, hence the separate
        // list. It is correct, so a decoder cannot refuse the header for a bad checksum; 100,000 x
        // 100,000 pixels at 4 bytes would need 40 GB.
        bytes.AddRange(BigEndian((int)Crc32(chunk.ToArray())));
        return bytes.ToArray();
    }

    /// <summary>
    /// PNG stores its integers with the high byte first: 100,000 is 0x000186A0 and becomes 00 01 86
    /// A0.
    /// </summary>
    private static byte[] BigEndian(int v) => new[] { (byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v };

    /// <summary>
    /// The CRC-32 that PNG uses, worked out bit by bit with the reflected polynomial: it starts
    /// with all bits set and is inverted at the end.
    /// </summary>
    private static uint Crc32(byte[] data)
    {
        uint crc = 0xFFFFFFFF;
        foreach (var b in data)
        {
            crc ^= b;
            for (int k = 0; k < 8; k++) crc = (crc & 1) != 0 ? (crc >> 1) ^ 0xEDB88320u : crc >> 1;
        }
        return ~crc;
    }

    /// <summary>A file that runs out of room after a number of bytes, as a full disk does.</summary>
    private sealed class FullDiskStream(string path, int allowBytes) : Stream
    {
        /// <summary>
        /// CreateNew throws if the file already exists, so Save must hand over a path that is not
        /// in use.
        /// </summary>
        private readonly FileStream _file = new(path, FileMode.CreateNew, FileAccess.Write);
        private int _left = allowBytes;

        /// <summary>
        /// Writes what still fits before it throws, so a partial file really is on disk: with 100
        /// bytes left, a write of 150 stores 100 and then fails. Once nothing is left, any further
        /// non-empty write fails at once.
        /// </summary>
        public override void Write(byte[] buffer, int offset, int count)
        {
            int take = Math.Min(count, _left);
            _file.Write(buffer, offset, take);
            _left -= take;
            if (take < count) throw new IOException("No space left on device");
        }

        public override bool CanRead => false;
        public override bool CanSeek => false;
        public override bool CanWrite => true;
        public override long Length => _file.Length;
        public override long Position { get => _file.Position; set => throw new NotSupportedException(); }
        public override void Flush() => _file.Flush();
        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            // The inner file must be closed here, because an open handle can stop the caller from
            // deleting it.
            if (disposing) _file.Dispose();
            base.Dispose(disposing);
        }
    }
}
