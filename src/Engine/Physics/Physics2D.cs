/*
 * Forwards settings and queries to the physics world of the current runtime, which World looks up
 * afresh on each access, so no physics state is kept here. Without a current runtime, getters
 * return fixed defaults, setters do nothing, single-result queries report no hit, and list queries
 * clear the list and return 0. Overlap queries default to all layers, while ray queries leave out
 * "Ignore Raycast".
 */
using System.Numerics;

namespace Oralie.Engine;

/// <summary>Static view of the running runtime's physics world: settings and queries.</summary>
public static class Physics2D
{
    public const int AllLayers = ~0;

    /// <summary>Every layer but "Ignore Raycast".</summary>
    public const int DefaultRaycastLayers = ~(1 << LayerMask.IgnoreRaycastLayer);

    /// <summary>
    /// Null while no runtime is current, so each member needs its own fallback.
    /// </summary>
    private static PhysicsWorld? World => Runtime.Current is { } r ? PhysicsWorld.Of(r) : null;

    public static Vector2 Gravity
    {
        // Without a world this is the default, even after an assignment, because the setter had
        // nowhere to store it.
        get => World?.Gravity ?? PhysicsWorld.DefaultGravity;
        // Assign only once a runtime is current; otherwise the value is silently dropped.
        set { if (World is { } w) w.Gravity = value; }
    }

    public static bool QueriesHitTriggers
    {
        get => World?.QueriesHitTriggers ?? true;
        set { if (World is { } w) w.QueriesHitTriggers = value; }
    }

    public static void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true) => World?.IgnoreLayerCollision(layerA, layerB, ignore);

    /// <summary>
    /// False without a world, the same answer as for a pair that is not ignored.
    /// </summary>
    public static bool GetIgnoreLayerCollision(int layerA, int layerB) => World?.GetIgnoreLayerCollision(layerA, layerB) ?? false;

    public static Collider2D? OverlapPoint(Vector2 point, int layerMask = AllLayers) => World?.OverlapPoint(point, layerMask);

    public static int OverlapPointAll(Vector2 point, List<Collider2D> results, int layerMask = AllLayers)
    {
        if (World is { } w) return w.OverlapPointAll(point, results, layerMask);
        // Clears as the world's own method does, so hits from an earlier call cannot outlive a
        // return value of 0.
        results.Clear();
        return 0;
    }

    public static Collider2D? OverlapCircle(Vector2 center, float radius, int layerMask = AllLayers) => World?.OverlapCircle(center, radius, layerMask);

    public static int OverlapCircleAll(Vector2 center, float radius, List<Collider2D> results, int layerMask = AllLayers)
    {
        if (World is { } w) return w.OverlapCircleAll(center, radius, results, layerMask);
        results.Clear();
        return 0;
    }

    public static Collider2D? OverlapBox(Vector2 center, Vector2 size, float angle, int layerMask = AllLayers) => World?.OverlapBox(center, size, angle, layerMask);

    public static int OverlapBoxAll(Vector2 center, Vector2 size, float angle, List<Collider2D> results, int layerMask = AllLayers)
    {
        if (World is { } w) return w.OverlapBoxAll(center, size, angle, results, layerMask);
        results.Clear();
        return 0;
    }

    /// <summary>
    /// A miss and a missing world both give the default hit, so callers cannot tell them apart.
    /// </summary>
    public static RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers)
        => World?.Raycast(origin, direction, distance, layerMask) ?? default;

    public static int RaycastAll(Vector2 origin, Vector2 direction, List<RaycastHit2D> results, float distance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers)
    {
        if (World is { } w) return w.RaycastAll(origin, direction, results, distance, layerMask);
        results.Clear();
        return 0;
    }

    public static RaycastHit2D Linecast(Vector2 start, Vector2 end, int layerMask = DefaultRaycastLayers)
        => World?.Linecast(start, end, layerMask) ?? default;
}
