using Oralie.Engine;
using Oralie.Engine.Preferences;

namespace Oralie.App;

/// <summary>Where the game keeps its files, and the preference store opened there.</summary>
public static class SaveLocation
{
    /// <summary>
    /// Opens the store in the data folder. With no usable home the store lives in memory (the game
    /// tells the player) and the other files go to a throw-away folder of this session.
    /// </summary>
    public static PreferenceStore OpenStore(string? dataDir, out string dataFolder)
    {
        var prefsPath = SqlitePreferenceBackend.DefaultPath(dataDir);
        if (prefsPath != null)
        {
            dataFolder = Path.GetDirectoryName(Path.GetFullPath(prefsPath)) ?? ".";
            return new PreferenceStore(new SqlitePreferenceBackend(prefsPath, Log.Warn));
        }

        try { dataFolder = Directory.CreateTempSubdirectory("PlayfulOralie-").FullName; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            dataFolder = Path.Combine(Path.GetTempPath(), "PlayfulOralie-" + Guid.NewGuid().ToString("N"));
        }
        Log.Warn($"There is no usable home folder (HOME is missing or not absolute), so progress is kept in memory and will not be saved this session; other files go to '{dataFolder}'.");
        return new PreferenceStore(new MemoryPreferenceBackend { CanSave = false });
    }
}
