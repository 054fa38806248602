/*
 * Provides the coloring book's sounds as clips that are rendered on first request and then reused.
 * Clips holds one Lazy per name, built by Make around a recipe method; Get triggers the rendering,
 * while IsMade only looks. The table is not changed after it is set up, so lookups need no lock.
 */
using Oralie.Engine;

namespace Oralie.Game.Content.Sound;

/// <summary>
/// The coloring book's sounds: a gentle looping tune, the pencil's scratch and the eraser's rub
/// (both loop while a stroke runs), the bucket's splash and the light hint chime of buttons.
/// Each is made once per run, on first use.
/// </summary>
public static class ColoringSounds
{
    public const string Tune = "coloringTune";
    public const string Pencil = "coloringPencil";
    public const string Bucket = "coloringBucket";
    public const string Eraser = "coloringEraser";
    public const string Hint = "coloringHint";

    private const float Tempo = 96f;
    /// <summary>
    /// Static fields are set in the order written, so TuneChords is still null when this table is
    /// filled. That works because Make only stores the recipe; running it here would fail.
    /// </summary>
    private static readonly Dictionary<string, Lazy<AudioClip>> Clips = new(StringComparer.Ordinal)
    {
        [Tune] = Make(Tune, TuneSamples),
        [Pencil] = Make(Pencil, PencilSamples),
        [Bucket] = Make(Bucket, BucketSamples),
        [Eraser] = Make(Eraser, EraserSamples),
        [Hint] = Make(Hint, HintSamples),
    };

    /// <summary>
    /// A name outside the table throws KeyNotFoundException, here and in IsMade.
    /// </summary>
    public static AudioClip Get(string name) => Clips[name].Value;

    /// <summary>
    /// Does not start the rendering, and stays false while another thread is still at it.
    /// </summary>
    public static bool IsMade(string name) => Clips[name].IsValueCreated;

    private static Lazy<AudioClip> Make(string name, Func<Synth, float[]> recipe)
        => new(() =>
        {
            // The seed depends only on the name's length: 12 letters give 95028, and names of
            // equal length share a seed.
            var synth = new Synth(seed: name.Length * 7919);
            return synth.ToClip(name, recipe(synth));
        }, LazyThreadSafetyMode.ExecutionAndPublication);

    private const string TuneMelody =
        "G4:1 C5:0.5 E5:0.5 G5:1 E5:1 " +
        "F5:1 A5:0.5 F5:0.5 D5:2 " +
        "E5:1 G5:0.5 E5:0.5 C5:1 A4:1 " +
        "B4:0.5 C5:0.5 D5:1 G4:2 " +
        "G4:1 C5:0.5 E5:0.5 G5:1 C6:1 " +
        "A5:1 F5:0.5 A5:0.5 G5:2 " +
        "F5:0.5 E5:0.5 D5:0.5 E5:0.5 F5:1 D5:1 " +
        "E5:1 D5:0.5 B4:0.5 C5:2";

    /// <summary>
    /// One chord per bar, and their number sets the track's length, so it must match the melody's 8
    /// bars of 4 beats.
    /// </summary>
    private static readonly string[] TuneChords =
        ["C4+E4+G4", "D4+F4+A4", "A3+C4+E4", "G3+B3+D4", "C4+E4+G4", "F3+A3+C4", "D4+F4+A4", "G3+C4+E4"];

    private static float[] TuneSamples(Synth s)
    {
        // Four beats at 96 a minute are 2.5 s, so eight bars make a 20 s loop.
        float bar = SoundKit.Beats(4f, Tempo);
        var t = new Track(s, bar * TuneChords.Length);
        var bell = new Instrument(Waveform.Triangle, new Envelope(0.01f, 0.25f, 0.3f, 0.1f), 0.3f);
        t.Add(s.Melody(TuneMelody, Tempo, bell));
        var pad = new Instrument(Waveform.Sine, new Envelope(0.15f, 0.5f, 0.5f, 0.3f), 0.18f);
        float beat = SoundKit.Beats(1f, Tempo);
        for (int i = 0; i < TuneChords.Length; i++)
        {
            t.Add(s.Melody(TuneChords[i] + ":3.5", Tempo, pad), i * bar);
            // The bass alternates C3 and G2. In the fourth and eighth bars the factor 1.122 lifts
            // both by a whole tone, to D3 and A2.
            for (int b = 0; b < 4; b++)
                t.Add(SoundKit.Pluck(s, Notes.Frequency(b % 2 == 0 ? "C3" : "G2") * (i % 4 == 3 ? 1.122f : 1f), 0.4f, 0.16f), i * bar + b * beat);
        }
        return t.Finish(0.55f, loop: true);
    }

    // A soft scratch with a faint rhythm of strokes; it loops while the brush moves.
    private static float[] PencilSamples(Synth s)
    {
        var t = new Track(s, 0.6f);
        // Four strokes 0.15 s apart fill the 0.6 s exactly, so the rhythm carries on evenly over
        // the seam.
        for (int i = 0; i < 4; i++) t.Add(SoundKit.Brush(s, 0.14f, 5200f, 0.4f), i * 0.15f);
        return t.Finish(0.45f, loop: true);
    }

    private static float[] EraserSamples(Synth s)
    {
        var t = new Track(s, 0.6f);
        // Three rubs 0.2 s apart likewise fill the loop.
        for (int i = 0; i < 3; i++) t.Add(SoundKit.Breath(s, 0.19f, 1400f, 0.5f), i * 0.2f);
        return t.Finish(0.4f, loop: true);
    }

    private static float[] BucketSamples(Synth s)
    {
        var t = new Track(s, 0.8f);
        SoundKit.Splash(t, 0f, 0.5f, 0.45f);
        t.Add(s.Sweep(Waveform.Sine, 500f, 1100f, 0.18f, new Envelope(0.005f, 0.1f, 0.3f, 0.05f), 0.35f), 0.02f);
        return t.Finish(0.6f);
    }

    private static float[] HintSamples(Synth s) => new Track(s, 0.4f)
        .Add(SoundKit.Chime(s, Notes.Frequency("E6"), 0.3f, 0.35f))
        .Add(SoundKit.Chime(s, Notes.Frequency("A6"), 0.25f, 0.2f), 0.05f).Finish(0.5f);
}
