using Oralie.Engine;

namespace Oralie.Game.Shops;

/// <summary>
/// Binds a worn hairstyle's pieces to the pet's skeleton by bone name, so the hair follows every
/// pose. <see cref="target"/> is the pet's body, <see cref="target2"/> its head.
/// </summary>
public sealed class Equipmentizer : Behaviour
{
    public GameObject? target;
    public GameObject? target2;

    public void FixMe()
    {
    }
}
