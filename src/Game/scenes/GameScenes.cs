using Oralie.Engine;
using Oralie.Game.State;

namespace Oralie.Game.Scenes;

/// <summary>Every scene recipe of the game by name, and the build list (the splash first, the living room second).</summary>
public static class GameScenes
{
    /// <summary>The build list: position 0 starts a launch, position 1 is where the splash goes on to.</summary>
    public static readonly string[] BuildList =
    {
        Constants.SPLASH,
        Constants.LIVINGROOM, Constants.KITCHENROOM, Constants.BATHROOM, Constants.TOILETROOM,
        Constants.BEDROOM, Constants.GYMROOM, Constants.PLAYGROUNDROOM, Constants.STAGEROOM,
        Constants.LEVELS_ROOM, Constants.MINIGAMES,
    };

    public static void RegisterAll(SceneManager scenes)
    {
        scenes.Register(Constants.MINI_GAME_1, MiniGame1Scene.Build);
        scenes.Register(Constants.MINI_GAME_2, MiniGame2Scene.Build);
        scenes.Register(Constants.SPLASH, SplashStandIn.Build);
        scenes.Register(Constants.LIVINGROOM, LivingRoomScene.Build);
        scenes.Register(Constants.KITCHENROOM, KitchenRoomScene.Build);
        scenes.Register(Constants.BATHROOM, BathRoomScene.Build);
        scenes.Register(Constants.TOILETROOM, ToiletRoomScene.Build);
        scenes.Register(Constants.BEDROOM, BedRoomScene.Build);
        scenes.Register(Constants.GYMROOM, GymRoomScene.Build);
        scenes.Register(Constants.PLAYGROUNDROOM, PlaygroundRoomScene.Build);
        scenes.Register(Constants.STAGEROOM, StageRoomScene.Build);
        scenes.Register(Constants.LEVELS_ROOM, LevelsRoomScene.Build);
        scenes.Register(Constants.MINIGAMES, MiniGamesScene.Build);
        scenes.SetBuildList(BuildList);
    }
}
