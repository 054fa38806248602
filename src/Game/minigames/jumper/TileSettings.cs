namespace Oralie.Game.Minigames.Jumper;

/// <summary>One platform kind's tuning: how often it comes, the gap above it, and for moving kinds their swing.</summary>
public sealed class TileSettings
{
    public float probabilityWeight;
    public float minimumHeightBetweenTiles;
    public float maximumHeightBetweenTiles;
    public float jumpForce;
    public float speed;
    public float distance;
}
