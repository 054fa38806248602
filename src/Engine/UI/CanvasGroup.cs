namespace Oralie.Engine;

/// <summary>
/// Settings for a whole subtree: alpha multiplies down (nested groups multiply), a non-interactable
/// group disables the controls below it, and a group that does not block raycasts lets the pointer
/// pass through its graphics to what lies beneath.
/// </summary>
public sealed class CanvasGroup : Behaviour
{
    private float _alpha = 1f;

    public float Alpha
    {
        get => _alpha;
        set { if (!float.IsNaN(value)) _alpha = Math.Clamp(value, 0f, 1f); }
    }

    public bool Interactable { get; set; } = true;
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>Starts afresh instead of combining with the groups above.</summary>
    public bool IgnoreParentGroups { get; set; }

    internal override void InternalAwake()
    {
        var rt = UiSlots.RectOf(GameObject);
        rt.GroupSlot = this;
    }

    internal override void InternalDestroy()
    {
        if (GameObject.GetComponent<RectTransform>() is { } rt && rt.GroupSlot == this) rt.GroupSlot = null;
    }
}
