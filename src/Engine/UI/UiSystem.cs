using System.Numerics;
using System.Runtime.InteropServices;

namespace Oralie.Engine;

/// <summary>
/// The UI of one runtime: its canvases, layout, fades, the list of what to draw and the UI side
/// of pointer hits.
///
/// Each frame, before the first-frame callbacks and again before drawing, screen canvases are
/// fitted to the screen and layout groups and size fitters resolved. Fades advance after Update.
///
/// For the window host: call <see cref="BuildDrawList"/> once per frame after the runtime's update;
/// it returns every visible graphic back to front (canvases in <see cref="DrawnCanvases"/> order,
/// world-space canvases first, then screen canvases by sort order, each in child order) with
/// resolved corners, colour and clip. Nothing is allocated once the lists have grown.
/// </summary>
public sealed class UiSystem : RuntimeSystem
{
    private readonly List<Canvas> _canvases = new();
    private readonly List<Canvas> _layers = new();
    private readonly List<UiDrawItem> _items = new();
    private readonly List<ILayoutController> _layouts = new();
    private readonly List<ILayoutController> _layoutOrder = new();
    private readonly List<Graphic> _fades = new();

    public override int Order => -900;

    public static UiSystem Of(Runtime runtime) => runtime.GetSystem<UiSystem>() ?? runtime.AddSystem(new UiSystem());

    /// <summary>Where the logical screen size comes from (the graphics screen); 1080 x 1920 when unset.</summary>
    public Func<Vector2>? ScreenSizeSource { get; set; }

    private Vector2 LogicalScreen()
    {
        var screen = ScreenState.Of(Runtime);
        return new Vector2(screen.Width, screen.Height);
    }

    public Vector2 ScreenSize
    {
        get
        {
            var s = ScreenSizeSource?.Invoke() ?? LogicalScreen();
            return s.X > 0f && s.Y > 0f && float.IsFinite(s.X) && float.IsFinite(s.Y) ? s : Canvas.DefaultReferenceResolution;
        }
    }

    /// <summary>Font metrics for best fit and preferred sizes; the host sets its own.</summary>
    public ITextMeasurer TextMeasurer { get; set; } = EstimatedTextMeasurer.Instance;

    /// <summary>The canvases drawn by the last <see cref="BuildDrawList"/>, in drawing order.</summary>
    public IReadOnlyList<Canvas> DrawnCanvases => _layers;

    /// <summary>Every canvas that exists (awake), in creation order.</summary>
    public IReadOnlyList<Canvas> Canvases => _canvases;

    internal ReadOnlySpan<UiDrawItem> Items => CollectionsMarshal.AsSpan(_items);

    // ----- registration -----

    internal void Register(Canvas canvas)
    {
        if (!_canvases.Contains(canvas)) _canvases.Add(canvas);
    }

    internal void Unregister(Canvas canvas) => _canvases.Remove(canvas);

    internal void AddLayout(ILayoutController layout)
    {
        if (!_layouts.Contains(layout)) _layouts.Add(layout);
    }

    internal void RemoveLayout(ILayoutController layout) => _layouts.Remove(layout);

    internal void AddFade(Graphic graphic)
    {
        if (graphic.FadeListed) return;
        graphic.FadeListed = true;
        _fades.Add(graphic);
    }

    // ----- frame -----

    public override void BeginFrame() => Refresh();

    public override void AfterUpdate()
    {
        float scaled = Runtime.Time.DeltaTime, real = Runtime.Time.UnscaledDeltaTime;
        for (int i = _fades.Count - 1; i >= 0; i--)
        {
            var g = _fades[i];
            if (g.TickFade(scaled, real)) continue;
            g.FadeListed = false;
            _fades[i] = _fades[^1];
            _fades.RemoveAt(_fades.Count - 1);
        }
    }

    public override void BeforeDraw() => Refresh();

    /// <summary>
    /// The scene's graphics go with it; a kept one (an overlay above every scene) finishes its
    /// fade, and anyone else is unlisted so a later fade of it is listed again.
    /// </summary>
    public override void SceneUnloading()
    {
        for (int i = _fades.Count - 1; i >= 0; i--)
        {
            var g = _fades[i];
            if (!g.IsDestroyed && g.GameObject.Transform.Root.GameObject.KeepAcrossLoads) continue;
            g.FadeListed = false;
            _fades.RemoveAt(i);
        }
    }

    /// <summary>Fits screen canvases and resolves layout now (also done twice every frame).</summary>
    public void Refresh()
    {
        var screen = ScreenSize;
        for (int i = 0; i < _canvases.Count; i++)
        {
            var c = _canvases[i];
            if (!c.IsDestroyed) c.FitScreen(screen);
        }
        ResolveLayout();
    }

    private void ResolveLayout()
    {
        if (_layouts.Count == 0) return;
        _layoutOrder.Clear();
        foreach (var l in _layouts)
        {
            if (!l.IsLayoutActive) continue;
            int depth = 0;
            for (var t = l.GameObject.Transform.Parent; t != null; t = t.Parent) depth++;
            l.LayoutRank = depth * 2 + (l.IsSizeFitter ? 1 : 0);
            int at = _layoutOrder.Count;
            while (at > 0 && _layoutOrder[at - 1].LayoutRank < l.LayoutRank) at--;
            _layoutOrder.Insert(at, l);
        }
        // Deepest first, twice: sizes flow up, then rects a parent resized lay out their own children again.
        for (int pass = 0; pass < 2; pass++)
            foreach (var l in _layoutOrder)
            {
                try { l.ResolveLayout(); }
                catch (Exception e) { Log.Error($"Layout of '{l.GameObject.Name}' failed: {e}"); }
            }
    }

    // ----- what to draw -----

    /// <summary>Every visible graphic, back to front, resolved now. Valid until the next call.</summary>
    public ReadOnlySpan<UiDrawItem> BuildDrawList()
    {
        Flatten();
        return Items;
    }

    private struct VisitState
    {
        public float Alpha;
        public bool Blocks;
        public bool Interactable;
        public bool HasClip;
        public Rect Clip;

        public static VisitState Open => new() { Alpha = 1f, Blocks = true, Interactable = true };

        public void AddGroup(CanvasGroup g)
        {
            if (g.IgnoreParentGroups) { Alpha = g.Alpha; Blocks = g.BlocksRaycasts; Interactable = g.Interactable; }
            else { Alpha *= g.Alpha; Blocks &= g.BlocksRaycasts; Interactable &= g.Interactable; }
        }

        public void AddClip(Rect r)
        {
            if (!HasClip) { HasClip = true; Clip = r; return; }
            var min = Vector2.Max(Clip.Min, r.Min);
            var max = Vector2.Max(min, Vector2.Min(Clip.Max, r.Max));
            Clip = Rect.FromMinMax(min, max);
        }
    }

    private static readonly Rect Everywhere = new(-1e30f, -1e30f, 2e30f, 2e30f);

    private bool _hitsOnly;

    /// <summary>
    /// Walks the canvases into the item list. For hits only, graphics that cannot take the pointer
    /// are left out and only what the hit test reads is filled in.
    /// </summary>
    internal void Flatten(bool hitsOnly = false)
    {
        _hitsOnly = hitsOnly;
        _items.Clear();
        _layers.Clear();
        foreach (var c in _canvases)
        {
            if (!IsDrawnLayer(c)) continue;
            int at = _layers.Count;
            while (at > 0 && DrawsAfter(_layers[at - 1], c)) at--;
            _layers.Insert(at, c);
        }
        for (int li = 0; li < _layers.Count; li++)
        {
            var layer = _layers[li];
            var state = InheritedState(layer);
            Visit(layer.Transform, state, layer, li, layer.RootCanvas.RenderMode == CanvasRenderMode.WorldSpace);
        }
    }

    private static bool IsDrawnLayer(Canvas c)
    {
        if (c.IsDestroyed || !c.Enabled || !c.GameObject.ActiveInHierarchy) return false;
        var parent = c.ParentCanvas;
        if (parent == null) return true;
        if (!c.OverrideSorting) return false;
        for (; parent != null; parent = parent.ParentCanvas)
            if (!parent.Enabled) return false;
        return true;
    }

    /// <summary>Whether <paramref name="a"/> is drawn after (over) <paramref name="b"/>.</summary>
    private static bool DrawsAfter(Canvas a, Canvas b)
    {
        bool aWorld = a.RootCanvas.RenderMode == CanvasRenderMode.WorldSpace;
        bool bWorld = b.RootCanvas.RenderMode == CanvasRenderMode.WorldSpace;
        if (aWorld != bWorld) return bWorld; // screen canvases draw over world ones
        if (a.SortOrder != b.SortOrder) return a.SortOrder > b.SortOrder;
        return a.CreationIndex > b.CreationIndex;
    }

    /// <summary>Groups and clips above a nested canvas that draws as its own layer.</summary>
    private static VisitState InheritedState(Canvas layer)
    {
        var state = VisitState.Open;
        bool groupsDone = false;
        for (var t = layer.Transform.Parent; t != null; t = t.Parent)
        {
            var rt = t.GameObject.GetComponent<RectTransform>();
            if (rt == null) continue;
            if (!groupsDone && UiSlots.On(rt.GroupSlot))
            {
                var g = rt.GroupSlot!;
                state.Alpha *= g.Alpha; state.Blocks &= g.BlocksRaycasts; state.Interactable &= g.Interactable;
                groupsDone = g.IgnoreParentGroups;
            }
            if (Clips(rt)) state.AddClip(rt.WorldRect);
        }
        return state;
    }

    private static bool Clips(RectTransform rt) =>
        UiSlots.On(rt.MaskSlot) || UiSlots.On(rt.RectMaskSlot)
        || (rt.ViewportOf is { } scroll && UiSlots.On(scroll) && scroll.ClipContent && scroll.ViewRect == rt);

    private void Visit(Transform t, VisitState state, Canvas layer, int layerIndex, bool world)
    {
        var go = t.GameObject;
        if (!go.ActiveSelf || go.IsDestroyed) return;
        var rt = go.GetComponent<RectTransform>();
        if (rt != null)
        {
            var canvas = rt.CanvasSlot;
            if (canvas != null && canvas != layer && (!UiSlots.On(canvas) || canvas.OverrideSorting)) return;
            if (UiSlots.On(rt.GroupSlot)) state.AddGroup(rt.GroupSlot!);
            var graphic = rt.GraphicSlot;
            if (UiSlots.On(graphic) && !(UiSlots.On(rt.MaskSlot) && !rt.MaskSlot!.ShowMaskGraphic))
                Emit(graphic!, rt, state, layer, layerIndex, world);
            if (Clips(rt)) state.AddClip(rt.WorldRect);
        }
        var children = t.Children;
        for (int i = 0; i < children.Count; i++) Visit(children[i], state, layer, layerIndex, world);
    }

    private void Emit(Graphic graphic, RectTransform rt, in VisitState state, Canvas layer, int layerIndex, bool world)
    {
        bool catches = graphic.RaycastTarget && state.Blocks && layer.CatchesPointer;
        if (_hitsOnly)
        {
            if (!catches) return;
            _items.Add(new UiDrawItem
            {
                Graphic = graphic,
                RectTransform = rt,
                Canvas = layer,
                LayerIndex = layerIndex,
                WorldSpace = world,
                Bounds = Everywhere,
                HasClip = state.HasClip,
                Clip = state.Clip,
                CatchesPointer = true,
            });
            return;
        }
        var rect = rt.Rect;
        var m = rt.LocalToWorld;
        Span<Vector3> c = stackalloc Vector3[4];
        c[0] = Vector3.Transform(new Vector3(rect.XMin, rect.YMin, 0f), m);
        c[1] = Vector3.Transform(new Vector3(rect.XMin, rect.YMax, 0f), m);
        c[2] = Vector3.Transform(new Vector3(rect.XMax, rect.YMax, 0f), m);
        c[3] = Vector3.Transform(new Vector3(rect.XMax, rect.YMin, 0f), m);
        var bounds = RectTransform.Bounds(c);
        var content = graphic.ContentRect(rect);
        if (content != rect)
        {
            c[0] = Vector3.Transform(new Vector3(content.XMin, content.YMin, 0f), m);
            c[1] = Vector3.Transform(new Vector3(content.XMin, content.YMax, 0f), m);
            c[2] = Vector3.Transform(new Vector3(content.XMax, content.YMax, 0f), m);
            c[3] = Vector3.Transform(new Vector3(content.XMax, content.YMin, 0f), m);
        }
        var right = new Vector2(c[3].X - c[0].X, c[3].Y - c[0].Y);
        float rotation = right == Vector2.Zero ? 0f : MathF.Atan2(right.Y, right.X) * (180f / MathF.PI);
        _items.Add(new UiDrawItem
        {
            Graphic = graphic,
            RectTransform = rt,
            Kind = graphic.DrawKind,
            Canvas = layer,
            LayerIndex = layerIndex,
            WorldSpace = world,
            BottomLeft = new Vector2(c[0].X, c[0].Y),
            TopLeft = new Vector2(c[1].X, c[1].Y),
            TopRight = new Vector2(c[2].X, c[2].Y),
            BottomRight = new Vector2(c[3].X, c[3].Y),
            Bounds = bounds,
            Rotation = rotation,
            Color = graphic.DrawColor(state.Alpha, state.Interactable),
            HasClip = state.HasClip,
            Clip = state.Clip,
            CatchesPointer = catches,
        });
    }

    // ----- pointer hits -----

    /// <summary>Index of the topmost item under the point that takes the pointer, or -1. Uses the last flatten.</summary>
    internal int HitTop(Vector2 screen)
    {
        var items = Items;
        bool haveWorld = false;
        Vector2 world = default;
        for (int i = items.Length - 1; i >= 0; i--)
        {
            if (Hits(items[i], screen, ref haveWorld, ref world)) return i;
        }
        return -1;
    }

    private bool Hits(in UiDrawItem item, Vector2 screen, ref bool haveWorld, ref Vector2 world)
    {
        if (!item.CatchesPointer) return false;
        var p = screen;
        if (item.WorldSpace)
        {
            if (!haveWorld) { world = WorldHitTester.Of(Runtime).Camera.ScreenToWorld(screen); haveWorld = true; }
            p = world;
        }
        if (!item.Bounds.Contains(p)) return false;
        if (item.HasClip && !item.Clip.Contains(p)) return false;
        var graphic = item.Graphic;
        var rt = item.RectTransform;
        // Scaled to nothing (a panel waiting at scale 0): nothing there to touch.
        if (MathF.Abs(rt.LocalToWorld.GetDeterminant()) < 1e-12f) return false;
        var local3 = Vector3.Transform(new Vector3(p, 0f), rt.WorldToLocal);
        var local = new Vector2(local3.X, local3.Y);
        var rect = rt.Rect;
        return rect.Contains(local) && graphic.HitTest(local, rect);
    }

    /// <summary>The topmost UI graphic under a screen point that takes the pointer, or null.</summary>
    public Graphic? RaycastTop(Vector2 screen)
    {
        Flatten(hitsOnly: true);
        int i = HitTop(screen);
        return i < 0 ? null : _items[i].Graphic;
    }

    /// <summary>Every UI graphic under a screen point that takes the pointer, topmost first.</summary>
    public void RaycastAll(Vector2 screen, List<UiRaycastHit> results)
    {
        results.Clear();
        Flatten(hitsOnly: true);
        var items = Items;
        bool haveWorld = false;
        Vector2 world = default;
        for (int i = items.Length - 1; i >= 0; i--)
            if (Hits(items[i], screen, ref haveWorld, ref world)) results.Add(new UiRaycastHit(items[i].Graphic, results.Count));
    }

    public bool IsPointOverUI(Vector2 screen) => RaycastTop(screen) != null;

    internal Graphic GraphicAt(int index) => _items[index].Graphic;
}
