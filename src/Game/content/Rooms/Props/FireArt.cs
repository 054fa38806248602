/*
 * Draws one frame of a looping flame: Flame turns the frame number into a phase, and sines and
 * cosines of it set the glow's size and the height and lean of the four shapes that Tongue fills.
 */
using Oralie.Game.Content.Art;
using SkiaSharp;
using static Oralie.Game.Content.Rooms.RoomPainter;

namespace Oralie.Game.Content.Rooms.Props;

/// <summary>The fireplace's flames as a flip-book: each frame leans and stretches its tongues a little differently.</summary>
public static class FireArt
{
    public const int Frames = 4;
    public const int Width = 150, Height = 150;

    public static void Flame(SKCanvas c, int w, int h, int frame)
    {
        // Steps a quarter turn per frame, so frame 4 would equal frame 0 and the loop closes
        // without a jump.
        float phase = frame / (float)Frames * MathF.PI * 2f;
        Glow(c, w / 2f, h * 0.72f, w * (0.55f + 0.05f * MathF.Sin(phase)), new SKColor(255, 200, 90, 150));
        // Tallest at frame 1: with h = 150 it is 144 high and its tip reaches y = 2, so a larger
        // swing would leave the canvas.
        Tongue(c, w * 0.5f, h - 4, w * 0.36f, h * (0.86f + 0.1f * MathF.Sin(phase)), 8f * MathF.Sin(phase + 1f), Palette.Orange);
        Tongue(c, w * 0.3f, h - 4, w * 0.24f, h * (0.6f + 0.08f * MathF.Cos(phase)), -10f * MathF.Cos(phase), Palette.Red);
        Tongue(c, w * 0.7f, h - 4, w * 0.24f, h * (0.64f + 0.08f * MathF.Sin(phase + 2f)), 10f * MathF.Sin(phase), Palette.Red);
        Tongue(c, w * 0.5f, h - 4, w * 0.2f, h * (0.5f + 0.07f * MathF.Cos(phase + 1f)), 6f * MathF.Cos(phase), Palette.Yellow);
    }

    private static void Tongue(SKCanvas c, float cx, float bottom, float halfWidth, float height, float lean, SKColor color)
    {
        using var path = new SKPath();
        // The lean shifts only the tip and the upper control points, so the base stays put while
        // the flame sways.
        path.MoveTo(cx + lean, bottom - height);
        path.CubicTo(cx + halfWidth * 0.4f + lean, bottom - height * 0.6f, cx + halfWidth * 1.1f, bottom - height * 0.35f, cx + halfWidth * 0.7f, bottom);
        path.LineTo(cx - halfWidth * 0.7f, bottom);
        path.CubicTo(cx - halfWidth * 1.1f, bottom - height * 0.35f, cx - halfWidth * 0.4f + lean, bottom - height * 0.6f, cx + lean, bottom - height);
        path.Close();
        Shapes.Shaded(c, path, color, 0f, false);
    }
}
