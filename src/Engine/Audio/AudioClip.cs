namespace Oralie.Engine;

/// <summary>
/// A sound held in memory: interleaved float samples in -1..1 at a sample rate. Built in code
/// (the synthesiser, the microphone); the window host reads <see cref="Data"/> to play it and
/// reloads when <see cref="Version"/> changes.
/// </summary>
public sealed class AudioClip
{
    private readonly float[] _data;

    private AudioClip(string name, int samples, int channels, int frequency)
    {
        Name = name ?? "";
        Samples = samples;
        Channels = channels;
        Frequency = frequency;
        _data = new float[checked(samples * channels)];
    }

    public string Name { get; set; }

    /// <summary>Sample frames per channel.</summary>
    public int Samples { get; }
    public int Channels { get; }

    /// <summary>Sample rate in Hz.</summary>
    public int Frequency { get; }

    /// <summary>Length in seconds.</summary>
    public float Length => (float)LengthExact;
    public double LengthExact => (double)Samples / Frequency;

    /// <summary>All samples, interleaved by channel.</summary>
    public ReadOnlySpan<float> Data => _data;

    /// <summary>Bumped by every <see cref="SetData"/>.</summary>
    public int Version { get; private set; }

    /// <summary>A silent clip of <paramref name="samples"/> frames.</summary>
    public static AudioClip Create(string name, int samples, int channels, int frequency)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(samples);
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(frequency, 1);
        return new AudioClip(name, samples, channels, frequency);
    }

    /// <summary>A clip holding a copy of interleaved <paramref name="data"/>.</summary>
    public static AudioClip FromSamples(string name, ReadOnlySpan<float> data, int channels, int frequency)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        if (data.Length % channels != 0) throw new ArgumentException("Sample count is not a whole number of frames.", nameof(data));
        var clip = Create(name, data.Length / channels, channels, frequency);
        data.CopyTo(clip._data);
        return clip;
    }

    /// <summary>
    /// Copies samples starting at frame <paramref name="offsetSamples"/> into <paramref name="buffer"/>,
    /// wrapping round to the clip's start when the buffer runs past its end.
    /// </summary>
    public bool GetData(Span<float> buffer, int offsetSamples)
    {
        if (_data.Length == 0 || offsetSamples < 0) return false;
        int at = (int)((long)offsetSamples * Channels % _data.Length);
        int done = 0;
        while (done < buffer.Length)
        {
            int n = Math.Min(buffer.Length - done, _data.Length - at);
            _data.AsSpan(at, n).CopyTo(buffer[done..]);
            done += n;
            at = 0;
        }
        return true;
    }

    /// <summary>
    /// Writes samples from frame <paramref name="offsetSamples"/> on, wrapping round to the start
    /// when they run past the end (how a looping recording fills its clip).
    /// </summary>
    public bool SetData(ReadOnlySpan<float> data, int offsetSamples)
    {
        if (_data.Length == 0 || offsetSamples < 0) return false;
        long start = (long)offsetSamples * Channels;
        if (data.Length > _data.Length)
        {
            // Only the last lap survives; it starts where the skipped part would have ended.
            start += data.Length - _data.Length;
            data = data[^_data.Length..];
        }
        int at = (int)(start % _data.Length);
        int done = 0;
        while (done < data.Length)
        {
            int n = Math.Min(data.Length - done, _data.Length - at);
            data.Slice(done, n).CopyTo(_data.AsSpan(at));
            done += n;
            at = 0;
        }
        Version++;
        return true;
    }

    public override string ToString() => Name;
}
