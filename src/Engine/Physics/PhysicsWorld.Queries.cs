/*
 * Answers point, circle, box and ray queries by walking the whole proxy list. Each query refreshes
 * the proxies, filters them through Eligible and then runs an exact test: the collider's own
 * OverlapPoint for points, Narrowphase for circles and boxes, RayCaster for rays. Circles and
 * boxes become temporary hulls on the stack, so they share FirstOverlap and AllOverlaps. Chain
 * proxies are tested segment by segment.
 */
using System.Numerics;

namespace Oralie.Engine;

/// <summary>Overlap and ray queries. They read the transforms as they are now, between steps too.</summary>
public sealed partial class PhysicsWorld
{
    /// <summary>
    /// Must run before a query reads any proxy, since the hulls, segments and bounds stored there
    /// may predate a transform change. The list is refreshed first so that the loop covers its
    /// current members.
    /// </summary>
    private void RefreshForQuery()
    {
        RefreshProxyList();
        foreach (var p in _proxies) RefreshShape(p);
    }

    /// <summary>
    /// A mask of 9 (bits 0 and 3) admits layers 0 and 3, and a mask of 0 admits none. The test is
    /// != 0 rather than &gt; 0 because the bit of layer 31 makes the int negative.
    /// </summary>
    private bool Eligible(ColliderProxy p, int layerMask)
        => p.Active && (layerMask & (1 << LayerOf(p))) != 0 && (QueriesHitTriggers || !p.Collider.IsTrigger);

    /// <summary>The first collider (in enabling order) that contains the point.</summary>
    public Collider2D? OverlapPoint(Vector2 point, int layerMask = Physics2D.AllLayers)
    {
        RefreshForQuery();
        // The cheap bounds test runs before the collider's exact one, and the loop stops at the
        // first match.
        foreach (var p in _proxies)
            if (Eligible(p, layerMask) && PointInBounds(p, point) && p.Collider.OverlapPoint(point)) return p.Collider;
        return null;
    }

    /// <summary>Fills <paramref name="results"/> (cleared first) with every collider containing the point.</summary>
    public int OverlapPointAll(Vector2 point, List<Collider2D> results, int layerMask = Physics2D.AllLayers)
    {
        results.Clear();
        RefreshForQuery();
        foreach (var p in _proxies)
            if (Eligible(p, layerMask) && PointInBounds(p, point) && p.Collider.OverlapPoint(point)) results.Add(p.Collider);
        return results.Count;
    }

    /// <summary>
    /// The slack keeps thin shapes from being rejected early: a level EdgeCollider2D of radius 0
    /// has local bounds of zero height, yet accepts points up to 1e-4 away.
    /// </summary>
    private static bool PointInBounds(ColliderProxy p, Vector2 point)
        => point.X >= p.Min.X - 1e-4f && point.X <= p.Max.X + 1e-4f && point.Y >= p.Min.Y - 1e-4f && point.Y <= p.Max.Y + 1e-4f;

    public Collider2D? OverlapCircle(Vector2 center, float radius, int layerMask = Physics2D.AllLayers)
    {
        // One vertex with a radius is a circle. It has no edges, so the normals can stay empty. A
        // negative radius counts as its absolute value.
        Span<Vector2> v = stackalloc Vector2[1] { center };
        return FirstOverlap(new Hull(v, default, MathF.Abs(radius)), layerMask);
    }

    public int OverlapCircleAll(Vector2 center, float radius, List<Collider2D> results, int layerMask = Physics2D.AllLayers)
    {
        Span<Vector2> v = stackalloc Vector2[1] { center };
        return AllOverlaps(new Hull(v, default, MathF.Abs(radius)), results, layerMask);
    }

    /// <summary>The first collider overlapping a box turned by <paramref name="angle"/> degrees.</summary>
    public Collider2D? OverlapBox(Vector2 center, Vector2 size, float angle, int layerMask = Physics2D.AllLayers)
    {
        // The hull only borrows these stack spans, so it must not outlive this call.
        Span<Vector2> v = stackalloc Vector2[4];
        Span<Vector2> n = stackalloc Vector2[4];
        BoxHull(center, size, angle, v, n);
        return FirstOverlap(new Hull(v, n, 0f), layerMask);
    }

    public int OverlapBoxAll(Vector2 center, Vector2 size, float angle, List<Collider2D> results, int layerMask = Physics2D.AllLayers)
    {
        Span<Vector2> v = stackalloc Vector2[4];
        Span<Vector2> n = stackalloc Vector2[4];
        BoxHull(center, size, angle, v, n);
        return AllOverlaps(new Hull(v, n, 0f), results, layerMask);
    }

    /// <summary>
    /// Writes the corners counter-clockwise, as ComputeNormals needs for outward normals. With size
    /// (2, 1) and angle 90, the corner (1, -0.5) turns to (0.5, 1) before the center is added.
    /// </summary>
    private static void BoxHull(Vector2 center, Vector2 size, float angle, Span<Vector2> v, Span<Vector2> n)
    {
        // Absolute values keep the winding: one negative side would mirror the corners to
        // clockwise and point the normals inward.
        var h = new Vector2(MathF.Abs(size.X), MathF.Abs(size.Y)) / 2f;
        float rad = angle * (MathF.PI / 180f);
        float c = MathF.Cos(rad), s = MathF.Sin(rad);
        ReadOnlySpan<Vector2> corners = [new(-h.X, -h.Y), new(h.X, -h.Y), new(h.X, h.Y), new(-h.X, h.Y)];
        for (int i = 0; i < 4; i++) v[i] = center + new Vector2(corners[i].X * c - corners[i].Y * s, corners[i].X * s + corners[i].Y * c);
        Hull.ComputeNormals(v, n);
    }

    private Collider2D? FirstOverlap(Hull shape, int layerMask)
    {
        RefreshForQuery();
        foreach (var p in _proxies)
            if (Eligible(p, layerMask) && Overlaps(p, shape)) return p.Collider;
        return null;
    }

    /// <summary>
    /// Results keep the order of the proxy list and are not sorted by distance.
    /// </summary>
    private int AllOverlaps(Hull shape, List<Collider2D> results, int layerMask)
    {
        results.Clear();
        RefreshForQuery();
        foreach (var p in _proxies)
            if (Eligible(p, layerMask) && Overlaps(p, shape)) results.Add(p.Collider);
        return results.Count;
    }

    /// <summary>
    /// A chain overlaps as soon as one segment does; without segments it overlaps nothing.
    /// </summary>
    private static bool Overlaps(ColliderProxy p, in Hull shape)
    {
        if (p.Kind != ShapeKind.Chain) return Narrowphase.Overlap(p.Hull, shape);
        for (int i = 0; i < p.SegmentCount; i++)
            if (Narrowphase.Overlap(p.Segment(i), shape)) return true;
        return false;
    }

    /// <summary>The nearest collider along a ray; a ray starting inside a collider hits it at distance 0.</summary>
    public RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = Physics2D.DefaultRaycastLayers)
    {
        // Rejects input that would spread NaN through the cast, such as a zero direction, which
        // cannot be normalized. An infinite distance is allowed.
        if (!Geometry2D.IsFinite(origin) || !Geometry2D.IsFinite(direction) || direction.LengthSquared() < 1e-12f || float.IsNaN(distance)) return default;
        var dir = Vector2.Normalize(direction);
        distance = MathF.Max(distance, 0f);
        RefreshForQuery();
        RaycastHit2D best = default;
        float bestDistance = float.MaxValue;
        foreach (var p in _proxies)
        {
            if (!Eligible(p, layerMask) || !CastProxy(p, origin, dir, distance, out float t, out var normal)) continue;
            // Strictly less, so at equal distance the collider earlier in the list wins.
            if (t < bestDistance)
            {
                bestDistance = t;
                // The last value is the share of the ray used: a hit at 2.5 on a ray of length 10
                // gives 0.25. It is 0 for an infinite ray, and for a zero length, where the
                // division would be 0 / 0.
                best = new RaycastHit2D(p.Collider, origin + dir * t, normal, t, float.IsPositiveInfinity(distance) ? 0f : (distance > 0f ? t / distance : 0f));
            }
        }
        return best;
    }

    /// <summary>Every collider along a ray, nearest first, into <paramref name="results"/> (cleared first).</summary>
    public int RaycastAll(Vector2 origin, Vector2 direction, List<RaycastHit2D> results, float distance = float.PositiveInfinity, int layerMask = Physics2D.DefaultRaycastLayers)
    {
        results.Clear();
        if (!Geometry2D.IsFinite(origin) || !Geometry2D.IsFinite(direction) || direction.LengthSquared() < 1e-12f || float.IsNaN(distance)) return 0;
        var dir = Vector2.Normalize(direction);
        distance = MathF.Max(distance, 0f);
        RefreshForQuery();
        foreach (var p in _proxies)
        {
            if (!Eligible(p, layerMask) || !CastProxy(p, origin, dir, distance, out float t, out var normal)) continue;
            var hit = new RaycastHit2D(p.Collider, origin + dir * t, normal, t, float.IsPositiveInfinity(distance) ? 0f : (distance > 0f ? t / distance : 0f));
            // Insertion sort by distance: with hits at 1 and 3 in the list, a hit at 2 moves from
            // index 2 to 1. Equal distances keep proxy order, since only greater ones are passed.
            int at = results.Count;
            while (at > 0 && results[at - 1].Distance > t) at--;
            results.Insert(at, hit);
        }
        return results.Count;
    }

    /// <summary>The first collider on the line from <paramref name="start"/> to <paramref name="end"/>.</summary>
    public RaycastHit2D Linecast(Vector2 start, Vector2 end, int layerMask = Physics2D.DefaultRaycastLayers)
    {
        var d = end - start;
        float length = d.Length();
        // A line this short has no usable direction, so it becomes a point test whose hit has a
        // zero normal and distance 0.
        if (length < 1e-9f)
        {
            var c = OverlapPoint(start, layerMask);
            return c == null ? default : new RaycastHit2D(c, start, Vector2.Zero, 0f, 0f);
        }
        // The line's length is the ray's distance, so the hit's fraction runs from 0 at start to 1
        // at end.
        return Raycast(start, d, length, layerMask);
    }

    /// <summary>
    /// Gives at most one hit per collider, even where the ray crosses several segments of a chain.
    /// Read t and normal only when the result is true; a missed chain leaves t at float.MaxValue.
    /// </summary>
    private static bool CastProxy(ColliderProxy p, Vector2 origin, Vector2 dir, float maxDistance, out float t, out Vector2 normal)
    {
        if (p.Kind != ShapeKind.Chain) return RayCaster.Cast(p.Hull, origin, dir, maxDistance, out t, out normal);
        bool hit = false;
        t = float.MaxValue;
        normal = default;
        for (int i = 0; i < p.SegmentCount; i++)
        {
            // Skips segments that are missed or no nearer than the best so far, so the first of
            // two equal hits supplies the normal.
            if (!RayCaster.Cast(p.Segment(i), origin, dir, maxDistance, out float ti, out var ni) || ti >= t) continue;
            hit = true; t = ti; normal = ni;
        }
        return hit;
    }
}
