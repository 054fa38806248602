namespace Oralie.Engine;

/// <summary>
/// A sound output the window host provides. The audio system keeps time itself; the device only
/// mirrors voices onto real sounds. Calls come on the game thread: starts and stops as they
/// happen, and one <see cref="Sync"/> per frame before drawing. A device that throws is dropped
/// and the game goes on silently.
/// </summary>
public interface IAudioDevice
{
    void VoiceStarted(in AudioVoiceState voice);

    /// <summary>The voice ended, was stopped, or its source went away.</summary>
    void VoiceStopped(int voiceId);

    /// <summary>The live voices of this frame (volume, rate, pause, position). The span is only valid during the call.</summary>
    void Sync(ReadOnlySpan<AudioVoiceState> voices);
}
