/*
 * Draws one pictogram per clothing category onto the caller's canvas. The methods are independent
 * and keep no state; each takes the top left corner (x, y) and the side s of its square and places
 * everything by fractions of s. Main shapes go through Shapes.Shaded, while flat details are
 * filled or stroked directly, and later strokes cover earlier edges.
 */
using Oralie.Game.Content.Art;
using SkiaSharp;

namespace Oralie.Game.Content.Hud;

/// <summary>Category pictograms of the wardrobe, shown in the level-complete panel for unlocked clothes.</summary>
public static class WardrobeIcons
{
    /// <summary>
    /// The shirt is one path mirrored about 0.5, so moving a point on one side means moving its
    /// partner: 0.92 pairs with 0.08, and 0.72 with 0.28.
    /// </summary>
    public static void Outfit(SKCanvas c, float x, float y, float s)
    {
        using var shirt = new SKPath();
        shirt.MoveTo(x + s * 0.36f, y + s * 0.14f);
        // A quadratic curve only approaches its control point: with ends at 0.14 and control at
        // 0.26, the neckline dips to 0.2.
        shirt.QuadTo(x + s * 0.5f, y + s * 0.26f, x + s * 0.64f, y + s * 0.14f);
        shirt.LineTo(x + s * 0.92f, y + s * 0.3f);
        shirt.LineTo(x + s * 0.8f, y + s * 0.5f);
        shirt.LineTo(x + s * 0.72f, y + s * 0.44f);
        shirt.LineTo(x + s * 0.72f, y + s * 0.88f);
        shirt.LineTo(x + s * 0.28f, y + s * 0.88f);
        shirt.LineTo(x + s * 0.28f, y + s * 0.44f);
        shirt.LineTo(x + s * 0.2f, y + s * 0.5f);
        shirt.LineTo(x + s * 0.08f, y + s * 0.3f);
        shirt.Close();
        Shapes.Shaded(c, shirt, Palette.Sky, Shapes.OutlineFor(s) * 0.8f);
        using var star = Shapes.Star(x + s * 0.5f, y + s * 0.6f, s * 0.11f, s * 0.05f);
        using var paint = Shapes.Fill(Palette.White);
        c.DrawPath(star, paint);
    }

    /// <summary>
    /// The blob serves three times: as the shaded body, as the clip for the spots and as the final
    /// outline.
    /// </summary>
    public static void Skins(SKCanvas c, float x, float y, float s)
    {
        float o = Shapes.OutlineFor(s) * 0.8f;
        using var blob = Shapes.Oval(new SKRect(x + s * 0.1f, y + s * 0.16f, x + s * 0.9f, y + s * 0.86f));
        Shapes.Shaded(c, blob, Palette.Peach, o);
        c.Save();
        // Keeps the spots within the skin's edge wherever they are placed. Save and Restore must
        // stay paired around it, or the clip would go on to cut whatever the caller draws next.
        c.ClipPath(blob, antialias: true);
        using (var spot = Shapes.Fill(Palette.Brown))
        {
            c.DrawCircle(x + s * 0.34f, y + s * 0.4f, s * 0.1f, spot);
            c.DrawCircle(x + s * 0.66f, y + s * 0.56f, s * 0.13f, spot);
            c.DrawCircle(x + s * 0.4f, y + s * 0.72f, s * 0.07f, spot);
        }
        c.Restore();
        using var ink = Shapes.Stroke(Palette.Outline, o);
        // Inked after Restore, because a stroke is centred on the path and the clip would cut off
        // its outer half.
        c.DrawPath(blob, ink);
    }

    /// <summary>
    /// The crown overlaps the brim from 0.62 down to 0.74, so it must be painted second to appear
    /// to stand on it.
    /// </summary>
    public static void Hat(SKCanvas c, float x, float y, float s)
    {
        float o = Shapes.OutlineFor(s) * 0.8f;
        using (var brim = Shapes.Oval(new SKRect(x + s * 0.06f, y + s * 0.62f, x + s * 0.94f, y + s * 0.86f)))
            Shapes.Shaded(c, brim, Palette.Purple, o, highlight: false);
        using (var crown = Shapes.RoundRect(new SKRect(x + s * 0.24f, y + s * 0.14f, x + s * 0.76f, y + s * 0.74f), s * 0.08f))
            Shapes.Shaded(c, crown, Palette.Purple, o);
        using var band = Shapes.Fill(Palette.PinkDeep);
        // Inset by 0.01 from the crown on each side, so the flat band covers less of the crown's
        // outline.
        c.DrawRect(new SKRect(x + s * 0.25f, y + s * 0.54f, x + s * 0.75f, y + s * 0.64f), band);
    }

    /// <summary>
    /// The lens colour is partly transparent, so what lies behind the icon shows through.
    /// </summary>
    public static void Glasses(SKCanvas c, float x, float y, float s)
    {
        float o = Shapes.OutlineFor(s);
        using var frame = Shapes.Stroke(Palette.Outline, o * 1.3f);
        using var lens = Shapes.Fill(new SKColor(0x8C, 0xD3, 0xFF, 200));
        // Each centre gets a half width of 0.2, giving lenses from 0.08 to 0.48 and from 0.52 to
        // 0.92. The bridge spans the gap between them, from 0.46 to 0.54.
        foreach (float cx in new[] { 0.28f, 0.72f })
        {
            var r = new SKRect(x + s * (cx - 0.2f), y + s * 0.34f, x + s * (cx + 0.2f), y + s * 0.7f);
            // Filled before the frame is stroked, so the frame covers the lens's edge.
            c.DrawRoundRect(r, s * 0.12f, s * 0.12f, lens);
            c.DrawRoundRect(r, s * 0.12f, s * 0.12f, frame);
        }
        using var bridge = new SKPath();
        bridge.MoveTo(x + s * 0.46f, y + s * 0.44f);
        bridge.QuadTo(x + s * 0.5f, y + s * 0.38f, x + s * 0.54f, y + s * 0.44f);
        c.DrawPath(bridge, frame);
        using var glint = Shapes.Stroke(new SKColor(255, 255, 255, 220), o * 0.8f);
        // Both glints start 0.08 in from the left edge of their lens, as if lit from one side.
        c.DrawLine(x + s * 0.16f, y + s * 0.44f, x + s * 0.22f, y + s * 0.4f, glint);
        c.DrawLine(x + s * 0.6f, y + s * 0.44f, x + s * 0.66f, y + s * 0.4f, glint);
    }

    /// <summary>
    /// Two cubic curves form the crown from left to right, then three quadratic ones come back as
    /// the fringe. The last must end at the starting point (0.14, 0.84) to close without an extra
    /// edge.
    /// </summary>
    public static void Hair(SKCanvas c, float x, float y, float s)
    {
        using var tuft = new SKPath();
        tuft.MoveTo(x + s * 0.14f, y + s * 0.84f);
        tuft.CubicTo(x + s * 0.0f, y + s * 0.4f, x + s * 0.3f, y + s * 0.1f, x + s * 0.56f, y + s * 0.12f);
        tuft.CubicTo(x + s * 0.9f, y + s * 0.14f, x + s * 1.0f, y + s * 0.5f, x + s * 0.86f, y + s * 0.84f);
        tuft.QuadTo(x + s * 0.76f, y + s * 0.56f, x + s * 0.6f, y + s * 0.5f);
        tuft.QuadTo(x + s * 0.5f, y + s * 0.66f, x + s * 0.36f, y + s * 0.52f);
        tuft.QuadTo(x + s * 0.24f, y + s * 0.62f, x + s * 0.14f, y + s * 0.84f);
        tuft.Close();
        Shapes.Shaded(c, tuft, Palette.Orange, Shapes.OutlineFor(s) * 0.8f);
    }

    /// <summary>
    /// The sole starts at 0.74, just above the shoe's bottom edge at 0.76, and is painted later to
    /// hide that edge.
    /// </summary>
    public static void Shoe(SKCanvas c, float x, float y, float s)
    {
        float o = Shapes.OutlineFor(s) * 0.8f;
        using var shoe = new SKPath();
        shoe.MoveTo(x + s * 0.12f, y + s * 0.3f);
        shoe.LineTo(x + s * 0.42f, y + s * 0.3f);
        shoe.QuadTo(x + s * 0.5f, y + s * 0.5f, x + s * 0.74f, y + s * 0.52f);
        shoe.QuadTo(x + s * 0.94f, y + s * 0.56f, x + s * 0.92f, y + s * 0.76f);
        shoe.LineTo(x + s * 0.12f, y + s * 0.76f);
        shoe.Close();
        Shapes.Shaded(c, shoe, Palette.Red, o);
        using var sole = Shapes.Fill(Palette.White);
        using var ink = Shapes.Stroke(Palette.Outline, o);
        var r = new SKRect(x + s * 0.1f, y + s * 0.74f, x + s * 0.94f, y + s * 0.86f);
        c.DrawRoundRect(r, s * 0.05f, s * 0.05f, sole);
        // The sole is filled and then outlined by hand with the same width o as the shoe, so the
        // two borders match.
        c.DrawRoundRect(r, s * 0.05f, s * 0.05f, ink);
        using var lace = Shapes.Stroke(Palette.White, o);
        c.DrawLine(x + s * 0.44f, y + s * 0.42f, x + s * 0.52f, y + s * 0.38f, lace);
        c.DrawLine(x + s * 0.5f, y + s * 0.48f, x + s * 0.58f, y + s * 0.44f, lace);
    }

    /// <summary>
    /// The eye holes are cut out of the mask, not painted on it, so the background shows through
    /// them.
    /// </summary>
    public static void Mask(SKCanvas c, float x, float y, float s)
    {
        float o = Shapes.OutlineFor(s) * 0.8f;
        using var mask = new SKPath();
        mask.MoveTo(x + s * 0.06f, y + s * 0.36f);
        mask.QuadTo(x + s * 0.5f, y + s * 0.22f, x + s * 0.94f, y + s * 0.36f);
        mask.QuadTo(x + s * 0.96f, y + s * 0.74f, x + s * 0.66f, y + s * 0.72f);
        // The control point at 0.56 lifts the lower edge to 0.64 in the middle, leaving room for
        // the nose.
        mask.QuadTo(x + s * 0.5f, y + s * 0.56f, x + s * 0.34f, y + s * 0.72f);
        mask.QuadTo(x + s * 0.04f, y + s * 0.74f, x + s * 0.06f, y + s * 0.36f);
        mask.Close();
        using var holes = new SKPath();
        holes.AddOval(new SKRect(x + s * 0.2f, y + s * 0.4f, x + s * 0.42f, y + s * 0.56f));
        holes.AddOval(new SKRect(x + s * 0.58f, y + s * 0.4f, x + s * 0.8f, y + s * 0.56f));
        using var shape = mask.Op(holes, SKPathOp.Difference);
        Shapes.Shaded(c, shape, Palette.PinkDeep, o);
        // The feather's lower end at 0.32 just meets the mask's upper edge there.
        using var feather = Shapes.Oval(new SKRect(x + s * 0.72f, y + s * 0.04f, x + s * 0.86f, y + s * 0.32f));
        Shapes.Shaded(c, feather, Palette.Gold, o * 0.7f, highlight: false);
    }
}
