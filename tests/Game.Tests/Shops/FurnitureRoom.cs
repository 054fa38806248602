using Oralie.Engine;
using Oralie.Engine.Testing;
using Oralie.Game.Content.Rooms;
using Oralie.Game.Hud;
using Oralie.Game.Scenes.Hud;
using Oralie.Game.Shops;
using Oralie.Game.State;
using Oralie.Game.Tests.Rooms;
using Xunit;

namespace Oralie.Game.Tests.Shops;

/// <summary>
/// A room scene with its furniture window, driven by real taps on the window's controls: what
/// each slot shows, and what the title, the lock and the action button say.
/// </summary>
internal sealed class FurnitureRoom : IDisposable
{
    public FurnitureRoom(int xp = Constants.GROWNUP_LEVEL_THRESHOLD, int coins = 0)
    {
        R = new RoomGame(xp);
        R.Prefs.SetInt(Constants.COINS, coins);
        // no level-up celebration in the way of the window
        R.Prefs.SetInt(HudKeys.LAST_CELEBRATED_LEVEL, XpLevel.LevelOf(xp));
    }

    public RoomGame R { get; }
    public TestGame Game => R.Game;
    public string Scene { get; private set; } = "";
    public FurnitureUtils Utils => FurnitureUtils.Live!;
    public UIButtonHandler Hud => R.Hud;

    public void Load(string scene)
    {
        Scene = scene;
        R.Load(scene);
    }

    public static List<InventoryItem> Variants(string scene, string slot) => FurnitureVariants.Of(scene, slot);

    /// <summary>The names of the slot's variants standing in it now (destroyed ones do not count).</summary>
    public List<string> Standing(string slot) => Game.Get(slot).Transform.Children
        .Where(c => !c.GameObject.IsDestroyed).Select(c => c.GameObject.Name).ToList();

    /// <summary>The one variant standing in the slot.</summary>
    public string Shown(string slot) => Assert.Single(Standing(slot));

    public void Tap(GameObject target) => Game.Step(InputState.Of(Game.Runtime).TapOn(target));

    public void Tap(string name) => Tap(Game.Get(name));

    public void OpenWindow()
    {
        Tap(Hud.furnitureButton!);
        Assert.True(Hud.isFurnitureUpgradeWindowOpen);
    }

    public void CloseWindow()
    {
        Tap(FurnitureShopWindow.CloseButtonName);
        Assert.False(Hud.isFurnitureUpgradeWindowOpen);
    }

    public void Next(string slot, int times = 1)
    {
        for (int i = 0; i < times; i++) Tap(FurnitureShopWindow.NextName(slot));
    }

    public void Previous(string slot, int times = 1)
    {
        for (int i = 0; i < times; i++) Tap(FurnitureShopWindow.PreviousName(slot));
    }

    public void Buy() => Tap(FurnitureShopWindow.BuyButtonName);

    public GameObject BuyButton => Game.Get(FurnitureShopWindow.BuyButtonName);
    public GameObject TitleObject => Game.Get(FurnitureShopWindow.TitleName);
    public GameObject Lock => Game.Get(FurnitureShopWindow.LockName);
    public string ActionText => BuyButton.Transform.GetChild(0).GameObject.GetComponent<Text>()!.Content;
    public bool CoinShown => BuyButton.Transform.GetChild(FurnitureUtils.CoinIconChild).GameObject.ActiveSelf;
    public Sprite? ActionFace => BuyButton.GetComponent<Image>()!.Sprite;
    public Text TitleText => TitleObject.Transform.GetChild(0).GameObject.GetComponent<Text>()!;
    public string WindowCoins => Game.Get(FurnitureShopWindow.CoinTextName).GetComponent<Text>()!.Content;

    public int Saved(string key) => R.Prefs.GetInt(key);
    public bool Has(string key) => R.Prefs.HasKey(key);

    public void Dispose() => R.Dispose();
}
