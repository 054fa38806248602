using Oralie.Engine;
using Oralie.Game.State;

namespace Oralie.Game.Content.Foods;

/// <summary>Answers the catalogue's food paths ("Textures/Foods/1" to "62") with the drawn food pictures.</summary>
public static class FoodResources
{
    /// <summary>Registers the food factory with the running runtime's resources, in place of the stand-ins (again is harmless).</summary>
    public static void Register(Runtime runtime)
        => ResourceRegistry.Of(runtime).RegisterFactory(ResourcePaths.FoodsPrefix, Make, path => FoodPictures.IdOf(path) > 0);

    private static object? Make(string path) => FoodPictures.IdOf(path) is > 0 and var id ? FoodPictures.Picture(id) : null;
}
