/*
 * Tests how assets are found by path, through the static Resources class and, in the last test,
 * through a ResourceRegistry of its own. An asset is either registered directly or made by a
 * factory that is registered for a path prefix, and results are remembered, misses included. Many
 * tests therefore load the same path twice and then count log lines or factory calls. The static
 * calls work on the registry of the current runtime, so a TestGame has to exist before they are
 * used.
 */
using Oralie.Engine.Testing;
using Xunit;

namespace Oralie.Engine.Tests.Graphics;

public sealed class ResourceRegistryTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Counts lines of any level, so a repeated message is noticed whatever its severity.
    /// </summary>
    private int LinesAbout(string fragment) => _game.LogLines.Count(l => l.Text.Contains(fragment));

    [Fact]
    public void A_missing_path_is_null_and_logged_once()
    {
        const string path = "Textures/Foods/99";
        Assert.Null(Resources.Load<Sprite>(path));
        Assert.Null(Resources.Load<Sprite>(path));
        // Asking for another type does not log again: the miss is remembered for the path, not for
        // the pair of path and type.
        Assert.Null(Resources.Load<Template>(path));
        Assert.Equal(1, LinesAbout(path));
        Assert.False(Resources.Exists(path));
    }

    [Fact]
    public void Registered_assets_answer_their_paths_in_each_form()
    {
        var texture = new Texture2D(8, 4, "Basic Outfit");
        var hat = new Template("Top Hat", _ => { });
        var food = new Sprite(new Texture2D(2, 2), name: "3");
        Resources.Register("Clothes/Skins/Basic Texture Red/Basic Outfit", texture);
        // A leading slash and, on the next line, backslashes are normalised when registering, so
        // the loads below find both assets by plain forward-slash paths.
        Resources.Register("/Clothes/Costumes/Hats/Top Hat", hat);
        Resources.Register(@"Textures\Foods\3", food);

        Assert.Same(texture, Resources.Load<Texture2D>("Clothes/Skins/Basic Texture Red/Basic Outfit"));
        Assert.Same(hat, Resources.Load<Template>("Clothes/Costumes/Hats/Top Hat"));
        Assert.Same(food, Resources.Load<Sprite>("Textures/Foods/3"));
        // A path that holds a sprite also answers a request for a texture, with the texture the
        // sprite is cut from.
        Assert.Same(food.Texture, Resources.Load<Texture2D>("Textures/Foods/3"));

        // A texture asked for as a sprite is the whole texture, and the same sprite every time.
        var asSprite = Resources.Load<Sprite>("Clothes/Skins/Basic Texture Red/Basic Outfit");
        Assert.NotNull(asSprite);
        Assert.Same(texture, asSprite.Texture);
        Assert.Equal(new Rect(0, 0, 8, 4), asSprite.Rect);
        Assert.Same(asSprite, Resources.Load<Sprite>("Clothes/Skins/Basic Texture Red/Basic Outfit"));
        Assert.Empty(_game.LogLines);
    }

    [Fact]
    public void A_path_of_the_wrong_kind_is_null_and_says_what_it_is()
    {
        Resources.Register("Clothes/Hats/None", new Template("None", _ => { }));
        Assert.Null(Resources.Load<Sprite>("Clothes/Hats/None"));
        // The second load must stay silent, as the Single check below allows one line only.
        Assert.Null(Resources.Load<Sprite>("Clothes/Hats/None"));
        Assert.Single(_game.LogLines, l => l.Text.Contains("is a Template, not a Sprite"));
    }

    [Fact]
    public void A_factory_draws_on_first_use_and_the_longest_prefix_wins()
    {
        var drawn = new List<string>();
        // The shorter prefix is registered first and also matches food paths, so the choice cannot
        // rest on the first match found.
        Resources.RegisterFactory("Textures/", p => { drawn.Add("any " + p); return new Texture2D(1, 1, p); });
        Resources.RegisterFactory("Textures/Foods/", p =>
        {
            drawn.Add("food " + p);
            // The factory receives the full path, so the prefix is cut off before the number is
            // read: "Textures/Foods/7" leaves "7". Numbers outside 1 to 62, and text that is not a
            // number, give null.
            return int.TryParse(p["Textures/Foods/".Length..], out var n) && n is >= 1 and <= 62 ? new Sprite(new Texture2D(2, 2), name: p) : null;
        });

        var first = Resources.Load<Sprite>("Textures/Foods/7");
        Assert.Same(first, Resources.Load<Sprite>("Textures/Foods/7"));
        Assert.NotNull(Resources.Load<Texture2D>("Textures/Furnitures/LivingRoom/Object01/Prefabs/Sofa"));
        // A null from the longest prefix is final: the "Textures/" factory is not asked instead,
        // or it would appear in the list below.
        Assert.Null(Resources.Load<Sprite>("Textures/Foods/63"));
        Assert.Null(Resources.Load<Sprite>("Textures/Foods/63"));

        // Five loads lead to three factory calls, because both the sprite made for 7 and the miss
        // for 63 are remembered.
        Assert.Equal(new[] { "food Textures/Foods/7", "any Textures/Furnitures/LivingRoom/Object01/Prefabs/Sofa", "food Textures/Foods/63" }, drawn);
        Assert.Equal(1, LinesAbout("Textures/Foods/63"));
    }

    [Fact]
    public void A_failing_factory_is_logged_once_and_answers_null()
    {
        Resources.RegisterFactory("Clothes/", _ => throw new InvalidOperationException("brush broke"));
        Assert.Null(Resources.Load<Texture2D>("Clothes/Outfit/GymRoom Body"));
        Assert.Null(Resources.Load<Texture2D>("Clothes/Outfit/GymRoom Body"));
        Assert.Single(_game.LogLines, l => l.Level == LogLevel.Error && l.Text.Contains("brush broke"));
        // The error is the only line, so a failed factory does not also produce a message about a
        // missing path.
        Assert.Single(_game.LogLines);
    }

    [Fact]
    public void Registering_later_fills_a_path_that_was_missing()
    {
        // This load records a miss, which the later Register must replace, or the asset would stay
        // hidden for good.
        Assert.Null(Resources.Load<Template>("Textures/Furnitures/BathRoom/Object04/Prefabs/Tub"));
        var tub = new Template("Tub", _ => { });
        Resources.Register("Textures/Furnitures/BathRoom/Object04/Prefabs/Tub", tub);
        Assert.Same(tub, Resources.Load<Template>("Textures/Furnitures/BathRoom/Object04/Prefabs/Tub"));
    }

    [Fact]
    public void Each_runtime_has_its_own_registry()
    {
        Resources.Register("Textures/Foods/1", new Sprite(new Texture2D(1, 1)));
        // Creating a second game makes it the current runtime, so the next load asks its empty
        // registry.
        using var other = new TestGame();
        Assert.Null(Resources.Load<Sprite>("Textures/Foods/1"));
    }

    [Fact]
    public void Provides_answers_from_the_factorys_own_test_without_drawing()
    {
        var registry = new ResourceRegistry();
        int drawn = 0;
        // The third argument is a test that answers whether the path exists. Its factory must not
        // run here, and a run would raise the count.
        registry.RegisterFactory("Textures/Foods/", _ => { drawn++; return new Texture2D(1, 1); }, path => path.EndsWith("/3", StringComparison.Ordinal));
        registry.RegisterFactory("Clothes/", _ => { drawn++; return null; });
        Assert.True(registry.Provides("Textures/Foods/3"));
        Assert.False(registry.Provides("Textures/Foods/4"));
        Assert.False(registry.Provides("Clothes/Hats/None")); // no test of its own: asked for the asset
        Assert.False(registry.Provides("Nowhere/x"));
        // The single call comes from the "Clothes/" factory, which has no test and so must be run
        // to find out; its null counts as not provided.
        Assert.Equal(1, drawn);
    }
}
