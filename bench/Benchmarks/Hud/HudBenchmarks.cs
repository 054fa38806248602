using System.Diagnostics;
using BenchmarkDotNet.Attributes;
using Oralie.Engine;
using Oralie.Engine.Testing;
using Oralie.Game.Hud;
using Oralie.Game.Scenes.Hud;
using Oralie.Game.State;

namespace Oralie.Benchmarks.Hud;

/// <summary>
/// The room HUD: building it into a scene with its art already drawn (goal: well under the 100 ms
/// a warm room load may take), and one frame of a room at rest with the HUD (goal: a small part of
/// the 4 ms frame, nothing allocated). The first, cold build (drawing every sprite) is timed once
/// in the set-up and printed.
/// </summary>
[MemoryDiagnoser]
public class HudBenchmarks
{
    private TestGame _game = null!;
    private int _load;

    [GlobalSetup]
    public void Setup()
    {
        _game = new TestGame(seed: 1);
        foreach (string room in new[] { Constants.KITCHENROOM, Constants.LIVINGROOM })
        {
            string name = room;
            _game.Register(name, _ =>
            {
                HudBuilder.Build(name);
                new GameObject("Wallet").AddComponent<Wallet>();
            });
        }
        _game.Build(() =>
        {
            var managers = new GameObject("Managers");
            managers.AddComponent<EnergyHandler>();
            managers.AddComponent<XpLevel>();
        });
        var clock = Stopwatch.StartNew();
        _game.Load(Constants.KITCHENROOM);
        Console.WriteLine($"// Cold HUD build (every sprite drawn): {clock.Elapsed.TotalMilliseconds:0.0} ms");
        _game.Step(120);
    }

    /// <summary>Switches between two rooms: the old HUD goes, the new one is built and started.</summary>
    [Benchmark]
    public void LoadRoomWithHud() => _game.Load(++_load % 2 == 0 ? Constants.KITCHENROOM : Constants.LIVINGROOM);

    /// <summary>One frame of a room at rest: the HUD's per-frame step, its panels and meters.</summary>
    [Benchmark]
    public void FrameAtRest() => _game.Step();

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();
}
