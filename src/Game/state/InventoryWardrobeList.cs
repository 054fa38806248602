namespace Oralie.Game.State;

/// <summary>An ordered, read-only list of <see cref="InventoryWardrobe"/> records; users walk it first to last.</summary>
public sealed class InventoryWardrobeList
{
    public IReadOnlyList<InventoryWardrobe> itemList { get; }

    public InventoryWardrobeList(IEnumerable<InventoryWardrobe> items) => itemList = items.ToArray();
}
