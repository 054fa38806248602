/*
 * Checks that an animated HUD panel neither loses a trigger nor keeps one for too long. The
 * constructor builds a single panel, takes its animator and runs a frame so that it rests in
 * Hidden. Tests set open and close triggers at awkward moments, let a second pass and read the
 * settled state through State.
 */
using Oralie.Engine;
using Oralie.Engine.Testing;
using Oralie.Game.Content.Hud;
using Oralie.Game.Hud;
using Oralie.Game.Scenes.Hud;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Hud;

public sealed class PanelMotionTests : IDisposable
{
    private readonly TestGame _game = new(seed: 2);
    private Animator _animator = null!;

    public PanelMotionTests()
    {
        _game.Build(() =>
        {
            var panel = HudWidgets.AnimatedPanel(UiFactory.Canvas().Transform, "Panel", Constants.OPEN_PANEL, Constants.CLOSE_PANEL,
                PanelMotion.Style.Pop, veil: false, out _);
            _animator = panel.GameObject.GetComponent<Animator>()!;
        });
        _game.Step();
    }

    public void Dispose() => _game.Dispose();

    private string State => _animator.GetCurrentStateInfo(0).Name;

    /// <summary>
    /// One second is enough for the opening or closing animation to finish.
    /// </summary>
    private void Settle(string trigger)
    {
        _animator.SetTrigger(trigger);
        _game.StepSeconds(1f);
    }

    [Theory]
    [InlineData(HudAnimations.Hidden, Constants.OPEN_PANEL, HudAnimations.Shown)]
    [InlineData(HudAnimations.Shown, Constants.CLOSE_PANEL, HudAnimations.Hidden)]
    public void A_trigger_set_when_a_tween_ends_is_not_lost(string from, string trigger, string settles)
    {
        // A new panel starts Hidden, so the closing row has to open it first.
        if (from == HudAnimations.Shown) Settle(Constants.OPEN_PANEL);
        Assert.Equal(from, State);

        // Tweens run after the animators, so the animator sees this trigger only in the next frame.
        bool done = false;
        // The tween's value is unused; it serves to set the trigger from a completion callback.
        _game.Build(() => Tween.Value(0f, 1f, 0.1f, _ => { }).OnComplete(() => { _animator.SetTrigger(trigger); done = true; }));
        Assert.True(_game.StepUntil(() => done, maxFrames: 60));
        _game.StepSeconds(1f);

        Assert.Equal(settles, State);
    }

    [Fact]
    public void An_open_of_an_opening_panel_does_not_reopen_it_after_a_close()
    {
        _animator.SetTrigger(Constants.OPEN_PANEL);
        _game.Step(2);
        Assert.Equal(HudAnimations.Opening, State);

        _animator.SetTrigger(Constants.OPEN_PANEL); // a new message while the box still opens
        // This frame lets the animator meet the repeated open before the close arrives. If that
        // trigger stayed pending, it would reopen the panel as soon as it reached Hidden.
        _game.Step();
        _animator.SetTrigger(Constants.CLOSE_PANEL);
        _game.StepSeconds(1f);

        Assert.Equal(HudAnimations.Hidden, State);
    }
}
