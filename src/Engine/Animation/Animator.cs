namespace Oralie.Engine;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on its object. Parameters set now are read at the
/// machine's next update (the animator phase of the frame, after Update and the sequences): a
/// trigger does not change the state at once, and it stays set until a transition uses it.
/// During a cross-fade the current state is still the source; it becomes the destination when
/// the fade ends (<see cref="IsInTransition"/> is true meanwhile, and both states play and fire
/// their events). A running cross-fade is not interrupted by other transitions; Play cuts it.
/// Unknown parameter, state and layer names are logged once per controller and ignored.
/// </summary>
public sealed class Animator : Behaviour
{
    private AnimatorController? _controller;
    private AnimatorLayer[] _layerData = Array.Empty<AnimatorLayer>();
    private LayerPlayback[] _layers = Array.Empty<LayerPlayback>();
    private double[] _values = Array.Empty<double>();
    private bool[] _consumed = Array.Empty<bool>();
    private bool _anyConsumed;
    private readonly List<AnimationEvent> _pendingEvents = new();
    private readonly List<Component> _receivers = new();
    private float _speed = 1f;
    private bool _noControllerReported;
    private bool _resetOnEnable;

    /// <summary>Slot in the <see cref="AnimatorSystem"/> while enabled, else -1.</summary>
    internal int SystemSlot = -1;

    /// <summary>Setting a controller starts every layer over in its default state.</summary>
    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            _controller = value;
            value?.Freeze();
            Bind();
        }
    }

    /// <summary>Multiplies every state's playback; not below 0.</summary>
    public float Speed
    {
        get => _speed;
        set => _speed = float.IsFinite(value) ? Math.Max(0f, value) : 1f;
    }

    public AnimatorUpdateMode UpdateMode { get; set; } = AnimatorUpdateMode.Normal;

    /// <summary>False (the default): an animator that was disabled starts over when enabled again.</summary>
    public bool KeepStateOnDisable { get; set; }

    public int LayerCount => _layers.Length;

    // ----- lifecycle -----

    internal override void InternalEnable()
    {
        if (_resetOnEnable)
        {
            _resetOnEnable = false;
            ResetToDefaults();
        }
        AnimatorSystem.Of(GameObject.Runtime).Add(this);
    }

    internal override void InternalDisable()
    {
        GameObject.Runtime.GetSystem<AnimatorSystem>()?.Remove(this);
        if (!KeepStateOnDisable) _resetOnEnable = true;
    }

    /// <summary>Every layer back in its default state at time 0, weights and parameters to their defaults.</summary>
    public void ResetToDefaults()
    {
        if (_controller == null) return;
        for (int i = 0; i < _layers.Length; i++)
        {
            var layer = _layerData[i];
            _layers[i] = new LayerPlayback
            {
                State = layer.DefaultState?.Index ?? -1,
                Weight = i == 0 ? 1f : layer.DefaultWeight,
                Next = -1,
            };
        }
        var parameters = _controller.Parameters;
        for (int i = 0; i < _values.Length; i++)
        {
            _values[i] = parameters[i].Type == AnimatorParameterType.Trigger ? 0.0 : parameters[i].DefaultValue;
            _consumed[i] = false;
        }
        _anyConsumed = false;
        _pendingEvents.Clear();
    }

    private void Bind()
    {
        if (_controller == null)
        {
            _layerData = Array.Empty<AnimatorLayer>();
            _layers = Array.Empty<LayerPlayback>();
            _values = Array.Empty<double>();
            _consumed = Array.Empty<bool>();
            return;
        }
        _layerData = _controller.Layers.ToArray();
        _layers = new LayerPlayback[_layerData.Length];
        _values = new double[_controller.Parameters.Count];
        _consumed = new bool[_values.Length];
        ResetToDefaults();
    }

    // ----- parameters -----

    public bool HasParameter(string name) => _controller != null && name != null && _controller.IndexOfParameter(name) >= 0;

    /// <summary>Sets the trigger; the next update's first transition that tests it clears it.</summary>
    public void SetTrigger(string name)
    {
        int p = Parameter(name, AnimatorParameterType.Trigger);
        if (p >= 0) _values[p] = 1.0;
    }

    public void ResetTrigger(string name)
    {
        int p = Parameter(name, AnimatorParameterType.Trigger);
        if (p >= 0) _values[p] = 0.0;
    }

    public void SetBool(string name, bool value)
    {
        int p = Parameter(name, AnimatorParameterType.Bool);
        if (p >= 0) _values[p] = value ? 1.0 : 0.0;
    }

    /// <summary>The bool's value, or whether the trigger of that name is still set.</summary>
    public bool GetBool(string name)
    {
        int p = Parameter(name, AnimatorParameterType.Bool);
        return p >= 0 && _values[p] != 0.0;
    }

    public void SetInteger(string name, int value)
    {
        int p = Parameter(name, AnimatorParameterType.Int);
        if (p >= 0) _values[p] = value;
    }

    public int GetInteger(string name)
    {
        int p = Parameter(name, AnimatorParameterType.Int);
        return p >= 0 ? (int)_values[p] : 0;
    }

    public void SetFloat(string name, float value)
    {
        int p = Parameter(name, AnimatorParameterType.Float);
        if (p >= 0 && float.IsFinite(value)) _values[p] = value;
    }

    public float GetFloat(string name)
    {
        int p = Parameter(name, AnimatorParameterType.Float);
        return p >= 0 ? (float)_values[p] : 0f;
    }

    private int Parameter(string name, AnimatorParameterType wanted)
    {
        if (!HasController()) return -1;
        name ??= "";
        int p = _controller!.IndexOfParameter(name);
        if (p < 0)
        {
            if (_controller.FirstReportOfParameter(name))
                Log.Warn($"Animator on '{OwnerName}': controller '{_controller.Name}' has no parameter '{name}'; ignored.");
            return -1;
        }
        var type = _controller.Parameters[p].Type;
        bool fits = type == wanted || (wanted == AnimatorParameterType.Bool && type == AnimatorParameterType.Trigger);
        if (!fits)
        {
            if (_controller.FirstReportOfParameter(name))
                Log.Warn($"Animator on '{OwnerName}': parameter '{name}' is a {type}, not a {wanted}; ignored.");
            return -1;
        }
        return p;
    }

    // ----- layers -----

    public int GetLayerIndex(string name) => _controller?.IndexOfLayer(name) ?? -1;

    public string GetLayerName(int layer) => ValidLayer(layer) ? _layerData[layer].Name : "";

    public float GetLayerWeight(int layer) => ValidLayer(layer) ? _layers[layer].Weight : 0f;

    /// <summary>Clamped to 0..1. A layer at weight 0 still runs its states but fires no events.</summary>
    public void SetLayerWeight(int layer, float weight)
    {
        if (!ValidLayer(layer) || !float.IsFinite(weight)) return;
        _layers[layer].Weight = Math.Clamp(weight, 0f, 1f);
    }

    private bool ValidLayer(int layer)
    {
        if (!HasController()) return false;
        if ((uint)layer < (uint)_layers.Length) return true;
        if (_controller!.FirstReportOfLayer(layer))
            Log.Warn($"Animator on '{OwnerName}': controller '{_controller.Name}' has no layer {layer}; ignored.");
        return false;
    }

    private bool HasController()
    {
        if (_controller != null) return true;
        if (!_noControllerReported)
        {
            _noControllerReported = true;
            Log.Warn($"Animator on '{OwnerName}' has no controller; calls are ignored.");
        }
        return false;
    }

    private string OwnerName => IsDestroyed ? Name + " (destroyed)" : Name;

    // ----- playing a state directly -----

    /// <summary>
    /// Switches a layer to the state at once, cancelling any cross-fade. A layer of -1 means the
    /// first layer that has the state. Without a time, a state already playing keeps its time and
    /// another starts at 0. The next update shows the asked time before playback moves on.
    /// </summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = float.NegativeInfinity)
    {
        if (!HasController()) return;
        stateName ??= "";
        int li = layer, si = -1;
        if (layer < 0)
        {
            for (li = 0; li < _layerData.Length; li++)
                if ((si = _layerData[li].IndexOfState(stateName)) >= 0) break;
        }
        else if (ValidLayer(layer)) si = _layerData[layer].IndexOfState(stateName);
        else return;
        if (si < 0)
        {
            if (_controller!.FirstReportOfState(stateName))
                Log.Warn($"Animator on '{OwnerName}': controller '{_controller.Name}' has no state '{stateName}'{(layer >= 0 ? $" in layer {layer}" : "")}; ignored.");
            return;
        }
        ref var l = ref _layers[li];
        bool keepTime = float.IsNegativeInfinity(normalizedTime);
        if (keepTime && l.State == si && !l.InTransition) return;
        l.Time = keepTime ? (l.State == si ? l.Time : 0.0) : (float.IsFinite(normalizedTime) ? Math.Max(0f, normalizedTime) : 0.0);
        l.State = si;
        l.Transition = null;
        l.Next = -1;
        l.HoldOneUpdate = true;
    }

    public bool HasState(int layer, string stateName)
        => ValidLayer(layer) && stateName != null && _layerData[layer].IndexOfState(stateName) >= 0;

    // ----- queries -----

    public AnimatorStateInfo GetCurrentStateInfo(int layer = 0)
    {
        if (!ValidLayer(layer)) return default;
        ref readonly var l = ref _layers[layer];
        return l.State < 0 ? default : new AnimatorStateInfo(_layerData[layer].StateArray[l.State], l.Time);
    }

    /// <summary>The destination of the running cross-fade; empty outside one.</summary>
    public AnimatorStateInfo GetNextStateInfo(int layer = 0)
    {
        if (!ValidLayer(layer)) return default;
        ref readonly var l = ref _layers[layer];
        return l.InTransition ? new AnimatorStateInfo(_layerData[layer].StateArray[l.Next], l.NextTime) : default;
    }

    public bool IsInTransition(int layer = 0) => ValidLayer(layer) && _layers[layer].InTransition;

    public AnimatorTransitionInfo GetAnimatorTransitionInfo(int layer = 0)
    {
        if (!ValidLayer(layer)) return default;
        ref readonly var l = ref _layers[layer];
        return l.Transition == null ? default : new AnimatorTransitionInfo(l.Transition, Progress(l));
    }

    /// <summary>What to draw for a layer: states, their times within the pass, the blend and the layer weight.</summary>
    public AnimatorLayerPose GetLayerPose(int layer = 0)
    {
        if (!ValidLayer(layer)) return default;
        ref readonly var l = ref _layers[layer];
        if (l.State < 0) return new AnimatorLayerPose(l.Weight, null, 0f, null, 0f, 0f);
        var states = _layerData[layer].StateArray;
        var current = states[l.State];
        if (!l.InTransition) return new AnimatorLayerPose(l.Weight, current, PoseTime(current, l.Time), null, 0f, 0f);
        var next = states[l.Next];
        return new AnimatorLayerPose(l.Weight, current, PoseTime(current, l.Time), next, PoseTime(next, l.NextTime), Progress(l));
    }

    private static float Progress(in LayerPlayback l)
    {
        float d = l.Transition!.Duration;
        return d <= 0f ? 1f : Math.Clamp(l.TransitionElapsed / d, 0f, 1f);
    }

    private static float PoseTime(AnimatorState state, double time)
        => (float)(state.Loop ? time - Math.Floor(time) : Math.Min(time, 1.0));

    // ----- the machine's update -----

    /// <summary>One update of every layer by <paramref name="deltaTime"/> seconds (before <see cref="Speed"/>).</summary>
    internal void Advance(float deltaTime)
    {
        if (_controller == null) return;
        float dt = deltaTime * _speed;
        if (!(dt >= 0f) || !float.IsFinite(dt)) dt = 0f;
        for (int i = 0; i < _layers.Length; i++) StepLayer(i, dt);
        if (_anyConsumed)
        {
            // Cleared only now, so every layer saw the triggers set before this update.
            _anyConsumed = false;
            for (int p = 0; p < _consumed.Length; p++)
            {
                if (!_consumed[p]) continue;
                _consumed[p] = false;
                _values[p] = 0.0;
            }
        }
        if (_pendingEvents.Count > 0) DispatchEvents();
    }

    private void StepLayer(int index, float dt)
    {
        ref var l = ref _layers[index];
        if (l.State < 0) return;
        var states = _layerData[index].StateArray;
        if (l.HoldOneUpdate)
        {
            l.HoldOneUpdate = false;
            dt = 0f;
        }
        bool events = index == 0 || l.Weight > 0f;
        var current = states[l.State];
        double previous = l.Time;
        l.Time = previous + dt * current.Rate;
        if (events) CollectEvents(current, previous, l.Time);

        if (l.Transition != null)
        {
            // No interruptions: a cross-fade runs to its end before anything else may fire.
            var next = states[l.Next];
            double nextPrevious = l.NextTime;
            l.NextTime = nextPrevious + dt * next.Rate;
            if (events) CollectEvents(next, nextPrevious, l.NextTime);
            l.TransitionElapsed += dt;
            if (l.TransitionElapsed >= l.Transition.Duration - 1e-6f)
            {
                l.State = l.Next;
                l.Time = l.NextTime;
                l.Transition = null;
                l.Next = -1;
            }
            return;
        }

        var fired = FirstReady(_layerData[index].AnyStateArray, l.State, current, previous, l.Time)
                    ?? FirstReady(current.TransitionArray, l.State, current, previous, l.Time);
        if (fired == null) return;
        foreach (var c in fired.Resolved)
        {
            if (c.Type != AnimatorParameterType.Trigger) continue;
            _consumed[c.Parameter] = true;
            _anyConsumed = true;
        }
        if (fired.Duration <= 0f)
        {
            l.State = fired.DestinationIndex;
            l.Time = fired.Offset;
        }
        else
        {
            l.Transition = fired;
            l.Next = fired.DestinationIndex;
            l.NextTime = fired.Offset;
            l.TransitionElapsed = 0f;
        }
    }

    private AnimatorTransition? FirstReady(AnimatorTransition[] transitions, int stateIndex, AnimatorState current, double previous, double now)
    {
        foreach (var t in transitions)
        {
            if (t.FromAnyState && !t.CanTransitionToSelf && t.DestinationIndex == stateIndex) continue;
            if (t.UsesExitTime && !ExitReached(current, t.ExitTime, previous, now)) continue;
            if (ConditionsHold(t.Resolved)) return t;
        }
        return null;
    }

    private static bool ExitReached(AnimatorState state, float exitTime, double previous, double now)
    {
        if (now < exitTime) return false;
        if (!state.Loop || exitTime >= 1f) return true;
        // In a loop, a point below 1 comes round every pass: after it within the pass, or just crossed.
        return now - Math.Floor(now) >= exitTime || Math.Floor(now - exitTime) > Math.Floor(previous - exitTime);
    }

    private bool ConditionsHold(ResolvedCondition[] conditions)
    {
        foreach (var c in conditions)
        {
            if (c.Parameter < 0) return false;
            double v = _values[c.Parameter];
            bool holds = c.Mode switch
            {
                AnimatorConditionMode.If => v != 0.0,
                AnimatorConditionMode.IfNot => v == 0.0,
                AnimatorConditionMode.Equals => v == c.Threshold,
                AnimatorConditionMode.NotEqual => v != c.Threshold,
                AnimatorConditionMode.Greater => v > c.Threshold,
                AnimatorConditionMode.Less => v < c.Threshold,
                _ => false,
            };
            if (!holds) return false;
        }
        return true;
    }

    /// <summary>Events whose time lies in [previous, now), once per pass covered.</summary>
    private void CollectEvents(AnimatorState state, double previous, double now)
    {
        var events = state.SortedEvents;
        if (events.Length == 0 || now <= previous) return;
        if (!state.Loop)
        {
            foreach (var e in events)
                if (e.NormalizedTime >= previous && e.NormalizedTime < now) _pendingEvents.Add(e);
            return;
        }
        double first = Math.Floor(previous), last = Math.Floor(now);
        if (last - first > 8) first = last - 8; // a huge step fires a few passes, not thousands
        for (double pass = first; pass <= last; pass++)
        {
            foreach (var e in events)
            {
                double at = pass + e.NormalizedTime;
                if (at >= previous && at < now) _pendingEvents.Add(e);
            }
        }
    }

    // Events run after the layers moved, so a handler that sets a trigger or plays a state
    // affects the next update, as it would from any other code.
    private void DispatchEvents()
    {
        var owner = GameObject;
        for (int i = 0; i < _pendingEvents.Count; i++)
        {
            var e = _pendingEvents[i];
            if (IsDestroyed || !owner.ActiveInHierarchy) break;
            _receivers.Clear();
            var components = owner.Components;
            for (int c = 0; c < components.Count; c++) _receivers.Add(components[c]);
            bool received = false;
            foreach (var c in _receivers)
                if (c is Behaviour b && b.IsActiveAndEnabled && AnimationEventDispatch.TryCall(b, e)) received = true;
            if (!received && _controller?.FirstReportOfEvent(e.Method) == true)
                Log.Warn($"Animator on '{owner.Name}': event '{e.Method}' has no receiver.");
        }
        _pendingEvents.Clear();
        _receivers.Clear();
    }
}
