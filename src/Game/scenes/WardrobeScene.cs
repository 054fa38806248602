/*
 * Builds the dressing room, where the grown-up pet tries on clothes. Build sets up the room and
 * pet first, then the heading, coin counter, title and action button, because the WardrobeUtils it
 * adds next is handed those objects. Controls whose taps call that controller are created or
 * hooked up after it, and CategoryTray lays out the category row the same way. A Wallet comes last
 * and shares the coin label with the controller. Preparation returns drawing jobs for the pictures
 * Build asks for, so its sizes and colours must stay in step with Build.
 */
using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Content.Art;
using Oralie.Game.Content.Hud;
using Oralie.Game.Content.Pet;
using Oralie.Game.Content.Rooms;
using Oralie.Game.Pet;
using Oralie.Game.Scenes.Hud;
using Oralie.Game.Shops;
using Oralie.Game.State;
using SkiaSharp;

namespace Oralie.Game.Scenes;

/// <summary>
/// The wardrobe: the grown-up pet large on the rug of the dressing room, the item's title with
/// its lock, arrows either side of the pet, the action button, a tray of the seven category
/// buttons, the coin counter and the way back.
/// </summary>
public static class WardrobeScene
{
    public const float PetScale = 7f;
    public const string ControllerName = "WardrobeUtils";
    public const string BackButtonName = "ButtonBack";
    public const string NextButtonName = "ButtonNextCloth";
    public const string PreviousButtonName = "ButtonPreviousCloth";
    public const string ActionButtonName = "ButtonBuy";
    public const string TitleName = "Title";
    public const string LockName = "ImageLock";
    public const string CoinTextName = "CoinText";

    /// <summary>The category buttons, left to right: category and icon.</summary>
    public static readonly (string Category, HudIcon Icon)[] Categories =
    [
        (Constants.OUTFIT, HudIcon.Outfit),
        (Constants.SKINS, HudIcon.Skins),
        (Constants.HATS, HudIcon.Hats),
        (Constants.GLASSES, HudIcon.Glasses),
        (Constants.HAIR, HudIcon.Hair),
        (Constants.FOOTWEAR, HudIcon.Footwear),
        (Constants.COSTUMES, HudIcon.Costumes),
    ];

    /// <summary>
    /// The name follows the category's constant, so changing that value also renames the button for
    /// anyone who looks it up by name.
    /// </summary>
    public static string CategoryButtonName(string category) => "Button" + category;

    private static readonly Vector2 ActionSize = new(480f, 150f);
    private static readonly Vector2 TitleSize = new(720f, 130f);
    private static readonly SKColor TitlePlate = Palette.Darker(Palette.Purple, 0.45f);

    /// <summary>
    /// These four faces are looked up on each read instead of being held in fields. Build and
    /// Preparation both go through them, which keeps the colour and size requested in the two
    /// places identical.
    /// </summary>
    private static Sprite SelectedFace => HudArt.PillButton(Palette.Green, (int)ActionSize.X, (int)ActionSize.Y);
    private static Sprite SelectFace => HudArt.PillButton(Palette.Blue, (int)ActionSize.X, (int)ActionSize.Y);
    private static Sprite BuyFace => HudArt.PillButton(Palette.Orange, (int)ActionSize.X, (int)ActionSize.Y);
    private static Sprite TitleFace => HudArt.PillButton(TitlePlate, (int)TitleSize.X, (int)TitleSize.Y);

    /// <summary>
    /// Order matters here: objects that WardrobeUtils receives must exist before it is added, and
    /// handlers that call it can only be attached afterwards.
    /// </summary>
    public static void Build(Scene scene)
    {
        // A missing runtime stops the build here, before any object of the scene has been created.
        GameBoot.EnsureKeptManagers(Runtime.Current ?? throw new InvalidOperationException("No runtime is running."));
        var room = RoomBuilder.Build(scene, WardrobeRoomArt.Design);
        var pet = PetFactory.CreateAdult(room.Characters.Transform, room.PetLocalPosition);
        // Only width and height grow; depth stays at 1 because the pet is a flat picture.
        pet.Transform.LocalScale = new Vector3(PetScale, PetScale, 1f);
        // The pet is made here directly, so the room has to be told which object is its adult.
        room.Adult = pet.GameObject;
        var rig = pet.GetComponent<PetRig>()!;
        var root = room.Canvas.Transform;

        var heading = HudWidgets.Image(root, "Heading", LevelMapArt.Ribbon(620, 150), new Vector2(620f, 150f), new Vector2(0f, -30f), HudWidgets.TopCentre);
        HudWidgets.Label(heading.Transform, "Text", "WARDROBE", 66, new Vector2(480f, 110f), new Vector2(0f, 8f), HudWidgets.OnBand);
        var coinPill = HudWidgets.Image(root, "Coins", HudArt.CoinPill, new Vector2(330f, 100f), new Vector2(-24f, -200f), HudWidgets.TopRight);
        var coinText = HudWidgets.Label(coinPill.Transform, CoinTextName, "0", 52, new Vector2(250f, 80f), new Vector2(30f, 0f));

        var title = HudWidgets.Image(root, TitleName, TitleFace, TitleSize, new Vector2(0f, -320f), HudWidgets.TopCentre);
        // The text box is the title plate less a margin: 720 x 130 minus 140 x 20 leaves 580 x
        // 110. Best fit then shrinks a long item name from 54 down to 28 at the smallest.
        var titleText = HudWidgets.Label(title.Transform, "Text", "", 54, TitleSize - new Vector2(140f, 20f), new Vector2(0f, 4f), HudWidgets.OnBand);
        titleText.BestFit = true;
        titleText.MinSize = 28;
        titleText.MaxSize = 54;
        // The lock hangs from the canvas root and not from the title, so hiding the title does not
        // hide it; each has to be switched by itself.
        var imageLock = HudWidgets.Image(root, LockName, HudArt.Icon(HudIcon.Lock, 120), new Vector2(120f, 120f), new Vector2(-330f, -325f), HudWidgets.TopCentre);

        // No handler is given yet, because the controller that answers the tap needs this button
        // first. It starts with the select face and label.
        var action = HudWidgets.Button(root, ActionButtonName, SelectFace, ActionSize, new Vector2(0f, 270f), null, HudWidgets.BottomCentre);
        HudWidgets.Label(action.Transform, "Text", WardrobeUtils.SelectLabel, 60, ActionSize - new Vector2(150f, 30f), new Vector2(30f, 6f), HudWidgets.OnBand);
        HudWidgets.Image(action.Transform, "Coin", HudArt.Icon(HudIcon.Coin, 90), new Vector2(90f, 90f), new Vector2(-150f, 4f));

        // The controller gets all three button faces, for selected, select and buy, along with the
        // button that wears them, so it needs no drawing code of its own.
        var wardrobe = room.Place(ControllerName).AddComponent<WardrobeUtils>(w =>
        {
            w.rig = rig;
            w.head = rig.Head.GameObject;
            w.buyButton = action.GameObject;
            w.title = title.GameObject;
            w.coinText = coinText;
            w.selectedSprite = SelectedFace;
            w.selectSprite = SelectFace;
            w.buySprite = BuyFace;
            w.imageLock = imageLock.GameObject;
        });
        // Closes the circle between button and controller: the button was passed in above, and its
        // tap is connected now that the controller exists.
        action.OnClick.Add(wardrobe.buy);
        // Nothing browsed yet: the first category or arrow tap brings up the title's item and its lock.
        title.GameObject.SetActive(false);
        imageLock.GameObject.SetActive(false);

        HudWidgets.RoundButton(root, BackButtonName, Palette.Red, HudIcon.Close, new Vector2(30f, -30f), wardrobe.OnButton_Back, HudWidgets.TopLeft);
        HudWidgets.Button(root, PreviousButtonName, WardrobeRoomArt.Arrow(false), new Vector2(150f, 150f), new Vector2(24f, -20f),
            wardrobe.OnButton_PreviousCloth, HudWidgets.LeftMiddle);
        HudWidgets.Button(root, NextButtonName, WardrobeRoomArt.Arrow(true), new Vector2(150f, 150f), new Vector2(-24f, -20f),
            wardrobe.OnButton_NextCloth, new Vector2(1f, 0.5f));
        CategoryTray(root, wardrobe);

        // The wallet writes to the same coin label the controller was given, and takes its two
        // coin start positions from the room.
        room.Wallet.AddComponent<Wallet>(w =>
        {
            w.coinTemplate = RoomComposer.RoomCoin;
            w.coinText = coinText;
            w.coinStartPosition = room.CoinStartPosition.Transform;
            w.coinStartPosition2 = room.CoinStartPosition2.Transform;
        });
    }

    /// <summary>
    /// Adds the strip first and the buttons after it, both directly under the root, so the buttons
    /// are siblings of the strip and do not move with it.
    /// </summary>
    private static void CategoryTray(Transform root, WardrobeUtils wardrobe)
    {
        HudWidgets.Image(root, "CategoryTray", HudArt.StripTray(1060, 230), new Vector2(1060f, 230f), Vector2.Zero, HudWidgets.BottomCentre);
        const float step = 148f;
        for (int i = 0; i < Categories.Length; i++)
        {
            // Copied into a local so each button's handler keeps its own category. The loop
            // variable is shared by all passes, so a handler reading Categories[i] at tap time
            // would find i at 7, past the end.
            string category = Categories[i].Category;
            // Index 3 is the middle of seven, so x runs from -444 through 0 to 444. Buttons 136
            // wide at a step of 148 leave gaps of 12, and the outer edges at 512 stay inside the
            // tray's half width of 530. Another category would need a new middle index and step.
            var button = HudWidgets.RoundButton(root, CategoryButtonName(category), Palette.Mint, Categories[i].Icon,
                new Vector2((i - 3) * step, 50f), () => wardrobe.OnButton_SelectCloth(category), HudWidgets.BottomCentre, 136);
            // With the pivot at the bottom centre, the height of 50 is measured to the button's
            // lower edge, so a button of 136 spans 50 to 186 within the tray's 230.
            button.GetComponent<RectTransform>()!.Pivot = HudWidgets.BottomCentre;
        }
    }

    /// <summary>What the load draws on workers: the room, the grown-up pet and the controls' faces.</summary>
    public static IReadOnlyList<Action> Preparation()
    {
        // The room's job list is extended in place with the pet's jobs and two more for the
        // controls.
        var jobs = RoomSprites.Preparation(WardrobeRoomArt.Design);
        jobs.AddRange(PetSprites.Preparation(PetForm.Adult));
        jobs.Add(() => { foreach (var face in new[] { SelectedFace, SelectFace, BuyFace, TitleFace }) face.Texture.EnsurePixels(); });
        // The sizes repeat the literals used in Build and CategoryTray. If one changes there and
        // not here, this job prepares a picture the scene does not use and the needed one is left
        // for later.
        jobs.Add(() =>
        {
            LevelMapArt.Ribbon(620, 150).Texture.EnsurePixels();
            HudArt.CoinPill.Texture.EnsurePixels();
            HudArt.StripTray(1060, 230).Texture.EnsurePixels();
            HudArt.RoundButton(Palette.Mint, 136).Texture.EnsurePixels();
            HudArt.RoundButton(Palette.Red, 150).Texture.EnsurePixels();
            WardrobeRoomArt.Arrow(false).Texture.EnsurePixels();
            WardrobeRoomArt.Arrow(true).Texture.EnsurePixels();
            HudArt.Icon(HudIcon.Lock, 120).Texture.EnsurePixels();
            HudArt.Icon(HudIcon.Coin, 90).Texture.EnsurePixels();
            HudArt.Icon(HudIcon.Close, 110).Texture.EnsurePixels();
            foreach (var (_, icon) in Categories) HudArt.Icon(icon, 110).Texture.EnsurePixels();
        });
        return jobs;
    }
}
