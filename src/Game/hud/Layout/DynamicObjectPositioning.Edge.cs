namespace Oralie.Game.Hud.Layout;

public partial class DynamicObjectPositioning
{
    /// <summary>The line the new x is measured from.</summary>
    public enum Edge
    {
        original = 0,
        leftEdge = 1,
        rightEdge = 2,
        centerLeft = 3,
        centerRight = 4,
    }
}
