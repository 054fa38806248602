/*
 * Checks that a termination signal becomes a quit request for the main loop, while a repeated one
 * may end the process. The contexts are built by hand and passed to Handle, so no real signal is
 * sent.
 */
using System.Runtime.InteropServices;
using Oralie.Engine.Testing;
using Xunit;

namespace Oralie.Engine.Tests.DeviceServices;

public sealed class ExitSignalHandlerTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(PosixSignal.SIGTERM)]
    [InlineData(PosixSignal.SIGINT)]
    [InlineData(PosixSignal.SIGHUP)]
    public void A_signal_only_asks_the_main_loop_to_quit_and_a_second_one_is_let_through(PosixSignal signal)
    {
        var handler = new ExitSignalHandler(_game.Runtime);
        var first = new PosixSignalContext(signal);
        var second = new PosixSignalContext(signal);

        handler.Handle(first);
        // Cancel stops the default action, which would end the process before the loop could
        // finish.
        Assert.True(first.Cancel);
        Assert.True(_game.Runtime.QuitRequested);
        Assert.False(_game.Runtime.IsPaused); // the pause path waits for the main thread

        handler.Handle(second);
        // Left at false, so a player can still end a game that hangs while quitting.
        Assert.False(second.Cancel);
    }
}
