namespace Oralie.Game.Hud.Layout;

public partial class DynamicObjectPositioning
{
    /// <summary>Where the object's size is read from.</summary>
    public enum ObjectType
    {
        Collider = 0,
        Image = 1,
        Sprite = 2,
        Rect = 3,
    }
}
