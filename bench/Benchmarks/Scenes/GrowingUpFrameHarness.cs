using System.Diagnostics;
using System.Numerics;
using Oralie.Benchmarks.Host;
using Oralie.Engine;
using Oralie.Engine.Raylib;
using Oralie.Engine.Testing;
using Oralie.Game.Scenes;
using Oralie.Game.State;

namespace Oralie.Benchmarks.Scenes;

/// <summary>
/// A timed harness: "GrowingUpRoom" frames while its star burst is at its cap (2,000 live stars),
/// each frame the runtime's step plus the renderer's CPU side (sprites and UI submission, and the
/// stars' quad corners as the particle painter computes them). Goal: under 4 ms a frame.
/// </summary>
public static class GrowingUpFrameHarness
{
    public const string Option = "--growing-up";

    public static int Run()
    {
        var frames = new List<double>();
        int peakStars = 0;
        var work = new DrawSubmissionWork();
        float sink = 0f;
        for (int run = 0; run < 8; run++)
        {
            using var game = new TestGame(seed: run + 1);
            GameScenes.RegisterAll(game.Scenes);
            game.Prefs.SetInt(Constants.SOUND, 1);
            game.Load(Constants.GROWING_UP_ROOM);
            var stars = game.Get(GrowingUpRoomScene.ControllerName).GetComponent<ParticleSystem>()!;
            // to the burst, and a little into it so the cap is reached
            if (!game.StepUntil(() => stars.ParticleCount >= Oralie.Game.Startup.GrownUpTransformation.MaxStars, 60 * 6))
                throw new InvalidOperationException("the stars never reached their cap");
            // until the first stars die (5 s after the burst) every frame carries the full 2,000
            for (int i = 0; i < 60 * 4; i++)
            {
                long start = Stopwatch.GetTimestamp();
                game.Runtime.RunFrame(TestGame.FrameSeconds);
                sink += work.Submit(game.Runtime) + StarQuads(game.Runtime);
                double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                if (run > 0) frames.Add(ms); // the first run warms the code up
                if (run > 0 && ms > 4.0) Console.WriteLine($"// slow frame: run {run}, frame {i} after the cap, {ms:F2} ms, gen0 GCs so far {GC.CollectionCount(0)}");
                peakStars = Math.Max(peakStars, stars.ParticleCount);
            }
        }
        frames.Sort();
        Console.WriteLine($"GrowingUpRoom frame with {peakStars} live stars over {frames.Count} frames: " +
                          $"median {frames[frames.Count / 2]:F3} ms, p95 {frames[(int)(frames.Count * 0.95)]:F3} ms, p99 {frames[(int)(frames.Count * 0.99)]:F3} ms, max {frames[^1]:F3} ms (goal < 4 ms)");
        GC.KeepAlive(sink);
        return 0;
    }

    /// <summary>What the particle painter computes per particle before it hands raylib a quad.</summary>
    private static float StarQuads(Runtime runtime)
    {
        var camera = Camera.Main!;
        var m = camera.WorldToScreenMatrix * RaylibRenderer.FlipY(camera.TargetHeight);
        float unit = new Vector2(m.M11, m.M12).Length();
        float sum = 0f;
        var systems = ParticleRegistry.Of(runtime).Active;
        for (int s = 0; s < systems.Count; s++)
        {
            var particles = systems[s].GetParticles();
            for (int i = 0; i < particles.Count; i++)
            {
                var w = particles.WorldPosition(i);
                var centre = Vector3.Transform(new Vector3(w, particles.Z), m);
                float half = particles.Sizes[i] * unit * 0.5f;
                float r = -particles.Rotations[i] * (MathF.PI / 180f);
                var turn = new Vector2(MathF.Cos(r), MathF.Sin(r));
                var ax = turn * half;
                var ay = new Vector2(-turn.Y, turn.X) * half;
                var c = new Vector2(centre.X, centre.Y);
                sum += (c - ax - ay).X + (c + ax + ay).Y + particles.Colors[i].A;
            }
        }
        return sum;
    }
}
