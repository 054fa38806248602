using Oralie.Engine.Raylib;
using Oralie.Engine.Testing;
using Xunit;

namespace Oralie.Engine.Tests.Host;

public sealed class ScreenshotTimingTests
{
    // Frames of a given real length at a time scale: the screenshot (after 2 s) is due or not yet.
    [Theory]
    [InlineData(1f, 0.25f, 7, false)]
    [InlineData(1f, 0.25f, 8, true)]
    [InlineData(0.5f, 0.25f, 8, false)] // 2 s of real time, 1 s of game time
    [InlineData(0.5f, 0.25f, 16, true)]
    [InlineData(1f, 1f, 2, false)] // a stall counts only as far as game time goes
    [InlineData(0f, 0.25f, 40, false)]
    public void Waits_for_game_time_not_real_time(float timeScale, float frameSeconds, int frames, bool due)
    {
        using var game = new TestGame();
        var options = new HostOptions { ScreenshotFile = "shot.png", ScreenshotAfter = 2f };
        game.Runtime.Time.TimeScale = timeScale;
        game.Step(frames, frameSeconds);
        Assert.Equal(due, options.ScreenshotDue(game.Runtime.Time));
    }

    [Fact]
    public void No_file_no_screenshot()
    {
        using var game = new TestGame();
        game.Step(200, 0.25f);
        Assert.False(new HostOptions { ScreenshotAfter = 0f }.ScreenshotDue(game.Runtime.Time));
    }
}
