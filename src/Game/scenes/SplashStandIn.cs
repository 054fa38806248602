using Oralie.Engine;
using Oralie.Game.State;

namespace Oralie.Game.Scenes;

/// <summary>
/// The first scene of a launch until the real splash screen exists: it makes the kept managers
/// and goes on to the living room.
/// </summary>
public sealed class SplashStandIn : Behaviour
{
    public static void Build(Scene scene)
    {
        _ = scene;
        GameBoot.EnsureKeptManagers(Runtime.Current!);
        new GameObject("Splash").AddComponent<SplashStandIn>();
    }

    protected override void Start() => SceneLoader.LoadScene(Constants.LIVINGROOM);
}
