/*
 * Draws the bird and its stand as two separate pictures, each layered back to front. Parrot places
 * its parts by shares of the canvas, while Perch mixes fixed sizes with offsets from the edges.
 */
using Oralie.Game.Content.Art;
using SkiaSharp;
using static Oralie.Game.Content.Rooms.RoomPainter;

namespace Oralie.Game.Content.Rooms.Props;

/// <summary>The living room's parrot, facing right (the room mirrors it to face left), and its perch stand.</summary>
public static class ParrotArt
{
    public const int Width = 130, Height = 170;
    public const int PerchWidth = 170, PerchHeight = 420;

    public static void Parrot(SKCanvas c, int w, int h)
    {
        // Tail feathers hang behind the perch.
        using (var tail = new SKPath())
        {
            // The root at 0.62 to 0.66 h lies under the body, which is drawn next and reaches down
            // to 0.78 h.
            tail.MoveTo(w * 0.38f, h * 0.62f);
            tail.LineTo(w * 0.22f, h - 4);
            tail.LineTo(w * 0.42f, h - 10);
            tail.LineTo(w * 0.52f, h * 0.66f);
            tail.Close();
            Shapes.Shaded(c, tail, Palette.Blue, 3.5f, false);
        }
        Ellipse(c, new SKRect(w * 0.18f, h * 0.3f, w * 0.78f, h * 0.78f), Palette.Red, 4f);
        // Wing with a yellow and blue edge.
        using (var wing = new SKPath())
        {
            wing.MoveTo(w * 0.28f, h * 0.42f);
            wing.CubicTo(w * 0.2f, h * 0.6f, w * 0.3f, h * 0.74f, w * 0.44f, h * 0.8f);
            wing.CubicTo(w * 0.56f, h * 0.66f, w * 0.5f, h * 0.48f, w * 0.28f, h * 0.42f);
            wing.Close();
            Shapes.Shaded(c, wing, Palette.Yellow, 3f, false);
        }
        Ellipse(c, new SKRect(w * 0.36f, h * 0.06f, w * 0.86f, h * 0.46f), Palette.Red, 4f);
        // White face patch, eye and the hooked beak.
        Ellipse(c, new SKRect(w * 0.56f, h * 0.14f, w * 0.8f, h * 0.32f), Palette.White, 0f, false);
        using (var eye = Shapes.Fill(Palette.Ink)) c.DrawCircle(w * 0.66f, h * 0.22f, h * 0.035f, eye);
        using (var shine = Shapes.Fill(Palette.White)) c.DrawCircle(w * 0.655f, h * 0.21f, h * 0.012f, shine);
        using (var beak = new SKPath())
        {
            // Starts at 0.78 w, inside the head's right edge at 0.86 w, so it has to follow the
            // head. The return to 0.78 w, 0.32 h forms the hook's underside.
            beak.MoveTo(w * 0.78f, h * 0.2f);
            beak.CubicTo(w * 0.98f, h * 0.2f, w * 0.98f, h * 0.36f, w * 0.86f, h * 0.4f);
            beak.LineTo(w * 0.78f, h * 0.32f);
            beak.Close();
            Shapes.Shaded(c, beak, Palette.Cream, 3f, false);
        }
        using (var feet = Shapes.Stroke(Palette.Grey, 6f))
        {
            // The feet end at 0.84 h, about y = 143 of 170, while the tail hangs on to h - 4. Line
            // the bar up with the feet, not with the bottom of the picture.
            c.DrawLine(w * 0.4f, h * 0.76f, w * 0.38f, h * 0.84f, feet);
            c.DrawLine(w * 0.56f, h * 0.76f, w * 0.58f, h * 0.84f, feet);
        }
    }

    public static void Perch(SKCanvas c, int w, int h)
    {
        Shapes.GroundShadow(c, w / 2f, h - 10, w * 0.8f, 20);
        // The pole's ends are covered by later blocks: it starts at 26, behind the bar that spans
        // 14 to 34, and stops at h - 20, behind the foot that begins at h - 34.
        Block(c, new SKRect(w / 2f - 9, 26, w / 2f + 9, h - 20), Palette.BrownDark, 6f, 3f, false);
        Block(c, new SKRect(8, 14, w - 8, 34), Palette.Brown, 10f, 3.5f);
        Block(c, new SKRect(w / 2f - 50, h - 34, w / 2f + 50, h - 10), Palette.BrownDark, 10f, 3.5f, false);
        // Hangs from the bar's lower edge on the right only, so the stand is not symmetrical if
        // mirrored.
        Ellipse(c, new SKRect(w - 46, 34, w - 10, 60), Palette.Cream, 3f, false);
    }
}
