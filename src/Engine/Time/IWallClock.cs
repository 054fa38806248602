namespace Oralie.Engine;

/// <summary>The calendar clock. Meters decay by it, so tests replace it.</summary>
public interface IWallClock
{
    DateTime UtcNow { get; }
    TimeZoneInfo Zone { get; }
}
