using System.Numerics;

namespace Oralie.Engine;

/// <summary>Static view of pointer rays into the running runtime's world, for game code.</summary>
public static class WorldPointer
{
    /// <summary>
    /// The topmost collider under a screen point within <paramref name="maxDistance"/> of the camera
    /// on the layers of <paramref name="layerMask"/>; <see cref="PointerHit.None"/> when nothing is hit.
    /// </summary>
    public static PointerHit Raycast(Vector2 screen, float maxDistance = float.PositiveInfinity, int layerMask = ~0)
        => Runtime.Current is { } r ? WorldHitTester.Of(r).Raycast(screen, maxDistance, layerMask) : PointerHit.None;

    public static bool Raycast(Vector2 screen, out PointerHit hit, float maxDistance = float.PositiveInfinity, int layerMask = ~0)
    {
        hit = Raycast(screen, maxDistance, layerMask);
        return hit.HasHit;
    }

    public static Vector2 ScreenToWorld(Vector2 screen) => Runtime.Current is { } r ? WorldHitTester.Of(r).Camera.ScreenToWorld(screen) : screen;

    public static Vector2 WorldToScreen(Vector2 world) => Runtime.Current is { } r ? WorldHitTester.Of(r).Camera.WorldToScreen(world) : world;
}
