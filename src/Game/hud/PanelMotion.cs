using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Content.Hud;

namespace Oralie.Game.Hud;

/// <summary>
/// Draws a HUD panel as its state machine says: hidden and click-through while "Hidden", popping
/// or sliding in during "Opening", fading out during "Closing". A trigger stays set until a
/// transition uses it, so one set after the animator ran (a tween's end, an animation event) acts
/// in the next frame. Only a trigger the panel's state has no use for is dropped here, since it
/// would fire later by surprise: an open of a panel already opening (it would pop again once
/// shown), a close of one closing or hidden (it would shut the panel as soon as it next opens).
/// </summary>
public sealed class PanelMotion : Behaviour
{
    public enum Style
    {
        /// <summary>The card grows from the centre with a little overshoot.</summary>
        Pop,
        /// <summary>The card slides in from the right edge.</summary>
        SlideRight,
        /// <summary>The card drops in from above.</summary>
        Drop,
    }

    public Style style = Style.Pop;

    /// <summary>The moving card; the whole panel fades.</summary>
    public Transform? body;

    public string openTrigger = "OpenPanel";
    public string closeTrigger = "ClosePanel";

    /// <summary>How far a sliding card travels, in canvas units.</summary>
    public float slideDistance = 700f;

    private Animator? _animator;
    private CanvasGroup? _group;
    private Vector3 _restPosition;
    private bool _rested;

    public bool IsShown => StateName() is HudAnimations.Shown or HudAnimations.Opening;

    protected override void Awake()
    {
        _animator = GetComponent<Animator>();
        _group = GetComponent<CanvasGroup>() ?? GameObject.AddComponent<CanvasGroup>();
        if (body != null) { _restPosition = body.LocalPosition; _rested = true; }
        Pose(HudAnimations.Hidden, 0f);
    }

    protected override void LateUpdate()
    {
        if (_animator == null) return;
        var info = _animator.GetCurrentStateInfo(0);
        if (!_animator.IsInTransition(0))
        {
            if (info.Name == HudAnimations.Opening) Drop(openTrigger);
            else if (info.Name is HudAnimations.Hidden or HudAnimations.Closing) Drop(closeTrigger);
        }
        Pose(info.Name, info.NormalizedTime);
    }

    private void Drop(string trigger)
    {
        if (_animator!.GetBool(trigger)) _animator.ResetTrigger(trigger);
    }

    private string StateName() => _animator?.GetCurrentStateInfo(0).Name ?? HudAnimations.Hidden;

    private void Pose(string state, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        float shown = state switch
        {
            HudAnimations.Opening => t,
            HudAnimations.Shown => 1f,
            HudAnimations.Closing => 1f - t,
            _ => 0f,
        };
        if (_group != null)
        {
            _group.Alpha = state == HudAnimations.Opening ? Math.Min(1f, t * 2.5f) : shown;
            bool live = state is HudAnimations.Opening or HudAnimations.Shown;
            _group.BlocksRaycasts = live;
            _group.Interactable = live;
        }
        if (body == null) return;
        if (!_rested) { _restPosition = body.LocalPosition; _rested = true; }
        switch (style)
        {
            case Style.Pop:
                float scale = state switch
                {
                    HudAnimations.Opening => 0.6f + 0.4f * Easing.Evaluate(Ease.OutBack, t),
                    HudAnimations.Shown => 1f,
                    HudAnimations.Closing => 1f - 0.15f * Easing.Evaluate(Ease.InQuad, t),
                    _ => 0.6f,
                };
                var s = new Vector3(scale, scale, 1f);
                if (body.LocalScale != s) body.LocalScale = s;
                break;
            case Style.SlideRight:
            case Style.Drop:
                float e = state == HudAnimations.Opening ? Easing.Evaluate(Ease.OutBack, t) : state == HudAnimations.Closing ? 1f - Easing.Evaluate(Ease.InQuad, t) : shown;
                var away = style == Style.SlideRight ? new Vector3(slideDistance, 0f, 0f) : new Vector3(0f, slideDistance, 0f);
                var p = _restPosition + away * (1f - e);
                if (body.LocalPosition != p) body.LocalPosition = p;
                break;
        }
    }
}
