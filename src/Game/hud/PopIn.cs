using System.Numerics;
using Oralie.Engine;

namespace Oralie.Game.Hud;

/// <summary>Each time its object is shown it grows in from nothing after a short delay, with a little overshoot.</summary>
public sealed class PopIn : Behaviour
{
    public float delay;
    public float seconds = 0.35f;

    protected override void OnEnable()
    {
        Transform.LocalScale = Vector3.Zero;
        Tween.Scale(Transform, Vector3.One, seconds, Ease.OutBack).SetDelay(delay);
    }
}
