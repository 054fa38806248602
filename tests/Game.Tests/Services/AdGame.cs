using Oralie.Engine;
using Oralie.Engine.Testing;
using Oralie.Game.Scenes;
using Oralie.Game.Services;

namespace Oralie.Game.Tests.Services;

/// <summary>
/// The ad manager in two empty scenes ("Blank" and "Other") with the stand-in networks filling
/// or not, and the probe scripted. Frames are stepped by hand; loads end after a real second.
/// </summary>
public sealed class AdGame : IDisposable
{
    public const string Blank = "Blank";
    public const string Other = "Other";

    public AdGame(AdFill fill = AdFill.On, params ProbeOutcome[] probe)
    {
        Game = new TestGame();
        Ads.Fill = fill;
        Game.Services!.Probe.Script(probe);
        Game.Register(Blank, _ => GameBoot.EnsureKeptManagers(Runtime.Current!));
        Game.Register(Other, _ => GameBoot.EnsureKeptManagers(Runtime.Current!));
        Game.Register(Oralie.Game.State.Constants.MINIGAMES, _ => GameBoot.EnsureKeptManagers(Runtime.Current!));
        Game.Load(Blank);
    }

    public TestGame Game { get; }
    public AdNetworksStandIn Ads => Game.Services!.Ads;
    public FakeWebProbe Probe => Game.Services!.Probe;
    public AdvertisementManager Manager => AdvertisementManager.Live!;
    public AdPlaceholder Placeholder => AdPlaceholder.instance!;

    /// <summary>Lets every pending load end.</summary>
    public void LetLoad() => Game.StepSeconds(AdNetworksStandIn.LoadSeconds + 0.1f);

    /// <summary>Closes what is on screen as the viewer would (early for a video) and lets the next ads load.</summary>
    public void CloseShown()
    {
        Game.Step();
        Ads.Showing?.Finish(watchedToEnd: false);
        Game.Step(2);
        LetLoad();
    }

    public void Dispose() => Game.Dispose();
}
