using System.Runtime.InteropServices;
using Oralie.Engine;

namespace Oralie.App;

/// <summary>
/// Listens for SIGTERM, SIGINT (Ctrl+C) and SIGHUP for the whole run, windowed or headless, and
/// turns each into the game's ordinary exit through <see cref="ExitSignalHandler"/>.
/// </summary>
public sealed class ExitSignals : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    private readonly List<PosixSignalRegistration> _registrations = new();

    private ExitSignals() { }

    public static ExitSignals Listen(Runtime runtime)
    {
        var signals = new ExitSignals();
        var handler = new ExitSignalHandler(runtime);
        foreach (var signal in Signals)
        {
            try { signals._registrations.Add(PosixSignalRegistration.Create(signal, handler.Handle)); }
            catch (Exception e) when (e is PlatformNotSupportedException or IOException)
            {
                Log.Warn($"{signal} cannot be caught here ({e.Message}); it stops the game without saving the last second.");
            }
        }
        return signals;
    }

    public void Dispose()
    {
        foreach (var registration in _registrations) registration.Dispose();
        _registrations.Clear();
    }
}
