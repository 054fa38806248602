namespace Oralie.Engine;

/// <summary>
/// Attack, decay and release in seconds and the sustain level (0..1). The release is fitted
/// inside a sound's length, so an enveloped tone is exactly as long as asked.
/// </summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>Full level from first to last sample.</summary>
    public static readonly Envelope None = new(0f, 0f, 1f, 0f);

    /// <summary>Plucked string or blip: instant start, quick fall to a low level.</summary>
    public static readonly Envelope Pluck = new(0.005f, 0.12f, 0.35f, 0.08f);

    /// <summary>Drum or knock: a click and a fast fade.</summary>
    public static readonly Envelope Hit = new(0.002f, 0.08f, 0f, 0.02f);

    /// <summary>Slow swell for pads and sighs.</summary>
    public static readonly Envelope Swell = new(0.25f, 0.1f, 0.8f, 0.3f);

    /// <summary>This envelope laid over a sound of <paramref name="total"/> samples at <paramref name="rate"/> Hz.</summary>
    internal EnvelopeCursor Over(int total, int rate) => new(this, total, rate);
}

/// <summary>An envelope laid over one sound of a known length, read sample by sample.</summary>
internal readonly struct EnvelopeCursor
{
    private readonly float _attack, _decay, _sustain, _gate, _release, _gateLevel;

    public EnvelopeCursor(Envelope e, int total, int rate)
    {
        _attack = Math.Max(0f, e.Attack) * rate;
        _decay = Math.Max(0f, e.Decay) * rate;
        _sustain = Math.Clamp(e.Sustain, 0f, 1f);
        _release = Math.Min(Math.Max(0f, e.Release) * rate, total);
        _gate = total - _release;
        _gateLevel = 0f;
        _gateLevel = Held(_gate);
    }

    public float this[int i] => i < _gate ? Held(i) : _gateLevel * (1f - (i - _gate) / _release);

    private float Held(float i)
    {
        if (i < _attack) return i / _attack;
        if (i < _attack + _decay) return 1f - (1f - _sustain) * (i - _attack) / _decay;
        return _sustain;
    }
}
