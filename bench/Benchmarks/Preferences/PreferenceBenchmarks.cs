using System.Globalization;
using BenchmarkDotNet.Attributes;
using Oralie.Engine.Preferences;

namespace Oralie.Benchmarks.Preferences;

/// <summary>
/// The two costs the game feels: one flush of a busy second (100 changed keys) and start-up
/// (open, check and read a store of 1,000 keys, then close it again).
/// </summary>
[MemoryDiagnoser]
public class PreferenceBenchmarks
{
    private const int ChangedKeys = 100;
    private const int StoredKeys = 1_000;

    private string _folder = string.Empty;
    private string _fullStorePath = string.Empty;
    private SqlitePreferenceBackend? _writer;
    private readonly List<KeyValuePair<string, PreferenceValue?>>[] _batches = [[], []];
    private int _flip;

    [GlobalSetup]
    public void Setup()
    {
        _folder = Directory.CreateTempSubdirectory("oralie-prefs-bench-").FullName;

        // Two batches over the same keys with different values, so every write really changes them.
        for (int round = 0; round < 2; round++)
        {
            for (int i = 0; i < ChangedKeys; i++)
                _batches[round].Add(new(Key(i), Value(i, round)));
        }
        _writer = new SqlitePreferenceBackend(Path.Combine(_folder, "write", SqlitePreferenceBackend.FileName), static _ => { });
        _writer.LoadAll();

        _fullStorePath = Path.Combine(_folder, "open", SqlitePreferenceBackend.FileName);
        var all = new List<KeyValuePair<string, PreferenceValue?>>(StoredKeys);
        for (int i = 0; i < StoredKeys; i++)
            all.Add(new(Key(i), Value(i, 0)));
        using var seed = new SqlitePreferenceBackend(_fullStorePath, static _ => { });
        if (!seed.Write(all, clearFirst: true))
            throw new InvalidOperationException("The benchmark store could not be written.");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _writer?.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Benchmark]
    public bool Write100ChangedKeys() => _writer!.Write(_batches[_flip ^= 1], clearFirst: false);

    [Benchmark]
    public int OpenAndLoad1000Keys()
    {
        using var backend = new SqlitePreferenceBackend(_fullStorePath, static _ => { });
        return backend.LoadAll().Count;
    }

    private static string Key(int i) => "pet.item." + i.ToString(CultureInfo.InvariantCulture);

    // A mix like the game's: counters, levels and a few names.
    private static PreferenceValue Value(int i, int round) => (i % 3) switch
    {
        0 => PreferenceValue.OfInt(i * 7 + round),
        1 => PreferenceValue.OfFloat(i * 0.25f + round),
        _ => PreferenceValue.OfString("value " + (i + round).ToString(CultureInfo.InvariantCulture)),
    };
}
