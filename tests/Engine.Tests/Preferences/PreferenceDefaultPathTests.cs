/*
 * Checks the order in which the database path is chosen: the override, then an absolute XDG data
 * home, then .local/share under an absolute home, and otherwise null. The three inputs are passed
 * as arguments, so the cases do not depend on the environment of the machine. A blank override is
 * an error and not a reason to try the next choice.
 */
using Oralie.Engine.Preferences;
using Xunit;

namespace Oralie.Engine.Tests.Preferences;

public sealed class PreferenceDefaultPathTests
{
    /// <summary>
    /// An empty or relative XDG value counts as unset, while a relative override is used as given.
    /// </summary>
    [Theory]
    [InlineData("/games/data", "/xdg", "/home/pat", "/games/data/prefs.db")]
    [InlineData(null, "/xdg/share", "/home/pat", "/xdg/share/PlayfulOralie/prefs.db")]
    [InlineData(null, null, "/home/pat", "/home/pat/.local/share/PlayfulOralie/prefs.db")]
    [InlineData(null, "", "/home/pat", "/home/pat/.local/share/PlayfulOralie/prefs.db")]
    [InlineData(null, "relative/share", "/home/pat", "/home/pat/.local/share/PlayfulOralie/prefs.db")]
    [InlineData(null, "/xdg/share", "", "/xdg/share/PlayfulOralie/prefs.db")]
    [InlineData("games/data", null, "", "games/data/prefs.db")]
    // No usable home: no path at all, rather than one under the working directory.
    [InlineData(null, null, "", null)]
    [InlineData(null, null, null, null)]
    [InlineData(null, "relative/share", "", null)]
    [InlineData(null, null, "relative/home", null)]
    public void The_store_lives_in_the_override_or_the_user_data_home(string? dataDirOverride, string? xdgDataHome, string? home, string? expected)
    {
        Assert.Equal(expected, SqlitePreferenceBackend.DefaultPath(dataDirOverride, xdgDataHome, home));
    }

    [Theory]
    [InlineData("")]
    [InlineData("  ")]
    public void An_empty_override_is_refused_not_read_as_the_working_directory(string dataDirOverride)
    {
        Assert.Throws<ArgumentException>(() => SqlitePreferenceBackend.DefaultPath(dataDirOverride, "/xdg", "/home/pat"));
    }
}
