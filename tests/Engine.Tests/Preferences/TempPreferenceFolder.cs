using Oralie.Engine.Preferences;

namespace Oralie.Engine.Tests.Preferences;

/// <summary>A throw-away folder holding one preference database, with a fixed clock and a captured log.</summary>
internal sealed class TempPreferenceFolder : IDisposable
{
    public static readonly DateTime FixedNow = new(2024, 3, 5, 14, 7, 9);
    public const string FixedStamp = "20240305-140709";

    public TempPreferenceFolder()
    {
        Root = Directory.CreateTempSubdirectory("oralie-prefs-").FullName;
    }

    public string Root { get; }

    public string DbPath => Path.Combine(Root, SqlitePreferenceBackend.FileName);

    public List<string> Log { get; } = [];

    public SqlitePreferenceBackend Open(string? path = null) => new(path ?? DbPath, Log.Add, static () => FixedNow);

    /// <summary>Opens, reads everything and closes again, as a later run of the game would.</summary>
    public IReadOnlyDictionary<string, PreferenceValue> Reopen(string? path = null)
    {
        using var backend = Open(path);
        return backend.LoadAll();
    }

    public static List<KeyValuePair<string, PreferenceValue?>> Changes(params (string Key, PreferenceValue? Value)[] items)
    {
        var list = new List<KeyValuePair<string, PreferenceValue?>>(items.Length);
        foreach (var (key, value) in items)
            list.Add(new KeyValuePair<string, PreferenceValue?>(key, value));
        return list;
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(Root, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temp folder is not worth failing a test over.
        }
    }
}
