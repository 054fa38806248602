/*
 * Checks what a Prize is called and what granting it changes in the saved preferences, where the
 * tests read the results back. Each test builds a Prize from a reward kind and, for lunchboxes, a
 * list of foods, calls GiveReward and then reads integer keys. Coins, unlocked potions and owned
 * foods all live under such keys, and a missing key reads as 0. xUnit constructs the class again
 * for each case, so no balance or potion carries over from one to the next.
 */
using Oralie.Engine.Testing;
using Oralie.Game.Shops;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Shops;

/// <summary>The wheel prizes: labels, coins, potions with their coin fall-back, and the lunchbox's draws.</summary>
public sealed class PrizeTests : IDisposable
{
    /// <summary>
    /// No Prize is handed this game, yet the effects of GiveReward are read from its Prefs, so it
    /// has to exist before a prize is granted.
    /// </summary>
    private readonly TestGame _game = new(seed: 11);

    public void Dispose() => _game.Dispose();

    private int Coins => _game.Prefs.GetInt(Constants.COINS);

    [Theory]
    [InlineData(Prize.Reward.lunchbox, 0, "Lunchbox")]
    [InlineData(Prize.Reward.coin1, 1, "1 Coin")]
    [InlineData(Prize.Reward.coin50, 2, "50 Coins")]
    [InlineData(Prize.Reward.coin100, 3, "100 Coins")]
    [InlineData(Prize.Reward.coin250, 4, "250 Coins")]
    [InlineData(Prize.Reward.coin500, 5, "500 Coins")]
    [InlineData(Prize.Reward.coin1000, 6, "1000 Coins")]
    [InlineData(Prize.Reward.potionMax, 7, "Max Potion")]
    [InlineData(Prize.Reward.potionSleep, 8, "Energy Potion")]
    [InlineData(Prize.Reward.potionHungry, 9, "Hungry Potion")]
    public void Each_kind_has_its_value_and_label(Prize.Reward reward, int value, string label)
    {
        Assert.Equal(value, (int)reward);
        Assert.Equal(label, new Prize(reward, null).GetText());
    }

    [Fact]
    public void A_kind_out_of_the_table_has_an_empty_label_and_grants_nothing()
    {
        // C# lets any int be cast to an enum, so 42, beyond the 0 to 9 pinned above, reaches Prize
        // as an ordinary value and must fall through without throwing.
        var prize = new Prize((Prize.Reward)42, null);
        Assert.Equal("", prize.GetText());
        prize.GiveReward();
        Assert.Equal(0, Coins);
    }

    [Theory]
    [InlineData(Prize.Reward.coin1, 1)]
    [InlineData(Prize.Reward.coin50, 50)]
    [InlineData(Prize.Reward.coin100, 100)]
    [InlineData(Prize.Reward.coin250, 250)]
    [InlineData(Prize.Reward.coin500, 500)]
    [InlineData(Prize.Reward.coin1000, 1000)]
    public void Coin_prizes_add_their_amount(Prize.Reward reward, int coins)
    {
        // Starting from 7 tells adding from overwriting: coin50 has to end at 57, not 50.
        _game.Prefs.SetInt(Constants.COINS, 7);
        new Prize(reward, null).GiveReward();
        Assert.Equal(7 + coins, Coins);
    }

    /// <summary>The first win gives the potion, the second pays its coins.</summary>
    [Theory]
    [InlineData(Prize.Reward.potionMax, "Max Potion", 500)]
    [InlineData(Prize.Reward.potionSleep, "Energy Potion", 250)]
    [InlineData(Prize.Reward.potionHungry, "Hungry Potion", 250)]
    public void A_potion_won_twice_gives_the_potion_then_coins(Prize.Reward reward, string potion, int coins)
    {
        var prize = new Prize(reward, null);
        prize.GiveReward();
        // The key is the label with "unlocked" joined on without a space, such as "Max
        // Potionunlocked", so changing a label would also lose track of potions already won.
        Assert.Equal(1, _game.Prefs.GetInt(potion + "unlocked"));
        Assert.Equal(0, Coins);
        prize.GiveReward();
        Assert.Equal(1, _game.Prefs.GetInt(potion + "unlocked"));
        Assert.Equal(coins, Coins);
    }

    /// <summary>
    /// Numbers and picture paths count from 1, so "Apple" in first place gets 1 and
    /// "Textures/Foods/1"; the name doubles as the key of the owned count.
    /// </summary>
    private static InventoryFoodList Foods(params string[] names) =>
        new(names.Select((n, i) => new InventoryFood(i + 1, 10, 5, "Textures/Foods/" + (i + 1), n, FoodCategories.FruitsAndVegetables)));

    [Fact]
    public void Lunchboxes_from_three_foods_give_five_foods_each_and_every_food_can_come_out()
    {
        var prize = new Prize(Prize.Reward.lunchbox, null, Foods("Apple", "Bread", "Candy"));
        for (int i = 0; i < 40; i++) prize.GiveReward();
        int apple = _game.Prefs.GetInt("Apple"), bread = _game.Prefs.GetInt("Bread"), candy = _game.Prefs.GetInt("Candy");
        // Only the total is exact, 40 boxes of 5 making 200; how it splits is up to the draws, so
        // each food need only be above zero.
        Assert.Equal(40 * Prize.LunchboxDraws, apple + bread + candy);
        Assert.True(apple > 0 && bread > 0 && candy > 0, $"{apple} {bread} {candy}");
        Assert.Equal(0, Coins);
    }

    [Fact]
    public void A_lunchbox_from_one_food_adds_five_of_it_to_what_was_owned()
    {
        _game.Prefs.SetInt("Apple", 2);
        new Prize(Prize.Reward.lunchbox, null, Foods("Apple")).GiveReward();
        Assert.Equal(7, _game.Prefs.GetInt("Apple"));
    }

    [Fact]
    public void A_lunchbox_with_no_foods_gives_nothing()
    {
        // Both ways of having no foods are covered, an empty list and a Prize built without one.
        new Prize(Prize.Reward.lunchbox, null, Foods()).GiveReward();
        new Prize(Prize.Reward.lunchbox, null).GiveReward();
        Assert.Equal(0, Coins);
        Assert.False(_game.Prefs.HasKey(""));
    }
}
