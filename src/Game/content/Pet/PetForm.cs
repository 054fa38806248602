namespace Oralie.Game.Content.Pet;

/// <summary>The two looks of the pet: the baby it starts as and the adult it grows into.</summary>
public enum PetForm
{
    Baby,
    Adult,
}
