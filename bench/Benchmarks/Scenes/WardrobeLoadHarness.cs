using System.Diagnostics;
using Oralie.Engine.Testing;
using Oralie.Game.Scenes;
using Oralie.Game.State;

namespace Oralie.Benchmarks.Scenes;

/// <summary>
/// A timed harness: the wardrobe loaded as the rooms load it (at once, no preparation) until its first
/// frame, the very first time in a process (nothing drawn yet), then from the bedroom and back many
/// times. Goals: under 400 ms cold and 100 ms warm.
/// </summary>
public static class WardrobeLoadHarness
{
    public const string Option = "--wardrobe-load";

    /// <summary>With this second argument the bedroom is loaded first, as a player comes in from a room.</summary>
    public const string FromRoom = "--from-room";

    public static int Run(bool fromRoom = false)
    {
        using var game = new TestGame(seed: 1);
        GameScenes.RegisterAll(game.Scenes);
        game.Prefs.SetInt(Constants.XP_LEVEL, 6000);
        game.Prefs.SetInt(Constants.COINS, 5000);
        // A dressed pet: every kind of item is loaded and put on.
        foreach (var (category, index) in new[] { (Constants.OUTFIT, 2), (Constants.SKINS, 1), (Constants.FOOTWEAR, 1), (Constants.HATS, 3), (Constants.GLASSES, 2), (Constants.HAIR, 4) })
            game.Prefs.SetInt(Oralie.Game.Shops.WardrobeKeys.Choice(category), index);

        var watch = Stopwatch.StartNew();
        if (fromRoom)
        {
            game.Load(Constants.BEDROOM);
            Console.WriteLine($"BedRoom as the first scene of the process: {watch.Elapsed.TotalMilliseconds:F1} ms");
            game.Step(10);
        }
        watch.Restart();
        game.Load(Constants.WARDROBE);
        double cold = watch.Elapsed.TotalMilliseconds;

        var warm = new List<double>();
        var back = new List<double>();
        for (int i = 0; i < 20; i++)
        {
            watch.Restart();
            game.Load(Constants.BEDROOM);
            back.Add(watch.Elapsed.TotalMilliseconds);
            game.Step(10);
            watch.Restart();
            game.Load(Constants.WARDROBE);
            warm.Add(watch.Elapsed.TotalMilliseconds);
            game.Step(10);
        }
        Console.WriteLine($"Wardrobe load to its first frame: cold {cold:F1} ms ({(fromRoom ? "first time, from the bedroom" : "first scene of the process")}), warm median {Median(warm)} ms, warm max {warm.Max():F1} ms");
        Console.WriteLine($"BedRoom load from the wardrobe: first {back[0]:F1} ms, warm median {Median(back.Skip(1))} ms");
        return 0;
    }

    private static string Median(IEnumerable<double> values)
    {
        var sorted = values.OrderBy(v => v).ToArray();
        return sorted[sorted.Length / 2].ToString("F1");
    }
}
