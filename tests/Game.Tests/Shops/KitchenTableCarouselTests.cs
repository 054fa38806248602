/*
 * Loads the kitchen with chosen foods and checks which of them stand in the table's three slots as
 * arrows are pressed and foods are eaten up. Foods are laid from right to left, so slot 2 gets the
 * first owned food and slot 0 the third, and Shown, read from the left, gives C, B, A.
 * AssertCarousel compares the slots with the order of ownedFood at any moment, while
 * AssertAtPoints needs a Settle first because the foods slide. FoodsOnTable shows whether foods
 * that left have really gone.
 */
using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Scenes;
using Oralie.Game.Shops;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Shops;

/// <summary>
/// The table: laying it out, the count badges and pictures, the arrows through five foods, a food
/// eaten up in each slot (also while the foods slide), two foods running out, the shop button.
/// </summary>
public sealed class KitchenTableCarouselTests : IDisposable
{
    private readonly KitchenTable _k = new();

    public void Dispose() => _k.Dispose();

    /// <summary>
    /// The letters A to E stand for the catalogue's first five foods in its order, whatever their
    /// names are.
    /// </summary>
    private static readonly string[] Five = KitchenTable.First(5);
    private static string A => Five[0];
    private static string B => Five[1];
    private static string C => Five[2];
    private static string D => Five[3];
    private static string E => Five[4];

    /// <summary>With four or more foods the slots show consecutive entries, falling from left to right, the pointer at one end.</summary>
    private void AssertCarousel()
    {
        var t = _k.Table;
        int n = t.ownedFood.Count;
        // k is the entry in the right slot. After a left press the pointer is that entry;
        // otherwise it is the left slot's entry, two further on. C# keeps the sign in a remainder,
        // hence the added n: with pointer 1 and n 5, (1 - 2) % 5 is -1 and k becomes 4, so the
        // slots show B, A, E.
        int k = t.isLeftPressed ? t.currentFoodPointer : ((t.currentFoodPointer - 2) % n + n) % n;
        string[] expected = { t.ownedFood[(k + 2) % n].foodName, t.ownedFood[(k + 1) % n].foodName, t.ownedFood[k].foodName };
        Assert.Equal(expected, _k.Shown);
    }

    private void AssertAtPoints()
    {
        // Slots 0, 1 and 2 belong to points 1, 2 and 3. Empty slots are passed over, so a table
        // with fewer foods passes too.
        for (int slot = 0; slot < 3; slot++)
            if (_k.Table.foodOnPosition[slot].Alive())
                Assert.True(Vector3.Distance(_k.Point(slot + 1), _k.Slot(slot).Transform.Position) < 0.01f, $"slot {slot} is not at its point");
    }

    /// <summary>Every table food in the scene, leaving ones included.</summary>
    private int FoodsOnTable => _k.Room.Game.Get(KitchenTableRecipe.FoodsName).Transform.ChildCount;

    [Fact]
    public void The_table_lays_the_first_foods_right_to_left_with_their_counts_and_pictures()
    {
        _k.Own(A, 4);
        _k.Own(B, 1);
        // C is left out on purpose: D then takes the third place, which shows that slots are
        // filled by owned foods and not by catalogue position.
        _k.Own(D, 12);
        _k.Room.Load(Constants.KITCHENROOM);
        Assert.Null(_k.Table.foodOnPosition[2]);
        // The first food comes at 0.275 s and the second at 0.55 s, so at 0.3 s just one is there.
        _k.Room.Game.StepSeconds(0.3f);
        Assert.Equal(new[] { "", "", A }, _k.Shown);
        Assert.False(_k.Table.IsTableLaid);
        _k.Settle();

        Assert.Equal(new[] { D, B, A }, _k.Shown);
        Assert.True(_k.Table.IsTableLaid);
        Assert.Equal(2, _k.Table.currentFoodPointer);
        AssertAtPoints();
        Assert.Equal(new[] { "12", "1", "4" }, _k.Table.foodOnPosition.Select(f => KitchenTable.CountText(f!)).ToArray());
        var record = FoodCatalogue.Default.itemList.First(f => f.foodName == D);
        var food = _k.Slot(0).GetComponent<Food>()!;
        Assert.Equal((record.price, record.energyFillAmount), (food.price, food.energyFillAmount));
        var picture = _k.Slot(0).Transform.GetChild(1).GameObject.GetComponent<SpriteRenderer>()!.Sprite;
        Assert.Same(Resources.Load<Sprite>(record.spriteFood), picture);
        Assert.False(_k.Room.Game.Get(KitchenTable.ShopButton).ActiveSelf);
    }

    [Fact]
    public void The_foods_come_in_from_the_left_entry_0_275_s_apart()
    {
        foreach (var food in Five) _k.Own(food, 2);
        _k.Room.Game.Load(Constants.KITCHENROOM);
        var made = new List<(float Time, Vector3 At)>();
        for (int frame = 0; frame < 120 && made.Count < 3; frame++)
        {
            _k.Room.Game.Step();
            int filled = _k.Table.foodOnPosition.Count(f => f != null);
            // Slots fill in the order 2, 1, 0, so with made.Count foods noted the new one is in
            // slot 2 - made.Count. Its position is taken in the frame it is first seen, before it
            // has slid far.
            if (filled > made.Count) made.Add((_k.Room.Game.GameTime, _k.Slot(2 - made.Count).Transform.Position));
        }
        Assert.Equal(3, made.Count);
        // The first food may come up to three frames late after the load; the gaps between foods
        // may be off by one frame at most.
        Assert.InRange(made[0].Time, 0.275f, 0.275f + 3f / 60f);
        Assert.InRange(made[1].Time - made[0].Time, 0.275f - 1f / 60f, 0.275f + 1f / 60f);
        Assert.InRange(made[2].Time - made[1].Time, 0.275f - 1f / 60f, 0.275f + 1f / 60f);
        // each starts near the left entry and is on its way right
        Assert.All(made, m => Assert.True(m.At.X < _k.Point(1).X, "a food comes in from the left"));
    }

    [Fact]
    public void Five_foods_show_C_B_A_and_the_right_arrow_shows_B_A_E()
    {
        _k.Load(Five);
        Assert.Equal(new[] { C, B, A }, _k.Shown);
        Assert.Equal(1f, ArrowAlpha);
        _k.Room.Click(KitchenTableRecipe.RightArrowName);
        // The slots change with the click, before the foods have moved. B and A each go one slot
        // to the left, C drops out, and E comes in on the right because the list wraps round from
        // A to its end.
        Assert.Equal(new[] { B, A, E }, _k.Shown);
        _k.Settle();
        AssertAtPoints();
        Assert.Equal(3, FoodsOnTable);
    }

    [Fact]
    public void Five_foods_and_the_left_arrow_from_the_start_show_D_C_B()
    {
        _k.Load(Five);
        _k.Room.Click(KitchenTableRecipe.LeftArrowName);
        // The opposite turn: C and B go one slot to the right, A drops out and D comes in on the
        // left.
        Assert.Equal(new[] { D, C, B }, _k.Shown);
        _k.Settle();
        AssertAtPoints();
        Assert.Equal(3, FoodsOnTable);
    }

    [Theory]
    [InlineData("RRRRR")]
    [InlineData("LLLLLL")]
    [InlineData("RLRLLRRRLL")]
    [InlineData("LRLRRLLLRR")]
    public void Any_run_of_arrow_presses_keeps_three_consecutive_foods(string presses)
    {
        _k.Load(Five);
        foreach (char press in presses)
        {
            if (press == 'R') _k.Table.OnButtonRightArrow();
            else _k.Table.OnButtonLeftArrow();
            // Only 0.2 s pass between presses, against the 2.5 s that Settle allows, so the slots
            // must be right without the foods coming to rest. Five presses one way go full circle
            // to C, B, A; the sixth left press ends on D, C, B.
            _k.Room.Game.StepSeconds(0.2f);
            AssertCarousel();
        }
        _k.Settle();
        AssertAtPoints();
        Assert.Equal(3, FoodsOnTable);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(2)]
    [InlineData(1)]
    public void With_three_foods_or_fewer_the_arrows_do_nothing(int owned)
    {
        // Up to three foods all have a slot, so there is none to bring in, and the arrows are
        // drawn faint.
        _k.Load(KitchenTable.First(owned));
        var before = _k.Shown;
        _k.Room.Click(KitchenTableRecipe.RightArrowName);
        _k.Room.Click(KitchenTableRecipe.LeftArrowName);
        Assert.Equal(before, _k.Shown);
        Assert.Equal(owned, FoodsOnTable);
        Assert.Equal(FoodUtils.FaintArrowAlpha, ArrowAlpha);
    }

    private float ArrowAlpha => _k.Room.Game.Get(KitchenTableRecipe.RightArrowName).GetComponent<Image>()!.Color.A;

    [Fact]
    public void The_arrows_wait_until_the_table_is_laid()
    {
        foreach (var food in Five) _k.Own(food, 2);
        _k.Room.Load(Constants.KITCHENROOM);
        // At 0.6 s two foods are in and the third is due at about 0.825 s. The presses must be
        // dropped, not kept for later, or the settled table would not show C, B, A.
        _k.Room.Game.StepSeconds(0.6f);
        _k.Table.OnButtonRightArrow();
        _k.Table.OnButtonLeftArrow();
        _k.Settle();
        Assert.Equal(new[] { C, B, A }, _k.Shown);
        Assert.Equal(3, FoodsOnTable);
    }

    [Fact]
    public void A_portion_left_only_counts_down_on_the_badge()
    {
        _k.Load(Five);
        var middle = _k.Slot(1);
        // Load gave three portions of each food, so this bite leaves two and the same object stays
        // in its slot.
        _k.Bite(middle);
        Assert.Equal(2, _k.Count(B));
        Assert.Equal("2", KitchenTable.CountText(middle));
        Assert.Same(middle, _k.Slot(1));
    }

    // The slot eaten up, then what the table shows: the others close up from the right and the next comes in.
    [Theory]
    [InlineData(2, new[] { "C", "B", "E" })]
    [InlineData(1, new[] { "C", "A", "E" })]
    [InlineData(0, new[] { "B", "A", "E" })]
    public void A_food_eaten_up_leaves_its_slot_and_the_next_slides_in_from_the_right(int slot, string[] letters)
    {
        _k.Load(Five);
        var eaten = _k.Slot(slot);
        // Cut down to one portion after the load, so that a single bite uses the food up.
        _k.Own(KitchenTable.NameOf(eaten), 1);
        _k.Bite(eaten);
        _k.Room.Game.Step();

        Assert.False(eaten.Alive());
        // Slot 2 holds Five[0] and slot 0 holds Five[2], so the food in a slot is Five[2 - slot].
        Assert.Equal(0, _k.Count(Five[2 - slot]));
        Assert.Equal(letters.Select(Letter).ToArray(), _k.Shown);
        Assert.Equal(4, _k.Table.ownedFood.Count);
        // Eating B leaves A, C, D, E. The slots then show C, A, E, which are still neighbours in
        // the list once it wraps from E to A.
        AssertCarousel();
        _k.Settle();
        AssertAtPoints();
        Assert.Equal(3, FoodsOnTable);
    }

    /// <summary>
    /// Attribute arguments must be constants, so the test data holds letters and the catalogue
    /// names are looked up here: "C" gives Five[2].
    /// </summary>
    private static string Letter(string letter) => Five[letter[0] - 'A'];

    // After an arrow press the foods are still sliding: x no longer tells the slot.
    [Theory]
    [InlineData('R', 0)]
    [InlineData('R', 1)]
    [InlineData('R', 2)]
    [InlineData('L', 0)]
    [InlineData('L', 1)]
    [InlineData('L', 2)]
    public void A_food_eaten_up_while_the_foods_slide_leaves_from_its_own_slot(char press, int slot)
    {
        _k.Load(Five);
        if (press == 'R') _k.Table.OnButtonRightArrow();
        else _k.Table.OnButtonLeftArrow();
        _k.Room.Game.StepSeconds(0.1f);
        var eaten = _k.Slot(slot);
        // Noted before the bite, since the two foods left over may change slots when the gap
        // closes.
        var others = Enumerable.Range(0, 3).Where(s => s != slot).Select(s => KitchenTable.NameOf(_k.Slot(s))).ToArray();
        _k.Own(KitchenTable.NameOf(eaten), 1);
        _k.Bite(eaten);
        _k.Room.Game.Step();

        Assert.False(eaten.Alive());
        Assert.DoesNotContain(KitchenTable.NameOf(eaten), _k.Shown);
        Assert.All(others, name => Assert.Contains(name, _k.Shown));
        // Both other foods are still there and the eaten one is not, so three different names mean
        // that a new food filled the gap.
        Assert.Equal(3, _k.Shown.Distinct().Count());
        AssertCarousel();
        _k.Settle();
        AssertAtPoints();
        Assert.Equal(3, FoodsOnTable);
        // and the carousel still turns
        _k.Table.OnButtonRightArrow();
        AssertCarousel();
    }

    [Fact]
    public void A_food_eaten_up_on_its_way_off_the_table_leaves_the_shown_foods_alone()
    {
        _k.Load(Five);
        // The right arrow takes C out of the slots while it is still sliding away, so the object
        // has to be held from before the press.
        var leaving = _k.Slot(0);
        _k.Table.OnButtonRightArrow();
        var shown = _k.Shown;
        _k.Own(KitchenTable.NameOf(leaving), 1);
        _k.Bite(leaving);
        _k.Room.Game.Step();

        Assert.Equal(shown, _k.Shown);
        // The list gets shorter although no slot empties: E moves from index 4 to 3, and the
        // carousel must still find B, A, E.
        Assert.Equal(4, _k.Table.ownedFood.Count);
        AssertCarousel();
        _k.Table.OnButtonLeftArrow();
        AssertCarousel();
        // Turning both ways checks that the pointer fits the shortened list, not only that the
        // slots looked right.
        _k.Table.OnButtonRightArrow();
        _k.Table.OnButtonRightArrow();
        AssertCarousel();
    }

    [Fact]
    public void Two_foods_eaten_up_leave_an_empty_slot_and_then_the_shop_button()
    {
        var two = KitchenTable.First(2);
        _k.Load(two, portions: 1);
        Assert.Equal(new[] { "", two[1], two[0] }, _k.Shown);

        _k.Bite(_k.Slot(2));
        _k.Room.Game.Step();
        // With no further food to bring in, the slots do not close up: the second food stays in
        // the middle, and the shop button waits for the last one to go.
        Assert.Equal(new[] { "", two[1], "" }, _k.Shown);
        Assert.False(_k.Room.Game.Get(KitchenTable.ShopButton).ActiveSelf);
        _k.Settle();
        Assert.Equal(1, FoodsOnTable);

        _k.Bite(_k.Slot(1));
        _k.Room.Game.Step();
        Assert.Equal(new[] { "", "", "" }, _k.Shown);
        Assert.True(_k.Room.Game.Get(KitchenTable.ShopButton).ActiveInHierarchy);
        Assert.Empty(_k.Table.ownedFood);
    }

    [Fact]
    public void An_empty_table_offers_the_food_shop_and_its_button_opens_it()
    {
        _k.Room.Load(Constants.KITCHENROOM);
        // Registers an empty scene under the shop's name, so that the button has one to open.
        _k.Room.Game.Register(Constants.FOOD_SHOP, _ => { });
        Assert.True(_k.Room.Game.Get(KitchenTable.ShopButton).ActiveInHierarchy);
        _k.Table.OnButtonRightArrow();
        Assert.Equal(0, FoodsOnTable);

        _k.Room.Click(KitchenTable.ShopButton);
        // The click is followed by the end of the frame and one more step, so the change of scene
        // is done before the active name is read.
        _k.Room.Game.Runtime.EndFrame();
        _k.Room.Game.Step();
        Assert.Equal(Constants.FOOD_SHOP, _k.Room.Game.Scenes.ActiveSceneName);
    }
}
