/*
 * Runs real thread-pool jobs through ThreadPoolLoadWorkers and checks that each job runs, that the
 * limit on jobs running at once holds, and that work leaves the calling thread.
 */
using Xunit;

namespace Oralie.Engine.Tests.Scenes;

public sealed class ThreadPoolLoadWorkersTests
{
    private static readonly TimeSpan HangGuard = TimeSpan.FromSeconds(30);

    [Theory]
    [InlineData(1, 40)]
    [InlineData(3, 200)]
    public void Every_job_runs_and_no_more_than_the_limit_at_once(int limit, int jobs)
    {
        var workers = new ThreadPoolLoadWorkers(limit);
        using var done = new CountdownEvent(jobs);
        int running = 0, most = 0, ran = 0;
        for (int i = 0; i < jobs; i++)
            workers.Start(() =>
            {
                int now = Interlocked.Increment(ref running);
                int seen;
                // Raises most to now without overwriting a higher peak. If another thread changes
                // it between the read and the exchange, the exchange fails and the loop reads it
                // again.
                while ((seen = Volatile.Read(ref most)) < now && Interlocked.CompareExchange(ref most, now, seen) != seen) { }
                // Keeps the job busy for a moment so that jobs overlap and the limit is really put
                // to the test.
                Thread.SpinWait(2000);
                Interlocked.Increment(ref ran);
                Interlocked.Decrement(ref running);
                // Signalled last, so the counters are final once the wait returns.
                done.Signal();
            });
        Assert.True(done.Wait(HangGuard));
        Assert.Equal(jobs, ran);
        Assert.InRange(most, 1, limit);
    }

    [Fact]
    public void Jobs_run_off_the_calling_thread()
    {
        var workers = new ThreadPoolLoadWorkers(2);
        int caller = Environment.CurrentManagedThreadId, ranOn = caller;
        using var done = new ManualResetEventSlim();
        workers.Start(() => { ranOn = Environment.CurrentManagedThreadId; done.Set(); });
        Assert.True(done.Wait(HangGuard));
        Assert.NotEqual(caller, ranOn);
    }
}
