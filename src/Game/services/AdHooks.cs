/*
 * Connects the static ad hooks of the HUD, rooms and arcade games to whichever
 * AdvertisementManager is live. Fill installs this class's delegates through Take, and Clear
 * removes them through Drop; both leave a foreign delegate in place. The delegates look the
 * manager up when they are called, so hooks may be filled before a manager exists. Without one,
 * the hooks that start a rewarded video show the "no ads" message, while the others do nothing or
 * report false.
 */
using Oralie.Engine;
using Oralie.Game.Hud;
using Oralie.Game.Minigames;
using Oralie.Game.Rooms;
using Oralie.Game.Shops;

namespace Oralie.Game.Services;

/// <summary>
/// Fills the ad hooks the HUD, the rooms and the arcade games call. Each hook forwards to the live
/// manager; a hook someone else set (a test's stand-in) is left alone.
/// </summary>
public static class AdHooks
{
    /// <summary>
    /// Read afresh on each call and never stored, so a hook follows the manager that is live at
    /// that moment.
    /// </summary>
    private static AdvertisementManager? Manager => AdvertisementManager.Live;

    /// <summary>
    /// Can be run again without harm, since a hook that already holds our delegate simply gets it
    /// back. A new hook needs a line here and a matching one in Clear.
    /// </summary>
    public static void Fill()
    {
        UIButtonHandler.DoubleCoinsVideo = Take(UIButtonHandler.DoubleCoinsVideo, DoubleCoins);
        UIButtonHandler.CrossPromoButtonTaker = Take(UIButtonHandler.CrossPromoButtonTaker, CrossPromo);
        MiniGames.ExitInterstitial = Take(MiniGames.ExitInterstitial, MiniGamesExit);
        LivingRoom.GiftPackageVideo = Take(LivingRoom.GiftPackageVideo, GiftPackage);
        GiftAnimation.RewardedVideoReady = Take(GiftAnimation.RewardedVideoReady, VideoReady);
        BedRoom.SleepEnergyVideo = Take(BedRoom.SleepEnergyVideo, SleepEnergy);
        ArcadeAds.ShowMiniGame1Interstitial = Take(ArcadeAds.ShowMiniGame1Interstitial, MiniGame1);
        ArcadeAds.ShowMiniGame2Interstitial = Take(ArcadeAds.ShowMiniGame2Interstitial, MiniGame2);
        ArcadeAds.ShowMiniGame3Interstitial = Take(ArcadeAds.ShowMiniGame3Interstitial, MiniGame3);
        ArcadeAds.ShowMiniGame4Interstitial = Take(ArcadeAds.ShowMiniGame4Interstitial, MiniGame4);
        ArcadeAds.ShowMiniGame5Interstitial = Take(ArcadeAds.ShowMiniGame5Interstitial, MiniGame5);
        ArcadeAds.FadeOut = Take(ArcadeAds.FadeOut, FadeOut);
    }

    /// <summary>Empties the hooks that are still ours.</summary>
    public static void Clear()
    {
        UIButtonHandler.DoubleCoinsVideo = Drop(UIButtonHandler.DoubleCoinsVideo, DoubleCoins);
        UIButtonHandler.CrossPromoButtonTaker = Drop(UIButtonHandler.CrossPromoButtonTaker, CrossPromo);
        MiniGames.ExitInterstitial = Drop(MiniGames.ExitInterstitial, MiniGamesExit);
        LivingRoom.GiftPackageVideo = Drop(LivingRoom.GiftPackageVideo, GiftPackage);
        GiftAnimation.RewardedVideoReady = Drop(GiftAnimation.RewardedVideoReady, VideoReady);
        BedRoom.SleepEnergyVideo = Drop(BedRoom.SleepEnergyVideo, SleepEnergy);
        ArcadeAds.ShowMiniGame1Interstitial = Drop(ArcadeAds.ShowMiniGame1Interstitial, MiniGame1);
        ArcadeAds.ShowMiniGame2Interstitial = Drop(ArcadeAds.ShowMiniGame2Interstitial, MiniGame2);
        ArcadeAds.ShowMiniGame3Interstitial = Drop(ArcadeAds.ShowMiniGame3Interstitial, MiniGame3);
        ArcadeAds.ShowMiniGame4Interstitial = Drop(ArcadeAds.ShowMiniGame4Interstitial, MiniGame4);
        ArcadeAds.ShowMiniGame5Interstitial = Drop(ArcadeAds.ShowMiniGame5Interstitial, MiniGame5);
        ArcadeAds.FadeOut = Drop(ArcadeAds.FadeOut, FadeOut);
    }

    /// <summary>
    /// An empty hook, or one already ours, yields ours; any other delegate is returned unchanged. A
    /// hook that combines ours with a second handler is not equal to ours, so it also counts as
    /// foreign.
    /// </summary>
    private static T Take<T>(T? current, T ours) where T : Delegate => current == null || current.Equals(ours) ? ours : current;

    /// <summary>
    /// Gives null only when the hook equals our delegate, so a replacement set after Fill survives
    /// Clear.
    /// </summary>
    private static T? Drop<T>(T? current, T ours) where T : Delegate => current != null && current.Equals(ours) ? null : current;

    /// <summary>
    /// The delegates live in static fields so that Take and Drop compare against the very instance
    /// that was installed.
    /// </summary>
    private static readonly Action DoubleCoins = () => Rewarded(m => m.ShowDoubleCoinsRewardedVideo());
    private static readonly Action SleepEnergy = () => Rewarded(m => m.ShowSleepEnergyRewardedVideo());
    private static readonly Action<Button?> CrossPromo = button => Manager?.SetCrossPromoButton(button);
    /// <summary>
    /// Interstitials are skipped silently when no manager is live, as the player did not ask for
    /// them.
    /// </summary>
    private static readonly Action MiniGamesExit = () => Manager?.ShowMiniGamesExitInterstitial();
    private static readonly Action MiniGame1 = () => Manager?.ShowMiniGame1Interstitial();
    private static readonly Action MiniGame2 = () => Manager?.ShowMiniGame2Interstitial();
    private static readonly Action MiniGame3 = () => Manager?.ShowMiniGame3Interstitial();
    private static readonly Action MiniGame4 = () => Manager?.ShowMiniGame4Interstitial();
    private static readonly Action MiniGame5 = () => Manager?.ShowMiniGame5Interstitial();
    private static readonly Action FadeOut = () => Manager?.FadeOut();

    /// <summary>
    /// With no manager the call yields null, and comparing with true turns that into false: no
    /// video is ready.
    /// </summary>
    private static readonly Func<bool> VideoReady = () => Manager?.IsRewardedVideoReady() == true;

    // True when a video is on its way; otherwise the manager has already said "no ads".
    private static readonly Func<bool> GiftPackage = () =>
    {
        // A live manager's own answer is passed back. Without a manager the hook shows the message
        // itself, if a HUD handler is live, and returns false so the caller does not wait for a
        // video.
        if (Manager is { } manager) return manager.TryShowGiftPackageRewardedVideo();
        UIButtonHandler.Live?.ShowItemPurchasePanel("", false, UIButtonHandler.NoAdsMessage);
        return false;
    };

    /// <summary>
    /// Shared by the rewarded hooks that return nothing: the caller never learns whether a video
    /// started, so the message panel is the only sign that no manager was there.
    /// </summary>
    private static void Rewarded(Action<AdvertisementManager> show)
    {
        if (Manager is { } manager) show(manager);
        else UIButtonHandler.Live?.ShowItemPurchasePanel("", false, UIButtonHandler.NoAdsMessage);
    }
}
