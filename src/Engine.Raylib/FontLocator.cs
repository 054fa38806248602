using System.Diagnostics;

namespace Oralie.Engine.Raylib;

/// <summary>
/// Finds the TTF font the window draws text with: asks fontconfig (<c>fc-match</c>) for a bold
/// sans face. No fontconfig, no answer, or a file that is not there or not a TrueType/OpenType
/// font means null, and the renderer falls back to raylib's built-in font.
/// </summary>
public static class FontLocator
{
    public const string Pattern = "sans:bold";

    /// <summary>Runs a program with arguments and returns what it printed, or null when it could not run or failed.</summary>
    public delegate string? CommandRunner(string program, IReadOnlyList<string> arguments);

    public static string? Find(CommandRunner? run = null, Func<string, bool>? fileExists = null)
    {
        run ??= RunProcess;
        fileExists ??= File.Exists;
        string? answer;
        try { answer = run("fc-match", ["-f", "%{file}", Pattern]); }
        catch (Exception e) when (e is InvalidOperationException or System.ComponentModel.Win32Exception or IOException)
        {
            answer = null;
        }
        var path = answer?.Trim();
        if (string.IsNullOrEmpty(path)) return null;
        var ext = Path.GetExtension(path);
        bool trueType = ext.Equals(".ttf", StringComparison.OrdinalIgnoreCase) || ext.Equals(".otf", StringComparison.OrdinalIgnoreCase);
        return trueType && fileExists(path) ? path : null;
    }

    private static string? RunProcess(string program, IReadOnlyList<string> arguments)
    {
        var info = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var a in arguments) info.ArgumentList.Add(a);
        using var process = Process.Start(info);
        if (process == null) return null;
        var output = process.StandardOutput.ReadToEnd();
        if (!process.WaitForExit(3000))
        {
            try { process.Kill(); } catch (InvalidOperationException) { }
            return null;
        }
        return process.ExitCode == 0 ? output : null;
    }
}
