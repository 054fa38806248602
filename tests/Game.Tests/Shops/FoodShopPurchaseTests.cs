/*
 * Checks what one press on a food changes: the saved coins, the portion count under the food's
 * name, the coin text and the copy in the basket. Prices are read from FoodCatalogue, so the tests
 * follow the catalogue when a price changes. A refused purchase must leave all of these as they
 * were and only show a message with the sound. Further tests cover how catalogue records are dealt
 * out to the panel buttons, and how closing a panel clears the basket but not the saved portions.
 */
using Oralie.Engine;
using Oralie.Game.Shops;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Shops;

/// <summary>A press on a food: coins straight off the saved balance, a portion under the food's name, a copy into the basket.</summary>
public sealed class FoodShopPurchaseTests
{
    /// <summary>
    /// Takes the first record with that name and throws if there is none, so a renamed food fails
    /// loudly instead of giving a price of zero.
    /// </summary>
    private static InventoryFood Food(string name) => FoodCatalogue.Default.itemList.First(f => f.foodName == name);

    [Fact]
    public void With_exactly_the_price_the_purchase_goes_through_and_leaves_nothing()
    {
        // The balance equals the price, the lowest that still buys; one coin less is refused in
        // the next test.
        using var s = new FoodShopGame(coins: Food("Apple").price);
        s.Open();
        s.Click("TabFruitsAndVegetables");
        s.Buy("Apple");

        Assert.Equal(0, s.Coins);
        Assert.Equal(1, s.Prefs.GetInt("Apple"));
        Assert.Equal("0", s.Shop.textCoins!.Content);
        Assert.Single(s.Shop.boughtFoodList);
        Assert.Equal(1, s.Shop.boughtFood);
    }

    [Fact]
    public void A_short_balance_only_shows_the_message_and_plays_the_purchase_sound()
    {
        int price = Food("Apple").price;
        using var s = new FoodShopGame(coins: price - 1);
        s.Open();
        s.Click("TabFruitsAndVegetables");
        s.Game.StepSeconds(1f); // the tab's click has faded
        s.Buy("Apple");

        Assert.Equal("You don't have enough coins to buy Apple", s.Message);
        Assert.True(s.MessageShown);
        // The wait above left the source quiet, so what plays now can only come from the refused
        // purchase.
        Assert.True(s.Shop.audioSource!.IsPlaying);
        Assert.Equal(price - 1, s.Coins);
        // HasKey tells a key that was not written from one saved as 0, which GetInt could not.
        Assert.False(s.Prefs.HasKey("Apple"));
        Assert.Equal((price - 1).ToString(), s.Shop.textCoins!.Content);
        Assert.Empty(s.Shop.boughtFoodList);
        Assert.Equal(0, s.Shop.boughtFood);

        s.Click("ButtonOk");
        Assert.False(s.MessageShown);
    }

    [Fact]
    public void Three_purchases_add_three_portions_and_three_copies_pile_in_the_basket()
    {
        using var s = new FoodShopGame(coins: 100);
        // Two portions saved before the shop opens: the three purchases must add to them and give
        // 5, not overwrite them with 3.
        s.Prefs.SetInt("Banana", 2);
        s.Open();
        s.Click("TabFruitsAndVegetables");
        s.Buy("Banana", 3);
        s.Land();

        Assert.Equal(5, s.Prefs.GetInt("Banana"));
        Assert.Equal(100 - 3 * Food("Banana").price, s.Coins);
        Assert.Equal(3, s.Shop.boughtFoodList.Count);
        var picture = s.FoodButton("Banana").GetComponent<Image>()!.Sprite;
        Assert.All(s.Shop.boughtFoodList, copy =>
        {
            // Same instance, not merely an equal picture: the copy shares the sprite of the button
            // it came from.
            Assert.Same(picture, copy.GetComponent<SpriteRenderer>()!.Sprite);
            Assert.InRange(copy.GetComponent<SpriteRenderer>()!.SortingOrder, 1, 8);
            // Three copies all fall in the lowest row, where x strays by up to 0.55 and y by up to
            // 0.1; 0.001 is added for rounding.
            Assert.InRange(copy.Transform.Position.X - s.Basket.X, -0.551f, 0.551f);
            Assert.InRange(copy.Transform.Position.Y - s.Basket.Y, -0.101f, 0.101f);
        });
    }

    [Fact]
    public void Each_panel_shows_every_food_of_its_category_in_catalogue_order_with_its_price()
    {
        using var s = new FoodShopGame();
        s.Open();
        foreach (var category in FoodCategories.All)
        {
            // Where keeps the catalogue's order, so record j must sit on button j of the same
            // category.
            var records = FoodCatalogue.Default.itemList.Where(f => f.foodCategory == category).ToList();
            var buttons = s.Shop.ButtonsOf(category);
            Assert.Equal(records.Count, buttons.Length);
            for (int j = 0; j < records.Count; j++)
            {
                var food = buttons[j].GetComponent<Food>()!;
                Assert.Equal((records[j].foodName, records[j].price, records[j].energyFillAmount), (food.foodName, food.price, food.energyFillAmount));
                Assert.Equal(records[j].price.ToString(), buttons[j].GetComponentInChildren<Text>(true)!.Content);
                // Compares instances, which works because loading the same path again gives back
                // the cached sprite the button already shows.
                Assert.Same(Resources.Load<Sprite>(records[j].spriteFood), buttons[j].GetComponent<Image>()!.Sprite);
            }
        }
        // Fixed counts catch a food lost from the catalogue, which the loop above would miss
        // because records and buttons would shrink together.
        Assert.Equal([6, 14, 14, 14, 14], FoodCategories.All.Select(c => s.Shop.ButtonsOf(c).Length));
    }

    [Fact]
    public void A_category_with_more_foods_than_buttons_fills_what_it_can_and_leaves_the_rest_out()
    {
        using var s = new FoodShopGame();
        s.Open();
        var shop = s.Shop;
        // The category's foods already match its buttons one to one, so this record, appended
        // last, is the one with no button left.
        var extra = new InventoryFood(99, 3, 1, ResourcePaths.FoodSprite(1), "Extra Bottle", FoodCategories.BabyFood);
        shop.inventoryFoodList = new InventoryFoodList(FoodCatalogue.Default.itemList.Append(extra));

        // Called by hand because opening the shop has already dealt out the default list; this
        // second run must cope with the longer one.
        shop.CatergorizeFoodIntoSeparateList();

        Assert.DoesNotContain(shop.buttonsBabyFood, b => b.GetComponent<Food>()!.foodName == "Extra Bottle");
        // The food left out must be named in the log, so that a catalogue too long for its panel
        // can be noticed.
        Assert.True(s.Game.Logged("Extra Bottle"));
    }

    [Fact]
    public void Closing_a_panel_empties_the_basket_at_once_and_the_tab_list_returns()
    {
        using var s = new FoodShopGame();
        s.Open();
        s.Click("TabBabyFood");
        Assert.Same(s.Shop.panelBabyFood, s.Shop.currentActivePanel);
        Assert.False(s.Shop.panelBackground!.ActiveSelf);
        s.Buy("Milk Bottle", 2);
        // A copy of the list is taken because closing the panel empties boughtFoodList, and the
        // objects must still be checked afterwards.
        var copies = s.Shop.boughtFoodList.ToList();

        s.Click("ButtonBack");

        Assert.All(copies, c => Assert.False(c.ActiveSelf));
        Assert.Empty(s.Shop.boughtFoodList);
        Assert.Equal(0, s.Shop.boughtFood);
        Assert.True(s.Shop.panelBackground.ActiveSelf);
        Assert.False(s.Shop.panelBabyFood!.ActiveSelf);
        // The copies are inactive as soon as the panel closes, but their destruction is only
        // expected after the next frame.
        s.Game.Step();
        Assert.All(copies, c => Assert.False(c.Alive()));
        Assert.Equal(2, s.Prefs.GetInt("Milk Bottle")); // the portions stay bought
    }
}
