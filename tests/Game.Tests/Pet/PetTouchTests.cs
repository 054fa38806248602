/*
 * Drives the adult and the baby with simulated taps, swipes and held presses through a PetGame
 * harness, then compares the resulting state names, counters and saved values. Each test builds
 * and disposes its own PetGame. Tests made with baby: false read pet.Adult and pet.State, while
 * those made with xp: 0 work on pet.Baby and pet.BabyState. A state is read only after Settle, and
 * repeated blows wait for the pet to be idle first, because a blow that lands during another
 * animation is not counted.
 */
using Oralie.Engine;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Pet;

public sealed class PetTouchTests
{
    /// <summary>
    /// The cheek rows cross sides on purpose: LeftCheek answers with SLAP_RIGHT and RightCheek with
    /// SLAP_LEFT. Making the names agree would break the expected mapping.
    /// </summary>
    [Theory]
    [InlineData("Head", Constants.HEAD_PUNCH)]
    [InlineData("LeftCheek", Constants.SLAP_RIGHT)]
    [InlineData("RightCheek", Constants.SLAP_LEFT)]
    [InlineData("Tummy", Constants.SHORT_STOMACH_PUNCH)]
    [InlineData("Feet", Constants.LEGS_PUNCH)]
    [InlineData("Chest", Constants.PAMPERING)]
    public void Each_body_part_of_the_adult_has_its_reaction(string area, string reaction)
    {
        using var pet = new PetGame(baby: false);
        pet.Tap(pet.Adult, area);
        pet.Settle();
        Assert.Equal(reaction, pet.State);
    }

    /// <summary>
    /// Head and cheeks feed one counter, so the mixed rows must swoon on the fourth blow just as
    /// four head blows do.
    /// </summary>
    [Theory]
    [InlineData("Head,Head,Head,Head")]
    [InlineData("Head,LeftCheek,Head,RightCheek")]
    [InlineData("RightCheek,RightCheek,LeftCheek,Head")]
    public void Every_fourth_blow_to_the_head_or_a_cheek_makes_the_adult_swoon(string sequence)
    {
        var blows = sequence.Split(',');
        using var pet = new PetGame(baby: false);
        var seen = new List<string>();
        foreach (var area in blows)
        {
            // A blow while the pet is busy leaves the counter alone, so without this wait the
            // fourth tap need not be the fourth counted blow.
            Assert.True(pet.StepUntilIdle());
            pet.Tap(pet.Adult, area);
            pet.Settle();
            seen.Add(pet.State);
        }
        Assert.Equal(Constants.SWOON, seen[3]);
        Assert.DoesNotContain(Constants.SWOON, seen.Take(3));
        // The swoon also clears the counter, so the next blow starts a new run of four.
        Assert.Equal(0f, pet.Adult.consecutiveHits);
    }

    [Fact]
    public void A_blow_while_busy_changes_nothing_but_the_quiet_time()
    {
        using var pet = new PetGame(baby: false);
        pet.Adult.PlayAnimation(Constants.DANCE);
        pet.Settle();
        pet.Game.StepSeconds(3f);
        // Shows the quiet time really had built up, so that the value under 0.5 further down can
        // only come from the tap.
        Assert.True(pet.Adult.sinceLastInteraction > 2f);

        pet.Tap(pet.Adult, "Head");
        pet.Settle();

        Assert.Equal(Constants.DANCE, pet.State);
        Assert.Equal(0f, pet.Adult.consecutiveHits);
        Assert.True(pet.Adult.sinceLastInteraction < 0.5f);
    }

    [Fact]
    public void A_chest_touch_pampers_and_pays_living_room_energy_and_experience()
    {
        using var pet = new PetGame(baby: false);
        int xp = pet.Game.Prefs.GetInt(Constants.XP_LEVEL);

        pet.Tap(pet.Adult, "Chest");

        // A chest touch is worth 2, as the test from an empty meter shows, so 52 means a start at
        // 50. Both payments are saved by the time Tap returns, without a Settle.
        Assert.Equal(52f, pet.Game.Prefs.GetFloat(Constants.LIVINGROOM_ENERGY), 3);
        Assert.Equal(xp + 1, pet.Game.Prefs.GetInt(Constants.XP_LEVEL));
    }

    [Fact]
    public void Without_a_HUD_or_meter_owner_a_meter_never_saved_counts_as_empty()
    {
        using var pet = new PetGame(baby: false, before: g => g.Prefs.DeleteKey(Constants.LIVINGROOM_ENERGY));

        pet.Tap(pet.Adult, "Chest");

        // The fallback of -1 tells a meter that was never written from one that was saved with a
        // low value.
        Assert.Equal(2f, pet.Game.Prefs.GetFloat(Constants.LIVINGROOM_ENERGY, -1f));
    }

    [Fact]
    public void A_held_finger_reacts_once_until_it_is_lifted()
    {
        using var pet = new PetGame(baby: false);
        var head = pet.Area(pet.Adult, "Head");
        // Only a press is sent, so the finger stays down through the steps that follow, until
        // Release.
        pet.Game.Step(pet.Input.PressOn(head));
        pet.Settle();
        Assert.Equal(Constants.HEAD_PUNCH, pet.State);
        Assert.True(pet.StepUntilIdle());
        pet.Game.StepSeconds(1f);
        // The pet has been idle for a second under a finger that is still down. A touch that
        // repeated would show here as a new reaction or a count of 2.
        Assert.Equal(Constants.IDLE, pet.State);
        Assert.Equal(1f, pet.Adult.consecutiveHits);

        // Lifting the finger arms the next touch, which brings the count from 1 to 2.
        pet.Game.Step(pet.Input.Release());
        pet.Tap(pet.Adult, "Head");
        Assert.Equal(2f, pet.Adult.consecutiveHits);
    }

    [Fact]
    public void The_left_cheek_marks_the_tutorial_even_when_the_pet_is_busy()
    {
        using var pet = new PetGame(baby: false);
        pet.Adult.PlayAnimation(Constants.DANCE);
        pet.Settle();
        pet.Tap(pet.Adult, "LeftCheek");
        // The tutorial flag does not depend on the reaction: it is set although the dance goes on
        // undisturbed.
        Assert.True(pet.Adult.tutorial);
        Assert.Equal(Constants.DANCE, pet.State);
    }

    [Theory]
    [InlineData(Constants.KITCHENROOM)]
    [InlineData(Constants.BEDROOM)]
    public void In_the_kitchen_and_bedroom_the_body_cannot_be_touched_but_a_touch_still_counts(string scene)
    {
        using var pet = new PetGame(scene, baby: false);
        var head = pet.Area(pet.Adult, "Head");
        // The head object is inactive here, so the test taps a fixed screen point instead of a
        // body part.
        Assert.False(head.ActiveSelf);
        pet.Game.StepSeconds(3f);

        pet.Game.Step(pet.Input.Tap(new System.Numerics.Vector2(540f, 960f)));
        pet.Settle();

        Assert.Equal(0f, pet.Adult.consecutiveHits);
        // Three seconds had passed since the start, so a value under 0.5 shows that the tap
        // restarted the quiet time without counting as a blow.
        Assert.True(pet.Adult.sinceLastInteraction < 0.5f);
    }

    [Fact]
    public void The_baby_reacts_to_a_head_tap_and_counts_only_head_blows()
    {
        using var pet = new PetGame(xp: 0);
        var baby = pet.Baby!;
        var seen = new List<string>();
        for (int i = 0; i < 4; i++)
        {
            Assert.True(pet.Game.StepUntil(() => baby.IsIdle, 2000));
            if (i == 1)
            {
                // A cheek swipe in between does not count towards the swoon.
                var cheek = pet.Area(baby, "LeftCheek");
                // The swipe runs 60 pixels across, centred on the cheek, because the baby's cheek
                // does not answer a plain tap.
                var at = Oralie.Engine.EventSystem.ScreenPointOf(cheek);
                pet.Game.Step(pet.Input.Drag(at - new System.Numerics.Vector2(30f, 0f), at + new System.Numerics.Vector2(30f, 0f), 3));
                Assert.True(pet.Game.StepUntil(() => baby.IsIdle, 2000));
            }
            pet.Tap(baby, "Head");
            pet.Settle();
            seen.Add(pet.BabyState);
        }
        // With the swipe after the first tap there are five blows. Had it counted, the tally would
        // run 1, 2, 3, 4 by the third head tap and SWOON would stand at seen[2], not seen[3].
        Assert.Equal(new[] { Constants.HEAD_PUNCH, Constants.HEAD_PUNCH, Constants.HEAD_PUNCH, Constants.SWOON }, seen);
    }

    [Fact]
    public void The_babys_cheeks_answer_a_swipe_not_a_tap()
    {
        using var pet = new PetGame(xp: 0);
        var baby = pet.Baby!;
        pet.Tap(baby, "LeftCheek");
        pet.Settle();
        Assert.Equal(Constants.IDLE, pet.BabyState);
        // For the baby a mere tap on the cheek must not mark the tutorial either; the swipe below
        // does both.
        Assert.False(baby.tutorial);

        var at = Oralie.Engine.EventSystem.ScreenPointOf(pet.Area(baby, "LeftCheek"));
        pet.Game.Step(pet.Input.Drag(at - new System.Numerics.Vector2(20f, 0f), at + new System.Numerics.Vector2(20f, 0f), 3));
        pet.Settle();
        Assert.Equal(Constants.SLAP_RIGHT, pet.BabyState);
        Assert.True(baby.tutorial);
    }

    [Theory]
    [InlineData("LFoot", Constants.L_FOOT_PUNCH)]
    [InlineData("RFoot", Constants.R_FOOT_PUNCH)]
    [InlineData("Tummy", Constants.TICKLING)]
    [InlineData("Chest", Constants.PAMPERING)]
    public void The_babys_touch_map(string area, string reaction)
    {
        using var pet = new PetGame(xp: 0);
        pet.Tap(pet.Baby!, area);
        pet.Settle();
        Assert.Equal(reaction, pet.BabyState);
        // The adult is in the scene as well and must stay idle when the baby is touched.
        Assert.Equal(Constants.IDLE, pet.State);
    }
}
