/*
 * Feeds sequences of window states to a WindowPauseTracker and checks what each Update reports:
 * true to pause, false to resume, null for no change. Missing focus counts as a reason to pause
 * once the window has had focus; being minimised counts from the start.
 */
using Oralie.Engine.Raylib;
using Xunit;

namespace Oralie.Engine.Tests.Host;

public sealed class WindowPauseTrackerTests
{
    // Each step: minimised, focused -> the change reported (null = none).
    public static TheoryData<string, (bool Min, bool Focus, bool? Change)[]> Stories => new()
    {
        { "never focused (virtual display) runs", [(false, false, null), (false, false, null)] },
        { "focus lost pauses, regained resumes", [(false, true, null), (false, false, true), (false, false, null), (false, true, false)] },
        { "minimise pauses even unfocused", [(false, false, null), (true, false, true), (false, false, false)] },
        { "restore without focus after having it stays paused", [(false, true, null), (true, false, true), (false, false, null), (false, true, false)] },
        { "minimised while focused pauses", [(false, true, null), (true, true, true), (false, true, false)] },
    };

    [Theory]
    [MemberData(nameof(Stories))]
    public void Window_state_becomes_the_game_pause(string _, (bool Min, bool Focus, bool? Change)[] steps)
    {
        // One tracker serves the whole story because answers depend on earlier steps: unfocused
        // gives null at first, but true right after focus.
        var tracker = new WindowPauseTracker();
        foreach (var (min, focus, change) in steps)
            Assert.Equal(change, tracker.Update(min, focus));
    }
}
