namespace Oralie.Engine;

/// <summary>
/// Sound capture. A device name of null or "" means the first device. Recording time follows
/// real frame time, as a real device does.
/// </summary>
public interface IMicrophone
{
    /// <summary>Names of the devices that can record now; empty when there is none.</summary>
    IReadOnlyList<string> Devices { get; }

    /// <summary>
    /// Starts recording into a new mono clip of <paramref name="lengthSec"/> seconds at
    /// <paramref name="frequency"/> Hz. A looping recording wraps round to the clip's start; one
    /// that does not loop stops when the clip is full. Null (and a log line) when it cannot start.
    /// </summary>
    AudioClip? Start(string? device, bool loop, int lengthSec, int frequency);

    /// <summary>The next sample frame to be written; 0 when the device is not recording.</summary>
    int GetPosition(string? device);

    bool IsRecording(string? device);

    /// <summary>Stops recording; the clip keeps what was written.</summary>
    void End(string? device);

    /// <summary>Moves captured sound into the clips; the runtime calls it once a frame.</summary>
    void Update(float realDelta);
}
