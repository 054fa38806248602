using Oralie.Engine;
using Oralie.Game.Services;

namespace Oralie.Game.Scenes.Hud;

/// <summary>
/// The scene-load progress overlay, kept across loads on its own canvas above every scene's, so it
/// stays up while the old scene goes and hides once the new one is active. One per runtime; the
/// screens that open scenes point their loading field at it.
/// </summary>
public sealed class SceneLoadingOverlay : Behaviour
{
    public const string ObjectName = "SceneLoadingOverlay";
    /// <summary>Above every scene's canvas, below the ad overlay.</summary>
    public const int SortOrder = AdvertisementManager.OverlaySortOrder - 100;

    /// <summary>The overlay itself (the loading panel the screens drive), off until a load starts.</summary>
    public GameObject? overlay;

    /// <summary>The runtime's kept overlay, made on first use.</summary>
    public static GameObject Shared()
    {
        var runtime = Runtime.Current ?? throw new InvalidOperationException("No runtime is running.");
        if (runtime.FindComponent<SceneLoadingOverlay>(includeInactive: true) is { } kept && kept.Alive() && kept.overlay.Alive())
            return kept.overlay!;
        var canvas = UiFactory.Canvas(ObjectName, SortOrder);
        DontDestroyOnLoad(canvas.GameObject);
        var panel = HudWidgets.LoadingOverlay(canvas.Transform, SortOrder);
        canvas.GameObject.AddComponent<SceneLoadingOverlay>(s => s.overlay = panel);
        return panel;
    }

    protected override void OnEnable()
    {
        var scenes = GameObject.Runtime.Scenes;
        scenes.SceneLoaded -= OnSceneLoaded;
        scenes.SceneLoaded += OnSceneLoaded;
    }

    protected override void OnDisable() => GameObject.Runtime.Scenes.SceneLoaded -= OnSceneLoaded;

    // The new scene is built and active: nothing is loading behind the overlay any more.
    private void OnSceneLoaded(Scene scene)
    {
        _ = scene;
        if (overlay.Alive() && overlay!.GetComponent<Canvas>() is { } canvas) canvas.Enabled = false;
    }
}
