namespace Oralie.Engine;

/// <summary>Pointer routing calls this when the press that began on it ended (wherever the pointer is now). See <see cref="EventSystem"/>.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData data);
}
