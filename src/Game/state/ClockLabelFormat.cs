using System.Globalization;

namespace Oralie.Game.State;

/// <summary>Text of the room clock label: 24-hour "HH:mm" of the local time.</summary>
public static class ClockLabelFormat
{
    /// <summary>Seconds are dropped, not rounded, so the label never runs ahead of the clock.</summary>
    public static string Format(DateTime localTime) =>
        localTime.ToString("HH':'mm", CultureInfo.InvariantCulture);
}
