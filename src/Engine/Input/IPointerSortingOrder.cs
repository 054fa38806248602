namespace Oralie.Engine;

/// <summary>
/// Breaks ties between world hits at the same depth: the object (or nearest ancestor) carrying
/// this with the higher order is on top. Sprite renderers implement it with their sorting order.
/// </summary>
public interface IPointerSortingOrder
{
    int SortingOrder { get; }
}
