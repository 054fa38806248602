namespace Oralie.Engine;

/// <summary>How the logical screen is held. Landscape swaps the logical width and height.</summary>
public enum ScreenOrientation
{
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
}
