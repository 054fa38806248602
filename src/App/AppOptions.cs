/*
 * Turns the command-line arguments into one object of typed settings. Parse creates it and walks
 * the arguments once, and each option that takes a value also uses up the argument after it. A bad
 * value doesn't stop the walk: a message goes into Errors and the setting stays null or at its
 * default or earlier value, so Errors has to be read after Parse before the settings are relied
 * on.
 */
using System.Globalization;

namespace Oralie.App;

/// <summary>Command-line options of the game executable.</summary>
public sealed class AppOptions
{
    public string? DataDir { get; private set; }
    public int? Seed { get; private set; }
    public string? Scene { get; private set; }
    public string? ScreenshotFile { get; private set; }
    public float ScreenshotAfter { get; private set; } = 2f;
    public int? Frames { get; private set; }
    public (int Width, int Height)? Windowed { get; private set; }
    public bool Headless { get; private set; }

    /// <summary>Development: run the frame benchmark scene and print CPU figures per frame.</summary>
    public bool BenchFrame { get; private set; }

    /// <summary>Debug lines of normal play reach the log too.</summary>
    public bool Verbose { get; private set; }
    /// <summary>The developer tools (cheat and screenshot keys).</summary>
    public bool Dev { get; private set; }
    /// <summary>What the stand-in ad networks do: fill (default), no fill, or failing loads.</summary>
    public Oralie.Engine.AdFill Ads { get; private set; } = Oralie.Engine.AdFill.On;
    /// <summary>
    /// Filled in argument order; an empty list means that every argument was understood.
    /// </summary>
    public List<string> Errors { get; } = new();

    public static AppOptions Parse(IReadOnlyList<string> args)
    {
        var o = new AppOptions();
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            // Advances the loop's own index, so the value isn't read again as an option. It takes
            // whatever follows, even text that starts with "--", and gives null only at the end of
            // the arguments.
            string? Next() => i + 1 < args.Count ? args[++i] : null;
            switch (arg)
            {
                case "--data-dir": o.DataDir = o.Folder(arg, Next()); break;
                case "--seed": o.Seed = o.Int(arg, Next()); break;
                case "--scene": o.Scene = Next() ?? o.Missing(arg); break;
                case "--screenshot": o.ScreenshotFile = Next() ?? o.Missing(arg); break;
                case "--after":
                    var after = Next();
                    // The invariant culture makes "1.5" parse alike on every system. On failure
                    // the delay keeps its value, 2 seconds unless an earlier --after set it.
                    if (float.TryParse(after, NumberStyles.Float, CultureInfo.InvariantCulture, out var s) && s >= 0f) o.ScreenshotAfter = s;
                    else o.Errors.Add($"--after needs a number of seconds, got '{after}'");
                    break;
                case "--frames": o.Frames = o.Int(arg, Next()); break;
                case "--windowed":
                    var size = Next() ?? "";
                    // "1280x720" gives two parts and is accepted; a missing value becomes "",
                    // gives one part and ends in the error below.
                    var parts = size.Split('x', 'X');
                    if (parts.Length == 2 && int.TryParse(parts[0], out var w) && int.TryParse(parts[1], out var h) && w > 0 && h > 0)
                        o.Windowed = (w, h);
                    else o.Errors.Add($"--windowed needs WIDTHxHEIGHT, got '{size}'");
                    break;
                case "--headless": o.Headless = true; break;
                case "--bench-frame": o.BenchFrame = true; break;
                case "--verbose": o.Verbose = true; break;
                case "--dev": o.Dev = true; break;
                case "--ads":
                    // Ads can't be null, so Missing is called only for its message and the setting
                    // stays as it was.
                    if (Next() is not { } ads) o.Missing(arg);
                    else if (Oralie.Engine.AdNetworksStandIn.TryParseFill(ads, out var fill)) o.Ads = fill;
                    else o.Errors.Add($"{arg} takes on, off or fail, not '{ads}'.");
                    break;
                default: o.Errors.Add($"Unknown option '{arg}'"); break;
            }
        }
        return o;
    }

    /// <summary>
    /// Returns null so that it can stand on the right of ?? in Parse and both record the error and
    /// clear the setting.
    /// </summary>
    private string? Missing(string option)
    {
        Errors.Add($"{option} needs a value");
        return null;
    }

    // An empty folder would quietly mean the working directory.
    private string? Folder(string option, string? value)
    {
        if (value == null) return Missing(option);
        if (!string.IsNullOrWhiteSpace(value)) return value;
        Errors.Add($"{option} needs a folder, got '{value}'");
        return null;
    }

    /// <summary>
    /// A missing, non-numeric or overflowing value adds an error and returns null, which also
    /// clears a number set by an earlier use of the option. Negative numbers pass.
    /// </summary>
    private int? Int(string option, string? value)
    {
        if (int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n)) return n;
        Errors.Add($"{option} needs a whole number, got '{value}'");
        return null;
    }

    public const string Usage =
        "Usage: PlayfulOralie [--data-dir DIR] [--seed N] [--scene NAME] [--screenshot FILE [--after SECONDS]] [--frames N] [--windowed WxH] [--headless] [--bench-frame] [--verbose] [--ads on|off|fail] [--dev]";
}
