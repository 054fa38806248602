using Oralie.Engine;

namespace Oralie.Game.Content.Hud;

/// <summary>
/// State machines of the HUD's panels. A panel rests in "Hidden" or "Shown"; its open trigger
/// plays "Opening" (also from "Shown", so a new message pops the box again) and its close trigger
/// plays "Closing". The drawing follows the state (see the HUD's panel motion).
/// </summary>
public static class HudAnimations
{
    public const string Hidden = "Hidden";
    public const string Opening = "Opening";
    public const string Shown = "Shown";
    public const string Closing = "Closing";

    public const float OpenSeconds = 0.32f;
    public const float CloseSeconds = 0.22f;

    /// <summary>The level-complete panel's reveal and the times its item slots come into view.</summary>
    public const string Reveal = "Reveal";
    public const float RevealSeconds = 1.6f;
    public static readonly float[] SlotRevealTimes = { 0.55f, 0.85f, 1.15f };

    private static readonly Dictionary<(string, string), AnimatorController> Panels = new();
    private static AnimatorController? s_reveal;
    private static readonly object Gate = new();

    /// <summary>One shared controller per pair of trigger names ("OpenPanel"/"ClosePanel", "Open"/"Close").</summary>
    public static AnimatorController Panel(string openTrigger, string closeTrigger)
    {
        lock (Gate)
        {
            if (Panels.TryGetValue((openTrigger, closeTrigger), out var cached)) return cached;
            var c = new AnimatorController($"Panel {openTrigger}/{closeTrigger}");
            c.AddTrigger(openTrigger);
            c.AddTrigger(closeTrigger);
            var layer = c.AddLayer();
            var hidden = layer.AddState(Hidden, 1f, loop: true);
            var opening = layer.AddState(Opening, OpenSeconds);
            var shown = layer.AddState(Shown, 1f, loop: true);
            var closing = layer.AddState(Closing, CloseSeconds);
            hidden.AddTransition(Opening).When(openTrigger);
            shown.AddTransition(Opening).When(openTrigger);
            closing.AddTransition(Opening).When(openTrigger);
            opening.AddTransition(Closing).When(closeTrigger);
            shown.AddTransition(Closing).When(closeTrigger);
            opening.AddTransition(Shown).AtExitTime(1f);
            closing.AddTransition(Hidden).AtExitTime(1f);
            layer.DefaultState = hidden;
            Panels[(openTrigger, closeTrigger)] = c;
            return c;
        }
    }

    /// <summary>
    /// The level-complete panel: plays "Reveal" whenever the panel is shown, calling "PlaySound" on
    /// the panel as each of the three slots comes into view.
    /// </summary>
    public static AnimatorController LevelComplete
    {
        get
        {
            lock (Gate)
            {
                if (s_reveal != null) return s_reveal;
                var c = new AnimatorController("Level complete");
                var layer = c.AddLayer();
                var reveal = layer.AddState(Reveal, RevealSeconds);
                foreach (float t in SlotRevealTimes) reveal.AddEvent(t, "PlaySound");
                layer.AddState(Shown, 1f, loop: true);
                reveal.AddTransition(Shown).AtExitTime(1f);
                layer.DefaultState = reveal;
                s_reveal = c;
                return c;
            }
        }
    }
}
