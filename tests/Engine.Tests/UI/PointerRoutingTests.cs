/*
 * Checks which object receives a press when UI graphics, canvases and world colliders overlap, and
 * which calls follow it. UiTarget and WorldTarget create objects whose journals write to one
 * shared list, so a test reads the order of calls across objects from it. Input calls such as Tap
 * and Drag queue the touch and return a frame count, which is passed to Step to play it out. Tests
 * that act twice clear the list in between or look at its last line.
 */
using System.Numerics;
using Xunit;

namespace Oralie.Engine.Tests.UI;

public sealed class PointerRoutingTests : IDisposable
{
    private readonly UiScene _ui = new();
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so the list starts empty every
    /// time.
    /// </summary>
    private readonly List<string> _lines = new();

    public void Dispose() => _ui.Dispose();

    private Journal UiTarget(Transform parent, string name, Vector2 size, Vector2 at = default)
    {
        var image = UiFactory.Image(parent, name, size, at);
        // Replacing the journal's own list with the shared one is what makes the order between
        // different objects visible.
        return image.GameObject.AddComponent<Journal>(j => j.Lines = _lines);
    }

    /// <summary>A world object with a 2 x 2 box at a world point (the default camera: 100 pixels a unit, origin mid-screen).</summary>
    private Journal WorldTarget(string name, Vector3 at, float size = 2f)
    {
        // The object has no graphic, so the collider is what the pointer can hit; at 100 pixels a
        // unit the default box covers 200 x 200 pixels.
        var go = new GameObject(name);
        go.Transform.Position = at;
        go.AddComponent<BoxCollider2D>(b => b.Size = new Vector2(size, size));
        return go.AddComponent<Journal>(j => j.Lines = _lines);
    }

    [Fact]
    public void The_later_sibling_is_on_top_and_moving_it_changes_who_gets_the_press()
    {
        Journal back = null!, front = null!;
        _ui.Build(() =>
        {
            back = UiTarget(_ui.Root, "Back", new Vector2(300, 300));
            front = UiTarget(_ui.Root, "Front", new Vector2(300, 300));
            return 0;
        });
        _ui.Step(_ui.Input.Tap(UiScene.Centre));
        Assert.Equal(new[] { "Front.Down", "Front.Up", "Front.Click" }, _lines);

        _lines.Clear();
        // Front becomes the earlier sibling, which leaves Back as the later one and so on top.
        front.Transform.SetAsFirstSibling();
        _ui.Step(_ui.Input.Tap(UiScene.Centre));
        Assert.Equal(new[] { "Back.Down", "Back.Up", "Back.Click" }, _lines);
    }

    [Fact]
    public void A_panel_waiting_at_scale_zero_lets_the_press_through_until_it_grows()
    {
        Journal panel = null!;
        _ui.Build(() =>
        {
            UiTarget(_ui.Root, "Below", new Vector2(300, 300));
            panel = UiTarget(_ui.Root, "Panel", new Vector2(1080, 1920));
            // At scale zero the full-screen panel covers no area, although it is active and is the
            // later sibling.
            panel.Transform.LocalScale = Vector3.Zero;
            return 0;
        });
        _ui.Step(_ui.Input.Tap(UiScene.Centre));
        Assert.Equal(new[] { "Below.Down", "Below.Up", "Below.Click" }, _lines);

        _lines.Clear();
        panel.Transform.LocalScale = Vector3.One;
        _ui.Step(_ui.Input.Tap(UiScene.Centre));
        Assert.Equal(new[] { "Panel.Down", "Panel.Up", "Panel.Click" }, _lines);
    }

    [Fact]
    public void The_wheels_made_up_fingers_press_and_click_nothing()
    {
        _ui.Build(() =>
        {
            // The targets cover x 290..490 and 590..790, one on either side of the pinch centre at
            // 540.
            UiTarget(_ui.Root, "Left", new Vector2(200, 200), new Vector2(-150, 0));
            UiTarget(_ui.Root, "Right", new Vector2(200, 200), new Vector2(150, 0));
            return 0;
        });
        _ui.Step(_ui.Input.WheelPinch(UiScene.Centre, 150f, 160f, steps: 2));
        Assert.Empty(_lines);
    }

    [Fact]
    public void A_higher_sorting_canvas_is_on_top_whatever_the_creation_order()
    {
        _ui.Build(() =>
        {
            var top = UiFactory.Canvas("Top", sortOrder: 5);
            // OnTop is created before Below, so the order of the targets alone would favour Below;
            // the canvas sort order has to decide.
            UiTarget(top.Transform, "OnTop", new Vector2(100, 100));
            UiTarget(_ui.Root, "Below", new Vector2(100, 100));
            return 0;
        });
        _ui.Step(_ui.Input.Tap(UiScene.Centre));
        Assert.All(_lines, l => Assert.StartsWith("OnTop.", l));
        // Canvases are listed in drawing order, lowest first, so the reversed list starts with the
        // topmost.
        Assert.Equal(new[] { "Top", "Canvas" }, _ui.Ui.DrawnCanvases.Select(c => c.Name).Reverse());
    }

    [Fact]
    public void A_press_on_UI_is_not_seen_by_the_world_beneath()
    {
        _ui.Build(() =>
        {
            // The pet's box covers the same 200 x 200 pixels mid-screen as the panel, so the tap
            // at the centre hits both and only the panel may report it.
            WorldTarget("Pet", Vector3.Zero);
            UiTarget(_ui.Root, "Panel", new Vector2(200, 200));
            return 0;
        });
        _ui.Step(_ui.Input.Tap(UiScene.Centre));
        Assert.Equal(new[] { "Panel.Down", "Panel.Up", "Panel.Click" }, _lines);
    }

    [Fact]
    public void A_graphic_that_is_no_target_or_sits_in_a_group_that_lets_the_pointer_through_does_not_stop_it()
    {
        Journal panel = null!;
        _ui.Build(() =>
        {
            WorldTarget("Pet", Vector3.Zero);
            panel = UiTarget(_ui.Root, "Panel", new Vector2(200, 200));
            return 0;
        });
        panel.GetComponent<Image>()!.RaycastTarget = false;
        _ui.Step(_ui.Input.Tap(UiScene.Centre));
        Assert.Equal(new[] { "Pet.Down", "Pet.Up", "Pet.Click" }, _lines);

        _lines.Clear();
        // The image becomes a target again first, so that in the second half only the canvas group
        // can be what lets the pointer through.
        panel.GetComponent<Image>()!.RaycastTarget = true;
        panel.GameObject.AddComponent<CanvasGroup>(g => g.BlocksRaycasts = false);
        _ui.Step(_ui.Input.Tap(UiScene.Centre));
        Assert.Equal(new[] { "Pet.Down", "Pet.Up", "Pet.Click" }, _lines);
    }

    [Fact]
    public void A_disabled_canvas_neither_draws_nor_catches_the_pointer()
    {
        Canvas overlay = null!;
        _ui.Build(() =>
        {
            overlay = UiFactory.Canvas("Loading", sortOrder: 10);
            UiTarget(overlay.Transform, "Cover", new Vector2(1080, 1920));
            UiTarget(_ui.Root, "Button", new Vector2(100, 100));
            return 0;
        });
        // Cover fills the screen on the higher canvas, so Button can get the click only while that
        // canvas is disabled; once it is enabled again, the same tap goes to Cover.
        overlay.Enabled = false;
        _ui.Step(_ui.Input.Tap(UiScene.Centre));
        Assert.Equal("Button.Click", _lines[^1]);
        Assert.DoesNotContain(_ui.Ui.BuildDrawList().ToArray(), i => i.Graphic.Name == "Cover");

        overlay.Enabled = true;
        _ui.Step(_ui.Input.Tap(UiScene.Centre));
        Assert.Equal("Cover.Click", _lines[^1]);
    }

    [Fact]
    public void Parts_clipped_away_by_a_mask_do_not_catch_the_pointer()
    {
        _ui.Build(() =>
        {
            var window = UiFactory.Rect(_ui.Root, "Window", new Vector2(200, 200));
            window.GameObject.AddComponent<RectMask2D>();
            UiTarget(window.Transform, "Wide", new Vector2(1000, 100));
            return 0;
        });
        // The window shows x 440..640 while Wide reaches from 40 to 1040. The tap at 840 is
        // therefore inside Wide but outside the window, and the one at 590 is inside both.
        _ui.Step(_ui.Input.Tap(UiScene.Centre + new Vector2(300, 0)));
        Assert.Empty(_lines);
        _ui.Step(_ui.Input.Tap(UiScene.Centre + new Vector2(50, 0)));
        Assert.Contains("Wide.Click", _lines);
    }

    [Fact]
    public void Is_pointer_over_UI_answers_per_finger()
    {
        _ui.Build(() => UiTarget(_ui.Root, "Panel", new Vector2(200, 200)));
        _ui.Input.Press(UiScene.Centre, finger: 0);
        // Finger 1 goes down in the lower-left part of the screen, away from the panel, while
        // finger 0 rests on it. Finger 7 never touches the screen and has to answer false.
        _ui.Input.PointerDown(1, new Vector2(100, 100));
        _ui.Step();
        Assert.True(_ui.Events.IsPointerOverUI(0));
        Assert.False(_ui.Events.IsPointerOverUI(1));
        Assert.False(_ui.Events.IsPointerOverUI(7));
        Assert.True(_ui.Events.IsPointOverUI(UiScene.Centre));
        _ui.Step(_ui.Input.Release());
        // The answer for finger 0 is read one frame after the release has been played, when the
        // finger is gone.
        _ui.Step();
        Assert.False(_ui.Events.IsPointerOverUI(0));
    }

    [Fact]
    public void A_world_object_gets_down_drag_every_held_frame_up_and_click()
    {
        _ui.Build(() => WorldTarget("Ball", Vector3.Zero));
        // Press is not given to Step, so the finger stays down over the following frames until
        // Release is called.
        _ui.Input.Press(UiScene.Centre);
        _ui.Step();
        _ui.Step(2); // held still: the world drag still runs each frame
        _ui.Step(_ui.Input.Release());
        // BeginDrag comes although the finger has not moved, so a world drag needs no threshold,
        // unlike a UI drag. On release the order is Up, Click, EndDrag.
        Assert.Equal(new[] { "Ball.Down", "Ball.BeginDrag", "Ball.Drag", "Ball.Drag", "Ball.Up", "Ball.Click", "Ball.EndDrag" }, _lines);
    }

    [Fact]
    public void Releasing_a_world_press_elsewhere_ends_it_without_a_click()
    {
        _ui.Build(() => WorldTarget("Door", Vector3.Zero));
        // The pointer ends at x 1040, far beyond the door's 440..640. Up and EndDrag still go to
        // the object that was pressed, but a click needs the release to be over it.
        _ui.Step(_ui.Input.Drag(UiScene.Centre, UiScene.Centre + new Vector2(500, 0), steps: 1));
        Assert.Equal(new[] { "Door.Down", "Door.BeginDrag", "Door.Drag", "Door.Up", "Door.EndDrag" }, _lines);
    }

    [Fact]
    public void A_button_on_a_world_object_with_a_collider_clicks()
    {
        int clicks = 0;
        var bed = _ui.Build(() =>
        {
            var go = new GameObject("Bed");
            go.Transform.Position = new Vector3(-3, 2, 0);
            // The button has no graphic here; the collider gives the pointer something to hit.
            go.AddComponent<CircleCollider2D>(c => c.Radius = 1f);
            go.AddComponent<Button>().OnClick.Add(() => clicks++);
            return go;
        });
        // Three units left and two up from mid-screen are 540 - 300 = 240 and 960 + 200 = 1160.
        Assert.Equal(new Vector2(240, 1160), EventSystem.ScreenPointOf(bed));
        _ui.Step(_ui.Input.TapOn(bed));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_UI_drag_begins_past_the_threshold_and_ends_with_the_release()
    {
        _ui.Build(() => UiTarget(_ui.Root, "Thumb", new Vector2(400, 400)));
        // The drag ends at x 640, still inside the thumb's 340..740, which is why a click is
        // reported along with the drag. The second move brings the travel to exactly 10 pixels,
        // and that is enough to begin.
        _ui.Step(_ui.Input.Drag(UiScene.Centre, UiScene.Centre + new Vector2(100, 0), steps: 20));
        Assert.Equal("Thumb.Down", _lines[0]);
        Assert.Equal("Thumb.BeginDrag", _lines[1]);
        // 20 moves of 5 pixels: the first stays under the 10-pixel threshold, the other 19 drag
        Assert.Equal(19, _lines.Count(l => l == "Thumb.Drag"));
        Assert.Equal(new[] { "Thumb.Up", "Thumb.Click", "Thumb.EndDrag" }, _lines.TakeLast(3));
    }

    [Fact]
    public void A_world_space_canvas_takes_the_pointer_through_the_camera_and_under_screen_canvases()
    {
        Canvas sign = null!;
        _ui.Build(() =>
        {
            sign = new GameObject("Sign").AddComponent<Canvas>(c => c.RenderMode = CanvasRenderMode.WorldSpace);
            sign.Transform.Position = new Vector3(2, 0, 0);
            // In world space the board is one unit wide, not one pixel. Around (2, 0) it covers
            // screen x 690..790 and y 910..1010, so the tap at (760, 980) lands on it.
            UiTarget(sign.Transform, "Board", new Vector2(1, 1));
            return 0;
        });
        _ui.Step(_ui.Input.Tap(UiScene.Centre + new Vector2(220, 20)));
        Assert.Equal(new[] { "Board.Down", "Board.Up", "Board.Click" }, _lines);
        // First in drawing order means beneath the screen canvas.
        Assert.Same(sign, _ui.Ui.DrawnCanvases[0]);
        var item = _ui.Ui.BuildDrawList()[0];
        Assert.True(item.WorldSpace);
        // Bounds of a world-space item are in world units: 2 - 0.5 = 1.5 and 0 - 0.5 = -0.5.
        Assert.Equal(new Rect(1.5f, -0.5f, 1, 1), item.Bounds);
    }

    [Fact]
    public void Handlers_are_found_on_the_nearest_ancestor_that_has_them()
    {
        _ui.Build(() =>
        {
            var card = UiTarget(_ui.Root, "Card", new Vector2(300, 300));
            // The label lies over the tapped point but has no journal, so the calls have to arrive
            // at its parent card.
            UiFactory.Text(card.Transform, "Label", "Buy", new Vector2(200, 50));
            return 0;
        });
        _ui.Step(_ui.Input.Tap(UiScene.Centre));
        Assert.Equal(new[] { "Card.Down", "Card.Up", "Card.Click" }, _lines);
    }
}
