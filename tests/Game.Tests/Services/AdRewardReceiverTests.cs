/*
 * Checks what happens to a reward when the scene has no room to receive it. The first test sets
 * the manager's reward fields by hand, as a finished video would leave them, and steps one frame;
 * the second goes through two real video requests.
 */
using Oralie.Engine;
using Oralie.Game.Services;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Services;

/// <summary>A reward whose room is not loaded: free coins still land in the purse, the rest is dropped quietly.</summary>
public sealed class AdRewardReceiverTests
{
    [Theory]
    [InlineData(RewardState.coins, 100)]
    [InlineData(RewardState.giftPackage, 0)]
    [InlineData(RewardState.sleepEnergy, 0)]
    [InlineData(RewardState.doubleCoins, 0)]
    public void A_reward_without_its_receiver_never_throws(RewardState reward, int coins)
    {
        using var g = new AdGame();
        // A known energy value, so that a sleep reward written without its room would show up.
        g.Game.Prefs.SetFloat(Constants.BEDROOM_ENERGY, 10f);
        g.Manager.rewardState = reward;
        g.Manager.shouldRewardUser = true;
        g.Game.Step();
        // The flag must be cleared for dropped rewards too, or they would be tried again each
        // frame.
        Assert.False(g.Manager.shouldRewardUser);
        Assert.Equal(coins, g.Game.Prefs.GetInt(Constants.COINS));
        Assert.Equal(10f, g.Game.Prefs.GetFloat(Constants.BEDROOM_ENERGY));
        Assert.DoesNotContain(g.Game.LogLines, l => l.Level > LogLevel.Info);
        if (coins == 0) Assert.True(g.Game.Logged("dropped"));
    }

    [Fact]
    public void The_later_of_two_requests_decides_the_reward()
    {
        using var g = new AdGame();
        g.LetLoad();
        g.Manager.ShowDoubleCoinsRewardedVideo();
        g.Manager.ShowFreeCoinsRewardVideo(); // the second network's video is on screen; the first plays
        g.Game.StepSeconds(AdPlaceholder.VideoSeconds + 0.2f);
        g.Game.Step(3);
        Assert.Equal(RewardState.coins, g.Manager.rewardState);
        // A lower bound, so the test does not depend on how many videos paid.
        Assert.True(g.Game.Prefs.GetInt(Constants.COINS) >= 100);
    }
}
