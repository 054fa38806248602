using Oralie.Engine;

namespace Oralie.Game.Services;

/// <summary>
/// The ad manager's settings of a build: unit ids handed to the networks and the page the
/// connectivity probe fetches. A host or a test may install its own as a runtime service.
/// </summary>
public sealed record AdSettings
{
    public string AdMobAppID { get; init; } = "oralie-desktop-app";
    public string AdMobBannerID { get; init; } = "oralie-desktop-banner";
    public string AdMobInterstitialID_1 { get; init; } = "oralie-desktop-interstitial";
    public string AdMobRewardedVideoID_1 { get; init; } = "oralie-desktop-rewarded";
    public string IronSourceAppKey { get; init; } = "oralie-desktop-key";

    /// <summary>Any reachable page serves; by default the game's own store page.</summary>
    public string ProbeUrl { get; init; } = "https://" + StoreSettings.Default.GooglePlayHost + "/store/apps/details?id=" + AppIdentity.Default.Identifier;

    /// <summary>A probe with no answer in this time counts as offline.</summary>
    public float ProbeTimeoutSeconds { get; init; } = 10f;

    public static AdSettings Default { get; } = new();

    public static AdSettings Current => Runtime.Current?.GetService<AdSettings>() ?? Default;
}
