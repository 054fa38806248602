using System.Collections;

namespace Oralie.Engine;

/// <summary>
/// A component with the lifecycle callbacks the game's code hangs on. Override only what is needed:
/// the runtime calls per-frame callbacks only on types that override them.
/// Order in a frame: Start (first frame only), FixedUpdate (per fixed step), Update, sequences,
/// animators and tweens, LateUpdate, draw, end-of-frame sequences, destruction.
/// </summary>
public abstract class Behaviour : Component
{
    private bool _enabled = true;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (!Awoken || IsDestroyed || !GameObject.ActiveInHierarchy) return;
            if (value) GameObject.Runtime.EnableBehaviour(this);
            else GameObject.Runtime.DisableBehaviour(this);
        }
    }

    public bool IsActiveAndEnabled => _enabled && Awoken && !IsDestroyed && GameObject.ActiveInHierarchy;

    internal bool Started { get; set; }
    internal bool StartQueued { get; set; }
    internal bool EnabledCalled { get; set; }

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void Update() { }
    protected virtual void FixedUpdate() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }

    /// <summary>False when the app goes to the background, true when it comes back (and once at launch).</summary>
    protected virtual void OnApplicationPause(bool paused) { }
    protected virtual void OnApplicationQuit() { }

    // The runtime calls the callbacks through these, so overrides are plain "protected override" everywhere.
    internal void RunAwake() => Awake();
    internal void RunOnEnable() => OnEnable();
    internal void RunStart() => Start();
    internal void RunUpdate() => Update();
    internal void RunFixedUpdate() => FixedUpdate();
    internal void RunLateUpdate() => LateUpdate();
    internal void RunOnDisable() => OnDisable();
    internal void RunOnDestroy() => OnDestroy();
    internal void RunOnApplicationPause(bool paused) => OnApplicationPause(paused);
    internal void RunOnApplicationQuit() => OnApplicationQuit();

    /// <summary>Starts a timed sequence; its first step runs at once.</summary>
    public Sequence StartSequence(IEnumerator routine) => GameObject.Runtime.Sequences.Start(this, routine);

    public void StopSequence(Sequence? sequence) => sequence?.Stop();

    public void StopAllSequences() => GameObject.Runtime.Sequences.StopAll(this);

    /// <summary>Calls the named parameterless method after a delay in game seconds.</summary>
    public void Invoke(string method, float delay) => GameObject.Runtime.Sequences.Invoke(this, method, delay, -1f);

    public void InvokeRepeating(string method, float delay, float interval)
        => GameObject.Runtime.Sequences.Invoke(this, method, delay, Math.Max(0.001f, interval));

    public void CancelInvoke(string? method = null) => GameObject.Runtime.Sequences.CancelInvoke(this, method);

    public bool IsInvoking(string method) => GameObject.Runtime.Sequences.IsInvoking(this, method);
}
