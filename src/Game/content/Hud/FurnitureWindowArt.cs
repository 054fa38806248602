using Oralie.Engine;
using Oralie.Game.Content.Art;
using SkiaSharp;

namespace Oralie.Game.Content.Hud;

/// <summary>The furniture window's own pictures: the slot arrows, the slot badge and the bottom tray.</summary>
public static class FurnitureWindowArt
{
    /// <summary>A round candy button with a white triangle pointing right (next) or left (previous).</summary>
    public static Sprite Arrow(bool next, int size) =>
        ArtCache.WhenShown($"hud/furniture/arrow/{(next ? "next" : "previous")}/{size}", size, size, c =>
        {
            float s = size;
            using (var rim = Shapes.Circle(s / 2, s / 2 + s * 0.04f, s * 0.45f))
            using (var rimPaint = Shapes.Fill(Palette.Darker(Palette.Orange, 0.35f)))
                c.DrawPath(rim, rimPaint);
            using (var face = Shapes.Circle(s / 2, s / 2 - s * 0.01f, s * 0.44f))
                Shapes.Shaded(c, face, Palette.Orange, Shapes.OutlineFor(s) * 0.8f);
            using var tri = new SKPath();
            float tip = next ? s * 0.74f : s * 0.26f, back = next ? s * 0.38f : s * 0.62f;
            tri.MoveTo(back, s * 0.26f);
            tri.LineTo(tip, s * 0.48f);
            tri.LineTo(back, s * 0.7f);
            tri.Close();
            Shapes.Shaded(c, tri, Palette.White, Shapes.OutlineFor(s) * 0.8f, highlight: false);
        });

    /// <summary>The cream disc a slot's little picture sits on between its two arrows.</summary>
    public static Sprite Badge(int size) =>
        ArtCache.WhenShown($"hud/furniture/badge/{size}", size, size, c =>
        {
            float s = size;
            using var disc = Shapes.Circle(s / 2, s / 2, s * 0.45f);
            Shapes.Shaded(c, disc, Palette.Cream, Shapes.OutlineFor(s) * 0.8f, highlight: false);
        });

    /// <summary>The dark rounded tray along the bottom that holds the title, the lock and the action button.</summary>
    public static Sprite Tray(int width, int height) =>
        ArtCache.WhenShown($"hud/furniture/tray/{width}x{height}", width, height, c =>
        {
            using var body = Shapes.RoundRect(new SKRect(6, 6, width - 6, height - 6), 48);
            Shapes.Shaded(c, body, Palette.Darker(Palette.Purple, 0.45f), 6f, highlight: false);
        });
}
