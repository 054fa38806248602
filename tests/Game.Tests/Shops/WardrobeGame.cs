using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Engine.Testing;
using Oralie.Game.Content.Pet;
using Oralie.Game.Pet;
using Oralie.Game.Scenes;
using Oralie.Game.Shops;
using Oralie.Game.State;

namespace Oralie.Game.Tests.Shops;

/// <summary>
/// The game headless with a grown-up pet (level 60 unless told), sounds on and meters full, for
/// the wardrobe scene and the rooms that dress the pet. A restart is a new game on the same store.
/// </summary>
internal sealed class WardrobeGame : IDisposable
{
    public const int TopXp = 6000;

    private readonly IPreferenceBackend _backend;

    public WardrobeGame(int xp = TopXp, IPreferenceBackend? backend = null)
    {
        _backend = backend ?? new MemoryPreferenceBackend();
        Game = new TestGame(backend: _backend);
        GameScenes.RegisterAll(Game.Scenes);
        PetPreviewScene.Register(Game.Scenes);
        if (backend != null) return; // a restart keeps what was saved
        Prefs.SetInt(Constants.SOUND, 1);
        Prefs.SetInt(Constants.MUSIC, 1);
        Prefs.SetInt(Constants.XP_LEVEL, xp);
        // A grown-up who has seen the growing-up scene already.
        if (xp >= Constants.GROWNUP_LEVEL_THRESHOLD) Prefs.SetInt(Constants.JUSTGROWNUP, 1);
        foreach (var meter in Rooms.RoomGame.Meters)
        {
            Prefs.SetFloat(meter, 100f);
            Prefs.SetString(meter + EnergyHandler.TimeSuffix, MeterStamp.Write(Game.Clock.UtcNow));
        }
    }

    public TestGame Game { get; }
    public PreferenceStore Prefs => Game.Prefs;
    public WardrobeUtils Wardrobe => WardrobeUtils.Live!;
    public PetRig Rig => Character.Live!.GetComponent<PetRig>()!;
    public int Coins => Prefs.GetInt(Constants.COINS);

    /// <summary>The same player opening the game again: everything saved, nothing in memory.</summary>
    public WardrobeGame Restart()
    {
        Prefs.Save();
        Game.Dispose();
        return new WardrobeGame(backend: _backend);
    }

    public void Load(string scene)
    {
        Game.Load(scene);
        Game.Step(3);
    }

    public int Choice(string category) => Prefs.GetInt(WardrobeKeys.Choice(category));

    public void Choose(string category, int index, bool owned = true)
    {
        Prefs.SetInt(WardrobeKeys.Choice(category), index);
        if (owned) Prefs.SetInt(WardrobeKeys.Owned(category, index), 1);
    }

    public void Click(string button)
    {
        Game.Get(button).GetComponent<Button>()!.Click();
        Game.Step();
    }

    public void SelectCategory(string category, int taps = 1)
    {
        for (int i = 0; i < taps; i++) Click(WardrobeScene.CategoryButtonName(category));
    }

    public string TitleText => Game.Get(WardrobeScene.TitleName).Transform.GetChild(0).GameObject.GetComponent<Text>()!.Content;
    public Color TitleColour => Game.Get(WardrobeScene.TitleName).Transform.GetChild(0).GameObject.GetComponent<Text>()!.Color;
    public string ActionLabel => Action.Transform.GetChild(0).GameObject.GetComponent<Text>()!.Content;
    public bool ActionCoinShown => Action.Transform.GetChild(1).GameObject.ActiveSelf;
    public GameObject Action => Game.Get(WardrobeScene.ActionButtonName);

    /// <summary>Names of what hangs under an anchor of the pet (after the frame's destruction).</summary>
    public static string[] Worn(GameObject anchor)
    {
        var t = anchor.Transform;
        var names = new List<string>();
        for (int i = 0; i < t.ChildCount; i++)
            if (!t.GetChild(i).GameObject.IsDestroyed) names.Add(t.GetChild(i).GameObject.Name);
        return names.ToArray();
    }

    public static Texture2D Texture(string path) => Resources.Load<Texture2D>(path)!;

    public void Dispose() => Game.Dispose();
}
