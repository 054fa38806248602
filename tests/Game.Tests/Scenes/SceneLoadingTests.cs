/*
 * Tests how a scene load is split into steps: picture jobs go to load workers, the scene is built
 * on a later frame, and the art cache drops what the old room held. Tests build their game through
 * Started; those that must stop between the steps pass or assign ManualLoadWorkers, whose jobs run
 * when the test says so, and then step frames by hand. Rooms supplies the cases for the room
 * change, and Prepared picks out the cache keys that must not be drawn during the build, with
 * hud/room/lock exempt. ArtCache is reached statically, so tests forget keys before checking that
 * they are drawn.
 */
using Oralie.Engine;
using Oralie.Engine.Testing;
using Oralie.Game.Content.Art;
using Oralie.Game.Content.Hud;
using Oralie.Game.Content.Rooms;
using Oralie.Game.Scenes;
using Oralie.Game.Startup;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Scenes;

public sealed class SceneLoadingTests
{
    /// <summary>
    /// Registers the real scenes before a test loads one by name. With null the choice of workers
    /// is left to TestGame, and jobs then need no manual running.
    /// </summary>
    private static TestGame Started(ILoadWorkers? workers = null)
    {
        var game = new TestGame(loadWorkers: workers);
        GameScenes.RegisterAll(game.Scenes);
        return game;
    }

    [Fact]
    public void After_Next_the_router_loads_the_living_room_behind_the_overlay()
    {
        var workers = new ManualLoadWorkers();
        using var game = Started(workers);
        game.Prefs.SetInt(Constants.COINS, 5);
        Launch.ToNext(game);
        Assert.Equal(Constants.SPLASH, game.Scenes.ActiveSceneName);
        Launch.PressNext(game);
        Assert.True(game.StepUntil(() => game.Scenes.ActiveSceneName == StartupScenes.StartRouter, 30));
        game.Step(2); // the router asks for the room as it starts; the workers get it the frame after
        var router = StartRouter.instance!.progress!;
        var overlay = router.overlay!;
        Assert.True(overlay.GetComponent<Canvas>()!.Enabled);
        Assert.Equal("0%", overlay.GetComponentInChildren<Text>(true)!.Content);

        // At least two jobs are needed to stop the load partway, because the half is an integer
        // division: 7 pending jobs run 3 and leave 4, while a single job would run none.
        int jobs = workers.Pending;
        Assert.True(jobs > 1);
        for (int i = 0; i < jobs / 2; i++) workers.RunNext();
        game.Step();
        // Read only after the step, so that the bar, the text and load.Progress describe the same
        // frame. A progress of 0.42 must show as a fill of 0.42 and the text 42%.
        var load = router.load!;
        var fill = overlay.Transform.GetChild(0).GetChild(0).GameObject.GetComponent<Image>()!;
        Assert.Equal(load.Progress, fill.FillAmount, 3);
        Assert.Equal(NumberFormat.Pattern("{0:N0}%", load.Progress * 100f), overlay.GetComponentInChildren<Text>(true)!.Content);
        // With jobs still pending the router scene must stay active, since the room may not be
        // built from half its art.
        Assert.Equal(StartupScenes.StartRouter, game.Scenes.ActiveSceneName);

        workers.RunAll();
        // Once the jobs are done the switch may take two frames at most. The overlay was fetched
        // in the router scene and is checked again after the switch.
        Assert.True(game.StepUntil(() => game.Scenes.ActiveSceneName == Constants.LIVINGROOM, 2));
        game.Step();
        Assert.False(overlay.GetComponent<Canvas>()!.Enabled);
    }

    /// <summary>
    /// Takes the cases from the room list itself, so a room added to RoomScenes is tested without a
    /// change here.
    /// </summary>
    public static TheoryData<string> Rooms()
    {
        var data = new TheoryData<string>();
        foreach (var room in RoomDesigns.RoomScenes) data.Add(room);
        return data;
    }

    /// <summary>What a room's load draws ahead: the room's own pictures, its furniture, the pet and the room strip.</summary>
    private static bool Prepared(string key, string room)
        => key.StartsWith("Room/" + room + "/", StringComparison.Ordinal) || key.StartsWith("Furniture/" + room + "/", StringComparison.Ordinal)
           || key.StartsWith("Pet/", StringComparison.Ordinal) || key.StartsWith("Room/Props/", StringComparison.Ordinal) || (key.StartsWith("hud/room/", StringComparison.Ordinal) && key != "hud/room/lock");

    [Theory]
    [MemberData(nameof(Rooms))]
    public void A_room_change_leaves_the_room_and_pet_art_to_the_workers(string room)
    {
        using var game = Started();
        // The start must differ from the room under test, or there would be no room change: the
        // gym is entered from the toilet room, the others from the gym.
        string from = room == Constants.GYMROOM ? Constants.TOILETROOM : Constants.GYMROOM;
        game.Load(from);
        // Drawn anew, as on a room's first visit of a run.
        ArtCache.Forget("Room/" + room + "/");
        ArtCache.Forget("Pet/");
        ArtCache.Forget("Room/Props/");
        // Forgets the strip pictures one HudRoom name at a time, not the whole hud/room/ prefix,
        // which would also take in the lock that Prepared leaves out.
        foreach (var strip in Enum.GetNames<HudRoom>()) ArtCache.Forget("hud/room/" + strip + "/");
        var workers = new ManualLoadWorkers();
        // Swapped in after the first load, so that load finishes without manual steps and Pending
        // counts jobs of the tested change alone.
        game.Scenes.Workers = workers;

        SceneLoader.LoadSceneAsync(room);
        game.Step();
        Assert.True(workers.Pending > 0);
        workers.RunAll();
        Assert.True(ArtCache.Contains("Room/" + room + "/Background"));
        var drawnWhileBuilding = new List<string>();
        bool building = true;
        // Notes the keys drawn until SceneLoaded clears the flag, so later drawing is not held
        // against the build. The lock keeps the list whole if Drawn is raised on several threads.
        void Record(string key) { if (building) lock (drawnWhileBuilding) drawnWhileBuilding.Add(key); }
        ArtCache.Drawn += Record;
        game.Scenes.SceneLoaded += _ => building = false;
        // This single step has to build the whole room. The handler is removed even when the step
        // throws, because the static event would otherwise keep calling it in later tests.
        try { game.Step(); }
        finally { ArtCache.Drawn -= Record; }

        Assert.Equal(room, game.Scenes.ActiveSceneName);
        Assert.DoesNotContain(drawnWhileBuilding, key => Prepared(key, room));
    }

    [Theory]
    [InlineData(Constants.LEVELS_ROOM, "LevelMap/Sky")]
    [InlineData(Constants.MINIGAMES, "MiniGames/Background")]
    public void The_map_and_the_launcher_draw_their_big_pictures_ahead(string scene, string key)
    {
        using var game = Started();
        game.Load(Constants.GYMROOM);
        ArtCache.Forget(key);
        var workers = new ManualLoadWorkers();
        game.Scenes.Workers = workers;
        SceneLoader.LoadSceneAsync(scene);
        game.Step();
        // The step has queued the picture but no job has run, so a key found here would mean that
        // the frame itself drew it.
        Assert.False(ArtCache.Contains(key));
        workers.RunAll();
        Assert.True(ArtCache.Contains(key));
        game.Step();
        Assert.Equal(scene, game.Scenes.ActiveSceneName);
    }

    [Fact]
    public void A_room_lets_go_of_the_last_rooms_pictures_and_keeps_its_own()
    {
        using var game = Started();
        game.Load(Constants.KITCHENROOM);
        // Proves the kitchen picture was there to begin with; without this the later check for its
        // absence could pass for nothing.
        Assert.True(ArtCache.Contains("Room/KitchenRoom/Background"));
        SceneLoader.LoadSceneAsync(Constants.BATHROOM);
        Assert.True(game.StepUntil(() => game.Scenes.ActiveSceneName == Constants.BATHROOM, 3));
        Assert.False(ArtCache.Contains("Room/KitchenRoom/Background"));
        Assert.DoesNotContain(FurnitureCatalogue.Default.itemList.Where(i => i.sceneName == Constants.KITCHENROOM),
            i => ArtCache.Contains("Furniture/KitchenRoom/" + i.objectParentName + "/" + i.itemName));
        Assert.True(ArtCache.Contains("Room/BathRoom/Background"));
        // Pet art is shared by the rooms, so it has to outlive the change that drops the kitchen's
        // pictures and furniture.
        Assert.True(ArtCache.Contains("Pet/Sign/Stars/0"));

        // Leaving for a scene that is not a room must release the room's pictures as well.
        game.Load(Constants.LEVELS_ROOM);
        Assert.False(ArtCache.Contains("Room/BathRoom/Background"));
        Assert.True(ArtCache.Contains("LevelMap/Sky"));
    }
}
