/*
 * Holds the layers, states, transitions and parameters that a state machine is built from, and
 * turns them into index-based arrays for playback. The Add methods fill the lists until Freeze
 * runs, which the Controller setter of Animator calls before it sizes its own arrays. Freeze walks
 * the layers and their states, while ResolveAll and Resolve replace names by indices and drop
 * transitions without a usable destination. Layers and states call ThrowIfFrozen before they
 * change, so those indices stay valid. Current parameter values and playback times live in each
 * Animator, not here.
 */
namespace Oralie.Engine;

/// <summary>
/// The data of a state machine, built in code: parameters, then layers of states and transitions.
/// Many animators may share one controller. It is fixed the first time an animator uses it: names
/// are resolved then (a bad name is logged and its transition or condition never fires), and
/// later edits throw.
/// </summary>
public sealed class AnimatorController
{
    private readonly List<AnimatorLayer> _layers = new();
    private readonly List<AnimatorParameter> _parameters = new();
    /// <summary>
    /// Maps a name to its position in _parameters, which is also its slot in the value array of
    /// each Animator. Parameters are only appended, so a position never shifts.
    /// </summary>
    private readonly Dictionary<string, int> _parameterIndex = new(StringComparer.Ordinal);

    // Bad names asked of animators on this controller, so each is logged once.
    private readonly HashSet<string> _reportedParameters = new(StringComparer.Ordinal);
    private readonly HashSet<string> _reportedStates = new(StringComparer.Ordinal);
    private readonly HashSet<int> _reportedLayers = new();
    private readonly HashSet<string> _reportedEvents = new(StringComparer.Ordinal);

    public AnimatorController(string name = "Controller") => Name = name;

    public string Name { get; }
    public IReadOnlyList<AnimatorLayer> Layers => _layers;
    public IReadOnlyList<AnimatorParameter> Parameters => _parameters;
    public bool IsFrozen { get; private set; }

    /// <summary>Adds a layer; the first one is the base layer and always starts at weight 1.</summary>
    public AnimatorLayer AddLayer(string name = "Base Layer", float defaultWeight = 1f)
    {
        ThrowIfFrozen();
        ArgumentException.ThrowIfNullOrEmpty(name);
        // The count before the add becomes the layer's Index, so it matches the position in
        // _layers and in an animator's arrays. The first layer gets weight 1 whatever was passed.
        var layer = new AnimatorLayer(this, _layers.Count, name, _layers.Count == 0 ? 1f : defaultWeight);
        _layers.Add(layer);
        return layer;
    }

    public AnimatorParameter AddTrigger(string name) => AddParameter(name, AnimatorParameterType.Trigger, 0f);
    public AnimatorParameter AddBool(string name, bool value = false) => AddParameter(name, AnimatorParameterType.Bool, value ? 1f : 0f);
    public AnimatorParameter AddInt(string name, int value = 0) => AddParameter(name, AnimatorParameterType.Int, value);
    public AnimatorParameter AddFloat(string name, float value = 0f) => AddParameter(name, AnimatorParameterType.Float, value);

    private AnimatorParameter AddParameter(string name, AnimatorParameterType type, float value)
    {
        ThrowIfFrozen();
        ArgumentException.ThrowIfNullOrEmpty(name);
        // One set of names serves all types: a trigger and a bool cannot share a name.
        if (_parameterIndex.ContainsKey(name)) throw new ArgumentException($"Controller '{Name}' already has a parameter '{name}'.", nameof(name));
        var p = new AnimatorParameter(name, type, value);
        _parameterIndex[name] = _parameters.Count;
        _parameters.Add(p);
        return p;
    }

    public int IndexOfLayer(string name)
    {
        // Duplicate layer names are accepted by AddLayer; the lowest index wins here.
        for (int i = 0; i < _layers.Count; i++) if (_layers[i].Name == name) return i;
        return -1;
    }

    internal int IndexOfParameter(string name) => _parameterIndex.TryGetValue(name, out var i) ? i : -1;

    internal void ThrowIfFrozen()
    {
        if (IsFrozen) throw new InvalidOperationException($"Controller '{Name}' is in use and can no longer change.");
    }

    /// <summary>
    /// HashSet.Add returns true only for a new entry, so asking also marks the name as reported.
    /// Call it only when about to log.
    /// </summary>
    internal bool FirstReportOfParameter(string name) => _reportedParameters.Add(name);
    internal bool FirstReportOfState(string name) => _reportedStates.Add(name);
    internal bool FirstReportOfLayer(int index) => _reportedLayers.Add(index);
    internal bool FirstReportOfEvent(string method) => _reportedEvents.Add(method);

    /// <summary>Resolves names into indices and fixes the data; done once, when an animator first takes it.</summary>
    internal void Freeze()
    {
        if (IsFrozen) return;
        foreach (var layer in _layers)
        {
            // Array order equals each state's Index, so a resolved DestinationIndex can be used
            // directly as a subscript.
            layer.StateArray = layer.States.ToArray();
            foreach (var state in layer.StateArray)
            {
                // Passes per second: length 2 at speed 0.5 gives 0.25. Length is kept at
                // MinimumLength or more, so this never divides by zero; speed 0 gives a state that
                // stands still.
                state.Rate = state.Speed / state.Length;
                var events = state.Events.ToArray();
                foreach (var e in events)
                {
                    if (e.Time > state.Length + 1e-4f)
                        Log.Warn($"Controller '{Name}': event '{e.Method}' at {e.Time:0.###} s lies past the end of '{state.Name}'; it fires at the end.");
                    // Seconds become a share of the pass, capped at 1: an event at 3 s in a 2 s
                    // state gets 1.0, not 1.5.
                    e.NormalizedTime = Math.Min(1.0, e.Time / (double)state.Length);
                }
                // CollectEvents queues events in this order within a pass. Array.Sort is not
                // stable, so events at equal times may swap.
                Array.Sort(events, static (a, b) => a.NormalizedTime.CompareTo(b.NormalizedTime));
                state.SortedEvents = events;
                state.TransitionArray = ResolveAll(layer, state.Transitions);
            }
            layer.AnyStateArray = ResolveAll(layer, layer.AnyStateTransitions);
        }
        // Set last, so if resolving throws, the controller stays editable and the next Freeze
        // starts over.
        IsFrozen = true;
    }

    /// <summary>
    /// Keeps the order of adding, which is the priority: an animator takes the first transition
    /// that is ready.
    /// </summary>
    private AnimatorTransition[] ResolveAll(AnimatorLayer layer, IReadOnlyList<AnimatorTransition> transitions)
    {
        var usable = new List<AnimatorTransition>(transitions.Count);
        foreach (var t in transitions)
        {
            Resolve(layer, t);
            if (t.Usable) usable.Add(t);
        }
        return usable.ToArray();
    }

    private void Resolve(AnimatorLayer layer, AnimatorTransition t)
    {
        string from = t.Source?.Name ?? "Any State";
        // A null name comes from ReturnToDefault. The default state is looked up only now, so one
        // chosen after the transition was added still counts.
        t.DestinationIndex = t.DestinationName == null ? layer.DefaultState?.Index ?? -1 : layer.IndexOfState(t.DestinationName);
        t.Usable = t.DestinationIndex >= 0;
        if (!t.Usable)
        {
            Log.Warn($"Controller '{Name}': the transition from '{from}' leads to '{t.DestinationName ?? "the default state"}', which layer '{layer.Name}' does not have; it never fires.");
            return;
        }
        // An empty condition list always holds, so without this the transition would fire on the
        // state's first update; it waits for its exit time instead.
        t.UsesExitTime = t.HasExitTime || t.Conditions.Count == 0;
        if (t.FromAnyState && t.Conditions.Count == 0 && !t.HasExitTime)
        {
            Log.Warn($"Controller '{Name}': a transition from any state to '{t.DestinationName}' has no condition; it never fires.");
            t.Usable = false;
            return;
        }
        var resolved = new ResolvedCondition[t.Conditions.Count];
        for (int i = 0; i < resolved.Length; i++)
        {
            var c = t.Conditions[i];
            int index = IndexOfParameter(c.Parameter);
            if (index < 0)
            {
                Log.Warn($"Controller '{Name}': the transition from '{from}' tests '{c.Parameter}', which is not a parameter; it never fires.");
                // Index -1 makes ConditionsHold fail, so the transition stays in the array but
                // cannot fire. The loop goes on so that further bad conditions are logged too.
                resolved[i] = new ResolvedCondition(-1, default, c.Mode, c.Threshold);
                continue;
            }
            var type = _parameters[index].Type;
            if (!Fits(type, c.Mode))
            {
                Log.Warn($"Controller '{Name}': the transition from '{from}' tests {type} '{c.Parameter}' with {c.Mode}; it never fires.");
                index = -1;
            }
            resolved[i] = new ResolvedCondition(index, type, c.Mode, c.Threshold);
        }
        t.Resolved = resolved;
    }

    /// <summary>
    /// A trigger can only be tested with If, and a bool only with If or IfNot; numbers take the
    /// four comparisons.
    /// </summary>
    private static bool Fits(AnimatorParameterType type, AnimatorConditionMode mode) => mode switch
    {
        AnimatorConditionMode.If => type is AnimatorParameterType.Trigger or AnimatorParameterType.Bool,
        AnimatorConditionMode.IfNot => type == AnimatorParameterType.Bool,
        AnimatorConditionMode.Equals or AnimatorConditionMode.NotEqual => type is AnimatorParameterType.Int or AnimatorParameterType.Float,
        AnimatorConditionMode.Greater or AnimatorConditionMode.Less => type is AnimatorParameterType.Int or AnimatorParameterType.Float,
        _ => false,
    };
}
