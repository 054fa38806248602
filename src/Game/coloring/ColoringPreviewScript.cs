using System.Collections;
using System.Numerics;
using Oralie.Engine;

namespace Oralie.Game.Coloring;

/// <summary>
/// Paints the preview page through the painter as a player would: a few fills, a wavy stroke, a
/// fill that is undone, then saves the picture (staying on the screen).
/// </summary>
public class ColoringPreviewScript : Behaviour
{
    public Painter? painter;
    public int page = 1;
    /// <summary>The saved picture's path once saved, or empty.</summary>
    public string savedPath = "";

    protected override void Awake()
    {
        if (Persistent.Find() is { } persistent) persistent.selectedImage = page;
    }

    protected override void Start() => StartSequence(Paint());

    private WorldHit At(float x, float y)
    {
        var collider = painter?.canvasRenderer?.GetComponent<Collider2D>();
        return new WorldHit(collider, new Vector3(x, y, 0f));
    }

    private IEnumerator Paint()
    {
        yield return null;
        if (painter == null) yield break;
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
            painter.ChangeColor(c);
            painter.RunFloodFill(At(x, y));
            yield return null;
        }
        painter.ChangeColor(new Color(0.56f, 0.42f, 0.85f));
        for (int i = 0; i <= 40; i++)
        {
            painter.PaintWithBrush(At(60f + i * 15f, 130f + 25f * MathF.Sin(i * 0.4f)));
            yield return null;
        }
        painter.RunMergeAndCleanBrushes();
        painter.ChangeColor(new Color(0.95f, 0.33f, 0.35f));
        painter.RunFloodFill(At(170f, 1030f)); // the cloud, red ...
        yield return null;
        painter.Undo();                          // ... and taken back
        yield return null;
        savedPath = painter.SavePicture(out string error) ?? "";
        if (savedPath.Length == 0) Log.Warn($"The preview picture was not saved: {error}");
        else Log.Info($"The preview picture was saved to {savedPath}");
    }
}
