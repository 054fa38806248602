/*
 * Builds the level map screen in code: a camera, one canvas, two vertical scroll views (sky
 * behind, path in front), a title bar and a rewards panel that starts closed. Build runs the steps
 * in order, and NodePosition places the dots, the level nodes and the marker alike, so they stay
 * aligned when the spacing constants change. The LevelsRoom controller is created before the nodes
 * and buttons because their tap handlers bind to it; its own references are filled in last, by
 * BuildRewardsPanel. Scrolling is handed to ScrollRectEnsureVisible, which receives the marker,
 * the nodes by level and the sky view.
 */
using System.Globalization;
using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Content.Art;
using Oralie.Game.Content.Hud;
using Oralie.Game.Content.Rooms;
using Oralie.Game.Hud;
using Oralie.Game.Scenes.Hud;

namespace Oralie.Game.Scenes;

/// <summary>
/// The level map: a winding path of the levels 0..60 climbing from a meadow to the stars over a
/// background that scrolls at half the path's pace, the pet's marker on the current level, locks
/// on the levels not reached, and the rewards panel a tap on a level opens.
/// </summary>
public static class LevelsRoomScene
{
    public const int LevelCount = LevelsRoom.LastLevel + 1;
    /// <summary>
    /// Vertical step between levels. It must stay above half of two neighbouring nodes' sizes: a
    /// milestone next to a plain node needs 88 + 75 = 163, which leaves 37 pixels free.
    /// </summary>
    public const float Spacing = 200f;
    public const float TopPadding = 520f;
    public const float BottomPadding = 460f;
    public const float NodeSize = 150f;
    public const float MilestoneSize = 176f;

    /// <summary>
    /// For levels 0..60 this is 520 + 60 * 200 + 460 = 12980. Level 0 then sits at y -12520, 460
    /// above the bottom edge, and level 60 at y -520, exactly TopPadding below the top.
    /// </summary>
    public static float ContentHeight => TopPadding + (LevelCount - 1) * Spacing + BottomPadding;

    /// <summary>Where level <paramref name="level"/> sits in the content: x from the left, y down from the top (negative).</summary>
    public static Vector2 NodePosition(int level)
        => new(540f + 290f * MathF.Sin(level * 0.75f), -(ContentHeight - BottomPadding - level * Spacing));

    public static void Build(Scene scene)
    {
        _ = scene;
        // Checked before anything is created, so a call without a runtime leaves no half-built
        // screen behind.
        var runtime = Runtime.Current ?? throw new InvalidOperationException("No runtime is running.");
        GameBoot.EnsureKeptManagers(runtime);

        var cameraObject = new GameObject(RoomBuilder.MainCameraName) { Tag = Camera.MainCameraTag };
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        cameraObject.AddComponent<Camera>(c => c.BackgroundColor = HudWidgets.Of(Palette.Lilac));

        var canvas = UiFactory.Canvas("Canvas");
        var root = canvas.Transform;

        var background = UiFactory.ScrollView(root, "Background", new Vector2(1080f, 1920f), new Vector2(LevelMapArt.SkyWidth, LevelMapArt.SkyHeight), horizontal: false);
        var backgroundView = background.GetComponent<Image>()!;
        backgroundView.Color = Color.Clear;
        // The sky takes no touches, so drags belong to the path; this view moves only when it is
        // driven through the paralax reference set below.
        backgroundView.RaycastTarget = false;
        background.Inertia = false;
        UiFactory.Stretched(background.Content!.Transform, "Sky").GameObject.AddComponent<Image>(i =>
        {
            i.Sprite = LevelMapArt.Sky;
            i.RaycastTarget = false;
        });

        var path = UiFactory.ScrollView(root, "LevelPath", new Vector2(1080f, 1920f), new Vector2(1080f, ContentHeight), horizontal: false);
        // Only the colour is cleared, so the sky shows through the path.
        path.GetComponent<Image>()!.Color = Color.Clear;
        path.MovementType = ScrollMovementType.Clamped;
        var content = path.Content!;

        var controller = new GameObject("LevelsRoom").AddComponent<LevelsRoom>();
        // Dots go in before the nodes and the marker after them, so that later siblings draw over
        // earlier ones.
        BuildDots(content.Transform);
        // The index is the level number, and the array is later passed on as levels, so it must
        // keep this order with no gaps.
        var nodes = new RectTransform?[LevelCount];
        for (int level = 0; level < LevelCount; level++) nodes[level] = BuildNode(content.Transform, level, controller);
        var miniPlayer = HudWidgets.Image(content.Transform, "MiniPlayer", HudArt.MiniPlayer, new Vector2(110f, 110f),
            NodePosition(0) + new Vector2(0f, 30f), HudWidgets.TopLeft, HudWidgets.Centre);

        path.GameObject.AddComponent<ScrollRectEnsureVisible>(s =>
        {
            s.miniPlayer = miniPlayer.RectTransform;
            s.spriteBabyMiniPlayer = HudArt.MiniPlayer;
            s.spriteAdultMiniPlayer = HudArt.MiniPlayer;
            s.levels = nodes;
            s.MaskTransform = path.GetComponent<RectTransform>();
            s.paralax = background;
        });

        BuildTitle(root, controller);
        BuildRewardsPanel(root, controller);
    }

    private static void BuildDots(Transform content)
    {
        var dot = HudArt.PathDot;
        for (int level = 0; level < LevelCount - 1; level++)
        {
            var a = NodePosition(level);
            var b = NodePosition(level + 1);
            // Dots stand at a quarter, half and three quarters of the way, leaving the ends to the
            // nodes. Between levels 0 and 1 they fall at y -12470, -12420 and -12370.
            for (int k = 1; k <= 3; k++)
                HudWidgets.Image(content, "Dot", dot, new Vector2(28f, 28f), Vector2.Lerp(a, b, k / 4f), HudWidgets.TopLeft, HudWidgets.Centre);
        }
    }

    /// <summary>A level node: child 0 its number, child 1 its lock; a tap opens its rewards.</summary>
    private static RectTransform BuildNode(Transform content, int level, LevelsRoom controller)
    {
        // Level 0 counts as a milestone too, since 0 % 10 is 0.
        bool milestone = level % 10 == 0;
        float size = milestone ? MilestoneSize : NodeSize;
        int captured = level;
        var button = HudWidgets.Button(content, "Level" + level.ToString("00", CultureInfo.InvariantCulture), HudArt.LevelNode(milestone),
            new Vector2(size, size), NodePosition(level), () => controller.OnButton_OpenLevelRewards(captured), HudWidgets.TopLeft, HudWidgets.Centre);
        HudWidgets.Label(button.Transform, "Number", level.ToString(CultureInfo.InvariantCulture), milestone ? 64 : 54,
            new Vector2(size, size * 0.6f), new Vector2(0f, 4f));
        // Each node gets a lock here, level 0 included; this method does not look at the player's
        // progress. It must be added after the number to remain child 1.
        HudWidgets.Image(button.Transform, "Lock", LevelMapArt.NodeLock((int)size), new Vector2(size, size), Vector2.Zero);
        return button.GetComponent<RectTransform>()!;
    }

    private static void BuildTitle(Transform root, LevelsRoom controller)
    {
        // Parented to the canvas root rather than the scrolled content, so the title and close
        // button stay put while the path moves.
        var ribbon = HudWidgets.Image(root, "Title", LevelMapArt.Ribbon(620, 150), new Vector2(620f, 150f), new Vector2(40f, -60f), HudWidgets.TopCentre, HudWidgets.TopCentre);
        HudWidgets.Label(ribbon.Transform, "Text", "LEVELS", 72, new Vector2(480f, 110f), new Vector2(0f, 8f), HudWidgets.OnBand);
        HudWidgets.RoundButton(root, "ButtonClose", Palette.Red, HudIcon.Close, new Vector2(110f, -130f), controller.OnButton_CloseLevelsRoom, HudWidgets.TopLeft);
    }

    private static void BuildRewardsPanel(Transform root, LevelsRoom controller)
    {
        var panel = HudWidgets.Stretched(root, "PanelLevelRewards");
        HudWidgets.Veil(panel.Transform);
        var card = HudWidgets.Card(panel.Transform, "Card", new Vector2(940f, 980f), Vector2.Zero, Palette.Purple, "LEVEL REWARDS");
        var star = HudWidgets.Image(card.Transform, "LevelStar", HudArt.LevelStar, new Vector2(230f, 230f), new Vector2(0f, 200f));
        var number = HudWidgets.Label(star.Transform, "TextLevel", "3", 80, new Vector2(200f, 120f), new Vector2(0f, -6f), HudWidgets.OnBand);
        HudWidgets.Label(card.Transform, "Unlocks", "Unlocks at this level", 46, new Vector2(800f, 70f), new Vector2(0f, 40f));

        // Both arrays share the slot index: entry i of each belongs to the same slot.
        var texts = new Text?[LevelsRoom.SlotCount];
        var images = new Image?[LevelsRoom.SlotCount];
        for (int i = 0; i < LevelsRoom.SlotCount; i++)
        {
            // Offsets run -280, 0, 280, so the row is centred on the card only for three slots.
            // The 250 wide slots keep 30 pixels between them.
            var slot = HudWidgets.Image(card.Transform, "Slot" + (i + 1).ToString(CultureInfo.InvariantCulture), HudArt.Slot, new Vector2(250f, 300f),
                new Vector2((i - 1) * 280f, -170f));
            images[i] = HudWidgets.Image(slot.Transform, "Picture", null, new Vector2(200f, 180f), new Vector2(0f, 40f));
            images[i]!.PreserveAspect = true;
            texts[i] = HudWidgets.Label(slot.Transform, "Name", "", 30, new Vector2(230f, 80f), new Vector2(0f, -100f));
            // Long names shrink to fit, down to size 18, instead of spilling out of the slot.
            texts[i]!.BestFit = true;
            texts[i]!.MinSize = 18;
            texts[i]!.MaxSize = 32;
        }

        // Added after the slots so it covers them: it spans y -460 to 240 on the card, the slots
        // -320 to -20. Its lock and text are children, so they show and hide with it. The close
        // button comes later and stays above it.
        var fade = HudWidgets.Image(card.Transform, "ImageFade", LevelMapArt.Fade(900, 700), new Vector2(900f, 700f), new Vector2(0f, -110f), raycast: false);
        HudWidgets.Image(fade.Transform, "Lock", HudArt.Icon(HudIcon.Lock, 160), new Vector2(160f, 160f), new Vector2(0f, 120f));
        HudWidgets.Label(fade.Transform, "Text", "Reach this level to unlock!", 50, new Vector2(820f, 90f), new Vector2(0f, -40f), HudWidgets.OnBand);

        HudWidgets.RoundButton(card.Transform, "ButtonCloseRewards", Palette.Red, HudIcon.Close, new Vector2(-30f, -20f), controller.OnButton_CloseRewardsPanel, HudWidgets.TopRight, 130);

        controller.panelLevelRewards = panel.GameObject;
        controller.textLevel = number;
        controller.textUnlockedItem = texts;
        controller.imageUnlockedItem = images;
        controller.imageFade = fade;
        controller.spriteWardrobeCostumes = HudArt.Icon(HudIcon.Costumes, 160);
        controller.spriteWardrobeFootwear = HudArt.Icon(HudIcon.Footwear, 160);
        controller.spriteWardrobeGlasses = HudArt.Icon(HudIcon.Glasses, 160);
        controller.spriteWardrobeHair = HudArt.Icon(HudIcon.Hair, 160);
        controller.spriteWardrobeHats = HudArt.Icon(HudIcon.Hats, 160);
        controller.spriteWardrobeOutfit = HudArt.Icon(HudIcon.Outfit, 160);
        controller.spriteWardrobeSkins = HudArt.Icon(HudIcon.Skins, 160);
        // Hidden only once the controller holds its references, the panel itself among them, so it
        // can be shown again through panelLevelRewards.
        panel.GameObject.SetActive(false);
    }
}
