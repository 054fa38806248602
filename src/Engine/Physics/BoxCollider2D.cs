/*
 * Tests points against a box centred on the shape's own origin, edges included, and reports that
 * box as bounds.
 */
using System.Numerics;

namespace Oralie.Engine;

public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set; } = Vector2.One;

    protected internal override bool ContainsLocal(Vector2 p) => MathF.Abs(p.X) <= Size.X / 2f && MathF.Abs(p.Y) <= Size.Y / 2f;

    public override Rect LocalShapeBounds => Rect.FromCenter(Vector2.Zero, Size);
}
