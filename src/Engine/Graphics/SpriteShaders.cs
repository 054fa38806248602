namespace Oralie.Engine;

/// <summary>
/// The named effects a sprite can be drawn with, looked up by name as a material's shader would
/// be. Both the window and the software renderer draw them.
/// </summary>
public static class SpriteShaders
{
    /// <summary>Plain drawing: the sprite over what is behind it.</summary>
    public const string Plain = "Sprites/Diffuse";

    /// <summary>A glow: the sprite's colours are added to what is behind it.</summary>
    public const string AdditiveGlow = "Particles/Additive";

    /// <summary>The effect of that name, or null when there is none.</summary>
    public static string? Find(string? name) => name switch
    {
        Plain => Plain,
        AdditiveGlow => AdditiveGlow,
        _ => null,
    };
}
