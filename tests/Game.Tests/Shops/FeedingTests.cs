/*
 * Plays through feeding in the kitchen with a KitchenTable, which loads the room, lays the foods
 * in slots and offers bites, drags and releases. A bite or a release at the mouth changes the food
 * count, the kitchen and bathroom meters and the pet's animation, and the tests read all of these
 * back. Two trigger areas matter in a drag: the wide "Range" opens the mouth, and the smaller one
 * at the mouth decides whether letting go means eating. Tests that depend on the pet's form
 * replace the table with one built for other experience points.
 */
using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Content.Pet;
using Oralie.Game.Pet;
using Oralie.Game.Shops;
using Oralie.Game.State;
using Oralie.Game.Tests.Rooms;
using Xunit;

namespace Oralie.Game.Tests.Shops;

/// <summary>
/// Feeding at the table: a bite below a full kitchen meter, the refusal at 100, the bathroom's
/// cost and the odd experience point, the mouth opening as food nears, the guards of a drag, and
/// the mouth's triggers at the baby's and the grown-up's mouth.
/// </summary>
public sealed class FeedingTests : IDisposable
{
    /// <summary>
    /// Not readonly: the tests for another form dispose this table and put a new one here, which
    /// Dispose then cleans up.
    /// </summary>
    private KitchenTable _k = new();

    public void Dispose() => _k.Dispose();

    private RoomGame R => _k.Room;
    /// <summary>
    /// Load lays three portions of each of these foods, so one bite leaves 2 and a refusal leaves
    /// 3.
    /// </summary>
    private static readonly string[] Three = KitchenTable.First(3);

    private InventoryFood Record(string name) => FoodCatalogue.Default.itemList.First(f => f.foodName == name);

    [Fact]
    public void A_kitchen_meter_of_99_9_still_takes_a_portion()
    {
        _k.Load(Three);
        // Just under the limit, so the bite is accepted; the portion's energy would carry the
        // meter past 100, and it must stop exactly there.
        R.SetMeter(Constants.KITCHENROOM_ENERGY, 99.9f);
        var right = _k.Slot(2);
        string name = KitchenTable.NameOf(right);
        _k.Bite(right);
        Assert.Equal(2, _k.Count(name));
        Assert.Equal(100f, R.Meter(Constants.KITCHENROOM_ENERGY));
        R.Game.Step();
        Assert.Equal(Constants.EAT, R.PetState);
        Assert.Same(R.Pet.audioSource.Clip, AudioManager.Live!.eat);
    }

    [Fact]
    public void A_full_kitchen_meter_refuses_and_keeps_the_food()
    {
        _k.Load(Three);
        R.SetMeter(Constants.KITCHENROOM_ENERGY, 100f);
        // Kept to show that a refusal costs the bathroom nothing, unlike an eaten portion.
        float bathroom = R.Meter(Constants.BATHROOM_ENERGY);
        var right = _k.Slot(2);
        string name = KitchenTable.NameOf(right);
        _k.Bite(right);
        Assert.Equal(3, _k.Count(name));
        Assert.Equal("3", KitchenTable.CountText(right));
        Assert.Equal(bathroom, R.Meter(Constants.BATHROOM_ENERGY));
        R.Game.Step(12);
        Assert.Equal(Constants.REFUSES_TO_EAT, R.PetState);
        Assert.Same(AudioManager.Live!.refusesToEat, R.Pet.audioSource.Clip);
        Assert.False(KitchenTable.PieceOf(right).didEat);
    }

    [Fact]
    public void Each_portion_fills_the_kitchen_by_its_energy_and_costs_the_bathroom_3_to_5()
    {
        _k.Load(Three);
        var right = _k.Slot(2);
        var record = Record(KitchenTable.NameOf(right));
        var costs = new HashSet<float>();
        int xpPoints = 0;
        // At one point in five, 300 bites give 60 points with a standard deviation of about 6.9,
        // so the bounds 40 and 80 below lie nearly three deviations out.
        const int portions = 300;
        // One portion more than will be eaten, so the slot never runs empty; the single one left
        // at the end proves that each bite took exactly one.
        _k.Own(record.foodName, portions + 1);
        for (int i = 0; i < portions; i++)
        {
            // Both meters are set back on every turn: the kitchen would otherwise fill up to a
            // refusal, and the bathroom cost is measured from 50.
            R.SetMeter(Constants.KITCHENROOM_ENERGY, 10f);
            R.SetMeter(Constants.BATHROOM_ENERGY, 50f);
            int xp = R.Xp;
            _k.Bite(right);
            Assert.Equal(10f + record.energyFillAmount, R.Meter(Constants.KITCHENROOM_ENERGY), 3);
            float cost = 50f - R.Meter(Constants.BATHROOM_ENERGY);
            Assert.InRange(cost, 3f, 5f);
            // The cost is a whole number, so only 3, 4 and 5 can occur; the set after the loop
            // demands that each of them did.
            Assert.Equal(MathF.Round(cost), cost);
            costs.Add(cost);
            Assert.InRange(R.Xp - xp, 0, 1);
            xpPoints += R.Xp - xp;
        }
        Assert.Equal(new HashSet<float> { 3f, 4f, 5f }, costs);
        // about a fifth: 60 expected of 300
        Assert.InRange(xpPoints, 40, 80);
        Assert.Equal(1, _k.Count(record.foodName));
    }

    [Theory]
    [InlineData(0f, 0.05f)]
    [InlineData(0.5f, 0.025f)]
    [InlineData(0.9f, 0.005f)]
    [InlineData(1f, 0f)]
    [InlineData(3f, 0f)]
    public void The_mouth_opens_with_the_food_s_distance_in_Range_radii(float radii, float time)
    {
        _k.Load(Three);
        var range = _k.Range.GetComponent<Collider2D>()!;
        var centre = range.WorldBounds.Center;
        // Taken from the trigger itself, so the cases hold at whatever size the room gives it.
        float radius = range.WorldBounds.Width / 2f;
        Assert.True(radius > 2f, "the range reaches well around the mouth");
        var at = new Vector3(centre.X + radius * radii, centre.Y, 0f);
        Assert.Equal(time, FoodTouchFollower.MouthTime(at, range), 4);
    }

    [Fact]
    public void A_food_dragged_to_the_mouth_opens_it_and_let_go_there_is_eaten()
    {
        _k.Load(Three);
        var right = _k.Slot(2);
        var piece = KitchenTable.PieceOf(right);
        string name = KitchenTable.NameOf(right);
        var mouth = _k.Mouth.Transform.Position;
        var range = _k.Range.GetComponent<Collider2D>()!;

        // beside the mouth, inside "Range" but off "Collider"
        var near = new Vector3(mouth.X + range.WorldBounds.Width * 0.35f, mouth.Y, piece.Transform.Position.Z);
        // 0.35 of the width is 0.7 of a radius, inside "Range" but short of the mouth's own
        // trigger, so the food is not yet in eating range.
        _k.DragTo(right, near);
        Assert.Equal(near.X, piece.Transform.Position.X, 2);
        Assert.False(piece.isInEatRange);
        // The eating layer fades in over several frames, so its weight is read only after some
        // have passed.
        R.Game.Step(20);
        Assert.True(R.Pet.anim.GetLayerWeight(PetStateMachine.EatingLayerIndex) > 0.5f);
        var eating = R.Pet.anim.GetLayerPose(PetStateMachine.EatingLayerIndex);
        Assert.Equal(Constants.EAT, eating.Current!.Name);
        // With the mouth at the centre of "Range", 0.7 of a radius gives 0.05 × 0.3 = 0.015, in
        // the middle of these bounds.
        Assert.InRange(eating.CurrentTime, 0.005f, 0.03f);

        _k.DragTo(right, new Vector3(mouth.X, mouth.Y, piece.Transform.Position.Z));
        Assert.True(piece.isInEatRange);
        _k.Release();
        Assert.Equal(2, _k.Count(name));
        // The slot still has portions, so the same piece snaps back to its place with its flags
        // reset, ready for another drag.
        Assert.Equal(Vector3.Zero, piece.Transform.LocalPosition);
        Assert.True(piece.canMoveFood);
        Assert.False(piece.didEat);
        R.Game.Step(20);
        Assert.True(R.Pet.anim.GetLayerWeight(PetStateMachine.EatingLayerIndex) < 0.01f);

        // the pet still chews: the next food may come at once
        Assert.Equal(Constants.EAT, R.PetState);
        // Chewing must not count as being busy, in contrast to the toilet animation in the guard
        // test.
        _k.DragTo(right, near);
        Assert.Equal(near.X, piece.Transform.Position.X, 2);
    }

    [Theory]
    [InlineData(99f, Constants.EAT)]
    [InlineData(100f, Constants.REFUSES_TO_EAT)]
    public void A_baby_on_screen_opens_its_own_mouth_and_eats_or_refuses_itself(float kitchen, string reaction)
    {
        _k.Dispose();
        // Zero experience points bring the baby on screen. The first table is disposed beforehand,
        // so two games are not alive at once.
        _k = new KitchenTable(xp: 0);
        _k.Load(Three);
        R.SetMeter(Constants.KITCHENROOM_ENERGY, kitchen);
        var baby = CharacterBaby.Live!;
        Assert.True(CharacterBaby.OnScreen);
        var right = _k.Slot(2);
        var piece = KitchenTable.PieceOf(right);
        var mouth = _k.Mouth.Transform.Position;

        _k.DragTo(right, new Vector3(mouth.X, mouth.Y, piece.Transform.Position.Z));
        R.Game.Step(5);
        // The food lies right at the mouth here, so the baby's eating layer has to be fully on,
        // and fully off again once the food is let go.
        Assert.Equal(1f, baby.anim.GetLayerWeight(PetStateMachine.EatingLayerIndex));
        _k.Release();
        R.Game.Step(12);
        Assert.Equal(reaction, baby.anim.GetCurrentStateInfo(0).Name);
        Assert.Equal(0f, baby.anim.GetLayerWeight(PetStateMachine.EatingLayerIndex));
        // the hidden grown-up plays nothing out of sight
        Assert.Equal(Constants.IDLE, R.PetState);
        Assert.Equal(0f, R.Pet.anim.GetLayerWeight(PetStateMachine.EatingLayerIndex));
    }

    [Fact]
    public void A_food_let_go_away_from_the_mouth_goes_back_uneaten()
    {
        _k.Load(Three);
        var right = _k.Slot(2);
        var piece = KitchenTable.PieceOf(right);
        // Up and to the side, far enough to miss the mouth; letting go then takes no portion and
        // starts no reaction.
        _k.DragTo(right, piece.Transform.Position + new Vector3(-3f, 6f, 0f));
        _k.Release();
        Assert.Equal(3, _k.Count(KitchenTable.NameOf(right)));
        Assert.Equal(Vector3.Zero, piece.Transform.LocalPosition);
        Assert.Equal(Constants.IDLE, R.PetState);
    }

    /// <summary>
    /// Each name needs its own case in the switch below. Without one the drag would run unguarded,
    /// the piece would move and the test would fail.
    /// </summary>
    public static TheoryData<string> Guards => new() { "asleep", "cabinet", "levelCompleted", "xpLevel", "busy", "biting" };

    [Theory]
    [MemberData(nameof(Guards))]
    public void A_drag_does_nothing_while_a_guard_holds(string guard)
    {
        _k.Load(Three);
        var right = _k.Slot(2);
        var piece = KitchenTable.PieceOf(right);
        switch (guard)
        {
            case "asleep": R.Prefs.SetInt(Constants.IS_SLEEPING, 1); break;
            case "cabinet": R.Hud.isPotionCabinetOpen = true; break;
            case "levelCompleted": R.Hud.levelCompletedPanel!.SetActive(true); break;
            case "xpLevel": R.Hud.xpLevelPanel!.SetActive(true); break;
            case "busy":
                R.Pet.PlayAnimation(Constants.TOILET);
                // The animation needs some frames to become the current state; checking it first
                // makes sure that the drag really meets a busy pet.
                R.Game.Step(12);
                Assert.Equal(Constants.TOILET, R.PetState);
                break;
            case "biting": piece.canMoveFood = false; break;
        }
        // Read after the guard is set, so the comparison covers the drag alone.
        var start = piece.Transform.Position;
        _k.DragTo(right, start + new Vector3(2f, 8f, 0f));
        Assert.Equal(start, piece.Transform.Position);
    }

    [Fact]
    public void Nothing_moves_before_the_table_is_laid()
    {
        // Does by hand what the other tests leave to KitchenTable.Load, so that the pieces can be
        // looked at 0.4 seconds in, before Settle has let the table be laid.
        foreach (var food in Three) _k.Own(food, 3);
        R.Load(Constants.KITCHENROOM);
        R.Game.StepSeconds(0.4f);
        var first = _k.Slot(2);
        var piece = KitchenTable.PieceOf(first);
        Assert.False(piece.MayMove);
        _k.Settle();
        Assert.True(piece.MayMove);
    }

    [Theory]
    [InlineData(0, PetForm.Baby)]
    [InlineData(Constants.GROWNUP_LEVEL_THRESHOLD - 1, PetForm.Baby)]
    [InlineData(Constants.GROWNUP_LEVEL_THRESHOLD, PetForm.Adult)]
    public void The_mouth_triggers_sit_at_the_shown_pet_s_mouth(int xp, PetForm form)
    {
        _k.Dispose();
        _k = new KitchenTable(xp);
        _k.Load(Three);
        var holder = _k.Room.Game.Get(nameof(FoodColliderPosition));
        // The expected height comes from the layout of the form, so a redrawn rig moves the
        // expectation along with the triggers.
        float height = FoodColliderPosition.MouthHeightOf(PetRigLayout.For(form));
        Assert.Equal(height, holder.Transform.LocalPosition.Y, 4);
        Assert.Equal(0f, holder.Transform.LocalPosition.X);

        // the drawn mouth of the pet on screen lies inside the mouth's trigger
        var pet = form == PetForm.Adult ? (Behaviour)Character.Live! : CharacterBaby.Live!;
        // Makes sure this pet is the one on screen, since the hidden one's mouth would prove
        // nothing.
        Assert.True(pet.GameObject.GetComponent<PetRig>()!.Drawn);
        var drawnMouth = pet.GameObject.GetComponent<PetRig>()!.Mouth.Transform.Position;
        var trigger = _k.Mouth.GetComponent<Collider2D>()!;
        // Half the trigger's width serves as its radius, measured in the plane and ignoring depth.
        Assert.True(Vector2.Distance(new Vector2(drawnMouth.X, drawnMouth.Y), trigger.WorldBounds.Center) < trigger.WorldBounds.Width / 2f);
    }

    [Fact]
    public void The_rig_puts_the_baby_s_mouth_lower_than_the_grown_up_s()
    {
        var position = new GameObject("probe").AddComponent<FoodColliderPosition>();
        // Worked out, the grown-up's mouth lies at 2.16 and the baby's at 1.65.
        Assert.Equal(0.22f + 1.64f + 0.3f, position.adultMouthHeight, 4);
        Assert.Equal(0.18f + 1.19f + 0.28f, position.babyMouthHeight, 4);
    }

    [Theory]
    [InlineData(0, 1, 6)]
    [InlineData(Constants.GROWNUP_LEVEL_THRESHOLD, 7, 62)]
    public void A_new_food_pops_up_from_the_form_s_own_range(int xp, int min, int max)
    {
        _k.Load(Three);
        // Written after the room has loaded and with no frame in between, so createNewFood has to
        // go by the level saved at the moment of the call.
        R.Prefs.SetInt(Constants.XP_LEVEL, xp);
        var piece = KitchenTable.PieceOf(_k.Slot(2));
        var seen = new HashSet<int>();
        for (int i = 0; i < 400; i++)
        {
            piece.createNewFood();
            Assert.InRange(piece.randNo, min, max);
            Assert.Same(Resources.Load<Sprite>(ResourcePaths.FoodSprite(piece.randNo)), piece.GetComponent<SpriteRenderer>()!.Sprite);
            seen.Add(piece.randNo);
        }
        // As every number was in range, a full count means that each one turned up at least once.
        Assert.Equal(max - min + 1, seen.Count);
        Assert.True(piece.isMouseClicked);
    }
}
