using Oralie.Engine;
using Oralie.Game.Content.Art;
using Oralie.Game.State;

namespace Oralie.Game.Scenes;

/// <summary>
/// Lets go of the big pictures only one scene shows (a room's background and props, the map's
/// sky, the launcher's backdrop and cards) once another scene is built, so the sprite cache holds
/// the current scene's art and the shared art, not every room visited in the run. A return draws
/// them again on the load's workers. Furniture stays: the resources keep its templates.
/// </summary>
public static class SceneArtRelease
{
    private static readonly (string Scene, string Prefix)[] Owned =
    [
        .. Oralie.Game.Content.Rooms.RoomDesigns.RoomScenes.Select(room => (room, "Room/" + room + "/")),
        (Constants.LEVELS_ROOM, "LevelMap/Sky"),
        (Constants.MINIGAMES, "MiniGames/"),
    ];

    public static void Attach(SceneManager scenes)
    {
        scenes.SceneLoaded -= Release;
        scenes.SceneLoaded += Release;
    }

    /// <summary>Forgets the art every other scene owns; returns how many sprites went.</summary>
    public static int Release(string activeScene)
    {
        int dropped = 0;
        foreach (var (scene, prefix) in Owned)
            if (scene != activeScene) dropped += ArtCache.Forget(prefix);
        return dropped;
    }

    private static void Release(Scene scene) => Release(scene.Name);
}
