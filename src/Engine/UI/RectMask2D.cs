namespace Oralie.Engine;

/// <summary>Clips what lies below to this rect, with no graphic of its own needed.</summary>
public sealed class RectMask2D : Behaviour
{
    internal override void InternalAwake() => UiSlots.RectOf(GameObject).RectMaskSlot = this;

    internal override void InternalDestroy()
    {
        if (GameObject.GetComponent<RectTransform>() is { } rt && rt.RectMaskSlot == this) rt.RectMaskSlot = null;
    }
}
