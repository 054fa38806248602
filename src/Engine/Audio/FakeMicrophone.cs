namespace Oralie.Engine;

/// <summary>
/// A microphone for tests: records a given signal (seconds since the start of the recording to a
/// sample) as frame time passes. <see cref="Unplug"/> makes it behave like a device pulled out.
/// </summary>
public sealed class FakeMicrophone : MicrophoneDriver
{
    public const string DefaultDevice = "Fake Microphone";

    private readonly List<string> _devices;
    private bool _unplugged;

    public FakeMicrophone(Func<double, float> signal, params string[] devices)
    {
        Signal = signal;
        _devices = devices.Length == 0 ? [DefaultDevice] : [.. devices];
    }

    /// <summary>Read at each sample's time; a change applies to recordings from the next frame on.</summary>
    public Func<double, float> Signal { get; set; }

    public override IReadOnlyList<string> Devices => _unplugged ? [] : _devices;

    /// <summary>Removes every device; running recordings end on the next frame.</summary>
    public void Unplug() => _unplugged = true;

    protected override CaptureStream? Open(string device, int frequency) => new Stream(this, frequency);

    private sealed class Stream(FakeMicrophone owner, int frequency) : CaptureStream
    {
        private double _elapsed;
        private long _produced;

        public override void Advance(double realDelta) => _elapsed += Math.Max(0d, realDelta);

        public override int Read(Span<float> buffer)
        {
            if (owner._unplugged) return -1;
            long due = (long)Math.Floor(_elapsed * frequency + 1e-9);
            int n = (int)Math.Min(buffer.Length, due - _produced);
            for (int i = 0; i < n; i++) buffer[i] = owner.Signal((double)(_produced + i) / frequency);
            _produced += n;
            return n;
        }
    }
}
