/*
 * Loads the registered scenes directly, without the splash, and checks the objects, names and
 * positions that other code looks up in them. Started supplies a fresh game with the scenes
 * registered, and each test disposes it. The list of rooms comes from RoomDesigns, while
 * ControllerPlacesOf maps each room to the places its controllers need. Several tests rely on
 * child order or exact coordinates, so rearranging a scene's hierarchy can fail them even if the
 * picture looks the same.
 */
using Oralie.Game.Shops;
using System.Numerics;
using Oralie.Engine;
using Oralie.Engine.Testing;
using Oralie.Game.Content.Rooms;
using Oralie.Game.Scenes;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Scenes;

public sealed class RoomScenesTests
{
    /// <summary>
    /// One case per room in RoomDesigns, so a room added there is tested without a change here. It
    /// does need its own arm in ControllerPlacesOf.
    /// </summary>
    public static TheoryData<string> Rooms()
    {
        var data = new TheoryData<string>();
        foreach (var room in RoomDesigns.RoomScenes) data.Add(room);
        return data;
    }

    /// <summary>
    /// Ownership passes to the caller, who must dispose the game.
    /// </summary>
    private static TestGame Started()
    {
        var game = new TestGame();
        GameScenes.RegisterAll(game.Scenes);
        return game;
    }

    [Theory]
    [MemberData(nameof(Rooms))]
    public void Every_room_builds_with_its_camera_slots_pets_purse_and_controller_places(string sceneName)
    {
        using var game = Started();
        game.Load(sceneName);

        Assert.Equal(sceneName, game.Scenes.ActiveSceneName);
        // A warning logged while the room builds fails the test as well as an error.
        Assert.DoesNotContain(game.LogLines, l => l.Level > LogLevel.Info);

        var camera = Camera.Main;
        Assert.NotNull(camera);
        Assert.Equal(RoomFrame.OrthographicSize, camera!.OrthographicSize);
        // The view is 36 world units wide, so its sides lie at x = -18 and 18 when the camera is
        // centred.
        Assert.Equal(36f, 2f * camera.HalfWidth, 3);
        Assert.NotNull(game.Get(RoomBuilder.BackgroundName).GetComponent<SpriteRenderer>()!.Sprite);

        // Each slot of the catalogue exists and shows exactly one variant: the free default.
        foreach (var slot in RoomDesigns.For(sceneName)!.Slots)
        {
            var variants = FurnitureVariants.Of(sceneName, slot.Name);
            var slotObject = game.Get(slot.Name);
            Assert.Equal(1, slotObject.Transform.ChildCount);
            Assert.Equal(variants[0].itemName, slotObject.Transform.GetChild(0).GameObject.Name);
        }

        // Adult and baby both exist in the scene and share one parent, whichever of them is
        // showing.
        Assert.Same(game.Get(RoomBuilder.CharactersName).Transform, game.Get(Oralie.Game.Pet.PetFactory.AdultName).Transform.Parent);
        Assert.Same(game.Get(RoomBuilder.CharactersName).Transform, game.Get(Oralie.Game.Pet.PetFactory.BabyName).Transform.Parent);
        Assert.NotNull(game.Find(RoomBuilder.WalletName)?.Transform.Find("CoinStartPosition"));
        foreach (var place in ControllerPlacesOf(sceneName)) Assert.NotNull(game.Find(place));
    }

    /// <summary>
    /// A scene without an arm throws, so a new room cannot pass with its places unchecked.
    /// </summary>
    private static string[] ControllerPlacesOf(string sceneName) => sceneName switch
    {
        Constants.LIVINGROOM => LivingRoomScene.ControllerPlaces,
        Constants.KITCHENROOM => KitchenRoomScene.ControllerPlaces,
        Constants.BATHROOM => BathRoomScene.ControllerPlaces,
        Constants.TOILETROOM => ToiletRoomScene.ControllerPlaces,
        Constants.BEDROOM => BedRoomScene.ControllerPlaces,
        Constants.GYMROOM => GymRoomScene.ControllerPlaces,
        Constants.PLAYGROUNDROOM => PlaygroundRoomScene.ControllerPlaces,
        Constants.STAGEROOM => StageRoomScene.ControllerPlaces,
        _ => throw new ArgumentException(sceneName),
    };

    [Fact]
    public void Rooms_with_a_furniture_window_have_its_controller_place_and_the_playground_has_none()
    {
        foreach (var room in RoomDesigns.RoomScenes)
        {
            bool hasFurniture = FurnitureCatalogue.Default.itemList.Any(i => i.sceneName == room);
            // Equality works both ways: a room with catalogue items must list the place, and a
            // room without them must not.
            Assert.Equal(hasFurniture, ControllerPlacesOf(room).Contains("FurnitureUtils"));
            Assert.Contains(room, ControllerPlacesOf(room));
        }
    }

    [Theory]
    [InlineData(2, "Flat Screen TV")]
    [InlineData(0, "Retro TV")]
    [InlineData(99, "Retro TV")]
    [InlineData(-1, "Retro TV")]
    public void A_slot_shows_its_saved_variant_and_a_bad_index_falls_back_to_the_default(int saved, string shown)
    {
        using var game = Started();
        // The key is scene, slot and "main" joined by underscores, and its value is the variant's
        // index within the slot. Index 2 gives the Flat Screen TV, while 99 and -1 lie outside the
        // list and give variant 0, the Retro TV.
        game.Prefs.SetInt("LivingRoom_Object05_main", saved);
        game.Load(Constants.LIVINGROOM);
        var slot = game.Get("Object05");
        // A single child shows that the saved variant replaces the default instead of joining it.
        Assert.Equal(1, slot.Transform.ChildCount);
        Assert.Equal(shown, slot.Transform.GetChild(0).GameObject.Name);
        // Kept at the template's own placement: the variant stands on the slot's spot.
        Assert.Equal(Vector3.Zero, slot.Transform.GetChild(0).LocalPosition);
    }

    [Fact]
    public void Bathtub_grandchild_is_the_hidden_front_and_the_close_up_puts_the_tub_under_the_pet()
    {
        using var game = Started();
        game.Load(Constants.BATHROOM);
        var tub = game.Get("Bathtub").Transform;
        // Reached by position, the first child of the first child, so the order of children under
        // the tub matters.
        var front = tub.GetChild(0).GetChild(0).GameObject;
        Assert.False(front.ActiveSelf);
        Assert.NotNull(front.GetComponent<SpriteRenderer>());

        // The shower close-up: tub to local (-7.4, -8, -12.9), pet down by 4.
        var pet = game.Get(Oralie.Game.Pet.PetFactory.AdultName).Transform;
        Assert.Equal(Vector3.Zero, tub.LocalPosition);
        // Works out where the tub would stand in the world if given this local position, without
        // moving it. That is why the tub's starting point is checked to be zero first.
        Vector3 tubAt = tub.Parent!.TransformPoint(new Vector3(-7.4f, -8f, -12.9f));
        var petAt = pet.Position - new Vector3(0f, 4f, 0f);
        Assert.Equal(petAt.X, tubAt.X, 2);
        // Across, the two must agree to two decimals. In height, the tub may lie from 0 to 3 units
        // below the lowered pet.
        Assert.InRange(petAt.Y - tubAt.Y, 0f, 3f);

        Assert.False(game.Get("Sponge").ActiveSelf);
        Assert.Equal(1, game.Get("Object04").Transform.GetChild(0).ChildCount);
        Assert.NotNull(game.Find("Wall")?.GetComponent<SpriteRenderer>());
        Assert.NotNull(game.Find("Floor")?.GetComponent<SpriteRenderer>());
    }

    [Fact]
    public void Toilet_door_closes_at_world_x_zero_and_paper_holders_keep_their_picture_on_the_first_child()
    {
        using var game = Started();
        game.Load(Constants.TOILETROOM);
        Assert.Equal(0f, game.Get("Door").Transform.Position.X, 3);
        Assert.NotNull(game.Get("Door").GetComponent<BoxCollider2D>());

        var holder = game.Get("Object03").Transform.GetChild(0);
        // The holder itself carries no renderer. The picture sits one level down, so code that
        // swaps it has to go to the first child.
        Assert.Null(holder.GameObject.GetComponent<SpriteRenderer>());
        Assert.NotNull(holder.GetChild(0).GameObject.GetComponent<SpriteRenderer>());
    }

    [Fact]
    public void Stage_pet_stands_at_the_harp_height_so_the_harp_spot_is_a_step_to_its_left()
    {
        using var game = Started();
        game.Load(Constants.STAGEROOM);
        var local = game.Get(Oralie.Game.Pet.PetFactory.AdultName).Transform.LocalPosition;
        // Only the Y of this vector, -22.8, is used. Z and X are checked on their own below.
        Assert.Equal(new Vector3(0f, -22.8f, -30f).Y, local.Y, 3);
        Assert.Equal(-30f, local.Z, 3);
        Assert.Equal(0f, local.X, 3);
    }

    [Fact]
    public void Playground_octopus_first_child_is_its_hidden_scare()
    {
        using var game = Started();
        game.Load(Constants.PLAYGROUNDROOM);
        var scare = game.Get("ScaryOctopus").Transform.GetChild(0).GameObject;
        // The scare must exist from the start but be switched off.
        Assert.False(scare.ActiveSelf);
        Assert.NotNull(game.Find("Dolphin"));
    }

    [Fact]
    public void Furniture_stands_behind_the_pet_for_the_finger_and_pet_props_in_front()
    {
        using var game = Started();
        game.Load(Constants.LIVINGROOM);
        float pet = game.Get(Oralie.Game.Pet.PetFactory.AdultName).Transform.Position.Z;
        // A larger Z is further from the viewer. Furniture has to be behind the pet and the ball
        // in front of it, so that a touch meets them in that order.
        Assert.True(game.Get("Object01").Transform.Position.Z > pet);
        Assert.True(game.Get("Ball").Transform.Position.Z < pet);
        Assert.True(game.Get("JellyFish").Transform.Position.X < -18f); // waits off screen
    }

    [Fact]
    public void The_build_list_starts_with_the_splash_and_the_router_then_the_rooms()
    {
        using var game = Started();
        // These indexes are positions in the build list, and launching starts from the first
        // entry, so the order of registration matters.
        Assert.Equal(Constants.SPLASH, game.Scenes.NameAtBuildIndex(0));
        Assert.Equal(Oralie.Game.Startup.StartupScenes.StartRouter, game.Scenes.NameAtBuildIndex(1));
        Assert.Equal(Constants.LIVINGROOM, game.Scenes.NameAtBuildIndex(2));
        Assert.True(game.Scenes.IsRegistered(Constants.FIRST_START_SCENE));
    }

    [Fact]
    public void A_room_started_without_the_splash_makes_each_kept_manager_once()
    {
        using var game = Started();
        game.Load(Constants.LIVINGROOM);
        game.Load(Constants.KITCHENROOM);
        game.Load(Constants.LEVELS_ROOM);
        game.Load(Constants.BEDROOM);
        // After four scene loads there must still be one of each manager. A second would mean that
        // a later scene made its own instead of using the kept one.
        Assert.Single(game.Runtime.FindComponents<EnergyHandler>(true));
        Assert.Single(game.Runtime.FindComponents<XpLevel>(true));
        Assert.Single(game.Runtime.FindComponents<AudioManager>(true));
        Assert.NotNull(AudioManager.Live);
    }

    [Fact]
    public void Coins_fly_from_the_pet_to_the_point_under_the_huds_counter()
    {
        using var game = Started();
        game.Load(Constants.GYMROOM);
        var wallet = game.Get(RoomBuilder.WalletName).GetComponent<Wallet>()!;
        Assert.Same(Wallet.Live, wallet);
        // The icon's position is already in screen units, while the coins' end point is in the
        // world. The end point is therefore projected through the camera before the two are
        // compared.
        var counter = game.Get("CoinIcon").Transform.Position;
        var onScreen = Camera.Main!.WorldToScreenPoint(wallet.coinEndPosition!.Position);
        Assert.Equal(counter.X, onScreen.X, 1);
        Assert.Equal(counter.Y, onScreen.Y, 1);
        Assert.NotNull(wallet.coinStartPosition);

        wallet.IncreaseCoins(3, wallet.coinStartPosition);
        // Half a second is enough for a coin to have appeared and short enough to find it still in
        // flight.
        game.StepSeconds(0.5f);
        var coin = game.Find(CoinTemplate.Name);
        Assert.NotNull(coin);
        Assert.Equal(RoomComposer.CoinScale, coin!.Transform.LocalScale.X);
    }

    [Fact]
    public void Both_pets_stand_at_the_rooms_spot_at_room_scale()
    {
        using var game = Started();
        game.Load(Constants.BEDROOM);
        var design = RoomDesigns.For(Constants.BEDROOM)!;
        foreach (var name in new[] { Oralie.Game.Pet.PetFactory.AdultName, Oralie.Game.Pet.PetFactory.BabyName })
        {
            var pet = game.Get(name).Transform;
            Assert.Equal(RoomScene.PetScale, pet.LocalScale.X);
            // The design gives the spot in its own coordinates, and ToWorld turns it into the
            // world point where both pets must stand.
            var feet = RoomFrame.ToWorld(design.PetX, design.PetY);
            Assert.Equal(feet.X, pet.Position.X, 3);
            Assert.Equal(feet.Y, pet.Position.Y, 3);
        }
        Assert.NotNull(game.Find("DialogueBalloon"));
        Assert.NotNull(game.Find("VoiceRecording"));
    }

    [Fact]
    public void The_ball_has_walls_just_outside_the_view_and_a_floor()
    {
        using var game = Started();
        game.Load(Constants.LIVINGROOM);
        float half = Camera.Main!.HalfWidth;
        // The walls stand one unit beyond each side of the view. With a half width of 18 that is x
        // = -19 and 19.
        Assert.Equal(-half - 1f, game.Get("WallLeft").Transform.Position.X, 3);
        Assert.Equal(half + 1f, game.Get("WallRight").Transform.Position.X, 3);
        Assert.NotNull(game.Get("BallFloor").GetComponent<BoxCollider2D>());
    }
}
