using Oralie.Engine;

namespace Oralie.Game.Pet;

/// <summary>The pet's speech balloon.</summary>
public class DialogueBalloon : Behaviour
{
    public static DialogueBalloon? instance;

    protected override void Awake() => instance = this;

    public static DialogueBalloon? Live => instance.Alive() ? instance : null;

    public virtual void ShowDialogue(string message) { }
}
