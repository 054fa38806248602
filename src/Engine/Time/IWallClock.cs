namespace Oralie.Engine;

/// <summary>The calendar clock: it dates what is saved and bridges the time between runs; tests replace it.</summary>
public interface IWallClock
{
    DateTime UtcNow { get; }
    TimeZoneInfo Zone { get; }
}
