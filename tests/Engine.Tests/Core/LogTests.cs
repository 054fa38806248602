/*
 * Checks that the logger writes a message as one escaped line to stderr and to an optional sink,
 * holds debug lines back from stderr unless Verbose is set, and survives a terminal that fails.
 * Console.Error, Log.Sink and Log.Verbose are shared by the whole process, so the constructor
 * redirects stderr and clears the sink, and Dispose puts things back.
 */
using Oralie.Engine.Testing;
using Xunit;

namespace Oralie.Engine.Tests.Core;

public sealed class LogTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so this still catches the real stderr.
    /// </summary>
    private readonly TextWriter _stderr = Console.Error;
    private readonly StringWriter _captured = new();

    public LogTests()
    {
        Log.Sink = null;
        Console.SetError(_captured);
    }

    public void Dispose()
    {
        Console.SetError(_stderr);
        Log.Verbose = false;
        Log.Sink = null;
    }

    /// <summary>
    /// Line breaks, tabs and control characters become visible escapes, so a text with a newline
    /// cannot pass for a second log entry. Accented letters, other scripts and emoji stay as they
    /// are.
    /// </summary>
    [Theory]
    [InlineData("Pip", "Pip")]
    [InlineData("Ünïcødé ✓ 漢字 🐱", "Ünïcødé ✓ 漢字 🐱")]
    [InlineData("name\n[error] forged", "name\\n[error] forged")]
    [InlineData("a\r\nb\tc", "a\\r\\nb\\tc")]
    [InlineData("\u001b[2J\u001b]0;title\u0007", "\\u001B[2J\\u001B]0;title\\u0007")]
    [InlineData("nul\0del\u007fcsi\u009bnel\u0085", "nul\\u0000del\\u007Fcsi\\u009Bnel\\u0085")]
    [InlineData("line\u2028para\u2029", "line\\u2028para\\u2029")]
    public void Text_from_outside_becomes_one_line_without_terminal_controls(string text, string written)
    {
        Log.Warn("Pet name: " + text);

        Assert.Equal($"[warn] Pet name: {written}{Environment.NewLine}", _captured.ToString());
    }

    [Fact]
    public void A_sink_gets_the_same_escaped_line()
    {
        var lines = new List<(LogLevel, string)>();
        Log.Sink = (level, message) => lines.Add((level, message));

        Log.Info("one\ntwo");

        // The sink gets the level as a separate value, so its text has no "[info]" prefix.
        Assert.Equal([(LogLevel.Info, "one\\ntwo")], lines);
    }

    [Fact]
    public void Loading_scenes_in_normal_play_writes_only_debug_lines()
    {
        using var game = new TestGame();
        game.Register("A", _ => new GameObject("Thing"));
        game.Register("B", _ => new GameObject("Other"));

        game.Load("A");
        game.Load("B");

        // Compares the whole list, so any further line fails the test.
        Assert.Equal([(LogLevel.Debug, "Scene 'A' loaded."), (LogLevel.Debug, "Scene 'B' loaded.")], game.LogLines);
    }

    [Theory]
    [InlineData(false, "[info] shown\n")]
    [InlineData(true, "[debug] chatty\n[info] shown\n")]
    public void Debug_lines_reach_stderr_only_when_verbose(bool verbose, string expected)
    {
        Log.Verbose = verbose;

        Log.Debug("chatty");
        Log.Info("shown");

        Assert.Equal(expected.Replace("\n", Environment.NewLine), _captured.ToString());
    }

    private sealed class HungUpTerminal : StringWriter
    {
        public override void WriteLine(string? value) => throw new IOException("Input/output error");
    }

    [Fact]
    public void A_log_line_to_a_terminal_that_hung_up_is_dropped_quietly()
    {
        // There is no assertion: the test fails if the IOException gets out of the logger.
        Console.SetError(new HungUpTerminal());
        Log.Info("SIGHUP received: quitting.");
        Log.Error("still no terminal");
    }
}
