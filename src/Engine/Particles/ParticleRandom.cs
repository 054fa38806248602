namespace Oralie.Engine;

/// <summary>
/// A small seeded generator (xorshift*) of each particle system's own, so particles never draw
/// from the game's random source and a system's look is the same on every run.
/// </summary>
internal struct ParticleRandom
{
    private ulong _state;

    public ParticleRandom(uint seed)
    {
        // Spread the seed over all 64 bits (splitmix step); zero is not a valid state.
        ulong z = seed + 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        _state = (z ^ (z >> 31)) | 1UL;
    }

    public uint NextUInt()
    {
        _state ^= _state >> 12;
        _state ^= _state << 25;
        _state ^= _state >> 27;
        return (uint)((_state * 0x2545F4914F6CDD1DUL) >> 32);
    }

    /// <summary>A fraction in [0, 1).</summary>
    public float NextFloat() => (NextUInt() >> 8) * (1f / 16777216f);

    public float Range(float min, float max) => min + (max - min) * NextFloat();
}
