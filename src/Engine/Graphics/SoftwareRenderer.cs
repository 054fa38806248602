using System.Numerics;

namespace Oralie.Engine;

/// <summary>
/// Draws a camera's view of the sprite renderers into a texture on the CPU: the headless stand-in
/// for the window's renderer, so pictures rendered into a render texture can be read back in
/// tests and without a window. Nearest-pixel sampling, straight-alpha "over" blending, tint and
/// flips; rotated and scaled sprites are drawn through their inverse mapping.
/// </summary>
public static class SoftwareRenderer
{
    /// <summary>Clears (per the camera's clear mode) and draws the camera's view into <paramref name="target"/>.</summary>
    public static void Render(Camera camera, Texture2D target)
    {
        var runtime = camera.GameObject.Runtime;
        var full = camera.PixelRect;
        // The camera's pixel rect is measured on its target size; draw on the given texture's.
        float kx = target.Width / (float)Math.Max(1, camera.TargetWidth), ky = target.Height / (float)Math.Max(1, camera.TargetHeight);
        int x0 = Math.Clamp((int)MathF.Round(full.XMin * kx), 0, target.Width);
        int x1 = Math.Clamp((int)MathF.Round(full.XMax * kx), 0, target.Width);
        int y0 = Math.Clamp((int)MathF.Round(full.YMin * ky), 0, target.Height);
        int y1 = Math.Clamp((int)MathF.Round(full.YMax * ky), 0, target.Height);
        if (x1 <= x0 || y1 <= y0) return;

        var pixels = target.Pixels;
        if (camera.ClearMode == CameraClearMode.SolidColor)
        {
            var bg = camera.BackgroundColor.ToColor32();
            for (int y = y0; y < y1; y++) pixels.Slice(y * target.Width + x0, x1 - x0).Fill(bg);
        }

        var toScreen = camera.WorldToScreenMatrix * Matrix4x4.CreateScale(kx, ky, 1f);
        var order = SpriteRendererRegistry.Of(runtime).DrawOrder;
        for (int i = 0; i < order.Count; i++)
        {
            var r = order[i];
            if (!r.IsDrawn || !camera.Sees(r.GameObject)) continue;
            DrawSprite(r, toScreen, target, x0, y0, x1, y1, camera.NearClipPlane, camera.FarClipPlane);
        }
        target.Apply();
    }

    private static void DrawSprite(SpriteRenderer r, Matrix4x4 toScreen, Texture2D target, int cx0, int cy0, int cx1, int cy1, float near, float far)
    {
        var sprite = r.Sprite!;
        var src = sprite.Texture;
        r.GetWorldCorners(out var wa, out var wb, out _, out var wd);
        var a = Vector3.Transform(wa, toScreen); // texture (min, min)
        var b = Vector3.Transform(wb, toScreen); // texture (max, min)
        var d = Vector3.Transform(wd, toScreen); // texture (min, max)
        float depth = a.Z;
        if (depth < near || depth > far) return;

        // Screen point p = a + u * ex + v * ey with u, v in 0..1 across the sprite's rect.
        var ex = new Vector2(b.X - a.X, b.Y - a.Y);
        var ey = new Vector2(d.X - a.X, d.Y - a.Y);
        float det = ex.X * ey.Y - ex.Y * ey.X;
        if (MathF.Abs(det) < 1e-9f) return;
        var c = new Vector2(b.X + ey.X, b.Y + ey.Y);

        float minX = MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X));
        float maxX = MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X));
        float minY = MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y));
        float maxY = MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y));
        int px0 = Math.Max(cx0, (int)MathF.Floor(minX)), px1 = Math.Min(cx1, (int)MathF.Ceiling(maxX));
        int py0 = Math.Max(cy0, (int)MathF.Floor(minY)), py1 = Math.Min(cy1, (int)MathF.Ceiling(maxY));
        if (px1 <= px0 || py1 <= py0) return;

        var rect = sprite.Rect;
        int rx = (int)rect.X, ry = (int)rect.Y, rw = (int)rect.Width, rh = (int)rect.Height;
        if (rw <= 0 || rh <= 0) return;
        var tint = r.Color;
        bool plain = tint == Color.White;
        bool additive = r.IsAdditive;
        var srcPixels = src.Pixels;
        var dst = target.Pixels;
        float inv = 1f / det;

        for (int py = py0; py < py1; py++)
        {
            float qy = py + 0.5f - a.Y;
            for (int px = px0; px < px1; px++)
            {
                float qx = px + 0.5f - a.X;
                float u = (qx * ey.Y - qy * ey.X) * inv;
                float v = (ex.X * qy - ex.Y * qx) * inv;
                if (u < 0f || u >= 1f || v < 0f || v >= 1f) continue;
                int tx = rx + Math.Min(rw - 1, (int)(u * rw));
                int ty = ry + Math.Min(rh - 1, (int)(v * rh));
                if (!src.InBounds(tx, ty)) continue;
                var s = srcPixels[ty * src.Width + tx];
                if (!plain) s = Tint(s, tint);
                if (s.A == 0) continue;
                ref var o = ref dst[py * target.Width + px];
                o = additive ? Add(s, o) : s.A == 255 ? s : Over(s, o);
            }
        }
    }

    private static Color32 Tint(Color32 s, Color t)
        => new(Mul(s.R, t.R), Mul(s.G, t.G), Mul(s.B, t.B), Mul(s.A, t.A));

    private static byte Mul(byte b, float f) => (byte)Math.Clamp((int)MathF.Round(b * f), 0, 255);

    // The glow: the source's light, weighted by its alpha, added to the destination.
    private static Color32 Add(Color32 s, Color32 d) => new(
        (byte)Math.Min(255, d.R + s.R * s.A / 255),
        (byte)Math.Min(255, d.G + s.G * s.A / 255),
        (byte)Math.Min(255, d.B + s.B * s.A / 255),
        d.A);

    // Straight-alpha "source over destination".
    private static Color32 Over(Color32 s, Color32 d)
    {
        int sa = s.A, da = d.A * (255 - sa) / 255;
        int oa = sa + da;
        if (oa == 0) return default;
        return new Color32(
            (byte)((s.R * sa + d.R * da + oa / 2) / oa),
            (byte)((s.G * sa + d.G * da + oa / 2) / oa),
            (byte)((s.B * sa + d.B * da + oa / 2) / oa),
            (byte)oa);
    }
}
