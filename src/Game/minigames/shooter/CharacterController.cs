using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Content.Arcade;

namespace Oralie.Game.Minigames.Shooter;

/// <summary>Aiming: a press turns the character toward the pressed point and shows the matching turret frame.</summary>
public class CharacterController : Behaviour
{
    public const string PlayerTag = "Player";

    public float angle = 180f;
    private SpriteRenderer? _renderer;
    private int _aimedFrame = -1;
    private readonly Sprite?[] _frames = new Sprite?[ShooterArt.Frames + 1];

    public float Angle => angle;

    protected override void Awake() => _renderer = GetComponent<SpriteRenderer>();

    protected override void Update() => AimAtPress();

    /// <summary>Aims at this frame's press once (the game loop calls it first, so a shot takes the new aim).</summary>
    public void AimAtPress()
    {
        if (!IsActiveAndEnabled || _aimedFrame == Time.FrameCount) return;
        if (!ShooterInput.PressedThisFrame(out var world)) return;
        _aimedFrame = Time.FrameCount;
        SetCharacterRotation(world.X, world.Y);
    }

    public void SetCharacterRotation(float x, float y)
    {
        var p = Transform.Position;
        angle = ShooterRules.AimAngle(p.X, p.Y, x, y);
        int k = ShooterRules.FrameOf(angle);
        _renderer ??= GetComponent<SpriteRenderer>();
        if (_renderer == null) return;
        var sprite = k is >= 1 and <= ShooterArt.Frames ? _frames[k] : null;
        if (sprite == null)
        {
            sprite = Resources.Load<Sprite>(ShooterArt.CharacterPath(k));
            if (sprite == null) Log.Info("Sprite Index = " + k);
            else _frames[k] = sprite;
        }
        _renderer.Sprite = sprite;
    }

    public Vector2 Position2D => new(Transform.Position.X, Transform.Position.Y);
}
