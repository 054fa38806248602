using System.Collections;
using Oralie.Engine;

namespace Oralie.Game.Pet;

/// <summary>
/// The pet's speech balloon: opens with a text, stays up to 6 s, and a tap anywhere closes it
/// once it has been open for 2 s. Texts that arrive while it is open are dropped.
/// </summary>
public class DialogueBalloon : Behaviour
{
    public const float ShowSeconds = 6f;
    public const float TapAfterSeconds = 2f;
    public const string OpenTrigger = "Open";
    public const string CloseTrigger = "Close";

    public static DialogueBalloon? instance;

    public static DialogueBalloon? Live => instance.Alive() ? instance : null;

    public Text? messageText;
    public bool isDialogueOpen;
    public Animator? anim;
    public float timer = TapAfterSeconds;

    protected override void Awake()
    {
        instance = this;
        anim = GetComponent<Animator>() ?? anim;
    }

    protected override void Update()
    {
        timer -= Time.DeltaTime;
        // The tap is not consumed: it also reaches whatever lies under it.
        if (Input.GetMouseButtonDown(0) && timer <= 0f) isDialogueOpen = false;
    }

    public virtual void ShowDialogue(string message)
    {
        if (isDialogueOpen) return;
        isDialogueOpen = true;
        timer = TapAfterSeconds;
        if (!IsActiveAndEnabled) return;
        StartSequence(ShowSequence(message));
        StartSequence(CloseSequence());
    }

    /// <summary>Closes the balloon once it has been open long enough for a tap to count.</summary>
    public void CloseDialogue()
    {
        if (timer <= 0f) isDialogueOpen = false;
    }

    private IEnumerator ShowSequence(string message)
    {
        if (messageText != null) messageText.Content = message;
        anim?.SetTrigger(OpenTrigger);
        while (isDialogueOpen) yield return null;
        anim?.SetTrigger(CloseTrigger);
        StopAllSequences();
    }

    private IEnumerator CloseSequence()
    {
        yield return new WaitSeconds(ShowSeconds);
        isDialogueOpen = false;
    }
}
