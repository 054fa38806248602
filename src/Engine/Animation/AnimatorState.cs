namespace Oralie.Engine;

/// <summary>
/// One state of a layer: a named stretch of animation of a given length that loops or holds its
/// last pose, with events at given times and the transitions that leave it.
/// </summary>
public sealed class AnimatorState
{
    /// <summary>Shortest length a state is given, so a zero-length state still passes its end.</summary>
    internal const float MinimumLength = 1e-4f;

    private readonly AnimatorController _owner;
    private readonly List<AnimationEvent> _events = new();
    private readonly List<AnimatorTransition> _transitions = new();
    private float _length;
    private float _speed;
    private bool _loop;
    private string _tag = "";
    private object? _motion;

    internal AnimatorState(AnimatorController owner, AnimatorLayer layer, int index, string name, float length, bool loop, float speed)
    {
        _owner = owner;
        Layer = layer;
        Index = index;
        Name = name;
        Length = length;
        Loop = loop;
        Speed = speed;
    }

    public string Name { get; }
    public AnimatorLayer Layer { get; }
    public int Index { get; }

    /// <summary>Seconds one pass takes at speed 1.</summary>
    public float Length
    {
        get => _length;
        set { _owner.ThrowIfFrozen(); _length = float.IsFinite(value) ? Math.Max(MinimumLength, value) : 1f; }
    }

    /// <summary>True: starts over at its end. False: holds the last pose (time keeps counting past 1).</summary>
    public bool Loop
    {
        get => _loop;
        set { _owner.ThrowIfFrozen(); _loop = value; }
    }

    /// <summary>Playback rate of this state; not below 0 (no reverse play).</summary>
    public float Speed
    {
        get => _speed;
        set { _owner.ThrowIfFrozen(); _speed = float.IsFinite(value) ? Math.Max(0f, value) : 1f; }
    }

    public string Tag
    {
        get => _tag;
        set { _owner.ThrowIfFrozen(); _tag = value ?? ""; }
    }

    /// <summary>What the renderer or the rig plays for this state (a pose track, a sprite strip). The machine never reads it.</summary>
    public object? Motion
    {
        get => _motion;
        set { _owner.ThrowIfFrozen(); _motion = value; }
    }

    public IReadOnlyList<AnimationEvent> Events => _events;
    public IReadOnlyList<AnimatorTransition> Transitions => _transitions;

    /// <summary>Calls <paramref name="method"/> on the object's behaviours when playback passes <paramref name="time"/> seconds, once per pass.</summary>
    public AnimatorState AddEvent(float time, string method, object? argument = null)
    {
        _owner.ThrowIfFrozen();
        ArgumentException.ThrowIfNullOrEmpty(method);
        _events.Add(new AnimationEvent(float.IsFinite(time) ? Math.Max(0f, time) : 0f, method, argument));
        return this;
    }

    public AnimatorTransition AddTransition(string destination, float duration = 0f)
    {
        ArgumentException.ThrowIfNullOrEmpty(destination);
        return Add(destination, duration);
    }

    public AnimatorTransition AddTransition(AnimatorState destination, float duration = 0f) => AddTransition(destination.Name, duration);

    /// <summary>At the end of this state (exit time 1), back to the layer's default state.</summary>
    public AnimatorTransition ReturnToDefault(float duration = 0f) => Add(null, duration).AtExitTime(1f);

    private AnimatorTransition Add(string? destination, float duration)
    {
        _owner.ThrowIfFrozen();
        var t = new AnimatorTransition(_owner, this, destination, duration);
        _transitions.Add(t);
        return t;
    }

    // ----- resolved when the controller is first used -----

    /// <summary>Normalised time per second of animator time.</summary>
    internal double Rate { get; set; }
    internal AnimationEvent[] SortedEvents { get; set; } = Array.Empty<AnimationEvent>();
    internal AnimatorTransition[] TransitionArray { get; set; } = Array.Empty<AnimatorTransition>();

    /// <summary>Seconds one pass takes at animator speed 1, with this state's speed.</summary>
    internal float EffectiveLength => _speed > 0f ? _length / _speed : _length;
}
