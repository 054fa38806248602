/*
 * Checks when an idle pet asks for something, what it asks for, and what keeps it quiet. Most
 * tests lower meters before the scene loads and then use Watch, which steps the game frame by
 * frame and lists each state that begins. The first pass comes after 15 s without a touch and
 * later ones every 17 s, and a need counts only when its meter is below 30. Rooms, sleep and a
 * baby on screen can each hold the reminders back.
 */
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Pet;

public sealed class PetReminderTests
{
    /// <summary>Steps a minute of untouched idling and notes when each reminder began.</summary>
    private static List<(float Time, string State)> Watch(PetGame pet, float seconds = 60f)
    {
        var seen = new List<(float, string)>();
        string last = pet.State;
        float start = pet.Game.GameTime;
        // The game runs at 60 frames a second, so 60 s are 3600 steps.
        for (int frame = 0; frame < seconds * 60f; frame++)
        {
            pet.Game.Step();
            var now = pet.State;
            // Only a change into a state other than Idle is noted. Two equal reminders in a row
            // still count as two, because the pet rests in Idle between them.
            if (now != last && now != Constants.IDLE) seen.Add((pet.Game.GameTime - start, now));
            last = now;
        }
        return seen;
    }

    [Fact]
    public void The_first_reminder_comes_after_15_s_and_the_next_every_17_s()
    {
        using var pet = new PetGame(baby: false, before: g => g.Prefs.SetFloat(Constants.KITCHENROOM_ENERGY, 10f));
        // A minute has room for reminders at about 15, 32 and 49 s. The fourth would be due at 66
        // s.
        var reminders = Watch(pet);

        Assert.Equal(3, reminders.Count);
        Assert.All(reminders, r => Assert.Equal(Constants.HUNGRY, r.State));
        // Each begins once the cross-fade from "Idle" is over.
        Assert.InRange(reminders[0].Time, 15f, 15.3f);
        Assert.InRange(reminders[1].Time - reminders[0].Time, 16.9f, 17.1f);
        Assert.InRange(reminders[2].Time - reminders[1].Time, 16.9f, 17.1f);
        Assert.Equal(Character17, pet.Adult.actionTimeout);
    }

    /// <summary>
    /// The waiting time that applies after the first pass, in place of the 15 s at the start.
    /// </summary>
    private const float Character17 = Oralie.Game.Pet.Character.ReminderSeconds;

    [Fact]
    public void With_every_need_low_each_pass_picks_one_of_the_four()
    {
        using var pet = new PetGame(baby: false, seed: 77, before: g =>
        {
            foreach (var m in new[] { Constants.KITCHENROOM_ENERGY, Constants.LIVINGROOM_ENERGY, Constants.BATHROOM_ENERGY, Constants.BEDROOM_ENERGY })
                g.Prefs.SetFloat(m, 5f);
        });
        // This is 169 s: the first reminder at 15 s, nine more 17 s apart up to 168 s, and one
        // second for the last cross-fade to finish.
        var reminders = Watch(pet, 15f + 17f * 9f + 1f);
        Assert.Equal(10, reminders.Count);
        Assert.All(reminders, r => Assert.Contains(r.State, new[] { Constants.HUNGRY, Constants.DISSATISFACTION, Constants.TOILET, Constants.SLEEPY }));
        // The pick is random but the seed is fixed, so the run repeats exactly. One state ten
        // times over would mean that nothing is picked at all.
        Assert.True(reminders.Select(r => r.State).Distinct().Count() > 1);
    }

    /// <summary>
    /// The first row is exactly on the limit, and 30 is not low. The others have a low meter but
    /// are held back by the room or by sleep.
    /// </summary>
    [Theory]
    [InlineData(Constants.LIVINGROOM, 30f, false)]
    [InlineData(Constants.KITCHENROOM, 10f, false)]
    [InlineData(Constants.BEDROOM, 10f, false)]
    [InlineData(Constants.LIVINGROOM, 10f, true)]
    public void No_reminder_at_30_exactly_in_the_kitchen_and_bedroom_or_while_asleep(string scene, float kitchen, bool sleeping)
    {
        using var pet = new PetGame(scene, baby: false, before: g =>
        {
            g.Prefs.SetFloat(Constants.KITCHENROOM_ENERGY, kitchen);
            if (sleeping) g.Prefs.SetInt(Constants.IS_SLEEPING, 1);
        });
        if (sleeping)
        {
            // A sleeping pet is put away outside the bedroom; wake its object to watch its timer.
            pet.Adult.GameObject.SetActive(true);
        }
        var reminders = Watch(pet, 40f);
        Assert.Empty(reminders);
        // Awake in the living room the pass does run and finds no need, and that alone moves the
        // timeout to 17. In the other rows no pass is completed and it stays at 15.
        Assert.Equal(scene == Constants.LIVINGROOM && !sleeping ? 17f : 15f, pet.Adult.actionTimeout);
    }

    [Theory]
    [InlineData(Constants.KITCHENROOM_ENERGY, Constants.HUNGRY, "hunger")]
    [InlineData(Constants.LIVINGROOM_ENERGY, Constants.DISSATISFACTION, "dissatisfaction")]
    [InlineData(Constants.BATHROOM_ENERGY, Constants.TOILET, "goToToilet")]
    [InlineData(Constants.BEDROOM_ENERGY, Constants.SLEEPY, "stretching")]
    public void Each_low_need_has_its_reminder_and_clip(string meter, string trigger, string clip)
    {
        // The sound manager made with the music holds the clips, so LibraryClip needs it. The
        // meter at 29.9 is just under the limit of 30, and the other needs stay at 50.
        using var pet = new PetGame(baby: false, music: true, before: g => g.Prefs.SetFloat(meter, 29.9f));
        pet.Game.StepSeconds(14.9f);
        Assert.Null(pet.Adult.audioSource.Clip);

        // Now 15.1 s have passed. The clip starts at once, while the state is current only after
        // the cross-fade, which is why Settle comes before the last check.
        pet.Game.StepSeconds(0.2f);
        Assert.Same(PetGame.LibraryClip(clip), pet.Adult.audioSource.Clip);
        Assert.True(pet.Adult.audioSource.IsPlaying);
        pet.Settle();
        Assert.Equal(trigger, pet.State);
    }

    [Theory]
    [InlineData(Constants.GROWNUP_LEVEL_THRESHOLD - 1, false)]
    [InlineData(Constants.GROWNUP_LEVEL_THRESHOLD, true)]
    public void While_the_baby_is_the_pet_on_screen_the_hidden_adult_neither_reminds_nor_asks_for_the_toilet(int xp, bool adultSpeaks)
    {
        using var pet = new PetGame(xp: xp, music: true, before: g =>
        {
            foreach (var meter in new[] { Constants.KITCHENROOM_ENERGY, Constants.LIVINGROOM_ENERGY, Constants.BATHROOM_ENERGY })
                g.Prefs.SetFloat(meter, 5f);
            // Long asleep with a full bladder: the toilet request on arrival is due too.
            g.Prefs.SetFloat(Constants.BEDROOM_ENERGY, 95f);
        });
        var states = new HashSet<string>();
        bool spoke = false;
        // Forty seconds cover the request on arrival and the reminder times at about 15 and 32 s.
        for (int frame = 0; frame < 40 * 60; frame++)
        {
            pet.Game.Step();
            states.Add(pet.State);
            spoke |= pet.Adult.audioSource.IsPlaying;
        }

        Assert.Equal(adultSpeaks, spoke);
        // With the baby on screen the set must hold Idle and nothing else, so a single frame in
        // another state fails the test.
        if (adultSpeaks) Assert.Contains(Constants.TOILET, states);
        else Assert.Equal([Constants.IDLE], states);
    }

    [Fact]
    public void A_touch_starts_the_quiet_time_over()
    {
        using var pet = new PetGame(Constants.KITCHENROOM, baby: false);
        pet.Game.StepSeconds(14f);
        // The tap lands at a point of the screen and not on a touch area of the pet. Without it
        // the quiet time would stand at about 14 s.
        pet.Game.Step(pet.Input.Tap(new System.Numerics.Vector2(100f, 100f)));
        Assert.True(pet.Adult.sinceLastInteraction < 0.1f);
    }
}
