/*
 * Paints a 540 by 960 room scene from back to front in fixed pixels, so each layer covers the
 * edges of the one before. Only the wall colour depends on the room.
 */
using Oralie.Engine;
using Oralie.Game.Content.Art;
using SkiaSharp;

namespace Oralie.Game.Content.Hud;

/// <summary>A plain room behind the HUD while the real rooms are not built: wall, window, floor and rug.</summary>
public static class PreviewBackdrop
{
    /// <summary>
    /// The key carries the room, the one input that changes the picture; a null room formats as
    /// nothing, giving "hud/preview/".
    /// </summary>
    public static Sprite For(HudRoom? room) => ArtCache.Sprite($"hud/preview/{room}", 540, 960, c =>
    {
        // No room means a lilac wall, mixed slightly less towards light than a room's own colour.
        var wall = room is { } r ? Palette.Lighter(HudArt.RoomColor(r), 0.55f) : Palette.Lighter(Palette.Lilac, 0.5f);
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 640), new[] { Palette.Lighter(wall, 0.3f), wall }, null, SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = shader })
            c.DrawRect(new SKRect(0, 0, 540, 640), paint);
        using (var stripes = Shapes.Fill(new SKColor(255, 255, 255, 40)))
            for (float x = 0; x < 540; x += 60) c.DrawRect(new SKRect(x, 0, x + 26, 640), stripes);
        using (var window = Shapes.RoundRect(new SKRect(170, 150, 370, 360), 18))
            Shapes.Shaded(c, window, Palette.Sky, 6f);
        using (var frame = Shapes.Stroke(Palette.Cream, 8))
        {
            // The bars cross at the window's centre (270, 255) and stop 4 pixels short of its
            // edges.
            c.DrawLine(270, 154, 270, 356, frame);
            c.DrawLine(174, 255, 366, 255, frame);
        }
        using (var floor = Shapes.Fill(Palette.Lighter(Palette.Brown, 0.25f)))
            c.DrawRect(new SKRect(0, 640, 540, 960), floor);
        using (var boards = Shapes.Stroke(Palette.Darker(Palette.Brown, 0.05f), 3))
            for (float y = 680; y < 960; y += 50) c.DrawLine(0, y, 540, y, boards);
        // Painted after wall and floor because it straddles their seam at 640.
        using (var skirting = Shapes.Fill(Palette.Cream))
            c.DrawRect(new SKRect(0, 630, 540, 648), skirting);
        using var rug = Shapes.Oval(new SKRect(90, 700, 450, 800));
        Shapes.Shaded(c, rug, Palette.Lighter(Palette.PinkDeep, 0.2f), 5f, highlight: false);
    });
}
