using System.Numerics;
using BenchmarkDotNet.Attributes;
using Oralie.Engine;
using Oralie.Engine.Testing;
using Oralie.Game.Rooms;
using Oralie.Game.Scenes;
using Oralie.Game.State;

namespace Oralie.Benchmarks.Scenes;

/// <summary>
/// Headless frames of the bathroom mid-shower: the water jet on, bubbles rising, both splashes
/// bursting, the shower head dragged back and forth over 24 registered soap blobs. And the close of
/// the tooth brushing: the held-back bathroom taking over until its first frame.
/// Goals: a shower frame under 2 ms (bytes per frame reported); the close under 50 ms warm.
/// </summary>
[MemoryDiagnoser]
public class CareRoomFrameBenchmarks
{
    private const int ShowerFrames = 120;

    private TestGame _game = null!;
    private Vector3 _head;

    [GlobalSetup]
    public void Setup()
    {
        _game = new TestGame(seed: 1);
        GameScenes.RegisterAll(_game.Scenes);
        _game.Prefs.SetInt(Constants.SOUND, 1);
        _game.Prefs.SetInt(Constants.MUSIC, 1);
        _game.Prefs.SetInt(Constants.XP_LEVEL, Constants.GROWNUP_LEVEL_THRESHOLD);
        _game.Prefs.SetInt(Constants.JUSTGROWNUP, 1); // grown up long ago: the rooms stay
        _game.Prefs.SetFloat(Constants.BATHROOM_ENERGY, 10f);
        _game.Load(Constants.BATHROOM);
        _game.Step(600);
        BathRoom.instance!.OnButton_Shower();
        _game.Step(60);
        var bath = BathRoom.instance!;
        var blobs = bath.mySoap.ToArray();
        while (bath.mySoap.Count < 24) bath.mySoap.AddRange(blobs);
        if (bath.mySoap.Count > 24) bath.mySoap.RemoveRange(24, bath.mySoap.Count - 24);
        bath.bubbleParticlesVFX!.Play();
        _head = ShowerTouchFollower.instance!.Transform.Position;
        ShowerDrag();
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    private static Vector2 Screen(Vector3 world)
    {
        var s = Camera.Main!.WorldToScreenPoint(world);
        return new Vector2(s.X, s.Y);
    }

    [Benchmark(OperationsPerInvoke = ShowerFrames)]
    public void ShowerDrag()
    {
        var input = InputState.Of(_game.Runtime);
        var bath = BathRoom.instance!;
        _game.Prefs.SetFloat(Constants.BATHROOM_ENERGY, 10f);
        foreach (var blob in bath.mySoap) blob.SetBool(Paste.State, true);
        _game.Step(input.Press(Screen(_head)));
        for (int i = 1; i < ShowerFrames - 1; i++)
        {
            float x = -12f + 24f * MathF.Abs(MathF.Sin(i * 0.05f));
            if (i % 20 == 0) bath.splashWaterVFX();
            _game.Step(input.MoveTo(Screen(new Vector3(x, 12f, _head.Z))));
        }
        _game.Step(input.Release());
    }
}
