namespace Oralie.Engine;

/// <summary>
/// The enabled particle systems of a runtime (in the order they were enabled, for the renderer)
/// and the count of live particles in all of them, which a hard cap bounds.
/// </summary>
public sealed class ParticleRegistry
{
    /// <summary>No more than this many particles live at once in one runtime, over all systems.</summary>
    public const int MaxLiveParticles = 50_000;

    private readonly List<ParticleSystem> _active = new();
    private uint _seeds;

    public IReadOnlyList<ParticleSystem> Active => _active;

    public int LiveParticles { get; private set; }

    public static ParticleRegistry Of(Runtime runtime)
    {
        var registry = runtime.GetService<ParticleRegistry>();
        if (registry == null)
        {
            registry = new ParticleRegistry();
            runtime.SetService(registry);
        }
        return registry;
    }

    internal void Add(ParticleSystem system)
    {
        if (!_active.Contains(system)) _active.Add(system);
    }

    internal void Remove(ParticleSystem system) => _active.Remove(system);

    /// <summary>How many of <paramref name="wanted"/> new particles fit under the cap; books them.</summary>
    internal int Reserve(int wanted)
    {
        int granted = Math.Clamp(MaxLiveParticles - LiveParticles, 0, Math.Max(wanted, 0));
        LiveParticles += granted;
        return granted;
    }

    internal void Release(int count) => LiveParticles = Math.Max(LiveParticles - count, 0);

    /// <summary>Seeds for systems that were given none: different per system, the same on every run.</summary>
    internal uint NextSeed() => unchecked(++_seeds * 2654435761u) | 1u;
}
