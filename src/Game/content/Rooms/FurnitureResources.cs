using System.Numerics;
using Oralie.Engine;
using Oralie.Game.State;

namespace Oralie.Game.Content.Rooms;

/// <summary>
/// Answers the furniture paths with drawn content. A variant's object template lives at
/// "Textures/Furnitures/&lt;scene&gt;/&lt;slot&gt;/Prefabs/&lt;item&gt;" (what the furniture window
/// places in a slot) and its picture at "Textures/Furnitures/&lt;scene&gt;/&lt;slot&gt;/&lt;item&gt;"
/// (what panels show). A template is a sprite with a trigger collider to tap; the toilet's paper
/// holders keep their picture on their first child, and showers carry a first child for the part
/// that is drawn in front of the pet.
/// </summary>
public static class FurnitureResources
{
    private const string PrefabsFolder = "Prefabs";

    /// <summary>Registers the furniture factory with the running runtime's resources (again is harmless).</summary>
    public static void Register(Runtime runtime) => ResourceRegistry.Of(runtime).RegisterFactory(ResourcePaths.FurniturePrefix, Make, Provides);

    /// <summary>Where a variant's picture is found.</summary>
    public static string SpritePath(InventoryItem item)
        => ResourcePaths.FurniturePrefix + item.sceneName + "/" + item.objectParentName + "/" + item.itemName;

    /// <summary>The picture path that belongs to a template path (the same path without its "Prefabs" folder).</summary>
    public static string SpritePathOfTemplate(string templatePath)
        => templatePath.Replace("/" + PrefabsFolder + "/", "/", StringComparison.Ordinal);

    /// <summary>Whether a template keeps its picture on its first child rather than on itself.</summary>
    public static bool PictureOnFirstChild(string sceneName, string slotName)
        => sceneName == Constants.TOILETROOM && slotName == "Object03";

    /// <summary>Whether <see cref="Make"/> has something for a path, without drawing it.</summary>
    private static bool Provides(string path)
    {
        var parts = path[ResourcePaths.FurniturePrefix.Length..].Split('/');
        string? itemName = parts.Length == 4 && parts[2] == PrefabsFolder ? parts[3] : parts.Length == 3 ? parts[2] : null;
        return itemName != null && Find(parts[0], parts[1], itemName) != null && RoomDesigns.For(parts[0])?.Slot(parts[1]) != null;
    }

    private static object? Make(string path)
    {
        var parts = path[ResourcePaths.FurniturePrefix.Length..].Split('/');
        if (parts.Length == 4 && parts[2] == PrefabsFolder) return TemplateOf(parts[0], parts[1], parts[3]);
        if (parts.Length == 3) return Find(parts[0], parts[1], parts[2]) is { } item ? RoomSprites.Furniture(item) : null;
        return null;
    }

    private static InventoryItem? Find(string sceneName, string slotName, string itemName)
    {
        foreach (var item in FurnitureCatalogue.Default.itemList)
            if (item.sceneName == sceneName && item.objectParentName == slotName && item.itemName == itemName) return item;
        return null;
    }

    public static Template? TemplateOf(string sceneName, string slotName, string itemName)
    {
        if (Find(sceneName, slotName, itemName) is not { } item) return null;
        var slot = RoomDesigns.For(sceneName)?.Slot(slotName);
        var sprite = RoomSprites.Furniture(item);
        if (slot == null || sprite == null) return null;
        bool onChild = PictureOnFirstChild(sceneName, slotName);
        bool frontChild = sceneName == Constants.BATHROOM && slotName == "Object04";
        return new Template(itemName, root =>
        {
            var holder = onChild ? new GameObject(itemName + " Picture", root.Transform) : root;
            Dress(holder, sprite, slot);
            if (frontChild) new GameObject("Front", root.Transform);
        });
    }

    private static void Dress(GameObject holder, Sprite sprite, FurnitureSlot slot)
    {
        holder.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = sprite;
            r.SortingLayerName = slot.Layer;
            r.SortingOrder = slot.Order;
        });
        var bounds = sprite.LocalBounds;
        holder.AddComponent<BoxCollider2D>(b =>
        {
            b.IsTrigger = true;
            b.Size = new Vector2(bounds.Width, bounds.Height);
            b.Offset = bounds.Center;
        });
    }
}
