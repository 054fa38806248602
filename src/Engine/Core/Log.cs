using System.Globalization;
using System.Text;

namespace Oralie.Engine;

public enum LogLevel { Debug, Info, Warning, Error }

/// <summary>
/// The developer log. Lines go to stderr unless a sink is set (tests capture them). A message is
/// always one line: control characters in it (often from files or from the player) are written as
/// escapes, so no text can start a forged line or drive the terminal.
/// </summary>
public static class Log
{
    private static readonly object Gate = new();

    /// <summary>Replaces where lines go; null restores stderr. A sink gets every level.</summary>
    public static Action<LogLevel, string>? Sink { get; set; }

    /// <summary>When set, debug lines reach stderr too.</summary>
    public static bool Verbose { get; set; }

    /// <summary>Lines that only help while debugging normal play.</summary>
    public static void Debug(string message) => Write(LogLevel.Debug, message);
    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warn(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Write(LogLevel level, string message)
    {
        message = Escape(message ?? "");
        var sink = Sink;
        if (sink != null) { sink(level, message); return; }
        if (level == LogLevel.Debug && !Verbose) return;
        lock (Gate)
        {
            var tag = level switch { LogLevel.Debug => "debug", LogLevel.Warning => "warn", LogLevel.Error => "error", _ => "info" };
            // A terminal that hung up (the usual SIGHUP) fails every write; the game must go on to its exit.
            try { Console.Error.WriteLine($"[{tag}] {message}"); }
            catch (IOException) { }
        }
    }

    /// <summary>
    /// The text with C0 and C1 controls, DEL and the Unicode line and paragraph separators written
    /// as <c>\n</c>, <c>\r</c>, <c>\t</c> or <c>\u001B</c>-style escapes.
    /// </summary>
    public static string Escape(string text)
    {
        int first = IndexOfUnsafe(text, 0);
        if (first < 0) return text;
        var escaped = new StringBuilder(text.Length + 16);
        escaped.Append(text, 0, first);
        for (int i = first; i < text.Length; i++)
        {
            char c = text[i];
            if (!IsUnsafe(c)) { escaped.Append(c); continue; }
            switch (c)
            {
                case '\n': escaped.Append("\\n"); break;
                case '\r': escaped.Append("\\r"); break;
                case '\t': escaped.Append("\\t"); break;
                default: escaped.Append("\\u").Append(((int)c).ToString("X4", CultureInfo.InvariantCulture)); break;
            }
        }
        return escaped.ToString();
    }

    private static int IndexOfUnsafe(string text, int from)
    {
        for (int i = from; i < text.Length; i++)
            if (IsUnsafe(text[i])) return i;
        return -1;
    }

    private static bool IsUnsafe(char c) => c < ' ' || c is >= '\u007F' and <= '\u009F' or '\u2028' or '\u2029';
}
