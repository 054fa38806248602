/*
 * Goes through the clothing paths of the shipped catalogue and checks that each one loads as a
 * texture or a template with visible art of the right size and role. The constructor registers the
 * clothes art on a new game's runtime, and the tests load through that runtime's registry. Drawn
 * art lands in the static ArtCache, which other tests share, so the test of first use clears its
 * entries before it looks.
 */
using Oralie.Engine;
using Oralie.Engine.Testing;
using Oralie.Game.Content.Art;
using Oralie.Game.Content.Clothes;
using Oralie.Game.Content.Pet;
using Oralie.Game.Shops;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Content;

/// <summary>Every wardrobe path answers with drawn art of the kind the wardrobe loads, made when first asked for.</summary>
public sealed class ClothesArtTests : IDisposable
{
    private readonly TestGame _game = new(seed: 3);

    public ClothesArtTests() => ClothesResources.Register(_game.Runtime);

    public void Dispose() => _game.Dispose();

    private ResourceRegistry Registry => ResourceRegistry.Of(_game.Runtime);

    /// <summary>
    /// Static because xUnit reads the theory's cases from it without a test instance; each case is
    /// a path and the kind it must load as.
    /// </summary>
    public static IEnumerable<object[]> ClothesPaths() =>
        CatalogueResources.Shipped.Where(p => p.Key.StartsWith(ResourcePaths.ClothesPrefix, StringComparison.Ordinal))
            .Select(p => new object[] { p.Key, p.Value });

    private static int Opaque(Texture2D t)
    {
        // EnsurePixels comes first because art can be composed as late as its first use.
        t.EnsurePixels();
        int n = 0;
        foreach (var p in t.Pixels) if (p.A > 128) n++;
        return n;
    }

    [Fact]
    public void The_wardrobe_asks_for_201_clothing_pictures()
    {
        Assert.Equal(201, ClothesPaths().Count());
    }

    [Theory]
    [MemberData(nameof(ClothesPaths))]
    public void Each_clothing_path_is_drawn_as_its_kind(string path, CatalogueResourceKind kind)
    {
        var body = PetRigLayout.Adult.Part(PetRigLayout.Body);
        var tail = PetRigLayout.Adult.Part(PetRigLayout.Tail);
        if (kind == CatalogueResourceKind.Texture)
        {
            var texture = Registry.Load<Texture2D>(path);
            Assert.NotNull(texture);
            Assert.True(Opaque(texture!) > 500, path);
            // The order of the cases matters. "Clothes/Outfit/GymRoom Tail" also starts with the
            // outfit prefix, so the tail ending is tested first; "GymRoom Body" then falls to the
            // outfit case, and what matches nothing is taken as a skin body.
            var (w, h, role) = path.EndsWith(" Tail", StringComparison.Ordinal) ? (tail.Width, tail.Height, "overlay")
                : path.Contains("/Footwear/", StringComparison.Ordinal) ? (PetRigLayout.ShoeWidth, PetRigLayout.ShoeHeight, "none")
                : path.StartsWith("Clothes/Outfit/", StringComparison.Ordinal) ? (body.Width, body.Height, "overlay")
                : (body.Width, body.Height, "skin");
            Assert.Equal((w, h), (texture!.Width, texture.Height));
            // Shoes carry no wear role, so RoleOf gives null for them, which is compared as
            // "none".
            var marked = PetWearTextures.RoleOf(texture);
            Assert.Equal(role, marked == null ? "none" : marked.IsOverlay ? "overlay" : "skin");
        }
        else
        {
            Assert.Equal(CatalogueResourceKind.Template, kind);
            var template = Registry.Load<Template>(path);
            Assert.NotNull(template);
            GameObject made = null!;
            _game.Build(() => made = GameObject.Instantiate(template!));
            var pieces = made.GetComponentsInChildren<WornPiece>();
            // The None item still loads and can be instantiated, but it puts no piece on the pet.
            if (path.EndsWith("/" + WardrobeCatalogue.NoneItem, StringComparison.Ordinal))
            {
                Assert.Empty(pieces);
                return;
            }
            Assert.NotEmpty(pieces);
            foreach (var piece in pieces) Assert.True(Opaque(piece.GetComponent<SpriteRenderer>()!.Sprite!.Texture) > 300, path);
            // Compared both ways: hair must have the binder, and other templates must not.
            Assert.Equal(path.StartsWith("Clothes/Hair/", StringComparison.Ordinal), made.GetComponent<Equipmentizer>() != null);
        }
    }

    [Fact]
    public void A_skin_body_is_composed_at_its_first_use_and_no_other()
    {
        // Another test may already have composed these bodies in this process, so the wardrobe's
        // entries are dropped first.
        ArtCache.Forget("Wardrobe/");
        const string worn = "Clothes/Skins/Striped Texture/Raincoat";
        const string other = "Clothes/Skins/Striped Texture/Tuxedo";
        // Asking whether a path is provided must not draw it, which the next line confirms for the
        // raincoat.
        foreach (var path in ClothesPaths().Select(p => (string)p[0])) Assert.True(Registry.Provides(path));
        Assert.False(ArtCache.Contains("Wardrobe/" + worn));

        Registry.Load<Texture2D>(worn)!.EnsurePixels();

        Assert.True(ArtCache.Contains("Wardrobe/" + worn));
        // The tuxedo body of the same skin stays undrawn, so loading one body does not compose its
        // neighbours.
        Assert.False(ArtCache.Contains("Wardrobe/" + other));
    }

    [Fact]
    public void Items_of_a_category_all_look_different()
    {
        // Groups by everything before the last slash, so "Clothes/Hats/Top Hat" is compared within
        // "Clothes/Hats". None items are left out because they have no sprite to hash.
        foreach (var group in ClothesPaths().Select(p => (string)p[0]).Where(p => !p.EndsWith("/None", StringComparison.Ordinal))
                     .GroupBy(p => p[..p.LastIndexOf('/')]))
        {
            // A path that gives no texture is loaded as a template instead, and the last renderer
            // of its object stands for its look.
            var looks = group.Select(path => Registry.Load<Texture2D>(path) is { } t
                ? Hash(t)
                : Hash(GameObjectOf(Registry.Load<Template>(path)!).GetComponentsInChildren<SpriteRenderer>().Last().Sprite!.Texture)).ToList();
            Assert.Equal(looks.Count, looks.Distinct().Count());
        }
    }

    private GameObject GameObjectOf(Template template)
    {
        GameObject made = null!;
        _game.Build(() => made = GameObject.Instantiate(template));
        return made;
    }

    private static string Hash(Texture2D t)
    {
        t.EnsurePixels();
        // Hashes the pixel bytes alone, so two items count as alike only when their pixels match.
        return Convert.ToBase64String(System.Security.Cryptography.SHA1.HashData(System.Runtime.InteropServices.MemoryMarshal.AsBytes(t.Pixels)));
    }

    [Fact]
    public void A_path_outside_the_catalogue_answers_nothing()
    {
        Assert.Null(ClothesResources.Make("Clothes/Hats/Sombrero"));
        // A known skin with an unknown outfit is refused just as an unknown hat is.
        Assert.Null(ClothesResources.Make("Clothes/Skins/Basic Texture Red/Sombrero"));
        Assert.False(Registry.Exists("Clothes/Hair/None"));
    }
}
