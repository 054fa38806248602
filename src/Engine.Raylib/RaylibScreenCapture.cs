namespace Oralie.Engine.Raylib;

/// <summary>The game's screenshots: the last drawn frame of the logical screen (1080 x 1920), as a PNG.</summary>
public sealed class RaylibScreenCapture(RaylibRenderer renderer) : IScreenCapture
{
    public bool Capture(string pngPath)
    {
        var picture = renderer.ReadScreen("screenshot");
        return picture != null && PngCodec.Save(picture, pngPath);
    }
}
