/*
 * Drives the painting camera with simulated fingers and checks how far it zooms, how it pans and
 * that its view stays inside the start view. A new ColoringGame is built for each test and put in
 * zoom mode before the test body runs. The tests move pointers through the game's input and then
 * step the game, because the camera is read only after a frame has handled the move. Pinch does
 * this for two fingers and checks the limits after each move through AssertInsideStartView.
 */
using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Coloring;
using Xunit;
using Mode = Oralie.Game.Coloring.ColoringBookGameController.Mode;

namespace Oralie.Game.Tests.Coloring;

/// <summary>The painting camera's zoom and pan, and the limits that keep it on the start view.</summary>
public sealed class PinchZoomTests : IDisposable
{
    private readonly ColoringGame _game = new();

    public PinchZoomTests()
    {
        _game.Paint(1);
        _game.ChooseMode(Mode.Zoom);
    }

    public void Dispose() => _game.Dispose();

    private InputState Fingers => _game.Input;

    /// <summary>
    /// Each finger sits half a distance to one side of the centre on a level line, so the gap
    /// between them is twice that half. Going from 20 to 900 in 10 steps, the first move puts the
    /// fingers 108 from the centre and the last puts them at 900.
    /// </summary>
    private void Pinch(Vector2 centre, float fromHalf, float toHalf, int steps = 6)
    {
        var side = new Vector2(1f, 0f);
        Fingers.PointerDown(0, centre - side * fromHalf);
        Fingers.PointerDown(1, centre + side * fromHalf);
        _game.Game.Step();
        for (int i = 1; i <= steps; i++)
        {
            // The multiplication by i happens in float before the division, so i / steps is never
            // cut to a whole number.
            float half = fromHalf + (toHalf - fromHalf) * i / steps;
            Fingers.PointerMove(0, centre - side * half);
            Fingers.PointerMove(1, centre + side * half);
            _game.Game.Step();
            // Checked on each frame of the pinch, since a view that leaves the limits and returns
            // by the end would pass a single check afterwards.
            AssertInsideStartView();
        }
        Fingers.PointerUp(0, centre - side * toHalf);
        Fingers.PointerUp(1, centre + side * toHalf);
        _game.Game.Step(2);
    }

    private void AssertInsideStartView()
    {
        var z = _game.Zoom;
        var view = _game.Camera.WorldViewBounds;
        // The margin of 0.01 allows for float rounding when the view is held exactly on a limit.
        Assert.True(view.XMin >= z.cameraMinX - 0.01f && view.XMax <= z.cameraMaxX + 0.01f && view.YMin >= z.cameraMinY - 0.01f && view.YMax <= z.cameraMaxY + 0.01f,
            $"view {view} leaves ({z.cameraMinX}, {z.cameraMinY})-({z.cameraMaxX}, {z.cameraMaxY})");
    }

    [Fact]
    public void The_start_view_shows_the_whole_page_and_a_quarter_of_its_size_is_the_deepest_zoom()
    {
        var view = _game.Camera.WorldViewBounds;
        // The page covers 0 to 720 across and 0 to 1200 up in world units.
        Assert.True(view.XMin <= 0f && view.XMax >= 720f && view.YMin <= 0f && view.YMax >= 1200f, $"{view}");
        var top = _game.Camera.WorldToScreenPoint(new Vector3(0f, 1200f, 0f)).Y;
        var bottom = _game.Camera.WorldToScreenPoint(new Vector3(0f, 0f, 0f)).Y;
        // Screen y grows upwards, so the page's top must lie at least 85 below the top bar's point
        // and its foot at least 165 above the bottom bar's.
        Assert.True(top <= EventSystem.ScreenPointOf(_game.Get("TopBar")).Y - 85f, "the page's top is under the toolbar");
        Assert.True(bottom >= EventSystem.ScreenPointOf(_game.Get("BottomBar")).Y + 165f, "the page's foot is above the palette");
        // A smaller orthographic size shows less of the page, so minZoom is the closest view and
        // maxZoom the widest.
        Assert.Equal(_game.Zoom.maxZoom / 4f, _game.Zoom.minZoom);
    }

    [Fact]
    public void Zooming_stops_at_the_deepest_zoom_and_at_the_start_size_where_no_pan_moves_the_view()
    {
        var start = _game.Camera.Transform.Position;
        // Spreading from 20 to 900 asks for a 45-fold zoom where the limits allow 4-fold, so the
        // size must end on minZoom itself. The pinch back asks for 90-fold the other way and must
        // end on maxZoom.
        Pinch(_game.ScreenOf(360f, 600f), 20f, 900f, steps: 10);
        Assert.Equal(_game.Zoom.minZoom, _game.Camera.OrthographicSize);
        Pinch(_game.ScreenOf(360f, 600f), 900f, 10f, steps: 10);
        Assert.Equal(_game.Zoom.maxZoom, _game.Camera.OrthographicSize);

        // At the start size the view already fills its limits, so this drag has no room to move
        // it.
        _game.Game.Step(Fingers.Drag(_game.ScreenOf(300f, 600f), _game.ScreenOf(500f, 300f), steps: 6));
        Assert.Equal(start.X, _game.Camera.Transform.Position.X, 2);
        Assert.Equal(start.Y, _game.Camera.Transform.Position.Y, 2);
    }

    [Fact]
    public void A_pinch_out_near_an_edge_is_pushed_back_inside_in_the_same_frame()
    {
        _game.Camera.OrthographicSize = 300f;
        // Sets the camera far outside the limits by hand; the single step that follows, with no
        // finger down, has to bring it back.
        _game.Camera.Transform.Position = new Vector3(-1000f, 1500f, _game.Camera.Transform.Position.Z);
        _game.Game.Step();
        AssertInsideStartView();
        // The fingers close from 400 to 100, so the view grows beside the page's upper left
        // corner, where it would spill over the limits first.
        Pinch(_game.ScreenOf(100f, 1100f), 400f, 100f, steps: 8);
        Assert.True(_game.Camera.OrthographicSize > 300f);
    }

    [Fact]
    public void A_pan_against_the_left_edge_holds_there_and_turning_back_moves_at_once()
    {
        // The view has to be smaller than the start view, or there would be no room to pan.
        _game.Camera.OrthographicSize = 300f;
        _game.Game.Step();
        var zoom = _game.Zoom;
        var p = new Vector2(540f, 900f);
        Fingers.PointerDown(0, p);
        _game.Game.Step();
        // dragging right pulls the view left, far past the edge
        for (int i = 1; i <= 8; i++)
        {
            Fingers.PointerMove(0, p + new Vector2(150f * i, 0f));
            _game.Game.Step();
        }
        float edgeX = _game.Camera.WorldViewBounds.XMin;
        Assert.Equal(zoom.cameraMinX, edgeX, 2);

        // The finger went 1200 pixels right and now returns 100. If the distance dragged past the
        // edge were saved up, the view would stay put until all of it had been taken back.
        Fingers.PointerMove(0, p + new Vector2(150f * 8 - 100f, 0f));
        _game.Game.Step();
        Assert.True(_game.Camera.WorldViewBounds.XMin > edgeX + 10f, "the view follows the finger back at once");
        Fingers.PointerUp(0, p);
        _game.Game.Step(2);
        // isPanning is read from the type and not from an instance, so a value left true would
        // outlive this game.
        Assert.False(PinchZoom.isPanning);
    }

    [Fact]
    public void A_pan_grabs_the_point_on_the_page_plane_so_leaving_the_page_never_jumps()
    {
        _game.Camera.OrthographicSize = 300f;
        _game.Camera.Transform.Position = new Vector3(-1000f, 600f, _game.Camera.Transform.Position.Z);
        _game.Game.Step(); // held at the start view's left edge, which lies left of the page
        var before = _game.Camera.Transform.Position;
        // The orthographic size is half the view's height, so 600 world units fill PixelHeight
        // pixels; a screen 1200 pixels high would give 0.5 units per pixel.
        float unitsPerPixel = 2f * 300f / _game.Camera.PixelHeight;
        // pressed on the page, then out to the left of it, where no collider is hit
        var from = _game.ScreenOf(60f, 600f);
        var to = _game.ScreenOf(-60f, 600f);
        Assert.False(MyUtils.WorldHitAt(to).Hit);
        Fingers.PointerDown(0, from);
        _game.Game.Step();
        Fingers.PointerMove(0, to);
        _game.Game.Step();
        var after = _game.Camera.Transform.Position;
        // The camera moves against the finger, which keeps the grabbed point under it: a finger
        // going left sends the camera right by the same distance in world units.
        Assert.Equal(before.X + (from.X - to.X) * unitsPerPixel, after.X, 1);
        Assert.Equal(before.Y, after.Y, 2);
        Fingers.PointerUp(0, to);
        _game.Game.Step(2);
    }

    [Fact]
    public void A_reset_after_zoom_and_pan_restores_the_start_view_exactly()
    {
        var size = _game.Camera.OrthographicSize;
        var pos = _game.Camera.Transform.Position;
        Pinch(_game.ScreenOf(200f, 900f), 50f, 500f);
        _game.Game.Step(Fingers.Drag(_game.ScreenOf(300f, 600f), _game.ScreenOf(420f, 520f), steps: 5));
        // Makes sure the pinch changed the size, as the reset would otherwise have nothing to
        // restore.
        Assert.NotEqual(size, _game.Camera.OrthographicSize);
        _game.Zoom.ResetCamera();
        Assert.Equal(size, _game.Camera.OrthographicSize);
        Assert.Equal(pos, _game.Camera.Transform.Position);
    }
}
