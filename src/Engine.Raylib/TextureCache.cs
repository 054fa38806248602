namespace Oralie.Engine.Raylib;

/// <summary>
/// Keeps one card texture per engine texture: created on first draw, rewritten when the texture's
/// <see cref="Texture2D.Version"/> changes (re-created when its size changed), released when the
/// texture is released, and swept when nothing drew it for <see cref="SweepAfterFrames"/> frames,
/// so textures the game dropped do not stay on the card. Render targets lend their own card
/// texture (<see cref="Lend"/>): never released or swept here, only rewritten when the game
/// changed the pixels on its side since the target was last read back. Once uploaded, a texture
/// that can draw its pixels again gives up its copy in memory (<see cref="Texture2D.FreePixels"/>).
/// </summary>
public sealed class TextureCache<THandle>
{
    private sealed class Entry
    {
        public THandle Handle = default!;
        public int Version;
        public int Width;
        public int Height;
        public int LastUsedFrame;
        public bool Lent;
    }

    private readonly IGpuTextureStore<THandle> _store;
    private readonly Dictionary<Texture2D, Entry> _entries = new(ReferenceEqualityComparer.Instance);
    private readonly List<Texture2D> _sweep = new();
    private long _freedBytes;
    private long _freedSinceCollect;
    private readonly HashSet<Texture2D> _drawing = new(ReferenceEqualityComparer.Instance);

    public TextureCache(IGpuTextureStore<THandle> store) => _store = store;

    /// <summary>Frames without a draw after which a texture leaves the card.</summary>
    public int SweepAfterFrames { get; set; } = 600;

    public int Count => _entries.Count;

    public bool Contains(Texture2D texture) => _entries.ContainsKey(texture);

    /// <summary>
    /// The card texture to draw <paramref name="texture"/> with in frame <paramref name="frame"/>,
    /// uploaded or refreshed as needed. False for a released texture (nothing is drawn).
    /// </summary>
    public bool TryGet(Texture2D texture, int frame, out THandle handle)
    {
        if (texture.IsReleased)
        {
            Forget(texture);
            handle = default!;
            return false;
        }
        if (_entries.TryGetValue(texture, out var e))
        {
            e.LastUsedFrame = frame;
            if (e.Version != texture.Version)
            {
                bool sameSize = e.Width == texture.Width && e.Height == texture.Height;
                if (sameSize) _store.Update(e.Handle, texture);
                else if (e.Lent) { handle = e.Handle; return true; } // the owner re-creates its target
                else
                {
                    _store.Release(e.Handle);
                    e.Handle = _store.Create(texture);
                    e.Width = texture.Width;
                    e.Height = texture.Height;
                }
                e.Version = texture.Version;
                if (!e.Lent) FreePixels(texture);
            }
            handle = e.Handle;
            return true;
        }
        if (!Drawn(texture))
        {
            handle = default!;
            return false;
        }
        e = new Entry
        {
            Handle = _store.Create(texture),
            Version = texture.Version,
            Width = texture.Width,
            Height = texture.Height,
            LastUsedFrame = frame,
        };
        _entries[texture] = e;
        FreePixels(texture);
        handle = e.Handle;
        return true;
    }

    /// <summary>
    /// Called once every <see cref="CollectEveryFreedBytes"/> of freed pixel copies, in the middle
    /// of the frame that frees them: a room's first frame draws and uploads many textures, and
    /// without it the copies all stay in memory together until the frame ends.
    /// </summary>
    public Action? Collect { get; set; }

    public long CollectEveryFreedBytes { get; set; } = 4L << 20;

    /// <summary>
    /// A texture of at least this many pixels that still waits for its drawing is drawn by
    /// <see cref="DrawElsewhere"/> and shown once drawn, a frame or two later, rather than drawn in
    /// the frame (a big panel takes most of a frame to draw). Smaller ones are drawn in the frame.
    /// </summary>
    public int DrawElsewhereFromPixels { get; set; } = 512 * 512;

    /// <summary>Runs a drawing off the frame (a worker thread); null draws everything in the frame.</summary>
    public Action<Action>? DrawElsewhere { get; set; }

    /// <summary>Bytes of pixel copies freed after upload since the last <see cref="TakeFreedBytes"/>.</summary>
    public long TakeFreedBytes()
    {
        long freed = _freedBytes;
        _freedBytes = 0;
        return freed;
    }

    // False while a big texture's drawing runs elsewhere; it starts that drawing the first time.
    private bool Drawn(Texture2D texture)
    {
        if (DrawElsewhere == null || !texture.WaitsForDrawing || (long)texture.Width * texture.Height < DrawElsewhereFromPixels) return true;
        lock (_drawing)
        {
            if (!_drawing.Add(texture)) return false;
        }
        DrawElsewhere(() =>
        {
            try { texture.EnsurePixels(); }
            finally { lock (_drawing) _drawing.Remove(texture); }
        });
        return false;
    }

    // The card has them now; a texture that can draw them again needs no copy in memory.
    private void FreePixels(Texture2D texture)
    {
        if (!texture.FreePixels()) return;
        long bytes = 4L * texture.Width * texture.Height;
        _freedBytes += bytes;
        _freedSinceCollect += bytes;
        if (Collect == null || _freedSinceCollect < CollectEveryFreedBytes) return;
        _freedSinceCollect = 0;
        Collect();
    }

    /// <summary>
    /// Draws <paramref name="texture"/> with a card texture owned elsewhere (a render target that
    /// already holds the picture), until <see cref="Forget"/>.
    /// </summary>
    public void Lend(Texture2D texture, THandle handle, int frame)
    {
        if (_entries.TryGetValue(texture, out var e))
        {
            if (!e.Lent) _store.Release(e.Handle);
        }
        else _entries[texture] = e = new Entry();
        e.Handle = handle;
        e.Lent = true;
        e.Version = texture.Version;
        e.Width = texture.Width;
        e.Height = texture.Height;
        e.LastUsedFrame = frame;
    }

    /// <summary>Drops the texture's card copy (a lent one is only unlinked).</summary>
    public void Forget(Texture2D texture)
    {
        if (!_entries.Remove(texture, out var e)) return;
        if (!e.Lent) _store.Release(e.Handle);
    }

    /// <summary>Releases what was released by the game or not drawn for a while. Call now and then, not per draw.</summary>
    public int Sweep(int frame)
    {
        _sweep.Clear();
        foreach (var (texture, e) in _entries)
            if (texture.IsReleased || (!e.Lent && frame - e.LastUsedFrame > SweepAfterFrames)) _sweep.Add(texture);
        foreach (var t in _sweep) Forget(t);
        int swept = _sweep.Count;
        _sweep.Clear();
        return swept;
    }

    /// <summary>Releases every card texture this cache made.</summary>
    public void Clear()
    {
        foreach (var e in _entries.Values)
            if (!e.Lent) _store.Release(e.Handle);
        _entries.Clear();
    }
}
