namespace Oralie.Game.State;

/// <summary>An ordered, read-only list of <see cref="InventoryFood"/> records; users walk it first to last.</summary>
public sealed class InventoryFoodList
{
    public IReadOnlyList<InventoryFood> itemList { get; }

    public InventoryFoodList(IEnumerable<InventoryFood> items) => itemList = items.ToArray();
}
