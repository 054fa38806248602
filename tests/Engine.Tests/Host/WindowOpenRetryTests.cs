/*
 * Checks how WindowOpenRetry repeats an attempt to open a window. A string scripts the outcome of
 * each try, and a recorded list takes the place of real waiting, so the tests run without delay.
 * Run goes on while the outcome is TryAgain and a pause is left, and returns the last outcome. A
 * separate test asks on Linux whether GlfwStart is available.
 */
using Oralie.Engine.Raylib;
using Xunit;

namespace Oralie.Engine.Tests.Host;

public sealed class WindowOpenRetryTests
{
    /// <summary>
    /// Three pauses allow four tries, since a pause lies between two tries and none follows the
    /// last.
    /// </summary>
    private static readonly TimeSpan[] Pauses = [TimeSpan.FromMilliseconds(100), TimeSpan.FromMilliseconds(200), TimeSpan.FromMilliseconds(400)];

    // Outcomes of successive tries ('r' ready, 'a' try again, 'n' never) -> tries made, the outcome kept, pauses taken in ms.
    public static TheoryData<string, string, int, WindowAttemptKind, int[]> Stories => new()
    {
        { "ready at once", "r", 1, WindowAttemptKind.Ready, [] },
        { "a dropped client is tried again", "aar", 3, WindowAttemptKind.Ready, [100, 200] },
        { "ready on the last try", "aaar", 4, WindowAttemptKind.Ready, [100, 200, 400] },
        { "gives up once the pauses run out", "aaaaaa", 4, WindowAttemptKind.TryAgain, [100, 200, 400] },
        { "a lasting failure is not retried", "n", 1, WindowAttemptKind.GiveUp, [] },
        { "a lasting failure after a dropped one stops", "anr", 2, WindowAttemptKind.GiveUp, [100] },
    };

    [Theory]
    [MemberData(nameof(Stories))]
    public void Tries_again_only_while_a_failure_can_pass(string _, string outcomes, int tries, WindowAttemptKind kept, int[] pausesMs)
    {
        var taken = new List<int>();
        var retry = new WindowOpenRetry(Pauses, p => taken.Add((int)p.TotalMilliseconds));
        int next = 0;
        // The index moves on before the reason is built, so the first try reports "dropped 1". A
        // try past the end of the string would throw.
        var result = retry.Run(() => outcomes[next++] switch
        {
            'r' => WindowAttempt.Ready,
            'a' => WindowAttempt.Again($"dropped {next}"),
            _ => WindowAttempt.Never("no display named"),
        });

        Assert.Equal(tries, retry.Tries);
        Assert.Equal(tries, next);
        Assert.Equal(kept, result.Kind);
        Assert.Equal(pausesMs, taken);
        // The reason must come from the last try, "dropped 4" here, not from the first failure.
        if (kept == WindowAttemptKind.TryAgain) Assert.Equal($"dropped {tries}", result.Reason);
    }

    [Fact]
    public void The_shipped_raylib_lets_the_window_library_be_started_first()
    {
        // Without this the start falls back to raylib's own, which crashes when the display drops it.
        if (!OperatingSystem.IsLinux()) return;
        Assert.True(GlfwStart.IsAvailable);
    }
}
