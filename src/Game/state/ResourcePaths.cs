namespace Oralie.Game.State;

/// <summary>
/// Resource paths of the catalogue art. The furniture window, the wardrobe, the level-up panel and
/// the art generator all build paths here so that they agree letter for letter.
/// </summary>
public static class ResourcePaths
{
    public const string FurniturePrefix = "Textures/Furnitures/";
    public const string ClothesPrefix = "Clothes/";
    public const string FoodsPrefix = "Textures/Foods/";

    /// <summary>Template of one furniture variant.</summary>
    public static string FurnitureTemplate(string sceneName, string objectName, string textureName) =>
        FurniturePrefix + sceneName + "/" + objectName + "/Prefabs/" + textureName;

    public static string FurnitureTemplate(InventoryItem item) =>
        FurnitureTemplate(item.sceneName, item.objectParentName, item.itemName);

    /// <summary>Template or texture of a clothing item ("Clothes/Hats/Crown").</summary>
    public static string Clothing(string category, string name) => ClothesPrefix + category + "/" + name;

    public static string Clothing(InventoryWardrobe item) => Clothing(item.wardrobeType, item.itemName);

    /// <summary>Body texture of an outfit; a room scene's name gives that room's fixed outfit.</summary>
    public static string OutfitBody(string outfit) => ClothesPrefix + Constants.OUTFIT + "/" + outfit + " Body";

    public static string OutfitTail(string outfit) => ClothesPrefix + Constants.OUTFIT + "/" + outfit + " Tail";

    /// <summary>Body texture of a skin worn with an outfit.</summary>
    public static string SkinBody(string skin, string outfit) => ClothesPrefix + Constants.SKINS + "/" + skin + "/" + outfit;

    /// <summary>Body texture of a skin worn with a costume.</summary>
    public static string CostumeBody(string skin, string costume) =>
        ClothesPrefix + Constants.COSTUMES + "/" + Constants.SKINS + "/" + skin + "/" + costume;

    public static string CostumeHat(string costume) => ClothesPrefix + Constants.COSTUMES + "/" + Constants.HATS + "/" + costume;

    public static string CostumeFootwear(string costume) =>
        ClothesPrefix + Constants.COSTUMES + "/" + Constants.FOOTWEAR + "/" + costume;

    /// <summary>Food pictures are numbered; the table's pop-up food picks them by number too.</summary>
    public static string FoodSprite(int number) => FoodsPrefix + number.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
