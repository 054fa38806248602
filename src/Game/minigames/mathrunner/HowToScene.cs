/*
 * Makes the how-to screen landscape and gives it a click source in Start, then leaves for the menu
 * on the back key or through OnButtonBack.
 */
using Oralie.Engine;

namespace Oralie.Game.Minigames.MathRunner;

/// <summary>The how-to card; back goes to the menu.</summary>
public class HowToScene : Behaviour
{
    public AudioClip? btnClip;
    public AudioSource? btnSource;

    protected override void Start()
    {
        MathRunnerKeys.Landscape();
        btnSource = MathRunnerKeys.Source(GameObject, btnClip);
    }

    protected override void Update()
    {
        if (Input.BackPressed) OnButtonBack();
    }

    public void OnButtonBack() => SceneLoader.LoadScene(MiniGame3Scenes.MINI_GAME_3_MENU_SCENE);
}
