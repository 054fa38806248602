namespace Oralie.Engine;

/// <summary>Pointer routing calls this when a press began that may become a drag of it. See <see cref="EventSystem"/>.</summary>
public interface IInitializePotentialDragHandler
{
    void OnInitializePotentialDrag(PointerEventData data);
}
