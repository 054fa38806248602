/*
 * Forwards each static call to the running runtime's microphone, looked up afresh every time
 * through MicrophoneSystem. With no runtime, a shared NoMicrophone answers instead: no devices,
 * position 0, and Start returns null.
 */
namespace Oralie.Engine;

/// <summary>Static view of the running runtime's microphone, for game code.</summary>
public static class Microphone
{
    private static readonly NoMicrophone None = new();

    public static IMicrophone Current => Runtime.Current is { } r ? MicrophoneSystem.Of(r).Microphone : None;

    /// <summary>Installs the microphone a host or test provides.</summary>
    public static void Use(Runtime runtime, IMicrophone microphone)
    {
        runtime.SetService(microphone);
        // MicrophoneSystem keeps the first microphone it resolves, so changing the service alone
        // would not replace one already in use.
        MicrophoneSystem.Of(runtime).Microphone = microphone;
    }

    public static IReadOnlyList<string> Devices => Current.Devices;

    public static AudioClip? Start(string? device, bool loop, int lengthSec, int frequency)
        => Current.Start(device, loop, lengthSec, frequency);

    public static int GetPosition(string? device) => Current.GetPosition(device);

    public static bool IsRecording(string? device) => Current.IsRecording(device);

    public static void End(string? device) => Current.End(device);
}
