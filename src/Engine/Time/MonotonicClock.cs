namespace Oralie.Engine;

/// <summary>Static view of the running runtime's monotonic clock, for measuring time within a run.</summary>
public static class MonotonicClock
{
    private static readonly IMonotonicClock Fallback = new StopwatchMonotonicClock();

    public static TimeSpan Elapsed => (Runtime.Current?.Monotonic ?? Fallback).Elapsed;
}
