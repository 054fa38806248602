/*
 * Checks when a texture's pixels may leave memory once TextureCache has uploaded them. Each test
 * builds a texture, passes it to TryGet with a frame number, then compares what RecordingCard
 * holds with what the texture still keeps or can draw again. Pixels go when a registered drawing
 * can recreate them, and stay once someone has painted over that drawing. The static Draws counter
 * is shared by the tests, so they compare it with a value read earlier and not with a fixed
 * number.
 */
using Oralie.Engine.Raylib;
using Xunit;

namespace Oralie.Engine.Tests.Host;

public sealed class TexturePixelFreeingTests
{
    /// <summary>A card that keeps what was uploaded to it, as the real one does.</summary>
    private sealed class RecordingCard : IGpuTextureStore<int>
    {
        private int _next = 1;
        public Dictionary<int, Color32[]> Held { get; } = new();
        /// <summary>
        /// Copies the pixels, because the cache may drop the texture's own array right after this
        /// call. Handles count up from 1 and are not reused after Release, so art that is uploaded
        /// again gets a new key.
        /// </summary>
        public int Create(Texture2D texture) { int h = _next++; Held[h] = texture.ReadPixels().ToArray(); return h; }
        public void Update(int handle, Texture2D texture) => Held[handle] = texture.ReadPixels().ToArray();
        public void Release(int handle) => Held.Remove(handle);
    }

    /// <summary>
    /// Static because Drawing is handed around as a delegate. Tests within one xUnit class run one
    /// after another, so the difference between two reads belongs to a single test.
    /// </summary>
    private static int Draws;

    /// <summary>A 3 x 2 drawing whose every pixel differs, with a soft edge.</summary>
    private static Texture2D Drawing()
    {
        Draws++;
        var t = new Texture2D(3, 2, "drawing");
        // Pixel 5 becomes (50, 195, 7, 128), the one with partial alpha; the other five are
        // opaque.
        for (int i = 0; i < 6; i++) t.Pixels[i] = new Color32((byte)(10 * i), (byte)(200 - i), 7, (byte)(i == 5 ? 128 : 255));
        t.Apply();
        return t;
    }

    /// <summary>
    /// RedrawWith comes after the Apply inside Drawing. The order matters: an Apply after it makes
    /// the pixels count as changed, and they are then kept.
    /// </summary>
    private static Texture2D Redrawable()
    {
        var t = Drawing();
        t.RedrawWith(Drawing);
        return t;
    }

    /// <summary>
    /// The last value says whether the upload should free the pixels. The functions run inside the
    /// test, so each case starts from a new texture. Writing through Pixels counts as a change even
    /// with no Apply after it.
    /// </summary>
    public static TheoryData<string, Func<Texture2D>, bool> Textures => new()
    {
        { "art that can be drawn again", Redrawable, true },
        { "pixels with no drawing behind them", Drawing, false },
        { "drawn again, then painted on", () => { var t = Redrawable(); t.SetPixel(0, 0, new Color32(1, 2, 3, 255)); t.Apply(); return t; }, false },
        { "drawn again, then changed and applied", () => { var t = Redrawable(); t.Apply(); return t; }, false },
        { "drawn again, then written through its buffer", () => { var t = Redrawable(); t.Pixels[0] = default; return t; }, false },
    };

    [Theory]
    [MemberData(nameof(Textures))]
    public void Only_pixels_that_can_be_drawn_again_leave_memory_after_upload(string _, Func<Texture2D> make, bool freed)
    {
        var card = new RecordingCard();
        var cache = new TextureCache<int>(card);
        var texture = make();
        // Taken before the upload, as a later read may return redrawn pixels instead of the first
        // ones.
        var before = texture.GetPixels32();

        Assert.True(cache.TryGet(texture, 1, out var handle));

        Assert.Equal(before, card.Held[handle]);
        Assert.Equal(!freed, texture.HasPixelsInMemory);
        // Six pixels at 4 bytes each make 24 freed bytes, or 0 when the pixels stay.
        Assert.Equal(freed ? 4L * 3 * 2 : 0L, cache.TakeFreedBytes());
        Assert.Equal(before, texture.GetPixels32()); // read again: the same pixels
    }

    [Fact]
    public void Art_drawn_when_shown_is_drawn_once_at_its_first_upload_and_leaves_memory_after_it()
    {
        // Drawing raises the counter itself, so the expected pixels are made before the starting
        // count is read.
        var expected = Drawing().GetPixels32();
        int before = Draws;
        var texture = Texture2D.Deferred(3, 2, Drawing, "later");
        Assert.False(texture.HasPixelsInMemory);
        Assert.Equal(before, Draws);

        var card = new RecordingCard();
        var cache = new TextureCache<int>(card);
        Assert.True(cache.TryGet(texture, 1, out var handle));
        // The second frame has to reuse the uploaded copy; another drawing would make the count
        // below before + 2.
        Assert.True(cache.TryGet(texture, 2, out _));

        Assert.Equal(before + 1, Draws);
        Assert.Equal(expected, card.Held[handle]);
        Assert.False(texture.HasPixelsInMemory);
        Assert.Equal(expected, texture.GetPixels32()); // a read draws it again
    }

    /// <summary>
    /// Each upload frees 24 bytes and the limit is 48. One upload stays below it, two reach it
    /// exactly and collect, and five collect after the second and the fourth, with 24 bytes left
    /// over.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(5, 2)]
    public void Freed_copies_are_collected_during_the_frame_once_enough_of_them_pile_up(int uploads, int collections)
    {
        int collected = 0;
        var cache = new TextureCache<int>(new RecordingCard())
        {
            CollectEveryFreedBytes = 2L * 4 * 3 * 2, // two drawings' worth
            Collect = () => collected++,
        };
        for (int i = 0; i < uploads; i++) cache.TryGet(Redrawable(), 1, out _);
        // With one or five uploads 24 bytes are still waiting, so counting this texture as freed
        // would reach 48 and add a collection.
        cache.TryGet(Drawing(), 1, out _); // kept pixels free nothing

        Assert.Equal(collections, collected);
    }

    /// <summary>
    /// The drawing has 3 x 2 = 6 pixels. A limit of 6 already sends it elsewhere, while a limit of
    /// 7 has it drawn and shown within the first call.
    /// </summary>
    [Theory]
    [InlineData(6, true)]
    [InlineData(7, false)]
    public void A_big_drawing_shown_for_the_first_time_is_drawn_off_the_frame_and_shown_once_drawn(int fromPixels, bool elsewhere)
    {
        // Takes the place of a background worker: a queued drawing runs when the test dequeues it,
        // so the frames in between can be checked without timing.
        var pending = new Queue<Action>();
        var cache = new TextureCache<int>(new RecordingCard()) { DrawElsewhereFromPixels = fromPixels, DrawElsewhere = pending.Enqueue };
        var texture = Texture2D.Deferred(3, 2, Drawing, "big");

        Assert.Equal(!elsewhere, cache.TryGet(texture, 1, out _));
        Assert.Equal(elsewhere ? 1 : 0, pending.Count);
        if (!elsewhere) return;

        Assert.False(cache.TryGet(texture, 2, out _)); // still drawing: not started twice
        Assert.Single(pending);
        pending.Dequeue()();
        Assert.True(cache.TryGet(texture, 3, out _));
        Assert.False(texture.HasPixelsInMemory); // uploaded, then let go as before
    }

    [Fact]
    public void Freed_pixels_come_back_for_reads_and_writes_and_a_change_goes_up_again()
    {
        var card = new RecordingCard();
        var cache = new TextureCache<int>(card);
        var texture = Redrawable();
        var original = texture.GetPixels32();
        cache.TryGet(texture, 1, out var handle);

        // In a texture 3 wide, (2, 1) is index 1 * 3 + 2 = 5, the soft pixel.
        Assert.Equal(original[5], texture.GetPixel32(2, 1));
        Assert.Equal(128, texture.ReadPixels()[5].A);

        // The freed pixels must be back before this write, or the five untouched ones would be
        // lost from the next upload.
        texture.SetPixel(1, 0, new Color32(9, 9, 9, 255));
        texture.Apply();
        cache.TryGet(texture, 2, out _);

        var expected = (Color32[])original.Clone();
        expected[1] = new Color32(9, 9, 9, 255);
        // Looked up by the first handle, so the change has to replace the existing upload and not
        // create a second one.
        Assert.Equal(expected, card.Held[handle]);
        Assert.True(texture.HasPixelsInMemory); // painted pixels have nothing to be drawn again from
    }

    [Fact]
    public void Art_swept_off_the_card_goes_up_again_with_the_same_pixels()
    {
        var card = new RecordingCard();
        var cache = new TextureCache<int>(card) { SweepAfterFrames = 10 };
        var texture = Redrawable();
        var original = texture.GetPixels32();
        cache.TryGet(texture, 1, out _);
        // Last used in frame 1 and swept in frame 100, the texture is 99 frames old against a
        // limit of 10.
        cache.Sweep(100);
        Assert.Empty(card.Held);

        int draws = Draws;
        Assert.True(cache.TryGet(texture, 101, out var again));
        Assert.Equal(draws + 1, Draws);
        Assert.Equal(original, card.Held[again]);
        Assert.False(texture.HasPixelsInMemory);
    }

    [Fact]
    public void A_render_target_keeps_its_pixels_for_read_back()
    {
        var card = new RecordingCard();
        var cache = new TextureCache<int>(card);
        var target = new RenderTexture(4, 4);
        // This redraw yields a blank texture, not what was rendered, so it cannot replace the
        // pixels a read back needs.
        target.Texture.RedrawWith(() => new Texture2D(4, 4));
        cache.Lend(target.Texture, 77, 1);
        target.Texture.Apply();
        cache.TryGet(target.Texture, 2, out _);
        Assert.True(target.Texture.HasPixelsInMemory);
    }
}
