using System.Collections;
using System.Numerics;
using Oralie.Engine;

namespace Oralie.Game.Coloring;

/// <summary>
/// Paints the preview page as a player would, through the screen's own input: taps on the mode
/// buttons and palette, bucket taps on the page, a wavy stroke, a fill that is undone; saves the
/// picture (staying on the screen), then zooms in with a wheel pinch and pans.
/// </summary>
public class ColoringPreviewScript : Behaviour
{
    public Painter? painter;
    public int page = 1;
    /// <summary>The saved picture's path once saved, or empty.</summary>
    public string savedPath = "";
    /// <summary>Set when the whole script has played.</summary>
    public bool done;

    protected override void Awake()
    {
        if (Persistent.Find() is { } persistent) persistent.selectedImage = page;
    }

    protected override void Start() => StartSequence(Paint());

    private InputState Fingers => InputState.Of(GameObject.Runtime);

    private Vector2 Screen(float x, float y)
    {
        var s = painter!.mainCamera!.WorldToScreenPoint(new Vector3(x, y, 0f));
        return new Vector2(s.X, s.Y);
    }

    private static IEnumerator Frames(int n)
    {
        for (int i = 0; i < n; i++) yield return null;
    }

    private IEnumerator TapOn(string name)
    {
        if (GameObject.Find(name) is { } target) yield return Frames(Fingers.TapOn(target));
    }

    private void PickColour(Color c)
    {
        // the palette button of that colour if there is one, else straight to the painter
        foreach (var btn in GameObject.Runtime.FindComponents<ColorBtn>(false))
            if (Painter.Same(btn.color, c)) { btn.ChangeColor(); return; }
        painter!.ChangeColor(c);
    }

    private IEnumerator Paint()
    {
        yield return null;
        yield return null;
        if (painter == null) yield break;
        yield return TapOn("ButtonFill");
        (float X, float Y, Color C)[] fills =
        [
            (360f, 380f, new Color(1f, 0.62f, 0.3f)),      // body
            (360f, 640f, new Color(1f, 0.62f, 0.3f)),      // head
            (40f, 1150f, new Color(0.55f, 0.83f, 1f)),     // sky
            (40f, 60f, new Color(0.36f, 0.79f, 0.43f)),    // grass
            (600f, 1060f, new Color(1f, 0.87f, 0.36f)),    // sun
            (360f, 300f, new Color(1f, 0.95f, 0.85f)),     // belly
        ];
        foreach (var (x, y, c) in fills)
        {
            PickColour(c);
            yield return Frames(Fingers.Tap(Screen(x, y)));
        }
        yield return TapOn("ButtonBrush");
        yield return TapOn("Size3");
        PickColour(new Color(0.56f, 0.42f, 0.85f));
        Fingers.Press(Screen(60f, 130f));
        for (int i = 1; i <= 40; i++) Fingers.MoveTo(Screen(60f + i * 15f, 130f + 25f * MathF.Sin(i * 0.4f)));
        yield return Frames(Fingers.Release());
        yield return TapOn("ButtonFill");
        PickColour(new Color(0.95f, 0.33f, 0.35f));
        yield return Frames(Fingers.Tap(Screen(170f, 1030f)));  // the cloud, red ...
        painter.Undo();                                          // ... and taken back
        yield return null;
        savedPath = painter.SavePicture(out string error) ?? "";
        if (savedPath.Length == 0) Log.Warn($"The preview picture was not saved: {error}");
        else Log.Info($"The preview picture was saved to {savedPath}");

        yield return TapOn("ButtonZoom");
        yield return Frames(Fingers.WheelPinch(Screen(300f, 640f), 150f, 420f, steps: 8));
        yield return Frames(Fingers.Drag(Screen(300f, 600f), Screen(380f, 700f), steps: 6));
        done = true;
    }
}
