namespace Oralie.Engine;

/// <summary>
/// One full-screen ad of a stand-in network: load, ready, show; then closed, failed or rewarded.
/// The content is the game's own promotion, so a load needs no network and ends after
/// <see cref="AdNetworksStandIn.LoadSeconds"/> of real time. Callbacks are raised on a later
/// frame, never inside <see cref="Show"/>.
/// </summary>
public sealed class AdUnitStandIn
{
    private readonly AdNetworksStandIn _networks;
    private double _loadEndsAt = double.NaN;

    internal AdUnitStandIn(AdNetworksStandIn networks, string network, AdFormat format)
    {
        _networks = networks;
        Network = network;
        Format = format;
    }

    public string Network { get; }
    public AdFormat Format { get; }
    public bool IsLoaded { get; private set; }
    public bool IsLoading => !double.IsNaN(_loadEndsAt);
    public bool IsShowing { get; private set; }
    public bool IsDestroyed { get; private set; }
    /// <summary>Loads asked for, for tests.</summary>
    public int Loads { get; private set; }
    /// <summary>Refills itself after each close (a network that loads on its own).</summary>
    public bool Refills { get; init; }

    public AdEvent Loaded { get; } = new();
    public AdEvent FailedToLoad { get; } = new();
    public AdEvent Closed { get; } = new();
    public AdEvent Rewarded { get; } = new();

    public void Load()
    {
        if (IsDestroyed || IsShowing) return;
        Loads++;
        IsLoaded = false;
        _loadEndsAt = _networks.Now + AdNetworksStandIn.LoadSeconds;
    }

    /// <summary>Puts the ad on screen; false when it is not loaded.</summary>
    public bool Show()
    {
        if (!IsLoaded || IsShowing || IsDestroyed) return false;
        IsLoaded = false;
        IsShowing = true;
        if (_networks.FailShows)
        {
            // A show that breaks still ends in "closed", so whoever covered the screen uncovers it.
            _networks.Post(() => End(false));
            return true;
        }
        _networks.Present(this);
        return true;
    }

    public void Destroy()
    {
        IsDestroyed = true;
        IsLoaded = false;
        _loadEndsAt = double.NaN;
    }

    /// <summary>The viewer closed it; a video watched to the end rewards first.</summary>
    public void Finish(bool watchedToEnd)
    {
        if (!IsShowing) return;
        _networks.Dismiss(this);
        _networks.Post(() => End(watchedToEnd && Format == AdFormat.RewardedVideo));
    }

    private void End(bool reward)
    {
        IsShowing = false;
        if (reward) Rewarded.Raise();
        Closed.Raise();
        if (Refills && !IsDestroyed) Load();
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
