using Oralie.Engine;
using Oralie.Game.Scenes.Hud;

namespace Oralie.Game.Startup;

/// <summary>
/// A load asked for by a start-up screen, shown on the kept loading overlay until the new scene
/// is active (the overlay hides itself then; this object goes with the old scene).
/// </summary>
public sealed class SceneLoadProgress : Behaviour
{
    public SceneLoadOperation? load;
    public GameObject? overlay;
    private int _shown = -1;

    /// <summary>Starts loading <paramref name="scene"/> with the overlay up; null when there is no such scene.</summary>
    public static SceneLoadProgress? Begin(string scene)
    {
        var load = SceneLoader.LoadSceneAsync(scene);
        if (load == null) return null;
        var overlay = SceneLoadingOverlay.Shared();
        var progress = new GameObject("LoadProgress").AddComponent<SceneLoadProgress>(p =>
        {
            p.load = load;
            p.overlay = overlay;
        });
        progress.Show();
        return progress;
    }

    protected override void Update() => Show();

    private void Show()
    {
        if (load == null || !overlay.Alive() || load.IsDone) return;
        if (overlay!.GetComponent<Canvas>() is { } canvas && !canvas.Enabled) canvas.Enabled = true;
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
