/*
 * Tests the Synth sound generator and the Notes lookup by measuring rendered samples, not by
 * comparing them with stored audio. Pitch is estimated by counting rising zero crossings and
 * loudness by the largest absolute sample, using the helpers at the end of the class. Sample
 * counts are seconds times the rate, so one second is 44100 samples.
 */
using Xunit;

namespace Oralie.Engine.Tests.Audio;

public sealed class SynthTests
{
    private const int Rate = 44100;
    /// <summary>
    /// xUnit makes a new instance for each test case, so the seeded generator starts afresh and
    /// noise does not depend on which tests ran before.
    /// </summary>
    private readonly Synth _synth = new(Rate, seed: 5);

    /// <summary>
    /// From A4 = 440 Hz each semitone multiplies by 2^(1/12), so C4, nine semitones lower, is 440 *
    /// 2^(-9/12), about 261.626 Hz. C#5 and Db5 are the same pitch, and the letter may be lower
    /// case.
    /// </summary>
    [Theory]
    [InlineData("A4", 440f)]
    [InlineData("A5", 880f)]
    [InlineData("C4", 261.626f)]
    [InlineData("C#5", 554.365f)]
    [InlineData("Db5", 554.365f)]
    [InlineData("Bb3", 233.082f)]
    [InlineData("c5", 523.251f)]
    public void Note_names_give_equal_tempered_frequencies(string note, float hz)
        => Assert.Equal(hz, Notes.Frequency(note), 0.01f);

    /// <summary>
    /// The rows are a letter outside A to G, a missing octave, a two-digit octave and an octave
    /// that is no digit. TryFrequency reports these with false, Frequency by throwing.
    /// </summary>
    [Theory]
    [InlineData("H4")]
    [InlineData("C")]
    [InlineData("C10")]
    [InlineData("C#x")]
    public void Bad_note_names_are_refused(string note)
    {
        Assert.False(Notes.TryFrequency(note, out _));
        Assert.Throws<FormatException>(() => Notes.Frequency(note));
    }

    [Theory]
    [InlineData(Waveform.Sine)]
    [InlineData(Waveform.Square)]
    [InlineData(Waveform.Triangle)]
    [InlineData(Waveform.Saw)]
    public void Each_waveform_has_the_asked_pitch_length_and_range(Waveform wave)
    {
        // At 441 Hz a cycle is exactly 100 samples, and one second holds 441 cycles. The count may
        // be off by one because a cycle can be cut at either end.
        var tone = _synth.Tone(wave, 441f, 1f, amplitude: 0.5f);
        Assert.Equal(Rate, tone.Length);
        Assert.InRange(tone.Max(), 0.48f, 0.5f);
        Assert.InRange(tone.Min(), -0.5f, -0.48f);
        Assert.InRange(RisingCrossings(tone), 440, 442);
    }

    [Fact]
    public void An_envelope_rises_to_full_falls_to_sustain_and_ends_silent_within_the_length()
    {
        // In a 1 s tone the attack ends at 0.1 s and the decay at 0.2 s; the release takes the
        // last 0.2 s, so at 0.9 s the level is half of 0.5, or 0.25. A square wave is always at
        // full swing, so a sample's absolute value shows the envelope directly.
        var env = new Envelope(Attack: 0.1f, Decay: 0.1f, Sustain: 0.5f, Release: 0.2f);
        var tone = _synth.Tone(Waveform.Square, 100f, 1f, env);
        Assert.Equal(Rate, tone.Length);
        Assert.Equal(0f, Math.Abs(tone[0]));
        Assert.Equal(0.5f, Math.Abs(tone[Rate * 5 / 100]), 2);   // half-way up the attack
        Assert.Equal(1f, PeakAround(tone, 0.1f), 2);
        Assert.Equal(0.5f, PeakAround(tone, 0.5f), 2);           // sustain
        Assert.Equal(0.25f, Math.Abs(tone[Rate * 9 / 10]), 2);    // half-way through the release
        Assert.True(Math.Abs(tone[^1]) < 0.001f);
    }

    [Fact]
    public void A_melody_is_exactly_as_long_as_its_beats_and_each_note_starts_on_its_beat()
    {
        // 120 bpm: a beat is 0.5 s.
        var melody = _synth.Melody("C5:1 E5:1/2 R:0.5 C4+E4+G4:2", 120f, new Instrument(Waveform.Sine, Envelope.Pluck));
        // The beats add up to 1 + 0.5 + 0.5 + 2 = 4, which at 0.5 s each is 2 s. The rest
        // therefore runs from 0.75 to 1 s, and the chord starts at 1 s.
        Assert.Equal(2 * Rate, melody.Length);
        Assert.True(Peak(melody.AsSpan(0, Rate / 2)) > 0.1f);
        Assert.Equal(0f, Peak(melody.AsSpan(Rate * 3 / 4, Rate / 4))); // the rest
        Assert.True(Peak(melody.AsSpan(Rate, Rate / 10)) > 0.1f);
        Assert.InRange(RisingCrossings(melody.AsSpan(0, Rate / 2)), 260, 263); // C5 is 523 Hz
    }

    /// <summary>
    /// The rows are a length that is no number, a zero length, a division by zero, an unknown note,
    /// and a chord with one bad note, which spoils the whole score.
    /// </summary>
    [Theory]
    [InlineData("C5:x")]
    [InlineData("C5:0")]
    [InlineData("C5:1/0")]
    [InlineData("Q5")]
    [InlineData("C4+Z4:1")]
    public void A_score_with_a_bad_token_is_refused(string score)
        => Assert.Throws<FormatException>(() => _synth.Melody(score, 100f, new Instrument(Waveform.Sine, Envelope.None)));

    [Fact]
    public void The_same_seed_and_calls_give_the_same_samples_and_another_seed_other_noise()
    {
        // Each call starts a new Synth, so equal seeds and the same order of calls must give
        // identical arrays.
        float[] Build(int seed)
        {
            var s = new Synth(Rate, seed);
            var noise = s.Noise(NoiseColor.White, 0.2f, Envelope.Hit);
            var pink = s.Noise(NoiseColor.Pink, 0.2f);
            var tune = s.Melody("A4 C5 E5", 300f, new Instrument(Waveform.Triangle, Envelope.Pluck, 0.4f, new Vibrato(6f, 30f)));
            return Synth.Mix(noise, pink, tune);
        }
        Assert.Equal(Build(3), Build(3));
        Assert.NotEqual(Build(3), Build(4));
    }

    [Theory]
    [InlineData(NoiseColor.White)]
    [InlineData(NoiseColor.Pink)]
    public void Noise_stays_in_range_and_is_centred(NoiseColor color)
    {
        var noise = _synth.Noise(color, 1f, amplitude: 0.8f);
        Assert.Equal(Rate, noise.Length);
        // The inner bounds of 0.1 make sure the noise is not silent; the average near 0 rules out
        // a constant offset.
        Assert.InRange(noise.Min(), -0.8f, -0.1f);
        Assert.InRange(noise.Max(), 0.1f, 0.8f);
        Assert.InRange(noise.Average(), -0.05f, 0.05f);
    }

    [Fact]
    public void Pink_noise_has_less_high_frequency_energy_than_white()
    {
        // Divides the summed steps between neighbouring samples by the summed level, so loudness
        // cancels out. A signal alternating between 1 and -1 scores 2 and a constant one 0; more
        // high frequency means a higher score.
        static float Roughness(float[] s)
        {
            double diff = 0, level = 0;
            for (int i = 1; i < s.Length; i++) { diff += Math.Abs(s[i] - s[i - 1]); level += Math.Abs(s[i]); }
            return (float)(diff / level);
        }
        Assert.True(Roughness(_synth.Noise(NoiseColor.Pink, 0.5f)) < Roughness(_synth.Noise(NoiseColor.White, 0.5f)) * 0.6f);
    }

    [Fact]
    public void A_sweep_glides_between_its_pitches()
    {
        var sweep = _synth.Sweep(Waveform.Sine, 200f, 800f, 1f);
        // The pitch keeps moving inside each measured tenth, so the ranges leave room above 20
        // crossings at the start and below 80 at the end.
        int first = RisingCrossings(sweep.AsSpan(0, Rate / 10));
        int last = RisingCrossings(sweep.AsSpan(Rate * 9 / 10, Rate / 10));
        Assert.InRange(first, 19, 23);  // about 200 Hz for a tenth of a second
        Assert.InRange(last, 74, 80);   // about 800 Hz
    }

    [Fact]
    public void Vibrato_moves_the_pitch_around_the_note_without_changing_its_average()
    {
        var plain = _synth.Tone(Waveform.Sine, 440f, 1f);
        var wobbly = _synth.Tone(Waveform.Sine, 440f, 1f, vibrato: new Vibrato(5f, 100f));
        // Over the whole second the raised and lowered stretches cancel out, so only a short
        // window shows the shift in pitch.
        Assert.InRange(RisingCrossings(wobbly), 436, 444);
        Assert.NotEqual(plain, wobbly);
        // Over the rising half of a wobble the pitch is above the note.
        Assert.True(RisingCrossings(wobbly.AsSpan(0, Rate / 10)) > RisingCrossings(plain.AsSpan(0, Rate / 10)));
    }

    [Fact]
    public void A_chord_shares_its_amplitude_among_its_notes()
    {
        var chord = _synth.Chord(Waveform.Square, "C4 E4 G4", 0.5f, amplitude: 0.9f);
        Assert.Equal(Rate / 2, chord.Length);
        // Each of the three notes gets 0.3, and the peak of 0.9 is reached where all three square
        // waves are high or low together.
        Assert.Equal(0.9f, Peak(chord), 2);
        // A single note keeps the full amplitude, so its chord must equal the plain tone sample
        // for sample.
        Assert.Equal(_synth.Tone(Waveform.Saw, 300f, 0.1f, amplitude: 0.9f), _synth.Chord(Waveform.Saw, [300f], 0.1f, amplitude: 0.9f));
        Assert.All(_synth.Chord(Waveform.Sine, Array.Empty<float>(), 0.1f), x => Assert.Equal(0f, x));
    }

    [Fact]
    public void Mixing_concatenating_normalising_and_fades_shape_what_they_should()
    {
        float[] a = [0.5f, 0.5f, 0.5f];
        float[] b = [0.25f, -1f];
        // The mix is as long as the longer input; past the end of b only a counts.
        Assert.Equal(new[] { 0.75f, -0.5f, 0.5f }, Synth.Mix(a, b));
        Assert.Equal(new[] { 0.5f, 0.5f, 0.5f, 0.25f, -1f }, Synth.Concat(a, b));

        var loud = new[] { 0.1f, -0.2f, 0.05f };
        // Scales in place: the peak of 0.2 has to become 0.8, so each sample is multiplied by 4.
        Synth.Normalize(loud, 0.8f);
        Assert.Equal(new[] { 0.4f, -0.8f, 0.2f }, loud.Select(x => MathF.Round(x, 5)));
        var silence = new float[4];
        // Silence has a peak of 0 and no usable gain, so it must stay at zero and not turn into
        // NaN.
        Synth.Normalize(silence);
        Assert.All(silence, x => Assert.Equal(0f, x));

        // At 10 samples a second, a 0.5 s fade covers five samples in steps of 0.2, so the two
        // fades meet in the middle without overlapping.
        var synth = new Synth(10);
        var ramp = Enumerable.Repeat(1f, 10).ToArray();
        synth.FadeIn(ramp, 0.5f);
        synth.FadeOut(ramp, 0.5f);
        Assert.Equal(new[] { 0f, 0.2f, 0.4f, 0.6f, 0.8f, 0.8f, 0.6f, 0.4f, 0.2f, 0f }, ramp.Select(x => MathF.Round(x, 5)));

        var target = new float[5];
        // 0.3 s is index 3, so the third sample would land at index 5, past the end; it is dropped
        // and the target does not grow.
        synth.MixInto(target, [1f, 1f, 1f], atSeconds: 0.3f, gain: 0.5f);
        Assert.Equal(new[] { 0f, 0f, 0f, 0.5f, 0.5f }, target);
    }

    [Fact]
    public void Filters_keep_what_is_on_their_side_of_the_cutoff()
    {
        var low = _synth.Tone(Waveform.Sine, 100f, 0.5f);
        var high = _synth.Tone(Waveform.Sine, 8000f, 0.5f);
        // The filters change their input in place, so each gets a copy and the tones can be used
        // again.
        var lowPassed = (float[])high.Clone();
        _synth.LowPass(lowPassed, 500f);
        var highPassed = (float[])low.Clone();
        _synth.HighPass(highPassed, 4000f);
        // Skips the first 0.1 s, where a filter may still be settling.
        Assert.True(Peak(lowPassed.AsSpan(Rate / 10)) < 0.1f);
        Assert.True(Peak(highPassed.AsSpan(Rate / 10)) < 0.1f);
        var kept = (float[])low.Clone();
        _synth.LowPass(kept, 4000f);
        Assert.True(Peak(kept.AsSpan(Rate / 10)) > 0.9f);
    }

    [Fact]
    public void Nothing_to_render_gives_empty_or_silent_sound_and_a_clip_carries_the_rate()
    {
        Assert.Empty(_synth.Tone(Waveform.Sine, 440f, 0f));
        Assert.Empty(_synth.Tone(Waveform.Sine, 440f, float.NaN));
        Assert.All(_synth.Tone(Waveform.Sine, -5f, 0.01f), x => Assert.Equal(0f, x));
        var clip = _synth.ToClip("blip", _synth.Tone(Waveform.Sine, "A4", 0.25f));
        Assert.Equal(("blip", 1, Rate, Rate / 4), (clip.Name, clip.Channels, clip.Frequency, clip.Samples));
        Assert.Equal(0.25f, clip.Length);
    }

    private static int RisingCrossings(ReadOnlySpan<float> s)
    {
        int n = 0;
        // Counts one crossing per cycle. A sample of exactly 0 counts as risen if the one before
        // was negative, but a signal that starts at 0 gets no count for its start.
        for (int i = 1; i < s.Length; i++) if (s[i - 1] < 0f && s[i] >= 0f) n++;
        return n;
    }

    private static float Peak(ReadOnlySpan<float> s)
    {
        float p = 0f;
        foreach (var x in s) p = Math.Max(p, Math.Abs(x));
        return p;
    }

    /// <summary>
    /// The window reaches 200 samples (about 4.5 ms) to each side, so the time must lie at least
    /// that far from both ends or AsSpan throws.
    /// </summary>
    private static float PeakAround(float[] s, float seconds) => Peak(s.AsSpan((int)(seconds * Rate) - 200, 400));
}
