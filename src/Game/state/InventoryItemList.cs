namespace Oralie.Game.State;

/// <summary>An ordered, read-only list of <see cref="InventoryItem"/> records; users walk it first to last.</summary>
public sealed class InventoryItemList
{
    public IReadOnlyList<InventoryItem> itemList { get; }

    public InventoryItemList(IEnumerable<InventoryItem> items) => itemList = items.ToArray();
}
