namespace Oralie.Game.Content.Pet;

/// <summary>Markings over the pet's fur.</summary>
public enum PetFurPattern
{
    Plain,
    Spots,
    Stripes,
    Galaxy,
}
