using Oralie.Engine;

namespace Oralie.Game.Minigames.Jumper;

/// <summary>Follows the character up and down with a smooth damping, never below its start height.</summary>
public class PlayerCamera : Behaviour
{
    public const float Size = 5.39f;

    public Transform? target;
    public float dampTime = 0.5f;
    public float velocity;

    protected override void LateUpdate()
    {
        if (target == null || !target.GameObject.ActiveInHierarchy) return;
        var p = Transform.Position;
        float wanted = MathF.Max(Size, target.Position.Y);
        p.Y = Smoothing.SmoothDamp(p.Y, wanted, ref velocity, dampTime, Time.DeltaTime);
        p.X = 0f;
        Transform.Position = p;
    }
}
