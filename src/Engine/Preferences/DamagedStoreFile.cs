using System.Globalization;

namespace Oralie.Engine.Preferences;

/// <summary>Moves a damaged database out of the way, keeping it beside the new one with a time stamp.</summary>
internal static class DamagedStoreFile
{
    private const string Marker = ".damaged-";

    // Files SQLite keeps beside a database belong to it: a log left beside a fresh database
    // would be replayed into it, so they move along.
    private static readonly string[] CompanionSuffixes = ["-wal", "-shm", "-journal"];

    /// <summary>
    /// Renames <paramref name="path"/> to <c>&lt;path&gt;.damaged-yyyyMMdd-HHmmss</c> (with a counter when
    /// that name is taken) and its companions to the same name plus their suffix.
    /// </summary>
    public static bool TrySetAside(string path, DateTime now, out string asideName, out string problem)
    {
        string stamp = now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string target = path + Marker + stamp;
        for (int n = 2; IsTaken(target); n++)
            target = path + Marker + stamp + "-" + n.ToString(CultureInfo.InvariantCulture);

        asideName = Path.GetFileName(target);
        try
        {
            File.Move(path, target);
            foreach (string suffix in CompanionSuffixes)
            {
                if (File.Exists(path + suffix))
                    File.Move(path + suffix, target + suffix);
            }
            problem = string.Empty;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
            return false;
        }
    }

    private static bool IsTaken(string target)
    {
        if (File.Exists(target) || Directory.Exists(target))
            return true;
        foreach (string suffix in CompanionSuffixes)
        {
            if (File.Exists(target + suffix))
                return true;
        }
        return false;
    }
}
