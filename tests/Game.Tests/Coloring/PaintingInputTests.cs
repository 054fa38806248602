/*
 * Runs taps and drags through the whole painting screen, from the touch down to the pixels and the
 * undo list, and checks the order of the controller's mode events. The two touch tests cover what
 * a finger may do after it lands: a fill waits for the release and is given up by a drag, and a
 * touch that began on a button never paints. Undo steps serve as the measure, since one finished
 * action adds one step and a refused one adds none.
 */
using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Coloring;
using Xunit;

namespace Oralie.Game.Tests.Coloring;

public sealed class PaintingInputTests : IDisposable
{
    private readonly ColoringGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Turns a page position into screen pixels with the painter's camera and drops the depth. Page
    /// units equal texture pixels, so a tap on Screen(painter, 30, 1100) is checked at pixel (30,
    /// 1100). The result holds only for the camera's present view.
    /// </summary>
    private static Vector2 Screen(Painter painter, float x, float y)
    {
        var s = painter.mainCamera!.WorldToScreenPoint(new Vector3(x, y, 0f));
        return new Vector2(s.X, s.Y);
    }

    [Fact]
    public void In_fill_mode_a_tap_fills_where_it_is_released_and_a_drag_fills_nothing()
    {
        var painter = _game.Paint(2);
        _game.Tap(_game.Get("ButtonFill"));
        Assert.Equal(ColoringBookGameController.Mode.Fill, _game.Controller.currentMode);
        painter.ChangeColor(new Color(0f, 0f, 1f));

        _game.Game.Step(_game.Input.Tap(Screen(painter, 30f, 1100f)));
        Assert.Equal(new Color32(0, 0, 255), painter.Shown!.GetPixel32(30, 1100));
        Assert.Single(painter.undoList);

        // The finger travels 300 page units, so this is a pan and not a tap: the count stays at
        // the one step of the first fill, and the mode is Fill again once the finger is up.
        _game.Game.Step(_game.Input.Drag(Screen(painter, 30f, 300f), Screen(painter, 330f, 300f), steps: 6));
        Assert.Single(painter.undoList);
        Assert.Equal(ColoringBookGameController.Mode.Fill, _game.Controller.currentMode);
    }

    [Fact]
    public void A_stroke_that_begins_on_a_button_never_paints()
    {
        var painter = _game.Paint(0);
        var from = EventSystem.ScreenPointOf(_game.Get("ButtonEraser"));
        _game.Game.Step(_game.Input.Drag(from, Screen(painter, 360f, 600f), steps: 8));
        Assert.Equal(0, painter.brushPool!.ActiveCount);
        Assert.Empty(painter.undoList);

        // A second drag, begun on the page, shows that the block ended with the first touch. All
        // its moves together make a single undo step.
        _game.Game.Step(_game.Input.Drag(Screen(painter, 300f, 600f), Screen(painter, 420f, 600f), steps: 8));
        Assert.Single(painter.undoList);
        // This test chooses no colour, so it asks only that the middle of the stroke is no longer
        // white.
        Assert.NotEqual(Color32.White, painter.Shown!.GetPixel32(360, 600));
    }

    [Fact]
    public void Mode_events_fire_in_their_order()
    {
        _game.Paint(0);
        var fired = new List<string>();
        // The handlers are held in variables because the same delegates are needed again for
        // removal.
        ColoringBookGameController.StateChange brushEnter = () => fired.Add("BrushEnter"), brushExit = () => fired.Add("BrushExit"),
            fillEnter = () => fired.Add("FillEnter"), eyeEnter = () => fired.Add("EyedropperEnter"), eyeExit = () => fired.Add("EyedropperExit");
        ColoringBookGameController.BrushEnter += brushEnter;
        ColoringBookGameController.BrushExit += brushExit;
        ColoringBookGameController.FillEnter += fillEnter;
        ColoringBookGameController.EyedropperEnter += eyeEnter;
        ColoringBookGameController.EyedropperExit += eyeExit;
        // The finally block removes the handlers even when the assertion throws; the events are
        // static, so they would otherwise keep writing to this list during later tests.
        try
        {
            var c = _game.Controller;
            // Expecting BrushExit here relies on the screen opening in Brush mode, as no mode is
            // set beforehand.
            c.ChangeMode(ColoringBookGameController.Mode.Fill);        // FillEnter, BrushExit
            c.ChangeMode(ColoringBookGameController.Mode.Eyedropper);  // EyedropperEnter
            c.ChangeMode(ColoringBookGameController.Mode.Eyedropper);  // EyedropperEnter
            c.ChangeMode(ColoringBookGameController.Mode.Brush);       // EyedropperExit, BrushEnter
            c.ChangeMode(ColoringBookGameController.Mode.Brush);       // BrushEnter
            Assert.Equal(new[] { "FillEnter", "BrushExit", "EyedropperEnter", "EyedropperEnter", "EyedropperExit", "BrushEnter", "BrushEnter" }, fired);
        }
        finally
        {
            ColoringBookGameController.BrushEnter -= brushEnter;
            ColoringBookGameController.BrushExit -= brushExit;
            ColoringBookGameController.FillEnter -= fillEnter;
            ColoringBookGameController.EyedropperEnter -= eyeEnter;
            ColoringBookGameController.EyedropperExit -= eyeExit;
        }
    }
}
