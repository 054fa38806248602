namespace Oralie.Game.State;

/// <summary>
/// Every resource path the shops, the wardrobe and the level-up panels will load for a set of
/// catalogues, with the kind of asset each must be.
/// </summary>
public static class CatalogueResources
{
    /// <summary>Rooms that dress the pet in an outfit of their own.</summary>
    public static readonly string[] RoomOutfitScenes = [Constants.GYMROOM, Constants.BEDROOM, Constants.BATHROOM];

    public static IReadOnlyDictionary<string, CatalogueResourceKind> Shipped { get; } =
        Of(FoodCatalogue.Default, FurnitureCatalogue.Default, WardrobeCatalogue.Default);

    public static Dictionary<string, CatalogueResourceKind> Of(InventoryFoodList food, InventoryItemList furniture, InventoryWardrobeList wardrobe)
    {
        var paths = new Dictionary<string, CatalogueResourceKind>(StringComparer.Ordinal);
        foreach (InventoryFood f in food.itemList)
        {
            if (!string.IsNullOrEmpty(f.spriteFood)) paths[f.spriteFood] = CatalogueResourceKind.Sprite;
        }
        foreach (InventoryItem item in furniture.itemList)
            paths[ResourcePaths.FurnitureTemplate(item)] = CatalogueResourceKind.Template;

        var outfits = new List<string>();
        var skins = new List<string>();
        var costumes = new List<string>();
        foreach (InventoryWardrobe item in wardrobe.itemList)
        {
            switch (item.wardrobeType)
            {
                case Constants.OUTFIT:
                    outfits.Add(item.itemName);
                    break;
                case Constants.SKINS:
                    skins.Add(item.itemName);
                    break;
                case Constants.COSTUMES:
                    if (item.itemName != WardrobeCatalogue.NoneItem) costumes.Add(item.itemName);
                    break;
                case Constants.FOOTWEAR:
                    // "None" hides the feet instead of dressing them.
                    if (item.itemName != WardrobeCatalogue.NoneItem) paths[ResourcePaths.Clothing(item)] = CatalogueResourceKind.Texture;
                    break;
                default:
                    // Glasses, hats and hair are objects; their "None" items are empty objects that replace the worn one.
                    paths[ResourcePaths.Clothing(item)] = CatalogueResourceKind.Template;
                    break;
            }
        }
        foreach (string outfit in outfits.Concat(RoomOutfitScenes))
        {
            paths[ResourcePaths.OutfitBody(outfit)] = CatalogueResourceKind.Texture;
            paths[ResourcePaths.OutfitTail(outfit)] = CatalogueResourceKind.Texture;
        }
        foreach (string skin in skins)
        {
            foreach (string outfit in outfits) paths[ResourcePaths.SkinBody(skin, outfit)] = CatalogueResourceKind.Texture;
            foreach (string costume in costumes) paths[ResourcePaths.CostumeBody(skin, costume)] = CatalogueResourceKind.Texture;
        }
        foreach (string costume in costumes)
        {
            paths[ResourcePaths.CostumeHat(costume)] = CatalogueResourceKind.Template;
            paths[ResourcePaths.CostumeFootwear(costume)] = CatalogueResourceKind.Texture;
        }
        return paths;
    }
}
