using Oralie.Engine;

namespace Oralie.Game.Content.Sound;

/// <summary>The first start's cradle: its creaking rock under a music-box lullaby, and the hint's rattle.</summary>
public static class CradleSounds
{
    public const float RockSeconds = 9f;

    /// <summary>Wooden creaks at each turn of the rock, and a slow lullaby on a music box.</summary>
    public static float[] RockAndLullaby(Synth s)
    {
        var t = new Track(s, RockSeconds);
        for (int i = 0; i < 7; i++) t.Add(Creak(s, i % 2 == 0 ? 380f : 330f), 0.2f + i * 1.3f, 0.5f);
        // Our own little tune in C, three notes to a bar, slowing at the end.
        string[] tune =
        {
            "E6", "G6", "C7", "G6", "E6", "G6", "A6", "G6", "E6", "D6", "E6", "C6",
            "E6", "G6", "C7", "B6", "A6", "G6", "F6", "E6", "D6", "C6",
        };
        float at = 0.3f;
        for (int i = 0; i < tune.Length; i++)
        {
            t.Add(SoundKit.Chime(s, Notes.Frequency(tune[i]), 1.2f, 0.3f), at);
            at += i >= tune.Length - 3 ? 0.6f : 0.36f;
        }
        t.Add(SoundKit.Chime(s, Notes.Frequency("C5"), 2f, 0.2f), at);
        return t.Finish(0.7f);
    }

    /// <summary>A baby's rattle shaken hard for about a second.</summary>
    public static float[] Rattle(Synth s)
    {
        var t = new Track(s, 1.2f);
        for (int i = 0; i < 12; i++)
        {
            var bead = s.Noise(NoiseColor.White, 0.04f, new Envelope(0.001f, 0.02f, 0f, 0.015f), 0.6f);
            s.HighPass(bead, 2500f);
            float at = i * 0.085f + (i % 2) * 0.012f;
            t.Add(bead, at, 1f - i * 0.05f);
            if (i % 3 == 0) t.Add(SoundKit.Block(s, 2400f, 0.25f), at);
        }
        return t.Finish(0.6f);
    }

    /// <summary>A wooden creak: a rough, wavering low tone with a little grit.</summary>
    private static float[] Creak(Synth s, float hz)
    {
        var env = new Envelope(0.08f, 0.2f, 0.5f, 0.25f);
        var groan = s.Sweep(Waveform.Saw, hz, hz * 0.78f, 0.6f, env, 0.35f, vibrato: new Vibrato(22f, 60f));
        s.LowPass(groan, 1400f);
        var grit = s.Noise(NoiseColor.Pink, 0.6f, env, 0.12f);
        s.LowPass(grit, 900f);
        return Synth.Mix(groan, grit);
    }
}
