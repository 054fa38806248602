/*
 * Builds the sounds of exercise, play, washing, eating, falls and applause as arrays of samples.
 * Each method, directly or through a private helper, opens a Track of a set length, lays SoundKit
 * pieces and Synth tones on it at start times in seconds, and returns what Finish gives. Workouts,
 * flips and meals share the helpers at the end of the class and differ only in the values they
 * pass. The class keeps no state; the caller's Synth is what the steps of a recipe share. Start
 * times and Track length belong together, so moving or lengthening one piece means checking those
 * after it.
 */
using Oralie.Engine;

namespace Oralie.Game.Content.Sound;

/// <summary>
/// Sounds of the care activities. The rooms wait for these lengths before paying out, so each
/// lasts about as long as the activity should feel: a few seconds of effort, play or washing.
/// </summary>
public static class ActivitySounds
{
    /// <summary>
    /// Voices are written as multiples of these two base pitches, so changing a constant moves its
    /// voices together and keeps the intervals between them.
    /// </summary>
    private const float P = SoundKit.AdultPitch;
    private const float B = SoundKit.BabyPitch;

    // ----- gym -----

    /// <summary>Sit-ups to a ticking beat: four "hup"s, a puff after each.</summary>
    public static float[] Abs(Synth s) => Workout(s, 4.2f, reps: 4, P * 1.1f, s => SoundKit.Block(s, 820f));

    /// <summary>
    /// Lifts start at 0.2, 1.6 and 3.0 s. In each, the clank comes 0.6 s and the breath 0.8 s after
    /// the voice; the last breath ends at 4.2 s, just as the closing voice enters.
    /// </summary>
    public static float[] Weights(Synth s)
    {
        var t = new Track(s, 4.6f);
        for (int i = 0; i < 3; i++)
        {
            float at = 0.2f + i * 1.4f;
            t.Add(SoundKit.Voice(s, P * 0.8f, P * 1.1f, 0.55f, 0.55f, 60f), at);
            t.Add(SoundKit.Clank(s, 400f + 30f * i), at + 0.6f);
            t.Add(SoundKit.Breath(s, 0.4f, 800f, 0.3f), at + 0.8f);
        }
        t.Add(SoundKit.Voice(s, P * 1.3f, P * 1.7f, 0.35f, 0.6f), 4.2f);
        return t.Finish();
    }

    public static float[] Exercise(Synth s) => Workout(s, 4.0f, reps: 6, P * 1.15f, s => SoundKit.Hat(s, 0.3f));

    public static float[] Pushups(Synth s) => Workout(s, 4.0f, reps: 5, P * 1.0f, s => SoundKit.Thump(s, 130f, 0.45f));

    public static float[] PullUps(Synth s) => Workout(s, 4.0f, reps: 4, P * 0.95f, s => SoundKit.Clank(s, 520f, 0.25f));

    public static float[] SixPack(Synth s) => Workout(s, 4.0f, reps: 6, P * 1.2f, s => SoundKit.Block(s, 1100f, 0.35f));

    public static float[] Squats(Synth s) => Workout(s, 4.0f, reps: 4, P * 0.9f, s => SoundKit.Kick(s, 0.5f));

    public static float[] PunchingBag(Synth s)
    {
        var t = new Track(s, 3.2f);
        for (int i = 0; i < 6; i++)
        {
            // The 0.15 s lead-in leaves room for the voice, which starts 0.1 s before its punch:
            // the first falls at 0.05 s, and a lead-in under 0.1 s would make that start time
            // negative.
            float at = 0.15f + i * 0.48f;
            t.Add(SoundKit.Thump(s, i % 2 == 0 ? 85f : 100f, 0.9f), at);
            if (i % 2 == 0) t.Add(SoundKit.Voice(s, P * 1.2f, P * 1.0f, 0.14f, 0.45f, 20f), at - 0.1f);
        }
        return t.Finish();
    }

    /// <summary>
    /// Only the direction given to Flip differs between the two: up makes the whoosh rise and the
    /// voice end higher, otherwise the whoosh falls.
    /// </summary>
    public static float[] BackFlip(Synth s) => Flip(s, 1.3f, up: true);

    public static float[] FrontFlip(Synth s) => Flip(s, 1.3f, up: false);

    public static float[] Spin(Synth s)
    {
        var t = new Track(s, 1.6f);
        // Whooshes start 0.4 s apart but last 0.45 s, so they overlap slightly and join into one
        // turn that climbs in pitch.
        for (int i = 0; i < 3; i++) t.Add(SoundKit.Whoosh(s, 0.45f, 350f + 120f * i, 800f + 160f * i, 0.5f), i * 0.4f);
        t.Add(SoundKit.Voice(s, P * 1.5f, P * 2.0f, 0.3f, 0.5f, 60f), 1.2f);
        return t.Finish();
    }

    // ----- playground -----

    public static float[] CombHair(Synth s)
    {
        var t = new Track(s, 3.6f);
        // Eight strokes run from 0.1 to 3.04 s. The tune is 7 beats at 150 a minute, 2.8 s, so
        // from 0.3 s it lasts until 3.1 s, during the final stroke.
        for (int i = 0; i < 8; i++) t.Add(SoundKit.Brush(s, 0.3f, 5000f, 0.3f), 0.1f + i * 0.42f);
        t.Add(s.Melody("E5:0.5 G5:0.5 A5:1 G5:0.5 E5:0.5 D5:1 E5:0.5 G5:0.5 C6:2", 150f,
            new Instrument(Waveform.Triangle, new Envelope(0.04f, 0.1f, 0.7f, 0.08f), 0.25f)), 0.3f);
        return t.Finish();
    }

    public static float[] ScaryOctopus(Synth s)
    {
        var t = new Track(s, 4.2f);
        // The first two notes lie a semitone apart and the third a tritone above the first, which
        // keeps the chord uneasy. Its envelope swells for 1.2 of the 2.4 s, so tension builds
        // before the scream at 2.45 s.
        var creep = s.Chord(Waveform.Triangle, [110f, 116.5f, 155.6f], 2.4f, new Envelope(1.2f, 0.3f, 0.8f, 0.6f), 0.5f, new Vibrato(4f, 40f));
        t.Add(creep, 0f);
        for (int i = 0; i < 4; i++) t.Add(SoundKit.Pop(s, 220f + 40f * i, 0.35f), 0.6f + i * 0.35f);
        t.Add(SoundKit.Voice(s, P * 1.8f, P * 3.0f, 0.45f, 0.75f, 120f), 2.45f);
        t.Add(SoundKit.Voice(s, P * 2.8f, P * 2.2f, 0.6f, 0.6f, 150f), 2.9f);
        SoundKit.Giggle(t, 3.65f, P * 1.4f, 4, 0.09f, 0.04f);
        return t.Finish();
    }

    public static float[] Dolphin(Synth s)
    {
        var t = new Track(s, 3.2f);
        // Splash takes the Track and mixes itself in at the given time, so it isn't wrapped in
        // Add; Giggle works the same way.
        SoundKit.Splash(t, 0.1f, 0.6f, 0.5f);
        for (int i = 0; i < 6; i++)
            t.Add(s.Sweep(Waveform.Sine, 1800f + 200f * (i % 3), 3200f, 0.12f, new Envelope(0.01f, 0.05f, 0.6f, 0.04f), 0.35f), 0.8f + i * 0.16f);
        t.Add(SoundKit.Voice(s, P * 1.4f, P * 2.0f, 0.4f, 0.55f, 50f), 1.9f);
        SoundKit.Splash(t, 2.4f, 0.7f, 0.55f);
        return t.Finish();
    }

    public static float[] Hulahoop(Synth s)
    {
        var t = new Track(s, 4.0f);
        for (int i = 0; i < 8; i++) t.Add(SoundKit.Whoosh(s, 0.45f, 300f, 500f, 0.4f), 0.05f + i * 0.48f);
        for (int i = 0; i < 8; i++) t.Add(SoundKit.Hat(s, 0.18f), 0.3f + i * 0.48f);
        return t.Finish();
    }

    public static float[] RopeJump(Synth s)
    {
        var t = new Track(s, 4.0f);
        for (int i = 0; i < 8; i++)
        {
            // The block falls 0.24 s after the whoosh, half of the 0.48 s step, which keeps swish
            // and tap evenly spaced.
            float at = 0.1f + i * 0.48f;
            t.Add(SoundKit.Whoosh(s, 0.22f, 500f, 1200f, 0.35f), at);
            t.Add(SoundKit.Block(s, 600f, 0.4f), at + 0.24f);
        }
        return t.Finish();
    }

    // ----- living room -----

    public static float[] BallonFish(Synth s)
    {
        var t = new Track(s, 3.6f);
        // The balloon swells until 1.9 s, bursts at 1.95 s and flutters from 2.05 to 2.85 s,
        // before the giggle. A longer swell means moving all that follows.
        var inflate = s.Sweep(Waveform.Triangle, 180f, 720f, 1.8f, new Envelope(0.1f, 0.2f, 0.8f, 0.1f), 0.35f, vibrato: new Vibrato(11f, 35f));
        t.Add(inflate, 0.1f);
        t.Add(SoundKit.Breath(s, 1.8f, 1100f, 0.25f), 0.1f);
        t.Add(SoundKit.Pop(s, 500f, 0.8f), 1.95f);
        t.Add(s.Noise(NoiseColor.White, 0.15f, new Envelope(0.001f, 0.1f, 0f, 0.04f), 0.5f), 1.95f);
        var flutter = s.Sweep(Waveform.Square, 500f, 140f, 0.8f, new Envelope(0.01f, 0.3f, 0.5f, 0.2f), 0.12f, vibrato: new Vibrato(20f, 200f));
        // LowPass changes the buffer itself, so it runs before the flutter is mixed in; it takes
        // the harsh upper harmonics off the square wave.
        s.LowPass(flutter, 1500f);
        t.Add(flutter, 2.05f);
        SoundKit.Giggle(t, 2.95f, P * 1.5f, 4, 0.09f, 0.04f);
        return t.Finish();
    }

    /// <summary>A long rumble up front, then quiet while the cloud drifts out (the living room waits 3 s after it).</summary>
    public static float[] Fart(Synth s)
    {
        var t = new Track(s, 3.6f);
        var blat = s.Sweep(Waveform.Square, 95f, 70f, 0.9f, new Envelope(0.02f, 0.2f, 0.7f, 0.25f), 0.4f, vibrato: new Vibrato(22f, 180f));
        s.LowPass(blat, 700f);
        t.Add(blat, 0.05f);
        t.Add(SoundKit.Breath(s, 0.9f, 400f, 0.3f), 0.05f);
        SoundKit.Giggle(t, 1.2f, P * 1.45f, 5, 0.1f, 0.05f);
        t.Add(SoundKit.Breath(s, 0.5f, 1400f, 0.2f), 2.6f);
        return t.Finish();
    }

    /// <summary>A jellyfish sting: a buzzing charge and crackles that last the whole shock.</summary>
    public static float[] JellyFish(Synth s)
    {
        var t = new Track(s, 4.3f);
        var buzz = s.Sweep(Waveform.Saw, 110f, 150f, 3.4f, new Envelope(0.4f, 0.2f, 0.8f, 0.5f), 0.25f, vibrato: new Vibrato(18f, 80f));
        s.LowPass(buzz, 2400f);
        t.Add(buzz, 0.5f);
        // Shifting the 0.21 s step by i % 3 puts crackles at 0.7, 0.95, 1.2 and 1.33 s, so the
        // gaps vary instead of ticking steadily. The last, at 3.47 s, still lies under the buzz,
        // which ends at 3.9 s.
        for (int i = 0; i < 14; i++)
            t.Add(s.Noise(NoiseColor.White, 0.03f, new Envelope(0.001f, 0.02f, 0f, 0.008f), 0.45f), 0.7f + i * 0.21f + (i % 3) * 0.04f);
        t.Add(SoundKit.Voice(s, P * 1.9f, P * 2.4f, 0.3f, 0.6f, 160f), 0.9f);
        t.Add(SoundKit.Voice(s, P * 2.2f, P * 1.5f, 0.5f, 0.5f, 160f), 2.2f);
        t.Add(SoundKit.Breath(s, 0.4f, 900f, 0.3f), 3.8f);
        return t.Finish();
    }

    public static float[] ScaryGeyzer(Synth s)
    {
        var t = new Track(s, 3.8f);
        // The rumble swells for 1.2 s and is over at 1.6 s. The whoosh enters at 1.45 s, so the
        // build-up passes into the eruption without a hole.
        var rumble = s.Noise(NoiseColor.Pink, 1.6f, new Envelope(1.2f, 0.1f, 0.9f, 0.3f), 0.6f);
        s.LowPass(rumble, 350f);
        t.Add(rumble, 0f);
        t.Add(SoundKit.Whoosh(s, 1.0f, 300f, 1600f, 0.7f), 1.45f);
        SoundKit.Splash(t, 1.6f, 1.2f, 0.5f);
        t.Add(SoundKit.Voice(s, P * 1.8f, P * 3.0f, 0.5f, 0.7f, 120f), 1.7f);
        SoundKit.Giggle(t, 3.0f, P * 1.4f, 5, 0.09f, 0.04f);
        return t.Finish();
    }

    // ----- bathroom, toilet, kitchen -----

    public static float[] BrushingTeeth(Synth s)
    {
        var t = new Track(s, 4.0f);
        // The strokes are over by about 3.14 s, before the splash at 3.3 s. The tune's 8 beats
        // take 3.2 s from 0.3 s, so it runs on over the start of the splash.
        for (int i = 0; i < 14; i++) t.Add(SoundKit.Brush(s, 0.18f, 7000f, 0.3f), 0.1f + i * 0.22f);
        t.Add(s.Melody("C5:1 D5:1 E5:1 C5:1 E5:1 F5:1 G5:2", 150f,
            new Instrument(Waveform.Triangle, new Envelope(0.04f, 0.1f, 0.7f, 0.08f), 0.2f)), 0.3f);
        SoundKit.Splash(t, 3.3f, 0.5f, 0.35f);
        return t.Finish();
    }

    public static float[] AdultToilet(Synth s)
    {
        var t = new Track(s, 4.0f);
        t.Add(SoundKit.Voice(s, P * 0.9f, P * 0.95f, 0.8f, 0.45f, 10f), 0.1f);
        t.Add(SoundKit.Pop(s, 260f, 0.6f), 1.1f);
        var flush = s.Noise(NoiseColor.White, 1.8f, new Envelope(0.3f, 0.4f, 0.7f, 0.8f), 0.6f);
        // Both filters work on the same buffer in turn and leave a band of roughly 200 to 2200 Hz,
        // which makes white noise sound like rushing water.
        s.LowPass(flush, 2200f);
        s.HighPass(flush, 200f);
        t.Add(flush, 1.7f);
        t.Add(s.Sweep(Waveform.Sine, 500f, 180f, 1.5f, new Envelope(0.2f, 0.3f, 0.6f, 0.6f), 0.12f, vibrato: new Vibrato(7f, 80f)), 1.9f);
        return t.Finish();
    }

    public static float[] Splashing(Synth s)
    {
        var t = new Track(s, 1.4f);
        SoundKit.Splash(t, 0f, 0.6f, 0.6f);
        SoundKit.Splash(t, 0.6f, 0.7f, 0.5f);
        return t.Finish();
    }

    public static float[] ChangePampers(Synth s)
    {
        var t = new Track(s, 2.2f);
        for (int i = 0; i < 4; i++) t.Add(SoundKit.Brush(s, 0.25f, 3000f, 0.35f), 0.1f + i * 0.3f);
        t.Add(SoundKit.Block(s, 1400f, 0.3f), 1.35f);
        SoundKit.Giggle(t, 1.55f, B * 1.1f, 4, 0.09f, 0.04f);
        return t.Finish();
    }

    /// <summary>
    /// The pitch reaches only the closing voice, because the chomps are made without one; adult and
    /// baby therefore bite alike.
    /// </summary>
    public static float[] Eat(Synth s) => Chomping(s, 2.0f, 5, P);

    public static float[] EatBaby(Synth s) => Chomping(s, 2.0f, 5, B);

    public static float[] Chewing(Synth s)
    {
        var t = new Track(s, 1.6f);
        for (int i = 0; i < 6; i++) t.Add(SoundKit.Chomp(s, 0.35f), 0.05f + i * 0.25f);
        return t.Finish();
    }

    public static float[] EatBone(Synth s)
    {
        var t = new Track(s, 2.0f);
        for (int i = 0; i < 5; i++)
        {
            t.Add(SoundKit.Chomp(s, 0.5f), 0.1f + i * 0.3f);
            t.Add(SoundKit.Block(s, 1900f, 0.2f), 0.12f + i * 0.3f);
        }
        t.Add(SoundKit.Voice(s, P * 1.2f, P * 1.5f, 0.25f, 0.5f), 1.65f);
        return t.Finish();
    }

    // ----- toys and falls -----

    public static float[] Rattle(Synth s)
    {
        var t = new Track(s, 1.6f);
        // Six beads 0.03 s apart make one shake, and shakes start 0.38 s apart, so a pause
        // separates them. The last bead starts at 0.05 + 1.14 + 0.15 = 1.34 s.
        for (int shake = 0; shake < 4; shake++)
        for (int i = 0; i < 6; i++)
        {
            var bead = s.Noise(NoiseColor.White, 0.025f, new Envelope(0.001f, 0.015f, 0f, 0.008f), 0.4f);
            s.HighPass(bead, 3500f);
            t.Add(bead, 0.05f + shake * 0.38f + i * 0.03f);
        }
        return t.Finish();
    }

    public static float[] BubblesPop(Synth s)
    {
        var t = new Track(s, 1.2f);
        // (i * 3) % 5 runs 0, 3, 1, 4, 2, 0, 3, so the pops leap about (600, 990, 730, 1120 and so
        // on) in a fixed order that sounds random.
        for (int i = 0; i < 7; i++) t.Add(SoundKit.Pop(s, 600f + 130f * ((i * 3) % 5), 0.45f), 0.05f + i * 0.15f);
        return t.Finish();
    }

    public static float[] Falling(Synth s) => new Track(s, 1.5f)
        .Add(s.Sweep(Waveform.Sine, 1400f, 300f, 0.9f, new Envelope(0.02f, 0.1f, 0.8f, 0.1f), 0.35f), 0f)
        .Add(SoundKit.Thump(s, 75f), 0.95f).Finish();

    public static float[] FallingEgg(Synth s)
    {
        var t = new Track(s, 1.6f);
        t.Add(s.Sweep(Waveform.Sine, 1200f, 400f, 0.7f, new Envelope(0.02f, 0.1f, 0.8f, 0.1f), 0.3f), 0f);
        t.Add(SoundKit.Thump(s, 120f, 0.5f), 0.72f);
        // The crack starts 0.06 s after the thump, so the shell seems to break on impact.
        var crack = s.Noise(NoiseColor.White, 0.12f, new Envelope(0.001f, 0.08f, 0.1f, 0.03f), 0.5f);
        s.HighPass(crack, 2500f);
        t.Add(crack, 0.78f);
        SoundKit.Giggle(t, 1.05f, B * 1.2f, 3, 0.09f, 0.04f);
        return t.Finish();
    }

    public static float[] Feet(Synth s)
    {
        var t = new Track(s, 0.9f);
        for (int i = 0; i < 3; i++) t.Add(SoundKit.Thump(s, 160f + 15f * (i % 2), 0.45f), 0.05f + i * 0.27f);
        return t.Finish();
    }

    public static float[] Hit(Synth s) => new Track(s, 0.45f)
        .Add(SoundKit.Thump(s, 100f, 0.9f)).Add(SoundKit.Bonk(s, 480f, 0.35f), 0.02f).Finish();

    // ----- rewards after performances -----

    public static float[] Applause(Synth s)
    {
        var t = new Track(s, 2.6f);
        // A crowd from a handful of different hands, each clapping many times.
        float[][] hands = [.. Enumerable.Range(0, 6).Select(_ => SoundKit.Clap(s, 0.35f))];
        // A fixed seed scatters the claps the same way on each build.
        var rng = new Random(42);
        for (int i = 0; i < 60; i++)
        {
            float at = (float)(rng.NextDouble() * 2.1);
            // Claps start between 0 and 2.1 s, leaving the last ones half a second to ring out.
            // The gain falls from 1.0 at 0 s to about 0.52 at 2.1 s, so the crowd dies down.
            float gain = 0.4f + 0.6f * (1f - at / 2.6f);
            t.Add(hands[i % hands.Length], at, gain);
        }
        return t.Finish(0.7f);
    }

    public static float[] HeadStars(Synth s)
    {
        var t = new Track(s, 1.6f);
        float[] notes = [2093f, 2637f, 3136f, 2637f, 2093f, 2637f];
        for (int i = 0; i < notes.Length; i++) t.Add(SoundKit.Chime(s, notes[i], 0.4f, 0.3f), i * 0.2f);
        return t.Finish(0.6f);
    }

    // ----- shared shapes -----

    private static float[] Workout(Synth s, float seconds, int reps, float pitch, Func<Synth, float[]> beat)
    {
        var t = new Track(s, seconds);
        // The half second held back makes room for the closing voice. For Abs the period is (4.2 -
        // 0.5) / 4 = 0.925 s, with reps at 0.15, 1.075, 2.0 and 2.925 s. With zero reps the loop
        // is skipped and only the closing voice remains.
        float period = (seconds - 0.5f) / reps;
        for (int i = 0; i < reps; i++)
        {
            float at = 0.15f + i * period;
            t.Add(beat(s), at);
            t.Add(SoundKit.Voice(s, pitch, pitch * 1.25f, 0.18f, 0.5f, 30f), at + 0.05f);
            // The breath starts 45% into the rep and lasts another 45%, so a tenth of the period
            // stays free before the next beat at any tempo.
            t.Add(SoundKit.Breath(s, period * 0.45f, 900f, 0.25f), at + period * 0.45f);
        }
        t.Add(SoundKit.Voice(s, pitch * 1.2f, pitch * 1.6f, 0.3f, 0.5f), seconds - 0.38f);
        return t.Finish();
    }

    /// <summary>
    /// The start times are fixed and seconds sets only the Track's length, so a smaller value would
    /// not speed the flip up; the landing stays at 0.85 s.
    /// </summary>
    private static float[] Flip(Synth s, float seconds, bool up)
    {
        var t = new Track(s, seconds);
        t.Add(SoundKit.Whoosh(s, 0.7f, up ? 300f : 900f, up ? 1100f : 350f, 0.6f), 0.05f);
        t.Add(SoundKit.Voice(s, P * 1.3f, P * (up ? 2.0f : 1.6f), 0.3f, 0.5f, 60f), 0.25f);
        t.Add(SoundKit.Thump(s, 120f, 0.55f), 0.85f);
        return t.Finish();
    }

    private static float[] Chomping(Synth s, float seconds, int bites, float pitch)
    {
        var t = new Track(s, seconds);
        // Bites keep a fixed step while the voice is placed from the end. Five bites in 2.0 s put
        // the last at 1.17 s and the voice at 1.5 s; a seventh, at 1.73 s, would start after the
        // voice.
        for (int i = 0; i < bites; i++) t.Add(SoundKit.Chomp(s), 0.05f + i * 0.28f);
        t.Add(SoundKit.Voice(s, pitch, pitch * 1.1f, 0.35f, 0.45f, 20f), seconds - 0.5f);
        return t.Finish();
    }
}
