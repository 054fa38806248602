namespace Oralie.Engine;

/// <summary>Pointer routing calls this when a press began on it. See <see cref="EventSystem"/>.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData data);
}
