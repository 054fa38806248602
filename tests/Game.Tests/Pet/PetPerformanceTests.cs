/*
 * Checks what performances do to the pet's state, its props, its coins and its stage energy, along
 * with the fall, the fart cloud and the toilet request on arrival. The tests call the same
 * handlers that start a performance, settle past the cross-fade so that the new state is the
 * current one, and then step on to the end or to a second press. Preferences that matter on
 * arrival are set before the scene loads, and the others can be changed afterwards.
 */
using Oralie.Engine;
using Oralie.Game.Content.Pet;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Pet;

public sealed class PetPerformanceTests
{
    [Theory]
    [InlineData(94.9f, 5)]
    [InlineData(95f, 0)]
    [InlineData(100f, 0)]
    public void A_finished_performance_pays_coins_only_below_95_stage_energy_but_energy_always(float stage, int coins)
    {
        // Starting from 10 coins separates "paid nothing" from "purse was reset": the result is 15
        // when paid and 10 when not.
        using var pet = new PetGame(baby: false, before: g => g.Prefs.SetInt(Constants.COINS, 10));
        pet.Game.Prefs.SetFloat(Constants.STAGEROOM_ENERGY, stage);

        pet.Adult.On_Trumpet();
        pet.Settle();
        Assert.Equal(Constants.TRUMPET, pet.State);
        var trumpet = pet.Adult.trumpet!;
        Assert.True(trumpet.ActiveSelf);

        Assert.True(pet.StepUntilIdle());
        Assert.False(trumpet.ActiveSelf);
        Assert.Equal(10 + coins, pet.Game.Prefs.GetInt(Constants.COINS));
        // The gain is at least 10 and stops at 100. From 94.9 the sum would be 104.9, so for all
        // three rows both bounds below come to exactly 100.
        float expected = Math.Min(100f, stage + 10f);
        Assert.InRange(pet.Game.Prefs.GetFloat(Constants.STAGEROOM_ENERGY), expected, Math.Min(100f, stage + 19f));
    }

    [Fact]
    public void The_hold_event_in_Idle_does_nothing()
    {
        using var pet = new PetGame(baby: false);
        // Calls the event's handler directly, with no performance behind it. The 15 s that follow
        // leave time for a late reward, yet the coins stay at 0 and the energy at the 50 that
        // PetGame sets.
        pet.Adult.AnimationHold();
        pet.Game.StepSeconds(15f);
        Assert.Equal(0, pet.Game.Prefs.GetInt(Constants.COINS));
        Assert.Equal(50f, pet.Game.Prefs.GetFloat(Constants.STAGEROOM_ENERGY));
    }

    [Fact]
    public void Hit_and_fall_shows_stars_once_the_pet_is_down()
    {
        using var pet = new PetGame(baby: false);
        pet.Adult.PlayAnimation(Constants.HITFALL);
        var stars = pet.Adult.headStars!.GetComponent<StarBurst>()!;
        // The stars are still off at 1.9 s and on by 2.2 s, which brackets the moment the pet is
        // down.
        pet.Game.StepSeconds(1.9f);
        Assert.False(stars.IsPlaying);
        pet.Game.StepSeconds(0.3f);
        Assert.True(stars.IsPlaying);
        Assert.True(pet.StepUntilIdle());
    }

    [Fact]
    public void Pressing_a_show_twice_starts_it_then_sends_the_pet_back_to_Idle()
    {
        using var pet = new PetGame(baby: false);
        pet.Adult.On_Drum2();
        pet.Settle();
        Assert.Equal(Constants.DRUM + "2", pet.State);
        Assert.True(pet.Adult.drum!.ActiveSelf);

        // For a show the second press means stop. It must also silence the voice and put the drum
        // away, not only change the state.
        pet.Adult.On_Drum2();
        pet.Settle();
        Assert.Equal(Constants.IDLE, pet.State);
        Assert.False(pet.Adult.audioSource.IsPlaying);
        Assert.False(pet.Adult.drum!.ActiveSelf);
    }

    [Fact]
    public void A_plain_instrument_is_set_from_whatever_the_pet_plays()
    {
        using var pet = new PetGame(baby: false);
        pet.Adult.On_Harp();
        pet.Settle();
        Assert.Equal(Constants.HARP, pet.State);
        // Unlike a second press on a show, another instrument takes over directly with no return
        // to Idle between, and the harp must be put away by that change.
        pet.Adult.On_Trumpet();
        pet.Settle();
        Assert.Equal(Constants.TRUMPET, pet.State);
        Assert.False(pet.Adult.harp!.ActiveSelf);
    }

    [Theory]
    [InlineData("On_Trumpet")]
    [InlineData("On_Drum2")]
    [InlineData("On_Dance2")]
    public void A_sleeping_pet_answers_every_performance_with_wake_me_up(string handler)
    {
        using var pet = new PetGame(Constants.BEDROOM, baby: false, before: g => g.Prefs.SetInt(Constants.IS_SLEEPING, 1));
        typeof(Oralie.Game.Pet.Character).GetMethod(handler)!.Invoke(pet.Adult, null);
        pet.Settle();
        Assert.True(pet.Game.Logged("Wake me up"));
        // The handler only leaves its log line: the pet stays in the bedroom's resting state.
        Assert.Equal(Constants.SLEEPING_IDLE, pet.State);
    }

    [Fact]
    public void A_fart_makes_a_cloud_that_goes_away_after_ten_seconds()
    {
        using var pet = new PetGame(baby: false);
        pet.Adult.On_Fart();
        pet.Game.Step();
        // The cloud is looked up with and without the "(Clone)" suffix, so the test holds
        // whichever way the object is named.
        Assert.NotNull(pet.Game.Find("FartCloud(Clone)") ?? pet.Game.Find("FartCloud"));
        pet.Settle();
        Assert.Equal(Constants.FART, pet.State);
        pet.Game.StepSeconds(10.1f);
        Assert.Null(pet.Game.Find("FartCloud(Clone)") ?? pet.Game.Find("FartCloud"));
    }

    [Fact]
    public void The_pet_needs_the_toilet_on_arrival_after_a_long_sleep_with_a_full_bladder()
    {
        using var pet = new PetGame(baby: false, before: g =>
        {
            // Both values lie just inside the limits: bedroom energy above 90 and bathroom energy
            // below 10.
            g.Prefs.SetFloat(Constants.BEDROOM_ENERGY, 90.5f);
            g.Prefs.SetFloat(Constants.BATHROOM_ENERGY, 9f);
        });
        // Twelve frames are far less than the 15 s of the first reminder, so the state can only
        // come from the request made on arrival.
        pet.Settle();
        Assert.Equal(Constants.TOILET, pet.State);
    }

    /// <summary>
    /// Each row breaks one condition and keeps the others: 90 is not above 90, 10 is not below 10,
    /// and the last row has fitting meters but the wrong room.
    /// </summary>
    [Theory]
    [InlineData(90f, 9f, Constants.LIVINGROOM)]
    [InlineData(95f, 10f, Constants.LIVINGROOM)]
    [InlineData(95f, 5f, Constants.BEDROOM)]
    public void No_toilet_request_at_90_bedroom_energy_at_10_bathroom_or_in_the_bedroom(float bedroom, float bathroom, string scene)
    {
        using var pet = new PetGame(scene, baby: false, before: g =>
        {
            g.Prefs.SetFloat(Constants.BEDROOM_ENERGY, bedroom);
            g.Prefs.SetFloat(Constants.BATHROOM_ENERGY, bathroom);
        });
        pet.Settle();
        Assert.NotEqual(Constants.TOILET, pet.State);
    }
}
