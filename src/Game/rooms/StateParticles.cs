using Oralie.Engine;

namespace Oralie.Game.Rooms;

/// <summary>Keeps a particle effect running while a prop's state machine is in one state (the geyser's spray while the box shakes).</summary>
public sealed class StateParticles : Behaviour
{
    public Animator? anim;
    public string state = "";
    public ParticleSystem? particles;

    protected override void LateUpdate()
    {
        if (anim == null || particles == null) return;
        bool on = anim.GetCurrentStateInfo(0).IsName(state);
        if (on && !particles.IsEmitting) particles.Play();
        else if (!on && particles.IsEmitting) particles.Stop();
    }
}
