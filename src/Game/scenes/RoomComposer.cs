using Oralie.Engine;

namespace Oralie.Game.Scenes;

/// <summary>
/// Puts the HUD and the two pet forms into a built room. The HUD and the pet are built by their
/// own subsystems; this is the one place where a room recipe hands its room over to them.
/// </summary>
public static class RoomComposer
{
    public static void AddHudAndPet(Scene scene, RoomScene room)
    {
        _ = scene;
        _ = room;
    }
}
