/*
 * Runs the processor side of a rendered frame with no window. Setup builds a camera, 300 drifting
 * sprites and a canvas of 200 elements, then steps the game and prints the allocation of 100
 * frames. Each Frame updates the runtime, lets DrawSubmissionWork walk the sprites and the UI
 * list, and ends the frame. Text items come back from there to the delegate made in the
 * constructor, which breaks them into lines.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Oralie.Engine;
using Oralie.Engine.Raylib;
using Oralie.Engine.Testing;

namespace Oralie.Benchmarks.Host;

/// <summary>
/// The window renderer's own CPU work for a frame of 300 moving sprites and 200 UI elements,
/// without a window: the game's update, then what the renderer reads and computes before it
/// hands vertices to raylib (sprite order and corners, the UI draw list, fill shapes, text lines).
/// The part with the card (raylib's batch) is measured by the game's --bench-frame run.
/// </summary>
[MemoryDiagnoser]
public class HostFrameBenchmarks
{
    private TestGame _game = null!;
    private readonly List<TextLine> _lines = new();
    private readonly DrawSubmissionWork _submission = new();
    private readonly Func<UiDrawItem, float> _text;
    private float _sink;

    public HostFrameBenchmarks()
    {
        // Made once and kept, so that passing it to Submit creates no delegate per frame. Submit
        // calls it only for items whose Text is not null, which the null-forgiving operator below
        // relies on.
        _text = item =>
        {
            var text = item.Text!;
            TextLines.Break(text.Content, text.ResolvedFontSize, text.FontStyle, item.RectTransform.Rect.Width, true, EstimatedTextMeasurer.Instance, _lines);
            return _lines.Count;
        };
    }

    [GlobalSetup]
    public void Setup()
    {
        _game = new TestGame(seed: 3);
        var textures = new Texture2D[4];
        for (int i = 0; i < textures.Length; i++) textures[i] = new Texture2D(96, 96, "t" + i);
        _game.Build(() =>
        {
            var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
            camera.Transform.Position = new Vector3(0f, 0f, -10f);
            camera.AddComponent<Camera>(c => c.OrthographicSize = 9.6f);
            var random = new Random(5);
            for (int i = 0; i < 300; i++)
            {
                var go = new GameObject("s" + i);
                go.Transform.Position = new Vector3(random.NextSingle() * 10f - 5f, random.NextSingle() * 18f - 9f, 0f);
                int kind = i % 4;
                // Four textures against seven sorting orders: the two counts share no factor, so
                // sprites of one order carry all four textures.
                go.AddComponent<SpriteRenderer>(r => { r.Sprite = new Sprite(textures[kind]); r.SortingOrder = i % 7; });
                go.AddComponent<Mover>();
            }
            var canvas = UiFactory.Canvas();
            for (int i = 0; i < 200; i++)
            {
                // Ten columns 100 apart and twenty rows 90 apart. The integer division comes
                // first, so element 37 is in column 7, row 3, at (250, 610).
                var at = new Vector2(-450f + i % 10 * 100f, 880f - i / 10 * 90f);
                // Each third element is text, which gives 67 texts and 133 images.
                if (i % 3 == 0) UiFactory.Text(canvas.Transform, "t" + i, "Item " + i, new Vector2(96f, 40f), at, 26);
                else
                {
                    var image = UiFactory.Image(canvas.Transform, "i" + i, new Vector2(90f, 40f), at, new Sprite(textures[i % 4]));
                    image.Type = ImageType.Filled;
                    image.FillMethod = i % 2 == 0 ? FillMethod.Horizontal : FillMethod.Radial360;
                    image.FillAmount = 0.6f;
                }
            }
        });
        _game.Step(5);
        long before = GC.GetAllocatedBytesForCurrentThread();
        // Calls the benchmark method itself, so the printed allocation belongs to exactly the work
        // that is timed.
        for (int i = 0; i < 100; i++) Frame();
        Console.WriteLine($"// bytes allocated per frame: {(GC.GetAllocatedBytesForCurrentThread() - before) / 100.0:F1}");
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public float Frame()
    {
        var runtime = _game.Runtime;
        runtime.Update(1f / 60f);
        // Submission sits between Update and EndFrame, so it reads the positions the movers have
        // just set.
        float sum = _submission.Submit(runtime, _text);
        runtime.EndFrame();
        _sink = sum;
        return _sink;
    }

    private sealed class Mover : Behaviour
    {
        protected override void Update()
        {
            var p = Transform.LocalPosition;
            // Drifts upwards by one unit a second and jumps back to -9 once above 9, so the
            // sprites keep moving within the same band however long the run is.
            p.Y = p.Y > 9f ? -9f : p.Y + Time.DeltaTime;
            Transform.LocalPosition = p;
        }
    }
}
