/*
 * Checks where row, column and grid layout groups put their children, and how a size fitter
 * follows its content. Make builds a group with its children in a headless scene and returns after
 * a frame has run, so the layout is already resolved. Corners then turns the children's screen
 * rects into offsets from the group's upper-left corner. Changes made after that need another Step
 * before the corners are read again.
 */
using System.Numerics;
using Xunit;

namespace Oralie.Engine.Tests.UI;

/// <summary>Groups are 600 x 400 rects centred on the screen: upper-left corner at screen (240, 1160).</summary>
public sealed class LayoutGroupTests : IDisposable
{
    private static readonly Vector2 TopLeft = new(240, 1160);
    private readonly UiScene _ui = new();

    public void Dispose() => _ui.Dispose();

    /// <summary>
    /// The setup callback configures the group as it is added, before it has children; items are
    /// then added in the order of the sizes, which is also the order of the returned list.
    /// </summary>
    private (T Group, List<RectTransform> Children) Make<T>(Action<T> setup, params Vector2[] sizes) where T : LayoutGroup, new()
    {
        T group = null!;
        var children = new List<RectTransform>();
        // UiScene.Build wants a function with a result, so the lambda returns a dummy 0 and hands
        // the real objects out through the captured variables.
        _ui.Build(() =>
        {
            var rt = UiFactory.Rect(_ui.Root, "Group", new Vector2(600, 400));
            group = rt.GameObject.AddComponent(setup);
            for (int i = 0; i < sizes.Length; i++) children.Add(UiFactory.Rect(rt.Transform, "Item" + i, sizes[i]));
            return 0;
        });
        return (group, children);
    }

    /// <summary>Upper-left corners relative to the group's upper-left corner, y downwards.</summary>
    private static Vector2[] Corners(List<RectTransform> children) =>
        children.Select(c => { var r = c.ScreenRect; return new Vector2(r.XMin - TopLeft.X, TopLeft.Y - r.YMax); }).ToArray();

    [Fact]
    public void A_row_places_children_left_to_right_with_padding_and_spacing()
    {
        // The padding gives 5 on the left and 7 on top. Each child starts after the one before
        // plus the spacing: 5, then 5 + 100 + 10 = 115, then 115 + 200 + 10 = 325.
        var (_, items) = Make<HorizontalLayoutGroup>(g => { g.Spacing = 10; g.Padding = new Padding(5, 0, 7, 0); },
            new Vector2(100, 50), new Vector2(200, 80), new Vector2(50, 50));
        Assert.Equal(new Vector2[] { new(5, 7), new(115, 7), new(325, 7) }, Corners(items));
    }

    [Fact]
    public void Alignment_centres_the_row_in_both_directions()
    {
        var (_, items) = Make<HorizontalLayoutGroup>(g => { g.Spacing = 20; g.ChildAlignment = TextAnchor.MiddleCenter; },
            new Vector2(100, 100), new Vector2(100, 50));
        // the row is 220 wide: (600 - 220) / 2 = 190 free on the left
        Assert.Equal(new Vector2[] { new(190, 150), new(310, 175) }, Corners(items));
    }

    [Fact]
    public void A_controlling_column_stretches_children_across_and_shares_the_height()
    {
        var (_, items) = Make<VerticalLayoutGroup>(g =>
        {
            g.Spacing = 10;
            g.ChildControlWidth = g.ChildControlHeight = true;
            g.ChildForceExpandWidth = g.ChildForceExpandHeight = true;
        }, new Vector2(100, 100), new Vector2(100, 50));
        // 400 - 150 - 10 = 240 free, 120 more each
        Assert.Equal(new Vector2(600, 220), items[0].Size);
        // The second child gets 50 + 120 = 170, and starts at 220 + 10 = 230 below the top.
        Assert.Equal(new Vector2(600, 170), items[1].Size);
        Assert.Equal(new Vector2[] { new(0, 0), new(0, 230) }, Corners(items));
    }

    [Fact]
    public void Inactive_and_ignoring_children_take_no_place()
    {
        var (group, items) = Make<VerticalLayoutGroup>(g => g.Spacing = 0, new Vector2(50, 50), new Vector2(50, 50), new Vector2(50, 50));
        items[0].GameObject.SetActive(false);
        items[1].GameObject.AddComponent<LayoutElement>(e => e.IgnoreLayout = true);
        // The layout has to run again after both changes; the third child then moves up from 100
        // to the top, and the preferred size counts it alone.
        _ui.Step();
        Assert.Equal(new Vector2(0, 0), Corners(items)[2]);
        Assert.Equal(new Vector2(50, 50), group.PreferredSize);
    }

    [Fact]
    public void A_grid_fills_rows_of_fixed_cells_from_its_start_corner()
    {
        var (grid, items) = Make<GridLayoutGroup>(g =>
        {
            g.CellSize = new Vector2(100, 80);
            g.Spacing = new Vector2(10, 20);
            g.Constraint = GridConstraint.FixedColumnCount;
            g.ConstraintCount = 2;
        }, new Vector2(1, 1), new Vector2(1, 1), new Vector2(1, 1));
        // The 1 x 1 sizes give way to the cell size. Columns are 100 + 10 = 110 apart and rows 80
        // + 20 = 100, so with two columns the third item opens row two.
        Assert.Equal(new Vector2[] { new(0, 0), new(110, 0), new(0, 100) }, Corners(items));
        Assert.All(items, i => Assert.Equal(new Vector2(100, 80), i.Size));

        // Only the filling order turns round: the block stays at the group's upper left, so the
        // first item takes the cell at (110, 100) and the third goes to the row above.
        grid.StartCorner = GridCorner.LowerRight;
        _ui.Step();
        // 2 rows: the block is 210 wide and 180 high; filling starts bottom right
        Assert.Equal(new Vector2[] { new(110, 100), new(0, 100), new(110, 0) }, Corners(items));
    }

    [Fact]
    public void A_flexible_grid_fits_as_many_columns_as_the_width_allows()
    {
        // Two columns need 250 + 50 + 250 = 550 of the 600 available, three would need 850, so the
        // third item wraps.
        var (_, items) = Make<GridLayoutGroup>(g => { g.CellSize = new Vector2(250, 50); g.Spacing = new Vector2(50, 0); },
            new Vector2(1, 1), new Vector2(1, 1), new Vector2(1, 1));
        Assert.Equal(new Vector2[] { new(0, 0), new(300, 0), new(0, 50) }, Corners(items));
    }

    [Fact]
    public void A_size_fitter_grows_scroll_content_with_its_items()
    {
        RectTransform content = null!;
        _ui.Build(() =>
        {
            content = UiFactory.Rect(_ui.Root, "Content", new Vector2(10, 100), pivot: new Vector2(0, 1));
            content.GameObject.AddComponent<HorizontalLayoutGroup>(g => { g.Spacing = 10; g.Padding = new Padding(20, 20, 0, 0); });
            // The fitter replaces the starting width of 10 with the preferred width of the row;
            // the height has no fit set here.
            content.GameObject.AddComponent<ContentSizeFitter>(f => f.HorizontalFit = FitMode.PreferredSize);
            for (int i = 0; i < 7; i++) UiFactory.Rect(content.Transform, "Room" + i, new Vector2(150, 100));
            return 0;
        });
        Assert.Equal(20 + 7 * 150 + 6 * 10 + 20, content.Size.X);
        // One more child adds its own 150 and one more gap of 10, taking the width from 1150 to
        // 1310 once a frame has run.
        UiFactory.Rect(content.Transform, "Extra", new Vector2(150, 100));
        _ui.Step();
        Assert.Equal(20 + 8 * 150 + 7 * 10 + 20, content.Size.X);
    }
}
