/*
 * Builds each short effect as an array of samples. A method opens a Track of fixed length on the
 * caller's synth, adds layers at start times in seconds, and returns what Finish makes of the mix.
 * The layers are SoundKit pieces or tones made directly on the synth. No state is kept here, so
 * each call synthesises its sound afresh.
 */
using Oralie.Engine;

namespace Oralie.Game.Content.Sound;

/// <summary>Short interface and prop sounds: buttons, switches, rewards, balls, food, coins.</summary>
public static class EffectSounds
{
    public static float[] ButtonClick(Synth s) => new Track(s, 0.08f)
        .Add(s.Sweep(Waveform.Sine, 900f, 1500f, 0.05f, new Envelope(0.001f, 0.03f, 0.2f, 0.015f), 0.6f))
        .Add(SoundKit.Hat(s, 0.12f)).Finish(0.6f);

    public static float[] LightSwitch(Synth s) => new Track(s, 0.15f)
        .Add(SoundKit.Block(s, 2200f, 0.5f))
        .Add(SoundKit.Block(s, 1300f, 0.35f), 0.035f).Finish(0.6f);

    /// <summary>A sparkling rise for the level-up glide.</summary>
    public static float[] LevelUpTransition(Synth s)
    {
        // Two seconds hold the whole rise: the last of the seven chimes starts at 0.1 + 6 * 0.16 =
        // 1.06 and rings 0.6 seconds, and the closing chord runs from 1.25 to 1.95. Adding notes
        // or widening the step means checking these ends again.
        var t = new Track(s, 2.0f);
        t.Add(SoundKit.Whoosh(s, 1.4f, 300f, 1500f, 0.35f), 0f);
        string[] notes = ["C5", "E5", "G5", "C6", "E6", "G6", "C7"];
        for (int i = 0; i < notes.Length; i++) t.Add(SoundKit.Chime(s, Notes.Frequency(notes[i]), 0.6f, 0.3f), 0.1f + i * 0.16f);
        t.Add(s.Chord(Waveform.Triangle, "C5 E5 G5 C6", 0.7f, new Envelope(0.01f, 0.3f, 0.4f, 0.3f), 0.35f), 1.25f);
        return t.Finish(0.7f);
    }

    /// <summary>A bright two-note chime, once per unlocked item.</summary>
    public static float[] UnlockItem(Synth s) => new Track(s, 1.0f)
        .Add(SoundKit.Chime(s, Notes.Frequency("G5"), 0.6f, 0.4f))
        .Add(SoundKit.Chime(s, Notes.Frequency("C6"), 0.8f, 0.45f), 0.14f).Finish(0.7f);

    /// <summary>
    /// The pop lasts 0.06 seconds, so the chime starts just as it ends.
    /// </summary>
    public static float[] FoodPopUp(Synth s) => new Track(s, 0.35f)
        .Add(SoundKit.Pop(s, 450f, 0.7f))
        .Add(SoundKit.Chime(s, Notes.Frequency("E6"), 0.25f, 0.2f), 0.06f).Finish(0.7f);

    public static float[] BallHit(Synth s) => new Track(s, 0.18f)
        .Add(s.Sweep(Waveform.Sine, 260f, 420f, 0.14f, new Envelope(0.001f, 0.08f, 0.3f, 0.04f), 0.7f, vibrato: new Vibrato(30f, 40f)))
        .Add(SoundKit.Thump(s, 180f, 0.3f)).Finish(0.7f);

    public static float[] BallKick(Synth s) => new Track(s, 0.3f)
        .Add(SoundKit.Kick(s, 0.8f))
        .Add(SoundKit.Block(s, 500f, 0.3f)).Finish(0.7f);

    /// <summary>The flying coin's ding.</summary>
    public static float[] Coin(Synth s) => new Track(s, 0.35f)
        .Add(SoundKit.Chime(s, Notes.Frequency("B5"), 0.12f, 0.4f))
        .Add(SoundKit.Chime(s, Notes.Frequency("E6"), 0.28f, 0.45f), 0.07f).Finish(0.5f);
}
