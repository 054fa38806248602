namespace Oralie.Engine;

/// <summary>A condition with its parameter looked up, as the per-frame test reads it.</summary>
internal readonly struct ResolvedCondition
{
    public ResolvedCondition(int parameter, AnimatorParameterType type, AnimatorConditionMode mode, float threshold)
    {
        Parameter = parameter;
        Type = type;
        Mode = mode;
        Threshold = threshold;
    }

    /// <summary>Index into the animator's values; -1 when the name or the test was invalid (never holds).</summary>
    public int Parameter { get; }
    public AnimatorParameterType Type { get; }
    public AnimatorConditionMode Mode { get; }
    public float Threshold { get; }
}
