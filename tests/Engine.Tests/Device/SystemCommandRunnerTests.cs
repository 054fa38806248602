/*
 * Starts real processes through the shared runner and judges them by exit code, since the runner
 * hands back a result and not the program's output. Each check is made twice, once with matching
 * and once with differing data, so a runner that always reported success would be caught. Lookup
 * and start failures are covered without any installed program.
 */
using Oralie.Engine.Testing;
using Xunit;

namespace Oralie.Engine.Tests.DeviceServices;

/// <summary>Runs real coreutils programs whose exit code proves how their arguments and input arrived.</summary>
public sealed class SystemCommandRunnerTests
{
    /// <summary>
    /// Generous upper limit for a slow machine; these programs normally end at once.
    /// </summary>
    private static readonly TimeSpan Wait = TimeSpan.FromSeconds(30);
    private readonly SystemCommandRunner _runner = SystemCommandRunner.Instance;

    [Fact]
    public void Text_with_blanks_quotes_and_shell_syntax_arrives_as_one_argument()
    {
        var test = _runner.Find("test");
        // Returning early lets the test pass, not show as skipped, where the program is missing.
        if (test == null || OperatingSystem.IsWindows()) return; // no coreutils here
        const string tricky = "https://example.com/a b \"c\" 'd' $(rm -rf ~); `x` | y > z";
        // `test A = B` exits 0 only when it got exactly these three arguments.
        Assert.Equal(CommandResult.Succeeded, _runner.Run(test, [tricky, "=", tricky], waitForExit: Wait));
        Assert.Equal(CommandResult.Failed, _runner.Run(test, [tricky, "=", "other"], waitForExit: Wait));
    }

    [Fact]
    public void Standard_input_reaches_the_program_whole()
    {
        var grep = _runner.Find("grep");
        if (grep == null || OperatingSystem.IsWindows()) return;
        const string line = "Play with me! \"now\" $(whoami) https://example.com/?id=a&b=c";
        // With -x and -F grep matches the whole line literally, -q leaves only the exit code, and
        // "--" ends the options. The wanted line comes second, so input cut after the first line
        // would fail.
        Assert.Equal(CommandResult.Succeeded, _runner.Run(grep, ["-qxF", "--", line], "first\n" + line + "\n", Wait));
        Assert.Equal(CommandResult.Failed, _runner.Run(grep, ["-qxF", "--", line], "something else\n", Wait));
    }

    [Fact]
    public void Missing_programs_and_paths_are_not_found_and_a_bad_path_does_not_start()
    {
        Assert.Null(_runner.Find("no-such-program-oralie"));
        // Lookup takes bare names only: a path gives null even where that file exists.
        Assert.Null(_runner.Find("/bin/sh"));
        Assert.Null(_runner.Find(""));
        // The game must exist before the run, because the failed start is read from its log.
        using var game = new TestGame();
        Assert.Equal(CommandResult.NotStarted, _runner.Run("/nonexistent/oralie-tool", ["x"]));
        Assert.True(game.Logged("Could not start oralie-tool"));
    }
}
