/*
 * Holds the building blocks the coloring-book scenes are put together from. A scene calls Begin
 * first, then UiCamera and Screen, and passes the root that Screen returns to the title, button,
 * grid and notice helpers. The helpers keep no state of their own; what must outlast a call is
 * stored on the running Runtime. Callers place their own widgets under the same root and wire the
 * returned components to their controller.
 */
using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Coloring;
using Oralie.Game.Content.Art;
using Oralie.Game.Content.Coloring;
using Oralie.Game.Content.Hud;
using Oralie.Game.Content.Rooms;
using Oralie.Game.Scenes.Hud;
using SkiaSharp;

namespace Oralie.Game.Scenes;

/// <summary>
/// The pieces every coloring-book scene shares: the kept state and sound manager, a camera, the
/// screen canvas with the paper backdrop and a title ribbon, round icon buttons, and the calm
/// note for failures.
/// </summary>
public static class ColoringSceneKit
{
    /// <summary>
    /// Requires a running Runtime and throws without one. It can be called for scene after scene:
    /// the page art is registered once per runtime, while the two manager objects at the end are
    /// made on each call.
    /// </summary>
    public static void Begin(Scene scene)
    {
        _ = scene;
        var runtime = Runtime.Current ?? throw new InvalidOperationException("No runtime is running.");
        GameBoot.EnsureKeptManagers(runtime);
        if (runtime.GetService<PagesRegistered>() == null)
        {
            // The marker is stored on the runtime and not in a static field, so a new runtime gets
            // its pages registered again.
            runtime.SetService(new PagesRegistered());
            ColoringPageArt.Register(runtime);
        }
        new GameObject(Persistent.ObjectName).AddComponent<Persistent>();
        new GameObject(ColoringBookAudioManager.ObjectName).AddComponent<ColoringBookAudioManager>();
    }

    /// <summary>
    /// Carries no data; its type alone is the key under which the runtime remembers the
    /// registration. Being private, it cannot be set from elsewhere.
    /// </summary>
    private sealed class PagesRegistered;

    /// <summary>A plain camera for the screens that are all UI.</summary>
    public static void UiCamera(SKColor background)
    {
        var cameraObject = new GameObject(RoomBuilder.MainCameraName) { Tag = Camera.MainCameraTag };
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        cameraObject.AddComponent<Camera>(c => c.BackgroundColor = HudWidgets.Of(background));
    }

    /// <summary>The screen canvas with the backdrop; returns its root.</summary>
    public static Transform Screen(SKColor tint, int sortOrder = 0)
    {
        var canvas = UiFactory.Canvas("Canvas", sortOrder);
        var root = canvas.Transform;
        UiFactory.Stretched(root, "Background").GameObject.AddComponent<Image>(i =>
        {
            i.Sprite = ColoringArt.Backdrop(tint);
            // The backdrop fills the whole canvas, so it must not take the presses meant for other
            // things.
            i.RaycastTarget = false;
        });
        return root;
    }

    /// <summary>
    /// The offset y counts from the top edge, since anchor and pivot are both top centre. At the
    /// default -60 the 150 high ribbon covers 60 to 210 below the top, just clear of the picture
    /// grid's default start at 230.
    /// </summary>
    public static Image Title(Transform root, string text, float y = -60f)
    {
        var ribbon = HudWidgets.Image(root, "Title", LevelMapArt.Ribbon(700, 150), new Vector2(700f, 150f), new Vector2(0f, y), HudWidgets.TopCentre, HudWidgets.TopCentre);
        HudWidgets.Label(ribbon.Transform, "Text", text, 54, new Vector2(640f, 110f), new Vector2(0f, 8f), HudWidgets.OnBand);
        return ribbon;
    }

    /// <summary>
    /// The one size sets both the drawn art and the button's square, so the icon is not stretched.
    /// </summary>
    public static Button IconButton(Transform parent, string name, SKColor color, ColoringIcon icon, Vector2 position, Action? onClick, Vector2? anchor = null, int size = 150)
        => HudWidgets.Button(parent, name, ColoringArt.IconButton(color, icon, size), new Vector2(size, size), position, onClick, anchor);

    /// <summary>The note card (hidden) with its text and an OK button.</summary>
    public static ColoringNotice Notice(Transform root)
    {
        var panel = HudWidgets.Stretched(root, "PanelNotice");
        HudWidgets.Veil(panel.Transform);
        var card = HudWidgets.Card(panel.Transform, "Card", new Vector2(820f, 560f), Vector2.Zero, Palette.Purple, "OOPS!");
        var text = HudWidgets.Label(card.Transform, "Text", "", 46, new Vector2(700f, 220f), new Vector2(0f, 10f));
        // The component lives on an object of its own, so hiding the panel does not deactivate the
        // notice that has to show it again. It must exist before the OK button, which binds to its
        // Hide.
        var notice = new GameObject("Notice").AddComponent<ColoringNotice>();
        notice.panel = panel.GameObject;
        notice.text = text;
        HudWidgets.PillButton(card.Transform, "ButtonOk", Palette.Green, "OK", new Vector2(300f, 120f), new Vector2(0f, -180f), notice.Hide);
        // the note sits above everything else of the screen
        panel.GameObject.AddComponent<Canvas>(c =>
        {
            c.OverrideSorting = true;
            c.SortOrder = 900;
        });
        panel.GameObject.SetActive(false);
        return notice;
    }

    /// <summary>A scrolling grid of picture cards under the title; returns the content the cards go into.</summary>
    public static RectTransform PictureGrid(Transform root, Vector2 cell, int columns, float top = 230f, float bottom = 40f)
    {
        // What remains of the 1920 high canvas: with the defaults 1920 - 230 - 40 = 1650.
        float height = 1920f - top - bottom;
        var view = UiFactory.ScrollView(root, "Pictures", new Vector2(1080f, height), new Vector2(1080f, height), horizontal: false);
        var viewRect = view.GetComponent<RectTransform>()!;
        viewRect.Anchor = HudWidgets.TopCentre;
        viewRect.Pivot = HudWidgets.TopCentre;
        viewRect.AnchoredPosition = new Vector2(0f, -top);
        if (view.GetComponent<Image>() is { } viewImage)
        {
            // Invisible but still a raycast target, so a drag that starts between two cards has
            // something to hit.
            viewImage.Color = new Color(1f, 1f, 1f, 0f);
            viewImage.RaycastTarget = true;
        }
        view.GameObject.AddComponent<RectMask2D>();
        var content = view.Content!;
        content.GameObject.AddComponent<GridLayoutGroup>(g =>
        {
            g.CellSize = cell;
            g.Spacing = new Vector2(30f, 40f);
            g.Constraint = GridConstraint.FixedColumnCount;
            g.ConstraintCount = columns;
            g.ChildAlignment = TextAnchor.UpperCenter;
            g.Padding = new Padding(20, 20, 30, 60);
        });
        // Lets the content grow with its rows. Ten cards 500 high in three columns make four rows,
        // 4 * 500 + 3 * 40 = 2120 plus padding, more than the 1650 of the view; at a fixed height
        // the last rows would be out of reach.
        content.GameObject.AddComponent<ContentSizeFitter>(f => f.VerticalFit = FitMode.PreferredSize);
        return content;
    }
}
