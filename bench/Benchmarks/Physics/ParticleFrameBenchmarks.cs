/*
 * Times one simulation step of a full particle system, once in world space and once in local
 * space. Both systems share one game and one Configure, so the space and the object's rotation are
 * what set them apart. The benchmarks call Simulate directly, which leaves the rest of a game
 * frame out and moves only the system being measured.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Oralie.Engine;
using Oralie.Engine.Testing;

namespace Oralie.Benchmarks.Physics;

/// <summary>
/// One 60 Hz frame of a system held at 20,000 live particles (its cap): every particle moves
/// under gravity, fades and shrinks along its curves, about 330 die and as many are born.
/// </summary>
[MemoryDiagnoser]
public class ParticleFrameBenchmarks
{
    private TestGame _game = null!;
    private ParticleSystem _worldSpace = null!;
    private ParticleSystem _localSpace = null!;

    [GlobalSetup]
    public void Setup()
    {
        _game = new TestGame(seed: 9);
        _game.Build(() =>
        {
            var go = new GameObject("Fountain");
            _worldSpace = go.AddComponent<ParticleSystem>(p => Configure(p, ParticleSimulationSpace.World));
            var other = new GameObject("Spray");
            // The turn makes this system's local axes differ from the world's.
            other.Transform.LocalEulerAngles = new Vector3(0f, 0f, 30f);
            _localSpace = other.AddComponent<ParticleSystem>(p => Configure(p, ParticleSimulationSpace.Local));
        });
        // 180 steps are three seconds, well beyond the longest lifetime of 1.1 s, so the first
        // particles are gone and births and deaths have evened out.
        for (int i = 0; i < 180; i++) { _worldSpace.Simulate(1f / 60f); _localSpace.Simulate(1f / 60f); }
        Console.WriteLine($"// live particles: {_worldSpace.ParticleCount} (world), {_localSpace.ParticleCount} (local)");
    }

    private static void Configure(ParticleSystem p, ParticleSimulationSpace space)
    {
        p.MaxParticles = ParticleSystem.MaxParticlesPerSystem;
        // At a mean lifetime of one second this rate would sustain 25,000 particles, more than the
        // cap. It offers about 417 births a frame against some 333 deaths, so the system stays
        // full.
        p.RateOverTime = 25_000f;
        p.StartLifetime = MinMaxFloat.Between(0.9f, 1.1f);
        p.StartSpeed = MinMaxFloat.Between(2f, 6f);
        p.StartSize = MinMaxFloat.Between(0.05f, 0.2f);
        p.StartColor = MinMaxColor.Between(Color.White, new Color(0.6f, 0.8f, 1f));
        p.RotationSpeed = MinMaxFloat.Between(-90f, 90f);
        p.GravityModifier = 0.3f;
        // Full opacity lasts for 70% of the lifetime, and the fade to nothing takes up the rest.
        p.ColorOverLifetime = new ParticleGradient((0f, Color.White), (0.7f, Color.White), (1f, Color.White.WithAlpha(0f)));
        p.SizeOverLifetime = ParticleCurve.Linear(1f, 0.2f);
        p.SimulationSpace = space;
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public int AdvanceFrameWorldSpace()
    {
        _worldSpace.Simulate(1f / 60f);
        return _worldSpace.ParticleCount;
    }

    [Benchmark]
    public int AdvanceFrameLocalSpace()
    {
        _localSpace.Simulate(1f / 60f);
        return _localSpace.ParticleCount;
    }
}
