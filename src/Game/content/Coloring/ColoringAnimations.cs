/*
 * Builds two animator controllers on first use and hands the same instance to every later caller.
 * Each getter checks its field, builds and stores inside the one lock, so threads racing for the
 * first read cannot end up with two controllers. Since the instances are shared, a change made to
 * one reaches all its users.
 */
using Oralie.Engine;

namespace Oralie.Game.Content.Coloring;

/// <summary>
/// State machines of the coloring book's moving bits: the menu's sound panel slides open and
/// shut on the bool "isOpen"; the painting screen's undo banner plays "Playin" on the trigger
/// "startPlayin" and rests hidden after it.
/// </summary>
public static class ColoringAnimations
{
    public const string Closed = "Closed";
    public const string Open = "Open";
    public const string Hidden = "Hidden";
    public const string Playin = "Playin";
    public const float PlayinSeconds = 1.6f;

    private static readonly object Gate = new();
    private static AnimatorController? s_panel, s_banner;

    public static AnimatorController SoundPanel
    {
        get
        {
            lock (Gate)
            {
                if (s_panel != null) return s_panel;
                var c = new AnimatorController("Coloring sound panel");
                c.AddBool("isOpen");
                var layer = c.AddLayer();
                var closed = layer.AddState(Closed, 0.25f, loop: true);
                var open = layer.AddState(Open, 0.25f, loop: true);
                // Both directions are spelled out, so the panel follows the bool's value and needs
                // no separate closing signal.
                closed.AddTransition(Open).When("isOpen", true);
                open.AddTransition(Closed).When("isOpen", false);
                layer.DefaultState = closed;
                // The field is set only once the controller is complete; a build that throws
                // leaves it null, and the next read starts again.
                return s_panel = c;
            }
        }
    }

    public static AnimatorController UndoBanner
    {
        get
        {
            lock (Gate)
            {
                if (s_banner != null) return s_banner;
                var c = new AnimatorController("Coloring undo banner");
                c.AddTrigger("startPlayin");
                var layer = c.AddLayer();
                var hidden = layer.AddState(Hidden, 1f, loop: true);
                var playin = layer.AddState(Playin, PlayinSeconds);
                hidden.AddTransition(Playin).When("startPlayin");
                // Playin also leads to itself, so a second undo during the banner starts it over.
                playin.AddTransition(Playin).When("startPlayin");
                playin.AddTransition(Hidden).AtExitTime(1f);
                layer.DefaultState = hidden;
                return s_banner = c;
            }
        }
    }
}
