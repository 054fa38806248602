using System.Numerics;
using Oralie.Engine;

namespace Oralie.Game.Minigames.MathRunner;

#pragma warning disable CS8981 // the lower-case type name is the one the scenes use
/// <summary>
/// Slides a panel or button in whenever it is shown: it jumps aside by its kind's offset and eases
/// back over 1 s (or, for the end scroller, eases to the middle of its parent). Hidden, it goes
/// back to where it was, so the next showing slides in the same way.
/// </summary>
public class tweens : Behaviour
#pragma warning restore CS8981
{
    public const float SlideSeconds = 1f;
    private const string Property = "slideIn";

    public Tweenbuttons buttonTween;

    /// <summary>Multiplies the offsets; the scenes set how many of their local units make one.</summary>
    public float offsetScale = 1f;

    private Vector3 _remembered;
    private bool _shown;
    private TweenHandle _tween;

    /// <summary>The jump taken at once when shown, before the scale.</summary>
    public static Vector3 StartOffset(Tweenbuttons kind) => kind switch
    {
        Tweenbuttons.slideToLeftSide => new Vector3(-20f, 0f, 0f),
        Tweenbuttons.slideToRightSide => new Vector3(20f, 0f, 0f),
        Tweenbuttons.bringToTop => new Vector3(0f, 10f, 0f),
        Tweenbuttons.bringToDown => new Vector3(0f, -20f, 0f),
        _ => Vector3.Zero,
    };

    protected override void OnEnable()
    {
        _remembered = Place;
        _shown = true;
        Place = _remembered + StartOffset(buttonTween) * offsetScale;
        var to = buttonTween == Tweenbuttons.inGameEndScroller ? -AnchorPoint() : _remembered;
        _tween = Engine.Tween.To(() => Place, v => Place = v, to, SlideSeconds, Ease.InOutBack).SetTarget(GameObject, Property);
    }

    protected override void OnDisable()
    {
        if (!_shown) return;
        _shown = false;
        _tween.Kill();
        Place = _remembered;
    }

    /// <summary>
    /// The local position, counted from the anchor for a UI rect: a canvas that changes shape
    /// meanwhile (the window resized) then moves the goal and the kept place along with the rect.
    /// </summary>
    private Vector3 Place
    {
        get
        {
            var local = Transform.LocalPosition;
            return GetComponent<RectTransform>() is { } rect ? new Vector3(rect.AnchoredPosition, local.Z) : local;
        }
        set
        {
            if (GetComponent<RectTransform>() is { } rect)
            {
                rect.AnchoredPosition = new Vector2(value.X, value.Y);
                Transform.LocalPosition = Transform.LocalPosition with { Z = value.Z };
            }
            else Transform.LocalPosition = value;
        }
    }

    /// <summary>Where the rect's anchor lies in its parent's local space (none without a rect).</summary>
    private Vector3 AnchorPoint()
    {
        if (GetComponent<RectTransform>() is not { } rect) return Vector3.Zero;
        var local = Transform.LocalPosition;
        var anchored = rect.AnchoredPosition;
        return new Vector3(local.X - anchored.X, local.Y - anchored.Y, 0f);
    }
}
