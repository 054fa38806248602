namespace Oralie.Game.Content.Pet;

/// <summary>Signs shown around the pet while a pose plays.</summary>
[Flags]
public enum PetEffect
{
    None = 0,
    Stars = 1,
    Zzz = 2,
    Hearts = 4,
    Notes = 8,
    Sweat = 16,
    Exclaim = 32,
    Anger = 64,
    Bubbles = 128,
    Drops = 256,
    Puff = 512,
}
