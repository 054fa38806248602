using System.Numerics;

namespace Oralie.Engine;

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/> shown as a bar: the fill rect
/// spans from the start to the value and the handle sits at the value. Pressing or dragging along
/// the slider's rect sets the value and runs <see cref="OnValueChanged"/>; setting
/// <see cref="Value"/> from code moves the bar without running the handlers (as toggles do).
/// </summary>
public class Slider : Selectable, IInitializePotentialDragHandler, IDragHandler
{
    private float _min;
    private float _max = 1f;
    private float _value;
    private RectTransform? _fill;
    private RectTransform? _handle;

    public UiEvent<float> OnValueChanged { get; } = new();

    public SliderDirection Direction { get; set; } = SliderDirection.LeftToRight;
    public bool WholeNumbers { get; set; }

    public float MinValue
    {
        get => _min;
        set { if (float.IsFinite(value)) { _min = value; SetValueWithoutNotify(_value); } }
    }

    public float MaxValue
    {
        get => _max;
        set { if (float.IsFinite(value)) { _max = value; SetValueWithoutNotify(_value); } }
    }

    /// <summary>Stretched from the start to the value (its anchors are driven).</summary>
    public RectTransform? FillRect
    {
        get => _fill;
        set { _fill = value; ShowValue(); }
    }

    /// <summary>Placed at the value (its anchors are driven).</summary>
    public RectTransform? HandleRect
    {
        get => _handle;
        set { _handle = value; ShowValue(); }
    }

    /// <summary>The value, kept within the range (and whole when asked); setting it does not run the handlers.</summary>
    public float Value
    {
        get => _value;
        set => SetValueWithoutNotify(value);
    }

    /// <summary>The value as 0..1 of the range.</summary>
    public float NormalizedValue
    {
        get => _max == _min ? 0f : Math.Clamp((_value - _min) / (_max - _min), 0f, 1f);
        set => SetValueWithoutNotify(_min + (_max - _min) * (float.IsNaN(value) ? 0f : value));
    }

    public void SetValueWithoutNotify(float value) => Set(value, notify: false);

    private void Set(float value, bool notify)
    {
        if (float.IsNaN(value)) return;
        float lo = MathF.Min(_min, _max), hi = MathF.Max(_min, _max);
        value = Math.Clamp(value, lo, hi);
        if (WholeNumbers) value = MathF.Round(value);
        bool changed = value != _value;
        _value = value;
        ShowValue();
        if (changed && notify) OnValueChanged.Invoke(value);
    }

    public override void OnPointerDown(PointerEventData data)
    {
        base.OnPointerDown(data);
        FollowPointer(data);
    }

    public void OnInitializePotentialDrag(PointerEventData data) { }

    public void OnDrag(PointerEventData data) => FollowPointer(data);

    private void FollowPointer(PointerEventData data)
    {
        if (!IsActiveAndEnabled || !IsInteractable()) return;
        var area = _fill?.Transform.Parent?.GameObject.GetComponent<RectTransform>() ?? UiSlots.RectOf(GameObject);
        if (!area.ScreenPointToLocalPoint(data.Position, out var local)) return;
        var r = area.Rect;
        bool vertical = Direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom;
        float t = vertical
            ? (r.Height > 0f ? (local.Y - r.YMin) / r.Height : 0f)
            : (r.Width > 0f ? (local.X - r.XMin) / r.Width : 0f);
        if (Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom) t = 1f - t;
        Set(_min + (_max - _min) * Math.Clamp(t, 0f, 1f), notify: true);
    }

    private void ShowValue()
    {
        float t = NormalizedValue;
        bool vertical = Direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom;
        bool reversed = Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;
        if (_fill != null && !_fill.IsDestroyed)
        {
            var min = Vector2.Zero;
            var max = Vector2.One;
            if (vertical) { if (reversed) min.Y = 1f - t; else max.Y = t; }
            else { if (reversed) min.X = 1f - t; else max.X = t; }
            _fill.AnchorMin = min;
            _fill.AnchorMax = max;
        }
        if (_handle != null && !_handle.IsDestroyed)
        {
            float at = reversed ? 1f - t : t;
            var a = vertical ? new Vector2(0f, at) : new Vector2(at, 0f);
            var b = vertical ? new Vector2(1f, at) : new Vector2(at, 1f);
            _handle.AnchorMin = a;
            _handle.AnchorMax = b;
        }
    }
}
