using System.Collections.Concurrent;
using System.Numerics;
using Oralie.Engine;

namespace Oralie.Game.Content.Art;

/// <summary>
/// Each drawn sprite is drawn once per run and then reused. Safe from any thread: scene loads
/// draw on workers while the main thread asks too, and a key asked for by two threads at once is
/// drawn once (the second waits for the first). Different keys draw in parallel; each drawing
/// uses its own Skia bitmap and canvas, never shared between threads.
/// </summary>
public static class ArtCache
{
    private static readonly ConcurrentDictionary<string, Lazy<Sprite>> Sprites = new(StringComparer.Ordinal);
    private static readonly HashSet<string> DrawnKeys = new(StringComparer.Ordinal);
    private static long _draws;

    public static Sprite Sprite(string key, int width, int height, Action<SkiaSharp.SKCanvas> draw, Vector2? pivot = null, float pixelsPerUnit = 100f)
        => Get(key, width, height, draw, pivot, pixelsPerUnit, deferred: false);

    /// <summary>
    /// A sprite whose pixels are drawn when first shown or read, not now: for art that a scene
    /// builds but shows only now and then (panels, props, other faces). A load's worker can draw it
    /// ahead with <see cref="Texture2D.EnsurePixels"/>.
    /// </summary>
    public static Sprite WhenShown(string key, int width, int height, Action<SkiaSharp.SKCanvas> draw, Vector2? pivot = null, float pixelsPerUnit = 100f)
        => Get(key, width, height, draw, pivot, pixelsPerUnit, deferred: true);

    private static Sprite Get(string key, int width, int height, Action<SkiaSharp.SKCanvas> draw, Vector2? pivot, float pixelsPerUnit, bool deferred)
    {
        if (Sprites.TryGetValue(key, out var cached))
        {
            if (!cached.IsValueCreated || !cached.Value.Texture.IsReleased) return Value(key, cached);
            // Its pixels were let go: draw it again rather than hand out a picture nobody can show.
            Sprites.TryRemove(new KeyValuePair<string, Lazy<Sprite>>(key, cached));
        }
        Lazy<Sprite>? made = null;
        made = new Lazy<Sprite>(() =>
        {
            Texture2D texture;
            if (deferred) texture = ArtCanvas.Deferred(width, height, draw, key, () => Made(key, made));
            else
            {
                texture = ArtCanvas.Render(width, height, draw, key);
                Made(key, made);
            }
            return new Sprite(texture, null, pivot, pixelsPerUnit, key);
        }, LazyThreadSafetyMode.ExecutionAndPublication);
        return Value(key, Sprites.GetOrAdd(key, made));
    }

    private static void Made(string key, Lazy<Sprite>? entry)
    {
        // A drawing forgotten before it was shown does not mark a newer one drawn.
        lock (DrawnKeys)
            if (entry != null && Sprites.TryGetValue(key, out var now) && ReferenceEquals(now, entry)) DrawnKeys.Add(key);
        Interlocked.Increment(ref _draws);
        Drawn?.Invoke(key);
    }

    private static Sprite Value(string key, Lazy<Sprite> entry)
    {
        try { return entry.Value; }
        catch
        {
            // A drawing that failed is not kept: the next request tries again.
            Sprites.TryRemove(new KeyValuePair<string, Lazy<Sprite>>(key, entry));
            throw;
        }
    }

    /// <summary>Raised with a key after its drawing was made, on the thread that drew it.</summary>
    public static event Action<string>? Drawn;

    /// <summary>Whether the sprite is cached and its pixels were drawn (a sprite drawn when shown counts once shown).</summary>
    public static bool Contains(string key)
    {
        if (!Sprites.TryGetValue(key, out var entry) || !entry.IsValueCreated) return false;
        lock (DrawnKeys) return DrawnKeys.Contains(key);
    }

    public static int Count => Sprites.Count;

    /// <summary>Bytes of pixels the cached drawings hold on the CPU (a figure for benchmarks).</summary>
    public static long PixelBytes
    {
        get
        {
            long bytes = 0;
            foreach (var entry in Sprites.Values)
                if (entry.IsValueCreated && entry.Value.Texture is { IsReleased: false, HasPixelsInMemory: true } t) bytes += 4L * t.Width * t.Height;
            return bytes;
        }
    }

    /// <summary>How many drawings were made in this run (benchmarks and tests compare it before and after).</summary>
    public static long Draws => Interlocked.Read(ref _draws);

    /// <summary>
    /// Drops every sprite whose key starts with <paramref name="prefix"/>; the next request draws
    /// it again. For art only one scene shows, once that scene is gone.
    /// </summary>
    public static int Forget(string prefix)
    {
        int dropped = 0;
        foreach (var key in Sprites.Keys)
            if (key.StartsWith(prefix, StringComparison.Ordinal) && Sprites.TryRemove(key, out _))
            {
                lock (DrawnKeys) DrawnKeys.Remove(key);
                dropped++;
            }
        return dropped;
    }
}
