/*
 * Runs VoiceRecording from start to playback against a fake microphone whose samples encode the
 * time they were spoken. The constructor builds a PetGame with a recorder and plugs the microphone
 * into its runtime, and the tests reach the recorder through VoiceRecording.Live. A take goes
 * through StartRecording, stepped game time and StopRecording, after which playback begins and
 * ends only as the game is stepped further. Other tests cover the time limit, a wrapped capture,
 * refusal, abort and missing sound.
 */
using Oralie.Engine;
using Oralie.Game.Pet;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Pet;

/// <summary>
/// xUnit makes a new instance for each test, so the constructor and Dispose give each one its own
/// game and microphone.
/// </summary>
public sealed class VoiceRecordingTests : IDisposable
{
    /// <summary>A voice whose pitch says when it was spoken: seconds since the take began are readable from any sample.</summary>
    private static float Signal(double seconds) => (float)(0.1 + seconds / 100.0);

    private readonly FakeMicrophone _microphone = new(Signal);
    private readonly PetGame _pet;

    public VoiceRecordingTests()
    {
        _pet = new PetGame(baby: false, recorder: true, before: g => Microphone.Use(g.Runtime, _microphone));
    }

    public void Dispose() => _pet.Dispose();

    private VoiceRecording Recorder => VoiceRecording.Live!;

    [Fact]
    public void A_two_second_take_is_played_back_higher_half_a_second_later_and_ends_in_Idle()
    {
        Recorder.StartRecording();
        _pet.Settle();
        Assert.True(Recorder.isRecording);
        Assert.Equal(Constants.LISTEN, _pet.State);

        // Settle has already used up part of the take, and the 12 frames taken off here make up
        // for it, so that the whole recording lasts about 2 seconds.
        _pet.Game.StepSeconds(2f - 12f / 60f);
        Recorder.StopRecording();
        var take = Recorder.voiceAudioClip!;
        Assert.Equal(VoiceRecording.TakeName, take.Name);
        Assert.Equal(1, take.Channels);
        Assert.Equal(VoiceRecording.Frequency, take.Frequency);
        // The 800 samples of slack are about 18 ms, a little more than one frame of 735 samples at
        // 60 frames a second.
        Assert.InRange(take.Samples, 2 * 44100 - 800, 2 * 44100 + 800);
        // Between the stop and the playback half a second later neither flag is set.
        Assert.False(Recorder.isRecording);
        Assert.False(Recorder.isPlaying);

        _pet.Game.StepSeconds(0.52f);
        Assert.True(Recorder.isPlaying);
        Assert.Equal(1.7f, Recorder.voiceAudioSource!.Pitch);
        _pet.Settle();
        Assert.Equal(Constants.TALK, _pet.State);

        // At pitch 1.7 a take plays in about 0.59 of its length. For 2 s this gives 1.16 + 0.35 =
        // 1.51 s after playback began. The two steps below land on either side of that moment.
        float ends = take.Length * 0.58f + 0.35f;
        _pet.Game.StepSeconds(ends - 0.3f);
        Assert.True(Recorder.isPlaying);
        _pet.Game.StepSeconds(0.2f);
        Assert.False(Recorder.isPlaying);
        Assert.Equal(1f, Recorder.voiceAudioSource.Pitch);
        _pet.Settle();
        Assert.Equal(Constants.IDLE, _pet.State);
    }

    [Fact]
    public void A_take_that_runs_to_the_30_s_limit_keeps_all_its_sound()
    {
        Recorder.StartRecording();
        _pet.Game.StepSeconds(30.1f);
        // Nobody called StopRecording: the limit itself ended the take.
        Assert.False(Recorder.isRecording);

        var take = Recorder.voiceAudioClip!;
        Assert.InRange(take.Length, 29.95f, 30.05f);
        var data = take.Data;
        // The take starts at the beginning and ends at the end: nothing was lost to a wrap.
        Assert.InRange(data[0], 0.099f, 0.101f);
        // At 30 s the signal is 0.1 + 0.3 = 0.4. A capture that had wrapped would hold late sound
        // at the front, and the first sample would no longer be near 0.1.
        Assert.InRange(data[^1], 0.1f + 29.9f / 100f, 0.1f + 30.05f / 100f);
    }

    [Fact]
    public void A_capture_that_did_wrap_is_unrolled_to_end_at_the_write_position()
    {
        // A ring of seven samples with the write position at 3: indexes 3 to 6 hold the oldest
        // sound (1 to 4) and indexes 0 to 2 the newest (5 to 7). Unrolling joins the two parts in
        // that order. Without a wrap only the first three samples are sound, and at position 0
        // there is none, hence null.
        var capture = AudioClip.FromSamples("capture", new float[] { 5, 6, 7, 1, 2, 3, 4 }, 1, VoiceRecording.Frequency);
        var take = VoiceRecording.Cut(capture, 3, wrapped: true)!;
        Assert.Equal(new float[] { 1, 2, 3, 4, 5, 6, 7 }, take.Data.ToArray());
        Assert.Equal(new float[] { 5, 6, 7 }, VoiceRecording.Cut(capture, 3, wrapped: false)!.Data.ToArray());
        Assert.Null(VoiceRecording.Cut(capture, 0, wrapped: false));
    }

    [Fact]
    public void A_start_while_the_pet_is_busy_is_refused()
    {
        _pet.Adult.On_Guitar();
        _pet.Settle();
        Recorder.StartRecording();
        Assert.False(Recorder.isRecording);
        // The refusal comes before the microphone is opened, so no capture is left running.
        Assert.False(_microphone.IsRecording(null));
    }

    [Fact]
    public void Aborting_a_take_plays_nothing_back_and_sends_the_pet_no_further_trigger()
    {
        Recorder.StartRecording();
        _pet.Game.StepSeconds(1f);
        Recorder.AbortAll();
        _pet.Game.StepSeconds(3f);
        Assert.False(Recorder.isRecording);
        Assert.False(Recorder.isPlaying);
        // LISTEN after three seconds is the proof that no trigger was sent; a take that ends
        // normally brings the pet back to IDLE.
        Assert.Equal(Constants.LISTEN, _pet.State);
    }

    [Fact]
    public void Without_a_microphone_the_pet_says_it_cannot_hear()
    {
        _microphone.Unplug();
        _pet.Game.Step();
        Recorder.StartRecording();
        _pet.Game.Step();
        Assert.False(Recorder.isRecording);
        Assert.Equal(Constants.IDLE, _pet.State);
        Assert.True(_pet.Game.Logged("can't hear you"));
    }

    [Fact]
    public void A_take_stopped_before_any_sound_arrived_ends_quietly()
    {
        Recorder.StartRecording();
        // Start and stop fall in the same frame, with no step in which samples could arrive.
        Recorder.StopRecording();
        _pet.Game.StepSeconds(1f);
        Assert.False(Recorder.isRecording);
        Assert.False(Recorder.isPlaying);
        _pet.Settle();
        // Unlike an abort, an empty take still sends the pet back to IDLE.
        Assert.Equal(Constants.IDLE, _pet.State);
    }
}
