using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Content.Art;
using Oralie.Game.Content.Foods;
using Oralie.Game.Content.Hud;
using Oralie.Game.Content.Rooms;
using Oralie.Game.Content.Sound;
using Oralie.Game.Scenes.Hud;
using Oralie.Game.Shops;
using Oralie.Game.State;

namespace Oralie.Game.Scenes;

/// <summary>
/// The food shop: a little shop with an awning, shelves and a counter; the tab list of five
/// categories, one panel of food buttons per category with the level locks over its last rows,
/// the basket on the counter and the waypoints the bought food flies along, the coin label, the
/// back button and the message box. The shop's panels lie on a canvas in the world, so that a
/// camera of their own can draw the flying food over them; the message box, the coins and the
/// back button lie on a screen canvas above everything.
/// </summary>
public static class FoodShopScene
{
    /// <summary>Canvas units per world unit: the camera's 10 units of height show the 1920 of the canvas.</summary>
    public const float UnitsPerWorld = 192f;
    public const float CameraSize = 5f;

    /// <summary>The layer only the flying food and the basket's front are on.</summary>
    public const int FlyingFoodLayer = 8;
    public const int BasketFrontOrder = 50;

    public const int Columns = 4;
    public const float CellWidth = 235f;
    public const float CellHeight = 255f;
    public const float GridTop = 400f;
    public const float TabTop = 330f;
    public const float TabWidth = 860f;
    public const float TabHeight = 200f;
    public const float TabSpacing = 222f;
    public const float PictureSize = 170f;
    public const float PictureLift = 28f;

    /// <summary>Heights (canvas pixels from the top) of the waypoints: above the first row, between rows, below the last, and in the basket.</summary>
    public static readonly float[] WaypointHeights = [GridTop - 10f, 655f, 910f, 1165f, 1430f, LandingY];

    public const float BasketX = 540f;
    public const float BasketY = 1745f;

    /// <summary>Where the first row of bought food settles: low enough to sit in the basket, high enough to show above its rim.</summary>
    public const float LandingY = 1705f;

    /// <summary>The tabs' lock levels and the two row locks of each panel (0: none).</summary>
    private static readonly Dictionary<string, (int Tab, int RowA, int RowB)> Locks = new()
    {
        [FoodCategories.BabyFood] = (0, 0, 0),
        [FoodCategories.FruitsAndVegetables] = (0, 5, 10),
        [FoodCategories.MainMeal] = (15, 20, 25),
        [FoodCategories.CandyFood] = (30, 35, 40),
        [FoodCategories.Drinks] = (50, 0, 0),
    };

    public static void Build(Scene scene)
    {
        _ = scene;
        var runtime = Runtime.Current ?? throw new InvalidOperationException("No runtime is running.");
        GameBoot.EnsureKeptManagers(runtime);
        BuildCameras();

        var shop = new GameObject("FoodShop").AddComponent<FoodShop>();
        shop.GameObject.AddComponent<AudioSource>();
        shop.soundBuyFood = FoodShopSounds.BuyFood;
        shop.soundButtonClick = AudioManager.Live?.buttonClick ?? SoundLibrary.Shared.Get("buttonClick");
        shop.flyingFoodTemplate = FlyingFoodTemplate();

        var world = BuildWorldCanvas();
        HudWidgets.Image(world, "Background", FoodShopArt.Backdrop, new Vector2(1080f, 1920f), Vector2.Zero);
        HudWidgets.Image(world, "BasketBack", FoodShopArt.BasketBack, new Vector2(FoodShopArt.BasketWidth, FoodShopArt.BasketHeight),
            At(BasketX, BasketY - 20f));
        BuildBasketFront();

        shop.panelBackground = BuildTabList(world, shop);
        var panels = new Dictionary<string, GameObject>();
        foreach (var category in FoodCategories.All) panels[category] = BuildPanel(world, shop, category);
        shop.panelBabyFood = panels[FoodCategories.BabyFood];
        shop.panelFruitsAndVegetables = panels[FoodCategories.FruitsAndVegetables];
        shop.panelMainMeal = panels[FoodCategories.MainMeal];
        shop.panelCandyFood = panels[FoodCategories.CandyFood];
        shop.panelDrinks = panels[FoodCategories.Drinks];
        shop.currentActivePanel = shop.panelBackground;

        var waypoints = new GameObject("Waypoints");
        shop.positions = WaypointHeights.Select((y, i) =>
        {
            var point = new GameObject("Position" + i, waypoints.Transform).Transform;
            point.Position = new Vector3(ToWorld(540f, y), 0f);
            return point;
        }).ToArray();

        var screen = UiFactory.Canvas("Canvas", sortOrder: 10).Transform;
        HudWidgets.RoundButton(screen, "ButtonBack", Palette.Red, HudIcon.Close, new Vector2(110f, -120f), shop.OnButton_ClosePanelFood, HudWidgets.TopLeft);
        var pill = HudWidgets.Image(screen, "Coins", HudArt.CoinPill, new Vector2(330f, 100f), new Vector2(-185f, -120f), HudWidgets.TopRight, HudWidgets.Centre);
        shop.textCoins = HudWidgets.Label(pill.Transform, "CoinText", "0", 52, new Vector2(190f, 70f), new Vector2(112f, 0f), HudWidgets.Ink,
            TextAnchor.MiddleLeft, HudWidgets.LeftMiddle, HudWidgets.LeftMiddle);
        shop.panelMessage = BuildMessage(screen, shop);
    }

    /// <summary>What the shop's load draws on workers: its own pictures, every food picture and its two sounds.</summary>
    public static IReadOnlyList<Action> Preparation()
    {
        var jobs = FoodShopArt.Preparation();
        jobs.AddRange(FoodPictures.Preparation());
        jobs.Add(() => _ = FoodShopSounds.BuyFood);
        jobs.Add(() => SoundLibrary.Shared.Get("buttonClick"));
        jobs.Add(() => HudArt.RoundButton(Palette.Red, 150).Texture.EnsurePixels());
        jobs.Add(() => HudArt.Icon(HudIcon.Close, 110).Texture.EnsurePixels());
        jobs.Add(() => HudArt.CoinPill.Texture.EnsurePixels());
        return jobs;
    }

    /// <summary>A canvas point (x from the left, y down from the top) as a position anchored at the centre.</summary>
    public static Vector2 At(float x, float y) => new(x - 540f, 960f - y);

    public static Vector2 ToWorld(float x, float y) => At(x, y) / UnitsPerWorld;

    private static void BuildCameras()
    {
        var main = new GameObject(RoomBuilder.MainCameraName) { Tag = Camera.MainCameraTag };
        main.Transform.Position = new Vector3(0f, 0f, -10f);
        main.AddComponent<Camera>(c =>
        {
            c.OrthographicSize = CameraSize;
            c.BackgroundColor = HudWidgets.Of(Palette.Cream);
            c.CullingMask = ~(1 << FlyingFoodLayer);
        });
        var food = new GameObject("FoodCamera");
        food.Transform.Position = new Vector3(0f, 0f, -10f);
        food.AddComponent<Camera>(c =>
        {
            c.OrthographicSize = CameraSize;
            c.Depth = 1f;
            c.ClearMode = CameraClearMode.None;
            c.CullingMask = 1 << FlyingFoodLayer;
        });
    }

    private static Transform BuildWorldCanvas()
    {
        var go = new GameObject("ShopCanvas");
        go.AddComponent<RectTransform>(rt => rt.SizeDelta = new Vector2(1080f, 1920f));
        go.AddComponent<Canvas>(c => c.RenderMode = CanvasRenderMode.WorldSpace);
        go.Transform.LocalScale = new Vector3(1f / UnitsPerWorld, 1f / UnitsPerWorld, 1f);
        return go.Transform;
    }

    private static void BuildBasketFront()
    {
        var front = new GameObject("BasketFront") { Layer = FlyingFoodLayer };
        front.Transform.Position = new Vector3(ToWorld(BasketX, BasketY + 67f), 0f);
        front.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = FoodShopArt.BasketFront;
            r.SortingOrder = BasketFrontOrder;
        });
    }

    /// <summary>The flying copy: a food sprite on the flying food's layer, a little smaller than on its button.</summary>
    private static Template FlyingFoodTemplate() => new("FlyingFood", root =>
    {
        root.Layer = FlyingFoodLayer;
        root.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1f);
        root.AddComponent<SpriteRenderer>();
    });

    private static GameObject BuildTabList(Transform world, FoodShop shop)
    {
        var panel = HudWidgets.Stretched(world, "PanelBackground");
        Action[] handlers = [shop.OnButton_BabyFood, shop.OnButton_Fruits, shop.OnButton_MainMeal, shop.OnButton_CandyFood, shop.OnButton_Drinks];
        var tabs = new Button[handlers.Length];
        for (int i = 0; i < handlers.Length; i++)
        {
            string category = FoodCategories.All[i];
            var tab = HudWidgets.Button(panel.Transform, "Tab" + category, FoodShopArt.Tab(category), new Vector2(TabWidth, TabHeight),
                At(540f, TabTop + TabHeight / 2f + i * TabSpacing), handlers[i]);
            int level = Locks[category].Tab;
            // the lock overlay is the tab's first child; the press still reaches the tab, which says what it needs
            if (category != FoodCategories.BabyFood)
            {
                var overlay = HudWidgets.Image(tab.Transform, "Lock", FoodShopArt.TabLock(level), new Vector2(TabWidth, TabHeight), Vector2.Zero);
                if (level == 0) overlay.GameObject.SetActive(false);
            }
            tabs[i] = tab;
        }
        shop.buttonsFruitsShop = tabs[1];
        shop.buttonMainMealShop = tabs[2];
        shop.buttonCandyShop = tabs[3];
        shop.buttonDrinksShop = tabs[4];
        return panel.GameObject;
    }

    /// <summary>Where the cell of a food sits: rows of four, a short last row centred.</summary>
    public static Vector2 CellCentre(int index, int count)
    {
        int row = index / Columns, col = index % Columns;
        int inRow = Math.Min(Columns, count - row * Columns);
        float x = 540f + (col - (inRow - 1) / 2f) * CellWidth;
        return new Vector2(x, GridTop + CellHeight / 2f + row * CellHeight);
    }

    private static GameObject BuildPanel(Transform world, FoodShop shop, string category)
    {
        var panel = HudWidgets.Stretched(world, "Panel" + category);
        var foods = FoodCatalogue.Default.itemList.Where(f => f.foodCategory == category).ToList();
        int rows = (foods.Count + Columns - 1) / Columns;
        HudWidgets.Image(panel.Transform, "Shelf", FoodShopArt.Shelf(rows), new Vector2(FoodShopArt.ShelfWidth, FoodShopArt.ShelfHeight(rows)),
            At(540f, GridTop + rows * CellHeight / 2f));
        var ribbon = HudWidgets.Image(panel.Transform, "Title", LevelMapArt.Ribbon(660, 150), new Vector2(660f, 150f), At(540f, GridTop - 95f));
        HudWidgets.Label(ribbon.Transform, "Text", FoodShopArt.TitleOf(category), 52, new Vector2(580f, 110f), new Vector2(0f, 8f), HudWidgets.OnBand);

        var buttons = new GameObject[foods.Count];
        for (int i = 0; i < foods.Count; i++)
        {
            var centre = CellCentre(i, foods.Count);
            var cell = HudWidgets.Image(panel.Transform, "Cell" + foods[i].foodId, FoodShopArt.Card, new Vector2(FoodShopArt.CardWidth, FoodShopArt.CardHeight),
                At(centre.X, centre.Y));
            // the button's own image is the food's picture; its price tag passes presses on to it
            var button = HudWidgets.Button(cell.Transform, "Food" + foods[i].foodId, FoodPictures.Picture(foods[i].foodId), new Vector2(PictureSize, PictureSize),
                new Vector2(0f, PictureLift), shop.OnButton_BuyFood).GameObject;
            var tag = HudWidgets.Image(button.Transform, "PriceTag", FoodShopArt.PriceTag, new Vector2(FoodShopArt.PriceTagWidth, FoodShopArt.PriceTagHeight),
                new Vector2(0f, -PictureSize / 2f - FoodShopArt.PriceTagHeight / 2f + 6f), raycast: true);
            HudWidgets.Label(tag.Transform, "Price", "0", 40, new Vector2(FoodShopArt.PriceTagWidth - 60f, FoodShopArt.PriceTagHeight - 8f),
                new Vector2(24f, 2f), HudWidgets.Ink);
            buttons[i] = button;
        }
        switch (category)
        {
            case FoodCategories.BabyFood: shop.buttonsBabyFood = buttons; break;
            case FoodCategories.FruitsAndVegetables: shop.buttonsFruitsAndVegetables = buttons; break;
            case FoodCategories.MainMeal: shop.buttonsMainMeal = buttons; break;
            case FoodCategories.CandyFood: shop.buttonsCandyFood = buttons; break;
            default: shop.buttonsDrinks = buttons; break;
        }

        var (_, rowA, rowB) = Locks[category];
        if (rowA > 0 && rows >= 2) SetRowLock(shop, rowA, RowLock(panel.Transform, rowA, rows - 2, foods.Count));
        if (rowB > 0 && rows >= 1) SetRowLock(shop, rowB, RowLock(panel.Transform, rowB, rows - 1, foods.Count));
        panel.GameObject.SetActive(false);
        return panel.GameObject;
    }

    /// <summary>A lock over one row of food buttons; it takes the presses meant for the buttons beneath.</summary>
    private static GameObject RowLock(Transform panel, int level, int row, int count)
    {
        int inRow = Math.Min(Columns, count - row * Columns);
        var size = new Vector2(inRow * CellWidth - 10f, CellHeight - 8f);
        var centre = new Vector2(540f, GridTop + CellHeight / 2f + row * CellHeight);
        var overlay = HudWidgets.Image(panel, "LockLevel" + level, FoodShopArt.RowLock(inRow, level), size, At(centre.X, centre.Y), raycast: true);
        return overlay.GameObject;
    }

    private static void SetRowLock(FoodShop shop, int level, GameObject overlay)
    {
        switch (level)
        {
            case 5: shop.lockLevel5 = overlay; break;
            case 10: shop.lockLevel10 = overlay; break;
            case 20: shop.lockLevel20 = overlay; break;
            case 25: shop.lockLevel25 = overlay; break;
            case 35: shop.lockLevel35 = overlay; break;
            case 40: shop.lockLevel40 = overlay; break;
        }
    }

    private static GameObject BuildMessage(Transform screen, FoodShop shop)
    {
        var panel = HudWidgets.AnimatedPanel(screen, "PanelMessage", "Open", "Close", Oralie.Game.Hud.PanelMotion.Style.Pop, veil: true, out var body);
        var card = HudWidgets.Card(body, "Card", new Vector2(840f, 560f), Vector2.Zero, Palette.Orange, "HOLD ON!");
        HudWidgets.Label(card.Transform, FoodShop.MessageTextName, "", 50, new Vector2(720f, 240f), new Vector2(0f, 10f));
        HudWidgets.PillButton(card.Transform, "ButtonOk", Palette.Green, "OK", new Vector2(300f, 120f), new Vector2(0f, -180f), shop.OnButton_Ok);
        return panel.GameObject;
    }
}
