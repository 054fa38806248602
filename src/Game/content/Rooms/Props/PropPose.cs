namespace Oralie.Game.Content.Rooms.Props;

/// <summary>Where a prop is drawn relative to its resting place: an offset in world units, a turn in degrees and a scale.</summary>
public readonly record struct PropPose(float X, float Y, float Rotation, float ScaleX, float ScaleY)
{
    public static readonly PropPose Rest = new(0f, 0f, 0f, 1f, 1f);
}
