namespace Oralie.Engine;

/// <summary>Pointer routing calls this when a drag of a press on it starts. See <see cref="EventSystem"/>.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData data);
}
