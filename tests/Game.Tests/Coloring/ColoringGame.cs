using System.Numerics;
using Oralie.Engine;
using Oralie.Engine.Testing;
using Oralie.Game.Coloring;
using Oralie.Game.Scenes;
using Oralie.Game.State;

namespace Oralie.Game.Tests.Coloring;

/// <summary>
/// A headless game with the coloring book's scenes, a stand-in living room, and a temporary data
/// folder for the picture files (removed at the end).
/// </summary>
internal sealed class ColoringGame : IDisposable
{
    public ColoringGame(int seed = 5)
    {
        Folder = Path.Combine(Path.GetTempPath(), "oralie-coloring-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        Game = new TestGame(seed, withServices: false);
        FakeServices.Install(Game.Runtime, Folder);
        MainMenuController.warmPages = false;
        GalleryController.readOnWorker = false;
        Persistent.lastScene = "";
        ColorIndicator.sharedColor = null;
        GameScenes.RegisterAll(Game.Scenes);
        Game.Register(Constants.LIVINGROOM, _ => new GameObject("Room"));
        Input = InputState.Of(Game.Runtime);
    }

    public TestGame Game { get; }
    public string Folder { get; }
    public InputState Input { get; }

    public Painter Painter => Game.Runtime.FindComponent<Painter>(false)!;
    public ColoringBookGameController Controller => Game.Runtime.FindComponent<ColoringBookGameController>(false)!;
    public Persistent? Persistent => Oralie.Game.Coloring.Persistent.Find();

    /// <summary>Opens the painting screen on page N as the chooser does, and lets it set up.</summary>
    public Painter Paint(int page)
    {
        Game.Load(Oralie.Game.Coloring.Persistent.CHOOSE_PIC_SCENE_NAME);
        Persistent!.SetSelectedImageAndPaint(page);
        Game.Runtime.EndFrame();
        Game.Step(3);
        return Painter;
    }

    public Camera Camera => Oralie.Engine.Camera.Main!;
    public PinchZoom Zoom => Camera.GetComponent<PinchZoom>()!;
    public UIManager Ui => Game.Runtime.FindComponent<UIManager>(false)!;

    /// <summary>The screen point over a world point, as the main camera sees it now.</summary>
    public Vector2 ScreenOf(float x, float y)
    {
        var s = Camera.WorldToScreenPoint(new Vector3(x, y, 0f));
        return new Vector2(s.X, s.Y);
    }

    /// <summary>Chooses a mode with its button, as the player does.</summary>
    public void ChooseMode(ColoringBookGameController.Mode mode) => Tap(Get("Button" + mode));

    /// <summary>Sets the mode with its events but without a tap (for when the buttons are hidden).</summary>
    public void ChooseModeDirectly(ColoringBookGameController.Mode mode) => Controller.ChangeMode(mode);

    /// <summary>A hit on the canvas at a page pixel (lower-left origin).</summary>
    public WorldHit On(float x, float y) => new(Painter.canvasRenderer!.GetComponent<Collider2D>(), new Vector3(x, y, 0f));

    public void Tap(GameObject target) => Game.Step(Input.TapOn(target));

    public GameObject Get(string name) => Game.Get(name);

    public string[] FileNames() => Directory.GetFileSystemEntries(Folder).Select(Path.GetFileName).OrderBy(n => n, StringComparer.Ordinal).ToArray()!;

    public void Dispose()
    {
        Game.Dispose();
        try { Directory.Delete(Folder, recursive: true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
