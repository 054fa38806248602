using System.Runtime.InteropServices;

namespace Oralie.Engine;

/// <summary>
/// What a termination signal (SIGTERM, SIGINT, SIGHUP) does to a running game. The first one cancels
/// the system's immediate termination and asks the runtime to quit, so the main loop leaves the
/// usual way on its own thread (pause notices, reminders booked, preferences flushed). Another one
/// while that quit is still pending is let through, so a game stuck in a frame can still be stopped.
/// Called on a signal thread: it only sets the runtime's quit flag.
/// </summary>
public sealed class ExitSignalHandler
{
    private readonly Runtime _runtime;
    private int _received;

    public ExitSignalHandler(Runtime runtime) => _runtime = runtime;

    public void Handle(PosixSignalContext context)
    {
        if (Interlocked.Increment(ref _received) > 1)
        {
            Log.Warn($"{context.Signal} received again: stopping at once.");
            return;
        }
        context.Cancel = true;
        _runtime.RequestQuit();
        Log.Info($"{context.Signal} received: quitting.");
    }
}
