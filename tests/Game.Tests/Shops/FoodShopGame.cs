using System.Numerics;
using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Engine.Testing;
using Oralie.Game.Content.Hud;
using Oralie.Game.Scenes;
using Oralie.Game.Shops;
using Oralie.Game.State;

namespace Oralie.Game.Tests.Shops;

/// <summary>
/// The real food shop, headless: sound on, the given coins and experience points saved before
/// it opens. The kitchen behind it is a bare stand-in unless the test wants the real one, so a
/// test sees its load held and released without drawing a whole room.
/// </summary>
internal sealed class FoodShopGame : IDisposable
{
    public const string StandInKitchenObject = "KitchenStandIn";

    public FoodShopGame(int coins = 1000, int xp = 0, bool realKitchen = false, int seed = 11)
    {
        Game = new TestGame(seed);
        GameScenes.RegisterAll(Game.Scenes);
        if (!realKitchen) Game.Register(Constants.KITCHENROOM, _ => new GameObject(StandInKitchenObject));
        Prefs.SetInt(Constants.SOUND, 1);
        Prefs.SetInt(Constants.COINS, coins);
        Prefs.SetInt(Constants.XP_LEVEL, xp);
    }

    public TestGame Game { get; }
    public PreferenceStore Prefs => Game.Prefs;
    public FoodShop Shop => Game.Runtime.FindComponent<FoodShop>(false) ?? throw new InvalidOperationException("No food shop");
    public int Coins => Prefs.GetInt(Constants.COINS);

    public void Open()
    {
        Game.Load(Constants.FOOD_SHOP);
        Game.Step(2);
    }

    /// <summary>The text of the message panel, and whether it is opening or open.</summary>
    public string Message => Shop.panelMessage!.GetComponentsInChildren<Text>(true).First(t => t.GameObject.Name == FoodShop.MessageTextName).Content;

    public bool MessageShown
    {
        get
        {
            Game.Step();
            var state = Shop.panelMessage!.GetComponent<Animator>()!.GetCurrentStateInfo(0).Name;
            return state is HudAnimations.Opening or HudAnimations.Shown;
        }
    }

    public void Click(string name) => Game.Get(name).GetComponent<Button>()!.Click();

    /// <summary>Presses a food button as a finger would, through whatever lies on top of it.</summary>
    public void Tap(GameObject target) => Game.Step(InputState.Of(Game.Runtime).TapOn(target) + 1);

    public GameObject FoodButton(string foodName)
    {
        var record = FoodCatalogue.Default.itemList.First(f => f.foodName == foodName);
        return Game.Get("Food" + record.foodId);
    }

    public void Buy(string foodName, int times = 1)
    {
        for (int i = 0; i < times; i++) FoodButton(foodName).GetComponent<Button>()!.Click();
    }

    /// <summary>Lets every flight end.</summary>
    public void Land() => Game.StepSeconds(FoodShop.FlightSeconds + 0.2f);

    public Vector3 Basket => Shop.positions[^1].Position;

    public void Dispose() => Game.Dispose();
}
