/*
 * Measures the cost of a frame with many small behaviours and many waiting sequences. Setup fills
 * a scene with 2,000 spinners and starts all 1,000 sequences on the first of them, "o0". The
 * parameter decides whether those sequences sleep through the run or wake all the time. Ten steps
 * pass before allocation is sampled, so the cost of starting them stays out of the figure.
 */
using System.Collections;
using BenchmarkDotNet.Attributes;
using Oralie.Engine;
using Oralie.Engine.Testing;

namespace Oralie.Benchmarks.Core;

/// <summary>
/// One frame of a scene of 2,000 objects with a per-frame behaviour and 1,000 sequences waiting
/// scaled seconds. Goal: under 0.5 ms per frame, nothing allocated when no sequence resumes.
/// </summary>
[MemoryDiagnoser]
public class FrameBenchmarks
{
    private TestGame _game = null!;

    [Params(false, true)]
    public bool SequencesResumeEveryFrame { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _game = new TestGame(seed: 1);
        _game.Build(() =>
        {
            for (int i = 0; i < 2000; i++) new GameObject("o" + i).AddComponent<Spinner>();
        });
        _game.Step();
        var host = _game.Find("o0")!.GetComponent<Spinner>()!;
        for (int i = 0; i < 1000; i++) host.StartSequence(SequencesResumeEveryFrame ? EveryFrame() : LongWait());
        _game.Step(10);
        ReportAllocationPerFrame();
    }

    /// <summary>
    /// A million seconds is 60 million frames at 1/60 s, so this wait does not end during a run.
    /// </summary>
    private static IEnumerator LongWait()
    {
        while (true) yield return new WaitSeconds(1_000_000f);
    }

    /// <summary>
    /// A zero wait is over at once, so the sequence comes back and allocates a new wait object each
    /// time.
    /// </summary>
    private static IEnumerator EveryFrame()
    {
        while (true) yield return new WaitSeconds(0f);
    }

    private void ReportAllocationPerFrame()
    {
        const int frames = 200;
        // The counter covers this thread only, so work done on other threads would not show in the
        // printed figure.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++) _game.Runtime.RunFrame(1f / 60f);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Console.WriteLine($"// bytes allocated per frame (resume every frame: {SequencesResumeEveryFrame}): {bytes / (double)frames:F1}");
    }

    [Benchmark]
    public void OneFrame() => _game.Runtime.RunFrame(1f / 60f);

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    public sealed class Spinner : Behaviour
    {
        private float _angle;
        protected override void Update() => _angle += Time.DeltaTime;
    }
}
