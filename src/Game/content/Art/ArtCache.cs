using System.Numerics;
using Oralie.Engine;

namespace Oralie.Game.Content.Art;

/// <summary>Each drawn sprite is drawn once per run and then reused.</summary>
public static class ArtCache
{
    private static readonly Dictionary<string, Sprite> Sprites = new(StringComparer.Ordinal);
    private static readonly object Gate = new();

    public static Sprite Sprite(string key, int width, int height, Action<SkiaSharp.SKCanvas> draw, Vector2? pivot = null, float pixelsPerUnit = 100f)
    {
        lock (Gate)
        {
            if (Sprites.TryGetValue(key, out var cached)) return cached;
            var texture = ArtCanvas.Render(width, height, draw, key);
            var sprite = new Sprite(texture, null, pivot, pixelsPerUnit, key);
            Sprites[key] = sprite;
            return sprite;
        }
    }

    public static bool Contains(string key)
    {
        lock (Gate) return Sprites.ContainsKey(key);
    }

    public static int Count
    {
        get { lock (Gate) return Sprites.Count; }
    }
}
