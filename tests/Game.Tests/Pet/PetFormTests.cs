/*
 * Checks which of the two pets in a room is drawn and can be touched on either side of 300 points,
 * and how the hidden adult still feeds the visible baby. Each test builds a room with PetGame,
 * which writes the points and other preferences before the scene loads, then acts and steps frames
 * before it looks. While the baby shows, the adult's object stays active and only its drawing and
 * touch areas go off. The sleep tests look at the object's own active flag instead.
 */
using Oralie.Game.Content.Pet;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Pet;

/// <summary>One pet on screen: the baby below 300 experience points, the adult from 300.</summary>
public sealed class PetFormTests
{
    [Theory]
    [InlineData(0, true)]
    [InlineData(299, true)]
    [InlineData(300, false)]
    [InlineData(6000, false)]
    public void The_baby_shows_below_300_points_and_the_adult_from_300(int xp, bool babyShown)
    {
        using var pet = new PetGame(xp: xp);
        var adultRig = pet.Adult.GetComponent<PetRig>()!;
        var baby = Oralie.Game.Pet.CharacterBaby.instance!;

        Assert.Equal(babyShown, baby.GameObject.ActiveSelf);
        Assert.True(pet.Adult.GameObject.ActiveSelf);
        Assert.Equal(!babyShown, adultRig.Drawn);
        Assert.All(adultRig.TouchAreas, a => Assert.Equal(!babyShown, a.Enabled));
        Assert.Equal(!babyShown, adultRig.Body.Visible);
    }

    [Fact]
    public void Touches_reach_the_baby_and_never_the_hidden_adult()
    {
        using var pet = new PetGame(xp: 299);
        pet.Tap(pet.Baby!, "Head");
        pet.Settle();
        Assert.Equal(Constants.HEAD_PUNCH, pet.BabyState);
        // The adult has a state machine of its own, so a tap that leaked through would show here
        // as a reaction or below as a counted hit.
        Assert.Equal(Constants.IDLE, pet.State);
        Assert.Equal(0f, pet.Adult.consecutiveHits);
    }

    [Theory]
    [InlineData(Constants.DANCE_1)]
    [InlineData(Constants.LISTEN)]
    [InlineData(Constants.WEIGHTS)]
    public void Whatever_the_hidden_adult_plays_the_visible_baby_shows(string state)
    {
        using var pet = new PetGame(xp: 120);
        var driver = pet.Baby!.GetComponent<PetPoseDriver>()!;
        pet.Adult.PlayAnimation(state);
        pet.Settle();

        Assert.Equal(state, driver.Showing?.Name);
        // Both forms have a pose of this name, so the name alone would not prove that the baby's
        // version is drawn.
        Assert.Same(PetPoseLibrary.Find(PetForm.Baby, state), driver.Showing);
        // The baby's own machine never left Idle: the pose on screen was taken from the adult's.
        Assert.Equal(Constants.IDLE, pet.BabyState);

        pet.Adult.PlayAnimation(Constants.IDLE);
        pet.Settle();
        Assert.Equal(Constants.IDLE, driver.Showing?.Name);
    }

    [Theory]
    [InlineData(Constants.LIVINGROOM, false)]
    [InlineData(Constants.KITCHENROOM, false)]
    [InlineData(Constants.BATHROOM, false)]
    [InlineData(Constants.STAGEROOM, false)]
    [InlineData(Constants.BEDROOM, true)]
    public void A_sleeping_adult_is_seen_only_in_the_bedroom(string scene, bool shown)
    {
        using var pet = new PetGame(scene, baby: false, before: g => g.Prefs.SetInt(Constants.IS_SLEEPING, 1));
        Assert.Equal(shown, Oralie.Game.Pet.Character.instance!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_sleeping_baby_is_seen_only_in_the_bedroom()
    {
        // This game is disposed at the end of the block, before the bedroom is built, so the
        // static instance read further down belongs to the second game.
        using (var living = new PetGame(xp: 10, before: g => g.Prefs.SetInt(Constants.IS_SLEEPING, 1)))
            Assert.False(Oralie.Game.Pet.CharacterBaby.instance!.GameObject.ActiveSelf);
        using var bedroom = new PetGame(Constants.BEDROOM, xp: 10, before: g => g.Prefs.SetInt(Constants.IS_SLEEPING, 1));
        Assert.True(Oralie.Game.Pet.CharacterBaby.instance!.GameObject.ActiveSelf);
        Assert.True(bedroom.Adult.GameObject.ActiveSelf);
    }
}
