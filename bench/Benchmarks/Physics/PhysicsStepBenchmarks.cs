/*
 * Times a single step of two physics worlds that share a layout but not their forces. Build makes
 * the same walled box, pegs and bodies for both, and its gravity flag decides whether the bodies
 * fall into a heap or fly about. Setup runs each world long enough to reach its typical state and
 * prints the contact counts. Two runtimes are alive at once, so each stretch of stepping first
 * makes the matching one current.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Oralie.Engine;
using Oralie.Engine.Testing;

namespace Oralie.Benchmarks.Physics;

/// <summary>
/// One physics step with 200 dynamic bodies (boxes and balls) and 50 static colliders (four walls
/// and 46 pegs). "Settled" is a resting heap under gravity (the most contact points); "Stirring"
/// is the same crowd without gravity, bouncing about the box for ever (the most new pairs).
/// </summary>
[MemoryDiagnoser]
public class PhysicsStepBenchmarks
{
    private const int DynamicBodies = 200;
    private const float Dt = 0.02f;

    private TestGame _settled = null!;
    private TestGame _stirring = null!;
    private PhysicsWorld _settledWorld = null!;
    private PhysicsWorld _stirringWorld = null!;

    [GlobalSetup]
    public void Setup()
    {
        _settled = Build(gravity: true);
        _settledWorld = PhysicsWorld.Of(_settled.Runtime);
        _stirring = Build(gravity: false);
        _stirringWorld = PhysicsWorld.Of(_stirring.Runtime);
        _settled.Runtime.MakeCurrent();
        // 500 steps of 0.02 s give the bodies ten simulated seconds to fall and come to rest. The
        // stirring crowd needs only two seconds to spread out.
        for (int i = 0; i < 500; i++) _settledWorld.Step(Dt);
        _stirring.Runtime.MakeCurrent();
        for (int i = 0; i < 100; i++) _stirringWorld.Step(Dt);
        Console.WriteLine($"// settled: {_settledWorld.ContactPairCount} pairs, {_settledWorld.ContactPointCount} contact points; " +
                          $"stirring: {_stirringWorld.ContactPairCount} pairs, {_stirringWorld.ContactPointCount} contact points");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _settled.Dispose();
        _stirring.Dispose();
    }

    [Benchmark]
    public void StepSettledHeap()
    {
        // The other benchmark may have run last, so the runtime is chosen again here, and that
        // small cost is part of the measurement.
        _settled.Runtime.MakeCurrent();
        _settledWorld.Step(Dt);
    }

    [Benchmark]
    public void StepStirringCrowd()
    {
        _stirring.Runtime.MakeCurrent();
        _stirringWorld.Step(Dt);
    }

    private static TestGame Build(bool gravity)
    {
        var game = new TestGame(seed: 42);
        int statics = 0;
        game.Build(() =>
        {
            // Positions are centres, so a floor one unit thick at -0.5 has its top at y 0. The
            // four inner faces enclose x from -10 to 10 and y from 0 to 20.
            Wall("Floor", new Vector2(0f, -0.5f), new Vector2(22f, 1f));
            Wall("Roof", new Vector2(0f, 20.5f), new Vector2(22f, 1f));
            Wall("Left", new Vector2(-10.5f, 10f), new Vector2(1f, 20f));
            Wall("Right", new Vector2(10.5f, 10f), new Vector2(1f, 20f));
            statics += 4;
            for (int i = 0; i < 46; i++)
            {
                var peg = new GameObject($"Peg{i}");
                // Rows of ten, with odd rows shifted by one unit to stagger them. Peg 13 is in
                // column 3, row 1, at (-2, 3.6); the top row is at y 8.4, below the lowest bodies
                // at y 10.
                peg.Transform.Position = new Vector3(-9f + (i % 10) * 2f + (i / 10 % 2), 2f + (i / 10) * 1.6f, 0f);
                if (i % 2 == 0) peg.AddComponent<CircleCollider2D>(c => c.Radius = 0.2f);
                else
                {
                    // A quarter-turned square stands on its corner, so bodies meet slopes instead
                    // of a flat top.
                    peg.Transform.LocalEulerAngles = new Vector3(0f, 0f, 45f);
                    peg.AddComponent<BoxCollider2D>(c => c.Size = new Vector2(0.3f, 0.3f));
                }
                statics++;
            }
            var bouncy = new PhysicsMaterial2D(0.2f, gravity ? 0.2f : 1f);
            for (int i = 0; i < DynamicBodies; i++)
            {
                var go = new GameObject($"Body{i}");
                // Twenty columns and ten rows, 0.9 apart. Bodies are 0.5 across, so none overlap
                // at the start, and the last one, at (8.1, 18.1), is still inside the box.
                go.Transform.Position = new Vector3(-9f + (i % 20) * 0.9f, 10f + (i / 20) * 0.9f, 0f);
                if (i % 2 == 0) go.AddComponent<BoxCollider2D>(c => { c.Size = new Vector2(0.5f, 0.5f); c.SharedMaterial = bouncy; });
                else go.AddComponent<CircleCollider2D>(c => { c.Radius = 0.25f; c.SharedMaterial = bouncy; });
                var body = go.AddComponent<Rigidbody2D>();
                if (!gravity)
                {
                    // Without gravity or angular drag the crowd gets its motion from a random
                    // start velocity, up to 6 units a second on each axis, repeatable through the
                    // game's fixed seed.
                    body.GravityScale = 0f;
                    body.AngularDrag = 0f;
                    body.Velocity = new Vector2(Chance.Range(-6f, 6f), Chance.Range(-6f, 6f));
                }
            }
        });
        // Four walls and 46 pegs must add up to the count the benchmark claims, so a change to
        // either fails in the set-up instead of shifting the figures unnoticed.
        if (statics != 50) throw new InvalidOperationException("The scene should hold 50 static colliders.");
        return game;
    }

    private static void Wall(string name, Vector2 at, Vector2 size)
    {
        var go = new GameObject(name);
        go.Transform.Position = new Vector3(at, 0f);
        go.AddComponent<BoxCollider2D>(c => c.Size = size);
    }
}
