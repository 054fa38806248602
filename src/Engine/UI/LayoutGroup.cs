using System.Numerics;

namespace Oralie.Engine;

/// <summary>
/// Places the active children of its rect (in child order). Placed children are anchored to the
/// group's upper-left corner. Resolved by <see cref="UiSystem"/> before the first-frame callbacks
/// and before drawing; <see cref="UiSystem.Refresh"/> resolves it at once.
/// </summary>
public abstract class LayoutGroup : Behaviour, ILayoutController
{
    private readonly List<RectTransform> _children = new();

    public Padding Padding { get; set; }
    public TextAnchor ChildAlignment { get; set; } = TextAnchor.UpperLeft;

    public RectTransform RectTransform => UiSlots.RectOf(GameObject);

    int ILayoutController.LayoutRank { get; set; }
    bool ILayoutController.IsLayoutActive => IsActiveAndEnabled;
    bool ILayoutController.IsSizeFitter => false;

    /// <summary>The size the children need, padding included.</summary>
    public abstract Vector2 PreferredSize { get; }

    internal override void InternalEnable() => UiSystem.Of(GameObject.Runtime).AddLayout(this);
    internal override void InternalDisable() => UiSystem.Of(GameObject.Runtime).RemoveLayout(this);

    void ILayoutController.ResolveLayout() => Arrange();

    protected abstract void Arrange();

    /// <summary>The children that take part, refreshed on each call.</summary>
    protected List<RectTransform> LayoutChildren()
    {
        _children.Clear();
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var go = children[i].GameObject;
            if (!go.ActiveSelf || go.IsDestroyed) continue;
            var rt = go.GetComponent<RectTransform>();
            if (rt == null) continue;
            if (go.GetComponent<LayoutElement>() is { } e && e.IsActiveAndEnabled && e.IgnoreLayout) continue;
            _children.Add(rt);
        }
        return _children;
    }

    protected static Vector2 PreferredOf(RectTransform child)
    {
        var size = child.Size;
        if (child.GameObject.GetComponent<LayoutElement>() is { } e && e.IsActiveAndEnabled)
        {
            if (e.PreferredWidth >= 0f) size.X = e.PreferredWidth;
            if (e.PreferredHeight >= 0f) size.Y = e.PreferredHeight;
        }
        return size;
    }

    /// <summary>Puts a child's upper-left corner at (x, y) below and right of the group's upper-left corner, with a size.</summary>
    protected static void Place(RectTransform child, float x, float y, Vector2 size)
    {
        var topLeft = new Vector2(0f, 1f);
        if (child.AnchorMin != topLeft || child.AnchorMax != topLeft) { child.AnchorMin = topLeft; child.AnchorMax = topLeft; }
        if (!Near(child.SizeDelta, size)) child.SizeDelta = size;
        var pivot = child.Pivot;
        var position = new Vector2(x + pivot.X * size.X, -(y + (1f - pivot.Y) * size.Y));
        if (!Near(child.AnchoredPosition, position)) child.AnchoredPosition = position;
    }

    private static bool Near(Vector2 a, Vector2 b) => MathF.Abs(a.X - b.X) < 0.001f && MathF.Abs(a.Y - b.Y) < 0.001f;
}
