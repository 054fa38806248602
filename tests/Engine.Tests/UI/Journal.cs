/*
 * Writes a line to a list for each pointer call its object gets, so a test can compare calls and
 * their order. The list can be set from outside, so several journals may share one and interleave
 * their lines.
 */
namespace Oralie.Engine.Tests.UI;

/// <summary>Records every pointer call it gets, as "name.Call".</summary>
public sealed class Journal : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public List<string> Lines { get; set; } = new();

    public void OnPointerDown(PointerEventData data) => Lines.Add($"{Name}.Down");
    public void OnPointerUp(PointerEventData data) => Lines.Add($"{Name}.Up");
    public void OnPointerClick(PointerEventData data) => Lines.Add($"{Name}.Click");
    public void OnBeginDrag(PointerEventData data) => Lines.Add($"{Name}.BeginDrag");
    public void OnDrag(PointerEventData data) => Lines.Add($"{Name}.Drag");
    public void OnEndDrag(PointerEventData data) => Lines.Add($"{Name}.EndDrag");
}
