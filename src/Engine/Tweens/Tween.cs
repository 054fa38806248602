using System.Numerics;

namespace Oralie.Engine;

/// <summary>
/// Tweens of transforms and of any value reached through delegates. Unless told otherwise a tween
/// takes 1 s, eases out exponentially, plays once in game time and starts reading its start value
/// at the first update. A transform tween replaces a running one of the same property (position,
/// rotation or scale) of the same object, continuing from where that one left it; it ends silently
/// when the object is destroyed. A tween asked of a destroyed or missing object does nothing.
/// </summary>
public static class Tween
{
    public const float DefaultTime = 1f;
    public const Ease DefaultEase = Ease.OutExpo;

    /// <summary>Replacement keys of transform tweens.</summary>
    public const string PositionProperty = "position";
    public const string RotationProperty = "rotation";
    public const string ScaleProperty = "scale";

    public static TweenHandle Move(Transform transform, Vector3 to, float time = DefaultTime, Ease ease = DefaultEase)
        => Simple(transform, TweenKind.Position, PositionProperty, new Vector4(to, 0f), time, ease);

    public static TweenHandle MoveLocal(Transform transform, Vector3 to, float time = DefaultTime, Ease ease = DefaultEase)
        => Simple(transform, TweenKind.LocalPosition, PositionProperty, new Vector4(to, 0f), time, ease);

    /// <summary>Through world points from where the object is; the ease runs along the path's length.</summary>
    public static TweenHandle MovePath(Transform transform, IReadOnlyList<Vector3> points, float time = DefaultTime, Ease ease = DefaultEase, bool smooth = true)
    {
        if (points == null || points.Count == 0) return default;
        var path = new Vector3[points.Count + 1];
        for (int i = 0; i < points.Count; i++) path[i + 1] = points[i];
        if (!OnTransform(transform, TweenKind.Path, PositionProperty, default, time, ease, out var slot)) return default;
        slot.Path = path;
        slot.PathDistances = new float[path.Length];
        slot.SmoothPath = smooth;
        return Start(slot);
    }

    /// <summary>Local scale.</summary>
    public static TweenHandle Scale(Transform transform, Vector3 to, float time = DefaultTime, Ease ease = DefaultEase)
        => Simple(transform, TweenKind.Scale, ScaleProperty, new Vector4(to, 0f), time, ease);

    /// <summary>World rotation to the Euler angles (degrees), the short way round.</summary>
    public static TweenHandle RotateTo(Transform transform, Vector3 eulerDegrees, float time = DefaultTime, Ease ease = DefaultEase)
    {
        if (!OnTransform(transform, TweenKind.RotateTo, RotationProperty, default, time, ease, out var slot)) return default;
        slot.RotationTo = EulerMath.FromEuler(eulerDegrees);
        return Start(slot);
    }

    public static TweenHandle RotateTo(Transform transform, float zDegrees, float time = DefaultTime, Ease ease = DefaultEase)
        => RotateTo(transform, new Vector3(0f, 0f, zDegrees), time, ease);

    /// <summary>Adds the Euler angles (degrees, local) over the time; whole turns count, so 720 spins twice.</summary>
    public static TweenHandle RotateBy(Transform transform, Vector3 eulerDegrees, float time = DefaultTime, Ease ease = DefaultEase)
        => Simple(transform, TweenKind.RotateBy, RotationProperty, new Vector4(eulerDegrees, 0f), time, ease);

    public static TweenHandle RotateBy(Transform transform, float zDegrees, float time = DefaultTime, Ease ease = DefaultEase)
        => RotateBy(transform, new Vector3(0f, 0f, zDegrees), time, ease);

    /// <summary>Jitters the local position by up to <paramref name="strength"/> per axis, fading out, then puts it back.</summary>
    public static TweenHandle ShakePosition(Transform transform, Vector3 strength, float time = DefaultTime)
        => Simple(transform, TweenKind.ShakePosition, PositionProperty, new Vector4(strength, 0f), time, Ease.Linear);

    /// <summary>Jitters the local rotation by up to <paramref name="strengthDegrees"/> per axis, fading out, then puts it back.</summary>
    public static TweenHandle ShakeRotation(Transform transform, Vector3 strengthDegrees, float time = DefaultTime)
        => Simple(transform, TweenKind.ShakeRotation, RotationProperty, new Vector4(strengthDegrees, 0f), time, Ease.Linear);

    /// <summary>Jitters the local scale by up to <paramref name="strength"/> per axis, fading out, then puts it back.</summary>
    public static TweenHandle ShakeScale(Transform transform, Vector3 strength, float time = DefaultTime)
        => Simple(transform, TweenKind.ShakeScale, ScaleProperty, new Vector4(strength, 0f), time, Ease.Linear);

    /// <summary>Swings the local scale towards base + amount and back, <paramref name="vibrato"/> half-swings, ending at the base.</summary>
    public static TweenHandle PunchScale(Transform transform, Vector3 amount, float time = DefaultTime, int vibrato = 5)
        => Punch(transform, TweenKind.PunchScale, ScaleProperty, amount, time, vibrato);

    public static TweenHandle PunchPosition(Transform transform, Vector3 amount, float time = DefaultTime, int vibrato = 5)
        => Punch(transform, TweenKind.PunchPosition, PositionProperty, amount, time, vibrato);

    private static TweenHandle Punch(Transform transform, TweenKind kind, string property, Vector3 amount, float time, int vibrato)
    {
        if (!OnTransform(transform, kind, property, new Vector4(amount, 0f), time, Ease.Linear, out var slot)) return default;
        slot.Vibrato = Math.Max(1, vibrato);
        return Start(slot);
    }

    // ----- values through delegates -----

    public static TweenHandle Value(float from, float to, float time, Action<float> onUpdate, Ease ease = DefaultEase)
        => Values(TweenValueType.Float, new Vector4(from, 0f, 0f, 0f), new Vector4(to, 0f, 0f, 0f), time, onUpdate, ease);

    public static TweenHandle Value(Vector2 from, Vector2 to, float time, Action<Vector2> onUpdate, Ease ease = DefaultEase)
        => Values(TweenValueType.Vector2, new Vector4(from, 0f, 0f), new Vector4(to, 0f, 0f), time, onUpdate, ease);

    public static TweenHandle Value(Vector3 from, Vector3 to, float time, Action<Vector3> onUpdate, Ease ease = DefaultEase)
        => Values(TweenValueType.Vector3, new Vector4(from, 0f), new Vector4(to, 0f), time, onUpdate, ease);

    public static TweenHandle Value(Color from, Color to, float time, Action<Color> onUpdate, Ease ease = DefaultEase)
        => Values(TweenValueType.Color, TweenSystem.ToVector(from), TweenSystem.ToVector(to), time, onUpdate, ease);

    /// <summary>From the getter's value when the tween starts to <paramref name="to"/>. Tie it to an object with SetTarget.</summary>
    public static TweenHandle To(Func<float> getter, Action<float> setter, float to, float time = DefaultTime, Ease ease = DefaultEase)
        => FromGetter(TweenValueType.Float, getter, setter, new Vector4(to, 0f, 0f, 0f), time, ease);

    public static TweenHandle To(Func<Vector2> getter, Action<Vector2> setter, Vector2 to, float time = DefaultTime, Ease ease = DefaultEase)
        => FromGetter(TweenValueType.Vector2, getter, setter, new Vector4(to, 0f, 0f), time, ease);

    public static TweenHandle To(Func<Vector3> getter, Action<Vector3> setter, Vector3 to, float time = DefaultTime, Ease ease = DefaultEase)
        => FromGetter(TweenValueType.Vector3, getter, setter, new Vector4(to, 0f), time, ease);

    public static TweenHandle To(Func<Color> getter, Action<Color> setter, Color to, float time = DefaultTime, Ease ease = DefaultEase)
        => FromGetter(TweenValueType.Color, getter, setter, TweenSystem.ToVector(to), time, ease);

    /// <summary>A colour through its getter and setter (all four channels).</summary>
    public static TweenHandle ColorTo(Func<Color> getter, Action<Color> setter, Color to, float time = DefaultTime, Ease ease = DefaultEase)
        => To(getter, setter, to, time, ease);

    /// <summary>Only the alpha of a colour; the other channels are read fresh each frame, so a tint set meanwhile stays.</summary>
    public static TweenHandle Alpha(Func<Color> getter, Action<Color> setter, float alpha, float time = DefaultTime, Ease ease = DefaultEase)
    {
        if (getter == null || setter == null) return default;
        return To(() => getter().A, a => setter(getter() with { A = a }), alpha, time, ease);
    }

    // ----- all tweens of an object -----

    /// <summary>Ends every tween tied to the object (a transform's tweens are tied to its GameObject); returns how many.</summary>
    public static int Kill(EngineObject? target, bool complete = false)
    {
        if (target == null) return 0;
        var runtime = RuntimeOf(target);
        return runtime?.GetSystem<TweenSystem>()?.KillAll(target, complete) ?? 0;
    }

    public static bool IsTweening(EngineObject? target)
    {
        if (target == null || target.IsDestroyed) return false;
        return RuntimeOf(target)?.GetSystem<TweenSystem>()?.IsTweening(target) ?? false;
    }

    // ----- building -----

    private static TweenHandle Simple(Transform transform, TweenKind kind, string property, Vector4 to, float time, Ease ease)
        => OnTransform(transform, kind, property, to, time, ease, out var slot) ? Start(slot) : default;

    private static bool OnTransform(Transform transform, TweenKind kind, string property, Vector4 to, float time, Ease ease, out TweenSlot slot)
    {
        slot = default;
        if (transform == null)
        {
            Log.Warn("Tween asked of a missing transform; ignored.");
            return false;
        }
        if (transform.GameObject.IsDestroyed) return false;
        slot = new TweenSlot
        {
            Kind = kind,
            Target = transform.GameObject,
            Property = property,
            Transform = transform,
            To = to,
            Duration = Seconds(time),
            Ease = ease,
            Loops = 1,
        };
        return true;
    }

    private static TweenHandle Start(in TweenSlot slot) => TweenSystem.Of(slot.Transform!.GameObject.Runtime).Add(slot);

    private static TweenHandle Values(TweenValueType type, Vector4 from, Vector4 to, float time, Delegate? setter, Ease ease)
    {
        if (setter == null) return default;
        var runtime = Runtime.Current;
        if (runtime == null) return default;
        return TweenSystem.Of(runtime).Add(new TweenSlot
        {
            Kind = TweenKind.Value,
            ValueType = type,
            From = from,
            HasFrom = true,
            To = to,
            Setter = setter,
            Duration = Seconds(time),
            Ease = ease,
            Loops = 1,
        });
    }

    private static TweenHandle FromGetter(TweenValueType type, Delegate? getter, Delegate? setter, Vector4 to, float time, Ease ease)
    {
        if (getter == null || setter == null) return default;
        var runtime = Runtime.Current;
        if (runtime == null) return default;
        return TweenSystem.Of(runtime).Add(new TweenSlot
        {
            Kind = TweenKind.Value,
            ValueType = type,
            Getter = getter,
            To = to,
            Setter = setter,
            Duration = Seconds(time),
            Ease = ease,
            Loops = 1,
        });
    }

    /// <summary>A time that is not a number counts as the default; a negative one as 0 (an instant tween).</summary>
    private static float Seconds(float time) => float.IsFinite(time) ? Math.Max(0f, time) : DefaultTime;

    private static Runtime? RuntimeOf(EngineObject target) => target switch
    {
        GameObject go => go.Runtime,
        Component c => c.GameObject.Runtime,
        _ => Runtime.Current,
    };
}
