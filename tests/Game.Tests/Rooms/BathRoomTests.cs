/*
 * Drives the bathroom through `RoomGame`: a test sets saved values, loads the scene, calls the
 * room's button handlers and steps frames, then reads the transition circle, the message box and
 * the active scene. Each test has its own instance and so its own `RoomGame`, disposed at the end.
 * Saved flags must be set before the load, because the room acts on them as it opens. The
 * STARTWITHTRANSITION flag ties the scenes together: one room leaves it at 1, and the next opens
 * its circle and puts it back to 0.
 */
using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Content.Rooms.Props;
using Oralie.Game.Rooms;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Rooms;

/// <summary>The bathroom's three buttons in their order of tests, the handovers, the shower's start and end, the circle on entry.</summary>
public sealed class BathRoomTests : IDisposable
{
    private readonly RoomGame _r = new();

    public void Dispose() => _r.Dispose();

    private BathRoom Bath => _r.Controller<BathRoom>();
    /// <summary>
    /// Both lookups run again on each read, so they can stand here before a scene is loaded; the
    /// name is that of the state on the circle's first layer.
    /// </summary>
    private string CircleState => Bath.bathroomTransitionCircle!.GetCurrentStateInfo(0).Name;

    /// <summary>
    /// Calls the handler itself, so neither hit tests nor the button's visibility play a part. A
    /// name other than Toilet or Sink counts as the shower, so another button needs its own case.
    /// </summary>
    private void Tap(string button)
    {
        switch (button)
        {
            case "Toilet": Bath.OnButton_Toilet(); break;
            case "Sink": Bath.OnButton_Brushing(); break;
            default: Bath.OnButton_Shower(); break;
        }
    }

    /// <summary>Button, asleep, meter, in the shower already; the box it shows (null: none) and whether a handover or shower starts.</summary>
    public static TheoryData<string, bool, float, bool, string?, bool> Guards() => new()
    {
        { "Shower", false, 95f, false, null, true },
        { "Toilet", false, 95f, false, BathRoom.ToiletFull, false },
        { "Sink", false, 95f, false, BathRoom.BrushingFull, false },
        { "Shower", false, 95.1f, false, BathRoom.ShowerFull, false },
        { "Toilet", false, 94.9f, false, null, true },
        { "Sink", false, 94.9f, false, null, true },
        { "Shower", true, 10f, false, "Wake me up", false },
        { "Toilet", true, 100f, false, "Wake me up", false },
        { "Sink", true, 100f, false, "Wake me up", false },
        { "Sink", false, 50f, true, null, false },
        { "Sink", false, 96f, true, BathRoom.BrushingFull, false },
        { "Toilet", false, 50f, true, null, false },
        { "Shower", false, 50f, true, null, false },
    };

    /// <summary>
    /// The rows pin the limits and the order. At 95 the shower still starts but the toilet and the
    /// sink are full: the shower refuses only above 95, the others from 95 on. Sleep comes before
    /// the meter, as the toilet at 100 asleep answers "Wake me up". For the sink the meter comes
    /// before the shower: in the shower it says full at 96 and stays silent at 50.
    /// </summary>
    [Theory]
    [MemberData(nameof(Guards))]
    public void A_tap_is_tested_for_sleep_then_the_meter_in_each_buttons_order(string button, bool asleep, float meter, bool inShower, string? message, bool starts)
    {
        if (asleep) _r.Prefs.SetInt(Constants.IS_SLEEPING, 1);
        _r.SetMeter(Constants.BATHROOM_ENERGY, meter);
        // Empty scenes stand under both target names, so a handover that starts has somewhere to
        // go without building a real room.
        _r.Game.Register(Constants.TOILETROOM, _ => { });
        _r.Game.Register(Constants.BRUSHING_ROOM, _ => { });
        _r.Load(Constants.BATHROOM);
        // Set by hand after the load, which gives the handlers their "already showering" case
        // without running the shower's start.
        Bath.isInShower = inShower;

        Tap(button);
        _r.Game.Step(2);
        // The shower's start closes the circle just as a handover does, so one check serves all
        // three buttons.
        Assert.Equal(starts, CircleState == PropMachines.CircleClosing);
        if (message != null) Assert.Equal(message, _r.Title);
        else Assert.False(_r.MessageOpen);
    }

    [Fact]
    public void The_toilet_hands_over_through_the_circle_and_the_toilet_opens_with_it()
    {
        _r.Load(Constants.BATHROOM);
        Tap("Toilet");
        // The flag is up straight after the tap, before a frame is stepped, so it is there when
        // the next scene loads. The toilet then uses it up, which is why it reads 0 a few frames
        // later.
        Assert.Equal(1, _r.Prefs.GetInt(Constants.STARTWITHTRANSITION));
        Assert.True(_r.Game.StepUntil(() => _r.Game.Scenes.ActiveSceneName == Constants.TOILETROOM, 600));
        _r.Game.Step(3);
        Assert.Equal(0, _r.Prefs.GetInt(Constants.STARTWITHTRANSITION));
        var circle = _r.Controller<ToiletRoom>().bathroomTransitionCircle!;
        Assert.Equal(PropMachines.CircleOpening, circle.GetCurrentStateInfo(0).Name);
    }

    [Fact]
    public void A_second_tap_after_a_handover_began_is_ignored()
    {
        _r.Game.Register(Constants.BRUSHING_ROOM, _ => { });
        _r.Load(Constants.BATHROOM);
        Tap("Sink");
        _r.Game.StepSeconds(0.1f);
        Tap("Toilet");
        // The toilet's handler raises this flag at once when it is accepted, so 0 shows that the
        // second tap was dropped. The sink's handover raises no flag here, and it still ends in
        // the brushing room.
        Assert.Equal(0, _r.Prefs.GetInt(Constants.STARTWITHTRANSITION));
        Assert.Equal(PropMachines.CircleClosing, CircleState);
        Assert.True(_r.Game.StepUntil(() => _r.Game.Scenes.ActiveSceneName == Constants.BRUSHING_ROOM, 600));
    }

    [Theory]
    [InlineData(1, PropMachines.CircleOpening)]
    [InlineData(0, PropMachines.CircleClear)]
    public void Entering_with_the_transition_flag_opens_the_circle_once_and_clears_the_flag(int flag, string state)
    {
        // With 1 the circle plays its opening, with 0 it is clear from the start. In both cases
        // the flag ends at 0 and the circle is clear a second later.
        _r.Prefs.SetInt(Constants.STARTWITHTRANSITION, flag);
        _r.Load(Constants.BATHROOM);
        Assert.Equal(state, CircleState);
        Assert.Equal(0, _r.Prefs.GetInt(Constants.STARTWITHTRANSITION));
        _r.Game.StepSeconds(1f);
        Assert.Equal(PropMachines.CircleClear, CircleState);
    }

    [Fact]
    public void The_shower_lowers_the_pet_into_the_layout_and_the_close_puts_everything_back()
    {
        _r.Load(Constants.BATHROOM);
        // Read before the tap, since the drop is measured from here and the close must bring the
        // pet back to exactly this place.
        var home = _r.Pet.Transform.LocalPosition;
        Tap("Shower");
        _r.Game.StepSeconds(0.1f);
        // Comes 0.1 s into the start. If it were accepted, the pet could be lowered twice, and the
        // single `ShowerDrop` checked below would no longer fit.
        Tap("Shower"); // during the start: ignored
        _r.Game.StepSeconds(0.5f);

        Assert.True(Bath.isInShower);
        Assert.Equal(Constants.BATHING, _r.PetState);
        Assert.Equal(home - BathRoom.ShowerDrop, _r.Pet.Transform.LocalPosition);
        Assert.True(Bath.btnCloseShower!.ActiveSelf);
        Assert.True(Bath.sponge!.ActiveSelf);
        Assert.False(Bath.wallParent!.ActiveSelf);
        Assert.True(Bath.imageCorner!.GameObject.ActiveSelf);
        Assert.Equal(BathRoom.BathtubInShower, Bath.bathtubObject!.Transform.LocalPosition);
        Assert.All(Bath.bathroomFurniture, f => Assert.False(f!.ActiveSelf));

        _r.Click("BtnCloseShower");
        _r.Game.StepSeconds(0.6f);
        Assert.False(Bath.isInShower);
        Assert.Equal(home, _r.Pet.Transform.LocalPosition);
        Assert.Equal(Constants.IDLE, _r.PetState);
        Assert.False(Bath.btnCloseShower.ActiveSelf);
        Assert.True(Bath.wallParent.ActiveSelf);
        Assert.Equal(Vector3.Zero, Bath.bathtubObject.Transform.LocalPosition);
        Assert.All(Bath.bathroomFurniture, f => Assert.True(f!.ActiveSelf));
    }

    [Fact]
    public void The_pet_reads_the_bathrooms_flags_and_the_hud_knows_the_shower()
    {
        _r.Load(Constants.BATHROOM);
        // Changed after the load on purpose: the pet's side and the HUD's delegate must both read
        // the room's current value, not one taken when the scene opened.
        Bath.isInShower = true;
        Assert.True(Oralie.Game.Pet.PetBathroom.IsInShower);
        Assert.True(_r.Hud.isInShower!());
    }
}
