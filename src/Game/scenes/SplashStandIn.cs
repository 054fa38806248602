using Oralie.Engine;
using Oralie.Game.Scenes.Hud;
using Oralie.Game.State;

namespace Oralie.Game.Scenes;

/// <summary>
/// The first scene of a launch until the real splash screen exists: it makes the kept managers
/// and loads the living room in the background behind the loading overlay, so the first frame is
/// on screen before any room art is drawn.
/// </summary>
public sealed class SplashStandIn : Behaviour
{
    public const string OverlayCanvasName = "SplashCanvas";

    /// <summary>The loading overlay (the HUD's own), on from the first frame.</summary>
    public GameObject? overlay;

    /// <summary>The living room's load, once it was asked for.</summary>
    public SceneLoadOperation? load;

    private int _shown = -1;

    public static void Build(Scene scene)
    {
        _ = scene;
        GameBoot.EnsureKeptManagers(Runtime.Current!);
        var canvas = UiFactory.Canvas(OverlayCanvasName, 0);
        var overlay = HudWidgets.LoadingOverlay(canvas.Transform, 1000);
        if (overlay.GetComponent<Canvas>() is { } own) own.Enabled = true;
        // Asked for now, so the workers start drawing with the first frame.
        var load = SceneLoader.LoadSceneAsync(Constants.LIVINGROOM);
        new GameObject("Splash").AddComponent<SplashStandIn>(s =>
        {
            s.overlay = overlay;
            s.load = load;
        });
    }

    protected override void Start() => ShowProgress();

    protected override void Update() => ShowProgress();

    private void ShowProgress()
    {
        if (load == null || overlay == null) return;
        float progress = load.Progress;
        var bar = overlay.Transform.ChildCount > 0 && overlay.Transform.GetChild(0).ChildCount > 0
            ? overlay.Transform.GetChild(0).GetChild(0).GameObject.GetComponent<Image>() : null;
        if (bar != null) bar.FillAmount = progress;
        int shown = (int)MathF.Round(progress * 100f);
        if (shown == _shown || overlay.GetComponentInChildren<Text>(true) is not { } label) return;
        _shown = shown;
        label.Content = NumberFormat.Pattern("{0:N0}%", progress * 100f);
    }
}
