using Oralie.Engine;

namespace Oralie.Game.Minigames.MathRunner;

/// <summary>
/// A sprite button of the older screens: darkens while pressed, takes its colour back when the
/// pointer leaves (lifting the finger leaves too), and plays the screen's click unless muted.
/// </summary>
public class MenuButtons : Behaviour
{
    public static readonly Color ColorPushed = new(0.8f, 0.8f, 0.8f, 1f);

    public Color colorPushed = ColorPushed;
    public Color originalColor = Color.White;

    protected override void Awake()
    {
        var pointer = GetComponent<ControlPointer>() ?? GameObject.AddComponent<ControlPointer>();
        pointer.Pressed += () => Tint(colorPushed);
        pointer.Left += () => Tint(originalColor);
        pointer.Released += () => Tint(originalColor);
    }

    private void Tint(Color color)
    {
        if (GetComponent<SpriteRenderer>() is { } sprite) sprite.Color = color;
        else if (GetComponent<Graphic>() is { } graphic) graphic.Color = color;
    }

    public void OnButton_HotToPlay()
    {
        if (!MathRunnerKeys.Muted) MenuScene.btnSource?.Play();
        SceneLoader.LoadScene(MiniGame3Scenes.MINI_GAME_3_HOWTO_SCENE);
    }

    public void OnButton_Home() => SceneLoader.LoadScene(MiniGame3Scenes.MINI_GAME_3_MENU_SCENE);

    public void OnButton_Play()
    {
        if (!MathRunnerKeys.Muted) ScreenSource()?.Play();
        SceneLoader.LoadScene(MiniGame3Scenes.MINI_GAME_3_LOADING_SCENE);
    }

    /// <summary>The click source of the screen this button is on.</summary>
    private static AudioSource? ScreenSource() => SceneLoader.ActiveSceneName switch
    {
        MiniGame3Scenes.MINI_GAME_3_MENU_SCENE => MenuScene.btnSource,
        MiniGame3Scenes.MINI_GAME_3_GAMEOVER_SCENE => GameOverScene.btnSource,
        MiniGame3Scenes.MINI_GAME_3_HOWTO_SCENE => GameObject.Find("HowToScene")?.GetComponent<HowToScene>()?.btnSource,
        _ => null,
    };
}
