using Oralie.Engine;
using Oralie.Game.Minigames.Tiles;
using Timer = Oralie.Game.Minigames.Tiles.Timer;

namespace Oralie.App.Demo;

/// <summary>Plays the tapper perfectly: one hit a frame at the middle of the lit column, the bar kept full.</summary>
public class TilesBusyDriver : Behaviour
{
    protected override void Start() => GameObject.FindObjectOfType<MainPanelController>()?.OnButton_Start();

    protected override void Update()
    {
        if (poolScript.instance is not { IsLive: true } loop || generator.instance is not { } board) return;
        if (GameObject.Find(Timer.ObjectName)?.GetComponent<Timer>() is { } timer) timer.timer = timer.timerPerStep;
        loop.Tap(board.pixeltileX * (loop.rows![poolScript.TapRow].active - 0.5f));
    }
}
