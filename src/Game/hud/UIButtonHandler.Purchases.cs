using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.State;

namespace Oralie.Game.Hud;

public partial class UIButtonHandler
{
    /// <summary>The key of an ownership flag is the item name followed by this.</summary>
    public const string OwnedSuffix = "unlocked";

    public const int RoomPrice = 1000;
    public const int PotionPrice = 250;
    public const int MaxPotionPrice = 500;
    public const int RoomItemPrice = 500;

    /// <summary>Triggers of the message box and the potion cabinet.</summary>
    public const string OpenTrigger = "Open";
    public const string CloseTrigger = "Close";

    /// <summary>Everything the HUD sells, wherever it is sold; rooms are sold in every room scene, the rest only in their own.</summary>
    public static readonly IReadOnlyList<(string Name, int Price, string? Scene)> ForSale = new[]
    {
        (Constants.GYMROOM, RoomPrice, (string?)null),
        (Constants.PLAYGROUNDROOM, RoomPrice, null),
        (Constants.STAGEROOM, RoomPrice, null),
        (Constants.POTION_HUNGRY, PotionPrice, Constants.KITCHENROOM),
        (Constants.POTION_ENERGY, PotionPrice, Constants.KITCHENROOM),
        (Constants.POTION_MAX, MaxPotionPrice, Constants.KITCHENROOM),
        (Constants.HARP, RoomItemPrice, Constants.STAGEROOM),
        (Constants.WEIGHTS, RoomItemPrice, Constants.GYMROOM),
        (Constants.SCARY_OCTOPUS, RoomItemPrice, Constants.PLAYGROUNDROOM),
    };

    /// <summary>Builds the list of what can be bought in this scene, in the fixed order of <see cref="ForSale"/>.</summary>
    public void AddUnlockableItemsToList()
    {
        itemList.Clear();
        string scene = SceneLoader.ActiveSceneName;
        foreach (var (name, price, where) in ForSale)
        {
            if (where != null && where != scene) continue;
            itemList.Add(new Item(name, price, ButtonForSale(name), isRoomButton: where == null));
        }
    }

    private GameObject? ButtonForSale(string name) => name switch
    {
        Constants.GYMROOM => gymRoomButton,
        Constants.PLAYGROUNDROOM => playgroundRoomButton,
        Constants.STAGEROOM => stageRoomButton,
        Constants.POTION_HUNGRY => potionHungryButton,
        Constants.POTION_ENERGY => potionEnergyButton,
        Constants.POTION_MAX => potionMaxButton,
        Constants.HARP => instrumentButton,
        Constants.WEIGHTS => weightsButton,
        Constants.SCARY_OCTOPUS => scaryOctopusButton,
        _ => null,
    };

    /// <summary>
    /// Whether an item is owned. Items of the live HUD's list are owned when their flag exists;
    /// anything that scene does not sell counts as owned. Without a live HUD the flag decides for
    /// the things sold somewhere, and everything else is owned.
    /// </summary>
    public static bool IsBought(string itemName)
    {
        if (Live is { } hud) return hud.IsBoughtHere(itemName);
        foreach (var (name, _, _) in ForSale)
            if (name == itemName) return Prefs.HasKey(itemName + OwnedSuffix);
        return true;
    }

    private bool IsBoughtHere(string itemName)
    {
        foreach (var item in itemList)
            if (item.name == itemName) return Prefs.HasKey(itemName + OwnedSuffix);
        return true;
    }

    /// <summary>The price of the last item of that name in this scene's list; 0 when there is none.</summary>
    public int GetItemPrice(string itemName)
    {
        int price = 0;
        foreach (var item in itemList)
            if (item.name == itemName) price = item.price;
        return price;
    }

    /// <summary>
    /// The app-wide message box. With <paramref name="yesNo"/> it asks whether to buy the item and
    /// buys on Yes; otherwise it shows <paramref name="optionalMessage"/> with an OK button. Each
    /// call replaces the buttons' handlers, so only the latest question is answered.
    /// </summary>
    public virtual void ShowItemPurchasePanel(string itemName, bool yesNo, string optionalMessage)
    {
        itemName ??= "";
        SetTrigger(purchaseItemPanel, OpenTrigger);
        isPurchaseItemPanelOpen = true;
        purchaseItemPanelNoButton?.SetActive(yesNo);
        if (yesNo)
        {
            ButtonOn(purchaseItemPanelNoButton)?.OnClick.Replace(OnButton_PurchaseItemNO);
            purchaseItemPanelYesButton?.SetActive(true);
            ButtonOn(purchaseItemPanelYesButton)?.OnClick.Replace(() => OnButton_PurchaseItemYES(itemName));
        }
        else purchaseItemPanelYesButton?.SetActive(false);
        string title = "Do you want to buy " + ItemNames.Spaced(itemName) + " for " + Whole(GetItemPrice(itemName));
        purchaseItemPanelOkButton?.SetActive(!yesNo);
        if (!yesNo)
        {
            ButtonOn(purchaseItemPanelOkButton)?.OnClick.Replace(OnButton_PurchaseItemOK);
            if (!string.IsNullOrEmpty(optionalMessage)) title = optionalMessage;
        }
        if (purchaseItemPanelTitle != null) purchaseItemPanelTitle.Content = title;
    }

    public void OnButton_PurchaseItemYES(string itemName)
    {
        PlayButtonSound();
        Buy(itemName);
    }

    public void OnButton_PurchaseItemNO()
    {
        PlayButtonSound();
        SetTrigger(purchaseItemPanel, CloseTrigger);
        isPurchaseItemPanelOpen = false;
    }

    public void OnButton_PurchaseItemOK()
    {
        SetTrigger(purchaseItemPanel, CloseTrigger);
        PlayButtonSound();
        isPurchaseItemPanelOpen = false;
    }

    /// <summary>Buys an item of this scene's list if the purse holds enough; the box then tells how it went.</summary>
    public virtual void Buy(string itemName)
    {
        Item? item = null;
        foreach (var candidate in itemList)
        {
            if (candidate.name == itemName) { item = candidate; break; }
        }
        if (item == null) return;
        string spaced = ItemNames.Spaced(itemName);
        if (CoinBalance() < item.price)
        {
            ShowItemPurchasePanel("", false, "You do not have enough money to buy " + spaced);
            return;
        }
        ShowItemPurchasePanel("", false, "You successfully purchased " + spaced);
        SpendCoins(item.price);
        ItemPurchased(itemName);
    }

    public void ItemPurchased(string itemName)
    {
        Prefs.SetInt(itemName + OwnedSuffix, 1);
        RemoveLocks();
    }

    /// <summary>Shows the lock of everything not owned; a room's meter shows only once the room is owned.</summary>
    public void RemoveLocks()
    {
        foreach (var item in itemList)
        {
            bool owned = Prefs.HasKey(item.name + OwnedSuffix);
            item.itemLock?.SetActive(!owned);
            if (!item.isRoomButton) continue;
            item.itemEnergyText?.SetActive(owned);
            item.itemEnergyImg?.SetActive(owned);
        }
    }

    private static int CoinBalance() => Wallet.Live?.GetAmount() ?? Prefs.GetInt(Constants.COINS);

    private static void SpendCoins(int price)
    {
        if (Wallet.Live is { } wallet)
        {
            wallet.DecreaseCoins(price);
            return;
        }
        int left = Prefs.GetInt(Constants.COINS) - price;
        if (left >= 0) Prefs.SetInt(Constants.COINS, left);
    }

    private static Button? ButtonOn(GameObject? go) => go?.GetComponent<Button>();

    private static void SetTrigger(GameObject? panel, string trigger) => panel?.GetComponent<Animator>()?.SetTrigger(trigger);
}
