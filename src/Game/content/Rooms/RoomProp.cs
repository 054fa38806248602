using SkiaSharp;

namespace Oralie.Game.Content.Rooms;

/// <summary>
/// A drawn object of a room that is not a catalogue slot: a fish in the tank, the fire, a door.
/// Position and pivot as in <see cref="FurnitureSlot"/>; <see cref="Parent"/> names another prop
/// of the same room to hang under (its position is then relative to the parent's pivot, in
/// pixels). A prop without a drawing is an empty place for later behaviour.
/// </summary>
public sealed record RoomProp(
    string Name,
    float X,
    float Y,
    int Width,
    int Height,
    float PivotX,
    float PivotY,
    int Order,
    Action<SKCanvas, int, int>? Draw,
    string Layer = SortingNames.Default,
    string? Parent = null,
    bool Active = true,
    bool Collider = false);
