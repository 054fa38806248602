/*
 * Turns a sound's name into a finished audio clip for the arcade games. Recipes maps each name to
 * a function that renders samples, and Get wraps that function in a Lazy, stores it in Clips and
 * reads its value, so the rendering happens once and later calls return the same clip. The Gate
 * lock covers only the dictionary work, while rendering runs outside it. Each clip gets its own
 * Synth, seeded from its name. Music recipes go through Loop, which joins lead, bass and beat into
 * a repeating track.
 */
using Oralie.Engine;

namespace Oralie.Game.Content.Sound;

/// <summary>
/// The arcade games' effects and music, synthesised on first use (safe from any thread) and kept
/// for the run. Each clip has its own seed, so it sounds the same however it was reached.
/// </summary>
public static class ArcadeSounds
{
    /// <summary>
    /// These texts serve as lookup key, clip name and source of the seed, so changing one also
    /// changes the noise drawn for that sound.
    /// </summary>
    public const string CharacterWeapon = "characterWeapon";
    public const string WeaponShot = "weaponShot";
    /// <summary>
    /// The spelling of the value counts as it stands: lookups compare it exactly, and code that
    /// passes the text instead of the constant has to match it.
    /// </summary>
    public const string EnemyGetHit = "emenyGetHit";
    public const string EnemyDie = "emenyDie";
    public const string HealthGain = "healthGain";
    public const string HealthPackAppears = "whenHealthPackAppears";
    public const string TileHit = "tileHit";
    public const string ShooterMusic = "gameplayback";
    public const string TilesMusic = "tilesMusic";
    public const string RunnerButton = "runnerButton";
    public const string RunnerJump = "runnerJump";
    public const string RunnerSlide = "runnerSlide";
    public const string RunnerDead = "runnerDead";
    public const string RunnerCorrect = "runnerCorrect";
    public const string RunnerWrong = "runnerWrong";
    public const string RunnerMusic = "runnerMusic";
    public const string JumperJump = "jumperJump";
    public const string JumperLift = "jumperLift";
    public const string JumperBreak = "jumperBreak";
    public const string JumperItem = "jumperItem";
    public const string JumperBootsJump = "jumperBootsJump";
    public const string EnemyHum = "enemyHum";
    public const string JumperMusic = "jumperMusic";
    public const string FifthJump = "fifthJump";
    public const string FifthStar = "fifthStar";
    public const string FifthHit = "fifthHit";
    public const string FifthJingle = "fifthJingle";
    public const string FifthWhistle = "fifthWhistle";
    public const string FifthMusic = "fifthMusic";

    /// <summary>
    /// Filling this table renders nothing; a recipe runs when its clip is first read. Keys match by
    /// exact case, and a new sound needs an entry here or Get throws. In the music entries, lead
    /// and bass must add up to the same number of beats (16 each, or 8 each for JumperMusic),
    /// because Loop takes the longer part as its length and the shorter would leave a hole before
    /// the repeat.
    /// </summary>
    private static readonly Dictionary<string, Func<Synth, float[]>> Recipes = new(StringComparer.Ordinal)
    {
        [CharacterWeapon] = Blaster,
        [WeaponShot] = Spit,
        [EnemyGetHit] = s => new Track(s, 0.15f).Add(SoundKit.Block(s, 700f, 0.6f)).Add(SoundKit.Hat(s, 0.3f)).Finish(0.6f),
        [EnemyDie] = Squish,
        [HealthGain] = s => new Track(s, 0.6f)
            .Add(SoundKit.Chime(s, Notes.Frequency("C6"), 0.3f, 0.5f))
            .Add(SoundKit.Chime(s, Notes.Frequency("E6"), 0.3f, 0.5f), 0.08f)
            .Add(SoundKit.Chime(s, Notes.Frequency("G6"), 0.4f, 0.5f), 0.16f).Finish(0.7f),
        [HealthPackAppears] = s => new Track(s, 0.5f)
            .Add(s.Sweep(Waveform.Triangle, 400f, 1200f, 0.3f, new Envelope(0.01f, 0.2f, 0.4f, 0.1f), 0.6f, vibrato: new Vibrato(12f, 60f)))
            .Add(SoundKit.Pop(s, 900f, 0.4f), 0.28f).Finish(0.6f),
        [TileHit] = s => new Track(s, 0.25f)
            .Add(SoundKit.Pluck(s, Notes.Frequency("A5"), 0.25f, 0.5f))
            .Add(SoundKit.Block(s, 1800f, 0.25f)).Finish(0.6f),
        [ShooterMusic] = s => Loop(s, 140f,
            "A4:0.5 C5:0.5 E5:0.5 A5:0.5 G5:0.5 E5:0.5 D5:0.5 E5:0.5 " +
            "F4:0.5 A4:0.5 C5:0.5 F5:0.5 E5:0.5 C5:0.5 B4:0.5 C5:0.5 " +
            "G4:0.5 B4:0.5 D5:0.5 G5:0.5 F5:0.5 D5:0.5 C5:0.5 D5:0.5 " +
            "E4:0.5 G#4:0.5 B4:0.5 E5:0.5 D5:0.5 B4:0.5 G#4:0.5 B4:0.5",
            "A2:2 A2:2 F2:2 F2:2 G2:2 G2:2 E2:2 E2:2"),
        [TilesMusic] = s => Loop(s, 124f,
            "C5:1 E5:0.5 G5:0.5 A5:1 G5:1 F5:1 A5:0.5 C6:0.5 G5:2 " +
            "E5:1 G5:0.5 C6:0.5 B5:1 A5:1 G5:1 F5:0.5 E5:0.5 D5:2",
            "C3:4 F3:4 A2:4 G2:4"),
        [RunnerButton] = s => new Track(s, 0.12f).Add(SoundKit.Pop(s, 880f, 0.5f)).Finish(0.6f),
        [RunnerJump] = s => new Track(s, 0.3f)
            .Add(s.Sweep(Waveform.Square, 300f, 900f, 0.22f, new Envelope(0.002f, 0.1f, 0.4f, 0.08f), 0.3f)).Finish(0.55f),
        [RunnerSlide] = s => new Track(s, 0.4f).Add(SoundKit.Whoosh(s, 0.35f, 900f, 250f, 0.6f)).Finish(0.55f),
        [RunnerDead] = s => new Track(s, 0.7f)
            .Add(SoundKit.Bonk(s, 520f, 0.6f))
            .Add(s.Sweep(Waveform.Triangle, 600f, 110f, 0.55f, new Envelope(0.005f, 0.3f, 0.4f, 0.2f), 0.5f), 0.08f).Finish(0.6f),
        [RunnerCorrect] = s => new Track(s, 0.45f)
            .Add(SoundKit.Chime(s, Notes.Frequency("E6"), 0.25f, 0.45f))
            .Add(SoundKit.Chime(s, Notes.Frequency("B6"), 0.35f, 0.45f), 0.09f).Finish(0.6f),
        [RunnerWrong] = s => new Track(s, 0.5f)
            .Add(s.Sweep(Waveform.Square, 220f, 140f, 0.4f, new Envelope(0.005f, 0.2f, 0.5f, 0.1f), 0.3f)).Finish(0.55f),
        [RunnerMusic] = s => Loop(s, 150f,
            "E5:0.5 G5:0.5 A5:0.5 G5:0.5 E5:0.5 D5:0.5 C5:1 " +
            "D5:0.5 E5:0.5 G5:0.5 E5:0.5 D5:0.5 C5:0.5 A4:1 " +
            "C5:0.5 D5:0.5 E5:0.5 G5:0.5 A5:0.5 C6:0.5 A5:1 " +
            "G5:0.5 E5:0.5 D5:0.5 E5:0.5 C5:2",
            "C3:2 C3:2 A2:2 A2:2 F2:2 F2:2 G2:2 G2:2"),
        [JumperJump] = s => new Track(s, 0.2f)
            .Add(s.Sweep(Waveform.Sine, 380f, 820f, 0.16f, new Envelope(0.002f, 0.08f, 0.4f, 0.05f), 0.6f)).Finish(0.55f),
        [JumperBootsJump] = s => new Track(s, 0.35f)
            .Add(s.Sweep(Waveform.Square, 200f, 1200f, 0.3f, new Envelope(0.002f, 0.1f, 0.4f, 0.1f), 0.3f, vibrato: new Vibrato(18f, 40f))).Finish(0.55f),
        [JumperLift] = s => new Track(s, 1.2f)
            .Add(s.Noise(NoiseColor.Pink, 1.1f, new Envelope(0.05f, 0.2f, 0.7f, 0.3f), 0.5f))
            .Add(s.Sweep(Waveform.Triangle, 150f, 600f, 1.1f, new Envelope(0.05f, 0.2f, 0.6f, 0.3f), 0.4f)).Finish(0.55f),
        [JumperBreak] = s => new Track(s, 0.4f).Add(SoundKit.Clank(s, 300f, 0.5f)).Add(s.Noise(NoiseColor.Pink, 0.3f, Envelope.Hit, 0.5f)).Finish(0.55f),
        [JumperItem] = s => new Track(s, 0.4f)
            .Add(SoundKit.Chime(s, Notes.Frequency("G5"), 0.2f, 0.45f))
            .Add(SoundKit.Chime(s, Notes.Frequency("D6"), 0.3f, 0.45f), 0.07f).Finish(0.6f),
        [EnemyHum] = s => new Track(s, 1f)
            .Add(s.Sweep(Waveform.Saw, 110f, 110f, 1f, new Envelope(0.01f, 0.1f, 1f, 0.01f), 0.12f, vibrato: new Vibrato(6f, 30f))).Finish(0.3f, loop: true),
        [JumperMusic] = s => Loop(s, 132f,
            "G5:0.5 B5:0.5 D6:0.5 B5:0.5 A5:0.5 G5:0.5 E5:1 " +
            "F#5:0.5 A5:0.5 C6:0.5 A5:0.5 G5:0.5 F#5:0.5 D5:1",
            "G2:2 E2:2 C3:2 D3:2"),
        [FifthJump] = s => new Track(s, 0.2f).Add(s.Sweep(Waveform.Triangle, 420f, 980f, 0.15f, new Envelope(0.002f, 0.07f, 0.4f, 0.05f), 0.6f)).Finish(0.55f),
        [FifthStar] = s => new Track(s, 0.4f)
            .Add(SoundKit.Chime(s, Notes.Frequency("A5"), 0.2f, 0.4f))
            .Add(SoundKit.Chime(s, Notes.Frequency("E6"), 0.3f, 0.4f), 0.06f).Finish(0.6f),
        [FifthHit] = s => new Track(s, 0.5f).Add(SoundKit.Thump(s, 120f, 0.8f)).Add(SoundKit.Bonk(s, 400f, 0.4f), 0.05f).Finish(0.6f),
        [FifthWhistle] = s => new Track(s, 0.5f)
            .Add(s.Sweep(Waveform.Sine, 2200f, 2300f, 0.45f, new Envelope(0.01f, 0.1f, 0.8f, 0.1f), 0.4f, vibrato: new Vibrato(30f, 80f))).Finish(0.5f),
        [FifthJingle] = s => new Track(s, 1.4f)
            .Add(SoundKit.Pluck(s, Notes.Frequency("C5"), 0.4f, 0.4f))
            .Add(SoundKit.Pluck(s, Notes.Frequency("E5"), 0.4f, 0.4f), 0.18f)
            .Add(SoundKit.Pluck(s, Notes.Frequency("G5"), 0.4f, 0.4f), 0.36f)
            .Add(SoundKit.Chime(s, Notes.Frequency("C6"), 0.8f, 0.45f), 0.54f).Finish(0.6f),
        [FifthMusic] = s => Loop(s, 160f,
            "A4:0.5 A4:0.5 C5:0.5 E5:0.5 D5:0.5 C5:0.5 A4:1 " +
            "G4:0.5 G4:0.5 B4:0.5 D5:0.5 C5:0.5 B4:0.5 G4:1 " +
            "F4:0.5 A4:0.5 C5:0.5 F5:0.5 E5:0.5 C5:0.5 E5:1 " +
            "D5:0.5 C5:0.5 B4:0.5 G#4:0.5 A4:2",
            "A2:2 A2:2 G2:2 G2:2 F2:2 F2:2 E2:2 A2:2"),
    };

    /// <summary>
    /// Read and written only while holding Gate, since Dictionary does not allow a write alongside
    /// other access. Entries are not removed, so a clip stays in memory once made.
    /// </summary>
    private static readonly Dictionary<string, Lazy<AudioClip>> Clips = new(StringComparer.Ordinal);
    private static readonly object Gate = new();

    /// <summary>
    /// Listing the names makes no clips.
    /// </summary>
    public static IEnumerable<string> Names => Recipes.Keys;

    /// <summary>
    /// RunnerButton is shared with RunnerClips; both lists lead to the same clip. In these arrays
    /// readonly protects the reference, not the elements.
    /// </summary>
    public static readonly string[] FifthClips = [FifthJump, FifthStar, FifthHit, FifthJingle, FifthWhistle, FifthMusic, RunnerButton];

    public static readonly string[] JumperClips = [JumperJump, JumperLift, JumperBreak, JumperItem, JumperBootsJump, EnemyHum, JumperMusic];

    public static readonly string[] RunnerClips = [RunnerButton, RunnerJump, RunnerSlide, RunnerDead, RunnerCorrect, RunnerWrong, RunnerMusic];

    /// <summary>The clip of a name, made now if this is its first use.</summary>
    public static AudioClip Get(string name)
    {
        Lazy<AudioClip>? clip;
        lock (Gate)
        {
            if (!Clips.TryGetValue(name, out clip))
            {
                // An unknown name throws before anything is stored, so Clips holds only names that
                // have a recipe.
                if (!Recipes.TryGetValue(name, out var build)) throw new ArgumentException($"No arcade sound '{name}'.", nameof(name));
                // This mode lets one thread render while others asking for the same clip wait for
                // its result. It also keeps an exception: a recipe that throws will throw again on
                // later reads instead of being retried.
                clip = new Lazy<AudioClip>(() =>
                {
                    // A new Synth for each clip means no recipe uses up random numbers another
                    // depends on, so the order in which clips are requested cannot change their
                    // sound.
                    var synth = new Synth(SoundLibrary.SampleRate, Seed(name));
                    return synth.ToClip(name, build(synth));
                }, LazyThreadSafetyMode.ExecutionAndPublication);
                Clips[name] = clip;
            }
        }
        // Reading Value outside the lock lets a long piece of music render without holding up
        // callers who want other clips.
        return clip.Value;
    }

    /// <summary>
    /// Computes the hash by hand because string.GetHashCode differs between runs in .NET. "ab"
    /// gives 17 * 31 + 97 = 624, then 624 * 31 + 98 = 19442. Names of six or more letters exceed
    /// int and wrap around under C#'s default unchecked arithmetic, which is fine for a seed.
    /// </summary>
    private static int Seed(string name)
    {
        int h = 17;
        foreach (char c in name) h = h * 31 + c;
        return h;
    }

    /// <summary>
    /// The noise lasts 0.05 s against the sweep's 0.14 s, so it sharpens only the start of the
    /// shot.
    /// </summary>
    private static float[] Blaster(Synth s) => new Track(s, 0.2f)
        .Add(s.Sweep(Waveform.Square, 1400f, 300f, 0.14f, new Envelope(0.001f, 0.06f, 0.3f, 0.05f), 0.35f))
        .Add(s.Noise(NoiseColor.White, 0.05f, Envelope.Hit, 0.25f)).Finish(0.55f);

    private static float[] Spit(Synth s) => new Track(s, 0.18f)
        .Add(s.Sweep(Waveform.Triangle, 500f, 180f, 0.12f, new Envelope(0.001f, 0.05f, 0.3f, 0.05f), 0.6f))
        .Add(SoundKit.Pop(s, 300f, 0.35f)).Finish(0.5f);

    private static float[] Squish(Synth s)
    {
        // Kept in a variable because LowPass has to work on the buffer before it joins the chain.
        var goo = s.Noise(NoiseColor.Pink, 0.28f, new Envelope(0.005f, 0.12f, 0.3f, 0.1f), 0.8f);
        s.LowPass(goo, 900f);
        return new Track(s, 0.35f).Add(goo).Add(s.Sweep(Waveform.Sine, 420f, 90f, 0.25f, Envelope.Pluck, 0.5f)).Finish(0.65f);
    }

    /// <summary>A chiptune loop: a lead, its bass and a light beat, made to meet itself.</summary>
    private static float[] Loop(Synth s, float bpm, string melody, string bass)
    {
        var lead = s.Melody(melody, bpm, new Instrument(Waveform.Square, new Envelope(0.005f, 0.08f, 0.45f, 0.05f), 0.16f));
        var low = s.Melody(bass, bpm, new Instrument(Waveform.Triangle, new Envelope(0.005f, 0.2f, 0.6f, 0.1f), 0.4f));
        // Sample count divided by rate gives seconds, and the longer part sets the loop: 16 beats
        // at 140 a minute come to about 6.86 s.
        float seconds = MathF.Max(lead.Length, low.Length) / (float)s.SampleRate;
        var t = new Track(s, seconds).Add(lead).Add(low);
        float beat = SoundKit.Beats(1f, bpm);
        // Rendered once and mixed in again on each beat, which saves work and keeps the beat
        // uniform.
        float[] kick = SoundKit.Kick(s, 0.4f), hat = SoundKit.Hat(s, 0.1f);
        // Adding beat repeatedly gathers rounding error, so at may end a hair below seconds. The
        // 0.01 s margin stops an extra kick from landing on the seam, where it would crowd the one
        // at 0 when the loop restarts.
        for (float at = 0f; at < seconds - 0.01f; at += beat)
        {
            t.Add(kick, at);
            // The hat falls on the off-beat, halfway to the next kick.
            t.Add(hat, at + beat * 0.5f);
        }
        return t.Finish(0.6f, loop: true);
    }
}
