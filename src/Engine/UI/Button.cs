namespace Oralie.Engine;

/// <summary>
/// A control that runs its <see cref="OnClick"/> handlers when clicked (pressed and released over
/// it, while interactable). Works on UI and on world objects with a collider. While the handlers
/// run, <see cref="Current"/> is the button that was clicked.
/// </summary>
public class Button : Selectable, IPointerClickHandler
{
    public UiEvent OnClick { get; } = new();

    /// <summary>The button whose click handlers are running, else null.</summary>
    public static Button? Current { get; private set; }

    public void OnPointerClick(PointerEventData data)
    {
        if (!IsActiveAndEnabled || !IsInteractable()) return;
        Press();
    }

    /// <summary>Runs the click handlers as a click would (and is ignored when not interactable).</summary>
    public void Click()
    {
        if (!IsActiveAndEnabled || !IsInteractable()) return;
        Press();
    }

    private void Press()
    {
        var previous = Current;
        Current = this;
        try { OnClick.Invoke(); }
        finally { Current = previous; }
    }
}
