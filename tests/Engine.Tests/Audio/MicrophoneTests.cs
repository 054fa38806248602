/*
 * Checks the static Microphone API against a fake device whose signal at time t is t itself, so a
 * sample's value tells when it was recorded. A test installs the fake with UseFake, starts a
 * recording and moves time on with Step; position, clip data and recording state must then agree.
 * At 1000 samples a second, one 0.25 s frame advances the position by 250.
 */
using Oralie.Engine.Testing;
using Xunit;

namespace Oralie.Engine.Tests.Audio;

public sealed class MicrophoneTests : IDisposable
{
    private const int Rate = 1000; // small clips keep the numbers readable
    private readonly TestGame _game = new();
    private readonly FakeMicrophone _fake = new(t => (float)t, "Desk", "Headset");

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Has to run before Start: a game with no microphone installed lists no devices and gets null
    /// back.
    /// </summary>
    private void UseFake() => Microphone.Use(_game.Runtime, _fake);

    [Fact]
    public void Recording_position_follows_frame_time_and_the_clip_holds_the_signal()
    {
        UseFake();
        var clip = Microphone.Start(null, loop: true, lengthSec: 1, frequency: Rate);
        Assert.NotNull(clip);
        Assert.Equal((1, Rate, Rate), (clip.Channels, clip.Frequency, clip.Samples));
        Assert.True(Microphone.IsRecording("Desk")); // null chose the first device
        // Three frames of 0.25 s write samples 0 to 749, so the position 750 is the next index to
        // be written.
        _game.Step(3, 0.25f);
        Assert.Equal(750, Microphone.GetPosition(null));
        Assert.Equal(0.5f, clip.Data[500], 4);
        Assert.Equal(0f, clip.Data[750]); // not yet written
    }

    [Fact]
    public void A_looping_recording_wraps_round_and_keeps_the_newest_sound()
    {
        UseFake();
        var clip = Microphone.Start("Desk", loop: true, lengthSec: 1, frequency: Rate)!;
        // 1250 samples go into 1000 slots, so the position is 1250 - 1000 = 250. Index 100 now
        // holds sample 1100 (1.1), while index 300 still holds sample 300 (0.3).
        _game.Step(5, 0.25f); // 1.25 s into a 1-s buffer
        Assert.Equal(250, Microphone.GetPosition("Desk"));
        Assert.True(Microphone.IsRecording("Desk"));
        Assert.Equal(1.1f, clip.Data[100], 4);   // second lap
        Assert.Equal(0.3f, clip.Data[300], 4);   // still the first lap

        // How the voice recorder cuts its take: read the position, end, copy the first N samples.
        int n = Microphone.GetPosition("Desk");
        // End resets the position to 0, so n has to be read first. The clip stays readable: its
        // first 250 slots hold samples 1000 to 1249.
        Microphone.End("Desk");
        var take = new float[n];
        clip.GetData(take, 0);
        Assert.Equal(1.0f, take[0], 4);
        Assert.Equal(1.249f, take[^1], 4);
        Assert.False(Microphone.IsRecording("Desk"));
        Assert.Equal(0, Microphone.GetPosition("Desk"));
    }

    [Fact]
    public void A_recording_that_does_not_loop_stops_when_its_clip_is_full()
    {
        UseFake();
        var clip = Microphone.Start("Headset", loop: false, lengthSec: 1, frequency: Rate)!;
        _game.Step(3, 0.25f);
        Assert.True(Microphone.IsRecording("Headset"));
        // Six frames last 1.5 s, but the clip is full after 1 s. The last slot holds 0.999, and
        // slot 0 still holds 0 instead of 1.0, which shows that nothing wrapped round.
        _game.Step(3, 0.25f);
        Assert.False(Microphone.IsRecording("Headset"));
        Assert.Equal(0, Microphone.GetPosition("Headset"));
        Assert.Equal(0.999f, clip.Data[^1], 4);
        Assert.Equal(0f, clip.Data[0]);
    }

    [Fact]
    public void Recording_follows_real_time_so_a_paused_game_still_records()
    {
        UseFake();
        Microphone.Start(null, true, 1, Rate);
        // With a time scale of 0 game time stands still, yet two 0.25 s frames must still add 500
        // samples.
        Time.TimeScale = 0f;
        _game.Step(2, 0.25f);
        Assert.Equal(500, Microphone.GetPosition(null));
    }

    [Fact]
    public void Devices_record_independently_and_a_new_start_replaces_the_old_recording()
    {
        UseFake();
        Microphone.Start("Desk", true, 1, Rate);
        _game.Step(1, 0.25f);
        Microphone.Start("Headset", true, 1, Rate);
        _game.Step(1, 0.25f);
        // Desk has recorded for two frames and Headset for one, so starting the second device did
        // not disturb the first.
        Assert.Equal((500, 250), (Microphone.GetPosition("Desk"), Microphone.GetPosition("Headset")));
        var again = Microphone.Start("Desk", true, 2, Rate)!;
        Assert.Equal(0, Microphone.GetPosition("Desk"));
        Assert.Equal(2 * Rate, again.Samples);
    }

    [Fact]
    public void Without_a_microphone_the_device_list_is_empty_and_start_returns_nothing_with_one_log_line()
    {
        Assert.Empty(Microphone.Devices);
        Assert.Null(Microphone.Start(null, true, 30, 44100));
        Assert.Single(_game.LogLines, l => l.Text.Contains("No microphone"));
        Assert.False(Microphone.IsRecording(null));
        Assert.Equal(0, Microphone.GetPosition(null));
        Microphone.End(null); // harmless
        _game.Step();
    }

    /// <summary>
    /// The rows are an unknown name, a zero length, a length that is too long (5000 s, or 5,000,000
    /// samples at this rate) and a zero rate.
    /// </summary>
    [Theory]
    [InlineData("Piano", 1, Rate, "no microphone named 'Piano'")]
    [InlineData(null, 0, Rate, "cannot be made")]
    [InlineData(null, 5000, Rate, "cannot be made")]
    [InlineData(null, 1, 0, "cannot be made")]
    public void A_request_that_cannot_be_met_returns_nothing_and_says_why(string? device, int seconds, int rate, string logged)
    {
        UseFake();
        Assert.Null(Microphone.Start(device, true, seconds, rate));
        Assert.Contains(_game.LogLines, l => l.Text.Contains(logged, StringComparison.OrdinalIgnoreCase));
        Assert.False(Microphone.IsRecording(device));
    }

    [Fact]
    public void A_microphone_pulled_out_mid_recording_ends_it_and_keeps_what_was_recorded()
    {
        UseFake();
        var clip = Microphone.Start(null, true, 1, Rate)!;
        _game.Step(1, 0.25f);
        // The device goes away between frames, after 250 samples. The next Step must end the
        // recording, and index 200 must keep its 0.2.
        _fake.Unplug();
        _game.Step(1, 0.25f);
        Assert.False(Microphone.IsRecording(null));
        Assert.Empty(Microphone.Devices);
        Assert.True(_game.Logged("stopped delivering sound"));
        Assert.Equal(0.2f, clip.Data[200], 4);
        Assert.Null(Microphone.Start(null, true, 1, Rate));
    }

    [Fact]
    public void A_microphone_service_set_on_the_runtime_is_picked_up()
    {
        // Takes the service route, without Microphone.Use, so the device list must find the fake
        // through the runtime.
        _game.Runtime.SetService<IMicrophone>(_fake);
        Assert.Equal(new[] { "Desk", "Headset" }, Microphone.Devices);
    }
}
