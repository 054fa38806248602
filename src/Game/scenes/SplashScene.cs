using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Content.Art;
using Oralie.Game.Content.Startup;
using Oralie.Game.Scenes.Hud;
using Oralie.Game.Startup;

namespace Oralie.Game.Scenes;

/// <summary>
/// "Splash": the kept managers, the title picture over a deep backdrop, the spinner and Next
/// button in one place at the bottom (both at scale 0 until shown), the hint bubble under the
/// baby, the permission panel (scale 0) and the fade overlay, all under <see cref="Hide_Splash"/>.
/// </summary>
public static class SplashScene
{
    public const string CanvasName = "SplashCanvas";
    public static readonly Vector2 BottomSpot = new(0f, -800f);
    public static readonly Vector2 HintSpot = new(0f, -520f);

    /// <summary>
    /// Starts drawing the splash's pictures on a worker, so a launch that opens its window
    /// meanwhile finds them ready for its first frame.
    /// </summary>
    public static void DrawAhead() => ThreadPool.QueueUserWorkItem(_ =>
    {
        try { foreach (var job in SplashArt.Preparation()) job(); }
        catch (Exception e) { Log.Warn($"The splash could not be drawn ahead; it is drawn when shown: {e.Message}"); }
    });

    public static void Build(Scene scene)
    {
        _ = scene;
        GameBoot.EnsureKeptManagers(Runtime.Current!);
        var camera = new GameObject(RoomBuilder.MainCameraName) { Tag = Camera.MainCameraTag };
        camera.AddComponent<Camera>(c => c.BackgroundColor = HudWidgets.Of(SplashArt.Backdrop));

        var canvas = UiFactory.Canvas(CanvasName, 0);
        var root = canvas.Transform;
        Full(root, "Backdrop", Oralie.Game.Content.Hud.HudArt.White).Color = HudWidgets.Of(SplashArt.Backdrop);
        var picture = Full(root, "ImageSplash", SplashArt.Picture);

        var spinner = HudWidgets.Image(root, "LoadingImage", SplashArt.Spinner, new Vector2(220f, 220f), BottomSpot);
        spinner.Transform.LocalScale = Vector3.Zero;

        Hide_Splash? controller = null;
        var next = HudWidgets.PillButton(root, "BtnNext", Palette.Green, SplashTexts.Next, new Vector2(480f, 160f), BottomSpot, () => controller?.OnButton_Next());
        next.Transform.LocalScale = Vector3.Zero;

        var hint = HudWidgets.Button(root, "HintObject", SplashArt.HintBubble, new Vector2(620f, 300f), HintSpot, () => controller?.OnButton_Hint());
        var hintText = HudWidgets.Label(hint.Transform, "TextHint", SplashTexts.HintBubble, 54, new Vector2(540f, 190f), new Vector2(0f, -30f));

        var panel = HudWidgets.Stretched(root, "PanelPermissions");
        HudWidgets.Veil(panel.Transform);
        var card = HudWidgets.Card(panel.Transform, "Card", new Vector2(900f, 820f), Vector2.Zero, Palette.Purple, SplashTexts.PermissionTitle);
        HudWidgets.Label(card.Transform, "Text", SplashTexts.PermissionText, 50, new Vector2(780f, 420f), new Vector2(0f, 20f), HudWidgets.Ink, bold: false);
        HudWidgets.PillButton(card.Transform, "ButtonOK", Palette.Green, SplashTexts.PermissionOk, new Vector2(320f, 130f), new Vector2(0f, 70f),
            () => controller?.OnButton_OK(), HudWidgets.BottomCentre);
        panel.Transform.LocalScale = Vector3.Zero;

        var fade = Full(root, "ImageFade", Oralie.Game.Content.Hud.HudArt.White);
        fade.Color = Color.Black;

        controller = new GameObject("Splash").AddComponent<Hide_Splash>(s =>
        {
            s.imageSplash = picture;
            s.loadingImage = spinner.GameObject;
            s.btnNext = next.GameObject;
            s.panelPermissions = panel.GameObject;
            s.imageFade = fade;
            s.textHint = hintText;
            s.hintObject = hint.GameObject;
        });
    }

    /// <summary>A picture over the whole screen that lets touches through.</summary>
    private static Image Full(Transform parent, string name, Sprite sprite)
    {
        var rt = HudWidgets.Stretched(parent, name);
        return rt.GameObject.AddComponent<Image>(i =>
        {
            i.Sprite = sprite;
            i.RaycastTarget = false;
        });
    }
}
