/*
 * Builds the gallery screen: the shared canvas, an empty scrolling grid, and a GalleryController
 * holding the grid's content and the card template. No picture is placed here; the controller has
 * what it needs to make the cards itself. The long-press menu and the failure note are built
 * hidden and handed to the controller, whose methods their buttons call.
 */
using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Coloring;
using Oralie.Game.Hud;
using Oralie.Game.Content.Art;
using Oralie.Game.Content.Coloring;
using Oralie.Game.Scenes.Hud;

namespace Oralie.Game.Scenes;

/// <summary>The gallery: the saved pictures as a scrolling grid, newest first, and the menu a long press opens.</summary>
public static class ColoringBookGalleryScene
{
    /// <summary>
    /// Serves as both the grid's cell size and the template's own size, so the two agree. Three
    /// columns with two gaps of 30 need 3 * 310 + 2 * 30 = 990 of the 1080 wide view, so a wider
    /// card soon runs out of room.
    /// </summary>
    public static readonly Vector2 CardSize = new(310f, 500f);

    public static void Build(Scene scene)
    {
        ColoringSceneKit.Begin(scene);
        ColoringSceneKit.UiCamera(Palette.Mint);
        var root = ColoringSceneKit.Screen(Palette.Mint);
        var content = ColoringSceneKit.PictureGrid(root, CardSize, 3);
        // The grid must exist before this, since its content is passed in while the component is
        // being added. The label, menu and notice follow as plain assignments, because the menu's
        // buttons need the controller first.
        var gallery = new GameObject("GalleryController").AddComponent<GalleryController>(g =>
        {
            g.content = content.Transform;
            g.thumbnailButton = Thumbnail;
        });
        ColoringSceneKit.Title(root, "MY GALLERY");
        ColoringSceneKit.IconButton(root, "ButtonBack", Palette.Blue, ColoringIcon.Back, new Vector2(100f, -100f), gallery.BackPressed, HudWidgets.TopLeft, 140);
        gallery.emptyLabel = HudWidgets.Label(root, "Empty", GalleryController.EmptyMessage, 52, new Vector2(800f, 200f), new Vector2(0f, 100f)).GameObject;
        HudWidgets.Label(root, "Hint", "Tap to paint on, hold for more", 40, new Vector2(900f, 80f), new Vector2(0f, 60f), anchor: HudWidgets.BottomCentre, bold: false);
        gallery.contextMenu = ContextMenu(root, gallery);
        gallery.notice = ColoringSceneKit.Notice(root);
    }

    /// <summary>A picture card: the thumbnail at child 0, a long-press trigger on the card.</summary>
    public static readonly Template Thumbnail = new("Thumbnail", go =>
    {
        go.AddComponent<RectTransform>(rt => rt.SizeDelta = CardSize);
        var face = go.AddComponent<Image>(i =>
        {
            i.Sprite = ColoringArt.Frame(Palette.Green, (int)CardSize.X, (int)CardSize.Y);
            i.RaycastTarget = true;
        });
        go.AddComponent<Button>(b => b.TargetGraphic = face);
        go.AddComponent<LongPressEventTrigger>();
        // This has to stay the first child made, as the picture is looked for at child 0; further
        // decoration belongs after it.
        HudWidgets.Image(go.Transform, "Picture", null, new Vector2(264f, 440f), new Vector2(-3f, 5f));
    });

    private static GameObject ContextMenu(Transform root, GalleryController gallery)
    {
        var panel = HudWidgets.Stretched(root, "ContextMenu");
        HudWidgets.Veil(panel.Transform);
        var card = HudWidgets.Card(panel.Transform, "Card", new Vector2(700f, 860f), Vector2.Zero, Palette.Green, "PICTURE");
        card.GameObject.AddComponent<PopIn>(p => p.seconds = 0.25f);
        (string Label, SkiaSharp.SKColor Colour, Action Act)[] buttons =
        [
            ("VIEW", Palette.Blue, gallery.ViewFile),
            ("PAINT", Palette.Orange, gallery.LoadFile),
            ("DELETE", Palette.Red, gallery.DeleteFile),
            ("CANCEL", Palette.Grey, gallery.CancelContextMenu),
        ];
        string[] names = ["ButtonView", "ButtonLoad", "ButtonDelete", "ButtonCancel"];
        // Names and buttons are paired by index, so both arrays must keep the same order and
        // length. The rows are centred at y 180, 20, -140 and -300, and with a height of 130 that
        // leaves gaps of 30.
        for (int i = 0; i < buttons.Length; i++)
            HudWidgets.PillButton(card.Transform, names[i], buttons[i].Colour, buttons[i].Label, new Vector2(460f, 130f), new Vector2(0f, 180f - i * 160f), buttons[i].Act);
        panel.GameObject.AddComponent<Canvas>(c =>
        {
            // Its own sorting lifts the menu over the screen's canvas at 0, yet keeps it below the
            // notice at 900, so a failure note can still cover the open menu.
            c.OverrideSorting = true;
            c.SortOrder = 800;
        });
        panel.GameObject.SetActive(false);
        return panel.GameObject;
    }
}
