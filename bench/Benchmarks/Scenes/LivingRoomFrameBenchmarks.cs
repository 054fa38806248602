using BenchmarkDotNet.Attributes;
using Oralie.Engine;
using Oralie.Engine.Testing;
using Oralie.Game.Rooms;
using Oralie.Game.Scenes;
using Oralie.Game.State;

namespace Oralie.Benchmarks.Scenes;

/// <summary>
/// Headless frames of the living room while it is busiest: a jellyfish show with its electric
/// shock (skin flicker, lightning, smoke), the fish and fire flip-books and the parrot; and the
/// wheel of fortune's ten-second turn. Each benchmark runs a whole show and reports per frame.
/// Goal: under 2 ms a frame; the bytes per frame are reported.
/// </summary>
[MemoryDiagnoser]
public class LivingRoomFrameBenchmarks
{
    private const int JellyFishFrames = 270;   // the 4.2 s until the pay and a little after
    private const int WheelFrames = 640;       // the 10.5 s until the prize

    private TestGame _game = null!;

    [GlobalSetup]
    public void Setup()
    {
        _game = new TestGame(seed: 1);
        GameScenes.RegisterAll(_game.Scenes);
        _game.Prefs.SetInt(Constants.SOUND, 1);
        _game.Prefs.SetInt(Constants.MUSIC, 1);
        _game.Prefs.SetInt(Constants.XP_LEVEL, Constants.GROWNUP_LEVEL_THRESHOLD);
        _game.Prefs.SetInt(Constants.JUSTGROWNUP, 1); // grown up long ago: the rooms stay
        _game.Load(Constants.LIVINGROOM);
        _game.Step(600); // the hints have flashed, everything has settled
        // One of each first, so that clips, sprites and sequences are made before measuring.
        JellyFishShow();
        WheelTurn();
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    private void Settle()
    {
        _game.Prefs.SetFloat(Constants.LIVINGROOM_ENERGY, 50f);
        _game.Prefs.SetInt(Constants.XP_LEVEL, Constants.GROWNUP_LEVEL_THRESHOLD);
    }

    [Benchmark(OperationsPerInvoke = JellyFishFrames)]
    public void JellyFishShow()
    {
        Settle();
        var living = LivingRoom.instance!;
        living.OnButton_JellyFish();
        _game.Step(JellyFishFrames);
        living.isAnimationsOpen = false;
    }

    [Benchmark(OperationsPerInvoke = WheelFrames)]
    public void WheelTurn()
    {
        Settle();
        var living = LivingRoom.instance!;
        living.OnRewardVideoCompleted();
        living.OnButton_Spin();
        _game.Step(WheelFrames);
        living.OnButton_CloseWheelOfFortune();
    }
}
