/*
 * Ties each scene name to the method that builds it and, for many scenes, to preparation work for
 * its load. RegisterAll fills the given SceneManager in one pass, then hands it the ordered build
 * list and attaches the art release to the same manager. Scenes outside the build list, such as
 * the mini games, the shops and the tutorials, are known by name only.
 */
using Oralie.Engine;
using Oralie.Game.Content.Rooms;
using Oralie.Game.Coloring;
using Oralie.Game.Startup;
using Oralie.Game.State;

namespace Oralie.Game.Scenes;

/// <summary>Every scene recipe of the game by name, and the build list (the splash first, the start router second).</summary>
public static class GameScenes
{
    /// <summary>The build list: position 0 starts a launch, position 1 is where the splash goes on to.</summary>
    public static readonly string[] BuildList =
    {
        Constants.SPLASH, StartupScenes.StartRouter,
        Constants.LIVINGROOM, Constants.KITCHENROOM, Constants.BATHROOM, Constants.TOILETROOM,
        Constants.BEDROOM, Constants.GYMROOM, Constants.PLAYGROUNDROOM, Constants.STAGEROOM,
        Constants.LEVELS_ROOM, Constants.MINIGAMES, Constants.BRUSHING_ROOM,
    };

    /// <summary>
    /// Registering passes Build methods as delegates, so no scene is built here. A new scene needs
    /// an entry here, and also one in BuildList if it must have a position there.
    /// </summary>
    public static void RegisterAll(SceneManager scenes)
    {
        scenes.Register(Constants.MINI_GAME_1, MiniGame1Scene.Build, ScenePreparations.Shooter);
        scenes.Register(Constants.MINI_GAME_2, MiniGame2Scene.Build, ScenePreparations.Tapper);
        // This scene class makes its own registrations, so the names it uses are set there; only
        // the preparation is chosen here. Mini game 5 works the same way.
        MiniGame3Scene.RegisterAll(scenes, ScenePreparations.MathRunner);
        scenes.Register(Constants.MINI_GAME_4, MiniGame4Scene.Build, ScenePreparations.Jumper);
        MiniGame5Scene.RegisterAll(scenes, ScenePreparations.Champions);
        scenes.Register(Constants.SPLASH, SplashScene.Build);
        scenes.Register(StartupScenes.StartRouter, StartRouterScene.Build);
        scenes.Register(Constants.FIRST_START_SCENE, FirstStartRecipe.Build, FirstStartRecipe.Preparation);
        scenes.Register(Constants.LIVINGROOM, LivingRoomScene.Build, ScenePreparations.Room(LivingRoomArt.Design));
        // A room's design goes to ScenePreparations.Room; rooms with further work of their own,
        // like this one, pass their Preparation as a second argument.
        scenes.Register(Constants.KITCHENROOM, KitchenRoomScene.Build, ScenePreparations.Room(KitchenRoomArt.Design, KitchenRoomScene.Preparation));
        scenes.Register(Constants.BATHROOM, BathRoomScene.Build, ScenePreparations.Room(BathRoomArt.Design, BathRoomScene.Preparation));
        scenes.Register(Constants.TOILETROOM, ToiletRoomScene.Build, ScenePreparations.Room(ToiletRoomArt.Design, ToiletRoomScene.Preparation));
        scenes.Register(Constants.BEDROOM, BedRoomScene.Build, ScenePreparations.Room(BedRoomArt.Design, BedRoomScene.Preparation));
        scenes.Register(Constants.GYMROOM, GymRoomScene.Build, ScenePreparations.Room(GymRoomArt.Design));
        scenes.Register(Constants.PLAYGROUNDROOM, PlaygroundRoomScene.Build, ScenePreparations.Room(PlaygroundRoomArt.Design));
        scenes.Register(Constants.STAGEROOM, StageRoomScene.Build, ScenePreparations.Room(StageRoomArt.Design));
        scenes.Register(Constants.LEVELS_ROOM, LevelsRoomScene.Build, ScenePreparations.LevelMap);
        scenes.Register(Constants.MINIGAMES, MiniGamesScene.Build, ScenePreparations.MiniGames);
        scenes.Register(Constants.PUZZLE, PuzzleGameScene.Build, ScenePreparations.Puzzle);
        // The colouring book scenes take their names from Persistent or their own class, and are
        // registered without preparation.
        scenes.Register(Persistent.MAIN_MENU_SCENE_NAME, ColoringBookMainMenuScene.Build);
        scenes.Register(Persistent.CHOOSE_PIC_SCENE_NAME, ColoringBookChoosePictureScene.Build);
        scenes.Register(Persistent.PAINT_PIC_SCENE_NAME, ColoringBookColoringScene.Build);
        scenes.Register(Persistent.DONE_PIC_SCENE_NAME, ColoringBookDonePictureScene.Build);
        scenes.Register(Persistent.GALLERY_SCENE_NAME, ColoringBookGalleryScene.Build);
        scenes.Register(ColoringBookPreviewScene.Name, ColoringBookPreviewScene.Build);
        scenes.Register(Constants.BRUSHING_ROOM, BrushingTeethRoomScene.Build, BrushingTeethRoomScene.Preparation);
        scenes.Register(Constants.FOOD_SHOP, FoodShopScene.Build, FoodShopScene.Preparation);
        scenes.Register(Constants.WARDROBE, WardrobeScene.Build, WardrobeScene.Preparation);
        scenes.Register(Constants.GROWING_UP_ROOM, GrowingUpRoomScene.Build, GrowingUpRoomScene.Preparation);
        scenes.Register(Constants.TUTORIAL, LivingRoomTutorialScene.Build, ScenePreparations.Room(LivingRoomTutorialArt.Design, TutorialRecipe.Preparation));
        // Reuses the ordinary bathroom's design and joins two job lists, the bathroom's first and
        // the tutorial's after it. The lambda delays both Preparation calls until it is invoked.
        scenes.Register(Startup.TutorialScenes.BATHROOM_TUTORIAL, BathRoomTutorialScene.Build, ScenePreparations.Room(BathRoomArt.Design, () => BathRoomScene.Preparation().Concat(TutorialRecipe.Preparation())));
        // Each name in the list has been registered above. Positions count, so a new entry belongs
        // after the first two.
        scenes.SetBuildList(BuildList);
        SceneArtRelease.Attach(scenes);
    }
}
