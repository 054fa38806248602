using Oralie.Engine;
using Oralie.Game.State;

namespace Oralie.Game.Pet;

/// <summary>
/// The pet repeats what the player says: while the microphone button is on the pet listens and
/// the microphone records; when it goes off (or after 30 s) the take is cut to what was recorded
/// and half a second later the pet plays it back, talking, at a higher pitch.
/// </summary>
public class VoiceRecording : Behaviour
{
    public const int Frequency = 44100;
    public const float MaxSeconds = 30f;
    public const float PlaybackPitch = 1.7f;
    public const float PlaybackDelay = 0.5f;
    public const string TakeName = "playRecordClip";
    public const string NoMicrophoneMessage = "Oralie can't hear you, no microphone was found";

    /// <summary>
    /// The capture buffer is longer than the longest take, so a take stopped at the 30-s limit has
    /// not wrapped round and keeps all its sound (a 30-s buffer would have wrapped to nothing).
    /// </summary>
    public const int CaptureSeconds = 32;

    public static VoiceRecording? instance;

    public static VoiceRecording? Live => instance.Alive() ? instance : null;

    public AudioClip? voiceAudioClip;
    public AudioSource? voiceAudioSource;
    public bool isRecording;
    public bool isPlaying;
    public float maxRecordingTime = MaxSeconds;

    private string? _device;
    private double _recordedRealSeconds;

    protected override void Awake() => instance = this;

    protected override void Update()
    {
        maxRecordingTime -= Time.DeltaTime;
        if (isRecording) _recordedRealSeconds += Time.UnscaledDeltaTime;
        if (maxRecordingTime <= 0f && isRecording) StopRecording();
    }

    public void StartRecording()
    {
        var pet = Character.Live;
        if (pet == null || !pet.IsIdle || isPlaying || isRecording) return;
        var devices = Microphone.Devices;
        if (devices.Count == 0)
        {
            // Nothing to record from: say so calmly and leave everything as it was.
            Log.Info("No microphone found; the pet cannot listen.");
            PetHud.Message("", false, NoMicrophoneMessage);
            return;
        }
        maxRecordingTime = MaxSeconds;
        pet.PlayAnimation(Constants.LISTEN);
        isRecording = true;
        voiceAudioSource = GetComponent<AudioSource>() ?? GameObject.AddComponent<AudioSource>();
        _device = devices[0];
        _recordedRealSeconds = 0;
        voiceAudioClip = Microphone.Start(_device, true, CaptureSeconds, Frequency);
        if (voiceAudioClip == null)
        {
            isRecording = false;
            pet.PlayAnimation(Constants.IDLE);
            PetHud.Message("", false, NoMicrophoneMessage);
            return;
        }
        PetHud.ShowMicrophone(true);
        PetCare.MusicOff();
    }

    public void StopRecording()
    {
        if (!isRecording) return;
        isRecording = false;
        int position = Microphone.GetPosition(_device);
        Microphone.End(_device);
        var capture = voiceAudioClip;
        var take = capture == null ? null : Cut(capture, position, _recordedRealSeconds * Frequency >= capture.Samples);
        PetHud.ShowMicrophone(false);
        if (take == null)
        {
            // Stopped before a single sample arrived: there is nothing to say back.
            Log.Debug("The take was empty; nothing to play back.");
            Character.Live?.PlayAnimation(Constants.IDLE);
            PetCare.MusicOn();
            return;
        }
        voiceAudioClip = take;
        if (voiceAudioSource != null) voiceAudioSource.Clip = take;
        Invoke(nameof(PlaySound), PlaybackDelay);
    }

    /// <summary>
    /// The recorded part of the capture buffer as a clip of its own: the first samples up to the
    /// write position, or, if the buffer wrapped, the whole buffer unrolled to end at that position.
    /// </summary>
    public static AudioClip? Cut(AudioClip capture, int position, bool wrapped)
    {
        var data = capture.Data;
        if (wrapped)
        {
            var unrolled = new float[data.Length];
            data[position..].CopyTo(unrolled);
            data[..position].CopyTo(unrolled.AsSpan(data.Length - position));
            return AudioClip.FromSamples(TakeName, unrolled, 1, Frequency);
        }
        if (position <= 0) return null;
        return AudioClip.FromSamples(TakeName, data[..Math.Min(position, data.Length)], 1, Frequency);
    }

    public void PlaySound()
    {
        Character.Live?.PlayAnimation(Constants.TALK);
        if (voiceAudioSource != null)
        {
            voiceAudioSource.Stop();
            voiceAudioSource.Pitch = PlaybackPitch;
            voiceAudioSource.Play();
        }
        isPlaying = true;
        float length = voiceAudioClip?.Length ?? 0f;
        Invoke(nameof(StopPlayingNaturally), length * 0.58f + 0.35f);
    }

    public void StopPlayingNaturally()
    {
        CancelInvoke(nameof(StopPlayingNaturally));
        if (!isPlaying) return;
        Character.Live?.PlayAnimation(Constants.IDLE);
        EndPlayback();
    }

    /// <summary>Ends a play-back without touching the pet's animation.</summary>
    public void StopPlaying()
    {
        CancelInvoke(nameof(StopPlayingNaturally));
        if (isPlaying) EndPlayback();
    }

    public void AbortAll()
    {
        if (isRecording) StopRecording();
        if (isPlaying) StopPlaying();
        CancelInvoke(nameof(PlaySound));
        PetHud.ClearMicrophoneEnabled();
    }

    private void EndPlayback()
    {
        if (voiceAudioSource != null)
        {
            voiceAudioSource.Stop();
            voiceAudioSource.Pitch = 1f;
        }
        isPlaying = false;
        PetCare.MusicOn();
    }
}
