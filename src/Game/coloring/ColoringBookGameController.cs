using System.Collections;
using Oralie.Engine;

namespace Oralie.Game.Coloring;

/// <summary>
/// The painting screen's mode (brush, fill, zoom, eyedropper), announced through class-wide
/// events, and the pictures on the two quads when the screen opens: the page, or a saved picture
/// when the player came from the done screen or the gallery. A saved picture that cannot be
/// opened leaves the page in place and says so.
/// </summary>
public class ColoringBookGameController : Behaviour
{
    public enum Mode
    {
        Brush = 0,
        Fill = 1,
        Zoom = 2,
        Eyedropper = 3,
    }

    public delegate void StateChange();

    public const string GameControllerTag = "GameController";
    public const string OpenFailedMessage = "This picture could not be opened.";

    public static event StateChange? EyedropperEnter;
    public static event StateChange? EyedropperExit;
    public static event StateChange? BrushEnter;
    public static event StateChange? BrushExit;
    public static event StateChange? FillEnter;

    public Mode currentMode = Mode.Brush;
    public SpriteRenderer? outlineQuadRenderer;
    public SpriteRenderer? canvasQuadRenderer;
    public int selectedImage;
    public Persistent? persistent;
    public Painter? painter;
    public ColoringNotice? notice;
    /// <summary>Where saved pictures are read from; the app's data folder unless a test points elsewhere.</summary>
    public string? pictureFolder;

    /// <summary>Told when the mode changes, so the mode buttons can show it.</summary>
    public event Action<Mode>? ModeShown;

    /// <summary>Set once a saved picture is on the canvas (or failed to be).</summary>
    public bool loadFinished;

    protected override void Start()
    {
        persistent = Persistent.Find();
        selectedImage = persistent?.selectedImage ?? 0;
        SetPaintingImage();
        if (outlineQuadRenderer != null && Resources.Load<Texture2D>(Persistent.OutlineName(selectedImage)) is { } outline)
            outlineQuadRenderer.Sprite = new Sprite(outline, null, System.Numerics.Vector2.Zero, 1f, outline.Name);
    }

    public void SetPaintingImage()
    {
        switch (Persistent.lastScene)
        {
            case Persistent.CHOOSE_PIC_SCENE_NAME:
                if (Resources.Load<Texture2D>(Persistent.BaseName(selectedImage)) is { } page)
                {
                    if (painter != null) painter.ShowTexture(page);
                    else if (canvasQuadRenderer != null) canvasQuadRenderer.Sprite = new Sprite(page, null, System.Numerics.Vector2.Zero, 1f, page.Name);
                }
                loadFinished = true;
                break;
            case Persistent.DONE_PIC_SCENE_NAME:
                StartSequence(LoadImageFromPath(persistent?.donePicPath));
                break;
            case Persistent.GALLERY_SCENE_NAME:
                StartSequence(LoadImageFromPath(persistent?.savedPicPath));
                break;
            default:
                loadFinished = true;
                break;
        }
    }

    /// <summary>
    /// Reads a saved picture and puts it on the canvas once the painter has set up its page (a
    /// frame later, by order), so the picture replaces the painter's first merge.
    /// </summary>
    public IEnumerator LoadImageFromPath(string? path)
    {
        yield return null;
        var picture = PictureFiles.Load(pictureFolder ?? PictureFiles.DefaultFolder(), path, out string error);
        loadFinished = true;
        if (picture == null)
        {
            Log.Warn($"The saved picture '{path}' could not be opened: {error}");
            notice?.Show(OpenFailedMessage);
            yield break;
        }
        if (painter != null) painter.ShowTexture(picture);
        else if (canvasQuadRenderer != null) canvasQuadRenderer.Sprite = new Sprite(picture, null, System.Numerics.Vector2.Zero, 1f, picture.Name);
    }

    /// <summary>Switches the mode; the events fire in a fixed order (see the steps).</summary>
    public void ChangeMode(Mode newMode)
    {
        ColoringBookAudioManager.Hint();
        if (newMode != Mode.Eyedropper)
        {
            if (newMode == Mode.Fill) FillEnter?.Invoke();
            if (currentMode == Mode.Eyedropper) EyedropperExit?.Invoke();
            if (newMode == Mode.Brush)
            {
                BrushEnter?.Invoke();
                SetMode(Mode.Brush);
                return;
            }
        }
        else EyedropperEnter?.Invoke();
        if (currentMode == Mode.Brush) BrushExit?.Invoke();
        SetMode(newMode);
    }

    /// <summary>Sets the mode without events (the input manager's temporary pan).</summary>
    public void SetMode(Mode mode)
    {
        currentMode = mode;
        ModeShown?.Invoke(mode);
    }

    public void ChangeModeBrush() => ChangeMode(Mode.Brush);
    public void ChangeModeFill() => ChangeMode(Mode.Fill);

    public void GoToMainMenu()
    {
        ColoringBookAudioManager.Hint();
        MyUtils.ChangeScene(Persistent.MAIN_MENU_SCENE_NAME);
    }
}
