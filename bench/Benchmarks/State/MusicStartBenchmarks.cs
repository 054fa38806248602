using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Oralie.Engine;
using Oralie.Engine.Testing;
using Oralie.Game.Content.Sound;
using Oralie.Game.State;

namespace Oralie.Benchmarks.State;

/// <summary>
/// What the start-up frame pays on the main thread for the music manager, with the room music made
/// in line (as it used to be) and made ahead on a worker. Each iteration starts from a library that
/// has built nothing and waits for the worker afterwards, outside the measurement.
/// Goal: ahead, under 1 ms.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.Monitoring, warmupCount: 3, iterationCount: 20, invocationCount: 1)]
public class MusicStartBenchmarks
{
    [Params(false, true)]
    public bool Ahead { get; set; }

    private TestGame _game = null!;
    private SoundLibrary _library = null!;
    private AudioManager? _manager;

    [IterationSetup]
    public void Fresh()
    {
        _game = new TestGame(seed: 1);
        _library = new SoundLibrary();
    }

    /// <summary>The manager is created and the first frame runs.</summary>
    [Benchmark]
    public void FirstFrame()
    {
        _game.Build(() => _manager = new GameObject("AudioManager").AddComponent<AudioManager>(m =>
        {
            m.library = _library;
            if (!Ahead) m.musicMaker = static library => Task.FromResult(library.Get(AudioManager.MusicField));
        }));
        _game.Step();
    }

    [IterationCleanup]
    public void Done()
    {
        _manager?.MusicReady.Wait();
        _game.Dispose();
    }
}
