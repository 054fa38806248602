namespace Oralie.Engine;

/// <summary>
/// One running capture's bookkeeping: where the next samples go in its clip, wrapping round when
/// looping and stopping at the end when not.
/// </summary>
public sealed class MicrophoneRecording
{
    public MicrophoneRecording(string device, AudioClip clip, bool loop)
    {
        Device = device;
        Clip = clip;
        Loop = loop;
    }

    public string Device { get; }
    public AudioClip Clip { get; }
    public bool Loop { get; }
    public bool IsRecording { get; private set; } = true;

    /// <summary>Every sample frame received since the start, laps included.</summary>
    public long SamplesWritten { get; private set; }

    /// <summary>The frame the next sample goes to; 0 once recording stopped.</summary>
    public int Position => !IsRecording || Clip.Samples == 0 ? 0 : (int)(SamplesWritten % Clip.Samples);

    /// <summary>Stores mono samples; returns how many were taken (fewer once a non-looping clip is full).</summary>
    public int Write(ReadOnlySpan<float> samples)
    {
        if (!IsRecording || samples.IsEmpty) return 0;
        if (!Loop)
        {
            long room = Clip.Samples - SamplesWritten;
            if (samples.Length > room) samples = samples[..(int)room];
        }
        if (!samples.IsEmpty) Clip.SetData(samples, Position);
        SamplesWritten += samples.Length;
        if (!Loop && SamplesWritten >= Clip.Samples) IsRecording = false;
        return samples.Length;
    }

    public void End() => IsRecording = false;
}
