/*
 * Plays the fifth game through its real scenes by loading one, feeding taps and keys in through
 * the input object, stepping frames, and then reading texts, sprites, saved values and the active
 * scene name. xUnit builds a new instance of the class for each test, so the constructor registers
 * the scenes before a load and Dispose tears the game down afterwards. Values a scene picks up on
 * entry, such as the mute flag, the coins or the last score, have to be saved before the load.
 * Tests that change scene by a tap step one more frame before reading the new name.
 */
using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Engine.Testing;
using Oralie.Game.Minigames;
using Oralie.Game.Minigames.Fifth;
using Oralie.Game.Scenes;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Minigames;

/// <summary>The fifth game through its scenes: the menu's switches, the four runs, the game over with its name entry, and the top ten.</summary>
public sealed class ChampionsTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly InputState _input;

    public ChampionsTests()
    {
        GameScenes.RegisterAll(_game.Scenes);
        _input = InputState.Of(_game.Runtime);
    }

    public void Dispose()
    {
        // The hook is static and outlives the test instance, so a counter left in it would go on
        // being called by later tests.
        ArcadeAds.ShowMiniGame5Interstitial = null;
        _game.Dispose();
    }

    private string Scene => _game.Scenes.ActiveSceneName;
    private string TextOf(string name) => _game.Get(name).GetComponent<Text>()!.Content;

    [Fact]
    public void Music_muted_earlier_shows_off_and_one_tap_unmutes_and_the_music_plays_only_in_runs()
    {
        // 1 means muted, and it is saved before the load because the menu picks its sprites as it
        // opens.
        Prefs.SetInt("Muted_Music", 1);
        _game.Load(MiniGame5_Scenes.MINI_GAME_5_MAINMENU_SCENE);
        var menu = _game.Get("Canvas").GetComponent<MiniGame5_ButtonHandler>()!;
        Assert.Same(menu.spriteMusic_Off, _game.Get("ButtonMusic").GetComponent<Image>()!.Sprite);
        Assert.Same(menu.spriteSound_On, _game.Get("ButtonSound").GetComponent<Image>()!.Sprite);
        _game.Step(_input.TapOn(_game.Get("ButtonMusic")));
        Assert.Equal(0, Prefs.GetInt("Muted_Music"));
        Assert.Same(menu.spriteMusic_On, _game.Get("ButtonMusic").GetComponent<Image>()!.Sprite);
        // Unmuting in the menu must not start the music, although its player already exists there;
        // the run scene starts it.
        Assert.False(MiniGame5_BackgroundMusic.instance!.IsPlaying);
        _game.Step(_input.TapOn(_game.Get("ButtonExpert")));
        _game.Step();
        Assert.Equal(MiniGame5_Scenes.MINI_GAME_5_EXPERT_SCENE, Scene);
        Assert.True(MiniGame5_BackgroundMusic.instance!.IsPlaying);
    }

    [Theory]
    [InlineData("ButtonEasy", MiniGame5_Scenes.MINI_GAME_5_EASY_SCENE, 1f)]
    [InlineData("ButtonNormal", MiniGame5_Scenes.MINI_GAME_5_NORMAL_SCENE, 1.25f)]
    [InlineData("ButtonHard", MiniGame5_Scenes.MINI_GAME_5_HARD_SCENE, 1.5f)]
    [InlineData("ButtonExpert", MiniGame5_Scenes.MINI_GAME_5_EXPERT_SCENE, 2f)]
    public void Each_difficulty_starts_a_run_at_once_that_ends_on_a_hit_and_saves_its_score(string button, string scene, float multiplier)
    {
        _game.Load(MiniGame5_Scenes.MINI_GAME_5_MAINMENU_SCENE);
        _game.Step(_input.TapOn(_game.Get(button)));
        _game.Step();
        Assert.Equal(scene, Scene);
        var run = FifthRun.instance!;
        Assert.Equal(multiplier, run.difficulty.Multiplier);
        // Nobody steers, so an obstacle ends the run sooner or later; the bound of 1800 steps
        // keeps a run without a hit from hanging the test.
        Assert.True(_game.StepUntil(() => run.IsOver, 60 * 30));
        int score = run.Score;
        // The time part is cut to a whole number before the stars are added. For example, 10.3
        // seconds at 1.5 with 2 stars gives 77.25, cut to 77, plus 50, so 127.
        Assert.Equal((int)(run.Elapsed * 5f * multiplier) + 25 * run.Stars, score);
        // The hit leaves the run on screen for about a second: the scene is still there after 0.9
        // seconds and gone after 1.1.
        _game.StepSeconds(0.9f);
        Assert.Equal(scene, Scene);
        _game.StepSeconds(0.2f);
        Assert.Equal(MiniGame5_Scenes.MINI_GAME_5_GAMEOVER_SCENE, Scene);
        Assert.Equal(score, Prefs.GetInt("score"));
    }

    [Fact]
    public void A_jump_clears_a_hurdle_and_ducking_passes_under_a_bar()
    {
        _game.Load(MiniGame5_Scenes.MINI_GAME_5_HARD_SCENE);
        var run = FifthRun.instance!;
        var hurdle = run.hurdles[0]!;
        hurdle.SetActive(true);
        // The hurdle is set two units ahead by hand, so the jump does not depend on when the run
        // would bring one; its height stays as the pool made it.
        hurdle.Transform.Position = hurdle.Transform.Position with { X = FifthRun.RunnerX + 2f };
        _game.Step(_input.Key(KeyNames.Space));
        _game.StepSeconds(0.5f);
        Assert.False(run.IsOver);
        // The hurdle has to be well behind the runner, or a run that has not ended would prove
        // nothing about clearing it.
        Assert.True(hurdle.Transform.Position.X < FifthRun.RunnerX - 1f);
        _game.StepSeconds(0.5f);

        var bar = run.bars[0]!;
        bar.SetActive(true);
        bar.Transform.Position = bar.Transform.Position with { X = FifthRun.RunnerX + 2f };
        // KeyDown holds the key over the following steps, as ducking needs, until the KeyUp at the
        // end.
        _input.KeyDown(KeyNames.Down);
        _game.StepSeconds(0.6f);
        Assert.True(run.Ducking);
        Assert.False(run.IsOver);
        _input.KeyUp(KeyNames.Down);
    }

    [Fact]
    public void Escape_pauses_the_run_and_the_pause_menu_pays_nothing()
    {
        // Starting from 10 coins makes a wrong payout show as a changed number.
        Prefs.SetInt(Constants.COINS, 10);
        _game.Load(MiniGame5_Scenes.MINI_GAME_5_NORMAL_SCENE);
        _game.StepSeconds(1f);
        _game.Step(_input.Back());
        var run = FifthRun.instance!;
        Assert.True(run.IsPaused);
        Assert.Equal(0f, Time.TimeScale);
        float elapsed = run.Elapsed;
        _game.StepSeconds(2f);
        // Exact equality is right here, since a time scale of 0 adds nothing to the elapsed time
        // over two stepped seconds.
        Assert.Equal(elapsed, run.Elapsed);
        _game.Step(_input.TapOn(_game.Get("ButtonMenu")));
        _game.Step();
        Assert.Equal(MiniGame5_Scenes.MINI_GAME_5_MAINMENU_SCENE, Scene);
        // The time scale is global, so leaving a paused run has to restore it or the menu would
        // stand still.
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(10, Prefs.GetInt(Constants.COINS));
        Assert.False(Prefs.HasKey("score"));
    }

    [Theory]
    [InlineData(99, 0)]
    [InlineData(250, 2)]
    public void The_game_over_pays_a_coin_per_hundred_points_and_counts_the_death(int score, int coins)
    {
        Prefs.SetInt(Constants.COINS, 5);
        Prefs.SetInt("score", score);
        _game.Load(MiniGame5_Scenes.MINI_GAME_5_GAMEOVER_SCENE);
        // The payout is a whole division by 100: 99 pays 0 and leaves 5 coins, 250 pays 2 and
        // leaves 7.
        Assert.Equal(5 + coins, Prefs.GetInt(Constants.COINS));
        Assert.Equal(1, Prefs.GetInt("MiniGame5_NumberOfDeaths"));
        Assert.Equal("Score : " + score, TextOf("scoreText"));
    }

    [Fact]
    public void An_empty_name_is_stored_as_unknown_runner_when_typing_is_done_then_the_ad_and_the_menu()
    {
        int ads = 0;
        ArcadeAds.ShowMiniGame5Interstitial = () => ads++;
        Prefs.SetInt("score", 40);
        _game.Load(MiniGame5_Scenes.MINI_GAME_5_GAMEOVER_SCENE);
        _game.Step(_input.Key(KeyNames.Return));
        Assert.Equal("Unknown Runner", Prefs.GetString("1MiniGame5_User_Name"));
        // The leading digit of the key is the place in the table, so 40 went in at the top.
        Assert.Equal(40, Prefs.GetInt("1MiniGame5_High_Score"));
        Assert.Equal(1, ads);
        _game.StepSeconds(0.15f);
        Assert.Equal(MiniGame5_Scenes.MINI_GAME_5_MAINMENU_SCENE, Scene);
    }

    [Fact]
    public void A_long_name_follows_the_keyboard_up_to_15_letters_and_back_with_the_keyboard_closed_counts_as_done()
    {
        Prefs.SetInt("score", 70);
        _game.Load(MiniGame5_Scenes.MINI_GAME_5_GAMEOVER_SCENE);
        _game.Step(_input.Type("Speedy Gonzalo the Great"));
        _game.Step();
        // The limit counts spaces: "Speedy Gonzalo" is 14 characters and the space after it the
        // fifteenth. The next backspace removes that space, so the letters past the limit were
        // dropped and not kept out of sight.
        Assert.Equal("Speedy Gonzalo ", TextOf("userName"));
        _game.Step(_input.Key(KeyNames.Backspace));
        _game.Step();
        Assert.Equal("Speedy Gonzalo", TextOf("userName"));
        // back closes the keyboard without finishing: the scene waits
        _game.Step(_input.Back());
        _game.StepSeconds(0.3f);
        Assert.Equal(MiniGame5_Scenes.MINI_GAME_5_GAMEOVER_SCENE, Scene);
        // With the keyboard already closed, the same key now finishes the entry, storing the name
        // and leaving for the menu.
        _game.Step(_input.Back());
        _game.StepSeconds(0.15f);
        Assert.Equal("Speedy Gonzalo", Prefs.GetString("1MiniGame5_User_Name"));
        Assert.Equal(MiniGame5_Scenes.MINI_GAME_5_MAINMENU_SCENE, Scene);
    }

    [Fact]
    public void The_top_ten_shows_best_first_and_back_goes_to_the_menu()
    {
        // The scores go in unsorted and with a tie: B and C both have 30, and B stays above C
        // because it came first.
        FifthKeys.TopTen.Add(30, "B");
        FifthKeys.TopTen.Add(50, "A");
        FifthKeys.TopTen.Add(30, "C");
        _game.Load(MiniGame5_Scenes.MINI_GAME_5_LEADERBOARD_SCENE);
        Assert.Equal("A", TextOf("userName1"));
        Assert.Equal("B", TextOf("userName2"));
        Assert.Equal("C", TextOf("userName3"));
        Assert.Equal("50", TextOf("score1"));
        _game.Step(_input.Back());
        _game.Step();
        Assert.Equal(MiniGame5_Scenes.MINI_GAME_5_MAINMENU_SCENE, Scene);
        _game.Step(_input.Back());
        _game.Step();
        Assert.Equal(Constants.MINIGAMES, Scene);
    }
}
