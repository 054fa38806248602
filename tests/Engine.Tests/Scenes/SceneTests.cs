/*
 * Loads scenes through a TestGame and checks what a switch destroys, keeps and reports. Splash and
 * Room each create one named object, and the build list gives them indexes 0 and 1, so loads by
 * name and by number both work. A load request does not switch at once, so the tests step the game
 * before they look at the result. The Loader behaviour covers a load that is started and awaited
 * from inside a sequence.
 */
using System.Collections;
using Oralie.Engine.Testing;
using Xunit;

namespace Oralie.Engine.Tests.Scenes;

public sealed class SceneTests : IDisposable
{
    private readonly TestGame _game = new();

    public SceneTests()
    {
        _game.Register("Splash", _ => new GameObject("splashThing"));
        _game.Register("Room", _ => new GameObject("roomThing"));
        _game.Scenes.SetBuildList("Splash", "Room");
    }

    public void Dispose() => _game.Dispose();

    private sealed class Loader : Behaviour
    {
        public readonly List<string> Seen = new();
        public IEnumerator LoadFromInside()
        {
            yield return null;
            SceneLoader.LoadScene("Room");
            // Holds the sequence until the requested load is through; reading the name straight
            // after LoadScene would still find the old scene.
            yield return WaitSceneLoad.Instance;
            Seen.Add(SceneLoader.ActiveSceneName);
        }
    }

    [Fact]
    public void Loading_replaces_objects_except_kept_ones_and_raises_the_notice()
    {
        var loaded = new List<string>();
        _game.Scenes.SceneLoaded += s => loaded.Add(s.Name);
        _game.Load("Splash");
        var kept = new GameObject("manager");
        // Has to happen before the next load, which would otherwise destroy the object along with
        // its scene.
        EngineObject.DontDestroyOnLoad(kept);
        var splashThing = _game.Find("splashThing")!;

        _game.Scenes.LoadScene(1);
        Assert.NotNull(_game.Find("splashThing")); // switch happens at the frame's end
        _game.Step();
        Assert.False(splashThing.Alive());
        Assert.True(kept.Alive());
        Assert.NotNull(_game.Find("roomThing"));
        // The handler was added before the first load, so it hears both scenes, in order.
        Assert.Equal(new[] { "Splash", "Room" }, loaded);
        Assert.Equal("Room", _game.Scenes.ActiveSceneName);
        Assert.Equal(1, _game.Scenes.ActiveScene!.BuildIndex);
    }

    [Fact]
    public void Unknown_scene_is_logged_and_ignored()
    {
        _game.Load("Splash");
        Assert.False(SceneLoader.LoadScene("Nowhere"));
        Assert.Null(SceneLoader.LoadSceneAsync("Nowhere"));
        // The build list has two entries, so 7 is out of range; like an unknown name, it gives
        // false and not an exception.
        Assert.False(SceneLoader.LoadScene(7));
        _game.Step();
        Assert.Equal("Splash", _game.Scenes.ActiveSceneName);
        Assert.True(_game.Logged("Nowhere"));
    }

    [Fact]
    public void Async_load_reports_progress_and_can_hold_activation()
    {
        _game.Load("Splash");
        var op = SceneLoader.LoadSceneAsync("Room")!;
        op.AllowSceneActivation = false;
        var seen = new List<float>();
        // Sixty frames are enough for the held load to reach its ceiling of 0.9, where it must
        // stay until activation is allowed.
        for (int i = 0; i < 60; i++) { _game.Step(); seen.Add(op.Progress); }
        Assert.Equal(0.9f, seen[^1], 3);
        // Pairs each reading with the next one, so a single backward step in progress would fail.
        Assert.True(seen.Zip(seen.Skip(1)).All(p => p.Second >= p.First));
        Assert.False(op.IsDone);
        Assert.Equal("Splash", _game.Scenes.ActiveSceneName);

        op.AllowSceneActivation = true;
        _game.Step();
        Assert.True(op.IsDone);
        Assert.Equal(1f, op.Progress);
        Assert.Equal("Room", _game.Scenes.ActiveSceneName);
    }

    [Fact]
    public void A_sequence_of_a_kept_object_can_load_and_wait_for_the_load()
    {
        _game.Load("Splash");
        var loader = new GameObject("loader").AddComponent<Loader>();
        // The sequence runs on this object, so it must outlive the switch in order to resume and
        // record the new scene's name.
        EngineObject.DontDestroyOnLoad(loader.GameObject);
        _game.Step();
        loader.StartSequence(loader.LoadFromInside());
        // Leaves frames for the opening null wait, the switch and the resume after it.
        _game.Step(4);
        Assert.Equal(new[] { "Room" }, loader.Seen);
    }

    [Fact]
    public void Static_instances_of_an_unloaded_scene_read_as_absent()
    {
        _game.Load("Splash");
        var thing = _game.Find("splashThing");
        Assert.True(thing.Alive());
        _game.Scenes.LoadScene("Room");
        _game.Step();
        // The variable still holds the same reference; Alive() turns false because the switch
        // destroyed the object behind it.
        Assert.False(thing.Alive());
    }
}
