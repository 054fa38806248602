namespace Oralie.Engine;

/// <summary>The kinds of full-screen ad a stand-in network shows.</summary>
public enum AdFormat
{
    Interstitial,
    RewardedVideo,
}
