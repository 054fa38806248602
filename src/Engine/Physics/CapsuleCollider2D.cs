/*
 * Reduces the capsule to a core segment and a radius, from which both the point test and the
 * bounds are computed, so the two stay in agreement.
 */
using System.Numerics;

namespace Oralie.Engine;

/// <summary>A rectangle with fully rounded ends: the two short sides are half circles.</summary>
public sealed class CapsuleCollider2D : Collider2D
{
    public Vector2 Size { get; set; } = new(0.5f, 1f);
    public CapsuleDirection2D Direction { get; set; } = CapsuleDirection2D.Vertical;

    /// <summary>The core segment (in the shape's own space) and the radius around it.</summary>
    internal void GetCore(out Vector2 a, out Vector2 b, out float radius)
    {
        // Negative sizes count by magnitude, which keeps the radius from going below zero.
        var size = new Vector2(MathF.Abs(Size.X), MathF.Abs(Size.Y));
        if (Direction == CapsuleDirection2D.Vertical)
        {
            radius = size.X / 2f;
            // Vertical size (0.5, 1) gives radius 0.25 and half 0.25. A capsule wider than it is
            // long, such as (1, 0.5), gets half 0 and becomes a circle of radius 0.5.
            float half = MathF.Max(size.Y / 2f - radius, 0f);
            a = new Vector2(0f, -half);
            b = new Vector2(0f, half);
        }
        else
        {
            radius = size.Y / 2f;
            float half = MathF.Max(size.X / 2f - radius, 0f);
            a = new Vector2(-half, 0f);
            b = new Vector2(half, 0f);
        }
    }

    protected internal override bool ContainsLocal(Vector2 p)
    {
        GetCore(out var a, out var b, out float r);
        return Geometry2D.DistanceSquaredToSegment(p, a, b) <= r * r;
    }

    public override Rect LocalShapeBounds
    {
        get
        {
            GetCore(out var a, out var b, out float r);
            return Rect.FromMinMax(Vector2.Min(a, b) - new Vector2(r), Vector2.Max(a, b) + new Vector2(r));
        }
    }
}
