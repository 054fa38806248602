using Oralie.Engine;

namespace Oralie.Game.Pet;

/// <summary>The adult pet.</summary>
public class Character : Behaviour
{
    public static Character? instance;

    protected override void Awake() => instance = this;

    public static Character? Live => instance.Alive() ? instance : null;

    /// <summary>True when the current state of the pet's base layer is "Idle".</summary>
    public virtual bool IsIdle => true;

    public virtual void PlayAnimation(string animation, float delay = 0f, GameObject? instrument = null, GameObject? prop1 = null, GameObject? prop2 = null) { }

    public virtual void StopCharacterSound() { }

    public virtual void ChangeLayerState(bool active) { }
}
