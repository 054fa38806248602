/*
 * Finds the distance at which a ray first meets a hull, and the surface normal there. Cast chooses
 * by vertex count and radius: three or more vertices are clipped as a polygon, two without a
 * radius are a bare segment, and a rounded hull is tested as end circles plus two side segments,
 * keeping the nearest hit. The out values mean something only when the result is true.
 */
using System.Numerics;

namespace Oralie.Engine;

/// <summary>Ray tests against hulls. Directions are unit length; a ray that starts inside hits at 0.</summary>
internal static class RayCaster
{
    public static bool Cast(in Hull h, Vector2 origin, Vector2 dir, float maxDistance, out float distance, out Vector2 normal)
    {
        distance = 0f;
        normal = -dir;
        if (h.Count == 0) return false;
        if (h.Count >= 3) return CastPolygon(h, origin, dir, maxDistance, out distance, out normal);
        var a = h.V[0];
        var b = h.Count == 2 ? h.V[1] : a;
        if (h.R <= 0f)
            return h.Count == 2 && CastSegment(a, b, origin, dir, maxDistance, out distance, out normal);
        // An origin within the radius keeps the preset distance 0 and a normal facing back along
        // the ray.
        if (Geometry2D.DistanceSquaredToSegment(origin, a, b) <= h.R * h.R) return true;
        bool hit = false;
        distance = float.MaxValue;
        if (CastCircle(a, h.R, origin, dir, maxDistance, out float t, out var n) && t < distance) { hit = true; distance = t; normal = n; }
        if (h.Count == 2)
        {
            if (CastCircle(b, h.R, origin, dir, maxDistance, out t, out n) && t < distance) { hit = true; distance = t; normal = n; }
            // The straight sides are the core segment shifted by the radius to either side.
            var e = b - a;
            var side = Vector2.Normalize(Geometry2D.RightPerp(e)) * h.R;
            if (CastSegment(a + side, b + side, origin, dir, maxDistance, out t, out n) && t < distance) { hit = true; distance = t; normal = n; }
            if (CastSegment(a - side, b - side, origin, dir, maxDistance, out t, out n) && t < distance) { hit = true; distance = t; normal = n; }
        }
        return hit;
    }

    private static bool CastPolygon(in Hull h, Vector2 origin, Vector2 dir, float maxDistance, out float distance, out Vector2 normal)
    {
        float lower = 0f, upper = maxDistance;
        int index = -1;
        distance = 0f;
        normal = -dir;
        for (int i = 0; i < h.Count; i++)
        {
            // Negative num puts the origin outside this edge. With normal (1,0), vertex x 2,
            // origin x 5 and direction (-1,0), num is -3 and den -1, so the ray enters at 3.
            float num = Vector2.Dot(h.N[i], h.V[i] - origin);
            float den = Vector2.Dot(h.N[i], dir);
            if (den == 0f)
            {
                if (num < 0f) return false;
            }
            else if (den < 0f && num < lower * den)
            {
                lower = num / den;
                index = i;
            }
            else if (den > 0f && num < upper * den)
            {
                upper = num / den;
            }
            if (upper < lower) return false;
        }
        if (index < 0) return true; // the origin is inside
        distance = lower;
        normal = h.N[index];
        return true;
    }

    private static bool CastCircle(Vector2 center, float radius, Vector2 origin, Vector2 dir, float maxDistance, out float distance, out Vector2 normal)
    {
        distance = 0f;
        normal = default;
        var m = origin - center;
        float b = Vector2.Dot(m, dir);
        float c = m.LengthSquared() - radius * radius;
        // Outside the circle and heading away, so no hit lies ahead.
        if (c > 0f && b > 0f) return false;
        float disc = b * b - c;
        if (disc < 0f) return false;
        // Takes the nearer root; an origin inside would give a negative one, raised to 0.
        float t = MathF.Max(-b - MathF.Sqrt(disc), 0f);
        if (t > maxDistance) return false;
        distance = t;
        normal = Vector2.Normalize(origin + dir * t - center);
        return true;
    }

    private static bool CastSegment(Vector2 a, Vector2 b, Vector2 origin, Vector2 dir, float maxDistance, out float distance, out Vector2 normal)
    {
        distance = 0f;
        normal = default;
        var e = b - a;
        float denom = Geometry2D.Cross(dir, e);
        // Parallel rays and zero-length segments miss here; on a rounded hull the end circles
        // catch a ray running along the axis.
        if (MathF.Abs(denom) < 1e-12f) return false;
        var ao = a - origin;
        float t = Geometry2D.Cross(ao, e) / denom;
        float s = Geometry2D.Cross(ao, dir) / denom;
        if (t < 0f || t > maxDistance || s < 0f || s > 1f) return false;
        distance = t;
        var n = Vector2.Normalize(Geometry2D.RightPerp(e));
        // Turned against the ray, so a segment can be hit from both sides.
        normal = Vector2.Dot(n, dir) > 0f ? -n : n;
        return true;
    }
}
