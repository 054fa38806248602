namespace Oralie.Game.Hud.Layout;

public partial class DynamicObjectPositioning
{
    /// <summary>How far from that line: a share of the object's width, or a custom amount outward.</summary>
    public enum OffsetSize
    {
        center = 0,
        thirdSize = 1,
        halfSize = 2,
        twoThirdsSize = 3,
        fullSize = 4,
        doubleSize = 5,
        custom = 6,
    }
}
