namespace Oralie.Engine;

public enum VerticalWrapMode
{
    /// <summary>Lines below the rect are not drawn.</summary>
    Truncate,
    /// <summary>Lines run on below the rect.</summary>
    Overflow,
}
