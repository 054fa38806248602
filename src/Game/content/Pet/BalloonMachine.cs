/*
 * Builds one shared animator controller that takes a balloon through Closed, Opening, Shown and
 * Closing. A trigger can start Opening or Closing from any state, and both move on by themselves
 * when their time is up. BalloonMotion picks its size by these state names, so a new state needs a
 * case there or its size is 0.
 */
using Oralie.Engine;

namespace Oralie.Game.Content.Pet;

/// <summary>The balloon's state machine: "Open" pops it up, "Close" tucks it away.</summary>
public static class BalloonMachine
{
    public const string Closed = "Closed";
    public const string Opening = "Opening";
    public const string Shown = "Shown";
    public const string Closing = "Closing";
    public const float PopSeconds = 0.3f;
    public const float TuckSeconds = 0.2f;

    private static AnimatorController? _controller;
    private static readonly object Gate = new();

    public static AnimatorController Controller
    {
        get
        {
            // The first read builds the controller under the lock; later reads return that same
            // instance.
            lock (Gate) return _controller ??= Build();
        }
    }

    private static AnimatorController Build()
    {
        var c = new AnimatorController("Balloon");
        c.AddTrigger("Open");
        c.AddTrigger("Close");
        var layer = c.AddLayer();
        layer.AddState(Closed, 1f, loop: true);
        layer.AddState(Opening, PopSeconds).AddTransition(Shown).AtExitTime(1f);
        layer.AddState(Shown, 2f, loop: true);
        layer.AddState(Closing, TuckSeconds).AddTransition(Closed).AtExitTime(1f);
        layer.AddAnyStateTransition(Opening).When("Open");
        layer.AddAnyStateTransition(Closing).When("Close");
        return c;
    }
}
