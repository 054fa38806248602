using Oralie.Engine;
using Oralie.Game.Content.Rooms;
using Oralie.Game.State;

namespace Oralie.Game.Scenes;

/// <summary>
/// The managers that live for the whole run (meters, experience, music and sounds, the ad
/// manager and its placeholders) are made by the splash scene. A room that is loaded without it (a
/// start at "--scene LivingRoom", a test) makes the missing ones itself, so every room works the
/// same however it was reached. Each keeps itself across loads, so this happens once per run.
/// </summary>
public static class GameBoot
{
    public const string EnergyHandlerName = "EnergyHandler";
    public const string XpLevelName = "XpLevel";
    public const string AudioManagerName = "AudioManager";
    public const string AdvertisementManagerName = "AdvertisementManager";
    public const string AdPlaceholderName = "AdPlaceholder";

    /// <summary>
    /// Creates each kept manager that does not exist yet (existing ones are left alone), and the
    /// first time in a run registers the drawn content and checks the catalogues against it.
    /// </summary>
    public static void EnsureKeptManagers(Runtime runtime)
    {
        EnsureContent(runtime);
        Oralie.Game.Hud.FurnitureWindow.Content ??= Oralie.Game.Scenes.Hud.FurnitureShopWindow.Instance;
        // Looked up as components, not through their instances: the sound library's instance is
        // only set when it starts, and a second copy must not be made before that.
        Ensure<EnergyHandler>(runtime, EnergyHandlerName);
        Ensure<XpLevel>(runtime, XpLevelName);
        Ensure<AudioManager>(runtime, AudioManagerName);
        Ensure<Oralie.Game.Services.AdvertisementManager>(runtime, AdvertisementManagerName);
        Ensure<Oralie.Game.Services.AdPlaceholder>(runtime, AdPlaceholderName);
        if (runtime.GetService<Oralie.Game.Services.DeveloperMode>() != null)
        {
            Ensure<Oralie.Game.Services.Test>(runtime, Oralie.Game.Services.Test.ObjectName);
            Ensure<Oralie.Game.Services.Screenshot>(runtime, Oralie.Game.Services.Screenshot.ObjectName);
        }
    }

    /// <summary>Resource factories and the catalogue check, once per runtime (the registry lives with it).</summary>
    private static void EnsureContent(Runtime runtime)
    {
        if (runtime.GetService<ContentRegistered>() != null) return;
        runtime.SetService(new ContentRegistered());
        CataloguePlaceholders.RegisterShipped(runtime);
        FurnitureResources.Register(runtime); // real furniture art replaces the stand-ins of its prefix
        Oralie.Game.Content.Foods.FoodResources.Register(runtime); // and the drawn foods theirs
        Oralie.Game.Content.Clothes.ClothesResources.Register(runtime); // and the drawn clothes theirs
        CatalogueCheck.LogShipped();
    }

    private sealed class ContentRegistered;

    private static void Ensure<T>(Runtime runtime, string name) where T : Behaviour, new()
    {
        if (runtime.FindComponent<T>(includeInactive: true) is { } existing && existing.Alive()) return;
        new GameObject(name).AddComponent<T>();
    }
}
