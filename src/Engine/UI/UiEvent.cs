namespace Oralie.Engine;

/// <summary>
/// A list of handlers a control calls (a button's click). Handlers added or removed while the
/// event runs take effect from its next call; a handler that throws is logged and the rest still run.
/// </summary>
public sealed class UiEvent
{
    private readonly List<Action> _handlers = new();
    private Action[] _snapshot = Array.Empty<Action>();
    private bool _dirty;

    public int Count => _handlers.Count;

    public void Add(Action handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        _handlers.Add(handler);
        _dirty = true;
    }

    /// <summary>Removes the last registration of this handler.</summary>
    public void Remove(Action handler)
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

    /// <summary>Drops every handler and keeps only this one.</summary>
    public void Replace(Action handler)
    {
        RemoveAll();
        Add(handler);
    }

    public void Invoke()
    {
        if (_dirty) { _snapshot = _handlers.ToArray(); _dirty = false; }
        foreach (var h in _snapshot)
        {
            try { h(); }
            catch (Exception e) { Log.Error($"UI handler failed: {e}"); }
        }
    }
}
