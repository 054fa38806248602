/*
 * Turns one wheel outcome into its icon, its label and its payout. The kind and sprite are fixed
 * at construction; GiveReward switches on the kind and pays through Wallet, the saved potion keys
 * or the kitchen's meter. It keeps no record of having paid, so a second call pays again, and a
 * potion given twice turns into coins.
 */
using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.State;

namespace Oralie.Game.Rooms;

/// <summary>
/// A wheel segment's prize: coins, a potion (unlocked; one already owned pays the coins of its
/// stand-in segment instead) or a lunchbox (a meal for the kitchen's meter).
/// </summary>
public sealed class Prize : IWheelPrize
{
    /// <summary>
    /// Coins250 and Coins500 have the values 6 and 8, the segment numbers named for the
    /// owned-potion payouts, so reordering the kinds would break that match.
    /// </summary>
    public enum Reward { Coins100, Coins1000, Coins1, Coins50, HungryPotion, Lunchbox, Coins250, EnergyPotion, Coins500, MaxPotion }

    /// <summary>Coins paid for a potion already owned: those of segment 6 (250) or 8 (500), which the panel shows then.</summary>
    public const int OwnedSmallPotionCoins = 250, OwnedMaxPotionCoins = 500;
    public const float LunchboxMeal = 30f;

    public Prize(Reward reward, Sprite? sprite)
    {
        _reward = reward;
        _sprite = sprite;
    }

    private readonly Reward _reward;
    private readonly Sprite? _sprite;

    public Reward Kind => _reward;

    public Sprite? GetSprite() => _sprite;

    public string GetText() => _reward switch
    {
        Reward.Coins100 => "100 Coins",
        Reward.Coins1000 => "1000 Coins",
        Reward.Coins1 => "1 Coin",
        Reward.Coins50 => "50 Coins",
        Reward.HungryPotion => Constants.POTION_HUNGRY,
        Reward.Lunchbox => "Lunchbox",
        Reward.Coins250 => "250 Coins",
        Reward.EnergyPotion => Constants.POTION_ENERGY,
        Reward.Coins500 => "500 Coins",
        Reward.MaxPotion => Constants.POTION_MAX,
        _ => "",
    };

    public void GiveReward()
    {
        switch (_reward)
        {
            case Reward.Coins100: Coins(100); break;
            case Reward.Coins1000: Coins(1000); break;
            case Reward.Coins1: Coins(1); break;
            case Reward.Coins50: Coins(50); break;
            case Reward.Coins250: Coins(250); break;
            case Reward.Coins500: Coins(500); break;
            case Reward.HungryPotion: Potion(Constants.POTION_HUNGRY, OwnedSmallPotionCoins); break;
            case Reward.EnergyPotion: Potion(Constants.POTION_ENERGY, OwnedSmallPotionCoins); break;
            case Reward.MaxPotion: Potion(Constants.POTION_MAX, OwnedMaxPotionCoins); break;
            case Reward.Lunchbox: RoomActivities.AddEnergy(Constants.KITCHENROOM_ENERGY, null, LunchboxMeal); break;
        }
    }

    /// <summary>
    /// Only the key's presence counts, not its value. Giving a potion writes the key, so ask before
    /// GiveReward to learn whether it will pay coins.
    /// </summary>
    public static bool Owns(string potion) => Prefs.HasKey(potion + "unlocked");

    private static void Coins(int amount) => Wallet.Pay(amount, Wallet.Live?.coinStartPosition);

    /// <summary>
    /// The first MaxPotion stores its key and pays no coins; the next one finds the key and pays
    /// 500.
    /// </summary>
    private static void Potion(string name, int coinsIfOwned)
    {
        if (Owns(name)) Coins(coinsIfOwned);
        else Prefs.SetInt(name + "unlocked", 1);
    }
}
