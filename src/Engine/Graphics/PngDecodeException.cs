namespace Oralie.Engine;

/// <summary>A picture file could not be read: empty, not an image, damaged, cut short or too large.</summary>
public sealed class PngDecodeException : Exception
{
    public PngDecodeException(string message, Exception? inner = null) : base(message, inner) { }
}
