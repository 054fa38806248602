/*
 * Requests ads from two networks and decides which one plays at which occasion. Interstitials go
 * through one method per network, which darkens the screen before showing; for some mini-games a
 * saved counter picks the network or skips the occasion. Videos store the wanted reward, then try
 * each network in turn. Callbacks raise flags that the manager's Update acts on, and also request
 * the next ad.
 */
using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.Hud;

namespace Oralie.Game.Services;

public partial class AdvertisementManager
{
    // ----- requests -----

    private void RequestAllAdvertisements()
    {
        if (_networks == null) return;
        _networks.InitialiseFirst();
        RequestAdmobInterstitial_1();
        // Must be set before RequestAdmobReward_1, which returns without loading when the field is
        // null.
        adMob_RewardedVideo_1 = _networks.FirstRewardedVideo;
        RequestAdmobReward_1();
        RequestAdMobBanner();
        _networks.InitialiseSecond();
        RequestIronSourceInterstitial_1();
        RequestIronSourceReward_1();
    }

    private void RequestAdmobInterstitial_1()
    {
        if (_networks == null) return;
        adMob_Interstitial_1 = _networks.CreateFirstInterstitial();
        adMob_Interstitial_1.Load();
        adMob_Interstitial_1.Closed.Add(AdMob_Insterstitial_1_OnAdClosed);
    }

    private void RequestAdmobReward_1()
    {
        if (adMob_RewardedVideo_1 == null) return;
        adMob_RewardedVideo_1.Load();
        // The same unit is loaded again after each close, so its handlers are attached on the
        // first call only.
        if (AdMobRewardBasedEventHandlersSet) return;
        adMob_RewardedVideo_1.Rewarded.Add(AdMob_RewardedVideo_1_OnAdRewarded);
        adMob_RewardedVideo_1.Closed.Add(AdMob_RewardedVideo_1_OnAdClosed);
        AdMobRewardBasedEventHandlersSet = true;
    }

    /// <summary>A new banner replaces the old one, which is destroyed so it can never linger on screen.</summary>
    private void RequestAdMobBanner()
    {
        if (_networks == null) return;
        adMob_Banner?.Destroy();
        adMob_Banner = _networks.CreateBanner();
        adMob_Banner.Load();
        // Stays hidden until ShowAdMobBanner is called, such as when the mini-games scene loads.
        adMob_Banner.Hide();
    }

    private void RequestIronSourceInterstitial_1()
    {
        if (_networks == null) return;
        _networks.SecondInterstitial.Load();
        _networks.SecondInterstitial.Closed.Add(InterstitialAdClosedEvent);
    }

    private void RequestIronSourceReward_1()
    {
        if (_networks == null) return;
        _networks.SecondRewardedVideo.Rewarded.Add(RewardedVideoAdRewardedEvent);
        _networks.SecondRewardedVideo.Closed.Add(RewardedVideoAdClosedEvent);
    }

    private void ReloadAdvertisements()
    {
        // Runs when a probe succeeds after a failed one. The old interstitial is destroyed first,
        // because the request puts a new unit in its field.
        adMob_Interstitial_1?.Destroy();
        RequestAdmobInterstitial_1();
        RequestAdMobBanner();
        RequestAdmobReward_1();
        RequestIronSourceInterstitial_1();
    }

    // ----- callbacks: flags only -----

    private void AdMob_Insterstitial_1_OnAdClosed()
    {
        // The flag makes Update start the fade-out. The closed unit is then destroyed and a new
        // one loaded for the next occasion.
        isAdMobInterstitialClosed = true;
        adMob_Interstitial_1?.Destroy();
        RequestAdmobInterstitial_1();
    }

    private void InterstitialAdClosedEvent()
    {
        isIronSourceInterstitialClosed = true;
        RequestIronSourceInterstitial_1();
    }

    private void AdMob_RewardedVideo_1_OnAdRewarded() => shouldRewardUser = true;

    private void RewardedVideoAdRewardedEvent() => shouldRewardUser = true;

    private void AdMob_RewardedVideo_1_OnAdClosed() => RequestAdmobReward_1();

    private void RewardedVideoAdClosedEvent() => RequestIronSourceReward_1();

    // ----- interstitials -----

    private bool ShowAdmobInterstitial_1()
    {
        if (adMob_Interstitial_1 is not { IsLoaded: true } ad) return false;
        // Darkens only once an ad is known to be loaded, since the closed flag that follows an ad
        // is what clears the overlay. The false return above leaves the screen as it was and lets
        // AdMobFirst try the other network.
        FadeIn();
        ad.Show();
        return true;
    }

    private bool ShowIronSourceInterstitial_1()
    {
        if (_networks?.SecondInterstitial is not { IsLoaded: true } ad) return false;
        FadeIn();
        ad.Show();
        return true;
    }

    private void AdMobFirst()
    {
        if (!ShowAdmobInterstitial_1()) ShowIronSourceInterstitial_1();
    }

    public void ShowEntranceInterstitial() => AdMobFirst();

    public void ShowMiniGamesExitInterstitial() => AdMobFirst();

    /// <summary>Saves the counter one up and returns the value it had.</summary>
    private static int Advance(string key)
    {
        int a = Prefs.GetInt(key);
        Prefs.SetInt(key, a + 1);
        return a;
    }

    public void ShowMiniGame1Interstitial()
    {
        int a = Advance(prefsMiniGame1AdCounter);
        // Counting from 0, the first two calls try the second network only, and the third (a = 2)
        // tries the first network with the second as fallback. This counter is not reset.
        if ((a + 1) % 3 == 0) AdMobFirst();
        else ShowIronSourceInterstitial_1();
    }

    public void ShowMiniGame2Interstitial() => EveryOtherThenFirst(prefsMiniGame2AdCounter);

    public void ShowMiniGame3Interstitial() => EveryOtherThenFirst(prefsMiniGame3AdCounter);

    public void ShowMiniGame4Interstitial() => OnceThenFirst(prefsMiniGame4AdCounter, 5);

    public void ShowMiniGame5Interstitial() => OnceThenFirst(prefsMiniGame5AdCounter, 7);

    private void EveryOtherThenFirst(string key)
    {
        int a = Advance(key);
        // A cycle of six calls from 0: the second and fourth (a = 1, 3) try the second network,
        // the sixth (a = 5) prefers the first, and the others show nothing. The reset overwrites
        // the 6 that Advance has just saved.
        if (a == 1 || a == 3) ShowIronSourceInterstitial_1();
        else if (a == 5)
        {
            Prefs.SetInt(key, 0);
            AdMobFirst();
        }
    }

    private void OnceThenFirst(string key, int last)
    {
        int a = Advance(key);
        // Counting from 0, the third call tries the second network, and call last + 1 prefers the
        // first and restarts the count: the sixth for 5, the eighth for 7. The rest show nothing.
        if (a == 2) ShowIronSourceInterstitial_1();
        else if (a == last)
        {
            Prefs.SetInt(key, 0);
            AdMobFirst();
        }
    }

    // ----- rewarded videos -----

    public void ShowFreeCoinsRewardVideo() => ShowRewardedVideo(RewardState.coins);

    public void ShowGiftPackageRewardedVideo() => ShowRewardedVideo(RewardState.giftPackage);

    public void ShowSleepEnergyRewardedVideo() => ShowRewardedVideo(RewardState.sleepEnergy);

    public void ShowDoubleCoinsRewardedVideo() => ShowRewardedVideo(RewardState.doubleCoins);

    public bool IsRewardedVideoReady() =>
        adMob_RewardedVideo_1?.IsLoaded == true || _networks?.SecondRewardedVideo.IsLoaded == true;

    /// <summary>Second network first; with neither ready, the calm "no ads" box.</summary>
    private bool ShowRewardedVideo(RewardState reward)
    {
        // Set before Show because the reward callbacks only raise a flag; Reward reads this field
        // later to know what to pay.
        rewardState = reward;
        if (_networks?.SecondRewardedVideo is { IsLoaded: true } second && second.Show()) return true;
        if (adMob_RewardedVideo_1 is { IsLoaded: true } first && first.Show()) return true;
        UIButtonHandler.Live?.ShowItemPurchasePanel("", false, UIButtonHandler.NoAdsMessage);
        return false;
    }

    /// <summary>The wheel's spin-again: true when a video is on its way.</summary>
    public bool TryShowGiftPackageRewardedVideo() => ShowRewardedVideo(RewardState.giftPackage);

    // ----- cross-promotion: kept as a hook, never fetches or shows outside content -----

    public void SetCrossPromoButton(Button? _buttonCrossPromo)
    {
        buttonCrossPromotion = _buttonCrossPromo;
        if (_buttonCrossPromo == null) return;
        // Old handlers go first, so passing the same button twice still leaves one.
        _buttonCrossPromo.OnClick.RemoveAll();
        _buttonCrossPromo.OnClick.Add(OnButton_ShowCrossPromotionAd);
        _buttonCrossPromo.GameObject.SetActive(false);
    }

    public void OnButton_ShowCrossPromotionAd() => Log.Info("Cross-promotion is not part of this build; nothing is shown.");

    public void ShowCrossPromotion()
    {
        if (numberOfAds > 0) OnButton_ShowCrossPromotionAd();
    }
}
