using Oralie.Engine;
using Oralie.Game.Content.Art;
using Oralie.Game.Content.Rooms;
using Oralie.Game.State;

namespace Oralie.Game.Scenes;

/// <summary>
/// Lets go of the pictures only one scene shows (a room's background, props and furniture, the
/// map's sky, the launcher's backdrop and cards) once another scene is built, so the sprite cache
/// holds the current scene's art and the shared art, not every room visited in the run. A return
/// draws them again on the load's workers. Furniture leaves the resources too, which keep its
/// templates (and with them its pictures) once asked for.
/// </summary>
public static class SceneArtRelease
{
    private static readonly (string Scene, string Prefix)[] Owned =
    [
        .. RoomDesigns.RoomScenes.Select(room => (room, "Room/" + room + "/")),
        (Constants.LEVELS_ROOM, "LevelMap/Sky"),
        (Constants.MINIGAMES, "MiniGames/"),
        (Constants.FOOD_SHOP, Oralie.Game.Content.Foods.FoodShopArt.KeyPrefix),
        (Constants.TUTORIAL, "Room/" + Constants.TUTORIAL + "/"),
        (Constants.SPLASH, "Splash/"),
        (Constants.FIRST_START_SCENE, "Nursery/"),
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
        var registry = Runtime.Current is { } runtime ? ResourceRegistry.Of(runtime) : null;
        foreach (var item in FurnitureCatalogue.Default.itemList)
        {
            if (item.sceneName == activeScene) continue;
            registry?.Unregister(ResourcePaths.FurnitureTemplate(item));
            registry?.Unregister(FurnitureResources.SpritePath(item));
        }
        foreach (var room in RoomDesigns.RoomScenes.Append(Constants.TUTORIAL))
            if (room != activeScene) dropped += ArtCache.Forget("Furniture/" + room + "/");
        return dropped;
    }

    private static void Release(Scene scene) => Release(scene.Name);
}
