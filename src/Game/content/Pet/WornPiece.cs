using Oralie.Engine;

namespace Oralie.Game.Content.Pet;

/// <summary>
/// One drawn piece of something the pet wears (a hat, glasses, a lock of hair). Templates do not
/// know which pet they land on; once placed, the piece takes the pet's layer and sorts at
/// <see cref="Order"/> against the pet's own parts (see <see cref="PetWearOrder"/>).
/// </summary>
public sealed class WornPiece : Behaviour
{
    public int Order;

    protected override void Awake() => Adopt();

    /// <summary>Takes the order, layer and visibility of the pet it now hangs on (again after moving to another bone).</summary>
    public void Adopt()
    {
        if (GetComponent<SpriteRenderer>() is not { } r) return;
        var rig = GetComponentInParent<PetRig>();
        if (rig == null)
        {
            r.SortingOrder = Order;
            return;
        }
        r.SortingOrder = rig.SortingBase + Order;
        r.SortingLayerName = rig.SortingLayer;
        r.Visible = rig.Drawn;
    }
}
