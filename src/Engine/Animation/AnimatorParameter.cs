namespace Oralie.Engine;

/// <summary>A named input of a state machine, with the value each animator starts from.</summary>
public sealed class AnimatorParameter
{
    internal AnimatorParameter(string name, AnimatorParameterType type, float defaultValue)
    {
        Name = name;
        Type = type;
        DefaultValue = defaultValue;
    }

    public string Name { get; }
    public AnimatorParameterType Type { get; }

    /// <summary>The starting value: a float, an int, or 0/1 for bools (triggers start unset).</summary>
    public float DefaultValue { get; }
}
