/*
 * Compares the furniture keys, texts and control names with literals typed out here, without
 * loading a game. A changed constant therefore fails a test before it can cut players off from
 * choices saved under the old key, or leave a lookup by name without its control.
 */
using Oralie.Game.Scenes.Hud;
using Oralie.Game.Shops;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Shops;

/// <summary>The furniture keys, texts and control names, letter for letter.</summary>
public sealed class FurnitureTextsTests
{
    /// <summary>
    /// An index of -1 is this test's own mark for the choice key, which carries no index. From 0 up
    /// the owned key is asked for, so slot Object03 with index 2 gives BathRoom_Object03_2_main.
    /// </summary>
    [Theory]
    [InlineData("LivingRoom", "Object05", -1, "LivingRoom_Object05_main")]
    [InlineData("BathRoom", "Object03", 2, "BathRoom_Object03_2_main")]
    [InlineData("LivingRoomTutorial", "Object07", 10, "LivingRoomTutorial_Object07_10_main")]
    [InlineData("StageRoom", "Object010", 0, "StageRoom_Object010_0_main")]
    public void Keys_are_built_from_the_scene_the_slot_and_the_index(string scene, string slot, int index, string expected)
    {
        Assert.Equal(expected, index < 0 ? FurnitureKeys.Choice(scene, slot) : FurnitureKeys.Owned(scene, slot, index));
    }

    /// <summary>
    /// Spaces count in the match, such as the one that ends the locked title's prefix.
    /// </summary>
    [Theory]
    [InlineData(FurnitureUtils.CurrentText, "CURRENT")]
    [InlineData(FurnitureUtils.SelectText, "SELECT")]
    [InlineData(FurnitureUtils.LockedTitlePrefix, "Reach Level ")]
    [InlineData(FurnitureUtils.NotEnoughCoinsMessage, "You dont have enough coins to buy this item.")]
    [InlineData(FurnitureUtils.DebugButtonNote, "Please change name of the objects where you add button component")]
    [InlineData(FurnitureShopWindow.BuyButtonName, "FurnitureBuyButton")]
    [InlineData(FurnitureShopWindow.CloseButtonName, "FurnitureCloseButton")]
    public void Texts_and_control_names_are_exact(string actual, string expected) => Assert.Equal(expected, actual);

    [Fact]
    public void Slot_controls_and_restored_slots_are_named_as_the_tutorial_and_the_rooms_expect()
    {
        Assert.Equal("FurnitureNext_Object07", FurnitureShopWindow.NextName("Object07"));
        Assert.Equal("FurniturePrevious_Object07", FurnitureShopWindow.PreviousName("Object07"));
        // The zero stays in front of two digits as well, so slot 10 is Object010 and not Object10.
        var restored = Enumerable.Range(1, FurnitureUtils.RestoredSlots).Select(FurnitureUtils.SlotName).ToArray();
        Assert.Equal(new[] { "Object01", "Object02", "Object03", "Object04", "Object05", "Object06", "Object07", "Object08", "Object09", "Object010" }, restored);
    }
}
