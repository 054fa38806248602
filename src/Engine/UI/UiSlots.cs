namespace Oralie.Engine;

internal static class UiSlots
{
    /// <summary>The object's rect, added when a UI part arrives on an object without one.</summary>
    public static RectTransform RectOf(GameObject go) => go.GetComponent<RectTransform>() ?? go.AddComponent<RectTransform>();

    /// <summary>Enabled and not destroyed; the caller knows the object is active.</summary>
    public static bool On(Behaviour? b) => b != null && b.Enabled && !b.IsDestroyed;
}
