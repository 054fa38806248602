using System.Diagnostics;
using BenchmarkDotNet.Attributes;
using Oralie.Engine;
using Oralie.Engine.Testing;
using Oralie.Game.Scenes;

namespace Oralie.Benchmarks.Scenes;

/// <summary>
/// Loading a room scene: its recipe built, every object awake and started (one frame). Cold is the
/// first load in a process, which draws the room's pictures; the benchmark itself measures warm
/// loads, with the pictures cached. Goals: under 400 ms cold, under 100 ms warm.
/// </summary>
[MemoryDiagnoser]
public class RoomLoadBenchmarks
{
    private TestGame _game = null!;

    [Params("LivingRoom", "KitchenRoom", "BathRoom", "ToiletRoom", "BedRoom", "GymRoom", "PlaygroundRoom", "StageRoom")]
    public string Room { get; set; } = "LivingRoom";

    [GlobalSetup]
    public void Setup()
    {
        _game = new TestGame(seed: 1);
        GameScenes.RegisterAll(_game.Scenes);
        var watch = Stopwatch.StartNew();
        _game.Load(Room);
        Console.WriteLine($"// {Room}: cold load {watch.Elapsed.TotalMilliseconds:F1} ms");
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public void WarmLoad() => _game.Load(Room);
}
