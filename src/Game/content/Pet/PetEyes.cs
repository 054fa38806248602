namespace Oralie.Game.Content.Pet;

/// <summary>The drawn frames of the pet's pair of eyes.</summary>
public enum PetEyes
{
    Open,
    Half,
    Closed,
    Happy,
    Dizzy,
    Wide,
    Angry,
    Sad,
}
