/*
 * Checks alpha fades on UI graphics: their timing, replacement, survival across scene loads, and
 * how the result combines with colour and canvas groups when drawn. Tests start a fade with
 * CrossFadeAlpha, step the game in slices of 0.05 s, and read RendererAlpha, which is kept apart
 * from the alpha in Color. The image starts at a RendererAlpha of 1, which the expected halfway
 * values build on.
 */
using System.Numerics;
using Xunit;

namespace Oralie.Engine.Tests.UI;

public sealed class CrossFadeTests : IDisposable
{
    private readonly UiScene _ui = new();
    private readonly Image _image;

    public CrossFadeTests() { _image = _ui.Build(() => UiFactory.Image(_ui.Root, "Cover", new Vector2(100, 100))); }

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void A_fade_reaches_its_alpha_after_its_duration_and_stops()
    {
        _image.CrossFadeAlpha(0f, 1f, ignoreTimeScale: false);
        _ui.Game.StepSeconds(0.5f, 0.05f);
        Assert.Equal(0.5f, _image.RendererAlpha, 2);
        // Brings the total to 1.1 s, a little past the end, so rounding in the summed steps cannot
        // leave the fade unfinished.
        _ui.Game.StepSeconds(0.6f, 0.05f);
        Assert.Equal(0f, _image.RendererAlpha);
        Assert.False(_image.IsFading);
        Assert.Equal(1f, _image.Color.A); // the colour's own alpha is untouched
    }

    [Fact]
    public void A_kept_overlay_finishes_its_fade_across_a_scene_load_and_fades_again_afterwards()
    {
        var game = _ui.Game;
        game.Register("Next", _ => { });
        var overlay = _ui.Build(() =>
        {
            var canvas = UiFactory.Canvas("Overlay", 50);
            // Without this the load would destroy the overlay together with the old scene.
            EngineObject.DontDestroyOnLoad(canvas.GameObject);
            return UiFactory.Image(canvas.Transform, "Veil", new Vector2(100, 100));
        });
        overlay.CrossFadeAlpha(0f, 1f, true);
        game.StepSeconds(0.5f, 0.05f);
        game.Load("Next");
        // Half the fade ran before the load and the rest after it, 1.1 s in all; reaching 0 shows
        // the load neither stopped nor restarted it.
        game.StepSeconds(0.6f, 0.05f);
        Assert.Equal(0f, overlay.RendererAlpha);

        overlay.CrossFadeAlpha(1f, 0.5f, true);
        // Loads straight after starting a fade, so this one has to survive before its first step.
        game.Load("Next");
        game.StepSeconds(0.6f, 0.05f);
        overlay.CrossFadeAlpha(0.2f, 0.5f, true);
        game.StepSeconds(0.6f, 0.05f);
        Assert.Equal(0.2f, overlay.RendererAlpha, 3);
    }

    [Fact]
    public void A_new_fade_replaces_the_running_one_from_the_current_value()
    {
        _image.CrossFadeAlpha(0f, 1f, false);
        _ui.Game.StepSeconds(0.5f, 0.05f);
        _image.CrossFadeAlpha(1f, 0.5f, false);
        _ui.Game.StepSeconds(0.25f, 0.05f);
        // The new fade began at 0.5, where the old one stood, and is halfway to 1.
        Assert.Equal(0.75f, _image.RendererAlpha, 2);
        _ui.Game.StepSeconds(0.5f, 0.05f);
        Assert.Equal(1f, _image.RendererAlpha);
    }

    /// <summary>
    /// With game time frozen, a fade that ignores the time scale ends at 0, and one that follows it
    /// stays at 1.
    /// </summary>
    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, 1f)]
    public void Real_time_fades_run_while_game_time_is_frozen(bool ignoreTimeScale, float expected)
    {
        Time.TimeScale = 0f;
        _image.CrossFadeAlpha(0f, 0.5f, ignoreTimeScale);
        _ui.Game.StepSeconds(1f, 0.05f);
        Assert.Equal(expected, _image.RendererAlpha, 3);
    }

    [Fact]
    public void No_time_sets_the_alpha_at_once_and_cancels_a_running_fade()
    {
        _image.CrossFadeAlpha(0f, 1f, false);
        _ui.Step();
        _image.CrossFadeAlpha(0.9f, 0f, true);
        Assert.Equal(0.9f, _image.RendererAlpha);
        // Long enough for the old one-second fade to pull the alpha down if it were still running.
        _ui.Game.StepSeconds(1f);
        Assert.Equal(0.9f, _image.RendererAlpha);
    }

    [Fact]
    public void The_drawn_colour_multiplies_colour_fade_and_canvas_groups()
    {
        CanvasGroup outer = null!, inner = null!;
        Image leaf = null!;
        _ui.Build(() =>
        {
            var a = UiFactory.Rect(_ui.Root, "Outer", new Vector2(300, 300));
            outer = a.GameObject.AddComponent<CanvasGroup>(g => g.Alpha = 0.5f);
            var b = UiFactory.Rect(a.Transform, "Inner", new Vector2(300, 300));
            inner = b.GameObject.AddComponent<CanvasGroup>(g => g.Alpha = 0.5f);
            leaf = UiFactory.Image(b.Transform, "Leaf", new Vector2(50, 50), color: new Color(1, 0, 0, 0.8f));
            return 0;
        });
        leaf.RendererAlpha = 0.5f;
        // Colour alpha, fade and both groups multiply: 0.8 * 0.5 * 0.5 * 0.5 = 0.1.
        Assert.Equal(0.8f * 0.5f * 0.25f, ColourOf(leaf).A, 4);
        // Cuts off the outer group but keeps the inner one's own alpha, which doubles the result
        // to 0.2.
        inner.IgnoreParentGroups = true;
        Assert.Equal(0.8f * 0.5f * 0.5f, ColourOf(leaf).A, 4);
        // Only alpha is scaled; red keeps its full value.
        Assert.Equal(1f, ColourOf(leaf).R);
    }

    /// <summary>
    /// Takes the colour as drawn, with the alphas multiplied in, and fails if the graphic is not in
    /// the list.
    /// </summary>
    private Color ColourOf(Graphic g)
    {
        foreach (var item in _ui.Ui.BuildDrawList())
            if (item.Graphic == g) return item.Color;
        throw new Xunit.Sdk.XunitException("not drawn");
    }
}
