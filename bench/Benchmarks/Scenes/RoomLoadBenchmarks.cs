using System.Diagnostics;
using BenchmarkDotNet.Attributes;
using Oralie.Engine.Testing;
using Oralie.Game.Scenes;

namespace Oralie.Benchmarks.Scenes;

/// <summary>
/// Loading a scene: its recipe built (the room, the HUD, both pet forms), every object awake and
/// started (one frame). Printed in the setup: the first load of the process (code compiled, the
/// kept managers, HUD and pet drawn for the first time), then the first load of this scene after
/// another room, which is the cost of drawing the scene's own pictures. The benchmark measures
/// warm loads with every picture cached. Goals: under 400 ms cold, under 100 ms warm.
/// </summary>
[MemoryDiagnoser]
public class RoomLoadBenchmarks
{
    private TestGame _game = null!;

    [Params("LivingRoom", "KitchenRoom", "BathRoom", "ToiletRoom", "BedRoom", "GymRoom", "PlaygroundRoom", "StageRoom", "LevelsRoom", "MiniGames", "MiniGame1", "MiniGame2", "BrushingteethRoom")]
    public string Room { get; set; } = "LivingRoom";

    [GlobalSetup]
    public void Setup()
    {
        _game = new TestGame(seed: 1);
        GameScenes.RegisterAll(_game.Scenes);
        string other = Room == "GymRoom" ? "ToiletRoom" : "GymRoom";
        var watch = Stopwatch.StartNew();
        _game.Load(other);
        double first = watch.Elapsed.TotalMilliseconds;
        watch.Restart();
        _game.Load(Room);
        Console.WriteLine($"// {Room}: first load of the process ({other}) {first:F1} ms; {Room} cold after it {watch.Elapsed.TotalMilliseconds:F1} ms");
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public void WarmLoad() => _game.Load(Room);
}
