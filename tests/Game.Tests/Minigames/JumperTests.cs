/*
 * Tests the jumper on a scene that the constructor has already loaded and that waits, paused, on
 * its main panel. Play taps the start button; from there a test either steps frames with input or
 * calls the manager, tiles, items and enemies directly to set up one exact contact. Game, Hero and
 * Gui look up the current manager at each use, so they still point at the live scene after a
 * restart. Some state is static and outlasts a scene: the restart flag is cleared before the load,
 * and the ad hook and audio pause are reset in Dispose.
 */
using System.Numerics;
using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Engine.Testing;
using Oralie.Game.Minigames;
using Oralie.Game.Minigames.Jumper;
using Oralie.Game.Scenes;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Minigames;

/// <summary>The jumper played through its scene: platforms and their gaps, bounces, tilt, items, enemies, the end and the panels.</summary>
public sealed class JumperTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly InputState _input;

    public JumperTests()
    {
        GameScenes.RegisterAll(_game.Scenes);
        _input = InputState.Of(_game.Runtime);
        // This comes before the load because a restarted scene plays at once, while the tests here
        // expect the paused main panel.
        GUIManager.isRestart = false;
        _game.Load(Constants.MINI_GAME_4);
    }

    public void Dispose()
    {
        ArcadeAds.ShowMiniGame4Interstitial = null;
        // The sound tests pause the global listener, and that would carry over into other tests.
        AudioListener.Pause = false;
        _game.Dispose();
    }

    private static MiniGame4GameManager Game => MiniGame4GameManager.instance!;
    private static Player Hero => Game.player!;
    private GUIManager Gui => Game.myGUI!;

    private void Play() => _game.Step(_input.TapOn(_game.Get("ButtonPlay")));

    /// <summary>
    /// Tiles also holds the recycled platforms, which are inactive, so the active flag tells which
    /// ones are placed.
    /// </summary>
    private IEnumerable<Tile> LiveTiles => Game.Tiles.Where(t => t.GameObject.ActiveSelf);

    [Fact]
    public void The_scene_starts_paused_with_40_platforms_placed_and_pools_named_in_order()
    {
        Assert.True(Game.isGamePaused);
        Assert.False(Hero.GameObject.ActiveSelf);
        Assert.Equal(40, LiveTiles.Count());
        Assert.Empty(Game.tilePool);
        Assert.Equal("Item0", Game.Items[0].GameObject.Name);
        Assert.Equal("Enemy39", Game.Enemies[39].GameObject.Name);
        Assert.Equal(40, Game.Items.Count);
        Assert.True(_game.Get("MainScreenPanel").ActiveSelf);
    }

    /// <summary>
    /// In both rows the draw can only be 0: a total of 0 multiplies to 0, and with a total of 1 the
    /// random value stays below 1 and is cut to 0. The first row also shows that kind 0 comes out
    /// when no kind has a weight.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0f, 0f, 0f, 0f, 0f, 0f })]
    [InlineData(new[] { 1f, 0f, 0f, 0f, 0f, 0f })]
    public void Weights_that_leave_only_normal_platforms_make_every_one_normal(float[] weights)
    {
        var settings = new GameSettings();
        var kinds = settings.Kinds;
        for (int i = 0; i < 6; i++) kinds[i].probabilityWeight = weights[i];
        float total = weights.Sum();
        for (int seed = 0; seed < 200; seed++)
        {
            int r = (int)(new Random(seed).NextSingle() * total);
            Assert.Equal(0, settings.KindFor(r));
        }
    }

    [Fact]
    public void Every_gap_even_across_two_breaking_platforms_stays_under_one_bounce()
    {
        var settings = new GameSettings();
        float gravity = MathF.Abs(Physics2D.Gravity.Y);
        // This is the rise of a jump, speed squared over twice gravity, with the impulse taken as
        // the speed, which holds for a mass of 1. An impulse of 10 under a gravity of 10 would
        // rise 5 units.
        float bounce = Player.BounceImpulse * Player.BounceImpulse / (2f * gravity);
        float widest = 0f;
        // Kind 5 moves vertically, so twice its travel is added to its largest gap to cover the
        // worst position.
        for (int kind = 0; kind < 6; kind++) widest = MathF.Max(widest, settings.GapFor(kind).Max + (kind == 5 ? settings.movingTilesVertical.distance * 2f : 0f));
        // Kinds 1 and 2 borrow the maximum gap of normal platforms, and that keeps three gaps in a
        // row within one bounce.
        Assert.Equal(settings.normalTiles.maximumHeightBetweenTiles, settings.GapFor(1).Max);
        Assert.Equal(settings.normalTiles.maximumHeightBetweenTiles, settings.GapFor(2).Max);
        Assert.Equal(settings.brokenTiles.minimumHeightBetweenTiles, settings.GapFor(1).Min);
        // a gap before, across and after two breaking platforms in a row
        Assert.True(3f * settings.normalTiles.maximumHeightBetweenTiles < bounce, $"three gaps {3f * settings.normalTiles.maximumHeightBetweenTiles} vs bounce {bounce}");
        Assert.True(widest < bounce);
    }

    /// <summary>
    /// The height is cut toward zero before the 2 is added: 9.9 gives 9 + 2 = 11, and -0.5 gives 0
    /// + 2 = 2, where rounding down would give 1.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 2)]
    [InlineData(9.9f, 11)]
    public void The_score_is_the_whole_height_plus_two(float y, int metres)
    {
        Play();
        // Without gravity, speed or a collider, the character stays at the height set below while
        // the step computes the score.
        Hero.Body!.BodyType = RigidbodyType2D.Kinematic;
        Hero.Body.Velocity = Vector2.Zero;
        Hero.Box!.Enabled = false;
        Hero.Transform.Position = new Vector3(0f, y, 0f);
        _game.Step();
        Assert.Equal(metres, Game.score);
        Assert.Equal(metres + "m", _game.Get("Score").GetComponent<Text>()!.Content);
    }

    /// <summary>
    /// Whole division by 12 sets the pay, so 11 metres pay nothing and 12 pay one coin.
    /// </summary>
    [Theory]
    [InlineData(11, 0)]
    [InlineData(12, 1)]
    public void A_run_pays_a_coin_per_twelve_metres_once_and_keeps_the_best(int metres, int coins)
    {
        Prefs.SetInt(Constants.COINS, 50);
        Play();
        Game.score = metres;
        Hero.Body!.BodyType = RigidbodyType2D.Kinematic;
        Game.isGameOver = false;
        // two contacts in one step
        Game.endGame();
        // The second call must change nothing; paying twice would leave 52 coins instead of 51 for
        // 12 metres.
        Game.endGame();
        Assert.Equal(50 + coins, Prefs.GetInt(Constants.COINS));
        Assert.Equal(metres, Prefs.GetInt("bestScore"));
        // The end panel opens after a delay, which 1.4 seconds covers.
        _game.StepSeconds(1.4f);
        Assert.True(_game.Get("EndScreenPanel").ActiveSelf);
        Assert.Equal(metres + "m", _game.Get("CurrentScore").GetComponent<Text>()!.Content);
    }

    [Fact]
    public void Play_drops_the_character_on_the_start_platform_and_it_bounces_up()
    {
        Play();
        Assert.True(Hero.GameObject.ActiveSelf);
        Assert.False(Game.isGamePaused);
        _game.StepSeconds(1f);
        // The sample can fall anywhere in a bounce, so being high up or moving up both count.
        Assert.True(Hero.Transform.Position.Y > 1.5f || Hero.Body!.Velocity.Y > 0f);
        // Nobody steers and the platforms are placed at random, so an early fall is accepted as
        // well as a score of 6.
        Assert.True(_game.StepUntil(() => Game.score >= 6, 60 * 10) || Game.isGameOver);
    }

    [Fact]
    public void A_tilt_moves_the_character_in_the_frame_it_is_read_and_wraps_past_the_border()
    {
        Play();
        _game.StepSeconds(3f);
        float x = Hero.Transform.Position.X;
        _game.Step(_input.Tilt(new Vector3(0.25f, -0.97f, 0f)));
        // One frame moves the character by 0.7 times the tilt, here 0.175, with no delay and no
        // smoothing.
        Assert.Equal(x + 0.7f * 0.25f, Hero.Transform.Position.X, 3);
        Assert.Equal(Hero.initScale, Hero.Transform.LocalScale);
        // Starting 0.9 past the left border, the next tilt of -0.175 takes the character to 1.075
        // past it, and it comes back in exactly at the right border.
        Hero.Transform.Position = Hero.Transform.Position with { X = Hero.leftBorder - 0.9f };
        _game.Step(_input.Tilt(new Vector3(-0.25f, -0.97f, 0f)));
        Assert.Equal(Hero.rightBorder, Hero.Transform.Position.X, 3);
        // Moving left mirrors the sprite through a negative X scale; the tilt to the right above
        // left the scale as it was.
        Assert.Equal(-Hero.initScale.X, Hero.Transform.LocalScale.X);
    }

    [Fact]
    public void A_broken_platform_never_bounces_and_drops_and_a_recycled_one_keeps_no_speed()
    {
        Play();
        var tile = LiveTiles.First(t => t.Transform.Position.Y > 4f);
        tile.GameObject.Tag = "1";
        // Switching the platform off and on makes it start again under its new tag, as a recycled
        // one would.
        tile.GameObject.SetActive(false);
        tile.GameObject.SetActive(true);
        // The character is falling, the state in which a platform would bounce it, so an unchanged
        // -2 shows that this one did not.
        Hero.Body!.Velocity = new Vector2(0f, -2f);
        tile.OnTriggerEnter2D(Hero.Box!);
        Assert.Equal(-2f, Hero.Body.Velocity.Y);
        Assert.Equal(1f, tile.Body!.GravityScale);
        // The platform gets a falling speed for the recycling to clear; if speed or gravity
        // stayed, it would sink away from its next place.
        tile.Body.Velocity = new Vector2(0f, -5f);
        Game.addInactiveTile(tile);
        Assert.Equal(0f, tile.Body.GravityScale);
        Assert.Equal(Vector2.Zero, tile.Body.Velocity);
    }

    [Fact]
    public void The_shield_takes_the_first_enemy_the_second_after_the_blink_ends_the_run()
    {
        Play();
        _game.StepSeconds(0.2f);
        Hero.switchOnShield();
        var enemy = Game.Enemies[0];
        enemy.OnTriggerEnter2D(Hero.Box!);
        Assert.False(Game.isGameOver);
        Assert.False(Hero.ShieldOn);
        Assert.True(Hero.isIndestructable);
        // This hit comes during the blink, when the character can't be hurt, so the run goes on
        // although the shield is gone.
        enemy.OnTriggerEnter2D(Hero.Box!);
        Assert.False(Game.isGameOver);
        // The blink lasts about two seconds, so the next contact finds the character unprotected.
        _game.StepSeconds(2.05f);
        Assert.False(Hero.isIndestructable);
        enemy.OnTriggerEnter2D(Hero.Box!);
        Assert.True(Game.isGameOver);
    }

    [Fact]
    public void An_empty_item_pool_skips_the_placement()
    {
        // A probability above 1 makes sure the placement is tried, so the empty pool is what stops
        // it.
        Game.Advanced.itemAppearProbability = 2f;
        while (Game.itemPool.Count > 0) Game.itemPool.Dequeue();
        float before = Game.currentPosition;
        Game.generateItem();
        Game.Advanced.enemyProbability = 2f;
        while (Game.enemyPool.Count > 0) Game.enemyPool.Dequeue();
        Game.generateEnemy();
        // The height for the next placement must stay put, or a skipped item or enemy would leave
        // an empty stretch.
        Assert.Equal(before, Game.currentPosition);
    }

    [Fact]
    public void A_lift_carries_the_character_up_at_twelve_a_second_with_its_collider_off()
    {
        Play();
        _game.StepSeconds(0.2f);
        var item = Game.Items.First(i => !i.GameObject.ActiveSelf);
        // The tag picks the kind of item, with "0" as the lift, and is set before the item becomes
        // active.
        item.GameObject.Tag = "0";
        item.GameObject.SetActive(true);
        item.OnTriggerEnter2D(Hero.Box!);
        Assert.True(item.jump);
        Assert.False(Hero.Box!.Enabled);
        float y = Hero.Transform.Position.Y;
        _game.StepSeconds(1f);
        // Twelve units a second over one second, with a unit of slack on either side for the
        // frames at both ends.
        Assert.InRange(Hero.Transform.Position.Y - y, 11f, 13f);
        _game.StepSeconds(1.6f);
        Assert.False(item.jump);
        Assert.True(Hero.Box.Enabled);
        // The body has to be dynamic again, or gravity would no longer act on the character after
        // the ride.
        Assert.Equal(RigidbodyType2D.Dynamic, Hero.Body!.BodyType);
    }

    /// <summary>
    /// On a first entry, counter 0, the sound is on even against a saved 0. Later entries follow
    /// the saved value and treat a missing one as on, so only the last row starts muted.
    /// </summary>
    [Theory]
    // counter, saved "SoundOn" (-1 missing), sound on at start
    [InlineData(0, 0, true)]
    [InlineData(1, -1, true)]
    [InlineData(1, 1, true)]
    [InlineData(1, 0, false)]
    public void The_sound_switch_starts_by_the_entry_count_and_the_saved_choice(int counter, int saved, bool on)
    {
        EntryCounterScript.instanceRef!.myAwesomeCounter = counter;
        if (saved < 0) Prefs.DeleteKey("SoundOn"); else Prefs.SetInt("SoundOn", saved);
        // The constructor's load ran before the counter and the choice were set, so the scene is
        // loaded again.
        _game.Load(Constants.MINI_GAME_4);
        Assert.Equal(on, GUIManager.isSoundOn);
        Assert.Equal(!on, AudioListener.Pause);
        // The starting state is also written back: in the first row the saved 0 becomes 1.
        Assert.Equal(on ? 1 : 0, Prefs.GetInt("SoundOn"));
    }

    [Fact]
    public void Restart_counts_an_entry_shows_the_ad_and_plays_at_once_home_counts_without_an_ad()
    {
        int ads = 0;
        ArcadeAds.ShowMiniGame4Interstitial = () => ads++;
        // The counter lives on across scenes, so the checks below compare with its value now and
        // not with fixed numbers.
        int before = EntryCounterScript.instanceRef!.getCounter();
        Play();
        // Muting first shows further down that a restart keeps the choice.
        Gui.OnButton_Sound();
        Assert.False(GUIManager.isSoundOn);
        Game.endGame();
        _game.StepSeconds(1.4f);
        _game.Step(_input.TapOn(_game.Get("ButtonRestart")));
        _game.Step(2);
        Assert.Equal(1, ads);
        Assert.Equal(before + 1, EntryCounterScript.instanceRef!.getCounter());
        Assert.False(Game.isGamePaused);
        Assert.True(_game.Get("IngameScreenPanel").ActiveSelf);
        Assert.False(GUIManager.isSoundOn);

        Game.endGame();
        _game.StepSeconds(1.4f);
        // Back on the end panel acts as home: the entry is counted, no ad is shown and the scene
        // opens on its main panel.
        _game.Step(_input.Back());
        _game.Step(2);
        Assert.Equal(1, ads);
        Assert.Equal(before + 2, EntryCounterScript.instanceRef!.getCounter());
        Assert.Equal(Constants.MINI_GAME_4, _game.Scenes.ActiveSceneName);
        Assert.True(_game.Get("MainScreenPanel").ActiveSelf);

        _game.Step(_input.Back());
        _game.Step(2);
        Assert.Equal(Constants.MINIGAMES, _game.Scenes.ActiveSceneName);
        // Leaving the game for the list of minigames turns the sound on again.
        Assert.True(GUIManager.isSoundOn);
    }

    [Fact]
    public void The_best_height_panel_shows_the_saved_best_and_back_stops_time_on_the_main_panel()
    {
        Prefs.SetInt("bestScore", 37);
        _game.Step(_input.TapOn(_game.Get("ButtonHighScore")));
        Assert.Equal("37", _game.Get("HighScorePanel").GetComponentsInChildren<Text>().First(t => t.GameObject.Name == "Value").Content);
        _game.Step(_input.Back());
        Assert.True(_game.Get("MainScreenPanel").ActiveSelf);
        Assert.Equal(0f, Time.TimeScale);
        Play();
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void Unknown_panel_actions_are_logged()
    {
        var control = new GameObject("GUIControl").AddComponent<GUIControl>();
        control.Action("jumpBtn");
        Assert.True(_game.Logged("No Action defined for jumpBtn"));
    }

    [Fact]
    public void The_sky_spans_the_view_across_with_its_height_doubled_and_a_bare_object_keeps_its_scale()
    {
        var sky = _game.Get("Sky");
        var sprite = sky.GetComponent<SpriteRenderer>()!.Sprite!;
        // An orthographic camera shows twice its size in height, and the screen's aspect turns
        // that into width: size 5 on a 600 by 1000 screen shows 6 units across.
        float viewWidth = 2f * PlayerCamera.Size / Screen.Height * Screen.Width;
        Assert.Equal(viewWidth, sky.Transform.LocalScale.X * sprite.WorldSize.X, 3);
        Assert.Equal(new Vector2(2f, 1f), new Vector2(sky.Transform.LocalScale.Y, sky.Transform.LocalScale.Z));

        GameObject bare = null!;
        _game.Build(() =>
        {
            bare = new GameObject("Bare");
            bare.Transform.LocalScale = new Vector3(3f, 4f, 5f);
            // With no sprite to measure, the component has nothing to fit to the view and must
            // leave the scale alone.
            bare.AddComponent<Scale>();
        });
        Assert.Equal(new Vector3(3f, 4f, 5f), bare.Transform.LocalScale);
    }
}
