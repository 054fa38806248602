/*
 * Turns live particles into textured quads in target pixels, once per camera view. Draw walks the
 * active systems, picks a texture and its region for each, then projects, culls, turns and submits
 * each particle. The constructor's frame callback supplies the frame number for every texture
 * cache lookup. SoftDot builds the fallback picture once per painter.
 */
using System.Numerics;
using RlTexture = Raylib_cs.Texture2D;

namespace Oralie.Engine.Raylib;

/// <summary>
/// Draws every playing particle system a camera sees, after its sprites: each particle its system's
/// sprite (its longer side the particle's size) or else a soft round dot, in its colour and turn.
/// </summary>
public sealed class ParticlePainter : IWorldLayer
{
    private readonly Runtime _runtime;
    private readonly TextureCache<RlTexture> _textures;
    private readonly Func<int> _frame;
    private readonly Texture2D _dot = SoftDot(64);

    public ParticlePainter(Runtime runtime, TextureCache<RlTexture> textures, Func<int> frame)
    {
        _runtime = runtime;
        _textures = textures;
        _frame = frame;
    }

    /// <summary>
    /// Quads submitted by the last Draw that got past its early returns, so it covers one camera,
    /// not a whole frame.
    /// </summary>
    public int ParticlesDrawn { get; private set; }

    public void Draw(in CameraView view)
    {
        var systems = ParticleRegistry.Of(_runtime).Active;
        if (systems.Count == 0) return;
        // The dot is fetched first as the fallback for every system; without it nothing is drawn,
        // not even systems with sprites.
        if (!_textures.TryGet(_dot, _frame(), out var dot)) return;
        var camera = view.Camera;
        var m = view.WorldToTarget;
        // World units to target pixels along x (cameras do not shear).
        float unit = new Vector2(m.M11, m.M12).Length();
        int drawn = 0;
        for (int s = 0; s < systems.Count; s++)
        {
            var system = systems[s];
            if (!system.IsActiveAndEnabled || system.ParticleCount == 0 || !camera.Sees(system.GameObject)) continue;
            var particles = system.GetParticles();
            // The sprite's region in texture coordinates (rows bottom first) and its shape.
            uint texture = dot.Id;
            // These defaults show the whole dot as a square, and stay in force when there is no
            // sprite or its texture can't be had.
            float u0 = 0f, u1 = 1f, vTop = 0f, vBottom = 1f, wide = 1f, tall = 1f;
            if (particles.Sprite is { } sprite && _textures.TryGet(sprite.Texture, _frame(), out var picture))
            {
                texture = picture.Id;
                var rect = sprite.Rect;
                float iw = 1f / sprite.Texture.Width, ih = 1f / sprite.Texture.Height;
                u0 = rect.XMin * iw; u1 = rect.XMax * iw;
                vTop = rect.YMax * ih; vBottom = rect.YMin * ih;
                float longer = MathF.Max(rect.Width, rect.Height);
                // Scales the longer side to 1: a 64 by 32 region gives wide 1 and tall 0.5. An
                // empty rect keeps 1 and 1, avoiding a division by zero.
                if (longer > 0f) { wide = rect.Width / longer; tall = rect.Height / longer; }
            }
            for (int i = 0; i < particles.Count; i++)
            {
                var w = particles.WorldPosition(i);
                var centre = Vector3.Transform(new Vector3(w, particles.Z), m);
                // Only the centre's depth is tested, so a particle is dropped or kept whole.
                if (centre.Z < camera.NearClipPlane || centre.Z > camera.FarClipPlane) continue;
                float half = particles.Sizes[i] * unit * 0.5f;
                // Skips specks of at most 0.02 pixels across, along with zero and negative sizes.
                if (half <= 0.01f) continue;
                var color = GpuDraw.Premultiply(particles.Colors[i]);
                if (color.A == 0) continue;
                float r = -particles.Rotations[i] * (MathF.PI / 180f); // y points down in the target
                var turn = new Vector2(MathF.Cos(r), MathF.Sin(r));
                var ax = turn * (half * wide);
                // The second axis is the first turned a quarter. A rotation of 90 makes turn (0,
                // -1), so the sprite's right side points up on screen: counterclockwise.
                var ay = new Vector2(-turn.Y, turn.X) * (half * tall);
                var c = new Vector2(centre.X, centre.Y);
                // -ay is up on screen
                GpuDraw.Quad(texture,
                    c - ax - ay, new Vector2(u0, vTop),
                    c + ax - ay, new Vector2(u1, vTop),
                    c + ax + ay, new Vector2(u1, vBottom),
                    c - ax + ay, new Vector2(u0, vBottom), color);
                drawn++;
            }
        }
        ParticlesDrawn = drawn;
    }

    private static Texture2D SoftDot(int size)
    {
        var t = new Texture2D(size, size, "particle dot");
        float r = size / 2f;
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(r, r)) / r;
                // Full opacity up to 0.6 of the radius, then falling to 0 at the rim; the clamp
                // keeps the corners, where d exceeds 1, clear.
                float a = Math.Clamp((1f - d) * 2.5f, 0f, 1f);
                a = a * a * (3f - 2f * a); // soft edge, solid middle
                t.SetPixel(x, y, new Color32(255, 255, 255, (byte)(a * 255f)));
            }
        t.Apply();
        return t;
    }
}
