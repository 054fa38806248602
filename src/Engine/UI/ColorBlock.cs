namespace Oralie.Engine;

/// <summary>The tints of a control's graphic in its states.</summary>
public readonly record struct ColorBlock(Color Normal, Color Pressed, Color Disabled)
{
    public static readonly ColorBlock Default = new(
        Color.White,
        new Color(0.78431374f, 0.78431374f, 0.78431374f),
        new Color(0.78431374f, 0.78431374f, 0.78431374f, 0.5f));

    /// <summary>No tint in any state.</summary>
    public static readonly ColorBlock None = new(Color.White, Color.White, Color.White);
}
