/*
 * Drives the painting screen through pointer events, one game step after each event or pair of
 * events. Setup opens the busiest page, fetches the camera, zoom and controller from the running
 * game, and plays both gestures three times before anything is measured. Each benchmark sets its
 * own mode and resets the camera first, so the two can run in any order and each pass starts from
 * the same view.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Oralie.Engine;
using Oralie.Game.Coloring;

namespace Oralie.Benchmarks.Coloring;

/// <summary>
/// Whole headless frames of the painting screen driven through its input manager: a scribble in
/// brush mode (press, 30 moves, release with its merge) and a wheel pinch in zoom mode. Figures
/// are per frame.
/// </summary>
[MemoryDiagnoser]
public class PaintingInputBenchmarks
{
    private const int Moves = 30;
    private ColoringFixture _fixture = null!;
    private InputState _input = null!;
    private Camera _camera = null!;
    private PinchZoom _zoom = null!;
    private ColoringBookGameController _controller = null!;

    [GlobalSetup]
    public void Setup()
    {
        _fixture = new ColoringFixture(ColoringFixture.BusiestPage());
        _input = InputState.Of(_fixture.Game.Runtime);
        _camera = Camera.Main!;
        _zoom = _camera.GetComponent<PinchZoom>()!;
        _controller = _fixture.Game.Runtime.FindComponent<ColoringBookGameController>(false)!;
        for (int i = 0; i < 3; i++) { Scribble(); WheelZoom(); } // the stamp pool has grown, the textures are made
    }

    [GlobalCleanup]
    public void Cleanup() => _fixture.Dispose();

    /// <summary>
    /// Converts with the camera's present view, so the same world point gives another screen point
    /// once the zoom has changed.
    /// </summary>
    private Vector2 Screen(float x, float y)
    {
        var s = _camera.WorldToScreenPoint(new Vector3(x, y, 0f));
        return new Vector2(s.X, s.Y);
    }

    /// <summary>
    /// The divisor must equal the steps taken: one for the press, 30 for the moves and one for the
    /// release, 32 in all.
    /// </summary>
    [Benchmark(OperationsPerInvoke = Moves + 2)]
    public void Scribble()
    {
        _controller.SetMode(ColoringBookGameController.Mode.Brush);
        _zoom.ResetCamera();
        _input.PointerDown(0, Screen(100f, 300f));
        _fixture.Game.Step();
        for (int i = 1; i <= Moves; i++)
        {
            // Odd moves go to x 500 and even ones to x 100 while y climbs by 20, so strokes cross
            // the page. Move 30 ends at (100, 900), where the pointer is then released.
            _input.PointerMove(0, Screen(100f + (i % 2) * 400f, 300f + i * 20f));
            _fixture.Game.Step();
        }
        _input.PointerUp(0, Screen(100f, 900f));
        _fixture.Game.Step();
    }

    [Benchmark(OperationsPerInvoke = Moves + 2)]
    public void WheelZoom()
    {
        _controller.SetMode(ColoringBookGameController.Mode.Zoom);
        _zoom.ResetCamera();
        var centre = new Vector2(540f, 960f);
        _input.WheelPinchDown(0, centre - new Vector2(150f, 0f));
        _input.WheelPinchDown(1, centre + new Vector2(150f, 0f));
        _fixture.Game.Step();
        float half = 150f;
        for (int i = 1; i <= Moves; i++)
        {
            // The half distance grows by 4% a step, from 150 to about 487 after 30 moves, which
            // puts the pointers near x 53 and 1027.
            half *= 1.04f;
            _input.PointerMove(0, centre - new Vector2(half, 0f));
            _input.PointerMove(1, centre + new Vector2(half, 0f));
            _fixture.Game.Step();
        }
        _input.PointerUp(0, centre - new Vector2(half, 0f));
        _input.PointerUp(1, centre + new Vector2(half, 0f));
        _fixture.Game.Step();
    }
}
