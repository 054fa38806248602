namespace Oralie.Game.Content.Pet;

/// <summary>What a pose track moves on its bone.</summary>
public enum PoseChannel
{
    /// <summary>Offset from the rest position, world units (scaled down for the baby).</summary>
    X,
    Y,
    /// <summary>Degrees, counter-clockwise.</summary>
    Rotation,
    /// <summary>Degrees away from the body: mirrored on left-hand bones so one number means the same on both sides.</summary>
    Raise,
    /// <summary>Factors on the rest scale.</summary>
    ScaleX,
    ScaleY,
}
