/*
 * Checks what AudioSystem passes to an IAudioDevice as sources play, seek, pause and end. A
 * RecordingAudioDevice is attached to the scene's audio system before each test; tests then drive
 * sources, step the game, and read the device's Events (the ordered log) or Live (the voices now
 * sounding). Playback time is kept by the engine and not by the device, so a device may arrive
 * late or fail without changing when a clip ends.
 */
using Oralie.Engine.Testing;
using Xunit;

namespace Oralie.Engine.Tests.Audio;

/// <summary>What the window host sees of the voices, and a failing device.</summary>
public sealed class AudioDeviceTests : IDisposable
{
    private readonly AudioTestScene _scene = new();
    private readonly RecordingAudioDevice _device = new();

    /// <summary>
    /// xUnit builds a new instance for each test case, so voice numbers in the event log start
    /// again from 1.
    /// </summary>
    public AudioDeviceTests() => _scene.Audio.Device = _device;

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void Starts_stops_restarts_and_seeks_reach_the_device_in_order()
    {
        var source = _scene.Source("s", _scene.OneSecond);
        _scene.Game.Step();
        source.Play();
        source.Play();          // a restart is a new voice
        source.Time = 0.5f;     // so is a seek
        source.PlayOneShot(_scene.HalfSecond);
        // Two quarter-second frames take voice 3 from 0.5 to 1.0 and voice 4 from 0 to 0.5, so
        // both reach their ends on the same frame and stop in starting order.
        _scene.Game.Step(2, 0.25f); // the one-shot ends, the main voice too
        Assert.Equal(new[]
        {
            "start 1 one @0", "stop 1", "start 2 one @0", "stop 2", "start 3 one @0.5", "start 4 half @0",
            "stop 3", "stop 4",
        }, _device.Events);
        Assert.Empty(_device.Live);
    }

    [Fact]
    public void Each_frame_the_device_gets_volume_after_mixer_and_listener_and_the_rate_to_play_at()
    {
        var mixer = new AudioMixer("Main");
        var sfx = mixer.AddGroup("Sfx", exposedVolume: "sfxVol");
        mixer.SetFloat("sfxVol", -6.0206f); // half the amplitude
        var source = _scene.Source("s", _scene.FourSeconds, s => { s.OutputGroup = sfx; s.Volume = 0.8f; s.Pitch = 1.5f; });
        _scene.Game.Step();
        AudioListener.Volume = 0.5f;
        // Time scale slows the scaled clock. It must show up in the rate only, leaving the
        // reported pitch alone.
        Time.TimeScale = 0.5f;
        source.PlayOneShot(_scene.FourSeconds, 0.5f);
        _scene.Game.Step();

        var voice = Assert.Single(_device.Live).Value;
        // Source volume 0.8, then one-shot scale, mixer gain and listener volume at 0.5 each,
        // gives 0.1.
        Assert.Equal(0.8f * 0.5f * 0.5f * 0.5f, voice.Volume, 4);
        Assert.Equal(1.5f, voice.Pitch);
        // Pitch 1.5 times time scale 0.5. A device has to play at Rate, not Pitch, to keep up with
        // the engine's clock.
        Assert.Equal(0.75f, voice.Rate, 4);
        Assert.False(voice.Loop);
        Assert.Same(source, voice.Source);

        source.Pause();
        _scene.Game.Step();
        // A paused voice stays live with rate 0; it is not stopped and started again.
        Assert.True(_device.Live.Values.Single().Paused);
        Assert.Equal(0f, _device.Live.Values.Single().Rate);
    }

    [Fact]
    public void A_listener_volume_above_one_is_kept_as_set_but_heard_at_full_volume()
    {
        var source = _scene.Source("s", _scene.OneSecond);
        _scene.Game.Step();
        AudioListener.Volume = 100f;
        source.Play();
        _scene.Game.Step();
        // The setter keeps 100 for whoever reads it back; the limit of 1 applies to the voice's
        // final volume.
        Assert.Equal(100f, AudioListener.Volume);
        Assert.Equal(1f, _device.Live.Values.Single().Volume);
    }

    [Fact]
    public void A_device_attached_late_is_told_of_the_voices_already_sounding()
    {
        // With no device the voice still advances, so the late device is told to start at 0.25 and
        // not at 0.
        _scene.Audio.Device = null;
        var source = _scene.Source("s", _scene.FourSeconds);
        _scene.Game.Step();
        source.Play();
        _scene.Game.Step(1, 0.25f);
        var late = new RecordingAudioDevice();
        _scene.Audio.Device = late;
        Assert.Equal(new[] { "start 1 four @0.25" }, late.Events);
    }

    [Fact]
    public void A_device_registered_as_the_runtimes_service_is_used_from_the_start()
    {
        using var game = new Testing.TestGame();
        var device = new RecordingAudioDevice();
        game.Runtime.SetService<IAudioDevice>(device);
        Assert.Same(device, AudioSystem.Of(game.Runtime).Device);
    }

    [Fact]
    public void A_device_that_fails_is_dropped_with_a_log_line_and_timing_goes_on()
    {
        var source = _scene.Source("s", _scene.OneSecond);
        _scene.Game.Step();
        source.Play();
        // The next frame's sync throws inside the device; the step itself must not throw.
        _device.ThrowOnSync = true;
        _scene.Game.Step(1, 0.25f);
        Assert.Null(_scene.Audio.Device);
        Assert.True(_scene.Game.Logged("goes on without sound"));
        // 0.25 s before the loss plus 0.75 s after it make up the whole one-second clip.
        _scene.Game.Step(3, 0.25f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Advancing_and_mirroring_voices_allocates_nothing_per_frame()
    {
        var mixer = new AudioMixer("m");
        var group = mixer.AddGroup("g");
        for (int i = 0; i < 8; i++)
        {
            // Low pitch keeps the voices alive through the measurement: at 0.1 a four-second
            // one-shot needs 40 s of clock time, and the main voice loops. An ending voice would
            // change the count checked below.
            var s = _scene.Source("s" + i, _scene.OneSecond, x => { x.Loop = true; x.OutputGroup = group; x.Pitch = 0.1f; });
            _scene.Game.Step();
            s.Play();
            s.PlayOneShot(_scene.FourSeconds);
        }
        var audio = _scene.Audio;
        for (int i = 0; i < 200; i++) { audio.BeginFrame(); audio.BeforeDraw(); } // warm up
        Assert.Equal(0, Allocations.SteadyState(() => { for (int i = 0; i < 100; i++) { audio.BeginFrame(); audio.BeforeDraw(); } }));
        // Eight sources, each with a main voice and a one-shot. This proves the measured loop
        // really had voices to advance.
        Assert.Equal(16, audio.Voices.Length);
    }
}
