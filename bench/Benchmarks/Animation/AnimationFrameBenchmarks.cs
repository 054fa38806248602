using BenchmarkDotNet.Attributes;

namespace Oralie.Benchmarks.Animation;

/// <summary>
/// 200 animators and 500 tweens advancing one frame. Goal: under 0.5 ms, nothing allocated in
/// steady state. <see cref="AnimatorsAndTweens"/> is the animation phase alone;
/// <see cref="WholeFrame"/> is a full runtime frame of the same scene.
/// </summary>
[MemoryDiagnoser]
public class AnimationFrameBenchmarks
{
    private AnimationScene _scene = null!;

    [GlobalSetup]
    public void Setup()
    {
        _scene = new AnimationScene();
        const int frames = 600;
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++) _scene.AdvanceAnimation();
        long animation = GC.GetAllocatedBytesForCurrentThread() - before;
        before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++) _scene.Game.Runtime.RunFrame(AnimationScene.Frame);
        long whole = GC.GetAllocatedBytesForCurrentThread() - before;
        Console.WriteLine($"// {AnimationScene.Animators} animators + {AnimationScene.Tweens} tweens ({_scene.TweenSystem.ActiveCount} running): " +
                          $"bytes per frame, animation phase {animation / (double)frames:F1}, whole frame {whole / (double)frames:F1}");
    }

    [Benchmark]
    public void AnimatorsAndTweens() => _scene.AdvanceAnimation();

    [Benchmark]
    public void WholeFrame() => _scene.Game.Runtime.RunFrame(AnimationScene.Frame);

    [GlobalCleanup]
    public void Cleanup() => _scene.Dispose();
}
