/*
 * Holds a scene object's components and active flag, and hands every consequence of a change to
 * the Runtime it was created in. AddComponent attaches and initialises, then lets the runtime wake
 * the component; SetActive compares hierarchy activity before and after, and has the runtime
 * activate or deactivate the subtree only when it really changed. Destroyed objects and components
 * stay in the lists until the end of the frame, so the lookups filter on IsDestroyed. The static
 * finders go through Runtime.Current and give null or an empty list when no runtime is running.
 */
namespace Oralie.Engine;

/// <summary>
/// A scene object: name, tag, layer, an active flag, a transform with ordered children and a list
/// of components. Created into the running <see cref="Runtime"/>.
/// </summary>
public sealed class GameObject : EngineObject
{
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;

    public GameObject(string name = "GameObject", Transform? parent = null)
    {
        Runtime = Runtime.Current ?? throw new InvalidOperationException("No runtime is running.");
        Name = name;
        Transform = new Transform(this);
        // Registration lists the object as a root first; UpdateRootMembership takes it off that
        // list once it has a parent.
        Runtime.RegisterObject(this);
        if (parent != null) Transform.SetParent(parent, false);
    }

    public Runtime Runtime { get; }
    public Transform Transform { get; }
    public string Tag { get; set; } = "Untagged";
    public int Layer { get; set; }
    public IReadOnlyList<Component> Components => _components;

    /// <summary>
    /// Read only on root objects when a scene is unloaded, which is why DontDestroyOnLoad sets it
    /// on the target's Root.
    /// </summary>
    internal bool KeepAcrossLoads { get; set; }
    internal bool CreatedActive { get; set; }
    public GameObject Root => Transform.Root.GameObject;

    public bool ActiveSelf => _activeSelf;

    public bool ActiveInHierarchy
    {
        get
        {
            // Walks up to the root on each call, so the cost grows with depth; one inactive or
            // destroyed ancestor is enough to make the object inactive.
            for (var t = Transform; t != null; t = t.Parent)
                if (!t.GameObject._activeSelf || t.GameObject.IsDestroyed) return false;
            return true;
        }
    }

    public bool CompareTag(string tag) => Tag == tag;

    internal int RootIndex => Runtime.RootIndexOf(this);

    public void SetActive(bool value)
    {
        if (_activeSelf == value || IsDestroyed) return;
        // Must be read before the flag changes, because ApplyHierarchyActivation needs the old
        // state to detect a transition.
        bool was = ActiveInHierarchy;
        _activeSelf = value;
        ApplyHierarchyActivation(was);
    }

    internal void ApplyHierarchyActivation(bool wasActiveInHierarchy)
    {
        bool now = ActiveInHierarchy;
        // Under an inactive parent, switching a child on leaves both values false, so no callback
        // runs; the child wakes later, when ActivateTree comes down from the parent.
        if (now == wasActiveInHierarchy) return;
        if (now) Runtime.ActivateTree(this);
        else Runtime.DeactivateTree(this);
    }

    internal void OnParentChanged() => Runtime.UpdateRootMembership(this);

    public T AddComponent<T>() where T : Component, new() => AddComponent<T>(null);

    /// <summary>Adds a component; <paramref name="init"/> sets its fields before it wakes, as scene data would.</summary>
    public T AddComponent<T>(Action<T>? init) where T : Component, new()
    {
        var component = new T();
        component.Attach(this);
        _components.Add(component);
        // Runs after Attach, so the callback can already reach GameObject and Transform, and
        // before OnComponentAdded, so Awake sees the values set here.
        init?.Invoke(component);
        // Wakes the component at once if the object is active. During a deferred build it is
        // queued instead, and on an inactive object it waits for activation.
        Runtime.OnComponentAdded(component);
        return component;
    }

    internal void RemoveComponent(Component component) => _components.Remove(component);

    public T? GetComponent<T>() where T : class
    {
        // Components are tested in the order they were added, and T may be an interface or a base
        // class.
        foreach (var c in _components)
            if (!c.IsDestroyed && c is T t) return t;
        return null;
    }

    public bool TryGetComponent<T>([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? component) where T : class
    {
        component = GetComponent<T>();
        return component != null;
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        // Appends without clearing the list; CollectInChildren and Runtime.FindComponents rely on
        // this to gather matches from many objects into one list.
        foreach (var c in _components)
            if (!c.IsDestroyed && c is T t) results.Add(t);
    }

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        GetComponents(list);
        return list;
    }

    /// <summary>First match on this object or below, depth first in child order.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // Checks the whole chain of ancestors at the start object; for the children below, their
        // own flag then decides.
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in Transform.Children)
        {
            if (child.GameObject.IsDestroyed) continue;
            if (!includeInactive && !child.GameObject.ActiveSelf) continue;
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    private void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        // Tests each object's own flag on the way down, and a failed test skips the whole subtree
        // beneath it.
        if (IsDestroyed || (!includeInactive && !ActiveSelf)) return;
        GetComponents(list);
        foreach (var child in Transform.Children) child.GameObject.CollectInChildren(list, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        // Starts with this object itself and ignores active flags, so components on inactive
        // ancestors are found too.
        for (var t = Transform; t != null; t = t.Parent)
        {
            var found = t.GameObject.GetComponent<T>();
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>Calls the named method on every behaviour of this object that has it.</summary>
    public void SendMessage(string method, object? argument = null) => MessageDispatch.Send(this, method, argument);

    /// <summary>Calls the named method on this object and every active object below it.</summary>
    public void BroadcastMessage(string method, object? argument = null)
    {
        if (!ActiveInHierarchy) return;
        MessageDispatch.Send(this, method, argument);
        // Copied because a called method may add, remove or reparent children while the loop runs.
        // The recursive call tests ActiveInHierarchy again, so a child switched off by an earlier
        // handler is skipped.
        foreach (var child in Transform.Children.ToArray())
            if (child.GameObject.ActiveSelf) child.GameObject.BroadcastMessage(method, argument);
    }

    public static GameObject? Find(string name) => Runtime.Current?.FindObject(name);
    public static GameObject? FindWithTag(string tag) => Runtime.Current?.FindObjectWithTag(tag);
    public static List<GameObject> FindGameObjectsWithTag(string tag) => Runtime.Current?.FindObjectsWithTag(tag) ?? new();

    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class
        => Runtime.Current?.FindComponent<T>(includeInactive);

    public static List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class
        => Runtime.Current?.FindComponents<T>(includeInactive) ?? new();

    /// <summary>Builds a template's object tree at a position, optionally under a parent.</summary>
    public static GameObject Instantiate(Template template, System.Numerics.Vector3? position = null, Transform? parent = null)
        => (Runtime.Current ?? throw new InvalidOperationException("No runtime is running.")).Instantiate(template, position, parent);
}
