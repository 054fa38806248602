using System.Numerics;

namespace Oralie.Engine;

/// <summary>
/// Something a canvas draws: its rect, a colour, and whether it takes the pointer. What is drawn
/// is <see cref="Color"/> times the renderer alpha (what <see cref="CrossFadeAlpha"/> moves), the
/// alpha of the canvas groups above, and the tint of the control it belongs to.
/// </summary>
public abstract class Graphic : Behaviour
{
    private float _rendererAlpha = 1f;
    private bool _fading;
    private float _fadeFrom;
    private float _fadeTo;
    private float _fadeDuration;
    private float _fadeElapsed;
    private bool _fadeRealTime;
    internal bool FadeListed;

    public Color Color { get; set; } = Color.White;

    /// <summary>The colour's own alpha.</summary>
    public float Alpha
    {
        get => Color.A;
        set { if (!float.IsNaN(value)) Color = Color.WithAlpha(Math.Clamp(value, 0f, 1f)); }
    }

    /// <summary>Whether the pointer can hit it (a hit stops the pointer even with no handler).</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The alpha that fades move, kept apart from the colour (1 = as the colour says).</summary>
    public float RendererAlpha
    {
        get => _rendererAlpha;
        set { if (!float.IsNaN(value)) _rendererAlpha = Math.Clamp(value, 0f, 1f); }
    }

    public bool IsFading => _fading;

    public RectTransform RectTransform => UiSlots.RectOf(GameObject);

    /// <summary>The control whose state tints this graphic.</summary>
    internal Selectable? TintOwner { get; set; }

    internal abstract UiDrawKind DrawKind { get; }

    /// <summary>
    /// Fades the renderer alpha to <paramref name="alpha"/> over <paramref name="duration"/> seconds,
    /// of real time when <paramref name="ignoreTimeScale"/>, else of game time. A new fade replaces the
    /// running one from the current value; no time, or an inactive graphic, sets the value at once.
    /// </summary>
    public void CrossFadeAlpha(float alpha, float duration, bool ignoreTimeScale)
    {
        if (float.IsNaN(alpha)) return;
        alpha = Math.Clamp(alpha, 0f, 1f);
        _fading = false;
        if (!(duration > 0f) || !IsActiveAndEnabled)
        {
            _rendererAlpha = alpha;
            return;
        }
        if (_rendererAlpha == alpha) return;
        _fadeFrom = _rendererAlpha;
        _fadeTo = alpha;
        _fadeDuration = duration;
        _fadeElapsed = 0f;
        _fadeRealTime = ignoreTimeScale;
        _fading = true;
        UiSystem.Of(GameObject.Runtime).AddFade(this);
    }

    /// <summary>Advances a running fade; false once it is over (or was stopped).</summary>
    internal bool TickFade(float scaledDelta, float realDelta)
    {
        if (!_fading) return false;
        if (IsDestroyed || !IsActiveAndEnabled) { _fading = false; return false; }
        _fadeElapsed += _fadeRealTime ? realDelta : scaledDelta;
        float t = Math.Clamp(_fadeElapsed / _fadeDuration, 0f, 1f);
        _rendererAlpha = _fadeFrom + (_fadeTo - _fadeFrom) * t;
        if (t >= 1f) _fading = false;
        return _fading;
    }

    /// <summary>The colour as drawn under canvas groups of this alpha and interactability.</summary>
    internal Color DrawColor(float groupAlpha, bool groupInteractable)
    {
        var c = Color;
        if (TintOwner is { } owner && !owner.IsDestroyed) c *= owner.CurrentTint(groupInteractable);
        return c with { A = c.A * _rendererAlpha * groupAlpha };
    }

    /// <summary>Whether a point of the rect (own space) counts as a hit beyond being inside it.</summary>
    internal virtual bool HitTest(Vector2 local, Rect rect) => true;

    /// <summary>Where the content goes inside the rect (own space).</summary>
    internal virtual Rect ContentRect(Rect rect) => rect;

    internal override void InternalAwake()
    {
        var rt = RectTransform;
        if (rt.GraphicSlot == null || rt.GraphicSlot.IsDestroyed) rt.GraphicSlot = this;
        if (TintOwner == null && GetComponent<Selectable>() is { } s && s.TargetGraphic == null) s.TargetGraphic = this;
    }

    internal override void InternalDestroy()
    {
        _fading = false;
        if (GameObject.GetComponent<RectTransform>() is { } rt && rt.GraphicSlot == this) rt.GraphicSlot = null;
    }
}
