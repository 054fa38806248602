/*
 * Measures the coloring book's fill, save and brush code with a stopwatch and prints the medians
 * as text. Run makes a temporary folder, then calls FillRows, SaveRow and Scribble in turn; the
 * first two also time ImageMagick as a separate process through Time. ImageMagick's figures are
 * differences between two launches, so process start and image reading largely cancel out. Timed
 * loops start at a negative index, and those first rounds are warm-up whose times are thrown away.
 * Scribble gathers its frame figures in static fields, which it clears between its warm-up pass
 * and its measured pass.
 */
using System.Diagnostics;
using Oralie.Engine;
using Oralie.Game.Coloring;
using Oralie.Game.Content.Coloring;

namespace Oralie.Benchmarks.Coloring;

/// <summary>
/// One run of figures for the coloring book (run with --imagemagick): our flood fill against
/// ImageMagick's on the busiest page and the blank page, with a pixel check of the result;
/// saving a painted page against ImageMagick's PNG write; and a scripted scribble's frame cost.
/// </summary>
public static class ColoringFigures
{
    private const string Convert = "/usr/bin/convert";
    /// <summary>
    /// An odd count makes each median a time that was really measured, not an average of two.
    /// </summary>
    private const int Runs = 15;
    private static readonly Color32 FillColour = new(230, 60, 90);

    /// <summary>
    /// Returns an exit code: 1 when ImageMagick isn't installed, 0 when all figures were printed. A
    /// failed step throws instead, after the finally block has removed the work folder.
    /// </summary>
    public static int Run()
    {
        if (!File.Exists(Convert))
        {
            Console.WriteLine($"{Convert} is missing (apt-get install imagemagick); no figures.");
            return 1;
        }
        string work = Path.Combine(Path.GetTempPath(), "oralie-figures-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(work);
        try
        {
            int busiest = ColoringFixture.BusiestPage();
            Console.WriteLine($"Flood fill, {Runs} warm runs each, medians; ImageMagick's time is its fill run less its plain read.");
            Console.WriteLine("page | region | size px | ours ms | ImageMagick ms | ratio | same pixels");
            foreach (int page in new[] { busiest, 0 }) FillRows(page, work);
            Console.WriteLine();
            SaveRow(work, busiest);
            Console.WriteLine();
            Scribble(busiest);
            return 0;
        }
        finally
        {
            Directory.Delete(work, true);
        }
    }

    private static void FillRows(int page, string work)
    {
        var basePage = ColoringPageArt.Base(page);
        string file = Path.Combine(work, $"page{page}.png");
        File.WriteAllBytes(file, PngCodec.Encode(basePage));
        // Sorted largest first, so index 0 is the biggest region and the last is the smallest that
        // still has 50 pixels. With nine regions the picks are indexes 0, 4 and 8; with one or
        // two, only the biggest is measured.
        var regions = ColoringFixture.Regions(basePage).Where(r => r.Size >= 50).OrderByDescending(r => r.Size).ToList();
        var picks = new List<(string Name, (int Size, int X, int Y) Region)> { ("big", regions[0]) };
        if (regions.Count > 2)
        {
            picks.Add(("middle", regions[regions.Count / 2]));
            picks.Add(("small", regions[^1]));
        }
        var texture = new Texture2D(basePage.Width, basePage.Height);
        foreach (var (name, region) in picks)
        {
            var ours = new double[Runs];
            for (int i = -3; i < Runs; i++)
            {
                // Restores the unpainted page outside the timed span, so each fill does the same
                // work. The last round's result stays in the texture for the pixel check below.
                texture.SetPixels32(basePage.Pixels);
                var watch = Stopwatch.StartNew();
                TextureExtension.FloodFillArea(texture, region.X, region.Y, FillColour);
                watch.Stop();
                if (i >= 0) ours[i] = watch.Elapsed.TotalMilliseconds;
            }
            // The two sides count rows from opposite edges, so y is flipped: on a page 100 rows
            // high, our row 0 is ImageMagick's row 99.
            int imY = basePage.Height - 1 - region.Y;
            string fill = $"-fill \"rgb({FillColour.R},{FillColour.G},{FillColour.B})\" -draw \"color {region.X},{imY} floodfill\"";
            var withFill = new double[Runs];
            var plain = new double[Runs];
            for (int i = -1; i < Runs; i++)
            {
                // Both launches read the same file and write no image, so subtracting the medians
                // leaves roughly the cost of the fill.
                double a = Time($"\"{file}\" {fill} null:"), b = Time($"\"{file}\" null:");
                if (i >= 0) { withFill[i] = a; plain[i] = b; }
            }
            double magick = Median(withFill) - Median(plain);
            string output = Path.Combine(work, "filled.png");
            // An extra untimed launch that writes the filled page. PNG32 keeps red, green, blue
            // and alpha at 8 bits each, which the exact comparison below relies on.
            Time($"\"{file}\" {fill} PNG32:\"{output}\"");
            var theirs = PngCodec.DecodeFile(output);
            bool same = theirs.GetPixels32().AsSpan().SequenceEqual(texture.GetPixels32());
            double mine = Median(ours);
            // The ratio is ImageMagick's time over ours, so above 1 means ours is faster: 10 ms
            // against 0.5 ms prints 20.0.
            Console.WriteLine($"{page} | {name} | {region.Size:N0} | {mine:0.000} | {magick:0.0} | {magick / mine:0.0} | {(same ? "yes" : "NO")}");
        }
    }

    private static void SaveRow(string work, int page)
    {
        using var fixture = new ColoringFixture(page);
        var painter = fixture.Painter;
        var random = new Random(4);
        var regions = ColoringFixture.Regions(ColoringPageArt.Base(page)).Where(r => r.Size >= 200).ToList();
        // Painting the larger regions in seeded random colours gives the encoder a realistic page
        // that is the same on each run.
        foreach (var r in regions) painter.FloodFill(r.X, r.Y, new Color32((byte)random.Next(256), (byte)random.Next(256), (byte)random.Next(256)).ToColor());
        var times = new double[Runs];
        long bytes = 0;
        for (int i = -2; i < Runs; i++)
        {
            var watch = Stopwatch.StartNew();
            string? path = painter.SavePicture(out _);
            watch.Stop();
            if (path == null) throw new InvalidOperationException("save failed");
            bytes = new FileInfo(path).Length;
            if (i >= 0) times[i] = watch.Elapsed.TotalMilliseconds;
            // Deleted after the size is read and outside the timing, so saved pictures don't pile
            // up from round to round.
            File.Delete(path);
        }
        string painted = Path.Combine(work, "painted.png");
        File.WriteAllBytes(painted, PngCodec.Encode(painter.ComposeForSaving()));
        string output = Path.Combine(work, "out.png");
        var write = new double[Runs];
        var read = new double[Runs];
        for (int i = -1; i < Runs; i++)
        {
            // The first launch reads and writes, the second only reads; the difference is the PNG
            // write. Our own time also covers composing and choosing a name.
            double a = Time($"\"{painted}\" \"{output}\""), b = Time($"\"{painted}\" null:");
            if (i >= 0) { write[i] = a; read[i] = b; }
        }
        Console.WriteLine("Saving a painted page (compose with outline, encode, name scan, write, rename), medians:");
        Console.WriteLine($"ours {Median(times):0.0} ms, {bytes / 1024.0:0.0} KiB | ImageMagick PNG write {Median(write) - Median(read):0.0} ms, {new FileInfo(output).Length / 1024.0:0.0} KiB");
    }

    private static void Scribble(int page)
    {
        using var fixture = new ColoringFixture(page);
        var painter = fixture.Painter;
        painter.ChangeBrushSize(0.4f);
        // 2,000 stamps: 100 frames of 20 stamps (each frame moves 80 units at 4 units per stamp)
        void Stroke(Action<int>? perFrame)
        {
            for (int f = 0; f < 100; f++)
            {
                float t = f / 100f;
                // Even and odd frames sit 80 units apart, which is what makes each frame's move
                // long enough for about 20 stamps.
                float x = 60f + (f % 2 == 0 ? 0f : 80f) + 20f * MathF.Sin(t * 9f);
                float y = 100f + f * 10f;
                var watch = Stopwatch.StartNew();
                long before = GC.GetAllocatedBytesForCurrentThread();
                painter.PaintWithBrush(fixture.On(x, y));
                // Splits the frame's allocation in two: this part is the painter's, and what the
                // game step adds afterwards goes to FrameAllocations. The counter sees only the
                // current thread.
                long painting = GC.GetAllocatedBytesForCurrentThread() - before;
                fixture.Game.Step();
                long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
                watch.Stop();
                perFrame?.Invoke((int)painting);
                FrameAllocations += allocated - painting;
                Frames.Add(watch.Elapsed.TotalMilliseconds);
            }
        }
        Stroke(null);
        // Read before the merge, which clears the active brushes. The measured pass follows the
        // same path, so this count is printed for it too.
        int stamps = painter.brushPool!.ActiveCount;
        painter.RunMergeAndCleanBrushes();
        // Drops the warm-up pass's figures; otherwise the frame times and allocations below would
        // mix cold and warm frames.
        Frames.Clear();
        FrameAllocations = 0;
        long maxAllocated = 0, totalAllocated = 0;
        Stroke(a => { maxAllocated = Math.Max(maxAllocated, a); totalAllocated += a; });
        Console.WriteLine($"Scribble of {stamps:N0} stamps over 100 frames, pool warm: frame CPU median {Median(Frames.ToArray()):0.000} ms, max {Frames.Max():0.000} ms; painter's allocation per frame: max {maxAllocated} B, total {totalAllocated} B; the engine's own frame loop: {FrameAllocations / 100.0:0} B a frame");
        painter.RunMergeAndCleanBrushes();

        // 500 stamps then one merge, end to end
        var merges = new double[Runs];
        for (int i = -2; i < Runs; i++)
        {
            // 25 moves of 80 units at 4 units a stamp: 21 stamps each
            for (int s = 0; s < 25; s++) painter.PaintWithBrush(fixture.On(s % 2 == 0 ? 100f : 180f, 300f + s * 20f));
            // Has to be read before the merge empties the pool's active list.
            int active = painter.brushPool.ActiveCount;
            var watch = Stopwatch.StartNew();
            painter.RunMergeAndCleanBrushes();
            watch.Stop();
            if (i >= 0) merges[i] = watch.Elapsed.TotalMilliseconds;
            // Printed once, with no line break, so that the median after the loop finishes the
            // same line.
            if (i == 0) Console.Write($"Merge of {active} stamps (undo copy, press, show): ");
        }
        Console.WriteLine($"median {Median(merges):0.000} ms");

        var big = ColoringFixture.Regions(ColoringPageArt.Base(page)).OrderByDescending(r => r.Size).First();
        var fills = new double[Runs];
        for (int i = -2; i < Runs; i++)
        {
            var watch = Stopwatch.StartNew();
            // The red value differs in each round (0, 13, 26 up to 182, with the two warm-up
            // rounds wrapping to 230 and 243), so a fill never meets the colour it is about to
            // paint.
            painter.FloodFill(big.X, big.Y, new Color32((byte)(i * 13), 90, 200).ToColor());
            watch.Stop();
            if (i >= 0) fills[i] = watch.Elapsed.TotalMilliseconds;
        }
        Console.WriteLine($"Bucket on the biggest region ({big.Size:N0} px; undo copy, read-back, fill, show): median {Median(fills):0.000} ms");
    }

    private static readonly List<double> Frames = new();
    private static long FrameAllocations;

    /// <summary>
    /// Runs convert once and returns the wall time in milliseconds, process start included, which
    /// is why callers subtract a plain read. A non-zero exit code throws, so a failed launch can't
    /// pass as a fast one.
    /// </summary>
    private static double Time(string arguments)
    {
        var start = new ProcessStartInfo(Convert, arguments) { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        var watch = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        // Drained before the wait, so a full error pipe can't hold the process up.
        process.StandardError.ReadToEnd();
        process.WaitForExit();
        watch.Stop();
        if (process.ExitCode != 0) throw new InvalidOperationException($"convert {arguments} failed");
        return watch.Elapsed.TotalMilliseconds;
    }

    /// <summary>
    /// Sorts a copy, leaving the caller's array in order. Fifteen values give the one at index 7; a
    /// hundred give the mean of those at 49 and 50. Needs at least one value.
    /// </summary>
    private static double Median(double[] values)
    {
        var sorted = values.OrderBy(v => v).ToArray();
        return sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
    }
}
