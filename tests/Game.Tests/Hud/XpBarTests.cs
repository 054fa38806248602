/*
 * Tests the experience bar and what follows when a level is reached: the level-complete panel, its
 * unlocked items and the coin reward. Start sets the points and loads a room, IncreaseXpValue adds
 * a gain, and stepping the game lets the bar and then the celebration run. A level spans 100
 * points, so 250 points mean level 2 with the bar half full. Each celebration must be closed in
 * two steps, the level panel and then the coin reward, before the next one is expected.
 */
using Oralie.Game.Hud;
using Oralie.Game.Scenes.Hud;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Hud;

public sealed class XpBarTests : IDisposable
{
    /// <summary>Level 3 unlocks four things (three show), level 4 nothing.</summary>
    private static readonly HudOptions Catalogues = new()
    {
        Furniture = new InventoryItemList(new[]
        {
            new InventoryItem(Constants.LIVINGROOM, 3, 100, "Sofa Blue", "Object01"),
            new InventoryItem(Constants.KITCHENROOM, 3, 100, "Fridge Pink", "Object02"),
            new InventoryItem(Constants.KITCHENROOM, 7, 100, "Fridge Gold", "Object02"),
        }),
        Wardrobe = new InventoryWardrobeList(new[]
        {
            new InventoryWardrobe(3, 50, "Top Hat", Constants.HATS),
            new InventoryWardrobe(3, 50, "Sneakers", Constants.FOOTWEAR),
        }),
    };

    private readonly HudGame _h = new(Catalogues);

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// The saved points and the live counter are set to the same number before loading, so the bar
    /// starts at rest and no gain is pending.
    /// </summary>
    private UIButtonHandler Start(int points, string room = Constants.KITCHENROOM)
    {
        _h.Prefs.SetInt(Constants.XP_LEVEL, points);
        _h.Xp.xpValue = points;
        return _h.Load(room);
    }

    /// <summary>Every fill the bar shows over <paramref name="frames"/> frames.</summary>
    private List<float> WatchBar(UIButtonHandler hud, int frames)
    {
        var fills = new List<float>();
        for (int i = 0; i < frames; i++)
        {
            _h.Game.Step();
            fills.Add(hud.imageXpBarFill!.FillAmount);
        }
        return fills;
    }

    [Fact]
    public void A_gain_inside_the_level_grows_the_bar_in_small_steps()
    {
        var hud = Start(250);
        Assert.Equal(0.5f, hud.imageXpBarFill!.FillAmount, 3);
        _h.Xp.IncreaseXpValue(30);
        var fills = WatchBar(hud, 60);

        Assert.Equal(0.8f, fills[^1], 3);
        for (int i = 1; i < fills.Count; i++)
        {
            Assert.True(fills[i] >= fills[i - 1]);
            Assert.True(fills[i] - fills[i - 1] <= 0.0101f);
        }
        // From 0.5 to 0.8 in steps of 0.01 takes about 30 frames. The range allows for a few
        // frames more or less at either end.
        Assert.InRange(fills.Count(f => f < 0.7999f), 25, 35);
        Assert.Equal("2", hud.textXpLevel!.Content);
        // The time a celebration would need passes without one, because 280 is still inside level
        // 2.
        _h.Game.StepSeconds(8f);
        Assert.False(hud.levelCompletedPanel!.ActiveSelf);
    }

    [Fact]
    public void Reaching_a_level_fills_the_bar_wraps_it_and_runs_the_level_up()
    {
        var hud = Start(290);
        _h.Xp.IncreaseXpValue(14);
        var fills = WatchBar(hud, 40);
        // 290 + 14 = 304, so the bar runs from 0.9 to 1, starts again near 0 and stops at 0.04. It
        // must be seen exactly full for a frame before it wraps, or the level would appear to be
        // skipped.
        int full = fills.IndexOf(1f);
        Assert.True(full >= 0);
        Assert.Contains(fills.Skip(full), f => f <= 0.0101f);
        Assert.Equal(0.04f, fills[^1], 3);
        Assert.Equal("3", hud.textXpLevel!.Content);

        _h.Game.StepSeconds(8f);
        Assert.True(hud.levelCompletedPanel!.ActiveSelf);
        Assert.False(hud.xpLevelPanel!.ActiveSelf);
        // The panel names the level just completed, 2, while the bar and LastCelebratedLevel
        // already stand at the level reached, 3.
        Assert.Equal("2", hud.textLevelCompletedLevel!.Content);
        Assert.True(hud.imageXpBarFill!.Transform.Parent!.GameObject.ActiveSelf);
        Assert.Equal(3, hud.LastCelebratedLevel);
    }

    [Fact]
    public void A_second_gain_while_the_bar_fills_keeps_the_level_up_and_celebrates_once()
    {
        var hud = Start(290);
        _h.Xp.IncreaseXpValue(14);
        // Four frames are not enough to climb from 0.9 to 1, so the second gain arrives before the
        // wrap. The target becomes 314, hence 0.14, and the level-up already on its way must not
        // be lost.
        _h.Game.Step(4);
        _h.Xp.IncreaseXpValue(10);
        var fills = WatchBar(hud, 60);
        Assert.Equal(0.14f, fills[^1], 3);

        _h.Game.StepSeconds(8f);
        Assert.True(hud.levelCompletedPanel!.ActiveSelf);
        Assert.Equal("2", hud.textLevelCompletedLevel!.Content);

        hud.OnButton_CloseCompleteXpLevel();
        hud.OnButton_CloseCoinsReward();
        // Once both panels are closed, enough time passes for a second celebration to appear if
        // the later gain had queued one.
        _h.Game.StepSeconds(8f);
        Assert.False(hud.levelCompletedPanel.ActiveSelf);
        Assert.False(hud.IsCelebrating);
    }

    [Fact]
    public void Two_levels_at_once_each_get_their_sequence_and_reward_in_turn()
    {
        _h.Prefs.SetInt(Constants.COINS, 0);
        var hud = Start(290);
        // 290 + 120 = 410 passes both 300 and 400, so two celebrations are due, one after the
        // other.
        _h.Xp.IncreaseXpValue(120);
        _h.Game.StepSeconds(8f);
        Assert.Equal("2", hud.textLevelCompletedLevel!.Content);
        hud.OnButton_CloseCompleteXpLevel();
        // The reward is five coins per level reached plus 15. Reaching level 3 pays 30, and
        // reaching level 4 pays 35 on top, which makes 65 in the end.
        Assert.Equal(3 * 5 + 15, _h.Prefs.GetInt(Constants.COINS));
        hud.OnButton_CloseCoinsReward();

        _h.Game.StepSeconds(8f);
        Assert.True(hud.levelCompletedPanel!.ActiveSelf);
        Assert.Equal("3", hud.textLevelCompletedLevel.Content);
        hud.OnButton_CloseCompleteXpLevel();
        Assert.Equal(30 + 4 * 5 + 15, _h.Prefs.GetInt(Constants.COINS));
        Assert.Equal(4, hud.LastCelebratedLevel);
    }

    [Fact]
    public void At_the_cap_the_bar_stays_empty_at_level_60()
    {
        // 6000 points are level 60, the cap. Another 25 must not move the bar to 0.25 or start a
        // celebration.
        var hud = Start(6000);
        _h.Xp.IncreaseXpValue(25);
        _h.Game.StepSeconds(8f);
        Assert.Equal(0f, hud.imageXpBarFill!.FillAmount);
        Assert.Equal("60", hud.textXpLevel!.Content);
        Assert.False(hud.levelCompletedPanel!.ActiveSelf);
        Assert.False(hud.IsCelebrating);
    }

    [Fact]
    public void Level_5_pays_40_coins_and_80_more_for_the_video()
    {
        _h.Prefs.SetInt(Constants.COINS, 10);
        var hud = Start(500);
        // The close handler pays for the current level even though no celebration has run: 5 * 5 +
        // 15 = 40, added to the 10 coins already held.
        hud.OnButton_CloseCompleteXpLevel();
        Assert.Equal(50, _h.Prefs.GetInt(Constants.COINS));
        Assert.Equal("40", hud.textSingleCoinsValue!.Content);
        Assert.True(hud.panelCoinsReward!.ActiveSelf);
        Assert.True(hud.panelSingleCoins!.ActiveSelf);
        Assert.False(hud.panelDoubleCoins!.ActiveSelf);

        // The video pays twice the reward on top of the first payment, so 50 + 80 = 130, and the
        // double panel replaces the single one.
        hud.OnRewardVideoCompleted();
        Assert.Equal(130, _h.Prefs.GetInt(Constants.COINS));
        Assert.Equal("80", hud.textDoubleCoinsValue!.Content);
        Assert.False(hud.panelSingleCoins.ActiveSelf);
        Assert.True(hud.panelDoubleCoins.ActiveSelf);
    }

    [Fact]
    public void Without_an_ad_manager_the_double_coins_button_says_there_is_no_video()
    {
        var hud = Start(500);
        hud.OnButton_RewardDoubleCoins();
        Assert.Equal(UIButtonHandler.NoAdsMessage, _h.Title);
    }

    [Fact]
    public void In_the_toilet_the_bar_stays_hidden_after_the_level_up()
    {
        var hud = Start(295, Constants.TOILETROOM);
        // The bar's parent is checked because the whole bar is switched off in this room, not just
        // its fill. In the kitchen the bar is shown again after a level-up, and here that step
        // must be left out.
        Assert.False(hud.imageXpBarFill!.Transform.Parent!.GameObject.ActiveSelf);
        _h.Xp.IncreaseXpValue(10);
        _h.Game.StepSeconds(8f);
        Assert.True(hud.levelCompletedPanel!.ActiveSelf);
        Assert.False(hud.imageXpBarFill.Transform.Parent!.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_level_complete_panel_shows_three_unlocks_furniture_first()
    {
        var hud = Start(295);
        _h.Xp.IncreaseXpValue(10);
        _h.Game.StepSeconds(8f);

        Assert.True(hud.textYouHaveUnlocked!.ActiveSelf);
        // Level 3 unlocks two pieces of furniture and two of clothing. Furniture comes first,
        // whichever room it belongs to, so the third slot goes to the hat and the sneakers are
        // left out. The gold fridge waits for level 7.
        Assert.Equal(new[] { "Sofa Blue", "Fridge Pink", "Top Hat" }, hud.textUnlockedItem.Select(t => t!.Content));
        Assert.All(hud.textUnlockedItem, t => Assert.True(t!.Transform.Parent!.GameObject.ActiveSelf));
        Assert.Same(hud.spriteWardrobeHats, hud.imageUnlockedItem[2]!.Sprite);
        // three slots filled, and the panel's reveal has passed all three of its sound cues
        Assert.Equal(0, hud.levelCompletedPanel!.GetComponent<LevelCompletePanel>()!.maxTimesSoundSouldPlay);
    }

    [Fact]
    public void A_level_without_unlocks_hides_the_slots_and_the_heading()
    {
        // 395 + 10 = 405 reaches level 4, for which the catalogues hold nothing.
        var hud = Start(395);
        _h.Xp.IncreaseXpValue(10);
        _h.Game.StepSeconds(8f);

        Assert.True(hud.levelCompletedPanel!.ActiveSelf);
        Assert.False(hud.textYouHaveUnlocked!.ActiveSelf);
        Assert.All(hud.textUnlockedItem, t => Assert.False(t!.Transform.Parent!.GameObject.ActiveSelf));
        // The counter starts at the number of filled slots, and each of the three sound cues takes
        // one off, played or not: 0 - 3 = -3.
        Assert.Equal(-3, hud.levelCompletedPanel.GetComponent<LevelCompletePanel>()!.maxTimesSoundSouldPlay);
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void The_unlock_sound_plays_once_per_filled_slot(int filled, int sounds)
    {
        var hud = Start(100);
        hud.levelCompletedPanel!.SetActive(true);
        var panel = hud.levelCompletedPanel.GetComponent<LevelCompletePanel>()!;
        var source = panel.GetComponent<Oralie.Engine.AudioSource>()!;
        panel.maxTimesSoundSouldPlay = filled;
        int played = 0;
        for (int i = 0; i < 3; i++)
        {
            // Stopping the source first means that IsPlaying can only be true because of this cue,
            // not a sound left from the one before.
            source.Stop();
            panel.PlaySound();
            if (source.IsPlaying) played++;
        }
        Assert.Equal(sounds, played);
    }
}
