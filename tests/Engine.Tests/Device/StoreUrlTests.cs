/*
 * Pins down how store links are put together: query values are escaped one by one, then joined to
 * a scheme, host and path. A built link must also pass the URL policy that guards opening, and a
 * bad scheme or host must throw instead of giving a link.
 */
using Xunit;

namespace Oralie.Engine.Tests.DeviceServices;

public sealed class StoreUrlTests
{
    /// <summary>
    /// A plus stays a plus rather than becoming %2B, which makes escaping an already replaced name
    /// harmless. Null gives an empty value.
    /// </summary>
    [Theory]
    [InlineData("Big Fun Studio", "Big+Fun+Studio")]
    [InlineData("Big+Fun+Studio", "Big+Fun+Studio")] // already blank-replaced: the same link again
    [InlineData("com.oraliegames.playfuloralie", "com.oraliegames.playfuloralie")]
    [InlineData("a&b=c#d", "a%26b%3Dc%23d")]
    [InlineData("say \"hi\"", "say+%22hi%22")]
    [InlineData("", "")]
    [InlineData(null, "")]
    public void Query_values_are_escaped_with_blanks_as_plus(string? value, string expected) =>
        Assert.Equal(expected, StoreUrl.QueryValue(value));

    [Fact]
    public void Links_have_the_fixed_parts_and_escaped_values()
    {
        Assert.Equal("https://play.example.com/store/apps/developer?id=Oralie+Games",
            StoreUrl.Build("https", "play.example.com", "/store/apps/developer", ("id", "Oralie Games")));
        Assert.Equal("http://www.example.com/gp/mas/dl/android?p=com.oraliegames.playfuloralie&showAll=1",
            StoreUrl.Build("http", "www.example.com", "/gp/mas/dl/android", ("p", "com.oraliegames.playfuloralie"), ("showAll", "1")));
        // A value cannot smuggle in a parameter of its own.
        var link = StoreUrl.Build("https", "play.example.com", "/store/apps/details", ("id", "x&showAll=1"));
        // The "&" and "=" become %26 and %3D, so the link still has the single parameter "id".
        Assert.Equal("https://play.example.com/store/apps/details?id=x%26showAll%3D1", link);
        Assert.True(UrlPolicy.TryAccept(link, out _, out _));
    }

    /// <summary>
    /// Assert.Throws wants exactly ArgumentException; a derived type such as ArgumentNullException
    /// would fail these rows.
    /// </summary>
    [Theory]
    [InlineData("javascript", "example.com")]
    [InlineData("file", "example.com")]
    [InlineData("https", "")]
    [InlineData("https", "exa mple.com")]
    [InlineData("https", "example.com/evil")]
    public void Bad_schemes_and_hosts_are_rejected(string scheme, string host) =>
        Assert.Throws<ArgumentException>(() => StoreUrl.Build(scheme, host, "/x"));
}
