namespace Oralie.Engine;

/// <summary>
/// The enabled sprite renderers of a runtime. <see cref="DrawOrder"/> lists them back to front:
/// by sorting layer, then sorting order, then farther first (larger z, since cameras look along
/// +Z), then creation order. The list is kept and re-sorted only when a key changed, so reading it
/// every frame does not allocate.
/// </summary>
public sealed class SpriteRendererRegistry
{
    private readonly List<SpriteRenderer> _renderers = new();
    private bool _orderDirty;

    public SortingLayers Layers { get; } = new();

    public int Count => _renderers.Count;

    public static SpriteRendererRegistry Of(Runtime runtime)
    {
        var registry = runtime.GetService<SpriteRendererRegistry>();
        if (registry == null)
        {
            registry = new SpriteRendererRegistry();
            runtime.SetService(registry);
        }
        return registry;
    }

    /// <summary>Enabled renderers, back to front. Check <see cref="SpriteRenderer.IsDrawn"/> for each.</summary>
    public IReadOnlyList<SpriteRenderer> DrawOrder
    {
        get
        {
            RefreshKeys();
            if (_orderDirty)
            {
                _orderDirty = false;
                InsertionSort(_renderers);
            }
            return _renderers;
        }
    }

    internal void Add(SpriteRenderer r)
    {
        if (_renderers.Contains(r)) return;
        r.SortTransformVersion = -1;
        r.SortLayersVersion = -1;
        _renderers.Add(r);
        _orderDirty = true;
    }

    internal void Remove(SpriteRenderer r) => _renderers.Remove(r);

    internal void MarkOrderDirty() => _orderDirty = true;

    private void RefreshKeys()
    {
        int layersVersion = Layers.Version;
        for (int i = 0; i < _renderers.Count; i++)
        {
            var r = _renderers[i];
            if (r.SortLayersVersion != layersVersion)
            {
                r.SortLayersVersion = layersVersion;
                int value = Layers.ValueOf(r.SortingLayerName);
                if (value != r.SortLayerValue) { r.SortLayerValue = value; _orderDirty = true; }
            }
            var t = r.Transform;
            if (r.SortTransformVersion != t.Version)
            {
                r.SortTransformVersion = t.Version;
                float z = t.Position.Z;
                if (z != r.SortDepth) { r.SortDepth = z; _orderDirty = true; }
            }
        }
    }

    // Stable, allocation-free, and close to linear on the nearly sorted list of a running scene.
    private static void InsertionSort(List<SpriteRenderer> list)
    {
        for (int i = 1; i < list.Count; i++)
        {
            var item = list[i];
            int j = i - 1;
            while (j >= 0 && Compare(item, list[j]) < 0)
            {
                list[j + 1] = list[j];
                j--;
            }
            list[j + 1] = item;
        }
    }

    private static int Compare(SpriteRenderer a, SpriteRenderer b)
    {
        int c = a.SortLayerValue.CompareTo(b.SortLayerValue);
        if (c != 0) return c;
        c = a.SortingOrder.CompareTo(b.SortingOrder);
        if (c != 0) return c;
        c = b.SortDepth.CompareTo(a.SortDepth);
        if (c != 0) return c;
        return a.CreationIndex.CompareTo(b.CreationIndex);
    }
}
