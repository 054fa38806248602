/*
 * Checks how the pet is dressed from the saved choices when a scene loads, and how the wardrobe's
 * undressing methods change both the rig and those choices. Choices are saved first, then the
 * scene is loaded, then the rig's textures and worn items are compared with the expected ones.
 * Ordinary rooms show the saved look, a costume covers parts of it, and the gym, bathroom and
 * bedroom put on outfits of their own. Textures are compared by reference, so the rig must hold
 * the very object the texture lookup returns.
 */
using Oralie.Engine;
using Oralie.Game.Content.Pet;
using Oralie.Game.Pet;
using Oralie.Game.Shops;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Shops;

/// <summary>The pet as a scene starts: the whole saved look, the rooms' own outfits, asleep, the hair's binding.</summary>
public sealed class WardrobeDressingTests : IDisposable
{
    private readonly WardrobeGame _w = new();

    public void Dispose() => _w.Dispose();

    /// <summary>Tracksuit, blue skin, sneakers, straw hat, sunglasses, blonde curls.</summary>
    private void SaveALook()
    {
        // Must run before Load, since a scene dresses the pet from the saved choices as it starts.
        // Each index differs from the default 0, so a category that was not restored shows up.
        _w.Choose(Constants.OUTFIT, 2);
        _w.Choose(Constants.SKINS, 1);
        _w.Choose(Constants.FOOTWEAR, 1);
        _w.Choose(Constants.HATS, 3);
        _w.Choose(Constants.GLASSES, 2);
        _w.Choose(Constants.HAIR, 4);
    }

    /// <summary>
    /// The gym, bathroom and bedroom are left out because they replace the saved outfit; their
    /// theories follow below.
    /// </summary>
    public static TheoryData<string> LookScenes() => new()
    {
        Constants.LIVINGROOM, Constants.KITCHENROOM, Constants.TOILETROOM, Constants.PLAYGROUNDROOM,
        Constants.STAGEROOM, Constants.WARDROBE, PetPreviewScene.Name, Constants.BRUSHING_ROOM,
    };

    [Theory]
    [MemberData(nameof(LookScenes))]
    public void Rooms_without_an_outfit_of_their_own_show_the_whole_saved_look(string scene)
    {
        SaveALook();
        _w.Load(scene);

        // Skin and outfit share one body picture, so this single check covers both choices; the
        // tail depends on the outfit alone.
        Assert.Same(WardrobeGame.Texture(ResourcePaths.SkinBody("Basic Texture Blue", "Tracksuit")), _w.Rig.WornBody);
        Assert.Same(WardrobeGame.Texture(ResourcePaths.OutfitTail("Tracksuit")), _w.Rig.WornTail);
        Assert.Same(WardrobeGame.Texture("Clothes/Footwear/Sneakers"), _w.Rig.WornShoes);
        Assert.Equal(["Straw Hat"], WardrobeGame.Worn(_w.Rig.Hats));
        Assert.Equal(["Sunglasses"], WardrobeGame.Worn(_w.Rig.Glasses));
        Assert.Equal(["Blonde Curls"], WardrobeGame.Worn(_w.Rig.Hair));
        Assert.False(_w.Game.Logged("Clothes/"), "every piece of the look has its picture");
    }

    [Theory]
    [MemberData(nameof(LookScenes))]
    public void A_saved_costume_is_worn_over_the_look(string scene)
    {
        SaveALook();
        _w.Choose(Constants.COSTUMES, 3);
        _w.Load(scene);

        // The costume's body picture still varies with the skin but no longer with the outfit.
        // Shoes and hat come from the costume too, while the glasses stay the saved ones.
        Assert.Same(WardrobeGame.Texture(ResourcePaths.CostumeBody("Basic Texture Blue", "Dinosaur Costume")), _w.Rig.WornBody);
        Assert.Same(WardrobeGame.Texture(ResourcePaths.CostumeFootwear("Dinosaur Costume")), _w.Rig.WornShoes);
        Assert.Equal(["Dinosaur Costume"], WardrobeGame.Worn(_w.Rig.Hats));
        Assert.Equal(["Sunglasses"], WardrobeGame.Worn(_w.Rig.Glasses));
        // Restoring saves nothing.
        Assert.Equal(3, _w.Choice(Constants.HATS));
        // The costume's shoes are on the pet, yet the saved sneakers keep their index, ready for
        // when the costume comes off.
        Assert.Equal(1, _w.Choice(Constants.FOOTWEAR));
    }

    [Theory]
    [InlineData(Constants.GYMROOM, "None", "None", 0, 0)]
    [InlineData(Constants.BATHROOM, "None", "None", 0, 0)]
    [InlineData(Constants.BEDROOM, "Straw Hat", "Sunglasses", 3, 2)]
    public void The_gym_and_bathroom_take_glasses_and_hat_off_and_the_bedroom_keeps_them_with_each_room_outfit(
        string scene, string hat, string glasses, int hatChoice, int glassesChoice)
    {
        SaveALook();
        _w.Load(scene);

        // The scene's name also serves as the name of the room's outfit.
        Assert.Same(WardrobeGame.Texture(ResourcePaths.OutfitBody(scene)), _w.Rig.WornBody);
        Assert.Same(WardrobeGame.Texture(ResourcePaths.OutfitTail(scene)), _w.Rig.WornTail);
        Assert.Equal([hat], WardrobeGame.Worn(_w.Rig.Hats));
        Assert.Equal([glasses], WardrobeGame.Worn(_w.Rig.Glasses));
        Assert.Equal(["Blonde Curls"], WardrobeGame.Worn(_w.Rig.Hair));
        // In the gym and bathroom the removal is saved as well: the hat goes from 3 to 0 and the
        // glasses from 2 to 0, so they stay off in the next room. The bedroom leaves both choices
        // alone.
        Assert.Equal(hatChoice, _w.Choice(Constants.HATS));
        Assert.Equal(glassesChoice, _w.Choice(Constants.GLASSES));
        Assert.Null(_w.Rig.WornShoes);
    }

    [Theory]
    [InlineData(Constants.GYMROOM)]
    [InlineData(Constants.BATHROOM)]
    [InlineData(Constants.BEDROOM)]
    public void A_room_outfit_is_worn_over_the_saved_skin(string scene)
    {
        SaveALook();
        _w.Load(scene);

        // A room outfit's picture path names no skin, so the skin has to be checked through the
        // rig's Look instead.
        Assert.Equal(Oralie.Game.Content.Clothes.FurSkins.For("Basic Texture Blue"), _w.Rig.Look);
        Assert.Same(WardrobeGame.Texture(ResourcePaths.OutfitBody(scene)), _w.Rig.WornBody);
        Assert.Equal(1, _w.Choice(Constants.SKINS));
    }

    [Theory]
    [InlineData(Constants.BEDROOM, true)]
    [InlineData(Constants.LIVINGROOM, false)]
    [InlineData(Constants.GYMROOM, false)]
    public void Asleep_only_the_bedroom_dresses_the_pet(string scene, bool dressed)
    {
        SaveALook();
        _w.Prefs.SetInt(Constants.IS_SLEEPING, 1);
        _w.Load(scene);
        var rig = Character.Live!.GetComponent<PetRig>()!;

        Assert.Equal(dressed, rig.WornBody != null);
        // A dressed pet has exactly one hair item, while one that was never dressed has none at
        // all.
        Assert.Equal(dressed, WardrobeGame.Worn(rig.Hair).Length == 1);
        // Skipping the dressing must not disturb the saved look, which is still needed once the
        // pet wakes.
        Assert.Equal(3, _w.Choice(Constants.HATS));
    }

    [Fact]
    public void A_fresh_game_wears_the_defaults()
    {
        _w.Load(Constants.LIVINGROOM);
        Assert.Same(WardrobeGame.Texture(ResourcePaths.SkinBody("Basic Texture Red", "Basic Outfit")), _w.Rig.WornBody);
        Assert.Null(_w.Rig.WornShoes);
        Assert.Equal(["None"], WardrobeGame.Worn(_w.Rig.Hats));
        Assert.Equal(["None"], WardrobeGame.Worn(_w.Rig.Glasses));
        // Item 0 of the hair is a real hairstyle, unlike the hats and glasses, where it is "None".
        Assert.Equal(["Brown Bob Hairstyle"], WardrobeGame.Worn(_w.Rig.Hair));
        // Wearing the defaults writes no key, so a fresh game stays distinguishable from one where
        // "None" was chosen.
        Assert.False(_w.Prefs.HasKey(WardrobeKeys.Choice(Constants.HATS)));
    }

    [Fact]
    public void Every_room_that_shows_the_grown_up_carries_one_wardrobe()
    {
        foreach (var room in Oralie.Game.Content.Rooms.RoomDesigns.RoomScenes)
        {
            _w.Load(room);
            // Rooms are loaded one after another in the same game, so this also fails if the
            // previous room's wardrobe is still around.
            Assert.Single(_w.Game.Runtime.FindComponents<WardrobeUtils>(false));
            Assert.Same(_w.Rig, WardrobeUtils.Live!.rig);
        }
    }

    [Fact]
    public void The_pet_preview_keeps_the_clothes_on_in_every_pose()
    {
        SaveALook();
        _w.Load(PetPreviewScene.Name);
        var preview = _w.Game.Runtime.FindComponent<PetPreview>(false)!;
        // Taken before the first pose, so that each later pose is compared with the body the scene
        // started with.
        var body = _w.Rig.WornBody;
        for (int i = 0; i < preview.States.Count; i++)
        {
            preview.Next();
            preview.Play();
            _w.Game.Step(20);
            Assert.Same(body, _w.Rig.WornBody);
            Assert.Equal(["Straw Hat"], WardrobeGame.Worn(_w.Rig.Hats));
            Assert.Equal(["Blonde Curls"], WardrobeGame.Worn(_w.Rig.Hair));
        }
    }

    private static Template HairWithBinder(string name) => new(name, root => root.AddComponent<Equipmentizer>());

    [Fact]
    public void Worn_hair_is_bound_to_the_body_and_the_head_and_so_is_the_default_hair()
    {
        // Both templates are registered before the load, because the hair is created from its
        // resource path while the pet is being dressed.
        ResourceRegistry.Of(_w.Game.Runtime).Register(ResourcePaths.Clothing(Constants.HAIR, "Blonde Curls"), HairWithBinder("Blonde Curls"));
        ResourceRegistry.Of(_w.Game.Runtime).Register(ResourcePaths.Clothing(Constants.HAIR, WardrobeCatalogue.DefaultHair), HairWithBinder(WardrobeCatalogue.DefaultHair));
        _w.Choose(Constants.HAIR, 4);
        _w.Load(Constants.LIVINGROOM);
        var worn = _w.Rig.Hair.Transform.GetChild(0).GameObject.GetComponent<Equipmentizer>()!;
        Assert.Same(_w.Rig.Body.GameObject, worn.target);
        Assert.Same(_w.Rig.Head.GameObject, worn.target2);

        _w.Wardrobe.DefaultHair();
        // The curls must be gone before the first child is read, so a frame runs between the swap
        // and the lookup.
        _w.Game.Step();
        var bob = _w.Rig.Hair.Transform.GetChild(0).GameObject;
        Assert.Equal(WardrobeCatalogue.DefaultHair, bob.Name);
        Assert.Same(_w.Rig.Body.GameObject, bob.GetComponent<Equipmentizer>()!.target);
        Assert.Same(_w.Rig.Head.GameObject, bob.GetComponent<Equipmentizer>()!.target2);
        // DefaultHair also saves its result: the choice falls from 4 to 0.
        Assert.Equal(0, _w.Choice(Constants.HAIR));
    }

    [Fact]
    public void The_undressing_operations_take_off_what_they_name_and_save_the_defaults()
    {
        SaveALook();
        _w.Choose(Constants.COSTUMES, 1);
        _w.Load(Constants.LIVINGROOM);
        var w = _w.Wardrobe;

        w.RemoveClothes(Constants.FOOTWEAR);
        // Shoes are a texture on the rig and are gone at once, whereas hats, glasses and hair are
        // child objects and are read after a frame has run.
        Assert.Null(_w.Rig.WornShoes);
        w.RemoveClothes(Constants.GLASSES);
        w.RemoveClothes("");
        w.RemoveClothes(Constants.SKINS);
        _w.Game.Step();
        // Removing leaves the holder with no item at all, which is different from wearing the
        // default item named "None".
        Assert.Empty(WardrobeGame.Worn(_w.Rig.Glasses));

        // Resets more than the costume: hat, skin, outfit and shoes fall back to their defaults
        // and are saved as 0, as the loop below checks.
        w.UndressCostume();
        _w.Game.Step();
        Assert.Equal(["None"], WardrobeGame.Worn(_w.Rig.Hats));
        Assert.Same(WardrobeGame.Texture(ResourcePaths.SkinBody("Basic Texture Red", "Basic Outfit")), _w.Rig.WornBody);
        foreach (var category in new[] { Constants.HATS, Constants.SKINS, Constants.OUTFIT, Constants.FOOTWEAR, Constants.COSTUMES })
            Assert.Equal(0, _w.Choice(category));

        w.DefaultAllClothes();
        _w.Game.Step();
        // The defaults put a "None" item back where RemoveClothes had left the holder empty.
        Assert.Equal(["None"], WardrobeGame.Worn(_w.Rig.Glasses));
        Assert.Equal(0, _w.Choice(Constants.GLASSES));

        w.NakedCharacter();
        _w.Game.Step();
        Assert.Empty(WardrobeGame.Worn(_w.Rig.Hats));
        Assert.Empty(WardrobeGame.Worn(_w.Rig.Glasses));
        // The hairstyle has outlasted every call above, DefaultAllClothes included, so resetting
        // the hair needs its own call to DefaultHair.
        Assert.Equal(["Blonde Curls"], WardrobeGame.Worn(_w.Rig.Hair));
    }
}
