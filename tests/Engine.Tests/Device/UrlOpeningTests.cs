/*
 * Follows a URL from the request to open it down to the program that would do so. Tests of the
 * policy call the static Application.OpenURL and look at what reached the fake opener and at the
 * refusal lines in the log. Tests of the desktop opener build their own ApplicationService around
 * a recording command runner, so no browser starts. The watched variant adds an opening whose
 * outcome may be known only after the call has returned.
 */
using Oralie.Engine.Testing;
using Xunit;

namespace Oralie.Engine.Tests.DeviceServices;

public sealed class UrlOpeningTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly FakeServices _fakes;

    /// <summary>
    /// Installed before each test, so Application.OpenURL reaches the fake opener and not a real
    /// one.
    /// </summary>
    public UrlOpeningTests() => _fakes = FakeServices.Install(_game.Runtime);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Counts by prefix, so a test can tell one refusal from none or from a doubled log line.
    /// </summary>
    private int RefusalLines() => _game.LogLines.Count(l => l.Text.StartsWith("Refused to open URL", StringComparison.Ordinal));

    /// <summary>
    /// Only absolute http and https addresses pass. Surrounding blanks are not trimmed and a line
    /// break inside is not removed: such addresses are refused as they stand.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("ftp://example.com/file")]
    [InlineData("mailto:team@example.com")]
    [InlineData("data:text/html,hello")]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("relative/page.html")]
    [InlineData("www.example.com")]
    [InlineData("/etc/passwd")]
    [InlineData("  https://example.com")]
    [InlineData("https://example.com  ")]
    [InlineData("https://exam\nple.com")]
    [InlineData(null)]
    public void Other_schemes_and_non_addresses_are_refused_with_one_log_line(string? url)
    {
        Assert.False(Application.OpenURL(url));
        Assert.Empty(_fakes.Urls.Opened);
        Assert.Equal(1, RefusalLines());
    }

    /// <summary>
    /// The opener gets the normalised form: scheme and host in lower case, the path's case kept,
    /// and "/" added where there is no path.
    /// </summary>
    [Theory]
    [InlineData("http://example.com", "http://example.com/")]
    [InlineData("https://play.example.com/store/apps/details?id=com.oraliegames.playfuloralie", "https://play.example.com/store/apps/details?id=com.oraliegames.playfuloralie")]
    [InlineData("HTTPS://Example.COM/Path", "https://example.com/Path")]
    public void Web_addresses_reach_the_opener(string url, string expected)
    {
        Assert.True(Application.OpenURL(url));
        Assert.Equal(new[] { expected }, _fakes.Urls.Opened);
        Assert.Equal(0, RefusalLines());
    }

    [Fact]
    public void An_address_with_spaces_and_quotes_reaches_the_opener_as_one_escaped_string()
    {
        Assert.True(Application.OpenURL("https://example.com/search?q=big fun \"studio\" & 'more'"));
        var opened = Assert.Single(_fakes.Urls.Opened);
        Assert.DoesNotContain(' ', opened);
        Assert.DoesNotContain('"', opened);
        var uri = new Uri(opened);
        Assert.Equal("example.com", uri.Host);
        // Unescaping gives back the full query, so nothing was dropped or escaped twice on the
        // way.
        Assert.Equal("?q=big fun \"studio\" & 'more'", Uri.UnescapeDataString(uri.Query));
    }

    [Fact]
    public void The_desktop_opener_runs_xdg_open_with_the_address_as_its_only_argument()
    {
        // The opener program has to be listed as installed, or the lookup gives null and nothing
        // runs.
        var runner = new RecordingCommandRunner(SystemUrlOpener.OpenerProgram);
        var app = new ApplicationService(_game.Runtime, AppIdentity.Default, "/tmp", new SystemUrlOpener(runner));

        Assert.True(app.OpenURL("https://example.com/a b;rm -rf ~ \"$(x)\""));

        var run = Assert.Single(runner.Runs);
        Assert.Equal(SystemUrlOpener.OpenerProgram, run.Program);
        // The runner records arguments as a list, so a single entry proves that the blanks did not
        // split the address.
        var argument = Assert.Single(run.Arguments);
        // Blanks turn into %20 while the semicolon stays, which is harmless in one argument that
        // no shell reads.
        Assert.StartsWith("https://example.com/a%20b;rm%20-rf", argument);
        // The address travels as an argument only; nothing is sent to standard input.
        Assert.Null(run.Input);
    }

    [Fact]
    public void A_missing_opener_is_logged_and_reported()
    {
        // This runner has no programs installed, so the address passes the policy and the opening
        // fails at the lookup.
        var app = new ApplicationService(_game.Runtime, AppIdentity.Default, "/tmp", new SystemUrlOpener(new RecordingCommandRunner()));
        Assert.False(app.OpenURL("https://example.com"));
        Assert.True(_game.Logged("is not installed"));
        _fakes.Urls.Fail = true;
        Assert.False(Application.OpenURL("https://example.com"));
    }

    /// <summary>
    /// Started means the program was still running when the runner answered, and counts as opened;
    /// only Failed and NotStarted count as failures.
    /// </summary>
    [Theory]
    [InlineData(CommandResult.Failed, false)]
    [InlineData(CommandResult.NotStarted, false)]
    [InlineData(CommandResult.Succeeded, true)]
    [InlineData(CommandResult.Started, true)]
    public async Task The_desktop_opener_reports_a_late_failure_through_its_opening(CommandResult exit, bool opened)
    {
        var runner = new RecordingCommandRunner(SystemUrlOpener.OpenerProgram);
        // Scripted under the bare program name, which is how the recording runner looks results
        // up.
        runner.Results[SystemUrlOpener.OpenerProgram] = exit;
        var app = new ApplicationService(_game.Runtime, AppIdentity.Default, "/tmp", new SystemUrlOpener(runner));

        var opening = app.OpenURLWatched("https://example.com/");

        // Awaited first, because Failed is only settled once the outcome is known.
        Assert.Equal(opened, await opening.Outcome);
        Assert.Equal(!opened, opening.Failed);
    }

    [Fact]
    public void A_watched_link_that_is_refused_or_has_no_opener_fails_at_once()
    {
        // One service covers both early exits: the https address finds no opener, and the file
        // address is refused by the policy. Failed is read without awaiting, so it must be set
        // when the call returns.
        var app = new ApplicationService(_game.Runtime, AppIdentity.Default, "/tmp", new SystemUrlOpener(new RecordingCommandRunner()));
        Assert.True(app.OpenURLWatched("https://example.com").Failed);
        Assert.True(app.OpenURLWatched("file:///etc/passwd").Failed);
    }
}
