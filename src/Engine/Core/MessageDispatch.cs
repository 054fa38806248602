/*
 * Delivers SendMessage and BroadcastMessage calls by reflection. Send visits the active, enabled
 * behaviours of one object, Lookup finds the method and Call invokes it, turning failures into log
 * lines so that the remaining receivers still get the message.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Oralie.Engine;

/// <summary>Named messages: finds a behaviour's method by name (cached per type) and calls it.</summary>
internal static class MessageDispatch
{
    /// <summary>
    /// Misses are cached as null too, so a type without the method is searched only once.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Cache = new();
    private const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static MethodInfo? Lookup(Type type, string method) => Cache.GetOrAdd((type, method), static key =>
    {
        // Goes from the most derived type upwards, level by level, so private methods of base
        // classes are found and overrides win. Stopping at Behaviour keeps its own empty callbacks
        // from matching.
        for (var t = key.Item1; t != null && t != typeof(Behaviour); t = t.BaseType)
        {
            foreach (var m in t.GetMethods(Flags | BindingFlags.DeclaredOnly))
                if (m.Name == key.Item2 && m.GetParameters().Length <= 1) return m;
        }
        return null;
    });

    public static void Send(GameObject target, string method, object? argument)
    {
        if (!target.ActiveInHierarchy) return;
        foreach (var component in target.Components.ToArray())
        {
            if (component is not Behaviour b || !b.IsActiveAndEnabled) continue;
            var m = Lookup(b.GetType(), method);
            if (m == null) continue;
            Call(b, m, argument);
        }
    }

    public static void Call(Behaviour target, MethodInfo method, object? argument)
    {
        try
        {
            var parameters = method.GetParameters();
            // A method without parameters ignores the argument.
            method.Invoke(target, parameters.Length == 0 ? null : new[] { argument });
        }
        catch (TargetInvocationException e)
        {
            Log.Error($"{target.GetType().Name}.{method.Name} failed: {e.InnerException?.Message ?? e.Message}");
        }
        catch (ArgumentException e)
        {
            Log.Error($"{target.GetType().Name}.{method.Name} got a wrong argument: {e.Message}");
        }
    }
}
