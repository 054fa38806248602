using Oralie.Engine;
using Oralie.Game.Content.Hud;
using Oralie.Game.Services;

namespace Oralie.Game.Scenes;

/// <summary>Development scene "AdPreview" (only through "--scene"): each ad placeholder in turn over a plain room.</summary>
public static class AdPreviewScene
{
    public const string Name = "AdPreview";

    public static void Register(SceneManager scenes) => scenes.Register(Name, _ =>
    {
        GameBoot.EnsureKeptManagers(Runtime.Current!);
        var back = UiFactory.Canvas("Backdrop", 0);
        back.GameObject.AddComponent<Image>(i => { i.Sprite = PreviewBackdrop.For(null); i.RaycastTarget = false; });
        new GameObject("AdPreviewCycle").AddComponent<AdPreviewCycle>();
    });
}
