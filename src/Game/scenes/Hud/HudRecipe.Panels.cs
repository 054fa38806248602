/*
 * Builds the HUD's windows and dialogs: furniture, settings, info, exit, the kitchen's potion
 * cabinet, the coin offers and the message box. Each builder creates its objects under _root,
 * wires buttons to handlers of _hud and stores there what the HUD must find again; parts meant for
 * the room recipe or its purse go to _parts. For animated panels the outer object goes to _hud
 * while the visible card hangs on the body that AnimatedPanel returns. Small static helpers keep
 * the spacing of buttons and their captions uniform.
 */
using System.Globalization;
using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Content.Art;
using Oralie.Game.Content.Hud;
using Oralie.Game.Hud;
using Oralie.Game.State;
using SkiaSharp;

namespace Oralie.Game.Scenes.Hud;

internal sealed partial class HudRecipe
{
    /// <summary>
    /// Creates an empty stretched window and lets FurnitureWindow.Content fill it, or the
    /// placeholder when no content is set. Both references are stored before Build runs, so the
    /// content can already reach the window through _hud.
    /// </summary>
    private void BuildFurnitureWindow()
    {
        var window = HudWidgets.Stretched(_root, "FurnitureUpgradeWindow");
        // Switched off before it is filled, so the content's Build has to work on an inactive
        // window.
        window.GameObject.SetActive(false);
        _hud.furnitureUpgradeWindowPanel = window.GameObject;
        _parts.FurnitureWindow = window;
        (FurnitureWindow.Content ?? FurnitureWindowPlaceholder.Instance).Build(window, _hud);
    }

    // ----- settings, info, exit -----

    private void BuildSettingsPanel()
    {
        // Settings, info and exit take their trigger names from Constants, while the cabinet, the
        // free-coins offer and the message box take theirs from UIButtonHandler. Code that opens
        // or closes a panel must use the names given here.
        var panel = HudWidgets.AnimatedPanel(_root, "SettingsPanel", Constants.OPEN_PANEL, Constants.CLOSE_PANEL, PanelMotion.Style.Drop, veil: false, out var body);
        _hud.settingsPanel = panel.GameObject;
        var card = HudWidgets.Card(body, "Card", new Vector2(600f, 880f), new Vector2(-HudLayout.Margin, -185f), Palette.Purple,
            HudTexts.SettingsTitle, HudWidgets.TopRight);
        var c = card.Transform;
        // The HUD keeps these two buttons because their look depends on a setting; the other
        // buttons on the card need no reference.
        var sound = Switch(c, "SoundButton", _hud.OnButton_Sound, new Vector2(-140f, -190f), HudTexts.Sound);
        var music = Switch(c, "MusicButton", _hud.OnButton_Music, new Vector2(140f, -190f), HudTexts.Music);
        _hud.soundButton = sound.GameObject;
        _hud.musicButton = music.GameObject;
        Labeled(c, "InfoButton", Palette.Sky, HudIcon.Info, new Vector2(-140f, -420f), _hud.OnButton_Info, HudTexts.Info, 140);
        Labeled(c, "ExitButton", Palette.Orange, HudIcon.Exit, new Vector2(140f, -420f), _hud.OnButton_Exit, HudTexts.Exit, 140);
        Labeled(c, "RateButton", Palette.Gold, HudIcon.Star, new Vector2(-185f, -650f), _hud.OnButton_Rate, HudTexts.Rate, 110);
        Labeled(c, "MoreAppsButton", Palette.Pink, HudIcon.Apps, new Vector2(0f, -650f), _hud.OnButton_MoreApps, HudTexts.MoreApps, 110);
        Labeled(c, "PrivacyButton", Palette.Mint, HudIcon.Privacy, new Vector2(185f, -650f), _hud.OnButton_PrivacyPolicy, HudTexts.Privacy, 110);
    }

    /// <summary>
    /// Makes a round button with a caption below it. Both switches start with the same SoundOn
    /// face. The caption starts 146 below the button's top: 140 for the button and a gap of 6.
    /// </summary>
    private static Button Switch(Transform card, string name, Action onClick, Vector2 position, string label)
    {
        var button = HudWidgets.Button(card, name, HudArt.RoundIconButton(Palette.Green, HudIcon.SoundOn, 140), new Vector2(140f, 140f), position, onClick,
            HudWidgets.TopCentre, HudWidgets.TopCentre);
        HudWidgets.Label(card, name + "Label", label, 40, new Vector2(240f, 56f), position - new Vector2(0f, 146f), anchor: HudWidgets.TopCentre, pivot: HudWidgets.TopCentre);
        return button;
    }

    /// <summary>
    /// Like Switch, but with its own colour, icon and size. The caption moves with the size: a
    /// button of 140 at y -420 gets its caption at -566, which ends at -616, above the next row at
    /// -650.
    /// </summary>
    private static Button Labeled(Transform card, string name, SKColor color, HudIcon icon, Vector2 position, Action onClick, string label, int size)
    {
        var button = HudWidgets.Button(card, name, HudArt.RoundIconButton(color, icon, size), new Vector2(size, size), position, onClick,
            HudWidgets.TopCentre, HudWidgets.TopCentre);
        // Splits the two sizes in use: buttons of 140 get font size 40, those of 110 get 32.
        HudWidgets.Label(card, name + "Label", label, size > 130 ? 40 : 32, new Vector2(190f, 50f), position - new Vector2(0f, size + 6f),
            anchor: HudWidgets.TopCentre, pivot: HudWidgets.TopCentre);
        return button;
    }

    /// <summary>
    /// Builds the text card. The body text runs from -350 down to -1090 on a card 1140 high, so
    /// longer text has little room left to grow.
    /// </summary>
    private void BuildInfoPanel()
    {
        var panel = HudWidgets.AnimatedPanel(_root, "InfoPanel", Constants.OPEN_PANEL, Constants.CLOSE_PANEL, PanelMotion.Style.Pop, veil: true, out var body);
        _hud.infoPanel = panel.GameObject;
        var card = HudWidgets.Card(body, "Card", new Vector2(900f, 1140f), new Vector2(0f, 40f), Palette.Sky, HudTexts.InfoTitle);
        HudWidgets.Image(card.Transform, "Pet", HudArt.MiniPlayer, new Vector2(170f, 170f), new Vector2(0f, -170f), HudWidgets.TopCentre, HudWidgets.TopCentre);
        var text = HudWidgets.Label(card.Transform, "Text", HudTexts.InfoBody, 38, new Vector2(780f, 740f), new Vector2(0f, -350f), HudWidgets.Ink,
            TextAnchor.UpperCenter, HudWidgets.TopCentre, HudWidgets.TopCentre, bold: false);
        text.LineSpacing = 1.1f;
        // The same handler as the Info button on the settings card, so it is called both to open
        // this panel and to close it.
        CloseButton(card.Transform, _hud.OnButton_Info);
    }

    /// <summary>
    /// Builds the question asked before leaving. Staying is the left button and leaving the right
    /// one, the reverse of the message box, where Yes is on the left.
    /// </summary>
    private void BuildExitPanel()
    {
        var panel = HudWidgets.AnimatedPanel(_root, "ExitPanel", Constants.OPEN_PANEL, Constants.CLOSE_PANEL, PanelMotion.Style.Pop, veil: true, out var body);
        _hud.exitPanel = panel.GameObject;
        var card = HudWidgets.Card(body, "Card", new Vector2(820f, 640f), new Vector2(0f, 60f), Palette.Orange, HudTexts.ExitTitle);
        HudWidgets.Label(card.Transform, "Question", HudTexts.ExitQuestion, 48, new Vector2(700f, 220f), new Vector2(0f, -190f), HudWidgets.Ink,
            TextAnchor.MiddleCenter, HudWidgets.TopCentre, HudWidgets.TopCentre);
        HudWidgets.PillButton(card.Transform, "NoButton", Palette.Green, HudTexts.ExitStay, new Vector2(300f, 120f), new Vector2(-175f, 95f), _hud.OnButton_ExitNo, HudWidgets.BottomCentre);
        HudWidgets.PillButton(card.Transform, "YesButton", Palette.Red, HudTexts.ExitLeave, new Vector2(300f, 120f), new Vector2(175f, 95f), _hud.OnButton_ExitYes, HudWidgets.BottomCentre);
    }

    /// <summary>
    /// Places a round close button over the card's top-right corner. With a size of 110, the pivot
    /// at 0.6 and an offset of 10, it reaches 54 beyond the corner and 56 inside it.
    /// </summary>
    private static Button CloseButton(Transform card, Action onClick) =>
        HudWidgets.Button(card, "CloseButton", HudArt.RoundIconButton(Palette.Red, HudIcon.Close, 110), new Vector2(110f, 110f), new Vector2(10f, 10f),
            onClick, HudWidgets.TopRight, new Vector2(0.6f, 0.6f));

    // ----- the kitchen's potion cabinet -----

    private void BuildPotionCabinet()
    {
        // In other rooms nothing is built and the cabinet and potion fields of _hud are not set
        // here, so code using them must allow for that.
        if (_scene != Constants.KITCHENROOM) return;
        var panel = HudWidgets.AnimatedPanel(_root, "PotionCabinet", UIButtonHandler.OpenTrigger, UIButtonHandler.CloseTrigger, PanelMotion.Style.SlideRight, veil: false, out var body);
        _hud.potionCabinet = panel.GameObject;
        var card = HudWidgets.Card(body, "Cabinet", new Vector2(430f, 1120f), new Vector2(-20f, 40f), Palette.Mint, HudTexts.CabinetTitle,
            new Vector2(1f, 0.5f), new Vector2(1f, 0.5f));
        var c = card.Transform;
        // Entries are 305 apart. One takes 280, from the button's top to the bottom of its price,
        // which leaves 25 before the next; the last ends at -1070 on a card 1120 high.
        _hud.potionHungryButton = Potion(c, "PotionHungryButton", HudIcon.PotionHungry, Palette.Red, HudTexts.PotionHungry, UIButtonHandler.PotionPrice, -180f, _hud.OnButton_PotionHungry);
        _hud.potionEnergyButton = Potion(c, "PotionEnergyButton", HudIcon.PotionEnergy, Palette.Blue, HudTexts.PotionEnergy, UIButtonHandler.PotionPrice, -485f, _hud.OnButton_PotionEnergy);
        _hud.potionMaxButton = Potion(c, "PotionMaxButton", HudIcon.PotionMax, Palette.Purple, HudTexts.PotionMax, UIButtonHandler.MaxPotionPrice, -790f, _hud.OnButton_PotionMax);
        // Mirrors CloseButton for the left corner: the pivot of 0.4 and 0.6 with offsets of -10
        // and 10 centres the 100-unit button exactly on it.
        HudWidgets.Button(c, "CloseButton", HudArt.RoundIconButton(Palette.Red, HudIcon.Close, 100), new Vector2(100f, 100f), new Vector2(-10f, 10f),
            _hud.OnButton_PotionCabinet, HudWidgets.TopLeft, new Vector2(0.4f, 0.6f));
    }

    /// <summary>A potion button: its child 0 is the lock, its name and price sit below it.</summary>
    private static GameObject Potion(Transform card, string name, HudIcon icon, SKColor color, string label, int price, float y, Action onClick)
    {
        var button = HudWidgets.Button(card, name, HudArt.RoundIconButton(Palette.Lighter(color, 0.55f), icon, 170), new Vector2(170f, 170f),
            new Vector2(0f, y), onClick, HudWidgets.TopCentre, HudWidgets.TopCentre);
        // The lock is a child of the button, while caption and price hang on the card. Anything
        // added to the button must come after the lock to keep it at index 0.
        HudWidgets.Image(button.Transform, "Lock", HudArt.SmallLock, new Vector2(76f, 76f), new Vector2(-16f, -16f), HudWidgets.TopRight, HudWidgets.Centre);
        HudWidgets.Label(card, name + "Label", label, 40, new Vector2(300f, 50f), new Vector2(0f, y - 176f), anchor: HudWidgets.TopCentre, pivot: HudWidgets.TopCentre);
        // The coin is placed by its centre and ends at x -24; the price is placed by its left edge
        // at -18, so the gap stays 6 however many digits follow.
        HudWidgets.Image(card, name + "Price", HudArt.Icon(HudIcon.Coin, 48), new Vector2(44f, 44f), new Vector2(-46f, y - 256f), HudWidgets.TopCentre, HudWidgets.Centre);
        HudWidgets.Label(card, name + "PriceText", price.ToString(CultureInfo.InvariantCulture), 36, new Vector2(120f, 48f), new Vector2(-18f, y - 256f), HudWidgets.Ink,
            TextAnchor.MiddleLeft, HudWidgets.TopCentre, new Vector2(0f, 0.5f));
        return button.GameObject;
    }

    // ----- coin offers -----

    /// <summary>A small coin offer above the strip: the balance and a button to the free-coins offer.</summary>
    private void BuildCoinsAdsPanel()
    {
        // Anchored to the bottom-right corner, 300 + 40 = 340 units up, which keeps it clear of
        // the room strip if StripHeight changes.
        var offer = HudWidgets.Image(_root, "CoinsAdsPanel", HudArt.CoinPill, new Vector2(330f, 100f), new Vector2(-HudLayout.Margin, HudLayout.StripHeight + 40f),
            new Vector2(1f, 0f), raycast: true);
        // Goes to _parts rather than _hud because the scene's purse writes the balance into it.
        _parts.CoinAdsText = HudWidgets.Label(offer.Transform, "CoinText", "0", 48, new Vector2(150f, 70f), new Vector2(112f, 0f), HudWidgets.Ink,
            TextAnchor.MiddleLeft, HudWidgets.LeftMiddle, HudWidgets.LeftMiddle);
        HudWidgets.Button(offer.Transform, "CoinsAdsButton", HudArt.RoundIconButton(Palette.Red, HudIcon.Video, 84), new Vector2(84f, 84f),
            new Vector2(12f, 0f), _hud.OnButton_FreeCoins, new Vector2(1f, 0.5f), new Vector2(1f, 0.5f));
        offer.GameObject.SetActive(false);
        _hud.coinsAdsPanel = offer.GameObject;
    }

    /// <summary>
    /// Builds the offer of free coins. The answers are handled by an AdvertisementPanel component
    /// on the panel itself, not by methods of _hud, which here just plays the button sound.
    /// </summary>
    private void BuildFreeCoinsPanel()
    {
        var panel = HudWidgets.AnimatedPanel(_root, "AdvertisementPanel", UIButtonHandler.OpenTrigger, UIButtonHandler.CloseTrigger, PanelMotion.Style.Pop, veil: true, out var body);
        _hud.advertisementPanel = panel.GameObject;
        var card = HudWidgets.Card(body, "Card", new Vector2(820f, 800f), new Vector2(0f, 60f), Palette.Gold, HudTexts.FreeCoinsTitle);
        var c = card.Transform;
        HudWidgets.Image(c, "Coins", HudArt.Icon(HudIcon.Coin, 200), new Vector2(200f, 200f), new Vector2(0f, -180f), HudWidgets.TopCentre, HudWidgets.TopCentre);
        // Created after the coin so that it lies over the coin's lower right part.
        HudWidgets.Image(c, "Video", HudArt.RoundIconButton(Palette.Red, HudIcon.Video, 100), new Vector2(100f, 100f), new Vector2(90f, -300f), HudWidgets.TopCentre, HudWidgets.TopCentre);
        HudWidgets.Label(c, "Text", HudTexts.FreeCoinsBody, 46, new Vector2(700f, 140f), new Vector2(0f, -410f), HudWidgets.Ink, TextAnchor.MiddleCenter,
            HudWidgets.TopCentre, HudWidgets.TopCentre);
        // Added before the buttons because their click lambdas capture it.
        var offer = panel.GameObject.AddComponent<Oralie.Game.Services.AdvertisementPanel>();
        _parts.FreeCoinsNo = HudWidgets.PillButton(c, "NoButton", Palette.Red, HudTexts.FreeCoinsNo, new Vector2(320f, 120f), new Vector2(-180f, 100f), () =>
        {
            _hud.PlayButtonSound();
            offer.OnButton_No();
        }, HudWidgets.BottomCentre);
        // The No button is stored in both _hud and _parts, the Yes button in _parts alone.
        _hud.freeCoinsNoButton = _parts.FreeCoinsNo;
        _parts.FreeCoinsYes = HudWidgets.PillButton(c, "YesButton", Palette.Green, HudTexts.FreeCoinsYes, new Vector2(320f, 120f), new Vector2(180f, 100f), () =>
        {
            _hud.PlayButtonSound();
            offer.OnButton_Yes();
        }, HudWidgets.BottomCentre);
    }

    // ----- the message box -----

    private void BuildMessageBox()
    {
        // One box serves different questions and notices, so it is built with an empty text and
        // buttons without actions.
        var panel = HudWidgets.AnimatedPanel(_root, "PurchaseItemPanel", UIButtonHandler.OpenTrigger, UIButtonHandler.CloseTrigger, PanelMotion.Style.Pop, veil: true, out var body);
        _hud.purchaseItemPanel = panel.GameObject;
        var card = HudWidgets.Card(body, "Card", new Vector2(860f, 660f), new Vector2(0f, 60f), Palette.Pink, HudTexts.MessageTitle);
        var c = card.Transform;
        // long texts (a link's address) shrink to stay between the title band and the buttons
        _hud.purchaseItemPanelTitle = HudWidgets.Label(c, "Text", "", 50, new Vector2(760f, 270f), new Vector2(0f, -150f), HudWidgets.Ink,
            TextAnchor.MiddleCenter, HudWidgets.TopCentre, HudWidgets.TopCentre);
        _hud.purchaseItemPanelTitle.BestFit = true;
        _hud.purchaseItemPanelTitle.MinSize = 22;
        // Equals the label's own font size, so short texts keep it and longer ones shrink no
        // further than 22.
        _hud.purchaseItemPanelTitle.MaxSize = 50;
        // The buttons get no click action here; whoever opens the box has to bind them to fit the
        // question.
        _hud.purchaseItemPanelYesButton = HudWidgets.PillButton(c, "YesButton", Palette.Green, HudTexts.Yes, new Vector2(300f, 120f), new Vector2(-175f, 110f), null, HudWidgets.BottomCentre).GameObject;
        _hud.purchaseItemPanelNoButton = HudWidgets.PillButton(c, "NoButton", Palette.Red, HudTexts.No, new Vector2(300f, 120f), new Vector2(175f, 110f), null, HudWidgets.BottomCentre).GameObject;
        // OK covers x -160 to 160 and so overlaps Yes, which ends at -25, and No, which begins at
        // 25. Show either the pair or OK, not all three.
        _hud.purchaseItemPanelOkButton = HudWidgets.PillButton(c, "OkButton", Palette.Blue, HudTexts.Ok, new Vector2(320f, 120f), new Vector2(0f, 110f), null, HudWidgets.BottomCentre).GameObject;
    }
}
