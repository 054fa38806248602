namespace Oralie.Engine.Tests.Input;

/// <summary>Stands in for a sprite renderer's sorting order.</summary>
public sealed class SortedProbe : Behaviour, IPointerSortingOrder
{
    public int SortingOrder { get; set; }
}
