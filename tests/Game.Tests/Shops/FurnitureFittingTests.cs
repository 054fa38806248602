/*
 * Checks that fittings such as the bed, the toilet and the TV still answer a tap after their
 * variant was replaced. Restyle buys the slot's second variant and closes the window, which
 * rebuilds the slot from the saved choice. The tests then tap the fitting and look for its effect:
 * a message, the pet asleep or another scene. The last test checks that the TV ignores taps while
 * the wheel or the furniture window is open.
 */
using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Hud;
using Oralie.Game.Rooms;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Shops;

/// <summary>The fittings stay tappable on whatever variant was put back in their slot.</summary>
public sealed class FurnitureFittingTests : IDisposable
{
    /// <summary>
    /// Enough points and coins that the second variant of the tested slots is unlocked and
    /// affordable, so Restyle cannot stop at a lock or a short balance.
    /// </summary>
    private readonly FurnitureRoom _f = new(xp: 6000, coins: 100_000);

    public void Dispose() => _f.Dispose();

    /// <summary>Buys the slot's second variant and closes the window, which puts it back as the slot's choice.</summary>
    private void Restyle(string slot)
    {
        _f.OpenWindow();
        _f.Next(slot);
        _f.Buy();
        _f.CloseWindow();
        // Gives the closing one frame to settle before the slot is read.
        _f.Game.Step();
        Assert.Equal(FurnitureRoom.Variants(_f.Scene, slot)[1].itemName, _f.Shown(slot));
        // the tap area is the new drawing's
        var go = _f.Game.Get(slot);
        var sprite = go.GetComponentInChildren<SpriteRenderer>()!.Sprite!;
        var box = go.GetComponent<BoxCollider2D>()!;
        // The new drawing may differ in size, and a box kept from the old one would leave the tap
        // area wrong.
        Assert.Equal(new Vector2(sprite.LocalBounds.Width, sprite.LocalBounds.Height), box.Size);
    }

    /// <summary>
    /// Calls the handler directly, past any hit test, so the handler itself has to decide whether
    /// to react. It gets a null event, so PropTap must not rely on the event's data.
    /// </summary>
    private void TapFitting(string slot) => _f.Game.Get(slot).GetComponent<PropTap>()!.OnPointerClick(null!);

    [Theory]
    [InlineData(Constants.BATHROOM, "Object03", BathRoom.BrushingFull)]
    [InlineData(Constants.BATHROOM, "Object04", BathRoom.ShowerFull)]
    [InlineData(Constants.TOILETROOM, "Object02", ToiletDoor.FullMessage)]
    public void A_restyled_fitting_still_starts_its_activity(string room, string slot, string fullMessage)
    {
        // A full meter makes the activity answer with its own refusal, so the message proves that
        // the tap reached the right fitting without playing the activity through.
        _f.R.SetMeter(Constants.BATHROOM_ENERGY, 100f);
        _f.Load(room);
        Restyle(slot);
        TapFitting(slot);
        Assert.True(_f.R.MessageOpen);
        Assert.Equal(fullMessage, _f.R.Title);
    }

    [Fact]
    public void A_restyled_bed_still_puts_the_pet_to_sleep()
    {
        _f.Load(Constants.BEDROOM);
        Restyle("Object03");
        TapFitting("Object03");
        // Falling asleep takes more than the tap's own frame, so the game is stepped until the
        // room reports it.
        Assert.True(_f.Game.StepUntil(() => BedRoom.Live!.isSleep, 120));
    }

    [Theory]
    [InlineData(FittingTaps.Launcher, Constants.MINIGAMES)]
    [InlineData(FittingTaps.ColoringBook, "ColoringBookMainMenu")]
    public void A_restyled_living_room_fitting_still_opens_its_scene(string slot, string scene)
    {
        _f.Load(Constants.LIVINGROOM);
        Restyle(slot);
        _f.Tap(slot);
        Assert.True(_f.Game.StepUntil(() => _f.Game.Scenes.ActiveSceneName == scene, 600));
    }

    [Fact]
    public void The_restored_tv_does_nothing_while_the_wheel_or_the_window_is_open()
    {
        _f.Load(Constants.LIVINGROOM);
        Restyle(FittingTaps.Launcher);
        var living = LivingRoom.instance!;
        // Completing the reward video opens the wheel, which has to block the TV.
        living.OnRewardVideoCompleted();
        _f.Tap(FittingTaps.Launcher);
        TapFitting(FittingTaps.Launcher);
        // Hud.async stays null until a scene load is started, so null after both kinds of tap
        // means that the TV did nothing.
        Assert.Null(_f.Hud.async);

        living.OnButton_CloseWheelOfFortune();
        _f.Game.Step(30);
        // The wheel is closed by now, so the next refusal can only come from the furniture window.
        _f.OpenWindow();
        TapFitting(FittingTaps.Launcher);
        Assert.Null(_f.Hud.async);
        _f.CloseWindow();
        _f.Tap(FittingTaps.Launcher);
        // With both closed the same TV starts its load, which shows that the earlier nulls came
        // from the blocking and not from a dead fitting.
        Assert.NotNull(_f.Hud.async);
    }
}
