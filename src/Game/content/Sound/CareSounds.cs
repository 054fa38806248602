using Oralie.Engine;

namespace Oralie.Game.Content.Sound;

/// <summary>The bathroom's and bedroom's prop sounds: running water, the sponge, the towel, the brush, the gramophone.</summary>
public static class CareSounds
{
    /// <summary>A second of shower water that loops without a seam: hiss with soft drops in it.</summary>
    public static float[] Water(Synth s)
    {
        var t = new Track(s, 1f);
        var hiss = s.Noise(NoiseColor.Pink, 1f, null, 0.6f);
        s.HighPass(hiss, 600f);
        t.Add(hiss);
        for (int i = 0; i < 9; i++) t.Add(SoundKit.Pop(s, 900f + 140f * (i % 4), 0.12f), i * 0.11f);
        return t.Finish(0.55f, loop: true);
    }

    /// <summary>A soft, wet scrub.</summary>
    public static float[] Sponge(Synth s) => new Track(s, 0.5f)
        .Add(SoundKit.Brush(s, 0.22f, 2200f, 0.4f))
        .Add(SoundKit.Brush(s, 0.22f, 1800f, 0.35f), 0.24f)
        .Finish(0.5f);

    /// <summary>A quick rub of cloth.</summary>
    public static float[] Towel(Synth s) => new Track(s, 0.45f)
        .Add(SoundKit.Breath(s, 0.2f, 1400f, 0.5f))
        .Add(SoundKit.Breath(s, 0.2f, 1100f, 0.45f), 0.22f)
        .Finish(0.45f);

    /// <summary>Bristles back and forth, a second long so it loops while brushing.</summary>
    public static float[] Brush(Synth s)
    {
        var t = new Track(s, 1f);
        for (int i = 0; i < 4; i++) t.Add(SoundKit.Brush(s, 0.24f, 5200f, 0.4f), i * 0.25f);
        return t.Finish(0.5f, loop: true);
    }

    /// <summary>A little music-box lullaby from the gramophone.</summary>
    public static float[] Tune(Synth s)
    {
        var t = new Track(s, 1.8f);
        string[] notes = ["E5", "G5", "C6", "G5", "E5", "D5", "C5"];
        for (int i = 0; i < notes.Length; i++) t.Add(SoundKit.Chime(s, Notes.Frequency(notes[i]), 0.5f, 0.3f), i * 0.2f);
        return t.Finish(0.55f);
    }
}
