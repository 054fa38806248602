namespace Oralie.Engine.Preferences;

/// <summary>A backend that keeps what was written in memory: for tests and for a store that cannot persist.</summary>
public sealed class MemoryPreferenceBackend : IPreferenceBackend
{
    private readonly Dictionary<string, PreferenceValue> _saved = new(StringComparer.Ordinal);

    /// <summary>What a flush has written so far.</summary>
    public IReadOnlyDictionary<string, PreferenceValue> Saved => _saved;
    public int WriteCount { get; private set; }

    /// <summary>While set, writes fail as a full disk would.</summary>
    public bool FailWrites { get; set; }

    /// <summary>Tests stand this backend in for a disk; a store kept only for this session says false.</summary>
    public bool CanSave { get; init; } = true;

    private bool _failureLogged;

    public IReadOnlyDictionary<string, PreferenceValue> LoadAll() => new Dictionary<string, PreferenceValue>(_saved, StringComparer.Ordinal);

    public bool Write(IReadOnlyList<KeyValuePair<string, PreferenceValue?>> changes, bool clearFirst)
    {
        if (FailWrites)
        {
            if (!_failureLogged) Log.Warn("Preferences could not be saved (writes are switched off); the game goes on and keeps trying.");
            _failureLogged = true;
            return false;
        }
        _failureLogged = false;
        WriteCount++;
        if (clearFirst) _saved.Clear();
        foreach (var (key, value) in changes)
        {
            if (value is { } v) _saved[key] = v;
            else _saved.Remove(key);
        }
        return true;
    }

    public void Dispose() { }
}
