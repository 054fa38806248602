/*
 * Sets up a test game holding one pet and gives tests the means to dress it. The constructor
 * registers a scene that builds the rig, loads it and then registers the clothes art. Body, tail
 * and shoes are textures handed to the rig, while glasses, hats and hair are templates that Put
 * instantiates under an anchor. The owner must dispose it, which disposes the game.
 */
using System.Numerics;
using Oralie.Engine;
using Oralie.Engine.Testing;
using Oralie.Game.Content.Clothes;
using Oralie.Game.Content.Pet;
using Oralie.Game.Shops;
using Oralie.Game.State;

namespace Oralie.Game.Tests.Content;

/// <summary>A grown-up pet's drawing in an empty scene with the clothes art registered, dressed by hand as the wardrobe does.</summary>
internal sealed class DressedPet : IDisposable
{
    /// <summary>
    /// Rig is assigned inside the scene's callback, so it is null until Load has run it. A flip of
    /// -1 mirrors the pet from left to right.
    /// </summary>
    public DressedPet(PetForm form = PetForm.Adult, float flip = 1f)
    {
        Game = new TestGame(seed: 5);
        Game.Register("Dressing", _ =>
        {
            var pet = new GameObject("Pet");
            pet.Transform.LocalScale = new Vector3(flip, 1f, 1f);
            Rig = PetRigBuilder.Build(pet, form, sortingOrder: 100);
        });
        Game.Load("Dressing");
        ClothesResources.Register(Game.Runtime);
    }

    public TestGame Game { get; }
    public PetRig Rig { get; private set; } = null!;
    public ResourceRegistry Resources => ResourceRegistry.Of(Game.Runtime);

    /// <summary>
    /// Throws on a missing path, so a test fails here with the path named and not later on a null.
    /// </summary>
    public Texture2D Texture(string path) => Resources.Load<Texture2D>(path) ?? throw new InvalidOperationException($"No texture at {path}");

    /// <summary>Makes a template's object under an anchor; hair is bound to the pet's body and head.</summary>
    public GameObject Put(GameObject anchor, string path)
    {
        var template = Resources.Load<Template>(path) ?? throw new InvalidOperationException($"No template at {path}");
        GameObject made = null!;
        Game.Build(() => made = GameObject.Instantiate(template, null, anchor.Transform));
        if (made.GetComponent<Equipmentizer>() is { } binder)
        {
            binder.target = Rig.Body.GameObject;
            binder.target2 = Rig.Head.GameObject;
            binder.FixMe();
        }
        return made;
    }

    /// <summary>
    /// The skin body is worn after the outfit body and replaces its overlay, so the pet ends with
    /// the outfit painted into its skin and only the tail still worn as an overlay.
    /// </summary>
    public void WearLook(string skin = "Galaxy Texture", string outfit = "Tuxedo", string glasses = "Round Glasses", string hat = "Top Hat",
        string hair = "Brown Pigtails Hair", string shoes = "Sneakers")
    {
        Rig.WearBody(Texture(ResourcePaths.OutfitBody(outfit)));
        Rig.WearTail(Texture(ResourcePaths.OutfitTail(outfit)));
        Rig.WearBody(Texture(ResourcePaths.SkinBody(skin, outfit)));
        Rig.WearShoes(Texture(ResourcePaths.Clothing(Constants.FOOTWEAR, shoes)));
        Put(Rig.Glasses, ResourcePaths.Clothing(Constants.GLASSES, glasses));
        Put(Rig.Hats, ResourcePaths.Clothing(Constants.HATS, hat));
        Put(Rig.Hair, ResourcePaths.Clothing(Constants.HAIR, hair));
    }

    /// <summary>
    /// Finds the first renderer of that name below the given object, hidden ones included. Hair
    /// pieces move to the pet's bones when bound, so look for them under the head bone and not
    /// under the hair anchor.
    /// </summary>
    public SpriteRenderer Piece(GameObject anchorOrBone, string name)
    {
        foreach (var r in Rig.GetComponentsInChildren<SpriteRenderer>(includeInactive: true))
            if (r.GameObject.Name == name && r.Transform.IsChildOf(anchorOrBone.Transform)) return r;
        throw new InvalidOperationException($"No piece {name}");
    }

    public Transform Bone(string name) => Rig.FindBone(name)!;

    public void Dispose() => Game.Dispose();
}
