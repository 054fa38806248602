using Oralie.Engine;
using Oralie.Game.Pet;

namespace Oralie.Game.Tests.Pet;

/// <summary>A bathroom whose activity flags a test sets by hand.</summary>
internal sealed class FakePetBathroom : Behaviour, IPetBathroom
{
    public bool IsInShower { get; set; }
    public bool IsInToilet { get; set; }
    public bool IsBrushing { get; set; }
    public int Splashes;
    public void PlaySplash() => Splashes++;
}
