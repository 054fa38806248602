/*
 * Reflects once per behaviour type over its update callbacks and caches the answers, which
 * Runtime.Register reads to choose the per-frame lists a behaviour joins.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Oralie.Engine;

/// <summary>Which per-frame callbacks a behaviour type overrides, so empty ones are never called.</summary>
internal sealed class BehaviourTypeInfo
{
    private static readonly ConcurrentDictionary<Type, BehaviourTypeInfo> Cache = new();

    public bool HasUpdate { get; private init; }
    public bool HasFixedUpdate { get; private init; }
    public bool HasLateUpdate { get; private init; }

    public static BehaviourTypeInfo Of(Type type) => Cache.GetOrAdd(type, static t => new BehaviourTypeInfo
    {
        HasUpdate = Overrides(t, "Update"),
        HasFixedUpdate = Overrides(t, "FixedUpdate"),
        HasLateUpdate = Overrides(t, "LateUpdate"),
    });

    private static bool Overrides(Type t, string name)
    {
        var m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        // GetMethod yields the most derived declaration, so an override in an intermediate base
        // class counts too; only a type that inherits Behaviour's empty body gives false.
        return m != null && m.DeclaringType != typeof(Behaviour);
    }
}
