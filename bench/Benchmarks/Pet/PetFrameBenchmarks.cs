using System.Numerics;
using BenchmarkDotNet.Attributes;
using Oralie.Engine;
using Oralie.Engine.Testing;
using Oralie.Game.Pet;
using Oralie.Game.State;

namespace Oralie.Benchmarks.Pet;

/// <summary>
/// One frame of a room with the baby showing what the hidden adult dances: two state machines,
/// two posed rigs of about 70 objects each, signs moving. Goal: well under 0.5 ms, nothing
/// allocated per frame.
/// </summary>
[MemoryDiagnoser]
public class PetFrameBenchmarks
{
    private TestGame _game = null!;

    [Params(Constants.IDLE, Constants.DANCE_1)]
    public string State { get; set; } = Constants.IDLE;

    [GlobalSetup]
    public void Setup()
    {
        _game = new TestGame(seed: 1);
        _game.Prefs.SetInt(Constants.XP_LEVEL, 100);
        foreach (var meter in new[] { Constants.LIVINGROOM_ENERGY, Constants.KITCHENROOM_ENERGY, Constants.BATHROOM_ENERGY, Constants.BEDROOM_ENERGY })
            _game.Prefs.SetFloat(meter, 50f);
        _game.Register(Constants.LIVINGROOM, _ =>
        {
            var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
            camera.AddComponent<Camera>();
            PetFactory.CreateAdult(position: new Vector3(0f, -2f, 0f));
            PetFactory.CreateBaby(position: new Vector3(0f, -2f, 0f));
        });
        _game.Load(Constants.LIVINGROOM);
        Character.Live!.PlayAnimation(State);
        _game.Step(30);
        const int frames = 300;
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++) _game.Runtime.RunFrame(1f / 60f);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Console.WriteLine($"// bytes allocated per frame ({State}): {bytes / (double)frames:F1}");
    }

    [Benchmark]
    public void OneFrame() => _game.Runtime.RunFrame(1f / 60f);

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();
}
