using System.Diagnostics;
using Oralie.Engine;
using Oralie.Engine.Testing;
using Oralie.Game.Content.Art;
using Oralie.Game.Content.Foods;
using Oralie.Game.Scenes;
using Oralie.Game.Shops;
using Oralie.Game.State;

namespace Oralie.Benchmarks.Scenes;

/// <summary>
/// A timed harness for the food shop. Goals: each food picture's first drawing under 25 ms, the
/// shop's load from the kitchen under 400 ms cold and 100 ms warm. Run each in a fresh process:
/// dotnet run -c Release --project bench/Benchmarks -- --food-shop            (loads: cold, then warm)
/// dotnet run -c Release --project bench/Benchmarks -- --food-shop pictures   (the 62 first drawings)
/// </summary>
public static class FoodShopHarness
{
    public const string Option = "--food-shop";

    public static int Run(string[] args)
    {
        if (args.Contains("pictures")) Pictures();
        else Loads();
        return 0;
    }

    /// <summary>Each picture drawn for the first time in the process, one after another on this thread.</summary>
    private static void Pictures()
    {
        // Skia's native start-up belongs to whichever drawing comes first in a launch, not to a food.
        long skia = Stopwatch.GetTimestamp();
        ArtCanvas.Render(8, 8, c => c.Clear(SkiaSharp.SKColors.White));
        Console.WriteLine($"Skia's start-up (an 8 x 8 drawing first in the process): {Stopwatch.GetElapsedTime(skia).TotalMilliseconds:F1} ms");
        var times = new List<(int Id, double Ms)>();
        for (int id = 1; id <= FoodPictures.Count; id++)
        {
            long start = Stopwatch.GetTimestamp();
            _ = FoodPictures.Picture(id);
            times.Add((id, Stopwatch.GetElapsedTime(start).TotalMilliseconds));
        }
        var sorted = times.OrderBy(t => t.Ms).ToArray();
        var worst = sorted[^1];
        Console.WriteLine($"food pictures, first drawing: median {sorted[sorted.Length / 2].Ms:F2} ms, max {worst.Ms:F2} ms (food {worst.Id}), " +
                          $"first of all food 1 {times[0].Ms:F2} ms");
        foreach (var (name, draw) in new (string, Func<Sprite>)[] { ("backdrop", () => FoodShopArt.Backdrop), ("cabinet of four rows", () => FoodShopArt.Shelf(4)),
                     ("a tab", () => FoodShopArt.Tab(FoodCategories.MainMeal)), ("basket back", () => FoodShopArt.BasketBack) })
        {
            long start = Stopwatch.GetTimestamp();
            _ = draw();
            Console.WriteLine($"shop picture {name}: {Stopwatch.GetElapsedTime(start).TotalMilliseconds:F2} ms");
        }
        Console.WriteLine("slowest five: " + string.Join(", ", sorted.Reverse().Take(5).Select(t => $"{t.Id}: {t.Ms:F2} ms")));
    }

    /// <summary>
    /// From the kitchen to the shop's first frame (the load's workers drawing, frames stepped as
    /// fast as they run), and back; the first is the cold one.
    /// </summary>
    private static void Loads()
    {
        using var game = new TestGame(seed: 1, loadWorkers: new ThreadPoolLoadWorkers());
        GameScenes.RegisterAll(game.Scenes);
        game.Load(Constants.KITCHENROOM);
        var loads = new List<(double WallMs, double LongestFrameMs, double WorkMs)>();
        for (int i = 0; i < 12; i++)
        {
            var watch = Stopwatch.StartNew();
            var op = SceneLoader.LoadSceneAsync(Constants.FOOD_SHOP) ?? throw new InvalidOperationException("no food shop");
            double longest = 0;
            while (game.Scenes.ActiveSceneName != Constants.FOOD_SHOP)
            {
                long frame = Stopwatch.GetTimestamp();
                game.Step();
                longest = Math.Max(longest, Stopwatch.GetElapsedTime(frame).TotalMilliseconds);
                if (watch.Elapsed.TotalSeconds > 30) throw new InvalidOperationException("the shop never opened");
            }
            long first = Stopwatch.GetTimestamp();
            game.Step(); // the shop's first frame: its objects start
            longest = Math.Max(longest, Stopwatch.GetElapsedTime(first).TotalMilliseconds);
            loads.Add((watch.Elapsed.TotalMilliseconds, longest, op.WorkTime.TotalMilliseconds));

            // back to the kitchen once its load behind the shop is ready
            var shop = game.Runtime.FindComponent<FoodShop>(false)!;
            // the kitchen is drawn on workers in real time: wait by the clock, not by a count of frames
            var behind = Stopwatch.StartNew();
            while (shop.asynch?.IsPrepared != true)
            {
                if (behind.Elapsed.TotalSeconds > 30) throw new InvalidOperationException("no kitchen behind the shop");
                game.Step();
            }
            shop.OnButton_ClosePanelFood();
            if (!game.StepUntil(() => game.Scenes.ActiveSceneName == Constants.KITCHENROOM && !game.Scenes.IsLoading, 10_000))
                throw new InvalidOperationException("no way back to the kitchen");
            game.Step(5);
        }
        var cold = loads[0];
        var warm = loads.Skip(1).OrderBy(l => l.WallMs).ToArray();
        Console.WriteLine($"FoodShop load from the kitchen, cold: {cold.WallMs:F1} ms to its first frame, longest main-thread frame {cold.LongestFrameMs:F1} ms, workers {cold.WorkMs:F1} ms");
        Console.WriteLine($"FoodShop load, warm (11 runs): median {warm[warm.Length / 2].WallMs:F1} ms, max {warm[^1].WallMs:F1} ms; " +
                          $"longest main-thread frame median {warm.Select(l => l.LongestFrameMs).OrderBy(v => v).ElementAt(warm.Length / 2):F1} ms");
        Console.WriteLine($"sprite cache in the shop's last visit: {ArtCache.Count} sprites");
    }
}
