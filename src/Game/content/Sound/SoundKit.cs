using Oralie.Engine;

namespace Oralie.Game.Content.Sound;

/// <summary>
/// The building blocks the game's sounds are made of: the pet's voice, percussion, whooshes,
/// bells and water. Everything is plain synthesis, so each sound is the same on every run.
/// </summary>
public static class SoundKit
{
    /// <summary>The adult pet's speaking pitch; the baby's is higher.</summary>
    public const float AdultPitch = 330f;
    public const float BabyPitch = 520f;

    private static readonly Envelope Tap = new(0.001f, 0.03f, 0f, 0.01f);
    private static readonly Envelope Knock = new(0.002f, 0.15f, 0f, 0.04f);

    /// <summary>
    /// One sung or spoken vowel gliding from one pitch to another: a soft triangle with an octave of
    /// breath and a trace of buzz, a little vibrato, and the edges rounded off.
    /// </summary>
    public static float[] Voice(Synth s, float fromHz, float toHz, float seconds, float amplitude = 0.6f, float wobbleCents = 30f)
    {
        var envelope = new Envelope(0.025f, 0.06f, 0.85f, MathF.Min(0.1f, seconds * 0.35f));
        var vibrato = new Vibrato(6.5f, wobbleCents);
        // Only the body wobbles; the steady overtones against it give the voice a soft chorus.
        var body = s.Sweep(Waveform.Triangle, fromHz, toHz, seconds, envelope, amplitude, vibrato: vibrato);
        var breath = s.Sweep(Waveform.Sine, fromHz * 2f, toHz * 2f, seconds, envelope, amplitude * 0.3f);
        var buzz = s.Sweep(Waveform.Square, fromHz, toHz, seconds, envelope, amplitude * 0.06f);
        var voice = Synth.Mix(body, breath, buzz);
        s.LowPass(voice, 3200f);
        return voice;
    }

    /// <summary>A run of quick syllables (a giggle, a babble) starting at <paramref name="pitch"/>, each a little off the last.</summary>
    public static void Giggle(Track t, float at, float pitch, int syllables, float syllableSeconds = 0.11f, float gap = 0.04f, float drift = 0.97f)
    {
        float p = pitch;
        for (int i = 0; i < syllables; i++)
        {
            float up = (i & 1) == 0 ? 1.18f : 1.08f;
            t.Add(Voice(t.Synth, p * up, p, syllableSeconds, 0.55f, 45f), at + i * (syllableSeconds + gap));
            p *= drift;
        }
    }

    /// <summary>A breathy puff of filtered noise, for sighs, yawns and sniffs.</summary>
    public static float[] Breath(Synth s, float seconds, float cutoffHz = 900f, float amplitude = 0.5f)
    {
        var breath = s.Noise(NoiseColor.Pink, seconds, new Envelope(seconds * 0.35f, seconds * 0.2f, 0.6f, seconds * 0.4f), amplitude);
        s.LowPass(breath, cutoffHz);
        return breath;
    }

    /// <summary>A soft bass drum.</summary>
    public static float[] Kick(Synth s, float amplitude = 0.9f) =>
        s.Sweep(Waveform.Sine, 150f, 42f, 0.26f, new Envelope(0.002f, 0.2f, 0f, 0.05f), amplitude);

    /// <summary>A snare: a noise crack over a short tonal body.</summary>
    public static float[] Snare(Synth s, float amplitude = 0.5f)
    {
        var crack = s.Noise(NoiseColor.White, 0.18f, new Envelope(0.001f, 0.12f, 0f, 0.05f), amplitude);
        s.LowPass(crack, 6500f);
        var body = s.Tone(Waveform.Triangle, 190f, 0.12f, Knock, amplitude * 0.6f);
        return Synth.Mix(crack, body);
    }

    /// <summary>A closed hi-hat tick.</summary>
    public static float[] Hat(Synth s, float amplitude = 0.22f)
    {
        var hat = s.Noise(NoiseColor.White, 0.05f, Tap, amplitude);
        s.HighPass(hat, 7000f);
        return hat;
    }

    /// <summary>One hand clap: three fast bursts and a short tail.</summary>
    public static float[] Clap(Synth s, float amplitude = 0.5f)
    {
        var t = new Track(s, 0.2f);
        for (int i = 0; i < 3; i++) t.Add(s.Noise(NoiseColor.White, 0.02f, Tap, amplitude), i * 0.011f);
        t.Add(s.Noise(NoiseColor.White, 0.15f, new Envelope(0.001f, 0.1f, 0f, 0.04f), amplitude * 0.6f), 0.033f);
        s.HighPass(t.Samples, 900f);
        s.LowPass(t.Samples, 5000f);
        return t.Samples.ToArray();
    }

    /// <summary>A wooden knock.</summary>
    public static float[] Block(Synth s, float hz = 900f, float amplitude = 0.45f) =>
        Synth.Mix(s.Tone(Waveform.Sine, hz, 0.08f, Tap, amplitude), s.Tone(Waveform.Sine, hz * 2.7f, 0.05f, Tap, amplitude * 0.3f));

    /// <summary>A dull thump (a punch, a fall, a foot).</summary>
    public static float[] Thump(Synth s, float hz = 110f, float amplitude = 0.8f)
    {
        var thump = Synth.Mix(
            s.Sweep(Waveform.Sine, hz * 1.8f, hz * 0.6f, 0.18f, Knock, amplitude),
            s.Noise(NoiseColor.Pink, 0.08f, Tap, amplitude * 0.5f));
        s.LowPass(thump, 1800f);
        return thump;
    }

    /// <summary>A cartoon bonk: a bright knock that drops in pitch.</summary>
    public static float[] Bonk(Synth s, float hz = 620f, float amplitude = 0.6f) =>
        Synth.Mix(
            s.Sweep(Waveform.Triangle, hz, hz * 0.45f, 0.22f, Knock, amplitude),
            s.Sweep(Waveform.Sine, hz * 2.1f, hz * 0.9f, 0.12f, Tap, amplitude * 0.3f));

    /// <summary>Air rushing past: swelling filtered noise with a faint whistle that bends.</summary>
    public static float[] Whoosh(Synth s, float seconds, float fromHz = 300f, float toHz = 900f, float amplitude = 0.6f)
    {
        var envelope = new Envelope(seconds * 0.45f, seconds * 0.2f, 0.4f, seconds * 0.3f);
        var air = s.Noise(NoiseColor.Pink, seconds, envelope, amplitude);
        s.LowPass(air, MathF.Max(fromHz, toHz) * 2.5f);
        s.HighPass(air, MathF.Min(fromHz, toHz) * 0.5f);
        var whistle = s.Sweep(Waveform.Sine, fromHz * 2f, toHz * 2f, seconds, envelope, amplitude * 0.08f);
        return Synth.Mix(air, whistle);
    }

    /// <summary>A bell-like ping with slightly stretched partials.</summary>
    public static float[] Chime(Synth s, float hz, float seconds = 0.8f, float amplitude = 0.45f)
    {
        var ring = new Envelope(0.002f, seconds * 0.6f, 0.15f, seconds * 0.35f);
        return Synth.Mix(
            s.Tone(Waveform.Sine, hz, seconds, ring, amplitude),
            s.Tone(Waveform.Sine, hz * 2.01f, seconds * 0.7f, ring, amplitude * 0.35f),
            s.Tone(Waveform.Sine, hz * 3.98f, seconds * 0.4f, ring, amplitude * 0.12f));
    }

    /// <summary>A plucked string (harp, guitar-ish) at <paramref name="hz"/>.</summary>
    public static float[] Pluck(Synth s, float hz, float seconds = 0.9f, float amplitude = 0.4f)
    {
        var pluck = new Envelope(0.003f, seconds * 0.5f, 0.2f, seconds * 0.45f);
        return Synth.Mix(
            s.Tone(Waveform.Triangle, hz, seconds, pluck, amplitude),
            s.Tone(Waveform.Sine, hz * 2f, seconds * 0.4f, pluck, amplitude * 0.25f));
    }

    /// <summary>A water splash: a burst of bright noise with droplets.</summary>
    public static void Splash(Track t, float at, float seconds = 0.7f, float amplitude = 0.6f)
    {
        Synth s = t.Synth;
        var burst = s.Noise(NoiseColor.White, seconds, new Envelope(0.01f, seconds * 0.4f, 0.2f, seconds * 0.5f), amplitude);
        s.LowPass(burst, 5000f);
        s.HighPass(burst, 500f);
        t.Add(burst, at);
        for (int i = 0; i < 5; i++)
        {
            float hz = 900f + 260f * ((i * 7) % 5);
            t.Add(s.Sweep(Waveform.Sine, hz, hz * 1.8f, 0.05f, Tap, amplitude * 0.35f), at + 0.08f + i * seconds * 0.13f);
        }
    }

    /// <summary>A bubble popping: a tiny rising blip.</summary>
    public static float[] Pop(Synth s, float hz = 700f, float amplitude = 0.5f) =>
        s.Sweep(Waveform.Sine, hz, hz * 2.4f, 0.06f, new Envelope(0.001f, 0.04f, 0.2f, 0.015f), amplitude);

    /// <summary>A stroke of bristles (hair, teeth, a sponge).</summary>
    public static float[] Brush(Synth s, float seconds = 0.3f, float cutoffHz = 4500f, float amplitude = 0.35f)
    {
        var brush = s.Noise(NoiseColor.White, seconds, new Envelope(seconds * 0.3f, seconds * 0.2f, 0.7f, seconds * 0.4f), amplitude);
        s.HighPass(brush, 1500f);
        s.LowPass(brush, cutoffHz);
        return brush;
    }

    /// <summary>A metallic clank (weights, a bar).</summary>
    public static float[] Clank(Synth s, float hz = 420f, float amplitude = 0.4f)
    {
        var ring = new Envelope(0.001f, 0.25f, 0.05f, 0.15f);
        return Synth.Mix(
            s.Tone(Waveform.Square, hz, 0.4f, ring, amplitude * 0.3f),
            s.Tone(Waveform.Sine, hz * 2.76f, 0.35f, ring, amplitude * 0.4f),
            s.Tone(Waveform.Sine, hz * 5.4f, 0.25f, ring, amplitude * 0.2f),
            s.Noise(NoiseColor.White, 0.03f, Tap, amplitude * 0.3f));
    }

    /// <summary>A quick crunch or chomp.</summary>
    public static float[] Chomp(Synth s, float amplitude = 0.45f)
    {
        var chomp = s.Noise(NoiseColor.White, 0.09f, new Envelope(0.002f, 0.06f, 0.1f, 0.02f), amplitude);
        s.LowPass(chomp, 2500f);
        return Synth.Mix(chomp, s.Tone(Waveform.Sine, 160f, 0.07f, Tap, amplitude * 0.5f));
    }

    /// <summary>Beats to seconds at a tempo.</summary>
    public static float Beats(float beats, float bpm) => beats * 60f / bpm;
}
