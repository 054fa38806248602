namespace Oralie.Engine;

/// <summary>Pointer routing calls this when a drag on it ended. See <see cref="EventSystem"/>.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData data);
}
