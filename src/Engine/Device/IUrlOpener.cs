namespace Oralie.Engine;

/// <summary>Hands an address to the system's browser or store app.</summary>
public interface IUrlOpener
{
    /// <summary>Opens an address already checked by <see cref="UrlPolicy"/>; false when nothing could open it.</summary>
    bool Open(string url);
}
