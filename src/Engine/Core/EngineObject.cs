namespace Oralie.Engine;

/// <summary>Base of scene objects and components: a name and a life that ends on destroy.</summary>
public abstract class EngineObject
{
    private string _name = "";

    public string Name { get => _name; set => _name = value ?? ""; }

    /// <summary>Set the moment destruction is requested; the object then vanishes from lookups.</summary>
    public bool IsDestroyed { get; internal set; }

    public override string ToString() => _name;

    /// <summary>Destroys at the end of this frame, or after <paramref name="delay"/> seconds of game time.</summary>
    public static void Destroy(EngineObject? target, float delay = 0f)
    {
        if (target == null || target.IsDestroyed) return;
        var runtime = Runtime.Current;
        if (runtime == null) return;
        if (delay > 0f) runtime.DestroyLater(target, delay);
        else runtime.RequestDestroy(target);
    }

    /// <summary>Keeps a root object (and its subtree) across scene loads.</summary>
    public static void DontDestroyOnLoad(GameObject target) => target.Root.KeepAcrossLoads = true;
}
