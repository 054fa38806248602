/*
 * Builds the props' sounds as sample arrays, each layered on a Track from SoundKit pieces and
 * direct synth calls. PropClips passes these methods on as builders, so they keep the shape of one
 * Synth in and samples out. They store nothing between calls.
 */
using Oralie.Engine;

namespace Oralie.Game.Content.Sound;

/// <summary>The sounds of the rooms' tappable props and effects.</summary>
public static class PropSounds
{
    /// <summary>Two raspy chirps for the parrot.</summary>
    public static float[] Squawk(Synth s) => new Track(s, 0.5f)
        .Add(s.Sweep(Waveform.Saw, 1400f, 2100f, 0.12f, new Envelope(0.005f, 0.05f, 0.6f, 0.04f), 0.35f, vibrato: new Vibrato(40f, 120f)))
        .Add(s.Sweep(Waveform.Saw, 1800f, 1200f, 0.16f, new Envelope(0.005f, 0.06f, 0.6f, 0.05f), 0.35f, vibrato: new Vibrato(40f, 120f)), 0.2f)
        .Finish(0.6f);

    /// <summary>The monkey's "ooh-ooh-aah".</summary>
    public static float[] MonkeyCall(Synth s)
    {
        // The first two calls glide up and last 0.16 seconds, leaving a gap of 0.04 between them.
        // The third is longer, falls in pitch and ends at 0.8.
        var t = new Track(s, 0.9f);
        t.Add(SoundKit.Voice(s, 500f, 700f, 0.16f, 0.5f, 60f), 0f);
        t.Add(SoundKit.Voice(s, 560f, 780f, 0.16f, 0.5f, 60f), 0.2f);
        t.Add(SoundKit.Voice(s, 900f, 620f, 0.36f, 0.55f, 80f), 0.44f);
        return t.Finish(0.7f);
    }

    /// <summary>A heavy metal clank.</summary>
    public static float[] Clank(Synth s) => new Track(s, 0.6f)
        .Add(SoundKit.Clank(s, 300f, 0.6f))
        .Add(SoundKit.Thump(s, 90f, 0.5f)).Finish(0.7f);

    /// <summary>Glittering bells falling down the scale.</summary>
    public static float[] Sparkle(Synth s)
    {
        var t = new Track(s, 1.2f);
        string[] notes = ["C7", "A6", "F6", "D6", "C6"];
        for (int i = 0; i < notes.Length; i++) t.Add(SoundKit.Chime(s, Notes.Frequency(notes[i]), 0.5f, 0.3f), i * 0.09f);
        return t.Finish(0.6f);
    }

    /// <summary>A crack and the tinkle of glass.</summary>
    public static float[] GlassBreak(Synth s)
    {
        var t = new Track(s, 1.0f);
        t.Add(s.Noise(NoiseColor.White, 0.12f, new Envelope(0.001f, 0.08f, 0f, 0.03f), 0.6f), 0f);
        // The fixed seed, set anew on each call, makes the shards' pitches repeat from call to
        // call. Next(2500) yields 0 to 2499, so they lie between 2500 and 4999 Hz. The ninth
        // starts at 0.61 and ends at 0.86, inside the one-second track.
        var rnd = new Random(3);
        for (int i = 0; i < 9; i++) t.Add(SoundKit.Chime(s, 2500f + rnd.Next(2500), 0.25f, 0.18f), 0.05f + i * 0.07f);
        return t.Finish(0.7f);
    }

    /// <summary>A crackle for the fire catching.</summary>
    public static float[] FireCatch(Synth s) => new Track(s, 0.7f)
        .Add(SoundKit.Whoosh(s, 0.6f, 200f, 700f, 0.5f))
        .Add(SoundKit.Block(s, 1800f, 0.2f), 0.1f).Add(SoundKit.Block(s, 1500f, 0.2f), 0.3f).Finish(0.6f);
}
