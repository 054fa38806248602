using Oralie.Engine.Preferences;
using Xunit;

namespace Oralie.Engine.Tests.Preferences;

public sealed class PreferenceDefaultPathTests
{
    [Theory]
    [InlineData("/games/data", "/xdg", "/home/pat", "/games/data/prefs.db")]
    [InlineData(null, "/xdg/share", "/home/pat", "/xdg/share/PlayfulOralie/prefs.db")]
    [InlineData(null, null, "/home/pat", "/home/pat/.local/share/PlayfulOralie/prefs.db")]
    [InlineData(null, "", "/home/pat", "/home/pat/.local/share/PlayfulOralie/prefs.db")]
    [InlineData("", "/xdg", "/home/pat", "/xdg/PlayfulOralie/prefs.db")]
    [InlineData(null, "relative/share", "/home/pat", "/home/pat/.local/share/PlayfulOralie/prefs.db")]
    public void The_store_lives_in_the_override_or_the_user_data_home(string? dataDirOverride, string? xdgDataHome, string home, string expected)
    {
        Assert.Equal(expected, SqlitePreferenceBackend.DefaultPath(dataDirOverride, xdgDataHome, home));
    }
}
