/*
 * Draws one frame of a fish facing left, with a single sine of the frame number driving both the
 * tail and the top fin.
 */
using Oralie.Game.Content.Art;
using SkiaSharp;
using static Oralie.Game.Content.Rooms.RoomPainter;

namespace Oralie.Game.Content.Rooms.Props;

/// <summary>Aquarium fish as flip-books: the tail beats from side to side over the frames.</summary>
public static class FishSwimArt
{
    public const int Frames = 4;
    public const int Width = 80, Height = 54;

    public static void Fish(SKCanvas c, int w, int h, SKColor body, int frame)
    {
        // Gives 0, 1, 0, -1 over the four frames, so frames 0 and 2 show the same middle pose.
        float beat = MathF.Sin(frame / (float)Frames * MathF.PI * 2f);
        using (var tail = new SKPath())
        {
            tail.MoveTo(w * 0.7f, h * 0.5f);
            tail.LineTo(w - 4, h * (0.15f + 0.12f * beat));
            // Abs pulls this tip in by 8 at either extreme. With h = 54 it sits near y = 46 at
            // rest, 52 at beat 1 and 39 at beat -1.
            tail.LineTo(w - 4 - 8 * MathF.Abs(beat), h * (0.85f + 0.12f * beat));
            tail.Close();
            Shapes.Shaded(c, tail, Palette.Darker(body, 0.1f), 3f, false);
        }
        Ellipse(c, new SKRect(4, h * 0.15f, w * 0.78f, h * 0.85f), body, 3f);
        using (var fin = new SKPath())
        {
            fin.MoveTo(w * 0.36f, h * 0.2f);
            fin.LineTo(w * 0.5f, h * (0.02f + 0.04f * beat));
            fin.LineTo(w * 0.56f, h * 0.22f);
            fin.Close();
            Shapes.Shaded(c, fin, Palette.Darker(body, 0.1f), 2.5f, false);
        }
        using var eye = Shapes.Fill(Palette.Ink);
        c.DrawCircle(w * 0.22f, h * 0.42f, h * 0.08f, eye);
        using var shine = Shapes.Fill(Palette.White);
        c.DrawCircle(w * 0.2f, h * 0.38f, h * 0.03f, shine);
    }
}
