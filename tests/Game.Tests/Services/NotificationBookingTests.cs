/*
 * Follows reminders from the game to the Android plugin, using a fake bridge that records each
 * call and a fake notification list that shows what ended up booked. Some tests call
 * NotificationManager.SetNotification directly; another pauses the runtime and lets EnergyHandler
 * do the booking from the four saved room meters. Due times are measured against the test game's
 * own clock, so the delays can be compared exactly.
 */
using Oralie.Engine;
using Oralie.Engine.Testing;
using Oralie.Game.Services;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Services;

public sealed class NotificationBookingTests : IDisposable
{
    private readonly TestGame _game = new(seed: 4);
    private FakeServices Fakes => _game.Services!;

    public void Dispose() => _game.Dispose();

    private IReadOnlyList<ScheduledNotification> Booked => Fakes.Notifications.List();

    [Fact]
    public void SetNotification_passes_id_title_text_and_delay_to_the_plugin_in_that_order()
    {
        NotificationManager.SetNotification(5, "Playful Oralie", "I miss you, come back", 4320);

        AndroidCall call = Assert.Single(Fakes.Bridge.Calls);
        Assert.Equal("com.tolvane.AlarmReceiver", call.ClassName);
        Assert.Equal("setNotification", call.Method);
        // The plugin is called by class and method name with a plain argument array, so nothing
        // but this check would catch two swapped arguments.
        Assert.Equal(new object?[] { 5, "Playful Oralie", "I miss you, come back", 4320 }, call.Arguments);
        ScheduledNotification booked = Assert.Single(Booked);
        Assert.Equal((5, "I miss you, come back"), (booked.Id, booked.Text));
        // The delay counts minutes: 4320 is 72 hours, or three days.
        Assert.Equal(_game.Clock.UtcNow.AddMinutes(4320), booked.DueUtc);
    }

    [Fact]
    public void Booking_an_id_again_replaces_the_earlier_one()
    {
        NotificationManager.SetNotification(1, "t", "first", 10);
        NotificationManager.SetNotification(1, "t", "second", 20);

        // Single also proves that the first booking is gone, not merely followed by the second.
        Assert.Equal("second", Assert.Single(Booked).Text);
    }

    [Fact]
    public void Going_to_the_background_books_the_five_reminders_titled_with_the_product_name()
    {
        // Four different meter values lead to four different delays, so a reminder tied to the
        // wrong room would show up in the table below.
        _game.Prefs.SetFloat(Constants.LIVINGROOM_ENERGY, 50f);
        _game.Prefs.SetFloat(Constants.BEDROOM_ENERGY, 40f);
        _game.Prefs.SetFloat(Constants.BATHROOM_ENERGY, 10f);
        _game.Prefs.SetFloat(Constants.KITCHENROOM_ENERGY, 0f);
        _game.Build(() => new GameObject("Managers").AddComponent<EnergyHandler>());
        _game.Step();

        // Pausing is what sets off the booking; no call to SetNotification is made by the test.
        _game.Runtime.SetPaused(true);

        // Calls go out in the order 1, 3, 2, 4, 5, which is why the next check sorts by id before
        // it compares.
        Assert.Equal([1, 3, 2, 4, 5], Fakes.Bridge.Calls.Select(c => (int)c.Arguments[0]!));
        Assert.All(Booked, n => Assert.Equal("Playful Oralie", n.Title));
        Assert.Equal(
            [(1, "Let’s have fun", 105), (2, "I need to use the toilet", 17), (3, "Put me to bed", 48), (4, "Come and feed me", 6), (5, "I miss you, come back", 4320)],
            Booked.OrderBy(n => n.Id).Select(n => (n.Id, n.Text, (int)(n.DueUtc - _game.Clock.UtcNow).TotalMinutes)));
    }

    [Fact]
    public void A_missing_plugin_is_a_calm_log_line()
    {
        // With the bridge failing, SetNotification must still return normally, book nothing and
        // leave a log line containing "failed".
        Fakes.Bridge.Failing = true;

        NotificationManager.SetNotification(2, "t", "text", 7);

        Assert.Empty(Booked);
        Assert.True(_game.Logged("failed"));
    }

    [Fact]
    public void The_notification_component_keeps_the_screen_awake()
    {
        _game.Build(() => new GameObject("Notifications").AddComponent<NotificationManager>());
        _game.Step();

        Assert.Equal(SleepTimeout.NeverSleep, Fakes.App.ScreenSleepTimeout);
    }
}
