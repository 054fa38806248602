using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Content.Art;
using Oralie.Game.Content.Hud;
using Oralie.Game.Hud;
using SkiaSharp;

namespace Oralie.Game.Scenes.Hud;

/// <summary>
/// Small builders for the HUD's pieces, in canvas units of the 1080 x 1920 reference screen.
/// Every piece is anchored and pivoted explicitly so the layout reads like a drawing.
/// </summary>
public static class HudWidgets
{
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 TopLeft = new(0f, 1f);
    public static readonly Vector2 TopRight = new(1f, 1f);
    public static readonly Vector2 BottomLeft = new(0f, 0f);
    public static readonly Vector2 BottomCentre = new(0.5f, 0f);
    public static readonly Vector2 TopCentre = new(0.5f, 1f);
    public static readonly Vector2 LeftMiddle = new(0f, 0.5f);

    public static readonly Color Ink = Of(Palette.Ink);
    public static readonly Color OnBand = Color.White;

    public static Color Of(SKColor c) => new(c.Red / 255f, c.Green / 255f, c.Blue / 255f, c.Alpha / 255f);

    /// <summary>A bare rect: anchored at <paramref name="anchor"/>, pivoted at <paramref name="pivot"/> (the anchor when not given).</summary>
    public static RectTransform Rect(Transform parent, string name, Vector2 size, Vector2 position, Vector2? anchor = null, Vector2? pivot = null)
    {
        var go = new GameObject(name, parent);
        var a = anchor ?? Centre;
        return go.AddComponent<RectTransform>(rt =>
        {
            rt.Anchor = a;
            rt.Pivot = pivot ?? a;
            rt.SizeDelta = size;
            rt.AnchoredPosition = position;
        });
    }

    /// <summary>A rect over the whole of its parent.</summary>
    public static RectTransform Stretched(Transform parent, string name)
    {
        var go = new GameObject(name, parent);
        return go.AddComponent<RectTransform>(rt => rt.Stretch());
    }

    public static Image Image(Transform parent, string name, Sprite? sprite, Vector2 size, Vector2 position, Vector2? anchor = null, Vector2? pivot = null, bool raycast = false)
    {
        var rt = Rect(parent, name, size, position, anchor, pivot);
        return rt.GameObject.AddComponent<Image>(i =>
        {
            i.Sprite = sprite;
            i.RaycastTarget = raycast;
        });
    }

    /// <summary>An image filled from the left by its fill amount.</summary>
    public static Image Fill(Transform parent, string name, Sprite sprite, Vector2 size, Vector2 position, Vector2? anchor = null, Vector2? pivot = null)
    {
        var image = Image(parent, name, sprite, size, position, anchor, pivot);
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Horizontal;
        image.FillOrigin = (int)FillOriginHorizontal.Left;
        return image;
    }

    public static Text Label(Transform parent, string name, string content, int fontSize, Vector2 size, Vector2 position, Color? color = null,
        TextAnchor alignment = TextAnchor.MiddleCenter, Vector2? anchor = null, Vector2? pivot = null, bool bold = true)
    {
        var rt = Rect(parent, name, size, position, anchor, pivot);
        return rt.GameObject.AddComponent<Text>(t =>
        {
            t.Content = content;
            t.FontSize = fontSize;
            t.Alignment = alignment;
            t.Color = color ?? Ink;
            t.FontStyle = bold ? FontStyle.Bold : FontStyle.Normal;
            t.RaycastTarget = false;
        });
    }

    /// <summary>A button whose face is a sprite; <paramref name="onClick"/> is its handler.</summary>
    public static Button Button(Transform parent, string name, Sprite face, Vector2 size, Vector2 position, Action? onClick, Vector2? anchor = null, Vector2? pivot = null)
    {
        var image = Image(parent, name, face, size, position, anchor, pivot, raycast: true);
        var button = image.GameObject.AddComponent<Button>(b => b.TargetGraphic = image);
        if (onClick != null) button.OnClick.Add(onClick);
        return button;
    }

    /// <summary>A round candy button with an icon child (the icon is child 0 unless a lock comes first).</summary>
    public static Button RoundButton(Transform parent, string name, SKColor color, HudIcon icon, Vector2 position, Action? onClick,
        Vector2? anchor = null, int size = 150)
    {
        var button = Button(parent, name, HudArt.RoundButton(color, size), new Vector2(size, size), position, onClick, anchor);
        Image(button.Transform, "Icon", HudArt.Icon(icon, 110), new Vector2(size * 0.64f, size * 0.64f), new Vector2(0f, size * 0.02f));
        return button;
    }

    /// <summary>A pill button with a white label.</summary>
    public static Button PillButton(Transform parent, string name, SKColor color, string label, Vector2 size, Vector2 position, Action? onClick, Vector2? anchor = null)
    {
        var button = Button(parent, name, HudArt.PillButton(color, (int)size.X, (int)size.Y), size, position, onClick, anchor);
        // the label shrinks to stay on one line
        int fontSize = (int)MathF.Min(size.Y * 0.42f, (size.X - 50f) / (MathF.Max(1, label.Length) * 0.62f));
        Label(button.Transform, "Label", label, fontSize, size - new Vector2(40f, 20f), new Vector2(0f, size.Y * 0.03f), OnBand);
        return button;
    }

    /// <summary>A dim veil over the screen that keeps touches from what lies below.</summary>
    public static Image Veil(Transform parent, string name = "Veil", float alpha = 0.55f)
    {
        var rt = Stretched(parent, name);
        return rt.GameObject.AddComponent<Image>(i =>
        {
            i.Sprite = HudArt.White;
            i.Color = new Color(0.16f, 0.08f, 0.19f, alpha);
            i.RaycastTarget = true;
        });
    }

    /// <summary>A panel card with its title on the coloured band.</summary>
    public static Image Card(Transform parent, string name, Vector2 size, Vector2 position, SKColor band, string title, Vector2? anchor = null, Vector2? pivot = null)
    {
        var card = Image(parent, name, HudArt.Panel((int)size.X, (int)size.Y, band), size, position, anchor, pivot, raycast: true);
        Label(card.Transform, "Title", title, 64, new Vector2(size.X - 80f, 110f), new Vector2(0f, -30f), OnBand, anchor: TopCentre, pivot: TopCentre);
        return card;
    }

    /// <summary>
    /// A panel driven by its own state machine (open and close triggers) with the card that moves;
    /// the panel itself stretches over the screen and fades.
    /// </summary>
    public static RectTransform AnimatedPanel(Transform parent, string name, string openTrigger, string closeTrigger, PanelMotion.Style style,
        bool veil, out Transform bodyParent)
    {
        var panel = Stretched(parent, name);
        var go = panel.GameObject;
        go.AddComponent<CanvasGroup>();
        if (veil) Veil(panel.Transform);
        var body = Stretched(panel.Transform, "Body");
        bodyParent = body.Transform;
        go.AddComponent<Animator>(a => a.Controller = HudAnimations.Panel(openTrigger, closeTrigger));
        go.AddComponent<PanelMotion>(m =>
        {
            m.style = style;
            m.body = body.Transform;
            m.openTrigger = openTrigger;
            m.closeTrigger = closeTrigger;
        });
        return panel;
    }

    /// <summary>
    /// The loading overlay: its own canvas (off until a load starts) above everything, a veil that
    /// catches touches, the bar at child 0 with its fill at child 0, and the percentage.
    /// </summary>
    public static GameObject LoadingOverlay(Transform root, int sortOrder)
    {
        var overlay = Stretched(root, "LoadingRaycaster");
        var go = overlay.GameObject;
        go.AddComponent<Canvas>(c =>
        {
            c.OverrideSorting = true;
            c.SortOrder = sortOrder;
            c.Enabled = false;
        });
        go.AddComponent<Image>(i =>
        {
            i.Sprite = HudArt.White;
            i.Color = Of(Palette.Darker(Palette.Purple, 0.35f));
            i.RaycastTarget = true;
        });
        var bar = Image(overlay.Transform, "Bar", HudArt.LoadingBarBack, new Vector2(700f, 80f), new Vector2(0f, -120f));
        var fill = Fill(bar.Transform, "Fill", HudArt.LoadingBarFill, new Vector2(660f, 44f), Vector2.Zero);
        fill.FillAmount = 0f;
        Label(overlay.Transform, "Percent", "0%", 64, new Vector2(400f, 100f), new Vector2(0f, -230f), OnBand);
        Image(overlay.Transform, "Pet", HudArt.MiniPlayer, new Vector2(260f, 260f), new Vector2(0f, 120f));
        return go;
    }
}
