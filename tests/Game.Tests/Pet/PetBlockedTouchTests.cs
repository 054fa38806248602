/*
 * Checks which conditions keep the adult or the baby from reacting to a touch, and which stop a
 * fart. A test builds a PetGame for a scene, uses Apply to bring about one blocker, then taps a
 * body area or calls On_Fart, and compares the resulting animation state. The order matters: the
 * blocker must be in place before the touch, and Settle must run before the state is read.
 */
using Oralie.Engine;
using Oralie.Game.Pet;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Pet;

/// <summary>What keeps the pet from reacting to a touch or from farting.</summary>
public sealed class PetBlockedTouchTests
{
    public enum Blocker { None, PurchaseBox, LevelCompletePanel, LevelUpPanel, Shower, FurnitureWindow, Busy, Toilet, Brushing }

    /// <summary>
    /// Sets one condition on the HUD, the bathroom or the pet. None has no case and changes
    /// nothing, which gives the tables their unblocked rows for comparison.
    /// </summary>
    private static void Apply(PetGame pet, Blocker blocker)
    {
        switch (blocker)
        {
            case Blocker.PurchaseBox: pet.Hud.isPurchaseItemPanelOpen = true; break;
            case Blocker.LevelCompletePanel: pet.Hud.levelCompletedPanel!.SetActive(true); break;
            case Blocker.LevelUpPanel: pet.Hud.xpLevelPanel!.SetActive(true); break;
            case Blocker.FurnitureWindow: pet.Hud.isFurnitureUpgradeWindowOpen = true; break;
            case Blocker.Shower: pet.Bathroom().IsInShower = true; break;
            case Blocker.Toilet: pet.Bathroom().IsInToilet = true; break;
            case Blocker.Brushing: pet.Bathroom().IsBrushing = true; break;
            case Blocker.Busy:
                // Makes the pet busy by really starting a dance; Settle lets the state change to
                // it before the test goes on.
                pet.Adult.PlayAnimation(Constants.DANCE);
                pet.Settle();
                break;
        }
    }

    [Theory]
    // The purchase box stops only the tummy of the adult; the head and the chest still react.
    [InlineData(Constants.LIVINGROOM, Blocker.PurchaseBox, "Tummy", Constants.IDLE)]
    [InlineData(Constants.LIVINGROOM, Blocker.PurchaseBox, "Head", Constants.HEAD_PUNCH)]
    [InlineData(Constants.LIVINGROOM, Blocker.PurchaseBox, "Chest", Constants.PAMPERING)]
    [InlineData(Constants.LIVINGROOM, Blocker.None, "Tummy", Constants.SHORT_STOMACH_PUNCH)]
    // The level panels stop every reaction in a care room.
    [InlineData(Constants.LIVINGROOM, Blocker.LevelCompletePanel, "Head", Constants.IDLE)]
    [InlineData(Constants.LIVINGROOM, Blocker.LevelUpPanel, "Feet", Constants.IDLE)]
    [InlineData(Constants.GYMROOM, Blocker.LevelUpPanel, "Head", Constants.IDLE)]
    // Outside the care rooms they do not.
    [InlineData(Constants.TUTORIAL, Blocker.LevelUpPanel, "Head", Constants.HEAD_PUNCH)]
    // The shower stops them in the bathroom.
    [InlineData(Constants.BATHROOM, Blocker.Shower, "Head", Constants.IDLE)]
    [InlineData(Constants.BATHROOM, Blocker.None, "Head", Constants.HEAD_PUNCH)]
    public void The_adult_reacts_only_when_nothing_blocks_the_touch(string scene, Blocker blocker, string area, string reaction)
    {
        using var pet = new PetGame(scene, baby: false, hud: true);
        // Without this, a tap in the tutorial would find no active body area, and the row
        // expecting a head punch would fail for a reason that has nothing to do with blockers.
        if (!CharacterColliders.TouchableIn(scene))
        {
            // A scene outside the care rooms that gives the pet a touchable body.
            foreach (var a in pet.Adult.GetComponent<CharacterColliders>()!.characterColliders) a.SetActive(true);
        }
        Apply(pet, blocker);
        pet.Tap(pet.Adult, area);
        pet.Settle();
        Assert.Equal(reaction, pet.State);
    }

    /// <summary>
    /// The baby's rules differ from the adult's: the purchase box stops its chest as well as its
    /// tummy, while the head still reacts. An open tummy touch gives tickling instead of a stomach
    /// punch.
    /// </summary>
    [Theory]
    [InlineData(Constants.LIVINGROOM, Blocker.PurchaseBox, "Tummy", Constants.IDLE)]
    [InlineData(Constants.LIVINGROOM, Blocker.PurchaseBox, "Chest", Constants.IDLE)]
    [InlineData(Constants.LIVINGROOM, Blocker.PurchaseBox, "Head", Constants.HEAD_PUNCH)]
    [InlineData(Constants.LIVINGROOM, Blocker.LevelCompletePanel, "Head", Constants.IDLE)]
    [InlineData(Constants.LIVINGROOM, Blocker.LevelUpPanel, "LFoot", Constants.IDLE)]
    [InlineData(Constants.BATHROOM, Blocker.Shower, "Head", Constants.IDLE)]
    [InlineData(Constants.BATHROOM, Blocker.None, "Tummy", Constants.TICKLING)]
    public void The_baby_reacts_only_when_nothing_blocks_the_touch(string scene, Blocker blocker, string area, string reaction)
    {
        // Zero experience gives the game a baby; the adult tests switch it off with baby: false.
        using var pet = new PetGame(scene, xp: 0, hud: true);
        Apply(pet, blocker);
        pet.Tap(pet.Baby!, area);
        pet.Settle();
        Assert.Equal(reaction, pet.BabyState);
    }

    [Theory]
    [InlineData(Constants.LIVINGROOM, Blocker.LevelCompletePanel)]
    [InlineData(Constants.BATHROOM, Blocker.Shower)]
    public void A_blocked_touch_leaves_the_quiet_time_counting(string scene, Blocker blocker)
    {
        using var pet = new PetGame(scene, baby: false, hud: true);
        Apply(pet, blocker);
        pet.Game.StepSeconds(3f);
        pet.Tap(pet.Adult, "Head");
        // An accepted touch would have set the count back towards zero, so nearly the full 3 s
        // must still be there.
        Assert.True(pet.Adult.sinceLastInteraction > 2.9f);
    }

    /// <summary>
    /// A touch plays no part here, as On_Fart is called directly. The last row puts a toilet flag
    /// into a living room, where it must not count.
    /// </summary>
    [Theory]
    [InlineData(Constants.LIVINGROOM, Blocker.None, true)]
    [InlineData(Constants.LIVINGROOM, Blocker.FurnitureWindow, false)]
    [InlineData(Constants.LIVINGROOM, Blocker.Busy, false)]
    [InlineData(Constants.BATHROOM, Blocker.None, true)]
    [InlineData(Constants.BATHROOM, Blocker.Toilet, false)]
    [InlineData(Constants.BATHROOM, Blocker.Shower, false)]
    [InlineData(Constants.BATHROOM, Blocker.Brushing, false)]
    // The bathroom's activities matter only in the bathroom.
    [InlineData(Constants.LIVINGROOM, Blocker.Toilet, true)]
    public void A_fart_needs_an_idle_pet_a_closed_furniture_window_and_no_bathroom_activity(string scene, Blocker blocker, bool farts)
    {
        using var pet = new PetGame(scene, baby: false, hud: true);
        Apply(pet, blocker);
        // Read after Apply, so for the busy row it is the dance, and a refused fart must leave
        // that dance running.
        string before = pet.State;

        pet.Adult.On_Fart();
        pet.Game.Step();
        // Looked for one frame after the call, before Settle runs on and the cloud has time to go.
        // Either name is accepted, with or without the suffix of an instantiated copy.
        bool cloud = pet.Game.Find("FartCloud(Clone)") != null || pet.Game.Find("FartCloud") != null;
        pet.Settle();

        // Cloud and animation must agree: a refused fart may show neither.
        Assert.Equal(farts, cloud);
        Assert.Equal(farts ? Constants.FART : before, pet.State);
    }
}
