using System.Numerics;

namespace Oralie.Engine;

/// <summary>
/// What a collision callback learns about a contact, seen from the collider that receives it.
/// One instance per side of a touching pair, refreshed every physics step.
/// </summary>
public sealed class Collision2D
{
    private readonly ContactPoint2D[] _contacts = new ContactPoint2D[Manifold.MaxPoints];

    internal Collision2D(Collider2D self, Collider2D other)
    {
        OtherCollider = self;
        Collider = other;
    }

    /// <summary>The collider that was hit (the other one).</summary>
    public Collider2D Collider { get; private set; }

    /// <summary>The collider of the object receiving the callback.</summary>
    public Collider2D OtherCollider { get; private set; }

    public Rigidbody2D? Rigidbody { get; internal set; }
    public Rigidbody2D? OtherRigidbody { get; internal set; }
    public GameObject GameObject => Collider.GameObject;
    public Transform Transform => Collider.Transform;

    /// <summary>The other body's velocity minus this one's, just before the contact was resolved.</summary>
    public Vector2 RelativeVelocity { get; internal set; }

    public float RelativeSpeed => RelativeVelocity.Length();

    public int ContactCount { get; private set; }

    public ReadOnlySpan<ContactPoint2D> Contacts => _contacts.AsSpan(0, ContactCount);

    public ContactPoint2D GetContact(int index)
    {
        if ((uint)index >= (uint)ContactCount) throw new ArgumentOutOfRangeException(nameof(index));
        return _contacts[index];
    }

    internal void Reset(Collider2D self, Collider2D other)
    {
        OtherCollider = self;
        Collider = other;
        Rigidbody = null;
        OtherRigidbody = null;
        RelativeVelocity = default;
        ContactCount = 0;
    }

    internal void ClearContacts() => ContactCount = 0;

    internal void AddContact(in ContactPoint2D contact)
    {
        if (ContactCount < _contacts.Length) _contacts[ContactCount++] = contact;
    }
}
