/*
 * Checks a horizontal scroll view: its normalized position, dragging, elastic edges, gliding and
 * clipping. The constructor builds one strip for each test case and keeps its content, whose
 * anchored x runs from 0 at the start to -800 at the far end. Tests either set the position
 * directly or play pointer input through the scene, then read the content's position, the velocity
 * or a click count.
 */
using System.Numerics;
using Xunit;

namespace Oralie.Engine.Tests.UI;

/// <summary>
/// A 400 x 200 strip (screen x 340..740, y 860..1060) over 1200 x 200 content whose upper-left
/// corner starts at the strip's; a child centred on the content sits at anchored (0, 0) = content (600, -100).
/// </summary>
public sealed class ScrollRectTests : IDisposable
{
    private readonly UiScene _ui = new();
    private readonly ScrollRect _scroll;
    private readonly RectTransform _content;

    public ScrollRectTests()
    {
        _scroll = _ui.Build(() => UiFactory.ScrollView(_ui.Root, "Strip", new Vector2(400, 200), new Vector2(1200, 200), vertical: false));
        _content = _scroll.Content!;
    }

    public void Dispose() => _ui.Dispose();

    private static readonly Vector2 Middle = new(540, 960);

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, -400f)]
    [InlineData(1f, -800f)]
    public void Normalized_position_places_the_content_and_reads_back(float normalized, float contentX)
    {
        // The content can travel 1200 - 400 = 800, so 0.5 puts it at -400.
        _scroll.HorizontalNormalizedPosition = normalized;
        Assert.Equal(contentX, _content.AnchoredPosition.X, 3);
        Assert.Equal(normalized, _scroll.HorizontalNormalizedPosition, 4);
        Assert.Equal(normalized, _scroll.NormalizedPosition.X, 4);
    }

    [Fact]
    public void Content_smaller_than_the_view_reads_by_the_side_it_is_on()
    {
        // At 100 wide the content has no travel to divide by, so the value is 0 at or right of the
        // start and 1 left of it.
        _content.SizeDelta = new Vector2(100, 200);
        Assert.Equal(0f, _scroll.HorizontalNormalizedPosition);
        _content.AnchoredPosition = new Vector2(200, 0);
        Assert.Equal(0f, _scroll.HorizontalNormalizedPosition);
        _content.AnchoredPosition = new Vector2(-200, 0);
        Assert.Equal(1f, _scroll.HorizontalNormalizedPosition);
    }

    [Fact]
    public void A_drag_moves_the_content_by_the_pointer_travel_after_the_threshold()
    {
        // Without inertia the content stays where the release leaves it, so the distance can be
        // checked exactly.
        _scroll.Inertia = false;
        var changes = new List<Vector2>();
        _scroll.OnValueChanged.Add(changes.Add);
        _ui.Step(_ui.Input.Drag(Middle, Middle - new Vector2(200, 0), steps: 20));
        // The 20 moves are 10 pixels each; the first is used up by the threshold and the other 19
        // carry the content.
        Assert.Equal(-190f, _content.AnchoredPosition.X, 3);
        Assert.Equal(0f, _content.AnchoredPosition.Y);
        Assert.NotEmpty(changes);
        Assert.Equal(190f / 800f, changes[^1].X, 3);
    }

    [Fact]
    public void Content_pulled_past_its_edge_stretches_less_and_springs_back()
    {
        _scroll.Inertia = false;
        // The drag is queued but stepped by hand, so the stretched position can be read before the
        // release is played.
        _ui.Input.Drag(Middle, Middle + new Vector2(200, 0), steps: 20);
        for (int i = 0; i < 21; i++) _ui.Step();
        float pulled = _content.AnchoredPosition.X;
        // A free drag would give 190, so the upper limit of 150 shows the resistance past the
        // edge.
        Assert.InRange(pulled, 1f, 150f);
        _ui.Step();
        _ui.Game.StepSeconds(1f);
        Assert.Equal(0f, _content.AnchoredPosition.X, 1);
    }

    [Fact]
    public void A_flick_keeps_gliding_after_the_release_and_a_clamped_view_stops_at_the_edge()
    {
        _scroll.MovementType = ScrollMovementType.Clamped;
        // Moves of 100 pixels a frame give the content a high speed when the finger lifts.
        _ui.Step(_ui.Input.Drag(Middle, Middle - new Vector2(300, 0), steps: 3));
        float atRelease = _content.AnchoredPosition.X;
        Assert.True(_scroll.Velocity.X < -1000f);
        _ui.Step(3);
        Assert.True(_content.AnchoredPosition.X < atRelease - 50f);
        _ui.Game.StepSeconds(5f);
        Assert.Equal(-800f, _content.AnchoredPosition.X, 2);
        Assert.Equal(Vector2.Zero, _scroll.Velocity);
    }

    [Fact]
    public void A_tap_on_a_button_in_the_content_clicks_but_a_drag_from_it_scrolls_instead()
    {
        int clicks = 0;
        Button button = null!;
        // Anchored -450 is content x 150, which puts the button at screen x 490, inside the strip.
        _ui.Game.Build(() => button = UiFactory.Button(_content.Transform, "Room", new Vector2(100, 100), new Vector2(-450, 0), () => clicks++));
        _ui.Step();
        var at = EventSystem.ScreenPointOf(button.GameObject);
        _ui.Step(_ui.Input.Tap(at));
        Assert.Equal(1, clicks);
        // Of the 60 pixels the first 10 reach the threshold and the rest scroll, so the press is
        // taken from the button and the count stays at 1.
        _ui.Step(_ui.Input.Drag(at, at - new Vector2(60, 0), steps: 6));
        Assert.Equal(1, clicks);
        Assert.False(button.IsPressed);
        Assert.True(_content.AnchoredPosition.X < -40f);
    }

    [Fact]
    public void Content_outside_the_view_is_clipped_for_the_pointer()
    {
        int clicks = 0;
        _ui.Game.Build(() => UiFactory.Button(_content.Transform, "Hidden", new Vector2(100, 100), new Vector2(-50, 0), () => clicks++));
        _ui.Step();
        // The button's centre is at content x 550, screen x 890, beyond the strip's right edge at
        // 740. With clipping off, the same tap reaches it.
        _ui.Step(_ui.Input.Tap(new Vector2(340 + 550, 960)));
        Assert.Equal(0, clicks);
        _scroll.ClipContent = false;
        _ui.Step(_ui.Input.Tap(new Vector2(340 + 550, 960)));
        Assert.Equal(1, clicks);
    }
}
