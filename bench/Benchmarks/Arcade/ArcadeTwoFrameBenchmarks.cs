using System.Numerics;
using BenchmarkDotNet.Attributes;
using Oralie.Benchmarks.Host;
using Oralie.Engine;
using Oralie.Engine.Raylib;
using Oralie.Engine.Testing;
using Oralie.Game.Minigames.Fifth;
using Oralie.Game.Minigames.Jumper;
using Oralie.Game.Minigames.MathRunner;
using Oralie.Game.Scenes;
using Oralie.Game.State;

namespace Oralie.Benchmarks.Arcade;

/// <summary>
/// The second three arcade games at their busiest, a frame at a time (update plus what the renderer
/// reads): the math runner sliding under the sign as it passes; the jumper with all 40 platforms,
/// items and enemies placed, moving kinds swinging and a lift running; the fifth game on Expert.
/// Setup prints the bytes a warm frame allocates.
/// </summary>
[MemoryDiagnoser]
public class ArcadeTwoFrameBenchmarks
{
    private TestGame _runner = null!, _jumper = null!, _fifth = null!;
    private InputState _fifthInput = null!;
    private float _sink;
    private int _frame;
    private readonly DrawSubmissionWork _submission = new();

    [GlobalSetup]
    public void Setup()
    {
        _runner = Load(MiniGame3Scenes.MINI_GAME_3_GAME_SCENE);
        for (int i = 0; i < 120; i++) RunnerFrame();
        Console.WriteLine($"// runner: sliding {PlayerControl.sliding}, dead {GameScene.playerDead}, score {GameScene.currentScoreNum}");
        Console.WriteLine($"// runner bytes allocated per frame: {Allocations.SteadyState(() => { for (int i = 0; i < 120; i++) RunnerFrame(); }) / 120.0:F1}");

        _jumper = Load(Constants.MINI_GAME_4);
        MiniGame4GameManager.instance!.myGUI!.OnButton_Play();
        for (int i = 0; i < 120; i++) JumperFrame();
        var game = MiniGame4GameManager.instance!;
        Console.WriteLine($"// jumper: {game.Tiles.Count(t => t.GameObject.ActiveSelf)} platforms, {game.Items.Count(t => t.GameObject.ActiveSelf)} items, {game.Enemies.Count(t => t.GameObject.ActiveSelf)} enemies live");
        Console.WriteLine($"// jumper bytes allocated per frame: {Allocations.SteadyState(() => { for (int i = 0; i < 120; i++) JumperFrame(); }) / 120.0:F1}");

        _fifth = Load(MiniGame5_Scenes.MINI_GAME_5_EXPERT_SCENE);
        _fifthInput = InputState.Of(_fifth.Runtime);
        for (int i = 0; i < 120; i++) FifthFrame();
        Console.WriteLine($"// fifth: over {FifthRun.instance!.IsOver}, score {FifthRun.instance.Score}, stars {FifthRun.instance.Stars}");
        int restarts = _fifthRestarts;
        Console.WriteLine($"// fifth bytes allocated per frame: {Allocations.SteadyState(() => { for (int i = 0; i < 120; i++) FifthFrame(); }) / 120.0:F1} (new runs meanwhile: {_fifthRestarts - restarts})");
    }

    private static TestGame Load(string scene)
    {
        var game = new TestGame(seed: 5);
        GameScenes.RegisterAll(game.Scenes);
        game.Load(scene);
        return game;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _runner.Dispose();
        _jumper.Dispose();
        _fifth.Dispose();
    }

    [Benchmark]
    public float RunnerSlidingPastTheSign()
    {
        _runner.Runtime.MakeCurrent();
        return RunnerFrame();
    }

    [Benchmark]
    public float JumperAllPlacedWithALift()
    {
        _jumper.Runtime.MakeCurrent();
        return JumperFrame();
    }

    [Benchmark]
    public float FifthOnExpert()
    {
        _fifth.Runtime.MakeCurrent();
        return FifthFrame();
    }

    private float RunnerFrame()
    {
        var runtime = _runner.Runtime;
        // The sign sweeps past again and again with the runner always sliding under it and the clock never out.
        GameScene.playerDead = false;
        GameScene.canMoveObs = true;
        GameScene.currentObstalce2Move = 2;
        PlayerControl.speed = PlayerControl.RunSpeed;
        if (GameScene.instance is { } scene) scene.currentTimerNumber = 10;
        PlayerControl.grounded = true;
        if (!PlayerControl.sliding) PlayerControl.slide = true;
        var sign = GameScene.obsUpScript!.Transform;
        if (sign.Position.X < -6f) sign.Position = sign.Position with { X = 4f };
        runtime.Update(1f / 60f);
        float sum = Submit(runtime);
        runtime.EndFrame();
        return _sink = sum;
    }

    private float JumperFrame()
    {
        var runtime = _jumper.Runtime;
        var game = MiniGame4GameManager.instance!;
        var player = game.player!;
        _frame++;
        // Held in the middle of the field, always on a lift, so nothing recycles and nothing ends the run.
        if (!player.GameObject.ActiveSelf) player.GameObject.SetActive(true);
        game.isGameOver = false;
        player.Body!.BodyType = RigidbodyType2D.Kinematic;
        player.Body.Velocity = Vector2.Zero;
        player.Box!.Enabled = false;
        player.Transform.Position = new Vector3(MathF.Sin(_frame * 0.05f), 20f, 0f);
        player.jumpOrange!.SetActive(true);
        runtime.Update(1f / 60f);
        float sum = Submit(runtime);
        runtime.EndFrame();
        return _sink = sum;
    }

    private float FifthFrame()
    {
        var runtime = _fifth.Runtime;
        _frame++;
        if (FifthRun.instance is not { IsOver: false })
        {
            // the stand-in missed: a new run (counted, since a load allocates)
            _fifthRestarts++;
            _fifth.Load(MiniGame5_Scenes.MINI_GAME_5_EXPERT_SCENE);
        }
        var run = FifthRun.instance!;
        // A stand-in player: jumps a hurdle coming close, ducks while a bar passes.
        bool hurdle = Near(run.hurdles, 2.6f), bar = Near(run.bars, 1.8f);
        if (hurdle && !_spaceDown) { _fifthInput.KeyDown(KeyNames.Space); _spaceDown = true; }
        else if (_spaceDown) { _fifthInput.KeyUp(KeyNames.Space); _spaceDown = false; }
        if (bar != _downHeld) { if (bar) _fifthInput.KeyDown(KeyNames.Down); else _fifthInput.KeyUp(KeyNames.Down); _downHeld = bar; }
        runtime.Update(1f / 60f);
        float sum = Submit(runtime);
        runtime.EndFrame();
        return _sink = sum;
    }

    private bool _spaceDown, _downHeld;
    private int _fifthRestarts;

    private static bool Near(GameObject?[] pool, float ahead)
    {
        foreach (var go in pool)
        {
            if (go is not { ActiveSelf: true }) continue;
            float dx = go.Transform.Position.X - FifthRun.RunnerX;
            if (dx > -0.8f && dx < ahead) return true;
        }
        return false;
    }

    private float Submit(Runtime runtime) => _submission.Submit(runtime);
}
