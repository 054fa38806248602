namespace Oralie.Engine;

/// <summary>
/// A wall clock that only moves when told to, in a chosen zone. <see cref="Advance"/> is time
/// passing, so the run's monotonic clock moves with it; <see cref="Jump"/> and <see cref="Set"/>
/// are the player changing the system clock, which moves the wall clock alone.
/// </summary>
public sealed class FakeWallClock(DateTime utcStart, TimeZoneInfo? zone = null) : IWallClock
{
    public DateTime UtcNow { get; private set; } = DateTime.SpecifyKind(utcStart, DateTimeKind.Utc);
    public TimeZoneInfo Zone { get; set; } = zone ?? TimeZoneInfo.Utc;

    /// <summary>The run's monotonic clock, moved by <see cref="Advance"/>.</summary>
    public FakeMonotonicClock Monotonic { get; } = new();

    /// <summary>Lets time pass. Time cannot run backwards, so a negative step only sets the wall clock back.</summary>
    public void Advance(TimeSpan by)
    {
        UtcNow += by;
        if (by > TimeSpan.Zero) Monotonic.Advance(by);
    }

    /// <summary>The system clock is changed: no time passes.</summary>
    public void Jump(TimeSpan by) => UtcNow += by;

    public void Set(DateTime utc) => UtcNow = DateTime.SpecifyKind(utc, DateTimeKind.Utc);
}
