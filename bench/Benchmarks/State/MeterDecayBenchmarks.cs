using BenchmarkDotNet.Attributes;
using Oralie.Engine;
using Oralie.Engine.Testing;
using Oralie.Game.State;

namespace Oralie.Benchmarks.State;

/// <summary>
/// One decay pass over the seven meters, with nothing due (most passes) and with every meter due.
/// Goal: under 20 µs and nothing allocated, due or not.
/// </summary>
[MemoryDiagnoser]
public class MeterDecayBenchmarks
{
    private TestGame _game = null!;
    private EnergyHandler _handler = null!;
    private DateTime _start;
    private TimeSpan _startMonotonic;
    private long _pass;

    [GlobalSetup]
    public void Setup()
    {
        _game = new TestGame(seed: 1);
        _game.Build(() => _handler = new GameObject("Managers").AddComponent<EnergyHandler>());
        _game.Step();
        _start = _game.Clock.UtcNow;
        _startMonotonic = _game.Clock.Monotonic.Elapsed;
    }

    /// <summary>A pass 30 s after the last step: no meter is due.</summary>
    [Benchmark(Baseline = true)]
    public void NothingDue() => _handler.DecayPass(_startMonotonic + TimeSpan.FromSeconds(30), _start.AddSeconds(30));

    /// <summary>A pass two and a half minutes after the last: every meter loses a point and is saved.</summary>
    [Benchmark]
    public void AllDue()
    {
        _pass++;
        var since = TimeSpan.FromSeconds(150 * _pass);
        _handler.DecayPass(_startMonotonic + since, _start + since);
        if (_pass % 30 == 0) foreach (var e in _handler.energyList) _game.Prefs.SetFloat(e.energyValueString, 100f);
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();
}
