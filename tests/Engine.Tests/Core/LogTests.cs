using Xunit;

namespace Oralie.Engine.Tests.Core;

public sealed class LogTests
{
    private sealed class HungUpTerminal : StringWriter
    {
        public override void WriteLine(string? value) => throw new IOException("Input/output error");
    }

    [Fact]
    public void A_log_line_to_a_terminal_that_hung_up_is_dropped_quietly()
    {
        var sink = Log.Sink;
        var stderr = Console.Error;
        try
        {
            Log.Sink = null;
            Console.SetError(new HungUpTerminal());
            Log.Info("SIGHUP received: quitting.");
            Log.Error("still no terminal");
        }
        finally
        {
            Console.SetError(stderr);
            Log.Sink = sink;
        }
    }
}
