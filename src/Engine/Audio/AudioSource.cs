namespace Oralie.Engine;

/// <summary>
/// Plays clips from an object: one main voice (<see cref="Play"/>) and any number of overlapping
/// one-shots (<see cref="PlayOneShot"/>). Volume, pitch, mute and pause apply to all of them;
/// <see cref="Time"/> and <see cref="Loop"/> belong to the main voice. Disabling the source or its
/// object stops it.
/// </summary>
public sealed class AudioSource : Behaviour
{
    private AudioClip? _clip;
    private float _volume = 1f;
    private float _pitch = 1f;
    private double _startPosition;

    /// <summary>The main clip. Giving a different clip stops the main voice; the same clip leaves it playing.</summary>
    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (ReferenceEquals(_clip, value)) return;
            _clip = value;
            _startPosition = 0d;
            System.StopVoices(this, mainOnly: true);
        }
    }

    /// <summary>Starts the main clip whenever the source becomes enabled. Off unless set.</summary>
    public bool PlayOnAwake { get; set; }
    public bool Loop { get; set; }
    public bool Mute { get; set; }

    /// <summary>Keeps playing while <see cref="AudioListener.Pause"/> holds everything else.</summary>
    public bool IgnoreListenerPause { get; set; }

    /// <summary>The mixer group the source plays through; null plays straight to the listener.</summary>
    public AudioMixerGroup? OutputGroup { get; set; }

    /// <summary>Scaled (default): playback follows game time. Unscaled: real time.</summary>
    public AudioTimeMode TimeMode { get; set; } = AudioTimeMode.Scaled;

    /// <summary>0..1.</summary>
    public float Volume
    {
        get => _volume;
        set { if (float.IsFinite(value)) _volume = Math.Clamp(value, 0f, 1f); }
    }

    /// <summary>Playback speed, -3..3; 2 plays twice as fast and an octave higher, below 0 plays backwards.</summary>
    public float Pitch
    {
        get => _pitch;
        set { if (float.IsFinite(value)) _pitch = Math.Clamp(value, -3f, 3f); }
    }

    /// <summary>True while any voice of the source sounds or waits out the listener's pause; false once paused or stopped.</summary>
    public bool IsPlaying => !IsPaused && System.HasVoices(this);

    /// <summary>Set by <see cref="Pause"/>, cleared by <see cref="UnPause"/>, <see cref="Play"/> and <see cref="Stop"/>.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>
    /// Seconds into the main clip. Setting it seeks the playing voice, or sets where the next
    /// <see cref="Play"/> starts.
    /// </summary>
    public float Time
    {
        get
        {
            int i = System.IndexOfMain(this);
            return (float)(i >= 0 ? System.VoiceAt(i).Position : _startPosition);
        }
        set
        {
            if (!float.IsFinite(value) || _clip == null) return;
            double position = Math.Clamp(value, 0d, Math.Max(0d, _clip.LengthExact - 1d / _clip.Frequency));
            int i = System.IndexOfMain(this);
            if (i < 0) { _startPosition = position; return; }
            // A seek is a new voice, so the host restarts its sound at the new place.
            var clip = System.VoiceAt(i).Clip;
            System.StopVoices(this, mainOnly: true);
            System.StartVoice(this, clip, oneShot: false, 1f, position);
        }
    }

    /// <summary>The main voice's position in sample frames.</summary>
    public int TimeSamples
    {
        get => _clip == null ? 0 : (int)(Time * (double)_clip.Frequency);
        set { if (_clip != null) Time = (float)((double)value / _clip.Frequency); }
    }

    private AudioSystem System => AudioSystem.Of(GameObject.Runtime);

    private bool CanPlay => Enabled && !IsDestroyed && GameObject.ActiveInHierarchy;

    /// <summary>Plays the main clip from its start (or resumes it when paused).</summary>
    public void Play()
    {
        if (!CanPlay) { Log.Warn($"Cannot play a disabled audio source on '{GameObject.Name}'."); return; }
        if (IsPaused)
        {
            IsPaused = false;
            if (System.IndexOfMain(this) >= 0) return;
        }
        System.StopVoices(this, mainOnly: true);
        var clip = _clip;
        if (clip == null || clip.Samples == 0) return;
        double start = _startPosition;
        _startPosition = 0d;
        if (_pitch < 0f && start == 0d) start = clip.LengthExact;
        System.StartVoice(this, clip, oneShot: false, 1f, start);
    }

    /// <summary>Plays a clip once over whatever is sounding, at this source's volume times <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip == null) { Log.Warn($"PlayOneShot on '{GameObject.Name}' was given no clip."); return; }
        if (!CanPlay) { Log.Warn($"Cannot play a disabled audio source on '{GameObject.Name}'."); return; }
        if (clip.Samples == 0) return;
        float scale = float.IsFinite(volumeScale) ? Math.Max(0f, volumeScale) : 1f;
        System.StartVoice(this, clip, oneShot: true, scale, _pitch < 0f ? clip.LengthExact : 0d);
    }

    /// <summary>Stops every voice of the source; the next <see cref="Play"/> starts from the beginning.</summary>
    public void Stop()
    {
        IsPaused = false;
        _startPosition = 0d;
        System.StopVoices(this, mainOnly: false);
    }

    /// <summary>Holds every voice of the source where it is.</summary>
    public void Pause() => IsPaused = true;

    public void UnPause() => IsPaused = false;

    internal override void InternalAwake() => System.Register(this);

    internal override void InternalEnable()
    {
        if (PlayOnAwake && _clip != null) Play();
    }

    internal override void InternalDisable() => Stop();

    internal override void InternalDestroy()
    {
        Stop();
        System.Unregister(this);
    }
}
