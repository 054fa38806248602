/*
 * Checks how anchors, pivot, size and position become a rect on screen, and how such values read
 * back after a resize, a move or a new parent. Most tests hang children on a panel or on the
 * canvas root, change one thing and compare ScreenRect with numbers worked out by hand. The canvas
 * uses one unit per pixel at its reference size, so the sums can be done directly in pixels.
 * AssertRect compares with a small tolerance.
 */
using System.Numerics;
using Xunit;

namespace Oralie.Engine.Tests.UI;

public sealed class RectTransformTests : IDisposable
{
    private readonly UiScene _ui = new();

    public void Dispose() => _ui.Dispose();

    /// <summary>A 1000 x 500 panel centred on the screen: it spans x 40..1040, y 710..1210.</summary>
    private RectTransform Panel() => UiFactory.Rect(_ui.Root, "Panel", new Vector2(1000, 500));

    /// <summary>
    /// An equal anchor pair fixes a point of the panel, and the pivot is put at that point plus the
    /// position: in row two (40, 710) + (10, 20) = (50, 730). Where the anchors differ, sizeDelta
    /// is added to the span between them: in row four 1000 - 20 = 980 and 500 - 40 = 460. Row five
    /// hangs an 80 high strip from the top edge, 1210 - 80 = 1130.
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2, Vector2, Vector2, Rect> Layouts => new()
    {
        // anchorMin, anchorMax, pivot, sizeDelta, anchoredPosition -> screen rect
        { new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), new(100, 50), new(0, 0), new Rect(490, 935, 100, 50) },
        { new(0, 0), new(0, 0), new(0, 0), new(100, 50), new(10, 20), new Rect(50, 730, 100, 50) },
        { new(1, 1), new(1, 1), new(1, 1), new(100, 50), new(-10, -20), new Rect(930, 1140, 100, 50) },
        { new(0, 0), new(1, 1), new(0.5f, 0.5f), new(-20, -40), new(0, 0), new Rect(50, 730, 980, 460) },
        { new(0, 1), new(1, 1), new(0.5f, 1), new(0, 80), new(0, 0), new Rect(40, 1130, 1000, 80) },
        { new(0.5f, 0), new(0.5f, 0), new(0, 0), new(200, 100), new(0, 0), new Rect(540, 710, 200, 100) },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Anchors_pivot_size_and_position_place_the_rect(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 sizeDelta, Vector2 position, Rect expected)
    {
        var child = _ui.Build(() =>
        {
            var panel = Panel();
            return new GameObject("Child", panel.Transform).AddComponent<RectTransform>(rt =>
            {
                rt.AnchorMin = anchorMin;
                rt.AnchorMax = anchorMax;
                rt.Pivot = pivot;
                rt.SizeDelta = sizeDelta;
                rt.AnchoredPosition = position;
            });
        });
        AssertRect(expected, child.ScreenRect);
        Assert.Equal(position, child.AnchoredPosition);
        // The local rect is measured from the pivot, which is its origin: with pivot (0.5, 1) and
        // 1000 x 80 it starts at (-500, -80).
        Assert.Equal(new Rect(-pivot.X * expected.Width, -pivot.Y * expected.Height, expected.Width, expected.Height), child.Rect);
    }

    [Fact]
    public void Insets_of_a_stretched_rect_read_back_as_offsets_and_move_one_corner_each()
    {
        var rt = _ui.Build(() =>
        {
            var r = UiFactory.Stretched(Panel().Transform, "Inset");
            // The insets are left and bottom, then right and top: 1000 - 10 - 30 = 960 wide and
            // 500 - 20 - 40 = 440 high. The upper pair reads back negated, because OffsetMax is
            // measured from the upper anchor.
            r.Stretch(new Vector2(10, 20), new Vector2(30, 40));
            return r;
        });
        AssertRect(new Rect(50, 730, 960, 440), rt.ScreenRect);
        Assert.Equal(new Vector2(10, 20), rt.OffsetMin);
        Assert.Equal(new Vector2(-30, -40), rt.OffsetMax);
        // Only the lower-left corner moves to (40, 710); the upper-right one stays at (1010,
        // 1170), which gives 970 x 460.
        rt.OffsetMin = new Vector2(0, 0);
        AssertRect(new Rect(40, 710, 970, 460), rt.ScreenRect);
        rt.OffsetMax = new Vector2(0, 0);
        AssertRect(new Rect(40, 710, 1000, 500), rt.ScreenRect);
    }

    [Fact]
    public void Resizing_a_parent_resizes_stretched_children_and_keeps_anchored_positions()
    {
        RectTransform panel = null!, stretched = null!, corner = null!;
        _ui.Build(() =>
        {
            panel = Panel();
            stretched = UiFactory.Stretched(panel.Transform, "Fill");
            corner = UiFactory.Rect(panel.Transform, "Corner", new Vector2(50, 50), new Vector2(-25, -25), anchor: new Vector2(1, 1));
            return 0;
        });
        // No frame is stepped afterwards, so reading the rects must already show the new size. The
        // panel now reaches to (840, 1110), and the corner's centre 25 inside that is (815, 1085).
        panel.SizeDelta = new Vector2(600, 300);
        AssertRect(new Rect(240, 810, 600, 300), stretched.ScreenRect);
        Assert.Equal(new Vector2(-25, -25), corner.AnchoredPosition);
        AssertRect(new Rect(790, 1060, 50, 50), corner.ScreenRect);
    }

    [Fact]
    public void Moving_the_transform_directly_is_read_back_as_the_anchored_position()
    {
        var rt = _ui.Build(() => UiFactory.Rect(Panel().Transform, "R", new Vector2(10, 10), anchor: Vector2.Zero));
        // The anchor is the panel's lower-left corner at (40, 710), so the new place reads as (140
        // - 40, 810 - 710).
        rt.Transform.Position = new Vector3(140, 810, 0);
        Assert.Equal(new Vector2(100, 100), rt.AnchoredPosition);
    }

    [Fact]
    public void Reparenting_keeps_the_place_on_screen()
    {
        RectTransform a = null!, b = null!, item = null!;
        _ui.Build(() =>
        {
            a = UiFactory.Rect(_ui.Root, "A", new Vector2(200, 200), new Vector2(-300, 0));
            b = UiFactory.Rect(_ui.Root, "B", new Vector2(200, 200), new Vector2(300, 0));
            item = UiFactory.Rect(a.Transform, "Item", new Vector2(20, 20), new Vector2(30, 40));
            return 0;
        });
        var before = item.ScreenRect;
        // SetParent keeps the world position here, so the anchored position must change instead:
        // the item's centre is at x 270 and B's at 840, which gives -570.
        item.Transform.SetParent(b.Transform);
        AssertRect(before, item.ScreenRect);
        Assert.Equal(new Vector2(-570, 40), item.AnchoredPosition);
    }

    [Fact]
    public void Screen_points_map_into_turned_and_scaled_rects()
    {
        var rt = _ui.Build(() => UiFactory.Rect(_ui.Root, "Turned", new Vector2(200, 100), new Vector2(100, 0)));
        rt.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        rt.Transform.LocalScale = new Vector3(2, 2, 1);
        // the pivot sits at screen (640, 960); local +x points up the screen, scaled twice
        Assert.True(rt.ScreenPointToLocalPoint(new Vector2(640, 1060), out var local));
        // The point lies 100 pixels above the pivot, and the scale of 2 halves that to 50 along
        // local x.
        Assert.Equal(50f, local.X, 3);
        Assert.Equal(0f, local.Y, 3);
        // Seen from the pivot this point is 75 along local x and 50 along local y, just on the
        // edge of the 200 x 100 rect. The next one is 75 away along local y, where the rect
        // reaches only 50.
        Assert.True(rt.ContainsScreenPoint(new Vector2(540, 960 + 150)));
        Assert.False(rt.ContainsScreenPoint(new Vector2(640 + 150, 960)));
        // Turning swaps the sides and the scale doubles them, so 200 x 100 covers 200 wide and 400
        // high.
        AssertRect(new Rect(540, 760, 200, 400), rt.ScreenRect);
    }

    [Fact]
    public void A_rect_can_be_expressed_in_another_rects_space()
    {
        RectTransform content = null!, node = null!;
        _ui.Build(() =>
        {
            content = UiFactory.Rect(_ui.Root, "Content", new Vector2(400, 400), pivot: new Vector2(0, 1));
            node = UiFactory.Rect(_ui.Root, "Node", new Vector2(10, 10), new Vector2(50, -100));
            return 0;
        });
        // Content's pivot is its upper-left corner and sits at the canvas centre, so the node's
        // offset from that centre is also its point in content's space.
        Assert.Equal(new Vector2(50, -100), content.LocalPointOf(node));
    }

    [Theory]
    [InlineData(1080, 1920, 1f)]
    [InlineData(540, 960, 0.5f)]
    [InlineData(2160, 3840, 2f)]
    public void Screen_canvases_cover_the_screen_scaled_from_the_reference(float width, float height, float scale)
    {
        // The size is set before the build, whose frame lets the canvas pick it up. The three
        // sizes share the reference's proportions, so width and height agree on the scale.
        _ui.Ui.ScreenSizeSource = () => new Vector2(width, height);
        var full = _ui.Build(() => UiFactory.Stretched(_ui.Root, "Full"));
        Assert.Equal(scale, _ui.Canvas.ScaleFactor, 4);
        // The size stays in canvas units, while ScreenRect is in real pixels.
        Assert.Equal(new Vector2(1080, 1920), full.Size);
        AssertRect(new Rect(0, 0, width, height), full.ScreenRect);
    }

    [Fact]
    public void Layout_is_resolved_before_the_first_frame_callbacks()
    {
        Vector2 seen = default;
        // Game.Build is used directly because UiScene.Build would also step a frame; here the Step
        // below is the one in which the probe starts.
        _ui.Game.Build(() =>
        {
            var column = UiFactory.Rect(_ui.Root, "Column", new Vector2(200, 600));
            column.GameObject.AddComponent<VerticalLayoutGroup>(g => g.Spacing = 10);
            UiFactory.Rect(column.Transform, "First", new Vector2(200, 100));
            var second = UiFactory.Rect(column.Transform, "Second", new Vector2(200, 100));
            second.GameObject.AddComponent<StartProbe>(p => p.OnStart = () => seen = second.ScreenRect.Min);
        });
        _ui.Step();
        // The column's top is at 1260; First's 100, the gap of 10 and Second's own 100 put
        // Second's lower edge 210 below it.
        Assert.Equal(new Vector2(440, 1260 - 210), seen);
    }

    private static void AssertRect(Rect expected, Rect actual)
    {
        // Rotation and scaling leave small rounding errors, so values are compared to three
        // decimals.
        Assert.Equal(expected.X, actual.X, 3);
        Assert.Equal(expected.Y, actual.Y, 3);
        Assert.Equal(expected.Width, actual.Width, 3);
        Assert.Equal(expected.Height, actual.Height, 3);
    }
}
