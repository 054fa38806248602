namespace Oralie.Engine;

/// <summary>The enabled colliders of a runtime, in the order they were enabled.</summary>
public sealed class ColliderRegistry
{
    private readonly List<Collider2D> _active = new();

    public IReadOnlyList<Collider2D> Active => _active;

    /// <summary>Raised when the set changes, so the physics world can refresh its pairs.</summary>
    public event Action<Collider2D, bool>? Changed;

    public static ColliderRegistry Of(Runtime runtime)
    {
        var registry = runtime.GetService<ColliderRegistry>();
        if (registry == null)
        {
            registry = new ColliderRegistry();
            runtime.SetService(registry);
        }
        return registry;
    }

    internal void Add(Collider2D c)
    {
        if (_active.Contains(c)) return;
        _active.Add(c);
        Changed?.Invoke(c, true);
    }

    internal void Remove(Collider2D c)
    {
        if (_active.Remove(c)) Changed?.Invoke(c, false);
    }
}
