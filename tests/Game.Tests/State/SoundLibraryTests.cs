/*
 * Checks the sound clips that SoundLibrary makes on request, by field name: their list, names,
 * levels, lengths and repeatability. The tests read from one shared library, so a clip already
 * made there is reused by later tests. Those about making and reusing clips create a library of
 * their own, since the shared one may already hold the clip. The length limits come in pairs of
 * purposes: some sounds must outlast the sequences that wait on them, others must stay short.
 */
using Oralie.Engine;
using Oralie.Game.Content.Sound;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.State;

public sealed class SoundLibraryTests
{
    private static readonly SoundLibrary Library = SoundLibrary.Shared;

    /// <summary>
    /// Turns the field list into theory data, so a newly added field is tested without a new row.
    /// </summary>
    public static TheoryData<string> AllFields() => [.. SoundLibrary.Fields];

    [Fact]
    public void The_library_has_the_83_fields_in_declaration_order()
    {
        string[] fields = [.. SoundLibrary.Fields];

        Assert.Equal(83, fields.Length);
        Assert.Equal("applause", fields[0]);
        Assert.Equal("sleep", fields[27]);
        Assert.Equal("lightSwitch", fields[^1]);
        Assert.Equal(fields.Length, fields.Distinct().Count());
        // AudioManager keeps its own list of fields, which must match in both content and order.
        Assert.Equal(fields, AudioManager.Fields);
    }

    [Theory]
    [MemberData(nameof(AllFields))]
    public void Every_clip_is_a_clean_sound_of_sensible_length(string field)
    {
        AudioClip clip = Library.Get(field);

        Assert.Equal(1, clip.Channels);
        Assert.InRange(clip.Length, 0.05f, 40f);
        float peak = 0f;
        foreach (float sample in clip.Data)
        {
            Assert.True(float.IsFinite(sample));
            peak = MathF.Max(peak, MathF.Abs(sample));
        }
        // The lower bound catches a clip that is nearly silent, the upper one samples beyond full
        // scale.
        Assert.InRange(peak, 0.3f, 1f);
    }

    [Theory]
    [InlineData("sleep")]
    [InlineData("babySleep")]
    public void The_sleeping_clips_are_named_Sleep_and_meet_themselves_quietly(string field)
    {
        AudioClip clip = Library.Get(field);

        Assert.Equal("Sleep", clip.Name);
        // Samples near zero at both ends let the clip follow itself without an audible click.
        Assert.True(MathF.Abs(clip.Data[0]) < 0.01f && MathF.Abs(clip.Data[^1]) < 0.01f);
    }

    [Fact]
    public void Only_the_sleeping_clips_are_named_Sleep()
    {
        Assert.Equal(["babySleep", "sleep"], SoundLibrary.Fields.Where(f => Library.Get(f).Name == "Sleep").Order());
    }

    [Theory]
    // The rooms wait for a clip's length less a margin (a few seconds of activity must remain),
    // or for fixed times inside the clip: 3 s of the fart, 4.1 s of the jellyfish's sting.
    [InlineData("abs", 2.2f)]
    [InlineData("weights", 2.3f)]
    [InlineData("backFlip", 0.6f)]
    [InlineData("harp", 2.3f)]
    [InlineData("dance", 2.25f)]
    [InlineData("fart", 3.2f)]
    [InlineData("jellyFish", 4.1f)]
    public void Activity_clips_outlast_what_their_sequences_take_off(string field, float atLeast)
    {
        Assert.True(Library.Get(field).Length >= atLeast);
    }

    [Theory]
    [InlineData("buttonClick", 0.2f)]
    [InlineData("lightSwitch", 0.3f)]
    [InlineData("hey", 1f)]
    [InlineData("slap", 1f)]
    public void Taps_and_switches_are_short(string field, float atMost)
    {
        Assert.True(Library.Get(field).Length <= atMost);
    }

    [Fact]
    public void A_clip_sounds_the_same_whenever_it_is_made()
    {
        AudioClip shared = Library.Get("tickling");
        AudioClip fresh = new SoundLibrary().Get("tickling");

        Assert.NotSame(shared, fresh);
        // Samples are compared exactly, so making a clip must not draw on the clock or on unseeded
        // chance.
        Assert.True(shared.Data.SequenceEqual(fresh.Data));
    }

    [Fact]
    public void A_clip_is_made_once_and_then_reused()
    {
        var library = new SoundLibrary();
        Assert.False(library.IsBuilt("hey"));

        AudioClip first = library.Get("hey");

        Assert.True(library.IsBuilt("hey"));
        Assert.Same(first, library.Get("hey"));
    }

    [Fact]
    public void The_room_tune_is_a_loop_of_whole_bars()
    {
        AudioClip music = Library.Get("backgroundMusic");
        // Four beats at 112 a minute last about 2.14 s, so 16 bars come to about 34.3 s.
        float bar = SoundKit.Beats(4f, 112f);

        Assert.Equal(16 * bar, music.Length, 2);
        Assert.True(music.Length > 20f);
    }

    [Fact]
    public void Transposing_moves_notes_and_keeps_rests_and_lengths()
    {
        // Twelve semitones down is one octave: the octave digit drops by one in single notes and
        // in both notes of a chord, while R and the lengths after the colons stay.
        Assert.Equal("C4:0.5 R:1 E4+G4:2 A#3", MusicSounds.Transpose("C5:0.5 R:1 E5+G5:2 A#4", -12));
    }
}
