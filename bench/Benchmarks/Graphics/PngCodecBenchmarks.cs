/*
 * Times PNG encoding at the default level and at level 9, and decoding, on one of two generated
 * pictures. Setup fills the texture according to Content and encodes it once, so Decode works on
 * ready bytes. The benchmarks return a length or a width so that their work is not discarded as
 * unused.
 */
using BenchmarkDotNet.Attributes;
using Oralie.Engine;

namespace Oralie.Benchmarks.Graphics;

/// <summary>PNG encode and decode of a full portrait screen (1080 x 1920).</summary>
[MemoryDiagnoser]
public class PngCodecBenchmarks
{
    private Texture2D _texture = null!;
    private byte[] _png = null!;

    /// <summary>"drawing": flat fills, outlines and gradients, like a painted picture; "noise": the worst case.</summary>
    [Params("drawing", "noise")]
    public string Content { get; set; } = "drawing";

    [GlobalSetup]
    public void Setup()
    {
        _texture = new Texture2D(1080, 1920, Content);
        var px = _texture.Pixels;
        if (Content == "noise")
        {
            var random = new Random(5);
            // Next gives 31 random bits and the OR forces the top byte to 255, leaving the lower
            // 24 bits random. The fixed seed repeats the same picture in each run.
            for (int i = 0; i < px.Length; i++) px[i] = Color32.FromPacked((uint)random.Next() | 0xFF000000u);
        }
        else
        {
            for (int y = 0; y < 1920; y++)
                for (int x = 0; x < 1080; x++)
                {
                    // Tiles are 120 by 160 pixels and the fill changes along both axes: pixel
                    // (250, 330) is in column 2, row 2, so 4 % 4 picks case 0.
                    int cell = (x / 120 + y / 160) % 4;
                    var c = cell switch
                    {
                        0 => new Color32(250, 230, 200),
                        1 => new Color32((byte)(x * 255 / 1080), 180, 220),
                        2 => new Color32(120, (byte)(y * 255 / 1920), 90),
                        _ => Color32.White,
                    };
                    int dx = x % 120 - 60, dy = y % 160 - 80;
                    int r2 = dx * dx + dy * dy;
                    // Squared distances between 2000 and 2300 draw a black ring about 45 to 48
                    // pixels from the tile's centre, inside its half width of 60.
                    if (r2 is > 2000 and < 2300) c = new Color32(0, 0, 0);
                    px[y * 1080 + x] = c;
                }
        }
        _png = PngCodec.Encode(_texture);
        Console.WriteLine($"// {Content}: {_png.Length / 1024} KiB as PNG, {PngCodec.Encode(_texture, 9).Length / 1024} KiB at level 9");
    }

    [Benchmark]
    public int Encode() => PngCodec.Encode(_texture).Length;

    /// <summary>Level 9 with every row filter: the smallest file.</summary>
    [Benchmark]
    public int EncodeSmallest() => PngCodec.Encode(_texture, 9).Length;

    [Benchmark]
    public int Decode() => PngCodec.Decode(_png).Width;
}
