using System.Numerics;
using Raylib_cs;

namespace Oralie.Engine.Raylib;

/// <summary>
/// Quads and triangle fans straight into raylib's batch, in the target's pixels (y down).
/// Colours are premultiplied: the whole renderer blends with "one, one minus source alpha".
/// The batch is handed to the driver here, before raylib would do it itself (at its draw-call or
/// vertex limit), so the time the driver takes is known apart from the game's own (a software
/// driver rasterises right there).
/// </summary>
internal static class GpuDraw
{
    // Below raylib's own limits per batch: 256 draw calls, 8192 quads.
    private const int MaxDraws = 240;
    private const int MaxQuads = 8000;

    private static uint s_texture;
    private static int s_draws;
    private static int s_quads;

    /// <summary>Stopwatch ticks spent handing batches to the driver since the last <see cref="TakeDriverTicks"/>.</summary>
    private static long s_driverTicks;

    public static long TakeDriverTicks()
    {
        long t = s_driverTicks;
        s_driverTicks = 0;
        return t;
    }

    /// <summary>Hands what is batched to the driver now (before a state change such as a clear or a clip).</summary>
    public static void Flush()
    {
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        Rlgl.DrawRenderBatchActive();
        s_driverTicks += System.Diagnostics.Stopwatch.GetTimestamp() - start;
        s_texture = 0;
        s_draws = 0;
        s_quads = 0;
    }

    /// <summary>Counts what raylib's batch will hold, flushing first when it would reach its limits.</summary>
    private static void Reserve(uint texture, int quads)
    {
        int draws = texture != s_texture ? s_draws + 1 : s_draws;
        if (draws > MaxDraws || s_quads + quads > MaxQuads) { Flush(); draws = 1; }
        s_draws = draws;
        s_texture = texture;
        s_quads += quads;
    }

    /// <summary>Forgets the count (raylib flushed on its own: a new target, the end of a frame).</summary>
    public static void BatchWasFlushed()
    {
        s_texture = 0;
        s_draws = 0;
        s_quads = 0;
    }
    /// <summary>A colour as the blend expects it: channels multiplied by alpha, clamped to bytes.</summary>
    public static Raylib_cs.Color Premultiply(Color c)
    {
        float a = Math.Clamp(c.A, 0f, 1f);
        return new Raylib_cs.Color(ToByte(c.R * a), ToByte(c.G * a), ToByte(c.B * a), ToByte(a));
    }

    private static byte ToByte(float f) => (byte)Math.Clamp((int)(f * 255f + 0.5f), 0, 255);

    /// <summary>A textured quad; corners go round the edge (either way), each with its texture point.</summary>
    public static void Quad(uint texture, Vector2 p0, Vector2 t0, Vector2 p1, Vector2 t1, Vector2 p2, Vector2 t2, Vector2 p3, Vector2 t3, Raylib_cs.Color c)
    {
        Reserve(texture, 1);
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.Normal3f(0f, 0f, 1f);
        Rlgl.TexCoord2f(t0.X, t0.Y); Rlgl.Vertex2f(p0.X, p0.Y);
        Rlgl.TexCoord2f(t1.X, t1.Y); Rlgl.Vertex2f(p1.X, p1.Y);
        Rlgl.TexCoord2f(t2.X, t2.Y); Rlgl.Vertex2f(p2.X, p2.Y);
        Rlgl.TexCoord2f(t3.X, t3.Y); Rlgl.Vertex2f(p3.X, p3.Y);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>
    /// A convex polygon drawn as a fan from its first point. Each triangle goes in as a quad with
    /// its last corner doubled: switching raylib's batch between quads and triangles drops the
    /// bound texture, so everything here stays in quads.
    /// </summary>
    public static void Fan(uint texture, ReadOnlySpan<Vector2> points, ReadOnlySpan<Vector2> uvs, Raylib_cs.Color c)
    {
        if (points.Length < 3) return;
        Reserve(texture, points.Length - 2);
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.Normal3f(0f, 0f, 1f);
        for (int i = 1; i + 1 < points.Length; i++)
        {
            Rlgl.TexCoord2f(uvs[0].X, uvs[0].Y); Rlgl.Vertex2f(points[0].X, points[0].Y);
            Rlgl.TexCoord2f(uvs[i].X, uvs[i].Y); Rlgl.Vertex2f(points[i].X, points[i].Y);
            Rlgl.TexCoord2f(uvs[i + 1].X, uvs[i + 1].Y); Rlgl.Vertex2f(points[i + 1].X, points[i + 1].Y);
            Rlgl.TexCoord2f(uvs[i + 1].X, uvs[i + 1].Y); Rlgl.Vertex2f(points[i + 1].X, points[i + 1].Y);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>An untextured rectangle (y down), through the shapes texture.</summary>
    public static void Rect(float x, float y, float w, float h, Raylib_cs.Color c)
    {
        if (w <= 0f || h <= 0f || c.A == 0) return;
        Reserve(Raylib_cs.Raylib.GetShapesTexture().Id, 1);
        Raylib_cs.Raylib.DrawRectangleRec(new Rectangle(x, y, w, h), c);
    }

    /// <summary>Clears the current target (inside the scissor, if one is set) after drawing what is batched.</summary>
    public static void Clear(Raylib_cs.Color c)
    {
        Flush();
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        Raylib_cs.Raylib.ClearBackground(c);
        s_driverTicks += System.Diagnostics.Stopwatch.GetTimestamp() - start;
    }

    /// <summary>Limits drawing to a rectangle given in the target's own pixels from its lower left; flushes the batch.</summary>
    public static void Scissor(int x, int yFromBottom, int w, int h)
    {
        Flush();
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x, yFromBottom, Math.Max(0, w), Math.Max(0, h));
    }

    public static void NoScissor()
    {
        Flush();
        Rlgl.DisableScissorTest();
    }
}
