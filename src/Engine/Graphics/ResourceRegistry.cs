namespace Oralie.Engine;

/// <summary>
/// Answers resource paths ("Textures/Foods/3", "Clothes/Hats/None") with assets: sprites, textures,
/// templates or anything else registered. Content drawn by code can be registered up front or
/// through a factory for a path prefix, which draws an asset on first use; the result is cached.
/// A path with nothing behind it answers null and is logged once, never thrown.
/// One registry per runtime, so every game (and every test) starts from its own. Used from the
/// main thread only: scene loads draw on workers into the game's thread-safe art cache, never here.
/// </summary>
public sealed class ResourceRegistry
{
    private readonly Dictionary<string, object> _assets = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Sprite> _spritesOfTextures = new(StringComparer.Ordinal);
    private readonly List<(string Prefix, Func<string, object?> Factory, Func<string, bool>? Provides)> _factories = new();
    private readonly HashSet<string> _missing = new(StringComparer.Ordinal);
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);

    public static ResourceRegistry Of(Runtime runtime)
    {
        var registry = runtime.GetService<ResourceRegistry>();
        if (registry == null)
        {
            registry = new ResourceRegistry();
            runtime.SetService(registry);
        }
        return registry;
    }

    /// <summary>Registers (or replaces) the asset at a path.</summary>
    public void Register(string path, object asset)
    {
        var key = Normalize(path);
        _assets[key] = asset;
        _spritesOfTextures.Remove(key);
        _missing.Remove(key);
        _reported.Remove(key);
    }

    /// <summary>
    /// Registers a factory for every path that starts with <paramref name="prefix"/>; it receives
    /// the full path and returns the asset, or null when there is none. The longest prefix wins.
    /// <paramref name="provides"/>, when given, tells without drawing whether the factory has a path.
    /// </summary>
    public void RegisterFactory(string prefix, Func<string, object?> factory, Func<string, bool>? provides = null)
    {
        var key = Normalize(prefix);
        _factories.RemoveAll(f => f.Prefix == key);
        _factories.Add((key, factory, provides));
        _missing.Clear();
    }

    /// <summary>
    /// Whether a path has an asset, without drawing it where its factory can tell (start-up checks
    /// use this); a factory that cannot tell is asked for the asset.
    /// </summary>
    public bool Provides(string path)
    {
        var key = Normalize(path);
        if (_assets.ContainsKey(key)) return true;
        if (_missing.Contains(key)) return false;
        var owner = OwnerOf(key);
        if (owner == null) return false;
        return owner.Value.Provides is { } provides ? provides(key) : Find(key) != null;
    }

    public bool Unregister(string path)
    {
        var key = Normalize(path);
        _spritesOfTextures.Remove(key);
        return _assets.Remove(key);
    }

    /// <summary>Whether a path answers with an asset (drawing it if a factory owns the path).</summary>
    public bool Exists(string path) => Find(Normalize(path)) != null;

    /// <summary>
    /// The asset at a path. A texture is also answered as a sprite of the whole texture, and a
    /// sprite as its texture. Null (logged once per path) when nothing fits.
    /// </summary>
    public T? Load<T>(string path) where T : class
    {
        var key = Normalize(path);
        var asset = Find(key);
        if (asset == null)
        {
            ReportOnce(key, $"Resource '{key}' was not found.");
            return null;
        }
        if (asset is T direct) return direct;
        if (typeof(T) == typeof(Sprite) && asset is Texture2D texture) return (T)(object)SpriteOf(key, texture);
        if (typeof(T) == typeof(Texture2D) && asset is Sprite sprite) return (T)(object)sprite.Texture;
        ReportOnce(key, $"Resource '{key}' is a {asset.GetType().Name}, not a {typeof(T).Name}.");
        return null;
    }

    private object? Find(string key)
    {
        if (_assets.TryGetValue(key, out var asset)) return asset;
        if (_missing.Contains(key)) return null;
        var factory = OwnerOf(key)?.Factory;
        if (factory == null) { _missing.Add(key); return null; }
        object? made = null;
        try { made = factory(key); }
        catch (Exception e) { ReportOnce(key, $"Drawing resource '{key}' failed: {e.Message}", LogLevel.Error); }
        if (made == null) { _missing.Add(key); return null; }
        _assets[key] = made;
        return made;
    }

    private (Func<string, object?> Factory, Func<string, bool>? Provides)? OwnerOf(string key)
    {
        (Func<string, object?>, Func<string, bool>?)? best = null;
        int bestLength = -1;
        foreach (var (prefix, factory, provides) in _factories)
        {
            if (prefix.Length > bestLength && key.StartsWith(prefix, StringComparison.Ordinal))
            {
                best = (factory, provides);
                bestLength = prefix.Length;
            }
        }
        return best;
    }

    private Sprite SpriteOf(string key, Texture2D texture)
    {
        if (!_spritesOfTextures.TryGetValue(key, out var sprite) || sprite.Texture != texture)
        {
            sprite = new Sprite(texture, name: texture.Name.Length > 0 ? texture.Name : LastPart(key));
            _spritesOfTextures[key] = sprite;
        }
        return sprite;
    }

    private void ReportOnce(string key, string message, LogLevel level = LogLevel.Warning)
    {
        if (_reported.Add(key)) Log.Write(level, message);
    }

    private static string LastPart(string key) => key[(key.LastIndexOf('/') + 1)..];

    // Paths are compared exactly, apart from back slashes and a leading slash.
    private static string Normalize(string path) => path.Replace('\\', '/').TrimStart('/');
}
