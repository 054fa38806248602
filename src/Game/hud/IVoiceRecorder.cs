namespace Oralie.Game.Hud;

/// <summary>What the microphone button needs of the scene's voice recorder.</summary>
public interface IVoiceRecorder
{
    /// <summary>A take is running.</summary>
    bool isRecording { get; }

    /// <summary>The take is being played back.</summary>
    bool isPlaying { get; }

    void StartRecording();

    void StopRecording();
}
