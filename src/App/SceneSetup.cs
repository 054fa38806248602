using Oralie.App.Demo;
using Oralie.Engine;
using Oralie.Game.Pet;
using Oralie.Game.Scenes;
using Oralie.Game.Scenes.Hud;

namespace Oralie.App;

/// <summary>Which scenes the executable knows and where a launch starts.</summary>
public static class SceneSetup
{
    /// <summary>Registers every scene and returns the one a launch starts at.</summary>
    public static string RegisterScenes(SceneManager scenes, AppOptions options)
    {
        GameScenes.RegisterAll(scenes);
        // Development scenes, reached only with --scene.
        DemoScene.Register(scenes);
        PetPreviewScene.Register(scenes);
        Oralie.Game.Content.Clothes.ClothesCheckScene.Register(scenes);
        HudPreviewScene.Register(scenes);
        Oralie.Game.Scenes.AdPreviewScene.Register(scenes);
        BenchScene.Register(scenes);
        ArcadeBusyScenes.Register(scenes);
        if (options.BenchFrame) return BenchScene.Name;
        // The window takes a while to open: the splash's picture is drawn meanwhile.
        if (options.Scene == null) SplashScene.DrawAhead();
        return scenes.BuildList[0];
    }

    /// <summary>Builds the first scene: the one asked for with --scene if it exists, else the launch scene.</summary>
    public static void Start(Runtime runtime, AppOptions options, string first)
    {
        if (options.Scene is { } asked && runtime.Scenes.IsRegistered(asked)) runtime.StartAt(asked);
        else
        {
            if (options.Scene is { } missing) Log.Warn($"There is no scene '{missing}'; starting at '{first}'.");
            runtime.StartAt(first);
        }
    }
}
