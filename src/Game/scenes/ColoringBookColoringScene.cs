using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Coloring;
using Oralie.Game.Content.Art;
using Oralie.Game.Content.Coloring;
using Oralie.Game.Content.Hud;
using Oralie.Game.Scenes.Hud;
using SkiaSharp;

namespace Oralie.Game.Scenes;

/// <summary>
/// The painting screen. In the world, one unit per canvas pixel with the page's lower-left corner
/// at the origin: the canvas quad (with its collider), the stamps just in front of it and the
/// outline over both, seen by the main camera. On the screen: home, undo, clear, eraser and save
/// along the top; brush and bucket, the colours and the current-colour swatch along the bottom;
/// the undo banner and the note for failures.
/// </summary>
public static class ColoringBookColoringScene
{
    public const string CanvasName = "CanvasQuad";
    public const string OutlineName = "OutlineQuad";

    /// <summary>Camera framing: the page fills the band between the two bars.</summary>
    public static readonly Vector3 CameraPosition = new(360f, 517f, -10f);
    public const float CameraSize = 886f;

    /// <summary>The crayons along the bottom, bright first.</summary>
    public static readonly SKColor[] Colours =
    [
        Palette.Red, Palette.Orange, Palette.Yellow, Palette.Green, Palette.Mint, Palette.Sky, Palette.Blue,
        Palette.Purple, Palette.Pink, Palette.Brown, new SKColor(0x30, 0x30, 0x30), Palette.Peach,
    ];

    public static void Build(Scene scene) => BuildScreen(scene);

    /// <summary>Builds the screen and returns its painter (the preview drives it by script).</summary>
    public static Painter BuildScreen(Scene scene)
    {
        ColoringSceneKit.Begin(scene);
        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        cameraObject.Transform.Position = CameraPosition;
        var camera = cameraObject.AddComponent<Camera>(c =>
        {
            c.OrthographicSize = CameraSize;
            c.BackgroundColor = HudWidgets.Of(Palette.Lighter(Palette.Lilac, 0.4f));
        });

        var canvasQuad = new GameObject(CanvasName);
        var canvasRenderer = canvasQuad.AddComponent<SpriteRenderer>(r => r.SortingOrder = 0);
        canvasQuad.AddComponent<BoxCollider2D>(b =>
        {
            b.Size = new Vector2(Persistent.TextureWidth, Persistent.TextureHeight);
            b.Offset = new Vector2(Persistent.TextureWidth / 2f, Persistent.TextureHeight / 2f);
        });
        var outlineQuad = new GameObject(OutlineName);
        outlineQuad.Transform.Position = new Vector3(0f, 0f, -2f);
        var outlineRenderer = outlineQuad.AddComponent<SpriteRenderer>(r => r.SortingOrder = 2);

        var painterObject = new GameObject("Painter") { Tag = Painter.PainterTag };
        painterObject.AddComponent<ObjectPoolScript>(p =>
        {
            p.pooledObject = Stamp;
            p.pooledAmount = 20;
            p.willGrow = true;
        });
        var painter = painterObject.AddComponent<Painter>(p =>
        {
            p.mainCamera = camera;
            p.canvasRenderer = canvasRenderer;
        });

        var controllerObject = new GameObject("GameController") { Tag = ColoringBookGameController.GameControllerTag };
        var controller = controllerObject.AddComponent<ColoringBookGameController>(c =>
        {
            c.canvasQuadRenderer = canvasRenderer;
            c.outlineQuadRenderer = outlineRenderer;
            c.painter = painter;
        });
        var inputObject = new GameObject("InputManager") { Tag = ColoringBookGameController.GameControllerTag };
        inputObject.AddComponent<ColoringBookInputManager>(i => i.gameController = controller);

        var root = UiFactory.Canvas("Canvas").Transform;
        BuildTopBar(root, painter, controller);
        BuildBottomBar(root, painter, controller);
        painter.undoText = UndoBanner(root);
        var notice = ColoringSceneKit.Notice(root);
        painter.notice = notice;
        controller.notice = notice;
        return painter;
    }

    /// <summary>A stamp: a hard round sprite just in front of the canvas, under the outline.</summary>
    public static readonly Template Stamp = new("Stamp", go =>
        go.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = ColoringArt.Stamp;
            r.SortingOrder = 1;
        }));

    private static void BuildTopBar(Transform root, Painter painter, ColoringBookGameController controller)
    {
        var bar = HudWidgets.Image(root, "TopBar", HudArt.PillButton(Palette.Purple, 1040, 170), new Vector2(1040f, 170f), new Vector2(0f, -10f), HudWidgets.TopCentre, HudWidgets.TopCentre);
        bar.RaycastTarget = true;
        var t = bar.Transform;
        ColoringSceneKit.IconButton(t, "ButtonHome", Palette.Blue, ColoringIcon.Home, new Vector2(-400f, 5f), controller.GoToMainMenu, size: 140);
        ColoringSceneKit.IconButton(t, "ButtonUndo", Palette.Orange, ColoringIcon.Undo, new Vector2(-130f, 5f), painter.Undo, size: 140);
        ColoringSceneKit.IconButton(t, "ButtonClear", Palette.Red, ColoringIcon.Clear, new Vector2(30f, 5f), painter.ClearTexture, size: 140);
        ColoringSceneKit.IconButton(t, "ButtonEraser", Palette.Pink, ColoringIcon.Eraser, new Vector2(190f, 5f), painter.ChangeColorToWhite, size: 140);
        ColoringSceneKit.IconButton(t, "ButtonSave", Palette.Green, ColoringIcon.Save, new Vector2(400f, 5f), painter.WriteImageToFile, size: 140);
    }

    private static void BuildBottomBar(Transform root, Painter painter, ColoringBookGameController controller)
    {
        var bar = HudWidgets.Image(root, "BottomBar", HudArt.Panel(1060, 330, Palette.Purple), new Vector2(1060f, 330f), new Vector2(0f, 10f), HudWidgets.BottomCentre, HudWidgets.BottomCentre);
        bar.RaycastTarget = true;
        var t = bar.Transform;
        var brush = ColoringSceneKit.IconButton(t, "ButtonBrush", Palette.Blue, ColoringIcon.Brush, new Vector2(-440f, 70f), controller.ChangeModeBrush, size: 130);
        var fill = ColoringSceneKit.IconButton(t, "ButtonFill", Palette.Blue, ColoringIcon.Bucket, new Vector2(-440f, -75f), controller.ChangeModeFill, size: 130);
        var ring = HudWidgets.Image(t, "ModeRing", ColoringArt.SelectedRing, new Vector2(160f, 160f), brush.GetComponent<RectTransform>()!.AnchoredPosition);
        controller.ModeShown += mode =>
        {
            if (mode == ColoringBookGameController.Mode.Brush) ring.GetComponent<RectTransform>()!.AnchoredPosition = brush.GetComponent<RectTransform>()!.AnchoredPosition;
            else if (mode == ColoringBookGameController.Mode.Fill) ring.GetComponent<RectTransform>()!.AnchoredPosition = fill.GetComponent<RectTransform>()!.AnchoredPosition;
        };

        var swatch = HudWidgets.Image(t, "CurrentColour", ColoringArt.Stamp, new Vector2(110f, 110f), new Vector2(-290f, 0f));
        swatch.Color = painter.startColor;
        HudWidgets.Image(swatch.Transform, "Rim", ColoringArt.SelectedRing, new Vector2(130f, 130f), Vector2.Zero);
        painter.eyeDropperImage = swatch;
        for (int i = 0; i < Colours.Length; i++)
        {
            var colour = HudWidgets.Of(Colours[i]);
            var position = new Vector2(-150f + (i % 6) * 110f, i < 6 ? 65f : -70f);
            HudWidgets.Button(t, "Colour" + i, Crayon(Colours[i]), new Vector2(100f, 120f), position, () =>
            {
                painter.ChangeColor(colour);
                swatch.Color = painter.selectedColor;
            });
        }
    }

    /// <summary>A crayon tip in a colour, for the colour row.</summary>
    public static Sprite Crayon(SKColor colour) => ArtCache.Sprite($"coloring/crayon/{colour}", 100, 120, c =>
    {
        using var body = Shapes.RoundRect(new SkiaSharp.SKRect(22, 40, 78, 116), 10);
        Shapes.Shaded(c, body, colour, 4f);
        using var tip = new SKPath();
        tip.MoveTo(26, 42);
        tip.LineTo(50, 4);
        tip.LineTo(74, 42);
        tip.Close();
        Shapes.Shaded(c, tip, Palette.Lighter(colour, 0.15f), 4f, highlight: false);
        using var band = Shapes.Fill(new SKColor(255, 255, 255, 150));
        c.DrawRect(24, 70, 52, 10, band);
    });

    private static GameObject UndoBanner(Transform root)
    {
        var banner = HudWidgets.Image(root, "UndoText", HudArt.PillButton(Palette.Orange, 640, 120), new Vector2(640f, 120f), new Vector2(0f, -230f), HudWidgets.TopCentre);
        HudWidgets.Label(banner.Transform, "Text", "", 50, new Vector2(600f, 100f), new Vector2(0f, 4f), HudWidgets.OnBand);
        banner.GameObject.AddComponent<CanvasGroup>();
        banner.GameObject.AddComponent<Animator>(a => a.Controller = ColoringAnimations.UndoBanner);
        banner.GameObject.AddComponent<AnimatedPose>(p => p.kind = AnimatedPose.Kind.Banner);
        return banner.GameObject;
    }
}
