using Oralie.Engine;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Pet;

/// <summary>Where the baby and the adult part ways on what they otherwise share.</summary>
public sealed class PetFormDifferenceTests
{
    private static AudioClip Clip(string name) => AudioClip.Create(name, 44100 * 3, 1, 44100);

    [Fact]
    public void The_babys_voice_goes_on_under_a_new_animation_and_every_waiting_clip_plays()
    {
        using var pet = new PetGame(xp: 0);
        var baby = pet.Baby!;
        var first = Clip("first");
        var second = Clip("second");
        baby.PlayCharacterSound(first, 0.2f);
        baby.PlayCharacterSound(second, 0.6f);
        baby.PlayAnimation(Constants.HAPPY);

        pet.Game.StepSeconds(0.3f);
        Assert.Same(first, baby.audioSource.Clip);
        baby.PlayAnimation(Constants.IDLE);
        Assert.True(baby.audioSource.IsPlaying);

        pet.Game.StepSeconds(0.4f);
        Assert.Same(second, baby.audioSource.Clip);
        Assert.True(baby.audioSource.IsPlaying);
    }

    [Fact]
    public void The_adults_piano_asks_the_purchase_rule_and_nothing_sells_a_piano()
    {
        // The adult's piano is a priced show: it asks IsBought first. No scene sells a piano, so the
        // rule answers "bought" and both forms play; neither opens the purchase box.
        using var pet = new PetGame(xp: 0);
        pet.Adult.On_Piano();
        pet.Baby!.On_Piano();
        pet.Settle();
        Assert.False(pet.Game.Logged($"Message box (no HUD in this scene): {Constants.PIANO}"));
        Assert.Equal(Constants.PIANO, pet.BabyState);
    }

    [Fact]
    public void The_end_of_the_adults_performance_puts_the_babys_instruments_away_too()
    {
        using var pet = new PetGame(xp: 120);
        pet.Adult.On_Trumpet();
        pet.Settle();
        var adultTrumpet = pet.Adult.trumpet!;
        var babyTrumpet = pet.Baby!.trumpet!;
        Assert.True(babyTrumpet.ActiveSelf);

        // The applause comes a moment before the state ends: the instruments go then, not with the state.
        Assert.True(pet.Game.StepUntil(() => !adultTrumpet.ActiveSelf, 2000));
        Assert.Equal(Constants.TRUMPET, pet.State);
        Assert.False(babyTrumpet.ActiveSelf);
    }
}
