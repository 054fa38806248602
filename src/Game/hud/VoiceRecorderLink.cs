/*
 * Adapts one recording to the recorder interface: start and stop forward directly, while state
 * reads check first that it is alive.
 */
using Oralie.Engine;
using Oralie.Game.Pet;

namespace Oralie.Game.Hud;

/// <summary>The pet's voice recorder as the microphone button sees it.</summary>
internal sealed class VoiceRecorderLink(VoiceRecording recording) : IVoiceRecorder
{
    public VoiceRecording Recording { get; } = recording;

    /// <summary>
    /// Short-circuits to false once the recording is no longer alive, so its own flag is not read.
    /// </summary>
    public bool isRecording => Recording.Alive() && Recording.isRecording;

    public bool isPlaying => Recording.Alive() && Recording.isPlaying;

    public void StartRecording() => Recording.StartRecording();

    public void StopRecording() => Recording.StopRecording();
}
