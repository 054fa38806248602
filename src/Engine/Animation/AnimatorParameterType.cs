namespace Oralie.Engine;

public enum AnimatorParameterType
{
    /// <summary>A one-shot flag: set by code, cleared by the transition that uses it.</summary>
    Trigger,
    Bool,
    Int,
    Float,
}
