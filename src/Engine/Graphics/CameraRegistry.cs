/*
 * Keeps a runtime's enabled cameras in two lists with the same members: one in enable order, which
 * decides Main, and one for drawing. Cameras add and remove themselves as they are enabled and
 * disabled, and a changed depth only marks the drawing order dirty. The sort waits until
 * RenderOrder is next read.
 */
namespace Oralie.Engine;

/// <summary>The enabled cameras of a runtime, in enable order and in drawing order.</summary>
public sealed class CameraRegistry
{
    private readonly List<Camera> _active = new();
    private readonly List<Camera> _renderOrder = new();
    private bool _orderDirty;
    private long _nextEnableIndex;

    /// <summary>Enabled cameras in the order they were enabled.</summary>
    public IReadOnlyList<Camera> Active => _active;

    /// <summary>Enabled cameras by rising depth, ties in enable order. Sorted only after a change.</summary>
    public IReadOnlyList<Camera> RenderOrder
    {
        get
        {
            if (_orderDirty)
            {
                _orderDirty = false;
                InsertionSort(_renderOrder);
            }
            return _renderOrder;
        }
    }

    public Camera? Main
    {
        get
        {
            // A tagged camera wins over one enabled earlier; among several tagged ones the
            // earliest enabled is returned.
            foreach (var c in _active)
                if (c.GameObject.CompareTag(Camera.MainCameraTag)) return c;
            return _active.Count > 0 ? _active[0] : null;
        }
    }

    /// <summary>
    /// Creates the registry on first use and stores it as a service, so later calls for the same
    /// runtime share it.
    /// </summary>
    public static CameraRegistry Of(Runtime runtime)
    {
        var registry = runtime.GetService<CameraRegistry>();
        if (registry == null)
        {
            registry = new CameraRegistry();
            runtime.SetService(registry);
        }
        return registry;
    }

    internal void Add(Camera c)
    {
        if (_active.Contains(c)) return;
        // A camera that is enabled again gets a new, higher index and so moves behind others of
        // equal depth.
        c.EnableIndex = _nextEnableIndex++;
        _active.Add(c);
        _renderOrder.Add(c);
        _orderDirty = true;
    }

    internal void Remove(Camera c)
    {
        _active.Remove(c);
        // Taking one out leaves the rest in order, so no new sort is needed.
        _renderOrder.Remove(c);
    }

    internal void MarkOrderDirty() => _orderDirty = true;

    private static void InsertionSort(List<Camera> list)
    {
        for (int i = 1; i < list.Count; i++)
        {
            var item = list[i];
            int j = i - 1;
            while (j >= 0 && Before(item, list[j]))
            {
                list[j + 1] = list[j];
                j--;
            }
            list[j + 1] = item;
        }
    }

    private static bool Before(Camera a, Camera b) => a.Depth < b.Depth || (a.Depth == b.Depth && a.EnableIndex < b.EnableIndex);
}
