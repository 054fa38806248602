/*
 * Answers whether a local point lies inside the polygon and gives the box around its corners, both
 * read afresh from Points on each call.
 */
using System.Numerics;

namespace Oralie.Engine;

/// <summary>A closed polygon (any winding) given by its corner points.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    public Vector2[] Points { get; set; } = Array.Empty<Vector2>();

    protected internal override bool ContainsLocal(Vector2 p)
    {
        var pts = Points;
        bool inside = false;
        // Each edge that a ray towards +X crosses flips the result. The differing Y sides rule out
        // horizontal edges, so the division never meets zero.
        for (int i = 0, j = pts.Length - 1; i < pts.Length; j = i++)
        {
            if ((pts[i].Y > p.Y) != (pts[j].Y > p.Y) &&
                p.X < (pts[j].X - pts[i].X) * (p.Y - pts[i].Y) / (pts[j].Y - pts[i].Y) + pts[i].X)
                inside = !inside;
        }
        return inside;
    }

    public override Rect LocalShapeBounds
    {
        get
        {
            if (Points.Length == 0) return default;
            var min = Points[0]; var max = Points[0];
            foreach (var p in Points) { min = Vector2.Min(min, p); max = Vector2.Max(max, p); }
            return Rect.FromMinMax(min, max);
        }
    }
}
