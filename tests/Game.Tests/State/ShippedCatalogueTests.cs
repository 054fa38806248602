using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.State;

/// <summary>Properties of the shipped data that other screens rely on.</summary>
public class ShippedCatalogueTests
{
    private static IReadOnlyList<InventoryFood> Foods => FoodCatalogue.Default.itemList;
    private static IReadOnlyList<InventoryItem> Furniture => FurnitureCatalogue.Default.itemList;
    private static IReadOnlyList<InventoryWardrobe> Clothes => WardrobeCatalogue.Default.itemList;

    [Fact]
    public void Food_pictures_are_numbered_one_to_62_with_baby_food_first()
    {
        Assert.Equal(Enumerable.Range(1, 62), Foods.Select(f => f.foodId).Order());
        Assert.All(Foods, f => Assert.Equal(ResourcePaths.FoodSprite(f.foodId), f.spriteFood));
        // The baby pet's pop-up food picks pictures 1 to 6.
        Assert.Equal(Enumerable.Range(1, 6),
            Foods.Where(f => f.foodCategory == FoodCategories.BabyFood).Select(f => f.foodId).Order());
    }

    [Fact]
    public void Every_shop_tab_has_food()
    {
        Assert.All(FoodCategories.All, category => Assert.Contains(Foods, f => f.foodCategory == category));
    }

    [Fact]
    public void First_variant_of_every_slot_is_free_and_unlocked()
    {
        var firsts = Furniture.GroupBy(f => (f.sceneName, f.objectParentName)).Select(slot => slot.First());

        Assert.All(firsts, f => Assert.Equal((0, 0), (f.requiredLevelToUnlock, f.price)));
    }

    [Theory]
    [InlineData(Constants.LIVINGROOM, "Object04")]
    [InlineData(Constants.LIVINGROOM, "Object05")]
    [InlineData(Constants.BATHROOM, "Object03")]
    [InlineData(Constants.BATHROOM, "Object04")]
    [InlineData(Constants.BEDROOM, "Object03")]
    [InlineData(Constants.TOILETROOM, "Object02")]
    public void Slots_that_open_activities_are_furnished(string scene, string slot)
    {
        // These slots carry the taps into the coloring book, mini-games, shower, brushing, bed and toilet.
        Assert.Contains(Furniture, f => f.sceneName == scene && f.objectParentName == slot);
    }

    [Fact]
    public void Every_level_unlocks_one_to_three_items()
    {
        // The level-up panel and the level map show at most three unlocks per level.
        var unlocks = Furniture.Select(f => f.requiredLevelToUnlock)
            .Concat(Clothes.Select(c => c.requiredLevelToUnlock))
            .Where(level => level > 0)
            .CountBy(level => level)
            .ToDictionary();

        Assert.Equal(Enumerable.Range(1, 60), unlocks.Keys.Order());
        Assert.All(unlocks.Values, count => Assert.InRange(count, 1, 3));
    }

    [Fact]
    public void Variants_of_a_slot_and_items_of_a_category_unlock_in_list_order()
    {
        // Browsing steps forward through a list, so later entries should never be cheaper or earlier.
        // The tutorial's floor is the one exception: a new player at level 0 buys its second rug.
        var groups = Furniture.Where(f => (f.sceneName, f.objectParentName) != (Constants.TUTORIAL, "Object07")).GroupBy(f => f.sceneName + "/" + f.objectParentName, f => (f.requiredLevelToUnlock, f.price))
            .Concat(Clothes.GroupBy(c => c.wardrobeType, c => (c.requiredLevelToUnlock, c.price)));

        foreach (var group in groups)
        {
            var entries = group.ToArray();
            for (int i = 1; i < entries.Length; i++)
            {
                Assert.True(entries[i].requiredLevelToUnlock > entries[i - 1].requiredLevelToUnlock, group.Key);
                Assert.True(entries[i].price >= entries[i - 1].price, group.Key);
            }
        }
    }

    [Fact]
    public void The_tutorial_room_has_every_living_room_slot_and_a_floor_that_costs_the_first_coins_plus_the_gift()
    {
        var tutorialSlots = Furniture.Where(f => f.sceneName == Constants.TUTORIAL).Select(f => f.objectParentName).Distinct().Order();
        var livingSlots = Furniture.Where(f => f.sceneName == Constants.LIVINGROOM).Select(f => f.objectParentName).Distinct().Order();
        Assert.Equal(livingSlots, tutorialSlots);

        // The cradle seeds 100 coins; the first purchase must fail and succeed after the gift of 100, leaving 0.
        var floor = Oralie.Game.Content.Rooms.FurnitureVariants.Of(Constants.TUTORIAL, "Object07");
        Assert.Equal((0, 0), (floor[0].requiredLevelToUnlock, floor[0].price));
        Assert.Equal((0, 200), (floor[1].requiredLevelToUnlock, floor[1].price));
        // No tutorial record shows on the level map or the level-up panel.
        Assert.All(Furniture.Where(f => f.sceneName == Constants.TUTORIAL), f => Assert.Equal(0, f.requiredLevelToUnlock));
    }
}
