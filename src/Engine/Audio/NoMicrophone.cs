namespace Oralie.Engine;

/// <summary>The microphone of a machine without one: no devices, nothing recorded.</summary>
public sealed class NoMicrophone : IMicrophone
{
    public IReadOnlyList<string> Devices => [];

    public AudioClip? Start(string? device, bool loop, int lengthSec, int frequency)
    {
        Log.Warn("No microphone is available; nothing is recorded.");
        return null;
    }

    public int GetPosition(string? device) => 0;

    public bool IsRecording(string? device) => false;

    public void End(string? device) { }

    public void Update(float realDelta) { }
}
