/*
 * Drives buttons, toggles and a slider with simulated taps, presses and drags, and checks
 * handlers, selection and drawn colours. Each test builds its control under the root of a fresh
 * UiScene, then feeds pointer input through _ui.Step or calls Click directly. Handlers mostly
 * append to _log, so its content also shows the order in which they ran.
 */
using System.Numerics;
using Xunit;

namespace Oralie.Engine.Tests.UI;

public sealed class ControlTests : IDisposable
{
    private readonly UiScene _ui = new();
    private readonly List<string> _log = new();

    public void Dispose() => _ui.Dispose();

    private Button MakeButton(string name = "Yes", Vector2 at = default) => _ui.Build(() => UiFactory.Button(_ui.Root, name, new Vector2(200, 100), at));

    [Fact]
    public void A_tap_clicks_a_button_and_the_sender_is_known_while_its_handlers_run()
    {
        var button = MakeButton();
        Button? sender = null;
        button.OnClick.Add(() => sender = Button.Current);
        _ui.Step(_ui.Input.TapOn(button.GameObject));
        Assert.Same(button, sender);
        // Button.Current is set only while the handlers run, so code that needs the sender must
        // read it inside the handler.
        Assert.Null(Button.Current);
        Assert.Same(button.GameObject, _ui.Events.CurrentSelectedGameObject);
    }

    [Fact]
    public void Replacing_handlers_leaves_only_the_latest()
    {
        var button = MakeButton();
        button.OnClick.Add(() => _log.Add("first"));
        button.OnClick.Add(() => _log.Add("second"));
        button.OnClick.Replace(() => _log.Add("buy Harp"));
        // Also removes the handler put there by Replace, so only the one added next is left.
        button.OnClick.RemoveAll();
        button.OnClick.Add(() => _log.Add("buy Weights"));
        _ui.Step(_ui.Input.TapOn(button.GameObject));
        Assert.Equal(new[] { "buy Weights" }, _log);
    }

    [Fact]
    public void Handlers_changed_during_a_click_apply_from_the_next_click()
    {
        var button = MakeButton();
        void Swap()
        {
            _log.Add("old");
            // Runs in the middle of a click. The click under way keeps the list it started with,
            // so "old too" still runs, and the second click sees only "new".
            button.OnClick.Replace(() => _log.Add("new"));
        }
        button.OnClick.Add(Swap);
        button.OnClick.Add(() => _log.Add("old too"));
        button.Click();
        button.Click();
        Assert.Equal(new[] { "old", "old too", "new" }, _log);
    }

    [Fact]
    public void A_failing_handler_is_logged_and_the_others_still_run()
    {
        var button = MakeButton();
        button.OnClick.Add(() => throw new InvalidOperationException("boom"));
        button.OnClick.Add(() => _log.Add("ran"));
        // The exception from the first handler neither reaches this caller nor stops the second
        // handler.
        button.Click();
        Assert.Equal(new[] { "ran" }, _log);
        Assert.True(_ui.Game.Logged("boom"));
    }

    [Fact]
    public void A_button_that_is_not_interactable_or_under_a_closed_group_does_not_click_but_still_takes_the_press()
    {
        var button = MakeButton();
        button.OnClick.Add(() => _log.Add("click"));
        button.Interactable = false;
        _ui.Step(_ui.Input.TapOn(button.GameObject));
        Assert.Empty(_log);

        // Made interactable again, so that only the closed group on the canvas can stop the click
        // below.
        button.Interactable = true;
        _ui.Canvas.GameObject.AddComponent<CanvasGroup>(g => g.Interactable = false);
        _ui.Step(_ui.Input.PressOn(button.GameObject));
        // A blocked button still covers what lies behind it: the press counts as over the UI even
        // though no click follows.
        Assert.True(_ui.Events.IsPointerOverUI(0));
        _ui.Step(_ui.Input.Release());
        Assert.Empty(_log);
    }

    [Fact]
    public void Sliding_off_a_button_before_lifting_does_not_click_it()
    {
        var button = MakeButton();
        button.OnClick.Add(() => _log.Add("click"));
        var at = EventSystem.ScreenPointOf(button.GameObject);
        // The button is 100 high, so lifting 400 above its middle is well outside it.
        _ui.Step(_ui.Input.Drag(at, at + new Vector2(0, 400)));
        Assert.Empty(_log);
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void A_pressed_button_shows_the_pressed_tint_until_released()
    {
        var button = MakeButton();
        _ui.Step(_ui.Input.PressOn(button.GameObject));
        Assert.Equal(ColorBlock.Default.Pressed, DrawnColour(button.TargetGraphic!));
        _ui.Step(_ui.Input.Release());
        Assert.Equal(Color.White, DrawnColour(button.TargetGraphic!));
        button.Interactable = false;
        // No step comes in between: the disabled tint shows in the next draw list built.
        Assert.Equal(ColorBlock.Default.Disabled, DrawnColour(button.TargetGraphic!));
    }

    [Fact]
    public void Setting_a_toggle_from_code_does_not_run_its_handler_but_a_click_does()
    {
        var toggle = _ui.Build(() => UiFactory.Toggle(_ui.Root, "Sound", new Vector2(100, 100)));
        toggle.OnValueChanged.Add(on => _log.Add($"changed {on}"));
        toggle.IsOn = true;
        toggle.SetIsOnWithoutNotify(false);
        toggle.IsOn = true;
        // Neither the property nor SetIsOnWithoutNotify calls handlers, although the value changed
        // three times.
        Assert.Empty(_log);
        Assert.Equal(1f, toggle.Checkmark!.RendererAlpha);

        Toggle? sender = null;
        toggle.OnValueChanged.Add(_ => sender = Toggle.Current);
        _ui.Step(_ui.Input.TapOn(toggle.GameObject));
        // The toggle was on, so the tap turns it off, and that is the single change logged.
        Assert.False(toggle.IsOn);
        Assert.Equal(new[] { "changed False" }, _log);
        Assert.Same(toggle, sender);
        Assert.Equal(0f, toggle.Checkmark.RendererAlpha);
    }

    [Fact]
    public void A_slider_follows_the_pointer_and_notifies_but_code_sets_it_quietly()
    {
        var slider = _ui.Build(() => UiFactory.Slider(_ui.Root, "Brush", new Vector2(400, 40), min: 0.1f, max: 2.1f));
        var values = new List<float>();
        slider.OnValueChanged.Add(values.Add);
        // Above the maximum, so it is clamped to 2.1, and no handler hears of it.
        slider.Value = 5f;
        Assert.Equal(2.1f, slider.Value);
        Assert.Empty(values);

        // the slider spans screen x 340..740: press at a quarter, drag to three quarters
        _ui.Step(_ui.Input.Drag(new Vector2(440, 960), new Vector2(640, 960), steps: 4));
        // The press alone already moves the slider: (440 - 340) / 400 is 0.25, giving 0.1 + 2 *
        // 0.25 = 0.6 as the first notification.
        Assert.Equal(0.1f + 2f * 0.25f, values[0], 3);
        Assert.Equal(0.75f, slider.NormalizedValue, 3);
        var fill = slider.FillRect!.ScreenRect;
        Assert.Equal(340f, fill.XMin, 2);
        // The fill reaches from the left edge to the pointer, and the handle is centred on the
        // same x.
        Assert.Equal(640f, fill.XMax, 2);
        Assert.Equal(640f, slider.HandleRect!.ScreenRect.Center.X, 2);
    }

    /// <summary>
    /// Reads the colour from the draw list, after tints are applied. A graphic missing from the
    /// list fails the test instead of passing off a default colour.
    /// </summary>
    private Color DrawnColour(Graphic g)
    {
        foreach (var item in _ui.Ui.BuildDrawList())
            if (item.Graphic == g) return item.Color;
        throw new Xunit.Sdk.XunitException("not drawn");
    }
}
