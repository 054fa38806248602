namespace Oralie.Engine;

/// <summary>
/// The two ad networks a desktop does not have, as one service of our own. The first network
/// makes a new interstitial object per request, has a single rewarded-video object and banners;
/// the second has one interstitial and a rewarded video that refills itself after each close.
/// What is on screen is drawn by the game: it reads <see cref="Showing"/> and calls
/// <see cref="AdUnitStandIn.Finish"/> when the viewer is done.
/// </summary>
public sealed class AdNetworksStandIn : IDeviceTick
{
    public const string FirstNetwork = "first";
    public const string SecondNetwork = "second";
    /// <summary>Real seconds a load takes.</summary>
    public const float LoadSeconds = 1f;

    private readonly Runtime _runtime;
    private readonly List<AdUnitStandIn> _units = new();
    private readonly List<AdBannerStandIn> _banners = new();
    private readonly List<Action> _posted = new();

    public AdNetworksStandIn(Runtime runtime, AdFill fill = AdFill.On)
    {
        _runtime = runtime;
        Fill = fill;
        FirstRewardedVideo = Track(new AdUnitStandIn(this, FirstNetwork, AdFormat.RewardedVideo));
        SecondInterstitial = Track(new AdUnitStandIn(this, SecondNetwork, AdFormat.Interstitial));
        SecondRewardedVideo = Track(new AdUnitStandIn(this, SecondNetwork, AdFormat.RewardedVideo) { Refills = true });
    }

    public AdFill Fill { get; set; }
    /// <summary>Every show breaks at once (it still closes), for the failure paths.</summary>
    public bool FailShows { get; set; }
    public bool FirstInitialised { get; private set; }
    public bool SecondInitialised { get; private set; }

    public AdUnitStandIn FirstRewardedVideo { get; }
    public AdUnitStandIn SecondInterstitial { get; }
    public AdUnitStandIn SecondRewardedVideo { get; }

    /// <summary>The ad on screen now, if any.</summary>
    public AdUnitStandIn? Showing { get; private set; }
    /// <summary>The banner that would be on screen now, if any.</summary>
    public AdBannerStandIn? VisibleBanner => _banners.FirstOrDefault(b => b.IsVisible);

    internal double Now => _runtime.Time.RealTimeExact;

    public void InitialiseFirst() => FirstInitialised = true;

    /// <summary>The second network loads its rewarded video itself once it is initialised.</summary>
    public void InitialiseSecond()
    {
        if (SecondInitialised) return;
        SecondInitialised = true;
        SecondRewardedVideo.Load();
    }

    public AdUnitStandIn CreateFirstInterstitial() => Track(new AdUnitStandIn(this, FirstNetwork, AdFormat.Interstitial));

    public AdBannerStandIn CreateBanner()
    {
        _banners.RemoveAll(b => b.IsDestroyed);
        var banner = new AdBannerStandIn(this);
        _banners.Add(banner);
        return banner;
    }

    private AdUnitStandIn Track(AdUnitStandIn unit)
    {
        _units.RemoveAll(u => u.IsDestroyed && !u.IsShowing);
        _units.Add(unit);
        return unit;
    }

    internal void Present(AdUnitStandIn unit) => Showing = unit;

    internal void Dismiss(AdUnitStandIn unit)
    {
        if (Showing == unit) Showing = null;
    }

    internal void Post(Action callback) => _posted.Add(callback);

    void IDeviceTick.Tick(Runtime runtime)
    {
        if (_posted.Count > 0)
        {
            var due = _posted.ToArray();
            _posted.Clear();
            foreach (var callback in due) callback();
        }
        double now = Now;
        for (int i = 0; i < _units.Count; i++) _units[i].Tick(now);
        for (int i = 0; i < _banners.Count; i++) _banners[i].Tick(now);
    }

    /// <summary>Reads "--ads" values: on, off, fail.</summary>
    public static bool TryParseFill(string text, out AdFill fill)
    {
        switch (text)
        {
            case "on": fill = AdFill.On; return true;
            case "off": fill = AdFill.Off; return true;
            case "fail": fill = AdFill.Fail; return true;
            default: fill = AdFill.On; return false;
        }
    }
}
