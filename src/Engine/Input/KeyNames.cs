namespace Oralie.Engine;

/// <summary>
/// Names of the keys the game asks for. Key names are matched without regard to case; letters and
/// digits are their own names ("U", "7").
/// </summary>
public static class KeyNames
{
    /// <summary>The back key of a phone; Escape on the desktop.</summary>
    public const string Escape = "Escape";
    public const string Return = "Return";
    public const string Backspace = "Backspace";
    public const string Space = "Space";
    public const string Left = "Left";
    public const string Right = "Right";
    public const string Up = "Up";
    public const string Down = "Down";
}
