/*
 * Pins down how the catalogue records store their constructor arguments and how ResourcePaths
 * turns records and names into resource paths. The expected values are written out as literals, so
 * a change to a room or category constant, a folder name or a separator fails here as well as a
 * change to the code that joins them.
 */
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.State;

public class CatalogueRecordTests
{
    [Fact]
    public void Records_made_without_arguments_are_new_free_items()
    {
        var furniture = new InventoryItem();
        var clothing = new InventoryWardrobe();

        Assert.Equal(("New item", 0, 0), (furniture.itemName, furniture.requiredLevelToUnlock, furniture.price));
        Assert.Equal(("New item", 0, 0), (clothing.itemName, clothing.requiredLevelToUnlock, clothing.price));
    }

    [Fact]
    public void Full_constructors_keep_their_argument_order()
    {
        // Neighbouring numbers differ on purpose: if price 12 and energy 30 changed places, the
        // code would still compile and only the comparison below would notice.
        var food = new InventoryFood(4, 12, 30, "Textures/Foods/4", "Pie", FoodCategories.MainMeal);
        var furniture = new InventoryItem(Constants.BEDROOM, 7, 250, "Bunk Bed", "Object03");
        var clothing = new InventoryWardrobe(9, 180, "Crown", Constants.HATS);

        Assert.Equal((4, 12, 30, "Textures/Foods/4", "Pie", "MainMeal"),
            (food.foodId, food.price, food.energyFillAmount, food.spriteFood, food.foodName, food.foodCategory));
        Assert.Equal(("BedRoom", 7, 250, "Bunk Bed", "Object03"),
            (furniture.sceneName, furniture.requiredLevelToUnlock, furniture.price, furniture.itemName, furniture.objectParentName));
        Assert.Equal((9, 180, "Crown", "Hats"),
            (clothing.requiredLevelToUnlock, clothing.price, clothing.itemName, clothing.wardrobeType));
    }

    [Fact]
    public void Resource_paths_follow_the_asset_layout()
    {
        var bed = new InventoryItem(Constants.BEDROOM, 7, 250, "Bunk Bed", "Object03");

        // Room and slot are folders here, so an entry's scene and parent names decide which
        // template is found, not just its item name.
        Assert.Equal("Textures/Furnitures/BedRoom/Object03/Prefabs/Bunk Bed", ResourcePaths.FurnitureTemplate(bed));
        Assert.Equal("Clothes/Hats/Crown", ResourcePaths.Clothing(new InventoryWardrobe(9, 180, "Crown", Constants.HATS)));
        Assert.Equal("Clothes/Outfit/GymRoom Body", ResourcePaths.OutfitBody(Constants.GYMROOM));
        Assert.Equal("Clothes/Outfit/Tuxedo Tail", ResourcePaths.OutfitTail("Tuxedo"));
        Assert.Equal("Clothes/Skins/Basic Texture Red/Basic Outfit", ResourcePaths.SkinBody("Basic Texture Red", "Basic Outfit"));
        // A costume body lies under the costume's own Skins folder, by texture, whereas its hat
        // and footwear take only the costume name.
        Assert.Equal("Clothes/Costumes/Skins/Galaxy Texture/Knight Costume", ResourcePaths.CostumeBody("Galaxy Texture", "Knight Costume"));
        Assert.Equal("Clothes/Costumes/Hats/Knight Costume", ResourcePaths.CostumeHat("Knight Costume"));
        Assert.Equal("Clothes/Costumes/Footwear/Knight Costume", ResourcePaths.CostumeFootwear("Knight Costume"));
        Assert.Equal("Textures/Foods/62", ResourcePaths.FoodSprite(62));
    }
}
