using Oralie.Engine.Audio.Capture;
using Oralie.Engine.Testing;
using Xunit;

namespace Oralie.Engine.Tests.Audio;

/// <summary>
/// The real desktop microphone. CI machines have no sound card, so there it must come up empty
/// and refuse calmly; on a machine with a microphone it must open and close one.
/// </summary>
public sealed class SdlMicrophoneTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly SdlMicrophone _microphone = new();

    public SdlMicrophoneTests() => Microphone.Use(_game.Runtime, _microphone);

    public void Dispose()
    {
        _game.Dispose();
        _microphone.Dispose();
    }

    [Fact]
    public void It_records_from_a_device_it_lists_and_reports_no_microphone_when_none_opens()
    {
        var devices = Microphone.Devices;
        Assert.Null(Microphone.Start("no such microphone", true, 1, 44100));

        var clip = Microphone.Start(null, loop: true, lengthSec: 30, frequency: 44100);
        if (devices.Count == 0)
        {
            Assert.Null(clip);
            Assert.True(_game.Logged("No microphone"));
        }
        else
        {
            Assert.NotNull(clip);
            Assert.True(Microphone.IsRecording(null));
            Microphone.End(null);
        }
        _game.Step(3);
        Assert.False(Microphone.IsRecording(null));
    }

    [Fact]
    public void Disposing_twice_and_using_it_afterwards_is_harmless()
    {
        _microphone.Dispose();
        _microphone.Dispose();
        Assert.Empty(_microphone.Devices);
        Assert.Null(_microphone.Start(null, true, 1, 44100));
        _microphone.Update(0.1f);
    }
}
