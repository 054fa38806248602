using Oralie.Engine;

namespace Oralie.Game.Minigames.MathRunner;

/// <summary>
/// Tells a control's press, the pointer sliding off it while held, and the release over it.
/// A finger lifted elsewhere counts as leaving; leaving is told once per press.
/// </summary>
public class ControlPointer : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public event Action? Pressed;
    public event Action? Left;
    public event Action? Released;

    private PointerEventData? _press;

    public void OnPointerDown(PointerEventData data)
    {
        _press = data;
        Pressed?.Invoke();
    }

    public void OnPointerUp(PointerEventData data)
    {
        if (_press == null) return;
        _press = null;
        if (IsOver(data.CurrentTarget)) Released?.Invoke();
        else Left?.Invoke();
    }

    protected override void Update()
    {
        if (_press == null || IsOver(_press.CurrentTarget)) return;
        _press = null;
        Left?.Invoke();
    }

    protected override void OnDisable() => _press = null;

    private bool IsOver(GameObject? target)
    {
        for (var t = target?.Transform; t != null; t = t.Parent)
            if (t == Transform) return true;
        return false;
    }
}
