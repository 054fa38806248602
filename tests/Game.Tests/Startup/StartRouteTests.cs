using Oralie.Engine;
using Oralie.Engine.Testing;
using Oralie.Game.Scenes;
using Oralie.Game.Startup;
using Oralie.Game.State;
using Oralie.Game.Tests.Scenes;
using Xunit;

namespace Oralie.Game.Tests.Startup;

/// <summary>Where a launch leads after the splash's Next: the cradle for a new player, the bedroom for a sleeping pet, else home.</summary>
public sealed class StartRouteTests
{
    private static TestGame Started()
    {
        var game = new TestGame();
        GameScenes.RegisterAll(game.Scenes);
        // Built in parallel elsewhere; here only its arrival matters.
        game.Register(Constants.TUTORIAL, _ => new GameObject("TutorialStandIn"));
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
        if (coins is { } c) game.Prefs.SetInt(Constants.COINS, c);
        if (sleeping is { } s) game.Prefs.SetInt(Constants.IS_SLEEPING, s);
        Launch.ToNext(game);
        Launch.PressNext(game);
        Assert.True(game.StepUntil(() => game.Scenes.ActiveSceneName == expected, 900), $"reached {game.Scenes.ActiveSceneName}");
        game.Step(3);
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
        if (coins is { } c) game.Prefs.SetInt(Constants.COINS, c);
        if (sleeping is { } s) game.Prefs.SetInt(Constants.IS_SLEEPING, s);
        game.Load(StartupScenes.StartRouter);
        Assert.True(game.StepUntil(() => game.Scenes.ActiveSceneName == expected, 60));
    }

    [Fact]
    public void A_new_player_goes_from_the_splash_through_the_cradle_and_both_tutorials_home_with_no_coins_left()
    {
        using var t = new TutorialGame(coins: null);
        var game = t.Game;
        Launch.ToNext(game);
        Launch.PressNext(game);
        Assert.True(game.StepUntil(() => FirstStartScene.instance?.canTouch == true, 900), $"no cradle, at {game.Scenes.ActiveSceneName}");
        game.StepSeconds(1f);
        t.TapAnywhere();
        Assert.True(t.Reached(Constants.TUTORIAL, 60 * 14), $"no living-room tutorial, at {game.Scenes.ActiveSceneName}");
        Assert.Equal(100, t.Coins);
        t.OpenGreeting();
        t.TalkToThePet();
        t.ShopTheFloor();
        t.HitThePetAndGoToTheBathroom();
        t.UseTheSink();
        Assert.Equal(0, t.Coins);
        Assert.Equal(1, game.Prefs.GetInt(Constants.FIRST_START));
        Assert.Equal(1, game.Prefs.GetInt(TutorialScenes.FloorBoughtKey));
    }

    [Fact]
    public void A_new_player_goes_from_the_splash_through_the_cradle_to_the_tutorial_with_the_first_coins()
    {
        using var game = Started();
        Launch.ToNext(game);
        Launch.PressNext(game);
        Assert.True(game.StepUntil(() => FirstStartScene.instance?.canTouch == true, 900));
        game.StepSeconds(1f);
        game.Step(InputState.Of(game.Runtime).Tap(new System.Numerics.Vector2(270f, 480f)));
        Assert.True(game.StepUntil(() => game.Scenes.ActiveSceneName == Constants.TUTORIAL, 60 * 12));
        Assert.Equal(100, game.Prefs.GetInt(Constants.COINS));
        Assert.Equal(1, game.Prefs.GetInt(Constants.FIRST_START));
    }
}
