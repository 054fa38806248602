using System.Collections.Concurrent;

namespace Oralie.Engine;

/// <summary>
/// Runs preparation jobs on pool threads, at most <see cref="MaxParallel"/> at a time, so one core
/// stays free for the main thread's frames while a load draws.
/// </summary>
public sealed class ThreadPoolLoadWorkers : ILoadWorkers
{
    private readonly ConcurrentQueue<Action> _queue = new();
    private int _running;

    public ThreadPoolLoadWorkers(int? maxParallel = null)
    {
        MaxParallel = Math.Max(1, maxParallel ?? Math.Clamp(Environment.ProcessorCount - 1, 1, 3));
    }

    public int MaxParallel { get; }

    public void Start(Action job)
    {
        _queue.Enqueue(job);
        if (TryTakeRunner()) ThreadPool.UnsafeQueueUserWorkItem(static self => self.Drain(), this, preferLocal: false);
    }

    private bool TryTakeRunner()
    {
        while (true)
        {
            int running = Volatile.Read(ref _running);
            if (running >= MaxParallel) return false;
            if (Interlocked.CompareExchange(ref _running, running + 1, running) == running) return true;
        }
    }

    private void Drain()
    {
        do
        {
            while (_queue.TryDequeue(out var job)) job();
            Interlocked.Decrement(ref _running);
            // A job queued between the empty queue and the decrement would otherwise wait for the next Start.
        } while (!_queue.IsEmpty && TryTakeRunner());
    }
}
