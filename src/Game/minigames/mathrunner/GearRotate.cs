using Oralie.Engine;

namespace Oralie.Game.Minigames.MathRunner;

/// <summary>A gear of the scenery: "gearL" turns one way, the others the other, until the run ends.</summary>
public class GearRotate : Behaviour
{
    public const float DegreesPerSecond = 60f;

    protected override void Update()
    {
        if (GameScene.playerDead) return;
        float step = (GameObject.Name == "gearL" ? DegreesPerSecond : -DegreesPerSecond) * Time.DeltaTime;
        Transform.Rotate(new System.Numerics.Vector3(0f, 0f, step));
    }
}
