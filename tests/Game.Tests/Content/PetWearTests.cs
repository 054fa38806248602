/*
 * Checks what the rig draws after it is given a body, tail or shoes texture. A skin body replaces
 * the body's sprite and recolours the fur, while an outfit body or tail lies over the fur on a
 * renderer of its own. The rig keeps what it wears between calls, so the order in which a test
 * puts things on is part of what it checks. Each test dresses a new adult pet from DressedPet.
 */
using Oralie.Engine;
using Oralie.Game.Content.Clothes;
using Oralie.Game.Content.Pet;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Content;

/// <summary>What wearing a body, tail or shoes texture does to the pet's drawing.</summary>
public sealed class PetWearTests : IDisposable
{
    private readonly DressedPet _pet = new();
    private PetRig Rig => _pet.Rig;

    public void Dispose() => _pet.Dispose();

    private SpriteRenderer Arm(string bone) => Rig.FindBone(bone)!.GameObject.GetComponent<SpriteRenderer>()!;

    /// <summary>
    /// Compares by reference, so PetSprites.Part has to return the same sprite each time for one
    /// form, part and look. The body is left out because its sprite depends on the clothes: a skin
    /// puts its own texture there.
    /// </summary>
    private void AssertFur(PetLook look)
    {
        Assert.Same(PetSprites.Part(PetForm.Adult, PetRigLayout.Head, look), Rig.Head.Sprite);
        Assert.Same(PetSprites.Part(PetForm.Adult, PetRigLayout.LeftArm, look), Arm(PetRigLayout.LeftArm).Sprite);
        Assert.Same(PetSprites.Part(PetForm.Adult, PetRigLayout.RightArm, look), Arm(PetRigLayout.RightArm).Sprite);
        Assert.Same(PetSprites.Part(PetForm.Adult, PetRigLayout.Tail, look), Rig.Tail.Sprite);
        Assert.Same(PetSprites.Part(PetForm.Adult, PetRigLayout.LeftFoot, look), Rig.LeftFoot.Sprite);
        Assert.Same(PetSprites.Part(PetForm.Adult, PetRigLayout.RightFoot, look), Rig.RightFoot.Sprite);
    }

    /// <summary>
    /// The folder above the last name is the skin whose fur the pet should take, also for costumes.
    /// </summary>
    [Theory]
    [InlineData("Clothes/Skins/Basic Texture Blue/Sailor Suit", "Basic Texture Blue")]
    [InlineData("Clothes/Skins/Galaxy Texture/Tuxedo", "Galaxy Texture")]
    [InlineData("Clothes/Costumes/Skins/Spotted Texture/Knight Costume", "Spotted Texture")]
    public void A_skin_colours_every_fur_part(string path, string skin)
    {
        var texture = _pet.Texture(path);
        Rig.WearBody(texture);

        AssertFur(FurSkins.For(skin));
        // The texture already has the clothes painted in, so it becomes the body itself and the
        // overlay stays hidden.
        Assert.Same(texture, Rig.Body.Sprite!.Texture);
        Assert.Same(texture, Rig.WornBody);
        Assert.False(Rig.BodyWear.Visible);
        Assert.True(Rig.LeftSleeve.Visible && Rig.RightSleeve.Visible);
        // The sleeve picture comes with the body texture, through the role it is marked with.
        Assert.Same(PetWearTextures.RoleOf(texture)!.Sleeve, Rig.LeftSleeve.Sprite!.Texture);
    }

    [Fact]
    public void Sleeves_come_and_go_with_the_clothes_on_the_body()
    {
        Rig.WearBody(_pet.Texture("Clothes/Skins/Galaxy Texture/Tuxedo"));
        Assert.True(Rig.LeftSleeve.Visible);

        // Sleeves follow the latest body texture: the tuxedo's must vanish with this one and not
        // linger on the arms.
        Rig.WearBody(_pet.Texture("Clothes/Outfit/GymRoom Body")); // a tank top
        Assert.False(Rig.LeftSleeve.Visible || Rig.RightSleeve.Visible);

        Rig.WearBody(_pet.Texture("Clothes/Outfit/BedRoom Body"));
        Assert.True(Rig.LeftSleeve.Visible && Rig.RightSleeve.Visible);
        Assert.True(Rig.RightSleeve.FlipX);
        // The range includes both ends, so adding and taking 1 puts the sleeve strictly above the
        // left arm and below the head.
        Assert.InRange(Rig.LeftSleeve.SortingOrder, Arm(PetRigLayout.LeftArm).SortingOrder + 1, Rig.Head.SortingOrder - 1);
    }

    [Theory]
    [InlineData("Clothes/Outfit/GymRoom Body", "Clothes/Outfit/GymRoom Tail")]
    [InlineData("Clothes/Outfit/Raincoat Body", "Clothes/Outfit/Raincoat Tail")]
    public void Clothes_without_a_skin_go_over_the_worn_skin(string body, string tail)
    {
        var galaxy = FurSkins.For("Galaxy Texture");
        // Starts from a skin with a tuxedo painted in, to show that the next outfit does not end
        // up lying over it.
        Rig.WearBody(_pet.Texture("Clothes/Skins/Galaxy Texture/Tuxedo"));

        Rig.WearBody(_pet.Texture(body));
        Rig.WearTail(_pet.Texture(tail));

        AssertFur(galaxy);
        // The body goes back to plain galaxy fur, since the tuxedo would otherwise show from under
        // the new clothes.
        Assert.Same(PetSprites.Part(PetForm.Adult, PetRigLayout.Body, galaxy), Rig.Body.Sprite);
        Assert.True(Rig.BodyWear.Visible);
        // Loading the path again must give the same texture object for this check to hold.
        Assert.Same(_pet.Texture(body), Rig.BodyWear.Sprite!.Texture);
        Assert.True(Rig.TailWear.Visible);
        Assert.Same(_pet.Texture(tail), Rig.TailWear.Sprite!.Texture);
        // Clothes over the body take its size and pivot, so they lie on it.
        Assert.Equal(Rig.Body.Sprite!.LocalBounds, Rig.BodyWear.Sprite.LocalBounds);
        Assert.Equal(Rig.Tail.Sprite!.LocalBounds, Rig.TailWear.Sprite.LocalBounds);
    }

    [Fact]
    public void A_new_skin_keeps_the_tail_accent_and_drops_the_body_overlay()
    {
        // The outfit goes on first and the skin second, so there is an overlay on both body and
        // tail when the skin arrives.
        Rig.WearBody(_pet.Texture("Clothes/Outfit/Sailor Suit Body"));
        Rig.WearTail(_pet.Texture("Clothes/Outfit/Sailor Suit Tail"));
        Rig.WearBody(_pet.Texture("Clothes/Skins/Basic Texture Green/Sailor Suit"));

        Assert.False(Rig.BodyWear.Visible);
        Assert.True(Rig.TailWear.Visible);
        // The tail's fur turns green beneath the accent, which stays on its own renderer.
        Assert.Same(PetSprites.Part(PetForm.Adult, PetRigLayout.Tail, FurSkins.For("Basic Texture Green")), Rig.Tail.Sprite);
    }

    [Fact]
    public void Shoes_go_over_both_feet_and_off_again_leaving_the_feet()
    {
        // Remembers the foot sprites to show that shoes are drawn on other renderers and leave the
        // feet as they were.
        var feet = (Rig.LeftFoot.Sprite, Rig.RightFoot.Sprite);
        var sneakers = _pet.Texture("Clothes/Footwear/Sneakers");

        Rig.WearShoes(sneakers);
        Assert.True(Rig.LeftShoe.Visible && Rig.RightShoe.Visible);
        Assert.Same(sneakers, Rig.LeftShoe.Sprite!.Texture);
        Assert.Same(sneakers, Rig.RightShoe.Sprite!.Texture);
        Assert.True(Rig.RightShoe.FlipX);
        Assert.True(Rig.LeftShoe.SortingOrder > Rig.LeftFoot.SortingOrder);

        // Null takes the shoes off.
        Rig.WearShoes(null);
        Assert.Null(Rig.WornShoes);
        Assert.False(Rig.LeftShoe.Visible || Rig.RightShoe.Visible);
        Assert.True(Rig.LeftFoot.Visible && Rig.RightFoot.Visible);
        Assert.Equal(feet, (Rig.LeftFoot.Sprite, Rig.RightFoot.Sprite));
    }

    [Fact]
    public void Hiding_the_pet_hides_what_it_wears_and_showing_it_brings_back_only_that()
    {
        _pet.WearLook();
        // Takes the shoes off again so that showing the pet has something it could wrongly bring
        // back.
        Rig.WearShoes(null);
        var pieces = Rig.GetComponentsInChildren<WornPiece>().Select(p => p.GetComponent<SpriteRenderer>()!).ToList();
        // Shoes, sleeves and overlays are renderers of the rig and carry no WornPiece, so they do
        // not add to the four.
        Assert.Equal(4, pieces.Count); // glasses, hat, the hair's back and front

        Rig.Drawn = false;
        Assert.All(pieces, r => Assert.False(r.Visible));
        Rig.Drawn = true;
        Assert.All(pieces, r => Assert.True(r.Visible));
        Assert.False(Rig.LeftShoe.Visible);
        // WearLook wears the skin body after the outfit body, so the overlay was already hidden
        // before the pet was.
        Assert.False(Rig.BodyWear.Visible);
    }

    [Fact]
    public void Worn_things_sort_in_the_pets_order()
    {
        _pet.WearLook();
        // WearLook leaves the body overlay hidden, so an outfit without a skin is put on to have
        // clothes over the body to measure.
        Rig.WearBody(_pet.Texture("Clothes/Outfit/GymRoom Body"));
        // Takes the first renderer with the name and throws if there is none, so a missing piece
        // fails the test too.
        int Order(string name) => Rig.GetComponentsInChildren<SpriteRenderer>().First(r => r.GameObject.Name == name).SortingOrder;
        int head = Rig.Head.SortingOrder, eyes = Rig.Eyes.SortingOrder;

        // hair back, head, eyes, glasses, hair front, hat
        Assert.True(Order(HairArt.BackPiece) < head);
        Assert.True(head < eyes);
        Assert.True(eyes < Order("Round Glasses"));
        Assert.True(Order("Round Glasses") < Order(HairArt.FrontPiece));
        Assert.True(Order(HairArt.FrontPiece) < Order("Top Hat"));
        // clothes on the body stay under the arms, over the body
        Assert.InRange(Rig.BodyWear.SortingOrder, Rig.Body.SortingOrder + 1, Order(PetRigLayout.LeftArm) - 1);
        // The orders compared above belong to one scale only if the pieces share the pet's sorting
        // layer.
        Assert.All(Rig.GetComponentsInChildren<WornPiece>(), p => Assert.Equal(Rig.SortingLayer, p.GetComponent<SpriteRenderer>()!.SortingLayerName));
    }

    [Fact]
    public void The_baby_is_built_undressed()
    {
        // Builds a second pet of its own, because the shared one is an adult.
        using var baby = new DressedPet(PetForm.Baby);
        var rig = baby.Rig;
        Assert.False(rig.BodyWear.Visible || rig.TailWear.Visible || rig.LeftShoe.Visible || rig.RightShoe.Visible);
        // Child counts cannot be negative, so a sum of 0 means that all three anchors are empty.
        Assert.Equal(0, rig.Hats.Transform.ChildCount + rig.Glasses.Transform.ChildCount + rig.Hair.Transform.ChildCount);
        Assert.Same(PetSprites.Part(PetForm.Baby, PetRigLayout.Body), rig.Body.Sprite);
    }
}
