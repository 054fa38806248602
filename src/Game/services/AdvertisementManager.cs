using System.Collections;
using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Content.Hud;
using Oralie.Game.Hud;
using Oralie.Game.Rooms;
using Oralie.Game.State;

namespace Oralie.Game.Services;

/// <summary>
/// The one place that shows ads: interstitials at fixed occasions, rewarded videos, the launcher's
/// banner, and the dark overlay around interstitials. Network callbacks only set flags; the next
/// frame acts on them. Kept across scene loads; the rooms reach it through their hooks.
/// </summary>
public partial class AdvertisementManager : Behaviour
{
    public const string LoadingText = "Loading...";
    public const int FreeCoinsReward = 100;
    public const float SleepEnergyReward = 100f;
    /// <summary>Above every game canvas; the ad placeholders sit above this.</summary>
    public const int OverlaySortOrder = 30000;

    public static AdvertisementManager? instance;
    public static AdvertisementManager? Live => instance.Alive() && instance.GameObject.Alive() ? instance : null;

    public AdUnitStandIn? adMob_Interstitial_1;
    public AdUnitStandIn? adMob_RewardedVideo_1;
    public AdBannerStandIn? adMob_Banner;
    public bool isIronSourceInterstitialClosed;
    public bool isAdMobInterstitialClosed;
    public string AdMobAppID = "", AdMobBannerID = "", AdMobInterstitialID_1 = "", AdMobRewardedVideoID_1 = "", IronSourceAppKey = "";
    public bool shouldRewardUser;
    public string dropboxURL = "", backupDropboxURL = "";
    public Button? buttonCrossPromotion;
    public bool AdMobRewardBasedEventHandlersSet;
    public readonly string prefsMiniGame1AdCounter = "prefsadcounter1minigame";
    public readonly string prefsMiniGame2AdCounter = "prefsadcounter2minigame";
    public readonly string prefsMiniGame3AdCounter = "prefsadcounter3minigame";
    public readonly string prefsMiniGame4AdCounter = "prefsadcounter4minigame";
    public readonly string prefsMiniGame5AdCounter = "prefsadcounter5minigame";
    public RewardState rewardState;
    public Image? imageFade;
    public Text? textLoading;
    public int numberOfAds;
    public bool isThisFirstTimeCheckingForInternet = true;

    private AdNetworksStandIn? _networks;

    /// <summary>The networks in use, or null where none are installed (nothing shows then).</summary>
    public AdNetworksStandIn? Networks => _networks;

    protected override void Awake()
    {
        instance = this;
        DontDestroyOnLoad(GameObject);
        var settings = AdSettings.Current;
        AdMobAppID = settings.AdMobAppID;
        AdMobBannerID = settings.AdMobBannerID;
        AdMobInterstitialID_1 = settings.AdMobInterstitialID_1;
        AdMobRewardedVideoID_1 = settings.AdMobRewardedVideoID_1;
        IronSourceAppKey = settings.IronSourceAppKey;
        _networks = GameObject.Runtime.GetService<AdNetworksStandIn>();
        BuildOverlay();
        imageFade!.CrossFadeAlpha(0f, 0f, true);
        textLoading!.CrossFadeAlpha(0f, 0f, true);
        imageFade.RaycastTarget = false;
        AdHooks.Fill();
        RequestAllAdvertisements();
        CheckInternetConnection();
    }

    protected override void OnEnable()
    {
        var scenes = GameObject.Runtime.Scenes;
        scenes.SceneLoaded -= OnLevelFinishedLoading;
        scenes.SceneLoaded += OnLevelFinishedLoading;
    }

    protected override void OnDisable() => GameObject.Runtime.Scenes.SceneLoaded -= OnLevelFinishedLoading;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
        AdHooks.Clear();
    }

    protected override void Update()
    {
        if (shouldRewardUser)
        {
            Reward();
            shouldRewardUser = false;
        }
        if (isAdMobInterstitialClosed)
        {
            isAdMobInterstitialClosed = false;
            StartSequence(FadeOutSequence());
        }
        if (isIronSourceInterstitialClosed)
        {
            isIronSourceInterstitialClosed = false;
            StartSequence(FadeOutSequence());
        }
    }

    // ----- the overlay -----

    private void BuildOverlay()
    {
        var canvas = UiFactory.Canvas("AdOverlayCanvas", OverlaySortOrder, Transform);
        var fade = UiFactory.Stretched(canvas.Transform, "ImageFade");
        imageFade = fade.GameObject.AddComponent<Image>(i =>
        {
            i.Sprite = HudArt.White;
            i.Color = new Color(0.08f, 0.05f, 0.14f, 1f);
        });
        textLoading = UiFactory.Text(canvas.Transform, "TextLoading", LoadingText, new Vector2(800f, 140f), Vector2.Zero, 72);
        textLoading.Color = Color.White;
        textLoading.RaycastTarget = false;
    }

    public bool OverlayBlocks => imageFade != null && imageFade.RaycastTarget;

    private void FadeIn()
    {
        imageFade?.CrossFadeAlpha(0.9f, 0f, true);
        textLoading?.CrossFadeAlpha(1f, 0f, true);
        if (imageFade != null) imageFade.RaycastTarget = true;
    }

    /// <summary>Starts clearing the overlay at once; input passes from now.</summary>
    public void FadeOut()
    {
        imageFade?.CrossFadeAlpha(0f, 1.55f, true);
        textLoading?.CrossFadeAlpha(0f, 1f, true);
        if (imageFade != null) imageFade.RaycastTarget = false;
    }

    public void FadeOut(float delay) => StartSequence(FadeOutSequence());

    // Real time: a game paused at time scale 0 behind an interstitial must still get its screen back.
    private IEnumerator FadeOutSequence()
    {
        yield return new WaitRealSeconds(0.3f);
        FadeOut();
    }

    // ----- scene loads -----

    private void OnLevelFinishedLoading(Scene scene)
    {
        FadeOut();
        if (adMob_Banner == null) return;
        if (scene.Name == Constants.MINIGAMES) ShowAdMobBanner();
        else HideAdMobBanner();
    }

    public void ShowAdMobBanner() => adMob_Banner?.Show();

    public void HideAdMobBanner() => adMob_Banner?.Hide();

    // ----- rewards -----

    /// <summary>
    /// Pays the reward of the last video asked for, to receivers that are live. Free coins land in
    /// the saved purse even with no purse on screen; the others need their room and are dropped
    /// with a note when it is gone.
    /// </summary>
    public void Reward()
    {
        switch (rewardState)
        {
            case RewardState.coins:
                if (Wallet.Live is { } wallet)
                {
                    wallet.IncreaseCoins(FreeCoinsReward, null);
                    wallet.UpdateUI();
                }
                else Wallet.Pay(FreeCoinsReward);
                break;
            case RewardState.giftPackage:
                if (LivingRoom.instance.Alive()) LivingRoom.instance!.OnRewardVideoCompleted();
                else Dropped("gift package");
                break;
            case RewardState.sleepEnergy:
                if (UIButtonHandler.Live is { } hud && BedRoom.Live is { } bedroom)
                {
                    hud.AddEnergy(Constants.BEDROOM_ENERGY, hud.bedRoomButton, SleepEnergyReward);
                    bedroom.WakeUp();
                }
                else Dropped("sleep energy");
                break;
            case RewardState.doubleCoins:
                if (UIButtonHandler.Live is { } handler) handler.OnRewardVideoCompleted();
                else Dropped("double coins");
                break;
        }
    }

    private static void Dropped(string reward) => Log.Info($"The {reward} reward has no receiver in this scene; it is dropped.");
}
