/*
 * Counts the pop sounds one kitchen piece starts as fresh foods appear on it, by picking out the
 * voices that play the pop clip through the piece's own AudioSource.
 */
using Oralie.Engine;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Shops;

/// <summary>A fresh food popping up on a piece: silent the first time, then its pop, and never with the sound off.</summary>
public sealed class TableFoodPopUpTests : IDisposable
{
    private readonly KitchenTable _k = new();

    public void Dispose() => _k.Dispose();

    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(1, 2, 1)]
    [InlineData(1, 3, 2)]
    [InlineData(0, 3, 0)]
    public void Only_pop_ups_after_the_first_sound_and_only_with_sound_on(int sound, int popUps, int pops)
    {
        _k.Load(KitchenTable.First(3));
        var piece = KitchenTable.PieceOf(_k.Slot(2));
        var source = piece.GetComponent<AudioSource>()!;
        _k.Room.Prefs.SetInt(Constants.SOUND, sound);
        int heard = 0;
        for (int i = 0; i < popUps; i++)
        {
            piece.createNewFood();
            foreach (var voice in AudioSystem.Of(_k.Room.Game.Runtime).Voices)
                if (voice.Source == source && voice.Clip == AudioManager.Live!.foodPopUp) heard++;
            // A voice still listed in the next round would be counted twice, so two seconds pass
            // before the next pop-up; three pop-ups with sound on then give 2.
            _k.Room.Game.StepSeconds(2f);
        }
        Assert.Equal(pops, heard);
        Assert.False(piece.didEat);
        Assert.True(piece.GetComponent<SpriteRenderer>()!.Enabled);
    }
}
