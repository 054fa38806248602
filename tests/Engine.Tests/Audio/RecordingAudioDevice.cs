namespace Oralie.Engine.Tests.Audio;

/// <summary>A sound device that writes down what it is told, the way the window host would see it.</summary>
public sealed class RecordingAudioDevice : IAudioDevice
{
    public List<string> Events { get; } = new();
    public Dictionary<int, AudioVoiceState> Live { get; } = new();
    public int Syncs { get; private set; }
    public bool ThrowOnSync { get; set; }

    public void VoiceStarted(in AudioVoiceState voice)
    {
        Events.Add($"start {voice.Id} {voice.Clip.Name} @{voice.Position:0.###}");
        Live[voice.Id] = voice;
    }

    public void VoiceStopped(int voiceId)
    {
        Events.Add($"stop {voiceId}");
        Live.Remove(voiceId);
    }

    public void Sync(ReadOnlySpan<AudioVoiceState> voices)
    {
        if (ThrowOnSync) throw new InvalidOperationException("device unplugged");
        Syncs++;
        foreach (ref readonly var v in voices) Live[v.Id] = v;
    }
}
