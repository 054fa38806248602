namespace Oralie.Game.Content.Pet;

/// <summary>The drawn frames of the pet's mouth.</summary>
public enum PetMouth
{
    Smile,
    Open,
    Grin,
    Frown,
    Ooh,
    Wavy,
    Flat,
}
