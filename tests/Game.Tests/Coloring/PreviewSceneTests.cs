/*
 * Runs the coloring preview scene, whose own script does the painting, and then checks the saved
 * file, three pixels of the picture and the camera. The test only steps frames until the script
 * sets done, and fails if that takes more than 2000.
 */
using Oralie.Engine;
using Oralie.Game.Coloring;
using Oralie.Game.Scenes;
using Xunit;

namespace Oralie.Game.Tests.Coloring;

public sealed class PreviewSceneTests : IDisposable
{
    private readonly ColoringGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_preview_paints_through_the_screens_input_saves_and_ends_zoomed_in()
    {
        _game.Game.Load(ColoringBookPreviewScene.Name);
        var script = _game.Game.Runtime.FindComponent<ColoringPreviewScript>(false)!;
        Assert.True(_game.Game.StepUntil(() => script.done, maxFrames: 2000));
        Assert.True(File.Exists(script.savedPath));
        var painter = _game.Painter;
        Assert.Equal(new Color(1f, 0.62f, 0.3f).ToColor32(), painter.Shown!.GetPixel32(360, 380)); // the body, by a bucket tap
        Assert.NotEqual(Color32.White, painter.Shown!.GetPixel32(60, 130));                    // the stroke's first stamp
        Assert.Equal(Color32.White, painter.Shown!.GetPixel32(170, 1030));                     // the undone cloud
        // A size below maxZoom means the camera is closer than its widest view.
        Assert.True(_game.Camera.OrthographicSize < _game.Zoom.maxZoom);
    }
}
