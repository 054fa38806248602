using Oralie.Engine;
using Oralie.Game.Content.Sound;
using Oralie.Game.Shops;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Shops;

/// <summary>
/// The HUD's click in the furniture window: every browse step and every press of the action
/// button clicks, also one before anything was browsed, except on a locked variant; a slot with
/// nothing to browse stays silent.
/// </summary>
public sealed class FurnitureSoundTests : IDisposable
{
    private const string Scene = Constants.LIVINGROOM, Sofa = "Object01";
    private readonly FurnitureRoom _f = new(coins: 1000);

    public void Dispose() => _f.Dispose();

    public enum Step { Next, Previous, BuyBeforeBrowsing, BuyUnlocked, BuyLocked, NextOnSlotWithoutVariants }

    [Theory]
    [InlineData(Step.Next, 1)]
    [InlineData(Step.Previous, 1)]
    [InlineData(Step.BuyBeforeBrowsing, 1)]
    [InlineData(Step.BuyUnlocked, 1)]
    [InlineData(Step.BuyLocked, 0)]
    [InlineData(Step.NextOnSlotWithoutVariants, 0)]
    public void Each_step_clicks_once_unless_the_variant_is_locked(Step step, int clicks)
    {
        _f.Load(Scene);
        var sofas = FurnitureRoom.Variants(Scene, Sofa);
        Assert.True(sofas[1].requiredLevelToUnlock <= XpLevel.LevelOf(_f.R.Xp) && sofas[2].requiredLevelToUnlock > XpLevel.LevelOf(_f.R.Xp));
        _f.OpenWindow();
        // browsed to the unlocked second sofa, or on to the locked third
        int browsed = step == Step.BuyUnlocked ? 1 : step == Step.BuyLocked ? 2 : 0;
        for (int i = 0; i < browsed; i++) _f.Utils.furnitureChange(Sofa);
        _f.Game.StepSeconds(2f); // the clicks on the way here have faded
        Assert.Equal(0, Clicks());

        switch (step)
        {
            case Step.Next: _f.Utils.furnitureChange(Sofa); break;
            case Step.Previous: _f.Utils.furnitureChangePrevious(Sofa); break;
            case Step.NextOnSlotWithoutVariants: _f.Utils.furnitureChange("Object09"); break;
            default: _f.Utils.buy(); break;
        }
        Assert.Equal(clicks, Clicks());
    }

    private int Clicks()
    {
        var click = AudioManager.Live?.buttonClick ?? SoundLibrary.Shared.Get("buttonClick");
        int n = 0;
        foreach (var voice in AudioSystem.Of(_f.Game.Runtime).Voices)
            if (voice.Source == _f.Hud.audioSource && voice.Clip == click) n++;
        return n;
    }
}
