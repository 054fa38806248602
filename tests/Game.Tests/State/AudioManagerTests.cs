/*
 * Checks when the background music plays: at launch, on scene loads, with the music switch off,
 * and while the clip is still being made. Loading the splash scene creates the AudioManager, and
 * the other rooms registered by the constructor hold a plain object, so tests that move on to them
 * still look at the manager made at launch. A launch helper has to run before Manager is read.
 * Launch waits for the finished clip, while LaunchWithMusicStillBeingMade hands back an unfinished
 * task that the test completes or fails itself.
 */
using Oralie.Engine;
using Oralie.Engine.Testing;
using Oralie.Game.Content.Sound;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.State;

public sealed class AudioManagerTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so saved settings and the live
    /// manager start afresh and Dispose ends that one game.
    /// </summary>
    private readonly TestGame _game = new(seed: 5);

    private static readonly string[] Scenes =
    [
        Constants.SPLASH, Constants.LIVINGROOM, Constants.KITCHENROOM, Constants.PUZZLE, Constants.LEVELS_ROOM,
        "MiniGame1", "MiniGame2", "MiniGame4", "MiniGame1_Menu", "MiniGame3_GameScene", "MiniGame5_HardScene", "ColoringBookMainMenu",
    ];

    public AudioManagerTests()
    {
        foreach (string scene in Scenes)
        {
            // The loop variable is new on each pass, so the builder keeps its own scene name even
            // though it runs later, at load time.
            _game.Register(scene, _ =>
            {
                if (scene == Constants.SPLASH) new GameObject("AudioManager").AddComponent<AudioManager>();
                else new GameObject("Room");
            });
        }
    }

    public void Dispose() => _game.Dispose();

    private AudioManager Manager => AudioManager.Live!;

    private void Launch(int music = 1)
    {
        // The switch is saved before the load so that the manager finds it when it starts.
        _game.Prefs.SetInt(Constants.MUSIC, music);
        LoadSplash();
    }

    // The music is made on a worker; once it is ready the next frame takes it.
    private void LoadSplash()
    {
        _game.Load(Constants.SPLASH);
        // Wait returns false after a minute, so a stuck worker fails the test instead of hanging
        // it.
        Assert.True(Manager.MusicReady.Wait(TimeSpan.FromMinutes(1)));
        _game.Step();
    }

    [Fact]
    public void The_music_starts_at_launch_loops_and_survives_room_changes_without_a_restart()
    {
        Launch();
        Assert.True(Manager.source!.IsPlaying);
        Assert.True(Manager.source.Loop);
        Assert.Same(Manager.backgroundMusic, Manager.source.Clip);

        _game.Load(Constants.LIVINGROOM);
        _game.StepSeconds(2f);
        // Two seconds of play move the position off zero, so a restart during the kitchen load
        // would show as a smaller Time.
        float before = Manager.source.Time;
        _game.Load(Constants.KITCHENROOM);

        Assert.True(Manager.source.IsPlaying);
        Assert.True(Manager.source.Time >= before);
    }

    [Theory]
    [InlineData("MiniGame1", false)]
    [InlineData("MiniGame2", false)]
    [InlineData("MiniGame4", false)]
    [InlineData("MiniGame3_GameScene", false)]
    [InlineData("MiniGame5_HardScene", false)]
    [InlineData("ColoringBookMainMenu", false)]
    [InlineData("MiniGame1_Menu", true)] // the first three games must match the whole name
    [InlineData(Constants.PUZZLE, true)]
    [InlineData(Constants.LEVELS_ROOM, true)]
    public void Each_scene_load_decides_whether_the_music_plays(string scene, bool plays)
    {
        Launch();

        _game.Load(scene);
        Assert.Equal(plays, Manager.source!.IsPlaying);

        // The false rows need this second load: it proves that a silent scene only pauses the
        // music's turn and that the next ordinary room brings it back.
        _game.Load(Constants.LIVINGROOM);
        Assert.True(Manager.source.IsPlaying);
    }

    [Fact]
    public void With_the_music_switch_off_no_scene_load_starts_it()
    {
        Launch(music: 0);
        Assert.False(Manager.source!.IsPlaying);

        _game.Load(Constants.LIVINGROOM);
        _game.Load(Constants.KITCHENROOM);
        // A direct request must obey the switch too, not only the scene loads.
        Manager.PlaySound();

        Assert.False(Manager.source.IsPlaying);
    }

    [Fact]
    public void A_missing_music_switch_counts_as_on()
    {
        // Launch is bypassed because it would write the switch, and this case needs the key to be
        // absent.
        LoadSplash();

        Assert.True(Manager.source!.IsPlaying);
    }

    [Fact]
    public void Stopping_for_an_activity_and_playing_again_restarts_the_tune()
    {
        Launch();
        _game.Load(Constants.LIVINGROOM);

        Manager.StopSound();
        Assert.False(Manager.source!.IsPlaying);
        Manager.PlaySound();
        // The repeated call must not set a second source playing, which the count of playing
        // sources below would reveal as 2.
        Manager.PlaySound();

        Assert.True(Manager.source.IsPlaying);
        Assert.Equal(1, Manager.source.GameObject.Runtime.FindComponents<AudioSource>(true).Count(s => s.IsPlaying));
    }

    [Fact]
    public void A_clip_given_in_place_of_the_library_one_is_kept()
    {
        Launch();
        AudioClip shorter = AudioClip.Create("short", 100, 1, 22050);

        Manager.weights = shorter;

        Assert.Same(shorter, Manager.weights);
        // Guards against one replacement being shared by all clips: setting weights must leave abs
        // alone.
        Assert.NotSame(shorter, Manager.abs);
    }

    private TaskCompletionSource<AudioClip> LaunchWithMusicStillBeingMade(int music = 1)
    {
        var making = new TaskCompletionSource<AudioClip>();
        // A separate scene is needed because the splash builder adds a manager with its default
        // music maker. Here the maker is replaced in the AddComponent callback and returns the
        // task held by the test.
        _game.Register("Start", _ => new GameObject("AudioManager").AddComponent<AudioManager>(m =>
        {
            m.library = new SoundLibrary();
            m.musicMaker = _ => making.Task;
        }));
        _game.Prefs.SetInt(Constants.MUSIC, music);
        _game.Load("Start");
        return making;
    }

    [Theory]
    [InlineData(Constants.LIVINGROOM, 1, true)]
    [InlineData("MiniGame1", 1, false)]      // left for a music-free scene before the music was ready
    [InlineData(Constants.LIVINGROOM, 0, false)]
    public void Frames_go_on_in_silence_until_the_music_is_made_then_it_starts_if_still_wanted(string scene, int music, bool plays)
    {
        TaskCompletionSource<AudioClip> making = LaunchWithMusicStillBeingMade(music);
        _game.Load(scene);
        _game.Step(10);
        Assert.False(Manager.source!.IsPlaying);
        Assert.False(Manager.MusicReady.IsCompleted);

        AudioClip tune = AudioClip.Create("backgroundMusic", 22050, 1, 22050);
        making.SetResult(tune);
        // One frame is enough to take the finished clip. It is put on the source in all three
        // rows, even where the scene or the switch keeps it silent.
        _game.Step();

        Assert.Equal(plays, Manager.source.IsPlaying);
        Assert.Same(tune, Manager.source.Clip);
        Assert.Same(tune, Manager.backgroundMusic);
    }

    [Fact]
    public void Music_that_could_not_be_made_leaves_the_game_silent_and_says_so()
    {
        TaskCompletionSource<AudioClip> making = LaunchWithMusicStillBeingMade();
        making.SetException(new InvalidOperationException("no tune"));
        _game.Step();

        // This room would normally have music, so silence here shows that the failure outlasts a
        // scene load and that frames carry on without throwing.
        _game.Load(Constants.LIVINGROOM);
        _game.Step();

        Assert.False(Manager.source!.IsPlaying);
        Assert.True(_game.Logged("The background music could not be made"));
    }
}
