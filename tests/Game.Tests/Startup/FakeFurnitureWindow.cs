using System.Numerics;
using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.Hud;
using Oralie.Game.Shops;
using Oralie.Game.Startup;
using Oralie.Game.State;

namespace Oralie.Game.Tests.Startup;

/// <summary>
/// A stand-in of the furniture window with the controls the tutorial points at, acting as the real
/// one does for the floor slot: the next icon browses to variant 1 (and sets the tutorial flag), the
/// action button buys it for its price or says the balance is short, the back button closes.
/// </summary>
internal sealed class FakeFurnitureWindow : IFurnitureWindowContent
{
    public const string ShortOfCoins = "You dont have enough coins to buy this item.";
    public const int FloorPrice = 200;

    public void Build(RectTransform window, UIButtonHandler hud)
    {
        AddButton(window, TutorialScenes.FURNITURE_FLOOR_ICON, new Vector2(-300f, -600f), () =>
        {
            if (FurnitureUtils.instance is { } utils) utils.tutorial = true;
        });
        AddButton(window, TutorialScenes.FURNITURE_BUY_BUTTON, new Vector2(0f, -200f), () =>
        {
            string key = TutorialScenes.FloorBoughtKey;
            if (Prefs.GetInt(key) == 1) return;
            if (Wallet.Live?.DecreaseCoins(FloorPrice) == true) Prefs.SetInt(key, 1);
            else hud.ShowItemPurchasePanel(TutorialScenes.FLOOR_SLOT, false, ShortOfCoins);
        });
        AddButton(window, TutorialScenes.FURNITURE_CLOSE_BUTTON, new Vector2(380f, 700f), () => FurnitureUtils.Toggle(FurnitureUtils.instance));
        AddButton(window, "FurniturePrevious_Object07", new Vector2(300f, -600f), () => Previous++);
    }

    /// <summary>Taps on a control the tutorial never enables.</summary>
    public static int Previous;

    private static void AddButton(RectTransform window, string name, Vector2 at, Action onClick)
    {
        UiFactory.Button(window.Transform, name, new Vector2(160f, 160f), at, onClick);
    }
}
