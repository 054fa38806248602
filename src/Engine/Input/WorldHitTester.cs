using System.Numerics;

namespace Oralie.Engine;

/// <summary>
/// Pointer rays into the 2D world of one runtime. A ray through a screen point starts at the
/// camera's z and runs along +z; a collider is met at its object's z, so the distance is that z
/// minus the camera's. Of the colliders under the point the nearest wins; at equal depth the
/// higher <see cref="IPointerSortingOrder"/>, then the one enabled last.
/// </summary>
public sealed class WorldHitTester
{
    private const float SameDepth = 1e-4f;

    private readonly Runtime _runtime;
    private readonly ColliderRegistry _registry;
    private readonly Dictionary<Collider2D, ColliderHitCache> _cache = new();
    private IPointerCamera? _fallbackCamera;

    private WorldHitTester(Runtime runtime)
    {
        _runtime = runtime;
        _registry = ColliderRegistry.Of(runtime);
        _registry.Changed += (c, added) => { if (!added) _cache.Remove(c); };
    }

    public static WorldHitTester Of(Runtime runtime)
    {
        var tester = runtime.GetService<WorldHitTester>();
        if (tester == null)
        {
            tester = new WorldHitTester(runtime);
            runtime.SetService(tester);
        }
        return tester;
    }

    /// <summary>The registered camera, else the main camera of the scene, else the stand-in (see <see cref="DefaultPointerCamera"/>).</summary>
    public IPointerCamera Camera => _runtime.GetService<IPointerCamera>()
        ?? (IPointerCamera?)CameraRegistry.Of(_runtime).Main
        ?? (_fallbackCamera ??= new DefaultPointerCamera(() => UiSystem.Of(_runtime).ScreenSize));

    public PointerHit Raycast(Vector2 screen, float maxDistance = float.PositiveInfinity, int layerMask = ~0)
    {
        var camera = Camera;
        var world = camera.ScreenToWorld(screen);
        float originZ = camera.RayOriginZ;
        if (float.IsNaN(maxDistance)) return PointerHit.None;

        Collider2D? best = null;
        float bestZ = 0f;
        int bestOrder = 0;
        var active = _registry.Active;
        for (int i = 0; i < active.Count; i++)
        {
            var c = active[i];
            if (c.IsDestroyed || (layerMask & (1 << (c.GameObject.Layer & 31))) == 0) continue;
            var cache = CacheOf(c);
            float distance = cache.Z - originZ;
            if (distance < 0f || distance > maxDistance) continue;
            if (!cache.WorldBounds.Contains(world)) continue;
            var local = Vector3.Transform(new Vector3(world, cache.Z), cache.WorldToLocal);
            if (!c.ContainsLocal(new Vector2(local.X, local.Y) - c.Offset)) continue;

            if (best != null)
            {
                if (cache.Z > bestZ + SameDepth) continue;
                if (cache.Z >= bestZ - SameDepth)
                {
                    int order = SortingOrderOf(c);
                    if (order < bestOrder) continue;
                    best = c; bestZ = Math.Min(bestZ, cache.Z); bestOrder = order;
                    continue;
                }
            }
            best = c;
            bestZ = cache.Z;
            bestOrder = SortingOrderOf(c);
        }
        return best == null ? PointerHit.None : new PointerHit(best, new Vector3(world, bestZ), bestZ - originZ);
    }

    private ColliderHitCache CacheOf(Collider2D c)
    {
        if (!_cache.TryGetValue(c, out var cache)) _cache[c] = cache = new ColliderHitCache();
        cache.Refresh(c);
        return cache;
    }

    private static int SortingOrderOf(Collider2D c) => c.GetComponentInParent<IPointerSortingOrder>()?.SortingOrder ?? 0;
}
