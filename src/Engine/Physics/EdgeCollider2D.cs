using System.Numerics;

namespace Oralie.Engine;

/// <summary>
/// An open line through its points (ground, walls, slopes). It has no inside: bodies collide with
/// the line itself, thickened by <see cref="EdgeRadius"/>. Edges do not collide with other edges.
/// </summary>
public sealed class EdgeCollider2D : Collider2D
{
    private static readonly Vector2[] DefaultPoints = { new(-0.5f, 0f), new(0.5f, 0f) };

    public Vector2[] Points { get; set; } = (Vector2[])DefaultPoints.Clone();

    public float EdgeRadius { get; set; }

    protected internal override bool ContainsLocal(Vector2 p)
    {
        var pts = Points;
        float r = MathF.Max(EdgeRadius, 1e-4f);
        if (pts.Length == 1) return Vector2.DistanceSquared(p, pts[0]) <= r * r;
        for (int i = 0; i + 1 < pts.Length; i++)
            if (Geometry2D.DistanceSquaredToSegment(p, pts[i], pts[i + 1]) <= r * r) return true;
        return false;
    }

    public override Rect LocalShapeBounds
    {
        get
        {
            if (Points.Length == 0) return default;
            var min = Points[0]; var max = Points[0];
            foreach (var p in Points) { min = Vector2.Min(min, p); max = Vector2.Max(max, p); }
            var r = new Vector2(EdgeRadius);
            return Rect.FromMinMax(min - r, max + r);
        }
    }
}
