using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.Rooms;
using Oralie.Game.State;

namespace Oralie.Game.Shops;

/// <summary>
/// What one segment of the wheel of fortune gives: coins, a potion (one already owned pays coins
/// instead) or a lunchbox of five foods for the kitchen table.
/// </summary>
public sealed class Prize : IWheelPrize
{
    public enum Reward
    {
        lunchbox = 0,
        coin1 = 1,
        coin50 = 2,
        coin100 = 3,
        coin250 = 4,
        coin500 = 5,
        coin1000 = 6,
        potionMax = 7,
        potionSleep = 8,
        potionHungry = 9,
    }

    /// <summary>Foods in one lunchbox.</summary>
    public const int LunchboxDraws = 5;

    /// <summary>Coins paid instead of a potion the player already owns.</summary>
    public const int OwnedMaxPotionCoins = 500, OwnedSmallPotionCoins = 250;

    public Reward reward;

    /// <summary>The foods a lunchbox draws from.</summary>
    public InventoryFoodList? foodList;

    /// <summary>The segment's picture.</summary>
    public Sprite? sprite;

    public Prize(Reward reward, Sprite? sprite, InventoryFoodList? foodList = null)
    {
        this.reward = reward;
        this.sprite = sprite;
        this.foodList = foodList;
    }

    public Sprite? GetSprite() => sprite;

    public string GetText() => reward switch
    {
        Reward.lunchbox => "Lunchbox",
        Reward.coin1 => "1 Coin",
        Reward.coin50 => "50 Coins",
        Reward.coin100 => "100 Coins",
        Reward.coin250 => "250 Coins",
        Reward.coin500 => "500 Coins",
        Reward.coin1000 => "1000 Coins",
        Reward.potionMax => Constants.POTION_MAX,
        Reward.potionSleep => Constants.POTION_ENERGY,
        Reward.potionHungry => Constants.POTION_HUNGRY,
        _ => "",
    };

    /// <summary>Coins a coin segment pays; 0 for the others.</summary>
    public static int CoinsOf(Reward reward) => reward switch
    {
        Reward.coin1 => 1,
        Reward.coin50 => 50,
        Reward.coin100 => 100,
        Reward.coin250 => 250,
        Reward.coin500 => 500,
        Reward.coin1000 => 1000,
        _ => 0,
    };

    public void GiveReward()
    {
        switch (reward)
        {
            case Reward.lunchbox: Lunchbox(); break;
            case Reward.potionMax: Potion(Constants.POTION_MAX, OwnedMaxPotionCoins); break;
            case Reward.potionSleep: Potion(Constants.POTION_ENERGY, OwnedSmallPotionCoins); break;
            case Reward.potionHungry: Potion(Constants.POTION_HUNGRY, OwnedSmallPotionCoins); break;
            default: Coins(CoinsOf(reward)); break;
        }
    }

    public static bool Owns(string potion) => Prefs.HasKey(potion + "unlocked");

    /// <summary>
    /// Five foods, each drawn from the whole list (every food can come out, the last one too); an
    /// empty list gives nothing.
    /// </summary>
    private void Lunchbox()
    {
        var foods = foodList?.itemList;
        if (foods == null || foods.Count == 0) return;
        for (int i = 0; i < LunchboxDraws; i++)
        {
            var food = foods[Chance.Range(0, foods.Count - 1)];
            if (food.foodName.Length == 0) continue;
            Prefs.SetInt(food.foodName, Prefs.GetInt(food.foodName, 0) + 1);
        }
        Prefs.Save();
    }

    // The wheel's coins land in the purse without flying.
    private static void Coins(int amount)
    {
        if (amount > 0) Wallet.Pay(amount);
    }

    private static void Potion(string name, int coinsIfOwned)
    {
        if (Owns(name)) Coins(coinsIfOwned);
        else
        {
            Prefs.SetInt(name + "unlocked", 1);
            Prefs.Save();
        }
    }
}
