using System.Diagnostics;
using System.Numerics;
using Oralie.Benchmarks.Host;
using Oralie.Engine;
using Oralie.Engine.Testing;
using Oralie.Game.Shops;
using Oralie.Game.Scenes;
using Oralie.Game.State;

namespace Oralie.Benchmarks.Scenes;

/// <summary>
/// A timed harness: headless kitchen frames while a finger drags a table food around the pet's
/// mouth (the eating layer fading, the mouth scrubbed every physics step), each frame with the
/// renderer's draw submission. Now and then the food is let go on the mouth and eaten, and the
/// arrows turn the table. Goal: a frame under 4 ms of CPU.
/// </summary>
public static class KitchenDragHarness
{
    public const string Option = "--kitchen-drag";
    private const int Rounds = 40;
    private const int FramesPerRound = 90;

    public static int Run()
    {
        using var game = new TestGame(seed: 1);
        GameScenes.RegisterAll(game.Scenes);
        game.Prefs.SetInt(Constants.SOUND, 1);
        game.Prefs.SetInt(Constants.MUSIC, 1);
        game.Prefs.SetInt(Constants.XP_LEVEL, Constants.GROWNUP_LEVEL_THRESHOLD);
        // grown up and celebrated long ago: the kitchen stays, with no panel over the table
        game.Prefs.SetInt(Constants.JUSTGROWNUP, 1);
        game.Prefs.SetInt(Oralie.Game.Hud.HudKeys.LAST_CELEBRATED_LEVEL, XpLevel.LevelOf(Constants.GROWNUP_LEVEL_THRESHOLD));
        foreach (var food in FoodCatalogue.Default.itemList.Take(8)) game.Prefs.SetInt(food.foodName, 1000);
        game.Load(Constants.KITCHENROOM);
        game.StepSeconds(3f);
        if (game.Scenes.ActiveSceneName != Constants.KITCHENROOM || FoodUtils.instance == null)
            throw new InvalidOperationException($"the kitchen did not stay ('{game.Scenes.ActiveSceneName}' is on)");

        var input = InputState.Of(game.Runtime);
        var submission = new DrawSubmissionWork();
        var table = FoodUtils.instance!;
        var mouth = game.Runtime.FindObjectIncludingInactive(FoodTouchFollower.MouthName)!.Transform.Position;
        var frames = new List<double>(Rounds * FramesPerRound);
        float sink = 0f;
        var cpu = TimeSpan.Zero;
        var watch = new Stopwatch();
        int eatingFrames = 0;

        for (int round = 0; round < Rounds + 2; round++)
        {
            bool measured = round >= 2; // two rounds to warm up
            game.Prefs.SetFloat(Constants.KITCHENROOM_ENERGY, 20f);
            if (round % 4 == 3) { table.OnButtonRightArrow(); game.StepSeconds(1.2f); }
            var piece = table.foodOnPosition[1]!.Transform.GetChild(1);
            var from = piece.Position;
            game.Step(input.Press(Screen(from)));
            var cpuStart = Process.GetCurrentProcess().TotalProcessorTime;
            for (int f = 0; f < FramesPerRound; f++)
            {
                // a loop that sweeps in and out of the mouth's range
                float a = f * 0.11f;
                var at = new Vector3(mouth.X + MathF.Cos(a) * 6f, mouth.Y + MathF.Sin(a * 0.7f) * 4f - 2f, from.Z);
                input.MoveTo(Screen(at));
                watch.Restart();
                game.Step();
                sink += submission.Submit(game.Runtime);
                watch.Stop();
                if (measured) frames.Add(watch.Elapsed.TotalMilliseconds);
                if (measured && Oralie.Game.Pet.Character.instance!.anim.GetLayerWeight(1) > 0f) eatingFrames++;
            }
            if (measured) cpu += Process.GetCurrentProcess().TotalProcessorTime - cpuStart;
            input.MoveTo(Screen(new Vector3(mouth.X, mouth.Y, from.Z)));
            game.Step(2);
            game.Step(input.Release());
            game.Step(5);
        }

        frames.Sort();
        double P(double q) => frames[Math.Min(frames.Count - 1, (int)(q * frames.Count))];
        Console.WriteLine($"Kitchen frame while dragging a food ({frames.Count} frames, draw submission included):");
        Console.WriteLine($"  wall: median {P(0.5):F3} ms, p95 {P(0.95):F3} ms, max {frames[^1]:F3} ms");
        Console.WriteLine($"  process CPU: {cpu.TotalMilliseconds / frames.Count:F3} ms a frame; frames over 4 ms: {frames.Count(f => f > 4.0)}, gen-0 collections: {GC.CollectionCount(0)}");
        int bites = FoodCatalogue.Default.itemList.Take(8).Sum(f => 1000 - game.Prefs.GetInt(f.foodName));
        Console.WriteLine($"  {bites} portions eaten, the mouth opening in {eatingFrames} of the frames (sum {sink:F0})");
        return 0;
    }

    private static Vector2 Screen(Vector3 world)
    {
        var s = Camera.Main!.WorldToScreenPoint(world);
        return new Vector2(s.X, s.Y);
    }
}
