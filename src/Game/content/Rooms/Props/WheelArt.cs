/*
 * Paints the parts of the prize wheel as separate pictures, so the disc can turn while the frame
 * and pointer stay still. Disc draws one slice per segment and takes its label and icon from
 * Faces, with the lunchbox where an entry has no icon. Lunchbox is placed by corner and side
 * length, which lets it serve both as a small face on the disc and as a picture of its own. Skia
 * measures angles clockwise from the right, hence the -90 that brings segment 0 to the top.
 */
using Oralie.Game.Content.Art;
using Oralie.Game.Content.Hud;
using SkiaSharp;
using static Oralie.Game.Content.Rooms.RoomPainter;

namespace Oralie.Game.Content.Rooms.Props;

/// <summary>
/// The wheel of fortune: a disc of ten segments (segment i centred at the top when the disc is
/// turned by -36 * i degrees), its frame, the pointer, the panel's backdrop and the prize card.
/// </summary>
public static class WheelArt
{
    public const int DiscSize = 860;
    public const int FrameSize = 940;
    /// <summary>
    /// Tied to the 36-degree slices (360 / 10) and to the length of Faces; a smaller number alone
    /// would leave a gap in the disc, a larger one would index past the end of Faces.
    /// </summary>
    public const int Segments = 10;

    /// <summary>What each segment shows, in index order: a label and an icon.</summary>
    public static readonly (string Label, HudIcon? Icon)[] Faces =
    {
        ("100", HudIcon.Coin), ("1000", HudIcon.Coin), ("1", HudIcon.Coin), ("50", HudIcon.Coin), ("", HudIcon.PotionHungry),
        ("", null), ("250", HudIcon.Coin), ("", HudIcon.PotionEnergy), ("500", HudIcon.Coin), ("", HudIcon.PotionMax),
    };

    /// <summary>
    /// The five colours go round twice, and neighbours differ even where segment 9 (lilac) meets
    /// segment 0 (pink).
    /// </summary>
    private static readonly SKColor[] SegmentColours = { Palette.Pink, Palette.Sky, Palette.Yellow, Palette.Mint, Palette.Lilac };

    public static void Disc(SKCanvas c, int w, int h)
    {
        float cx = w / 2f, cy = h / 2f, r = w / 2f - 6;
        var box = new SKRect(cx - r, cy - r, cx + r, cy + r);
        for (int i = 0; i < Segments; i++)
        {
            // Segment i is centred on the angle 36 * i clockwise from the top (the disc turns the other way to show it).
            float start = -90f + 36f * i - 18f;
            using var slice = new SKPath();
            slice.MoveTo(cx, cy);
            // Passing false continues the contour, so a straight side joins the centre to the
            // arc's start; Close adds the other side.
            slice.ArcTo(box, start, 36f, false);
            slice.Close();
            using var fill = Shapes.Fill(SegmentColours[i % SegmentColours.Length]);
            c.DrawPath(slice, fill);
            using var edge = Shapes.Stroke(Palette.Outline, 5f);
            c.DrawPath(slice, edge);

            c.Save();
            c.Translate(cx, cy);
            // With the origin at the hub and the canvas turned, each face is drawn as if its
            // segment were at the top, and negative y points outwards. Without the Restore below,
            // the turns would add up.
            c.RotateDegrees(36f * i);
            var (label, icon) = Faces[i];
            float iconSize = r * 0.26f;
            if (icon is { } ic) HudArt.DrawIcon(c, ic, -iconSize / 2f, -r * 0.62f - iconSize / 2f, iconSize);
            else Lunchbox(c, -iconSize / 2f, -r * 0.62f - iconSize / 2f, iconSize);
            if (label.Length > 0) Label(c, label, 0f, -r * 0.84f, r * 0.1f, Palette.White);
            c.Restore();
        }
        using (var hub = Shapes.Circle(cx, cy, r * 0.12f)) Shapes.Shaded(c, hub, Palette.Gold, 6f);
        using (var star = Shapes.Star(cx, cy, r * 0.08f, r * 0.035f)) Shapes.Shaded(c, star, Palette.White, 0f, false);
    }

    public static void Frame(SKCanvas c, int w, int h)
    {
        float cx = w / 2f, cy = h / 2f;
        // At the 940-pixel size, radius 444 with a 44-pixel stroke covers 422 to 466: inside the
        // half-width of 470 and just over the disc's 424 radius. The purple ring leaves 6 pixels
        // of outline on each side.
        using (var ring = Shapes.Stroke(Palette.Outline, 44f)) c.DrawCircle(cx, cy, w / 2f - 26, ring);
        using (var ring = Shapes.Stroke(Palette.Purple, 32f)) c.DrawCircle(cx, cy, w / 2f - 26, ring);
        using var bulb = Shapes.Fill(Palette.Yellow);
        using var bulbEdge = Shapes.Stroke(Palette.Outline, 3f);
        for (int i = 0; i < 20; i++)
        {
            float a = i * MathF.PI * 2f / 20f;
            float x = cx + MathF.Cos(a) * (w / 2f - 26), y = cy + MathF.Sin(a) * (w / 2f - 26);
            c.DrawCircle(x, y, 9, bulb);
            c.DrawCircle(x, y, 9, bulbEdge);
        }
    }

    public const int PointerWidth = 120, PointerHeight = 150;

    public static void Pointer(SKCanvas c, int w, int h)
    {
        using var path = new SKPath();
        // The path starts at the tip, bottom centre, and its two curves mirror each other about
        // the middle.
        path.MoveTo(w / 2f, h - 6);
        path.CubicTo(w * 0.1f, h * 0.45f, w * 0.05f, 10, w / 2f, 8);
        path.CubicTo(w * 0.95f, 10, w * 0.9f, h * 0.45f, w / 2f, h - 6);
        path.Close();
        Shapes.Shaded(c, path, Palette.Red, 5f);
        using var dot = Shapes.Fill(Palette.White);
        c.DrawCircle(w / 2f, h * 0.32f, w * 0.12f, dot);
    }

    /// <summary>The panel's backdrop: a dark veil with soft rays from the middle.</summary>
    public static void Backdrop(SKCanvas c, int w, int h)
    {
        using (var veil = Shapes.Fill(new SKColor(0x3B, 0x25, 0x40, 200))) c.DrawRect(0, 0, w, h, veil);
        using var ray = Shapes.Fill(new SKColor(255, 236, 160, 40));
        float cx = w / 2f, cy = h * 0.45f;
        for (int i = 0; i < 16; i++)
        {
            // Sixteen rays start 22.5 degrees apart and are 9 degrees wide. A length of 2000
            // reaches far beyond the 540 by 960 canvas, so their ends do not show.
            float a0 = i * MathF.PI / 8f, a1 = a0 + MathF.PI / 20f;
            using var p = new SKPath();
            p.MoveTo(cx, cy);
            p.LineTo(cx + MathF.Cos(a0) * 2000, cy + MathF.Sin(a0) * 2000);
            p.LineTo(cx + MathF.Cos(a1) * 2000, cy + MathF.Sin(a1) * 2000);
            p.Close();
            c.DrawPath(p, ray);
        }
    }

    public static void Lunchbox(SKCanvas c, float x, float y, float s)
    {
        float o = Shapes.OutlineFor(s) * 0.8f;
        // The arc's bounds are centred on y + 0.26s, which is also the top of the red box, so the
        // half circle's ends meet the box.
        using (var handle = Shapes.Stroke(Palette.Outline, o * 2f)) c.DrawArc(new SKRect(x + s * 0.32f, y + s * 0.1f, x + s * 0.68f, y + s * 0.42f), 180, 180, false, handle);
        using (var box = Shapes.RoundRect(new SKRect(x + s * 0.08f, y + s * 0.26f, x + s * 0.92f, y + s * 0.86f), s * 0.1f))
            Shapes.Shaded(c, box, Palette.Red, o);
        using (var band = Shapes.RoundRect(new SKRect(x + s * 0.08f, y + s * 0.46f, x + s * 0.92f, y + s * 0.56f), s * 0.03f))
            Shapes.Shaded(c, band, Palette.White, o * 0.6f, highlight: false);
        HudIcons.Star(c, x + s * 0.36f, y + s * 0.56f, s * 0.28f);
    }
}
