using Oralie.Engine;

namespace Oralie.Game.Services;

/// <summary>
/// The store links of the rate, more-apps and privacy buttons (the HUD's and <see cref="RateMe"/>'s).
/// Scheme and path are fixed per store, hosts come from <see cref="StoreSettings"/>, and every query
/// value is escaped, so a name with '&amp;' or '=' cannot change what the link asks for. The app
/// store of the third kind has no links: those answer null.
/// </summary>
public static class StoreLinks
{
    public const string GooglePlayDetailsPath = "/store/apps/details";
    public const string GooglePlayDeveloperPath = "/store/apps/developer";
    public const string AmazonPath = "/gp/mas/dl/android";

    /// <summary>The game's own store page, to rate it.</summary>
    public static string? Rate(RateMe.SelectStore store, string bundleIdentifier, StoreSettings? settings = null)
    {
        settings ??= StoreSettings.Current;
        return store switch
        {
            RateMe.SelectStore.Google_Play => Build(Uri.UriSchemeHttps, settings.GooglePlayHost, GooglePlayDetailsPath, ("id", bundleIdentifier)),
            RateMe.SelectStore.Amazon_Store => Build(Uri.UriSchemeHttp, settings.AmazonHost, AmazonPath, ("p", bundleIdentifier)),
            _ => null,
        };
    }

    /// <summary>The maker's list of apps; Google Play finds it by the company name, Amazon by the game.</summary>
    public static string? MoreApps(RateMe.SelectStore store, string channelName, string bundleIdentifier, StoreSettings? settings = null)
    {
        settings ??= StoreSettings.Current;
        return store switch
        {
            RateMe.SelectStore.Google_Play => Build(Uri.UriSchemeHttps, settings.GooglePlayHost, GooglePlayDeveloperPath, ("id", BlanksAsPlus(channelName))),
            RateMe.SelectStore.Amazon_Store => Build(Uri.UriSchemeHttp, settings.AmazonHost, AmazonPath, ("p", bundleIdentifier), ("showAll", "1")),
            _ => null,
        };
    }

    public static string PrivacyPolicy(StoreSettings? settings = null) => (settings ?? StoreSettings.Current).PrivacyPolicyUrl;

    /// <summary>The company name as the developer page spells it: blanks as "+".</summary>
    public static string BlanksAsPlus(string name) => name.Replace(' ', '+');

    private static string? Build(string scheme, string host, string path, params (string Key, string Value)[] query)
    {
        try
        {
            return StoreUrl.Build(scheme, host, path, query);
        }
        catch (ArgumentException e)
        {
            Log.Warn($"The store link could not be made: {e.Message}");
            return null;
        }
    }
}
