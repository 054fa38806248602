using System.Numerics;

namespace Oralie.Engine;

/// <summary>
/// Short ways to build UI in scene recipes and tests. Each makes an object under a parent (its
/// rect centred on the parent's unless anchors are given) with the named parts.
/// </summary>
public static class UiFactory
{
    /// <summary>A screen canvas covering the screen.</summary>
    public static Canvas Canvas(string name = "Canvas", int sortOrder = 0, Transform? parent = null)
    {
        var go = new GameObject(name, parent);
        go.AddComponent<RectTransform>();
        return go.AddComponent<Canvas>(c => c.SortOrder = sortOrder);
    }

    /// <summary>A rect of a size at an anchored position (anchors and pivot at the centre by default).</summary>
    public static RectTransform Rect(Transform parent, string name, Vector2 size, Vector2 anchoredPosition = default, Vector2? anchor = null, Vector2? pivot = null)
    {
        var go = new GameObject(name, parent);
        return go.AddComponent<RectTransform>(rt =>
        {
            if (anchor is { } a) rt.Anchor = a;
            if (pivot is { } p) rt.Pivot = p;
            rt.SizeDelta = size;
            rt.AnchoredPosition = anchoredPosition;
        });
    }

    /// <summary>A rect stretched over its parent's.</summary>
    public static RectTransform Stretched(Transform parent, string name)
    {
        var go = new GameObject(name, parent);
        return go.AddComponent<RectTransform>(rt => rt.Stretch());
    }

    public static Image Image(Transform parent, string name, Vector2 size, Vector2 anchoredPosition = default, Sprite? sprite = null, Color? color = null)
    {
        var rt = Rect(parent, name, size, anchoredPosition);
        return rt.GameObject.AddComponent<Image>(i =>
        {
            i.Sprite = sprite;
            if (color is { } c) i.Color = c;
        });
    }

    public static Text Text(Transform parent, string name, string content, Vector2 size, Vector2 anchoredPosition = default, int fontSize = 40)
    {
        var rt = Rect(parent, name, size, anchoredPosition);
        return rt.GameObject.AddComponent<Text>(t =>
        {
            t.Content = content;
            t.FontSize = fontSize;
            t.Alignment = TextAnchor.MiddleCenter;
        });
    }

    /// <summary>A button with an image face; the handler, if given, is its first click handler.</summary>
    public static Button Button(Transform parent, string name, Vector2 size, Vector2 anchoredPosition = default, Action? onClick = null, Sprite? sprite = null)
    {
        var image = Image(parent, name, size, anchoredPosition, sprite);
        var button = image.GameObject.AddComponent<Button>(b => b.TargetGraphic = image);
        if (onClick != null) button.OnClick.Add(onClick);
        return button;
    }

    /// <summary>A toggle with a background image and a check-mark image child.</summary>
    public static Toggle Toggle(Transform parent, string name, Vector2 size, Vector2 anchoredPosition = default, bool isOn = false)
    {
        var background = Image(parent, name, size, anchoredPosition);
        var check = Image(background.Transform, "Checkmark", size * 0.7f);
        check.RaycastTarget = false;
        return background.GameObject.AddComponent<Toggle>(t =>
        {
            t.TargetGraphic = background;
            t.Checkmark = check;
            t.IsOn = isOn;
        });
    }

    /// <summary>A left-to-right slider: a background image with a fill area holding the fill image, and a handle.</summary>
    public static Slider Slider(Transform parent, string name, Vector2 size, Vector2 anchoredPosition = default, float min = 0f, float max = 1f)
    {
        var background = Image(parent, name, size, anchoredPosition);
        var area = Stretched(background.Transform, "Fill Area");
        var fill = Stretched(area.Transform, "Fill");
        fill.GameObject.AddComponent<Image>(i => i.RaycastTarget = false);
        var handle = Rect(area.Transform, "Handle", new Vector2(size.Y, 0f));
        handle.GameObject.AddComponent<Image>();
        return background.GameObject.AddComponent<Slider>(s =>
        {
            s.TargetGraphic = background;
            s.MinValue = min;
            s.MaxValue = max;
            s.FillRect = fill;
            s.HandleRect = handle;
        });
    }

    /// <summary>
    /// A scroll view: a viewport (the view itself, clipping) holding a content rect of
    /// <paramref name="contentSize"/> anchored at its upper-left corner.
    /// </summary>
    public static ScrollRect ScrollView(Transform parent, string name, Vector2 viewSize, Vector2 contentSize, Vector2 anchoredPosition = default, bool horizontal = true, bool vertical = true)
    {
        var view = Image(parent, name, viewSize, anchoredPosition);
        var content = Rect(view.Transform, "Content", contentSize, Vector2.Zero, new Vector2(0f, 1f), new Vector2(0f, 1f));
        return view.GameObject.AddComponent<ScrollRect>(s =>
        {
            s.Content = content;
            s.Horizontal = horizontal;
            s.Vertical = vertical;
        });
    }
}
