/*
 * Compares squared lengths in the point test, avoiding a square root, and bounds the circle with a
 * square.
 */
using System.Numerics;

namespace Oralie.Engine;

public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set; } = 0.5f;

    protected internal override bool ContainsLocal(Vector2 p) => p.LengthSquared() <= Radius * Radius;

    public override Rect LocalShapeBounds => Rect.FromCenter(Vector2.Zero, new Vector2(Radius * 2f));
}
