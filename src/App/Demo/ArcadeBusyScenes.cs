using Oralie.Engine;
using Oralie.Game.Scenes;

namespace Oralie.App.Demo;

/// <summary>
/// Development scenes for frame figures (--bench-frame --scene NAME): the arcade games at their
/// busiest, driven by a stand-in player.
/// </summary>
public static class ArcadeBusyScenes
{
    public const string Shooter = "BusyMiniGame1";
    public const string Tiles = "BusyMiniGame2";

    public static void Register(SceneManager scenes)
    {
        scenes.Register(Shooter, scene =>
        {
            MiniGame1Scene.Build(scene);
            new GameObject("BusyDriver").AddComponent<ShooterBusyDriver>();
        });
        scenes.Register(Tiles, scene =>
        {
            MiniGame2Scene.Build(scene);
            new GameObject("BusyDriver").AddComponent<TilesBusyDriver>();
        });
    }
}
