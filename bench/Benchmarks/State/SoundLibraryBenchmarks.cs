using System.Diagnostics;
using BenchmarkDotNet.Attributes;
using Oralie.Game.Content.Sound;

namespace Oralie.Benchmarks.State;

/// <summary>
/// The sound library: all clips built at start (goal under 300 ms) against one clip built on its
/// first use (goal under 10 ms). Setup prints the slowest first use and the seconds of sound made.
/// </summary>
[MemoryDiagnoser]
public class SoundLibraryBenchmarks
{
    [Params("backgroundMusic", "harp", "weights", "buttonClick")]
    public string Clip { get; set; } = "";

    [GlobalSetup]
    public void Report()
    {
        new SoundLibrary().BuildAll(); // warm the code paths once
        var library = new SoundLibrary();
        var slowest = (Field: "", Ms: 0.0);
        double seconds = 0, effects = 0;
        var total = Stopwatch.StartNew();
        foreach (string field in SoundLibrary.Fields)
        {
            var one = Stopwatch.StartNew();
            var clip = library.Get(field);
            double ms = one.Elapsed.TotalMilliseconds;
            seconds += clip.Length;
            if (!field.StartsWith("backgroundMusic", StringComparison.Ordinal))
            {
                effects += ms;
                if (ms > slowest.Ms) slowest = (field, ms);
            }
        }
        total.Stop();
        Console.WriteLine($"// whole library: {total.Elapsed.TotalMilliseconds:F1} ms for {seconds:F1} s of sound; effects alone {effects:F1} ms; slowest effect '{slowest.Field}' {slowest.Ms:F2} ms");
    }

    /// <summary>One clip's first use, on a library that has built nothing yet.</summary>
    [Benchmark]
    public object FirstUse() => new SoundLibrary().Get(Clip);
}
