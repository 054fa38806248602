using System.Numerics;

namespace Oralie.Engine;

/// <summary>
/// A UI rectangle riding on its object's <see cref="Engine.Transform"/>. Its size comes from the
/// parent's rect (anchors) plus <see cref="SizeDelta"/>; its place is the transform's local
/// position, read as <see cref="AnchoredPosition"/>: the pivot's offset from the anchor point.
/// Layout is resolved at once: changing anchors, pivot or size (here or in a parent) moves and
/// resizes the rects below right away, keeping their anchored positions. Moving the transform
/// directly (tweens, code) is just as good as setting the anchored position.
///
/// Units are those of the canvas: for a screen canvas, world space is screen pixels (origin lower
/// left, y up). Child order is sibling order is drawing order (later on top).
/// </summary>
public sealed class RectTransform : Component
{
    private static readonly Vector2 Half = new(0.5f, 0.5f);

    private Vector2 _anchorMin = Half;
    private Vector2 _anchorMax = Half;
    private Vector2 _pivot = Half;
    private Vector2 _sizeDelta = new(100f, 100f);
    private Vector2 _size;
    private Vector2 _anchorPoint;
    private Transform? _boundParent;
    private bool _bound;
    private int _worldVersion = -1;
    private Matrix4x4 _world;
    private int _inverseVersion = -1;
    private Matrix4x4 _inverse;

    // Parts of the same object that the UI walk reads without searching.
    internal Graphic? GraphicSlot;
    internal CanvasGroup? GroupSlot;
    internal Mask? MaskSlot;
    internal RectMask2D? RectMaskSlot;
    internal Canvas? CanvasSlot;
    internal ScrollRect? ViewportOf;

    /// <summary>Raised when the rect's size or pivot changed (the size of the rect in its own space).</summary>
    public event Action<RectTransform>? SizeChanged;

    public Vector2 AnchorMin
    {
        get { Sync(); return _anchorMin; }
        set { Sync(); if (_anchorMin == value || !IsFinite(value)) return; _anchorMin = value; Refresh(); }
    }

    public Vector2 AnchorMax
    {
        get { Sync(); return _anchorMax; }
        set { Sync(); if (_anchorMax == value || !IsFinite(value)) return; _anchorMax = value; Refresh(); }
    }

    /// <summary>Sets both anchors to one point.</summary>
    public Vector2 Anchor
    {
        set { Sync(); if (!IsFinite(value)) return; _anchorMin = value; _anchorMax = value; Refresh(); }
    }

    /// <summary>The normalised point of the rect that sits at the transform's position (and turns and scales about).</summary>
    public Vector2 Pivot
    {
        get { Sync(); return _pivot; }
        set { Sync(); if (_pivot == value || !IsFinite(value)) return; _pivot = value; Refresh(); }
    }

    /// <summary>The size beyond what the anchors span: the size itself when both anchors meet.</summary>
    public Vector2 SizeDelta
    {
        get { Sync(); return _sizeDelta; }
        set { Sync(); if (_sizeDelta == value || !IsFinite(value)) return; _sizeDelta = value; Refresh(); }
    }

    /// <summary>The pivot's position relative to the anchor point (parent space).</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            Sync();
            var p = Transform.LocalPosition;
            return new Vector2(p.X - _anchorPoint.X, p.Y - _anchorPoint.Y);
        }
        set
        {
            Sync();
            if (!IsFinite(value)) return;
            var p = Transform.LocalPosition;
            var next = new Vector3(value.X + _anchorPoint.X, value.Y + _anchorPoint.Y, p.Z);
            if (next != p) Transform.LocalPosition = next;
        }
    }

    /// <summary>The lower-left corner's offset from the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get { var r = Rect; var p = AnchoredPosition; return p + r.Min - AnchorOffset(_anchorMin); }
        set
        {
            var delta = value - OffsetMin;
            SizeDelta = _sizeDelta - delta;
            AnchoredPosition += delta * (Vector2.One - _pivot);
        }
    }

    /// <summary>The upper-right corner's offset from the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get { var r = Rect; var p = AnchoredPosition; return p + r.Max - AnchorOffset(_anchorMax); }
        set
        {
            var delta = value - OffsetMax;
            SizeDelta = _sizeDelta + delta;
            AnchoredPosition += delta * _pivot;
        }
    }

    /// <summary>The rect in its own space: the pivot is at (0, 0).</summary>
    public Rect Rect
    {
        get { Sync(); return new Rect(-_pivot.X * _size.X, -_pivot.Y * _size.Y, _size.X, _size.Y); }
    }

    public Vector2 Size
    {
        get { Sync(); return _size; }
    }

    /// <summary>Sets the size along one axis (0 = x, 1 = y) whatever the anchors span.</summary>
    public void SetSizeWithCurrentAnchors(int axis, float size)
    {
        Sync();
        var parent = ParentSize();
        var d = _sizeDelta;
        if (axis == 0) d.X = size - parent.X * (_anchorMax.X - _anchorMin.X);
        else d.Y = size - parent.Y * (_anchorMax.Y - _anchorMin.Y);
        SizeDelta = d;
    }

    /// <summary>Sets the size to exactly this, whatever the anchors span.</summary>
    public void SetSize(Vector2 size)
    {
        Sync();
        var parent = ParentSize();
        SizeDelta = size - parent * (_anchorMax - _anchorMin);
    }

    /// <summary>Stretches the rect over its parent's, with insets (left, bottom) and (right, top).</summary>
    public void Stretch(Vector2 insetMin = default, Vector2 insetMax = default)
    {
        Sync();
        _anchorMin = Vector2.Zero;
        _anchorMax = Vector2.One;
        _sizeDelta = -(insetMin + insetMax);
        Refresh();
        AnchoredPosition = insetMin * (Vector2.One - _pivot) - insetMax * _pivot;
    }

    // ----- world and screen geometry -----

    /// <summary>The local-to-world matrix, cached until the transform (or one above) changes.</summary>
    public Matrix4x4 LocalToWorld
    {
        get
        {
            var t = Transform;
            if (_worldVersion != t.Version)
            {
                var parent = t.Parent;
                _world = parent == null ? t.LocalMatrix : t.LocalMatrix * WorldOf(parent);
                _worldVersion = t.Version;
            }
            return _world;
        }
    }

    public Matrix4x4 WorldToLocal
    {
        get
        {
            var m = LocalToWorld;
            if (_inverseVersion != _worldVersion)
            {
                _inverse = Matrix4x4.Invert(m, out var inv) ? inv : Matrix4x4.Identity;
                _inverseVersion = _worldVersion;
            }
            return _inverse;
        }
    }

    private static Matrix4x4 WorldOf(Transform t) => t.GameObject.GetComponent<RectTransform>() is { } rt ? rt.LocalToWorld : t.LocalToWorld;

    /// <summary>The four corners in world space: lower left, upper left, upper right, lower right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        if (corners.Length < 4) throw new ArgumentException("Four corners are needed.", nameof(corners));
        var r = Rect;
        var m = LocalToWorld;
        corners[0] = Vector3.Transform(new Vector3(r.XMin, r.YMin, 0f), m);
        corners[1] = Vector3.Transform(new Vector3(r.XMin, r.YMax, 0f), m);
        corners[2] = Vector3.Transform(new Vector3(r.XMax, r.YMax, 0f), m);
        corners[3] = Vector3.Transform(new Vector3(r.XMax, r.YMin, 0f), m);
    }

    /// <summary>The axis-aligned bounds of the corners in world space.</summary>
    public Rect WorldRect
    {
        get
        {
            Span<Vector3> c = stackalloc Vector3[4];
            GetWorldCorners(c);
            return Bounds(c);
        }
    }

    /// <summary>The axis-aligned screen bounds (pixels); a world-space canvas maps through the pointer camera.</summary>
    public Rect ScreenRect
    {
        get
        {
            Span<Vector3> c = stackalloc Vector3[4];
            GetWorldCorners(c);
            if (IsOnWorldCanvas(out var camera))
                for (int i = 0; i < 4; i++) c[i] = new Vector3(camera!.WorldToScreen(new Vector2(c[i].X, c[i].Y)), c[i].Z);
            return Bounds(c);
        }
    }

    /// <summary>A world point in this rect's own space (pivot at the origin).</summary>
    public Vector2 WorldToLocalPoint(Vector3 world)
    {
        var p = Vector3.Transform(world, WorldToLocal);
        return new Vector2(p.X, p.Y);
    }

    public Vector3 LocalToWorldPoint(Vector2 local) => Vector3.Transform(new Vector3(local, 0f), LocalToWorld);

    /// <summary>Where another rect's pivot lies in this rect's own space.</summary>
    public Vector2 LocalPointOf(RectTransform other) => WorldToLocalPoint(other.Transform.Position);

    /// <summary>A screen point in this rect's own space. False when it cannot be mapped.</summary>
    public bool ScreenPointToLocalPoint(Vector2 screen, out Vector2 local)
    {
        var world = IsOnWorldCanvas(out var camera) ? camera!.ScreenToWorld(screen) : screen;
        var m = WorldToLocal;
        var p = Vector3.Transform(new Vector3(world, 0f), m);
        local = new Vector2(p.X, p.Y);
        return float.IsFinite(local.X) && float.IsFinite(local.Y);
    }

    public bool ContainsScreenPoint(Vector2 screen) => ScreenPointToLocalPoint(screen, out var local) && Rect.Contains(local);

    /// <summary>The canvas this rect is drawn by (the nearest canvas at or above it).</summary>
    public Canvas? Canvas
    {
        get
        {
            for (var t = Transform; t != null; t = t.Parent)
                if (t.GameObject.GetComponent<Canvas>() is { } c) return c;
            return null;
        }
    }

    private bool IsOnWorldCanvas(out IPointerCamera? camera)
    {
        var canvas = Canvas?.RootCanvas;
        if (canvas != null && canvas.RenderMode == CanvasRenderMode.WorldSpace)
        {
            camera = WorldHitTester.Of(GameObject.Runtime).Camera;
            return true;
        }
        camera = null;
        return false;
    }

    internal static Rect Bounds(ReadOnlySpan<Vector3> c)
    {
        float minX = MathF.Min(MathF.Min(c[0].X, c[1].X), MathF.Min(c[2].X, c[3].X));
        float maxX = MathF.Max(MathF.Max(c[0].X, c[1].X), MathF.Max(c[2].X, c[3].X));
        float minY = MathF.Min(MathF.Min(c[0].Y, c[1].Y), MathF.Min(c[2].Y, c[3].Y));
        float maxY = MathF.Max(MathF.Max(c[0].Y, c[1].Y), MathF.Max(c[2].Y, c[3].Y));
        return new Rect(minX, minY, maxX - minX, maxY - minY);
    }

    // ----- layout -----

    internal override void InternalAwake() => Sync();

    /// <summary>Binds to the current parent; after a re-parenting the local position is kept.</summary>
    private void Sync()
    {
        var parent = Transform.Parent;
        if (_bound && parent == _boundParent) return;
        _bound = true;
        _boundParent = parent;
        var before = Rect2();
        var parentRect = ParentRect();
        _size = parentRect.Size * (_anchorMax - _anchorMin) + _sizeDelta;
        _anchorPoint = AnchorPointIn(parentRect);
        AfterRectChange(before);
    }

    /// <summary>Recomputes size and anchor point; keeps the anchored position; passes changes down.</summary>
    private void Refresh()
    {
        var before = Rect2();
        var parentRect = ParentRect();
        _size = parentRect.Size * (_anchorMax - _anchorMin) + _sizeDelta;
        var anchor = AnchorPointIn(parentRect);
        if (anchor != _anchorPoint)
        {
            var shift = anchor - _anchorPoint;
            _anchorPoint = anchor;
            var p = Transform.LocalPosition;
            Transform.LocalPosition = new Vector3(p.X + shift.X, p.Y + shift.Y, p.Z);
        }
        AfterRectChange(before);
    }

    private (Vector2 Size, Vector2 Pivot) Rect2() => (_size, _pivot);

    private void AfterRectChange((Vector2 Size, Vector2 Pivot) before)
    {
        if (before.Size == _size && before.Pivot == _pivot) return;
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
            children[i].GameObject.GetComponent<RectTransform>()?.ParentRectChanged();
        SizeChanged?.Invoke(this);
    }

    internal void ParentRectChanged()
    {
        if (!_bound || Transform.Parent != _boundParent) { Sync(); return; }
        Refresh();
    }

    private Vector2 AnchorPointIn(Rect parentRect) => parentRect.Min + parentRect.Size * (_anchorMin + (_anchorMax - _anchorMin) * _pivot);

    private Vector2 AnchorOffset(Vector2 anchor)
    {
        var parentRect = ParentRect();
        return parentRect.Min + parentRect.Size * anchor - _anchorPoint;
    }

    private Rect ParentRect() => Transform.Parent?.GameObject.GetComponent<RectTransform>()?.Rect ?? default;

    private Vector2 ParentSize() => ParentRect().Size;

    private static bool IsFinite(Vector2 v) => float.IsFinite(v.X) && float.IsFinite(v.Y);
}
