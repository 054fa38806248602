using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Content.Coloring;

namespace Oralie.Game.Coloring;

/// <summary>
/// Poses a UI object from its state machine: the sound panel slides between its shut and open
/// places; the undo banner pops in, stays a moment and fades out.
/// </summary>
public class AnimatedPose : Behaviour
{
    public enum Kind
    {
        Slide,
        Banner,
    }

    public Kind kind;
    /// <summary>Anchored positions of the sliding panel, shut and open.</summary>
    public Vector2 shutPosition, openPosition;
    public float slideSpeed = 10f;

    private Animator? _animator;
    private RectTransform? _rect;
    private CanvasGroup? _group;

    protected override void Awake()
    {
        _animator = GetComponent<Animator>();
        _rect = GetComponent<RectTransform>();
        _group = GetComponent<CanvasGroup>();
        if (kind == Kind.Banner) Banner(hidden: true, 0f);
    }

    protected override void LateUpdate()
    {
        if (_animator == null) return;
        var state = _animator.GetCurrentStateInfo(0);
        if (kind == Kind.Slide && _rect != null)
        {
            var goal = state.IsName(ColoringAnimations.Open) ? openPosition : shutPosition;
            float k = 1f - MathF.Exp(-slideSpeed * Time.UnscaledDeltaTime);
            _rect.AnchoredPosition = Vector2.Lerp(_rect.AnchoredPosition, goal, k);
        }
        else if (kind == Kind.Banner) Banner(!state.IsName(ColoringAnimations.Playin), state.NormalizedTime);
    }

    private void Banner(bool hidden, float t)
    {
        if (hidden)
        {
            if (_group != null) _group.Alpha = 0f;
            Transform.LocalScale = Vector3.Zero;
            return;
        }
        t = Math.Clamp(t, 0f, 1f);
        float grow = Math.Clamp(t / 0.15f, 0f, 1f);
        float s = Easing.Evaluate(Ease.OutBack, grow);
        Transform.LocalScale = new Vector3(s, s, 1f);
        if (_group != null) _group.Alpha = t > 0.8f ? (1f - t) / 0.2f : 1f;
    }
}
