/*
 * Tests drawing into a RenderTexture by a camera without a window, and copying its pixels out with
 * ReadPixels. Most camera tests start with TextureCamera, which fixes the scale at 10 pixels per
 * world unit, then place sprites with AddStamp, call Render and look at single pixels. Because a
 * stamp's texels match target pixels one to one, the expected positions can be worked out by hand.
 * RecordingRenderer takes the place of the built-in renderer in one test to show that a registered
 * service takes over.
 */
using System.Numerics;
using Oralie.Engine.Testing;
using Xunit;

namespace Oralie.Engine.Tests.Graphics;

public sealed class RenderTextureTests : IDisposable
{
    private static readonly Color32 Sky = new(10, 20, 30, 255);
    private static readonly Color32 Red = new(255, 0, 0, 255);
    private static readonly Color32 Blue = new(0, 0, 255, 255);

    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>A 20 x 20 target seen by a camera two units tall: 10 pixels per world unit, origin at its centre.</summary>
    private (Camera Camera, RenderTexture Target) TextureCamera()
    {
        var target = new RenderTexture(20, 20, "canvas");
        Camera camera = null!;
        _game.Build(() =>
        {
            var go = new GameObject("texture camera");
            go.Transform.Position = new Vector3(0f, 0f, -3f);
            camera = go.AddComponent<Camera>(c =>
            {
                // The size is half the view's height, so 1 gives two world units over 20 pixels,
                // and the world origin falls on pixel (10, 10).
                c.OrthographicSize = 1f;
                c.TargetTexture = target;
                c.BackgroundColor = Sky.ToColor();
            });
        });
        return (camera, target);
    }

    /// <summary>A 4 x 2 sprite (10 px per unit) whose lower-left texel is red, the rest blue, pivot lower-left.</summary>
    private SpriteRenderer AddStamp(Vector3 position, Action<SpriteRenderer>? init = null)
    {
        var texture = new Texture2D(4, 2);
        texture.Fill(Blue);
        texture.SetPixel(0, 0, Red);
        // 10 pixels per unit equals the camera's scale, so the stamp covers exactly 4 x 2 target
        // pixels, up and right from its position.
        var sprite = new Sprite(texture, pivot: Vector2.Zero, pixelsPerUnit: 10f);
        SpriteRenderer r = null!;
        _game.Build(() =>
        {
            var go = new GameObject("stamp");
            go.Transform.Position = position;
            r = go.AddComponent<SpriteRenderer>(s => { s.Sprite = sprite; init?.Invoke(s); });
        });
        return r;
    }

    [Fact]
    public void Headless_render_clears_and_draws_the_sprites_the_camera_sees()
    {
        var (camera, target) = TextureCamera();
        AddStamp(new Vector3(0f, 0f, 0f));
        camera.Render();

        var read = new Texture2D(1, 1);
        target.ReadPixels(read);
        // ReadPixels without a region resizes the 1 x 1 destination to the size of the target.
        Assert.Equal((20, 20), (read.Width, read.Height));
        Assert.Equal(Red, read.GetPixel32(10, 10));   // the texture's lower-left lands at the world origin
        // The stamp covers x 10 to 13 and y 10 to 11. This is its far corner, and the next two
        // checks are the first pixels beyond its right and top edges.
        Assert.Equal(Blue, read.GetPixel32(13, 11));
        Assert.Equal(Sky, read.GetPixel32(14, 10));
        Assert.Equal(Sky, read.GetPixel32(10, 12));
        Assert.Equal(Sky, read.GetPixel32(0, 0));
    }

    [Fact]
    public void Flips_tint_alpha_and_culling_apply()
    {
        var (camera, target) = TextureCamera();
        // The flip mirrors about the pivot at the lower left, so the stamp moves from x 10 to 13
        // over to x 6 to 9.
        AddStamp(new Vector3(0f, 0f, 0f), s => s.FlipX = true);
        AddStamp(new Vector3(-0.5f, -0.5f, 0f), s => s.Color = new Color(1f, 1f, 1f, 0.5f));
        AddStamp(new Vector3(0.5f, -0.5f, 0f), s => s.GameObject.Layer = 3);
        // Clears only bit 3, so the camera draws every layer except layer 3.
        camera.CullingMask = ~(1 << 3);
        camera.Render();

        var px = target.Texture;
        Assert.Equal(Red, px.GetPixel32(9, 10));   // mirrored about the origin: red now left of it
        Assert.Equal(Blue, px.GetPixel32(6, 11));
        Assert.Equal(Sky, px.GetPixel32(10, 10));
        var half = px.GetPixel32(5, 5);            // half-transparent red over the sky
        // Red is 255 * 0.5 + 10 * 0.5 = 132.5, rounded to 133; green and blue are half of the
        // sky's 20 and 30. The target itself stays opaque.
        Assert.Equal(new Color32(133, 10, 15, 255), half);
        Assert.Equal(Sky, px.GetPixel32(15, 5));   // culled layer
    }

    /// <summary>
    /// Adding gives 255 + 10 for red, which stops at 255, while the sky's 20 and 30 remain because
    /// the sprite adds nothing to them.
    /// </summary>
    [Theory]
    [InlineData(SpriteShaders.AdditiveGlow, 255, 20, 30)]   // red light added to the sky
    [InlineData(SpriteShaders.Plain, 255, 0, 0)]            // red drawn over it
    [InlineData("No/Such/Shader", 255, 0, 0)]               // an unknown name draws plainly
    public void A_glowing_sprite_adds_its_light_while_a_plain_one_covers(string shader, int r, int g, int b)
    {
        var (camera, target) = TextureCamera();
        AddStamp(new Vector3(0f, 0f, 0f), s => s.Shader = shader);
        camera.Render();
        Assert.Equal(new Color32((byte)r, (byte)g, (byte)b, 255), target.Texture.GetPixel32(10, 10));
        // Find returns the name itself for a known shader and null for an unknown one, even though
        // the unknown one still draws.
        Assert.Equal(shader == SpriteShaders.AdditiveGlow ? SpriteShaders.AdditiveGlow : shader == SpriteShaders.Plain ? SpriteShaders.Plain : null,
            SpriteShaders.Find(shader));
    }

    [Fact]
    public void Clear_mode_none_keeps_what_was_there_and_the_viewport_limits_drawing()
    {
        var (camera, target) = TextureCamera();
        target.Clear(Color.White);
        camera.ClearMode = CameraClearMode.None;
        // The viewport is given in fractions of the target: 0.5 of 20 pixels makes it start at x =
        // 10 and cover the right half.
        camera.Viewport = new Rect(0.5f, 0f, 0.5f, 1f);
        camera.Render();
        Assert.Equal(Color32.White, target.Texture.GetPixel32(3, 3));

        camera.ClearMode = CameraClearMode.SolidColor;
        camera.Render();
        // Column 9 is the last one left of the viewport and column 10 the first inside it, so the
        // clear must stop exactly at that edge.
        Assert.Equal(Color32.White, target.Texture.GetPixel32(9, 3));
        Assert.Equal(Sky, target.Texture.GetPixel32(10, 3));
    }

    [Fact]
    public void A_host_renderer_replaces_the_headless_one()
    {
        var (camera, target) = TextureCamera();
        var host = new RecordingRenderer();
        _game.Runtime.SetService<ICameraRenderer>(host);
        target.Clear(Color.White);
        camera.Render();
        Assert.Equal(new[] { camera }, host.Rendered);
        // The recorder draws nothing, so white shows that the headless renderer did not run as
        // well; it would have cleared to the sky colour.
        Assert.Equal(Color32.White, target.Texture.GetPixel32(0, 0));
    }

    [Fact]
    public void Read_pixels_copies_a_clipped_block_to_a_place()
    {
        var rt = new RenderTexture(4, 4);
        for (int y = 0; y < 4; y++)
            for (int x = 0; x < 4; x++)
                rt.Texture.SetPixel(x, y, new Color32((byte)x, (byte)y, 0));
        var dest = new Texture2D(3, 3);
        dest.Fill(Color32.White);
        int version = dest.Version;

        // Source columns 2 to 6 are clipped to 2 and 3, and rows 1 to 5 to 1 to 3. A source pixel
        // (x, y) lands at (x - 1, y - 2), so row 1 falls below the destination and is dropped too,
        // and (2, 2) arrives at (1, 0).
        rt.ReadPixels(dest, x: 2, y: 1, width: 5, height: 5, destX: 1, destY: -1);

        Assert.True(dest.Version > version);
        Assert.Equal(new Color32(2, 2, 0), dest.GetPixel32(1, 0));
        Assert.Equal(new Color32(3, 3, 0), dest.GetPixel32(2, 1));
        Assert.Equal(Color32.White, dest.GetPixel32(2, 2)); // source row 4 does not exist
        Assert.Equal(Color32.White, dest.GetPixel32(0, 0)); // left of the destination spot
    }

    /// <summary>
    /// Keeps the cameras in the order in which they were rendered and leaves their targets
    /// untouched.
    /// </summary>
    private sealed class RecordingRenderer : ICameraRenderer
    {
        public List<Camera> Rendered { get; } = new();
        public void Render(Camera camera) => Rendered.Add(camera);
    }
}
