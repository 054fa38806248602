namespace Oralie.Engine;

/// <summary>
/// Keeps the playback time of every voice. Positions advance at the start of each frame by that
/// frame's game (or real) delta times the pitch, whether or not a sound device is attached, so a
/// sequence that waits for a clip's length sees the clip end on the same frame with or without
/// sound. Non-looping voices end at the clip's end.
/// </summary>
public sealed class AudioSystem : RuntimeSystem
{
    // Below a sample at any rate we play; absorbs the rounding between summed deltas and clip lengths.
    private const double EndTolerance = 1e-6;

    private readonly List<AudioSource> _sources = new();
    private AudioVoiceState[] _voices = new AudioVoiceState[16];
    private int _count;
    private int _nextId = 1;
    private IAudioDevice? _device;
    private float _listenerVolume = 1f;

    /// <summary>The runtime's audio system, created on first use with the <see cref="IAudioDevice"/> service, if any, as its device.</summary>
    public static AudioSystem Of(Runtime runtime)
    {
        var system = runtime.GetSystem<AudioSystem>();
        if (system != null) return system;
        system = runtime.AddSystem(new AudioSystem());
        system._device = runtime.GetService<IAudioDevice>();
        return system;
    }

    /// <summary>Every live (awoken, not destroyed) source; each knows its object.</summary>
    public IReadOnlyList<AudioSource> Sources => _sources;

    /// <summary>The sounding voices, in the order they started.</summary>
    public ReadOnlySpan<AudioVoiceState> Voices => _voices.AsSpan(0, _count);

    public bool ListenerPaused { get; set; }

    public float ListenerVolume
    {
        get => _listenerVolume;
        set { if (float.IsFinite(value)) _listenerVolume = Math.Max(0f, value); }
    }

    /// <summary>
    /// Where voices are mirrored; null plays nothing with the same timing. A new device is told
    /// about the voices already sounding.
    /// </summary>
    public IAudioDevice? Device
    {
        get => _device;
        set
        {
            if (ReferenceEquals(_device, value)) return;
            for (int i = 0; i < _count; i++) Notify(static (d, v) => d.VoiceStopped(v.Id), _voices[i]);
            _device = value;
            for (int i = 0; i < _count; i++)
            {
                Refresh(ref _voices[i]);
                Notify(static (d, v) => d.VoiceStarted(v), _voices[i]);
            }
        }
    }

    // ----- frame -----

    public override void BeginFrame()
    {
        var time = Runtime.Time;
        for (int i = 0; i < _count;)
        {
            ref var v = ref _voices[i];
            var source = v.Source;
            if (IsHeld(source)) { i++; continue; }
            float dt = source.TimeMode == AudioTimeMode.Scaled ? time.DeltaTime : time.UnscaledDeltaTime;
            double length = v.Clip.LengthExact;
            double position = v.Position + (double)dt * source.Pitch;
            bool forward = source.Pitch >= 0f;
            bool done = forward ? position >= length - EndTolerance : position <= EndTolerance;
            if (done && (v.OneShot || !source.Loop))
            {
                RemoveAt(i);
                continue;
            }
            if (position >= length || position < 0d)
            {
                // A loop wraps; a long frame can carry it round more than once.
                position %= length;
                if (position < 0d) position += length;
            }
            if (forward && position >= length - EndTolerance) position = 0d;
            v.Position = position;
            i++;
        }
    }

    public override void BeforeDraw()
    {
        for (int i = 0; i < _count; i++) Refresh(ref _voices[i]);
        if (_device == null) return;
        try { _device.Sync(Voices); }
        catch (Exception e) { DropDevice(e); }
    }

    public override void Shutdown()
    {
        while (_count > 0) RemoveAt(_count - 1);
    }

    // ----- called by sources -----

    internal void Register(AudioSource source)
    {
        if (!_sources.Contains(source)) _sources.Add(source);
    }

    internal void Unregister(AudioSource source) => _sources.Remove(source);

    internal int StartVoice(AudioSource source, AudioClip clip, bool oneShot, float volumeScale, double position)
    {
        if (_count == _voices.Length) Array.Resize(ref _voices, _count * 2);
        ref var v = ref _voices[_count++];
        v = new AudioVoiceState
        {
            Id = _nextId++,
            Clip = clip,
            Source = source,
            OneShot = oneShot,
            Position = position,
            VolumeScale = volumeScale,
        };
        Refresh(ref v);
        Notify(static (d, s) => d.VoiceStarted(s), v);
        return v.Id;
    }

    /// <summary>Stops the source's main voice, or all its voices.</summary>
    internal void StopVoices(AudioSource source, bool mainOnly)
    {
        for (int i = _count - 1; i >= 0; i--)
        {
            ref var v = ref _voices[i];
            if (ReferenceEquals(v.Source, source) && (!mainOnly || !v.OneShot)) RemoveAt(i);
        }
    }

    internal int IndexOfMain(AudioSource source)
    {
        for (int i = 0; i < _count; i++)
            if (ReferenceEquals(_voices[i].Source, source) && !_voices[i].OneShot) return i;
        return -1;
    }

    internal ref AudioVoiceState VoiceAt(int index) => ref _voices[index];

    internal bool HasVoices(AudioSource source)
    {
        for (int i = 0; i < _count; i++)
            if (ReferenceEquals(_voices[i].Source, source)) return true;
        return false;
    }

    // ----- helpers -----

    private bool IsHeld(AudioSource source) => source.IsPaused || (ListenerPaused && !source.IgnoreListenerPause);

    private void Refresh(ref AudioVoiceState v)
    {
        var source = v.Source;
        bool held = IsHeld(source);
        float groupGain = source.OutputGroup?.Gain ?? 1f;
        float listener = Math.Min(_listenerVolume, 1f);
        v.Volume = source.Mute ? 0f : source.Volume * v.VolumeScale * groupGain * listener;
        v.Pitch = source.Pitch;
        v.Loop = !v.OneShot && source.Loop;
        v.Paused = held;
        float clockRate = source.TimeMode == AudioTimeMode.Scaled ? Runtime.Time.TimeScale : 1f;
        v.Rate = held ? 0f : source.Pitch * clockRate;
    }

    private void RemoveAt(int index)
    {
        int id = _voices[index].Id;
        _count--;
        if (index < _count) Array.Copy(_voices, index + 1, _voices, index, _count - index);
        _voices[_count] = default;
        if (_device == null) return;
        try { _device.VoiceStopped(id); }
        catch (Exception e) { DropDevice(e); }
    }

    private void Notify(Action<IAudioDevice, AudioVoiceState> call, in AudioVoiceState voice)
    {
        if (_device == null) return;
        try { call(_device, voice); }
        catch (Exception e) { DropDevice(e); }
    }

    private void DropDevice(Exception e)
    {
        _device = null;
        Log.Warn($"The sound device failed and was switched off; the game goes on without sound. ({e.Message})");
    }
}
