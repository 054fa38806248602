using Oralie.Game.State;

namespace Oralie.Game.Content.Rooms;

/// <summary>
/// The furniture catalogue seen slot by slot: the variants of one room's slot in catalogue order,
/// which is also the order of the saved variant index.
/// </summary>
public static class FurnitureVariants
{
    public static List<InventoryItem> Of(string sceneName, string slotName, InventoryItemList? catalogue = null)
    {
        var result = new List<InventoryItem>();
        foreach (var item in (catalogue ?? FurnitureCatalogue.Default).itemList)
            if (item.sceneName == sceneName && item.objectParentName == slotName) result.Add(item);
        return result;
    }

    /// <summary>The item's index among its slot's variants (-1 when it is not in the catalogue).</summary>
    public static int IndexOf(InventoryItem item, InventoryItemList? catalogue = null)
    {
        int i = 0;
        foreach (var other in (catalogue ?? FurnitureCatalogue.Default).itemList)
        {
            if (other.sceneName != item.sceneName || other.objectParentName != item.objectParentName) continue;
            if (other.itemName == item.itemName) return i;
            i++;
        }
        return -1;
    }

    /// <summary>The saved choice of a slot: "&lt;scene&gt;_&lt;slot&gt;_main", 0 (the free default) when unset.</summary>
    public static string ChoiceKey(string sceneName, string slotName) => sceneName + "_" + slotName + "_main";
}
