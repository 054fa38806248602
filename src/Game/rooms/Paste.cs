using Oralie.Engine;
using Oralie.Game.State;

namespace Oralie.Game.Rooms;

/// <summary>
/// One soap blob on the pet: the sponge's touch makes it soapy (bool "state"), the shower head
/// rinses it clean. Only a soapy blob is drawn.
/// </summary>
public sealed class Paste : Behaviour, ITriggerHandler2D
{
    public const string State = "state";
    public const string SpongeName = "Sponge";

    private Animator? _anim;
    private SpriteRenderer? _renderer;

    protected override void Awake()
    {
        _anim = GetComponent<Animator>();
        _renderer = GetComponent<SpriteRenderer>();
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GameObject.Name != SpongeName) return;
        _anim?.SetBool(State, true);
        if (ShowerTouchFollower.instance.Alive()) ShowerTouchFollower.instance!.isSoapClear = false;
    }

    protected override void LateUpdate()
    {
        if (_renderer == null || _anim == null) return;
        var c = _renderer.Color;
        _renderer.Color = new Color(c.R, c.G, c.B, _anim.GetBool(State) ? 1f : 0f);
    }
}
