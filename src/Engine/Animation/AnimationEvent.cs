namespace Oralie.Engine;

/// <summary>
/// A call made when a state's playback passes <see cref="Time"/> (seconds into the state's own
/// timeline): every enabled behaviour on the animator's object that has a method of that name gets it.
/// </summary>
public sealed class AnimationEvent
{
    internal AnimationEvent(float time, string method, object? argument)
    {
        Time = time;
        Method = method;
        Argument = argument;
    }

    public float Time { get; }
    public string Method { get; }

    /// <summary>Passed to methods that take one parameter; methods without one are called bare.</summary>
    public object? Argument { get; }

    /// <summary>Position in the state, 0..1, set when the controller is first used.</summary>
    internal double NormalizedTime { get; set; }
}
