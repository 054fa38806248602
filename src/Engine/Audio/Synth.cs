namespace Oralie.Engine;

/// <summary>
/// A small synthesiser for building the game's sounds in code: tones, sweeps, chords, noise,
/// melodies, and the edits to combine them. Output is mono float samples in -1..1 at
/// <see cref="SampleRate"/>. The same calls on a synth with the same seed give the same samples.
/// Lengths round to whole samples; an enveloped sound is exactly as long as asked.
/// </summary>
public sealed class Synth
{
    private uint _noiseState;

    public Synth(int sampleRate = 44100, int seed = 1)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(sampleRate, 1);
        SampleRate = sampleRate;
        _noiseState = (uint)seed * 2654435761u ^ 0x9E3779B9u;
        if (_noiseState == 0) _noiseState = 1;
    }

    public int SampleRate { get; }

    public int SamplesFor(float seconds) => float.IsFinite(seconds) && seconds > 0f ? (int)Math.Round(seconds * (double)SampleRate) : 0;

    public float[] Silence(float seconds) => new float[SamplesFor(seconds)];

    // ----- sources -----

    public float[] Tone(Waveform wave, float frequency, float seconds, Envelope? envelope = null, float amplitude = 1f, Vibrato vibrato = default)
    {
        var samples = Silence(seconds);
        AddOscillator(samples, wave, frequency, frequency, exponential: false, vibrato, envelope ?? Envelope.None, amplitude);
        return samples;
    }

    /// <summary>A tone by note name ("A4", "C#5").</summary>
    public float[] Tone(Waveform wave, string note, float seconds, Envelope? envelope = null, float amplitude = 1f, Vibrato vibrato = default)
        => Tone(wave, Notes.Frequency(note), seconds, envelope, amplitude, vibrato);

    /// <summary>A tone gliding from one pitch to another; exponential glides sound even across octaves.</summary>
    public float[] Sweep(Waveform wave, float fromHz, float toHz, float seconds, Envelope? envelope = null, float amplitude = 1f, bool exponential = true, Vibrato vibrato = default)
    {
        var samples = Silence(seconds);
        AddOscillator(samples, wave, fromHz, toHz, exponential, vibrato, envelope ?? Envelope.None, amplitude);
        return samples;
    }

    /// <summary>Notes sounding together, each at <paramref name="amplitude"/> divided by their number.</summary>
    public float[] Chord(Waveform wave, IReadOnlyList<float> frequencies, float seconds, Envelope? envelope = null, float amplitude = 1f, Vibrato vibrato = default)
    {
        var samples = Silence(seconds);
        if (frequencies.Count == 0) return samples;
        float each = amplitude / frequencies.Count;
        foreach (var f in frequencies) AddOscillator(samples, wave, f, f, false, vibrato, envelope ?? Envelope.None, each);
        return samples;
    }

    /// <summary>A chord by note names separated by spaces or '+' ("C4 E4 G4").</summary>
    public float[] Chord(Waveform wave, string notes, float seconds, Envelope? envelope = null, float amplitude = 1f, Vibrato vibrato = default)
    {
        var names = notes.Split([' ', '+', ','], StringSplitOptions.RemoveEmptyEntries);
        var frequencies = new float[names.Length];
        for (int i = 0; i < names.Length; i++) frequencies[i] = Notes.Frequency(names[i]);
        return Chord(wave, frequencies, seconds, envelope, amplitude, vibrato);
    }

    /// <summary>Seeded noise: each call continues the synth's random sequence.</summary>
    public float[] Noise(NoiseColor color, float seconds, Envelope? envelope = null, float amplitude = 1f)
    {
        var samples = Silence(seconds);
        var env = (envelope ?? Envelope.None).Over(samples.Length, SampleRate);
        if (color == NoiseColor.White)
        {
            for (int i = 0; i < samples.Length; i++) samples[i] = NextWhite() * env[i] * amplitude;
            return samples;
        }
        // Filtered white noise (a sum of one-pole stages) approximates the 1/f slope.
        float b0 = 0, b1 = 0, b2 = 0, b3 = 0, b4 = 0, b5 = 0, b6 = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float w = NextWhite();
            b0 = 0.99886f * b0 + w * 0.0555179f;
            b1 = 0.99332f * b1 + w * 0.0750759f;
            b2 = 0.96900f * b2 + w * 0.1538520f;
            b3 = 0.86650f * b3 + w * 0.3104856f;
            b4 = 0.55000f * b4 + w * 0.5329522f;
            b5 = -0.7616f * b5 - w * 0.0168980f;
            float pink = (b0 + b1 + b2 + b3 + b4 + b5 + b6 + w * 0.5362f) * 0.11f;
            b6 = w * 0.115926f;
            samples[i] = Math.Clamp(pink, -1f, 1f) * env[i] * amplitude;
        }
        return samples;
    }

    /// <summary>
    /// A melody from a score (see the format below) at <paramref name="bpm"/> beats a minute.
    /// Each note lasts its beats exactly, with the instrument's envelope fitted inside; the
    /// result is as long as the score's beats. Format: notes separated by spaces or commas, each
    /// NOTE[:BEATS], NOTE a name ("C5", "F#4"), "R" (rest) or a chord "C4+E4+G4", BEATS a number
    /// or fraction (default 1): "C5:1 E5:1/2 G5:0.5 R C4+E4+G4:2".
    /// </summary>
    public float[] Melody(string score, float bpm, Instrument instrument)
    {
        if (!float.IsFinite(bpm) || bpm <= 0f) throw new ArgumentOutOfRangeException(nameof(bpm), "Tempo must be above 0.");
        var steps = MelodyScore.Parse(score);
        double secondsPerBeat = 60d / bpm;
        double totalBeats = 0d;
        foreach (var s in steps) totalBeats += s.Beats;
        var samples = new float[(int)Math.Round(totalBeats * secondsPerBeat * SampleRate)];
        double beat = 0d;
        foreach (var step in steps)
        {
            // Boundaries from the running beat count, so rounding never drifts along the melody.
            int start = (int)Math.Round(beat * secondsPerBeat * SampleRate);
            beat += step.Beats;
            int end = (int)Math.Round(beat * secondsPerBeat * SampleRate);
            if (step.Frequencies.Length == 0 || end <= start) continue;
            var span = samples.AsSpan(start, end - start);
            float each = instrument.Amplitude / step.Frequencies.Length;
            foreach (var f in step.Frequencies)
                AddOscillator(span, instrument.Wave, f, f, false, instrument.Vibrato, instrument.Envelope, each);
        }
        return samples;
    }

    // ----- combining and shaping -----

    /// <summary>The parts summed sample by sample; as long as the longest.</summary>
    public static float[] Mix(params float[][] parts)
    {
        int length = 0;
        foreach (var p in parts) length = Math.Max(length, p.Length);
        var mix = new float[length];
        foreach (var p in parts)
            for (int i = 0; i < p.Length; i++) mix[i] += p[i];
        return mix;
    }

    /// <summary>Adds <paramref name="part"/> into <paramref name="target"/> from <paramref name="atSeconds"/>; what runs past the end is cut.</summary>
    public void MixInto(Span<float> target, ReadOnlySpan<float> part, float atSeconds = 0f, float gain = 1f)
    {
        int at = SamplesFor(atSeconds);
        int n = Math.Min(part.Length, target.Length - at);
        for (int i = 0; i < n; i++) target[at + i] += part[i] * gain;
    }

    /// <summary>The parts one after another.</summary>
    public static float[] Concat(params float[][] parts)
    {
        int length = 0;
        foreach (var p in parts) length += p.Length;
        var all = new float[length];
        int at = 0;
        foreach (var p in parts) { p.CopyTo(all, at); at += p.Length; }
        return all;
    }

    /// <summary>Scales so the loudest sample reaches <paramref name="peak"/>; silence stays silent.</summary>
    public static void Normalize(Span<float> samples, float peak = 0.9f)
    {
        float max = 0f;
        foreach (var s in samples) max = Math.Max(max, Math.Abs(s));
        if (max <= 0f) return;
        Gain(samples, peak / max);
    }

    public static void Gain(Span<float> samples, float gain)
    {
        for (int i = 0; i < samples.Length; i++) samples[i] *= gain;
    }

    /// <summary>Limits every sample to -1..1.</summary>
    public static void Clip(Span<float> samples)
    {
        for (int i = 0; i < samples.Length; i++) samples[i] = Math.Clamp(samples[i], -1f, 1f);
    }

    /// <summary>A linear ramp up from silence over the first <paramref name="seconds"/>.</summary>
    public void FadeIn(Span<float> samples, float seconds)
    {
        int n = Math.Min(SamplesFor(seconds), samples.Length);
        for (int i = 0; i < n; i++) samples[i] *= (float)i / n;
    }

    /// <summary>A linear ramp down to silence over the last <paramref name="seconds"/>.</summary>
    public void FadeOut(Span<float> samples, float seconds)
    {
        int n = Math.Min(SamplesFor(seconds), samples.Length);
        int from = samples.Length - n;
        for (int i = 0; i < n; i++) samples[from + i] *= (float)(n - 1 - i) / n;
    }

    /// <summary>One-pole low-pass: softens what lies above <paramref name="cutoffHz"/>.</summary>
    public void LowPass(Span<float> samples, float cutoffHz)
    {
        float a = OnePoleCoefficient(cutoffHz);
        float y = 0f;
        for (int i = 0; i < samples.Length; i++) samples[i] = y += a * (samples[i] - y);
    }

    /// <summary>One-pole high-pass: thins out what lies below <paramref name="cutoffHz"/>.</summary>
    public void HighPass(Span<float> samples, float cutoffHz)
    {
        float a = OnePoleCoefficient(cutoffHz);
        float low = 0f;
        for (int i = 0; i < samples.Length; i++)
        {
            low += a * (samples[i] - low);
            samples[i] -= low;
        }
    }

    public AudioClip ToClip(string name, ReadOnlySpan<float> samples) => AudioClip.FromSamples(name, samples, 1, SampleRate);

    // ----- internals -----

    private float OnePoleCoefficient(float cutoffHz)
    {
        if (!float.IsFinite(cutoffHz) || cutoffHz <= 0f) return 0f;
        return 1f - MathF.Exp(-2f * MathF.PI * Math.Min(cutoffHz, SampleRate / 2f) / SampleRate);
    }

    private void AddOscillator(Span<float> into, Waveform wave, float fromHz, float toHz, bool exponential, Vibrato vibrato, Envelope envelope, float amplitude)
    {
        if (into.IsEmpty || !float.IsFinite(fromHz) || !float.IsFinite(toHz) || fromHz <= 0f || toHz <= 0f) return;
        var osc = new Oscillator(into.Length, SampleRate, fromHz, toHz, exponential, vibrato, envelope.Over(into.Length, SampleRate), amplitude);
        // One loop per shape, so the shape is inlined rather than chosen per sample.
        switch (wave)
        {
            case Waveform.Sine: osc.Render<SineShape>(into); break;
            case Waveform.Square: osc.Render<SquareShape>(into); break;
            case Waveform.Triangle: osc.Render<TriangleShape>(into); break;
            default: osc.Render<SawShape>(into); break;
        }
    }

    private interface IShape
    {
        /// <summary>The wave at a phase in 0..1.</summary>
        static abstract float At(double phase);
    }

    private struct SineShape : IShape { public static float At(double phase) => MathF.Sin((float)phase * (2f * MathF.PI)); }
    private struct SquareShape : IShape { public static float At(double phase) => phase < 0.5d ? 1f : -1f; }

    private struct TriangleShape : IShape
    {
        public static float At(double phase)
        {
            double t = phase + 0.25d;
            if (t >= 1d) t -= 1d;
            return (float)(1d - 4d * Math.Abs(t - 0.5d));
        }
    }

    private struct SawShape : IShape
    {
        public static float At(double phase)
        {
            double t = phase + 0.5d;
            if (t >= 1d) t -= 1d;
            return (float)(2d * t - 1d);
        }
    }

    private readonly struct Oscillator(int length, int rate, float fromHz, float toHz, bool exponential, Vibrato vibrato, EnvelopeCursor env, float amplitude)
    {
        // Vibrato is slow: its pitch factor is worked out once per block of samples.
        private const int VibratoBlock = 32;

        public void Render<TShape>(Span<float> into) where TShape : struct, IShape
        {
            double step = fromHz / (double)rate;   // phase advance per sample
            double grow = exponential ? Math.Pow(toHz / (double)fromHz, 1d / length) : 1d;
            double add = exponential ? 0d : (toHz - fromHz) / (double)rate / length;
            bool wobble = !vibrato.IsNone;
            double wobbleStep = vibrato.RateHz / (double)rate * VibratoBlock, depth = vibrato.DepthCents / 1200d;
            double wobblePhase = 0d, factor = 1d, phase = 0d;
            for (int i = 0; i < into.Length; i++)
            {
                if (wobble && (i & (VibratoBlock - 1)) == 0)
                {
                    factor = Math.Pow(2d, depth * Math.Sin(wobblePhase * (2d * Math.PI)));
                    wobblePhase += wobbleStep;
                    if (wobblePhase >= 1d) wobblePhase -= 1d;
                }
                into[i] += TShape.At(phase) * env[i] * amplitude;
                phase += step * factor;
                if (phase >= 1d) phase -= Math.Floor(phase);
                step = step * grow + add;
            }
        }
    }

    private float NextWhite()
    {
        // xorshift32: small, fast and the same everywhere.
        uint x = _noiseState;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        _noiseState = x;
        return (x >> 8) * (2f / (1 << 24)) - 1f;
    }
}
