using Oralie.Engine;
using Oralie.Engine.Testing;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.State;

public sealed class AudioManagerTests : IDisposable
{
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
        _game.Prefs.SetInt(Constants.MUSIC, music);
        _game.Load(Constants.SPLASH);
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
        Manager.PlaySound();

        Assert.False(Manager.source.IsPlaying);
    }

    [Fact]
    public void A_missing_music_switch_counts_as_on()
    {
        _game.Load(Constants.SPLASH);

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
        Assert.NotSame(shorter, Manager.abs);
    }
}
