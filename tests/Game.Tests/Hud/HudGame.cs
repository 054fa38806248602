using Oralie.Engine;
using Oralie.Engine.Testing;
using Oralie.Game.Hud;
using Oralie.Game.Scenes.Hud;
using Oralie.Game.State;

namespace Oralie.Game.Tests.Hud;

/// <summary>
/// A headless game whose eight room scenes hold the HUD and a purse, with the kept managers
/// (meters, experience) started once and the meters saved by hand.
/// </summary>
internal sealed class HudGame : IDisposable
{
    public static readonly string[] Rooms =
    [
        Constants.LIVINGROOM, Constants.KITCHENROOM, Constants.BATHROOM, Constants.TOILETROOM,
        Constants.BEDROOM, Constants.GYMROOM, Constants.PLAYGROUNDROOM, Constants.STAGEROOM,
    ];

    public HudGame(HudOptions? options = null, bool managers = true)
    {
        Game = new TestGame(seed: 11);
        Constants.CURRENT_SCROLL_POSITION = 0f;
        Prefs.SetInt(Constants.SOUND, 1);
        Prefs.SetInt(Constants.MUSIC, 1);
        foreach (string room in Rooms)
        {
            string name = room;
            Game.Scenes.Register(name, _ =>
            {
                Parts = HudBuilder.Build(name, options);
                var parts = Parts;
                new GameObject("Wallet").AddComponent<Wallet>(w => w.coinText = parts.CoinText);
                SceneExtras?.Invoke();
            }, () => Preparation?.Invoke() ?? Array.Empty<Action>());
        }
        Game.Register(Constants.LEVELS_ROOM, _ => new GameObject("Level map"));
        if (managers) StartManagers();
    }

    public TestGame Game { get; }

    /// <summary>The jobs an asynchronous load of a room runs first (none unless a test sets them).</summary>
    public Func<IReadOnlyList<Action>>? Preparation { get; set; }
    public Oralie.Engine.Preferences.PreferenceStore Prefs => Game.Prefs;

    /// <summary>The parts of the HUD the last scene built.</summary>
    public HudParts Parts { get; private set; } = null!;

    public UIButtonHandler Hud => Parts.Handler;

    /// <summary>More objects for the next scenes (a pet, a recorder...).</summary>
    public Action? SceneExtras { get; set; }

    public XpLevel Xp { get; private set; } = null!;

    private void StartManagers()
    {
        SeedMeters(50f);
        Game.Build(() =>
        {
            var managers = new GameObject("Managers");
            managers.AddComponent<EnergyHandler>();
            Xp = managers.AddComponent<XpLevel>();
        });
        Game.Step();
    }

    /// <summary>Saves every meter with a stamp of now, so the meter owner leaves them as they are.</summary>
    public void SeedMeters(float value)
    {
        foreach (string key in UIButtonHandler.RoomMeterKeys) SeedMeter(key, value);
    }

    public void SeedMeter(string key, float value)
    {
        Prefs.SetFloat(key, value);
        Prefs.SetString(key + EnergyHandler.TimeSuffix, MeterStamp.Write(Game.Clock.UtcNow));
    }

    /// <summary>Loads a room and lets its HUD start.</summary>
    public UIButtonHandler Load(string room)
    {
        Game.Load(room);
        Game.Step();
        return Hud;
    }

    public string Title => Hud.purchaseItemPanelTitle!.Content;

    public static string MeterText(GameObject button) => button.Transform.GetChild(1).GameObject.GetComponent<Text>()!.Content;

    public static float MeterFill(GameObject button) => button.Transform.GetChild(2).GameObject.GetComponent<Image>()!.FillAmount;

    public static void Click(GameObject? go) => go!.GetComponent<Button>()!.Click();

    /// <summary>Whether the HUD's own source is sounding (its button click).</summary>
    public bool Clicked => Hud.audioSource!.IsPlaying;

    public void Dispose()
    {
        Constants.CURRENT_SCROLL_POSITION = 0f;
        Game.Dispose();
    }
}
