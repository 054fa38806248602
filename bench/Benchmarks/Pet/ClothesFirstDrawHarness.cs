using System.Diagnostics;
using Oralie.Engine;
using Oralie.Engine.Testing;
using Oralie.Game.Content.Clothes;
using Oralie.Game.Content.Pet;
using Oralie.Game.State;

namespace Oralie.Benchmarks.Pet;

/// <summary>
/// A timed harness: the first drawing of every clothing picture the wardrobe can ask for (a texture
/// drawn to its pixels, a template made with its pieces drawn), each in a fresh process's cache.
/// Goal: under 25 ms each. Prints max and median over all of them and the slowest few.
/// </summary>
public static class ClothesFirstDrawHarness
{
    public const string Option = "--clothes-first-draw";

    public static int Run()
    {
        using var game = new TestGame(seed: 1);
        ClothesResources.Register(game.Runtime);
        var registry = ResourceRegistry.Of(game.Runtime);
        // Skia and the pet's own drawing warmed up once, as a running game has them.
        PetSprites.Part(PetForm.Adult, PetRigLayout.Body).Texture.EnsurePixels();

        var times = new List<(string Path, double Ms)>();
        foreach (var (path, kind) in CatalogueResources.Shipped.Where(p => p.Key.StartsWith(ResourcePaths.ClothesPrefix, StringComparison.Ordinal)))
        {
            var watch = Stopwatch.StartNew();
            if (kind == CatalogueResourceKind.Texture) registry.Load<Texture2D>(path)!.EnsurePixels();
            else
            {
                GameObject made = null!;
                game.Build(() => made = GameObject.Instantiate(registry.Load<Template>(path)!));
                foreach (var r in made.GetComponentsInChildren<SpriteRenderer>()) r.Sprite!.Texture.EnsurePixels();
            }
            times.Add((path, watch.Elapsed.TotalMilliseconds));
        }
        var sorted = times.OrderBy(t => t.Ms).ToArray();
        Console.WriteLine($"Clothing pictures drawn: {sorted.Length}");
        Console.WriteLine($"First drawing: max {sorted[^1].Ms:F1} ms, median {sorted[sorted.Length / 2].Ms:F1} ms, mean {sorted.Average(t => t.Ms):F1} ms, over 25 ms: {sorted.Count(t => t.Ms > 25)}");
        foreach (var (path, ms) in sorted.Reverse().Take(5)) Console.WriteLine($"  {ms,6:F1} ms  {path}");
        return 0;
    }
}
