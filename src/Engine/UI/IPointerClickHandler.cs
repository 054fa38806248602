namespace Oralie.Engine;

/// <summary>Pointer routing calls this when a press that began on it ended over it. See <see cref="EventSystem"/>.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData data);
}
