using System.Numerics;
using BenchmarkDotNet.Attributes;
using Oralie.Benchmarks.Host;
using Oralie.Engine;
using Oralie.Engine.Raylib;
using Oralie.Engine.Testing;
using Oralie.Game.Minigames.Shooter;
using Oralie.Game.Minigames.Sprites;
using Oralie.Game.Minigames.Tiles;
using Oralie.Game.Scenes;
using Oralie.Game.State;
using Timer = Oralie.Game.Minigames.Tiles.Timer;

namespace Oralie.Benchmarks.Arcade;

/// <summary>
/// The arcade games' busiest moments, a frame at a time (update plus what the renderer reads before
/// it hands vertices to raylib): the shooter with 20 bugs walking and firing, a shot every frame
/// and a health pack; the tapper with a hit every frame. Setup also prints the bytes a warm frame
/// allocates.
/// </summary>
[MemoryDiagnoser]
public class ArcadeFrameBenchmarks
{
    private TestGame _shooter = null!;
    private TestGame _tiles = null!;
    private InputState _shooterInput = null!;
    private int _frame;
    private float _sink;
    private readonly DrawSubmissionWork _submission = new();

    [GlobalSetup]
    public void Setup()
    {
        _shooter = new TestGame(seed: 5);
        GameScenes.RegisterAll(_shooter.Scenes);
        _shooter.Load(Constants.MINI_GAME_1);
        _shooterInput = InputState.Of(_shooter.Runtime);
        StartShooter();
        for (int i = 0; i < 1200; i++) ShooterFrame(); // pools warm, the field full
        Console.WriteLine($"// shooter: {SpriteWorld.instance!.CountWithTag(GameHandler.EnemyTag)} bugs, {SpriteWorld.instance.CountWithTag(ShooterTags.EnemyShot)} shots, {SpriteWorld.instance.CountWithTag(GameHandler.BulletTag)} bullets, {SpriteWorld.instance.CountWithTag(ShooterTags.HealthPack)} packs, score {Score.Live!.currentScore}");
        int shotsSeen = 0, kills = Score.Live!.currentScore;
        for (int i = 0; i < 300; i++) { ShooterFrame(); shotsSeen += SpriteWorld.instance!.CountWithTag(ShooterTags.EnemyShot); }
        Console.WriteLine($"// shooter over 300 frames: {shotsSeen / 300.0:F1} bug shots in flight on average, {Score.Live!.currentScore - kills} kills");
        Console.WriteLine($"// shooter bytes allocated per frame: {Allocations.SteadyState(() => { for (int i = 0; i < 120; i++) ShooterFrame(); }) / 120.0:F1}");

        _tiles = new TestGame(seed: 5);
        GameScenes.RegisterAll(_tiles.Scenes);
        _tiles.Load(Constants.MINI_GAME_2);
        _tiles.Runtime.MakeCurrent();
        MainPanelControllerStart();
        for (int i = 0; i < 300; i++) TilesFrame();
        Console.WriteLine($"// tapper: score {ScoreGUI.Live!.score}, live {poolScript.instance!.IsLive}");
        Console.WriteLine($"// tapper bytes allocated per frame (score text changes every frame): {Allocations.SteadyState(() => { for (int i = 0; i < 120; i++) TilesFrame(); }) / 120.0:F1}");
    }

    private void StartShooter()
    {
        _shooter.Runtime.MakeCurrent();
        _shooter.Get("FirstPanel").GetComponent<FirstPanelController>()!.ContinueButton();
        _shooter.Get("ButtonHandler").GetComponent<ButtonHandler>()!.GameStart();
        _shooter.Step(2);
        GameHandler.Live!.noOfEnemiesToGenerate = 20;
    }

    private static void MainPanelControllerStart() => GameObject.FindObjectOfType<MainPanelController>()!.OnButton_Start();

    [GlobalCleanup]
    public void Cleanup()
    {
        _shooter.Dispose();
        _tiles.Dispose();
    }

    [Benchmark]
    public float ShooterBusyFrame()
    {
        _shooter.Runtime.MakeCurrent();
        return ShooterFrame();
    }

    [Benchmark]
    public float TapperHitEveryFrame()
    {
        _tiles.Runtime.MakeCurrent();
        return TilesFrame();
    }

    private float ShooterFrame()
    {
        var runtime = _shooter.Runtime;
        _frame++;
        // The turret never falls here, and a pack is always on the field.
        GameHandler.Live!.noOfEnemiesToGenerate = 20;
        var health = HealthBar.Live!;
        if (health.counter < 8) health.counter = 9;
        if (SpriteWorld.instance!.CountWithTag(ShooterTags.HealthPack) == 0) Score.Live!.GenerateHealthPack();
        // A press every other frame fires through the loop; between them a bullet leaves the same way.
        // The aim sweeps the upper third of the field, so bugs elsewhere walk in and fire.
        float a = MathF.PI / 2f + 0.6f * MathF.Sin(_frame * 0.05f);
        var screen = new Vector2(540f + MathF.Cos(a) * 400f, 960f + MathF.Sin(a) * 400f);
        if (_frame % 2 == 0) _shooterInput.PointerDown(0, screen);
        else
        {
            _shooterInput.PointerUp(0, screen);
            var bullet = GameHandler.Live!.bullet!.Create();
            bullet.Transform.Position = Vector3.Zero;
            // Every 20th frame one goes straight at a bug, so kills, squashes and new bugs keep coming.
            if (_frame % 20 == 1 && FirstBug() is { } bug) SpriteKit.RotateToward(bullet.Transform, SpriteKit.Position2D(bug));
        }
        runtime.Update(1f / 60f);
        float sum = Submit(runtime);
        runtime.EndFrame();
        return _sink = sum;
    }

    private static Transform? FirstBug()
    {
        var colliders = SpriteWorld.instance!.Colliders;
        for (int i = 0; i < colliders.Count; i++)
            if (colliders[i].GameObject.Tag == GameHandler.EnemyTag && colliders[i].GetComponent<Enemy>() is { kill: false }) return colliders[i].Transform;
        return null;
    }

    private float TilesFrame()
    {
        var runtime = _tiles.Runtime;
        var loop = poolScript.instance!;
        if (GameObject.Find(Timer.ObjectName)?.GetComponent<Timer>() is { } timer) timer.timer = timer.timerPerStep;
        runtime.Update(1f / 60f);
        // One hit a frame, at the middle of the lit column (what a finger there would do).
        if (loop.IsLive) loop.Tap(generator.instance!.pixeltileX * (loop.rows![poolScript.TapRow].active - 0.5f));
        float sum = Submit(runtime);
        runtime.EndFrame();
        return _sink = sum;
    }

    private float Submit(Runtime runtime) => _submission.Submit(runtime);
}
