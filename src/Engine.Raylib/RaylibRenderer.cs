using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;
using RlTexture = Raylib_cs.Texture2D;

namespace Oralie.Engine.Raylib;

/// <summary>
/// Draws a runtime's frame with raylib. The logical screen (1080 x 1920, or turned) is drawn into
/// an off-screen target the size it takes in the window (so it is drawn once at the resolution it
/// is seen at, not drawn big and shrunk): every enabled camera by depth (its viewport cleared or
/// kept, then the sprite renderers it sees, back to front, then particles), then the screen
/// layers (UI, GUI pass); then the picture is letter-boxed into the window.
/// Cameras with a target texture draw into a card target of their own whose pixels are read back
/// into the engine texture, so game code can read, save or draw them. Registered as the runtime's
/// <see cref="ICameraRenderer"/>, so <see cref="Camera.Render"/> draws at once.
/// </summary>
public sealed unsafe class RaylibRenderer : ICameraRenderer, IDisposable
{
    private readonly Runtime _runtime;
    private readonly RaylibTextureStore _store = new();
    private readonly Dictionary<RenderTexture, RenderTexture2D> _targets = new(ReferenceEqualityComparer.Instance);
    private readonly List<RenderTexture> _targetSweep = new();
    private RenderTexture2D _screen;
    private bool _hasScreen;
    private bool _submitting;
    private int _frame;

    /// <summary>Needs the window open (the font is loaded onto the card).</summary>
    public RaylibRenderer(Runtime runtime, TextFont font)
    {
        _runtime = runtime;
        Font = font;
        Textures = new TextureCache<RlTexture>(_store)
        {
            // Freed copies are mostly large-object arrays; what stays alive is small, so compacting is quick.
            Collect = CollectFreedPixels,
            // Art drawn when first shown may draw on any thread (each drawing has its own canvas).
            DrawElsewhere = draw => ThreadPool.QueueUserWorkItem(_ => draw()),
        };
        Text = new TextPainter(font);
        Particles = new ParticlePainter(runtime, Textures, () => _frame);
        Ui = new UiPainter(runtime, Textures, () => _frame, Text);
        Gui = new GuiPainter(runtime, Text);
        WorldLayers.Add(Particles);
        WorldLayers.Add(Ui);
        WorldLayers.Add(new DebugLinePainter(runtime));
        ScreenLayers.Add(Ui);
        ScreenLayers.Add(Gui);
    }

    public TextFont Font { get; }

    /// <summary>Hands the space of freed pixel copies back at once, large-object arrays included.</summary>
    public static void CollectFreedPixels()
    {
        System.Runtime.GCSettings.LargeObjectHeapCompactionMode = System.Runtime.GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
    }
    public TextPainter Text { get; }
    public ParticlePainter Particles { get; }
    public UiPainter Ui { get; }
    public GuiPainter Gui { get; }

    public TextureCache<RlTexture> Textures { get; }

    /// <summary>Sprites drawn in the last frame (for the frame figures).</summary>
    public int SpritesDrawn { get; private set; }

    /// <summary>Layers drawn after the cameras, in the logical screen's pixels (UI, GUI pass, overlays).</summary>
    public List<IScreenLayer> ScreenLayers { get; } = new();

    /// <summary>Layers drawn inside each camera's view, after its sprites (world-space UI, particles).</summary>
    public List<IWorldLayer> WorldLayers { get; } = new();

    public int Frame => _frame;

    /// <summary>Driver time of read-backs, in stopwatch ticks, collected with <see cref="TakeDriverTicks"/>.</summary>
    private long DriverTicksOutsideBatches;

    /// <summary>Stopwatch ticks the graphics driver took inside the renderer's calls since the last call.</summary>
    public long TakeDriverTicks()
    {
        long t = GpuDraw.TakeDriverTicks() + DriverTicksOutsideBatches;
        DriverTicksOutsideBatches = 0;
        return t;
    }

    /// <summary>The off-screen picture of the logical screen (valid after the first frame).</summary>
    public RenderTexture2D ScreenTarget => _screen;

    // ----- the frame -----

    /// <summary>Pixels of the logical screen's target per logical pixel (the window's letter-box scale).</summary>
    public float Scale { get; private set; } = 1f;

    /// <summary>
    /// Draws the logical screen off-screen at the size it has in the window (<paramref name="mapping"/>;
    /// a window with no area draws nothing). Call once a frame, inside BeginDrawing, before <see cref="Present"/>.
    /// </summary>
    public void DrawScreen(LetterboxMapping mapping)
    {
        SubmitScreen(mapping);
        FinishScreen();
    }

    /// <summary>
    /// The first half of <see cref="DrawScreen"/>: everything is handed to the graphics driver, nothing
    /// waited for. Split out so the frame figures can tell the game's CPU cost from the driver's.
    /// </summary>
    public void SubmitScreen(LetterboxMapping mapping)
    {
        _submitting = false;
        _frame++;
        SpritesDrawn = 0;
        if (mapping.Scale <= 0f) return;
        var screen = ScreenState.Of(_runtime);
        int tw = Math.Max(1, (int)MathF.Round(screen.Width * mapping.Scale));
        int th = Math.Max(1, (int)MathF.Round(screen.Height * mapping.Scale));
        Scale = th / (float)screen.Height;
        EnsureScreen(tw, th);
        _submitting = true;
        Rlgl.DisableBackfaceCulling();

        // Cameras that draw into textures first, so the screen can show what they drew.
        var cameras = CameraRegistry.Of(_runtime).RenderOrder;
        for (int i = 0; i < cameras.Count; i++)
        {
            var c = cameras[i];
            if (c.TargetTexture is { IsReleased: false } && c.IsActiveAndEnabled) Render(c);
        }

        GpuDraw.Flush();
        RL.BeginTextureMode(_screen);
        GpuDraw.BatchWasFlushed();
        RL.BeginBlendMode(BlendMode.AlphaPremultiply);
        GpuDraw.Clear(new Raylib_cs.Color(0, 0, 0, 255));
        for (int i = 0; i < cameras.Count; i++)
        {
            var c = cameras[i];
            if (c.TargetTexture == null && c.IsActiveAndEnabled) DrawCamera(c, tw, th, Scale);
        }
        var view = new ScreenView(screen.Width, screen.Height, Scale, tw, th);
        foreach (var layer in ScreenLayers) layer.Draw(view);
    }

    /// <summary>The second half of <see cref="DrawScreen"/>: the off-screen picture is closed (the driver draws it).</summary>
    public void FinishScreen()
    {
        if (_submitting)
        {
            _submitting = false;
            GpuDraw.NoScissor(); // a clip must never reach the window
            RL.EndBlendMode();
            RL.EndTextureMode();
            GpuDraw.BatchWasFlushed();
        }
        if (_frame % 120 == 0) Sweep();
    }

    /// <summary>Letter-boxes the logical screen into the window (call after <see cref="DrawScreen"/>).</summary>
    public void Present(LetterboxMapping mapping, Raylib_cs.Color bars)
    {
        RL.ClearBackground(bars);
        if (!_hasScreen || mapping.Scale <= 0f) return;
        var content = mapping.ContentInWindow;
        // Whole pixels, so the picture is copied one to one when its size matches.
        content = new Rect(MathF.Round(content.X), MathF.Round(content.Y), _screen.Texture.Width, _screen.Texture.Height);
        RL.BeginBlendMode(BlendMode.AlphaPremultiply);
        RL.DrawTexturePro(_screen.Texture,
            new Rectangle(0, 0, _screen.Texture.Width, -_screen.Texture.Height),
            new Rectangle(content.X, content.Y, content.Width, content.Height),
            Vector2.Zero, 0f, new Raylib_cs.Color(255, 255, 255, 255));
        RL.EndBlendMode();
    }

    private void EnsureScreen(int width, int height)
    {
        if (_hasScreen && _screen.Texture.Width == width && _screen.Texture.Height == height) return;
        if (_hasScreen) RL.UnloadRenderTexture(_screen);
        _screen = RL.LoadRenderTexture(width, height);
        RL.SetTextureFilter(_screen.Texture, TextureFilter.Bilinear);
        _hasScreen = true;
    }

    // ----- cameras -----

    /// <summary>Draws one camera now: into its target texture (read back into the engine's pixels), else nothing (the screen is drawn each frame).</summary>
    public void Render(Camera camera)
    {
        var target = camera.TargetTexture;
        if (target == null || target.IsReleased) return;
        var texture = target.Texture;
        var rt = TargetFor(target);
        // The game may have changed the pixels itself since the last read-back: start from those.
        Textures.TryGet(texture, _frame, out _);
        GpuDraw.Flush();
        RL.BeginTextureMode(rt);
        GpuDraw.BatchWasFlushed();
        RL.BeginBlendMode(BlendMode.AlphaPremultiply);
        DrawCamera(camera, target.Width, target.Height, 1f);
        GpuDraw.Flush();
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        RL.EndBlendMode();
        RL.EndTextureMode();
        ReadBack(rt, texture);
        DriverTicksOutsideBatches += System.Diagnostics.Stopwatch.GetTimestamp() - start;
        GpuDraw.BatchWasFlushed();
        Textures.Lend(texture, rt.Texture, _frame);
    }

    private RenderTexture2D TargetFor(RenderTexture target)
    {
        if (_targets.TryGetValue(target, out var rt))
        {
            if (rt.Texture.Width == target.Width && rt.Texture.Height == target.Height) return rt;
            Textures.Forget(target.Texture);
            RL.UnloadRenderTexture(rt);
        }
        rt = RL.LoadRenderTexture(target.Width, target.Height);
        RL.SetTextureFilter(rt.Texture, target.Texture.Smooth ? TextureFilter.Bilinear : TextureFilter.Point);
        _targets[target] = rt;
        // Start from the engine's pixels (what was cleared or written before the first draw).
        Textures.Lend(target.Texture, rt.Texture, _frame);
        UploadInto(rt.Texture, target.Texture);
        return rt;
    }

    private void UploadInto(RlTexture gpu, Texture2D texture) => _store.Update(gpu, texture);

    /// <summary>Draws a camera into the current target; <paramref name="scale"/> is target pixels per pixel of the camera's own screen.</summary>
    private void DrawCamera(Camera camera, int targetWidth, int targetHeight, float scale)
    {
        var px = camera.PixelRect;
        int x0 = (int)MathF.Round(px.XMin * scale), y0 = (int)MathF.Round(px.YMin * scale);
        int x1 = (int)MathF.Round(px.XMax * scale), y1 = (int)MathF.Round(px.YMax * scale);
        if (x1 <= x0 || y1 <= y0) return;
        bool full = x0 <= 0 && y0 <= 0 && x1 >= targetWidth && y1 >= targetHeight;
        if (!full) GpuDraw.Scissor(x0, y0, x1 - x0, y1 - y0);
        if (camera.ClearMode == CameraClearMode.SolidColor) GpuDraw.Clear(GpuDraw.Premultiply(camera.BackgroundColor));
        var toTarget = camera.WorldToScreenMatrix * Matrix4x4.CreateScale(scale, scale, 1f) * FlipY(targetHeight);
        var view = new CameraView(camera, toTarget, targetWidth, targetHeight, new Rect(x0, targetHeight - y1, x1 - x0, y1 - y0));
        DrawSprites(view);
        foreach (var layer in WorldLayers) layer.Draw(view);
        if (!full) GpuDraw.NoScissor();
    }

    /// <summary>Logical (y up) to target pixels (y down).</summary>
    public static Matrix4x4 FlipY(float height) => new(1f, 0f, 0f, 0f, 0f, -1f, 0f, 0f, 0f, 0f, 1f, 0f, 0f, height, 0f, 1f);

    private void DrawSprites(in CameraView view)
    {
        var camera = view.Camera;
        float near = camera.NearClipPlane, far = camera.FarClipPlane;
        var m = view.WorldToTarget;
        var clip = view.ClipYDown;
        var order = SpriteRendererRegistry.Of(_runtime).DrawOrder;
        for (int i = 0; i < order.Count; i++)
        {
            var r = order[i];
            if (!r.IsDrawn || !camera.Sees(r.GameObject)) continue;
            r.GetWorldCorners(out var wa, out var wb, out var wc, out var wd);
            var a = Vector3.Transform(wa, m);
            if (a.Z < near || a.Z > far) continue;
            var b = Vector3.Transform(wb, m);
            var c = Vector3.Transform(wc, m);
            var d = Vector3.Transform(wd, m);
            float minX = MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X));
            float maxX = MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X));
            float minY = MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y));
            float maxY = MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y));
            if (maxX < clip.XMin || minX > clip.XMax || maxY < clip.YMin || minY > clip.YMax) continue;
            var sprite = r.Sprite!;
            var texture = sprite.Texture;
            if (!Textures.TryGet(texture, _frame, out var gpu)) continue;
            var rect = sprite.Rect;
            float iw = 1f / texture.Width, ih = 1f / texture.Height;
            float u0 = rect.XMin * iw, u1 = rect.XMax * iw, v0 = rect.YMin * ih, v1 = rect.YMax * ih;
            GpuDraw.Quad(gpu.Id,
                new Vector2(a.X, a.Y), new Vector2(u0, v0),
                new Vector2(b.X, b.Y), new Vector2(u1, v0),
                new Vector2(c.X, c.Y), new Vector2(u1, v1),
                new Vector2(d.X, d.Y), new Vector2(u0, v1),
                SpriteColor(r));
            SpritesDrawn++;
        }
    }

    /// <summary>
    /// The vertex colour of a sprite. Drawing is premultiplied, so a colour with no alpha adds the
    /// texture's light to the target: the additive glow needs no change of blend mode mid-batch.
    /// </summary>
    private static Raylib_cs.Color SpriteColor(SpriteRenderer r)
    {
        var c = GpuDraw.Premultiply(r.Color);
        return r.IsAdditive ? new Raylib_cs.Color(c.R, c.G, c.B, (byte)0) : c;
    }

    // ----- read-back -----

    /// <summary>The last drawn logical screen as an opaque engine texture; null before the first frame.</summary>
    public Texture2D? ReadScreen(string name = "screen")
    {
        if (!_hasScreen) return null;
        var texture = new Texture2D(_screen.Texture.Width, _screen.Texture.Height, name);
        ReadBack(_screen, texture);
        var px = texture.Pixels;
        for (int i = 0; i < px.Length; i++) px[i] = px[i] with { A = 255 };
        return texture;
    }

    private static void ReadBack(RenderTexture2D rt, Texture2D texture)
    {
        var image = RL.LoadImageFromTexture(rt.Texture);
        try
        {
            if (image.Format != PixelFormat.UncompressedR8G8B8A8) RL.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            int w = Math.Min(image.Width, texture.Width), h = Math.Min(image.Height, texture.Height);
            // Card rows come bottom first, as the engine keeps them; colours come premultiplied.
            var src = new ReadOnlySpan<Color32>(image.Data, image.Width * image.Height);
            var dst = texture.Pixels;
            for (int y = 0; y < h; y++)
            {
                var row = src.Slice(y * image.Width, w);
                var outRow = dst.Slice(y * texture.Width, w);
                for (int x = 0; x < w; x++) outRow[x] = Unpremultiply(row[x]);
            }
        }
        finally { RL.UnloadImage(image); }
        texture.Apply();
    }

    private static Color32 Unpremultiply(Color32 c)
    {
        if (c.A == 255) return c;
        if (c.A == 0) return default;
        int a = c.A;
        return new Color32((byte)Math.Min(255, (c.R * 255 + a / 2) / a), (byte)Math.Min(255, (c.G * 255 + a / 2) / a), (byte)Math.Min(255, (c.B * 255 + a / 2) / a), c.A);
    }

    // ----- housekeeping -----

    private void Sweep()
    {
        Textures.Sweep(_frame);
        _targetSweep.Clear();
        foreach (var (target, _) in _targets)
            if (target.IsReleased) _targetSweep.Add(target);
        foreach (var target in _targetSweep)
        {
            Textures.Forget(target.Texture);
            RL.UnloadRenderTexture(_targets[target]);
            _targets.Remove(target);
        }
    }

    public void Dispose()
    {
        Textures.Clear();
        foreach (var rt in _targets.Values) RL.UnloadRenderTexture(rt);
        _targets.Clear();
        if (_hasScreen) RL.UnloadRenderTexture(_screen);
        _hasScreen = false;
        Font.Dispose();
    }
}
