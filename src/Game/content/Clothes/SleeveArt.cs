/*
 * Dresses the pet's arm: an outfit name is looked up as a sleeve recipe, which is then cut to the
 * arm's outline and painted in layers. SleeveOf is the one table behind both public methods, so
 * Has and Draw agree on which outfits have sleeves. Draw settles the shape first, then lays down
 * cloth, print and cuff, each over the one before.
 */
using Oralie.Game.Content.Art;
using Oralie.Game.Content.Pet;
using SkiaSharp;
using static Oralie.Game.Content.Clothes.ClothesKit;

namespace Oralie.Game.Content.Clothes;

/// <summary>
/// Sleeves on the arm's canvas (the shoulder at the top, the paw at the bottom), cut to the arm's
/// outline so they swing with it. Short sleeves stop above the elbow, long ones at the wrist,
/// leaving the paw bare. Tank tops and the towel have none.
/// </summary>
public static class SleeveArt
{
    private static readonly SKColor Navy = new(0x2E, 0x3F, 0x7A);
    private static readonly SKColor Suit = new(0x2B, 0x24, 0x36);

    public static bool Has(string name) => SleeveOf(name) != null;

    /// <summary>
    /// Length is the share of the canvas height that the sleeve reaches down: 0.42 on a canvas 200
    /// high ends it at 84. Print receives the canvas width and height, not the sleeve's, so its
    /// fractions need checking whenever Length changes. A null Cuff or Print skips that layer.
    /// </summary>
    private sealed record Sleeve(SKColor Colour, float Length, SKColor? Cuff = null, Action<SKCanvas, float, float>? Print = null, bool Puff = false);

    /// <summary>
    /// Names must match exactly, case included; any other name gives null, which makes Has false
    /// and Draw a no-op.
    /// </summary>
    private static Sleeve? SleeveOf(string name) => name switch
    {
        "Basic Outfit" => new(Palette.Mix(Palette.Blue, Palette.Sky, 0.45f), 0.42f),
        "Sailor Suit" => new(Palette.White, 0.42f, Navy),
        "Tracksuit" => new(Palette.Mix(Palette.Red, Palette.PinkDeep, 0.2f), 0.64f, Palette.White,
            (c, w, h) => { using var s = Shapes.Stroke(Palette.White, 7f); c.DrawLine(w * 0.5f, 0, w * 0.5f, h * 0.6f, s); }),
        "Denim Overalls" => new(Palette.Yellow, 0.4f),
        "Striped Sweater" => new(Palette.Cream, 0.64f, Palette.Darker(Palette.Mix(Palette.Green, Palette.Blue, 0.4f), 0.1f),
            (c, w, h) => Stripes(c, new SKRect(0, h * 0.06f, w, h * 0.6f), Palette.Mix(Palette.Green, Palette.Blue, 0.4f), h * 0.1f, h * 0.05f)),
        "Summer Dress" => new(Palette.Mix(Palette.Pink, Palette.Peach, 0.3f), 0.34f, null, (c, w, h) => Dots(c, new SKRect(0, 0, w, h * 0.4f), Palette.White, 24f, 4f), Puff: true),
        "Raincoat" => new(Palette.Mix(Palette.Yellow, Palette.Gold, 0.3f), 0.66f, Palette.Darker(Palette.Mix(Palette.Yellow, Palette.Gold, 0.3f), 0.1f)),
        "Pyjama Set" => new(Palette.Mix(Palette.Sky, Palette.Lilac, 0.3f), 0.64f, Palette.White,
            (c, w, h) => { Moon(c, w * 0.45f, h * 0.2f, 9f, Palette.Yellow); StarShape(c, w * 0.55f, h * 0.42f, 8f, Palette.White, 1.5f); }),
        "Tuxedo" => new(Suit, 0.64f, Palette.White),
        "BedRoom" => new(Palette.Lighter(Palette.Lilac, 0.2f), 0.34f, null, null, Puff: true),
        "Pirate Costume" => new(Palette.White, 0.5f, null, (c, w, h) => Stripes(c, new SKRect(0, h * 0.08f, w, h * 0.5f), Palette.Red, h * 0.09f, h * 0.045f)),
        "Astronaut Costume" => new(Palette.Mix(Palette.White, Palette.Grey, 0.25f), 0.66f, Palette.Orange),
        "Dinosaur Costume" => new(Palette.Mix(Palette.Green, Palette.Mint, 0.2f), 0.66f, null,
            (c, w, h) => Dots(c, new SKRect(0, 0, w, h * 0.66f), Palette.Darker(Palette.Mix(Palette.Green, Palette.Mint, 0.2f), 0.15f), 40f, 7f)),
        "Superhero Costume" => new(Palette.Blue, 0.66f, Palette.Red),
        "Princess Costume" => new(Palette.Mix(Palette.Pink, Palette.Lilac, 0.2f), 0.34f, Palette.Gold, null, Puff: true),
        "Knight Costume" => new(Palette.Mix(Palette.Grey, Palette.Sky, 0.15f), 0.4f, Palette.Darker(Palette.Mix(Palette.Grey, Palette.Sky, 0.15f), 0.2f),
            (c, w, h) => Shine(c, new SKRect(w * 0.25f, h * 0.05f, w * 0.45f, h * 0.3f), 120)),
        _ => null,
    };

    public static void Draw(SKCanvas c, float w, float h, string name)
    {
        if (SleeveOf(name) is not { } sleeve) return;
        // The adult outline weight is used for every outfit, as Draw is told no form; it shapes
        // the arm path and scales the seams below.
        float line = PetBodyArt.OutlineOf(PetForm.Adult);
        using var arm = PetBodyArt.ArmPath(w, h, line);
        float end = h * sleeve.Length;
        using var cut = new SKPath();
        if (sleeve.Puff)
        {
            // A puffed sleeve stands out round from the shoulder.
            cut.AddOval(new SKRect(w * 0.08f, h * 0.0f, w * 0.92f, end));
        }
        else
        {
            // The reach starts 4 units outside the canvas at the top and sides, so within the
            // canvas only its lower edge trims the arm.
            using var reach = Shapes.RoundRect(new SKRect(-4f, -4f, w + 4f, end), 6f);
            using var grown = new SKPath();
            using var widen = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = 6f };
            // A stroke 6 wide reaches 3 units to each side of the arm's edge, so the union is the
            // arm grown by 3 and the cloth covers that edge. If the union fails, the plain arm is
            // used.
            widen.GetFillPath(arm, grown);
            using var wide = arm.Op(grown, SKPathOp.Union) ?? new SKPath(arm);
            using var shape = wide.Op(reach, SKPathOp.Intersect) ?? new SKPath();
            cut.AddPath(shape);
        }
        Cloth(c, cut, sleeve.Colour, line * 0.85f);
        if (sleeve.Print is { } print) ClothesKit.Print(c, cut, () => print(c, w, h), line * 0.85f);
        if (sleeve.Cuff is { } cuff)
        {
            // The cuff is the last 0.07 of the canvas height: with h 200 and Length 0.64 it runs
            // from 114 to 128. Cutting it from the finished shape makes it follow the sleeve's
            // sides, and painting it last puts it over the print.
            using var band = Shapes.RoundRect(new SKRect(-4f, end - h * 0.07f, w + 4f, end), 4f);
            using var cuffShape = cut.Op(band, SKPathOp.Intersect) ?? new SKPath();
            Cloth(c, cuffShape, cuff, line * 0.7f);
        }
    }
}
