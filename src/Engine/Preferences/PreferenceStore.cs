namespace Oralie.Engine.Preferences;

/// <summary>
/// The key-value preference store: every value lives in memory; keys changed since the last flush
/// go to the backend in one batch (on save, scene change, pause, quit and at least once a second).
/// A read of a key saved as another kind returns the caller's default.
/// </summary>
public sealed class PreferenceStore : IDisposable
{
    public const float AutoFlushSeconds = 1f;

    private readonly IPreferenceBackend _backend;
    private readonly Dictionary<string, PreferenceValue> _values;
    private readonly Dictionary<string, PreferenceValue?> _changed = new(StringComparer.Ordinal);
    private readonly List<KeyValuePair<string, PreferenceValue?>> _batch = new();
    private bool _clearPending;
    private float _lastFlush;

    public PreferenceStore(IPreferenceBackend backend)
    {
        _backend = backend;
        _values = new Dictionary<string, PreferenceValue>(backend.LoadAll(), StringComparer.Ordinal);
    }

    public static PreferenceStore InMemory() => new(new MemoryPreferenceBackend());

    public IPreferenceBackend Backend => _backend;
    public bool HasUnsavedChanges => _changed.Count > 0 || _clearPending;
    public int Count => _values.Count;

    /// <summary>False when progress made now is lost at exit (see <see cref="IPreferenceBackend.CanSave"/>).</summary>
    public bool CanSave => _backend.CanSave;

    public int GetInt(string key, int defaultValue = 0)
        => _values.TryGetValue(key, out var v) && v.Kind == PreferenceKind.Int ? v.Int : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f)
        => _values.TryGetValue(key, out var v) && v.Kind == PreferenceKind.Float ? v.Float : defaultValue;

    public string GetString(string key, string defaultValue = "")
    {
        if (!_values.TryGetValue(key, out var v) || v.Kind != PreferenceKind.String) return defaultValue;
        if (v.IsPendingText)
        {
            v = v.WithText();
            _values[key] = v;
        }
        return v.Text ?? defaultValue;
    }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public void SetInt(string key, int value) => Set(key, PreferenceValue.OfInt(value));
    public void SetFloat(string key, float value) => Set(key, PreferenceValue.OfFloat(value));
    public void SetString(string key, string value) => Set(key, PreferenceValue.OfString(value ?? ""));

    /// <summary>
    /// Saves the invariant decimal text of a number as a string. The text is made only when the key
    /// is read or flushed, so a value rewritten often (a time stamp) costs no allocation per write.
    /// </summary>
    public void SetDecimalText(string key, long value) => Set(key, PreferenceValue.OfDecimalText(value));

    private void Set(string key, PreferenceValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (_values.TryGetValue(key, out var old) && old == value) return;
        _values[key] = value;
        _changed[key] = value;
    }

    public void DeleteKey(string key)
    {
        if (!_values.Remove(key)) return;
        _changed[key] = null;
    }

    public void DeleteAll()
    {
        _values.Clear();
        _changed.Clear();
        _clearPending = true;
    }

    /// <summary>Writes pending changes now. False when the backend refused (changes are kept for the next try).</summary>
    public bool Save()
    {
        if (!HasUnsavedChanges) return true;
        // Nothing outlives this session: the changes stay in memory, where reads come from anyway.
        if (!_backend.CanSave) return false;
        _batch.Clear();
        foreach (var pair in _changed)
            _batch.Add(pair.Value is { IsPendingText: true } pending ? new(pair.Key, pending.WithText()) : pair);
        bool ok = _backend.Write(_batch, _clearPending);
        _batch.Clear();
        // A refusal is the backend's to report, once per outage.
        if (ok)
        {
            _changed.Clear();
            _clearPending = false;
        }
        return ok;
    }

    /// <summary>Called every frame with real time; flushes once a second when something changed.</summary>
    internal void Tick(float realTime)
    {
        if (realTime - _lastFlush < AutoFlushSeconds) return;
        _lastFlush = realTime;
        if (HasUnsavedChanges) Save();
    }

    public void Dispose()
    {
        Save();
        _backend.Dispose();
    }
}
