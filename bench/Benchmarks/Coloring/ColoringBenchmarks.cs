using BenchmarkDotNet.Attributes;
using Oralie.Engine;
using Oralie.Game.Coloring;
using Oralie.Game.Content.Coloring;

namespace Oralie.Benchmarks.Coloring;

/// <summary>The painting screen's heavy steps on the busiest page: a big-region fill, a 500-stamp stroke's merge, saving a picture.</summary>
[MemoryDiagnoser]
public class ColoringBenchmarks
{
    private ColoringFixture _fixture = null!;
    private Texture2D _page = null!, _work = null!;
    private (int Size, int X, int Y) _big;
    private int _colour;

    [GlobalSetup]
    public void Setup()
    {
        int page = ColoringFixture.BusiestPage();
        _fixture = new ColoringFixture(page);
        _page = ColoringPageArt.Base(page);
        _work = new Texture2D(_page.Width, _page.Height);
        _big = ColoringFixture.Regions(_page).OrderByDescending(r => r.Size).First();
    }

    [GlobalCleanup]
    public void Cleanup() => _fixture.Dispose();

    [IterationSetup(Target = nameof(FloodFillArea))]
    public void ResetPage() => _work.SetPixels32(_page.Pixels);

    /// <summary>The fill alone on a fresh copy of the page.</summary>
    [Benchmark]
    public void FloodFillArea() => TextureExtension.FloodFillArea(_work, _big.X, _big.Y, new Color32(230, 60, 90));

    /// <summary>The bucket end to end: undo copy, read-back, fill, show.</summary>
    [Benchmark]
    public bool Bucket() => _fixture.Painter.FloodFill(_big.X, _big.Y, new Color32((byte)(++_colour), 90, 200).ToColor());

    /// <summary>A stroke of about 500 stamps (25 frames) and its merge into the canvas.</summary>
    [Benchmark]
    public void StrokeAndMerge()
    {
        var painter = _fixture.Painter;
        for (int s = 0; s < 25; s++) painter.PaintWithBrush(_fixture.On(s % 2 == 0 ? 100f : 180f, 300f + s * 20f));
        painter.RunMergeAndCleanBrushes();
    }

    /// <summary>Compose with the outline, encode, pick the name, write and rename.</summary>
    [Benchmark]
    public void SavePicture()
    {
        string? path = _fixture.Painter.SavePicture(out _);
        if (path != null) File.Delete(path);
    }
}
