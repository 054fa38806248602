namespace Oralie.Engine;

/// <summary>Pointer routing calls this when the pointer of a drag on it moved. See <see cref="EventSystem"/>.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData data);
}
