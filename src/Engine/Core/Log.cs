namespace Oralie.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>The developer log. Lines go to stderr unless a sink is set (tests capture them).</summary>
public static class Log
{
    private static readonly object Gate = new();

    /// <summary>Replaces where lines go; null restores stderr.</summary>
    public static Action<LogLevel, string>? Sink { get; set; }

    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warn(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Write(LogLevel level, string message)
    {
        var sink = Sink;
        if (sink != null) { sink(level, message); return; }
        lock (Gate)
        {
            var tag = level switch { LogLevel.Warning => "warn", LogLevel.Error => "error", _ => "info" };
            // A terminal that hung up (the usual SIGHUP) fails every write; the game must go on to its exit.
            try { Console.Error.WriteLine($"[{tag}] {message}"); }
            catch (IOException) { }
        }
    }
}
