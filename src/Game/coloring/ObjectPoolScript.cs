using Oralie.Engine;

namespace Oralie.Game.Coloring;

/// <summary>
/// The brush's stamp pool: copies of one template, handed out inactive (the caller places and
/// activates them) and all deactivated at once at a stroke's end. With <see cref="willGrow"/> an
/// exhausted pool adds a copy; <see cref="Grown"/> lets the painter dress a new copy in the
/// current colour and size.
/// </summary>
public class ObjectPoolScript : Behaviour
{
    public Template? pooledObject;
    public int pooledAmount = 20;
    public bool willGrow = true;
    public readonly List<GameObject> pooledObjects = new();

    /// <summary>Told of each copy made after the start, before it is handed out.</summary>
    public Action<GameObject>? Grown;

    // Stamps are activated in the order they are handed out and all freed together, so the first
    // inactive one is never before this index.
    private int _scanFrom;

    protected override void Awake()
    {
        for (int i = 0; i < pooledAmount; i++) pooledObjects.Add(MakeCopy());
    }

    private GameObject MakeCopy()
    {
        var copy = pooledObject != null ? GameObject.Instantiate(pooledObject, null, Transform) : new GameObject("Stamp", Transform);
        copy.SetActive(false);
        return copy;
    }

    /// <summary>The first stamp not in use (it stays inactive), a new one if the pool may grow, else null.</summary>
    public GameObject? GetPooledObject()
    {
        for (int i = _scanFrom; i < pooledObjects.Count; i++)
        {
            var o = pooledObjects[i];
            if (!o.Alive())
            {
                var fresh = MakeCopy();
                pooledObjects[i] = fresh;
                Grown?.Invoke(fresh);
                _scanFrom = i;
                return fresh;
            }
            if (!o.ActiveSelf)
            {
                _scanFrom = i;
                return o;
            }
        }
        if (!willGrow) return null;
        var grown = MakeCopy();
        pooledObjects.Add(grown);
        Grown?.Invoke(grown);
        _scanFrom = pooledObjects.Count - 1;
        return grown;
    }

    public void DeactivateAll()
    {
        foreach (var o in pooledObjects)
            if (o.Alive() && o.ActiveSelf) o.SetActive(false);
        _scanFrom = 0;
    }

    /// <summary>How many stamps are placed now.</summary>
    public int ActiveCount
    {
        get
        {
            int n = 0;
            foreach (var o in pooledObjects) if (o.Alive() && o.ActiveSelf) n++;
            return n;
        }
    }
}
