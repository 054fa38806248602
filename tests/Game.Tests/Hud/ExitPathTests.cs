/*
 * Fires the ways of leaving the game, alone and in sequence, and checks that the closing work is
 * done exactly once. The constructor loads a room, adds a PauseCounter and clears what the set-up
 * recorded, so only the exits under test are counted. Fire turns a path name into its call; the
 * theory then ends with Shutdown, as the host would, and reads the pauses, reminders and stored
 * preferences.
 */
using System.Runtime.InteropServices;
using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Hud;

/// <summary>
/// Every way out of the game, alone and together: the pause path runs once (the meter owner books
/// its five reminders once), then the quit, with the preferences written to the store.
/// </summary>
public sealed class ExitPathTests : IDisposable
{
    private const string UnsavedKey = "ExitProbe";

    private readonly HudGame _h = new();
    private readonly List<bool> _pauses = new();

    public ExitPathTests()
    {
        _h.Load(Constants.LIVINGROOM);
        _h.Game.Build(() => new GameObject("Pause counter").AddComponent<PauseCounter>(c => c.Pauses = _pauses));
        _h.Game.Step();
        _h.Game.Services!.Bridge.Calls.Clear();
        _pauses.Clear();
    }

    public void Dispose() => _h.Dispose();

    private sealed class PauseCounter : Behaviour
    {
        public List<bool> Pauses = null!;
        protected override void OnApplicationPause(bool paused) => Pauses.Add(paused);
    }

    private void Fire(string path)
    {
        var runtime = _h.Game.Runtime;
        switch (path)
        {
            case "window": runtime.Shutdown(); break; // what the host does when its loop ends
            case "quit": Application.Quit(); break;
            case "hud": _h.Hud.OnButton_ExitYes(); break;
            case "minimise": runtime.SetPaused(true); break;
            default:
                // Other names must be members of PosixSignal, or Enum.Parse throws. Cancel holds
                // back the signal's default handling, which would end the process before an
                // orderly quit.
                var context = new PosixSignalContext(Enum.Parse<PosixSignal>(path));
                new ExitSignalHandler(runtime).Handle(context);
                Assert.True(context.Cancel);
                break;
        }
    }

    [Theory]
    [InlineData("window")]
    [InlineData("quit")]
    [InlineData("hud")]
    [InlineData("SIGTERM")]
    [InlineData("SIGINT")]
    [InlineData("SIGHUP")]
    [InlineData("hud", "window")]
    [InlineData("quit", "hud", "SIGTERM")]
    [InlineData("minimise", "window")]
    public void Each_exit_pauses_once_books_the_reminders_once_and_flushes(params string[] paths)
    {
        _h.Prefs.SetInt(UnsavedKey, 1);

        foreach (string path in paths) Fire(path);
        // The window path shuts down directly, so a quit request is only demanded when another
        // path comes last.
        if (paths[^1] != "window") Assert.True(_h.Game.Runtime.QuitRequested);
        _h.Game.Runtime.Shutdown(); // the host's loop has ended
        // A repeated Shutdown must add no pause and no reminder.
        _h.Game.Runtime.Shutdown();

        // One true and no false: after minimising, closing the window must not pause again.
        Assert.Equal([true], _pauses);
        Assert.Equal([1, 3, 2, 4, 5], _h.Game.Services!.Bridge.Calls.Select(c => (int)c.Arguments[0]!));
        Assert.Equal(5, _h.Game.Services.Notifications.List().Count);
        // Read from the backend rather than the store, so a value that was set but not flushed
        // would be missed here.
        var saved = ((MemoryPreferenceBackend)_h.Game.Backend).Saved;
        Assert.Equal(1, saved[UnsavedKey].Int);
        Assert.True(saved.ContainsKey(Constants.KITCHENROOM_ENERGY));
        Assert.False(_h.Prefs.HasUnsavedChanges);
    }
}
