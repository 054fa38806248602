using System.Numerics;

namespace Oralie.Engine;

/// <summary>One pointer (finger) as the handlers see it. Positions are screen pixels.</summary>
public sealed class PointerEventData
{
    internal PointerEventData(int pointerId) { PointerId = pointerId; }

    /// <summary>The finger id (0 is the primary pointer).</summary>
    public int PointerId { get; }

    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the last frame.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary><see cref="Position"/> in the world, through the pointer camera.</summary>
    public Vector2 WorldPosition { get; internal set; }

    public int ClickCount { get; internal set; }

    /// <summary>The object under the pointer in this frame (a UI graphic's or a collider's).</summary>
    public GameObject? CurrentTarget { get; internal set; }

    /// <summary>What the press hit: the graphic's or the collider's object.</summary>
    public GameObject? RawPointerPress { get; internal set; }

    /// <summary>The object that took the press (gets up and click); null once a drag elsewhere took over.</summary>
    public GameObject? PointerPress { get; internal set; }

    /// <summary>The object that gets the drag calls, if any.</summary>
    public GameObject? PointerDrag { get; internal set; }

    public bool Dragging { get; internal set; }

    /// <summary>A release now would still click <see cref="PointerPress"/>.</summary>
    public bool EligibleForClick { get; internal set; }

    /// <summary>The press landed on UI (and so not on the world).</summary>
    public bool PressedOnUI { get; internal set; }

    /// <summary>The collider the press landed on (world presses).</summary>
    public Collider2D? PressCollider { get; internal set; }

    internal bool IsPressed { get; set; }
    internal bool OverUI { get; set; }
    internal int SeenFrame { get; set; } = -1;

    /// <summary>Forgets the last press (its objects), keeping position and frame bookkeeping.</summary>
    internal void EndPress()
    {
        RawPointerPress = PointerPress = PointerDrag = null;
        Dragging = EligibleForClick = IsPressed = false;
        PressCollider = null;
    }
}
