using System.Diagnostics;
using Oralie.Engine.Testing;
using Oralie.Game.Rooms;
using Oralie.Game.Scenes;
using Oralie.Game.State;

namespace Oralie.Benchmarks.Scenes;

/// <summary>
/// A timed harness: the tooth brushing scene loaded (cold, then warm), and its close button until the
/// bathroom's first frame. Goals: the scene under 400 ms cold and 100 ms warm, the close under 50 ms warm.
/// </summary>
public static class BrushingCloseHarness
{
    public const string Option = "--brushing-close";

    public static int Run()
    {
        using var game = new TestGame(seed: 1);
        GameScenes.RegisterAll(game.Scenes);
        game.Load(Constants.GYMROOM);
        var loads = new List<double>();
        var closes = new List<double>();
        for (int i = 0; i < 12; i++)
        {
            var watch = Stopwatch.StartNew();
            game.Load(Constants.BRUSHING_ROOM);
            loads.Add(watch.Elapsed.TotalMilliseconds);
            game.Step(30); // the bathroom is prepared behind the scene meanwhile
            watch.Restart();
            game.Runtime.FindComponent<BrushingTeethRoom>(false)!.OnButton_Close();
            if (!game.StepUntil(() => game.Scenes.ActiveSceneName == Constants.BATHROOM, 600)) throw new InvalidOperationException("no bathroom");
            closes.Add(watch.Elapsed.TotalMilliseconds);
        }
        Console.WriteLine($"BrushingteethRoom load: cold {loads[0]:F1} ms, warm median {Median(loads.Skip(1))} ms");
        Console.WriteLine($"Close to the bathroom's first frame: cold {closes[0]:F1} ms, warm median {Median(closes.Skip(1))} ms");
        return 0;
    }

    private static string Median(IEnumerable<double> values)
    {
        var sorted = values.OrderBy(v => v).ToArray();
        return sorted[sorted.Length / 2].ToString("F1");
    }
}
