using Oralie.Engine;
using Oralie.Game.Content.Art;
using SkiaSharp;

namespace Oralie.Game.State;

/// <summary>
/// Stand-in art for every catalogue path until the shops bring the real drawings: a tinted plate
/// for a food, a tinted card for a piece of furniture or clothing, a plain tinted texture for the
/// pet's meshes. Each path gets its own tint, so neighbouring items can be told apart. Factories
/// registered later for the same prefixes replace these.
/// </summary>
public static class CataloguePlaceholders
{
    private const int SpriteSize = 96;
    private const int TextureSize = 32;

    /// <summary>Registers the stand-ins for the shipped catalogues on a game's resource registry.</summary>
    public static void RegisterShipped(Runtime runtime) => Register(ResourceRegistry.Of(runtime), CatalogueResources.Shipped);

    public static void Register(ResourceRegistry registry, IReadOnlyDictionary<string, CatalogueResourceKind> paths)
    {
        Func<string, object?> factory = path => paths.TryGetValue(path, out CatalogueResourceKind kind) ? Make(path, kind) : null;
        Func<string, bool> provides = paths.ContainsKey;
        registry.RegisterFactory(ResourcePaths.FoodsPrefix, factory, provides);
        registry.RegisterFactory(ResourcePaths.FurniturePrefix, factory, provides);
        registry.RegisterFactory(ResourcePaths.ClothesPrefix, factory, provides);
    }

    private static object Make(string path, CatalogueResourceKind kind) => kind switch
    {
        CatalogueResourceKind.Sprite => ArtCache.Sprite("placeholder/" + path, SpriteSize, SpriteSize, canvas => DrawFood(canvas, TintOf(path))),
        CatalogueResourceKind.Texture => Texture(path),
        _ => new Template(LastPart(path), root => root.AddComponent<SpriteRenderer>(r =>
            r.Sprite = ArtCache.Sprite("placeholder/" + path, SpriteSize, SpriteSize, canvas => DrawCard(canvas, TintOf(path))))),
    };

    private static Texture2D Texture(string path)
    {
        var texture = new Texture2D(TextureSize, TextureSize, LastPart(path));
        SKColor tint = TintOf(path);
        texture.Fill(new Color32(tint.Red, tint.Green, tint.Blue, 255));
        texture.Apply();
        return texture;
    }

    private static void DrawFood(SKCanvas canvas, SKColor tint)
    {
        const float c = SpriteSize / 2f;
        using (var plate = Shapes.Oval(new SKRect(6f, c + 4f, SpriteSize - 6f, SpriteSize - 10f))) Shapes.Shaded(canvas, plate, Palette.Cream);
        using var food = Shapes.Circle(c, c, SpriteSize * 0.28f);
        Shapes.Shaded(canvas, food, tint);
    }

    private static void DrawCard(SKCanvas canvas, SKColor tint)
    {
        using var card = Shapes.RoundRect(new SKRect(8f, 8f, SpriteSize - 8f, SpriteSize - 8f), 14f);
        Shapes.Shaded(canvas, card, tint);
    }

    // A stable, cheerful tint per path: hue from a hash, fixed saturation and brightness.
    private static SKColor TintOf(string path)
    {
        uint hash = 2166136261;
        foreach (char ch in path) hash = (hash ^ ch) * 16777619;
        return SKColor.FromHsv(hash % 360, 45f, 95f);
    }

    private static string LastPart(string path) => path[(path.LastIndexOf('/') + 1)..];
}
