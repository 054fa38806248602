using System.Numerics;

namespace Oralie.Engine;

/// <summary>
/// Routes every finger, at the start of each frame (after input and layout), to what lies under
/// it: the topmost UI graphic that takes the pointer first, and only where no UI is hit, the
/// topmost world collider (see <see cref="WorldHitTester"/>). A press UI took is never seen by
/// world objects.
///
/// Handlers are the pointer interfaces, found on the hit object or the nearest ancestor that has
/// one; every enabled behaviour of that object implementing the interface is called.
/// <list type="bullet">
/// <item>Press: <see cref="IPointerDownHandler"/>; the object also gets the release and click (or,
/// if it has no down handler, the click handler's object does). <see cref="IInitializePotentialDragHandler"/>
/// goes to the drag handler's object.</item>
/// <item>UI drags start once the finger moved <see cref="DragThreshold"/> pixels from the press
/// (<see cref="IBeginDragHandler"/>), then <see cref="IDragHandler"/> on each move. If another
/// object took the drag (a scroll view under a button), the pressed object gets its release at
/// once and no click.</item>
/// <item>World drags follow the classic mouse callbacks: from the frame after the press,
/// <see cref="IDragHandler"/> runs in every frame the finger is held, moved or not.</item>
/// <item>Release: <see cref="IPointerUpHandler"/> to the pressed object wherever the finger is,
/// then <see cref="IPointerClickHandler"/> if it is still over that object, then
/// <see cref="IEndDragHandler"/>. A canceled touch gets the release and end of drag, no click.</item>
/// </list>
/// </summary>
public sealed class EventSystem : RuntimeSystem
{
    private readonly Dictionary<int, PointerEventData> _pointers = new();
    private readonly List<PointerEventData> _stale = new();
    private UiSystem? _ui;
    private WorldHitTester? _world;
    private GameObject? _selected;
    private int _frame;

    public override int Order => -800;

    public static EventSystem Of(Runtime runtime)
    {
        var es = runtime.GetSystem<EventSystem>();
        if (es != null) return es;
        UiSystem.Of(runtime);
        return runtime.AddSystem(new EventSystem());
    }

    /// <summary>The running runtime's event system, or null when there is none (no input yet).</summary>
    public static EventSystem? Current => Runtime.Current?.GetSystem<EventSystem>();

    /// <summary>Screen pixels a UI press must travel before it becomes a drag.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>Layers of the world colliders that take pointer presses.</summary>
    public int WorldLayerMask { get; set; } = ~0;

    /// <summary>The control pressed last (a press on anything else clears it); null once destroyed.</summary>
    public GameObject? CurrentSelectedGameObject
    {
        get => _selected.Alive() ? _selected : null;
        set => _selected = value;
    }

    private UiSystem Ui => _ui ??= UiSystem.Of(Runtime);
    private WorldHitTester World => _world ??= WorldHitTester.Of(Runtime);

    /// <summary>Whether the finger is down (or just lifted) over a UI graphic that takes the pointer, as of this frame's start.</summary>
    public bool IsPointerOverUI(int fingerId = 0) =>
        _pointers.TryGetValue(fingerId, out var p) && p.SeenFrame == _frame && p.OverUI;

    /// <summary>Whether any UI graphic that takes the pointer lies under a screen point now.</summary>
    public bool IsPointOverUI(Vector2 screen) => Ui.IsPointOverUI(screen);

    /// <summary>The pointer's routing state (press, drag), if the finger was seen.</summary>
    public PointerEventData? GetPointer(int fingerId) => _pointers.TryGetValue(fingerId, out var p) ? p : null;

    public override void BeginFrame()
    {
        _frame++;
        var input = Runtime.GetSystem<InputState>();
        var touches = input?.Touches;
        if (touches != null && touches.Count > 0)
        {
            Ui.Flatten(hitsOnly: true);
            var camera = World.Camera;
            for (int i = 0; i < touches.Count; i++)
                if (!touches[i].IsWheelPinch) Route(touches[i], camera); // made-up fingers press no button
        }
        ReleaseVanished();
    }

    public override void SceneUnloading()
    {
        foreach (var p in _pointers.Values) p.EndPress();
    }

    private void Route(in Touch touch, IPointerCamera camera)
    {
        if (!_pointers.TryGetValue(touch.FingerId, out var data))
            _pointers[touch.FingerId] = data = new PointerEventData(touch.FingerId);
        data.SeenFrame = _frame;
        data.Position = touch.Position;
        data.Delta = touch.DeltaPosition;
        data.WorldPosition = camera.ScreenToWorld(touch.Position);

        int hit = Ui.HitTop(touch.Position);
        GameObject? uiTarget = hit >= 0 ? Ui.GraphicAt(hit).GameObject : null;
        data.OverUI = uiTarget != null;
        var worldHit = uiTarget == null ? World.Raycast(touch.Position, float.PositiveInfinity, WorldLayerMask) : PointerHit.None;
        data.CurrentTarget = uiTarget ?? worldHit.GameObject;

        switch (touch.Phase)
        {
            case TouchPhase.Began:
                if (data.IsPressed) Release(data, canceled: true);
                Press(data, touch, uiTarget, worldHit);
                break;
            case TouchPhase.Moved:
            case TouchPhase.Stationary:
                Hold(data);
                break;
            case TouchPhase.Ended:
                Release(data, canceled: false);
                break;
            case TouchPhase.Canceled:
                Release(data, canceled: true);
                break;
        }
    }

    private void Press(PointerEventData data, in Touch touch, GameObject? uiTarget, in PointerHit worldHit)
    {
        data.EndPress();
        data.IsPressed = true;
        data.PressPosition = touch.Position;
        data.ClickCount = touch.TapCount;
        data.EligibleForClick = true;
        data.PressedOnUI = uiTarget != null;
        data.PressCollider = uiTarget == null ? worldHit.Collider : null;
        var target = uiTarget ?? worldHit.GameObject;
        data.RawPointerPress = target;
        if (target == null)
        {
            _selected = null;
            return;
        }
        _selected = FindHandler<Selectable>(target);
        var down = FindHandler<IPointerDownHandler>(target);
        Execute<IPointerDownHandler>(down, data, static (h, d) => h.OnPointerDown(d));
        data.PointerPress = down ?? FindHandler<IPointerClickHandler>(target);
        data.PointerDrag = FindHandler<IDragHandler>(target);
        Execute<IInitializePotentialDragHandler>(data.PointerDrag, data, static (h, d) => h.OnInitializePotentialDrag(d));
    }

    private void Hold(PointerEventData data)
    {
        if (!data.IsPressed) return;
        var drag = data.PointerDrag;
        if (!drag.Alive()) return;
        if (!data.Dragging)
        {
            bool start = !data.PressedOnUI || (data.Position - data.PressPosition).LengthSquared() >= DragThreshold * DragThreshold;
            if (!start) return;
            Execute<IBeginDragHandler>(drag, data, static (h, d) => h.OnBeginDrag(d));
            data.Dragging = true;
            if (data.PointerPress != null && data.PointerPress != drag)
            {
                Execute<IPointerUpHandler>(data.PointerPress, data, static (h, d) => h.OnPointerUp(d));
                data.EligibleForClick = false;
                data.PointerPress = null;
            }
        }
        if (!data.PressedOnUI || data.Delta != Vector2.Zero)
            Execute<IDragHandler>(drag, data, static (h, d) => h.OnDrag(d));
    }

    private void Release(PointerEventData data, bool canceled)
    {
        if (!data.IsPressed) return;
        var press = data.PointerPress;
        Execute<IPointerUpHandler>(press, data, static (h, d) => h.OnPointerUp(d));
        if (!canceled && data.EligibleForClick && press.Alive() && data.CurrentTarget != null
            && FindHandler<IPointerClickHandler>(data.CurrentTarget) == press)
            Execute<IPointerClickHandler>(press, data, static (h, d) => h.OnPointerClick(d));
        if (data.Dragging) Execute<IEndDragHandler>(data.PointerDrag, data, static (h, d) => h.OnEndDrag(d));
        data.EndPress();
    }

    /// <summary>A press whose finger is no longer listed (the input was reset) ends as canceled.</summary>
    private void ReleaseVanished()
    {
        _stale.Clear();
        foreach (var p in _pointers.Values)
            if (p.IsPressed && p.SeenFrame != _frame) _stale.Add(p);
        foreach (var p in _stale) Release(p, canceled: true);
    }

    /// <summary>The object at or above <paramref name="start"/> with an enabled component of type T.</summary>
    internal static GameObject? FindHandler<T>(GameObject start) where T : class
    {
        for (var t = start.Transform; t != null; t = t.Parent)
        {
            var components = t.GameObject.Components;
            for (int i = 0; i < components.Count; i++)
            {
                var c = components[i];
                if (c is T && !c.IsDestroyed && (c is not Behaviour b || b.Enabled)) return t.GameObject;
            }
        }
        return null;
    }

    private static void Execute<T>(GameObject? target, PointerEventData data, Action<T, PointerEventData> call) where T : class
    {
        if (!target.Alive() || !target.ActiveInHierarchy) return;
        var components = target.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c is not T handler || c.IsDestroyed || (c is Behaviour b && !b.IsActiveAndEnabled)) continue;
            try { call(handler, data); }
            catch (Exception e) { Log.Error($"{c.GetType().Name} on '{target.Name}' failed handling the pointer: {e}"); }
        }
    }

    /// <summary>
    /// Where to tap an object: the middle of its rect on screen if it is UI, else the middle of its
    /// collider (or its position) through the pointer camera.
    /// </summary>
    public static Vector2 ScreenPointOf(GameObject target)
    {
        if (target.GetComponent<RectTransform>() is { } rt && rt.Canvas != null) return rt.ScreenRect.Center;
        var camera = WorldHitTester.Of(target.Runtime).Camera;
        var collider = target.GetComponent<Collider2D>() ?? target.GetComponentInChildren<Collider2D>();
        if (collider != null) return camera.WorldToScreen(collider.WorldBounds.Center);
        var p = target.Transform.Position;
        return camera.WorldToScreen(new Vector2(p.X, p.Y));
    }
}
