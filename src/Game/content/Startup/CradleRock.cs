using System.Numerics;
using Oralie.Engine;

namespace Oralie.Game.Content.Startup;

/// <summary>
/// Rocks the cradle (and the baby lying in it, a child of the rocker) on its own clock; how far
/// it swings follows the baby's cradle animation, so the two keep in step.
/// </summary>
public sealed class CradleRock : Behaviour
{
    public CradleBabyPose? baby;
    private float _clock;

    protected override void LateUpdate()
    {
        _clock += Time.DeltaTime;
        float degrees = CradleAnimation.RockDegrees(_clock, baby?.StateSeconds ?? 0f);
        Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * (MathF.PI / 180f));
    }
}
