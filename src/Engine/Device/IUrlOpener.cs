namespace Oralie.Engine;

/// <summary>Hands an address to the system's browser or store app.</summary>
public interface IUrlOpener
{
    /// <summary>Opens an address already checked by <see cref="UrlPolicy"/>; false when nothing could open it.</summary>
    bool Open(string url);

    /// <summary>As <see cref="Open"/>, with an outcome that may only be known later.</summary>
    UrlOpening OpenWatched(string url) => UrlOpening.Done(url, Open(url));
}
