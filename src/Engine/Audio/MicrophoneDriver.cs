/*
 * Runs recordings as pairs of a CaptureStream, which delivers samples, and a MicrophoneRecording,
 * which places them in the clip. Start checks the request, opens the stream and adds the pair;
 * Update then pumps each open stream once a frame. When a clip fills or a device fails, the stream
 * is closed but the pair stays listed without it, until End or a new Start on that device removes
 * it.
 */
namespace Oralie.Engine;

/// <summary>
/// The bookkeeping every microphone shares: device choice, checks on the request, one recording
/// per device and the per-frame move of captured samples into the clip. A driver supplies the
/// device list and opens the captures.
/// </summary>
public abstract class MicrophoneDriver : IMicrophone
{
    /// <summary>
    /// With MaxFrequency this bounds the clip at 3600 * 192,000 = 691,200,000 samples, so the int
    /// product in Start cannot overflow.
    /// </summary>
    public const int MaxLengthSeconds = 3600;
    public const int MaxFrequency = 192_000;

    /// <summary>
    /// A null stream marks a capture that is over; its recording then reports position 0 and not
    /// recording, the same as no entry.
    /// </summary>
    private readonly List<(MicrophoneRecording Recording, CaptureStream? Stream)> _recordings = new();
    /// <summary>
    /// Shared by all recordings, since each chunk is written to its clip before the next read.
    /// </summary>
    private readonly float[] _scratch = new float[4096];

    public abstract IReadOnlyList<string> Devices { get; }

    /// <summary>Opens a mono capture at <paramref name="frequency"/> Hz; null when the device refuses.</summary>
    protected abstract CaptureStream? Open(string device, int frequency);

    public AudioClip? Start(string? device, bool loop, int lengthSec, int frequency)
    {
        if (lengthSec < 1 || lengthSec > MaxLengthSeconds || frequency < 1 || frequency > MaxFrequency)
        {
            Log.Warn($"A recording of {lengthSec} s at {frequency} Hz cannot be made; nothing is recorded.");
            return null;
        }
        var devices = Devices;
        if (devices.Count == 0)
        {
            Log.Warn("No microphone is available; nothing is recorded.");
            return null;
        }
        string name = string.IsNullOrEmpty(device) ? devices[0] : device;
        if (!Contains(devices, name))
        {
            Log.Warn($"There is no microphone named '{name}'; nothing is recorded.");
            return null;
        }
        // Keeps one recording per device. It comes after the checks, so a rejected request leaves
        // a running recording alone, but a failed open below has already ended it.
        End(name);
        CaptureStream? stream;
        // A throw is turned into null, so it ends the same way as a refusal.
        try { stream = Open(name, frequency); }
        catch (Exception e) { Log.Warn($"The microphone '{name}' failed to start ({e.Message})."); stream = null; }
        if (stream == null)
        {
            Log.Warn($"The microphone '{name}' could not start; nothing is recorded.");
            return null;
        }
        var clip = AudioClip.Create("Microphone", lengthSec * frequency, 1, frequency);
        _recordings.Add((new MicrophoneRecording(name, clip, loop), stream));
        return clip;
    }

    public int GetPosition(string? device) => Find(device)?.Position ?? 0;

    public bool IsRecording(string? device) => Find(device)?.IsRecording ?? false;

    public void End(string? device)
    {
        int i = IndexOf(device);
        if (i < 0) return;
        var (recording, stream) = _recordings[i];
        _recordings.RemoveAt(i);
        recording.End();
        Close(stream);
    }

    /// <summary>Ends every recording (on shutdown).</summary>
    public void EndAll()
    {
        while (_recordings.Count > 0) End(_recordings[^1].Recording.Device);
    }

    public void Update(float realDelta)
    {
        for (int i = 0; i < _recordings.Count; i++)
        {
            var (recording, stream) = _recordings[i];
            if (stream == null) continue;
            // The second test catches a non-looping clip that filled during this pump, so its
            // device is released in the same frame.
            if (!Pump(recording, stream, realDelta) || !recording.IsRecording)
            {
                Close(stream);
                _recordings[i] = (recording, null);
            }
        }
    }

    /// <summary>False when the device was lost.</summary>
    private bool Pump(MicrophoneRecording recording, CaptureStream stream, float realDelta)
    {
        try
        {
            stream.Advance(realDelta);
            // Drains all that waits: with 10,000 samples the reads give 4096, 4096 and 1808, and
            // the short one ends the loop. A non-looping clip that fills ends it sooner.
            while (recording.IsRecording)
            {
                int n = stream.Read(_scratch);
                if (n < 0)
                {
                    Log.Warn($"The microphone '{recording.Device}' stopped delivering sound; the recording ends here.");
                    recording.End();
                    return false;
                }
                // The Min keeps the slice in range should a stream report more than the buffer
                // holds.
                recording.Write(_scratch.AsSpan(0, Math.Min(n, _scratch.Length)));
                if (n < _scratch.Length) break;
            }
            return true;
        }
        catch (Exception e)
        {
            // Handled here as a lost device, so the other recordings still get their update.
            Log.Warn($"The microphone '{recording.Device}' failed ({e.Message}); the recording ends here.");
            recording.End();
            return false;
        }
    }

    private MicrophoneRecording? Find(string? device)
    {
        int i = IndexOf(device);
        return i < 0 ? null : _recordings[i].Recording;
    }

    private int IndexOf(string? device)
    {
        if (_recordings.Count == 0) return -1;
        if (string.IsNullOrEmpty(device))
        {
            var devices = Devices;
            if (devices.Count == 0) return 0; // the default device went away: its recording is still the first
            // An empty name means the first device at the time of this call, matched against the
            // name stored at Start.
            device = devices[0];
        }
        for (int i = 0; i < _recordings.Count; i++)
            if (_recordings[i].Recording.Device == device) return i;
        return -1;
    }

    private static bool Contains(IReadOnlyList<string> devices, string name)
    {
        for (int i = 0; i < devices.Count; i++) if (devices[i] == name) return true;
        return false;
    }

    private static void Close(CaptureStream? stream)
    {
        if (stream == null) return;
        try { stream.Close(); }
        catch (Exception e) { Log.Warn($"Closing a microphone failed ({e.Message})."); }
    }
}
