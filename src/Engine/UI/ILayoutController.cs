namespace Oralie.Engine;

/// <summary>A component that sizes or places rects; resolved by <see cref="UiSystem"/> deepest first.</summary>
internal interface ILayoutController
{
    /// <summary>Sort key: deeper controllers first, and a size fitter before the group on its own object.</summary>
    int LayoutRank { get; set; }

    bool IsLayoutActive { get; }

    GameObject GameObject { get; }

    bool IsSizeFitter { get; }

    void ResolveLayout();
}
