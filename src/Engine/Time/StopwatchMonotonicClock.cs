/*
 * Measures time from its own construction with Stopwatch, unaffected by calendar clock changes.
 */
using System.Diagnostics;

namespace Oralie.Engine;

public sealed class StopwatchMonotonicClock : IMonotonicClock
{
    private readonly long _start = Stopwatch.GetTimestamp();

    public TimeSpan Elapsed => Stopwatch.GetElapsedTime(_start);
}
