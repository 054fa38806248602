using Oralie.Engine;

namespace Oralie.Game.Content.Sound;

/// <summary>A sound being assembled: parts laid in at given seconds, then levelled into clip samples.</summary>
public sealed class Track
{
    private readonly float[] _samples;

    public Track(Synth synth, float seconds)
    {
        Synth = synth;
        _samples = synth.Silence(seconds);
    }

    public Synth Synth { get; }

    public Span<float> Samples => _samples;

    /// <summary>Lays <paramref name="part"/> in from <paramref name="atSeconds"/>; what runs past the end is cut.</summary>
    public Track Add(float[] part, float atSeconds = 0f, float gain = 1f)
    {
        Synth.MixInto(_samples, part, atSeconds, gain);
        return this;
    }

    /// <summary>
    /// Levels the track to <paramref name="peak"/>. One-off sounds get short fades at both ends so
    /// they never click; loops are left as written, since they are made to meet themselves.
    /// </summary>
    public float[] Finish(float peak = 0.8f, bool loop = false)
    {
        Synth.Normalize(_samples, peak);
        if (!loop)
        {
            Synth.FadeIn(_samples, 0.002f);
            Synth.FadeOut(_samples, 0.012f);
        }
        return _samples;
    }
}
