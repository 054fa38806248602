using Oralie.Engine;
using Oralie.Game.State;

namespace Oralie.Game.Content.Pet;

/// <summary>
/// The pet's animation state machine as data. Layer 0 holds a state for every animation and
/// instrument name, each reached from any state by the trigger of the same name; activities hold
/// until the pet is sent elsewhere, reactions return to the resting state at their end. The names
/// "Sleep" and "BathRoomIdle" are bools (the bedroom and the shower set them) that hold their
/// state while true. Layer 1 is the eating layer: its "Eat" state opens the mouth.
/// </summary>
public static class PetStateMachine
{
    public const string EatingLayer = "Eating";
    public const int EatingLayerIndex = 1;
    public const string EmptyState = "Empty";
    public const float CrossFade = 0.1f;

    /// <summary>Names that are bools of the machine rather than triggers.</summary>
    public static readonly string[] Bools = { Constants.SLEEP, Constants.BATHROOM_IDLE };

    private static readonly Dictionary<(PetForm, string), AnimatorController> Cache = new();
    private static readonly object Gate = new();

    /// <summary>The machine of a form; <paramref name="restingState"/> is where it starts and where reactions return.</summary>
    public static AnimatorController For(PetForm form, string restingState = Constants.IDLE)
    {
        lock (Gate)
        {
            if (Cache.TryGetValue((form, restingState), out var cached)) return cached;
            var made = Build(form, restingState);
            Cache[(form, restingState)] = made;
            return made;
        }
    }

    public static bool IsBool(string name) => Array.IndexOf(Bools, name) >= 0;

    private static AnimatorController Build(PetForm form, string restingState)
    {
        var clips = PetPoseLibrary.For(form);
        var controller = new AnimatorController($"{form} pet");
        foreach (var name in clips.Keys)
        {
            if (IsBool(name)) controller.AddBool(name);
            else controller.AddTrigger(name);
        }

        var body = controller.AddLayer("Base Layer");
        string resting = clips.ContainsKey(restingState) ? restingState : Constants.IDLE;
        foreach (var clip in clips.Values)
        {
            var state = body.AddState(clip.Name, clip.Length, loop: clip.Holds);
            state.Motion = clip;
            state.Tag = clip.Holds ? "Activity" : "Reaction";
            foreach (var (time, method) in clip.Events) state.AddEvent(time, method);
            if (!clip.Holds) state.ReturnToDefault(CrossFade);
            if (IsBool(clip.Name)) state.AddTransition(resting, CrossFade).When(clip.Name, false);
        }
        body.DefaultState = body.FindState(resting);

        foreach (var name in clips.Keys)
        {
            var t = body.AddAnyStateTransition(name, CrossFade);
            if (IsBool(name)) t.When(name, true).NotToSelf();
            else t.When(name);
        }

        var eating = controller.AddLayer(EatingLayer, defaultWeight: 0f);
        eating.AddState(EmptyState, 1f, loop: true);
        var eat = clips[Constants.EAT];
        eating.AddState(Constants.EAT, eat.Length, loop: false).Motion = eat;
        return controller;
    }
}
