using System.Diagnostics;
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Oralie.Engine;
using Oralie.Engine.Testing;
using Oralie.Game.Content.Puzzle;
using Oralie.Game.Puzzle;
using Oralie.Game.Scenes;
using SkiaSharp;

namespace Oralie.Benchmarks.Puzzle;

/// <summary>
/// The jigsaw: a frame of the 36-piece puzzle while one piece is dragged over the 35 others
/// (goal: under 2 ms, nothing allocated), cutting one picture into its 36 pieces (goal: under
/// 30 ms), and opening "PuzzleGame" (goals: under 400 ms cold with all art made, under 100 ms
/// warm). The cold open is printed in the setup, since it happens once per process: after a first
/// scene has paid for the process's own start (code compiled, the kept managers).
/// </summary>
[MemoryDiagnoser]
public class PuzzleBenchmarks
{
    private TestGame _game = null!;
    private InputState _input = null!;
    private SKBitmap _picture = null!;
    private PuzzleCut _cut = null!;
    private Vector2 _a, _b;
    private bool _flip;

    [GlobalSetup]
    public void Setup()
    {
        _game = new TestGame(seed: 1);
        GameScenes.RegisterAll(_game.Scenes);
        _game.Prefs.SetInt("puzzleunlocked7", 1);
        var watch = Stopwatch.StartNew();
        _game.Load("MiniGames");
        double first = watch.Elapsed.TotalMilliseconds;
        watch.Restart();
        _game.Load("PuzzleGame");
        Console.WriteLine($"// first load of the process (MiniGames) {first:F1} ms; PuzzleGame cold after it (every picture drawn and cut, clips made) {watch.Elapsed.TotalMilliseconds:F1} ms");

        _picture = PuzzleContent.PictureBitmap(7);
        _cut = PuzzleCut.Make(6, 6, PuzzleContent.CutSeed(7));

        // the drag: puzzle 7 in play, one piece held and moved back and forth over the others
        _input = InputState.Of(_game.Runtime);
        var ui = PuzzleUIManager.Live!;
        ui.OnButton_PickImage(7);
        _game.Step(2);
        var piece = ui.Puzzle[7].Transform.GetChild(0).GameObject;
        var at = piece.Transform.Position;
        _a = WorldPointer.WorldToScreen(new Vector2(-6f, -9f));
        _b = WorldPointer.WorldToScreen(new Vector2(6f, -17f));
        _game.Step(_input.Press(WorldPointer.WorldToScreen(new Vector2(at.X, at.Y))));
        _game.Step(_input.MoveTo(_a));
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _picture.Dispose();
        _game.Dispose();
    }

    [Benchmark]
    public void DragFrame()
    {
        _flip = !_flip;
        _input.MoveTo(_flip ? _b : _a);
        _game.Runtime.RunFrame(TestGame.FrameSeconds);
    }

    [Benchmark]
    public PuzzlePieceArt[] CutInto36() => PuzzleCutter.Cut(_picture, _cut, PuzzleBoard.PixelsPerUnit, "bench/cut");

    [Benchmark]
    public void WarmOpen()
    {
        _game.Load("PuzzleGame");
    }
}
