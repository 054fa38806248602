using Oralie.Engine;

namespace Oralie.Game.Pet;

/// <summary>The fart cloud: gone ten seconds after it appeared.</summary>
public class Fart : Behaviour
{
    public const float LifeSeconds = 10f;

    protected override void Awake() => Destroy(GameObject, LifeSeconds);
}
