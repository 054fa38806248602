using Oralie.Engine;

namespace Oralie.Game.Minigames.MathRunner;

/// <summary>The in-game controls: jump, slide and the two answers; the keys do the same.</summary>
public class Buttons : Behaviour
{
    public bool isSoundMuted;
    public Color originalColor = Color.White;

    protected override void Start() => isSoundMuted = MathRunnerKeys.Muted;

    /// <summary>A control gets its colour back when the pointer slides off it or is lifted over it.</summary>
    public void WatchTint(GameObject control)
    {
        var pointer = control.GetComponent<ControlPointer>() ?? control.AddComponent<ControlPointer>();
        pointer.Left += () => RestoreTint(control);
        pointer.Released += () => RestoreTint(control);
    }

    private void RestoreTint(GameObject control)
    {
        if (control.GetComponent<Graphic>() is { } graphic) graphic.Color = originalColor;
    }

    public void OnButton_UpArrow() => PlayerControl.RequestJump();
    public void OnButton_DownArrow() => PlayerControl.RequestSlide();
    public void OnButton_Answer1() => GameScene.Answer(1);
    public void OnButton_Answer2() => GameScene.Answer(2);

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyNames.Up) || Input.GetKeyDown("W") || Input.GetKeyDown(KeyNames.Space)) OnButton_UpArrow();
        if (Input.GetKeyDown(KeyNames.Down) || Input.GetKeyDown("S")) OnButton_DownArrow();
        if (Input.GetKeyDown("1") || Input.GetKeyDown(KeyNames.Left)) OnButton_Answer1();
        if (Input.GetKeyDown("2") || Input.GetKeyDown(KeyNames.Right)) OnButton_Answer2();
        if (Input.BackPressed) GameScene.instance?.OnButtonHome();
    }
}
