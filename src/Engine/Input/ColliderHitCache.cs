/*
 * Caches a collider's inverse matrix, depth and world-space box; Refresh must run before the
 * fields are read and returns early while the transform's version is unchanged.
 */
using System.Numerics;

namespace Oralie.Engine;

/// <summary>A collider's world placement, recomputed only when its transform changed.</summary>
internal sealed class ColliderHitCache
{
    public int Version = -1;
    public Matrix4x4 WorldToLocal;
    public Rect WorldBounds;
    public float Z;

    public void Refresh(Collider2D c)
    {
        var t = c.Transform;
        if (Version == t.Version) return;
        var toWorld = t.LocalToWorld;
        // A matrix with no inverse, such as one with zero scale, falls back to identity.
        WorldToLocal = Matrix4x4.Invert(toWorld, out var inv) ? inv : Matrix4x4.Identity;
        Z = toWorld.M43;
        var b = c.LocalShapeBounds;
        var o = c.Offset;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        // Rotation can make any corner the extreme: a unit square turned 45 degrees gives a box
        // about 1.41 wide.
        Corner(b.XMin, b.YMin); Corner(b.XMax, b.YMin); Corner(b.XMin, b.YMax); Corner(b.XMax, b.YMax);
        WorldBounds = Rect.FromMinMax(min, max);
        Version = t.Version;

        void Corner(float x, float y)
        {
            var w = Vector3.Transform(new Vector3(x + o.X, y + o.Y, 0f), toWorld);
            min = Vector2.Min(min, new Vector2(w.X, w.Y));
            max = Vector2.Max(max, new Vector2(w.X, w.Y));
        }
    }
}
