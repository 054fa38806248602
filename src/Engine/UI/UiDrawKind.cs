namespace Oralie.Engine;

public enum UiDrawKind
{
    /// <summary>Read <see cref="UiDrawItem.Image"/>: sprite, fill shape, colour.</summary>
    Image,
    /// <summary>Read <see cref="UiDrawItem.Text"/>: content, size, alignment, wrapping.</summary>
    Text,
}
