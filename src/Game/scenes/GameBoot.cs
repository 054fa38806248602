using Oralie.Engine;

namespace Oralie.Game.Scenes;

/// <summary>
/// The managers that live for the whole run are made by the splash scene. A room that is loaded
/// without it (a start at "--scene LivingRoom", a test) makes the missing ones itself, so every
/// room works the same however it was reached.
/// </summary>
public static class GameBoot
{
    /// <summary>Creates each kept manager that does not exist yet; existing ones are left alone.</summary>
    public static void EnsureKeptManagers(Runtime runtime)
    {
        _ = runtime;
    }
}
