/*
 * Assembles the painting screen in order of dependency: camera and quads, then the painter, the
 * game controller that uses it, the input manager that uses the controller, and last the
 * interface. UIManager is created before its panels because their buttons call it, and its panel
 * fields are filled in as each panel is built. Taps go straight to methods of the painter,
 * controller or UIManager, while the controller's ModeShown event brings mode changes back to the
 * ring in the bottom bar. The painter's starting colour and brush size are read during the build,
 * so they must be set by the time its component has been added.
 */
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
/// outline over both, seen by the main camera with its zoom; the colour picker (hidden) lies
/// around the origin, where the camera looks while it is open. On the screen: home, undo, clear,
/// eraser, picker and save along the top; the four modes, the current colour and the scrolling
/// palette along the bottom; the brush sizes over it; the eyedropper note, the undo banner, the
/// exit dialog and the note for failures.
/// </summary>
public static class ColoringBookColoringScene
{
    public const string CanvasName = "CanvasQuad";
    public const string OutlineName = "OutlineQuad";
    public const string ExitTitle = "LEAVE?";
    public const string ExitText = "Leave this picture? What you have not saved is lost.";
    public const string ExitStay = "STAY";
    public const string ExitLeave = "LEAVE";
    public const string EyedropperText = "Touch a colour in the picture";
    public const string PickerTitle = "MIX A COLOUR";
    public const string PickerApply = "USE IT";

    /// <summary>Camera framing: the page fills the band between the two bars.</summary>
    public static readonly Vector3 CameraPosition = new(360f, 517f, -10f);
    /// <summary>
    /// Half the height of the view in canvas pixels: around y = 517 the camera sees from -369 to
    /// 1403, which leaves room above and below the page for the bars.
    /// </summary>
    public const float CameraSize = 886f;

    /// <summary>The brush sizes of the four size buttons.</summary>
    public static readonly float[] BrushSizes = [0.2f, 0.4f, 0.7f, 1.0f];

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
        var zoom = cameraObject.AddComponent<PinchZoom>(z =>
        {
            z.orthoZoomSpeed = 0.8f;
            // The closest zoom is a quarter of the normal framing, 886 / 4 = 221.5, which shows
            // the page four times as large.
            z.minZoom = CameraSize / 4f;
        });

        var canvasQuad = new GameObject(CanvasName);
        var canvasRenderer = canvasQuad.AddComponent<SpriteRenderer>(r => r.SortingOrder = 0);
        canvasQuad.AddComponent<BoxCollider2D>(b =>
        {
            b.Size = new Vector2(Persistent.TextureWidth, Persistent.TextureHeight);
            // The page starts at the origin instead of being centred on it, so the box is shifted
            // by half its size. It then covers 0 to TextureWidth and 0 to TextureHeight, the same
            // range as the canvas pixels.
            b.Offset = new Vector2(Persistent.TextureWidth / 2f, Persistent.TextureHeight / 2f);
        });
        var outlineQuad = new GameObject(OutlineName);
        outlineQuad.Transform.Position = new Vector3(0f, 0f, -2f);
        // The layers rest on three sorting orders: canvas 0, stamps 1, outline 2. A stamp given 2
        // or more would no longer stay under the lines of the picture.
        var outlineRenderer = outlineQuad.AddComponent<SpriteRenderer>(r => r.SortingOrder = 2);

        var painterObject = new GameObject("Painter") { Tag = Painter.PainterTag };
        // The pool is asked for 20 stamps and allowed to grow, so a long stroke is not held to
        // that number.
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
        var input = inputObject.AddComponent<ColoringBookInputManager>(i =>
        {
            i.gameController = controller;
            i.pinchZoom = zoom;
        });

        var canvas = UiFactory.Canvas("Canvas");
        var root = canvas.Transform;
        // Only the references that already exist are set here. The size panel, eyedropper note,
        // exit dialog, picker and slider follow below, so nothing may use them through this object
        // before the build has finished.
        var ui = new GameObject("UIManager").AddComponent<UIManager>(u =>
        {
            u.canvas = canvas.GameObject;
            u.painter = painter;
            u.inputManager = input;
        });
        BuildTopBar(root, painter, ui);
        BuildBottomBar(root, painter, controller);
        ui.brushSizePanel = BrushSizeRow(root, painter, ui);
        ui.eyedropper = EyedropperNote(root, painter);
        painter.undoText = UndoBanner(root);
        // Dialogs get a canvas of their own with the order 800, to lie over the bars and panels of
        // the main canvas. The failure note is placed there too, and is shared by the painter and
        // the controller.
        var dialogs = UiFactory.Canvas("DialogCanvas", 800).Transform;
        ui.exitDialog = ExitDialog(dialogs, controller, ui);
        ui.colorPicker = ColourPickerRecipe.Build(painter, ui);
        var notice = ColoringSceneKit.Notice(dialogs);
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

    private static void BuildTopBar(Transform root, Painter painter, UIManager ui)
    {
        var bar = HudWidgets.Image(root, "TopBar", HudArt.PillButton(Palette.Purple, 1040, 170), new Vector2(1040f, 170f), new Vector2(0f, -10f), HudWidgets.TopCentre, HudWidgets.TopCentre);
        // Makes the bar itself a target for touches, so that the gaps between its buttons count as
        // interface too.
        bar.RaycastTarget = true;
        var t = bar.Transform;
        // Home does not leave directly: it plays the hint and opens the exit dialog, whose leave
        // button is the one that goes to the menu.
        ColoringSceneKit.IconButton(t, "ButtonHome", Palette.Blue, ColoringIcon.Home, new Vector2(-425f, 5f), () =>
        {
            ColoringBookAudioManager.Hint();
            ui.ShowExitDialog();
        }, size: 136);
        ColoringSceneKit.IconButton(t, "ButtonUndo", Palette.Orange, ColoringIcon.Undo, new Vector2(-250f, 5f), painter.Undo, size: 136);
        ColoringSceneKit.IconButton(t, "ButtonClear", Palette.Red, ColoringIcon.Clear, new Vector2(-90f, 5f), painter.ClearTexture, size: 136);
        // Erasing is painting in white, so the eraser is a change of colour and not a mode of its
        // own.
        ColoringSceneKit.IconButton(t, "ButtonEraser", Palette.Pink, ColoringIcon.Eraser, new Vector2(70f, 5f), painter.ChangeColorToWhite, size: 136);
        ColoringSceneKit.IconButton(t, "ButtonPicker", Palette.Yellow, ColoringIcon.Picker, new Vector2(230f, 5f), ui.ColorPickerToggle, size: 136);
        ColoringSceneKit.IconButton(t, "ButtonSave", Palette.Green, ColoringIcon.Save, new Vector2(425f, 5f), painter.WriteImageToFile, size: 136);
    }

    /// <summary>
    /// Builds the bar from left to right: mode buttons with their ring, the current colour, then
    /// the palette. The rows of the modes table must stand in the numeric order of the Mode enum,
    /// because the ring's place is looked up by the mode's number. A new mode needs its row at the
    /// matching index, or the ring lands on the wrong button or the lookup runs past the end.
    /// </summary>
    private static void BuildBottomBar(Transform root, Painter painter, ColoringBookGameController controller)
    {
        var bar = HudWidgets.Image(root, "BottomBar", HudArt.Panel(1060, 330, Palette.Purple), new Vector2(1060f, 330f), new Vector2(0f, 10f), HudWidgets.BottomCentre, HudWidgets.BottomCentre);
        bar.RaycastTarget = true;
        var t = bar.Transform;
        (string Name, ColoringIcon Icon, ColoringBookGameController.Mode Mode, Vector2 At)[] modes =
        [
            ("ButtonBrush", ColoringIcon.Brush, ColoringBookGameController.Mode.Brush, new Vector2(-455f, 70f)),
            ("ButtonFill", ColoringIcon.Bucket, ColoringBookGameController.Mode.Fill, new Vector2(-455f, -75f)),
            ("ButtonZoom", ColoringIcon.Zoom, ColoringBookGameController.Mode.Zoom, new Vector2(-325f, 70f)),
            ("ButtonEyedropper", ColoringIcon.Dropper, ColoringBookGameController.Mode.Eyedropper, new Vector2(-325f, -75f)),
        ];
        // Starts on the first row, the brush, and stays there until the controller first raises
        // ModeShown.
        var ring = HudWidgets.Image(t, "ModeRing", ColoringArt.SelectedRing, new Vector2(150f, 150f), modes[0].At);
        foreach (var m in modes)
        {
            var mode = m.Mode;
            ColoringSceneKit.IconButton(t, m.Name, Palette.Blue, m.Icon, m.At, () => controller.ChangeMode(mode), size: 124);
        }
        // The ring was created before the buttons and would be drawn beneath them; as the last
        // sibling it is drawn over them.
        ring.Transform.SetAsLastSibling();
        // The input manager is looked up at each event, and the ring is held back only when the
        // mode is Zoom and tempZooming is on. Panning out of fill mode thus leaves the ring at
        // (-455, -75), while a tap on the zoom button moves it to (-325, 70).
        controller.ModeShown += mode =>
        {
            // the temporary pan of fill mode is not shown
            if (mode == ColoringBookGameController.Mode.Zoom && controller.GameObject.Runtime.FindComponent<ColoringBookInputManager>(false) is { tempZooming: true }) return;
            ring.GetComponent<RectTransform>()!.AnchoredPosition = modes[(int)mode].At;
        };

        var swatch = HudWidgets.Image(t, "CurrentColour", ColoringArt.Stamp, new Vector2(96f, 96f), new Vector2(-198f, 0f));
        // Shows the painter's starting colour from the first frame; later colours are the task of
        // CurrentColourSwatch, which is given both painter and image.
        swatch.Color = painter.startColor;
        HudWidgets.Image(swatch.Transform, "Rim", ColoringArt.SelectedRing, new Vector2(118f, 118f), Vector2.Zero);
        swatch.GameObject.AddComponent<CurrentColourSwatch>(s =>
        {
            s.painter = painter;
            s.image = swatch;
        });

        // The content's width follows from the layout group below: each colour takes 108, a button
        // of 100 and a gap of 8, and the 12 is the side padding of 20 less the gap missing after
        // the last button. Ten colours give 1092. A change of button width, spacing or padding
        // must be carried over here, or the row's end is cut off or followed by empty space.
        var view = UiFactory.ScrollView(t, "ColorScrollView", new Vector2(640f, 300f), new Vector2(PaletteArt.Colours.Length * 108f + 12f, 300f), new Vector2(192f, 0f), horizontal: true, vertical: false);
        view.MovementType = ScrollMovementType.Clamped;
        if (view.GetComponent<Image>() is { } viewImage)
        {
            viewImage.Sprite = HudArt.White;
            viewImage.Color = new Color(1f, 1f, 1f, 0.35f);
            viewImage.RaycastTarget = true;
        }
        // Clips the row to the 640 wide window; without it the buttons would be drawn across the
        // mode buttons and the current colour.
        view.GameObject.AddComponent<RectMask2D>();
        var content = view.Content!;
        content.GameObject.AddComponent<HorizontalLayoutGroup>(g =>
        {
            g.Spacing = 8f;
            g.Padding = new Padding(10, 10, 55, 55);
            g.ChildAlignment = TextAnchor.MiddleLeft;
        });
        // Three arrays run in parallel: index i is the same colour as a value, as a crayon and as
        // a pot. They share one length, which is also passed on as numColors.
        var colours = new Color[PaletteArt.Colours.Length];
        var crayons = new Sprite[colours.Length];
        var pots = new Sprite[colours.Length];
        for (int i = 0; i < colours.Length; i++)
        {
            colours[i] = HudWidgets.Of(PaletteArt.Colours[i]);
            crayons[i] = PaletteArt.Crayon(PaletteArt.Colours[i]);
            pots[i] = PaletteArt.Pot(PaletteArt.Colours[i]);
        }
        view.GameObject.AddComponent<ColorScrollView>(v =>
        {
            v.numColors = colours.Length;
            v.colorBtn = ColourButton;
            v.content = content.Transform;
            v.colorValues = colours;
            v.spritesBrush = crayons;
            v.spritesBucket = pots;
        });
    }

    /// <summary>A palette button: an image that is the crayon or the pot, and a tap that picks its colour.</summary>
    public static readonly Template ColourButton = new("ColorBtn", go =>
    {
        var rect = go.AddComponent<RectTransform>(r => r.SizeDelta = new Vector2(PaletteArt.ButtonWidth, PaletteArt.ButtonHeight));
        var image = go.AddComponent<Image>();
        // Comes before the Button because the click is bound to this component's ChangeColor.
        var btn = go.AddComponent<ColorBtn>(b => b.image = image);
        go.AddComponent<Button>(b =>
        {
            b.TargetGraphic = image;
            b.OnClick.Add(btn.ChangeColor);
        });
        _ = rect;
    });

    /// <summary>
    /// Builds the four size buttons and the slider, two controls for one brush size that have to
    /// agree. A button tap moves the slider silently, and a slider move releases the buttons.
    /// </summary>
    private static GameObject BrushSizeRow(Transform root, Painter painter, UIManager ui)
    {
        var panel = HudWidgets.Image(root, "BrushSizePanel", HudArt.Panel(700, 270, Palette.Purple), new Vector2(700f, 270f), new Vector2(40f, 345f), HudWidgets.BottomCentre, HudWidgets.BottomCentre);
        panel.RaycastTarget = true;
        var sizes = panel.GameObject.AddComponent<BrushSizePanel>(p =>
        {
            p.painter = painter;
            p.brushSizes = BrushSizes;
            // Both sprite lists follow the order of BrushSizes, so one index finds a button's size
            // and both of its looks.
            p.normalSprites = BrushSizes.Select(s => PaletteArt.SizeDot(s, false)).ToArray();
            p.pressedSprites = BrushSizes.Select(s => PaletteArt.SizeDot(s, true)).ToArray();
        });
        var buttons = new Image[BrushSizes.Length];
        for (int i = 0; i < BrushSizes.Length; i++)
        {
            // Buttons are numbered from 1, as SizeBtnPressed is given them. The variable is
            // declared inside the loop so that each click keeps its own number; capturing i itself
            // would give each button the final value, 4. The places run -240, -80, 80 and 240.
            int num = i + 1;
            var b = HudWidgets.Button(panel.Transform, "Size" + num, sizes.normalSprites[i], new Vector2(124f, 124f), new Vector2(-240f + i * 160f, 50f), () =>
            {
                ColoringBookAudioManager.Hint();
                sizes.SizeBtnPressed(num);
                // Set without notifying, because the slider's handler would put all the buttons
                // back to their normal look and undo the press just shown. The slider is created
                // after this loop, so it is reached through ui at the time of the tap.
                ui.brushSizeSlider?.SetValueWithoutNotify(painter.brushSize);
            });
            buttons[i] = b.GetComponent<Image>()!;
        }
        sizes.sizeBtns = buttons;
        // Looks for an exact match. A starting size that is not among the four gives -1, and then
        // no button is shown as pressed.
        int start = Array.IndexOf(BrushSizes, painter.startBrushSize);
        if (start >= 0) buttons[start].Sprite = sizes.pressedSprites[start];

        // in-between sizes: the slider runs from the finest to beyond the largest button
        var slider = UiFactory.Slider(panel.Transform, "BrushSizeSlider", new Vector2(540f, 56f), new Vector2(0f, -80f), BrushSizes[0] / 2f, 1.2f);
        slider.GetComponent<Image>()!.Sprite = PaletteArt.SliderTrack;
        slider.FillRect!.GameObject.GetComponent<Image>()!.Sprite = PaletteArt.SliderFill;
        slider.HandleRect!.GameObject.GetComponent<Image>()!.Sprite = PaletteArt.SliderKnob;
        slider.HandleRect.SizeDelta = new Vector2(76f, 20f); // stretched to the bar's height, plus a little
        slider.OnValueChanged.Add(size =>
        {
            painter.ChangeBrushSize(size);
            // No button stays pressed after the slider moves, not even when it stops exactly on a
            // button's size such as 0.4.
            foreach (var (button, i) in buttons.Select((b, i) => (b, i))) button.Sprite = sizes.normalSprites[i];
        });
        ui.brushSizeSlider = slider;
        return panel.GameObject;
    }

    private static GameObject EyedropperNote(Transform root, Painter painter)
    {
        var note = HudWidgets.Image(root, "Eyedropper", HudArt.PillButton(Palette.Blue, 860, 130), new Vector2(860f, 130f), new Vector2(0f, 360f), HudWidgets.BottomCentre, HudWidgets.BottomCentre);
        var dot = HudWidgets.Image(note.Transform, "Picked", ColoringArt.Stamp, new Vector2(84f, 84f), new Vector2(-360f, 4f));
        // Begins with the painter's starting colour; the painter then receives the dot itself and
        // can recolour it as colours are picked.
        dot.Color = painter.startColor;
        HudWidgets.Image(dot.Transform, "Rim", ColoringArt.SelectedRing, new Vector2(100f, 100f), Vector2.Zero);
        painter.eyeDropperImage = dot;
        HudWidgets.Label(note.Transform, "Text", EyedropperText, 42, new Vector2(700f, 100f), new Vector2(50f, 4f), HudWidgets.OnBand);
        // Hidden once it is complete. The painter and UIManager hold references to it, so neither
        // has to search for an inactive object.
        note.GameObject.SetActive(false);
        return note.GameObject;
    }

    /// <summary>
    /// The veil goes in before the card, so it covers the screen behind while the card is drawn
    /// over it. Staying is handled by UIManager and leaving by the controller; the dialog itself
    /// decides nothing and starts hidden.
    /// </summary>
    private static GameObject ExitDialog(Transform root, ColoringBookGameController controller, UIManager ui)
    {
        var panel = HudWidgets.Stretched(root, "ExitDialog");
        HudWidgets.Veil(panel.Transform);
        var card = HudWidgets.Card(panel.Transform, "Card", new Vector2(860f, 620f), Vector2.Zero, Palette.Purple, ExitTitle);
        HudWidgets.Label(card.Transform, "Text", ExitText, 48, new Vector2(740f, 240f), new Vector2(0f, 20f));
        HudWidgets.PillButton(card.Transform, "ButtonStay", Palette.Green, ExitStay, new Vector2(300f, 130f), new Vector2(-200f, -200f), ui.StayOnPicture);
        HudWidgets.PillButton(card.Transform, "ButtonLeave", Palette.Red, ExitLeave, new Vector2(300f, 130f), new Vector2(200f, -200f), controller.GoToMainMenu);
        panel.GameObject.SetActive(false);
        return panel.GameObject;
    }

    private static GameObject UndoBanner(Transform root)
    {
        var banner = HudWidgets.Image(root, "UndoText", HudArt.PillButton(Palette.Orange, 640, 120), new Vector2(640f, 120f), new Vector2(0f, -230f), HudWidgets.TopCentre);
        // The text is left empty because the wording depends on the undo; the painter gets the
        // whole banner as undoText.
        HudWidgets.Label(banner.Transform, "Text", "", 50, new Vector2(600f, 100f), new Vector2(0f, 4f), HudWidgets.OnBand);
        // Gives plate and text a common opacity, so the banner can fade as one piece. Unlike the
        // note and the dialog, the banner stays active after the build, and its look is left to
        // the animator and the pose.
        banner.GameObject.AddComponent<CanvasGroup>();
        banner.GameObject.AddComponent<Animator>(a => a.Controller = ColoringAnimations.UndoBanner);
        banner.GameObject.AddComponent<AnimatedPose>(p => p.kind = AnimatedPose.Kind.Banner);
        return banner.GameObject;
    }
}
