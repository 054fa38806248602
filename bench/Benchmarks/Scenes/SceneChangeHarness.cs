using System.Diagnostics;
using System.Globalization;
using Oralie.Engine;
using Oralie.Engine.Testing;
using Oralie.Game.Content.Art;
using Oralie.Game.Scenes;
using Oralie.Game.Startup;
using Oralie.Game.State;

namespace Oralie.Benchmarks.Scenes;

/// <summary>
/// A launch and a walk through every room, headless, frames paced at 60 a second as the window
/// would: prints the first room's load (main-thread frame time against the whole load), the
/// longest main-thread frame of each room change, and the longest of all changes once the game runs.
/// Run in a fresh process (the first load of a launch includes compiling the code):
/// dotnet run -c Release --project bench/Benchmarks -- --scene-changes
/// </summary>
public static class SceneChangeHarness
{
    public const string Option = "--scene-changes";

    private const double FrameBudgetMs = 1000.0 / 60.0;

    private static readonly string[] Tour =
    {
        Constants.KITCHENROOM, Constants.BATHROOM, Constants.TOILETROOM, Constants.BEDROOM, Constants.GYMROOM,
        Constants.PLAYGROUNDROOM, Constants.STAGEROOM, Constants.LEVELS_ROOM, Constants.MINIGAMES,
        Constants.LIVINGROOM, Constants.KITCHENROOM, Constants.BATHROOM,
    };

    public static int Run()
    {
        var launch = Stopwatch.StartNew();
        using var game = new TestGame(seed: 1, loadWorkers: new ThreadPoolLoadWorkers());
        GameScenes.RegisterAll(game.Scenes);
        game.Prefs.SetInt(Constants.COINS, 0); // a returning player: the router goes home
        game.Runtime.StartAt(GameScenes.BuildList[0]);
        double startMs = launch.Elapsed.TotalMilliseconds;
        // The splash turns its spinner first; the first room's load starts with Next.
        while (Hide_Splash.instance?.btnNext?.Transform.LocalScale != System.Numerics.Vector3.One) game.Runtime.RunFrame(TestGame.FrameSeconds);
        Hide_Splash.instance!.OnButton_Next();

        SceneLoadOperation? firstLoad = null;
        var first = Frames(game, Constants.LIVINGROOM,
            () => firstLoad ??= StartRouter.instance?.progress?.load);
        Print($"start scene built in {startMs:F1} ms");
        Print($"first room ({Constants.LIVINGROOM}): ready {first.WallMs:F1} ms after Next; main thread {first.MainMs:F1} ms " +
              $"(from Next: frames {first.MainMs:F1}), longest frame {first.LongestMs:F1} ms, worker time {firstLoad?.WorkTime.TotalMilliseconds ?? 0:F1} ms over {firstLoad?.JobCount ?? 0} jobs");

        Print($"sprite cache in the first room: {ArtCache.Count} sprites, {ArtCache.PixelBytes / (1024.0 * 1024.0):F1} MB of pixels");
        double worst = 0;
        foreach (var room in Tour)
        {
            var op = SceneLoader.LoadSceneAsync(room) ?? throw new InvalidOperationException(room);
            var change = Frames(game, room);
            worst = Math.Max(worst, change.LongestMs);
            Print($"{room,-15} change {change.WallMs,7:F1} ms over {change.Count,3} frames; longest frame {change.LongestMs,6:F1} ms; main {change.MainMs,6:F1} ms; workers {op.WorkTime.TotalMilliseconds,6:F1} ms over {op.JobCount} jobs");
        }
        Print($"longest main-thread frame of any room change once the game runs: {worst:F1} ms");
        Print($"sprite cache after the tour: {ArtCache.Count} sprites, {ArtCache.PixelBytes / (1024.0 * 1024.0):F1} MB of pixels");
        FirstShows(game);
        Print($"peak working set {Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024.0):F0} MB");
        return 0;
    }

    /// <summary>
    /// Art the room holds hidden (closed panels, other faces) is drawn when it first shows, in the
    /// frame for small drawings and on a worker for big ones: prints what each drawing costs.
    /// </summary>
    private static void FirstShows(TestGame game)
    {
        double longest = 0, total = 0;
        string slowest = "none";
        int count = 0;
        foreach (var image in game.Runtime.FindComponents<Image>(includeInactive: true))
        {
            if (image.Sprite?.Texture is not { HasPixelsInMemory: false } texture) continue;
            var draw = Stopwatch.StartNew();
            texture.EnsurePixels();
            double ms = draw.Elapsed.TotalMilliseconds;
            total += ms;
            count++;
            if (ms > longest) (longest, slowest) = (ms, $"{texture.Name} {texture.Width} x {texture.Height}");
        }
        Print($"first show of the {game.Scenes.ActiveSceneName}'s hidden art: {count} drawings, {total:F1} ms in all, longest {longest:F1} ms ({slowest})");
    }

    private readonly record struct Change(double WallMs, double MainMs, double LongestMs, double FirstFrameMs, int Count);

    /// <summary>Steps paced frames until <paramref name="room"/> is active and has run two frames.</summary>
    private static Change Frames(TestGame game, string room, Action? afterFrame = null)
    {
        var wall = Stopwatch.StartNew();
        double main = 0, longest = 0, firstFrame = -1;
        int count = 0, after = -1;
        while (after < 2)
        {
            var frame = Stopwatch.StartNew();
            game.Runtime.RunFrame(TestGame.FrameSeconds);
            double ms = frame.Elapsed.TotalMilliseconds;
            afterFrame?.Invoke();
            if (firstFrame < 0) firstFrame = ms;
            main += ms;
            longest = Math.Max(longest, ms);
            count++;
            if (game.Scenes.ActiveSceneName == room && !game.Scenes.IsLoading) after++;
            double rest = FrameBudgetMs - frame.Elapsed.TotalMilliseconds;
            if (rest > 1) Thread.Sleep(TimeSpan.FromMilliseconds(rest));
            if (count > 6000) throw new InvalidOperationException($"{room} did not load.");
        }
        return new Change(wall.Elapsed.TotalMilliseconds, main, longest, firstFrame, count);
    }

    private static void Print(string line) => Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"// {line}"));
}
