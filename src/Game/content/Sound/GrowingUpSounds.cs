using Oralie.Engine;

namespace Oralie.Game.Content.Sound;

/// <summary>
/// The growing-up jingle in its three parts: a shimmer while the change begins, a fanfare as the
/// grown-up pet appears, and a cheer. Synthesised on first use and kept for the run.
/// </summary>
public static class GrowingUpSounds
{
    private static readonly SynthClipCache Clips = new();

    /// <summary>The first part (clip3): a rising glitter of bells over a soft swell.</summary>
    public static AudioClip Shimmer => Get("growShimmer", BuildShimmer);

    /// <summary>The second part (clip1): a bright brass-like fanfare.</summary>
    public static AudioClip Fanfare => Get("growFanfare", BuildFanfare);

    /// <summary>The third part (clip2): the grown-up pet's happy shout and some applause.</summary>
    public static AudioClip Cheer => Get("growCheer", BuildCheer);

    public static float[] BuildShimmer(Synth s)
    {
        var t = new Track(s, 3.4f);
        t.Add(SoundKit.Whoosh(s, 3.2f, 220f, 1800f, 0.3f), 0f);
        t.Add(s.Chord(Waveform.Sine, "C4 G4 C5", 3.2f, new Envelope(1.6f, 0.4f, 0.8f, 1.0f), 0.22f), 0f);
        string[] notes = ["C5", "E5", "G5", "B5", "C6", "E6", "G6", "B6", "C7", "E7"];
        for (int i = 0; i < 22; i++)
            t.Add(SoundKit.Chime(s, Notes.Frequency(notes[i % notes.Length]), 0.5f, 0.18f + 0.012f * i), 0.08f + i * 0.135f);
        return t.Finish(0.75f);
    }

    public static float[] BuildFanfare(Synth s)
    {
        var t = new Track(s, 2.6f);
        var brass = new Envelope(0.02f, 0.12f, 0.75f, 0.15f);
        (string Chord, float At, float Seconds)[] hits =
        [
            ("G4 B4 D5", 0f, 0.16f), ("G4 B4 D5", 0.2f, 0.16f), ("G4 B4 D5", 0.4f, 0.16f),
            ("C5 E5 G5", 0.6f, 0.6f), ("A4 C5 F5", 1.25f, 0.28f), ("B4 D5 G5", 1.55f, 0.28f), ("C5 E5 G5 C6", 1.85f, 0.7f),
        ];
        foreach (var (chord, at, seconds) in hits)
        {
            var body = s.Chord(Waveform.Saw, chord, seconds, brass, 0.28f, new Vibrato(5.5f, 12f));
            s.LowPass(body, 2600f);
            t.Add(body, at);
            t.Add(s.Chord(Waveform.Square, chord, seconds, brass, 0.06f), at);
        }
        t.Add(SoundKit.Kick(s, 0.6f), 0.6f);
        t.Add(SoundKit.Kick(s, 0.6f), 1.85f);
        t.Add(SoundKit.Snare(s, 0.3f), 1.85f);
        return t.Finish(0.8f);
    }

    public static float[] BuildCheer(Synth s)
    {
        var t = new Track(s, 2.4f);
        t.Add(SoundKit.Voice(s, SoundKit.AdultPitch * 1.2f, SoundKit.AdultPitch * 1.7f, 0.45f, 0.6f, 50f), 0.05f);
        t.Add(SoundKit.Voice(s, SoundKit.AdultPitch * 1.7f, SoundKit.AdultPitch * 1.3f, 0.35f, 0.55f, 50f), 0.5f);
        SoundKit.Giggle(t, 0.95f, SoundKit.AdultPitch * 1.4f, 5);
        var rng = new Random(7);
        var hand = SoundKit.Clap(s, 0.3f);
        for (int i = 0; i < 30; i++)
        {
            float at = 0.3f + (float)(rng.NextDouble() * 1.7);
            t.Add(hand, at, 0.35f + 0.4f * (1f - at / 2.4f));
        }
        return t.Finish(0.75f);
    }

    private static AudioClip Get(string name, Func<Synth, float[]> build) => Clips.Get(name, build);
}
