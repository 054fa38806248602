namespace Oralie.Engine;

/// <summary>
/// A control the pointer operates: it is interactable only when <see cref="Interactable"/> and
/// every canvas group above allows it, shows its state as a tint of <see cref="TargetGraphic"/>,
/// and becomes the event system's selected object when pressed.
/// </summary>
public abstract class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    private Graphic? _targetGraphic;

    public bool Interactable { get; set; } = true;

    /// <summary>The graphic that shows the state; by default the graphic on the same object.</summary>
    public Graphic? TargetGraphic
    {
        get => _targetGraphic;
        set
        {
            if (_targetGraphic != null && _targetGraphic.TintOwner == this) _targetGraphic.TintOwner = null;
            _targetGraphic = value;
            if (value != null) value.TintOwner = this;
        }
    }

    /// <summary>Tints by state; <see cref="ColorBlock.None"/> turns the transition off.</summary>
    public ColorBlock Colors { get; set; } = ColorBlock.Default;

    public bool IsPressed { get; private set; }

    /// <summary>Interactable here and not switched off by a canvas group above.</summary>
    public bool IsInteractable()
    {
        if (!Interactable) return false;
        for (var t = Transform; t != null; t = t.Parent)
        {
            var g = t.GameObject.GetComponent<CanvasGroup>();
            if (g == null || !g.IsActiveAndEnabled) continue;
            if (!g.Interactable) return false;
            if (g.IgnoreParentGroups) break;
        }
        return true;
    }

    internal Color CurrentTint(bool groupsInteractable)
    {
        if (!Interactable || !groupsInteractable) return Colors.Disabled;
        return IsPressed ? Colors.Pressed : Colors.Normal;
    }

    public virtual void OnPointerDown(PointerEventData data)
    {
        if (!IsInteractable()) return;
        IsPressed = true;
    }

    public virtual void OnPointerUp(PointerEventData data) => IsPressed = false;

    protected override void Awake()
    {
        if (_targetGraphic == null && GetComponent<Graphic>() is { } g) TargetGraphic = g;
    }

    protected override void OnDisable() => IsPressed = false;
}
