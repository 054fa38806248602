namespace Oralie.Engine;

/// <summary>What a layer is playing: a snapshot taken by <see cref="Animator.GetCurrentStateInfo"/>.</summary>
public readonly struct AnimatorStateInfo
{
    internal AnimatorStateInfo(AnimatorState state, double normalizedTime)
    {
        State = state;
        NormalizedTime = (float)normalizedTime;
    }

    /// <summary>Null when the layer or controller is missing; every test then answers false.</summary>
    public AnimatorState? State { get; }
    public bool IsValid => State != null;
    public string Name => State?.Name ?? "";

    /// <summary>Seconds one pass takes at animator speed 1 (the state's length over its speed).</summary>
    public float Length => State?.EffectiveLength ?? 0f;

    /// <summary>Passes played: the whole part counts loops; a held state keeps counting past 1.</summary>
    public float NormalizedTime { get; }
    public bool Loop => State?.Loop ?? false;
    public float Speed => State?.Speed ?? 0f;
    public string Tag => State?.Tag ?? "";

    /// <summary>True for the state's name, or "Layer.State".</summary>
    public bool IsName(string? name)
    {
        if (State == null || name == null) return false;
        if (name == State.Name) return true;
        var layer = State.Layer.Name;
        return name.Length == layer.Length + 1 + State.Name.Length
            && name.StartsWith(layer, StringComparison.Ordinal)
            && name[layer.Length] == '.'
            && name.EndsWith(State.Name, StringComparison.Ordinal);
    }

    public bool IsTag(string? tag) => State != null && tag != null && tag == State.Tag;

    public override string ToString() => State == null ? "(none)" : $"{State.Name} @ {NormalizedTime:0.###}";
}
