using Oralie.Engine;

namespace Oralie.Game.Pet;

/// <summary>
/// The bathroom's activity flags as the pet sees them. The bathroom controller registers itself
/// in <see cref="Current"/> when it wakes; outside the bathroom every flag reads false.
/// </summary>
public static class PetBathroom
{
    private static IPetBathroom? _current;

    public static IPetBathroom? Current
    {
        get => _current is EngineObject o && !o.Alive() ? null : _current;
        set => _current = value;
    }

    public static bool IsInShower => Current?.IsInShower ?? false;
    public static bool IsInToilet => Current?.IsInToilet ?? false;
    public static bool IsBrushing => Current?.IsBrushing ?? false;

    public static void Splash() => Current?.PlaySplash();
}
