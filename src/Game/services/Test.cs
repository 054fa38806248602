/*
 * Runs a developer's cheats from one object that survives scene loads. Awake picks the vibrator,
 * OnEnable hooks AddRoomTools to scene loads, and Start writes the coins and first-start value to
 * Prefs before it asks for the living room, so they are stored when that scene loads. Update then
 * polls the keys each frame: experience and meter shortcuts go through the live XpLevel and
 * EnergyHandler and do nothing while there is none, whereas the button handlers write to Prefs
 * directly.
 */
using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.Hud;
using Oralie.Game.Rooms;
using Oralie.Game.State;

namespace Oralie.Game.Services;

/// <summary>
/// The developer cheat object (only with "--dev"): fills the purse, goes to the living room, and
/// turns keys into shortcuts for coins, experience, meters and rewards. Kept across loads; each
/// load also gets the room probes.
/// </summary>
public class Test : Behaviour
{
    public const string ObjectName = "TESTING";
    public const int CheatCoins = 99999;

    /// <summary>The vibration pattern of V, in milliseconds, alternating off and on.</summary>
    public static readonly long[] VibrationPattern = { 0, 500, 110, 500, 110, 450, 110, 200, 110, 170, 40, 450, 110, 200, 110, 170, 40, 500 };

    private static readonly string[] MetersInOrder =
    {
        Constants.BATHROOM_ENERGY, Constants.BEDROOM_ENERGY, Constants.GYMROOM_ENERGY, Constants.KITCHENROOM_ENERGY,
        Constants.LIVINGROOM_ENERGY, Constants.PLAYGROUNDROOM_ENERGY, Constants.STAGEROOM_ENERGY,
    };

    public static Test? instance;

    /// <summary>Never empty: the device's vibrator service (a silent one on the desktop).</summary>
    public IVibrator vibrator = new SilentVibrator();

    protected override void Awake()
    {
        // Without a device service the SilentVibrator from the field stays, so the V and C keys
        // need no null check.
        if (GameObject.Runtime.GetService<IVibrator>() is { } device) vibrator = device;
    }

    protected override void OnEnable()
    {
        var scenes = GameObject.Runtime.Scenes;
        // Removing first does nothing when not subscribed and keeps a single subscription, so one
        // load calls AddRoomTools once.
        scenes.SceneLoaded -= AddRoomTools;
        scenes.SceneLoaded += AddRoomTools;
    }

    protected override void OnDisable() => GameObject.Runtime.Scenes.SceneLoaded -= AddRoomTools;

    protected override void Start()
    {
        instance = this;
        DontDestroyOnLoad(GameObject);
        GameObject.Name = ObjectName;
        Prefs.SetInt(Constants.COINS, CheatCoins);
        Prefs.SetInt(Constants.FIRST_START, 1);
        // Called by hand for the scene already open; the living-room load below reaches the same
        // method through SceneLoaded.
        AddRoomTools(null);
        if (GameObject.Runtime.Scenes.IsRegistered(Constants.LIVINGROOM)) GameObject.Runtime.Scenes.LoadScene(Constants.LIVINGROOM);
    }

    /// <summary>The connectivity log and the view-corner markers live with each scene.</summary>
    private void AddRoomTools(Scene? _)
    {
        // Looking first keeps a second call in the same scene from adding duplicates.
        if (GameObject.Runtime.FindComponent<InternetChecker>(false) == null) new GameObject(nameof(InternetChecker)).AddComponent<InternetChecker>();
        if (GameObject.Runtime.FindComponent<FrustumCorners>(false) == null) new GameObject(nameof(FrustumCorners)).AddComponent<FrustumCorners>();
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyNames.Space)) if (LivingRoom.instance.Alive()) LivingRoom.instance!.OnRewardVideoCompleted();
        if (Input.GetKeyDown("R"))
        {
            // Also takes the coins and first-start value with it; Start, which runs once, does not
            // put them back.
            Prefs.DeleteAll();
            Log.Info("Deleted Player Prefs");
        }
        if (Input.GetKeyDown("H")) UIButtonHandler.Live?.OnRewardVideoCompleted();
        if (Input.GetKeyDown(KeyNames.Escape)) XpLevel.Live?.IncreaseXpValue(5);
        if (Input.GetKeyDown("Q")) XpLevel.Live?.IncreaseXpValue(-25);
        if (Input.GetKeyDown("A"))
            foreach (var meter in MetersInOrder) EnergyHandler.Live?.AddEnergy(meter, -200f);
        if (Input.GetKeyDown("D"))
        {
            EnergyHandler.Live?.AddEnergy(Constants.BEDROOM_ENERGY, 200f);
            // The amount is the whole saved balance, so 99999 saved coins ask for a decrease of
            // 99999.
            Wallet.Live?.DecreaseCoins(Prefs.GetInt(Constants.COINS));
        }
        if (Input.GetKeyDown("S")) Wallet.Pay(100);
        if (Input.GetKeyDown("N")) Log.Info((XpLevel.Live?.GetXpValue() ?? 0f).ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (Input.GetKeyDown("X")) XpLevel.Live?.IncreaseXpValue(99);
        if (Input.GetKeyDown("V")) vibrator.Vibrate(VibrationPattern, 1);
        if (Input.GetKeyDown("C")) vibrator.Cancel();
    }

    /// <summary>
    /// Flips the saved points between two values: 450 becomes 200, and 200 or anything else below
    /// 300 becomes 450.
    /// </summary>
    public void OnButton_ToggleSize() =>
        Prefs.SetInt(Constants.XP_LEVEL, Prefs.GetInt(Constants.XP_LEVEL) >= 300 ? 200 : 450);

    public void OnButton_AddCoins() => Prefs.SetInt(Constants.COINS, 95999);

    public void OnButton_DeletePlayerprefs() => Prefs.DeleteAll();
}
