using System.Numerics;
using BenchmarkDotNet.Attributes;
using Oralie.Engine;
using Oralie.Engine.Testing;

namespace Oralie.Benchmarks.UI;

/// <summary>
/// Routing one pointer press (and its release) through a scene of 300 UI graphics (20 panels of
/// buttons, labels and icons, some under masks and canvas groups) and 100 world colliders.
/// Goal: under 0.05 ms per routed press. <see cref="OverUI"/> false presses where no UI is, so every
/// UI graphic is tested and then the world ray runs; true presses a button.
/// </summary>
[MemoryDiagnoser]
public class PointerRoutingBenchmarks
{
    private TestGame _game = null!;
    private InputState _input = null!;
    private EventSystem _events = null!;
    private Vector2 _point;
    private int _clicks;

    [Params(false, true)]
    public bool OverUI { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _game = new TestGame(seed: 1);
        _input = InputState.Of(_game.Runtime);
        _events = EventSystem.Of(_game.Runtime);
        Button? target = null;
        _game.Build(() =>
        {
            var canvas = UiFactory.Canvas();
            for (int p = 0; p < 20; p++)
            {
                var panel = UiFactory.Image(canvas.Transform, "Panel" + p, new Vector2(240, 160), new Vector2(-390 + (p % 4) * 260, 100 + (p / 4) * 170));
                if (p % 3 == 0) panel.GameObject.AddComponent<RectMask2D>();
                if (p % 5 == 0) panel.GameObject.AddComponent<CanvasGroup>(g => g.Alpha = 0.9f);
                if (p % 2 == 0) panel.GameObject.AddComponent<HorizontalLayoutGroup>(g => { g.Spacing = 10; g.ChildAlignment = TextAnchor.LowerCenter; });
                for (int b = 0; b < 4; b++)
                {
                    var button = UiFactory.Button(panel.Transform, "Button" + b, new Vector2(50, 40), new Vector2(-90 + b * 60, -40), () => _clicks++);
                    UiFactory.Text(button.Transform, "Label", "Buy", new Vector2(50, 40), fontSize: 20);
                    target ??= button;
                }
                for (int i = 0; i < 4; i++) UiFactory.Image(panel.Transform, "Icon" + i, new Vector2(30, 30), new Vector2(-90 + i * 60, 30));
                UiFactory.Text(panel.Transform, "Title", "Gym Room", new Vector2(200, 30), new Vector2(0, 60), 24);
                UiFactory.Text(panel.Transform, "Price", "1000", new Vector2(200, 30), new Vector2(0, 0), 24);
            }
            for (int i = 0; i < 100; i++)
            {
                var go = new GameObject("Prop" + i);
                go.Transform.Position = new Vector3(-4.5f + (i % 10), -9f + (i / 10) * 0.9f, (i % 7) * 0.5f);
                switch (i % 3)
                {
                    case 0: go.AddComponent<BoxCollider2D>(c => c.Size = new Vector2(0.8f, 0.8f)); break;
                    case 1: go.AddComponent<CircleCollider2D>(c => c.Radius = 0.4f); break;
                    default: go.AddComponent<PolygonCollider2D>(c => c.Points = new Vector2[] { new(-0.4f, -0.4f), new(0.4f, -0.4f), new(0f, 0.4f) }); break;
                }
                go.AddComponent<Prop>();
            }
        });
        _game.Step(2);
        int graphics = UiSystem.Of(_game.Runtime).BuildDrawList().Length;
        int colliders = ColliderRegistry.Of(_game.Runtime).Active.Count;
        _point = OverUI ? EventSystem.ScreenPointOf(target!.GameObject) : new Vector2(540, 300);
        for (int i = 0; i < 50; i++) PressAndRelease();
        Console.WriteLine($"// scene: {graphics} UI graphics, {colliders} world colliders; press over UI: {OverUI}");
        ReportAllocation();
        ReportFrameAllocation();
    }

    private void ReportAllocation()
    {
        const int presses = 500;
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < presses; i++) PressAndRelease();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Console.WriteLine($"// bytes allocated per routed press: {bytes / (double)(presses * 2):F1}");
    }

    /// <summary>Whole frames with a finger held down, the UI laid out and its draw list built, as the window host does.</summary>
    private void ReportFrameAllocation()
    {
        const int frames = 300;
        var ui = UiSystem.Of(_game.Runtime);
        _input.PointerDown(0, _point);
        _game.Step(2);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++) _game.Runtime.RunFrame(1f / 60f, () => ui.BuildDrawList());
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        _input.PointerUp(0, _point);
        _game.Step(2);
        Console.WriteLine($"// bytes allocated per frame with a finger held and the draw list built: {bytes / (double)frames:F1}");
    }

    /// <summary>A press frame and a release frame: input applied, then routed (UI walk, hit tests, world ray, handlers).</summary>
    [Benchmark(OperationsPerInvoke = 2)]
    public void PressAndRelease()
    {
        _input.PointerDown(0, _point);
        _input.BeginFrame();
        _events.BeginFrame();
        _input.PointerUp(0, _point);
        _input.BeginFrame();
        _events.BeginFrame();
    }

    /// <summary>The UI part alone: walk the canvases and find the topmost graphic under the point.</summary>
    [Benchmark]
    public bool UiHitTest() => UiSystem.Of(_game.Runtime).RaycastTop(_point) != null;

    /// <summary>The world part alone: the pointer ray against the 100 colliders.</summary>
    [Benchmark]
    public bool WorldRay() => WorldHitTester.Of(_game.Runtime).Raycast(_point).HasHit;

    /// <summary>What the window host pays per frame to get the 300 graphics resolved for drawing.</summary>
    [Benchmark]
    public int DrawList() => UiSystem.Of(_game.Runtime).BuildDrawList().Length;

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    public sealed class Prop : Behaviour, IPointerDownHandler, IPointerClickHandler
    {
        public int Presses;
        public void OnPointerDown(PointerEventData data) => Presses++;
        public void OnPointerClick(PointerEventData data) => Presses++;
    }
}
