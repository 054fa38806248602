/*
 * Plays the tile tapper in a TestGame without touching the scene's internals more than needed: the
 * constructor registers the scenes, gets the input and loads the minigame, so a test begins on the
 * start panel. Most tests then call Start, read the lit column from the live board, turn it into a
 * screen x and tap there. Input helpers hand their result to Step, which runs the frames in which
 * the tap is handled. Outcomes are read from the score, the GameOver object and the Prefs, and the
 * latter carry the best score, coins and death counter across scene loads.
 */
using System.Numerics;
using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Engine.Testing;
using Oralie.Game.Minigames;
using Oralie.Game.Minigames.Tiles;
using Oralie.Game.Scenes;
using Oralie.Game.State;
using Xunit;
using Timer = Oralie.Game.Minigames.Tiles.Timer;

namespace Oralie.Game.Tests.Minigames;

/// <summary>The tile tapper played through its scene: taps, the bar, the game over and what it pays.</summary>
public sealed class TileTapperTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly InputState _input;

    public TileTapperTests()
    {
        // Registration has to come first, because Load asks for the scene by its name.
        GameScenes.RegisterAll(_game.Scenes);
        _input = InputState.Of(_game.Runtime);
        _game.Load(Constants.MINI_GAME_2);
    }

    public void Dispose()
    {
        // The hook is static, so a handler set by the pay-out test would outlive this instance and
        // go on counting in later tests.
        ArcadeAds.ShowMiniGame2Interstitial = null;
        _game.Dispose();
    }

    /// <summary>
    /// Looked up at each use instead of being kept in a field: some tests load the scene again, and
    /// a stored reference would still point at the board of the earlier load.
    /// </summary>
    private static generator Board => generator.instance!;
    private static poolScript Loop => poolScript.instance!;
    private ScoreGUI Score => _game.Get(ScoreGUI.ObjectName).GetComponent<ScoreGUI>()!;
    private bool IsOver => _game.Get("GameOver").ActiveSelf;

    /// <summary>The screen x of the middle of a 1-based column.</summary>
    private static float Middle(int column) => Board.pixeltileX * (column - 0.5f);

    /// <summary>
    /// The column is 1-based, so it goes straight into Middle but needs 1 taken off to index a
    /// row's tiles. A hit moves the rows on, so read it again before the next tap.
    /// </summary>
    private static int LitColumn => Loop.rows![poolScript.TapRow].active;

    private void Start()
    {
        _game.Step(_input.TapOn(_game.Get("ButtonStart")));
        Assert.True(Loop.IsLive);
    }

    private void TapAt(float x, float y = 700f) => _game.Step(_input.Tap(new Vector2(x, y)));

    private void HitOnce() => TapAt(Middle(LitColumn));

    /// <summary>
    /// The offset counts in tiles from the lit tile's left edge. With column 2 lit, that edge lies
    /// at one tile, so the limits are at 2/3 and 7/3 tiles; the nudge then moves the tap just
    /// outside or just inside. The nudge is in pixels to stay tiny beside the tile width.
    /// </summary>
    [Theory]
    [InlineData(-1f / 3f, -0.01f, false)] // a third of a tile left of the lit tile's left edge
    [InlineData(-1f / 3f, +0.5f, true)]   // just inside
    [InlineData(1f + 1f / 3f, +0.01f, false)]
    [InlineData(1f + 1f / 3f, -0.5f, true)]
    public void A_tap_hits_within_a_third_of_a_tile_either_side_strictly(float tilesFromLeftEdge, float nudgePixels, bool hit)
    {
        Start();
        int column = LitColumn;
        float x = (column - 1 + tilesFromLeftEdge) * Board.pixeltileX + nudgePixels;
        TapAt(x);
        Assert.Equal(hit ? 1 : 0, Score.score);
        Assert.Equal(!hit, IsOver);
    }

    [Fact]
    public void A_tap_in_the_right_column_counts_at_any_height_and_a_wrong_column_ends_the_run()
    {
        Start();
        foreach (float y in new[] { 5f, 960f, 1900f })
        {
            TapAt(Middle(LitColumn), y);
            Assert.False(IsOver);
        }
        Assert.Equal(3, Score.score);
        // Steps to the next column and wraps round: 1 gives 2, and 4 gives 1, so the result can't
        // be the lit one. Its middle is at least half a tile from the lit tile, outside the third
        // of a tile that still counts as a hit.
        int wrong = LitColumn % 4 + 1;
        TapAt(Middle(wrong));
        Assert.True(IsOver);
        Assert.Equal(3, Score.score);
        // The board is frozen: later taps do nothing.
        TapAt(Middle(1));
        TapAt(Middle(2));
        Assert.Equal(3, Score.score);
    }

    [Fact]
    public void Two_fingers_down_in_one_frame_are_tested_in_turn_against_successive_rows()
    {
        Start();
        int first = LitColumn;
        // Both columns are read before the frame runs, and both fingers go down before the one
        // Step. The second finger aims at the row above, so it scores only if the first hit has
        // already moved the test on to that row.
        int second = Loop.rows![poolScript.TapRow + 1].active;
        _input.PointerDown(0, new Vector2(Middle(first), 500f));
        _input.PointerDown(1, new Vector2(Middle(second), 500f));
        _game.Step();
        Assert.Equal(2, Score.score);
        Assert.False(IsOver);
    }

    [Fact]
    public void The_hit_frame_shows_the_tile_dark_and_the_board_already_moving()
    {
        Start();
        // Row and tile are held from before the tap, since after the hit the same index may stand
        // for another row.
        var row = Loop.rows![poolScript.TapRow];
        var tile = row.tiles[row.active - 1]!;
        float boardY = Loop.Transform.Position.Y;
        _input.PointerDown(0, new Vector2(Middle(row.active), 500f));
        _game.Step();
        Assert.Equal(row.offColor, tile.Color);
        Assert.True(Loop.Transform.Position.Y < boardY);
        // Once the move has ended, the board must sit one row spacing lower, to three decimals; a
        // drift here would add up over a run.
        _game.Step(10);
        Assert.Equal(boardY - Loop.rowYDifference, Loop.Transform.Position.Y, 3);
    }

    [Fact]
    public void Taps_before_the_start_and_on_the_sound_switch_never_reach_the_board()
    {
        // Had these taps reached the board, they would have either scored or ended the run, so the
        // two checks together cover whatever column is lit.
        TapAt(Middle(1), 1000f);
        TapAt(Middle(2), 1000f);
        Assert.False(IsOver);
        Assert.Equal(0, Score.score);
        Start();
        Assert.Equal(1, Prefs.GetInt(poolScript.Sound2Key));
        var music = _game.Get("TilesMusic").GetComponent<AudioSource>()!;
        Assert.True(music.IsPlaying);
        // The run is live now, so a tap that went through the switch to the board would score or
        // end the run.
        _game.Step(_input.TapOn(_game.Get(SoundControl.ButtonName)));
        Assert.False(IsOver);
        Assert.Equal(0, Prefs.GetInt(poolScript.Sound2Key));
        Assert.False(music.IsPlaying);
        _game.Step(_input.TapOn(_game.Get(SoundControl.ButtonName)));
        Assert.Equal(1, Prefs.GetInt(poolScript.Sound2Key));
        Assert.True(music.IsPlaying);
    }

    [Theory]
    [InlineData("1", 1)]
    [InlineData("4", 4)]
    [InlineData("D", 1)]
    [InlineData("F", 2)]
    [InlineData("J", 3)]
    [InlineData("K", 4)]
    public void Keys_tap_the_middle_of_their_column(string key, int column)
    {
        Start();
        // The test doesn't choose which column is lit, so it works out the expected outcome: a hit
        // if the key's column is lit, a game over if not. It must be read before the key, as a hit
        // changes it.
        bool lit = LitColumn == column;
        _game.Step(_input.Key(key));
        Assert.Equal(lit ? 1 : 0, Score.score);
        Assert.Equal(!lit, IsOver);
    }

    [Fact]
    public void The_bar_starts_full_and_refills_shorter_at_each_multiple_of_thirty_down_to_five_seconds()
    {
        Start();
        var timer = _game.Get(Timer.ObjectName).GetComponent<Timer>()!;
        _game.Step(3);
        Assert.True(timer.timer > 9.9f);
        var refills = new List<float>();
        for (int step = 1; step <= 12; step++)
        {
            // Setting the score directly saves hundreds of taps; one frame is enough for the timer
            // to notice the multiple of thirty. Each refill is half a second shorter than the
            // last: 30 points give 9.5 s, 300 give 5.0 s, and 330 and 360 stay at 5.0 s.
            Score.score = step * 30;
            _game.Step();
            refills.Add(timer.timerPerStep);
        }
        Assert.Equal(new[] { 9.5f, 9.0f, 8.5f, 8.0f, 7.5f, 7.0f, 6.5f, 6.0f, 5.5f, 5.0f, 5.0f, 5.0f }, refills);
        Assert.False(IsOver);
    }

    [Fact]
    public void At_twenty_nine_points_with_a_tenth_of_a_second_left_time_ends_the_run()
    {
        Start();
        var timer = _game.Get(Timer.ObjectName).GetComponent<Timer>()!;
        // One point short of thirty, so no refill can rescue the bar before its last tenth of a
        // second runs out.
        Score.score = 29;
        timer.timer = 0.1f;
        _game.Step(8);
        Assert.True(IsOver);
        Assert.Null(_game.Find(Timer.ObjectName));
        Assert.Equal(29, Prefs.GetInt(ScoreGUI.HighScoreKey));
    }

    [Fact]
    public void The_best_score_rises_live_and_is_saved_at_the_game_over()
    {
        // The constructor has already loaded the scene, so it is loaded again to start with the
        // stored best of 2. The third hit then passes it.
        Prefs.SetInt(ScoreGUI.HighScoreKey, 2);
        _game.Load(Constants.MINI_GAME_2);
        Start();
        for (int i = 0; i < 3; i++) HitOnce();
        Assert.Equal("Score: 3\nHigh-Score: 3", _game.Get(ScoreGUI.ObjectName).GetComponent<Text>()!.Content);
        TapAt(Middle(LitColumn % 4 + 1));
        Assert.Equal(3, Prefs.GetInt(ScoreGUI.HighScoreKey));
        _game.Load(Constants.MINI_GAME_2);
        Assert.Equal(HighScoreUpdate.Prefix + "3", _game.Get("HighScore").GetComponent<Text>()!.Content);
    }

    [Fact]
    public void Leaving_in_the_middle_of_a_run_still_saves_the_best_score()
    {
        Start();
        for (int i = 0; i < 4; i++) HitOnce();
        // Hits alone write nothing to the Prefs; the value found below was saved by leaving the
        // scene.
        Assert.False(Prefs.HasKey(ScoreGUI.HighScoreKey));
        _game.Load(Constants.MINIGAMES);
        Assert.Equal(4, Prefs.GetInt(ScoreGUI.HighScoreKey));
    }

    /// <summary>
    /// Whole twelves pay: 11 points give 0 coins and 24 give 2, so 100 becomes 102. With no coin
    /// entry in the Prefs, the 24 points must not create one, which the null stands for.
    /// </summary>
    [Theory]
    [InlineData(11, 100, 100)]
    [InlineData(24, 100, 102)]
    [InlineData(24, null, null)]
    public void The_tap_after_the_game_over_pays_a_coin_per_twelve_points_adds_energy_shows_the_ad_and_restarts(int points, int? coinsBefore, int? coinsAfter)
    {
        if (coinsBefore is { } c) Prefs.SetInt(Constants.COINS, c);
        int ads = 0;
        ArcadeAds.ShowMiniGame2Interstitial = () => ads++;
        Start();
        // Taken before the game over, so that the gain of 5 can be measured after the restart.
        float energy = Prefs.GetFloat(Constants.LIVINGROOM_ENERGY);
        Score.score = points;
        TapAt(Middle(LitColumn % 4 + 1));
        Assert.True(IsOver);
        var retry = _game.Get("GameOver").GetComponent<GameOverRetr>()!;
        TapAt(100f);
        Assert.Equal("GAME OVER", retry.gt1!.Content); // too early: nothing yet
        // Passes the wait during which the tap above was ignored; from here a tap is accepted.
        _game.StepSeconds(3.1f);
        Assert.Equal("TAP TO RETURN HOME", retry.gt1.Content);
        Assert.Equal("TAP TO RETURN HOME", retry.gt2!.Content);
        TapAt(100f);
        Assert.Equal(coinsAfter, Prefs.HasKey(Constants.COINS) ? Prefs.GetInt(Constants.COINS) : null);
        Assert.Equal(1, ads);
        _game.Step(2);
        // Allows 0.01 for energy lost or rounded while frames ran, and accepts a meter that has
        // reached 100, where the full 5 may not fit.
        Assert.True(Prefs.GetFloat(Constants.LIVINGROOM_ENERGY) >= energy + 5f - 0.01f || Prefs.GetFloat(Constants.LIVINGROOM_ENERGY) >= 100f);
        Assert.False(_game.Get("GameOver").ActiveSelf);
        Assert.True(_game.Get("StartPanel").ActiveSelf);
    }

    [Fact]
    public void The_death_counter_counts_game_overs_across_visits()
    {
        Assert.False(Prefs.HasKey(GameOverRetr.DeathCounterKey));
        for (int visit = 1; visit <= 2; visit++)
        {
            // Going out to the menu and back builds the scene anew, so the count can come only
            // from the Prefs.
            _game.Load(Constants.MINIGAMES);
            _game.Load(Constants.MINI_GAME_2);
            Start();
            TapAt(Middle(LitColumn % 4 + 1));
            Assert.Equal(visit, Prefs.GetInt(GameOverRetr.DeathCounterKey));
        }
    }

    [Fact]
    public void The_back_key_leaves_from_the_start_panel_and_returns_from_the_instructions()
    {
        _game.Step(_input.TapOn(_game.Get("ButtonInstructions")));
        Assert.True(_game.Get("InstructionsPanel").ActiveSelf);
        _game.Step(_input.Back());
        Assert.True(_game.Get("StartPanel").ActiveSelf);
        Assert.False(_game.Get("InstructionsPanel").ActiveSelf);
        Assert.Equal(Constants.MINI_GAME_2, _game.Scenes.ActiveSceneName);
        _game.Step(_input.Back());
        // The scene change needs further frames before the active name is checked.
        _game.Step(2);
        Assert.Equal(Constants.MINIGAMES, _game.Scenes.ActiveSceneName);
    }

    [Fact]
    public void The_hit_sound_plays_only_while_the_switch_is_on()
    {
        Start();
        var sound = Board.sound!;
        HitOnce();
        Assert.True(sound.IsPlaying);
        // Lets the first hit's sound run out; otherwise it could still be playing at the last
        // check.
        _game.StepSeconds(1f);
        Assert.False(sound.IsPlaying);
        // Written in the middle of the run, so the hit has to look at the switch when it happens
        // and not at a value kept from the start.
        Prefs.SetInt(poolScript.Sound2Key, 0);
        HitOnce();
        Assert.False(sound.IsPlaying);
    }
}
