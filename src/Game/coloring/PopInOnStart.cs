using System.Numerics;
using Oralie.Engine;

namespace Oralie.Game.Coloring;

/// <summary>Grows its object in from nothing when the screen opens, one after another by place in the list.</summary>
public class PopInOnStart : Behaviour
{
    public float seconds = 0.35f;

    protected override void Start()
    {
        Transform.LocalScale = Vector3.Zero;
        Tween.Scale(Transform, Vector3.One, seconds, Ease.OutBack).SetDelay(0.06f * Transform.GetSiblingIndex());
    }
}
