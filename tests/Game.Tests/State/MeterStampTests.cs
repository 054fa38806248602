/*
 * Checks how the time stamp saved beside a room meter is written and read, and how much a meter
 * decays as time passes. The game tests seed a value and stamp where they need one, call Start on
 * a MeterGame, let time pass with NextPassAfter and read back what was saved. Seeding must come
 * before Start, because Start already takes off the decay since the stamp. The expected numbers
 * rest on unseeded meters starting at 50, on one point a minute for kitchen and bathroom, and on
 * one point per two minutes for the living room. The last test calls MeterStamp.TryRead directly.
 */
using System.Globalization;
using Oralie.Engine;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.State;

public sealed class MeterStampTests
{
    // Central-European-like rules: +1 h, +2 h from the last Sunday of March 02:00 to the last Sunday of October 03:00.
    private static TimeZoneInfo SummerTimeZone()
    {
        // Week 5 in a floating rule means the last such weekday of the month. Each transition is
        // given in the wall time in force just before it, so 02:00 in March and 03:00 in October
        // both fall at 01:00 UTC.
        var rule = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            new DateTime(2000, 1, 1), new DateTime(2099, 12, 31), TimeSpan.FromHours(1),
            TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 5, DayOfWeek.Sunday),
            TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 5, DayOfWeek.Sunday));
        return TimeZoneInfo.CreateCustomTimeZone("Test/Summer", TimeSpan.FromHours(1), "Test summer zone", "Test standard", "Test summer", [rule]);
    }

    [Fact]
    public void The_stamp_is_the_decimal_binary_form_of_a_local_time_that_FromBinary_reads()
    {
        using var meters = new MeterGame(zone: SummerTimeZone());
        meters.Start();

        string stamp = meters.SavedStamp(Constants.LIVINGROOM_ENERGY);
        long binary = long.Parse(stamp, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);

        Assert.Matches("^-[0-9]+$", stamp);
        // The binary form of a local time holds UTC ticks with bit 63 as its kind flag, so the
        // number is negative and the zone's offset leaves no trace in it.
        Assert.Equal(unchecked(meters.Clock.UtcNow.Ticks | long.MinValue), binary); // bit 63 set, bit 62 clear
        DateTime read = DateTime.FromBinary(binary);
        Assert.Equal(DateTimeKind.Local, read.Kind);
        // FromBinary converts to the test machine's own zone and ToUniversalTime converts back, so
        // the check does not depend on where it runs.
        Assert.Equal(meters.Clock.UtcNow, read.ToUniversalTime());
    }

    [Fact]
    public void A_stamp_written_by_ToBinary_of_a_local_time_is_read()
    {
        using var meters = new MeterGame();
        DateTime sixMinutesAgo = meters.Clock.UtcNow.AddMinutes(-6);
        meters.Game.Prefs.SetFloat(Constants.LIVINGROOM_ENERGY, 40f);
        meters.Game.Prefs.SetString(Constants.LIVINGROOM_ENERGY + "_Time",
            sixMinutesAgo.ToLocalTime().ToBinary().ToString(CultureInfo.InvariantCulture));

        meters.Start();

        // Six minutes at one point per two minutes cost 3 points: 40 becomes 37.
        Assert.Equal(37f, meters.Saved(Constants.LIVINGROOM_ENERGY));
    }

    [Theory]
    [InlineData(2026, 3, 29)]  // clocks go forward an hour at 01:00 UTC
    [InlineData(2026, 10, 25)] // clocks go back an hour at 01:00 UTC
    public void A_daylight_saving_change_neither_adds_nor_removes_an_hour_of_decay(int year, int month, int day)
    {
        TimeZoneInfo zone = SummerTimeZone();
        var before = new DateTime(year, month, day, 0, 30, 0, DateTimeKind.Utc);
        using var meters = new MeterGame(before, zone);
        meters.Start();

        meters.NextPassAfter(TimeSpan.FromHours(1));

        // The local wall clock moved by two hours or by none; one real hour passed.
        TimeSpan wallMove = TimeZoneInfo.ConvertTimeFromUtc(meters.Clock.UtcNow, zone) - TimeZoneInfo.ConvertTimeFromUtc(before, zone);
        // Guards the test itself: had the wall clock moved by exactly one hour, wall time and real
        // time would give the same decay and the checks below would prove nothing.
        Assert.NotEqual(TimeSpan.FromHours(1), wallMove);
        // One real hour costs 30 points, 50 to 20. Counted by wall time, the March case would lose
        // 60 and the October case nothing.
        Assert.Equal(20f, meters.Saved(Constants.LIVINGROOM_ENERGY));
        // An hour is worth 60 points here, more than the 50 the meter had, so it stops at 0.
        Assert.Equal(0f, meters.Saved(Constants.KITCHENROOM_ENERGY));
    }

    [Fact]
    public void Moving_to_another_zone_moves_no_decay()
    {
        using var meters = new MeterGame(zone: TimeZoneInfo.Utc);
        meters.Start();

        meters.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("Test/Far", TimeSpan.FromHours(9), "Far", "Far");
        meters.NextPassAfter(TimeSpan.FromMinutes(10));

        // Ten minutes cost 5 points here and 10 in the kitchen; nine hours of zone shift counted
        // as time would have emptied both.
        Assert.Equal(45f, meters.Saved(Constants.LIVINGROOM_ENERGY));
        Assert.Equal(40f, meters.Saved(Constants.KITCHENROOM_ENERGY));
    }

    [Fact]
    public void A_stamp_in_the_future_counts_as_now_and_is_rewritten()
    {
        using var meters = new MeterGame();
        // A negative age puts the stamp two hours ahead of the clock.
        meters.Seed(Constants.LIVINGROOM_ENERGY, 60f, minutesAgo: -120);

        meters.Start();

        Assert.Equal(60f, meters.Saved(Constants.LIVINGROOM_ENERGY));
        // A stamp left two hours ahead would hide decay from later starts until the clock caught
        // up with it.
        Assert.Equal(MeterStamp.Write(meters.Clock.UtcNow), meters.SavedStamp(Constants.LIVINGROOM_ENERGY));
        meters.NextPassAfter(TimeSpan.FromMinutes(3));
        // Three minutes are 1.5 points, which round to even as 2.
        Assert.Equal(58f, meters.Saved(Constants.LIVINGROOM_ENERGY));
    }

    /// <summary>
    /// The rows fail for different reasons, among them plain text, a decimal point, a leading
    /// space, a doubled sign and a number beyond the range of long.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("yesterday")]
    [InlineData("-8.5")]
    [InlineData(" -8586570000000000000")]
    [InlineData("--42")]
    [InlineData("99999999999999999999")]
    [InlineData("-1")] // both kind bits set: no kind .NET writes
    public void A_stamp_that_is_not_a_readable_integer_counts_as_now_and_is_rewritten(string damaged)
    {
        using var meters = new MeterGame();
        meters.Game.Prefs.SetFloat(Constants.BATHROOM_ENERGY, 60f);
        meters.Game.Prefs.SetString(Constants.BATHROOM_ENERGY + "_Time", damaged);

        meters.Start();

        Assert.Equal(60f, meters.Saved(Constants.BATHROOM_ENERGY));
        Assert.Equal(MeterStamp.Write(meters.Clock.UtcNow), meters.SavedStamp(Constants.BATHROOM_ENERGY));
        meters.NextPassAfter(TimeSpan.FromMinutes(2));
        Assert.Equal(58f, meters.Saved(Constants.BATHROOM_ENERGY));
    }

    [Theory]
    [InlineData(-24, 24)] // set back a day, then put right
    [InlineData(24, -24)] // set forward a day, then put right
    [InlineData(-2, 0)]   // set back and left there
    [InlineData(2, 0)]    // set forward and left there
    public void A_clock_changed_while_playing_moves_no_decay(int firstJumpHours, int secondJumpHours)
    {
        using var meters = new MeterGame();
        meters.Start();

        // The jump must not count as play: 24 hours taken as decay would be 1440 points and empty
        // the meter.
        meters.Game.JumpClock(TimeSpan.FromHours(firstJumpHours));
        meters.NextPassAfter(TimeSpan.FromSeconds(30));
        meters.Game.JumpClock(TimeSpan.FromHours(secondJumpHours));
        meters.NextPassAfter(TimeSpan.FromMinutes(2));

        // Two and a half minutes of play: 2.5 points of a 1-minute meter (to even: 2), 1.25 of a 2-minute one.
        Assert.Equal(48f, meters.Saved(Constants.KITCHENROOM_ENERGY));
        Assert.Equal(49f, meters.Saved(Constants.LIVINGROOM_ENERGY));
        // The stamp follows the changed clock, so the next start measures from the time the
        // machine now shows.
        Assert.Equal(MeterStamp.Write(meters.Clock.UtcNow), meters.SavedStamp(Constants.KITCHENROOM_ENERGY));
    }

    [Fact]
    public void Utc_and_unspecified_binary_forms_are_read_too()
    {
        var moment = new DateTime(2026, 7, 1, 12, 0, 0, DateTimeKind.Utc);
        TimeZoneInfo zone = SummerTimeZone(); // +2 h in July

        Assert.True(MeterStamp.TryRead(moment.ToBinary().ToString(CultureInfo.InvariantCulture), zone, out DateTime fromUtc));
        Assert.Equal(moment, fromUtc);
        var wall = new DateTime(2026, 7, 1, 14, 0, 0, DateTimeKind.Unspecified);
        // An unspecified time carries no zone, so the zone passed in decides: 14:00 at +2 h is
        // 12:00 UTC.
        Assert.True(MeterStamp.TryRead(wall.ToBinary().ToString(CultureInfo.InvariantCulture), zone, out DateTime fromWall));
        Assert.Equal(moment, fromWall);
    }
}
