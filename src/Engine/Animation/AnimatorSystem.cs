namespace Oralie.Engine;

/// <summary>
/// Advances every enabled animator once a frame, after the frame callbacks and sequences, so a
/// trigger set during the frame takes effect here and not at the moment it was set.
/// </summary>
public sealed class AnimatorSystem : RuntimeSystem
{
    private readonly List<Animator?> _animators = new();
    private int _holes;

    /// <summary>Animators before tweens, both in the after-update phase.</summary>
    public override int Order => 100;

    public static AnimatorSystem Of(Runtime runtime) => runtime.GetSystem<AnimatorSystem>() ?? runtime.AddSystem(new AnimatorSystem());

    /// <summary>Enabled animators.</summary>
    public int Count => _animators.Count - _holes;

    internal void Add(Animator animator)
    {
        if (animator.SystemSlot >= 0) return;
        animator.SystemSlot = _animators.Count;
        _animators.Add(animator);
    }

    internal void Remove(Animator animator)
    {
        int slot = animator.SystemSlot;
        if (slot < 0 || slot >= _animators.Count || _animators[slot] != animator) return;
        _animators[slot] = null;
        animator.SystemSlot = -1;
        _holes++;
    }

    public override void AfterUpdate()
    {
        var time = Runtime.Time;
        float scaled = time.DeltaTime;
        float real = Math.Min(time.UnscaledDeltaTime, GameTime.MaximumDeltaTime);
        // Animators enabled during this pass join at the end and first move next frame.
        int count = _animators.Count;
        for (int i = 0; i < count; i++)
        {
            var a = _animators[i];
            if (a == null) continue;
            try { a.Advance(a.UpdateMode == AnimatorUpdateMode.UnscaledTime ? real : scaled); }
            catch (Exception e) { Log.Error($"Animator on '{a.GameObject.Name}' failed: {e}"); }
        }
        if (_holes > 0) Compact();
    }

    private void Compact()
    {
        int w = 0;
        for (int i = 0; i < _animators.Count; i++)
        {
            var a = _animators[i];
            if (a == null) continue;
            a.SystemSlot = w;
            _animators[w++] = a;
        }
        _animators.RemoveRange(w, _animators.Count - w);
        _holes = 0;
    }
}
