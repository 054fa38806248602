namespace Oralie.Engine;

/// <summary>
/// Named sorting layers of a runtime, back to front. A renderer on a later layer draws over one on
/// an earlier layer whatever their sorting orders. "Default" always exists.
/// </summary>
public sealed class SortingLayers
{
    public const string DefaultName = "Default";

    private readonly Dictionary<string, int> _values = new(StringComparer.Ordinal) { [DefaultName] = 0 };
    private readonly HashSet<string> _reportedUnknown = new(StringComparer.Ordinal);

    /// <summary>Bumped whenever the table changes, so cached layer values are refreshed.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// Replaces the table. Names are given back to front; "Default" keeps value 0 and, when not
    /// listed, sits first.
    /// </summary>
    public void Set(params string[] backToFront)
    {
        _values.Clear();
        int defaultAt = Array.IndexOf(backToFront, DefaultName);
        for (int i = 0; i < backToFront.Length; i++)
            _values[backToFront[i]] = defaultAt < 0 ? i + 1 : i - defaultAt;
        _values[DefaultName] = 0;
        Version++;
    }

    /// <summary>The layer's sort value; an unknown name sorts as "Default" (and is logged once).</summary>
    public int ValueOf(string name)
    {
        if (_values.TryGetValue(name, out var v)) return v;
        if (_reportedUnknown.Add(name)) Log.Warn($"Sorting layer '{name}' is not defined; drawing it as '{DefaultName}'.");
        return 0;
    }

    public bool Contains(string name) => _values.ContainsKey(name);
}
