namespace Oralie.Engine;

/// <summary>One open capture of a <see cref="MicrophoneDriver"/>.</summary>
public abstract class CaptureStream
{
    /// <summary>Called once a frame before reading, with the real time that passed.</summary>
    public virtual void Advance(double realDelta) { }

    /// <summary>Copies waiting mono samples into <paramref name="buffer"/>; the count, or -1 when the device was lost.</summary>
    public abstract int Read(Span<float> buffer);

    public virtual void Close() { }
}
