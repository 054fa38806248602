/*
 * Covers the static Application view and the installing of services behind it, both fake and
 * desktop. The game starts without services, so each test picks its own set or, in one case, none
 * at all. The desktop test goes furthest: it calls several static views in turn, checks what each
 * leaves behind, then shuts the runtime down to see that the network probe stops working. A
 * temporary folder takes the place of the player's data folder.
 */
using Oralie.Engine.Preferences;
using Oralie.Engine.Testing;
using Xunit;

namespace Oralie.Engine.Tests.DeviceServices;

public sealed class ApplicationTests : IDisposable
{
    private readonly TestGame _game = new(withServices: false);
    private readonly TempFolder _folder = new();

    public void Dispose()
    {
        // The game goes first, because its services may still be using files in the folder.
        _game.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void The_app_is_known_by_its_names_on_the_desktop()
    {
        FakeServices.Install(_game.Runtime, _folder.Path);
        Assert.Equal("Playful Oralie", Application.ProductName);
        // "Playful " is eight characters long, so the slice leaves only the last word; a changed
        // product name would change this too.
        Assert.Equal("Oralie", Application.ProductName[8..]); // the pet's name in the game's messages
        Assert.Equal("Oralie Games", Application.CompanyName);
        Assert.Equal("com.oraliegames.playfuloralie", Application.Identifier);
        Assert.NotEqual(AppPlatform.Android, Application.Platform);
        Assert.Equal(_folder.Path, Application.PersistentDataPath);
    }

    [Fact]
    public void Quit_flushes_preferences_and_asks_the_host_to_stop()
    {
        FakeServices.Install(_game.Runtime);
        var backend = (MemoryPreferenceBackend)_game.Backend;
        Prefs.SetInt("Coins", 250);

        Application.Quit();

        Assert.True(_game.Runtime.QuitRequested);
        // The value is in the backend's saved data without an explicit save, so Quit did the
        // flush.
        Assert.Equal(250, backend.Saved["Coins"].Int);
    }

    [Fact]
    public void Screen_settings_read_back_and_odd_values_fall_back()
    {
        FakeServices.Install(_game.Runtime);
        Application.Orientation = ScreenOrientation.Portrait;
        Application.ScreenSleepTimeout = SleepTimeout.NeverSleep;
        Application.TargetFrameRate = 60;
        // The -1 is the value of NeverSleep.
        Assert.Equal((ScreenOrientation.Portrait, -1, 60), (Application.Orientation, Application.ScreenSleepTimeout, Application.TargetFrameRate));

        Application.ScreenSleepTimeout = -7;
        Application.TargetFrameRate = 0;
        // An unknown negative timeout falls back to the system setting, and a frame rate of 0
        // reads back as -1.
        Assert.Equal((SleepTimeout.SystemSetting, -1), (Application.ScreenSleepTimeout, Application.TargetFrameRate));
    }

    [Fact]
    public void A_static_view_without_installed_services_says_what_is_missing()
    {
        // The getter throws, and the message names the install call to make, instead of failing on
        // a null.
        var error = Assert.Throws<InvalidOperationException>(() => Application.ProductName);
        Assert.Contains("DesktopServices.Install", error.Message);
    }

    [Fact]
    public void The_desktop_install_wires_every_view_and_releases_the_probe_at_shutdown()
    {
        // The runner reports only the programs named here as installed, and it records runs
        // without starting anything.
        var runner = new RecordingCommandRunner(SystemUrlOpener.OpenerProgram);
        var desktop = DesktopServices.Install(_game.Runtime, _folder.Path, commands: runner);

        Assert.Equal(0, AndroidBridge.ApiLevel);
        Assert.True(Permissions.IsGranted("android.permission.RECORD_AUDIO"));
        Assert.False(Device.HasVibrator);
        Assert.False(Device.CaptureScreenshot("1.png")); // no window here
        Assert.True(Application.OpenURL("https://example.com/"));
        Assert.Equal(new[] { "https://example.com/" }, runner.Runs.Single().Arguments);

        AndroidBridge.CallStatic(AndroidCalls.NotificationPlugin, AndroidCalls.SetNotification, 1, "Playful Oralie", "Let’s have fun", 105);
        // The file shows that the call went through the bridge to the desktop service and was
        // saved at once.
        Assert.True(File.Exists(Path.Combine(_folder.Path, DesktopNotificationService.FileName)));
        Assert.Single(Notifications.List());

        _game.Runtime.Shutdown();
        var late = desktop.Probe.Begin("https://example.com/");
        // After shutdown a probe is finished and failed as soon as it begins, so a caller waiting
        // on it is not left hanging.
        Assert.True(late.IsDone);
        Assert.False(late.Succeeded);
    }
}
