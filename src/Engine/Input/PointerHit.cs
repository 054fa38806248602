using System.Numerics;

namespace Oralie.Engine;

/// <summary>The result of a pointer ray into the world; <see cref="HasHit"/> is false for a miss.</summary>
public readonly record struct PointerHit(Collider2D? Collider, Vector3 Point, float Distance)
{
    public static readonly PointerHit None = new(null, Vector3.Zero, 0f);

    public bool HasHit => Collider != null;
    public GameObject? GameObject => Collider?.GameObject;
    public Transform? Transform => Collider?.Transform;

    /// <summary>The name of the hit collider's object, or "" for a miss.</summary>
    public string ColliderName => Collider?.Name ?? "";
}
