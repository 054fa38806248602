using System.Numerics;

namespace Oralie.Engine;

/// <summary>
/// A convex core with a rounding radius: one vertex is a circle, two a capsule or an edge segment,
/// three or more a polygon (counter-clockwise, radius 0). A two-vertex core has two edges, there
/// and back, so the polygon routines work on it unchanged.
/// </summary>
internal readonly ref struct Hull
{
    public readonly ReadOnlySpan<Vector2> V;
    public readonly ReadOnlySpan<Vector2> N;
    public readonly float R;

    public Hull(ReadOnlySpan<Vector2> vertices, ReadOnlySpan<Vector2> normals, float radius)
    {
        V = vertices;
        N = normals;
        R = radius;
    }

    public int Count => V.Length;
    public int EdgeCount => V.Length >= 2 ? V.Length : 0;

    /// <summary>Fills outward normals for counter-clockwise vertices (two vertices: both sides).</summary>
    public static void ComputeNormals(ReadOnlySpan<Vector2> v, Span<Vector2> n)
    {
        int count = v.Length;
        if (count < 2) return;
        for (int i = 0; i < count; i++)
        {
            var e = v[(i + 1) % count] - v[i];
            float len = e.Length();
            n[i] = len > 1e-9f ? Geometry2D.RightPerp(e) / len : (i == 0 ? Vector2.UnitY : -Vector2.UnitY);
        }
    }
}
