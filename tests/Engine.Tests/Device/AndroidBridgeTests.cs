/*
 * Follows static AndroidBridge calls to the desktop-side services that answer them: notifications,
 * sharing, settings and the API level. A call is named by class and method and carries loose
 * arguments, so the tests check how these are converted, what a rejected call returns and what
 * reaches the log. FakeServices supplies the bridge and the services behind it, and the tests read
 * their recorded state to see whether a call arrived. Calls that cannot be served answer with null
 * or the default of the asked type instead of throwing.
 */
using Oralie.Engine.Testing;
using Xunit;

namespace Oralie.Engine.Tests.DeviceServices;

public sealed class AndroidBridgeTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly FakeServices _fakes;

    public AndroidBridgeTests() => _fakes = FakeServices.Install(_game.Runtime);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_notification_plugin_call_books_the_notification_with_its_arguments_in_order()
    {
        // The arguments are id, title, text and delay in minutes; 4320 minutes are three days.
        AndroidBridge.CallStatic(AndroidCalls.NotificationPlugin, AndroidCalls.SetNotification, 5, "Playful Oralie", "I miss you, come back", 4320);
        // The long id and the short delay must be accepted too, since both values fit an int.
        AndroidBridge.CallStatic(AndroidCalls.NotificationPlugin, AndroidCalls.SetNotification, 3L, "Playful Oralie", "Put me to bed", (short)48);

        Assert.Equal(new[]
        {
            new ScheduledNotification(5, "Playful Oralie", "I miss you, come back", TestGame.DefaultStartUtc.AddMinutes(4320)),
            new ScheduledNotification(3, "Playful Oralie", "Put me to bed", TestGame.DefaultStartUtc.AddMinutes(48)),
        }, Notifications.List());
        var call = _fakes.Bridge.Calls[0];
        // The bridge keeps the arguments as they were passed, besides handing them to the service.
        Assert.Equal(new object?[] { 5, "Playful Oralie", "I miss you, come back", 4320 }, call.Arguments);
    }

    /// <summary>
    /// Each row breaks one thing: no delay, an id given as text, a title given as a number, a
    /// fractional delay, and an id of 5,497,558,138,880 that does not fit an int.
    /// </summary>
    public static TheoryData<object?[]> BadNotificationArguments => new()
    {
        new object?[] { 5, "title", "text" },
        new object?[] { "5", "title", "text", 10 },
        new object?[] { 5, 7, "text", 10 },
        new object?[] { 5, "title", "text", 10.5 },
        new object?[] { 5L << 40, "title", "text", 10 },
    };

    [Theory]
    [MemberData(nameof(BadNotificationArguments))]
    public void A_notification_call_with_wrong_arguments_is_logged_and_ignored(object?[] args)
    {
        // The array is passed as the argument list itself, so its elements become the arguments of
        // the call.
        Assert.Null(AndroidBridge.CallStatic(AndroidCalls.NotificationPlugin, AndroidCalls.SetNotification, args));
        Assert.Empty(Notifications.List());
        Assert.True(_game.Logged("call ignored"));
    }

    [Fact]
    public void An_unknown_call_is_logged_once_and_answers_nothing()
    {
        Assert.Null(AndroidBridge.CallStatic("android.os.Vibrator", "vibrate", 500L));
        Assert.Null(AndroidBridge.CallStatic("android.os.Vibrator", "vibrate", 500L));
        // The typed call has no null to return for an int, so it answers 0.
        Assert.Equal(0, AndroidBridge.CallStatic<int>("android.os.Vibrator", "vibrate"));
        // Three calls to the same method leave one line, which keeps a call repeated each frame
        // from flooding the log.
        Assert.Single(_game.LogLines, l => l.Text.Contains("android.os.Vibrator.vibrate is not available", StringComparison.Ordinal));
    }

    [Fact]
    public void Cross_promotion_calls_are_logged_and_ignored()
    {
        AndroidBridge.CallStatic(AndroidCalls.CrossInterstitialAd, "init", null, "https://a.example.com", "https://b.example.com");
        // The caller gets an image count of 0 and a null image, so a loop over the count does
        // nothing.
        Assert.Equal(0, AndroidBridge.CallStatic<int>(AndroidCalls.ButtonImageDictionary, "getSize"));
        Assert.Null(AndroidBridge.CallStatic<byte[]>(AndroidCalls.ButtonImageDictionary, "getAdsButtonImage", 0));
        Assert.True(_game.Logged($"Cross-promotion is not available here; {AndroidCalls.CrossInterstitialAd}.init ignored."));
        Assert.True(_game.Logged($"{AndroidCalls.ButtonImageDictionary}.getSize ignored."));
    }

    [Fact]
    public void The_api_level_reads_through_the_os_version_field()
    {
        // The property and the Android field read the same value, which is 0 until a test sets
        // another.
        Assert.Equal(0, AndroidBridge.ApiLevel);
        Assert.Equal(0, AndroidBridge.GetStatic<int>(AndroidCalls.BuildVersion, AndroidCalls.SdkInt));
        _fakes.Bridge.ApiLevel = 23;
        Assert.Equal(23, AndroidBridge.GetStatic<int>(AndroidCalls.BuildVersion, AndroidCalls.SdkInt));
    }

    [Fact]
    public void Share_and_settings_routes_reach_their_services()
    {
        Assert.True(AndroidBridge.CallStatic<bool>(AndroidCalls.ShareIntent, AndroidCalls.ShareText, "Playful Oralie", "https://play.example.com/x"));
        Assert.Equal(new[] { ("Playful Oralie", "https://play.example.com/x") }, _fakes.Share.Shared);
        // A failed share comes back through the bridge as false, not as an exception.
        _fakes.Share.Fail = true;
        Assert.False(AndroidBridge.CallStatic<bool>(AndroidCalls.ShareIntent, AndroidCalls.ShareText, "Playful Oralie", "x"));

        Assert.True(AndroidBridge.CallStatic<bool>(AndroidCalls.AppSettings, AndroidCalls.OpenAppSettings));
        // The count proves that the call reached the permission service and was not just answered
        // with true.
        Assert.Equal(1, _fakes.Permissions.SettingsPageOpens);
    }

    [Fact]
    public void Own_handlers_take_calls_and_their_failures_are_logged()
    {
        _fakes.Bridge.Register("com.example.Echo", "echo", args => args[0]);
        // The bridge catches what a handler throws, logs its message after the call's name and
        // returns null.
        _fakes.Bridge.Register("com.example.Broken", "run", _ => throw new InvalidOperationException("no activity"));
        Assert.Equal("hi", AndroidBridge.CallStatic<string>("com.example.Echo", "echo", "hi"));
        Assert.Null(AndroidBridge.CallStatic("com.example.Broken", "run"));
        Assert.True(_game.Logged("com.example.Broken.run failed: no activity"));
    }

    [Fact]
    public void A_failing_bridge_logs_every_call_and_does_nothing()
    {
        // Failing also stops routes that otherwise work: the arguments below are valid, yet
        // nothing is booked.
        _fakes.Bridge.Failing = true;
        AndroidBridge.CallStatic(AndroidCalls.NotificationPlugin, AndroidCalls.SetNotification, 1, "t", "x", 5);
        Assert.Empty(Notifications.List());
        Assert.True(_game.Logged("the bridge is unavailable"));
    }
}
