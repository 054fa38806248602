/*
 * Holds the loading screen for Delay seconds in a sequence begun by Start, which returns at once,
 * then loads the game scene.
 */
using System.Collections;
using Oralie.Engine;

namespace Oralie.Game.Minigames.MathRunner;

/// <summary>A short breath before the run.</summary>
public class LoadingScene : Behaviour
{
    public const float Delay = 0.7f;

    protected override void Start()
    {
        MathRunnerKeys.Landscape();
        StartSequence(Load());
    }

    private static IEnumerator Load()
    {
        yield return new WaitSeconds(Delay);
        SceneLoader.LoadScene(MiniGame3Scenes.MINI_GAME_3_GAME_SCENE);
    }
}
