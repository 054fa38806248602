/*
 * Checks how AudioSource and its voices keep time when nothing is heard. A test creates sources in
 * an AudioTestScene, steps the game once before playing them, then steps by known amounts and
 * compares Time, IsPlaying and the audio system's Voices. A source has at most one main voice,
 * which Time reports, plus any number of overlapping one-shots. Quarter-second steps are used
 * because they add up exactly in binary, so clip ends fall on a known frame.
 */
using System.Collections;
using Xunit;

namespace Oralie.Engine.Tests.Audio;

/// <summary>Playback time with no sound device: the timing sequences and game code rely on.</summary>
public sealed class AudioPlaybackTests : IDisposable
{
    private readonly AudioTestScene _scene = new();

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// Two steps make 0.5 s of real time. Scaled sources get 0.5 * timeScale * pitch and unscaled
    /// ones 0.5 * pitch: pitch 1.7 gives 0.85 either at time scale 1 or on the unscaled clock.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, AudioTimeMode.Scaled, 0.5f)]
    [InlineData(1.7f, 1f, AudioTimeMode.Scaled, 0.85f)]   // the voice play-back's pitch
    [InlineData(0.5f, 1f, AudioTimeMode.Scaled, 0.25f)]
    [InlineData(1f, 0.5f, AudioTimeMode.Scaled, 0.25f)]
    [InlineData(2f, 0.5f, AudioTimeMode.Scaled, 0.5f)]
    [InlineData(1f, 0f, AudioTimeMode.Scaled, 0f)]        // a paused game holds its sounds
    [InlineData(1f, 0f, AudioTimeMode.Unscaled, 0.5f)]
    [InlineData(1.7f, 0.5f, AudioTimeMode.Unscaled, 0.85f)]
    public void Time_advances_by_the_sources_clock_times_the_pitch(float pitch, float timeScale, AudioTimeMode mode, float expected)
    {
        var source = _scene.Source("s", _scene.FourSeconds, s => { s.Pitch = pitch; s.TimeMode = mode; });
        _scene.Game.Step();
        Time.TimeScale = timeScale;
        source.Play();
        _scene.Game.Step(2, 0.25f);
        Assert.Equal(expected, source.Time, 4);
        Assert.True(source.IsPlaying);
    }

    /// <summary>
    /// The default step is 1/60 s, so half a second takes 30 frames; time scale 0.5 doubles that
    /// and pitch 2 halves it. Clip and wait must round to the same frame, or game code chained to a
    /// sound would run a frame early or late.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 30)]
    [InlineData(1f, 0.5f, 60)]
    [InlineData(2f, 1f, 15)]
    public void A_sequence_waiting_for_the_clips_length_resumes_on_the_frame_the_clip_ends(float pitch, float timeScale, int frames)
    {
        var source = _scene.Source("s", _scene.HalfSecond, s => s.Pitch = pitch);
        var waiter = source.GameObject.AddComponent<Waiter>();
        var device = new RecordingAudioDevice();
        _scene.Audio.Device = device;
        _scene.Game.Step();
        Time.TimeScale = timeScale;
        int stoppedOn = -1;
        int started = Time.FrameCount;
        // The wait runs on scaled time, so only pitch is divided out; dividing by the time scale
        // as well would count it twice.
        waiter.Run(source, _scene.HalfSecond.Length / pitch);
        _scene.Game.StepUntil(() =>
        {
            // Keeps only the first frame on which the source is found stopped.
            if (stoppedOn < 0 && !source.IsPlaying) stoppedOn = Time.FrameCount;
            return waiter.ResumedOn > 0;
        });
        Assert.Equal(started + frames, waiter.ResumedOn);
        // The voice has to be advanced before sequences resume within a frame; in the other order
        // the waiter would still see the clip playing.
        Assert.False(waiter.PlayingWhenResumed);
        Assert.Equal(waiter.ResumedOn, stoppedOn);
        Assert.Equal("stop 1", device.Events[^1]);
    }

    /// <summary>
    /// Starts the clip and the wait from one sequence, then notes the frame it resumes on and
    /// whether the source still plays at that moment.
    /// </summary>
    private sealed class Waiter : Behaviour
    {
        public int ResumedOn { get; private set; }
        public bool PlayingWhenResumed { get; private set; }

        public void Run(AudioSource source, float seconds) => StartSequence(Wait(source, seconds));

        private IEnumerator Wait(AudioSource source, float seconds)
        {
            source.Play();
            yield return new WaitSeconds(seconds);
            ResumedOn = Time.FrameCount;
            PlayingWhenResumed = source.IsPlaying;
        }
    }

    [Fact]
    public void One_shots_overlap_each_other_and_the_main_clip_and_Stop_ends_them_all()
    {
        var source = _scene.Source("s", _scene.FourSeconds);
        _scene.Game.Step();
        source.Play();
        source.PlayOneShot(_scene.OneSecond);
        _scene.Game.Step(1, 0.25f);
        source.PlayOneShot(_scene.OneSecond, 0.5f);
        _scene.Game.Step(1, 0.25f);

        var voices = _scene.Audio.Voices.ToArray();
        Assert.Equal(3, voices.Length);
        // Voices are listed in starting order, with the main voice first.
        Assert.Equal(new[] { false, true, true }, voices.Select(v => v.OneShot));
        Assert.Equal(new[] { 0.5, 0.5, 0.25 }, voices.Select(v => Math.Round(v.Position, 4)));
        Assert.Equal(0.5f, source.Time, 4); // the main voice's time only

        _scene.Game.Step(3, 0.25f); // the first one-shot ends at 1 s, the second is at 1 s too
        // Reaching the length exactly counts as ended, so only the four-second main voice is left,
        // at 1.25 s.
        Assert.Single(_scene.Audio.Voices.ToArray());
        source.PlayOneShot(_scene.OneSecond);
        source.Stop();
        Assert.False(source.IsPlaying);
        Assert.True(_scene.Audio.Voices.IsEmpty);
    }

    [Fact]
    public void One_shots_keep_the_source_playing_but_never_loop()
    {
        // The source has no clip of its own, so the one-shot is its only voice. Loop is on to show
        // that a one-shot ignores it.
        var source = _scene.Source("s", init: s => s.Loop = true);
        _scene.Game.Step();
        source.PlayOneShot(_scene.HalfSecond);
        Assert.True(source.IsPlaying);
        // There is no main voice, so Time stays 0 while IsPlaying is true.
        Assert.Equal(0f, source.Time);
        _scene.Game.Step(2, 0.25f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_looping_clip_wraps_even_across_a_long_frame_and_ends_only_when_stopped()
    {
        var source = _scene.Source("s", _scene.OneSecond, s => { s.Loop = true; s.TimeMode = AudioTimeMode.Unscaled; });
        _scene.Game.Step();
        source.Play();
        _scene.Game.Step(5, 0.25f);
        // 1.25 s into a one-second loop is 0.25.
        Assert.Equal(0.25f, source.Time, 4);
        _scene.Game.Step(1, 2.5f); // longer than the clip
        // 0.25 + 2.5 = 2.75, which leaves 0.75 after two whole laps are taken off. Subtracting the
        // length just once would leave a position past the end.
        Assert.Equal(0.75f, source.Time, 4);
        Assert.True(source.IsPlaying);
        // Clearing Loop acts on the voice already playing: the next quarter second brings it to
        // 1.0, where it ends instead of wrapping, and Time goes back to 0.
        source.Loop = false;
        _scene.Game.Step(1, 0.25f);
        Assert.False(source.IsPlaying);
        Assert.Equal(0f, source.Time);
    }

    [Fact]
    public void Pause_holds_the_position_and_Play_or_UnPause_carry_on_from_it()
    {
        var source = _scene.Source("s", _scene.FourSeconds);
        _scene.Game.Step();
        source.Play();
        _scene.Game.Step(2, 0.25f);
        source.Pause();
        // A source's own pause makes IsPlaying false, unlike the listener's pause, which leaves it
        // true.
        Assert.False(source.IsPlaying);
        _scene.Game.Step(4, 0.25f);
        Assert.Equal(0.5f, source.Time, 4);
        source.UnPause();
        _scene.Game.Step(1, 0.25f);
        // The second spent paused is not made up: 0.5 + 0.25.
        Assert.Equal(0.75f, source.Time, 4);
        source.Pause();
        source.Play(); // resumes, does not restart
        Assert.Equal(0.75f, source.Time, 4);
        source.Play(); // while playing: from the start
        Assert.Equal(0f, source.Time);
    }

    [Fact]
    public void The_listener_pause_holds_every_source_but_those_that_ignore_it()
    {
        var music = _scene.Source("music", _scene.FourSeconds);
        var menu = _scene.Source("menu", _scene.FourSeconds, s => s.IgnoreListenerPause = true);
        _scene.Game.Step();
        music.Play();
        menu.Play();
        AudioListener.Pause = true;
        _scene.Game.Step(2, 0.25f);
        Assert.Equal(0f, music.Time);
        Assert.Equal(0.5f, menu.Time, 4);
        Assert.True(music.IsPlaying); // held, not stopped: a music switch does not restart it
        // Voice 0 belongs to music, which was played first.
        Assert.True(_scene.Audio.Voices[0].Paused);
        Assert.Equal(0f, _scene.Audio.Voices[0].Rate);

        var late = _scene.Source("late", _scene.OneSecond);
        _scene.Game.Step();
        late.Play(); // started during the pause: waits for it to end
        _scene.Game.Step(1, 0.25f);
        Assert.Equal(0f, late.Time);

        AudioListener.Pause = false;
        _scene.Game.Step(1, 0.25f);
        Assert.Equal(0.25f, music.Time, 4);
        // Both have moved by just the one frame since the pause ended, whenever they were started.
        Assert.Equal(0.25f, late.Time, 4);
    }

    [Fact]
    public void Negative_pitch_plays_backwards_from_the_end()
    {
        // Playback begins at 1.0 and moves down, so one step gives 0.75 and three more reach 0,
        // which is the end for a backwards voice.
        var source = _scene.Source("s", _scene.OneSecond, s => s.Pitch = -1f);
        _scene.Game.Step();
        source.Play();
        _scene.Game.Step(1, 0.25f);
        Assert.Equal(0.75f, source.Time, 4);
        _scene.Game.Step(3, 0.25f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Setting_time_seeks_the_playing_voice_or_sets_the_next_start()
    {
        var source = _scene.Source("s", _scene.FourSeconds);
        _scene.Game.Step();
        // Nothing plays yet, so the value is kept and used as the starting position by Play.
        source.Time = 1.5f;
        source.Play();
        Assert.Equal(1.5f, source.Time, 4);
        _scene.Game.Step(1, 0.25f);
        source.Time = 3f;
        _scene.Game.Step(1, 0.25f);
        Assert.Equal(3.25f, source.Time, 4);
        source.Time = 99f; // clamped inside the clip
        // The clamp stops just short of the length. A position at the very end would count as
        // finished, and the source must go on playing here.
        Assert.InRange(source.Time, 3.99f, 4f);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void Giving_the_same_clip_keeps_it_playing_and_another_clip_stops_it()
    {
        var source = _scene.Source("music", _scene.FourSeconds);
        _scene.Game.Step();
        source.Play();
        _scene.Game.Step(1, 0.25f);
        // Assigning the clip already in use must do nothing, so code that sets its music again
        // does not interrupt it.
        source.Clip = _scene.FourSeconds;
        Assert.True(source.IsPlaying);
        Assert.Equal(0.25f, source.Time, 4);
        source.Clip = _scene.OneSecond;
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Disabling_or_destroying_stops_the_source_and_play_on_awake_starts_it_again()
    {
        var source = _scene.Source("s", _scene.FourSeconds, s => { s.PlayOnAwake = true; s.Loop = true; });
        _scene.Game.Step();
        // Play-on-awake has started the source by the end of the first step, with no call to Play.
        Assert.True(source.IsPlaying);
        source.GameObject.SetActive(false);
        Assert.False(source.IsPlaying);
        // Playing while the object is inactive logs a message and starts nothing; it does not
        // throw, and the request is not what starts the source later.
        source.Play();
        Assert.True(_scene.Game.Logged("Cannot play a disabled audio source"));
        Assert.False(source.IsPlaying);
        // Activation runs play-on-awake again from the beginning, not from where the source was
        // cut off.
        source.GameObject.SetActive(true);
        Assert.True(source.IsPlaying);
        Assert.Equal(0f, source.Time);

        Assert.Contains(source, _scene.Audio.Sources);
        EngineObject.Destroy(source.GameObject);
        // Destruction is checked after a step, by which time the source has left the list and its
        // looping voice is gone too.
        _scene.Game.Step();
        Assert.DoesNotContain(source, _scene.Audio.Sources);
        Assert.True(_scene.Audio.Voices.IsEmpty);
    }

    [Fact]
    public void Every_live_source_is_listed_with_its_object()
    {
        var a = _scene.Source("a");
        // Disabled, yet still listed: being in Sources depends on the source existing, not on
        // whether it can play. The order is that of creation.
        var b = _scene.Source("b", init: s => s.Enabled = false);
        _scene.Game.Step();
        Assert.Equal(new[] { "a", "b" }, _scene.Audio.Sources.Select(s => s.GameObject.Name));
        Assert.Equal(2, GameObject.FindObjectsOfType<AudioSource>().Count);
        Assert.Same(a, _scene.Audio.Sources[0]);
        Assert.Same(b.GameObject, _scene.Audio.Sources[1].GameObject);
    }

    [Fact]
    public void Mute_silences_but_time_goes_on_and_a_missing_or_empty_clip_plays_nothing()
    {
        var source = _scene.Source("s", _scene.OneSecond, s => s.Mute = true);
        _scene.Game.Step();
        source.Play();
        _scene.Game.Step(1, 0.25f);
        Assert.Equal(0.25f, source.Time, 4);
        // Mute brings the voice's volume to 0 but keeps the voice, so unmuting can pick up at the
        // right place.
        Assert.Equal(0f, _scene.Audio.Voices[0].Volume);

        // Zero frames means zero length, so there is nothing to play and no voice may be left
        // behind.
        var empty = _scene.Source("e", AudioClip.Create("empty", 0, 1, 44100));
        var none = _scene.Source("n");
        _scene.Game.Step();
        empty.Play();
        none.Play();
        none.PlayOneShot(null);
        Assert.False(empty.IsPlaying);
        Assert.False(none.IsPlaying);
        Assert.True(_scene.Game.Logged("was given no clip"));
    }

    [Fact]
    public void Volume_and_pitch_stay_in_range_and_ignore_values_that_are_not_numbers()
    {
        var source = _scene.Source("s");
        // Values above the range are clamped, volume to 1 and pitch to 3.
        source.Volume = 2f;
        source.Pitch = 9f;
        Assert.Equal(1f, source.Volume);
        Assert.Equal(3f, source.Pitch);
        // NaN passes through ordinary comparisons unnoticed and would spoil any volume product it
        // entered, so the setter keeps the earlier 1.
        source.Volume = float.NaN;
        source.Pitch = float.PositiveInfinity;
        Assert.Equal(1f, source.Volume);
        Assert.Equal(3f, source.Pitch);
    }
}
