using SkiaSharp;

namespace Oralie.Game.Content.Clothes;

/// <summary>
/// One drawn piece of a hat, a pair of glasses or a hairstyle, in the head bone's space: its name,
/// its draw order against the pet (<see cref="Pet.PetWearOrder"/>), the box it needs and its drawing.
/// </summary>
public sealed record HeadPiece(string Name, int Order, HeadSpace Space, Action<SKCanvas, HeadSpace> Draw);
