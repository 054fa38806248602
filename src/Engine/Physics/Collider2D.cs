using System.Numerics;

namespace Oralie.Engine;

/// <summary>
/// A 2D shape on an object, used for pointer hit tests and by the physics world. Shapes are
/// defined in the object's local space (moved by <see cref="Offset"/>), so they follow the
/// object's position, rotation and scale.
/// </summary>
public abstract class Collider2D : Behaviour
{
    public Vector2 Offset { get; set; }
    public bool IsTrigger { get; set; }

    /// <summary>Overrides the body's material for this collider; null uses the body's.</summary>
    public PhysicsMaterial2D? SharedMaterial { get; set; }

    /// <summary>The enabled body on this object or the nearest parent; null for a static collider.</summary>
    public Rigidbody2D? AttachedRigidbody
    {
        get
        {
            for (var t = Transform; t != null; t = t.Parent)
            {
                var body = t.GameObject.GetComponent<Rigidbody2D>();
                if (body != null) return body.IsActiveAndEnabled ? body : null;
            }
            return null;
        }
    }

    /// <summary>The physics world's state for this collider, created when a world first sees it.</summary>
    internal ColliderProxy? Proxy { get; set; }

    /// <summary>True when a world point lies inside the shape.</summary>
    public bool OverlapPoint(Vector2 world)
    {
        if (!IsActiveAndEnabled) return false;
        var local = Transform.InverseTransformPoint(new Vector3(world, Transform.Position.Z));
        return ContainsLocal(new Vector2(local.X, local.Y) - Offset);
    }

    /// <summary>Whether a point in the shape's own space (offset removed) is inside.</summary>
    protected internal abstract bool ContainsLocal(Vector2 p);

    /// <summary>The shape's bounds in its own space (offset removed).</summary>
    public abstract Rect LocalShapeBounds { get; }

    /// <summary>Axis-aligned bounds in world space.</summary>
    public Rect WorldBounds
    {
        get
        {
            var b = LocalShapeBounds;
            var m = Transform.LocalToWorld;
            Span<Vector2> corners = stackalloc Vector2[4]
            {
                new(b.XMin, b.YMin), new(b.XMax, b.YMin), new(b.XMin, b.YMax), new(b.XMax, b.YMax),
            };
            var min = new Vector2(float.MaxValue);
            var max = new Vector2(float.MinValue);
            foreach (var c in corners)
            {
                var w = Vector3.Transform(new Vector3(c + Offset, 0f), m);
                min = Vector2.Min(min, new Vector2(w.X, w.Y));
                max = Vector2.Max(max, new Vector2(w.X, w.Y));
            }
            return Rect.FromMinMax(min, max);
        }
    }

    internal override void InternalEnable() => ColliderRegistry.Of(GameObject.Runtime).Add(this);
    internal override void InternalDisable() => ColliderRegistry.Of(GameObject.Runtime).Remove(this);
}
