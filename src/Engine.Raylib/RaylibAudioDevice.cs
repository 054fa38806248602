using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Oralie.Engine.Raylib;

/// <summary>
/// Plays the platform's voices through raylib. Each clip becomes one sound; every voice plays an
/// alias of it (so one clip can sound many times at once), or, when it starts part-way in, a sound
/// cut from that point. The audio system keeps time; this only follows its volume, rate, pause
/// and loop each frame. A looping voice that ran out starts again from the clip's beginning.
/// </summary>
public sealed unsafe class RaylibAudioDevice : IAudioDevice, IDisposable
{
    /// <summary>A voice that starts this far (seconds) into its clip is cut from there.</summary>
    private const double OffsetThreshold = 0.01;

    private sealed class ClipSound
    {
        public Sound Sound;
        public int Version;
        public int Aliases;
        public bool Retired; // the clip's data changed; unloaded once its last alias goes
    }

    private sealed class Mirror
    {
        public AudioClip Clip = null!;
        public Sound Sound;
        public ClipSound? Base; // set for an alias
        public bool Cut;       // a sound of its own (a start offset), not an alias
        public bool Started;
        public bool Paused;
        public float Volume = -1f;
        public float Pitch = -1f;
    }

    private readonly Dictionary<AudioClip, ClipSound> _clips = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<int, Mirror> _voices = new();
    private bool _disposed;

    private RaylibAudioDevice() { }

    /// <summary>Opens the sound device; null (and one calm log line) when there is none.</summary>
    public static RaylibAudioDevice? TryOpen()
    {
        try
        {
            AlsaQuiet.Apply();
            RL.InitAudioDevice();
            if (RL.IsAudioDeviceReady()) return new RaylibAudioDevice();
            Log.Info("No sound device was found; the game runs silently.");
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Info($"Sound is not available ({e.Message}); the game runs silently.");
        }
        return null;
    }

    public int LiveVoices => _voices.Count;

    public void VoiceStarted(in AudioVoiceState voice)
    {
        if (_disposed || voice.Clip.Samples == 0) return;
        if (_voices.Remove(voice.Id, out var old)) Unload(old);
        Mirror m;
        if (voice.Position > OffsetThreshold && voice.Position < voice.Clip.LengthExact)
        {
            m = new Mirror { Clip = voice.Clip, Sound = SoundFrom(voice.Clip, (int)(voice.Position * voice.Clip.Frequency)), Cut = true };
        }
        else
        {
            m = new Mirror { Clip = voice.Clip };
            AliasInto(m);
        }
        _voices[voice.Id] = m;
        Follow(m, voice);
    }

    public void VoiceStopped(int voiceId)
    {
        if (_voices.Remove(voiceId, out var m)) Unload(m);
    }

    public void Sync(ReadOnlySpan<AudioVoiceState> voices)
    {
        for (int i = 0; i < voices.Length; i++)
        {
            ref readonly var v = ref voices[i];
            if (_voices.TryGetValue(v.Id, out var m)) Follow(m, v);
        }
    }

    private void Follow(Mirror m, in AudioVoiceState v)
    {
        float volume = Math.Clamp(v.Volume, 0f, 1f);
        if (volume != m.Volume) { RL.SetSoundVolume(m.Sound, volume); m.Volume = volume; }
        float rate = MathF.Abs(v.Rate);
        bool hold = v.Paused || rate <= 0f;
        if (!hold && rate != m.Pitch) { RL.SetSoundPitch(m.Sound, rate); m.Pitch = rate; }
        if (hold)
        {
            if (m.Started && !m.Paused) { RL.PauseSound(m.Sound); m.Paused = true; }
            return;
        }
        if (!m.Started)
        {
            RL.PlaySound(m.Sound);
            m.Started = true;
            m.Paused = false;
            return;
        }
        if (m.Paused)
        {
            RL.ResumeSound(m.Sound);
            m.Paused = false;
            return;
        }
        if (v.Loop && !RL.IsSoundPlaying(m.Sound))
        {
            if (m.Cut)
            {
                // The cut sound began part-way in; the next lap is the whole clip.
                RL.UnloadSound(m.Sound);
                m.Cut = false;
                AliasInto(m);
                RL.SetSoundVolume(m.Sound, volume);
                RL.SetSoundPitch(m.Sound, rate);
            }
            RL.PlaySound(m.Sound);
        }
    }

    private void AliasInto(Mirror m)
    {
        var cs = BaseSound(m.Clip);
        m.Base = cs;
        m.Sound = RL.LoadSoundAlias(cs.Sound);
        cs.Aliases++;
    }

    private ClipSound BaseSound(AudioClip clip)
    {
        if (_clips.TryGetValue(clip, out var cs))
        {
            if (cs.Version == clip.Version) return cs;
            // Aliases share the old data: it goes when the last of them stops.
            if (cs.Aliases == 0) RL.UnloadSound(cs.Sound);
            else cs.Retired = true;
        }
        cs = new ClipSound { Sound = SoundFrom(clip, 0), Version = clip.Version };
        _clips[clip] = cs;
        return cs;
    }

    private static Sound SoundFrom(AudioClip clip, int startFrame)
    {
        var data = clip.Data;
        int channels = clip.Channels;
        startFrame = Math.Clamp(startFrame, 0, Math.Max(0, clip.Samples - 1));
        var part = data[(startFrame * channels)..];
        fixed (float* p = part)
        {
            var wave = new Wave
            {
                SampleCount = (uint)(part.Length / channels), // frames, whatever the binding calls it
                SampleRate = (uint)clip.Frequency,
                SampleSize = 32,
                Channels = (uint)channels,
                Data = p,
            };
            return RL.LoadSoundFromWave(wave);
        }
    }

    private static void Unload(Mirror m)
    {
        RL.StopSound(m.Sound);
        if (m.Cut) { RL.UnloadSound(m.Sound); return; }
        RL.UnloadSoundAlias(m.Sound);
        if (m.Base is { } cs && --cs.Aliases == 0 && cs.Retired) RL.UnloadSound(cs.Sound);
        m.Base = null;
    }

    /// <summary>Holds every sounding voice while the game is paused; the next <see cref="Sync"/> after resuming lets them go on.</summary>
    public void Suspend()
    {
        foreach (var m in _voices.Values)
            if (m.Started && !m.Paused) { RL.PauseSound(m.Sound); m.Paused = true; }
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        foreach (var m in _voices.Values) Unload(m);
        _voices.Clear();
        foreach (var cs in _clips.Values)
            if (!cs.Retired) RL.UnloadSound(cs.Sound);
        _clips.Clear();
        RL.CloseAudioDevice();
    }
}
