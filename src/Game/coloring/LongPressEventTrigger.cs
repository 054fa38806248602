using System.Numerics;
using Oralie.Engine;

namespace Oralie.Game.Coloring;

/// <summary>
/// Fires <see cref="onLongPress"/> once when the finger stays down on the button for longer than
/// <see cref="durationThreshold"/> seconds; lifting it, sliding off or dragging the list first
/// cancels. <see cref="longPressTriggered"/> stays set until the next press, so the tap that the
/// release makes can be told apart.
/// </summary>
public class LongPressEventTrigger : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public float durationThreshold = 1.0f;
    public readonly UiEvent onLongPress = new();
    public bool isPointerDown;
    public bool longPressTriggered;
    public float timePressStarted;
    /// <summary>A finger that moves this far (screen pixels) is scrolling, not pressing.</summary>
    public float moveTolerance = 20f;

    private Vector2 _pressedAt;

    public void OnPointerDown(PointerEventData data)
    {
        timePressStarted = Time.TimeSinceStart;
        isPointerDown = true;
        longPressTriggered = false;
        _pressedAt = data.Position;
    }

    public void OnPointerUp(PointerEventData data)
    {
        _ = data;
        isPointerDown = false;
    }

    protected override void Update()
    {
        if (!isPointerDown) return;
        var pointer = Input.MousePosition;
        bool held = Input.GetMouseButton(0) || Input.GetMouseButtonUp(0);
        var rect = GetComponent<RectTransform>();
        if (!held || (rect != null && !rect.ContainsScreenPoint(pointer)) || Vector2.Distance(pointer, _pressedAt) > moveTolerance)
        {
            isPointerDown = false;
            return;
        }
        if (!longPressTriggered && Time.TimeSinceStart - timePressStarted > durationThreshold)
        {
            longPressTriggered = true;
            onLongPress.Invoke();
        }
    }
}
