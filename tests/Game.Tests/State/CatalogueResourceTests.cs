/*
 * Checks the table of shipped resource paths and what a headless game's resource registry answers
 * for them. Two tests read only the table; the others run the catalogue check, which logs its
 * findings and returns the number of problems, with and without placeholder art. Placeholders go
 * into the registry of one game's runtime, so they must be registered before the check or a load
 * in the same test. xUnit builds the class anew for each case, and with it a fresh game.
 */
using Oralie.Engine;
using Oralie.Engine.Testing;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.State;

public sealed class CatalogueResourceTests : IDisposable
{
    private readonly TestGame _game = new(seed: 2);

    public void Dispose() => _game.Dispose();

    private static IReadOnlyDictionary<string, CatalogueResourceKind> Shipped => CatalogueResources.Shipped;

    [Theory]
    [InlineData("Textures/Foods/1", CatalogueResourceKind.Sprite)]
    [InlineData("Textures/Foods/62", CatalogueResourceKind.Sprite)]
    [InlineData("Textures/Furnitures/LivingRoom/Object01/Prefabs/Basic Sofa", CatalogueResourceKind.Template)]
    [InlineData("Clothes/Hats/None", CatalogueResourceKind.Template)]
    [InlineData("Clothes/Glasses/None", CatalogueResourceKind.Template)]
    [InlineData("Clothes/Hair/Brown Bob Hairstyle", CatalogueResourceKind.Template)]
    [InlineData("Clothes/Outfit/Basic Outfit Body", CatalogueResourceKind.Texture)]
    [InlineData("Clothes/Outfit/GymRoom Tail", CatalogueResourceKind.Texture)]
    [InlineData("Clothes/Skins/Basic Texture Red/Basic Outfit", CatalogueResourceKind.Texture)]
    public void The_paths_the_shops_and_wardrobe_load_are_listed_with_their_kind(string path, CatalogueResourceKind kind)
    {
        // The indexer throws for a path that is not listed, so a missing entry fails here just as
        // a wrong kind does.
        Assert.Equal(kind, Shipped[path]);
    }

    [Fact]
    public void Bare_feet_and_no_costume_need_no_art()
    {
        Assert.DoesNotContain("Clothes/Footwear/None", Shipped.Keys);
        // Prefix and suffix may share a slash, so this catches "Clothes/Costumes/None" as well as
        // a None in a deeper folder.
        Assert.DoesNotContain(Shipped.Keys, p => p.StartsWith("Clothes/Costumes/", StringComparison.Ordinal) && p.EndsWith("/None", StringComparison.Ordinal));
    }

    [Fact]
    public void With_the_placeholders_registered_every_shipped_path_answers_with_its_kind()
    {
        CataloguePlaceholders.RegisterShipped(_game.Runtime);

        Assert.Equal(0, CatalogueCheck.LogShipped());
        Assert.True(_game.Logged("Catalogues checked"));
        var registry = ResourceRegistry.Of(_game.Runtime);
        Assert.NotNull(registry.Load<Sprite>("Textures/Foods/7"));
        Assert.NotNull(registry.Load<Texture2D>("Clothes/Skins/Galaxy Texture/Tuxedo"));
        Template hat = registry.Load<Template>("Clothes/Hats/None")!;
        GameObject made = null!;
        // Loading gives only the template; an instance is built to show that its renderer carries
        // a sprite.
        _game.Build(() => made = GameObject.Instantiate(hat));
        Assert.NotNull(made.GetComponent<SpriteRenderer>()!.Sprite);
    }

    [Fact]
    public void Without_art_every_path_is_reported_and_the_game_goes_on()
    {
        int problems = CatalogueCheck.LogShipped();

        Assert.Equal(Shipped.Count, problems);
        Assert.True(_game.Logged("Catalogue: no sprite at \"Textures/Foods/1\""));
    }

    [Fact]
    public void A_path_outside_the_catalogues_stays_missing()
    {
        CataloguePlaceholders.RegisterShipped(_game.Runtime);

        // Food 62 is a listed path and 63 is not, so registering must follow the table and not the
        // folder.
        Assert.False(ResourceRegistry.Of(_game.Runtime).Exists("Textures/Foods/63"));
        Assert.False(ResourceRegistry.Of(_game.Runtime).Exists("Clothes/Hats/Top Hat Of Nobody"));
    }
}
