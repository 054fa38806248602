using System.Globalization;
using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.State;

namespace Oralie.Game.Shops;

/// <summary>
/// The food shop's controller: a tab list that opens one panel of food buttons per category, a
/// purchase per press that takes the price straight from the saved coins and adds a portion to
/// the food's owned count, and a copy of the food flying into the basket, where one panel's
/// purchases pile up. The kitchen loads behind the shop and takes over when the tab list closes.
/// </summary>
public sealed partial class FoodShop : Behaviour
{
    public const string MainMealLockedMessage = "Reach Level 15";
    public const string CandyLockedMessage = "Reach Level 30";
    public const string DrinksLockedMessage = "Reach Level 50";
    public const string NotEnoughCoinsMessage = "You don't have enough coins to buy ";

    /// <summary>Raw experience points that open the locked tabs (100 per level).</summary>
    public const int MainMealTabPoints = 1500;
    public const int CandyTabPoints = 3000;
    public const int DrinksTabPoints = 5000;

    /// <summary>The name of the message panel's text child.</summary>
    public const string MessageTextName = "Text";

    public InventoryFoodList inventoryFoodList = FoodCatalogue.Default;

    public GameObject? panelBackground;
    public GameObject? panelBabyFood, panelFruitsAndVegetables, panelMainMeal, panelCandyFood, panelDrinks;
    public GameObject? panelMessage;
    public GameObject? currentActivePanel;

    /// <summary>Waypoints of the flight into the basket, in path order; the last lies in the basket.</summary>
    public Transform[] positions = [];

    public Template? flyingFoodTemplate;

    public GameObject[] buttonsBabyFood = [], buttonsFruitsAndVegetables = [], buttonsMainMeal = [], buttonsCandyFood = [], buttonsDrinks = [];

    /// <summary>The locked tabs; the first child of each is its lock overlay.</summary>
    public Button? buttonsFruitsShop, buttonMainMealShop, buttonCandyShop, buttonDrinksShop;

    public GameObject? lockLevel5, lockLevel10, lockLevel20, lockLevel25, lockLevel35, lockLevel40;

    public AudioClip? soundBuyFood, soundButtonClick;

    public int boughtFood;
    public List<GameObject> boughtFoodList = [];

    /// <summary>The kitchen, loading in the background with its activation held.</summary>
    public SceneLoadOperation? asynch;

    public Text? textCoins;
    public AudioSource? audioSource;

    public static FoodShop? instance;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Start()
    {
        audioSource = GetComponent<AudioSource>() ?? GameObject.AddComponent<AudioSource>();
        ShowCoins(Prefs.GetInt(Constants.COINS));
        boughtFoodList = [];
        currentActivePanel = panelBackground;

        asynch = SceneLoader.LoadSceneAsync(Constants.KITCHENROOM);
        if (asynch != null) asynch.AllowSceneActivation = false;

        CatergorizeFoodIntoSeparateList();
        ApplyLocks(Prefs.GetInt(Constants.XP_LEVEL));
    }

    /// <summary>Fills each category's buttons with its foods, in catalogue order.</summary>
    public void CatergorizeFoodIntoSeparateList()
    {
        foreach (var category in FoodCategories.All)
        {
            var buttons = ButtonsOf(category);
            int j = 0;
            foreach (var record in inventoryFoodList.itemList)
            {
                if (record.foodCategory != category) continue;
                if (j >= buttons.Length)
                {
                    // More foods than buttons: the rest stay out of the shop rather than break it.
                    Log.Warn($"The food shop has no button left for '{record.foodName}' in {category}.");
                    continue;
                }
                Fill(buttons[j++], record);
            }
        }
    }

    private static void Fill(GameObject button, InventoryFood record)
    {
        if (button.GetComponent<Image>() is { } image) image.Sprite = Resources.Load<Sprite>(record.spriteFood) ?? image.Sprite;
        if (button.GetComponentInChildren<Text>(true) is { } price) price.Content = record.price.ToString(CultureInfo.InvariantCulture);
        var food = button.GetComponent<Food>() ?? button.AddComponent<Food>();
        food.foodName = record.foodName;
        food.price = record.price;
        food.energyFillAmount = record.energyFillAmount;
    }

    /// <summary>The buttons of a category's panel (none for an unknown category).</summary>
    public GameObject[] ButtonsOf(string category) => category switch
    {
        FoodCategories.BabyFood => buttonsBabyFood,
        FoodCategories.FruitsAndVegetables => buttonsFruitsAndVegetables,
        FoodCategories.MainMeal => buttonsMainMeal,
        FoodCategories.CandyFood => buttonsCandyFood,
        FoodCategories.Drinks => buttonsDrinks,
        _ => [],
    };

    /// <summary>Hides the overlays the points reach, in order, stopping at the first one they do not.</summary>
    private void ApplyLocks(int points)
    {
        SetActive(LockOf(buttonsFruitsShop), false);
        (int Points, GameObject? Overlay)[] steps =
        [
            (500, lockLevel5), (1000, lockLevel10), (MainMealTabPoints, LockOf(buttonMainMealShop)),
            (2000, lockLevel20), (2500, lockLevel25), (CandyTabPoints, LockOf(buttonCandyShop)),
            (3500, lockLevel35), (4000, lockLevel40), (DrinksTabPoints, LockOf(buttonDrinksShop)),
        ];
        foreach (var (threshold, overlay) in steps)
        {
            if (points < threshold) break;
            SetActive(overlay, false);
        }
    }

    private static GameObject? LockOf(Button? tab) => tab != null && tab.Transform.ChildCount > 0 ? tab.Transform.GetChild(0).GameObject : null;

    private static void SetActive(GameObject? target, bool active)
    {
        if (target != null && target.ActiveSelf != active) target.SetActive(active);
    }

    public void OnButton_BabyFood()
    {
        PlayButtonSound();
        Open(panelBabyFood);
    }

    public void OnButton_Fruits()
    {
        PlayButtonSound();
        Open(panelFruitsAndVegetables);
    }

    public void OnButton_MainMeal()
    {
        PlayButtonSound();
        if (Prefs.GetInt(Constants.XP_LEVEL) < MainMealTabPoints) ShowMessage(MainMealLockedMessage);
        else Open(panelMainMeal);
    }

    /// <summary>A locked candy tab answers with its message only; the click is for an open tab.</summary>
    public void OnButton_CandyFood()
    {
        if (Prefs.GetInt(Constants.XP_LEVEL) < CandyTabPoints)
        {
            ShowMessage(CandyLockedMessage);
            return;
        }
        PlayButtonSound();
        Open(panelCandyFood);
    }

    public void OnButton_Drinks()
    {
        PlayButtonSound();
        if (Prefs.GetInt(Constants.XP_LEVEL) < DrinksTabPoints) ShowMessage(DrinksLockedMessage);
        else Open(panelDrinks);
    }

    private void Open(GameObject? panel)
    {
        SetActive(panelBackground, false);
        SetActive(panel, true);
        currentActivePanel = panel;
    }

    /// <summary>Back from a panel to the tab list (clearing the basket), or from the tab list to the kitchen.</summary>
    public void OnButton_ClosePanelFood()
    {
        PlayButtonSound();
        if (currentActivePanel == panelBackground)
        {
            if (asynch != null) asynch.AllowSceneActivation = true;
            else SceneLoader.LoadScene(Constants.KITCHENROOM); // the background load never started
            return;
        }
        SetActive(currentActivePanel, false);
        SetActive(panelBackground, true);
        currentActivePanel = panelBackground;
        foreach (var copy in boughtFoodList)
        {
            if (!copy.Alive()) continue;
            // Gone from this frame's picture too, not only at the frame's end.
            copy.SetActive(false);
            Destroy(copy);
        }
        boughtFoodList.Clear();
        boughtFood = 0;
    }

    public void OnButton_Ok()
    {
        if (panelMessage?.GetComponent<Animator>() is { } animator) animator.SetTrigger("Close");
    }

    public void ShowMessage(string message)
    {
        if (panelMessage == null) return;
        foreach (var text in panelMessage.GetComponentsInChildren<Text>(true))
            if (text.GameObject.Name == MessageTextName) { text.Content = message; break; }
        panelMessage.GetComponent<Animator>()?.SetTrigger("Open");
    }

    public void PlayButtonSound() => PlayOnce(soundButtonClick);

    public void PlayBuySound() => PlayOnce(soundBuyFood);

    private void PlayOnce(AudioClip? clip)
    {
        if (Prefs.GetInt(Constants.SOUND) != 1 || clip == null || audioSource == null || !audioSource.Alive()) return;
        audioSource.PlayOneShot(clip);
    }

    private void ShowCoins(int coins)
    {
        if (textCoins != null) textCoins.Content = coins.ToString(CultureInfo.InvariantCulture);
    }
}
