namespace Oralie.Engine;

public enum HorizontalWrapMode
{
    /// <summary>Lines break at spaces to fit the rect's width.</summary>
    Wrap,
    /// <summary>Lines run on past the rect.</summary>
    Overflow,
}
