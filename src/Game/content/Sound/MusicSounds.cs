/*
 * Renders music from short text scores and drum hits into sample arrays. A score is a row of
 * space-separated tokens: note names joined by '+' sound together, R is a rest, and ':' gives the
 * length in beats, one beat when left out. Each public method lays its parts on a Track, either
 * directly or through DrumBeat or Groove, and Finish turns the track into the result. Parts are
 * lined up by arithmetic alone, so scores, tempo and track length have to agree.
 */
using Oralie.Engine;

namespace Oralie.Game.Content.Sound;

/// <summary>
/// The background tunes and the pet's musical performances. The two background tunes are loops:
/// every note ends inside its own beat, so the last bar runs straight into the first.
/// </summary>
public static class MusicSounds
{
    private const float Tempo = 112f;

    // Chords of the room tune, one per bar: a bouncy I-V-vi-IV verse and a lifting chorus.
    private static readonly string[] TuneChords =
    [
        "C4+E4+G4", "B3+D4+G4", "A3+C4+E4", "A3+C4+F4", "C4+E4+G4", "B3+D4+G4", "A3+C4+F4", "B3+D4+G4",
        "A3+C4+F4", "B3+D4+G4", "B3+E4+G4", "A3+C4+E4", "A3+C4+F4", "B3+D4+G4", "C4+E4+G4", "C4+E4+G4",
    ];

    /// <summary>
    /// One entry per bar, in step with TuneChords. BackgroundMusic loops over the chords' length
    /// and uses the same index here, so a shorter array would throw, and each entry must fill four
    /// beats.
    /// </summary>
    private static readonly string[] TuneBass =
    [
        "C3 G2 C3 G2", "G2 D3 G2 D3", "A2 E3 A2 E3", "F2 C3 F2 C3", "C3 G2 C3 E3", "G2 D3 G2 B2", "F2 C3 F2 A2", "G2 D3 G2 D3",
        "F2 C3 F2 C3", "G2 D3 G2 D3", "E2 B2 E2 B2", "A2 E3 A2 E3", "F2 C3 F2 C3", "G2 D3 G2 B2", "C3 G2 C3 E3", "C3 G2 C3 C3",
    ];

    /// <summary>
    /// One line per bar, each adding up to four beats, which makes 64 in all. The melody is played
    /// as one long score, so a bar that is too long or short shifts all the bars after it against
    /// the bass, chords and drums.
    /// </summary>
    private const string TuneMelody =
        "E5:0.5 G5:0.5 C6:1 G5:0.5 E5:0.5 G5:1 " +
        "D5:0.5 G5:0.5 B5:1 A5:0.5 G5:0.5 D5:1 " +
        "C5:0.5 E5:0.5 A5:1 G5:0.5 E5:0.5 C5:1 " +
        "F5:0.5 A5:0.5 C6:1 A5:0.5 G5:0.5 F5:0.5 E5:0.5 " +
        "E5:0.5 G5:0.5 C6:0.5 D6:0.5 E6:1 C6:1 " +
        "B5:0.5 A5:0.5 G5:0.5 A5:0.5 B5:1 G5:1 " +
        "A5:0.5 G5:0.5 F5:0.5 E5:0.5 D5:1 F5:1 " +
        "G5:1 A5:0.5 B5:0.5 D6:2 " +
        "C6:1 A5:0.5 C6:0.5 F6:1 C6:1 " +
        "B5:1 G5:0.5 B5:0.5 D6:1 B5:1 " +
        "G5:0.5 B5:0.5 E6:1 D6:0.5 B5:0.5 G5:1 " +
        "A5:0.5 C6:0.5 E6:1 D6:0.5 C6:0.5 A5:1 " +
        "F5:0.5 A5:0.5 C6:0.5 A5:0.5 G5:0.5 F5:0.5 E5:0.5 F5:0.5 " +
        "G5:0.5 B5:0.5 D6:0.5 B5:0.5 A5:0.5 G5:0.5 F5:0.5 D5:0.5 " +
        "E5:0.5 G5:0.5 C6:1 E6:0.5 D6:0.5 C6:1 " +
        "G5:0.5 E5:0.5 C5:0.5 E5:0.5 C5:2";

    /// <summary>The rooms' tune: 16 bars at 112 beats a minute, melody, bass, soft chords and light drums.</summary>
    public static float[] BackgroundMusic(Synth s)
    {
        // Four beats at 112 a minute are 4 * 60 / 112, about 2.14 seconds, so the sixteen bars
        // give a loop of about 34.3 seconds.
        float bar = SoundKit.Beats(4f, Tempo);
        var t = new Track(s, bar * TuneChords.Length);
        var lead = new Instrument(Waveform.Triangle, new Envelope(0.01f, 0.12f, 0.55f, 0.06f), 0.34f);
        var leadBody = new Instrument(Waveform.Square, new Envelope(0.01f, 0.1f, 0.4f, 0.06f), 0.06f);
        // The quiet square wave doubles the tune an octave lower: E5:0.5 becomes E4:0.5, with its
        // length unchanged.
        var melody = Synth.Mix(s.Melody(TuneMelody, Tempo, lead), s.Melody(Transpose(TuneMelody, -12), Tempo, leadBody));
        s.LowPass(melody, 5000f);
        t.Add(melody);

        // Bass and chords repeat bar for bar, so each distinct bar is played once and laid in again.
        var bass = new Instrument(Waveform.Triangle, new Envelope(0.005f, 0.15f, 0.5f, 0.05f), 0.38f);
        var pad = new Instrument(Waveform.Sine, new Envelope(0.08f, 0.4f, 0.55f, 0.25f), 0.22f);
        // The key is the score text without the instrument. That works because a bass bar is four
        // separate notes and a chord bar is a single token ending in :4, so the two can't share a
        // key. A further part with the same text but another instrument would get the wrong
        // samples.
        var bars = new Dictionary<string, float[]>(StringComparer.Ordinal);
        for (int i = 0; i < TuneChords.Length; i++)
        {
            t.Add(Bar(s, bars, TuneBass[i], bass), i * bar);
            t.Add(Bar(s, bars, TuneChords[i] + ":4", pad), i * bar);
        }

        float beat = SoundKit.Beats(1f, Tempo);
        float[] kick = SoundKit.Kick(s, 0.45f), clap = SoundKit.Clap(s, 0.22f), hat = SoundKit.Hat(s, 0.1f);
        // Kick and clap take turns on the beat and a hat falls halfway to the next. The last hat
        // starts half a beat, about 0.27 seconds, before the end, so its 0.05 seconds don't reach
        // over the loop point.
        for (int b = 0; b < TuneChords.Length * 4; b++)
        {
            float at = b * beat;
            t.Add(b % 2 == 0 ? kick : clap, at);
            t.Add(hat, at + beat * 0.5f);
        }
        return t.Finish(0.7f, loop: true);
    }

    private static float[] Bar(Synth s, Dictionary<string, float[]> played, string score, Instrument instrument)
    {
        // The synth is deterministic, so a bar played once sounds exactly like the same bar played again.
        if (!played.TryGetValue(score, out float[]? samples))
        {
            samples = s.Melody(score, Tempo, instrument);
            played[score] = samples;
        }
        // The same array is handed out for each repeat of a bar. The filters work in place, so
        // filtering it after this would change the later repeats too.
        return samples;
    }

    /// <summary>A music-box lullaby in three-four time for the baby's rooms.</summary>
    public static float[] BackgroundMusicBaby(Synth s)
    {
        const float tempo = 96f;
        const string melody =
            "C5 F5 A5 G5:2 F5 E5 G5 C6 A5:3 Bb5 A5 G5 F5 A5 C6 D6 C6 A5 G5:3 " +
            "C5 F5 A5 G5:2 E5 F5 G5 A5 Bb5 A5 G5 F5:3 A5 C6 A5 G5 E5 C5 F5:3";
        const string bass = "F3:3 C3:3 C3:3 F3:3 Bb2:3 F3:3 Bb2:3 C3:3 F3:3 C3:3 C3:3 F3:3 Bb2:3 C3:3 C3:3 F3:3";
        var box = new Instrument(Waveform.Sine, new Envelope(0.003f, 0.35f, 0.25f, 0.2f), 0.4f);
        var shimmer = new Instrument(Waveform.Sine, new Envelope(0.002f, 0.2f, 0.1f, 0.1f), 0.1f);
        var low = new Instrument(Waveform.Triangle, new Envelope(0.05f, 0.5f, 0.4f, 0.3f), 0.3f);
        // Melody and bass each add up to 48 beats, sixteen bars of three, which is 30 seconds at
        // this tempo. Change one score and the other and this length must follow.
        var t = new Track(s, SoundKit.Beats(48f, tempo));
        t.Add(s.Melody(melody, tempo, box)).Add(s.Melody(Transpose(melody, 12), tempo, shimmer)).Add(s.Melody(bass, tempo, low));
        return t.Finish(0.6f, loop: true);
    }

    public static float[] Piano(Synth s)
    {
        var keys = new Instrument(Waveform.Triangle, new Envelope(0.004f, 0.35f, 0.25f, 0.2f), 0.4f);
        var t = new Track(s, 6.0f);
        t.Add(s.Melody("C5:0.5 E5:0.5 G5:0.5 C6:0.5 B5:0.5 G5:0.5 A5:1 F5:0.5 A5:0.5 C6:0.5 F6:0.5 E6:1 " +
                       "C6:0.5 B5:0.5 A5:0.5 G5:0.5 F5:0.5 E5:0.5 D5:0.5 G5:0.5 C5:1", 120f, keys), 0.05f);
        // The left hand adds up to twelve beats like the right and has the same 0.05 second start,
        // which keeps the hands together.
        t.Add(s.Melody("C3+G3:2 F3+C4:2 A2+E3:2 G2+D3:2 F2+C3:2 G2+D3:1 C3+G3:1", 120f, keys with { Amplitude = 0.3f }), 0.05f);
        return t.Finish();
    }

    public static float[] Harp(Synth s)
    {
        var t = new Track(s, 5.5f);
        string[] run = ["C4", "E4", "G4", "C5", "E5", "G5", "C6", "E6"];
        float step = 0.085f;
        float at = 0.05f;
        for (int pass = 0; pass < 2; pass++)
        {
            for (int i = 0; i < run.Length; i++, at += step) t.Add(Glint(s, run[i]), at);
            // The way down leaves out both the top note, just played, and the bottom one, which
            // opens the next pass, so neither sounds twice in a row. A pass is 8 + 6 = 14 plucks.
            for (int i = run.Length - 2; i > 0; i--, at += step) t.Add(Glint(s, run[i]), at);
        }
        string[] tune = ["G5", "E5", "F5", "D5", "E5", "C5"];
        // Here at has moved on by 28 steps to 0.05 + 28 * 0.085 = 2.43 seconds, so the tune starts
        // at 2.53 and its last note at 4.03. The final chord has a fixed start of 4.2, so a longer
        // run or tune would collide with it.
        for (int i = 0; i < tune.Length; i++) t.Add(SoundKit.Pluck(s, Notes.Frequency(tune[i]), 0.8f, 0.4f), at + 0.1f + i * 0.3f);
        t.Add(s.Chord(Waveform.Triangle, "C4 G4 C5 E5", 1.2f, new Envelope(0.003f, 0.6f, 0.2f, 0.5f), 0.4f), 4.2f);
        return t.Finish();
    }

    // One string of a harp glissando: a short, pure pluck.
    private static float[] Glint(Synth s, string note) =>
        s.Tone(Waveform.Triangle, Notes.Frequency(note), 0.45f, new Envelope(0.003f, 0.22f, 0.2f, 0.2f), 0.3f);

    public static float[] Drum1(Synth s) => DrumBeat(s, 4.8f, 125f, "K.h.S.h.K.K.S.h.", fill: true);

    public static float[] Drum2(Synth s) => DrumBeat(s, 4.8f, 110f, "K..hS.hhK.K.S.hS", fill: false);

    public static float[] Drums(Synth s) => DrumBeat(s, 4.8f, 118f, "K.hhS.hKK.hhS.hh", fill: true);

    /// <summary>An upbeat groove the pet dances to; the stage plays it twice in a row.</summary>
    public static float[] Dance(Synth s) => Groove(s, 4.8f, 125f,
        "C5:0.5 R:0.5 E5:0.5 G5:0.5 R:0.5 G5:0.5 A5:0.5 G5:0.5 F5:0.5 R:0.5 A5:0.5 C6:1 A5:0.5 G5:1 R:2",
        "C3:1 C3:0.5 C4:0.5 C3:1 G2:1 F2:1 F2:0.5 F3:0.5 G2:1 G2:1 C3:2");

    public static float[] Dance1(Synth s) => Groove(s, 6.0f, 120f,
        "G5:0.5 G5:0.5 A5:0.5 B5:0.5 D6:1 B5:1 A5:0.5 G5:0.5 E5:1 D5:1 R:1 " +
        "G5:0.5 A5:0.5 B5:1 A5:0.5 G5:0.5 G5:1",
        "G2:1 G3:1 E2:1 E3:1 C3:1 C3:1 D3:1 D3:1 G2:1 G3:1 D3:1 G2:1");

    /// <summary>A salsa figure: clave, a syncopated piano pattern and a walking bass.</summary>
    public static float[] Dance2(Synth s)
    {
        const float tempo = 180f;
        var t = new Track(s, 6.0f);
        float beat = SoundKit.Beats(1f, tempo);
        // Clave hits in beats within an eight-beat figure. On the second pass the hit at 1.5 falls
        // on beat 9.5, about 3.17 seconds in.
        float[] clave = [0f, 1.5f, 3f, 5f, 6f];
        for (int bar = 0; bar < 2; bar++)
            foreach (float c in clave) t.Add(SoundKit.Block(s, 1500f, 0.4f), (bar * 8 + c) * beat);
        var keys = new Instrument(Waveform.Triangle, new Envelope(0.004f, 0.15f, 0.3f, 0.05f), 0.3f);
        const string montuno = "C5+E5:0.5 G5:0.5 C5+E5:0.5 R:0.5 G5+B5:0.5 D5:0.5 R:0.5 G5+B5:0.5 ";
        t.Add(s.Melody(montuno + montuno, tempo, keys));
        var bass = new Instrument(Waveform.Triangle, new Envelope(0.005f, 0.15f, 0.5f, 0.05f), 0.4f);
        // The trailing space matters, because the string is joined to itself and the last token
        // would otherwise run into the first.
        const string walk = "C3:1.5 G2:1.5 C3:1 G2:1.5 D3:1.5 G2:1 ";
        t.Add(s.Melody(walk + walk, tempo, bass));
        // The figure ends on a held chord and a last clave.
        t.Add(s.Chord(Waveform.Triangle, "C3 C5 E5 G5", 0.6f, new Envelope(0.004f, 0.3f, 0.3f, 0.2f), 0.45f), 16f * beat);
        t.Add(SoundKit.Block(s, 1500f, 0.4f), 16f * beat);
        return t.Finish();
    }

    // ----- shared shapes -----

    /// <summary>
    /// A drum pattern of sixteen steps (K kick, S snare, h hat, anything else a rest) played at a
    /// tempo until the clip is full, with an optional roll of snares at the end.
    /// </summary>
    private static float[] DrumBeat(Synth s, float seconds, float tempo, string pattern, bool fill)
    {
        var t = new Track(s, seconds);
        float step = SoundKit.Beats(0.25f, tempo);
        float[] kick = SoundKit.Kick(s), snare = SoundKit.Snare(s), hat = SoundKit.Hat(s);
        // A step is a quarter of a beat, and the cast drops a last part step. At 125 beats a
        // minute a step is 0.12 seconds, giving 40 steps; at 110 it gives 35.2, so 35.
        int steps = (int)(seconds / step);
        int fillFrom = fill ? steps - 8 : steps;
        for (int i = 0; i < steps; i++)
        {
            float at = i * step;
            // The roll replaces the pattern for the last eight steps. With 40 steps it starts at
            // step 32, and the factor climbs from 0.5 by 0.0625 a step to 0.9375.
            if (i >= fillFrom) { t.Add(snare, at, 0.5f + 0.5f * (i - fillFrom) / 8f); continue; }
            switch (pattern[i % pattern.Length])
            {
                case 'K': t.Add(kick, at); break;
                case 'S': t.Add(snare, at); break;
                case 'h': t.Add(hat, at); break;
            }
        }
        return t.Finish();
    }

    private static float[] Groove(Synth s, float seconds, float tempo, string melody, string bassLine)
    {
        var t = new Track(s, seconds);
        var lead = new Instrument(Waveform.Square, new Envelope(0.005f, 0.1f, 0.45f, 0.05f), 0.16f);
        var tune = s.Melody(melody, tempo, lead);
        s.LowPass(tune, 3500f);
        t.Add(tune);
        t.Add(s.Melody(bassLine, tempo, new Instrument(Waveform.Triangle, new Envelope(0.005f, 0.12f, 0.5f, 0.05f), 0.4f)));
        float beat = SoundKit.Beats(1f, tempo);
        float[] kick = SoundKit.Kick(s, 0.7f), clap = SoundKit.Clap(s, 0.35f), hat = SoundKit.Hat(s, 0.15f);
        // Drums run for as long as a beat starts before the clip's end, whatever the scores hold.
        // Six seconds at 120 give beats 0 to 11, with claps on the odd ones.
        for (int b = 0; b * beat < seconds; b++)
        {
            t.Add(kick, b * beat);
            if (b % 2 == 1) t.Add(clap, b * beat);
            t.Add(hat, (b + 0.5f) * beat);
        }
        return t.Finish();
    }

    /// <summary>The same score moved by whole semitones (only plain note names are moved; rests stay).</summary>
    internal static string Transpose(string score, int semitones)
    {
        var tokens = score.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        for (int i = 0; i < tokens.Length; i++)
        {
            string token = tokens[i];
            int colon = token.IndexOf(':');
            string notes = colon < 0 ? token : token[..colon];
            string beats = colon < 0 ? "" : token[colon..];
            // A rest keeps its whole token, length included, so the notes after it stay in time.
            if (notes == "R") continue;
            string[] parts = notes.Split('+');
            for (int p = 0; p < parts.Length; p++)
                if (Notes.TryMidi(parts[p], out int midi)) parts[p] = NoteName(midi + semitones);
            tokens[i] = string.Join('+', parts) + beats;
        }
        return string.Join(' ', tokens);
    }

    private static readonly string[] SemitoneNames = ["C", "C#", "D", "D#", "E", "F", "F#", "G", "G#", "A", "A#", "B"];

    /// <summary>
    /// Has to number octaves as Notes.TryMidi does, or transposed scores would land in the wrong
    /// one. 61 gives index 1 and octave 61 / 12 - 1 = 4, so C#4. Black keys come out as sharps,
    /// even when the score wrote a flat.
    /// </summary>
    private static string NoteName(int midi) =>
        SemitoneNames[((midi % 12) + 12) % 12] + (midi / 12 - 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
}
