namespace Oralie.Engine;

/// <summary>
/// One sounding voice as the window host mirrors it: a source's main clip or one of its
/// one-shots. The values are refreshed once a frame before drawing.
/// </summary>
public struct AudioVoiceState
{
    /// <summary>Unique within a runtime and never reused; a restart or seek makes a new voice.</summary>
    public int Id { get; internal set; }
    public AudioClip Clip { get; internal set; }
    public AudioSource Source { get; internal set; }
    public bool OneShot { get; internal set; }

    /// <summary>Seconds into the clip.</summary>
    public double Position { get; internal set; }

    /// <summary>Linear volume after the source, one-shot scale, mute, mixer groups and listener.</summary>
    public float Volume { get; internal set; }
    public float Pitch { get; internal set; }

    /// <summary>Clip seconds played per real second right now: pitch times the time scale for scaled sources, 0 while paused.</summary>
    public float Rate { get; internal set; }
    public bool Loop { get; internal set; }

    /// <summary>Held by the source's own pause or by the listener's.</summary>
    public bool Paused { get; internal set; }

    internal float VolumeScale { get; set; }
}
