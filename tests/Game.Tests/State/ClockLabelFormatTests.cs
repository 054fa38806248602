/*
 * Pins the clock text to two-digit hours and minutes on a 24-hour scale; seconds are cut off, not
 * rounded, so 23:59:59 stays 23:59.
 */
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.State;

public class ClockLabelFormatTests
{
    [Theory]
    [InlineData(9, 5, 0, "09:05")]
    [InlineData(0, 5, 0, "00:05")]
    [InlineData(0, 0, 0, "00:00")]
    [InlineData(12, 0, 0, "12:00")]
    [InlineData(13, 7, 0, "13:07")]
    [InlineData(23, 59, 59, "23:59")]
    public void Two_digit_24_hour_clock(int hour, int minute, int second, string expected)
    {
        Assert.Equal(expected, ClockLabelFormat.Format(new DateTime(2024, 3, 9, hour, minute, second)));
    }
}
