namespace Oralie.Game.Services;

/// <summary>The reward of the rewarded video asked for last.</summary>
public enum RewardState
{
    coins = 0,
    giftPackage = 1,
    sleepEnergy = 2,
    doubleCoins = 3,
}
