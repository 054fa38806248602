/*
 * Puts the pet to bed and wakes it in the loaded bedroom, checking the saved sleep flag, the pet's
 * animation state, the darkness, the timer panel and the meter together. The meter, and the sleep
 * flag where a test needs it, are written before the load, because the room picks its starting
 * state from them. One tap on the bed sends the pet to sleep and the next wakes it. While it
 * sleeps, a loop adds one point to the meter every three real seconds, so the tests step past
 * multiples of three to count its payments.
 */
using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Rooms;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Rooms;

/// <summary>The bedroom: going to bed and waking, the timer panel, the loop's pay, coming back asleep, the video's reward.</summary>
public sealed class BedRoomTests : IDisposable
{
    private readonly RoomGame _r = new();

    public void Dispose() => _r.Dispose();

    private BedRoom Bed => _r.Controller<BedRoom>();
    private bool Asleep => _r.Prefs.GetInt(Constants.IS_SLEEPING) == 1;
    private float PanelScale => Bed.panelSkipSleep!.Transform.LocalScale.X;

    /// <summary>
    /// The state check is a precondition: a test that starts here must begin with the pet awake, or
    /// its first tap on the bed would wake it instead.
    /// </summary>
    private void LoadAwake(float meter)
    {
        _r.SetMeter(Constants.BEDROOM_ENERGY, meter);
        _r.Load(Constants.BEDROOM);
        Assert.Equal(Constants.SLEEPING_IDLE, _r.PetState);
    }

    /// <summary>The tap on the bed, once the pet's machine has settled into the state it ends in.</summary>
    private void TapBed(int frames = 40)
    {
        // The click handler is called directly with no event data, so the tap needs no screen
        // position and cannot miss the bed.
        _r.Game.Get(Oralie.Game.Scenes.BedRoomScene.Bed).GetComponent<PropTap>()!.OnPointerClick(null!);
        _r.Game.Step(frames);
    }

    public static TheoryData<float, int, string?> TimesTillFull() => new()
    {
        { 99f, 3, null },
        { 98.9f, 3, null },
        { 98f, 6, "00:06" },
        { 0f, 300, "05:00" },
    };

    /// <summary>
    /// A missing point takes three seconds: from 98 two points give 6, shown as 00:06, and from 0 a
    /// hundred give 300, shown as 05:00. At 98.9 the 1.1 missing points still count as 3 whole
    /// seconds, so the panel stays at scale 0.
    /// </summary>
    [Theory]
    [MemberData(nameof(TimesTillFull))]
    public void Going_to_bed_darkens_the_room_and_shows_the_time_till_full_unless_it_is_three_seconds_or_less(float meter, int seconds, string? timer)
    {
        LoadAwake(meter);
        Assert.Equal(seconds, BedRoom.TimeTillFull());
        TapBed();

        Assert.True(Asleep);
        Assert.Equal(Constants.SLEEP, _r.PetState);
        Assert.Equal(BedRoom.DarkAlpha, Bed.dark!.RendererAlpha, 2);
        Assert.True(Bed.ZZZParticles!.IsPlaying);
        Assert.True(Bed.particlesGramophoneNotes!.ActiveSelf);
        if (timer == null) Assert.Equal(0f, PanelScale);
        else
        {
            Assert.Equal(1f, PanelScale, 2);
            Assert.Equal(timer, Bed.textSleepTimer!.Content);
        }
    }

    /// <summary>
    /// From 97 the payments at 3, 6, 9 and 12 s fill the meter with the third and stop it at 100,
    /// while experience comes with two of the four. Six more seconds bring two payments and one
    /// more experience, though the meter is already full.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void The_loop_pays_a_point_every_three_real_seconds_and_experience_on_every_other_even_when_full(float timeScale)
    {
        LoadAwake(97f);
        TapBed();
        int xp = _r.Xp;
        Time.TimeScale = timeScale; // the loop waits real seconds: a frozen game still sleeps
        _r.Game.StepSeconds(12.2f);
        Assert.Equal(100f, _r.Meter(Constants.BEDROOM_ENERGY));
        Assert.Equal(xp + 2, _r.Xp);
        _r.Game.StepSeconds(6f);
        Assert.Equal(xp + 3, _r.Xp);
        // The scale is reached through a static property, so it goes back to 1 for whatever uses
        // it next.
        Time.TimeScale = 1f;
    }

    [Fact]
    public void Waking_lights_the_room_stops_the_loop_and_hides_the_panel()
    {
        LoadAwake(50f);
        TapBed();
        TapBed();

        Assert.False(Asleep);
        Assert.Equal(Constants.SLEEPING_IDLE, _r.PetState);
        Assert.Equal(0f, Bed.dark!.RendererAlpha, 2);
        Assert.Equal(0f, PanelScale, 2);
        float meter = _r.Meter(Constants.BEDROOM_ENERGY);
        // Seven seconds would hold two payments if the loop were still running, so an unchanged
        // meter shows it has stopped.
        _r.Game.StepSeconds(7f);
        Assert.Equal(meter, _r.Meter(Constants.BEDROOM_ENERGY));
    }

    [Fact]
    public void A_sleeping_pet_is_back_asleep_at_once_in_a_dark_room_without_the_light_switch()
    {
        // Nobody taps the bed here: the flag alone must bring back the sleep, the dark and the
        // loop. The silent audio source tells this path from a tap, which plays the switch, and
        // the point gained after three seconds shows that the loop started with the load.
        _r.Prefs.SetInt(Constants.IS_SLEEPING, 1);
        _r.SetMeter(Constants.BEDROOM_ENERGY, 40f);
        _r.Load(Constants.BEDROOM);
        _r.Game.Step(20);

        Assert.True(Bed.isSleep);
        Assert.Equal(Constants.SLEEP, _r.PetState);
        Assert.Equal(BedRoom.DarkAlpha, Bed.dark!.RendererAlpha, 2);
        Assert.False(Bed.GetComponent<AudioSource>()!.IsPlaying);
        _r.Game.StepSeconds(3.2f);
        Assert.Equal(41f, _r.Meter(Constants.BEDROOM_ENERGY), 2);
    }

    [Fact]
    public void The_light_switch_clicks_on_a_toggle()
    {
        LoadAwake(50f);
        // Only one frame is stepped, so the sound is checked as it starts and not after it may
        // have run out.
        TapBed(frames: 1);
        Assert.True(Bed.GetComponent<AudioSource>()!.IsPlaying);
    }

    [Fact]
    public void The_videos_reward_wakes_only_a_sleeping_pet_even_behind_the_furniture_window()
    {
        LoadAwake(50f);
        // The pet is awake, so this call must change nothing; a plain toggle would send it to bed.
        Bed.WakeUp();
        _r.Game.Step(20);
        Assert.False(Asleep);
        Assert.Equal(Constants.SLEEPING_IDLE, _r.PetState);

        TapBed();
        // The open window blocks the bed's own button, as the next test shows, but a reward must
        // still wake the pet.
        _r.Hud.isFurnitureUpgradeWindowOpen = true;
        Bed.WakeUp();
        _r.Game.Step(20);
        Assert.False(Asleep);
        Assert.Equal(Constants.SLEEPING_IDLE, _r.PetState);
    }

    [Fact]
    public void The_bed_does_nothing_while_the_furniture_window_is_open()
    {
        LoadAwake(50f);
        _r.Hud.isFurnitureUpgradeWindowOpen = true;
        Bed.OnButton_Sleep();
        _r.Game.Step(20);
        Assert.False(Asleep);
    }

    [Fact]
    public void Skip_without_an_ad_manager_says_there_are_no_videos()
    {
        LoadAwake(50f);
        TapBed();
        _r.Click("ButtonSkipSleep");
        _r.Game.Step(30);
        Assert.Equal(Oralie.Game.Hud.UIButtonHandler.NoAdsMessage, _r.Title);
    }
}
