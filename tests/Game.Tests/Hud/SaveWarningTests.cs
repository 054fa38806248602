/*
 * Starts a game on a memory store whose ability to save is set by the case, brings a returning
 * player into the living room, and then moves on to the kitchen. The warning must open in the
 * first room only if saving is impossible, and must not come back in the second.
 */
using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Engine.Testing;
using Oralie.Game.Hud;
using Oralie.Game.Scenes;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Hud;

/// <summary>A store that cannot save is told to the player once, in the first room's message box.</summary>
public sealed class SaveWarningTests
{
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_player_is_told_once_when_progress_cannot_be_saved(bool canSave, bool told)
    {
        using var game = new TestGame(backend: new MemoryPreferenceBackend { CanSave = canSave });
        GameScenes.RegisterAll(game.Scenes);
        Assert.True(Oralie.Game.Tests.Scenes.Launch.ReturningPlayerTo(game, Constants.LIVINGROOM, () => UIButtonHandler.Live != null));
        game.Step(5);

        var hud = UIButtonHandler.Live!;
        Assert.Equal(told, hud.isPurchaseItemPanelOpen);
        if (told)
        {
            Assert.Equal("Your progress cannot be saved, so it will be lost when you quit.",
                hud.purchaseItemPanelTitle!.Content);
            // The warning is a notice, not a question, so there is nothing to decline.
            Assert.False(hud.purchaseItemPanelNoButton!.ActiveSelf);
            hud.OnButton_PurchaseItemOK();
        }

        game.Scenes.LoadScene(Constants.KITCHENROOM);
        // The scene's name alone is not enough: the new HUD must be live too, or the check below
        // would have nothing to read.
        Assert.True(game.StepUntil(() => game.Scenes.ActiveSceneName == Constants.KITCHENROOM && UIButtonHandler.Live != null, 600));
        game.Step(5);
        Assert.False(UIButtonHandler.Live!.isPurchaseItemPanelOpen);
    }
}
