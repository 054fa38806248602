using Oralie.Engine;

namespace Oralie.Game.Startup;

/// <summary>
/// The growing-up animation: it waits for "Start", then plays the ten-second change whose events
/// start the star burst, swap the baby for the adult and stop the stars, and rests in "Grown".
/// </summary>
public static class GrownUpTransformationMachine
{
    public const string Start = "Start";
    public const string Waiting = "Waiting", Transformation = "Transformation", Grown = "Grown";
    public const float Length = 10f;
    public const float StarsAt = 3.5f, ChangeAt = 4f, StopStarsAt = 6f;

    private static readonly Lazy<AnimatorController> Machine = new(Build);

    public static AnimatorController Controller => Machine.Value;

    private static AnimatorController Build()
    {
        var c = new AnimatorController("GrownUpTransformation");
        c.AddTrigger(Start);
        var layer = c.AddLayer();
        var waiting = layer.AddState(Waiting, 1f, loop: true);
        var change = layer.AddState(Transformation, Length);
        var grown = layer.AddState(Grown, 2f, loop: true);
        change.AddEvent(StarsAt, nameof(GrownUpTransformation.AnimationEventSuperEmiter));
        change.AddEvent(ChangeAt, nameof(GrownUpTransformation.ChangeCharacter));
        change.AddEvent(StopStarsAt, nameof(GrownUpTransformation.StopEmmiting));
        waiting.AddTransition(change).When(Start);
        change.AddTransition(grown).AtExitTime(1f);
        layer.DefaultState = waiting;
        return c;
    }
}
