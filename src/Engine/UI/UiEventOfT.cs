/*
 * Keeps handlers in a list and calls them in order from an array copy, rebuilt by Invoke only
 * after a change.
 */
namespace Oralie.Engine;

/// <summary>A list of handlers that take a value (a toggle's state, a scroll position); see <see cref="UiEvent"/>.</summary>
public sealed class UiEvent<T>
{
    private readonly List<Action<T>> _handlers = new();
    private Action<T>[] _snapshot = Array.Empty<Action<T>>();
    private bool _dirty;

    public int Count => _handlers.Count;

    public void Add(Action<T> handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        _handlers.Add(handler);
        _dirty = true;
    }

    public void Remove(Action<T> handler)
    {
        int i = _handlers.LastIndexOf(handler);
        if (i < 0) return;
        _handlers.RemoveAt(i);
        _dirty = true;
    }

    public void RemoveAll()
    {
        if (_handlers.Count == 0) return;
        _handlers.Clear();
        _dirty = true;
    }

    public void Replace(Action<T> handler)
    {
        RemoveAll();
        Add(handler);
    }

    public void Invoke(T value)
    {
        // An emptied but dirty list goes on, so the old snapshot is replaced and its handlers
        // released.
        if (_handlers.Count == 0 && !_dirty) return;
        if (_dirty) { _snapshot = _handlers.ToArray(); _dirty = false; }
        // The loop holds its own array, so a handler removed mid-run is still called this time,
        // even if a nested Invoke swaps the snapshot.
        foreach (var h in _snapshot)
        {
            try { h(value); }
            catch (Exception e) { Log.Error($"UI handler failed: {e}"); }
        }
    }
}
