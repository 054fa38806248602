namespace Oralie.Game.State;

/// <summary>One clothing item of the wardrobe.</summary>
public sealed record InventoryWardrobe
{
    /// <summary>Also the template's name at the end of its resource path.</summary>
    public string itemName { get; init; } = "New item";
    public int requiredLevelToUnlock { get; init; }
    public int price { get; init; }
    /// <summary>Its clothing category, one of the wardrobe categories of <see cref="Constants"/>.</summary>
    public string wardrobeType { get; init; } = "";

    public InventoryWardrobe() { }

    public InventoryWardrobe(int requiredLevelToUnlock, int price, string itemName, string wardrobeType)
    {
        this.requiredLevelToUnlock = requiredLevelToUnlock;
        this.price = price;
        this.itemName = itemName;
        this.wardrobeType = wardrobeType;
    }
}
