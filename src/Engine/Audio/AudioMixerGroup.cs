namespace Oralie.Engine;

/// <summary>
/// A bus of a mixer that sources route to. Its volume is in decibels and multiplies with the
/// volumes of the groups above it.
/// </summary>
public sealed class AudioMixerGroup
{
    private float _volumeDb;

    internal AudioMixerGroup(AudioMixer mixer, string name, AudioMixerGroup? parent, float volumeDb)
    {
        Mixer = mixer;
        Name = name;
        Parent = parent;
        VolumeDb = volumeDb;
    }

    public AudioMixer Mixer { get; }
    public string Name { get; }
    public AudioMixerGroup? Parent { get; }

    /// <summary>This group's own volume, clamped to -80..20 dB.</summary>
    public float VolumeDb
    {
        get => _volumeDb;
        set
        {
            if (!float.IsFinite(value)) return;
            _volumeDb = Math.Clamp(value, Decibels.Silence, Decibels.Maximum);
            OwnGain = Decibels.ToGain(_volumeDb);
        }
    }

    internal float OwnGain { get; private set; } = 1f;

    /// <summary>Linear gain of this group and every group above it.</summary>
    public float Gain
    {
        get
        {
            float gain = 1f;
            for (var g = this; g != null; g = g.Parent) gain *= g.OwnGain;
            return gain;
        }
    }

    public override string ToString() => $"{Mixer.Name}/{Name}";
}
