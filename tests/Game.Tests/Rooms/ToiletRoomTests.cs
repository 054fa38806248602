/*
 * Plays the toilet visit from the door drag to the pay and the way back. Load sets the bathroom
 * meter before the scene starts, and DragTo pulls the door with the finger still down, so a test
 * must release it for the door to decide between sliding shut and opening. Two flags follow a
 * visit: the door's own is set when it is let go past the entry line, the room's when the visit
 * itself starts. The meter is checked at the press and again once the door has opened.
 */
using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Content.Rooms.Props;
using Oralie.Game.Rooms;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Rooms;

/// <summary>The toilet: the door's lines, the visit and its pay, the refusals, the hint finger, the way back.</summary>
public sealed class ToiletRoomTests : IDisposable
{
    private readonly RoomGame _r = new();

    public void Dispose() => _r.Dispose();

    private ToiletDoor Door => ToiletDoor.instance!;
    private ToiletRoom Toilet => _r.Controller<ToiletRoom>();
    private InputState Input => InputState.Of(_r.Game.Runtime);
    /// <summary>
    /// The closed door rests at 0 and opens towards negative x.
    /// </summary>
    private float DoorX => Door.Transform.Position.X;

    /// <summary>
    /// Only x is chosen by the caller; the height follows the door.
    /// </summary>
    private Vector2 Screen(float worldX)
    {
        var s = Camera.Main!.WorldToScreenPoint(new Vector3(worldX, Door.Transform.Position.Y + 10f, 0f));
        return new Vector2(s.X, s.Y);
    }

    private void Load(float meter = 50f)
    {
        _r.SetMeter(Constants.BATHROOM_ENERGY, meter);
        _r.Load(Constants.TOILETROOM);
    }

    /// <summary>Presses the door and drags the finger to a world x, still holding.</summary>
    private void DragTo(float worldX)
    {
        // The press is at x = 0, where the closed door rests, so the door's x ends up equal to the
        // finger's. Eight equal moves follow, for -8 one unit at a time.
        _r.Game.Step(Input.Press(Screen(0f)));
        for (int i = 1; i <= 8; i++) _r.Game.Step(Input.MoveTo(Screen(worldX * i / 8f)));
    }

    [Fact]
    public void Let_go_just_before_the_entry_line_the_door_slides_shut()
    {
        Load();
        // The entry line lies between this -7.4, which lets the door shut, and the -7.6 of the
        // next test, which lets the pet in.
        DragTo(-7.4f);
        Assert.Equal(-7.4f, DoorX, 1);
        _r.Game.Step(Input.Release());
        _r.Game.StepSeconds(1f);
        // the last step of the slide may overshoot by less than a step
        Assert.InRange(DoorX, 0f, 0.4f);
        Assert.False(Door.isInToilet);
    }

    [Fact]
    public void Just_past_the_entry_line_the_pet_goes_in_and_the_visit_pays_whatever_the_meter()
    {
        // Just under the 95 at which the door refuses. A refill of 20 or more is capped at 100,
        // yet coins and XP are still paid.
        Load(94.9f);
        int xp = _r.Xp;
        DragTo(-7.6f);
        _r.Game.Step(Input.Release());
        Assert.True(Door.isInToilet);
        // The step limit makes a stuck door fail the test instead of looping for ever.
        Assert.True(_r.Game.StepUntil(() => DoorX <= -15.5f, 120));
        Assert.True(Toilet.isInToilet);

        Assert.True(_r.Game.StepUntil(() => !Toilet.isInToilet, 2000));
        Assert.Equal(100f, _r.Meter(Constants.BATHROOM_ENERGY));
        Assert.InRange(_r.Coins, 3, 4);
        Assert.InRange(_r.Xp - xp, 10, 14);
        // the counter shows the paid coins, not the balance before
        Assert.Equal(_r.Coins.ToString(), Oralie.Game.State.Wallet.Live!.coinText!.Content);
        Assert.Equal(0f, DoorX, 2);
        Assert.False(Door.isInToilet);
    }

    [Fact]
    public void The_door_slides_aside_while_the_furniture_window_is_up_and_shuts_again_without_a_visit()
    {
        Load();
        float shut = DoorX;
        int xp = _r.Xp;
        Toilet.OnButton_FurnitureButton();
        Assert.True(_r.Hud.isFurnitureUpgradeWindowOpen);
        _r.Game.StepSeconds(1f);
        Assert.Equal(Door.openLine, DoorX, 2);
        Toilet.OnButton_FurnitureButton();
        Assert.False(_r.Hud.isFurnitureUpgradeWindowOpen);
        _r.Game.StepSeconds(1f);
        Assert.Equal(shut, DoorX, 2);
        // The door has been at its open position without a drag; these extra seconds give a visit
        // started by mistake time to show up in the flags or the XP.
        _r.Game.StepSeconds(3f);
        Assert.False(Door.isInToilet);
        Assert.False(Toilet.isInToilet);
        Assert.Equal(xp, _r.Xp);
    }

    [Fact]
    public void A_visit_refills_twenty_to_twenty_nine()
    {
        Load(40f);
        DragTo(-9f);
        _r.Game.Step(Input.Release());
        // The start of the visit has to be waited for first, because the condition for its end
        // already holds before the pet goes in.
        Assert.True(_r.Game.StepUntil(() => Toilet.isInToilet, 200));
        Assert.True(_r.Game.StepUntil(() => !Toilet.isInToilet, 2000));
        // The meter starts at 40, so a refill of 20 to 29 gives 60 to 69.
        Assert.InRange(_r.Meter(Constants.BATHROOM_ENERGY), 60f, 69f);
    }

    [Fact]
    public void A_full_meter_refuses_the_door_once_per_press_and_the_door_stays()
    {
        Load(95f);
        DragTo(-3f);
        Assert.Equal(ToiletDoor.FullMessage, _r.Title);
        Assert.Equal(0f, DoorX, 3);
        _r.Hud.OnButton_PurchaseItemOK();
        _r.Game.Step(30);
        Assert.False(_r.MessageOpen);
        // The finger has been down since DragTo. Moving it on from -4 to -7 after the message was
        // closed must not open the message again.
        for (int i = 1; i <= 4; i++) _r.Game.Step(Input.MoveTo(Screen(-3f - i)));
        Assert.False(_r.MessageOpen);
        _r.Game.Step(Input.Release());
    }

    [Fact]
    public void A_visit_refused_after_the_door_opened_lets_the_door_go()
    {
        Load(50f);
        DragTo(-8f);
        _r.Game.Step(Input.Release());
        // The meter rises only after the door was let go, so the check at the press has passed and
        // the one after the opening has to refuse. The door must then return to 0 with both flags
        // cleared.
        _r.SetMeter(Constants.BATHROOM_ENERGY, 96f);
        _r.Game.StepSeconds(1f);
        Assert.Equal(ToiletDoor.FullMessage, _r.Title);
        Assert.False(Door.isInToilet);
        Assert.False(Toilet.isInToilet);
        Assert.Equal(0f, DoorX, 2);
    }

    [Fact]
    public void The_seat_slides_the_door_open_and_the_pet_goes_in()
    {
        Load();
        Door.OnButton_ToiletSeat();
        Assert.True(_r.Game.StepUntil(() => Toilet.isInToilet, 300));
        Assert.True(Door.isInToilet);
    }

    /// <summary>
    /// The rows give the stored count, whether the finger shows, and the count afterwards. Loading
    /// adds one up to 3: from 2 the finger still shows and 3 is stored, from 3 it does not.
    /// </summary>
    [Theory]
    [InlineData(0, true, 1)]
    [InlineData(2, true, 3)]
    [InlineData(3, false, 3)]
    public void The_hint_finger_shows_five_seconds_on_the_first_three_visits(int before, bool shown, int after)
    {
        _r.Prefs.SetInt(ToiletRoom.DestroyedFinger, before);
        Load();
        Assert.Equal(after, _r.Prefs.GetInt(ToiletRoom.DestroyedFinger));
        // The finger's five seconds are checked from both sides, at about 4.5 s and 5.5 s after
        // loading.
        _r.Game.StepSeconds(4.5f);
        Assert.Equal(shown, _r.Game.Find("FingerPointer") != null);
        _r.Game.StepSeconds(1f);
        Assert.Null(_r.Game.Find("FingerPointer"));
    }

    [Fact]
    public void The_back_button_returns_to_the_bathroom_which_opens_with_its_circle()
    {
        Load();
        _r.Click("ButtonBathroom");
        Assert.Equal(1, _r.Prefs.GetInt(Constants.STARTWITHTRANSITION));
        Assert.True(_r.Game.StepUntil(() => _r.Game.Scenes.ActiveSceneName == Constants.BATHROOM, 600));
        // StepUntil stops as soon as the scene name changes; three more steps let the bathroom
        // start and its circle enter the opening state.
        _r.Game.Step(3);
        var circle = _r.Controller<BathRoom>().bathroomTransitionCircle!;
        Assert.Equal(PropMachines.CircleOpening, circle.GetCurrentStateInfo(0).Name);
    }
}
