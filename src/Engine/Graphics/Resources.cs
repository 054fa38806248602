namespace Oralie.Engine;

/// <summary>The running runtime's <see cref="ResourceRegistry"/>. Without a runtime loads answer null.</summary>
public static class Resources
{
    /// <summary>The asset at a path, or null (logged once) when there is none.</summary>
    public static T? Load<T>(string path) where T : class
    {
        if (Runtime.Current is { } r) return ResourceRegistry.Of(r).Load<T>(path);
        Log.Warn($"Resource '{path}' was asked for with no game running.");
        return null;
    }

    public static void Register(string path, object asset) => Registry.Register(path, asset);

    public static void RegisterFactory(string prefix, Func<string, object?> factory) => Registry.RegisterFactory(prefix, factory);

    public static bool Exists(string path) => Runtime.Current is { } r && ResourceRegistry.Of(r).Exists(path);

    private static ResourceRegistry Registry
        => ResourceRegistry.Of(Runtime.Current ?? throw new InvalidOperationException("No runtime is running."));
}
