using System.Numerics;
using Oralie.Engine;

namespace Oralie.Game.Minigames.Sprites;

/// <summary>The sprite layer's operations on plain objects: headings, turning, view tests, destroying.</summary>
public static class SpriteKit
{
    /// <summary>Pooled sprites go back to their pool; anything else is destroyed (after the delay).</summary>
    public static void Destroy(GameObject? go, float delay = 0f)
    {
        if (go == null || go.IsDestroyed) return;
        if (go.GetComponent<PooledSprite>() is { } pooled) pooled.Return(delay);
        else EngineObject.Destroy(go, delay);
    }

    /// <summary>Sets the rotation about z, wrapped into 0..360.</summary>
    public static void SetRotation(Transform t, float degrees) => t.Rotation = EulerMath.FromZ(Wrap(degrees));

    public static float Wrap(float degrees)
    {
        float d = degrees % 360f;
        return d < 0f ? d + 360f : d;
    }

    /// <summary>The rotation about z in 0..360.</summary>
    public static float Rotation(Transform t) => Wrap(EulerMath.ToEuler(t.Rotation).Z);

    /// <summary>The sprite's up direction as a unit vector: where bullets, bugs and shots travel.</summary>
    public static Vector2 Heading(Transform t)
    {
        var up = t.Up;
        var v = new Vector2(up.X, up.Y);
        float length = v.Length();
        return length > 1e-6f ? v / length : Vector2.UnitY;
    }

    /// <summary>Turns the up direction toward a world point.</summary>
    public static void RotateToward(Transform t, Vector2 point)
    {
        var p = t.Position;
        var d = point - new Vector2(p.X, p.Y);
        if (d.LengthSquared() < 1e-8f) return;
        SetRotation(t, MathF.Atan2(d.Y, d.X) * (180f / MathF.PI) - 90f);
    }

    public static Vector2 Position2D(Transform t) => new(t.Position.X, t.Position.Y);

    public static void SetPosition2D(Transform t, Vector2 p) => t.Position = new Vector3(p, t.Position.Z);

    /// <summary>Whether a point lies outside the main camera's view by more than the margin.</summary>
    public static bool IsOutOfView(Vector2 point, float margin = 0f)
    {
        var camera = Camera.Main;
        if (camera == null) return false;
        var view = camera.WorldViewBounds;
        return point.X < view.X - margin || point.X > view.X + view.Width + margin
            || point.Y < view.Y - margin || point.Y > view.Y + view.Height + margin;
    }
}
