using System.Collections.Concurrent;
using System.Reflection;

namespace Oralie.Engine;

/// <summary>Calls an animation event's method on one behaviour without allocating per call.</summary>
internal static class AnimationEventDispatch
{
    private static readonly ConcurrentDictionary<MethodInfo, int> ParameterCounts = new();

    /// <summary>True when the behaviour has the method (it was then called, failures logged).</summary>
    public static bool TryCall(Behaviour target, AnimationEvent e)
    {
        var method = MessageDispatch.Lookup(target.GetType(), e.Method);
        if (method == null) return false;
        int parameters = ParameterCounts.GetOrAdd(method, static m => m.GetParameters().Length);
        try
        {
            method.Invoke(target, parameters == 0 ? null : new[] { e.Argument });
        }
        catch (TargetInvocationException ex)
        {
            Log.Error($"{target.GetType().Name}.{method.Name} failed: {ex.InnerException?.Message ?? ex.Message}");
        }
        catch (ArgumentException ex)
        {
            Log.Error($"{target.GetType().Name}.{method.Name} got a wrong argument: {ex.Message}");
        }
        return true;
    }
}
