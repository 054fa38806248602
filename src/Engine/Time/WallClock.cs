namespace Oralie.Engine;

/// <summary>Static view of the running runtime's wall clock.</summary>
public static class WallClock
{
    private static readonly IWallClock Fallback = new SystemWallClock();
    private static IWallClock Clock => Runtime.Current?.Clock ?? Fallback;

    public static DateTime UtcNow => Clock.UtcNow;
    public static TimeZoneInfo Zone => Clock.Zone;

    /// <summary>Local date-time in the clock's zone, marked as local.</summary>
    public static DateTime Now => DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(Clock.UtcNow, Clock.Zone), DateTimeKind.Local);
}
