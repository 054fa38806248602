using System.Numerics;
using Oralie.Engine;

namespace Oralie.Game.Coloring;

/// <summary>
/// A picker box with a thumb. A drag that begins inside the box moves the thumb to the box's
/// point nearest the pointer and reports where it sits (1 at the box's minimum corner, 0 at its
/// far edge, in units of the box's width) as "OnDrag". "SetDragPoint" places the thumb the same
/// way round. The wheel's made-up fingers drag nothing.
/// </summary>
public class Draggable : Behaviour
{
    public bool fixX, fixY;
    public Transform? thumb;
    public bool dragging;
    private Collider2D? _box;

    protected override void Awake() => _box = GetComponent<Collider2D>();

    protected override void Update()
    {
        if (_box == null || thumb == null || Camera.Main is not { } camera) return;
        if (ColoringBookInputManager.IsWheelPinch())
        {
            dragging = false;
            return;
        }
        var w = camera.ScreenToWorldPoint(new Vector3(Input.MousePosition, 0f));
        if (Input.GetMouseButtonDown(0)) dragging = _box.OverlapPoint(new Vector2(w.X, w.Y));
        if (Input.GetMouseButtonUp(0)) dragging = false;
        else if (dragging && Input.GetMouseButton(0))
        {
            var box = _box.WorldBounds;
            var p = new Vector3(Math.Clamp(w.X, box.XMin, box.XMax), Math.Clamp(w.Y, box.YMin, box.YMax), Transform.Position.Z);
            SetThumbPosition(p);
            GameObject.SendMessage("OnDrag", Vector3.One - (thumb.Position - Min(box)) / box.Width);
        }
    }

    private Vector3 Min(Rect box) => new(box.XMin, box.YMin, Transform.Position.Z);

    public void SetDragPoint(Vector3 point)
    {
        if (_box == null) return;
        var box = _box.WorldBounds;
        SetThumbPosition((Vector3.One - point) * box.Width + Min(box));
    }

    public void SetThumbPosition(Vector3 p)
    {
        if (thumb == null) return;
        var t = thumb.Position;
        thumb.Position = new Vector3(fixX ? t.X : p.X, fixY ? t.Y : p.Y, t.Z);
    }
}
