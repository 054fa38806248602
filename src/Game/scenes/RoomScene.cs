using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Content.Rooms;

namespace Oralie.Game.Scenes;

/// <summary>
/// A room scene as its recipe built it: the camera, the drawn room with its furniture slots and
/// props, the places of the two pet forms, the purse, and empty places for the controllers that
/// later code fills in. Composition steps (the HUD, the pets) take it to find what they need.
/// </summary>
public sealed class RoomScene
{
    /// <summary>
    /// The pets hang under a parent at this world point, so the stage's scripted harp spot
    /// (-3.5, -22.8, -30) is a local position just left of where the pet normally stands.
    /// </summary>
    public static readonly Vector3 CharactersOrigin = new(0f, 4.8f, 30f);

    /// <summary>How much the drawn pet is enlarged to stand well in a room.</summary>
    public const float PetScale = 5.5f;

    internal RoomScene(Scene scene, RoomDesign design, GameObject root, Camera camera)
    {
        Scene = scene;
        Design = design;
        Root = root;
        Camera = camera;
    }

    public Scene Scene { get; }
    public RoomDesign Design { get; }
    public string Name => Scene.Name;

    /// <summary>"Room": the drawn room, its slots and its props.</summary>
    public GameObject Root { get; }
    public Camera Camera { get; }
    public GameObject Background { get; internal set; } = null!;

    /// <summary>The furniture slots ("Object01" ...) by name.</summary>
    public Dictionary<string, GameObject> Slots { get; } = new(StringComparer.Ordinal);

    /// <summary>The props by name.</summary>
    public Dictionary<string, GameObject> Props { get; } = new(StringComparer.Ordinal);

    /// <summary>"Characters": parent of both pet forms (at <see cref="CharactersOrigin"/>).</summary>
    public GameObject Characters { get; internal set; } = null!;

    /// <summary>"Character": the adult pet, once the composer has put it in.</summary>
    public GameObject? Adult { get; internal set; }

    /// <summary>"CharacterBaby": the baby pet, once the composer has put it in.</summary>
    public GameObject? Baby { get; internal set; }

    /// <summary>"RoomCanvas": the room's own screen canvas, under the HUD (the speech balloon, room buttons).</summary>
    public Canvas Canvas { get; internal set; } = null!;

    /// <summary>The HUD's parts, once the composer has built it.</summary>
    public Oralie.Game.Scenes.Hud.HudParts? Hud { get; internal set; }

    /// <summary>"Wallet": the purse, with its coin start points as children.</summary>
    public GameObject Wallet { get; internal set; } = null!;
    public GameObject CoinStartPosition { get; internal set; } = null!;
    public GameObject CoinStartPosition2 { get; internal set; } = null!;

    /// <summary>"Controllers": parent of the empty controller places.</summary>
    public GameObject Controllers { get; internal set; } = null!;

    /// <summary>The pets' local position under <see cref="Characters"/>.</summary>
    public Vector3 PetLocalPosition { get; internal set; }

    /// <summary>An empty, named place for a controller or a later part of the scene.</summary>
    public GameObject Place(string name, Transform? parent = null) => new(name, parent ?? Controllers.Transform);

    public GameObject Slot(string name) => Slots[name];

    public GameObject Prop(string name) => Props[name];
}
