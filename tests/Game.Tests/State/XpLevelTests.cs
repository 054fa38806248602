/*
 * Checks how XpLevel turns saved points into a level, a bar value and the adult flag, and how it
 * adds points. Start saves the points first, then builds the counter and a HUD and runs a frame,
 * because the counter reads and caps the saved value as it starts. A level is 100 points and the
 * bar is the remainder, up to 6000 points at level 60. IncreaseXpValue saves the new total and
 * refreshes the HUD if one is live.
 */
using Oralie.Engine;
using Oralie.Engine.Testing;
using Oralie.Game.Hud;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.State;

public sealed class XpLevelTests : IDisposable
{
    private readonly TestGame _game = new(seed: 3);
    private XpLevel _xp = null!;
    private CountingHud _hud = null!;

    /// <summary>
    /// Stands in for the real HUD and replaces its refresh with a count, so a test can tell how
    /// often the counter called it.
    /// </summary>
    private sealed class CountingHud : UIButtonHandler
    {
        public int Refreshes;
        public override void RefreshXp() => Refreshes++;
    }

    public void Dispose() => _game.Dispose();

    private void Start(int savedPoints)
    {
        _game.Prefs.SetInt(Constants.XP_LEVEL, savedPoints);
        _game.Build(() =>
        {
            _xp = new GameObject("Xp").AddComponent<XpLevel>();
            _hud = new GameObject("HUD").AddComponent<CountingHud>();
        });
        _game.Step();
    }

    /// <summary>
    /// 299 points give level 2 with 99 of 100 in the bar; one more point gives level 3, an empty
    /// bar and the adult state, which begins at 300.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0f, false)]
    [InlineData(99, 0, 0.99f, false)]
    [InlineData(299, 2, 0.99f, false)]
    [InlineData(300, 3, 0f, true)]
    [InlineData(4250, 42, 0.5f, true)]
    [InlineData(6000, 60, 0f, true)]
    public void Points_give_level_bar_and_growing_up(int points, int level, float bar, bool adult)
    {
        Start(points);

        Assert.Equal(level, _xp.GetXpLevel());
        Assert.Equal(bar, _xp.GetXpValue(), 5);
        Assert.Equal(adult, XpLevel.IsAdult(points));
        Assert.Equal(points, _xp.xpValue);
    }

    [Fact]
    public void Points_stop_at_6000()
    {
        Start(5990);

        // 5990 and 25 would be 6015, which is cut to 6000; at that total the bar reads 0, not
        // full.
        _xp.IncreaseXpValue(25);
        Assert.Equal(6000, _game.Prefs.GetInt(Constants.XP_LEVEL));
        Assert.Equal(60, _xp.GetXpLevel());
        Assert.Equal(0f, _xp.GetXpValue());

        _xp.IncreaseXpValue(10);
        Assert.Equal(6000, _game.Prefs.GetInt(Constants.XP_LEVEL));
    }

    [Theory]
    [InlineData(290, 14, 2, 3)]   // crosses 300
    [InlineData(250, 260, 2, 5)]  // crosses three hundreds
    [InlineData(210, 14, 2, 2)]   // inside a level
    public void The_level_before_an_increase_is_kept_for_the_level_up_sequence(int points, int gain, int before, int after)
    {
        Start(points);

        _xp.IncreaseXpValue(gain);

        // The field keeps the old level while GetXpLevel works from the new points: 250 plus 260
        // is 510, so 2 stays here and 5 comes from the method.
        Assert.Equal(before, _xp.xpLevel);
        Assert.Equal(after, _xp.GetXpLevel());
        // One refresh per increase, even when it crosses three levels.
        Assert.Equal(1, _hud.Refreshes);
    }

    /// <summary>
    /// The cap works upward only. In the last row the true sum lies below the range of int, so it
    /// stops at int.MinValue instead of wrapping to a positive number.
    /// </summary>
    [Theory]
    [InlineData(6000, int.MaxValue, 6000)]
    [InlineData(int.MaxValue, 1, 6000)]   // a damaged save past the cap
    [InlineData(int.MaxValue, 0, 6000)]
    [InlineData(-10, int.MinValue, int.MinValue)]
    public void Points_never_wrap_and_stay_within_the_cap(int saved, int gain, int expected)
    {
        Start(saved);

        _xp.IncreaseXpValue(gain);

        Assert.Equal(expected, _game.Prefs.GetInt(Constants.XP_LEVEL));
        Assert.Equal(expected, _xp.xpValue);
    }

    [Fact]
    public void A_saved_value_past_the_cap_is_held_to_it_when_the_counter_starts()
    {
        Start(int.MaxValue);

        Assert.Equal(6000, _game.Prefs.GetInt(Constants.XP_LEVEL));
        Assert.Equal(60, _xp.GetXpLevel());
    }

    [Fact]
    public void A_negative_increase_lowers_the_points_without_a_floor()
    {
        Start(30);

        _xp.IncreaseXpValue(-50);

        Assert.Equal(-20, _game.Prefs.GetInt(Constants.XP_LEVEL));
    }

    [Fact]
    public void Without_a_live_hud_the_points_are_saved_and_nothing_else_happens()
    {
        Start(100);
        EngineObject.Destroy(_hud.GameObject);
        _game.Step();

        _xp.IncreaseXpValue(120);

        Assert.Equal(220, _game.Prefs.GetInt(Constants.XP_LEVEL));
        // From 100 to 220 crosses a level, so a live HUD would have been refreshed here.
        Assert.Equal(0, _hud.Refreshes);
    }

    [Fact]
    public void The_counter_is_kept_across_scene_loads()
    {
        _game.Register("Room", _ => new GameObject("Room"));
        Start(0);

        _game.Load("Room");

        // Live must be the very same counter as before the load, not a new one with equal points.
        Assert.True(XpLevel.Live is { } live && live == _xp);
    }
}
