namespace Oralie.Engine;

/// <summary>
/// A stand-in banner strip at the bottom of the screen: create, load, show, hide, destroy. A banner
/// shown before its load ends appears when it ends.
/// </summary>
public sealed class AdBannerStandIn
{
    private readonly AdNetworksStandIn _networks;
    private double _loadEndsAt = double.NaN;

    internal AdBannerStandIn(AdNetworksStandIn networks) { _networks = networks; }

    public bool IsLoaded { get; private set; }
    public bool WantsShown { get; private set; }
    public bool IsDestroyed { get; private set; }
    /// <summary>On screen: loaded, asked to show, not destroyed.</summary>
    public bool IsVisible => IsLoaded && WantsShown && !IsDestroyed;

    public AdEvent Loaded { get; } = new();
    public AdEvent FailedToLoad { get; } = new();

    public void Load()
    {
        if (IsDestroyed) return;
        IsLoaded = false;
        _loadEndsAt = _networks.Now + AdNetworksStandIn.LoadSeconds;
    }

    public void Show() => WantsShown = true;
    public void Hide() => WantsShown = false;

    public void Destroy()
    {
        IsDestroyed = true;
        WantsShown = false;
        _loadEndsAt = double.NaN;
    }

    internal void Tick(double now)
    {
        if (double.IsNaN(_loadEndsAt) || now < _loadEndsAt - 1e-6) return;
        _loadEndsAt = double.NaN;
        if (IsDestroyed) return;
        if (_networks.Fill == AdFill.On)
        {
            IsLoaded = true;
            Loaded.Raise();
        }
        else FailedToLoad.Raise();
    }
}
