namespace Oralie.Game.Content.Rooms;

/// <summary>
/// Sorting layers of the room scenes, back to front. The pet and the props it plays with draw on
/// "Default"; things that stand between the camera and the pet (a bathtub's rim) draw on "Front".
/// </summary>
public static class SortingNames
{
    public const string Background = "Background";
    public const string Room = "Room";
    public const string Default = "Default";
    public const string Front = "Front";
    public const string Effects = "Effects";

    public static readonly string[] BackToFront = { Background, Room, Default, Front, Effects };
}
