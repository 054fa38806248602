/*
 * Draws the small signs that float around the pet, one method per sign, each sized to the canvas
 * it is given. Most build a closed path and have it shaded with an outline, while the letter, the
 * note's stem, the bubble and the anger mark are built from plain strokes and fills. Nothing is
 * kept between calls, and the two drop signs borrow their shape from PetFaceArt.
 */
using SkiaSharp;
using Oralie.Game.Content.Art;

namespace Oralie.Game.Content.Pet;

/// <summary>Small signs around the pet that say how it feels: stars, sleep letters, hearts, notes, puffs.</summary>
public static class PetEffectArt
{
    /// <summary>
    /// Fixed in canvas units, so on a smaller canvas the outline looks heavier.
    /// </summary>
    private const float Line = 4f;

    public static void Star(SKCanvas c, float w, float h)
    {
        using var star = Shapes.Star(w / 2f, h / 2f + h * 0.04f, w * 0.45f, w * 0.2f);
        Shapes.Shaded(c, star, Palette.Yellow, Line);
    }

    public static void Zzz(SKCanvas c, float w, float h)
    {
        using var font = new SKFont(SKTypeface.Default, h * 0.9f) { Embolden = true };
        // The stroke is centred on the letter's edge: of its 8 units the fill drawn next covers
        // the inner 4, and 4 remain as the outline.
        using var outline = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = Line * 2f, Color = Palette.Outline, StrokeJoin = SKStrokeJoin.Round };
        using var fill = Shapes.Fill(Palette.Sky);
        float x = w * 0.12f, y = h * 0.86f;
        c.DrawText("Z", x, y, SKTextAlign.Left, font, outline);
        c.DrawText("Z", x, y, SKTextAlign.Left, font, fill);
    }

    public static void Heart(SKCanvas c, float w, float h)
    {
        using var heart = Shapes.Heart(w / 2f, h * 0.52f, w * 0.85f);
        Shapes.Shaded(c, heart, Palette.PinkDeep, Line);
    }

    public static void Sweat(SKCanvas c, float w, float h)
    {
        using var drop = PetFaceArt.TearDrop(w / 2f, h * 0.45f, w * 0.38f);
        Shapes.Shaded(c, drop, Palette.Sky, Line);
    }

    public static void Note(SKCanvas c, float w, float h, SKColor colour)
    {
        // Wider than the coloured stem by Line, so 2 units of outline show on each side once
        // stemFill is drawn.
        using var stem = Shapes.Stroke(Palette.Outline, w * 0.12f + Line);
        c.DrawLine(w * 0.66f, h * 0.72f, w * 0.66f, h * 0.1f, stem);
        using var flag = new SKPath();
        flag.MoveTo(w * 0.66f, h * 0.1f);
        flag.QuadTo(w * 0.95f, h * 0.2f, w * 0.9f, h * 0.42f);
        c.DrawPath(flag, stem);
        using var head = Shapes.Oval(new SKRect(w * 0.12f, h * 0.6f, w * 0.72f, h * 0.94f));
        Shapes.Shaded(c, head, colour, Line);
        using var stemFill = Shapes.Stroke(colour, w * 0.12f);
        // Drawn after the head and ending inside it, at 70% of the height, so the colour runs over
        // the head's outline and joins stem and head.
        c.DrawLine(w * 0.66f, h * 0.7f, w * 0.66f, h * 0.12f, stemFill);
    }

    public static void Cloud(SKCanvas c, float w, float h, SKColor colour)
    {
        using var cloud = new SKPath();
        cloud.AddCircle(w * 0.3f, h * 0.58f, h * 0.26f);
        cloud.AddCircle(w * 0.52f, h * 0.4f, h * 0.32f);
        cloud.AddCircle(w * 0.72f, h * 0.58f, h * 0.26f);
        cloud.AddRoundRect(new SKRect(w * 0.2f, h * 0.55f, w * 0.82f, h * 0.84f), h * 0.14f, h * 0.14f);
        // Circles and base overlap; merging them keeps outlines from showing inside the cloud.
        using var simple = cloud.Simplify() ?? new SKPath(cloud);
        Shapes.Shaded(c, simple, colour, Line);
    }

    public static void Bubble(SKCanvas c, float w, float h)
    {
        using var fill = Shapes.Fill(new SKColor(210, 240, 255, 110));
        c.DrawCircle(w / 2f, h / 2f, w * 0.44f, fill);
        using var rim = Shapes.Stroke(new SKColor(255, 255, 255, 230), Line);
        c.DrawCircle(w / 2f, h / 2f, w * 0.44f, rim);
        using var shine = Shapes.Fill(Palette.White);
        c.DrawOval(new SKRect(w * 0.26f, h * 0.22f, w * 0.44f, h * 0.36f), shine);
    }

    public static void Exclaim(SKCanvas c, float w, float h)
    {
        // The top edge starts one line width down so that the outline is not cut off.
        using var bar = Shapes.RoundRect(new SKRect(w * 0.3f, Line, w * 0.7f, h * 0.68f), w * 0.2f);
        Shapes.Shaded(c, bar, Palette.Red, Line);
        using var dot = Shapes.Circle(w / 2f, h * 0.86f, w * 0.2f);
        Shapes.Shaded(c, dot, Palette.Red, Line);
    }

    public static void Anger(SKCanvas c, float w, float h)
    {
        using var vein = Shapes.Stroke(Palette.Red, w * 0.14f);
        for (int i = 0; i < 4; i++)
        {
            c.Save();
            // Each angle counts from the upright canvas, so Restore must undo one turn before the
            // next. The corner stroke then lands once in each quarter.
            c.RotateDegrees(i * 90f, w / 2f, h / 2f);
            using var p = new SKPath();
            p.MoveTo(w * 0.38f, h * 0.12f);
            p.QuadTo(w * 0.42f, h * 0.38f, w * 0.12f, h * 0.38f);
            c.DrawPath(p, vein);
            c.Restore();
        }
    }

    public static void Drop(SKCanvas c, float w, float h)
    {
        using var drop = PetFaceArt.TearDrop(w / 2f, h * 0.45f, w * 0.4f);
        Shapes.Shaded(c, drop, Palette.Blue, Line * 0.8f);
    }
}
