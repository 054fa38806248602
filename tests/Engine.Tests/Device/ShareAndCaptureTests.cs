/*
 * Checks text sharing through clipboard tools, screenshots into the data folder, and vibration.
 * The sharing tests pass a recording runner and a fake environment straight into the class under
 * test, then read back which program ran and with what input. The screenshot and vibration tests
 * install fake services on the test runtime and go through the static Device calls instead. Log
 * lines are checked through the shared test game, which xUnit builds anew for each test, as it
 * does the temporary folder.
 */
using Oralie.Engine.Testing;
using Xunit;

namespace Oralie.Engine.Tests.DeviceServices;

public sealed class ShareAndCaptureTests : IDisposable
{
    private const string Link = "https://play.example.com/store/apps/details?id=com.oraliegames.playfuloralie";

    /// <summary>
    /// Starts without services, so a test that needs the fakes installs them itself, with the
    /// folder it wants.
    /// </summary>
    private readonly TestGame _game = new(withServices: false);
    private readonly TempFolder _folder = new();

    public void Dispose()
    {
        _game.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// Answers only for WAYLAND_DISPLAY, so the tool choice does not depend on the session the
    /// tests run in.
    /// </summary>
    private static Func<string, string?> Env(string? wayland) => name => name == "WAYLAND_DISPLAY" ? wayland : null;

    [Fact]
    public void Share_copies_the_text_through_the_clipboard_tools_input()
    {
        var runner = new RecordingCommandRunner("xclip", "xsel");
        var share = new ClipboardShare(runner, Env(null));
        // Quotes, shell syntax and a line break would be changed if the text went through a shell
        // or an argument; the input has to match it exactly.
        const string text = "Play with me! \"quoted\" $(not a command)\n" + Link;

        Assert.True(share.ShareText("Playful Oralie", text));

        // One run only: once xclip succeeds, xsel must not be tried as well.
        var run = Assert.Single(runner.Runs);
        Assert.Equal("xclip", run.Program);
        Assert.Equal(new[] { "-selection", "clipboard" }, run.Arguments);
        Assert.Equal(text, run.Input);
        Assert.True(_game.Logged("Copied the share text to the clipboard with xclip."));
    }

    [Theory]
    [InlineData(null, "xclip")]
    [InlineData("wayland-0", "wl-copy")]
    public void Wayland_sessions_prefer_wl_copy(string? wayland, string expected)
    {
        // Both tools are installed, so the environment value alone decides which one is used.
        var runner = new RecordingCommandRunner("wl-copy", "xclip");
        Assert.True(new ClipboardShare(runner, Env(wayland)).ShareText("s", Link));
        Assert.Equal(expected, runner.Runs.Single().Program);
    }

    [Fact]
    public void A_failing_tool_falls_back_to_the_next_and_no_tool_reports_failure()
    {
        var runner = new RecordingCommandRunner("xclip", "xsel");
        runner.Results["xclip"] = CommandResult.Failed; // e.g. no X display
        Assert.True(new ClipboardShare(runner, Env(null)).ShareText("s", Link));
        // The order matters too: xclip is tried first and xsel only after it has failed.
        Assert.Equal(new[] { "xclip", "xsel" }, runner.Runs.Select(r => r.Program));

        // With nothing installed the lookup finds no tool, so the share returns false and logs
        // that.
        Assert.False(new ClipboardShare(new RecordingCommandRunner(), Env(null)).ShareText("s", Link));
        Assert.True(_game.Logged("nothing was shared"));
    }

    [Fact]
    public void Without_a_window_a_screenshot_is_logged_and_reported_as_not_taken()
    {
        var screenshots = new ScreenshotService(_game.Runtime, _folder.Path);
        Assert.False(screenshots.Capture("1.png"));
        Assert.True(_game.Logged("No screen to capture"));
    }

    [Fact]
    public void A_screenshot_goes_into_the_data_folder_through_the_hosts_hook()
    {
        var fakes = FakeServices.Install(_game.Runtime, _folder.Path);

        Assert.True(Device.CaptureScreenshot("Screenshots/720x1280_Tall/3.png"));
        // A name without an extension gets one: "4" is expected below as "4.png".
        Assert.True(Device.CaptureScreenshot("4"));

        var expected = Path.Combine(_folder.Path, "Screenshots", "720x1280_Tall", "3.png");
        Assert.Equal(new[] { expected, _folder.File("4.png") }, fakes.Capture.Captured);
        // The nested folders did not exist in the name's target beforehand, yet must be there
        // after the capture.
        Assert.True(Directory.Exists(Path.GetDirectoryName(expected)));

        // A failing hook must come back as false with a log line, not as an exception.
        fakes.Capture.Fail = true;
        Assert.False(Device.CaptureScreenshot("5.png"));
        Assert.True(_game.Logged("could not be written"));
    }

    /// <summary>
    /// The second row climbs out only after entering a subfolder: one ".." cancels "Screenshots",
    /// the next leaves the data folder. Blank names are refused by the same rule.
    /// </summary>
    [Theory]
    [InlineData("../outside.png")]
    [InlineData("Screenshots/../../outside.png")]
    [InlineData("/tmp/outside.png")]
    [InlineData("")]
    [InlineData(" ")]
    public void A_screenshot_name_that_leaves_the_data_folder_is_refused(string name)
    {
        var fakes = FakeServices.Install(_game.Runtime, _folder.Path);
        Assert.False(Device.CaptureScreenshot(name));
        // Refusal has to come before the hook is called, so nothing may have been captured.
        Assert.Empty(fakes.Capture.Captured);
        Assert.True(_game.Logged("Refused screenshot name"));
    }

    [Fact]
    public void The_fake_vibrator_counts_and_the_desktop_one_does_nothing()
    {
        var fakes = FakeServices.Install(_game.Runtime);
        long[] pattern = [0, 500, 110, 500];
        Device.Vibrate(pattern, 1);
        Device.Vibrate(200);
        Device.CancelVibration();
        // Two vibrations and one cancel. The 200 comes from the second call, while the repeat of 1
        // is still the one the pattern call left behind.
        Assert.Equal((2, 1, 200L, 1), (fakes.Vibrator.VibrateCount, fakes.Vibrator.CancelCount, fakes.Vibrator.LastMilliseconds, fakes.Vibrator.LastRepeat));
        Assert.False(new SilentVibrator().HasVibrator);
    }
}
