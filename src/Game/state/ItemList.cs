using Oralie.Engine;

namespace Oralie.Game.State;

/// <summary>A marker on the objects that hold a shop's item buttons; it has no data and no behaviour.</summary>
public class ItemList : Behaviour
{
}
