using System.Diagnostics;

namespace Oralie.Engine;

/// <summary>
/// An asynchronous scene load. Its preparation jobs (the art and sounds the scene needs) start at
/// the next frame and run on the scene manager's workers; progress climbs from 0 to 0.9 as they
/// finish. The switch happens at the end of a frame once every job is done and activation is
/// allowed, and progress then reads 1.
/// </summary>
public sealed class SceneLoadOperation : IWaitable
{
    private readonly IReadOnlyList<Action> _jobs;
    private int _done;
    private long _workTicks;

    internal SceneLoadOperation(string sceneName, IReadOnlyList<Action> jobs)
    {
        SceneName = sceneName;
        _jobs = jobs;
    }

    public string SceneName { get; }

    /// <summary>0 until the jobs start, then 0.9 × the share done; 1 once the scene is active.</summary>
    public float Progress => IsDone ? 1f : !IsStarted ? 0f : JobCount == 0 ? 0.9f : 0.9f * JobsDone / JobCount;

    public bool IsDone { get; private set; }
    public bool AllowSceneActivation { get; set; } = true;
    public event Action<SceneLoadOperation>? Completed;

    public bool IsStarted { get; private set; }
    public int JobCount => _jobs.Count;
    public int JobsDone => Volatile.Read(ref _done);

    /// <summary>Whether every preparation job has finished (the recipe may run).</summary>
    public bool IsPrepared => IsStarted && JobsDone == JobCount;

    /// <summary>Time the jobs spent working, summed over workers (a figure for benchmarks).</summary>
    public TimeSpan WorkTime => Stopwatch.GetElapsedTime(0, Interlocked.Read(ref _workTicks));

    internal void Begin(ILoadWorkers workers)
    {
        if (IsStarted) return;
        IsStarted = true;
        foreach (var job in _jobs) workers.Start(() => RunJob(job));
    }

    private void RunJob(Action job)
    {
        long start = Stopwatch.GetTimestamp();
        // A failed job only costs time: the recipe makes what is missing on the main thread.
        try { job(); }
        catch (Exception e) { Log.Error($"Preparing scene '{SceneName}' failed: {e}"); }
        Interlocked.Add(ref _workTicks, Stopwatch.GetTimestamp() - start);
        Interlocked.Increment(ref _done);
    }

    internal void Finish()
    {
        IsDone = true;
        Completed?.Invoke(this);
    }
}
