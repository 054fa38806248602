using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Minigames.Shooter;
using Oralie.Game.Minigames.Sprites;

namespace Oralie.App.Demo;

/// <summary>Plays the shooter hard: 20 bugs, a shot every frame at a turning aim, a pack always out, a turret that never falls.</summary>
public class ShooterBusyDriver : Behaviour
{
    private int _frame;

    protected override void Start()
    {
        GameObject.Find("FirstPanel")?.GetComponent<FirstPanelController>()?.ContinueButton();
        GameObject.Find("ButtonHandler")?.GetComponent<ButtonHandler>()?.GameStart();
    }

    protected override void Update()
    {
        if (GameHandler.Live is not { Enabled: true } loop || HealthBar.Live is not { } health) return;
        loop.noOfEnemiesToGenerate = 20;
        if (health.counter < 8) health.counter = 9;
        if (SpriteWorld.instance is { } world && world.CountWithTag(ShooterTags.HealthPack) == 0) Score.Live?.GenerateHealthPack();
        _frame++;
        float a = _frame * 0.37f;
        var bullet = loop.bullet?.Create();
        if (bullet == null) return;
        bullet.Transform.Position = Vector3.Zero;
        SpriteKit.SetRotation(bullet.Transform, a * 180f / MathF.PI);
    }
}
