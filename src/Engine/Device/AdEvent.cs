namespace Oralie.Engine;

/// <summary>
/// A network callback list. Adding a handler that is already there does nothing, so code that
/// subscribes at every request still hears each event once.
/// </summary>
public sealed class AdEvent
{
    private readonly List<Action> _handlers = new();

    public int Count => _handlers.Count;

    public void Add(Action handler)
    {
        if (!_handlers.Contains(handler)) _handlers.Add(handler);
    }

    public void Remove(Action handler) => _handlers.Remove(handler);

    internal void Raise()
    {
        foreach (var handler in _handlers.ToArray())
        {
            try { handler(); }
            catch (Exception e) { Log.Error($"An ad callback failed: {e.Message}"); }
        }
    }
}
