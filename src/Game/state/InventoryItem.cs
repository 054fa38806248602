namespace Oralie.Game.State;

/// <summary>One furniture variant: what may stand in one slot object of one room scene.</summary>
public sealed record InventoryItem
{
    /// <summary>Also the template's name at the end of its resource path.</summary>
    public string itemName { get; init; } = "New item";
    public int requiredLevelToUnlock { get; init; }
    public int price { get; init; }
    /// <summary>The room scene the variant belongs to.</summary>
    public string sceneName { get; init; } = "";
    /// <summary>The slot object in that scene ("Object01" ...).</summary>
    public string objectParentName { get; init; } = "";

    public InventoryItem() { }

    public InventoryItem(string sceneName, int requiredLevelToUnlock, int price, string itemName, string objectParentName)
    {
        this.sceneName = sceneName;
        this.requiredLevelToUnlock = requiredLevelToUnlock;
        this.price = price;
        this.itemName = itemName;
        this.objectParentName = objectParentName;
    }
}
