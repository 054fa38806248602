/*
 * Builds the HUD of one room under _root and hands its pieces to the objects that use them. The
 * constructor only stores its arguments; BuildAll creates the buttons panel, fills it with the top
 * bar, columns and room strip, then adds the windows and overlays and ends with SetFaces. The
 * Build methods return nothing and share results through _hud, which receives controls and
 * sprites, and _parts, which receives layout pieces such as columns and texts. Call BuildAll once:
 * a second run would create a second set of objects and overwrite the stored references.
 */
using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Content.Art;
using Oralie.Game.Content.Hud;
using Oralie.Game.Hud;
using Oralie.Game.State;

namespace Oralie.Game.Scenes.Hud;

/// <summary>One HUD being built: the pieces in drawing order, each filling the HUD's fields.</summary>
internal sealed partial class HudRecipe
{
    /// <summary>
    /// Compared with the room names in Constants to hide the XP bar, move the right column and
    /// choose its buttons, and with RoomScenes to mark the current room in the strip.
    /// </summary>
    private readonly string _scene;
    private readonly HudOptions _options;
    private readonly UIButtonHandler _hud;
    private readonly HudParts _parts;
    private readonly Transform _root;

    public HudRecipe(string scene, HudOptions options, UIButtonHandler hud, HudParts parts, Transform root)
    {
        _scene = scene;
        _options = options;
        _hud = hud;
        _parts = parts;
        _root = root;
    }

    public void BuildAll()
    {
        // The top bar, columns and strip hang under this one panel, so switching it off hides them
        // together; the windows built afterwards are not given it as their parent.
        var buttons = HudWidgets.Stretched(_root, "UIButtons_Panel");
        _hud.UIButtons_Panel = buttons.GameObject;
        _parts.ButtonsPanel = buttons;
        BuildXpBar(buttons.Transform);
        BuildCoins(buttons.Transform);
        BuildSettingsButton(buttons.Transform);
        BuildLeftColumn(buttons.Transform);
        BuildRightColumn(buttons.Transform);
        BuildRoomStrip(buttons.Transform);

        BuildFurnitureWindow();
        BuildSettingsPanel();
        BuildInfoPanel();
        BuildExitPanel();
        BuildPotionCabinet();
        BuildCoinsAdsPanel();
        BuildFreeCoinsPanel();
        BuildLevelPath();
        BuildLevelComplete();
        BuildCoinsReward();
        BuildMessageBox();
        BuildCover();
        BuildLoadingOverlay();
        SetFaces();
    }

    /// <summary>
    /// Fills sprite fields and creates no scene objects. Sound and music each get two faces, green
    /// for on and grey for off.
    /// </summary>
    private void SetFaces()
    {
        _hud.spriteSoundOn = HudArt.RoundIconButton(Palette.Green, HudIcon.SoundOn);
        _hud.spriteSoundOff = HudArt.RoundIconButton(Palette.Grey, HudIcon.SoundOff);
        _hud.spriteMusicOn = HudArt.RoundIconButton(Palette.Green, HudIcon.MusicOn);
        _hud.spriteMusicOff = HudArt.RoundIconButton(Palette.Grey, HudIcon.MusicOff);
        _hud.spriteWardrobeCostumes = HudArt.Icon(HudIcon.Costumes, 160);
        _hud.spriteWardrobeFootwear = HudArt.Icon(HudIcon.Footwear, 160);
        _hud.spriteWardrobeGlasses = HudArt.Icon(HudIcon.Glasses, 160);
        _hud.spriteWardrobeHair = HudArt.Icon(HudIcon.Hair, 160);
        _hud.spriteWardrobeHats = HudArt.Icon(HudIcon.Hats, 160);
        _hud.spriteWardrobeOutfit = HudArt.Icon(HudIcon.Outfit, 160);
        _hud.spriteWardrobeSkins = HudArt.Icon(HudIcon.Skins, 160);
        _hud.spriteUnlockedFallback = HudArt.Icon(HudIcon.Star, 160);
        // Baby and adult share one sprite, so a change to HudArt.MiniPlayer shows in both, and in
        // the pet on the loading overlay.
        _hud.spriteMiniPlayerBaby = HudArt.MiniPlayer;
        _hud.spriteMiniPlayerAdult = HudArt.MiniPlayer;
    }

    // ----- top bar -----

    private void BuildXpBar(Transform parent)
    {
        var bar = HudWidgets.Image(parent, "XpBar", HudArt.XpBarBack, new Vector2(470f, 100f),
            new Vector2(HudLayout.Margin, -40f), HudWidgets.TopLeft);
        // With its pivot on the left, the 346-wide fill runs from x 104 to 450 inside the 470-wide
        // bar, leaving 20 units at the right end.
        var fill = HudWidgets.Fill(bar.Transform, "XpFill", HudArt.XpBarFill, new Vector2(346f, 36f), new Vector2(104f, 0f),
            HudWidgets.LeftMiddle, HudWidgets.LeftMiddle);
        fill.FillAmount = 0f;
        var star = HudWidgets.Image(bar.Transform, "LevelStar", HudArt.LevelStar, new Vector2(130f, 130f), new Vector2(-10f, -2f),
            HudWidgets.LeftMiddle, HudWidgets.LeftMiddle);
        var level = HudWidgets.Label(star.Transform, "LevelText", "0", 50, new Vector2(110f, 70f), new Vector2(0f, -4f));
        _hud.imageXpBarFill = fill;
        _hud.textXpLevel = level;
        _parts.XpBar = bar.GameObject;
        // The bar is hidden rather than skipped, so imageXpBarFill and textXpLevel refer to real
        // objects in this room too.
        if (_scene == Constants.TOILETROOM) bar.GameObject.SetActive(false);
    }

    private void BuildCoins(Transform parent)
    {
        // The pill ends 170 units inside the margin: 150 for the settings button and a gap of 20.
        // The plus button sticks out 12 to the right, which leaves 8 of that gap.
        var pill = HudWidgets.Image(parent, "Coins", HudArt.CoinPill, new Vector2(330f, 100f),
            new Vector2(-(HudLayout.Margin + 170f), -40f), HudWidgets.TopRight);
        // A bare rect that draws nothing itself; it covers the first 100 units of the pill and
        // gives _parts the coin's place.
        var coin = HudWidgets.Rect(pill.Transform, "CoinIcon", new Vector2(100f, 100f), new Vector2(50f, 0f), HudWidgets.LeftMiddle, HudWidgets.Centre);
        var text = HudWidgets.Label(pill.Transform, "CoinText", "0", 52, new Vector2(170f, 70f), new Vector2(112f, 0f), HudWidgets.Ink,
            TextAnchor.MiddleLeft, HudWidgets.LeftMiddle, HudWidgets.LeftMiddle);
        var plus = HudWidgets.Button(pill.Transform, "FreeCoinsButton", HudArt.RoundIconButton(Palette.Green, HudIcon.Plus, 84), new Vector2(84f, 84f),
            new Vector2(12f, 0f), _hud.OnButton_FreeCoins, new Vector2(1f, 0.5f), new Vector2(1f, 0.5f));
        _ = plus;
        _parts.CoinText = text;
        _parts.CoinIcon = coin;

        // the room clock under the coins
        var clock = HudWidgets.Image(parent, "Clock", HudArt.PillButton(Palette.Cream, 190, 70), new Vector2(190f, 70f),
            new Vector2(-(HudLayout.Margin + 240f), -150f), HudWidgets.TopRight);
        // The clock lines up with the coin pill: its centre is 240 + 95 = 335 units inside the
        // margin, the same as the pill's 170 + 165. Changing either width means changing its
        // offset too.
        var time = HudWidgets.Label(clock.Transform, "Time", "", 40, new Vector2(170f, 60f), new Vector2(0f, 3f));
        time.GameObject.AddComponent<UpdateTime>();
        _parts.ClockText = time;
    }

    private void BuildSettingsButton(Transform parent)
    {
        var gear = HudWidgets.Button(parent, "SettingsButton", HudArt.RoundIconButton(Palette.Purple, HudIcon.Gear), new Vector2(150f, 150f),
            new Vector2(-HudLayout.Margin, -20f), _hud.OnButton_Settings, HudWidgets.TopRight);
        _hud.settingsButton = gear;
    }

    // ----- columns -----

    private void BuildLeftColumn(Transform parent)
    {
        var column = HudWidgets.Rect(parent, "LeftColumn", new Vector2(HudLayout.RoundSize, 800f), new Vector2(HudLayout.Margin + 10f, HudLayout.ColumnTop), HudWidgets.TopLeft);
        _parts.LeftColumn = column;
        int row = 0;
        // Each call hands out the next slot down: 0, then -ColumnStep, then -2 * ColumnStep. Call
        // it exactly once per button, in the order the buttons should appear.
        Vector2 Next() => new(0f, -HudLayout.ColumnStep * row++);
        RoundIcon(column.Transform, "LevelsButton", Palette.Gold, HudIcon.Map, Next(), _hud.OnButton_Levels);
        // Both faces must be stored before the button is made, because it reads the disabled one
        // as its starting face. They differ only in colour; the icon is the same.
        _hud.spriteMicrophoneEnabled = HudArt.RoundIconButton(Palette.PinkDeep, HudIcon.MicrophoneOn);
        _hud.spriteMicrophoneDisabled = HudArt.RoundIconButton(Palette.Pink, HudIcon.MicrophoneOn);
        var mic = HudWidgets.Button(column.Transform, "MicrophoneButton", _hud.spriteMicrophoneDisabled, new Vector2(HudLayout.RoundSize, HudLayout.RoundSize),
            Next(), _hud.OnButton_Microphone, HudWidgets.TopCentre, HudWidgets.TopCentre);
        _hud.microphoneButton = mic;
        var fart = RoundIcon(column.Transform, "FartButton", Palette.Mint, HudIcon.Fart, Next(), _hud.OnButton_Fart);
        _hud.fartButton = fart.GameObject;
        // Hidden after Next() has already run, so its slot stays reserved and the furniture button
        // keeps the fourth place.
        if (!_options.FartButton) fart.GameObject.SetActive(false);
        // last in the column, so the rooms that hide it leave no gap
        var furniture = RoundIcon(column.Transform, "FurnitureButton", Palette.Sky, HudIcon.Furniture, Next(), _hud.OnButton_FurnitureUpgrade);
        _hud.furnitureButton = furniture.GameObject;
        // handed to the ad manager at start, which keeps it hidden
        var promo = HudWidgets.Button(column.Transform, "CrossPromoButton", HudArt.RoundIconButton(Palette.Lilac, HudIcon.Apps),
            new Vector2(HudLayout.RoundSize, HudLayout.RoundSize), Next(), null, HudWidgets.TopCentre, HudWidgets.TopCentre);
        // It was built with a null handler, so HudWidgets.Button added no click action to it.
        _hud.crossPromoButton = promo.GameObject;
    }

    /// <summary>
    /// Anchor and pivot are both top centre, so position is the offset of the button's top edge
    /// from the column's top and a negative y moves it down.
    /// </summary>
    private static Button RoundIcon(Transform parent, string name, SkiaSharp.SKColor color, HudIcon icon, Vector2 position, Action onClick) =>
        HudWidgets.Button(parent, name, HudArt.RoundIconButton(color, icon), new Vector2(HudLayout.RoundSize, HudLayout.RoundSize),
            position, onClick, HudWidgets.TopCentre, HudWidgets.TopCentre);

    private void BuildRightColumn(Transform parent)
    {
        float top = _scene == Constants.KITCHENROOM ? HudLayout.KitchenRightColumnTop : HudLayout.ColumnTop;
        var column = HudWidgets.Rect(parent, "RightColumn", new Vector2(HudLayout.RoundSize, 800f), new Vector2(-(HudLayout.Margin + 10f), top), HudWidgets.TopRight);
        // Stored before the switch because AddRoomButton is called on _parts and is passed no
        // parent.
        _parts.RightColumn = column;
        // A scene without a case here still gets its column, only with no buttons from this
        // method.
        switch (_scene)
        {
            case Constants.GYMROOM:
                _hud.weightsButton = ItemButton(Constants.WEIGHTS, "WeightsButton", HudIcon.Weights, Palette.Red);
                break;
            case Constants.PLAYGROUNDROOM:
                _hud.scaryOctopusButton = ItemButton(Constants.SCARY_OCTOPUS, "ScaryOctopusButton", HudIcon.Octopus, Palette.Lilac);
                _hud.kickBallButton = _parts.AddRoomButton("KickBallButton", HudIcon.Ball, null, color: Palette.Green).GameObject;
                break;
            case Constants.STAGEROOM:
                _hud.instrumentButton = ItemButton(Constants.HARP, "InstrumentButton", HudIcon.Harp, Palette.Pink);
                break;
            case Constants.KITCHENROOM:
                _parts.PotionCabinetButton = _parts.AddRoomButton("PotionCabinetButton", HudIcon.Cabinet, _hud.OnButton_PotionCabinet, color: Palette.Mint);
                break;
        }
    }

    /// <summary>A room's item for sale: until the room binds its activity, a tap offers the item while it is not bought.</summary>
    private GameObject ItemButton(string item, string name, HudIcon icon, SkiaSharp.SKColor color)
    {
        // The bought check runs at each tap, not at build time, so an item bought while the HUD is
        // open stops being offered without a rebuild. The sound is skipped as well in that case.
        var button = _parts.AddRoomButton(name, icon, () =>
        {
            if (UIButtonHandler.IsBought(item)) return;
            _hud.PlayButtonSound();
            _hud.ShowItemPurchasePanel(item, true, "");
        }, withLock: true, color: color);
        return button.GameObject;
    }
}
