using Oralie.Engine;

namespace Oralie.Game.Services;

/// <summary>
/// Where the store and policy links point. A host or a test may install its own settings as a
/// runtime service; otherwise the defaults below apply.
/// </summary>
public sealed record StoreSettings
{
    /// <summary>The web host of the Google Play store.</summary>
    public string GooglePlayHost { get; init; } = "play.google.com";

    /// <summary>The web host of the Amazon app store.</summary>
    public string AmazonHost { get; init; } = "www.amazon.com";

    /// <summary>The address of the privacy-policy document.</summary>
    public string PrivacyPolicyUrl { get; init; } = "https://oraliegames.example/privacy-policy";

    public static StoreSettings Default { get; } = new();

    /// <summary>The running game's settings, or the defaults.</summary>
    public static StoreSettings Current => Runtime.Current?.GetService<StoreSettings>() ?? Default;
}
