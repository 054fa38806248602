/*
 * Moves a content rect inside a viewport rect in answer to drags, leftover speed and normalised
 * positions. UpdateBounds measures both rects in the viewport's space, and CalculateOffset reads
 * those stored bounds, so it must follow a fresh UpdateBounds. The drag handlers place the content
 * straight from the pointer, while LateUpdate springs or glides it when no drag is running.
 * LateUpdate also samples the drag's speed for the later glide and raises OnValueChanged by
 * comparing positions between frames.
 */
using System.Numerics;

namespace Oralie.Engine;

/// <summary>
/// A scroll view: <see cref="Content"/> moves inside <see cref="Viewport"/> when dragged, keeps
/// gliding after a release (<see cref="Inertia"/>), and is held to the viewport's edges by
/// <see cref="MovementType"/>. With <see cref="ClipContent"/> the viewport clips the content,
/// for drawing and for the pointer.
///
/// <see cref="NormalizedPosition"/>: x 0 shows the content's left edge, 1 its right edge; y 0 its
/// bottom, 1 its top. Setting it moves the content at once. Content smaller than the viewport
/// reads 0 or 1 by which side it is on. Motion runs in real time (menus scroll while the game is paused).
/// </summary>
public sealed class ScrollRect : Behaviour, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private RectTransform? _content;
    private RectTransform? _viewport;
    private Vector2 _velocity;
    private bool _dragging;
    /// <summary>
    /// Drag anchors: the pointer in viewport space and the content's anchored position, both taken
    /// in OnBeginDrag.
    /// </summary>
    private Vector2 _pointerStartLocal;
    private Vector2 _contentStartPosition;
    private Vector2 _previousPosition;
    private bool _hasPrevious;
    /// <summary>
    /// Both bounds are only as fresh as the last UpdateBounds call.
    /// </summary>
    private Rect _viewBounds;
    private Rect _contentBounds;

    public RectTransform? Content
    {
        get => _content;
        set => _content = value;
    }

    /// <summary>The visible window; the scroll view's own rect when unset.</summary>
    public RectTransform? Viewport
    {
        get => _viewport;
        set
        {
            // Released only while this view still holds the claim, so another scroll view's claim
            // on the same rect survives.
            if (_viewport != null && _viewport.ViewportOf == this) _viewport.ViewportOf = null;
            _viewport = value;
            ClaimViewport();
        }
    }

    public bool Horizontal { get; set; } = true;
    public bool Vertical { get; set; } = true;
    public ScrollMovementType MovementType { get; set; } = ScrollMovementType.Elastic;

    /// <summary>Seconds it takes an over-pulled content to spring back.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    /// <summary>The share of the speed kept after one second of gliding.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    public bool ClipContent { get; set; } = true;

    /// <summary>Canvas units per second.</summary>
    public Vector2 Velocity
    {
        get => _velocity;
        set => _velocity = value;
    }

    public bool IsDragging => _dragging;

    public UiEvent<Vector2> OnValueChanged { get; } = new();

    internal RectTransform ViewRect => _viewport ?? UiSlots.RectOf(GameObject);

    protected override void Awake() => ClaimViewport();

    private void ClaimViewport()
    {
        // With no viewport set, an object not yet awoken claims nothing; an explicit viewport is
        // claimed at once.
        if (!Awoken && _viewport == null) return;
        ViewRect.ViewportOf = this;
    }

    protected override void OnDisable()
    {
        // Ends the drag too, so OnDrag calls after re-enabling do nothing until a new OnBeginDrag.
        _dragging = false;
        _velocity = Vector2.Zero;
    }

    protected override void OnDestroy()
    {
        var view = _viewport ?? GameObject.GetComponent<RectTransform>();
        if (view != null && view.ViewportOf == this) view.ViewportOf = null;
    }

    // ----- normalised position -----

    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set { SetNormalized(value.X, 0); SetNormalized(value.Y, 1); }
    }

    public float HorizontalNormalizedPosition
    {
        get => GetNormalized(0);
        set => SetNormalized(value, 0);
    }

    public float VerticalNormalizedPosition
    {
        get => GetNormalized(1);
        set => SetNormalized(value, 1);
    }

    private float GetNormalized(int axis)
    {
        if (_content == null) return 0f;
        UpdateBounds();
        float contentMin = axis == 0 ? _contentBounds.XMin : _contentBounds.YMin;
        float viewMin = axis == 0 ? _viewBounds.XMin : _viewBounds.YMin;
        float contentSize = axis == 0 ? _contentBounds.Width : _contentBounds.Height;
        float viewSize = axis == 0 ? _viewBounds.Width : _viewBounds.Height;
        // UpdateBounds pads small content to the viewport's size, so the division below would be
        // by about zero; the side it lies on decides instead.
        if (contentSize <= viewSize) return viewMin > contentMin ? 1f : 0f;
        // Content 300 wide from -50 in a viewport 100 wide from 0 gives 50 / 200 = 0.25.
        return (viewMin - contentMin) / (contentSize - viewSize);
    }

    private void SetNormalized(float value, int axis)
    {
        if (_content == null || !float.IsFinite(value)) return;
        UpdateBounds();
        float contentMin = axis == 0 ? _contentBounds.XMin : _contentBounds.YMin;
        float viewMin = axis == 0 ? _viewBounds.XMin : _viewBounds.YMin;
        float hidden = (axis == 0 ? _contentBounds.Width - _viewBounds.Width : _contentBounds.Height - _viewBounds.Height);
        // The inverse of GetNormalized: 0.25 with 200 hidden puts the content's low edge 50 below
        // the viewport's. Values outside 0..1 are not clamped here.
        float wantedMin = viewMin - value * hidden;
        float shift = wantedMin - contentMin;
        if (MathF.Abs(shift) <= 0.001f) return;
        var p = _content.Transform.LocalPosition;
        _content.Transform.LocalPosition = axis == 0 ? p with { X = p.X + shift } : p with { Y = p.Y + shift };
        // Leftover speed on this axis would carry the content off the position just set.
        if (axis == 0) _velocity.X = 0f; else _velocity.Y = 0f;
        UpdateBounds();
    }

    // ----- dragging -----

    public void OnInitializePotentialDrag(PointerEventData data) => _velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEventData data)
    {
        if (!IsActiveAndEnabled || _content == null) return;
        UpdateBounds();
        ViewRect.ScreenPointToLocalPoint(data.Position, out _pointerStartLocal);
        _contentStartPosition = _content.AnchoredPosition;
        _dragging = true;
    }

    public void OnDrag(PointerEventData data)
    {
        if (!_dragging || !IsActiveAndEnabled || _content == null) return;
        if (!ViewRect.ScreenPointToLocalPoint(data.Position, out var local)) return;
        UpdateBounds();
        // Measured from the drag's start, not added up per event, so edge corrections do not
        // accumulate as drift between pointer and content.
        var position = _contentStartPosition + (local - _pointerStartLocal);
        // The bounds describe the content where it is now, so the delta is taken from its current
        // position, not from the drag's start.
        var offset = CalculateOffset(position - _content.AnchoredPosition);
        position += offset;
        // Adding the offset has put the content exactly on the edge; Elastic then changes that by
        // RubberDelta's result for the overshoot. Clamped stays on the edge.
        if (MovementType == ScrollMovementType.Elastic)
        {
            if (offset.X != 0f) position.X -= UiMath.RubberDelta(offset.X, _viewBounds.Width);
            if (offset.Y != 0f) position.Y -= UiMath.RubberDelta(offset.Y, _viewBounds.Height);
        }
        SetContentAnchoredPosition(position);
    }

    public void OnEndDrag(PointerEventData data) => _dragging = false;

    protected override void LateUpdate()
    {
        if (_content == null) return;
        UpdateBounds();
        // Without a runtime this is 0, which skips both the motion and the speed sampling that
        // divides by it.
        float dt = Runtime.Current?.Time.UnscaledDeltaTime ?? 0f;
        var offset = CalculateOffset(Vector2.Zero);
        if (!_dragging && (offset != Vector2.Zero || _velocity != Vector2.Zero) && dt > 0f)
        {
            var position = _content.AnchoredPosition;
            for (int axis = 0; axis < 2; axis++)
            {
                float off = axis == 0 ? offset.X : offset.Y;
                float speed = axis == 0 ? _velocity.X : _velocity.Y;
                float pos = axis == 0 ? position.X : position.Y;
                // The spring runs even with Inertia off and takes over the glide's speed through
                // the ref argument, so a fling past the edge turns back smoothly.
                if (MovementType == ScrollMovementType.Elastic && off != 0f)
                {
                    pos = UiMath.SmoothDamp(pos, pos + off, ref speed, Elasticity, dt);
                    if (MathF.Abs(speed) < 1f) speed = 0f;
                }
                else if (Inertia)
                {
                    // Raising the rate to dt makes the slowdown independent of frame rate: at
                    // 0.135, a speed of 1000 is about 367 after half a second. The cut-off below 1
                    // ends the glide, which would otherwise only approach zero.
                    speed *= MathF.Pow(Math.Clamp(DecelerationRate, 0f, 1f), dt);
                    if (MathF.Abs(speed) < 1f) speed = 0f;
                    pos += speed * dt;
                }
                else speed = 0f;
                if (axis == 0) { position.X = pos; _velocity.X = speed; } else { position.Y = pos; _velocity.Y = speed; }
            }
            if (MovementType == ScrollMovementType.Clamped)
            {
                // The bounds still show the content before this frame's step, so the step is
                // passed as the delta.
                offset = CalculateOffset(position - _content.AnchoredPosition);
                position += offset;
            }
            SetContentAnchoredPosition(position);
        }
        if (_dragging && Inertia && dt > 0f && _hasPrevious)
        {
            var newVelocity = (_content.AnchoredPosition - _previousPosition) / dt;
            // Blends over several frames so one jerky frame does not set the release speed: dt
            // 0.02 gives the new sample a weight of 0.2, and from 0.1 on it replaces the old
            // speed. Holding still before release lets the speed fade.
            _velocity = Vector2.Lerp(_velocity, newVelocity, MathF.Min(1f, dt * 10f));
        }
        var now = _content.AnchoredPosition;
        // Catches moves from drags, glides and code alike, at most once per LateUpdate; the first
        // pass only records the position.
        if (_hasPrevious && now != _previousPosition) OnValueChanged.Invoke(NormalizedPosition);
        _previousPosition = now;
        _hasPrevious = true;
    }

    /// <summary>Stops any glide at once.</summary>
    public void StopMovement() => _velocity = Vector2.Zero;

    private void SetContentAnchoredPosition(Vector2 position)
    {
        var current = _content!.AnchoredPosition;
        // A locked axis keeps its current value, whatever the drag or glide asked for.
        if (!Horizontal) position.X = current.X;
        if (!Vertical) position.Y = current.Y;
        if (position == current) return;
        _content.AnchoredPosition = position;
        UpdateBounds();
    }

    /// <summary>How far the content, moved by <paramref name="delta"/>, would have to move back to sit within the viewport.</summary>
    private Vector2 CalculateOffset(Vector2 delta)
    {
        var offset = Vector2.Zero;
        if (MovementType == ScrollMovementType.Unrestricted) return offset;
        var min = _contentBounds.Min + delta;
        var max = _contentBounds.Max + delta;
        if (Horizontal)
        {
            // Padding makes the content at least as large as the viewport, so a gap can open on
            // one side only. With a viewport of 0..100 and content moved to -250..50, the right
            // side gaps and the offset is +50.
            if (min.X > _viewBounds.XMin) offset.X = _viewBounds.XMin - min.X;
            else if (max.X < _viewBounds.XMax) offset.X = _viewBounds.XMax - max.X;
        }
        if (Vertical)
        {
            if (max.Y < _viewBounds.YMax) offset.Y = _viewBounds.YMax - max.Y;
            else if (min.Y > _viewBounds.YMin) offset.Y = _viewBounds.YMin - min.Y;
        }
        return offset;
    }

    /// <summary>Viewport and content bounds in the viewport's own space; small content is padded out about its pivot.</summary>
    private void UpdateBounds()
    {
        var view = ViewRect;
        _viewBounds = view.Rect;
        if (_content == null) { _contentBounds = default; return; }
        var r = _content.Rect;
        // System.Numerics transforms row vectors, so the left matrix applies first: content to
        // world, then world to viewport. All four corners are needed because a rotated rect's
        // extremes can be any of them.
        var toView = _content.LocalToWorld * view.WorldToLocal;
        Span<Vector3> c = stackalloc Vector3[4];
        c[0] = Vector3.Transform(new Vector3(r.XMin, r.YMin, 0f), toView);
        c[1] = Vector3.Transform(new Vector3(r.XMin, r.YMax, 0f), toView);
        c[2] = Vector3.Transform(new Vector3(r.XMax, r.YMax, 0f), toView);
        c[3] = Vector3.Transform(new Vector3(r.XMax, r.YMin, 0f), toView);
        var b = RectTransform.Bounds(c);
        var pivot = _content.Pivot;
        // Padding to the viewport's size makes small content rest by its pivot: 60 wide in 100
        // leaves 40, all added on the right for pivot 0, or 20 on each side for 0.5.
        var excess = _viewBounds.Size - b.Size;
        var min = b.Min;
        var max = b.Max;
        if (excess.X > 0f) { min.X -= excess.X * pivot.X; max.X += excess.X * (1f - pivot.X); }
        if (excess.Y > 0f) { min.Y -= excess.Y * pivot.Y; max.Y += excess.Y * (1f - pivot.Y); }
        _contentBounds = Rect.FromMinMax(min, max);
    }
}
