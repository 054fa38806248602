using System.Numerics;

namespace Oralie.Engine;

/// <summary>Two colliders whose bounds overlap, kept from step to step while they do.</summary>
internal sealed class ContactPair
{
    public ColliderProxy A = null!;
    public ColliderProxy B = null!;
    public long Key;
    public int Stamp;
    public bool IsTrigger;
    public bool Touching;
    public bool WasTouching;

    /// <summary>The contact is solid this step (not a trigger, not passing through a one-way platform).</summary>
    public bool Solid;

    public OneWayState OneWay;
    public Manifold Manifold;

    /// <summary>Velocity of B minus velocity of A before the step's contacts were solved.</summary>
    public Vector2 RelativeVelocity;

    public Collision2D? SideA;
    public Collision2D? SideB;

    public void Reset(ColliderProxy a, ColliderProxy b, long key)
    {
        A = a; B = b; Key = key;
        Stamp = 0; IsTrigger = false; Touching = false; WasTouching = false; Solid = false;
        OneWay = OneWayState.Undecided;
        Manifold = default;
        RelativeVelocity = default;
        SideA?.Reset(a.Collider, b.Collider);
        SideB?.Reset(b.Collider, a.Collider);
    }
}

internal enum OneWayState
{
    Undecided,
    Solid,
    Passing,
}
