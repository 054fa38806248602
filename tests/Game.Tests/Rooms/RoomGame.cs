using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Engine.Testing;
using Oralie.Game.Hud;
using Oralie.Game.Pet;
using Oralie.Game.Scenes;
using Oralie.Game.State;

namespace Oralie.Game.Tests.Rooms;

/// <summary>
/// The real room scenes, headless: sounds and music on, every meter at 50 and stamped now (so
/// nothing decays), a grown-up pet unless told otherwise (one that has had its growing-up scene),
/// items bought before the room loads.
/// </summary>
internal sealed class RoomGame : IDisposable
{
    public static readonly string[] Meters =
    {
        Constants.LIVINGROOM_ENERGY, Constants.KITCHENROOM_ENERGY, Constants.BATHROOM_ENERGY, Constants.BEDROOM_ENERGY,
        Constants.GYMROOM_ENERGY, Constants.PLAYGROUNDROOM_ENERGY, Constants.STAGEROOM_ENERGY,
    };

    public RoomGame(int xp = Constants.GROWNUP_LEVEL_THRESHOLD, int seed = 7)
    {
        Game = new TestGame(seed);
        Constants.CURRENT_SCROLL_POSITION = 0f;
        GameScenes.RegisterAll(Game.Scenes);
        Prefs.SetInt(Constants.SOUND, 1);
        Prefs.SetInt(Constants.MUSIC, 1);
        Prefs.SetInt(Constants.XP_LEVEL, xp);
        if (xp >= Constants.GROWNUP_LEVEL_THRESHOLD) Prefs.SetInt(Constants.JUSTGROWNUP, 1);
        foreach (var meter in Meters) SetMeter(meter, 50f);
    }

    public TestGame Game { get; }
    public PreferenceStore Prefs => Game.Prefs;
    public UIButtonHandler Hud => UIButtonHandler.Live!;
    public Character Pet => Character.Live!;
    public string PetState => Pet.anim.GetCurrentStateInfo(0).Name;
    public int Coins => Prefs.GetInt(Constants.COINS);
    public int Xp => Prefs.GetInt(Constants.XP_LEVEL);
    public string Title => Hud.purchaseItemPanelTitle!.Content;
    public bool MessageOpen => Hud.isPurchaseItemPanelOpen;
    public bool MusicPlaying => AudioManager.Live?.source?.IsPlaying ?? false;

    public void SetMeter(string key, float value)
    {
        Prefs.SetFloat(key, value);
        Prefs.SetString(key + EnergyHandler.TimeSuffix, MeterStamp.Write(Game.Clock.UtcNow));
    }

    public float Meter(string key) => Prefs.GetFloat(key);

    public void Buy(string item) => Prefs.SetInt(item + "unlocked", 1);

    /// <summary>Loads a room and lets it settle (the first frame's sequences, the music starting).</summary>
    public void Load(string scene)
    {
        Game.Load(scene);
        Game.Step(3);
    }

    public T Controller<T>() where T : Behaviour => Game.Runtime.FindComponent<T>(false)
        ?? throw new InvalidOperationException($"No {typeof(T).Name} in the scene");

    /// <summary>Clicks a named button of the scene (HUD or room).</summary>
    public void Click(string button) => Game.Get(button).GetComponent<Button>()!.Click();

    /// <summary>Steps until the pet is idle again and every sequence of the controller has ended.</summary>
    public void RunOut(float seconds = 30f) => Game.StepSeconds(seconds);

    public void Dispose()
    {
        Constants.CURRENT_SCROLL_POSITION = 0f;
        Game.Dispose();
    }
}
