using System.Numerics;

namespace Oralie.Engine;

/// <summary>
/// Contact points between two hulls: separating axes for polygons, closest points for rounded
/// shapes whose cores are apart. Points within <c>margin</c> of touching are reported too (with a
/// positive separation), so the solver can stop a body exactly at a surface.
/// </summary>
internal static class Narrowphase
{
    public const float LinearSlop = 0.005f;

    /// <summary>Faces whose normals agree this closely give two contact points instead of one.</summary>
    private const float ParallelCos = 0.999f;

    /// <summary>Adds the contact points of <paramref name="a"/> against <paramref name="b"/>; normals point from a to b.</summary>
    public static void Collide(in Hull a, in Hull b, float margin, int featureBase, ref Manifold m)
    {
        if (a.Count == 0 || b.Count == 0) return;
        float r = a.R + b.R;
        if (a.Count <= 2 && b.Count <= 2)
        {
            CollideRounded(a, b, margin, featureBase, ref m);
            return;
        }
        float sA = FaceSeparation(a, b, out int ea);
        float sB = FaceSeparation(b, a, out int eb);
        float sMax = MathF.Max(sA, sB);
        if (sMax > r + margin) return;
        if (r > 0f && sMax > 0f)
        {
            // The cores are apart, so only the rounded skins can touch.
            float d = CoreDistance(a, b, out var pa, out var pb);
            if (d > r + margin) return;
            if (d > 1e-6f) { Shallow(a, b, d, pa, pb, margin, featureBase, ref m); return; }
        }
        Deep(a, b, sA, ea, sB, eb, margin, featureBase, ref m);
    }

    /// <summary>Circles, capsules and edge segments against each other.</summary>
    private static void CollideRounded(in Hull a, in Hull b, float margin, int featureBase, ref Manifold m)
    {
        var a0 = a.V[0]; var a1 = a.Count == 2 ? a.V[1] : a0;
        var b0 = b.V[0]; var b1 = b.Count == 2 ? b.V[1] : b0;
        float r = a.R + b.R;
        float d = Geometry2D.ClosestPointsSegments(a0, a1, b0, b1, out var ca, out var cb);
        if (d > r + margin) return;
        if (d > 1e-6f) { Shallow(a, b, d, ca, cb, margin, featureBase, ref m); return; }
        if (a.Count == 1 && b.Count == 1)
        {
            // Concentric circles: any direction will do; up is as good as any and stable.
            m.Add(ca, Vector2.UnitY, -r, featureBase | 3);
            return;
        }
        float sA = FaceSeparation(a, b, out int ea);
        float sB = FaceSeparation(b, a, out int eb);
        Deep(a, b, sA, ea, sB, eb, margin, featureBase, ref m);
    }

    private static void Shallow(in Hull a, in Hull b, float d, Vector2 pa, Vector2 pb, float margin, int featureBase, ref Manifold m)
    {
        var n = (pb - pa) / d;
        int fa = -1, fb = -1;
        float da = -2f, db = -2f;
        for (int i = 0; i < a.EdgeCount; i++) { float k = Vector2.Dot(a.N[i], n); if (k > da) { da = k; fa = i; } }
        for (int i = 0; i < b.EdgeCount; i++) { float k = -Vector2.Dot(b.N[i], n); if (k > db) { db = k; fb = i; } }
        if (da >= ParallelCos || db >= ParallelCos)
        {
            int before = m.Count;
            if (da >= db) Clip(a, fa, b, false, margin, featureBase, ref m);
            else Clip(b, fb, a, true, margin, featureBase, ref m);
            if (m.Count > before) return;
        }
        float sep = d - a.R - b.R;
        var point = 0.5f * (pa + n * a.R + pb - n * b.R);
        m.Add(point, n, sep, featureBase | 3);
    }

    private static void Deep(in Hull a, in Hull b, float sA, int ea, float sB, int eb, float margin, int featureBase, ref Manifold m)
    {
        bool flip;
        if (ea < 0 && eb < 0) return;
        if (ea < 0) flip = true;
        else if (eb < 0) flip = false;
        else flip = sB > sA + 0.1f * LinearSlop;
        if (flip) Clip(b, eb, a, true, margin, featureBase, ref m);
        else Clip(a, ea, b, false, margin, featureBase, ref m);
    }

    /// <summary>
    /// Clips the incident hull's edge (the one facing the reference face most squarely) against the
    /// sides of reference face <paramref name="face"/>, keeping points within the margin.
    /// </summary>
    private static void Clip(in Hull reference, int face, in Hull incident, bool flip, float margin, int featureBase, ref Manifold m)
    {
        var v1 = reference.V[face];
        var v2 = reference.V[(face + 1) % reference.Count];
        var n = reference.N[face];
        var normalOut = flip ? -n : n;
        int j = 0;
        Vector2 w1, w2;
        bool single = incident.EdgeCount == 0;
        if (single) w1 = w2 = incident.V[0];
        else
        {
            float best = float.MaxValue;
            for (int k = 0; k < incident.EdgeCount; k++)
            {
                float dot = Vector2.Dot(n, incident.N[k]);
                if (dot < best) { best = dot; j = k; }
            }
            w1 = incident.V[j];
            w2 = incident.V[(j + 1) % incident.Count];
        }
        int id = featureBase | (flip ? 1 << 19 : 0) | ((face & 0x1FF) << 10) | ((j & 0xFF) << 2);
        if (single)
        {
            AddClipped(reference, incident, v1, n, normalOut, w1, margin, id, ref m);
            return;
        }
        var t = v2 - v1;
        float len = t.Length();
        t = len > 1e-9f ? t / len : new Vector2(-n.Y, n.X);
        float lo = Vector2.Dot(t, v1);
        float hi = lo + len;
        float d1 = Vector2.Dot(t, w1);
        float d2 = Vector2.Dot(t, w2);
        float u0 = 0f, u1 = 1f;
        float dd = d2 - d1;
        if (MathF.Abs(dd) < 1e-9f)
        {
            if (d1 < lo || d1 > hi) u0 = 2f;
        }
        else
        {
            float ua = (lo - d1) / dd, ub = (hi - d1) / dd;
            if (ua > ub) (ua, ub) = (ub, ua);
            u0 = MathF.Max(u0, ua);
            u1 = MathF.Min(u1, ub);
        }
        if (u0 > u1)
        {
            // The incident edge lies wholly beyond the face's ends: use its deeper vertex.
            var deeper = Vector2.Dot(n, w1 - v1) <= Vector2.Dot(n, w2 - v1) ? w1 : w2;
            AddClipped(reference, incident, v1, n, normalOut, deeper, margin, id, ref m);
            return;
        }
        var p0 = w1 + (w2 - w1) * u0;
        var p1 = w1 + (w2 - w1) * u1;
        AddClipped(reference, incident, v1, n, normalOut, p0, margin, id, ref m);
        if (Vector2.DistanceSquared(p0, p1) > 1e-10f)
            AddClipped(reference, incident, v1, n, normalOut, p1, margin, id | 1, ref m);
    }

    private static void AddClipped(in Hull reference, in Hull incident, Vector2 v1, Vector2 n, Vector2 normalOut, Vector2 p, float margin, int id, ref Manifold m)
    {
        float h = Vector2.Dot(n, p - v1);
        float sep = h - reference.R - incident.R;
        if (sep > margin) return;
        var point = p - n * (0.5f * (incident.R + h - reference.R));
        m.Add(point, normalOut, sep, id);
    }

    /// <summary>The largest separation of <paramref name="b"/> along the face normals of <paramref name="a"/>.</summary>
    public static float FaceSeparation(in Hull a, in Hull b, out int edge)
    {
        edge = -1;
        float max = float.NegativeInfinity;
        for (int i = 0; i < a.EdgeCount; i++)
        {
            var n = a.N[i];
            var v = a.V[i];
            float min = float.MaxValue;
            for (int k = 0; k < b.Count; k++) min = MathF.Min(min, Vector2.Dot(n, b.V[k] - v));
            if (min > max) { max = min; edge = i; }
        }
        return max;
    }

    /// <summary>Distance between two cores that do not overlap, with the closest points.</summary>
    public static float CoreDistance(in Hull a, in Hull b, out Vector2 pa, out Vector2 pb)
    {
        float best = float.MaxValue;
        pa = a.V[0]; pb = b.V[0];
        int segA = a.Count >= 3 ? a.Count : 1;
        for (int i = 0; i < segA; i++)
        {
            var s0 = a.V[i]; var s1 = a.Count >= 2 ? a.V[(i + 1) % a.Count] : s0;
            for (int k = 0; k < b.Count; k++)
            {
                var c = Geometry2D.ClosestOnSegment(b.V[k], s0, s1);
                float d2 = Vector2.DistanceSquared(c, b.V[k]);
                if (d2 < best) { best = d2; pa = c; pb = b.V[k]; }
            }
        }
        int segB = b.Count >= 3 ? b.Count : 1;
        for (int i = 0; i < segB; i++)
        {
            var s0 = b.V[i]; var s1 = b.Count >= 2 ? b.V[(i + 1) % b.Count] : s0;
            for (int k = 0; k < a.Count; k++)
            {
                var c = Geometry2D.ClosestOnSegment(a.V[k], s0, s1);
                float d2 = Vector2.DistanceSquared(c, a.V[k]);
                if (d2 < best) { best = d2; pa = a.V[k]; pb = c; }
            }
        }
        return MathF.Sqrt(best);
    }

    /// <summary>True when the two rounded hulls overlap or touch.</summary>
    public static bool Overlap(in Hull a, in Hull b)
    {
        if (a.Count == 0 || b.Count == 0) return false;
        float r = a.R + b.R;
        if (a.Count <= 2 && b.Count <= 2)
        {
            var a0 = a.V[0]; var a1 = a.Count == 2 ? a.V[1] : a0;
            var b0 = b.V[0]; var b1 = b.Count == 2 ? b.V[1] : b0;
            return Geometry2D.ClosestPointsSegments(a0, a1, b0, b1, out _, out _) <= r;
        }
        float sMax = MathF.Max(FaceSeparation(a, b, out _), FaceSeparation(b, a, out _));
        if (sMax > r) return false;
        if (sMax <= 0f) return true;
        return CoreDistance(a, b, out _, out _) <= r;
    }
}
