using Oralie.Engine;

namespace Oralie.Game.Rooms;

/// <summary>Calls its action when a finger taps the object's collider (the editor's tap binding of a room prop).</summary>
public sealed class PropTap : Behaviour, IPointerClickHandler
{
    public Action? onTap;

    public void OnPointerClick(PointerEventData data) => onTap?.Invoke();
}
