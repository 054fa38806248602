namespace Oralie.Engine;

/// <summary>
/// An on/off switch. A click flips it and runs <see cref="OnValueChanged"/>; setting
/// <see cref="IsOn"/> from code changes the state (and the check mark) without running the
/// handlers. <see cref="Current"/> is the toggle whose handlers are running.
/// </summary>
public class Toggle : Selectable, IPointerClickHandler
{
    private bool _isOn;
    private Graphic? _checkmark;

    public UiEvent<bool> OnValueChanged { get; } = new();

    public static Toggle? Current { get; private set; }

    /// <summary>Shown (renderer alpha 1) while on, hidden (0) while off.</summary>
    public Graphic? Checkmark
    {
        get => _checkmark;
        set { _checkmark = value; ShowState(); }
    }

    /// <summary>The state; setting it does not run the handlers.</summary>
    public bool IsOn
    {
        get => _isOn;
        set => SetIsOnWithoutNotify(value);
    }

    public void SetIsOnWithoutNotify(bool value)
    {
        _isOn = value;
        ShowState();
    }

    /// <summary>Sets the state and runs the handlers if it changed.</summary>
    public void SetIsOnAndNotify(bool value)
    {
        if (_isOn == value) return;
        _isOn = value;
        ShowState();
        Notify();
    }

    public void OnPointerClick(PointerEventData data)
    {
        if (!IsActiveAndEnabled || !IsInteractable()) return;
        SetIsOnAndNotify(!_isOn);
    }

    private void Notify()
    {
        var previous = Current;
        Current = this;
        try { OnValueChanged.Invoke(_isOn); }
        finally { Current = previous; }
    }

    private void ShowState()
    {
        if (_checkmark != null && !_checkmark.IsDestroyed) _checkmark.RendererAlpha = _isOn ? 1f : 0f;
    }
}
