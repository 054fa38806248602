namespace Oralie.Engine.Testing;

/// <summary>Holds a load's preparation jobs until the test runs them, one by one or all at once.</summary>
public sealed class ManualLoadWorkers : ILoadWorkers
{
    private readonly Queue<Action> _jobs = new();

    public int Pending => _jobs.Count;

    public void Start(Action job) => _jobs.Enqueue(job);

    /// <summary>Runs the oldest waiting job; false when none waits.</summary>
    public bool RunNext()
    {
        if (!_jobs.TryDequeue(out var job)) return false;
        job();
        return true;
    }

    public void RunAll()
    {
        while (RunNext()) { }
    }
}
