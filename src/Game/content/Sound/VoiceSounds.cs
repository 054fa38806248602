/*
 * Builds the samples of the pet's voice clips by laying synthesised parts onto a timeline. The
 * public methods all take a Synth and return float[], the shape SoundLibrary needs for a recipe.
 * Each opens a Track of fixed length, adds parts at offsets in seconds and returns what Finish has
 * levelled, either directly or through a private shape shared by several clips. Nothing is kept
 * between calls. Track cuts whatever runs past its end, so a part's offset plus its length has to
 * stay within the track's seconds.
 */
using Oralie.Engine;

namespace Oralie.Game.Content.Sound;

/// <summary>The pet's own voice: reactions, moods and needs, for the adult and for the baby.</summary>
public static class VoiceSounds
{
    /// <summary>
    /// Voice and giggle pitches below are multiples of one of these two, so changing one transposes
    /// a whole character. Thumps, breaths, chimes and pops use plain numbers and stay where they
    /// are.
    /// </summary>
    private const float P = SoundKit.AdultPitch;
    private const float B = SoundKit.BabyPitch;

    // ----- touches -----

    public static float[] Hey(Synth s) => new Track(s, 0.5f)
        .Add(SoundKit.Voice(s, P * 1.1f, P * 1.5f, 0.38f, 0.7f)).Finish();

    public static float[] ShortHeadPunch(Synth s) => Ouch(s, P, 0.6f);

    /// <summary>
    /// The voice enters 0.08 s after the thump, so the blow is heard before the reaction, and it
    /// ends at 0.40 s.
    /// </summary>
    public static float[] ShortStomachPunch(Synth s) => new Track(s, 0.6f)
        .Add(SoundKit.Thump(s, 95f), 0f)
        .Add(SoundKit.Voice(s, P * 0.9f, P * 0.6f, 0.32f, 0.6f, 15f), 0.08f).Finish();

    public static float[] LegsPunch(Synth s) => new Track(s, 0.6f)
        .Add(SoundKit.Thump(s, 140f, 0.6f), 0f)
        .Add(SoundKit.Voice(s, P * 1.3f, P * 1.6f, 0.14f, 0.5f), 0.1f)
        .Add(SoundKit.Voice(s, P * 1.5f, P * 1.1f, 0.2f, 0.5f), 0.28f).Finish();

    public static float[] Swoon(Synth s) => Dizzy(s, P, 1.8f);

    /// <summary>
    /// Giggle writes straight into the track it is handed, instead of returning a part for Add, so
    /// methods that giggle hold the track in a local and can't be one chain.
    /// </summary>
    public static float[] Tickling(Synth s)
    {
        var t = new Track(s, 2.6f);
        SoundKit.Giggle(t, 0.0f, P * 1.4f, 7, 0.1f, 0.035f);
        SoundKit.Giggle(t, 1.1f, P * 1.55f, 8, 0.09f, 0.03f, 0.95f);
        // Ends at 2.15 + 0.4 = 2.55 s, just inside the 2.6 s track; a later start or longer voice
        // would be cut.
        t.Add(SoundKit.Voice(s, P * 1.6f, P * 1.2f, 0.4f, 0.5f, 50f), 2.15f);
        return t.Finish();
    }

    public static float[] PamperingGrownUp(Synth s) => Content(s, P, 2.0f);

    public static float[] Slap(Synth s)
    {
        // The cry in this clip uses the baby's pitch, unlike the touches above.
        var t = new Track(s, 0.4f);
        var crack = s.Noise(NoiseColor.White, 0.08f, new Envelope(0.001f, 0.05f, 0.05f, 0.02f), 0.8f);
        // Filters the noise in place, so it must run before Add mixes the samples into the track.
        s.HighPass(crack, 1200f);
        t.Add(crack).Add(SoundKit.Voice(s, B * 1.2f, B * 0.9f, 0.2f, 0.45f), 0.1f);
        return t.Finish();
    }

    // ----- moods -----

    public static float[] Happines(Synth s)
    {
        var t = new Track(s, 1.6f);
        t.Add(SoundKit.Voice(s, P * 1.2f, P * 1.8f, 0.35f, 0.7f), 0f);
        // Picks up at P * 1.8, the pitch the first voice ended on, so the two are heard as one
        // rising call despite the 0.07 s gap.
        t.Add(SoundKit.Voice(s, P * 1.8f, P * 2.1f, 0.5f, 0.7f, 45f), 0.42f);
        SoundKit.Giggle(t, 1.0f, P * 1.5f, 4, 0.09f, 0.04f);
        return t.Finish();
    }

    public static float[] Happy(Synth s)
    {
        var t = new Track(s, 1.3f);
        t.Add(SoundKit.Voice(s, P * 1.3f, P * 1.7f, 0.3f, 0.65f), 0f);
        SoundKit.Giggle(t, 0.4f, P * 1.6f, 5, 0.1f, 0.04f);
        return t.Finish();
    }

    public static float[] Excitement(Synth s)
    {
        var t = new Track(s, 1.4f);
        t.Add(SoundKit.Voice(s, P, P * 1.5f, 0.22f, 0.6f), 0f);
        t.Add(SoundKit.Voice(s, P * 1.5f, P * 2.4f, 0.6f, 0.75f, 55f), 0.26f);
        // Gives 1320, 1650 and 1980 Hz, a major triad, at 0.70, 0.82 and 0.94 s. The first enters
        // before the voice ends at 0.86 s; the last stops at 1.29 s of 1.4.
        for (int i = 0; i < 3; i++) t.Add(SoundKit.Chime(s, 1320f * (1f + 0.25f * i), 0.35f, 0.2f), 0.7f + i * 0.12f);
        return t.Finish();
    }

    public static float[] Dissatisfaction(Synth s) => new Track(s, 1.6f)
        .Add(SoundKit.Voice(s, P * 0.95f, P * 0.8f, 0.3f, 0.6f, 10f), 0f)
        .Add(SoundKit.Voice(s, P * 0.9f, P * 0.62f, 0.7f, 0.6f, 20f), 0.4f)
        .Add(SoundKit.Breath(s, 0.45f, 700f, 0.35f), 1.1f).Finish();

    /// <summary>
    /// The first voice starts at 0.55 s, while the 0.6 s breath is still running out, so the sigh
    /// turns into the grumble without a hole.
    /// </summary>
    public static float[] FedUp(Synth s) => new Track(s, 1.6f)
        .Add(SoundKit.Breath(s, 0.6f, 800f, 0.45f), 0f)
        .Add(SoundKit.Voice(s, P * 0.85f, P * 0.7f, 0.25f, 0.55f, 10f), 0.55f)
        .Add(SoundKit.Voice(s, P * 0.8f, P * 0.6f, 0.55f, 0.55f, 10f), 0.9f).Finish();

    public static float[] Frightened(Synth s) => new Track(s, 1.3f)
        .Add(SoundKit.Voice(s, P * 1.6f, P * 2.6f, 0.25f, 0.7f, 80f), 0f)
        .Add(SoundKit.Voice(s, P * 2.4f, P * 2.2f, 0.6f, 0.6f, 120f), 0.25f)
        .Add(SoundKit.Breath(s, 0.35f, 1500f, 0.3f), 0.9f).Finish();

    public static float[] RefusesToEat(Synth s) => NoNo(s, P);

    public static float[] BabyRefusesToEat(Synth s) => NoNo(s, B);

    // ----- needs -----

    public static float[] Hunger(Synth s)
    {
        var t = new Track(s, 2.2f);
        var growl = s.Sweep(Waveform.Saw, 60f, 85f, 0.9f, new Envelope(0.2f, 0.2f, 0.7f, 0.3f), 0.4f, vibrato: new Vibrato(9f, 120f));
        // A saw wave is rich in overtones; cutting those above about 300 Hz leaves a dull rumble.
        // This too works in place and has to come before the growl is added. The growl lasts 0.9
        // s, so it is over before the voice begins at 1.0 s.
        s.LowPass(growl, 300f);
        t.Add(growl, 0f);
        t.Add(SoundKit.Voice(s, P * 1.3f, P * 1.05f, 0.45f, 0.6f, 40f), 1.0f);
        t.Add(SoundKit.Voice(s, P * 1.2f, P * 0.9f, 0.55f, 0.6f, 40f), 1.55f);
        return t.Finish();
    }

    public static float[] GoToToilet(Synth s) => new Track(s, 2.0f)
        .Add(SoundKit.Voice(s, P * 1.3f, P * 1.3f, 0.2f, 0.6f), 0f)
        .Add(SoundKit.Voice(s, P * 1.0f, P * 0.95f, 0.3f, 0.6f), 0.25f)
        .Add(SoundKit.Voice(s, P * 1.4f, P * 1.6f, 0.18f, 0.55f, 60f), 0.8f)
        .Add(SoundKit.Voice(s, P * 1.4f, P * 1.6f, 0.18f, 0.55f, 60f), 1.05f)
        .Add(SoundKit.Voice(s, P * 1.5f, P * 1.8f, 0.35f, 0.6f, 70f), 1.3f).Finish();

    public static float[] Stretching(Synth s) => new Track(s, 2.4f)
        .Add(SoundKit.Voice(s, P * 0.9f, P * 1.4f, 0.9f, 0.55f, 20f), 0f)
        .Add(SoundKit.Voice(s, P * 1.4f, P * 0.8f, 0.8f, 0.5f, 20f), 0.9f)
        .Add(SoundKit.Breath(s, 0.6f, 700f, 0.35f), 1.75f).Finish();

    /// <summary>
    /// The second voice starts at 0.35 + 0.5 = 0.85 s on the pitch where the first stops, P * 1.5,
    /// which makes one long rise and fall. Move or retune both together.
    /// </summary>
    public static float[] Yawn(Synth s) => new Track(s, 2.2f)
        .Add(SoundKit.Breath(s, 0.5f, 900f, 0.3f), 0f)
        .Add(SoundKit.Voice(s, P * 1.2f, P * 1.5f, 0.5f, 0.55f, 15f), 0.35f)
        .Add(SoundKit.Voice(s, P * 1.5f, P * 0.7f, 1.1f, 0.5f, 15f), 0.85f).Finish();

    public static float[] AdultWakeUp(Synth s) => WakeUp(s, P, 2.2f);

    /// <summary>
    /// The same three calls as the adult's at a higher pitch, squeezed into 1.6 s because the shape
    /// scales with its length.
    /// </summary>
    public static float[] BabyWakeUp(Synth s) => WakeUp(s, B, 1.6f);

    /// <summary>
    /// A sleeping pet breathing and softly snoring. Built to loop: it starts and ends in the quiet
    /// between two breaths, so the seam is silent.
    /// </summary>
    public static float[] Sleep(Synth s) => Snore(s, 90f, 4.0f);

    public static float[] BabySleep(Synth s) => Snore(s, 140f, 3.6f);

    // ----- the baby -----

    public static float[] BabyHeadPunch(Synth s) => Ouch(s, B, 0.7f);

    public static float[] BabySwoon(Synth s) => Dizzy(s, B, 1.8f);

    public static float[] BabyFootPunch(Synth s) => new Track(s, 0.6f)
        .Add(SoundKit.Thump(s, 170f, 0.5f), 0f)
        .Add(SoundKit.Voice(s, B * 1.1f, B * 1.5f, 0.25f, 0.55f, 50f), 0.1f).Finish();

    /// <summary>
    /// The whoosh lasts 0.5 s and the thump lands exactly as it ends. The angry voice waits until
    /// 0.75 s, so the fall is heard to finish first.
    /// </summary>
    public static float[] FallingAngry(Synth s) => new Track(s, 1.8f)
        .Add(SoundKit.Whoosh(s, 0.5f, 700f, 250f, 0.4f), 0f)
        .Add(SoundKit.Thump(s, 80f), 0.5f)
        .Add(SoundKit.Voice(s, B * 0.9f, B * 1.1f, 0.3f, 0.6f, 10f), 0.75f)
        .Add(SoundKit.Voice(s, B * 1.1f, B * 0.7f, 0.55f, 0.6f, 10f), 1.1f).Finish();

    public static float[] PamperingBaby(Synth s) => Content(s, B, 2.0f);

    public static float[] BabyToilet(Synth s)
    {
        var t = new Track(s, 2.5f);
        t.Add(SoundKit.Voice(s, B, B * 0.9f, 0.6f, 0.5f, 10f), 0f);
        t.Add(SoundKit.Pop(s, 300f, 0.6f), 0.9f);
        t.Add(SoundKit.Pop(s, 250f, 0.5f), 1.15f);
        SoundKit.Giggle(t, 1.5f, B * 1.2f, 5, 0.09f, 0.04f);
        return t.Finish();
    }

    // ----- shared shapes -----

    private static float[] Ouch(Synth s, float pitch, float seconds) => new Track(s, seconds)
        .Add(SoundKit.Bonk(s, 650f), 0f)
        .Add(SoundKit.Voice(s, pitch * 1.7f, pitch * 1.0f, seconds * 0.5f, 0.6f, 40f), 0.1f).Finish();

    /// <summary>
    /// The voice and the closing thump scale with the length, but the four chirps have fixed times:
    /// 0.50, 0.78, 1.06 and 1.34 s. The last ends at 1.44 s, so a track shorter than that would
    /// lose it. At 1.8 s the voice lasts 1.26 s and the thump falls at about 1.40 s.
    /// </summary>
    private static float[] Dizzy(Synth s, float pitch, float seconds)
    {
        var t = new Track(s, seconds);
        t.Add(SoundKit.Voice(s, pitch * 1.5f, pitch * 0.5f, seconds * 0.7f, 0.6f, 140f), 0f);
        for (int i = 0; i < 4; i++)
            t.Add(s.Sweep(Waveform.Sine, 2400f, 3100f, 0.1f, new Envelope(0.005f, 0.05f, 0.4f, 0.03f), 0.15f), 0.5f + i * 0.28f);
        t.Add(SoundKit.Thump(s, 90f, 0.5f), seconds * 0.78f);
        return t.Finish();
    }

    /// <summary>
    /// Both parts scale with the length: at 2.0 s they run from 0 to 0.8 s and from 0.84 to 1.84 s.
    /// The second begins at pitch * 1.15, where the first ended, so the hum carries on across the
    /// small gap.
    /// </summary>
    private static float[] Content(Synth s, float pitch, float seconds) => new Track(s, seconds)
        .Add(SoundKit.Voice(s, pitch * 0.95f, pitch * 1.15f, seconds * 0.4f, 0.5f, 25f), 0f)
        .Add(SoundKit.Voice(s, pitch * 1.15f, pitch * 0.85f, seconds * 0.5f, 0.45f, 25f), seconds * 0.42f).Finish();

    private static float[] NoNo(Synth s, float pitch) => new Track(s, 1.3f)
        .Add(SoundKit.Voice(s, pitch * 1.2f, pitch * 0.9f, 0.22f, 0.6f, 10f), 0f)
        .Add(SoundKit.Voice(s, pitch * 1.3f, pitch * 0.85f, 0.3f, 0.6f, 10f), 0.3f)
        .Add(SoundKit.Breath(s, 0.4f, 1200f, 0.3f), 0.75f).Finish();

    /// <summary>
    /// Offsets and lengths are fractions of the track, so the calls keep their spacing at either
    /// length. At 2.2 s they start at 0, 0.79 and 1.58 s and the last ends at about 2.07 s; the
    /// final one rises where the second sank.
    /// </summary>
    private static float[] WakeUp(Synth s, float pitch, float seconds)
    {
        var t = new Track(s, seconds);
        t.Add(SoundKit.Voice(s, pitch * 0.8f, pitch * 1.3f, seconds * 0.35f, 0.5f, 20f), 0f);
        t.Add(SoundKit.Voice(s, pitch * 1.3f, pitch * 0.9f, seconds * 0.25f, 0.45f, 20f), seconds * 0.36f);
        t.Add(SoundKit.Voice(s, pitch * 1.2f, pitch * 1.6f, seconds * 0.22f, 0.6f, 40f), seconds * 0.72f);
        return t.Finish();
    }

    /// <summary>
    /// Keeps both ends silent so the loop can meet itself: the inhale fills 5% to 45% of the length
    /// and the exhale 52% to 90%. At 4.0 s that is 0.2 to 1.8 s and 2.08 to 3.6 s, leaving 0.6 s of
    /// quiet across the seam. Lengthening either breath eats into that quiet.
    /// </summary>
    private static float[] Snore(Synth s, float snoreHz, float seconds)
    {
        var t = new Track(s, seconds);
        float inhale = seconds * 0.4f;
        // The envelope times are fractions of the breath, so its swell keeps its shape at any
        // length. They add up to 0.95 of it, which leaves a little over; keep the sum below 1 when
        // changing them.
        var snore = s.Sweep(Waveform.Saw, snoreHz * 0.85f, snoreHz, inhale, new Envelope(inhale * 0.4f, inhale * 0.2f, 0.7f, inhale * 0.35f), 0.25f, vibrato: new Vibrato(28f, 60f));
        s.LowPass(snore, 450f);
        t.Add(snore, seconds * 0.05f);
        t.Add(SoundKit.Breath(s, inhale, 500f, 0.35f), seconds * 0.05f);
        float exhale = seconds * 0.38f;
        t.Add(SoundKit.Breath(s, exhale, 800f, 0.25f), seconds * 0.52f);
        t.Add(s.Sweep(Waveform.Sine, 880f, 660f, exhale, new Envelope(exhale * 0.3f, exhale * 0.2f, 0.6f, exhale * 0.45f), 0.05f), seconds * 0.52f);
        // Passing loop skips the fades that Finish gives one-off sounds, so silence at the seam
        // rests on the offsets above alone. The peak is 0.5 rather than the usual 0.8, which keeps
        // sleep quieter than the other clips.
        return t.Finish(0.5f, loop: true);
    }
}
