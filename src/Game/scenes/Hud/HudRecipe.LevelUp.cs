/*
 * Builds the level-up side of the HUD: the scrolling level path, the level-complete card, the coin
 * reward, the cover disc and the link to the shared loading overlay. The three panel builders
 * follow one course: create objects under _root, hand the ones that change during play to fields
 * of _hud, then switch the panel off until it is needed. The path's geometry rests on LevelCount,
 * NodePosition and the HudLayout measures, which have to agree. Creation order matters too,
 * because it sets child indexes and what is drawn on top.
 */
using System.Globalization;
using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Content.Art;
using Oralie.Game.Content.Hud;
using Oralie.Game.Hud;

namespace Oralie.Game.Scenes.Hud;

internal sealed partial class HudRecipe
{
    /// <summary>
    /// Counts level 0, so the highest level is 60. The content height, the dots and the node array
    /// are all sized from it.
    /// </summary>
    public const int LevelCount = 61;

    /// <summary>Where a level's node sits in the path's content (top-left origin, y down): a gentle zigzag climbing up.</summary>
    public static Vector2 NodePosition(int level, float contentHeight) =>
        new(540f + 270f * MathF.Sin(level * 0.75f), -(contentHeight - HudLayout.PathPadding - level * HudLayout.PathStep));

    /// <summary>
    /// The level path: a full-screen vertical scroll view over a sky, a node for every level 0..60
    /// (child 0 its number, child 1 its lock) joined by dots, and the pet's marker on top.
    /// </summary>
    private void BuildLevelPath()
    {
        var panel = HudWidgets.Stretched(_root, "XpLevelPanel");
        _hud.xpLevelPanel = panel.GameObject;
        // The sky is a sibling of the scroll view, not part of its content, so it stays still
        // while the path moves.
        var sky = HudWidgets.Stretched(panel.Transform, "Sky");
        sky.GameObject.AddComponent<Image>(i => { i.Sprite = HudArt.PathSky(540, 960); i.RaycastTarget = true; });

        var view = HudWidgets.Stretched(panel.Transform, "Path");
        // The clear image shows nothing but catches touches, so a drag that starts between two
        // nodes still reaches the ScrollRect on this object.
        view.GameObject.AddComponent<Image>(i => { i.Color = Color.Clear; i.RaycastTarget = true; });
        // Padding at both ends plus one step per gap: 2 * 260 + 60 * 200 = 12520 units.
        // NodePosition then puts level 0 at y -12260, near the bottom, and level 60 at y -260,
        // near the top.
        float height = HudLayout.PathPadding * 2f + (LevelCount - 1) * HudLayout.PathStep;
        var content = HudWidgets.Rect(view.Transform, "Content", new Vector2(1080f, height), Vector2.Zero, HudWidgets.TopLeft, HudWidgets.TopLeft);
        var scroll = view.GameObject.AddComponent<ScrollRect>(s =>
        {
            s.Content = content;
            s.Horizontal = false;
            s.Vertical = true;
            s.MovementType = ScrollMovementType.Clamped;
        });

        // Dots are made before the nodes so that the nodes are drawn over them. The loop stops one
        // short of the last level because each pass needs a following node.
        for (int i = 0; i + 1 < LevelCount; i++)
        {
            var a = NodePosition(i, height);
            var b = NodePosition(i + 1, height);
            for (int d = 1; d <= 3; d++)
            {
                // Three dots at 1/4, 1/2 and 3/4 of the gap leave both ends to the nodes. The
                // divisor must stay a float, as integer division would put all three on the first
                // node.
                var p = Vector2.Lerp(a, b, d / 4f);
                HudWidgets.Image(content.Transform, "Dot", HudArt.PathDot, new Vector2(28f, 28f), p, HudWidgets.TopLeft, HudWidgets.Centre);
            }
        }
        var nodes = new RectTransform[LevelCount];
        for (int i = 0; i < LevelCount; i++)
        {
            // Levels 0, 10, 20 and so on up to 60 pass true and get the other variant of the node
            // picture.
            var node = HudWidgets.Image(content.Transform, "Level" + i.ToString(CultureInfo.InvariantCulture), HudArt.LevelNode(i % 10 == 0),
                new Vector2(140f, 140f), NodePosition(i, height), HudWidgets.TopLeft, HudWidgets.Centre);
            // The number must be created before the lock: they are looked up as child 0 and child
            // 1, and the lock, as large as the node, has to lie over the number.
            HudWidgets.Label(node.Transform, "Number", i.ToString(CultureInfo.InvariantCulture), 54, new Vector2(110f, 80f), new Vector2(0f, 2f));
            HudWidgets.Image(node.Transform, "Lock", HudArt.LevelNodeLock, new Vector2(140f, 140f), Vector2.Zero);
            nodes[i] = node.RectTransform;
        }
        // The marker waits at the content's top-left corner. It shares the nodes' anchor and
        // pivot, so a node's position can be given to it unchanged.
        var player = HudWidgets.Image(content.Transform, "MiniPlayer", HudArt.MiniPlayer, new Vector2(110f, 110f), Vector2.Zero, HudWidgets.TopLeft, HudWidgets.Centre);

        // Parented to the panel rather than the content, so the title does not scroll away.
        var band = HudWidgets.Image(panel.Transform, "Header", HudArt.PillButton(Palette.Purple, 700, 130), new Vector2(700f, 130f), new Vector2(0f, -50f), HudWidgets.TopCentre);
        HudWidgets.Label(band.Transform, "Title", HudTexts.PathTitle, 66, new Vector2(640f, 100f), new Vector2(0f, 4f), HudWidgets.OnBand);

        _hud._sr = scroll;
        _hud.MaskTransform = view;
        // The array index is the level number.
        _hud.levels = nodes;
        _hud.miniPlayer = player.RectTransform;
        panel.GameObject.SetActive(false);
    }

    /// <summary>
    /// Builds the card shown on a new level. The level text, heading, pictures and names go to _hud
    /// to be filled in later; the slots start with no picture and an empty name.
    /// </summary>
    private void BuildLevelComplete()
    {
        var panel = HudWidgets.Stretched(_root, "LevelCompletedPanel");
        var go = panel.GameObject;
        go.AddComponent<AudioSource>();
        go.AddComponent<LevelCompletePanel>();
        go.AddComponent<Animator>(a => a.Controller = HudAnimations.LevelComplete);
        HudWidgets.Veil(panel.Transform, alpha: 0.7f);
        var rays = HudWidgets.Image(panel.Transform, "Rays", HudArt.Rays, new Vector2(1000f, 1000f), new Vector2(0f, 420f));
        rays.GameObject.AddComponent<Spin>();
        var card = HudWidgets.Card(panel.Transform, "Card", new Vector2(920f, 1120f), new Vector2(0f, -20f), Palette.Gold, HudTexts.LevelCompleteTitle);
        card.GameObject.AddComponent<PopIn>();
        var c = card.Transform;
        // top to bottom: the star, the heading, the three slots, the button, each clear of the next
        var star = HudWidgets.Image(c, "Star", HudArt.LevelStar, new Vector2(250f, 250f), new Vector2(0f, -145f), HudWidgets.TopCentre, HudWidgets.TopCentre);
        _hud.textLevelCompletedLevel = HudWidgets.Label(star.Transform, "Level", "0", 92, new Vector2(200f, 130f), new Vector2(0f, -10f));
        var heading = HudWidgets.Label(c, "YouHaveUnlocked", HudTexts.YouHaveUnlocked, 50, new Vector2(800f, 70f), new Vector2(0f, -410f),
            anchor: HudWidgets.TopCentre, pivot: HudWidgets.TopCentre);
        _hud.textYouHaveUnlocked = heading.GameObject;
        for (int i = 0; i < 3; i++)
        {
            // Offsets of -275, 0 and 275 with slots 250 wide leave gaps of 25. The heading ends at
            // -480, 15 above the slots.
            var slot = HudWidgets.Image(c, "Slot" + i.ToString(CultureInfo.InvariantCulture), HudArt.Slot, new Vector2(250f, 320f),
                new Vector2((i - 1) * 275f, -495f), HudWidgets.TopCentre, HudWidgets.TopCentre);
            // The lambda reads the loop variable itself, so it relies on being run before i moves
            // on. SlotRevealTimes needs an entry for each of the three slots.
            slot.GameObject.AddComponent<PopIn>(p => p.delay = HudAnimations.SlotRevealTimes[i]);
            // the picture above, the name (up to two lines) below it
            _hud.imageUnlockedItem[i] = HudWidgets.Image(slot.Transform, "Picture", null, new Vector2(170f, 170f), new Vector2(0f, -20f),
                HudWidgets.TopCentre, HudWidgets.TopCentre);
            _hud.imageUnlockedItem[i]!.PreserveAspect = true;
            _hud.textUnlockedItem[i] = HudWidgets.Label(slot.Transform, "Name", "", 30, new Vector2(226f, 100f), new Vector2(0f, 16f),
                anchor: HudWidgets.BottomCentre, pivot: HudWidgets.BottomCentre);
        }
        HudWidgets.PillButton(c, "CloseButton", Palette.Green, HudTexts.Continue, new Vector2(360f, 130f), new Vector2(0f, 70f),
            _hud.OnButton_CloseCompleteXpLevel, HudWidgets.BottomCentre);
        _hud.levelCompletedPanel = go;
        go.SetActive(false);
    }

    /// <summary>
    /// Builds the reward card with two stretched views on top of each other, one for the plain
    /// reward and one for the doubled one. The close button belongs to the card, so it serves both.
    /// </summary>
    private void BuildCoinsReward()
    {
        var panel = HudWidgets.Stretched(_root, "PanelCoinsReward");
        HudWidgets.Veil(panel.Transform, alpha: 0.7f);
        var rays = HudWidgets.Image(panel.Transform, "Rays", HudArt.Rays, new Vector2(900f, 900f), new Vector2(0f, 200f));
        rays.GameObject.AddComponent<Spin>();
        var card = HudWidgets.Card(panel.Transform, "Card", new Vector2(840f, 860f), new Vector2(0f, 0f), Palette.Green, HudTexts.RewardTitle);
        card.GameObject.AddComponent<PopIn>();
        var c = card.Transform;

        var single = HudWidgets.Stretched(c, "PanelSingleCoins");
        Coins(single.Transform, out var singleText);
        // A child of the single view, so the offer to double disappears together with that view.
        var video = HudWidgets.PillButton(single.Transform, "DoubleCoinsButton", Palette.Orange, HudTexts.RewardDouble, new Vector2(420f, 120f),
            new Vector2(0f, 270f), _hud.OnButton_RewardDoubleCoins, HudWidgets.BottomCentre);
        HudWidgets.Image(video.Transform, "Video", HudArt.RoundIconButton(Palette.Red, HudIcon.Video, 90), new Vector2(90f, 90f), new Vector2(-20f, 0f),
            new Vector2(0f, 0.5f), new Vector2(0f, 0.5f));

        var dbl = HudWidgets.Stretched(c, "PanelDoubleCoins");
        Coins(dbl.Transform, out var doubleText);
        // The doubled view starts hidden because both views occupy the same place; exactly one
        // should be active.
        dbl.GameObject.SetActive(false);

        HudWidgets.PillButton(c, "CloseButton", Palette.Green, HudTexts.RewardThanks, new Vector2(340f, 120f), new Vector2(0f, 110f),
            _hud.OnButton_CloseCoinsReward, HudWidgets.BottomCentre);
        _hud.panelCoinsReward = panel.GameObject;
        _hud.panelSingleCoins = single.GameObject;
        _hud.panelDoubleCoins = dbl.GameObject;
        _hud.textSingleCoinsValue = singleText;
        _hud.textDoubleCoinsValue = doubleText;
        panel.GameObject.SetActive(false);
    }

    /// <summary>
    /// Lays out a coin beside its amount and returns the label, so each view has its own text to
    /// set. Both are centred at y -300: 190 + 220 / 2 for the coin, 220 + 160 / 2 for the label.
    /// </summary>
    private static void Coins(Transform parent, out Text value)
    {
        HudWidgets.Image(parent, "Coin", HudArt.Icon(HudIcon.Coin, 220), new Vector2(220f, 220f), new Vector2(-110f, -190f), HudWidgets.TopCentre, HudWidgets.TopCentre);
        value = HudWidgets.Label(parent, "Value", "0", 110, new Vector2(300f, 160f), new Vector2(130f, -220f), HudWidgets.Ink, TextAnchor.MiddleCenter,
            HudWidgets.TopCentre, HudWidgets.TopCentre);
    }

    /// <summary>The level-up cover: a disc in the middle of the screen, grown to hide it and shrunk to nothing again.</summary>
    private void BuildCover()
    {
        var cover = HudWidgets.Image(_root, "XpFade", HudArt.CoverDisc, new Vector2(100f, 100f), Vector2.Zero, raycast: true);
        // At scale zero the disc neither shows nor covers anything. Its radius is 50 and the
        // corner of a 1080 x 1920 canvas is about 1101 from the centre, so hiding the whole screen
        // takes a scale of a little over 22.
        cover.Transform.LocalScale = Vector3.Zero;
        _hud.imageXpFade = cover;
    }

    /// <summary>
    /// The loading overlay: its own canvas (off until a load starts) above everything, a veil that
    /// catches touches, the bar at child 0 with its fill at child 0, and the percentage.
    /// </summary>
    private void BuildLoadingOverlay() => _hud.LoadingRaycaster = SceneLoadingOverlay.Shared();
}
