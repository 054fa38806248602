using System.Globalization;

namespace Oralie.Engine.Raylib;

/// <summary>CPU milliseconds per frame, by part, for the frame figures a development run prints.</summary>
public sealed class FrameTimings
{
    private readonly List<double> _update = new();
    private readonly List<double> _draw = new();
    private readonly List<double> _present = new();

    /// <summary>Frames at the start left out of the figures (first uploads, warming up).</summary>
    public int SkipFrames { get; init; } = 30;

    private int _seen;

    public int Count => _update.Count;

    private long _bytes;

    /// <summary>One frame's figures; <paramref name="allocatedBytes"/> is what the game thread allocated in it.</summary>
    public void Add(double updateMs, double drawMs, double presentMs, long allocatedBytes = 0)
    {
        if (_seen++ < SkipFrames) return;
        _bytes += allocatedBytes;
        _update.Add(updateMs);
        _draw.Add(drawMs);
        _present.Add(presentMs);
    }

    public string Summary()
    {
        if (_update.Count == 0) return "no frames measured";
        var total = new List<double>(_update.Count);
        for (int i = 0; i < _update.Count; i++) total.Add(_update[i] + _draw[i]);
        return string.Create(CultureInfo.InvariantCulture,
            $"{_update.Count} frames; update {Describe(_update)}; draw submission {Describe(_draw)}; update + submission {Describe(total)}; driver drawing, letter-box, swap {Describe(_present)}; {_bytes / (double)_update.Count:0} bytes allocated per frame");
    }

    private static string Describe(List<double> values)
    {
        var sorted = values.ToArray();
        Array.Sort(sorted);
        double mean = 0;
        foreach (var v in sorted) mean += v;
        mean /= sorted.Length;
        double p95 = sorted[Math.Min(sorted.Length - 1, (int)(sorted.Length * 0.95))];
        return string.Create(CultureInfo.InvariantCulture, $"mean {mean:0.000} ms, median {sorted[sorted.Length / 2]:0.000}, p95 {p95:0.000}, max {sorted[^1]:0.000}");
    }
}
