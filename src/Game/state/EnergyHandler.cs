using System.Collections;
using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.Hud;
using Oralie.Game.Pet;
using Oralie.Game.Services;

namespace Oralie.Game.State;

/// <summary>
/// Owner of the seven need meters: lowers them with time (also across restarts), raises
/// the bedroom meter while the pet sleeps, applies every refill, lets the idle pet complain about
/// empty meters, and books reminders when the app leaves the screen. Created once at start-up and
/// kept across scene loads; a second copy removes itself.
/// </summary>
public partial class EnergyHandler : Behaviour
{
    public const float DefaultValue = 50f;
    public const string TimeSuffix = "_Time";
    public const float DecaySeconds = 15f;
    public const float MinValue = 0f;
    public const float MaxValue = 100f;

    /// <summary>Complaints are checked after a whole number of seconds from 50 to 79.</summary>
    public const int ComplaintMinSeconds = 50;
    public const int ComplaintMaxSeconds = 79;
    /// <summary>Meters below this may make the pet complain.</summary>
    public const float ComplaintThreshold = 5f;

    public const string ComplaintSleepy = "Put me to bed, I am sleepy!";
    public const string ComplaintToilet = "Take me to toilet";
    public const string ComplaintHungry = "I am hungry. Feed me";

    public static EnergyHandler? instance;

    /// <summary>The handler while it exists, else null.</summary>
    public static EnergyHandler? Live => instance.Alive() && instance.GameObject.Alive() ? instance : null;

    /// <summary>The seven meters, in the order decay, complaints and reminders visit them.</summary>
    public readonly List<Energy> energyList = new(7);

    /// <summary>True until the first pause or resume notice (the one sent at launch).</summary>
    public bool firstStart = true;

    /// <summary>Candidate complaint texts of one check, filled from index 0.</summary>
    public string[] emptyEnergy = ["", "", "", ""];
    private int _emptyCount;

    private Sequence? _timer;
    private bool _ownsInstance;

    // One wait object for the whole run: the decay loop allocates nothing between passes.
    private static readonly WaitSeconds DecayWait = new(DecaySeconds);

    protected override void Awake()
    {
        if (Live is { } first && first != this)
        {
            Destroy(this);
            return;
        }
        instance = this;
        _ownsInstance = true;
        DontDestroyOnLoad(GameObject);

        energyList.Clear();
        energyList.Add(new Energy(Constants.LIVINGROOM_ENERGY, 2));
        energyList.Add(new Energy(Constants.BEDROOM_ENERGY, 1));
        energyList.Add(new Energy(Constants.BATHROOM_ENERGY, 1));
        energyList.Add(new Energy(Constants.KITCHENROOM_ENERGY, 1));
        energyList.Add(new Energy(Constants.GYMROOM_ENERGY, 1));
        energyList.Add(new Energy(Constants.PLAYGROUNDROOM_ENERGY, 1));
        energyList.Add(new Energy(Constants.STAGEROOM_ENERGY, 2));

        StartTimer();
        StartSequence(DialogueTimer());
    }

    protected override void OnDestroy()
    {
        if (_ownsInstance && instance == this) instance = null;
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!_ownsInstance) return;
        if (firstStart)
        {
            // The notice sent as the app starts: the loops are already running.
            firstStart = false;
            return;
        }
        if (paused) GameClosingFunctions();
        else StartTimer();
    }

    /// <summary>Stops the decay loop and books the reminders; for going to the background and for quitting.</summary>
    public void GameClosingFunctions()
    {
        StopTimer();
        SetNotifications();
    }

    /// <summary>The meter of <paramref name="key"/>, or null for a key that is not one of the seven.</summary>
    public Energy? Find(string key)
    {
        foreach (Energy e in energyList)
        {
            if (e.energyValueString == key) return e;
        }
        return null;
    }

    /// <summary>
    /// Adds a signed amount to one meter, clamped to 0..100, and saves it with a stamp of now. The
    /// running countdown is kept, so a refill does not delay the next point.
    /// </summary>
    public void AddEnergy(string energyName, float energyValue)
    {
        foreach (Energy e in energyList)
        {
            if (e.energyValueString == energyName)
                e.energyValue = Clamp(e.energyValue + energyValue);
        }
        Prefs.SetDecimalText(energyName + TimeSuffix, MeterStamp.Encode(WallClock.UtcNow));
        Prefs.SetFloat(energyName, Clamp(ReadSaved(energyName) + energyValue));
    }

    /// <summary>
    /// A refill the HUD animates when it is there; without a live HUD (an unloaded scene's, or none)
    /// the meter changes plainly.
    /// </summary>
    public static void AddEnergyThroughHud(string energyName, GameObject? energyButton, float amountOfEnergy)
    {
        if (UIButtonHandler.Live is { } hud) hud.AddEnergy(energyName, energyButton, amountOfEnergy);
        else Live?.AddEnergy(energyName, amountOfEnergy);
    }

    // ----- decay -----

    private void StartTimer()
    {
        StopTimer();
        _timer = StartSequence(Timer());
    }

    private void StopTimer()
    {
        _timer?.Stop();
        _timer = null;
    }

    /// <summary>True while the decay loop runs (it stops in the background).</summary>
    public bool IsDecayRunning => _timer is { IsDone: false };

    private IEnumerator Timer()
    {
        while (true)
        {
            DecayPass(MonotonicClock.Elapsed, WallClock.UtcNow);
            yield return DecayWait;
        }
    }

    /// <summary>
    /// One visit of all meters: each whose countdown is over loses (or, the sleeping bedroom, gains)
    /// the whole points elapsed, rounded half to even, and its countdown starts again from now.
    /// Elapsed time is read on the run's monotonic clock (<paramref name="monotonicNow"/>); the wall
    /// clock (<paramref name="utcNow"/>) only dates the saved stamps.
    /// </summary>
    internal void DecayPass(TimeSpan monotonicNow, DateTime utcNow)
    {
        bool sleeping = Prefs.GetInt(Constants.IS_SLEEPING) == 1;
        long stampOfNow = MeterStamp.Encode(utcNow);
        for (int i = 0; i < energyList.Count; i++)
        {
            Energy e = energyList[i];
            TimeSpan elapsed = monotonicNow - e.countdownStart;
            if (elapsed > e.countdownTime)
            {
                float value = ReadSaved(e.energyValueString);
                float steps = MathF.Round((float)elapsed.TotalMinutes / e.minutesPerPoint, MidpointRounding.ToEven);
                bool rises = sleeping && e.energyValueString == Constants.BEDROOM_ENERGY;
                value = Clamp(rises ? value + steps : value - steps);

                e.date = utcNow;
                e.countdownStart = monotonicNow;
                Prefs.SetDecimalText(e.dateLastUpdated, stampOfNow);
                e.stampNeedsRewrite = false;
                Prefs.SetFloat(e.energyValueString, value);
                e.energyValue = value;

                if (UIButtonHandler.Live is { } hud) hud.updateButtonsTrigger = true;
            }

            if (e.stampNeedsRewrite || !Prefs.HasKey(e.dateLastUpdated))
            {
                Prefs.SetDecimalText(e.dateLastUpdated, stampOfNow);
                e.stampNeedsRewrite = false;
            }
            if (!Prefs.HasKey(e.energyValueString))
                Prefs.SetFloat(e.energyValueString, e.energyValue);
        }
    }

    // A damaged value (not a number) reads as an empty meter.
    private static float ReadSaved(string key)
    {
        float value = Prefs.GetFloat(key, 0f);
        return float.IsFinite(value) ? value : 0f;
    }

    private static float Clamp(float value) =>
        value >= MaxValue ? MaxValue : value <= MinValue || float.IsNaN(value) ? MinValue : value;

    // ----- complaints -----

    private IEnumerator DialogueTimer()
    {
        emptyEnergy = ["", "", "", ""];
        while (true)
        {
            yield return new WaitSeconds(Chance.Range(ComplaintMinSeconds, ComplaintMaxSeconds));
            ComplaintCheck();
        }
    }

    private void ComplaintCheck()
    {
        if (!IsComplaintRoom(SceneLoader.ActiveSceneName)) return;
        if (Prefs.GetInt(Constants.IS_SLEEPING) == 1) return;
        if (Character.Live is not { IsIdle: true }) return;

        foreach (Energy e in energyList)
        {
            if (e.energyValue < ComplaintThreshold && ComplaintFor(e.energyValueString) is { } text && _emptyCount < emptyEnergy.Length)
                emptyEnergy[_emptyCount++] = text;
        }
        if (_emptyCount > 0)
            DialogueBalloon.Live?.ShowDialogue(emptyEnergy[Chance.RangeExclusive(0, _emptyCount)]);
        _emptyCount = 0;
    }

    private static bool IsComplaintRoom(string scene) =>
        scene is Constants.LIVINGROOM or Constants.KITCHENROOM or Constants.BATHROOM or Constants.BEDROOM;

    /// <summary>What the pet says about an empty meter; only three meters have a complaint.</summary>
    public static string? ComplaintFor(string key) => key switch
    {
        Constants.BEDROOM_ENERGY => ComplaintSleepy,
        Constants.BATHROOM_ENERGY => ComplaintToilet,
        Constants.KITCHENROOM_ENERGY => ComplaintHungry,
        _ => null,
    };

    // ----- reminders -----

    /// <summary>Books the five reminders, timed from the meters' current values.</summary>
    public void SetNotifications()
    {
        string title = NotificationManager.ProductName;
        foreach (BookedNotification n in NotificationPlan(energyList, Prefs.GetInt(Constants.IS_SLEEPING) == 1))
            NotificationManager.SetNotification(n.Id, title, n.Text, n.DelayMinutes);
    }

    /// <summary>
    /// The reminders in booking order: living room (1), bedroom (3), bathroom (2), kitchen (4), each
    /// when its meter would run empty (a sleeping pet's bedroom: when it would be full), then the
    /// come-back reminder (5) after three days.
    /// </summary>
    public static List<BookedNotification> NotificationPlan(IReadOnlyList<Energy> meters, bool sleeping)
    {
        var plan = new List<BookedNotification>(5);
        foreach (Energy e in meters)
        {
            double m = e.countdownTime.TotalMinutes;
            double v = e.energyValue;
            switch (e.energyValueString)
            {
                case Constants.LIVINGROOM_ENERGY:
                    plan.Add(new(1, "Let’s have fun", (int)(m * v) + 5));
                    break;
                case Constants.BEDROOM_ENERGY when sleeping:
                    plan.Add(new(3, "Wake me up", (int)(m * (100 - v) + 5)));
                    break;
                case Constants.BEDROOM_ENERGY:
                    plan.Add(new(3, "Put me to bed", (int)(m * v) + 8));
                    break;
                case Constants.BATHROOM_ENERGY:
                    plan.Add(new(2, "I need to use the toilet", (int)(m * v) + 7));
                    break;
                case Constants.KITCHENROOM_ENERGY:
                    plan.Add(new(4, "Come and feed me", (int)(m * v) + 6));
                    break;
            }
        }
        plan.Add(new(5, "I miss you, come back", ComeBackMinutes));
        return plan;
    }

    /// <summary>Three days.</summary>
    public const int ComeBackMinutes = 4320;
}
