/*
 * Runs the clock label component in a headless game whose wall clock and time zone are fixed. A
 * helper turns a local time into the game's UTC start, another builds the label and steps one
 * frame so that it has its first text.
 */
using Oralie.Engine;
using Oralie.Engine.Testing;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.State;

public sealed class ClockLabelTests
{
    private static TestGame GameAt(int hour, int minute, TimeZoneInfo? zone = null)
    {
        zone ??= TimeZoneInfo.CreateCustomTimeZone("Test/Plus2", TimeSpan.FromHours(2), "Plus two", "Plus two");
        // The start lies 30 s into the minute: 09:05:30 at plus two hours becomes 07:05:30 UTC.
        // The kind must be Unspecified, as the conversion rejects a UTC time paired with another
        // zone.
        DateTime utc = TimeZoneInfo.ConvertTimeToUtc(new DateTime(2026, 5, 4, hour, minute, 30, DateTimeKind.Unspecified), zone);
        return new TestGame(seed: 1, startUtc: utc, zone: zone);
    }

    private static Text Clock(TestGame game)
    {
        Text label = null!;
        game.Build(() =>
        {
            label = UiFactory.Text(UiFactory.Canvas().Transform, "Clock", "", new(200f, 80f));
            label.GameObject.AddComponent<UpdateTime>();
        });
        game.Step();
        return label;
    }

    [Theory]
    [InlineData(9, 5, "09:05")]
    [InlineData(0, 5, "00:05")]
    [InlineData(23, 59, "23:59")]
    public void The_label_shows_the_local_hour_and_minute(int hour, int minute, string expected)
    {
        using TestGame game = GameAt(hour, minute);

        Assert.Equal(expected, Clock(game).Content);
    }

    [Fact]
    public void The_label_follows_the_clock_about_every_second()
    {
        using TestGame game = GameAt(9, 5);
        Text label = Clock(game);

        // This moves the wall clock to 09:06:10, but the label changes only once enough frames
        // have run.
        game.AdvanceClock(TimeSpan.FromSeconds(40));
        game.StepSeconds(1.05f);

        Assert.Equal("09:06", label.Content);
        // The helper never assigns textTime, so the component must have found the label on its own
        // object.
        Assert.Same(label, label.GetComponent<UpdateTime>()!.textTime);
    }

    [Fact]
    public void A_clock_without_a_label_does_nothing()
    {
        using TestGame game = GameAt(9, 5);
        game.Build(() => new GameObject("Bare").AddComponent<UpdateTime>());

        game.StepSeconds(2f);

        Assert.False(game.Logged("failed"));
    }
}
