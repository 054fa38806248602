/*
 * Drives the game one frame at a time: Update runs the callbacks and systems, the host draws, and
 * EndFrame carries out what was put off during the frame. A component enters through
 * OnComponentAdded or ActivateTree, is woken and registered by Wake, enabled by EnableBehaviour
 * and started from a queue in RunStarts; only then do the per-frame loops call it. Destruction has
 * two steps: RequestDestroy marks the target at once, and ProcessDestroyQueue later runs its
 * callbacks and removes it. Callbacks can change nearly any of these lists while they run, so the
 * loops use snapshots, index over growing lists or recheck state before each call.
 */
using Oralie.Engine.Preferences;

namespace Oralie.Engine;

/// <summary>
/// The headless engine: owns the objects, runs their callbacks, sequences and systems frame by
/// frame. A host (the window, or a test) calls <see cref="RunFrame"/>.
///
/// Frame order: time; systems' BeginFrame (input); pending Start calls (and the launch resume
/// notice on the first frame); fixed steps (FixedUpdate, systems' FixedStep, fixed-step
/// sequences); Update; sequences and delayed calls; systems' AfterUpdate (animators, tweens);
/// LateUpdate; systems' BeforeDraw; draw (host); end-of-frame sequences; destruction; scene
/// switch; preference auto-flush; systems' EndFrame.
/// </summary>
public sealed class Runtime : IDisposable
{
    private readonly List<GameObject> _objects = new();
    private readonly List<GameObject> _roots = new();
    /// <summary>
    /// Woken behaviours in waking order; the three lists below hold those whose type overrides the
    /// matching callback.
    /// </summary>
    private readonly List<Behaviour> _behaviours = new();
    private readonly List<Behaviour> _updates = new();
    private readonly List<Behaviour> _fixedUpdates = new();
    private readonly List<Behaviour> _lateUpdates = new();
    private readonly List<Behaviour> _startQueue = new();
    private readonly List<EngineObject> _destroyQueue = new();
    /// <summary>
    /// Due is compared with Time.TimeExact, so the wait runs on the runtime's game time.
    /// </summary>
    private readonly List<(EngineObject Target, double Due)> _delayedDestroy = new();
    /// <summary>
    /// Components whose waking is held back while _deferDepth is above zero. One may be listed
    /// twice; WakeDeferred sorts that out.
    /// </summary>
    private readonly List<Component> _deferredWake = new();
    private readonly List<RuntimeSystem> _systems = new();
    // Phases run over this snapshot, so a system created lazily during a phase joins at the next one.
    private RuntimeSystem[] _systemOrder = Array.Empty<RuntimeSystem>();
    private readonly Dictionary<Type, object> _services = new();
    private int _deferDepth;
    /// <summary>
    /// Game time not yet consumed by fixed steps, carried from frame to frame.
    /// </summary>
    private float _fixedAccumulator;
    private bool _launchNoticeSent;
    /// <summary>
    /// Set when a woken behaviour is destroyed, so frames without destruction skip the four list
    /// scans.
    /// </summary>
    private bool _behaviourListsDirty;
    private bool _shutDown;

    public Runtime(RuntimeOptions? options = null)
    {
        options ??= new RuntimeOptions();
        Time = new GameTime();
        Clock = options.Clock ?? new SystemWallClock();
        Monotonic = options.Monotonic ?? new StopwatchMonotonicClock();
        Random = options.Seed is { } seed ? new Random(seed) : new Random();
        Preferences = options.Preferences ?? PreferenceStore.InMemory();
        Scenes = new SceneManager(this);
        Sequences = new SequenceScheduler(this);
        // The newest runtime takes over the static views; Update claims them again on each frame,
        // so several runtimes can take turns.
        Current = this;
    }

    /// <summary>The runtime that game code reaches through the static views.</summary>
    public static Runtime? Current { get; private set; }

    public GameTime Time { get; }
    public IWallClock Clock { get; }
    public IMonotonicClock Monotonic { get; }
    public Random Random { get; }
    public PreferenceStore Preferences { get; }
    public SceneManager Scenes { get; }
    public SequenceScheduler Sequences { get; }
    public bool IsPaused { get; private set; }
    public bool QuitRequested { get; private set; }
    public IReadOnlyList<GameObject> Objects => _objects;
    public IReadOnlyList<GameObject> Roots => _roots;

    public void MakeCurrent() => Current = this;

    // ----- services and systems -----

    public void SetService<T>(T service) where T : class => _services[typeof(T)] = service;

    public T? GetService<T>() where T : class => _services.TryGetValue(typeof(T), out var s) ? (T)s : null;

    public T AddSystem<T>(T system) where T : RuntimeSystem
    {
        system.Runtime = this;
        _systems.Add(system);
        _systems.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        // A new array rather than an edit in place, so a phase already looping over the old one
        // finishes undisturbed. Sort is not stable, so systems with equal Order have no guaranteed
        // sequence.
        _systemOrder = _systems.ToArray();
        return system;
    }

    public T? GetSystem<T>() where T : RuntimeSystem
    {
        foreach (var s in _systems) if (s is T t) return t;
        return null;
    }

    /// <summary>Builds the first scene of a launch right away. False when no such scene exists.</summary>
    public bool StartAt(string sceneName)
    {
        if (!Scenes.IsRegistered(sceneName)) { Log.Warn($"Scene '{sceneName}' does not exist."); return false; }
        Scenes.Switch(sceneName);
        return true;
    }

    // ----- frame -----

    /// <summary>One whole frame: update, then <paramref name="draw"/>, then the end of the frame.</summary>
    public void RunFrame(float realDelta, Action? draw = null)
    {
        Update(realDelta);
        draw?.Invoke();
        EndFrame();
    }

    public void Update(float realDelta)
    {
        Current = this;
        Time.Advance(realDelta);
        Scenes.Tick(Time.UnscaledDeltaTime);
        foreach (var s in _systemOrder) Guard(s, static x => x.BeginFrame());
        RunStarts();
        if (!_launchNoticeSent)
        {
            _launchNoticeSent = true;
            // Sent after RunStarts, so behaviours started in the first frame have had Start before
            // they hear it. IsPaused is already false here, and SetPaused(false) would return
            // without a broadcast.
            BroadcastPause(false);
        }
        RunFixedSteps();
        // Indexed because an Update may create objects whose behaviours are appended to this list,
        // which would break a foreach. Newcomers are reached in the same pass but skipped, since
        // Started stays false until the next RunStarts.
        for (int i = 0; i < _updates.Count; i++)
        {
            var b = _updates[i];
            if (b.Started && b.IsActiveAndEnabled) Call(b, static x => x.RunUpdate());
        }
        Sequences.RunFrame();
        foreach (var s in _systemOrder) Guard(s, static x => x.AfterUpdate());
        for (int i = 0; i < _lateUpdates.Count; i++)
        {
            var b = _lateUpdates[i];
            if (b.Started && b.IsActiveAndEnabled) Call(b, static x => x.RunLateUpdate());
        }
        foreach (var s in _systemOrder) Guard(s, static x => x.BeforeDraw());
    }

    public void EndFrame()
    {
        Sequences.RunPhase(SequenceWait.EndOfFrame);
        // Must come before ProcessDestroyQueue, so that targets whose delay has just run out go in
        // this same frame.
        RunDelayedDestroy();
        ProcessDestroyQueue();
        if (Scenes.IsLoading) Scenes.ApplyPending();
        Preferences.Tick(Time.RealTime);
        foreach (var s in _systemOrder) Guard(s, static x => x.EndFrame());
        CompactBehaviourLists();
    }

    private void RunStarts()
    {
        if (_startQueue.Count == 0) return;
        // Starts may enqueue more (objects created in Start); those run next frame.
        var batch = _startQueue.ToArray();
        _startQueue.Clear();
        foreach (var b in batch)
        {
            // Cleared before the checks, so a behaviour skipped here for being inactive can be
            // queued again by its next EnableBehaviour.
            b.StartQueued = false;
            if (b.IsDestroyed || b.Started) continue;
            if (!b.IsActiveAndEnabled) continue; // queued again when enabled
            // Set before the call: a Start that throws is logged and not tried again, and
            // disabling and enabling inside Start does not queue a second one.
            b.Started = true;
            Call(b, static x => x.RunStart());
        }
    }

    private void RunFixedSteps()
    {
        if (Time.TimeScale <= 0f) return;
        _fixedAccumulator += Time.DeltaTime;
        float step = Time.FixedDeltaTime * Time.TimeScale;
        int guard = 0;
        // With a step of 0.02 and 0.05 accumulated, two steps run and 0.01 stays for the next
        // frame. The small tolerance lets a sum that rounding left a hair under the step still
        // count. At most 64 steps run per frame, so one long stall cannot lock the loop.
        while (_fixedAccumulator >= step - 1e-6f && guard++ < 64)
        {
            _fixedAccumulator -= step;
            Time.InFixedStep = true;
            Time.FixedTime += step;
            for (int i = 0; i < _fixedUpdates.Count; i++)
            {
                var b = _fixedUpdates[i];
                if (b.Started && b.IsActiveAndEnabled) Call(b, static x => x.RunFixedUpdate());
            }
            foreach (var s in _systemOrder)
            {
                try { s.FixedStep(Time.FixedDeltaTime); }
                catch (Exception e) { Log.Error($"{s.GetType().Name} failed: {e}"); }
            }
            // Cleared before the fixed-step sequences run, so they see InFixedStep as false.
            Time.InFixedStep = false;
            Sequences.RunPhase(SequenceWait.FixedStep);
        }
        // After 64 steps the remaining backlog is dropped; game time spent in the stall gets no
        // further fixed steps.
        if (guard >= 64) _fixedAccumulator = 0f;
    }

    private static void Call(Behaviour b, Action<Behaviour> callback)
    {
        // One failing callback costs a log line, not the frame: the other behaviours still run,
        // and the failing one is called again next time.
        try { callback(b); }
        catch (Exception e) { Log.Error($"{b.GetType().Name} on '{b.GameObject.Name}' failed: {e}"); }
    }

    // A cached static lambda per phase: a method group here would allocate a delegate per system per frame.
    private static void Guard(RuntimeSystem system, Action<RuntimeSystem> phase)
    {
        try { phase(system); }
        catch (Exception e) { Log.Error($"{system.GetType().Name} failed: {e}"); }
    }

    // ----- application state -----

    /// <summary>The app went to the background (true) or came back (false).</summary>
    public void SetPaused(bool paused)
    {
        if (IsPaused == paused) return;
        IsPaused = paused;
        BroadcastPause(paused);
        // Saved after the broadcast, so values that behaviours store in OnApplicationPause are
        // included.
        if (paused) Preferences.Save();
    }

    private void BroadcastPause(bool paused)
    {
        // A snapshot, because a callback may wake new behaviours and so grow the list.
        foreach (var b in _behaviours.ToArray())
            if (b.IsActiveAndEnabled) Call(b, x => x.RunOnApplicationPause(paused));
    }

    /// <summary>Asks the host to quit; the host then calls <see cref="Shutdown"/>.</summary>
    public void RequestQuit() => QuitRequested = true;

    /// <summary>The quit path: quit notices, destroy callbacks of every object, preferences flushed.</summary>
    public void Shutdown()
    {
        // Dispose calls this as well, so a host may call both; the flag is set before any callback
        // and also stops re-entry.
        if (_shutDown) return;
        _shutDown = true;
        foreach (var b in _behaviours.ToArray())
            if (b.IsActiveAndEnabled) Call(b, static x => x.RunOnApplicationQuit());
        // Roots marked to survive scene loads go too. Systems are shut down only after the
        // objects, so destroy callbacks can still use them, and the final save picks up what any
        // of these wrote.
        foreach (var root in _roots.ToArray()) RequestDestroy(root);
        ProcessDestroyQueue();
        foreach (var s in _systemOrder) Guard(s, static x => x.Shutdown());
        Preferences.Save();
    }

    public void Dispose()
    {
        Shutdown();
        Preferences.Dispose();
        // Another runtime may have become current since; its claim must be left alone.
        if (Current == this) Current = null;
    }

    // ----- lookups -----

    public GameObject? FindObject(string name)
    {
        // A path is split at its first slash: for "A/B/C" the active object "A" is found here and
        // "B/C" is left to its Transform. Only the first object named "A" is tried.
        if (name.Contains('/'))
        {
            var slash = name.IndexOf('/');
            var root = FindObject(name[..slash]);
            return root?.Transform.Find(name[(slash + 1)..])?.GameObject;
        }
        // Objects are kept in creation order, so the oldest match wins.
        foreach (var o in _objects)
            if (!o.IsDestroyed && o.Name == name && o.ActiveInHierarchy) return o;
        return null;
    }

    /// <summary>Like <see cref="FindObject"/> but also returns inactive objects.</summary>
    public GameObject? FindObjectIncludingInactive(string name)
    {
        foreach (var o in _objects)
            if (!o.IsDestroyed && o.Name == name) return o;
        return null;
    }

    public GameObject? FindObjectWithTag(string tag)
    {
        foreach (var o in _objects)
            if (!o.IsDestroyed && o.Tag == tag && o.ActiveInHierarchy) return o;
        return null;
    }

    public List<GameObject> FindObjectsWithTag(string tag)
    {
        var list = new List<GameObject>();
        foreach (var o in _objects)
            if (!o.IsDestroyed && o.Tag == tag && o.ActiveInHierarchy) list.Add(o);
        return list;
    }

    public T? FindComponent<T>(bool includeInactive) where T : class
    {
        foreach (var o in _objects)
        {
            if (o.IsDestroyed || (!includeInactive && !o.ActiveInHierarchy)) continue;
            var c = o.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    public List<T> FindComponents<T>(bool includeInactive) where T : class
    {
        var list = new List<T>();
        foreach (var o in _objects)
        {
            if (o.IsDestroyed || (!includeInactive && !o.ActiveInHierarchy)) continue;
            o.GetComponents(list);
        }
        return list;
    }

    internal int RootIndexOf(GameObject o) => _roots.IndexOf(o);

    // ----- creation and activation -----

    internal void RegisterObject(GameObject o)
    {
        _objects.Add(o);
        _roots.Add(o);
    }

    internal void UpdateRootMembership(GameObject o)
    {
        // Brings the list in line with the current parent and does nothing when it already is. An
        // object that becomes a root again goes to the end, which changes its RootIndex.
        bool isRoot = o.Transform.Parent == null;
        bool listed = _roots.Contains(o);
        if (isRoot && !listed) _roots.Add(o);
        else if (!isRoot && listed) _roots.Remove(o);
    }

    /// <summary>Runs <paramref name="build"/> with waking held back until the whole tree exists.</summary>
    internal void BuildDeferred(Action build)
    {
        // A depth rather than a flag, because builds can nest: only the outermost one wakes
        // components, once everything exists. A build that throws is logged, and what it had made
        // so far is still woken.
        _deferDepth++;
        try { build(); }
        catch (Exception e) { Log.Error($"Building failed: {e}"); }
        finally { _deferDepth--; }
        if (_deferDepth == 0) WakeDeferred();
    }

    private void WakeDeferred()
    {
        while (_deferredWake.Count > 0)
        {
            var batch = _deferredWake.ToArray();
            _deferredWake.Clear();
            // Rechecked one by one, since an earlier Awake may have destroyed, woken or
            // deactivated a later entry. Components on inactive objects are simply dropped;
            // ActivateTree finds them later by Awoken being false.
            foreach (var c in batch)
                if (!c.IsDestroyed && !c.Awoken && c.GameObject.ActiveInHierarchy) Wake(c);
        }
    }

    internal GameObject Instantiate(Template template, System.Numerics.Vector3? position, Transform? parent)
    {
        GameObject? root = null;
        // On return the components on active objects have had Awake and OnEnable, unless this call
        // sits inside another build, in which case they wait for the outer one. Start comes later,
        // from the queue.
        BuildDeferred(() =>
        {
            root = new GameObject(template.Name, parent);
            if (position is { } p) root.Transform.Position = p;
            template.Build(root);
        });
        return root!;
    }

    internal void OnComponentAdded(Component c)
    {
        if (_deferDepth > 0) { _deferredWake.Add(c); return; }
        if (c.GameObject.ActiveInHierarchy) Wake(c);
    }

    private void Wake(Component c)
    {
        // Set before any callback, so that activation triggered from within Awake does not wake
        // the component twice.
        c.Awoken = true;
        c.InternalAwake();
        if (c is Behaviour b)
        {
            Register(b);
            Call(b, static x => x.RunAwake());
            // Awake may have disabled the behaviour, destroyed it or switched its object off, so
            // all three are tested again.
            if (b.Enabled && !b.IsDestroyed && b.GameObject.ActiveInHierarchy) EnableBehaviour(b);
        }
        else if (c.GameObject.ActiveInHierarchy) c.InternalEnable();
    }

    /// <summary>
    /// Called only from Wake, so a behaviour on a never activated object is in none of these lists.
    /// </summary>
    private void Register(Behaviour b)
    {
        _behaviours.Add(b);
        var info = BehaviourTypeInfo.Of(b.GetType());
        if (info.HasUpdate) _updates.Add(b);
        if (info.HasFixedUpdate) _fixedUpdates.Add(b);
        if (info.HasLateUpdate) _lateUpdates.Add(b);
    }

    internal void EnableBehaviour(Behaviour b)
    {
        if (b.EnabledCalled) return;
        // Pairs OnEnable with OnDisable: the flag makes repeated calls harmless, and setting it
        // before the callback lets OnEnable disable its own behaviour correctly.
        b.EnabledCalled = true;
        b.InternalEnable();
        Call(b, static x => x.RunOnEnable());
        // Start is queued on the first enable only; OnEnable may have destroyed the behaviour,
        // hence the last test.
        if (!b.Started && !b.StartQueued && !b.IsDestroyed)
        {
            b.StartQueued = true;
            _startQueue.Add(b);
        }
    }

    internal void DisableBehaviour(Behaviour b)
    {
        // A behaviour whose OnEnable never ran gets no OnDisable. The callback comes before
        // InternalDisable, the reverse of the order in EnableBehaviour.
        if (!b.EnabledCalled) return;
        b.EnabledCalled = false;
        Call(b, static x => x.RunOnDisable());
        b.InternalDisable();
    }

    internal void ActivateTree(GameObject o)
    {
        if (!o.ActiveInHierarchy) return;
        // While a tree is being built nothing may wake, so unwoken components are only queued.
        if (_deferDepth > 0)
        {
            foreach (var c in o.Components) if (!c.Awoken) _deferredWake.Add(c);
        }
        else
        {
            // A rented snapshot: callbacks may add or remove components, and a stamp switched on
            // every frame should not allocate.
            int count = o.Components.Count;
            var components = System.Buffers.ArrayPool<Component>.Shared.Rent(count);
            try
            {
                // Loops go by count, not by array length, because the pool may hand out a longer
                // array.
                for (int i = 0; i < count; i++) components[i] = o.Components[i];
                for (int i = 0; i < count; i++)
                {
                    var c = components[i];
                    // An earlier component's callback may have destroyed this one or switched the
                    // object off again; the rest must then stay untouched.
                    if (c.IsDestroyed || !o.ActiveInHierarchy) continue;
                    if (!c.Awoken) Wake(c);
                    else if (c is Behaviour b) { if (b.Enabled) EnableBehaviour(b); }
                    else c.InternalEnable();
                }
            }
            finally
            {
                // Without this the shared pool would keep references to components and hold
                // destroyed objects in memory.
                Array.Clear(components, 0, count);
                System.Buffers.ArrayPool<Component>.Shared.Return(components);
            }
        }
        if (o.Transform.ChildCount == 0) return;
        foreach (var child in o.Transform.Children.ToArray())
            if (child.GameObject.ActiveSelf) ActivateTree(child.GameObject);
    }

    internal void DeactivateTree(GameObject o)
    {
        int count = o.Components.Count;
        var components = System.Buffers.ArrayPool<Component>.Shared.Rent(count);
        try
        {
            for (int i = 0; i < count; i++) components[i] = o.Components[i];
            for (int i = 0; i < count; i++)
            {
                var c = components[i];
                // Components that never woke have nothing to undo.
                if (!c.Awoken || c.IsDestroyed) continue;
                if (c is Behaviour b) DisableBehaviour(b);
                else c.InternalDisable();
            }
        }
        finally
        {
            Array.Clear(components, 0, count);
            System.Buffers.ArrayPool<Component>.Shared.Return(components);
        }
        // Switching an object off ends its sequences for good; activating it again does not resume
        // them.
        Sequences.StopAllOn(o);
        if (o.Transform.ChildCount == 0) return;
        // Children inactive by their own flag were already off before this change, so their
        // subtrees are skipped.
        foreach (var child in o.Transform.Children.ToArray())
            if (child.GameObject.ActiveSelf) DeactivateTree(child.GameObject);
    }

    // ----- destruction -----

    internal void RequestDestroy(EngineObject target)
    {
        // Marking hides the target from lookups at once, while callbacks and removal wait for
        // ProcessDestroyQueue. For an object the whole subtree is marked but only its top is
        // queued, since DestroyObjectNow descends by itself.
        if (target.IsDestroyed) return;
        if (target is GameObject go) MarkTree(go);
        else target.IsDestroyed = true;
        _destroyQueue.Add(target);
    }

    private static void MarkTree(GameObject go)
    {
        go.IsDestroyed = true;
        foreach (var child in go.Transform.Children) MarkTree(child.GameObject);
    }

    internal void DestroyLater(EngineObject target, float delay) => _delayedDestroy.Add((target, Time.TimeExact + delay));

    private void RunDelayedDestroy()
    {
        if (_delayedDestroy.Count == 0) return;
        // Backwards, so that RemoveAt does not shift entries still to be visited.
        for (int i = _delayedDestroy.Count - 1; i >= 0; i--)
        {
            var (target, due) = _delayedDestroy[i];
            if (target.IsDestroyed) { _delayedDestroy.RemoveAt(i); continue; }
            if (Time.TimeExact < due) continue;
            _delayedDestroy.RemoveAt(i);
            RequestDestroy(target);
        }
    }

    private void ProcessDestroyQueue()
    {
        // Destroy callbacks may destroy more; keep going until the queue is empty.
        while (_destroyQueue.Count > 0)
        {
            var batch = _destroyQueue.ToArray();
            _destroyQueue.Clear();
            foreach (var target in batch)
            {
                if (target is GameObject go) DestroyObjectNow(go);
                else if (target is Component c) DestroyComponentNow(c);
            }
        }
    }

    private void DestroyObjectNow(GameObject go)
    {
        // An object can be reached twice, for instance queued on its own and then again below a
        // parent queued later; the second visit ends here.
        if (!_objects.Contains(go)) return;
        // Children go first, then the object's own components, and only then is the transform
        // detached, so destroy callbacks can still reach their object and its parents.
        foreach (var child in go.Transform.Children.ToArray()) DestroyObjectNow(child.GameObject);
        foreach (var c in go.Components.ToArray()) DestroyComponentNow(c);
        Sequences.StopAllOn(go);
        go.Transform.DetachForDestroy();
        _objects.Remove(go);
        _roots.Remove(go);
    }

    private void DestroyComponentNow(Component c)
    {
        // MarkTree flags objects but not their components, so a component that goes down with its
        // object is marked only now.
        c.IsDestroyed = true;
        // A component that never woke is removed without callbacks. For a woken one OnDisable runs
        // only if it is still enabled, then OnDestroy follows in either case.
        if (c.Awoken)
        {
            if (c is Behaviour b)
            {
                if (b.EnabledCalled) { b.EnabledCalled = false; Call(b, static x => x.RunOnDisable()); b.InternalDisable(); }
                Call(b, static x => x.RunOnDestroy());
                Sequences.StopAll(b);
                _behaviourListsDirty = true;
            }
            else c.InternalDisable();
            c.InternalDestroy();
        }
        c.GameObject.RemoveComponent(c);
    }

    private void CompactBehaviourLists()
    {
        if (!_behaviourListsDirty) return;
        _behaviourListsDirty = false;
        // Until this point destroyed behaviours stay listed and are passed over through
        // IsActiveAndEnabled. RemoveAll keeps the others in their calling order.
        _behaviours.RemoveAll(static b => b.IsDestroyed);
        _updates.RemoveAll(static b => b.IsDestroyed);
        _fixedUpdates.RemoveAll(static b => b.IsDestroyed);
        _lateUpdates.RemoveAll(static b => b.IsDestroyed);
    }

    /// <summary>Destroys every object that is not kept across loads (a scene switch).</summary>
    internal void UnloadSceneObjects()
    {
        // Systems are told while the old scene's objects still exist.
        foreach (var s in _systemOrder) Guard(s, static x => x.SceneUnloading());
        Preferences.Save();
        foreach (var root in _roots.ToArray())
            if (!root.KeepAcrossLoads) RequestDestroy(root);
        // Processed right away rather than at the end of the frame, so the old objects are gone
        // when this returns.
        ProcessDestroyQueue();
        CompactBehaviourLists();
    }
}
