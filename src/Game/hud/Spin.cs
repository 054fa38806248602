using Oralie.Engine;

namespace Oralie.Game.Hud;

/// <summary>Turns its object about z at a steady pace of real time (sun rays behind a reward).</summary>
public sealed class Spin : Behaviour
{
    public float degreesPerSecond = 20f;

    protected override void Update()
    {
        var e = Transform.LocalEulerAngles;
        Transform.LocalEulerAngles = e with { Z = (e.Z + degreesPerSecond * Time.UnscaledDeltaTime) % 360f };
    }
}
