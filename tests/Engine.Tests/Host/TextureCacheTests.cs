/*
 * Checks when TextureCache creates, updates and releases card textures, using a fake store that
 * logs each call. TryGet takes the current frame number and returns a handle, Sweep drops entries
 * by their last drawn frame, and Lend registers a handle that belongs to someone else. Frame
 * numbers are passed in by the tests, so idle time needs no real waiting. The order of entries in
 * the log is part of what is checked.
 */
using Oralie.Engine.Raylib;
using Xunit;

namespace Oralie.Engine.Tests.Host;

public sealed class TextureCacheTests
{
    /// <summary>A card that hands out numbered textures and logs what is done to them.</summary>
    private sealed class FakeCard : IGpuTextureStore<int>
    {
        /// <summary>
        /// Handles count up and are not reused, so a new number proves that a new texture was
        /// created.
        /// </summary>
        private int _next = 1;
        public List<string> Log { get; } = new();
        public HashSet<int> Live { get; } = new();

        public int Create(Texture2D texture) { int h = _next++; Live.Add(h); Log.Add($"create {h} {texture.Width}x{texture.Height}"); return h; }
        /// <summary>
        /// Updating a handle that is not live, or releasing it twice, fails the test at once, even
        /// where the log is not examined.
        /// </summary>
        public void Update(int handle, Texture2D texture) { Assert.Contains(handle, Live); Log.Add($"update {handle}"); }
        public void Release(int handle) { Assert.True(Live.Remove(handle), $"released {handle} twice"); Log.Add($"release {handle}"); }
    }

    private static (TextureCache<int> Cache, FakeCard Card) Rig(int sweepAfter = 10)
    {
        var card = new FakeCard();
        return (new TextureCache<int>(card) { SweepAfterFrames = sweepAfter }, card);
    }

    [Fact]
    public void A_texture_goes_up_once_and_again_only_when_its_pixels_changed()
    {
        var (cache, card) = Rig();
        var t = new Texture2D(4, 4);
        Assert.True(cache.TryGet(t, 1, out var h1));
        Assert.True(cache.TryGet(t, 2, out var h2));
        Assert.Equal(h1, h2);
        // Apply marks the pixels as changed; the next TryGet uploads them into the same handle,
        // and the one after uploads nothing.
        t.Apply();
        Assert.True(cache.TryGet(t, 3, out var h3));
        Assert.Equal(h1, h3);
        Assert.True(cache.TryGet(t, 4, out _));
        Assert.Equal(new[] { "create 1 4x4", "update 1" }, card.Log);
    }

    [Fact]
    public void A_resized_texture_gets_a_new_card_texture()
    {
        var (cache, card) = Rig();
        var t = new Texture2D(4, 4);
        cache.TryGet(t, 1, out _);
        // The size of a card texture is fixed here, so the old one is released before a
        // replacement with handle 2 is made.
        t.Reinitialize(8, 2);
        Assert.True(cache.TryGet(t, 2, out var h));
        Assert.Equal(2, h);
        Assert.Equal(new[] { "create 1 4x4", "release 1", "create 2 8x2" }, card.Log);
    }

    [Fact]
    public void A_released_texture_is_not_drawn_and_leaves_the_card()
    {
        var (cache, card) = Rig();
        var drawn = new Texture2D(2, 2);
        var idle = new Texture2D(2, 2);
        cache.TryGet(drawn, 1, out _);
        cache.TryGet(idle, 1, out _);
        drawn.Release();
        Assert.False(cache.TryGet(drawn, 2, out _));
        idle.Release();
        // Only idle is left to count, since the refused TryGet above already removed the drawn
        // one.
        Assert.Equal(1, cache.Sweep(3)); // released but never asked for again
        Assert.Empty(card.Live);
        Assert.Equal(0, cache.Count);
    }

    [Fact]
    public void Textures_nothing_drew_for_a_while_are_swept_and_come_back_when_drawn_again()
    {
        var (cache, card) = Rig(sweepAfter: 10);
        var kept = new Texture2D(2, 2);
        var dropped = new Texture2D(2, 2);
        cache.TryGet(kept, 0, out _);
        cache.TryGet(dropped, 0, out _);
        cache.TryGet(kept, 8, out _);
        // At frame 10 the dropped texture has been idle for exactly 10 frames, which is still
        // allowed; at 11 it is over the limit, while kept has been idle for only 3.
        Assert.Equal(0, cache.Sweep(10));
        Assert.Equal(1, cache.Sweep(11));
        Assert.True(cache.Contains(kept));
        Assert.False(cache.Contains(dropped));
        Assert.True(cache.TryGet(dropped, 12, out var again));
        // Handles 1 and 2 went to the first two textures, so coming back means a fresh upload as
        // 3.
        Assert.Equal(3, again);
        Assert.Equal(2, card.Live.Count);
    }

    [Fact]
    public void A_lent_target_is_never_released_here_but_takes_pixels_the_game_wrote()
    {
        var (cache, card) = Rig(sweepAfter: 1);
        var target = new Texture2D(4, 4);
        cache.TryGet(target, 0, out _);              // drawn once before it became a target
        // Lending replaces the cache's own texture, which is released at once because the cache
        // did make that one.
        cache.Lend(target, 99, 1);
        Assert.Equal(new[] { "create 1 4x4", "release 1" }, card.Log);
        // The fake did not create 99, so it is entered by hand; otherwise the update below would
        // fail its liveness check.
        card.Live.Add(99);

        Assert.Equal(0, cache.Sweep(100));           // idle targets stay
        Assert.True(cache.TryGet(target, 101, out var h));
        Assert.Equal(99, h);
        // Still two entries: being lent does not by itself cause an upload over the target's
        // contents.
        Assert.Equal(2, card.Log.Count);

        target.Apply();                              // the game drew into it on its side
        cache.TryGet(target, 102, out _);
        Assert.Equal("update 99", card.Log[^1]);

        // Neither forgetting the target nor clearing the cache may release the lent handle.
        cache.Forget(target);
        cache.Clear();
        Assert.Contains(99, card.Live);              // its owner unloads it
    }

    [Fact]
    public void Clear_releases_what_the_cache_made()
    {
        var (cache, card) = Rig();
        cache.TryGet(new Texture2D(1, 1), 0, out _);
        cache.TryGet(new Texture2D(1, 1), 0, out _);
        // Neither texture was swept or forgotten, so Clear alone has to release both handles.
        cache.Clear();
        Assert.Empty(card.Live);
    }
}
