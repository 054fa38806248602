using Oralie.App.Demo;
using Oralie.Engine;

namespace Oralie.App;

/// <summary>Which scenes the executable knows and where a launch starts.</summary>
public static class SceneSetup
{
    /// <summary>Registers every scene and returns the one a launch starts at.</summary>
    public static string RegisterScenes(SceneManager scenes, AppOptions options)
    {
        DemoScene.Register(scenes);
        Oralie.Game.Pet.PetPreviewScene.Register(scenes);
        Oralie.Game.Scenes.Hud.HudPreviewScene.Register(scenes);
        BenchScene.Register(scenes);
        scenes.SetBuildList(DemoScene.Name);
        return options.BenchFrame ? BenchScene.Name : DemoScene.Name;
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
