using System.Numerics;
using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.Content.Rooms;
using Oralie.Game.Hud.Layout;

namespace Oralie.Game.Scenes;

/// <summary>
/// Builds what every room scene shares from its <see cref="RoomDesign"/>: the orthographic world
/// camera, the background, every furniture slot showing its saved variant, the props, the pets'
/// places and the purse.
/// </summary>
public static class RoomBuilder
{
    public const string MainCameraName = "Main Camera";
    public const string RoomRootName = "Room";
    public const string BackgroundName = "Background";
    public const string CharactersName = "Characters";
    public const string WalletName = "Wallet";
    public const string ControllersName = "Controllers";
    public const string RoomCanvasName = "RoomCanvas";

    /// <summary>The room's canvas draws under the HUD's (10).</summary>
    public const int RoomCanvasOrder = 5;

    public static RoomScene Build(Scene scene, RoomDesign design)
    {
        var runtime = Runtime.Current ?? throw new InvalidOperationException("No runtime is running.");
        GameBoot.EnsureKeptManagers(runtime);
        EnsureSortingLayers(runtime);

        var camera = MakeCamera(design);
        var root = new GameObject(RoomRootName);
        var room = new RoomScene(scene, design, root, camera);

        room.Background = new GameObject(BackgroundName, root.Transform);
        room.Background.Transform.Position = new Vector3(0f, 0f, 10f);
        room.Background.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = RoomSprites.Background(design);
            r.SortingLayerName = SortingNames.Background;
        });
        room.Background.AddComponent<StretchImage>();

        foreach (var slot in design.Slots) room.Slots[slot.Name] = MakeSlot(root, design, slot);
        foreach (var prop in design.Props) room.Props[prop.Name] = MakeProp(room, prop);

        room.Characters = new GameObject(CharactersName);
        room.Characters.Transform.Position = RoomScene.CharactersOrigin;
        room.PetLocalPosition = RoomFrame.ToWorld(design.PetX, design.PetY, 0f) - RoomScene.CharactersOrigin;

        room.Wallet = new GameObject(WalletName);
        room.CoinStartPosition = new GameObject("CoinStartPosition", room.Wallet.Transform);
        room.CoinStartPosition.Transform.Position = RoomFrame.ToWorld(design.PetX, design.PetY - 330f, -2f);
        room.CoinStartPosition2 = new GameObject("CoinStartPosition2", room.Wallet.Transform);
        room.CoinStartPosition2.Transform.Position = RoomFrame.ToWorld(design.PetX, design.PetY - 120f, -2f);

        room.Canvas = UiFactory.Canvas(RoomCanvasName, RoomCanvasOrder);
        room.Controllers = new GameObject(ControllersName);
        return room;
    }

    private static Camera MakeCamera(RoomDesign design)
    {
        var go = new GameObject(MainCameraName) { Tag = Camera.MainCameraTag };
        go.Transform.Position = new Vector3(0f, 0f, -10f);
        var c = design.ClearColor;
        return go.AddComponent<Camera>(cam =>
        {
            cam.OrthographicSize = RoomFrame.OrthographicSize;
            cam.BackgroundColor = new Color(c.Red / 255f, c.Green / 255f, c.Blue / 255f);
        });
    }

    /// <summary>
    /// A slot object at its place, showing the saved variant (the free default on a fresh game)
    /// so the room is furnished before the furniture window's own restore runs.
    /// </summary>
    private static GameObject MakeSlot(GameObject root, RoomDesign design, FurnitureSlot slot)
    {
        var go = new GameObject(slot.Name, root.Transform);
        go.Transform.Position = RoomFrame.ToWorld(slot.X, slot.Y, DepthOf(slot.Layer, slot.Order));
        var variants = FurnitureVariants.Of(design.SceneName, slot.Name);
        if (variants.Count == 0) return go;
        int index = Prefs.GetInt(FurnitureVariants.ChoiceKey(design.SceneName, slot.Name));
        if (index < 0 || index >= variants.Count) index = 0;
        var template = Resources.Load<Template>(Oralie.Game.State.ResourcePaths.FurnitureTemplate(variants[index]));
        if (template != null) GameObject.Instantiate(template, null, go.Transform);
        return go;
    }

    private static GameObject MakeProp(RoomScene room, RoomProp prop)
    {
        GameObject go;
        if (prop.Parent != null && room.Props.TryGetValue(prop.Parent, out var parent))
        {
            go = new GameObject(prop.Name, parent.Transform);
            go.Transform.LocalPosition = new Vector3(prop.X / RoomFrame.PixelsPerUnit, -prop.Y / RoomFrame.PixelsPerUnit, 0f);
        }
        else
        {
            go = new GameObject(prop.Name, room.Root.Transform);
            go.Transform.Position = RoomFrame.ToWorld(prop.X, prop.Y, DepthOf(prop.Layer, prop.Order));
        }
        if (RoomSprites.Prop(room.Design, prop) is { } sprite)
        {
            go.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = sprite;
                r.SortingLayerName = prop.Layer;
                r.SortingOrder = prop.Order;
            });
            if (prop.Collider)
            {
                var bounds = sprite.LocalBounds;
                go.AddComponent<BoxCollider2D>(b =>
                {
                    b.IsTrigger = true;
                    b.Size = new Vector2(bounds.Width, bounds.Height);
                    b.Offset = bounds.Center;
                });
            }
        }
        if (!prop.Active) go.SetActive(false);
        return go;
    }

    /// <summary>
    /// World depth of a drawn object. Drawing order comes from layers and orders; depth only
    /// decides which collider a finger meets first: room furniture lies behind the pet (z 0),
    /// props on the pet's layer and above lie in front of it.
    /// </summary>
    internal static float DepthOf(string layer, int order) => layer switch
    {
        SortingNames.Background => 10f,
        SortingNames.Room => 5f - order * 0.05f,
        _ => -1f - order * 0.01f,
    };

    private static void EnsureSortingLayers(Runtime runtime)
    {
        var layers = SpriteRendererRegistry.Of(runtime).Layers;
        if (!layers.Contains(SortingNames.Room)) layers.Set(SortingNames.BackToFront);
    }
}
