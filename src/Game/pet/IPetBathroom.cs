namespace Oralie.Game.Pet;

/// <summary>What the bathroom's controller tells the pet about the activity running there.</summary>
public interface IPetBathroom
{
    bool IsInShower { get; }
    bool IsInToilet { get; }
    bool IsBrushing { get; }

    /// <summary>Plays the water splash of the bath.</summary>
    void PlaySplash();
}
