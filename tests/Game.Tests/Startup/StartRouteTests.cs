/*
 * Follows a launch from the splash's Next to the scene it ends in, by way of the router scene that
 * reads the saved balance and sleep. The theories set those two prefs, or leave them unset, and
 * wait for the expected scene; the two long tests then go on through the cradle, the second as far
 * as home. Waits are given in frames, 60 to a second, and stop early once their condition holds.
 */
using Oralie.Engine;
using Oralie.Engine.Testing;
using Oralie.Game.Hud;
using Oralie.Game.Scenes;
using Oralie.Game.Services;
using Oralie.Game.Startup;
using Oralie.Game.State;
using Oralie.Game.Tests.Scenes;
using Xunit;

namespace Oralie.Game.Tests.Startup;

/// <summary>Where a launch leads after the splash's Next: the cradle for a new player, the bedroom for a sleeping pet, else home.</summary>
public sealed class StartRouteTests
{
    /// <summary>
    /// The caller owns the game and disposes it with using. Prefs are to be written before the
    /// splash or router runs.
    /// </summary>
    private static TestGame Started()
    {
        var game = new TestGame();
        GameScenes.RegisterAll(game.Scenes);
        return game;
    }

    [Theory]
    [InlineData(null, null, Constants.FIRST_START_SCENE)]
    [InlineData(7, null, Constants.LIVINGROOM)]
    [InlineData(7, 0, Constants.LIVINGROOM)]
    [InlineData(7, 1, Constants.BEDROOM)]
    [InlineData(null, 1, Constants.BEDROOM)]
    public void Next_leads_by_the_saved_balance_and_sleep(int? coins, int? sleeping, string expected)
    {
        using var game = Started();
        // Null leaves the key out altogether, which isn't the same as saving 0: a missing balance
        // marks a new player. The last row shows sleep outranking it, with no balance but a
        // sleeping pet leading to the bedroom.
        if (coins is { } c) game.Prefs.SetInt(Constants.COINS, c);
        if (sleeping is { } s) game.Prefs.SetInt(Constants.IS_SLEEPING, s);
        Launch.ToNext(game);
        Launch.PressNext(game);
        Assert.True(game.StepUntil(() => game.Scenes.ActiveSceneName == expected, 900), $"reached {game.Scenes.ActiveSceneName}");
        // A few frames more let the reached scene do its first work before the balance is read.
        game.Step(3);
        // A saved balance must come through untouched, 7 staying 7, while the cradle gives a new
        // player 100. The row with sleep but no balance isn't checked for coins.
        if (coins is { } kept) Assert.Equal(kept, game.Prefs.GetInt(Constants.COINS));
        else if (expected == Constants.FIRST_START_SCENE) Assert.Equal(100, game.Prefs.GetInt(Constants.COINS));
    }

    [Theory]
    [InlineData(null, null, Constants.FIRST_START_SCENE)]
    [InlineData(0, null, Constants.LIVINGROOM)]
    [InlineData(0, 1, Constants.BEDROOM)]
    [InlineData(0, 2, Constants.LIVINGROOM)]
    public void The_router_on_its_own_sends_each_player_on(int? coins, int? sleeping, string expected)
    {
        using var game = Started();
        // A saved 0 still counts as a balance, so a player who has spent everything goes home and
        // not back to the cradle.
        if (coins is { } c) game.Prefs.SetInt(Constants.COINS, c);
        // Sleep is matched against 1 and not against "anything but 0": the row with 2 leads to the
        // living room.
        if (sleeping is { } s) game.Prefs.SetInt(Constants.IS_SLEEPING, s);
        game.Load(StartupScenes.StartRouter);
        Assert.True(game.StepUntil(() => game.Scenes.ActiveSceneName == expected, 60));
    }

    [Fact]
    public void A_new_player_goes_from_the_splash_through_the_cradle_to_the_tutorial_with_the_first_coins()
    {
        using var game = Started();
        Launch.ToNext(game);
        Launch.PressNext(game);
        // The cradle takes no tap before canTouch is set, so tapping sooner would be lost.
        Assert.True(game.StepUntil(() => FirstStartScene.instance?.canTouch == true, 900));
        game.StepSeconds(1f);
        game.Step(InputState.Of(game.Runtime).Tap(new System.Numerics.Vector2(270f, 480f)));
        // Twelve seconds leave room for the roughly 8 s from the tap to the fade and the 2.5 s
        // before the load.
        Assert.True(game.StepUntil(() => game.Scenes.ActiveSceneName == Constants.TUTORIAL, 60 * 12));
        Assert.Equal(100, game.Prefs.GetInt(Constants.COINS));
        // The flag is already 1 when the tutorial opens, so on this route it doesn't tell whether
        // the tutorial was finished.
        Assert.Equal(1, game.Prefs.GetInt(Constants.FIRST_START));
    }

    /// <summary>
    /// The whole first launch on the real scenes, as a new player makes it: the splash's Next, the
    /// entrance ad closed with its button, the cradle woken by a tap, both tutorials with the real
    /// furniture window and a fake microphone, and home with the tutorial's coins spent.
    /// </summary>
    [Fact]
    public void A_new_player_walks_from_the_splash_through_the_cradle_and_both_tutorials_home()
    {
        // Null overrides the default of 100 coins, so the router sees a new player.
        using var t = new TutorialGame(coins: null);
        var game = t.Game;
        game.Services!.Ads.Fill = AdFill.On;
        Launch.ToNext(game);
        Launch.PressNext(game);

        Assert.True(game.StepUntil(() => AdPlaceholder.instance?.CloseButton?.GameObject.ActiveInHierarchy == true, 300), "no entrance ad");
        t.Tap(AdPlaceholder.instance!.CloseButton!.GameObject);
        Assert.Null(game.Services.Ads.Showing);
        // Waits for the ad's overlay as well as the cradle, because a blocking overlay would
        // swallow the tap below.
        Assert.True(game.StepUntil(() => FirstStartScene.instance?.canTouch == true && AdvertisementManager.Live?.OverlayBlocks != true, 900), "no cradle");
        Assert.Equal(0f, FirstStartScene.instance!.babyAnimator!.Speed); // closing the ad woke nobody
        Assert.Equal(FirstStartScene.SeedCoins, t.Coins);

        t.TapAnywhere();
        Assert.Equal(1f, FirstStartScene.instance!.babyAnimator!.Speed);
        // The tutorial scene being active isn't enough: its script and the HUD must exist and no
        // overlay may block, or the first tap would miss.
        Assert.True(game.StepUntil(() => game.Scenes.ActiveSceneName == Constants.TUTORIAL && game.Runtime.FindComponent<Tutorial>(false) != null
            && UIButtonHandler.Live != null && AdvertisementManager.Live?.OverlayBlocks != true, 60 * 20), $"reached {game.Scenes.ActiveSceneName}");
        game.Step(2);
        Assert.Equal(100, t.Coins);

        // These calls must keep this order, since each one starts from the step at which the one
        // before it ends.
        t.OpenGreeting();
        t.TalkToThePet();
        t.ShopTheFloor();
        // The floor costs 200: the 100 from the cradle and the tutorial's gift of 100 pay for it
        // exactly.
        Assert.Equal(0, t.Coins);
        t.HitThePetAndGoToTheBathroom();
        t.UseTheSink();

        Assert.Equal(Constants.LIVINGROOM, game.Scenes.ActiveSceneName);
        Assert.Equal(0, t.Coins);
        Assert.Equal(1, game.Prefs.GetInt(Constants.FIRST_START));
        Assert.Equal(1, game.Prefs.GetInt(TutorialScenes.FloorBoughtKey));
        Assert.DoesNotContain(game.LogLines, l => l.Level >= LogLevel.Warning);
    }
}
