using System.Collections;
using System.Numerics;
using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.Services;
using Oralie.Game.State;

namespace Oralie.Game.Startup;

/// <summary>
/// The splash screen of every launch: readies the screen and the sound switches, asks for the
/// storage permission where Android wants it, turns the spinner, then offers Next (the entrance
/// ad, then the first real scene) and a button of joke hints.
/// </summary>
public sealed class Hide_Splash : Behaviour
{
    public const int FirstPermissionApi = 23;
    public const float SplashFadeSeconds = 2f;
    public const float SplashAlpha = 0.5f;
    public const float SpinnerDelay = 1f;
    public const float SpinnerInSeconds = 0.2f;
    public const float SpinnerTurnDegrees = -3600f;
    public const float SpinnerTurnSeconds = 5f;
    public const float SpinnerShownSeconds = 4f;
    public const float SwapSeconds = 0.25f;
    public const float PanelSeconds = 0.5f;
    public const float SettingsDelay = 0.35f;
    public const float NextDelay = 0.25f;
    public static readonly Vector3 HintShake = new(0.15f, 0.15f, 0f);
    public const float HintShakeSeconds = 0.15f;

    public static Hide_Splash? instance;

    public Image? imageSplash;
    public GameObject? loadingImage;
    public GameObject? btnNext;
    public GameObject? panelPermissions;
    public Image? imageFade;
    public Text? textHint;
    public GameObject? hintObject;
    public string[] hints = (string[])SplashTexts.Hints.Clone();
    public int randomHintNumber;
    public bool isPermisionDenied;
    public bool alreadyAskedForPermission;

    private bool _permissionAnswered;
    private bool _leaving;
    private bool _okRunning;
    private Vector3 _hintScale = Vector3.One;

    /// <summary>The scene Next asked for, once it did.</summary>
    public string? leavingFor;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Start()
    {
        Application.Orientation = ScreenOrientation.Portrait;
        Application.ScreenSleepTimeout = SleepTimeout.NeverSleep;
        // Sound and music are on at every launch, whatever was chosen last time.
        Prefs.SetInt(Constants.SOUND, 1);
        Prefs.SetInt(Constants.MUSIC, 1);
        imageFade?.CrossFadeAlpha(0f, 0f, true);
        if (hintObject != null) _hintScale = hintObject.Transform.LocalScale;
    }

    // The platform sends a resume as the app starts and each time it comes back to the front.
    protected override void OnApplicationPause(bool paused)
    {
        if (paused || alreadyAskedForPermission) return;
        StartGame();
    }

    public void StartGame()
    {
        alreadyAskedForPermission = true;
        if (getSDKInt() < FirstPermissionApi) StartSequence(Reveal());
        else StartSequence(AskPermission());
    }

    /// <summary>The Android API level; 0 where there is no Android.</summary>
    public static int getSDKInt()
    {
        try { return AndroidBridge.GetStatic<int>(AndroidCalls.BuildVersion, AndroidCalls.SdkInt); }
        catch (InvalidOperationException e)
        {
            Log.Warn($"The OS version could not be read; going on as without Android: {e.Message}");
            return 0;
        }
    }

    private IEnumerator AskPermission()
    {
        Permissions.Request(Constants.PERMISSION_WRITE_EXTERNAL_STORAGE,
            _ => { isPermisionDenied = false; _permissionAnswered = true; },
            _ => { isPermisionDenied = true; _permissionAnswered = true; });
        while (!_permissionAnswered) yield return null;
        _permissionAnswered = false;
        if (isPermisionDenied) ShowPermissionPanel();
        else yield return StartSequence(Reveal());
    }

    public void ShowPermissionPanel()
    {
        if (panelPermissions != null) Tween.Scale(panelPermissions.Transform, Vector3.One, PanelSeconds);
    }

    public void OnButton_OK()
    {
        // One OK per panel: a second tap while it shrinks would ask twice.
        if (_okRunning) return;
        _okRunning = true;
        if (panelPermissions != null) Tween.Scale(panelPermissions.Transform, Vector3.Zero, PanelSeconds);
        imageFade?.CrossFadeAlpha(0f, PanelSeconds, true);
        StartSequence(ToSettings());
    }

    private IEnumerator ToSettings()
    {
        yield return new WaitRealSeconds(SettingsDelay);
        alreadyAskedForPermission = false;
        _okRunning = false;
        OpenSettings();
    }

    /// <summary>
    /// Opens the app's page in the system settings; coming back from it resumes the app, which asks
    /// again. Where no page can open no resume would come, so it asks again at once.
    /// </summary>
    public void OpenSettings()
    {
        bool opened = false;
        try { opened = AndroidBridge.CallStatic<bool>(AndroidCalls.AppSettings, AndroidCalls.OpenAppSettings); }
        catch (InvalidOperationException e) { Log.Warn($"The settings page could not be opened: {e.Message}"); }
        if (opened) return;
        Log.Info("No settings page opened; asking for the permission again.");
        if (!alreadyAskedForPermission) StartGame();
    }

    private IEnumerator Reveal()
    {
        imageSplash?.CrossFadeAlpha(SplashAlpha, SplashFadeSeconds, true);
        yield return new WaitSeconds(SpinnerDelay);
        if (loadingImage != null)
        {
            Tween.Scale(loadingImage.Transform, Vector3.One, SpinnerInSeconds);
            Tween.RotateBy(loadingImage.Transform, SpinnerTurnDegrees, SpinnerTurnSeconds, Ease.Linear);
        }
        yield return new WaitSeconds(SpinnerShownSeconds);
        if (loadingImage != null) Tween.Scale(loadingImage.Transform, Vector3.Zero, SwapSeconds);
        if (btnNext != null) Tween.Scale(btnNext.Transform, Vector3.One, SwapSeconds);
    }

    /// <summary>A joke hint, never the one shown last (so never the first of the list to begin with).</summary>
    public void OnButton_Hint()
    {
        if (hints == null || hints.Length == 0) return;
        int index = 0;
        // With one hint there is nothing else to pick: show it rather than draw for ever.
        if (hints.Length > 1)
        {
            do index = Chance.Range(0, hints.Length - 1);
            while (index == randomHintNumber);
        }
        randomHintNumber = index;
        if (textHint != null) textHint.Content = hints[index];
        if (hintObject != null)
        {
            // A shake cut short by the next one would leave the bubble off its size.
            hintObject.Transform.LocalScale = _hintScale;
            Tween.ShakeScale(hintObject.Transform, HintShake, HintShakeSeconds);
        }
    }

    public void OnButton_Next()
    {
        // A second press while the first waits would show two ads and load twice.
        if (_leaving) return;
        _leaving = true;
        AdvertisementManager.Live?.ShowEntranceInterstitial();
        StartSequence(Leave());
    }

    private IEnumerator Leave()
    {
        yield return new WaitSeconds(NextDelay);
        if (Prefs.HasKey(Constants.IS_SLEEPING) && Prefs.GetInt(Constants.IS_SLEEPING) == 1)
        {
            leavingFor = Constants.BEDROOM;
            SceneLoadProgress.Begin(Constants.BEDROOM);
        }
        else
        {
            leavingFor = GameObject.Runtime.Scenes.NameAtBuildIndex(1);
            SceneLoader.LoadScene(1);
        }
    }
}
