using Oralie.Engine;
using Oralie.Game.Content.Art;
using Oralie.Game.Content.Hud;
using Oralie.Game.Content.Rooms;
using SkiaSharp;
using static Oralie.Game.Content.Rooms.RoomPainter;

namespace Oralie.Game.Content.Foods;

/// <summary>
/// The kitchen table's own pictures: the plate a food rests on, the count badge pinned to it, the
/// arrow buttons at the table's ends and the face of the empty table's trip to the shop. Drawn in
/// the kitchen's manner: thick plum outlines, cream and the cloth's cherry red.
/// </summary>
public static class TableFoodArt
{
    public const int PlateWidth = 200, PlateHeight = 84;
    public const int BadgeSize = 76;
    public const int ArrowSize = 140;
    public const int ShopWidth = 540, ShopHeight = 150;

    /// <summary>A food picture's longer side on the table, in room pixels.</summary>
    public const float PictureSize = 150f;

    /// <summary>A cream plate with a cherry rim, seen from the front; pivot at its middle.</summary>
    public static Sprite Plate => ArtCache.WhenShown("kitchen/table/plate", PlateWidth, PlateHeight, c =>
    {
        Shapes.GroundShadow(c, PlateWidth / 2f, PlateHeight - 14, PlateWidth * 0.9f, 18);
        Ellipse(c, new SKRect(6, 8, PlateWidth - 6, PlateHeight - 10), Palette.Red, 5f, false);
        Ellipse(c, new SKRect(18, 14, PlateWidth - 18, PlateHeight - 18), Palette.Cream, 4f, false);
        Ellipse(c, new SKRect(44, 22, PlateWidth - 44, PlateHeight - 26), Palette.White, -1f, false);
        using var shine = Shapes.Stroke(new SKColor(255, 255, 255, 170), 4f);
        c.DrawArc(new SKRect(26, 16, PlateWidth - 26, PlateHeight - 20), 200, 60, false, shine);
    }, pixelsPerUnit: RoomFrame.PixelsPerUnit);

    /// <summary>A round cherry badge for the owned count; the number is a text over it.</summary>
    public static Sprite Badge => ArtCache.WhenShown("kitchen/table/badge", BadgeSize, BadgeSize, c =>
    {
        float s = BadgeSize;
        using (var rim = Shapes.Circle(s / 2, s / 2 + 3, s * 0.44f))
        using (var rimPaint = Shapes.Fill(Palette.Darker(Palette.Red, 0.35f)))
            c.DrawPath(rim, rimPaint);
        using var face = Shapes.Circle(s / 2, s / 2, s * 0.42f);
        Shapes.Shaded(c, face, Palette.Red, 4f);
        using var ring = Shapes.Stroke(Palette.White, 3f);
        c.DrawCircle(s / 2, s / 2, s * 0.33f, ring);
    }, pixelsPerUnit: RoomFrame.PixelsPerUnit);

    /// <summary>A round mint button with a white chevron pointing right or left.</summary>
    public static Sprite Arrow(bool right) => ArtCache.WhenShown($"kitchen/table/arrow/{(right ? "right" : "left")}", ArrowSize, ArrowSize, c =>
    {
        float s = ArrowSize;
        using (var rim = Shapes.Circle(s / 2, s / 2 + s * 0.04f, s * 0.45f))
        using (var rimPaint = Shapes.Fill(Palette.Darker(Palette.Mint, 0.35f)))
            c.DrawPath(rim, rimPaint);
        using (var face = Shapes.Circle(s / 2, s / 2 - s * 0.01f, s * 0.44f))
            Shapes.Shaded(c, face, Palette.Mint, Shapes.OutlineFor(s) * 0.8f);
        float d = right ? 1f : -1f, cx = s / 2 + d * s * 0.04f, cy = s / 2 - s * 0.02f;
        using var chevron = new SKPath();
        chevron.MoveTo(cx - d * s * 0.14f, cy - s * 0.2f);
        chevron.LineTo(cx + d * s * 0.12f, cy);
        chevron.LineTo(cx - d * s * 0.14f, cy + s * 0.2f);
        using (var under = Shapes.Stroke(Palette.Outline, s * 0.15f)) { under.StrokeCap = SKStrokeCap.Round; under.StrokeJoin = SKStrokeJoin.Round; c.DrawPath(chevron, under); }
        using var over = Shapes.Stroke(Palette.White, s * 0.09f);
        over.StrokeCap = SKStrokeCap.Round;
        over.StrokeJoin = SKStrokeJoin.Round;
        c.DrawPath(chevron, over);
    });

    /// <summary>The empty table's card: an orange pill with the shop's basket at its left; the words are a text.</summary>
    public static Sprite ShopButton => ArtCache.WhenShown("kitchen/table/shop", ShopWidth, ShopHeight, c =>
    {
        Shapes.ButtonFace(c, new SKRect(6, 10, ShopWidth - 6, ShopHeight - 8), Palette.Orange, (ShopHeight - 18) / 2f);
        using (var disc = Shapes.Circle(ShopHeight / 2f + 4, ShopHeight / 2f, ShopHeight * 0.36f))
            Shapes.Shaded(c, disc, Palette.Cream, 4f, false);
        float icon = ShopHeight * 0.5f;
        HudArt.DrawIcon(c, HudIcon.FoodShop, ShopHeight / 2f + 4 - icon / 2f, ShopHeight / 2f - icon / 2f, icon);
    });
}
