/*
 * Plays made-up fingers, wheel turns and button taps through the running game, so that the input
 * manager, the controller, the painter and the camera are tested together. A test opens a page,
 * chooses a mode, steps the game through a gesture and then checks pixels, undo steps, the mode or
 * the camera. Page positions become screen points through _game.ScreenOf, which depends on the
 * camera, so a test that moves the view works out its points afterwards. The central rule is that
 * one touch has one meaning: it presses a button, paints, fills, or moves the view.
 */
using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Coloring;
using Xunit;
using Mode = Oralie.Game.Coloring.ColoringBookGameController.Mode;

namespace Oralie.Game.Tests.Coloring;

/// <summary>Touches turned into painting, filling, zooming and panning by the screen's input manager.</summary>
public sealed class PaintingGestureTests : IDisposable
{
    private readonly ColoringGame _game = new();

    public void Dispose() => _game.Dispose();

    private static readonly Color Blue = new(0f, 0f, 1f);

    /// <summary>
    /// Each row gives the mode left, the mode entered and the events expected in order. Entering
    /// Fill or Eyedropper fires before the old mode's exit event, but Brush is entered after
    /// EyedropperExit. Zoom has no event of its own, leaving Fill fires none, and choosing Brush,
    /// Fill or Eyedropper again repeats its enter event without an exit.
    /// </summary>
    public static TheoryData<Mode, Mode, string[]> ModeChanges => new()
    {
        { Mode.Brush, Mode.Brush, ["BrushEnter"] },
        { Mode.Brush, Mode.Fill, ["FillEnter", "BrushExit"] },
        { Mode.Brush, Mode.Zoom, ["BrushExit"] },
        { Mode.Brush, Mode.Eyedropper, ["EyedropperEnter", "BrushExit"] },
        { Mode.Fill, Mode.Brush, ["BrushEnter"] },
        { Mode.Fill, Mode.Fill, ["FillEnter"] },
        { Mode.Zoom, Mode.Fill, ["FillEnter"] },
        { Mode.Zoom, Mode.Zoom, [] },
        { Mode.Eyedropper, Mode.Eyedropper, ["EyedropperEnter"] },
        { Mode.Eyedropper, Mode.Brush, ["EyedropperExit", "BrushEnter"] },
        { Mode.Eyedropper, Mode.Fill, ["FillEnter", "EyedropperExit"] },
        { Mode.Eyedropper, Mode.Zoom, ["EyedropperExit"] },
    };

    [Theory]
    [MemberData(nameof(ModeChanges))]
    public void ChangeMode_fires_the_mode_events_in_order(Mode from, Mode to, string[] expected)
    {
        _game.Paint(0);
        // The starting mode is set before the recorder is attached, so only the events of
        // ChangeMode reach the list.
        _game.Controller.SetMode(from);
        var fired = new List<string>();
        using (ModeEvents.Record(fired)) _game.Controller.ChangeMode(to);
        Assert.Equal(expected, fired);
        Assert.Equal(to, _game.Controller.currentMode);
    }

    [Theory]
    [InlineData(Mode.Brush)]
    [InlineData(Mode.Fill)]
    public void A_press_on_a_button_slid_onto_the_page_paints_nothing_until_it_ends(Mode mode)
    {
        var painter = _game.Paint(0);
        _game.ChooseMode(mode);
        painter.ChangeColor(Blue);
        // ToArray takes a copy, so painting during the gesture cannot change the expected pixels
        // as well.
        var before = painter.Shown!.Pixels.ToArray();
        var from = EventSystem.ScreenPointOf(_game.Get("ButtonUndo"));
        // The finger goes down on the undo button and is lifted in the middle of the page; where
        // it began decides what the touch may do.
        _game.Game.Step(_game.Input.Drag(from, _game.ScreenOf(360f, 600f), steps: 8));
        Assert.Equal(before, painter.Shown!.Pixels);
        Assert.Empty(painter.undoList);
        // The mark that the touch began on a button must be cleared when it ends, or later touches
        // on the page would be ignored too.
        Assert.False(_game.Game.Runtime.FindComponent<ColoringBookInputManager>(false)!.clickedUI);
    }

    [Fact]
    public void A_fill_tap_fills_where_it_is_released()
    {
        var painter = _game.Paint(2);
        _game.ChooseMode(Mode.Fill);
        painter.ChangeColor(Blue);
        // pressed a little beside the release point, within the dead zone
        _game.Game.Step(_game.Input.Press(_game.ScreenOf(30f, 1100f)));
        _game.Game.Step(_game.Input.Release(_game.ScreenOf(30f, 1100f) + new Vector2(3f, 0f)));
        // The expected pixel comes from the release point, 3 screen pixels to the right of the
        // press, and is converted by the camera because the size of a screen pixel on the page
        // depends on the zoom.
        var (x, y) = painter.PixelUnder(_game.Camera.ScreenToWorldPoint(new Vector3(_game.ScreenOf(30f, 1100f) + new Vector2(3f, 0f), 0f)));
        Assert.Equal(new Color32(0, 0, 255), painter.Shown!.GetPixel32(x, y));
        Assert.Single(painter.undoList);
    }

    /// <summary>
    /// A drag in Fill mode borrows Zoom mode for as long as the finger is down. Ending the touch
    /// normally or by a cancel must both return to Fill.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fill_drag_past_the_dead_zone_pans_fills_nothing_and_stays_in_fill_mode(bool cancelled)
    {
        var painter = _game.Paint(2);
        _game.ChooseMode(Mode.Fill);
        // Zooms in first, so that the camera has room to move sideways when the page is dragged.
        _game.Camera.OrthographicSize = 300f;
        _game.Game.Step();
        var start = _game.Camera.Transform.Position;
        var fired = new List<string>();
        var shown = new List<Mode>();
        _game.Controller.ModeShown += shown.Add;
        using (ModeEvents.Record(fired))
        {
            _game.Game.Step(_game.Input.Press(_game.ScreenOf(200f, 600f)));
            // Six moves of 20 pixels put the finger 120 pixels from the press, well past the dead
            // zone.
            for (int i = 1; i <= 6; i++) _game.Game.Step(_game.Input.MoveTo(_game.ScreenOf(200f, 600f) + new Vector2(20f * i, 0f)));
            Assert.Equal(Mode.Zoom, _game.Controller.currentMode);
            if (cancelled) _game.Game.Runtime.GetSystem<InputState>()!.PointerCancel(0);
            else _game.Input.Release();
            _game.Game.Step(2);
        }
        Assert.NotEqual(start.X, _game.Camera.Transform.Position.X);
        Assert.Empty(painter.undoList);
        Assert.Equal(Mode.Fill, _game.Controller.currentMode);
        // The switch to Zoom and back is silent: no mode event fires and ModeShown never reports
        // Zoom, so panels and buttons that follow these events do not flicker during the drag.
        Assert.Empty(fired);
        Assert.DoesNotContain(Mode.Zoom, shown);
    }

    /// <summary>
    /// The counterpart of the borrowed Zoom mode: when the player chose Zoom by its button, the end
    /// of a touch must not switch to another mode.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_zoom_mode_chosen_by_its_button_stays_when_a_touch_ends(bool cancelled)
    {
        _game.Paint(0);
        _game.ChooseMode(Mode.Zoom);
        _game.Game.Step(_game.Input.Press(_game.ScreenOf(300f, 600f)));
        _game.Game.Step(_game.Input.MoveTo(_game.ScreenOf(320f, 600f)));
        if (cancelled) _game.Game.Runtime.GetSystem<InputState>()!.PointerCancel(0);
        else _game.Input.Release();
        _game.Game.Step(2);
        Assert.Equal(Mode.Zoom, _game.Controller.currentMode);
    }

    [Fact]
    public void Two_fingers_zoom_and_never_reset_the_view_as_a_double_tap()
    {
        _game.Paint(0);
        _game.ChooseMode(Mode.Zoom);
        _game.Camera.OrthographicSize = 400f;
        var p = _game.ScreenOf(360f, 600f);
        _game.Game.Step(_game.Input.Tap(p));
        // finger 0 comes down again at once where it tapped (tap count 2), with finger 1 in the same frame
        _game.Input.PointerDown(0, p);
        _game.Input.PointerDown(1, p + new Vector2(300f, 0f));
        _game.Game.Step();
        // Confirms that the engine really counts a double tap here; otherwise the next check would
        // pass without testing anything.
        Assert.Equal(2, _game.Game.Runtime.GetSystem<InputState>()!.GetTouch(0).TapCount);
        // A reset to the whole page would change the size from 400, so an unchanged size shows
        // that the second finger ruled out the double tap.
        Assert.Equal(400f, _game.Camera.OrthographicSize);
        // The fingers spread from 300 to 400 pixels apart, which zooms in and so makes the
        // orthographic size smaller.
        _game.Game.Step(_game.Input.MoveTo(p + new Vector2(400f, 0f), finger: 1));
        Assert.True(_game.Camera.OrthographicSize < 400f, $"size {_game.Camera.OrthographicSize}");
    }

    [Theory]
    [InlineData(Mode.Brush)]
    [InlineData(Mode.Fill)]
    [InlineData(Mode.Zoom)]
    [InlineData(Mode.Eyedropper)]
    public void A_double_tap_off_the_buttons_shows_the_whole_page_again_in_every_mode(Mode mode)
    {
        _game.Paint(0);
        _game.ChooseMode(mode);
        // The opening view is noted before the camera is changed, because a double tap has to
        // bring back exactly this size and position.
        var startSize = _game.Camera.OrthographicSize;
        var startPos = _game.Camera.Transform.Position;
        _game.Camera.OrthographicSize = 300f;
        _game.Camera.Transform.Position = new Vector3(250f, 400f, startPos.Z);
        _game.Game.Step();
        // Worked out after the camera has moved, since the same page point lies elsewhere on the
        // screen in the old view; (250, 400) is the new centre.
        var p = _game.ScreenOf(250f, 400f);
        _game.Game.Step(_game.Input.Tap(p));
        _game.Game.Step(_game.Input.Tap(p));
        Assert.Equal(startSize, _game.Camera.OrthographicSize);
        Assert.Equal(startPos, _game.Camera.Transform.Position);
    }

    /// <summary>
    /// A wheel turn is played as two made-up fingers on the page. Outside Zoom mode they must not
    /// count as brush strokes, fill taps or colour picks, nor move the camera.
    /// </summary>
    [Theory]
    [InlineData(Mode.Brush)]
    [InlineData(Mode.Fill)]
    [InlineData(Mode.Eyedropper)]
    public void A_wheel_pinch_outside_zoom_mode_changes_no_pixel_colour_or_view(Mode mode)
    {
        var painter = _game.Paint(2);
        _game.ChooseMode(mode);
        painter.ChangeColor(Blue);
        var before = painter.Shown!.Pixels.ToArray();
        var size = _game.Camera.OrthographicSize;
        _game.Game.Step(_game.Input.WheelPinch(_game.ScreenOf(360f, 600f), 150f, 400f, steps: 6));
        // Two more frames give anything delayed until after the release the chance to show up
        // before the checks.
        _game.Game.Step(2);
        Assert.Equal(before, painter.Shown!.Pixels);
        Assert.Empty(painter.undoList);
        Assert.Equal(Blue, painter.selectedColor);
        Assert.Equal(size, _game.Camera.OrthographicSize);
    }

    [Fact]
    public void A_wheel_pinch_in_zoom_mode_zooms_and_presses_no_palette_button()
    {
        var painter = _game.Paint(0);
        _game.ChooseMode(Mode.Zoom);
        painter.ChangeColor(Blue);
        var size = _game.Camera.OrthographicSize;
        _game.Game.Step(_game.Input.WheelPinch(_game.ScreenOf(360f, 600f), 150f, 400f, steps: 6));
        Assert.True(_game.Camera.OrthographicSize < size);

        // over the palette the made-up fingers land on crayons: none is pressed
        var crayon = EventSystem.ScreenPointOf(_game.Get("Colour2"));
        _game.Game.Step(_game.Input.WheelPinch(crayon + new Vector2(150f, 0f), 150f, 160f, steps: 2));
        Assert.Equal(Blue, painter.selectedColor);
    }
}
