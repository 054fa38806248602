/*
 * Turns a camera's position, rotation and extents into six inward-facing planes, and finds the
 * rotation between two directions. Callers pick a plane from the array by the index constants.
 * ColliderPositioner passes a plane's normal to FromTo to get the angle for a wall.
 */
using System.Numerics;
using Oralie.Engine;

namespace Oralie.Game.Hud.Layout;

/// <summary>The six planes of an orthographic camera's view volume, in the order left, right, bottom, top, near, far.</summary>
public static class CameraPlanes
{
    public const int Left = 0, Right = 1, Bottom = 2, Top = 3, Near = 4, Far = 5;

    public static ViewPlane[] Of(Camera camera)
    {
        var t = camera.Transform;
        var rotation = t.Rotation;
        var position = t.Position;
        var right = Vector3.Transform(Vector3.UnitX, rotation);
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        float halfWidth = camera.HalfWidth, halfHeight = camera.OrthographicSize;
        // The order here must match the index constants.
        return new[]
        {
            Through(right, position - right * halfWidth),
            Through(-right, position + right * halfWidth),
            Through(up, position - up * halfHeight),
            Through(-up, position + up * halfHeight),
            Through(forward, position + forward * camera.NearClipPlane),
            Through(-forward, position + forward * camera.FarClipPlane),
        };
    }

    /// <summary>
    /// Solves dot(normal, point) + distance = 0: normal (1, 0, 0) through x = -3 gives distance 3.
    /// </summary>
    private static ViewPlane Through(Vector3 normal, Vector3 point) => new(normal, -Vector3.Dot(normal, point));

    /// <summary>The rotation that turns <paramref name="from"/> onto <paramref name="to"/>.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        from = Vector3.Normalize(from);
        to = Vector3.Normalize(to);
        float d = Vector3.Dot(from, to);
        if (d >= 1f - 1e-6f) return Quaternion.Identity;
        if (d <= -1f + 1e-6f)
        {
            // For opposite vectors the cross product and 1 + d both vanish, so a half turn about a
            // perpendicular axis is used; UnitY steps in when from lies along x.
            var axis = Vector3.Cross(from, Vector3.UnitX);
            if (axis.LengthSquared() < 1e-6f) axis = Vector3.Cross(from, Vector3.UnitY);
            return Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.PI);
        }
        var cross = Vector3.Cross(from, to);
        // At 90 degrees the cross length and w are both 1, normalising to 0.707 each: a quarter
        // turn.
        return Quaternion.Normalize(new Quaternion(cross, 1f + d));
    }
}
