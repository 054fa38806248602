using Oralie.Engine;
using Oralie.Game.Content.Startup;
using Oralie.Game.Scenes.Hud;
using Oralie.Game.Startup;

namespace Oralie.Game.Scenes;

/// <summary>"StartRouter": nothing to see but the backdrop behind the loading overlay; it only decides where a launch goes.</summary>
public static class StartRouterScene
{
    public static void Build(Scene scene)
    {
        _ = scene;
        GameBoot.EnsureKeptManagers(Runtime.Current!);
        var camera = new GameObject(RoomBuilder.MainCameraName) { Tag = Camera.MainCameraTag };
        camera.AddComponent<Camera>(c => c.BackgroundColor = HudWidgets.Of(SplashArt.Backdrop));
        new GameObject(StartupScenes.StartRouter).AddComponent<StartRouter>();
    }
}
