/*
 * Drives the living room's furniture window through a FurnitureRoom with 1000 coins and checks
 * what happens when there is nothing usable to show or buy. Each test loads the scene before it
 * opens the window, and a saved choice has to be written before that load to take part in the
 * restore. Taps go through the real controls; direct calls on Utils are for steps that should be
 * refused, whatever the buttons show.
 */
using Oralie.Engine;
using Oralie.Game.Shops;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Shops;

/// <summary>Saved data and catalogue entries the window cannot use, and actions it must refuse.</summary>
public sealed class FurnitureMendTests : IDisposable
{
    private const string Sofa = "Object01";
    private const string Scene = Constants.LIVINGROOM;
    private readonly FurnitureRoom _f = new(coins: 1000);

    public void Dispose() => _f.Dispose();

    private static List<InventoryItem> Sofas => FurnitureRoom.Variants(Scene, Sofa);

    [Theory]
    [InlineData(9)]
    [InlineData(-1)]
    public void An_index_saved_off_the_list_shows_the_first_variant_and_keeps_the_key(int saved)
    {
        // Both 9 and -1 lie outside the sofa list, one past its end and one before its start, so
        // the restore has to fall back to index 0.
        _f.R.Prefs.SetInt(FurnitureKeys.Choice(Scene, Sofa), saved);
        _f.Load(Scene);
        Assert.Equal(Sofas[0].itemName, _f.Shown(Sofa));
        _f.OpenWindow();
        _f.Next(Sofa);
        Assert.Equal(Sofas[1].itemName, _f.Shown(Sofa));
        _f.Previous(Sofa);
        // Back on index 0 the button says CURRENT, so the fallback counts as the chosen variant
        // although the key still holds 9 or -1.
        Assert.Equal(FurnitureUtils.CurrentText, _f.ActionText);
        _f.CloseWindow();
        Assert.Equal(saved, _f.Saved(FurnitureKeys.Choice(Scene, Sofa)));
        Assert.Equal(Sofas[0].itemName, _f.Shown(Sofa));
    }

    [Fact]
    public void A_variant_without_a_template_is_skipped_and_logged_in_the_preview_and_the_restore()
    {
        _f.Load(Scene);
        _f.Utils.furnitureGroup.AddToFurnitures(Scene, 0, 0, "Missing Chair", Sofa);
        _f.OpenWindow();
        // The added variant is last in the list, so one step back from the first wraps round to
        // it.
        _f.Previous(Sofa);
        Assert.Empty(_f.Standing(Sofa));
        Assert.True(_f.Game.Logged("Furniture template 'Textures/Furnitures/LivingRoom/Object01/Prefabs/Missing Chair' is missing"));
        Assert.DoesNotContain(_f.Game.LogLines, l => l.Level == LogLevel.Error);
        _f.Buy();
        // The added entry follows Sofas.Count others numbered from 0, so its index equals
        // Sofas.Count. It is saved although nothing stands in the slot.
        Assert.Equal(Sofas.Count, _f.Saved(FurnitureKeys.Choice(Scene, Sofa)));
        _f.CloseWindow();
        Assert.Empty(_f.Standing(Sofa));
        _f.OpenWindow();
        _f.Next(Sofa);
        Assert.Equal(Sofas[0].itemName, _f.Shown(Sofa));
    }

    [Fact]
    public void A_slot_without_variants_is_not_browsed()
    {
        _f.Load(Scene);
        var empty = new GameObject("Object09");
        var chair = new GameObject("Chair", empty.Transform);
        _f.OpenWindow();
        // A refused browse must leave currentObject on the sofa and the counter at -1, and must
        // not destroy the child already standing in the slot.
        _f.Utils.furnitureChange("Object09");
        _f.Utils.furnitureChangePrevious("Object010");
        _f.Game.Step();
        Assert.False(_f.Utils.tutorial);
        Assert.Equal(Sofa, _f.Utils.currentObject);
        Assert.Equal(-1, _f.Utils.furnitureCounter);
        Assert.False(_f.TitleObject.ActiveSelf);
        Assert.False(chair.IsDestroyed);
    }

    [Fact]
    public void Every_toggle_of_the_window_hides_the_title_the_lock_and_the_action_button()
    {
        _f.Load(Scene);
        _f.OpenWindow();
        Assert.False(_f.TitleObject.ActiveSelf);
        Assert.False(_f.BuyButton.ActiveSelf);
        // Two steps reach index 2, a sofa whose level is not reached yet, so the title, the lock
        // and the button all show and reopening has something to hide.
        _f.Next(Sofa, 2);
        Assert.True(_f.TitleObject.ActiveSelf);
        Assert.True(_f.BuyButton.ActiveSelf);
        Assert.True(_f.Lock.ActiveSelf);
        _f.CloseWindow();
        _f.OpenWindow();
        Assert.False(_f.TitleObject.ActiveSelf);
        Assert.False(_f.BuyButton.ActiveSelf);
        Assert.False(_f.Lock.ActiveSelf);
        Assert.True(_f.Game.Get(Oralie.Game.Scenes.Hud.FurnitureShopWindow.HintName).ActiveSelf);
    }

    [Fact]
    public void Buy_acts_only_on_the_variant_that_stands_in_the_room()
    {
        _f.Load(Scene);
        _f.Utils.buy();
        Assert.False(_f.Has(FurnitureKeys.Choice(Scene, Sofa)));

        _f.OpenWindow();
        _f.Next(Sofa);
        _f.CloseWindow();
        _f.OpenWindow();
        // Closing dropped the previewed sofa, so this press must not buy index 1: the coins stay
        // at 1000 and neither key is written.
        _f.Utils.buy();
        Assert.Equal(1000, _f.R.Coins);
        Assert.False(_f.Has(FurnitureKeys.Owned(Scene, Sofa, 1)));
        Assert.False(_f.Has(FurnitureKeys.Choice(Scene, Sofa)));
        Assert.Equal(Sofas[0].itemName, _f.Shown(Sofa));
    }
}
