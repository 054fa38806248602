/*
 * Checks that ArtCache draws a key once however many threads ask for it, lets different keys draw
 * side by side, and keeps nothing from a drawing that threw. The cache is static and outlives a
 * test, so each key carries a new Guid. Joins and event waits have a time limit, which turns a
 * deadlock into a failed assertion.
 */
using Oralie.Game.Content.Art;
using Xunit;

namespace Oralie.Game.Tests.Content;

public sealed class ArtCacheThreadingTests
{
    private static readonly TimeSpan HangGuard = TimeSpan.FromSeconds(30);

    [Fact]
    public void Threads_asking_for_one_key_at_once_share_one_drawing()
    {
        string key = "test/threads/" + Guid.NewGuid();
        int draws = 0;
        using var gate = new Barrier(8);
        var sprites = new Engine.Sprite[8];
        var threads = Enumerable.Range(0, 8).Select(i => new Thread(() =>
        {
            // Holds the threads until all eight have arrived, so that their requests overlap.
            gate.SignalAndWait();
            // The spin keeps the first drawing busy while the other threads ask. The count is
            // interlocked because a cache that failed here would run this callback on several
            // threads at once.
            sprites[i] = ArtCache.Sprite(key, 16, 16, _ => { Interlocked.Increment(ref draws); Thread.SpinWait(20000); });
        })).ToList();
        threads.ForEach(t => t.Start());
        threads.ForEach(t => Assert.True(t.Join(HangGuard)));
        Assert.Equal(1, draws);
        Assert.All(sprites, s => Assert.Same(sprites[0], s));
    }

    [Fact]
    public void Different_keys_draw_at_the_same_time()
    {
        // Each drawing waits for the other to start: a cache that draws one at a time never gets there.
        string prefix = "test/parallel/" + Guid.NewGuid();
        using var firstStarted = new ManualResetEventSlim();
        using var secondStarted = new ManualResetEventSlim();
        bool firstSawSecond = false;
        var first = new Thread(() => ArtCache.Sprite(prefix + "/a", 8, 8, _ =>
        {
            firstStarted.Set();
            firstSawSecond = secondStarted.Wait(HangGuard);
        }));
        first.Start();
        // The second thread starts only once the first is inside its drawing, so the two are sure
        // to overlap.
        Assert.True(firstStarted.Wait(HangGuard));
        var second = new Thread(() => ArtCache.Sprite(prefix + "/b", 8, 8, _ => secondStarted.Set()));
        second.Start();
        // The first thread may itself wait a full HangGuard for the second, so its join allows
        // twice that and leaves the failure to firstSawSecond.
        Assert.True(first.Join(HangGuard + HangGuard));
        Assert.True(second.Join(HangGuard));
        Assert.True(firstSawSecond);
    }

    [Fact]
    public void A_drawing_that_failed_is_tried_again_and_forgotten_art_is_drawn_anew()
    {
        string key = "test/retry/" + Guid.NewGuid();
        int calls = 0;
        // Only the first call throws. The count then reads 2 after the retry and 3 after Forget
        // has made the cache draw the key again.
        void Draw(SkiaSharp.SKCanvas _) { if (++calls == 1) throw new InvalidOperationException("paint ran out"); }
        Assert.Throws<InvalidOperationException>(() => ArtCache.Sprite(key, 8, 8, Draw));
        Assert.False(ArtCache.Contains(key));
        var drawn = ArtCache.Sprite(key, 8, 8, Draw);
        Assert.Equal(2, calls);
        Assert.True(ArtCache.Contains(key));

        Assert.Equal(1, ArtCache.Forget(key));
        Assert.NotSame(drawn, ArtCache.Sprite(key, 8, 8, Draw));
        Assert.Equal(3, calls);
    }
}
