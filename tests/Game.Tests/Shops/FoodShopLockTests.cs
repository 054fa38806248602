/*
 * Checks the experience locks at their edges, where level n needs n times 100 points. Each test
 * starts the shop with a fixed "XpLevel" and opens it, then reads the lock overlays or presses a
 * tab or food. Tabs answer a press with a message while locked; rows inside a panel are covered by
 * an overlay that takes the press. Thresholds are tried one point below as well as exactly on
 * them, since a lock must fall on the exact number.
 */
using Oralie.Engine;
using Oralie.Game.Shops;
using Xunit;

namespace Oralie.Game.Tests.Shops;

/// <summary>The tabs and rows locked by experience: raw "XpLevel" points against 100 per level.</summary>
public sealed class FoodShopLockTests
{
    [Theory]
    [InlineData("TabMainMeal", 1499, "Reach Level 15")]
    [InlineData("TabMainMeal", 1500, null)]
    [InlineData("TabCandyFood", 2999, "Reach Level 30")]
    [InlineData("TabCandyFood", 3000, null)]
    [InlineData("TabDrinks", 4999, "Reach Level 50")]
    [InlineData("TabDrinks", 5000, null)]
    public void A_locked_tab_names_the_level_it_needs_and_stays_shut(string tab, int xp, string? message)
    {
        using var s = new FoodShopGame(xp: xp);
        s.Open();
        s.Click(tab);

        // Tabs and panels share the rest of their names: "TabMainMeal" loses its first three
        // letters and becomes "PanelMainMeal".
        var panel = s.Game.Get("Panel" + tab["Tab".Length..]);
        if (message == null)
        {
            Assert.True(panel.ActiveSelf);
            Assert.Same(panel, s.Shop.currentActivePanel);
            Assert.False(s.MessageShown);
        }
        else
        {
            Assert.False(panel.ActiveSelf);
            // A refused tab leaves the tab list as the current panel, so a later ButtonBack still
            // counts as one pressed on the list.
            Assert.Same(s.Shop.panelBackground, s.Shop.currentActivePanel);
            Assert.Equal(message, s.Message);
            Assert.True(s.MessageShown);
        }
    }

    [Theory]
    [InlineData("TabMainMeal", true)]
    [InlineData("TabDrinks", true)]
    [InlineData("TabCandyFood", false)]
    public void Of_the_locked_tabs_only_the_candy_tab_answers_without_a_click(string tab, bool clicks)
    {
        using var s = new FoodShopGame(xp: 0);
        s.Open();
        s.Click(tab);
        // Read straight after the press, while a click would still be sounding. At 0 points these
        // three tabs are locked, so the sound is the only thing that differs between the rows.
        Assert.Equal(clicks, s.Shop.audioSource!.IsPlaying);
    }

    /// <summary>Which overlays are still shown at a number of points, in the order they fall.</summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(499, 0)]
    [InlineData(500, 1)]
    [InlineData(1000, 2)]
    [InlineData(1499, 2)]
    [InlineData(1500, 3)]
    [InlineData(2000, 4)]
    [InlineData(2500, 5)]
    [InlineData(3000, 6)]
    [InlineData(3500, 7)]
    [InlineData(4000, 8)]
    [InlineData(4999, 8)]
    [InlineData(5000, 9)]
    public void The_overlays_fall_one_threshold_after_another(int xp, int hidden)
    {
        using var s = new FoodShopGame(xp: xp);
        s.Open();
        var shop = s.Shop;
        // Ordered by threshold: 5, 10, 15, 20, 25, 30, 35, 40, 50. The tab locks for levels 15, 30
        // and 50 have no field of their own here and are reached as the first child of their tab
        // button, so that child order must be kept.
        GameObject?[] inOrder =
        [
            shop.lockLevel5, shop.lockLevel10, shop.buttonMainMealShop!.Transform.GetChild(0).GameObject, shop.lockLevel20, shop.lockLevel25,
            shop.buttonCandyShop!.Transform.GetChild(0).GameObject, shop.lockLevel35, shop.lockLevel40, shop.buttonDrinksShop!.Transform.GetChild(0).GameObject,
        ];
        // The first hidden overlays must be off and the rest on. At 1499 points hidden is 2:
        // indexes 0 and 1 are inactive, and index 2, the main meal lock for 1500, is still active.
        for (int i = 0; i < inOrder.Length; i++) Assert.Equal(i >= hidden, inOrder[i]!.ActiveSelf);
        // The fruit tab has such a child as well, but it stays off at each tested number of
        // points, 0 included.
        Assert.False(shop.buttonsFruitsShop!.Transform.GetChild(0).GameObject.ActiveSelf);
    }

    [Fact]
    public void At_4999_points_the_last_candy_row_is_open_but_the_drinks_stay_locked()
    {
        // One point short of 50 times 100, and well past the 4000 that opens the level 40 row.
        using var s = new FoodShopGame(xp: 4999);
        s.Open();
        Assert.False(s.Shop.lockLevel40!.ActiveSelf);
        Assert.True(s.Shop.buttonDrinksShop!.Transform.GetChild(0).GameObject.ActiveSelf);
        s.Click("TabDrinks");
        Assert.Equal("Reach Level 50", s.Message);
        Assert.False(s.Shop.panelDrinks!.ActiveSelf);
    }

    [Fact]
    public void A_row_lock_takes_the_press_meant_for_the_food_beneath_it()
    {
        using var s = new FoodShopGame(coins: 500, xp: 0);
        s.Open();
        s.Click("TabFruitsAndVegetables");
        var fruits = s.Shop.buttonsFruitsAndVegetables;

        s.Tap(fruits[^1]); // under the level 10 lock
        s.Tap(fruits[9]); // under the level 5 lock
        // Coins are ample, so an unchanged balance shows that the overlays stopped both presses,
        // not the price.
        Assert.Equal(500, s.Coins);
        Assert.Empty(s.Shop.boughtFoodList);

        // The first fruit has no lock over it, which proves that Tap does buy when nothing is in
        // the way.
        s.Tap(fruits[0]);
        Assert.Equal(500 - fruits[0].GetComponent<Food>()!.price, s.Coins);
        Assert.Equal(1, s.Prefs.GetInt(fruits[0].GetComponent<Food>()!.foodName));
    }

    [Fact]
    public void With_the_level_reached_the_row_beneath_a_fallen_lock_can_be_bought()
    {
        // 1000 points is exactly level 10, the threshold of the overlay that covers the last
        // fruit.
        using var s = new FoodShopGame(coins: 500, xp: 1000);
        s.Open();
        s.Click("TabFruitsAndVegetables");
        var last = s.Shop.buttonsFruitsAndVegetables[^1];
        s.Tap(last);
        Assert.Equal(1, s.Prefs.GetInt(last.GetComponent<Food>()!.foodName));
    }
}
