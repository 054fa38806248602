namespace Oralie.Engine;

public enum CanvasRenderMode
{
    /// <summary>Drawn over everything; the canvas covers the screen and its units are screen pixels (scaled from the reference resolution).</summary>
    ScreenSpaceOverlay,
    /// <summary>A rect among the world's objects, in world units, seen through the pointer camera.</summary>
    WorldSpace,
}
