using BenchmarkDotNet.Attributes;
using Oralie.Engine;

namespace Oralie.Benchmarks.Audio;

/// <summary>
/// Ten seconds of 44.1 kHz mono: the budget for building the sound library at start-up is
/// 50 ms for this much sound.
/// </summary>
[MemoryDiagnoser]
public class SynthBenchmarks
{
    private const float Bpm = 120f; // 20 beats = 10 s

    private static readonly string Lead = Repeat("C5:0.5 E5:0.5 G5:0.5 E5:0.5 F5:0.5 A5:0.5 G5:1", 5);  // 20 beats
    private static readonly string Bass = Repeat("C3:2 F3:1 G3:1", 5);
    private static readonly string Pad = Repeat("C4+E4+G4:2 F4+A4+C5:1 G4+B4+D5:1", 5);

    private static string Repeat(string bar, int times) => string.Join(' ', Enumerable.Repeat(bar, times));

    /// <summary>One melody line with an envelope and vibrato on every note.</summary>
    [Benchmark(Baseline = true)]
    public float[] Melody10s()
    {
        var synth = new Synth(44100, seed: 1);
        return synth.Melody(Lead, Bpm, new Instrument(Waveform.Triangle, Envelope.Pluck, 0.6f, new Vibrato(5f, 15f)));
    }

    /// <summary>Lead, bass, three-note chords and a noise hi-hat on every beat, mixed and normalised.</summary>
    [Benchmark]
    public float[] Arrangement10s()
    {
        var synth = new Synth(44100, seed: 1);
        var lead = synth.Melody(Lead, Bpm, new Instrument(Waveform.Triangle, Envelope.Pluck, 0.6f, new Vibrato(5f, 15f)));
        var bass = synth.Melody(Bass, Bpm, new Instrument(Waveform.Square, new Envelope(0.01f, 0.2f, 0.6f, 0.1f), 0.25f));
        var pad = synth.Melody(Pad, Bpm, new Instrument(Waveform.Sine, Envelope.Swell, 0.4f));
        var mix = Synth.Mix(lead, bass, pad);
        var hat = synth.Noise(NoiseColor.White, 0.05f, Envelope.Hit, 0.3f);
        synth.HighPass(hat, 6000f);
        for (int beat = 0; beat < 20; beat++) synth.MixInto(mix, hat, beat * 0.5f);
        Synth.Normalize(mix, 0.9f);
        return mix;
    }
}
