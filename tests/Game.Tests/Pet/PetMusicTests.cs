/*
 * Checks when the background music stops and comes back as the pet performs or the voice recorder
 * runs, and which clip the pet's voice plays meanwhile. Each test builds a room with a sound
 * manager, steps one frame so that the music is running, then starts a show or a take and steps
 * through time. Shows and takes stop the music at once, while a plain instrument leaves it on. A
 * show gives it back at its applause or on a second press, and a take gives it back once its
 * play-back ends.
 */
using Oralie.Engine;
using Oralie.Game.Pet;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Pet;

/// <summary>What the pet's shows, their reward and the voice recorder do to the background music and the pet's voice.</summary>
public sealed class PetMusicTests
{
    /// <summary>
    /// Looks the handler up by name so that it can be a column of test data. GetMethod finds public
    /// methods only, and a misspelt name gives null and fails the test here.
    /// </summary>
    private static void Press(Character pet, string handler) => typeof(Character).GetMethod(handler)!.Invoke(pet, null);

    [Theory]
    [InlineData("On_Piano", Constants.PIANO, "piano", 0.1f)]
    [InlineData("On_Drum1", "Drum1", "drum1", 0.1f)]
    [InlineData("On_Drum2", "Drum2", "drum2", 0.1f)]
    [InlineData("On_Dance1", Constants.DANCE_1, "dance1", 0.3f)]
    [InlineData("On_Dance2", Constants.DANCE_2, "dance2", 0f)]
    public void A_show_stops_the_music_plays_its_clip_after_its_delay_and_pressed_again_brings_the_music_back(
        string handler, string state, string clip, float delay)
    {
        using var pet = new PetGame(baby: false, music: true);
        pet.Game.Step();
        Assert.True(pet.Music.IsPlaying);
        var voice = pet.Adult.audioSource;
        var expected = PetGame.LibraryClip(clip);

        Press(pet.Adult, handler);
        Assert.False(pet.Music.IsPlaying);
        // A delay of zero has no moment before the clip to look at. With 0.3 s the first look is
        // at 0.25 s and the next at 0.35 s, one on each side of the start.
        if (delay > 0f)
        {
            pet.Game.StepSeconds(delay - 0.05f);
            Assert.NotSame(expected, voice.Clip);
        }
        pet.Game.StepSeconds(0.1f);
        Assert.Same(expected, voice.Clip);
        Assert.True(voice.IsPlaying);
        pet.Settle();
        Assert.Equal(state, pet.State);

        // The same handler works as a switch: the second press ends the show, silences the voice
        // and restarts the music without waiting for applause.
        Press(pet.Adult, handler);
        pet.Settle();
        Assert.Equal(Constants.IDLE, pet.State);
        Assert.False(voice.IsPlaying);
        Assert.True(pet.Music.IsPlaying);
    }

    [Fact]
    public void A_plain_instrument_leaves_the_music_on_and_its_end_brings_applause()
    {
        using var pet = new PetGame(baby: false, music: true);
        pet.Game.Step();
        pet.Adult.On_Guitar();
        pet.Settle();
        Assert.Equal(Constants.GUITAR, pet.State);
        Assert.True(pet.Music.IsPlaying);

        // The guitar puts no clip of its own on the voice, so the first clip to appear there must
        // be the applause.
        Assert.True(pet.Game.StepUntil(() => pet.Adult.audioSource.Clip != null, 3000));
        Assert.Same(PetGame.LibraryClip("applause"), pet.Adult.audioSource.Clip);
        Assert.True(pet.Music.IsPlaying);
    }

    [Fact]
    public void The_end_of_a_show_claps_and_turns_the_music_back_on()
    {
        using var pet = new PetGame(baby: false, music: true);
        pet.Game.Step();
        pet.Adult.On_Drum2();
        pet.Settle();
        Assert.False(pet.Music.IsPlaying);

        var applause = PetGame.LibraryClip("applause");
        Assert.True(pet.Game.StepUntil(() => pet.Adult.audioSource.Clip == applause, 3000));
        Assert.True(pet.Adult.audioSource.IsPlaying);
        Assert.True(pet.Music.IsPlaying);
        // The applause comes while the drum state is still playing, so the music is back before
        // the pet rests.
        Assert.Equal("Drum2", pet.State);
    }

    [Fact]
    public void The_music_stays_off_from_the_start_of_a_take_to_the_end_of_its_play_back()
    {
        var microphone = new FakeMicrophone(t => (float)Math.Sin(t * 900.0));
        // The microphone has to be in place before the scene loads, which is when the recorder is
        // created.
        using var pet = new PetGame(baby: false, recorder: true, music: true, before: g => Microphone.Use(g.Runtime, microphone));
        pet.Game.Step();
        var recorder = VoiceRecording.Live!;
        Assert.True(pet.Music.IsPlaying);

        recorder.StartRecording();
        Assert.False(pet.Music.IsPlaying);
        pet.Game.StepSeconds(2f);
        recorder.StopRecording();
        Assert.False(pet.Music.IsPlaying);

        // Play-back does not start in the same frame as the stop. The music must stay off through
        // that gap as well as during the play-back.
        pet.Game.StepSeconds(0.55f);
        Assert.True(recorder.isPlaying);
        Assert.False(pet.Music.IsPlaying);

        Assert.True(pet.Game.StepUntil(() => !recorder.isPlaying, 600));
        Assert.True(pet.Music.IsPlaying);
    }

    [Fact]
    public void An_aborted_take_leaves_the_music_off()
    {
        var microphone = new FakeMicrophone(t => (float)Math.Sin(t * 900.0));
        using var pet = new PetGame(baby: false, recorder: true, music: true, before: g => Microphone.Use(g.Runtime, microphone));
        pet.Game.Step();
        var recorder = VoiceRecording.Live!;

        recorder.StartRecording();
        pet.Game.StepSeconds(1f);
        recorder.AbortAll();
        // Three seconds is well past the 0.55 s within which a stopped take starts to play, so a
        // play-back that survived the abort would have begun, and its end could have brought the
        // music back.
        pet.Game.StepSeconds(3f);

        Assert.False(recorder.isPlaying);
        Assert.False(pet.Music.IsPlaying);
    }
}
