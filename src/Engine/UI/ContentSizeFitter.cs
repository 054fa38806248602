using System.Numerics;

namespace Oralie.Engine;

/// <summary>
/// Sizes its rect to what the content needs: the layout group on the same object, else the text.
/// Scroll contents use it to grow with their items.
/// </summary>
public sealed class ContentSizeFitter : Behaviour, ILayoutController
{
    public FitMode HorizontalFit { get; set; }
    public FitMode VerticalFit { get; set; }

    int ILayoutController.LayoutRank { get; set; }
    bool ILayoutController.IsLayoutActive => IsActiveAndEnabled;
    bool ILayoutController.IsSizeFitter => true;

    internal override void InternalEnable() => UiSystem.Of(GameObject.Runtime).AddLayout(this);
    internal override void InternalDisable() => UiSystem.Of(GameObject.Runtime).RemoveLayout(this);

    void ILayoutController.ResolveLayout()
    {
        if (HorizontalFit == FitMode.Unconstrained && VerticalFit == FitMode.Unconstrained) return;
        var rt = UiSlots.RectOf(GameObject);
        Vector2 wanted;
        if (GetComponent<LayoutGroup>() is { } group && group.IsActiveAndEnabled) wanted = group.PreferredSize;
        else if (GetComponent<Text>() is { } text && text.IsActiveAndEnabled) wanted = new Vector2(text.PreferredWidth, text.PreferredHeight);
        else return;
        var size = rt.Size;
        if (HorizontalFit == FitMode.PreferredSize && MathF.Abs(size.X - wanted.X) > 0.001f) rt.SetSizeWithCurrentAnchors(0, wanted.X);
        if (VerticalFit == FitMode.PreferredSize && MathF.Abs(size.Y - wanted.Y) > 0.001f) rt.SetSizeWithCurrentAnchors(1, wanted.Y);
    }
}
