/*
 * Lets a developer step through the adult pose names, play the selected one and switch the pet's
 * saved form. Keys and on-screen buttons call the same methods. Awake fills the list and picks the
 * start index, which Next and Previous then move, with Refresh copying the name to the label.
 */
using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.Content.Pet;
using Oralie.Game.State;

namespace Oralie.Game.Pet;

/// <summary>The preview scene's controls: pick a state, play it on the pet, switch forms, open the balloon.</summary>
public sealed class PetPreview : Behaviour
{
    public Text? label;
    public DialogueBalloon? balloon;

    private readonly List<string> _states = new();
    private int _index;

    public static bool IsAdult => Prefs.GetInt(Constants.XP_LEVEL, 0) >= Constants.GROWNUP_LEVEL_THRESHOLD;

    public IReadOnlyList<string> States => _states;
    public string Selected => _states[_index];

    protected override void Awake()
    {
        _states.AddRange(PetPoseLibrary.For(PetForm.Adult).Keys);
        // IndexOf gives -1 when idle is not listed, so Max falls back to the first state.
        _index = Math.Max(0, _states.IndexOf(Constants.IDLE));
        Refresh();
    }

    protected override void Start() => SayHi();

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyNames.Left)) Previous();
        if (Input.GetKeyDown(KeyNames.Right)) Next();
        if (Input.GetKeyDown(KeyNames.Space) || Input.GetKeyDown(KeyNames.Return)) Play();
    }

    public void Next()
    {
        _index = (_index + 1) % _states.Count;
        Refresh();
    }

    public void Previous()
    {
        // Adding Count - 1 steps back without going negative: with 5 states, index 0 becomes 4 % 5
        // = 4.
        _index = (_index + _states.Count - 1) % _states.Count;
        Refresh();
    }

    public void Play() => Character.Live?.PlayAnimation(Selected);

    public void ToIdle()
    {
        var pet = Character.Live;
        if (pet == null) return;
        // Clears the flags before idle plays, so none set by an earlier state stays on.
        foreach (var name in PetStateMachine.Bools) pet.anim.SetBool(name, false);
        pet.PlayAnimation(Constants.IDLE);
    }

    /// <summary>Moves the saved experience across the adult threshold and opens the scene again.</summary>
    public void SwitchForm()
    {
        // Overwrites the saved experience; exactly the threshold counts as adult because IsAdult
        // tests with >=.
        Prefs.SetInt(Constants.XP_LEVEL, IsAdult ? 0 : Constants.GROWNUP_LEVEL_THRESHOLD);
        SceneLoader.LoadScene(PetPreviewScene.Name);
    }

    public void SayHi() => balloon?.ShowDialogue(IsAdult ? "Hi! Pick a move for me!" : "Hi! Play with me!");

    private void Refresh()
    {
        if (label != null) label.Content = Selected;
    }
}
