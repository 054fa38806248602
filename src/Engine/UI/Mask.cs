namespace Oralie.Engine;

/// <summary>Clips what lies below to this rect (the screen-aligned bounds of it, if turned).</summary>
public sealed class Mask : Behaviour
{
    /// <summary>Whether the mask's own graphic is drawn too.</summary>
    public bool ShowMaskGraphic { get; set; } = true;

    internal override void InternalAwake() => UiSlots.RectOf(GameObject).MaskSlot = this;

    internal override void InternalDestroy()
    {
        if (GameObject.GetComponent<RectTransform>() is { } rt && rt.MaskSlot == this) rt.MaskSlot = null;
    }
}
