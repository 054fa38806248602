/*
 * Drives the gym, playground and stage rooms through RoomGame, by button clicks and stepped time.
 * A run goes from the tap through the refusal checks to the pet's animation, and coins, experience
 * and the meter refill come only when it ends. Another tap or the furniture button ends it early
 * without coins. Many tests therefore let the time run out after a stop, to show that nothing is
 * still waiting to pay. Saved values such as purchases, meters and sleep are set before the room
 * is loaded, unless a test changes them midway on purpose.
 */
using System.Numerics;
using Oralie.Game.Rooms;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Rooms;

/// <summary>The gym, playground and stage activities: the refusals in order, the pay, the stops.</summary>
public sealed class ActivityRoomTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each one starts from its own
    /// game, and Dispose ends it.
    /// </summary>
    private readonly RoomGame _r = new();

    public void Dispose() => _r.Dispose();

    private const string Gym = Constants.GYMROOM, Playground = Constants.PLAYGROUNDROOM, Stage = Constants.STAGEROOM;

    /// <summary>Every activity: its room, button, item bought first, meter, pet state, XP and refill ranges, whether the music stops.</summary>
    public static TheoryData<string, string, string?, string, string, int, int, int, int, bool> Activities() => new()
    {
        { Gym, "ButtonSixPack", null, Constants.GYMROOM_ENERGY, "Abs", 10, 14, 25, 29, true },
        { Gym, "WeightsButton", "Weights", Constants.GYMROOM_ENERGY, "Weights", 10, 14, 25, 29, true },
        { Gym, "ButtonSpin", null, Constants.GYMROOM_ENERGY, "Spin", 10, 14, 25, 29, true },
        { Playground, "ButtonCombHair", null, Constants.PLAYGROUNDROOM_ENERGY, "CombHair", 5, 7, 15, 19, true },
        { Playground, "ScaryOctopusButton", "ScaryOctopus", Constants.PLAYGROUNDROOM_ENERGY, "ScaryOctopus", 5, 7, 15, 19, true },
        { Playground, "ButtonDolphin", null, Constants.PLAYGROUNDROOM_ENERGY, "Dolphin", 5, 7, 15, 19, false },
        { Stage, "InstrumentButton", "Harp", Constants.STAGEROOM_ENERGY, "Harp", 10, 14, 25, 29, true },
        { Stage, "ButtonDance", null, Constants.STAGEROOM_ENERGY, "Dance", 10, 14, 25, 29, true },
    };

    [Theory]
    [MemberData(nameof(Activities))]
    public void An_activity_animates_the_pet_then_pays_five_coins_experience_and_a_refill(
        string room, string button, string? item, string meter, string state, int xpMin, int xpMax, int refillMin, int refillMax, bool musicStops)
    {
        // Bought before the room loads. Without the item the tap would open the purchase question
        // instead of starting the activity.
        if (item != null) _r.Buy(item);
        _r.Load(room);
        Assert.True(_r.MusicPlaying);
        // Experience is compared as a gain, so the test does not depend on the amount the game
        // starts with.
        int xp = _r.Xp;

        _r.Click(button);
        // Gives the pet time to enter its new state, yet stays short of the end, so the coins are
        // still at zero.
        _r.Game.StepSeconds(0.6f);
        Assert.Equal(state, _r.PetState);
        Assert.Equal(!musicStops, _r.MusicPlaying);
        Assert.Equal(0, _r.Coins);

        _r.RunOut();
        Assert.Equal(5, _r.Coins);
        Assert.InRange(_r.Xp - xp, xpMin, xpMax);
        // The refill is added to a starting meter of 50, so a gym activity with a range of 25 to
        // 29 ends between 75 and 79.
        Assert.InRange(_r.Meter(meter), 50f + refillMin, 50f + refillMax);
        Assert.Equal(Constants.IDLE, _r.PetState);
        Assert.True(_r.MusicPlaying);
        Assert.False(_r.MessageOpen);
    }

    /// <summary>The tests of a tap in their order: not bought, asleep, meter full (95.0 included), then the activity.</summary>
    public static TheoryData<string, string, bool, bool, float, string?> Refusals() => new()
    {
        { "WeightsButton", "Weights", false, true, 100f, "Do you want to buy Weights for 500" },
        { "WeightsButton", "Weights", true, true, 100f, "Wake me up" },
        { "ButtonSixPack", null!, false, true, 100f, "Wake me up" },
        { "ButtonSixPack", null!, false, false, 95.0f, "Can't workout anymore" },
        { "ButtonSpin", null!, false, false, 94.9f, null },
    };

    /// <summary>
    /// Each row leaves the later reasons for refusal in force, so the message shows which check
    /// came first. In the first row the weights are not bought, the pet sleeps and the meter is at
    /// 100, and the purchase question wins. Once they are bought, the same tap asks to wake the
    /// pet.
    /// </summary>
    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_gym_tap_is_refused_in_order_of_purchase_sleep_and_meter(string button, string? item, bool bought, bool asleep, float meter, string? message)
    {
        if (bought && item != null) _r.Buy(item);
        if (asleep) _r.Prefs.SetInt(Constants.IS_SLEEPING, 1);
        _r.SetMeter(Constants.GYMROOM_ENERGY, meter);
        _r.Load(Gym);

        _r.Click(button);
        _r.Game.StepSeconds(0.6f);

        // No message means that the tap got through: 94.9 lies just under the limit of 95 and the
        // spin starts.
        if (message == null)
        {
            Assert.False(_r.MessageOpen);
            Assert.Equal("Spin", _r.PetState);
        }
        else
        {
            Assert.True(_r.MessageOpen);
            Assert.Equal(message, _r.Title);
            Assert.Equal(Constants.IDLE, _r.PetState);
        }
    }

    [Theory]
    [InlineData(Playground, "ButtonCombHair", Constants.PLAYGROUNDROOM_ENERGY, "Can't play anymore")]
    [InlineData(Stage, "InstrumentButton", Constants.STAGEROOM_ENERGY, "Can't play Harp anymore")]
    [InlineData(Stage, "ButtonDance", Constants.STAGEROOM_ENERGY, "Can't dance anymore")]
    public void Each_room_says_its_own_message_when_its_meter_is_full(string room, string button, string meter, string message)
    {
        // Only the instrument button needs the harp; buying it makes no difference to the other
        // rows. Without it that row would meet the purchase question before the meter check.
        _r.Buy(Constants.HARP);
        _r.SetMeter(meter, 95f);
        _r.Load(room);
        _r.Click(button);
        Assert.Equal(message, _r.Title);
    }

    /// <summary>
    /// The meter is checked at the tap and again at the end. It starts at 94, which is allowed, and
    /// rises to 96 during the run, so coins and experience are withheld. The refill of at least 25
    /// is still added and is cut at 100.
    /// </summary>
    [Fact]
    public void A_meter_that_fills_during_the_activity_still_gets_the_refill_but_no_pay()
    {
        _r.SetMeter(Constants.GYMROOM_ENERGY, 94f);
        _r.Load(Gym);
        int xp = _r.Xp;
        _r.Click("ButtonSixPack");
        _r.Game.StepSeconds(0.6f);
        RoomActivities.AddEnergy(Constants.GYMROOM_ENERGY, null, 2f);

        _r.RunOut();
        Assert.Equal(0, _r.Coins);
        Assert.Equal(xp, _r.Xp);
        Assert.Equal(100f, _r.Meter(Constants.GYMROOM_ENERGY));
    }

    [Theory]
    [InlineData(Gym, "ButtonSixPack", Constants.GYMROOM_ENERGY)]
    [InlineData(Playground, "ButtonCombHair", Constants.PLAYGROUNDROOM_ENERGY)]
    [InlineData(Stage, "ButtonDance", Constants.STAGEROOM_ENERGY)]
    public void A_tap_while_the_activity_runs_stops_it_unpaid_and_brings_the_music_back(string room, string button, string meter)
    {
        _r.Load(room);
        _r.Click(button);
        _r.Game.StepSeconds(0.8f);
        Assert.NotEqual(Constants.IDLE, _r.PetState);

        _r.Click(button);
        _r.Game.StepSeconds(1f);
        Assert.Equal(Constants.IDLE, _r.PetState);
        Assert.False(_r.Pet.audioSource.IsPlaying);
        Assert.True(_r.MusicPlaying);

        // Running the time out after the stop shows that the stopped run does not pay or refill
        // later: the meter is still at its starting 50.
        _r.RunOut();
        Assert.Equal(0, _r.Coins);
        Assert.Equal(50f, _r.Meter(meter));
    }

    /// <summary>The pet still reads "Idle" for a frame after its trigger; a second tap then must stop, not start a second paid run.</summary>
    [Theory]
    [InlineData(Gym, "ButtonSixPack")]
    [InlineData(Gym, "ButtonSpin")]
    [InlineData(Stage, "ButtonDance")]
    public void Two_taps_a_frame_apart_stop_rather_than_pay_twice(string room, string button)
    {
        _r.Load(room);
        _r.Click(button);
        // Exactly one frame passes between the taps, so the room cannot go by the pet's state
        // alone to know that an activity is running.
        _r.Game.Step();
        _r.Click(button);

        _r.RunOut();
        Assert.Equal(0, _r.Coins);
        Assert.Equal(Constants.IDLE, _r.PetState);
        Assert.True(_r.MusicPlaying);
    }

    /// <summary>
    /// The second tap starts the stop sequence, which blocks clicks for a short while, and the
    /// third starts that wait afresh. About 0.25 s after the second tap clicks are still blocked,
    /// but 0.25 s after the third they are back, so an older sequence must not release them early.
    /// </summary>
    [Fact]
    public void A_playground_tap_during_the_stop_sequence_stops_again_and_clicks_come_back_after_it()
    {
        _r.Load(Playground);
        var playground = _r.Controller<PlaygroundRoom>();
        _r.Click("ButtonCombHair");
        _r.Game.StepSeconds(0.5f);
        _r.Click("ButtonCombHair");
        _r.Game.StepSeconds(0.1f);
        Assert.False(playground.canClick);

        _r.Click("ButtonCombHair");
        _r.Game.StepSeconds(0.15f);
        Assert.False(playground.canClick);
        _r.Game.StepSeconds(0.1f);
        Assert.True(playground.canClick);
        Assert.Equal(0, _r.Coins);
    }

    /// <summary>
    /// The animator flag and the scare object have to change together, both when the show runs and
    /// when a tap cuts it short.
    /// </summary>
    [Fact]
    public void The_octopus_scares_during_its_show_and_goes_back_when_stopped()
    {
        _r.Buy(Constants.SCARY_OCTOPUS);
        _r.Load(Playground);
        var octopus = _r.Controller<PlaygroundRoom>().animScaryOctopus!;
        var scare = _r.Game.Get("OctopusScare");

        _r.Click("ScaryOctopusButton");
        _r.Game.StepSeconds(0.5f);
        Assert.True(octopus.GetBool("Scare"));
        Assert.True(scare.ActiveSelf);

        _r.Click("ScaryOctopusButton");
        _r.Game.StepSeconds(0.5f);
        Assert.False(octopus.GetBool("Scare"));
        Assert.False(scare.ActiveSelf);
    }

    [Fact]
    public void The_harp_moves_the_pet_to_its_spot_and_back_also_when_stopped()
    {
        _r.Buy(Constants.HARP);
        _r.Load(Stage);
        // The position is noted before the tap, since the pet has to come back to just this place
        // and not to a fixed one.
        var before = _r.Pet.Transform.LocalPosition;

        _r.Click("InstrumentButton");
        _r.Game.StepSeconds(0.5f);
        Assert.Equal(StageRoom.HarpSpot, _r.Pet.Transform.LocalPosition);

        _r.Click("InstrumentButton");
        _r.Game.StepSeconds(1f);
        Assert.Equal(before, _r.Pet.Transform.LocalPosition);
        // The stop has to undo the move by itself; the time is run out only afterwards, to show
        // that no coins follow.
        _r.RunOut();
        Assert.Equal(0, _r.Coins);
    }

    [Fact]
    public void A_baby_on_screen_follows_the_adult_to_the_harp_spot_and_back()
    {
        // Needs a game of its own, because the experience that puts a baby on screen is given when
        // the game is built.
        using var young = new RoomGame(xp: 100);
        young.Buy(Constants.HARP);
        young.Load(Stage);
        var baby = Oralie.Game.Pet.CharacterBaby.Live!.Transform;
        var before = baby.LocalPosition;

        young.Click("InstrumentButton");
        young.Game.StepSeconds(0.5f);
        Assert.Equal(StageRoom.HarpSpot, baby.LocalPosition);
        // Here the activity runs to its end, so the way back is checked for a paid run as well,
        // with its five coins.
        young.RunOut();
        Assert.Equal(before, baby.LocalPosition);
        Assert.Equal(5, young.Coins);
    }

    [Theory]
    [InlineData(Gym, "ButtonSixPack", "GymRoom")]
    [InlineData(Stage, "ButtonDance", "StageRoom")]
    public void Opening_the_furniture_window_stops_the_activity_and_hides_the_buttons_until_it_closes(string room, string button, string controller)
    {
        _r.Load(room);
        _r.Click(button);
        _r.Game.StepSeconds(0.6f);
        // The gym is opened through the HUD's furniture button, while the stage has a button of
        // its own.
        var furniture = room == Gym ? _r.Hud.furnitureButton! : _r.Game.Get("StageFurnitureButton");

        furniture.GetComponent<Oralie.Engine.Button>()!.Click();
        Assert.True(_r.Hud.isFurnitureUpgradeWindowOpen);
        Assert.False(_r.Game.Get(button).ActiveSelf);
        _r.RunOut();
        Assert.Equal(0, _r.Coins);

        // The window's own close goes through the HUD; the room shows its buttons again by itself.
        _r.Hud.OnButton_FurnitureUpgrade();
        // One frame is needed, because the room notices in its own step that the window has
        // closed.
        _r.Game.Step();
        Assert.False(_r.Hud.isFurnitureUpgradeWindowOpen);
        Assert.True(_r.Game.Get(button).ActiveInHierarchy);
        Assert.NotNull(_r.Game.Find(controller));
    }

    /// <summary>In the frame of the tap the pet still reads "Idle"; the furniture button must stop the activity all the same.</summary>
    [Theory]
    [InlineData(Gym, "ButtonSixPack")]
    [InlineData(Stage, "ButtonDance")]
    public void The_furniture_button_stops_an_activity_that_has_only_just_begun(string room, string button)
    {
        _r.Load(room);
        _r.Click(button);
        // Confirms that the pet still reads idle at this point, which is the case under test. The
        // handler is then called directly, with no frame stepped in between.
        Assert.Equal(Constants.IDLE, _r.PetState);
        if (room == Gym) _r.Controller<GymRoom>().OnButton_FurnitureButton();
        else _r.Controller<StageRoom>().OnButton_FurnitureButton();

        _r.RunOut();
        Assert.Equal(0, _r.Coins);
    }

    [Fact]
    public void The_stage_wardrobe_waits_for_a_grown_up_pet_and_a_wardrobe_to_open()
    {
        using var baby = new RoomGame(xp: 100);
        baby.Load(Stage);
        baby.Click("ButtonWardrobe");
        // For a baby the tap does nothing at all: no message appears and the stage stays the
        // active scene.
        Assert.False(baby.MessageOpen);
        Assert.Equal(Stage, baby.Game.Scenes.ActiveSceneName);
    }

    [Fact]
    public void A_sleeping_grown_up_is_asked_to_wake_and_an_awake_one_goes_to_the_wardrobe()
    {
        _r.Prefs.SetInt(Constants.IS_SLEEPING, 1);
        _r.Load(Stage);
        _r.Click("ButtonWardrobe");
        Assert.Equal("Wake me up", _r.Title);
        // A refused tap must not save the scene to return to; that key is written only when the
        // pet really goes to the wardrobe.
        Assert.False(_r.Prefs.HasKey(Constants.PREVIOUS_LOADED_SCENE));

        // The flag is changed without loading the room again, so the button has to read the saved
        // value at each tap.
        _r.Prefs.SetInt(Constants.IS_SLEEPING, 0);
        _r.Click("ButtonWardrobe");
        // The scene change is given two frames to take effect before the active scene is read.
        _r.Game.Step(2);
        Assert.Equal(Constants.WARDROBE, _r.Game.Scenes.ActiveSceneName);
        Assert.Equal(Stage, _r.Prefs.GetString(Constants.PREVIOUS_LOADED_SCENE));
    }
}
