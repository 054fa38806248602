using Oralie.Game.Shops;
using System.Collections;
using System.Numerics;
using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.Hud;
using Oralie.Game.Pet;
using Oralie.Game.State;
using static Oralie.Game.Rooms.RoomActivities;

namespace Oralie.Game.Rooms;

/// <summary>
/// The bedroom's controller: puts the pet to bed and wakes it, darkens the room meanwhile, and
/// while the pet sleeps here pays one bedroom point every 3 s of real time (and experience on
/// every other point). It alone writes the saved sleeping flag the other rooms read.
/// </summary>
public sealed class BedRoom : Behaviour
{
    public const float DarkAlpha = 0.5f;
    public const float SecondsPerPoint = 3f;
    public const int AdultLevel = 300;
    public const string TimerFormat = "{0:00}:{1:00}";
    public static readonly Color DarkColor = Color.FromBytes(0, 19, 38);

    public static BedRoom? instance;
    public static BedRoom? Live => instance.Alive() ? instance : null;

    /// <summary>
    /// Plays the sleep-energy video; the ad manager fills it in. Until then the skip button says there
    /// are no videos. A watched video's reward comes back through <see cref="WakeUp"/>.
    /// </summary>
    public static Action? SleepEnergyVideo;

    public Image? dark;
    public ParticleSystem? ZZZParticles;
    public GameObject? particlesGramophoneNotes;
    public GameObject? buttonWardrobe;
    public GameObject? panelSkipSleep;
    public Text? textSleepTimer;
    public int timeTillFull;
    public Sequence? sleeping;
    public bool isSleep;

    /// <summary>The furniture window of the room's "FurnitureUtils" place.</summary>
    public IFurnitureWindow? furnitureUtils;

    /// <summary>The controller's own sound source (the light switch).</summary>
    public AudioSource? audioSource;

    private Sequence? _countdown;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Start()
    {
        instance = this;
        audioSource ??= GetComponent<AudioSource>();
        if (dark != null)
        {
            dark.Color = DarkColor;
            dark.RaycastTarget = false;
            dark.CrossFadeAlpha(0f, 0f, true);
        }
        if (Prefs.GetInt(Constants.IS_SLEEPING) != 1)
        {
            isSleep = false;
            dark?.CrossFadeAlpha(0f, 0f, true);
            ScalePanel(0f, 0f);
            StopCountdown();
            return;
        }
        timeTillFull = TimeTillFull();
        if (timeTillFull < 4) ScalePanel(0f, 0f);
        else StartCountdown();
        dark?.CrossFadeAlpha(DarkAlpha, 0f, true);
        Character.Live?.anim.SetBool(Constants.SLEEP, true);
        Character.Live?.PlayCharacterSound(Sounds?.sleep, 0f);
        ZZZParticles?.Play();
        SetShown(particlesGramophoneNotes, true);
        isSleep = true;
        sleeping = StartSequence(Sleep());
    }

    /// <summary>Seconds until the bedroom meter is full at one point per <see cref="SecondsPerPoint"/>, truncated.</summary>
    public static int TimeTillFull() => (int)((100f - Meter(Constants.BEDROOM_ENERGY)) * SecondsPerPoint);

    /// <summary>The bed: puts the pet to sleep from "SleepingIdle" or wakes it from "Sleep".</summary>
    public void OnButton_Sleep()
    {
        if (PanelsBlock()) return;
        var pet = Character.Live;
        if (isSleep)
        {
            if (!PetIn(pet, Constants.SLEEP)) return;
            WakeNow(pet);
        }
        else
        {
            if (!PetIn(pet, Constants.SLEEPING_IDLE)) return;
            pet?.anim.SetBool(Constants.SLEEP, true);
            pet?.StopCharacterSound();
            pet?.PlayCharacterSound(Sounds?.sleep, 1f);
            dark?.CrossFadeAlpha(DarkAlpha, 0.5f, false);
            ZZZParticles?.Play();
            SetShown(particlesGramophoneNotes, true);
            sleeping = StartSequence(Sleep());
            Prefs.SetInt(Constants.IS_SLEEPING, 1);
            isSleep = true;
            timeTillFull = TimeTillFull();
            if (timeTillFull > 3) StartCountdown();
        }
        if (Prefs.GetInt(Constants.SOUND) == 1 && audioSource != null && Sounds?.lightSwitch is { } click) audioSource.PlayOneShot(click);
    }

    /// <summary>
    /// The sleep-energy reward: wakes a sleeping pet. An awake pet stays awake (a toggle here would put
    /// it to bed again), and neither the panels nor the pet's state hold the reward back.
    /// </summary>
    public void WakeUp()
    {
        if (!isSleep) return;
        WakeNow(Character.Live);
    }

    public void OnButton_SkipSleep()
    {
        if (SleepEnergyVideo is { } video) video();
        else OkBox(UIButtonHandler.NoAdsMessage);
    }

    public void OnButton_Wardrobe()
    {
        if (IsSleeping)
        {
            OkBox(WakeMeUp);
            return;
        }
        Prefs.SetString(Constants.PREVIOUS_LOADED_SCENE, SceneLoader.ActiveSceneName);
        if (!SceneLoader.LoadScene(Constants.WARDROBE)) OkBox(UIButtonHandler.PlaceNotReadyMessage);
    }

    public void OnButton_FurnitureButton()
    {
        if (FurnitureWindowOpen) SetShown(buttonWardrobe, Prefs.GetInt(Constants.XP_LEVEL) >= AdultLevel);
        else SetShown(buttonWardrobe, false);
        FurnitureUtils.Toggle(furnitureUtils);
        _wardrobeHiddenForWindow = FurnitureWindowOpen;
        // The HUD may refuse to open the window (another panel is up): the wardrobe must not vanish then.
        if (!_wardrobeHiddenForWindow) SetShown(buttonWardrobe, Prefs.GetInt(Constants.XP_LEVEL) >= AdultLevel);
    }

    private bool _wardrobeHiddenForWindow;

    protected override void LateUpdate()
    {
        // The window can also be closed by its own close button, which goes to the HUD, not here.
        if (!_wardrobeHiddenForWindow || FurnitureWindowOpen) return;
        _wardrobeHiddenForWindow = false;
        SetShown(buttonWardrobe, Prefs.GetInt(Constants.XP_LEVEL) >= AdultLevel);
    }

    public void SetTimeOnTimer(int _timeInSeconds)
    {
        if (textSleepTimer == null) return;
        var span = TimeSpan.FromSeconds(_timeInSeconds);
        textSleepTimer.Content = string.Format(System.Globalization.CultureInfo.InvariantCulture, TimerFormat, span.Minutes, span.Seconds);
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            StopCountdown();
            return;
        }
        if (Prefs.GetInt(Constants.IS_SLEEPING) != 1) return;
        timeTillFull = TimeTillFull();
        if (timeTillFull < 4) return;
        StartCountdown();
    }

    private void WakeNow(Character? pet)
    {
        pet?.anim.SetBool(Constants.SLEEP, false);
        pet?.StopCharacterSound();
        pet?.PlayCharacterSound(Sounds?.adultWakeUp, 0f);
        dark?.CrossFadeAlpha(0f, 0.5f, false);
        ZZZParticles?.Stop();
        SetShown(particlesGramophoneNotes, false);
        StopSequence(sleeping);
        sleeping = null;
        Prefs.SetInt(Constants.IS_SLEEPING, 0);
        isSleep = false;
        ScalePanel(0f, 0.25f);
        StopCountdown();
    }

    private IEnumerator Sleep()
    {
        bool giveXp = true;
        while (true)
        {
            yield return new WaitRealSeconds(SecondsPerPoint);
            AddEnergy(Constants.BEDROOM_ENERGY, UIButtonHandler.Live?.bedRoomButton, 1f);
            if (giveXp) AddXp(1);
            giveXp = !giveXp;
        }
    }

    private IEnumerator Countdown()
    {
        while (timeTillFull >= 0)
        {
            SetTimeOnTimer(timeTillFull);
            yield return new WaitRealSeconds(1f);
            timeTillFull -= 1;
        }
        ScalePanel(0f, 0.25f);
        _countdown = null;
    }

    private void StartCountdown()
    {
        StopCountdown();
        ScalePanel(1f, 0.25f);
        _countdown = StartSequence(Countdown());
    }

    private void StopCountdown()
    {
        StopSequence(_countdown);
        _countdown = null;
    }

    private void ScalePanel(float scale, float seconds)
    {
        if (!panelSkipSleep.Alive()) return;
        var to = new Vector3(scale, scale, scale);
        if (seconds <= 0f) panelSkipSleep!.Transform.LocalScale = to;
        else Tween.Scale(panelSkipSleep!.Transform, to, seconds);
    }

    private static bool PanelsBlock()
    {
        var hud = UIButtonHandler.Live;
        if (hud == null) return false;
        return hud.isFurnitureUpgradeWindowOpen || Shown(hud.levelCompletedPanel) || Shown(hud.xpLevelPanel);
    }

    private static bool Shown(GameObject? go) => go.Alive() && go!.ActiveInHierarchy;

    private static bool PetIn(Character? pet, string state) => pet == null || pet.anim.GetCurrentStateInfo(0).IsName(state);

    private static void SetShown(GameObject? go, bool shown)
    {
        if (go.Alive()) go!.SetActive(shown);
    }
}
