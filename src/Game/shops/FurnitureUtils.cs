using System.Globalization;
using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.Hud;
using Oralie.Game.Rooms;
using Oralie.Game.State;

namespace Oralie.Game.Shops;

/// <summary>
/// A room's furniture upgrades on its "FurnitureUtils" place: at the start every slot shows its
/// saved variant again (with its fitting made tappable); in the HUD's furniture window the player
/// steps through a slot's variants, previewed in place, and buys or selects one.
/// </summary>
public sealed partial class FurnitureUtils : Behaviour, IFurnitureWindow
{
    public const string CurrentText = "CURRENT";
    public const string SelectText = "SELECT";
    public const string LockedTitlePrefix = "Reach Level ";
    public const string NotEnoughCoinsMessage = "You dont have enough coins to buy this item.";
    public const string DebugButtonNote = "Please change name of the objects where you add button component";

    /// <summary>The action button's coin icon is its second child.</summary>
    public const int CoinIconChild = 1;

    /// <summary>Slots restored at the start: "Object0" + 1 .. 10 (so the tenth is "Object010").</summary>
    public const int RestoredSlots = 10;

    public static readonly Color LockedTitleColor = new(1f, 0f, 0f, 1f);

    public static FurnitureUtils? instance;

    /// <summary>The furniture controller of the current scene, or null once it was unloaded.</summary>
    public static FurnitureUtils? Live => instance.Alive() ? instance : null;

    public GameObject? buyButton;
    public GameObject? title;
    public Text? coinText;
    public Sprite? selectedSprite, selectSprite, buySprite;
    public GameObject? imageLock;
    public InventoryItemList? inventoryList;

    public string currentObject = "Object01";
    public int currentPrice;
    /// <summary>Index of the browsed variant in the slot's list; -1 before browsing the slot.</summary>
    public int furnitureCounter = -1;
    public int currentRequiredLevel;
    public FurnitureGroup furnitureGroup = new();

    /// <summary>Set by every browse step and never cleared; the living-room tutorial waits for it.</summary>
    public bool tutorial;

    // A browsed variant stands in currentObject (a preview or a fresh purchase) until the slot is restored.
    private bool _variantShown;
    private bool _windowWasOpen;

    public static string SlotName(int i) => "Object0" + i.ToString(CultureInfo.InvariantCulture);

    private static string SceneName => SceneLoader.ActiveSceneName;

    private static int Level => XpLevel.LevelOf(Prefs.GetInt(Constants.XP_LEVEL));

    protected override void Awake()
    {
        instance = this;
        TakeWindowParts();
        inventoryList ??= FurnitureCatalogue.Default;
        foreach (var item in inventoryList.itemList)
            if (item.sceneName == SceneName)
                furnitureGroup.AddToFurnitures(item.sceneName, item.requiredLevelToUnlock, item.price, item.itemName, item.objectParentName);
        if (UIButtonHandler.Live is { } hud) hud.updateFurnitureCoinText = UpdateCoinText;
        UpdateCoinText();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Start()
    {
        for (int i = 1; i <= RestoredSlots; i++) resetFurnitures(SlotName(i));
    }

    protected override void LateUpdate()
    {
        // The back key closes the window through the HUD alone: a preview must not stay in the room then.
        bool open = UIButtonHandler.Live?.isFurnitureUpgradeWindowOpen ?? false;
        if (_windowWasOpen && !open && _variantShown)
        {
            resetFurnitures(currentObject);
            HideChoice();
        }
        _windowWasOpen = open;
    }

    /// <summary>The window's parts the scene left unset, from the HUD's furniture window.</summary>
    private void TakeWindowParts()
    {
        if (UIButtonHandler.Live?.furnitureUpgradeWindowPanel?.GetComponent<FurnitureWindowView>() is not { } view) return;
        buyButton ??= view.buyButton;
        title ??= view.title;
        coinText ??= view.coinText;
        imageLock ??= view.imageLock;
        selectedSprite ??= view.selectedSprite;
        selectSprite ??= view.selectSprite;
        buySprite ??= view.buySprite;
    }

    public List<Furniture> getFurnitures(string objectName) => furnitureGroup.getFurnitures(objectName);

    // ----- the window -----

    /// <summary>The room's furniture button and the window's close button: puts the slot back, then opens or closes the window.</summary>
    public void toggleFurnituresWindow()
    {
        resetFurnitures(currentObject);
        HideChoice();
        UIButtonHandler.Live?.OnButton_FurnitureUpgrade();
    }

    /// <summary>The window of a room: the given one, else the HUD's handler.</summary>
    public static void Toggle(IFurnitureWindow? window)
    {
        if (window != null) window.toggleFurnituresWindow();
        else UIButtonHandler.Live?.OnButton_FurnitureUpgrade();
    }

    public void UpdateCoinText()
    {
        if (coinText.Alive()) coinText.Content = Prefs.GetInt(Constants.COINS).ToString(CultureInfo.InvariantCulture);
    }

    // ----- restoring a slot -----

    /// <summary>Shows a slot's saved variant again and makes its fitting tappable; a slot the scene lacks is skipped.</summary>
    public void resetFurnitures(string objectName)
    {
        if (string.IsNullOrEmpty(objectName)) return;
        if (FindSlot(objectName) is not { } slot) return;
        if (objectName == currentObject) _variantShown = false;
        removeChildObjects(slot);
        var list = getFurnitures(objectName);
        if (list.Count == 0) return;
        if (!Place(slot, list[ChosenIndex(objectName, list.Count)])) return;
        if (Constants.IS_DEBUGING_ENABLED) Log.Info(DebugButtonNote);
        BindFitting(slot);
    }

    /// <summary>Destroys all children of an object, last child first.</summary>
    public void removeChildObjects(GameObject? parent)
    {
        if (!parent.Alive()) return;
        var t = parent.Transform;
        for (int i = t.ChildCount - 1; i >= 0; i--) EngineObject.Destroy(t.GetChild(i).GameObject);
    }

    /// <summary>The saved choice of a slot; one saved off the slot's list shows the first variant (the key is kept).</summary>
    private int ChosenIndex(string objectName, int count)
    {
        int saved = Prefs.GetInt(FurnitureKeys.Choice(SceneName, objectName));
        return saved >= 0 && saved < count ? saved : 0;
    }

    private static GameObject? FindSlot(string objectName) => Runtime.Current?.FindObjectIncludingInactive(objectName);

    /// <summary>Builds a variant's template under its slot; a missing template is logged and nothing is placed.</summary>
    private static bool Place(GameObject slot, Furniture variant)
    {
        var template = Resources.Load<Template>(variant.TemplatePath);
        if (template == null)
        {
            Log.Warn($"Furniture template '{variant.TemplatePath}' is missing; the slot stays empty.");
            return false;
        }
        GameObject.Instantiate(template, null, slot.Transform);
        return true;
    }

    /// <summary>The fittings: the slots whose restored variant opens a scene or starts the room's activity.</summary>
    private static void BindFitting(GameObject slot)
    {
        switch (SceneName, slot.Name)
        {
            case (Constants.BATHROOM, "Object03"): FittingTaps.Bind(slot, () => BathRoom.Live?.OnButton_Brushing()); break;
            case (Constants.BATHROOM, "Object04"): FittingTaps.Bind(slot, () => BathRoom.Live?.OnButton_Shower()); break;
            case (Constants.BEDROOM, "Object03"): FittingTaps.Bind(slot, () => BedRoom.Live?.OnButton_Sleep()); break;
            case (Constants.LIVINGROOM, FittingTaps.Launcher):
            case (Constants.LIVINGROOM, FittingTaps.ColoringBook): FittingTaps.Bind(slot); break;
            case (Constants.TOILETROOM, "Object02"):
                FittingTaps.Bind(slot, () =>
                {
                    if (ToiletDoor.instance.Alive()) ToiletDoor.instance!.OnButton_ToiletSeat();
                });
                break;
        }
    }

    // ----- browsing -----

    /// <summary>The next-variant arrow of a slot.</summary>
    public void furnitureChange(string objectName) => Browse(objectName, +1);

    /// <summary>The previous-variant arrow of a slot.</summary>
    public void furnitureChangePrevious(string objectName) => Browse(objectName, -1);

    private void Browse(string objectName, int step)
    {
        // a slot with nothing to choose from (or none in the scene) is not browsed
        var list = getFurnitures(objectName);
        if (list.Count == 0 || FindSlot(objectName) is not { } slot) return;
        tutorial = true;
        UIButtonHandler.Live?.PlayButtonSound();
        SetShown(title, true);
        SetShown(buyButton, true);
        if (objectName != currentObject)
        {
            resetFurnitures(currentObject);
            furnitureCounter = -1;
            currentObject = objectName;
        }
        removeChildObjects(slot);
        if (furnitureCounter == -1) furnitureCounter = ChosenIndex(objectName, list.Count);
        furnitureCounter += step;
        if (furnitureCounter >= list.Count) furnitureCounter = 0;
        if (furnitureCounter < 0) furnitureCounter = list.Count - 1;
        ShowVariant(slot, list[furnitureCounter]);
    }

    private void ShowVariant(GameObject slot, Furniture variant)
    {
        currentPrice = variant.price;
        currentRequiredLevel = variant.requiredLevelToUnlock;
        bool locked = Level < currentRequiredLevel;
        SetShown(imageLock, locked);
        if (TitleText() is { } text)
        {
            text.Color = locked ? LockedTitleColor : Constants.colorGreen;
            text.Content = locked ? LockedTitlePrefix + currentRequiredLevel.ToString(CultureInfo.InvariantCulture) : variant.title;
        }
        if (ChosenIndex(currentObject, getFurnitures(currentObject).Count) == furnitureCounter) FaceCurrent();
        else if (variant.price != 0 && Prefs.GetInt(OwnedKey) != 1) Face(buySprite, currentPrice.ToString(CultureInfo.InvariantCulture), coin: true);
        else Face(selectSprite, SelectText, coin: false);
        Place(slot, variant);
        _variantShown = true;
    }

    // ----- buying -----

    /// <summary>The window's action button: buys the shown variant (or takes an owned one) and makes it the slot's choice.</summary>
    public void buy()
    {
        if (Level < currentRequiredLevel) return;
        var hud = UIButtonHandler.Live;
        hud?.PlayButtonSound();
        // only what stands in the room is bought: nothing before browsing, nothing after the slot was put back
        if (furnitureCounter < 0 || !_variantShown) return;
        string owned = OwnedKey;
        if (Prefs.GetInt(owned) == 0)
        {
            if (Spend(currentPrice))
            {
                Prefs.SetInt(owned, 1);
                if (hud != null) hud.isAnythingBought = true;
            }
            else hud?.ShowItemPurchasePanel(currentObject, false, NotEnoughCoinsMessage);
        }
        if (Prefs.GetInt(owned) == 1)
        {
            Prefs.SetInt(FurnitureKeys.Choice(SceneName, currentObject), furnitureCounter);
            FaceCurrent();
            if (hud != null) hud.isAnythingBought = true;
        }
        UpdateCoinText();
    }

    private string OwnedKey => FurnitureKeys.Owned(SceneName, currentObject, furnitureCounter);

    private static bool Spend(int price)
    {
        if (Wallet.Live is { } wallet) return wallet.DecreaseCoins(price);
        int coins = Prefs.GetInt(Constants.COINS);
        if (coins < price) return false;
        Prefs.SetInt(Constants.COINS, coins - price);
        return true;
    }

    // ----- the window's parts -----

    private void FaceCurrent() => Face(selectedSprite, CurrentText, coin: false);

    private void Face(Sprite? face, string label, bool coin)
    {
        if (!buyButton.Alive()) return;
        if (buyButton.GetComponent<Image>() is { } image && face != null) image.Sprite = face;
        var t = buyButton.Transform;
        if (t.ChildCount > 0 && t.GetChild(0).GameObject.GetComponent<Text>() is { } text) text.Content = label;
        if (t.ChildCount > CoinIconChild) t.GetChild(CoinIconChild).GameObject.SetActive(coin);
    }

    private Text? TitleText()
    {
        if (!title.Alive()) return null;
        var t = title.Transform;
        return t.ChildCount > 0 ? t.GetChild(0).GameObject.GetComponent<Text>() : title.GetComponent<Text>();
    }

    /// <summary>Every toggle of the window hides the title, the lock and the action button until the next browse step.</summary>
    private void HideChoice()
    {
        SetShown(title, false);
        SetShown(buyButton, false);
        SetShown(imageLock, false);
    }

    private static void SetShown(GameObject? go, bool shown)
    {
        if (go.Alive() && go.ActiveSelf != shown) go.SetActive(shown);
    }
}
