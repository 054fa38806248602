using SDL;
using static SDL.SDL3;

namespace Oralie.Engine.Audio.Capture;

/// <summary>
/// The desktop microphone, through SDL's audio capture. Devices are listed once, on first use,
/// and only those that actually open are offered: on a machine without a sound card (CI, a
/// container) the list is empty and recording reports "no microphone" instead of failing.
/// Use from the game thread; <see cref="Dispose"/> on exit.
/// </summary>
public sealed unsafe class SdlMicrophone : MicrophoneDriver, IDisposable
{
    private readonly List<(string Name, SDL_AudioDeviceID Id)> _devices = new();
    private string[] _names = [];
    private bool _scanned;
    private bool _initialised;
    private bool _disposed;

    public override IReadOnlyList<string> Devices
    {
        get
        {
            if (!_scanned) Scan();
            return _names;
        }
    }

    /// <summary>Lists the devices again (after one was plugged in).</summary>
    public void Refresh() => Scan();

    protected override CaptureStream? Open(string device, int frequency)
    {
        foreach (var (name, id) in _devices)
        {
            if (name != device) continue;
            var stream = OpenStream(id, frequency);
            if (stream == null)
            {
                Log.Warn($"The microphone '{device}' refused to open: {SDL_GetError()}");
                return null;
            }
            SDL_ResumeAudioStreamDevice(stream);
            return new SdlCaptureStream(stream);
        }
        return null;
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        EndAll();
        if (_initialised) SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _initialised = false;
        _devices.Clear();
        _names = [];
    }

    private void Scan()
    {
        _scanned = true;
        _devices.Clear();
        _names = [];
        if (_disposed || !Initialise()) return;

        string? driver = SDL_GetCurrentAudioDriver();
        if (driver is null or "dummy" or "disk")
        {
            Log.Info("No microphone: this machine has no sound system to record from.");
            return;
        }
        int count;
        var ids = SDL_GetAudioRecordingDevices(&count);
        if (ids == null) count = 0;
        try
        {
            for (int i = 0; i < count; i++)
            {
                // A listed device may still be unusable (ALSA names a default device even with no card): try it.
                var probe = OpenStream(ids[i], 44100);
                if (probe == null) continue;
                SDL_DestroyAudioStream(probe);
                string name = SDL_GetAudioDeviceName(ids[i]) ?? $"Microphone {i + 1}";
                while (_devices.Exists(d => d.Name == name)) name += "'";
                _devices.Add((name, ids[i]));
            }
        }
        finally
        {
            if (ids != null) SDL_free(ids);
        }
        _names = _devices.ConvertAll(d => d.Name).ToArray();
        if (_names.Length == 0) Log.Info("No microphone: no recording device can be opened here.");
    }

    private bool Initialise()
    {
        if (_initialised) return true;
        try
        {
            if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            {
                Log.Info($"No microphone: sound capture could not start ({SDL_GetError()}).");
                return false;
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException or TypeInitializationException)
        {
            Log.Info($"No microphone: the sound capture library is missing ({e.Message}).");
            return false;
        }
        _initialised = true;
        return true;
    }

    private static SDL_AudioStream* OpenStream(SDL_AudioDeviceID id, int frequency)
    {
        var spec = new SDL_AudioSpec { format = BitConverter.IsLittleEndian ? SDL_AudioFormat.SDL_AUDIO_F32LE : SDL_AudioFormat.SDL_AUDIO_F32BE, channels = 1, freq = frequency };
        return SDL_OpenAudioDeviceStream(id, &spec, null, IntPtr.Zero);
    }
}
