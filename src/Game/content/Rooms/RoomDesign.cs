using SkiaSharp;

namespace Oralie.Game.Content.Rooms;

/// <summary>One room's look: its background, the slots of its furniture, its props and where the pet stands.</summary>
public sealed class RoomDesign
{
    public RoomDesign(string sceneName, Action<SKCanvas> background, IReadOnlyList<FurnitureSlot> slots,
        Action<SKCanvas, FurnitureSlot, string, int> furniture, IReadOnlyList<RoomProp> props,
        float petX, float petY, SKColor clearColor)
    {
        SceneName = sceneName;
        DrawBackground = background;
        Slots = slots;
        DrawFurniture = furniture;
        Props = props;
        PetX = petX;
        PetY = petY;
        ClearColor = clearColor;
    }

    public string SceneName { get; }

    /// <summary>Draws the whole 1080 x 1920 room behind the furniture.</summary>
    public Action<SKCanvas> DrawBackground { get; }

    public IReadOnlyList<FurnitureSlot> Slots { get; }

    /// <summary>Draws one variant (slot, item name, index of the variant within its slot) on the slot's canvas.</summary>
    public Action<SKCanvas, FurnitureSlot, string, int> DrawFurniture { get; }

    public IReadOnlyList<RoomProp> Props { get; }

    /// <summary>Canvas pixels of the spot between the pet's feet.</summary>
    public float PetX { get; }
    public float PetY { get; }

    /// <summary>The camera's clear colour, seen only around a letter-boxed room.</summary>
    public SKColor ClearColor { get; }

    public FurnitureSlot? Slot(string name)
    {
        foreach (var s in Slots) if (s.Name == name) return s;
        return null;
    }

    public RoomProp? Prop(string name)
    {
        foreach (var p in Props) if (p.Name == name) return p;
        return null;
    }
}
