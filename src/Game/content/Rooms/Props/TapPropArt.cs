/*
 * Paints the kettlebell and the disco ball onto a canvas of the given size, each from back to
 * front. No state is kept between calls, and the ball's facets come from a fixed seed, so repeated
 * drawings match.
 */
using Oralie.Game.Content.Art;
using SkiaSharp;
using static Oralie.Game.Content.Rooms.RoomPainter;

namespace Oralie.Game.Content.Rooms.Props;

/// <summary>The tappable toys of the gym (a kettlebell on the rack's end) and the stage (a disco ball).</summary>
public static class TapPropArt
{
    public const int BellWidth = 120, BellHeight = 130;
    public const int DiscoWidth = 150, DiscoHeight = 240;

    public static void Kettlebell(SKCanvas c, int w, int h)
    {
        Shapes.GroundShadow(c, w / 2f, h - 6, w * 0.85f, 18);
        // The wide outline arc goes under the narrower grey one, leaving (22 - 12) / 2 = 5 pixels
        // showing on each side.
        using (var handle = Shapes.Stroke(Palette.Outline, 22f)) c.DrawArc(new SKRect(w * 0.24f, 6, w * 0.76f, h * 0.6f), 180, 180, false, handle);
        using (var handle = Shapes.Stroke(Palette.Grey, 12f)) c.DrawArc(new SKRect(w * 0.24f, 6, w * 0.76f, h * 0.6f), 180, 180, false, handle);
        Ellipse(c, new SKRect(8, h * 0.3f, w - 8, h - 8), Palette.Purple, 5f);
        using var star = Shapes.Star(w / 2f, h * 0.64f, 20, 9);
        using var gold = Shapes.Fill(Palette.Yellow);
        c.DrawPath(star, gold);
    }

    public static void DiscoBall(SKCanvas c, int w, int h)
    {
        using (var cord = Shapes.Stroke(Palette.Grey, 5f)) c.DrawLine(w / 2f, 0, w / 2f, h - w + 10, cord);
        // Width and height are both w - 16, so the ball is round and sits at the bottom; the cord
        // ends 2 pixels inside its top.
        var ball = new SKRect(8, h - w + 8, w - 8, h - 8);
        using var path = Shapes.Oval(ball);
        Shapes.Shaded(c, path, new SKColor(0xC9, 0xD6, 0xF0), 4.5f);
        c.Save();
        // Cuts the square tiles to the ball's edge; Restore lifts the clip before the outline is
        // drawn again over them.
        c.ClipPath(path, antialias: true);
        float tile = ball.Width / 7f;
        var rnd = new Random(9);
        for (float y = ball.Top; y < ball.Bottom; y += tile)
        for (float x = ball.Left; x < ball.Right; x += tile)
        {
            byte v = (byte)(170 + rnd.Next(85));
            // v runs from 170 to 254, so v + 20 can pass 255 and would wrap in the byte cast; Min
            // stops that.
            using var facet = Shapes.Fill(new SKColor(v, v, (byte)Math.Min(255, v + 20)));
            c.DrawRect(x + 1.5f, y + 1.5f, tile - 3f, tile - 3f, facet);
        }
        c.Restore();
        using var edge = Shapes.Stroke(Palette.Outline, 4.5f);
        c.DrawOval(ball, edge);
        using var glint = Shapes.Star(ball.Left + ball.Width * 0.32f, ball.Top + ball.Height * 0.3f, 16, 4, 4);
        using var white = Shapes.Fill(Palette.White);
        c.DrawPath(glint, white);
    }
}
