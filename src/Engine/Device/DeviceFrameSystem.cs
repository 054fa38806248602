namespace Oralie.Engine;

/// <summary>
/// Gives device services their place in the frame: answers posted during one frame are delivered
/// at the start of a later one (as a phone's system dialogs answer), ticking services look at the
/// clock, and services holding resources are released at shutdown. Main thread only.
/// </summary>
internal sealed class DeviceFrameSystem : RuntimeSystem
{
    private List<(int Frame, Action Callback)> _posted = new();
    private List<(int Frame, Action Callback)> _delivering = new();
    private readonly List<IDeviceTick> _ticking = new();
    private readonly List<IDisposable> _owned = new();

    public override int Order => -100;

    public static DeviceFrameSystem Of(Runtime runtime) => runtime.GetSystem<DeviceFrameSystem>() ?? runtime.AddSystem(new DeviceFrameSystem());

    /// <summary>Runs <paramref name="callback"/> at the start of the next frame, never inside the caller.</summary>
    public void Post(Action callback) => _posted.Add((Runtime.Time.FrameCount, callback));

    public int PendingCount => _posted.Count;

    public void AddTick(IDeviceTick service)
    {
        if (!_ticking.Contains(service)) _ticking.Add(service);
    }

    public void Own(IDisposable resource)
    {
        if (!_owned.Contains(resource)) _owned.Add(resource);
    }

    /// <summary>Drops the services of an earlier install (their resources are released).</summary>
    public void ClearServices()
    {
        _ticking.Clear();
        ReleaseOwned();
    }

    public override void BeginFrame()
    {
        if (_posted.Count > 0) DeliverPosted();
        for (int i = 0; i < _ticking.Count; i++)
        {
            try { _ticking[i].Tick(Runtime); }
            catch (Exception e) { Log.Error($"{_ticking[i].GetType().Name} failed: {e}"); }
        }
    }

    private void DeliverPosted()
    {
        int frame = Runtime.Time.FrameCount;
        // Callbacks that post again land in the fresh list and wait for the next frame.
        (_delivering, _posted) = (_posted, _delivering);
        foreach (var (posted, callback) in _delivering)
        {
            if (posted >= frame) { _posted.Add((posted, callback)); continue; }
            try { callback(); }
            catch (Exception e) { Log.Error($"A device callback failed: {e}"); }
        }
        _delivering.Clear();
    }

    public override void Shutdown() => ReleaseOwned();

    private void ReleaseOwned()
    {
        foreach (var resource in _owned)
        {
            try { resource.Dispose(); }
            catch (Exception e) { Log.Warn($"Releasing {resource.GetType().Name} failed: {e.Message}"); }
        }
        _owned.Clear();
    }
}
