using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Content.Art;
using Oralie.Game.Content.Hud;
using Oralie.Game.Content.Rooms;
using Oralie.Game.Hud;
using Oralie.Game.Shops;
using Oralie.Game.State;

namespace Oralie.Game.Scenes.Hud;

/// <summary>
/// The furniture window of a room: no veil, so the room and its previews stay in view; a pair of
/// arrows with the slot's little picture beside each piece of furniture the active scene lists in
/// the catalogue; the close button and the coins on top; along the bottom the title, the lock, the
/// action button and a hint while nothing is chosen. The controls call the room's
/// <see cref="FurnitureUtils"/>, looked up when pressed, so the window can be built before it.
/// </summary>
public sealed class FurnitureShopWindow : IFurnitureWindowContent
{
    public const string BuyButtonName = "FurnitureBuyButton";
    public const string CloseButtonName = "FurnitureCloseButton";
    public const string NextPrefix = "FurnitureNext_";
    public const string PreviousPrefix = "FurniturePrevious_";
    public const string TitleName = "FurnitureTitle";
    public const string LockName = "FurnitureLock";
    public const string CoinTextName = "FurnitureCoinText";
    public const string HintName = "FurnitureHint";
    public const string Hint = "Tap the arrows to try new furniture!";

    public const int ArrowSize = 96, BadgeSize = 96;
    public const float PairGap = 6f;
    public static readonly Vector2 PairSize = new(ArrowSize * 2 + BadgeSize + PairGap * 2, BadgeSize);

    public static readonly Vector2 TraySize = new(1020f, 230f);
    public const float TrayBottom = 30f;
    public static readonly Vector2 ActionSize = new(330f, 130f);

    /// <summary>Where pairs may stand: below the top buttons, above the tray.</summary>
    public const float AreaTop = 190f, AreaBottom = RoomFrame.Height - TrayBottom - 230f - 20f, AreaSide = 20f;

    public static readonly FurnitureShopWindow Instance = new();

    public static string NextName(string slot) => NextPrefix + slot;

    public static string PreviousName(string slot) => PreviousPrefix + slot;

    public void Build(RectTransform window, UIButtonHandler hud)
    {
        var view = window.GameObject.AddComponent<FurnitureWindowView>();
        BuildSlotArrows(window.Transform, SceneLoader.ActiveSceneName);
        BuildTop(window.Transform, hud, view);
        BuildTray(window.Transform, view);
    }

    private static void BuildTop(Transform parent, UIButtonHandler hud, FurnitureWindowView view)
    {
        var close = HudWidgets.RoundButton(parent, CloseButtonName, Palette.Red, HudIcon.Close, new Vector2(HudLayout.Margin, -30f), () =>
        {
            if (FurnitureUtils.Live is { } utils) utils.toggleFurnituresWindow();
            else hud.OnButton_FurnitureUpgrade();
        }, HudWidgets.TopLeft);
        _ = close;
        var pill = HudWidgets.Image(parent, "FurnitureCoins", HudArt.CoinPill, new Vector2(330f, 100f), new Vector2(-HudLayout.Margin, -55f), HudWidgets.TopRight);
        HudWidgets.Image(pill.Transform, "CoinIcon", HudArt.Icon(HudIcon.Coin, 80), new Vector2(80f, 80f), new Vector2(50f, 0f), HudWidgets.LeftMiddle, HudWidgets.Centre);
        view.coinText = HudWidgets.Label(pill.Transform, CoinTextName, "0", 52, new Vector2(200f, 70f), new Vector2(100f, 0f), HudWidgets.Ink,
            TextAnchor.MiddleLeft, HudWidgets.LeftMiddle, HudWidgets.LeftMiddle);
    }

    private static void BuildTray(Transform parent, FurnitureWindowView view)
    {
        var tray = HudWidgets.Image(parent, "FurnitureTray", FurnitureWindowArt.Tray((int)TraySize.X, (int)TraySize.Y), TraySize,
            new Vector2(0f, TrayBottom), HudWidgets.BottomCentre, raycast: true);
        var t = tray.Transform;
        var hint = HudWidgets.Label(t, HintName, Hint, 50, new Vector2(TraySize.X - 80f, 120f), Vector2.Zero, HudWidgets.OnBand);
        view.hint = hint.GameObject;

        var lockImage = HudWidgets.Image(t, LockName, HudArt.SmallLock, new Vector2(90f, 90f), new Vector2(50f, 0f), HudWidgets.LeftMiddle, HudWidgets.LeftMiddle);
        lockImage.GameObject.SetActive(false);
        view.imageLock = lockImage.GameObject;

        // the title holds its text as its first child
        var title = HudWidgets.Rect(t, TitleName, new Vector2(470f, 120f), new Vector2(150f, 0f), HudWidgets.LeftMiddle, HudWidgets.LeftMiddle);
        var titleText = HudWidgets.Label(title.Transform, "Text", "", 54, new Vector2(470f, 120f), Vector2.Zero, Constants.colorGreen, TextAnchor.MiddleLeft);
        titleText.BestFit = true;
        titleText.MaxSize = 54;
        titleText.MinSize = 30;
        title.GameObject.SetActive(false);
        view.title = title.GameObject;

        view.buySprite = HudArt.PillButton(Palette.Green, (int)ActionSize.X, (int)ActionSize.Y);
        view.selectSprite = HudArt.PillButton(Palette.Sky, (int)ActionSize.X, (int)ActionSize.Y);
        view.selectedSprite = HudArt.PillButton(Palette.Gold, (int)ActionSize.X, (int)ActionSize.Y);
        // the action button: its label is child 0, its coin icon child 1
        var buy = HudWidgets.Button(t, BuyButtonName, view.selectSprite, ActionSize, new Vector2(-40f, 0f), () => FurnitureUtils.Live?.buy(),
            new Vector2(1f, 0.5f), new Vector2(1f, 0.5f));
        // centred, so "CURRENT" and "SELECT" sit in the middle; a price is short enough to clear the coin
        var label = HudWidgets.Label(buy.Transform, "Label", FurnitureUtils.SelectText, 52, ActionSize - new Vector2(80f, 20f), new Vector2(0f, 4f), HudWidgets.OnBand);
        label.BestFit = true;
        label.MaxSize = 52;
        label.MinSize = 30;
        var coin = HudWidgets.Image(buy.Transform, "Coin", HudArt.Icon(HudIcon.Coin, 70), new Vector2(70f, 70f), new Vector2(30f, 2f),
            HudWidgets.LeftMiddle, HudWidgets.LeftMiddle);
        coin.GameObject.SetActive(false);
        buy.GameObject.SetActive(false);
        view.buyButton = buy.GameObject;
    }

    // ----- the arrows by the furniture -----

    private static void BuildSlotArrows(Transform parent, string sceneName)
    {
        var slots = new List<(string Name, Sprite? Picture, Vector2 Centre)>();
        foreach (var slotName in SlotsOf(sceneName))
        {
            if (Runtime.Current?.FindObjectIncludingInactive(slotName) is not { } slot) continue;
            var drawn = slot.GetComponentInChildren<SpriteRenderer>(true);
            slots.Add((slotName, drawn?.Sprite, ScreenCentreOf(slot, drawn)));
        }
        var centres = Spread(slots.Select(s => s.Centre).ToArray());
        for (int i = 0; i < slots.Count; i++) BuildPair(parent, slots[i].Name, slots[i].Picture, centres[i]);
    }

    /// <summary>The slots of a scene that have variants, in catalogue order.</summary>
    public static List<string> SlotsOf(string sceneName)
    {
        var result = new List<string>();
        foreach (var item in FurnitureCatalogue.Default.itemList)
            if (item.sceneName == sceneName && !result.Contains(item.objectParentName)) result.Add(item.objectParentName);
        return result;
    }

    private static void BuildPair(Transform parent, string slot, Sprite? picture, Vector2 centre)
    {
        var pair = HudWidgets.Rect(parent, "FurnitureSlot_" + slot, PairSize, new Vector2(centre.X, -centre.Y), HudWidgets.TopLeft, HudWidgets.Centre);
        var t = pair.Transform;
        float side = (PairSize.X - ArrowSize) / 2f;
        HudWidgets.Button(t, PreviousName(slot), FurnitureWindowArt.Arrow(false, ArrowSize), new Vector2(ArrowSize, ArrowSize), new Vector2(-side, 0f),
            () => FurnitureUtils.Live?.furnitureChangePrevious(slot));
        var badge = HudWidgets.Image(t, "Icon", FurnitureWindowArt.Badge(BadgeSize), new Vector2(BadgeSize, BadgeSize), Vector2.Zero);
        if (picture != null)
        {
            var icon = HudWidgets.Image(badge.Transform, "Picture", picture, new Vector2(BadgeSize * 0.72f, BadgeSize * 0.72f), Vector2.Zero);
            icon.PreserveAspect = true;
        }
        HudWidgets.Button(t, NextName(slot), FurnitureWindowArt.Arrow(true, ArrowSize), new Vector2(ArrowSize, ArrowSize), new Vector2(side, 0f),
            () => FurnitureUtils.Live?.furnitureChange(slot));
    }

    /// <summary>The centre of a slot's drawing in screen units (origin top left), or of the slot itself when nothing is drawn.</summary>
    private static Vector2 ScreenCentreOf(GameObject slot, SpriteRenderer? drawn)
    {
        var world = new Vector2(slot.Transform.Position.X, slot.Transform.Position.Y);
        if (drawn?.Sprite is { } sprite)
        {
            var p = drawn.Transform.Position;
            world = new Vector2(p.X, p.Y) + sprite.LocalBounds.Center;
        }
        return new Vector2(world.X * RoomFrame.PixelsPerUnit + RoomFrame.Width / 2f, RoomFrame.Height / 2f - world.Y * RoomFrame.PixelsPerUnit);
    }

    /// <summary>
    /// Moves the pairs apart until none overlaps another, each staying as near its furniture as it
    /// can and inside the free area; the same room always gets the same layout.
    /// </summary>
    public static Vector2[] Spread(Vector2[] wanted)
    {
        var c = (Vector2[])wanted.Clone();
        float w = PairSize.X + 14f, h = PairSize.Y + 14f;
        for (int i = 0; i < c.Length; i++) c[i] = Clamp(c[i]);
        for (int round = 0; round < 200; round++)
        {
            bool moved = false;
            for (int i = 0; i < c.Length; i++)
                for (int j = i + 1; j < c.Length; j++)
                {
                    var d = c[j] - c[i];
                    float ox = w - MathF.Abs(d.X), oy = h - MathF.Abs(d.Y);
                    if (ox <= 0f || oy <= 0f) continue;
                    moved = true;
                    // apart along the shallower overlap; a tie goes up and down, the earlier slot up
                    if (oy <= ox)
                    {
                        float s = d.Y < 0f ? -1f : 1f;
                        c[i].Y -= s * (oy / 2f + 0.5f);
                        c[j].Y += s * (oy / 2f + 0.5f);
                    }
                    else
                    {
                        float s = d.X < 0f ? -1f : 1f;
                        c[i].X -= s * (ox / 2f + 0.5f);
                        c[j].X += s * (ox / 2f + 0.5f);
                    }
                    c[i] = Clamp(c[i]);
                    c[j] = Clamp(c[j]);
                }
            if (!moved) break;
        }
        return c;
    }

    private static Vector2 Clamp(Vector2 p) => new(
        Math.Clamp(p.X, AreaSide + PairSize.X / 2f, RoomFrame.Width - AreaSide - PairSize.X / 2f),
        Math.Clamp(p.Y, AreaTop + PairSize.Y / 2f, AreaBottom - PairSize.Y / 2f));
}
