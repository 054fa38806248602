using Oralie.Engine;

namespace Oralie.Game.Content.Sound;

/// <summary>
/// The jigsaw's three sounds: a soft lift when a piece is picked up, a wooden click with a chime
/// when it snaps home, and a short fanfare for a finished picture. Each is made once per run,
/// on whichever thread asks first.
/// </summary>
public static class PuzzleSounds
{
    public const string PickedUpName = "pickedUp";
    public const string CorrectPlacementName = "correctPlacement";
    public const string FinishedPuzzleName = "finishedPuzzle";

    private static readonly Lazy<AudioClip> Lift = Make(PickedUpName, 7101, PickedUp);
    private static readonly Lazy<AudioClip> Click = Make(CorrectPlacementName, 7102, CorrectPlacement);
    private static readonly Lazy<AudioClip> Fanfare = Make(FinishedPuzzleName, 7103, FinishedPuzzle);

    public static AudioClip PickedUpClip => Lift.Value;
    public static AudioClip CorrectPlacementClip => Click.Value;
    public static AudioClip FinishedPuzzleClip => Fanfare.Value;

    /// <summary>Makes the three clips now, side by side.</summary>
    public static void MakeAll() => Parallel.Invoke(() => _ = Lift.Value, () => _ = Click.Value, () => _ = Fanfare.Value);

    private static Lazy<AudioClip> Make(string name, int seed, Func<Synth, float[]> build) => new(() =>
    {
        var synth = new Synth(SoundLibrary.SampleRate, seed);
        return synth.ToClip(name, build(synth));
    }, LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>A breathy upward flick with a tiny tick of card.</summary>
    public static float[] PickedUp(Synth s) => new Track(s, 0.18f)
        .Add(SoundKit.Whoosh(s, 0.14f, 500f, 1100f, 0.35f))
        .Add(s.Sweep(Waveform.Sine, 520f, 880f, 0.08f, new Envelope(0.004f, 0.05f, 0.2f, 0.02f), 0.35f))
        .Add(SoundKit.Block(s, 1800f, 0.12f), 0.01f).Finish(0.5f);

    /// <summary>Two wooden knocks, then a bright chime.</summary>
    public static float[] CorrectPlacement(Synth s) => new Track(s, 0.6f)
        .Add(SoundKit.Block(s, 700f, 0.55f))
        .Add(SoundKit.Block(s, 1050f, 0.3f), 0.025f)
        .Add(SoundKit.Chime(s, Notes.Frequency("E6"), 0.5f, 0.3f), 0.05f).Finish(0.65f);

    /// <summary>A rising arpeggio, a held chord and a sparkle on top.</summary>
    public static float[] FinishedPuzzle(Synth s)
    {
        var t = new Track(s, 1.7f);
        string[] notes = ["C5", "E5", "G5", "C6"];
        for (int i = 0; i < notes.Length; i++)
            t.Add(s.Tone(Waveform.Square, notes[i], 0.14f, new Envelope(0.005f, 0.08f, 0.5f, 0.04f), 0.18f), i * 0.11f);
        t.Add(s.Chord(Waveform.Triangle, "C5 E5 G5 C6", 0.9f, new Envelope(0.01f, 0.3f, 0.55f, 0.35f), 0.4f), 0.46f);
        t.Add(SoundKit.Snare(s, 0.25f), 0.46f);
        for (int i = 0; i < 4; i++) t.Add(SoundKit.Chime(s, Notes.Frequency(i % 2 == 0 ? "G6" : "C7"), 0.35f, 0.18f), 0.6f + i * 0.12f);
        return t.Finish(0.75f);
    }
}
