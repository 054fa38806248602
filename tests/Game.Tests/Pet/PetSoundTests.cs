/*
 * Checks the rules for the pet's single voice and for the weight of its eating layer.
 * PlayCharacterSound takes a clip and a delay, and at most one clip waits at a time: a newer one
 * replaces it, and PlayAnimation drops it and stops the voice. ChangeLayerState starts a fade that
 * moves a little each frame, so those tests count frames or read the weight in the middle. Each
 * test has a fresh game from the field below.
 */
using Oralie.Engine;
using Oralie.Game.Content.Pet;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Pet;

/// <summary>The pet's voice clips and the eating layer's fade.</summary>
public sealed class PetSoundTests : IDisposable
{
    private readonly PetGame _pet = new(baby: false);
    private AudioSource Voice => _pet.Adult.audioSource;

    /// <summary>
    /// Three seconds of one channel at 44100 Hz, longer than the waits in these tests, so a clip
    /// that has started is still playing when it is checked.
    /// </summary>
    private static AudioClip Clip(string name) => AudioClip.Create(name, 44100 * 3, 1, 44100);

    public void Dispose() => _pet.Dispose();

    [Fact]
    public void A_new_clip_replaces_one_still_waiting_for_its_delay()
    {
        var first = Clip("first");
        var second = Clip("second");
        _pet.Adult.PlayCharacterSound(first, 1f);
        _pet.Adult.PlayCharacterSound(second, 0.5f);

        _pet.Game.StepSeconds(0.6f);
        Assert.Same(second, Voice.Clip);
        // At 1.2 s the first clip's delay of 1 s is over as well, so it would have taken the voice
        // by now had it not been dropped.
        _pet.Game.StepSeconds(0.6f);
        Assert.Same(second, Voice.Clip);
        Assert.True(Voice.IsPlaying);
    }

    [Fact]
    public void Two_clips_in_one_frame_leave_only_the_second_sounding()
    {
        var second = Clip("second");
        _pet.Adult.PlayCharacterSound(Clip("first"), 0f);
        _pet.Adult.PlayCharacterSound(second, 0f);
        _pet.Game.Step();
        Assert.Same(second, Voice.Clip);
        Assert.True(Voice.IsPlaying);
    }

    [Fact]
    public void With_sound_off_a_clip_neither_plays_nor_cancels_one_waiting()
    {
        var waiting = Clip("waiting");
        _pet.Adult.PlayCharacterSound(waiting, 0.5f);
        // The sound goes off only after the first clip was accepted. The muted call must return
        // before it touches the waiting clip, which then still starts at 0.5 s.
        _pet.Game.Prefs.SetInt(Constants.SOUND, 0);
        _pet.Adult.PlayCharacterSound(Clip("muted"), 0f);
        _pet.Game.StepSeconds(0.6f);
        Assert.Same(waiting, Voice.Clip);
    }

    /// <summary>
    /// The name decides, and case counts: "sleep" plays once while "Sleep" loops.
    /// </summary>
    [Theory]
    [InlineData("Sleep", true)]
    [InlineData("sleep", false)]
    [InlineData("headStars", false)]
    public void Only_the_clip_named_Sleep_loops_until_the_voice_is_stopped(string name, bool loops)
    {
        _pet.Adult.PlayCharacterSound(Clip(name), 0f);
        _pet.Game.Step();
        Assert.Equal(loops, Voice.Loop);
        Assert.True(Voice.IsPlaying);

        // The stop works within the call, so no frame is stepped before the checks. The loop flag
        // is cleared too, or the next clip would inherit it.
        _pet.Adult.PlayAnimation(Constants.HAPPY);
        Assert.False(Voice.Loop);
        Assert.False(Voice.IsPlaying);
    }

    [Fact]
    public void Playing_an_animation_silences_the_voice_and_a_clip_still_waiting()
    {
        var waiting = Clip("waiting");
        _pet.Adult.PlayCharacterSound(waiting, 0.3f);
        // Even a change to the state the pet is already in cancels the wait, and the clip never
        // reaches the voice.
        _pet.Adult.PlayAnimation(Constants.IDLE);
        _pet.Game.StepSeconds(0.5f);
        Assert.Null(Voice.Clip);
        Assert.False(Voice.IsPlaying);
    }

    [Fact]
    public void The_eating_layer_fades_in_over_about_21_frames_and_out_over_about_11()
    {
        var anim = _pet.Adult.anim;
        // Counts steps until the weight is exactly the target, which requires the fade to end on 0
        // or 1 itself. If that takes more than 60 frames the result is -1, which lies outside both
        // expected ranges.
        int Frames(float target)
        {
            for (int frame = 1; frame <= 60; frame++)
            {
                _pet.Game.Step();
                if (anim.GetLayerWeight(PetStateMachine.EatingLayerIndex) == target) return frame;
            }
            return -1;
        }

        _pet.Adult.ChangeLayerState(true);
        Assert.InRange(Frames(1f), 20, 21);
        _pet.Adult.ChangeLayerState(false);
        Assert.InRange(Frames(0f), 10, 11);
    }

    [Fact]
    public void Fading_in_during_a_fade_out_starts_again_from_nothing()
    {
        var anim = _pet.Adult.anim;
        _pet.Adult.ChangeLayerState(true);
        _pet.Game.Step(30);
        _pet.Adult.ChangeLayerState(false);
        // Three frames into a fade of about 11 leave the weight near 0.7, clearly between the two
        // ends.
        _pet.Game.Step(3);
        Assert.InRange(anim.GetLayerWeight(PetStateMachine.EatingLayerIndex), 0.5f, 0.95f);

        _pet.Adult.ChangeLayerState(true);
        _pet.Game.Step();
        // The new fade does not go on from about 0.7: it drops to 0 first, and the 25 frames after
        // that are enough for the whole way up.
        Assert.Equal(0f, anim.GetLayerWeight(PetStateMachine.EatingLayerIndex));
        _pet.Game.Step(25);
        Assert.Equal(1f, anim.GetLayerWeight(PetStateMachine.EatingLayerIndex));
    }
}
