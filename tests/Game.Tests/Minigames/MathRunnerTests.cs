/*
 * Tests the math runner at two levels: the question maker, coin formula and top ten are called
 * directly, while the runs, menus and panels are played through loaded scenes. The scenes share
 * static fields on GameScene and PlayerControl, such as the score, the end text, the death flag
 * and pending moves, so a test can set up a game over by writing them before the load. Changes to
 * a run itself, such as holding the obstacles still, come after the load. Results are read from
 * texts, saved values and those same static fields.
 */
using System.Numerics;
using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Engine.Testing;
using Oralie.Game.Minigames;
using Oralie.Game.Minigames.MathRunner;
using Oralie.Game.Scenes;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Minigames;

/// <summary>The math runner played through its scenes: questions, the clock, obstacles, jump and slide, the game over and the top ten.</summary>
public sealed class MathRunnerTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly InputState _input;

    public MathRunnerTests()
    {
        GameScenes.RegisterAll(_game.Scenes);
        _input = InputState.Of(_game.Runtime);
    }

    public void Dispose()
    {
        // This static hook would otherwise still point at a finished test's counter when a later
        // test leaves the game over.
        ArcadeAds.ShowMiniGame3Interstitial = null;
        _game.Dispose();
    }

    private string Scene => _game.Scenes.ActiveSceneName;
    private string TextOf(string name) => _game.Get(name).GetComponent<Text>()!.Content;
    private GameObject Runner => _game.Get("Player");

    /// <summary>A run where the obstacles stay put, so only the questions and the clock matter.</summary>
    private void StartStillRun()
    {
        _game.Load(MiniGame3Scenes.MINI_GAME_3_GAME_SCENE);
        // It follows the load because a new run starts with its obstacles moving.
        GameScene.canMoveObs = false;
    }

    private void TapAnswer(bool right)
    {
        // Comparing the two truths picks the button. With the answer on 2, a right tap compares
        // true with false and takes 2, while a wrong tap compares false with false and takes 1.
        int button = right == (GameScene.currentAnswer == 1) ? 1 : 2;
        _game.Step(_input.TapOn(_game.Get("ButtonAnswer" + button)));
    }

    [Fact]
    public void Questions_hold_their_rules_over_many_seeds()
    {
        var seen = new HashSet<string>();
        for (int seed = 0; seed < 2000; seed++)
        {
            var random = new Random(seed);
            // Make asks for ranges with both ends included, while Random.Next leaves out its upper
            // end, hence the + 1.
            var q = MathQuestion.Make((a, b) => random.Next(a, b + 1));
            seen.Add(q.Symbol);
            // The wrong answer is off by 1 to 3 in either direction, so it can't equal the right
            // one.
            Assert.InRange(Math.Abs(q.Wrong - q.Answer), 1, 3);
            Assert.Equal(q.CurrentAnswer == 1 ? q.Answer : q.Wrong, q.Ans1);
            Assert.Equal(q.CurrentAnswer == 1 ? q.Wrong : q.Answer, q.Ans2);
            int expected = q.Symbol switch
            {
                "+" => q.Num1 + q.Num2,
                "-" => q.Num1 - q.Num2,
                "x" => q.Num1 * q.Num2,
                "÷" => q.Num1 / q.Num2,
                _ => throw new InvalidOperationException(q.Symbol),
            };
            Assert.Equal(expected, q.Answer);
            if (q.Symbol == "÷")
            {
                // Divisions must come out even, since the expected value above uses whole division
                // and would hide a remainder.
                Assert.Equal(0, q.Num1 % q.Num2);
                Assert.InRange(q.Answer, 1, 10);
            }
        }
        // Both sides are sorted because a set has no order to rely on; the comparison shows that
        // all four operators came up.
        Assert.Equal(new[] { "+", "-", "x", "÷" }.OrderBy(s => s), seen.OrderBy(s => s));
    }

    /// <summary>
    /// Row one: 3 and 9 with op 2 make 3 - 9 = -6; s = 2 subtracts d = 3 for the wrong -9, and
    /// placement 1 puts the answer first. Row two: op 4 builds the division backwards, 4 times 6 =
    /// 24, so 24 ÷ 4 = 6; s = 1 adds 2 for the wrong 8, and placement 2 puts the answer second.
    /// </summary>
    [Theory]
    // draws in order: a, b, op, s, d, placement
    [InlineData(new[] { 3, 9, 2, 2, 3, 1 }, 3, "-", 9, -6, -9, 1)]
    [InlineData(new[] { 4, 6, 4, 1, 2, 2 }, 24, "÷", 4, 6, 8, 2)]
    [InlineData(new[] { 7, 8, 3, 1, 1, 1 }, 7, "x", 8, 56, 57, 1)]
    public void The_draws_come_in_their_order(int[] draws, int num1, string symbol, int num2, int answer, int wrong, int currentAnswer)
    {
        int i = 0;
        // The asked ranges are ignored and the listed values handed out in turn; a seventh draw
        // would run past the array and fail the test.
        var q = MathQuestion.Make((_, _) => draws[i++]);
        Assert.Equal(new MathQuestion(num1, symbol, num2, answer, wrong, currentAnswer), q);
    }

    [Fact]
    public void The_clock_runs_down_to_0_and_a_second_later_the_run_is_time_up()
    {
        StartStillRun();
        Assert.Equal("10", TextOf("timeNumber"));
        // The extra 0.05 seconds puts the check safely past the tenth tick.
        _game.StepSeconds(10.05f);
        Assert.Equal("0", TextOf("timeNumber"));
        // Showing 0 is not the end yet: the player has one more second, in which an answer still
        // counts.
        Assert.False(GameScene.playerDead);
        _game.StepSeconds(1f);
        Assert.True(GameScene.playerDead);
        Assert.Equal("Time Up!", GameScene.overTextValue);
        Assert.Equal("10", TextOf("timeNumber"));
        // The ended run stays on screen for a moment before the game over opens, within 0.75
        // seconds.
        _game.StepSeconds(0.75f);
        Assert.Equal(MiniGame3Scenes.MINI_GAME_3_GAMEOVER_SCENE, Scene);
    }

    [Fact]
    public void A_right_answer_scores_in_its_frame_and_restarts_the_clock_even_at_0_and_a_wrong_one_ends_the_run()
    {
        StartStillRun();
        _game.StepSeconds(10.05f);
        Assert.Equal("0", TextOf("timeNumber"));
        TapAnswer(right: true);
        // TapAnswer stepped a single frame, so score, clock and new question must all have changed
        // in the frame of the tap.
        Assert.Equal("1", TextOf("scoreNumber"));
        Assert.Equal("10", TextOf("timeNumber"));
        var q = GameScene.instance!.Question;
        Assert.Equal(q.Ans1.ToString(), _game.Get("ButtonAnswer1").GetComponentInChildren<Text>()!.Content);
        Assert.Equal(q.Ans2.ToString(), _game.Get("ButtonAnswer2").GetComponentInChildren<Text>()!.Content);
        Assert.Equal(q.Symbol, TextOf("symbol"));

        TapAnswer(right: false);
        Assert.True(GameScene.playerDead);
        Assert.Equal("Incorrect!", GameScene.overTextValue);
        // A right answer after the end must not count, so the score stays at 1.
        TapAnswer(right: true);
        Assert.Equal(1, GameScene.currentScoreNum);
    }

    [Fact]
    public void Keys_answer_jump_and_slide()
    {
        StartStillRun();
        _game.StepSeconds(0.5f);
        int right = GameScene.currentAnswer;
        // Key "1" answers with the first button and the right arrow with the second, so the key
        // follows the side the answer is on.
        _game.Step(_input.Key(right == 1 ? "1" : KeyNames.Right));
        Assert.Equal(1, GameScene.currentScoreNum);

        float groundY = Runner.Transform.Position.Y;
        _game.Step(_input.Key(KeyNames.Space));
        _game.StepSeconds(0.3f);
        Assert.True(Runner.Transform.Position.Y > groundY + 1f);
        // Two seconds give the jump time to land, because the slide below is tested from the
        // ground.
        _game.StepSeconds(2f);
        Assert.True(PlayerControl.grounded);

        var bar = _game.Get(Obstacle.UpName).GetComponent<Collider2D>()!;
        _game.Step(_input.Key(KeyNames.Down));
        _game.Step(2);
        // Sliding works by switching off the sign's collider, not by changing the runner, so the
        // collider has to come back when the slide ends.
        Assert.False(bar.Enabled);
        Assert.True(PlayerControl.sliding);
        // A slide lasts about a second and a half; this wait ends just after it.
        _game.StepSeconds(1.55f);
        Assert.True(bar.Enabled);
        Assert.False(PlayerControl.sliding);
    }

    [Fact]
    public void A_jump_left_over_from_the_last_run_does_not_fire_when_the_next_begins()
    {
        StartStillRun();
        _game.StepSeconds(0.5f);
        float groundY = Runner.Transform.Position.Y;
        // Both flags are static and stay set if a key is pressed as a run ends; the next run has
        // to drop them as it starts.
        PlayerControl.jump = true;
        PlayerControl.slide = true;
        _game.Load(MiniGame3Scenes.MINI_GAME_3_GAME_SCENE);
        GameScene.canMoveObs = false;
        _game.StepSeconds(0.4f);
        // The small range allows for the runner settling on the ground, but a jump would rise far
        // beyond it.
        Assert.InRange(Runner.Transform.Position.Y, groundY - 0.1f, groundY + 0.1f);
        Assert.False(PlayerControl.sliding);
    }

    [Fact]
    public void The_crate_must_be_jumped_and_touching_it_ends_the_run_as_game_over()
    {
        _game.Load(MiniGame3Scenes.MINI_GAME_3_GAME_SCENE);
        // 1 sends the crate, the obstacle to jump over, and 2 the sign to slide under; setting it
        // replaces the random choice.
        GameScene.currentObstalce2Move = 1;
        Assert.True(_game.StepUntil(() => GameScene.playerDead, 60 * 8));
        Assert.Equal("Game Over!", GameScene.overTextValue);
        Assert.False(GameScene.canMoveObs);
        var crate = _game.Get(Obstacle.DownName).Transform.Position.X;
        // The obstacles stop at the hit, so the crate must still stand at the runner, which shows
        // that it caused the end.
        Assert.InRange(crate, MiniGame3Scene.RunnerX - 1.5f, MiniGame3Scene.RunnerX + 1.5f);
    }

    [Fact]
    public void Sliding_passes_under_the_sign()
    {
        _game.Load(MiniGame3Scenes.MINI_GAME_3_GAME_SCENE);
        GameScene.currentObstalce2Move = 2;
        var sign = _game.Get(Obstacle.UpName).Transform;
        // The slide is short, so it starts only when the sign is near; started earlier, it could
        // be over before the sign arrives.
        Assert.True(_game.StepUntil(() => sign.Position.X < MiniGame3Scene.RunnerX + 2.5f, 60 * 8));
        _game.Step(_input.Key(KeyNames.Down));
        Assert.True(_game.StepUntil(() => sign.Position.X < MiniGame3Scene.RunnerX - 2f, 60 * 3));
        Assert.False(GameScene.playerDead);
    }

    /// <summary>
    /// The quotient is rounded, and halves go to the even neighbour: 4 / 1.6 = 2.5 pays 2, 12 / 1.6
    /// = 7.5 pays 8 and 20 / 1.6 = 12.5 pays 12. Others go to the nearest, so 10 / 1.6 = 6.25 pays
    /// 6.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(4, 2)]
    [InlineData(10, 6)]
    [InlineData(12, 8)]
    [InlineData(20, 12)]
    public void The_game_over_pays_score_over_1_6_rounded_to_even(int score, int coins)
    {
        Assert.Equal(coins, GameOverScene.CoinsFor(score));
        Prefs.SetInt(Constants.COINS, 100);
        GameScene.currentScoreNum = score;
        _game.Load(MiniGame3Scenes.MINI_GAME_3_GAMEOVER_SCENE);
        Assert.Equal(100 + coins, Prefs.GetInt(Constants.COINS));
        Assert.Equal(score, Prefs.GetInt("Score"));
    }

    [Fact]
    public void With_no_coins_key_the_game_over_still_keeps_the_best_and_titles_the_end()
    {
        // "Score" holds the best result so far, and a run of 3 must not overwrite the 7.
        Prefs.SetInt("Score", 7);
        GameScene.currentScoreNum = 3;
        GameScene.overTextValue = "Time Up!";
        _game.Load(MiniGame3Scenes.MINI_GAME_3_GAMEOVER_SCENE);
        // Coins are paid only onto an existing key, and the game over must not create one.
        Assert.False(Prefs.HasKey(Constants.COINS));
        Assert.Equal("7", TextOf("bestNumber"));
        Assert.Equal("3", TextOf("scoreNumber"));
        Assert.Equal("Time Up!", TextOf("overText"));
    }

    [Fact]
    public void A_player_who_never_types_is_stored_once_as_unknown_cowboy_and_the_ad_shows_on_leaving()
    {
        int ads = 0;
        ArcadeAds.ShowMiniGame3Interstitial = () => ads++;
        GameScene.currentScoreNum = 0;
        _game.Load(MiniGame3Scenes.MINI_GAME_3_GAMEOVER_SCENE);
        var over = _game.Get("Card").GetComponent<GameOverScene>()!;
        // two leave actions in one frame
        over.OnButtonHome();
        over.OnButtonPlay();
        _game.Step();
        Assert.Equal("Unknown  Cowboy", Prefs.GetString("1MiniGame3_User_Name"));
        Assert.Equal(0, Prefs.GetInt("1MiniGame3_High_Score"));
        // The second leave action must not store the player again, so no name may appear in second
        // place.
        Assert.Equal("", Prefs.GetString("2MiniGame3_User_Name"));
        Assert.Equal(1, ads);
        // Home came first, so it decides where the game goes, and the later play action has no
        // effect.
        Assert.Equal(MiniGame3Scenes.MINI_GAME_3_MENU_SCENE, Scene);
    }

    [Fact]
    public void A_typed_name_follows_the_keyboard_with_its_prefix_backspace_too_and_stops_at_16_letters()
    {
        GameScene.currentScoreNum = 5;
        _game.Load(MiniGame3Scenes.MINI_GAME_3_GAMEOVER_SCENE);
        _game.Step(_input.TapOn(_game.Get("ButtonShowKeyboard")));
        _game.Step(_input.Type("Abcdefghijklmnopqrstuvwxyz"));
        _game.Step();
        // The 16 letters are counted without the "Cowboy  " prefix, so the input stops at p, the
        // sixteenth letter.
        Assert.Equal("Cowboy  Abcdefghijklmnop", TextOf("userName"));
        _game.Step(_input.Key(KeyNames.Backspace));
        _game.Step();
        Assert.Equal("Cowboy  Abcdefghijklmno", TextOf("userName"));
        _game.Step(_input.Key(KeyNames.Return));
        // Return closes the keyboard but does not leave; here the name is stored when a button
        // leaves the scene.
        _game.Step(2);
        Assert.Equal(MiniGame3Scenes.MINI_GAME_3_GAMEOVER_SCENE, Scene);
        _game.Step(_input.TapOn(_game.Get("ButtonHome")));
        _game.Step();
        Assert.Equal("Cowboy  Abcdefghijklmno", Prefs.GetString("1MiniGame3_User_Name"));
        Assert.Equal(5, Prefs.GetInt("1MiniGame3_High_Score"));
    }

    [Theory]
    // the runner: ties above, and 0 enters an empty table
    [InlineData(true, true, 5, 1, 0, 1)]
    [InlineData(true, true, 0, 1, 0, 1)]
    // the fifth game: ties below, and 0 never enters
    [InlineData(false, false, 5, 2, 0, 0)]
    [InlineData(false, false, 0, 0, 0, 0)]
    public void The_top_ten_places_ties_and_zeros_by_its_rules(bool tiesAbove, bool zeroEnters, int score, int tiePlace, int empty, int zeroPlace)
    {
        _ = empty;
        var table = new ArcadeTopTen("T_High", "T_Name", tiesAbove, zeroEnters);
        // Add returns the place taken, counted from 1, or 0 when the score did not get in.
        Assert.Equal(zeroPlace, table.Add(0, "zero"));
        // Removing the stored score frees the first place again, so the tie below starts from an
        // empty table.
        if (zeroPlace > 0) Prefs.DeleteKey("1T_High");
        if (score == 0) return;
        Assert.Equal(1, table.Add(score, "old"));
        // An equal score goes in above the older one and returns 1 when ties go above, or below it
        // and returns 2.
        Assert.Equal(tiePlace, table.Add(score, "new"));
        Assert.Equal(tiesAbove ? "new" : "old", table.NameAt(1));
        Assert.Equal(tiesAbove ? "old" : "new", table.NameAt(2));
    }

    [Fact]
    public void The_top_ten_keeps_ten_best_first_and_drops_the_eleventh()
    {
        // Rising scores make each entry the new best, so every add pushes the whole table down and
        // the eleventh drops the 1.
        for (int s = 1; s <= 11; s++) MathRunnerKeys.TopTen.Add(s, "p" + s);
        for (int k = 1; k <= 10; k++)
        {
            // Place k holds 12 - k: the first has 11 and the tenth has 2.
            Assert.Equal(12 - k, Prefs.GetInt(k + "MiniGame3_High_Score"));
            Assert.Equal("p" + (12 - k), Prefs.GetString(k + "MiniGame3_User_Name"));
        }
        // A zero may enter an empty table, but it does not beat the 2 at the end of a full one.
        Assert.Equal(0, MathRunnerKeys.TopTen.Add(0, "late"));
        Assert.False(Prefs.HasKey("11MiniGame3_High_Score"));

        _game.Load(MiniGame3Scenes.MINI_GAME_3_LEADERBOARD_SCENE);
        Assert.Equal("11", TextOf("score1"));
        Assert.Equal("p2", TextOf("userName10"));
        _game.Step(_input.Back());
        _game.Step();
        Assert.Equal(MiniGame3Scenes.MINI_GAME_3_MENU_SCENE, Scene);
    }

    [Fact]
    public void The_menu_is_landscape_its_sound_switch_is_saved_and_the_music_plays_only_in_a_run()
    {
        _game.Load(MiniGame3Scenes.MINI_GAME_3_MENU_SCENE);
        Assert.True(Screen.IsLandscape);
        Assert.False(BackgroundMusic.instance!.IsPlaying);
        _game.Step(_input.TapOn(_game.Get("ButtonPlay")));
        _game.Step();
        Assert.Equal(MiniGame3Scenes.MINI_GAME_3_LOADING_SCENE, Scene);
        // The loading scene moves on by itself within 0.8 seconds.
        _game.StepSeconds(0.8f);
        Assert.Equal(MiniGame3Scenes.MINI_GAME_3_GAME_SCENE, Scene);
        Assert.True(BackgroundMusic.instance!.IsPlaying);

        _game.Step(_input.Back());
        _game.Step();
        Assert.Equal(MiniGame3Scenes.MINI_GAME_3_MENU_SCENE, Scene);
        Assert.False(BackgroundMusic.instance!.IsPlaying);
        _game.Step(_input.TapOn(_game.Get("ButtonSound")));
        Assert.Equal(1, Prefs.GetInt("IsSoundMuted"));
        // A fresh run is loaded to show that the saved mute also keeps the music silent where it
        // would otherwise play.
        _game.Load(MiniGame3Scenes.MINI_GAME_3_GAME_SCENE);
        Assert.False(BackgroundMusic.instance!.IsPlaying);

        _game.Load(MiniGame3Scenes.MINI_GAME_3_MENU_SCENE);
        _game.Step(_input.TapOn(_game.Get("ButtonExit")));
        _game.Step(2);
        Assert.Equal(Constants.MINIGAMES, Scene);
        // The minigame list is not landscape, so leaving has to turn the screen back.
        Assert.False(Screen.IsLandscape);
    }

    /// <summary>
    /// Four kinds jump away by (dx, dy) and ease back to their place: slideToLeftSide starts at
    /// (-17, 2) and ends at (3, 2). inGameEndScroller starts at its place, (3, 2), and eases to the
    /// origin instead.
    /// </summary>
    [Theory]
    [InlineData(Tweenbuttons.inGameEndScroller, 0f, 0f, 0f, 0f)]
    [InlineData(Tweenbuttons.slideToLeftSide, -20f, 0f, 3f, 2f)]
    [InlineData(Tweenbuttons.slideToRightSide, 20f, 0f, 3f, 2f)]
    [InlineData(Tweenbuttons.bringToTop, 0f, 10f, 3f, 2f)]
    [InlineData(Tweenbuttons.bringToDown, 0f, -20f, 3f, 2f)]
    public void A_shown_panel_jumps_by_its_kind_eases_in_over_a_second_and_is_put_back_when_hidden(Tweenbuttons kind, float dx, float dy, float endX, float endY)
    {
        var place = new Vector3(3f, 2f, 0f);
        GameObject panel = null!;
        _game.Build(() =>
        {
            panel = new GameObject("Panel");
            panel.Transform.LocalPosition = place;
            panel.AddComponent<tweens>(t => t.buttonTween = kind);
        });
        Assert.Equal(place + new Vector3(dx, dy, 0f), panel.Transform.LocalPosition);
        _game.StepSeconds(0.5f);
        Assert.NotEqual(new Vector3(endX, endY, 0f), panel.Transform.LocalPosition);
        _game.StepSeconds(0.55f);
        Assert.Equal(new Vector3(endX, endY, 0f), panel.Transform.LocalPosition);

        panel.SetActive(false);
        // Hiding restores the place at once; otherwise the next show would add its jump to
        // wherever the panel had stopped.
        Assert.Equal(place, panel.Transform.LocalPosition);
        panel.SetActive(true);
        Assert.Equal(place + new Vector3(dx, dy, 0f), panel.Transform.LocalPosition);
        _game.Step();
        // This time the panel is hidden one frame into its ease, and over the next 1.1 seconds the
        // ease must not go on moving it.
        panel.SetActive(false);
        _game.StepSeconds(1.1f);
        Assert.Equal(place, panel.Transform.LocalPosition);
    }

    [Fact]
    public void The_end_card_scrolls_up_to_the_middle_and_the_menu_buttons_slide_back_to_their_places()
    {
        _game.Load(MiniGame3Scenes.MINI_GAME_3_GAMEOVER_SCENE);
        var card = _game.Get("Card").GetComponent<RectTransform>()!;
        Assert.True(card.AnchoredPosition.Y < -500f);
        _game.StepSeconds(1.05f);
        Assert.Equal(Vector3.Zero, card.Transform.LocalPosition);

        _game.Load(MiniGame3Scenes.MINI_GAME_3_MENU_SCENE);
        var info = _game.Get("ButtonInfo").GetComponent<RectTransform>()!;
        // The button rests at -300 and starts more than 1000 further left, so a slide that never
        // ran can't pass.
        Assert.True(info.AnchoredPosition.X < -300f - 1000f);
        _game.StepSeconds(1.05f);
        Assert.Equal(new Vector2(-300f, -150f), info.AnchoredPosition);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_in_game_control_takes_its_colour_back_when_the_pointer_leaves_or_is_lifted_over_it(bool liftOver)
    {
        StartStillRun();
        var buttons = _game.Get("GameScene").GetComponent<Buttons>()!;
        // A colour the control does not have shows that the restored one comes from this field and
        // not from a colour remembered at the press.
        buttons.originalColor = new Color(0.5f, 0.6f, 0.7f, 1f);
        var control = _game.Get("ButtonAnswer1");
        var image = control.GetComponent<Image>()!;
        var pushed = new Color(0.2f, 0.2f, 0.2f, 1f);
        image.Color = pushed;

        _game.Step(_input.PressOn(control));
        _game.Step(3);
        // Holding the pointer down on the control, even over several frames, must not restore the
        // colour.
        Assert.Equal(pushed, image.Color);
        var away = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
        if (liftOver) _game.Step(_input.Release(EventSystem.ScreenPointOf(control)));
        else _game.Step(_input.MoveTo(away));
        _game.Step();
        Assert.Equal(buttons.originalColor, image.Color);
        // When the pointer was moved away it is still down, so it is let go here and the press
        // ends with the test.
        if (!liftOver) _game.Step(_input.Release(away));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sprite_button_darkens_while_pressed_and_takes_its_colour_back_on_leaving(bool liftOver)
    {
        _game.Register("SpriteButtons", _ =>
        {
            // The button is a sprite in the world, so a camera is needed to turn its position into
            // the screen point where the pointer presses.
            var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
            camera.Transform.Position = new Vector3(0f, 0f, -10f);
            camera.AddComponent<Camera>(c => c.OrthographicSize = 5f);
            var button = new GameObject("SpriteButton");
            button.AddComponent<SpriteRenderer>();
            // The collider sets the area that reacts to the pointer: two units wide and one high.
            button.AddComponent<BoxCollider2D>(b => b.Size = new Vector2(2f, 1f));
            button.AddComponent<MenuButtons>(m => m.originalColor = new Color(0.9f, 0.7f, 0.5f, 1f));
        });
        _game.Load("SpriteButtons");
        var button = _game.Get("SpriteButton");
        var sprite = button.GetComponent<SpriteRenderer>()!;

        _game.Step(_input.PressOn(button));
        _game.Step();
        Assert.Equal(new Color(0.8f, 0.8f, 0.8f, 1f), sprite.Color);
        // A third of the screen to the side is well clear of the button's collider, so the move
        // counts as leaving it.
        var away = EventSystem.ScreenPointOf(button) + new Vector2(Screen.Width / 3f, 0f);
        if (liftOver) _game.Step(_input.Release(EventSystem.ScreenPointOf(button)));
        else _game.Step(_input.MoveTo(away));
        _game.Step();
        Assert.Equal(new Color(0.9f, 0.7f, 0.5f, 1f), sprite.Color);
        if (!liftOver) _game.Step(_input.Release(away));
    }
}
