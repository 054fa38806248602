using System.Linq.Expressions;
using System.Reflection;

namespace Oralie.Game.Pet;

/// <summary>
/// A field or property of another subsystem's scene object, read by its binding name and compiled
/// once into a plain delegate, so per-frame reads neither allocate nor box. A member that the
/// other type does not (yet) have reads as the default and ignores writes.
/// </summary>
internal sealed class SceneMember<T>
{
    private readonly Func<object, T>? _get;
    private readonly Action<object, T>? _set;

    public SceneMember(Type? owner, string name)
    {
        if (owner == null) return;
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public;
        MemberInfo? member = (MemberInfo?)owner.GetField(name, flags) ?? owner.GetProperty(name, flags);
        var type = member switch { FieldInfo f => f.FieldType, PropertyInfo p => p.PropertyType, _ => null };
        if (member == null || type == null || !typeof(T).IsAssignableFrom(type)) return;

        var target = Expression.Parameter(typeof(object), "target");
        var access = Expression.MakeMemberAccess(Expression.Convert(target, owner), member);
        bool readable = member is FieldInfo || ((PropertyInfo)member).CanRead;
        if (readable) _get = Expression.Lambda<Func<object, T>>(Expression.Convert(access, typeof(T)), target).Compile();
        bool writable = member is FieldInfo { IsInitOnly: false } || member is PropertyInfo { CanWrite: true };
        if (writable && type == typeof(T))
        {
            var value = Expression.Parameter(typeof(T), "value");
            _set = Expression.Lambda<Action<object, T>>(Expression.Assign(access, value), target, value).Compile();
        }
    }

    public bool Exists => _get != null;

    public T? Get(object? target) => target != null && _get != null ? _get(target) : default;

    public void Set(object? target, T value)
    {
        if (target != null) _set?.Invoke(target, value);
    }
}
