using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.Content.Art;
using Oralie.Game.State;

namespace Oralie.Game.Content.Rooms;

/// <summary>
/// The rooms' drawn sprites, each drawn on first use and cached for the run: backgrounds,
/// props and every furniture variant, all at <see cref="RoomFrame.PixelsPerUnit"/>.
/// </summary>
public static class RoomSprites
{
    public static Sprite Background(RoomDesign design)
        => ArtCache.Sprite("Room/" + design.SceneName + "/Background", RoomFrame.Width, RoomFrame.Height,
            design.DrawBackground, new(0.5f, 0.5f), RoomFrame.PixelsPerUnit);

    /// <summary>The prop's sprite, or null for a prop that is only a place.</summary>
    public static Sprite? Prop(RoomDesign design, RoomProp prop)
    {
        if (prop.Draw is not { } draw || prop.Width <= 0 || prop.Height <= 0) return null;
        return ArtCache.Sprite("Room/" + design.SceneName + "/Prop/" + prop.Name, prop.Width, prop.Height,
            c => draw(c, prop.Width, prop.Height), new(prop.PivotX, prop.PivotY), RoomFrame.PixelsPerUnit);
    }

    /// <summary>A furniture variant drawn on its slot's canvas; null when the room or slot has no design.</summary>
    public static Sprite? Furniture(InventoryItem item)
    {
        var design = RoomDesigns.For(item.sceneName);
        var slot = design?.Slot(item.objectParentName);
        if (design == null || slot == null) return null;
        int variant = FurnitureVariants.IndexOf(item);
        return ArtCache.Sprite("Furniture/" + item.sceneName + "/" + item.objectParentName + "/" + item.itemName, slot.Width, slot.Height,
            c => design.DrawFurniture(c, slot, item.itemName, variant), new(slot.PivotX, slot.PivotY), RoomFrame.PixelsPerUnit);
    }

    /// <summary>
    /// Jobs that draw what a room's recipe will show: the background, the props and the saved
    /// variant of every slot. Listed on the main thread (it reads the saved choices); the jobs
    /// only draw into the cache and may run on any thread.
    /// </summary>
    public static List<Action> Preparation(RoomDesign design)
    {
        var jobs = new List<Action> { () => Background(design) };
        foreach (var prop in design.Props)
            if (prop.Draw != null) jobs.Add(() => Prop(design, prop));
        foreach (var slot in design.Slots)
        {
            var variants = FurnitureVariants.Of(design.SceneName, slot.Name);
            if (variants.Count == 0) continue;
            int index = Prefs.GetInt(FurnitureVariants.ChoiceKey(design.SceneName, slot.Name));
            var item = variants[index >= 0 && index < variants.Count ? index : 0];
            jobs.Add(() => Furniture(item));
        }
        return jobs;
    }
}
