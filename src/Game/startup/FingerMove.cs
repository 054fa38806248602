using System.Collections;
using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Content.Hud;

namespace Oralie.Game.Startup;

/// <summary>
/// A pointing finger on a screen canvas. It glides to a control of the HUD or to a point in the
/// room (projected through the main camera) and keeps following that point while it glides, so a
/// screen resized meanwhile still ends on the target. Its animator's bool "Tap" makes the hand
/// press and lift; the hand turns upside down near the bottom edge so it stays on screen.
/// </summary>
public sealed class FingerMove : Behaviour
{
    public const float MoveSeconds = 1f;
    public const float TapDepth = 0.14f;

    public Animator? anim;

    /// <summary>Scene binding: start tapping this many seconds after the finger starts (negative: not by itself).</summary>
    public float tapAfterStart = -1f;

    /// <summary>The drawn hand (a child), posed by the tap; the finger's own object only moves.</summary>
    public Transform? hand;

    private GameObject? _target;
    private float _xOffset;
    private Vector3 _from;
    private float _elapsed;
    private float _seconds;

    /// <summary>Whether a glide is running.</summary>
    public bool IsMoving => _target != null && _elapsed < _seconds;

    /// <summary>The shift along x of the last glide.</summary>
    public float TargetOffset => _xOffset;

    /// <summary>The object the last glide went to (the finger stays on it once there).</summary>
    public GameObject? Target => _target;

    /// <summary>Moves to the target's position over 1 s and makes the button among the target's children usable.</summary>
    public void MoveToObject(GameObject target)
    {
        Glide(target);
        if (target.GetComponentInChildren<Button>(true) is { } button) button.Interactable = true;
    }

    /// <summary>After <paramref name="delay"/> seconds the hand starts tapping.</summary>
    public void StartTapping(float delay) => StartSequence(SetTap(true, delay));

    /// <summary>After <paramref name="delay"/> seconds the hand stops tapping.</summary>
    public void StopTapping(float delay) => StartSequence(SetTap(false, delay));

    private IEnumerator SetTap(bool on, float delay)
    {
        if (delay > 0f) yield return new WaitSeconds(delay);
        anim?.SetBool(FingerAnimations.Tap, on);
    }

    /// <summary>
    /// Glides from where the finger is to the target's position shifted by <paramref name="xOffset"/>
    /// along x (world units for room objects, the same distance on screen for HUD controls). A new
    /// glide replaces a running one, starting from wherever the finger got to.
    /// </summary>
    public void Glide(GameObject target, float xOffset = 0f, float seconds = MoveSeconds)
    {
        _from = Transform.Position;
        _target = target;
        _xOffset = xOffset;
        _elapsed = 0f;
        _seconds = Math.Max(seconds, 1e-3f);
    }

    protected override void Start()
    {
        if (tapAfterStart >= 0f) StartTapping(tapAfterStart);
    }

    protected override void Update()
    {
        if (_target == null) return;
        if (!_target.Alive())
        {
            _target = null;
            return;
        }
        if (ScreenPointOf(_target, _xOffset) is not { } end) return;
        _elapsed = Math.Min(_elapsed + Time.DeltaTime, _seconds);
        // The finger eases out like every move that names no curve: quick away, gentle arrival.
        float eased = Easing.Evaluate(Tween.DefaultEase, _elapsed / _seconds);
        Transform.Position = Vector3.Lerp(_from, end, eased);
    }

    protected override void LateUpdate() => PoseHand();

    private void PoseHand()
    {
        if (hand == null) return;
        float press = 0f;
        if (anim != null)
        {
            var state = anim.GetCurrentStateInfo(0);
            if (state.IsName(FingerAnimations.Tapping))
            {
                float phase = state.NormalizedTime - MathF.Floor(state.NormalizedTime);
                press = MathF.Max(0f, MathF.Sin(phase * MathF.PI * 2f));
            }
        }
        // Near the bottom edge the hand hangs above its fingertip instead of below it.
        bool flipped = Transform.Position.Y < Screen.Height * 0.18f;
        float scale = 1f - TapDepth * press;
        var wanted = new Vector3(scale, flipped ? -scale : scale, 1f);
        if (hand.LocalScale != wanted) hand.LocalScale = wanted;
    }

    /// <summary>The screen point of a HUD control or of a room object (through the main camera); null when it cannot be seen.</summary>
    public static Vector3? ScreenPointOf(GameObject target, float xOffset = 0f)
    {
        var camera = Camera.Main;
        if (target.GetComponent<RectTransform>() is { } rect)
        {
            // A control is pointed at its middle, whatever its pivot.
            var middle = rect.Canvas != null ? rect.ScreenRect.Center : new Vector2(target.Transform.Position.X, target.Transform.Position.Y);
            var p = new Vector3(middle, 0f);
            if (xOffset != 0f && camera != null)
                p.X += camera.WorldToScreenPoint(new Vector3(xOffset, 0f, 0f)).X - camera.WorldToScreenPoint(Vector3.Zero).X;
            return new Vector3(p.X, p.Y, 0f);
        }
        if (camera == null) return null;
        // A room object is pointed at the middle of what can be touched, not at its foot.
        var world = target.Transform.Position;
        if (target.GetComponent<Collider2D>() is { } area)
        {
            var centre = area.WorldBounds.Center;
            world = new Vector3(centre.X, centre.Y, world.Z);
        }
        var s = camera.WorldToScreenPoint(world + new Vector3(xOffset, 0f, 0f));
        return new Vector3(s.X, s.Y, 0f);
    }
}
