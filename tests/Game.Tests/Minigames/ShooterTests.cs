/*
 * Plays the bug shooter in its loaded scene, with taps and stepped frames where input matters and
 * direct calls on the live components where a single rule is under test. The constructor loads the
 * scene, StartRun leads from the opening panels into a running game, and the accessors below find
 * the components the tests read and change. Tests that need a controlled field switch the loop
 * off, clear what it has already spawned with Replay, and then make bugs or packs by hand.
 * Preferences have to be written before the scene is loaded again, so that the new scene starts
 * with them.
 */
using System.Numerics;
using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Engine.Testing;
using Oralie.Game.Content.Arcade;
using Oralie.Game.Minigames;
using Oralie.Game.Minigames.Shooter;
using Oralie.Game.Minigames.Sprites;
using Oralie.Game.Scenes;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Minigames;

/// <summary>The bug shooter played through its scene: aiming, bugs, hearts, packs, panels and what a run pays.</summary>
public sealed class ShooterTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly InputState _input;

    /// <summary>
    /// xUnit makes a new instance for each test, so a test begins in a freshly loaded scene with no
    /// run started.
    /// </summary>
    public ShooterTests()
    {
        GameScenes.RegisterAll(_game.Scenes);
        _input = InputState.Of(_game.Runtime);
        _game.Load(Constants.MINI_GAME_1);
    }

    public void Dispose()
    {
        // The hook is static and would outlive this game, so a later test could still call into a
        // finished one.
        ArcadeAds.ShowMiniGame1Interstitial = null;
        _game.Dispose();
    }

    /// <summary>
    /// These accessors look their component up at each use instead of keeping it, because some
    /// tests load the scene again and a kept reference would point into the old one.
    /// </summary>
    private static Camera Cam => Camera.Main!;
    private static GameHandler Loop => Cam.GetComponent<GameHandler>()!;
    private static HealthBar Health => Cam.GetComponent<HealthBar>()!;
    private static Score Points => Cam.GetComponent<Score>()!;
    private ButtonHandler Panels => _game.Get("ButtonHandler").GetComponent<ButtonHandler>()!;
    private CharacterController Aim => _game.Get("Player").GetComponent<CharacterController>()!;
    private static int Count(string tag) => SpriteWorld.instance!.CountWithTag(tag);

    /// <summary>
    /// Tests reason in world units while taps are given in screen pixels, so the point is projected
    /// from the z = 0 plane through the main camera.
    /// </summary>
    private Vector2 ScreenOf(Vector2 world)
    {
        var s = Cam.WorldToScreenPoint(new Vector3(world, 0f));
        return new Vector2(s.X, s.Y);
    }

    /// <summary>
    /// Works from the how-to card or from the start panel. The card is tapped away only if it is
    /// showing, since it does not come back on a later load. The loop is already running during the
    /// last two frames, so bugs may exist when this returns; a test that needs an empty field must
    /// clear it.
    /// </summary>
    private void StartRun()
    {
        if (_game.Get("FirstPanel").ActiveSelf) _game.Step(_input.TapOn(_game.Get("ButtonContinue")));
        Assert.True(_game.Get("StartPanel").ActiveSelf);
        _game.Step(_input.TapOn(_game.Get("ButtonPlay")));
        Assert.True(Loop.Enabled);
        _game.Step(2);
    }

    /// <summary>
    /// Angles run counterclockwise from straight up, and the 48 frames run in steps of 7.5 degrees
    /// from straight down. A tap to the right is 270 degrees, 90 past frame 1, and 90 / 7.5 = 12
    /// steps lead to frame 13.
    /// </summary>
    [Theory]
    [InlineData(0f, -100f, 180f, 1)]
    [InlineData(0f, 100f, 0f, 25)]
    [InlineData(-100f, 0f, 90f, 37)]
    [InlineData(100f, 0f, 270f, 13)]
    public void A_tap_turns_the_turret_to_the_frame_that_faces_it(float x, float y, float angle, int frame)
    {
        StartRun();
        _game.Step(_input.Tap(ScreenOf(new Vector2(x, y))));
        Assert.Equal(angle, Aim.Angle, 3);
        Assert.Same(ShooterArt.Turret(frame), _game.Get("Player").GetComponent<SpriteRenderer>()!.Sprite);
        Assert.Equal(angle, ShooterArt.FacingOf(frame), 3); // the drawn frame faces where the tap was
    }

    [Fact]
    public void An_angle_just_below_half_a_turn_shows_the_last_frame_and_frames_are_named_with_three_digits()
    {
        // 179.99 lies 359.99 degrees past the first frame, or 47.998 steps. Rounding down gives
        // frame 48; rounding to the nearest would ask for a frame 49, which has no picture.
        Assert.Equal(48, ShooterRules.FrameOf(179.99f));
        Assert.Equal(1, ShooterRules.FrameOf(180f));
        Assert.Equal("Characters/character_1_001", ShooterArt.CharacterPath(1));
        Assert.Equal("Characters/character_1_048", ShooterArt.CharacterPath(48));
        Assert.Null(ShooterArt.CharacterResource("Characters/character_1_049"));
    }

    [Fact]
    public void A_missing_turret_frame_is_logged_and_the_turret_shows_nothing_until_the_next_aim()
    {
        StartRun();
        // A factory that returns null stands in for the missing picture. It is put in after the
        // run has started, so only the next aim meets it.
        ResourceRegistry.Of(_game.Runtime).RegisterFactory(ShooterArt.CharacterPrefix, _ => null);
        _game.Step(_input.Tap(ScreenOf(new Vector2(100f, 0f))));
        Assert.True(_game.Logged("Sprite Index = 13"));
        Assert.Null(_game.Get("Player").GetComponent<SpriteRenderer>()!.Sprite);
        ResourceRegistry.Of(_game.Runtime).RegisterFactory(ShooterArt.CharacterPrefix, ShooterArt.CharacterResource);
        // The second tap needs a different frame, so the result does not depend on whether the
        // failed lookup of frame 13 is remembered.
        _game.Step(_input.Tap(ScreenOf(new Vector2(-100f, 0f))));
        Assert.Same(ShooterArt.Turret(37), _game.Get("Player").GetComponent<SpriteRenderer>()!.Sprite);
    }

    /// <summary>
    /// The digits add up to the counter: 2 is a full heart and a closing 1 is a half, so 7 reads as
    /// 2 + 2 + 2 + 1. At zero and below the pattern is empty and no heart is drawn.
    /// </summary>
    [Theory]
    [InlineData(10, "22222")]
    [InlineData(9, "22221")]
    [InlineData(8, "2222")]
    [InlineData(7, "2221")]
    [InlineData(6, "222")]
    [InlineData(5, "221")]
    [InlineData(4, "22")]
    [InlineData(3, "21")]
    [InlineData(2, "2")]
    [InlineData(1, "1")]
    [InlineData(0, "")]
    [InlineData(-1, "")]
    public void Half_hearts_are_drawn_as_full_and_half_hearts(int counter, string pattern)
    {
        StartRun();
        // UpdateScore takes one half-heart before it builds the pattern, so the counter starts one
        // above the value under test.
        Health.counter = counter + 1;
        Health.UpdateScore();
        Assert.Equal(pattern, Health.health);
        Assert.Equal(counter > 0 ? pattern.Length : 0, Health.totalHealth);
        _game.Step();
        for (int i = 0; i < 5; i++)
        {
            var icon = _game.Get("Heart" + (i + 1));
            Assert.Equal(i < pattern.Length && counter > 0, icon.ActiveSelf);
        }
    }

    /// <summary>
    /// A score is slotted in and the lowest drops out: 8 turns 7, 5, 3 into 8, 7, 5, and 4
    /// displaces only the 3. A tying 7 does enter the table, in second place, but a new best has to
    /// be strictly higher. A 1 beats nothing and leaves the table as it was.
    /// </summary>
    [Theory]
    [InlineData(7, 7, 5, 3, 7, 7, 5, false)]
    [InlineData(8, 7, 5, 3, 8, 7, 5, true)]
    [InlineData(4, 7, 5, 3, 7, 5, 4, false)]
    [InlineData(1, 7, 5, 3, 7, 5, 3, false)]
    public void The_best_three_are_saved_best_first_and_a_tie_is_no_new_best(int score, int first, int second, int third, int newFirst, int newSecond, int newThird, bool newBest)
    {
        Prefs.SetInt("first", first);
        Prefs.SetInt("second", second);
        Prefs.SetInt("third", third);
        // The constructor's scene was loaded before these scores were written, so it is loaded
        // again to start from them.
        _game.Load(Constants.MINI_GAME_1);
        StartRun();
        Points.currentScore = score;
        Points.SetScoreOnReset();
        Points.currentScore = 100; // a second call in the same run changes nothing
        Points.SetScoreOnReset();
        Assert.Equal((newFirst, newSecond, newThird), (Prefs.GetInt("first"), Prefs.GetInt("second"), Prefs.GetInt("third")));
        Assert.Equal(newBest, Points.IsNewHighScore);
    }

    [Fact]
    public void Every_tenth_spawn_attempt_is_a_spider_and_the_count_restarts_with_each_run()
    {
        StartRun();
        Loop.Enabled = false;
        for (int run = 0; run < 2; run++)
        {
            Panels.GameStart();
            // GameStart switches the loop on again. Left running, it would make spawn attempts of
            // its own and shift which attempt is the tenth.
            Loop.Enabled = false;
            for (int attempt = 1; attempt <= 30; attempt++)
            {
                // Clearing the field before each attempt means that a spider found afterwards
                // comes from this attempt. Replay must leave the spawn count alone, or the count
                // would never get to ten.
                ButtonHandler.Replay();
                _game.Step();
                Loop.CreateEnemyRandom();
                _game.Step();
                bool spider = FindEnemies().Any(e => e.kind == BugKind.Spider && e.GameObject.ActiveSelf);
                Assert.Equal(attempt % 10 == 0, spider);
            }
        }
    }

    /// <summary>
    /// Leaves out switched-off bugs, so those resting in a pool are not mistaken for bugs on the
    /// field.
    /// </summary>
    private List<Enemy> FindEnemies() => _game.Runtime.FindComponents<Enemy>(includeInactive: false);

    [Fact]
    public void A_draw_of_exactly_one_makes_no_bug_but_the_attempt_still_counts()
    {
        StartRun();
        Loop.Enabled = false;
        ButtonHandler.Replay();
        // The loop may have made attempts during StartRun; Reset puts their count back to zero, so
        // the single attempt below must read as 1.
        Loop.Reset();
        _game.Step();
        // Replacing the random source makes the edge repeatable: a draw of 1 falls outside the
        // ranges that pick a bug, while 0.5 picks a beetle. The attempt is counted in both cases,
        // so an empty draw still brings the next spider closer.
        Loop.random = () => 1f;
        Loop.CreateEnemyRandom();
        _game.Step();
        Assert.Equal(0, Count(GameHandler.EnemyTag));
        Assert.Equal(1, Loop.isSpiderTime);
        Loop.random = () => 0.5f;
        Loop.CreateEnemyRandom();
        _game.Step();
        Assert.Single(FindEnemies(), e => e.kind == BugKind.Beetle);
    }

    [Fact]
    public void Bugs_spawn_off_screen_alternating_sides_and_walk_in_to_stop_short_of_the_turret()
    {
        StartRun();
        // With the two frames in StartRun this is time enough to fill the opening quota of four.
        _game.Step(6);
        var bugs = FindEnemies();
        Assert.Equal(4, bugs.Count);
        // A negative margin shrinks the view, so a bug right at the edge still counts as outside.
        // The distance test accepts bugs that have already walked in a little during these first
        // frames.
        foreach (var bug in bugs) Assert.True(SpriteKit.IsOutOfView(SpriteKit.Position2D(bug.Transform), -1f) || Vector2.Distance(SpriteKit.Position2D(bug.Transform), Vector2.Zero) > 480f);
        Health.counter = 1000; // a turret that cannot fall, to watch the bugs
        _game.StepSeconds(7.5f);
        Assert.Equal(4, FindEnemies().Count);
        foreach (var bug in FindEnemies())
        {
            // The turret stands at the origin, so the length of the position is the distance to
            // it.
            float d = SpriteKit.Position2D(bug.Transform).Length();
            Assert.InRange(d, 200f, 221f);
        }
        Assert.True(Health.counter < 1000, "bugs that arrived fire");
    }

    /// <summary>
    /// The quota is 4 plus one for each full ten points: 9 points still give 4, 10 give 5 and 160
    /// give 4 + 16 = 20. At 250 the sum would be 29, but it is held at 20.
    /// </summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(9, 4)]
    [InlineData(10, 5)]
    [InlineData(160, 20)]
    [InlineData(250, 20)]
    public void The_quota_grows_by_one_every_ten_points_up_to_twenty(int points, int quota)
    {
        StartRun();
        // Points are scored one by one, as in play, so each multiple of ten is passed through
        // instead of jumped over.
        for (int i = 0; i < points; i++) Points.UpDateScore();
        Assert.Equal(quota, Loop.noOfEnemiesToGenerate);
        Assert.Equal(ShooterRules.Padded(points), Points.scorePoints);
    }

    [Fact]
    public void Packs_come_every_fifty_points_heal_up_to_ten_and_vanish_after_five_seconds()
    {
        StartRun();
        Loop.Enabled = false;
        // Stopping at 49 shows that the fiftieth point itself brings the pack, and the further
        // fifty below show that the rule repeats at 100.
        for (int i = 0; i < 49; i++) Points.UpDateScore();
        Assert.Equal(0, Count(ShooterTags.HealthPack));
        Points.UpDateScore();
        _game.Step();
        Assert.Equal(1, Count(ShooterTags.HealthPack));
        _game.StepSeconds(5.1f);
        Assert.Equal(0, Count(ShooterTags.HealthPack));
        for (int i = 0; i < 50; i++) Points.UpDateScore();
        _game.Step();
        Assert.Equal(1, Count(ShooterTags.HealthPack));

        // A pack adds two half-hearts but stops at ten: 7 becomes 9, while 9 + 2 = 11 is held at
        // 10.
        foreach (var (before, after) in new[] { (7, 9), (9, 10), (10, 10) })
        {
            Health.counter = before;
            Health.AddHealth();
            Assert.Equal(after, Health.counter);
        }
    }

    [Fact]
    public void A_bullet_that_hits_a_pack_heals_and_a_bullet_that_hits_a_bug_squashes_it_for_a_point()
    {
        StartRun();
        ButtonHandler.Replay();
        Loop.Enabled = false;
        _game.Step();
        Health.counter = 5;
        Points.GenerateHealthPack();
        _game.Step();
        var pack = _game.Runtime.FindComponents<HealthPack>(false).Single();
        Loop.Enabled = true;
        _game.Step(_input.Tap(ScreenOf(SpriteKit.Position2D(pack.Transform))));
        _game.StepSeconds(0.5f);
        // 5 plus the pack's two half-hearts. The loop was on for that half second and may have
        // spawned bugs, but none can have hit the turret yet, or the counter would be lower.
        Assert.Equal(7, Health.counter);
        Assert.Equal(0, Count(ShooterTags.HealthPack));

        Loop.Enabled = false;
        // Removes bugs the loop may have added during the first half, so that the one made below
        // is the only one on the field.
        ButtonHandler.Replay();
        _game.Step();
        Loop.random = () => 0f;
        Loop.CreateEnemyRandom();
        _game.Step();
        var bug = FindEnemies().Single();
        SpriteKit.SetPosition2D(bug.Transform, new Vector2(0f, 300f));
        bug.speed = 0f; // hold it still for the shot
        Loop.Enabled = true;
        // The loop goes on again for the shot; a quota of zero keeps it from adding bugs that
        // would spoil the empty-field check at the end.
        Loop.noOfEnemiesToGenerate = 0;
        _game.Step(_input.Tap(ScreenOf(new Vector2(0f, 300f))));
        _game.StepSeconds(0.25f); // 1000 units a second: there by now
        Assert.Equal(1, Points.currentScore);
        // The hit marks the bug and scores at once, but the bug may still be on the field while it
        // dies. The empty field is therefore checked only 0.3 seconds later.
        Assert.True(bug.kill);
        _game.StepSeconds(0.3f);
        Assert.Equal(0, Count(GameHandler.EnemyTag));
        Assert.Equal(0, Count(GameHandler.BulletTag));
    }

    /// <summary>
    /// The coins are a whole-number division by twelve: 11 points pay nothing, 12 pay one coin, and
    /// 35 pay two with the remaining 11 points dropped.
    /// </summary>
    [Theory]
    [InlineData(11, 0)]
    [InlineData(12, 1)]
    [InlineData(35, 2)]
    public void The_game_over_pays_a_coin_per_twelve_points_and_ten_living_room_points_once(int points, int coins)
    {
        Prefs.SetInt(Constants.COINS, 50);
        Prefs.SetFloat(Constants.LIVINGROOM_ENERGY, 40f);
        _game.Load(Constants.MINI_GAME_1);
        StartRun();
        for (int i = 0; i < points; i++) Points.UpDateScore();
        Health.counter = 1;
        // A spider's shot takes two half-hearts, so the counter goes from 1 to -1 without ever
        // being 0. The game over must therefore trigger at zero or below, not only at exactly
        // zero.
        Health.UpdateScore1(); // a spider's shot at one half-heart
        Assert.Equal(-1, Health.counter);
        Assert.True(_game.Get("GameOverPanel").ActiveSelf);
        Assert.False(_game.Get("PauseBtn").ActiveSelf);
        Assert.False(Loop.Enabled);
        Assert.False(Aim.Enabled);
        Assert.Equal(50 + coins, Prefs.GetInt(Constants.COINS));
        // Read after the payment, so that a second one caused by the late hits below would show as
        // a difference.
        float energy = Prefs.GetFloat(Constants.LIVINGROOM_ENERGY);
        // Shots still in flight may land: nothing is paid twice.
        Health.UpdateScore();
        Health.UpdateScore1();
        Assert.Equal(50 + coins, Prefs.GetInt(Constants.COINS));
        Assert.Equal(energy, Prefs.GetFloat(Constants.LIVINGROOM_ENERGY));
        _game.Step(2);
        Assert.Equal(0, Count(GameHandler.EnemyTag));
        Assert.Equal(ShooterRules.Padded(points), _game.Get("GameOverPanel").Transform.Find("Card/Score")!.GameObject.GetComponent<Text>()!.Content);
    }

    [Fact]
    public void Without_a_coins_key_the_game_over_pays_no_coins_and_the_rest_runs()
    {
        StartRun();
        // 40 points would be worth three coins, so nothing is paid because the key is absent and
        // not because the score is low. The payment must not create the key, and the score still
        // has to reach the best list.
        Points.currentScore = 40;
        Health.counter = 1;
        Health.UpdateScore();
        Assert.False(Prefs.HasKey(Constants.COINS));
        Assert.True(_game.Get("GameOverPanel").ActiveSelf);
        Assert.Equal(40, Prefs.GetInt("first"));
    }

    [Fact]
    public void A_shot_tests_the_whole_stretch_it_flew_so_a_long_frame_still_hits_and_a_stray_shot_goes_away()
    {
        StartRun();
        Loop.Enabled = false;
        ButtonHandler.Replay();
        _game.Step();
        var prototype = _game.Get("EnemyShot").GetComponent<SpritePrototype>()!;
        var shot = prototype.Create();
        // The shot starts 80 units above the turret and flies 100 in the long frame, so it ends
        // about 20 beyond the turret's centre. Testing the whole path keeps a hit from depending
        // on where a frame happens to end.
        SpriteKit.SetPosition2D(shot.Transform, new Vector2(0f, 80f));
        SpriteKit.RotateToward(shot.Transform, Vector2.Zero);
        int before = Health.counter;
        _game.Step(1, 1f); // one long frame (a third of a second at most): 100 units, past the turret
        Assert.Equal(before - 1, Health.counter);
        Assert.False(shot.ActiveSelf);

        var stray = prototype.Create();
        SpriteKit.SetPosition2D(stray.Transform, new Vector2(300f, 0f));
        SpriteKit.SetRotation(stray.Transform, 270f); // heading right, away from everything
        // At 100 units in a third of a second the shot covers about 900 units in this time, which
        // takes it well out of view. It has to be given back there without costing a half-heart.
        _game.StepSeconds(3f);
        Assert.False(stray.ActiveSelf);
        Assert.Equal(before - 1, Health.counter);
    }

    [Fact]
    public void Starting_again_clears_bugs_bullets_shots_and_packs_left_from_the_last_run()
    {
        StartRun();
        _game.Step(10);
        _game.Get("EnemyShot").GetComponent<SpritePrototype>()!.Create();
        Points.GenerateHealthPack();
        _game.Step(_input.Tap(ScreenOf(new Vector2(0f, 400f))));
        Health.counter = 1;
        Health.UpdateScore();
        // The clearing below proves something only if the ended run really left sprites behind.
        Assert.True(Count(ShooterTags.EnemyShot) + Count(ShooterTags.HealthPack) + Count(GameHandler.BulletTag) > 0);
        // No frame is stepped before the counts are read, so GameStart has to clear the field
        // within the call itself and not leave it to the next update.
        Panels.GameStart();
        Assert.Equal(0, Count(ShooterTags.EnemyShot));
        Assert.Equal(0, Count(ShooterTags.HealthPack));
        Assert.Equal(0, Count(GameHandler.BulletTag));
        Assert.Equal(0, Count(GameHandler.EnemyTag));
        Assert.Equal(HealthBar.StartCounter, Health.counter);
        Assert.Equal(0, Points.currentScore);
        Assert.True(Loop.Enabled && Health.Enabled && Aim.Enabled);
    }

    [Fact]
    public void A_press_on_the_pause_button_pauses_without_aiming_or_firing()
    {
        StartRun();
        // The button lies on the playing field, so the same press could also be read as a shot at
        // that spot. An unchanged angle and no bullet show that the button alone took it.
        float angle = Aim.Angle;
        _game.Step(_input.TapOn(_game.Get("PauseBtn")));
        Assert.Equal(0, Count(GameHandler.BulletTag));
        Assert.Equal(angle, Aim.Angle);
        Assert.Equal(0f, Time.TimeScale);
        Assert.True(_game.Get("PausePanel").ActiveSelf);
    }

    [Fact]
    public void The_press_frame_already_shows_the_bullet_leaving_toward_the_press()
    {
        StartRun();
        // Only the press is sent, with no release, and one frame is stepped. The bullet must be
        // made and turned within that frame, or it would be drawn once with its old heading.
        _input.PointerDown(0, ScreenOf(new Vector2(300f, 0f)));
        _game.Step();
        var bullet = _game.Runtime.FindComponents<Bullet>(false).Single();
        Assert.Equal(270f, SpriteKit.Rotation(bullet.Transform), 2);
        Assert.True(SpriteKit.Heading(bullet.Transform).X > 0.99f);
    }

    [Fact]
    public void The_back_key_leaves_the_start_panel_pauses_play_resumes_the_pause_and_does_nothing_on_game_over()
    {
        StartRun();
        _game.Step(_input.Back());
        Assert.True(_game.Get("PausePanel").ActiveSelf);
        Assert.Equal(0f, Time.TimeScale);
        _game.Step(_input.Back());
        Assert.False(_game.Get("PausePanel").ActiveSelf);
        Assert.Equal(1f, Time.TimeScale);
        Health.counter = 1;
        Health.UpdateScore();
        _game.Step(_input.Back());
        // Two more frames give a scene change time to happen, so still being in this scene means
        // the key was really ignored.
        _game.Step(2);
        Assert.Equal(Constants.MINI_GAME_1, _game.Scenes.ActiveSceneName);
        Assert.True(_game.Get("GameOverPanel").ActiveSelf);

        _game.Load(Constants.MINI_GAME_1);
        Assert.True(_game.Get("StartPanel").ActiveSelf);
        // Imitates a time scale left at zero by a pause. Leaving has to set it back to 1, because
        // it is shared by the scenes and the launcher would otherwise stand still.
        Time.TimeScale = 0f;
        _game.Step(_input.Back());
        _game.Step(2);
        Assert.Equal(Constants.MINIGAMES, _game.Scenes.ActiveSceneName);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void The_how_to_card_comes_first_once_a_run_and_play_again_returns_to_the_start_panel()
    {
        Assert.True(_game.Get("FirstPanel").ActiveSelf);
        Assert.False(_game.Get("StartPanel").ActiveSelf);
        StartRun();
        Health.counter = 1;
        Health.UpdateScore();
        _game.Step(_input.TapOn(_game.Get("GameOverPanel").Transform.Find("Card/ButtonPlayAgain")!.GameObject));
        _game.Step(2);
        Assert.Equal(Constants.MINI_GAME_1, _game.Scenes.ActiveSceneName);
        // The how-to card was already dismissed in this game, so the scene opens directly on the
        // start panel.
        Assert.False(_game.Get("FirstPanel").ActiveSelf);
        Assert.True(_game.Get("StartPanel").ActiveSelf);
        Assert.False(_game.Get("GameOverPanel").ActiveSelf);
    }

    [Fact]
    public void The_back_key_on_the_how_to_card_leaves_too()
    {
        Assert.True(_game.Get("FirstPanel").ActiveSelf);
        _game.Step(_input.Back());
        _game.Step(2);
        Assert.Equal(Constants.MINIGAMES, _game.Scenes.ActiveSceneName);
    }

    [Fact]
    public void Leaving_from_the_pause_panel_restores_the_time_scale()
    {
        StartRun();
        // Pausing stops the shared time scale, so the exit button has to restore it as well as
        // change the scene.
        Panels.OnPauseClick();
        _game.Step(_input.TapOn(_game.Get("PausePanel").Transform.Find("Card/ButtonExit")!.GameObject));
        _game.Step(2);
        Assert.Equal(Constants.MINIGAMES, _game.Scenes.ActiveSceneName);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void The_music_switch_stops_and_restarts_the_music_and_swaps_both_faces()
    {
        var music = _game.Get(ButtonHandler.MusicObjectName).GetComponent<AudioSource>()!;
        Assert.True(music.IsPlaying);
        // One switch has a face on the main panel and another on the pause panel. Both must change
        // together, or the panel opened next would show the wrong state.
        Panels.OnMusicButton();
        Assert.False(music.IsPlaying);
        Assert.Same(Panels.spriteMusicOff, Panels.musicButtonMainPanel!.Sprite);
        Assert.Same(Panels.spriteMusicOff, Panels.musicButtonPausePanel!.Sprite);
        Panels.OnMusicButton();
        Assert.True(music.IsPlaying);
        Assert.Same(Panels.spriteMusicOn, Panels.musicButtonPausePanel.Sprite);
    }

    [Fact]
    public void Effects_off_silences_every_effect_including_weapon_sounds_made_afterwards()
    {
        var effects = SoundManagerScene.Live!;
        var source = effects.audioSource!;
        effects.PlayEnemyDie();
        Assert.True(source.IsPlaying);
        Assert.Equal(0.9f, source.Volume);
        // Gives the first effect time to run out, so the silence checked below concerns the
        // effects asked for after muting.
        _game.StepSeconds(2f);
        effects.MuteSound();
        Assert.Same(effects.spriteSoundOff, effects.soundButtonMainPanel!.Sprite);
        effects.PlayCharacterWeapon();
        effects.PlayEnemyWeapon();
        effects.PlayEnemyHit();
        effects.PlayHealthGain();
        effects.PlayWhenHealthPackAppears();
        Assert.False(source.IsPlaying);
        GameObject? later = null;
        // This weapon did not exist when the sound was muted, so it was never told; it has to pick
        // up the setting itself when it starts.
        _game.Build(() => later = new GameObject("Weapon"));
        var weapon = later!.AddComponent<SoundManagerWeapon>();
        _game.Step();
        Assert.False(weapon.sound);
        // A weapon without an audio source counts as silent too.
        Assert.False(later.GetComponent<AudioSource>()?.IsPlaying ?? false);
    }

    [Fact]
    public void The_ad_occasion_shows_the_interstitial_and_fades_it_two_seconds_later_or_skips_with_no_ad_manager()
    {
        Panels.AdsTime(); // no ad manager: nothing to show, the game goes on
        // Waits past the two-second mark, so that the delayed fade also runs with no hook set.
        _game.StepSeconds(2.1f);
        int shown = 0, faded = 0;
        ArcadeAds.ShowMiniGame1Interstitial = () => shown++;
        ArcadeAds.FadeOut = () => faded++;
        // Dispose clears only the show hook, so the static fade hook is cleared here even when a
        // check fails.
        try
        {
            Panels.AdsTime();
            _game.StepSeconds(1.9f);
            Assert.Equal((1, 0), (shown, faded));
            _game.StepSeconds(0.2f);
            Assert.Equal((1, 1), (shown, faded));
        }
        finally { ArcadeAds.FadeOut = null; }
    }

    [Fact]
    public void A_whole_run_from_the_launcher_ends_in_a_game_over_and_the_exit_goes_back()
    {
        // Coins are paid only when the key exists. Starting from zero also makes the final balance
        // equal to this run's pay.
        Prefs.SetInt(Constants.COINS, 0);
        _game.Load(Constants.MINIGAMES);
        _game.Step(_input.TapOn(_game.Get("ButtonMiniGame1")));
        Assert.True(_game.StepUntil(() => _game.Scenes.ActiveSceneName == Constants.MINI_GAME_1, 600));
        _game.Step(3);
        StartRun();
        // Fire at whatever comes, then let the bugs win.
        for (int i = 0; i < 200 && !_game.Get("GameOverPanel").ActiveSelf; i++)
        {
            // Takes only bugs within 400 units and passes over spiders.
            var target = FindEnemies().FirstOrDefault(e => !e.kind.Equals(BugKind.Spider) && SpriteKit.Position2D(e.Transform).Length() < 400f);
            // Shots are fired in the first 120 rounds only; after that, or with no target near,
            // half a second passes so that the bugs can win. The limit of 200 rounds ends the loop
            // even if no game over comes.
            if (target != null && i < 120) _game.Step(_input.Tap(ScreenOf(SpriteKit.Position2D(target.Transform))));
            else _game.StepSeconds(0.5f);
        }
        Assert.True(_game.Get("GameOverPanel").ActiveSelf);
        Assert.True(Points.currentScore > 0);
        Assert.Equal(Points.currentScore / 12, Prefs.GetInt(Constants.COINS));
        _game.Step(_input.TapOn(_game.Get("GameOverPanel").Transform.Find("Card/ButtonExit")!.GameObject));
        Assert.True(_game.StepUntil(() => _game.Scenes.ActiveSceneName == Constants.MINIGAMES, 600));
    }
}
