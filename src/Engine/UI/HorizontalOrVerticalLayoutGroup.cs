/*
 * Lays children out one after another along a main axis, chosen once by the constructor flag, and
 * aligns each on the cross axis. Arrange first sums sizes and spacing to find the free space, then
 * moves a cursor along the main axis and passes each child's rect to Place. PreferredSize adds up
 * the main sizes, takes the largest cross size and adds the padding.
 */
using System.Numerics;

namespace Oralie.Engine;

/// <summary>
/// Children in a row or a column with <see cref="Spacing"/> between them. Children keep their own
/// size unless the group controls it (then they take their preferred size, or share the free
/// space when forced to expand); with expansion but no control the free space widens each child's slot.
/// </summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    private readonly bool _vertical;

    protected HorizontalOrVerticalLayoutGroup(bool vertical) { _vertical = vertical; }

    public float Spacing { get; set; }
    public bool ChildControlWidth { get; set; }
    public bool ChildControlHeight { get; set; }
    public bool ChildForceExpandWidth { get; set; }
    public bool ChildForceExpandHeight { get; set; }

    /// <summary>Lays the children out from the last to the first.</summary>
    public bool ReverseArrangement { get; set; }

    public override Vector2 PreferredSize
    {
        get
        {
            var children = LayoutChildren();
            float along = 0f, across = 0f;
            for (int i = 0; i < children.Count; i++)
            {
                var s = PreferredOf(children[i]);
                along += Main(s);
                across = MathF.Max(across, Cross(s));
            }
            if (children.Count > 1) along += Spacing * (children.Count - 1);
            var p = Padding;
            return _vertical
                ? new Vector2(across + p.Horizontal, along + p.Vertical)
                : new Vector2(along + p.Horizontal, across + p.Vertical);
        }
    }

    private float Main(Vector2 v) => _vertical ? v.Y : v.X;
    private float Cross(Vector2 v) => _vertical ? v.X : v.Y;

    protected override void Arrange()
    {
        var children = LayoutChildren();
        int n = children.Count;
        if (n == 0) return;
        var size = RectTransform.Size;
        var p = Padding;
        float innerMain = _vertical ? size.Y - p.Vertical : size.X - p.Horizontal;
        float innerCross = _vertical ? size.X - p.Horizontal : size.Y - p.Vertical;
        bool controlMain = _vertical ? ChildControlHeight : ChildControlWidth;
        bool controlCross = _vertical ? ChildControlWidth : ChildControlHeight;
        bool expandMain = _vertical ? ChildForceExpandHeight : ChildForceExpandWidth;
        bool expandCross = _vertical ? ChildForceExpandWidth : ChildForceExpandHeight;

        float used = Spacing * (n - 1);
        for (int i = 0; i < n; i++) used += Main(controlMain ? PreferredOf(children[i]) : children[i].Size);
        // Never negative: children that need more than the inner size start at the leading padding
        // and run past the far edge.
        float free = MathF.Max(0f, innerMain - used);
        // With an inner size of 320, three children of 80 and spacing 10, used is 260 and free is
        // 60, so each child's share is 20.
        float extra = expandMain ? free / n : 0f;
        var align = ChildAlignment.ToNormalized();
        // Positions are measured from the top while the alignment's Y counts up from the bottom,
        // hence the flip for vertical values.
        float alignMain = _vertical ? 1f - align.Y : align.X;
        float alignCross = _vertical ? align.X : 1f - align.Y;
        // Expanded slots already use up the free space, so they begin at 0; otherwise the
        // alignment shifts the whole run, by 30 for 60 free when centred.
        float cursor = expandMain ? 0f : free * alignMain;

        for (int k = 0; k < n; k++)
        {
            // Only the order of the children is reversed; the cursor still runs from the left or
            // top.
            var child = children[ReverseArrangement ? n - 1 - k : k];
            var own = controlMain || controlCross ? PreferredOf(child) : child.Size;
            var current = child.Size;
            float main = controlMain ? Main(own) + extra : Main(current);
            // A controlled child absorbs the extra space itself and fills its slot. An
            // uncontrolled one keeps its size in a wider slot: 80 in a slot of 100 is offset by 10
            // when centred.
            float slot = controlMain ? main : main + extra;
            float cross = controlCross ? (expandCross ? innerCross : Cross(own)) : Cross(current);
            float inSlot = (slot - main) * alignMain;
            // Goes negative when the child is larger than the inner size, so a centred child
            // sticks out equally on both sides: 140 in 100 starts at -20.
            float crossPos = (innerCross - cross) * alignCross;
            float x, y;
            Vector2 childSize;
            if (_vertical) { x = p.Left + crossPos; y = p.Top + cursor + inSlot; childSize = new Vector2(cross, main); }
            else { x = p.Left + cursor + inSlot; y = p.Top + crossPos; childSize = new Vector2(main, cross); }
            Place(child, x, y, childSize);
            cursor += slot + Spacing;
        }
    }
}
