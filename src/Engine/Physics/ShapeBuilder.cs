/*
 * Keeps a proxy's world-space shape in step with its collider. Refresh compares the transform
 * version and a stored copy of the settings, and only on a difference stores the new ones and
 * calls Build. Build writes kind, vertices, count and radius, then normals; ComputeBounds and
 * ComputeMass come last because they read those results. Polygons are reduced to their convex
 * hull, and shapes without a case of their own become boxes from their local bounds.
 */
using System.Numerics;

namespace Oralie.Engine;

/// <summary>Turns a collider's local shape into the world-space hull its proxy stores.</summary>
internal static class ShapeBuilder
{
    /// <summary>Rebuilds the proxy's shape when its transform or settings changed. True when rebuilt.</summary>
    public static bool Refresh(ColliderProxy p)
    {
        var c = p.Collider;
        int version = c.Transform.Version;
        if (version == p.BuiltVersion && SettingsUnchanged(p, c)) return false;
        p.BuiltVersion = version;
        TakeSettings(p, c);
        Build(p, c);
        return true;
    }

    /// <summary>
    /// Compares against what TakeSettings stored, so a setting that shapes the hull has to appear
    /// in both switches; otherwise changing it would not trigger a rebuild.
    /// </summary>
    private static bool SettingsUnchanged(ColliderProxy p, Collider2D c)
    {
        if (c.Offset != p.BuiltOffset) return false;
        switch (c)
        {
            case BoxCollider2D box: return box.Size == p.BuiltSize;
            case CircleCollider2D circle: return circle.Radius == p.BuiltRadius;
            case CapsuleCollider2D capsule: return capsule.Size == p.BuiltSize && (int)capsule.Direction == p.BuiltMode;
            case PolygonCollider2D polygon: return PointsUnchanged(p, polygon.Points);
            case EdgeCollider2D edge: return edge.EdgeRadius == p.BuiltRadius && PointsUnchanged(p, edge.Points);
            default:
                // The bounds borrow fields meant for other shapes: minimum X sits in BuiltRadius
                // and minimum Y in the integer BuiltMode, as raw bits so that no fraction is lost.
                var b = c.LocalShapeBounds;
                return b.Size == p.BuiltSize && b.Min.X == p.BuiltRadius && BitConverter.SingleToInt32Bits(b.Min.Y) == p.BuiltMode;
        }
    }

    private static bool PointsUnchanged(ColliderProxy p, Vector2[]? points)
    {
        points ??= Array.Empty<Vector2>();
        if (points.Length != p.BuiltPointCount) return false;
        for (int i = 0; i < points.Length; i++)
            if (points[i] != p.BuiltPoints[i]) return false;
        return true;
    }

    private static void TakeSettings(ColliderProxy p, Collider2D c)
    {
        p.BuiltOffset = c.Offset;
        switch (c)
        {
            case BoxCollider2D box: p.BuiltSize = box.Size; break;
            case CircleCollider2D circle: p.BuiltRadius = circle.Radius; break;
            case CapsuleCollider2D capsule: p.BuiltSize = capsule.Size; p.BuiltMode = (int)capsule.Direction; break;
            case PolygonCollider2D polygon: CopyPoints(p, polygon.Points); break;
            case EdgeCollider2D edge: p.BuiltRadius = edge.EdgeRadius; CopyPoints(p, edge.Points); break;
            default:
                var b = c.LocalShapeBounds;
                p.BuiltSize = b.Size;
                p.BuiltRadius = b.Min.X;
                p.BuiltMode = BitConverter.SingleToInt32Bits(b.Min.Y);
                break;
        }
    }

    /// <summary>
    /// Copies the values instead of keeping the array, so editing a point in place is still
    /// noticed. The buffer only grows, which is why BuiltPointCount holds the length in use.
    /// </summary>
    private static void CopyPoints(ColliderProxy p, Vector2[]? points)
    {
        points ??= Array.Empty<Vector2>();
        if (p.BuiltPoints.Length < points.Length) p.BuiltPoints = new Vector2[points.Length];
        points.CopyTo(p.BuiltPoints, 0);
        p.BuiltPointCount = points.Length;
    }

    private static void Build(ColliderProxy p, Collider2D c)
    {
        var m = c.Transform.LocalToWorld;
        // Lengths of the transformed local axes, so rotation does not affect them: M11 1.732 and
        // M12 1 give a scale of 2.
        float sx = MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12);
        float sy = MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22);
        var offset = c.Offset;
        // The polygon and box cases set no radius, so one left by an earlier build must be
        // cleared.
        p.Radius = 0f;
        switch (c)
        {
            case CircleCollider2D circle:
                p.Kind = ShapeKind.Circle;
                p.EnsureCapacity(1);
                p.Vertices[0] = ToWorld(m, offset);
                p.Count = 1;
                // A circle stays round under uneven scale by taking the larger axis: radius 0.5 at
                // scale (2, 3) becomes 1.5.
                p.Radius = MathF.Abs(circle.Radius) * MathF.Max(sx, sy);
                break;
            case CapsuleCollider2D capsule:
            {
                capsule.GetCore(out var a, out var b, out float r);
                p.Kind = ShapeKind.Capsule;
                p.EnsureCapacity(2);
                p.Vertices[0] = ToWorld(m, a + offset);
                p.Vertices[1] = ToWorld(m, b + offset);
                // The radius lies across the capsule's length, so a vertical capsule scales it by
                // x.
                p.Radius = r * (capsule.Direction == CapsuleDirection2D.Vertical ? sx : sy);
                // Core points that coincide leave a single vertex, which skips the normals and
                // gets the mass of a disc.
                p.Count = Vector2.DistanceSquared(p.Vertices[0], p.Vertices[1]) > 1e-12f ? 2 : 1;
                break;
            }
            case PolygonCollider2D polygon:
                BuildConvex(p, m, offset, polygon.Points ?? Array.Empty<Vector2>());
                break;
            case EdgeCollider2D edge:
            {
                var pts = edge.Points ?? Array.Empty<Vector2>();
                p.Kind = ShapeKind.Chain;
                p.EnsureCapacity(Math.Max(pts.Length, 2));
                for (int i = 0; i < pts.Length; i++) p.Vertices[i] = ToWorld(m, pts[i] + offset);
                p.Count = pts.Length;
                p.Radius = MathF.Abs(edge.EdgeRadius) * MathF.Max(sx, sy);
                // A lone point has no segment; as a circle it gets a disc's area, where a chain
                // gets none.
                if (p.Count == 1) p.Kind = ShapeKind.Circle;
                // Segment i owns normal slots 2i and 2i + 1, so segment 3 uses 6 and 7.
                for (int i = 0; i + 1 < p.Count; i++)
                    Hull.ComputeNormals(p.Vertices.AsSpan(i, 2), p.Normals.AsSpan(2 * i, 2));
                break;
            }
            default:
            {
                // Boxes, and any other shape by its bounds.
                var size = c is BoxCollider2D box ? box.Size : c.LocalShapeBounds.Size;
                var center = c is BoxCollider2D ? Vector2.Zero : c.LocalShapeBounds.Center;
                var h = new Vector2(MathF.Abs(size.X), MathF.Abs(size.Y)) / 2f;
                p.Kind = ShapeKind.Polygon;
                p.EnsureCapacity(4);
                center += offset;
                p.Vertices[0] = ToWorld(m, center + new Vector2(-h.X, -h.Y));
                p.Vertices[1] = ToWorld(m, center + new Vector2(h.X, -h.Y));
                p.Vertices[2] = ToWorld(m, center + new Vector2(h.X, h.Y));
                p.Vertices[3] = ToWorld(m, center + new Vector2(-h.X, h.Y));
                p.Count = 4;
                // A mirroring scale reverses the corner order. Counter-clockwise order must be
                // restored, since ComputeMass would see a negative area and leave the mass values
                // at zero.
                if (SignedArea(p.Vertices.AsSpan(0, 4)) < 0f) p.Vertices.AsSpan(0, 4).Reverse();
                break;
            }
        }
        // Chains already have their normals, and fewer than two vertices form no edge.
        if (p.Kind is ShapeKind.Polygon or ShapeKind.Capsule && p.Count >= 2)
            Hull.ComputeNormals(p.Vertices.AsSpan(0, p.Count), p.Normals.AsSpan(0, p.Count));
        ComputeBounds(p);
        ComputeMass(p);
    }

    private static Vector2 ToWorld(in Matrix4x4 m, Vector2 local)
        => new(local.X * m.M11 + local.Y * m.M21 + m.M41, local.X * m.M12 + local.Y * m.M22 + m.M42);

    private static void BuildConvex(ColliderProxy p, in Matrix4x4 m, Vector2 offset, Vector2[] points)
    {
        p.Kind = ShapeKind.Polygon;
        int n = points.Length;
        p.EnsureCapacity(Math.Max(n, 1));
        // Sort the world points (insertion sort: small, stable, no allocation), then walk the hull.
        Span<Vector2> sorted = n <= 64 ? stackalloc Vector2[n] : new Vector2[n];
        for (int i = 0; i < n; i++)
        {
            var w = ToWorld(m, points[i] + offset);
            int j = i - 1;
            // Equal X is ordered by Y, giving the hull walk one consistent sweep direction.
            while (j >= 0 && (sorted[j].X > w.X || (sorted[j].X == w.X && sorted[j].Y > w.Y))) { sorted[j + 1] = sorted[j]; j--; }
            sorted[j + 1] = w;
        }
        p.Count = ConvexHull(sorted, p.Vertices);
    }

    /// <summary>Andrew's monotone chain over x-sorted points; counter-clockwise, collinear points dropped.</summary>
    private static int ConvexHull(ReadOnlySpan<Vector2> pts, Vector2[] hull)
    {
        int n = pts.Length;
        if (n == 0) return 0;
        if (n == 1) { hull[0] = pts[0]; return 1; }
        Span<Vector2> work = n <= 63 ? stackalloc Vector2[2 * n] : new Vector2[2 * n];
        int k = 0;
        // Lower chain: the middle point goes unless the turn is strictly left. For (0,0), (1,0),
        // (2,0) the cross product is 0, so (1,0) is dropped.
        for (int i = 0; i < n; i++)
        {
            while (k >= 2 && Geometry2D.Cross(work[k - 1] - work[k - 2], pts[i] - work[k - 2]) <= 0f) k--;
            work[k++] = pts[i];
        }
        // The upper chain runs back to the start; the lower limit stops it from removing points of
        // the finished lower chain.
        for (int i = n - 2, lower = k + 1; i >= 0; i--)
        {
            while (k >= lower && Geometry2D.Cross(work[k - 1] - work[k - 2], pts[i] - work[k - 2]) <= 0f) k--;
            work[k++] = pts[i];
        }
        // The walk ends on its starting point, so the repeat is left out. Points on one line leave
        // two vertices, and coinciding ones are merged into one below.
        int count = k - 1;
        if (count < 1) count = 1;
        if (count == 2 && Vector2.DistanceSquared(work[0], work[1]) <= 1e-12f) count = 1;
        work[..count].CopyTo(hull);
        return count;
    }

    private static float SignedArea(ReadOnlySpan<Vector2> v)
    {
        float a = 0f;
        for (int i = 0; i < v.Length; i++) a += Geometry2D.Cross(v[i], v[(i + 1) % v.Length]);
        return a / 2f;
    }

    private static void ComputeBounds(ColliderProxy p)
    {
        if (p.Count == 0) { p.Min = p.Max = default; return; }
        var min = p.Vertices[0];
        var max = min;
        for (int i = 1; i < p.Count; i++) { min = Vector2.Min(min, p.Vertices[i]); max = Vector2.Max(max, p.Vertices[i]); }
        var r = new Vector2(p.Radius);
        p.Min = min - r;
        p.Max = max + r;
    }

    private static void ComputeMass(ColliderProxy p)
    {
        // Set before the early returns, so chains and polygons with almost no area keep zero mass
        // values and their first vertex as centroid.
        p.Area = 0f; p.AreaMoment = 0f; p.Centroid = p.Count > 0 ? p.Vertices[0] : default;
        float r = p.Radius;
        if (p.Kind == ShapeKind.Chain || p.Count == 0) return;
        if (p.Count == 1)
        {
            p.Area = MathF.PI * r * r;
            p.AreaMoment = p.Area * r * r / 2f;
            return;
        }
        if (p.Count == 2)
        {
            var a = p.Vertices[0]; var b = p.Vertices[1];
            float len = Vector2.Distance(a, b);
            float rect = 2f * r * len;
            float disc = MathF.PI * r * r;
            p.Centroid = (a + b) / 2f;
            p.Area = rect + disc;
            // A rectangle plus both end caps, counted as one disc at half the length from the
            // centre. Length 2 and radius 1 give 2.67 + 4.71 = 7.38.
            p.AreaMoment = rect * (len * len + 4f * r * r) / 12f + disc * (r * r / 2f + len * len / 4f);
            return;
        }
        // Polygon: triangle fan about the first vertex.
        var origin = p.Vertices[0];
        float area = 0f, moment = 0f;
        var center = Vector2.Zero;
        for (int i = 1; i + 1 < p.Count; i++)
        {
            var e1 = p.Vertices[i] - origin;
            var e2 = p.Vertices[i + 1] - origin;
            float d = Geometry2D.Cross(e1, e2);
            float tri = d / 2f;
            area += tri;
            // Each triangle's centroid, relative to the first vertex, is weighted by its area; the
            // division by total area follows.
            center += tri * (e1 + e2) / 3f;
            moment += d / 12f * (e1.X * e1.X + e2.X * e1.X + e2.X * e2.X + e1.Y * e1.Y + e2.Y * e1.Y + e2.Y * e2.Y);
        }
        if (area <= 1e-12f) return;
        center /= area;
        p.Area = area;
        p.Centroid = origin + center;
        // The moment above is about the first vertex; move it to the centroid.
        p.AreaMoment = moment - area * center.LengthSquared();
    }
}
