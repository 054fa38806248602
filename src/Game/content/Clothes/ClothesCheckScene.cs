/*
 * Builds fixed pages of dressed pets from the same resource paths the wardrobe art is served
 * under. Register adds one scene per page of looks, and Build runs when such a scene is built: it
 * registers the clothes factory, sets up the camera and calls Dress for each look. Dress builds a
 * rig, loads textures and templates through the runtime's ResourceRegistry, and puts them on in a
 * set order. After that a PoseHolder on the pet applies the chosen pose in every LateUpdate.
 */
using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Content.Pet;
using Oralie.Game.Shops;
using Oralie.Game.State;

namespace Oralie.Game.Content.Clothes;

/// <summary>
/// Development scenes, not in the build list ("ClothesCheck1" to "ClothesCheck4", the last a close-up of two): six grown-up
/// pets in a grid, each dressed in another look and held in another pose (lying, flipped,
/// dancing), to look over the clothes by eye.
/// </summary>
public static class ClothesCheckScene
{
    public const string NamePrefix = "ClothesCheck";

    /// <summary>One look: skin, outfit or costume, glasses, hat, hair, shoes, pose and whether mirrored.</summary>
    public sealed record Look(string Skin, string Outfit, string? Costume, string Glasses, string Hat, string Hair, string? Shoes, string Pose, bool Flip = false);

    /// <summary>
    /// The names are parts of resource paths, so they must match the catalogue's spelling exactly.
    /// With a Costume set, Dress takes hat and shoes from the costume and does not read Hat or
    /// Shoes, while Outfit still supplies the tail. The number of looks in a page also picks its
    /// layout in Build: one or two give the close-up, more give the grid.
    /// </summary>
    public static readonly Look[][] Pages =
    {
        new Look[]
        {
            new("Basic Texture Red", "Basic Outfit", null, "None", "None", "Brown Bob Hairstyle", null, Constants.IDLE),
            new("Basic Texture Blue", "Sailor Suit", null, "Round Glasses", "Baseball Cap", "Brown Pigtails Hair", "Sneakers", Constants.DANCE_1),
            new("Galaxy Texture", "Tuxedo", null, "Monocle", "Top Hat", "Black Quiff", "Cowboy Boots", Constants.IDLE, Flip: true),
            new("Striped Texture", "Basic Outfit", "Pirate Costume", "None", "None", "Red Mohawk", null, Constants.TALK),
            new("Spotted Texture", "Summer Dress", null, "Heart Glasses", "Straw Hat", "Blonde Curls", "Ballet Shoes", Constants.DEEP_SLEEP),
            new("Basic Texture Green", "Basic Outfit", "Astronaut Costume", "None", "None", "Pink Bun", null, Constants.LISTEN),
        },
        new Look[]
        {
            new("Basic Texture Yellow", "Tracksuit", null, "Sunglasses", "Beanie", "Green Spikes", "Rain Boots", Constants.IDLE),
            new("Basic Texture Pink", "Denim Overalls", null, "Star Glasses", "Party Hat", "Bubble Ponytail", "Flip Flops", Constants.IDLE),
            new("Basic Texture Purple", "Striped Sweater", null, "Ski Goggles", "Pirate Hat", "Blue Pigtails", "Bunny Slippers", Constants.IDLE),
            new("Basic Texture Red", "Raincoat", null, "None", "Crown", "Brown Bob Hairstyle", "Rain Boots", Constants.IDLE, Flip: true),
            new("Basic Texture Blue", "Pyjama Set", null, "None", "None", "Pink Bun", "Bunny Slippers", Constants.DEEP_SLEEP),
            new("Striped Texture", "Basic Outfit", "Dinosaur Costume", "None", "None", "Green Spikes", null, Constants.IDLE),
        },
        new Look[]
        {
            new("Basic Texture Purple", "Basic Outfit", "Superhero Costume", "None", "None", "Black Quiff", null, Constants.IDLE),
            new("Basic Texture Pink", "Basic Outfit", "Princess Costume", "None", "None", "Blonde Curls", null, Constants.IDLE),
            new("Basic Texture Yellow", "Basic Outfit", "Knight Costume", "None", "None", "Brown Bob Hairstyle", null, Constants.DANCE_1),
            new("Galaxy Texture", "GymRoom", null, "None", "None", "Red Mohawk", "Sneakers", Constants.IDLE),
            new("Spotted Texture", "BedRoom", null, "None", "None", "Brown Pigtails Hair", null, Constants.DEEP_SLEEP, Flip: true),
            new("Basic Texture Green", "BathRoom", null, "None", "None", "Bubble Ponytail", null, Constants.IDLE),
        },
        // A close-up of two, to look at the details.
        new Look[]
        {
            new("Spotted Texture", "Denim Overalls", null, "Sunglasses", "Beanie", "Blonde Curls", "Bunny Slippers", Constants.IDLE),
            new("Basic Texture Pink", "Summer Dress", null, "Heart Glasses", "None", "Bubble Ponytail", "Ballet Shoes", Constants.IDLE, Flip: true),
        },
    };

    public static void Register(SceneManager scenes)
    {
        for (int i = 0; i < Pages.Length; i++)
        {
            // The lambda runs later, so it needs its own copy of the index. Capturing i itself
            // would leave all the scenes with its final value, 4, which is past the end of Pages.
            int page = i;
            scenes.Register(NamePrefix + (page + 1), _ => Build(Pages[page]));
        }
    }

    private static void Build(Look[] looks)
    {
        // Has to come before the first Dress, whose loads of "Clothes/" paths are answered by this
        // factory.
        ClothesResources.Register(Runtime.Current!);
        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        cameraObject.Transform.LocalPosition = new Vector3(0f, 0f, -10f);
        cameraObject.AddComponent<Camera>(c =>
        {
            c.OrthographicSize = 6.4f;
            c.BackgroundColor = new Color(0.99f, 0.93f, 0.88f);
        });
        if (looks.Length <= 2)
        {
            // Stacks the pets in one column: look 0 stands at y 0.6 and look 1 at 0.6 - 6.2 =
            // -5.6, both at scale 1.5. Sorting orders start 100 apart, here as in the grid.
            for (int i = 0; i < looks.Length; i++) Dress(new Vector3(0f, 0.6f - i * 6.2f, 0f), looks[i], i * 100, 1.5f);
            return;
        }
        for (int i = 0; i < looks.Length; i++)
        {
            // Even indexes go left and odd ones right. For a lying pet this column is then
            // replaced by a side taken from Flip alone, so a flipped one at index 4 lands at 1.2,
            // not at -1.75.
            float x = i % 2 == 0 ? -1.75f : 1.75f;
            // A lying pet reaches out sideways by its length: keep it within the view.
            if (looks[i].Pose == Constants.DEEP_SLEEP) x = looks[i].Flip ? 1.2f : -1.2f;
            // Integer division puts two looks in a row: indexes 0 and 1 at y 2.2, 2 and 3 at -2, 4
            // and 5 at -6.2.
            float y = 2.2f - (i / 2) * 4.2f;
            Dress(new Vector3(x, y, 0f), looks[i], i * 100);
        }
    }

    /// <summary>A grown-up pet at a spot, dressed in a look the way the wardrobe dresses one.</summary>
    public static PetRig Dress(Vector3 at, Look look, int sortingOrder = 0, float size = 0.8f)
    {
        var pet = new GameObject("Pet " + look.Hair);
        pet.Transform.LocalPosition = at;
        // A negative x scale mirrors the whole pet, clothes included, since the worn pieces are
        // placed under the rig's own objects.
        pet.Transform.LocalScale = new Vector3(look.Flip ? -size : size, size, 1f);
        var rig = PetRigBuilder.Build(pet, PetForm.Adult, sortingOrder);
        var resources = ResourceRegistry.Of(Runtime.Current!);
        // The two branches put the body on in opposite orders. A room's outfit is marked as an
        // overlay and has no composed skin texture here, so the skin in the default outfit goes on
        // first and supplies the fur.
        if (CatalogueResources.RoomOutfitScenes.Contains(look.Outfit))
        {
            // A room's outfit goes over the skin worn before it.
            rig.WearBody(resources.Load<Texture2D>(ResourcePaths.SkinBody(look.Skin, WardrobeCatalogue.DefaultOutfit))!);
            rig.WearBody(resources.Load<Texture2D>(ResourcePaths.OutfitBody(look.Outfit))!);
            rig.WearTail(resources.Load<Texture2D>(ResourcePaths.OutfitTail(look.Outfit))!);
        }
        else
        {
            // Here the overlay goes on first and the composed skin body last. That last texture
            // already has the fur and the outfit, or the costume's suit, drawn into it, and its
            // mark carries the skin's look for the other fur parts.
            rig.WearBody(resources.Load<Texture2D>(ResourcePaths.OutfitBody(look.Outfit))!);
            rig.WearTail(resources.Load<Texture2D>(ResourcePaths.OutfitTail(look.Outfit))!);
            rig.WearBody(resources.Load<Texture2D>(look.Costume != null ? ResourcePaths.CostumeBody(look.Skin, look.Costume) : ResourcePaths.SkinBody(look.Skin, look.Outfit))!);
        }
        // A costume's own footwear wins over Shoes; with neither, null is passed on for bare feet.
        rig.WearShoes(look.Costume != null ? resources.Load<Texture2D>(ResourcePaths.CostumeFootwear(look.Costume))
            : look.Shoes != null ? resources.Load<Texture2D>(ResourcePaths.Clothing(Constants.FOOTWEAR, look.Shoes)) : null);
        // The item "None" has a template too, an empty one, so it is instantiated like any other.
        Place(rig.Glasses, resources.Load<Template>(ResourcePaths.Clothing(Constants.GLASSES, look.Glasses)));
        Place(rig.Hats, resources.Load<Template>(look.Costume != null ? ResourcePaths.CostumeHat(look.Costume) : ResourcePaths.Clothing(Constants.HATS, look.Hat)));
        var hair = Place(rig.Hair, resources.Load<Template>(ResourcePaths.Clothing(Constants.HAIR, look.Hair)));
        if (hair?.GetComponent<Equipmentizer>() is { } binder)
        {
            binder.target = rig.Body.GameObject;
            binder.target2 = rig.Head.GameObject;
            binder.FixMe();
        }
        pet.AddComponent<PoseHolder>(p => p.State = look.Pose);
        return rig;
    }

    /// <summary>
    /// A null template gives a null result and leaves the anchor as it was, which is why the hair
    /// step checks for null.
    /// </summary>
    private static GameObject? Place(GameObject anchor, Template? template)
        => template == null ? null : GameObject.Instantiate(template, null, anchor.Transform);

    /// <summary>Holds the pet in one state's pose, a moment into it.</summary>
    private sealed class PoseHolder : Behaviour
    {
        private readonly PetPoser _poser = new();
        public string State = Constants.IDLE;
        /// <summary>
        /// Starting above zero means the first frame already samples the pose at 0.4 seconds plus
        /// that frame's delta.
        /// </summary>
        private float _time = 0.4f;

        protected override void LateUpdate()
        {
            // Without a rig on the same object nothing is posed and the clock stands still.
            if (GetComponent<PetRig>() is not { } rig) return;
            _time += Time.DeltaTime;
            var frame = new PetPoseFrame { Current = PetPoseLibrary.Find(PetForm.Adult, State) };
            // The remainder loops the pose: in one 2 seconds long, a clock of 2.5 samples at 0.5.
            // When the library has no pose for the state, Current stays null and the time is 0,
            // but Apply still runs.
            frame.CurrentSeconds = frame.Current == null ? 0f : _time % frame.Current.Length;
            _poser.Apply(rig, frame, Time.DeltaTime);
        }
    }
}
