using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Hud.Layout;
using Oralie.Game.Pet;
using Oralie.Game.Scenes.Hud;
using Oralie.Game.State;

namespace Oralie.Game.Scenes;

/// <summary>
/// Puts the HUD, the purse and the pet into a built room: the HUD from its recipe builder, the
/// two pet forms (enlarged to the room's scale) with the speech balloon and the voice recorder,
/// and a purse whose coins fly from the pet to the HUD's coin counter.
/// </summary>
public static class RoomComposer
{
    /// <summary>How much bigger a flying coin is drawn in a room than its own picture.</summary>
    public const float CoinScale = 6f;

    /// <summary>The place of the room's wardrobe, which dresses the pet.</summary>
    public const string WardrobeName = "WardrobeUtils";

    /// <summary>The flying coin at room scale.</summary>
    public static readonly Template RoomCoin = new(CoinTemplate.Name, root =>
    {
        CoinTemplate.Default.Build(root);
        root.Transform.LocalScale = new Vector3(CoinScale, CoinScale, 1f);
    });

    public static void AddHudAndPet(Scene scene, RoomScene room, HudOptions? options = null)
    {
        var hud = HudBuilder.Build(scene.Name, options);
        room.Hud = hud;
        AddWallet(room, hud);
        AddPets(room);
    }

    private static void AddWallet(RoomScene room, HudParts hud)
    {
        // The counter lives on the screen canvas; the coins fly in the world, to the point under it.
        var end = new GameObject("CoinEndPosition", room.Wallet.Transform);
        end.AddComponent<WorldPointUnderRect>(p => p.target = hud.CoinIcon);
        room.Wallet.AddComponent<Wallet>(w =>
        {
            w.coinTemplate = RoomCoin;
            w.coinText = hud.CoinText;
            w.coinAdsText = hud.CoinAdsText;
            w.coinEndPosition = end.Transform;
            w.coinStartPosition = room.CoinStartPosition.Transform;
            w.coinStartPosition2 = room.CoinStartPosition2.Transform;
        });
    }

    private static void AddPets(RoomScene room)
    {
        var scale = new Vector3(RoomScene.PetScale, RoomScene.PetScale, 1f);
        var adult = PetFactory.CreateAdult(room.Characters.Transform, room.PetLocalPosition);
        adult.Transform.LocalScale = scale;
        var baby = PetFactory.CreateBaby(room.Characters.Transform, room.PetLocalPosition);
        baby.Transform.LocalScale = scale;
        room.Adult = adult.GameObject;
        room.Baby = baby.GameObject;
        // The grown-up wears its saved clothes, or the room's own outfit.
        Shops.WardrobeUtils.DressOn(room.Place(WardrobeName), adult.GetComponent<Content.Pet.PetRig>()!);
        PetFactory.CreateRecorder();
        // The balloon floats up and to the right of the pet's head.
        float headTop = room.Design.PetY - 720f;
        PetFactory.CreateBalloon(room.Canvas.Transform, new Vector2(200f, 960f - headTop - 60f));
    }
}
