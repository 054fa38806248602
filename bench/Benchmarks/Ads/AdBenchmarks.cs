using BenchmarkDotNet.Attributes;
using Oralie.Engine;
using Oralie.Engine.Testing;
using Oralie.Game.Scenes;
using Oralie.Game.Services;

namespace Oralie.Benchmarks.Ads;

/// <summary>
/// The ad manager and its placeholders in a scene of their own: a frame with the rewarded-video
/// placeholder up (goal: well under the 4 ms frame), and an idle frame with nothing on screen
/// (goal: nothing allocated).
/// </summary>
[MemoryDiagnoser]
public class AdBenchmarks
{
    private TestGame _idle = null!;
    private TestGame _shown = null!;

    private static TestGame Make()
    {
        var game = new TestGame(seed: 1);
        game.Services!.Ads.Fill = AdFill.On;
        game.Register("Blank", _ => GameBoot.EnsureKeptManagers(Runtime.Current!));
        game.Load("Blank");
        game.StepSeconds(2f);
        return game;
    }

    [GlobalSetup]
    public void Setup()
    {
        _idle = Make();
        _idle.Step(120);
        _shown = Make();
        AdvertisementManager.Live!.ShowFreeCoinsRewardVideo();
        _shown.Step(3);
        if (AdPlaceholder.instance?.Shown == null || !AdPlaceholder.instance.ModalVisible)
            throw new InvalidOperationException("The video placeholder did not come up.");
    }

    /// <summary>Frames with no time passing, so the video placeholder stays up and animates.</summary>
    [Benchmark]
    public void FrameWithVideoPlaceholder() => _shown.Step(1, 0f);

    [Benchmark]
    public void IdleFrame() => _idle.Step();

    [GlobalCleanup]
    public void Cleanup()
    {
        _shown.Dispose();
        _idle.Dispose();
    }
}
