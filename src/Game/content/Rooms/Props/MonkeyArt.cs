/*
 * Builds the monkey from overlapping strokes and ovals, back to front: the hanging arm and tail,
 * the body, the limbs, then the head and its features. Positions are shares of w and h, while
 * stroke widths and eye size are fixed, so another canvas size changes the proportions.
 */
using Oralie.Game.Content.Art;
using SkiaSharp;
using static Oralie.Game.Content.Rooms.RoomPainter;

namespace Oralie.Game.Content.Rooms.Props;

/// <summary>The playground's monkey, hanging by one arm from a branch of the tree.</summary>
public static class MonkeyArt
{
    public const int Width = 150, Height = 210;

    private static readonly SKColor Fur = new(0xA8, 0x6B, 0x4A);
    private static readonly SKColor Face = new(0xF6, 0xD2, 0xAE);

    public static void Monkey(SKCanvas c, int w, int h)
    {
        // Ends at 0.42 h, inside the area of the head, which is drawn later and hides the joint.
        using (var arm = Shapes.Stroke(Fur, 16f)) c.DrawLine(w * 0.62f, 10, w * 0.6f, h * 0.42f, arm);
        // The fist touches the canvas's top edge around x = 0.63 w, so that is the point to line
        // up with the branch.
        Ellipse(c, new SKRect(w * 0.52f, 0, w * 0.74f, 24), Fur, 3f, false);
        using (var tail = Shapes.Stroke(Palette.Darker(Fur, 0.15f), 10f))
        {
            using var path = new SKPath();
            path.MoveTo(w * 0.4f, h * 0.8f);
            path.CubicTo(w * 0.05f, h * 0.9f, w * 0.02f, h * 0.6f, w * 0.18f, h * 0.58f);
            c.DrawPath(path, tail);
        }
        Ellipse(c, new SKRect(w * 0.3f, h * 0.48f, w * 0.74f, h * 0.9f), Fur, 4f);
        Ellipse(c, new SKRect(w * 0.4f, h * 0.58f, w * 0.64f, h * 0.84f), Face, 0f, false);
        using (var legs = Shapes.Stroke(Fur, 14f))
        {
            c.DrawLine(w * 0.4f, h * 0.86f, w * 0.34f, h - 12, legs);
            c.DrawLine(w * 0.62f, h * 0.86f, w * 0.7f, h - 12, legs);
        }
        using (var other = Shapes.Stroke(Fur, 14f)) c.DrawLine(w * 0.36f, h * 0.56f, w * 0.2f, h * 0.7f, other);
        // Head with big ears.
        Ellipse(c, new SKRect(w * 0.16f, h * 0.24f, w * 0.36f, h * 0.4f), Fur, 3.5f);
        // Both ears reach inside the head's span of 0.24 to 0.82 w, so they must come before it to
        // look attached.
        Ellipse(c, new SKRect(w * 0.7f, h * 0.24f, w * 0.9f, h * 0.4f), Fur, 3.5f);
        Ellipse(c, new SKRect(w * 0.24f, h * 0.14f, w * 0.82f, h * 0.54f), Fur, 4f);
        Ellipse(c, new SKRect(w * 0.32f, h * 0.26f, w * 0.74f, h * 0.52f), Face, 0f, false);
        using (var eye = Shapes.Fill(Palette.Ink))
        {
            c.DrawCircle(w * 0.44f, h * 0.33f, 6f, eye);
            c.DrawCircle(w * 0.62f, h * 0.33f, 6f, eye);
        }
        using (var smile = Shapes.Stroke(Palette.Ink, 3.5f))
        {
            using var mouth = new SKPath();
            mouth.MoveTo(w * 0.44f, h * 0.43f);
            // The curve dips only halfway to its control point: at h = 210 the corners lie near y
            // = 90, the control at 103 and the lowest point near 97.
            mouth.QuadTo(w * 0.53f, h * 0.49f, w * 0.62f, h * 0.43f);
            c.DrawPath(mouth, smile);
        }
    }
}
