/*
 * Paints the pet's clothes with SkiaSharp, picking the drawing by the outfit's exact name. Body
 * builds the pet's silhouette once, then each case cuts bands and hand-made paths to it and lays
 * them down back to front, so the order of calls within a case decides what covers what. Tail adds
 * a small matching accent for the everyday and room outfits, placed along the tail's curve by
 * TailPoint. An unknown name draws nothing, so a caller can ask Has first. The only state is a few
 * fixed colours, and paths and paints live just as long as the case that makes them.
 */
using Oralie.Game.Content.Art;
using Oralie.Game.Content.Pet;
using SkiaSharp;
using static Oralie.Game.Content.Clothes.ClothesKit;

namespace Oralie.Game.Content.Clothes;

/// <summary>
/// Clothes on the pet's body canvas (the body part's size, so they lie on it in every pose): the
/// outfits, the rooms' own outfits and the costumes' suits. Drawn on a clear canvas; a skin's body
/// is its fur with these on top. The head covers the canvas above y = 0.2 h and the arms its sides.
/// </summary>
public static class OutfitArt
{
    /// <summary>
    /// Each entry has a case of the same spelling in Body, and the first twelve also have one in
    /// Tail. A name added here without a case would pass Has and yet draw nothing.
    /// </summary>
    public static readonly string[] Names =
    {
        "Basic Outfit", "Sailor Suit", "Tracksuit", "Denim Overalls", "Striped Sweater", "Summer Dress", "Raincoat",
        "Pyjama Set", "Tuxedo", "GymRoom", "BedRoom", "BathRoom",
        "Pirate Costume", "Astronaut Costume", "Dinosaur Costume", "Superhero Costume", "Princess Costume", "Knight Costume",
    };

    /// <summary>
    /// Array.IndexOf gives -1 for a name that isn't listed, null included. The match is
    /// case-sensitive, so "basic outfit" is false.
    /// </summary>
    public static bool Has(string name) => Array.IndexOf(Names, name) >= 0;

    /// <summary>
    /// Positions are mostly fractions of w and h with y growing downwards, while stroke widths,
    /// button radii and some small offsets are plain pixels that stay the same on a larger canvas.
    /// The canvas isn't cleared first, so the clothes land on whatever is already there.
    /// </summary>
    public static void Body(SKCanvas c, float w, float h, string name)
    {
        // One silhouette serves as the cutter for whichever case runs, and it must outlive the Cut
        // calls there. Shapes passed through Cut follow the body's edge; shapes drawn without it,
        // such as the skirts and the cape, can reach past it.
        using var body = PetBodyArt.BodyPath(w, h);
        float cx = w / 2f;
        switch (name)
        {
            case "Basic Outfit":
            {
                // The tee starts at the canvas's top edge because the head hides that part, so it
                // needs no neckline.
                using var tee = Cut(Band(w, 0f, h * 0.66f, h * 0.02f), body);
                Cloth(c, tee, Palette.Mix(Palette.Blue, Palette.Sky, 0.45f));
                StarShape(c, cx, h * 0.48f, w * 0.09f, Palette.Yellow);
                break;
            }
            case "Sailor Suit":
            {
                using var top = Cut(Band(w, 0f, h * 0.72f, h * 0.02f), body);
                Cloth(c, top, Palette.White);
                Print(c, top, () => Stripes(c, new SKRect(0, h * 0.66f, w, h * 0.7f), Navy, 100f, h * 0.025f));
                // The shorts start at 0.72 h, where the top ends, and run 10 pixels past the
                // canvas so that their lower edge comes from the body's shape and not from the
                // band.
                using var shorts = Cut(Band(w, h * 0.72f, h + 10f), body);
                Cloth(c, shorts, Navy);
                // The square collar ending in a V, with a red scarf tied at its point.
                using var collar = new SKPath();
                collar.MoveTo(cx - w * 0.3f, h * 0.12f);
                collar.LineTo(cx + w * 0.3f, h * 0.12f);
                collar.LineTo(cx + w * 0.24f, h * 0.3f);
                collar.LineTo(cx, h * 0.44f);
                collar.LineTo(cx - w * 0.24f, h * 0.3f);
                collar.Close();
                // The collar's upper corners lie 0.3 w from the middle and are trimmed to the
                // body, so they can't float beside the shoulders.
                using var collarCut = Cut(collar, body);
                Cloth(c, collarCut, Navy);
                using var trim = Shapes.Stroke(Palette.White, 4f);
                // The white line runs a little inside the collar's lower edge: its ends are at
                // 0.27 h against the collar's 0.3 h, and its point at 0.38 h against 0.44 h. Left
                // open, it gets no line across the top.
                using var trimPath = new SKPath();
                trimPath.MoveTo(cx - w * 0.2f, h * 0.27f);
                trimPath.LineTo(cx, h * 0.38f);
                trimPath.LineTo(cx + w * 0.2f, h * 0.27f);
                c.DrawPath(trimPath, trim);
                // The bow sits on the collar's point at 0.44 h, so it has to come after both the
                // collar and the trim.
                Bow(c, cx, h * 0.44f, w * 0.2f, Palette.Red);
                break;
            }
            case "Tracksuit":
            {
                var red = Palette.Mix(Palette.Red, Palette.PinkDeep, 0.2f);
                using var jacket = Cut(Band(w, 0f, h * 0.74f, h * 0.015f), body);
                Cloth(c, jacket, red);
                // The side stripes lean outwards with the body, from 0.3 w off the middle at 0.2 h
                // to 0.37 w at 0.74 h. The hem stripes are given the full canvas width and count
                // on Print to keep them on the jacket.
                Print(c, jacket, () =>
                {
                    Stripes(c, new SKRect(0, h * 0.7f, w, h * 0.75f), Palette.White, 100f, h * 0.02f);
                    using var stripe = Shapes.Stroke(Palette.White, 8f);
                    c.DrawLine(cx - w * 0.3f, h * 0.2f, cx - w * 0.37f, h * 0.74f, stripe);
                    c.DrawLine(cx + w * 0.3f, h * 0.2f, cx + w * 0.37f, h * 0.74f, stripe);
                });
                using var zip = Shapes.Stroke(Palette.Grey, 5f);
                c.DrawLine(cx, h * 0.18f, cx, h * 0.73f, zip);
                using var pull = Shapes.RoundRect(new SKRect(cx - 6f, h * 0.3f, cx + 6f, h * 0.36f), 3f);
                Shapes.Shaded(c, pull, Palette.Grey, 2.5f);
                using var pants = Cut(Band(w, h * 0.75f, h + 10f), body);
                Cloth(c, pants, Palette.Darker(red, 0.2f));
                // These stripes carry on the jacket's side stripes down the legs. They start at
                // 0.74 h, just above the waistband at 0.75 h, so no plain gap shows at the top of
                // the pants.
                Print(c, pants, () =>
                {
                    using var s = Shapes.Stroke(Palette.White, 8f);
                    c.DrawLine(cx - w * 0.4f, h * 0.74f, cx - w * 0.42f, h, s);
                    c.DrawLine(cx + w * 0.4f, h * 0.74f, cx + w * 0.42f, h, s);
                });
                break;
            }
            case "Denim Overalls":
            {
                using var tee = Cut(Band(w, 0f, h * 0.55f), body);
                Cloth(c, tee, Palette.Yellow);
                // The bib reaches down to 0.78 h, well below the top of the legs at 0.66 h. The
                // overlap lets the union below become one shape with no outline across the waist.
                using var bib = Shapes.RoundRect(new SKRect(cx - w * 0.2f, h * 0.36f, cx + w * 0.2f, h * 0.78f), 14f);
                using var legs = Cut(Band(w, h * 0.66f, h + 10f), body);
                // Op returns null when Skia can't combine the paths. The fallback is a copy and
                // not bib itself, because both variables are disposed at the end of the case; the
                // overalls would then be the bib alone.
                using var all = bib.Op(legs, SKPathOp.Union) ?? new SKPath(bib);
                Cloth(c, all, Denim);
                using var strap = Shapes.Stroke(Denim, 20f);
                using var strapLine = Shapes.Stroke(Palette.Outline, 30f);
                // Side is -1 for the left and 1 for the right, which mirrors the strap about cx.
                // The 30 pixel dark line goes down before the 20 pixel denim one, so 5 pixels of
                // outline remain along each edge. The button comes last to cover the strap's lower
                // end.
                foreach (int side in new[] { -1, 1 })
                {
                    c.DrawLine(cx + side * w * 0.16f, h * 0.38f, cx + side * w * 0.22f, h * 0.12f, strapLine);
                    c.DrawLine(cx + side * w * 0.16f, h * 0.38f, cx + side * w * 0.22f, h * 0.12f, strap);
                    Button(c, cx + side * w * 0.15f, h * 0.4f, 10f, Palette.Gold);
                }
                // The pocket is never filled; its stitched outline alone marks it out on the
                // denim.
                using var pocket = Shapes.RoundRect(new SKRect(cx - w * 0.1f, h * 0.47f, cx + w * 0.1f, h * 0.6f), 8f);
                Stitches(c, pocket, Palette.Gold);
                Stitches(c, Line2(cx, h * 0.8f, cx, h), Palette.Gold);
                break;
            }
            case "Striped Sweater":
            {
                using var sweater = Cut(Band(w, 0f, h * 0.76f, h * 0.01f), body);
                Cloth(c, sweater, Palette.Cream);
                // The broad stripes stop at 0.7 h, where the ribbed hem takes over. The rib is
                // 0.07 h tall and so ends at 0.77 h, slightly below the sweater's 0.76 h, which
                // leaves no cream strip under it.
                Print(c, sweater, () =>
                {
                    Stripes(c, new SKRect(0, h * 0.08f, w, h * 0.7f), Palette.Mix(Palette.Green, Palette.Blue, 0.4f), h * 0.1f, h * 0.05f);
                    using var rib = Shapes.Fill(Palette.Darker(Palette.Mix(Palette.Green, Palette.Blue, 0.4f), 0.1f));
                    c.DrawRect(0, h * 0.7f, w, h * 0.07f, rib);
                    Stripes(c, new SKRect(0, h * 0.7f, w, h * 0.77f), Palette.Darker(Palette.Mix(Palette.Green, Palette.Blue, 0.4f), 0.35f), 14f, 3f, vertical: true);
                });
                break;
            }
            case "Summer Dress":
            {
                var pink = Palette.Mix(Palette.Pink, Palette.Peach, 0.3f);
                using var bodice = Cut(Band(w, 0f, h * 0.56f), body);
                // The skirt isn't cut to the body, so it can flare beyond it, up to 4 pixels from
                // the canvas's sides.
                using var skirt = new SKPath();
                skirt.MoveTo(cx - w * 0.34f, h * 0.52f);
                skirt.LineTo(cx + w * 0.34f, h * 0.52f);
                skirt.LineTo(w - 4f, h * 0.9f);
                // Six scallops run from right to left, each (w - 8) / 6 wide; at w = 248 that is
                // 40 pixels, from x = 244 down to 4. A quadratic curve goes halfway to its control
                // point, so with ends at 0.9 h and control at 0.99 h each scallop dips to 0.945 h.
                for (int i = 0; i < 6; i++)
                {
                    float x0 = w - 4f - i * (w - 8f) / 6f, x1 = x0 - (w - 8f) / 6f;
                    skirt.QuadTo((x0 + x1) / 2f, h * 0.99f, x1, h * 0.9f);
                }
                skirt.Close();
                // The bodice ends at 0.56 h and the skirt begins at 0.52 h, so they overlap and
                // merge into one outline. If Op fails, a copy of the bodice stands in, separately
                // owned so that each path is disposed once.
                using var dress = bodice.Op(skirt, SKPathOp.Union) ?? new SKPath(bodice);
                Cloth(c, dress, pink);
                Print(c, dress, () => Dots(c, new SKRect(0, 0, w, h), Palette.White, 34f, 5f));
                // The sash covers 0.5 h to 0.56 h, which hides the corners where bodice and skirt
                // meet. Its bow is tied at the middle of that strip, 0.53 h.
                using var sash = Shapes.RoundRect(new SKRect(cx - w * 0.36f, h * 0.5f, cx + w * 0.36f, h * 0.56f), 6f);
                Cloth(c, sash, Palette.Yellow, 4f);
                Bow(c, cx, h * 0.53f, w * 0.2f, Palette.Yellow);
                break;
            }
            case "Raincoat":
            {
                var yellow = Palette.Mix(Palette.Yellow, Palette.Gold, 0.3f);
                using var coat = Cut(Band(w, 0f, h * 0.88f, h * 0.01f), body);
                Cloth(c, coat, yellow);
                Print(c, coat, () => Shine(c, new SKRect(cx - w * 0.34f, h * 0.22f, cx - w * 0.18f, h * 0.6f), 90));
                using var edge = Shapes.Stroke(Palette.Darker(yellow, 0.3f), 4f);
                // The coat's front edge is 6 pixels right of the middle. The toggles below span cx
                // - 14 to cx + 26, so they are centred on this edge and not on the body; move them
                // together.
                c.DrawLine(cx + 6f, h * 0.17f, cx + 6f, h * 0.88f, edge);
                // The toggles sit at 0.3, 0.44, 0.58 and 0.72 h. A fifth would be at 0.86 h,
                // almost on the coat's hem at 0.88 h.
                for (int i = 0; i < 4; i++)
                {
                    float y = h * (0.3f + i * 0.14f);
                    using var toggle = Shapes.RoundRect(new SKRect(cx - 14f, y - 5f, cx + 26f, y + 5f), 5f);
                    Shapes.Shaded(c, toggle, Palette.BrownDark, 2.5f, highlight: false);
                }
                foreach (int side in new[] { -1, 1 })
                {
                    // Each flap is 44 pixels wide whatever the canvas size, centred 0.27 w from
                    // the middle. It stands for the whole pocket, as nothing is drawn below it.
                    using var flap = Shapes.RoundRect(new SKRect(cx + side * w * 0.27f - 22f, h * 0.62f, cx + side * w * 0.27f + 22f, h * 0.68f), 5f);
                    Cloth(c, flap, Palette.Darker(yellow, 0.08f), 4f);
                }
                break;
            }
            case "Pyjama Set":
            {
                var blue = Palette.Mix(Palette.Sky, Palette.Lilac, 0.3f);
                using var shirt = Cut(Band(w, 0f, h * 0.72f, h * 0.015f), body);
                using var pants = Cut(Band(w, h * 0.72f, h + 10f), body);
                // The pants go first so that the shirt's hem and its outline lie over the waist.
                // Each piece gets the print laid out for the whole canvas, so moons and stars keep
                // their spacing across the join.
                foreach (var part in new[] { pants, shirt })
                {
                    Cloth(c, part, blue);
                    Print(c, part, () => NightPrint(c, w, h));
                }
                using var piping = Shapes.Stroke(Palette.White, 6f);
                c.DrawLine(cx, h * 0.17f, cx, h * 0.71f, piping);
                // The buttons stand 14 pixels right of the piping at 0.3, 0.42, 0.54 and 0.66 h,
                // the last one still above the shirt's hem at 0.72 h.
                for (int i = 0; i < 4; i++) Button(c, cx + 14f, h * (0.3f + i * 0.12f), 7f, Palette.White);
                break;
            }
            case "Tuxedo":
            {
                using var jacket = Cut(Band(w, 0f, h * 0.8f, h * 0.015f), body);
                Cloth(c, jacket, Suit);
                // The shirt front is a triangle, 0.28 w wide at 0.12 h and closing to a point at
                // 0.62 h. It lies on top of the jacket, so the jacket needs no opening.
                using var shirt = new SKPath();
                shirt.MoveTo(cx - w * 0.14f, h * 0.12f);
                shirt.LineTo(cx + w * 0.14f, h * 0.12f);
                shirt.LineTo(cx, h * 0.62f);
                shirt.Close();
                Cloth(c, shirt, Palette.White, 4f);
                foreach (int side in new[] { -1, 1 })
                {
                    // Each lapel's inner edge runs just outside the shirt's slanting side: at 0.58
                    // h it is 0.03 w from the middle, where the shirt's half width is about 0.011
                    // w.
                    using var lapel = new SKPath();
                    lapel.MoveTo(cx + side * w * 0.14f, h * 0.13f);
                    lapel.LineTo(cx + side * w * 0.21f, h * 0.3f);
                    lapel.LineTo(cx + side * w * 0.03f, h * 0.58f);
                    lapel.Close();
                    Cloth(c, lapel, Palette.Mix(Suit, Palette.Grey, 0.25f), 4f);
                }
                // Three buttons at 0.3, 0.38 and 0.46 h stay within the narrowing shirt, whose
                // half width at the last one is about 0.045 w. More of them would soon run onto
                // the lapels.
                for (int i = 0; i < 3; i++) Button(c, cx, h * (0.3f + i * 0.08f), 5f, Palette.Ink);
                Bow(c, cx, h * 0.2f, w * 0.2f, Palette.Red);
                using var trousers = Cut(Band(w, h * 0.8f, h + 10f), body);
                Cloth(c, trousers, Palette.Darker(Suit, 0.1f));
                break;
            }
            case "GymRoom":
            {
                var red = Palette.Red;
                using var tank = Cut(Band(w, h * 0.08f, h * 0.7f, h * 0.015f), body);
                Cloth(c, tank, red);
                Print(c, tank, () => Stripes(c, new SKRect(0, h * 0.08f, w, h * 0.7f), Palette.White, 1000f, h * 0.03f));
                // In spite of its name this is a blank white disc. The star drawn on it has a
                // radius of 0.075 w against the disc's 0.11 w, so a white rim is left around it.
                using var number = Shapes.Circle(cx, h * 0.45f, w * 0.11f);
                Cloth(c, number, Palette.White, 4f);
                StarShape(c, cx, h * 0.45f, w * 0.075f, red, 3f);
                using var shorts = Cut(Band(w, h * 0.7f, h + 10f), body);
                Cloth(c, shorts, Palette.Blue);
                Print(c, shorts, () => Stripes(c, new SKRect(0, h * 0.7f, w, h), Palette.White, 1000f, h * 0.03f));
                break;
            }
            case "BedRoom":
            {
                var lilac = Palette.Lighter(Palette.Lilac, 0.2f);
                using var gown = Cut(Band(w, 0f, h * 0.9f, h * 0.01f), body);
                Cloth(c, gown, lilac);
                // The hem's dots are drawn after the night print so that they cover any moon or
                // star in the strip from 0.84 h to 0.9 h.
                Print(c, gown, () =>
                {
                    NightPrint(c, w, h);
                    Dots(c, new SKRect(0, h * 0.84f, w, h * 0.9f), Palette.White, 16f, 6f);
                });
                Bow(c, cx, h * 0.2f, w * 0.16f, Palette.PinkDeep);
                break;
            }
            case "BathRoom":
            {
                // A towel wrapped round the tummy, its corner tucked in.
                using var towel = Cut(Band(w, h * 0.5f, h + 10f, 0f, -h * 0.02f), body);
                Cloth(c, towel, Palette.White);
                // The stripes begin at 0.56 h, leaving the towel's upper edge plain. The tucked
                // corner is drawn after them and starts at 0.49 h, slightly above the towel's top
                // at 0.5 h, so that it looks folded over the edge.
                Print(c, towel, () =>
                {
                    Stripes(c, new SKRect(0, h * 0.56f, w, h), Palette.Mix(Palette.Pink, Palette.White, 0.3f), h * 0.14f, h * 0.045f);
                    using var fold = new SKPath();
                    fold.MoveTo(cx + w * 0.1f, h * 0.49f);
                    fold.LineTo(cx + w * 0.3f, h * 0.49f);
                    fold.LineTo(cx + w * 0.18f, h * 0.66f);
                    fold.Close();
                    Shapes.Shaded(c, fold, Palette.Cream, 4f, highlight: false);
                });
                break;
            }
            case "Pirate Costume":
            {
                using var shirt = Cut(Band(w, 0f, h * 0.74f), body);
                Cloth(c, shirt, Palette.White);
                Print(c, shirt, () => Stripes(c, new SKRect(0, h * 0.1f, w, h * 0.74f), Palette.Red, h * 0.09f, h * 0.045f));
                foreach (int side in new[] { -1, 1 })
                {
                    // The vest's outer side is 0.6 w from the middle, 0.1 w beyond the canvas, so
                    // cutting it to the body sets that side. Its front edge slants from 0.12 w to
                    // 0.2 w, leaving a strip of striped shirt that widens from 0.24 w to 0.4 w.
                    using var vest = new SKPath();
                    vest.MoveTo(cx + side * w * 0.12f, h * 0.1f);
                    vest.LineTo(cx + side * w * 0.6f, h * 0.1f);
                    vest.LineTo(cx + side * w * 0.6f, h * 0.72f);
                    vest.LineTo(cx + side * w * 0.2f, h * 0.72f);
                    vest.Close();
                    using var vestCut = Cut(vest, body);
                    Cloth(c, vestCut, Palette.Ink);
                }
                // The sash spans 0.68 h to 0.77 h and comes after shirt and vest to hide their
                // lower edges, at 0.74 h and 0.72 h. The trousers then start at its lower edge.
                using var sash = Cut(Band(w, h * 0.68f, h * 0.77f), body);
                Cloth(c, sash, Palette.Mix(Palette.Red, Palette.BrownDark, 0.2f));
                using var buckle = Shapes.RoundRect(new SKRect(cx - 20f, h * 0.68f, cx + 20f, h * 0.77f), 4f);
                Shapes.Shaded(c, buckle, Palette.Gold, 4f);
                using var trousers = new SKPath();
                trousers.MoveTo(-10f, h * 0.77f);
                trousers.LineTo(w + 10f, h * 0.77f);
                trousers.LineTo(w + 10f, h);
                // The ragged hem is eleven points from the right side to the left, w / 10 apart:
                // even ones hang to 0.96 h and odd ones rise to 0.9 h. Ten is even, so both sides
                // of the canvas end on a long tip.
                for (int i = 0; i <= 10; i++) trousers.LineTo(w - i * w / 10f, i % 2 == 0 ? h * 0.96f : h * 0.9f);
                trousers.Close();
                using var trousersCut = Cut(trousers, body);
                Cloth(c, trousersCut, Palette.Brown);
                break;
            }
            case "Astronaut Costume":
            {
                using var suit = Cut(Band(w, 0f, h + 10f), body);
                Cloth(c, suit, Palette.Mix(Palette.White, Palette.Grey, 0.25f));
                Print(c, suit, () =>
                {
                    using var stripe = Shapes.Fill(Palette.Orange);
                    c.DrawRect(0, h * 0.72f, w, h * 0.05f, stripe);
                    Shine(c, new SKRect(cx - w * 0.36f, h * 0.25f, cx - w * 0.2f, h * 0.7f), 80);
                });
                using var panel = Shapes.RoundRect(new SKRect(cx - w * 0.16f, h * 0.35f, cx + w * 0.16f, h * 0.56f), 10f);
                Cloth(c, panel, Palette.Mix(Palette.Grey, Palette.Blue, 0.3f), 4f);
                // The loop below indexes this array from 0 to 2, so its length and the loop's
                // limit have to change together. The lights are placed at -0.09 w, 0 and 0.09 w
                // from the middle.
                SKColor[] lights = { Palette.Red, Palette.Green, Palette.Yellow };
                for (int i = 0; i < 3; i++) Button(c, cx - w * 0.09f + i * w * 0.09f, h * 0.41f, 8f, lights[i]);
                using var slot = Shapes.RoundRect(new SKRect(cx - w * 0.1f, h * 0.48f, cx + w * 0.1f, h * 0.52f), 3f);
                using var dark = Shapes.Fill(Palette.Ink);
                c.DrawPath(slot, dark);
                // The patch lies on the wearer's chest apart from the panel; its star shares the
                // same centre and must be moved with it.
                using var patch = Shapes.Circle(cx + w * 0.2f, h * 0.25f, w * 0.06f);
                Cloth(c, patch, Palette.Blue, 3f);
                StarShape(c, cx + w * 0.2f, h * 0.25f, w * 0.035f, Palette.White, 1.5f);
                break;
            }
            case "Dinosaur Costume":
            {
                var green = Palette.Mix(Palette.Green, Palette.Mint, 0.2f);
                using var suit = Cut(Band(w, 0f, h + 10f), body);
                Cloth(c, suit, green);
                Print(c, suit, () => Dots(c, new SKRect(0, 0, w, h), Palette.Darker(green, 0.15f), 48f, 8f));
                using var belly = Shapes.Oval(new SKRect(cx - w * 0.24f, h * 0.3f, cx + w * 0.24f, h * 0.96f));
                using var bellyCut = Cut(belly, body);
                Cloth(c, bellyCut, Palette.Mix(Palette.Yellow, Palette.Cream, 0.4f), 4f);
                // Five lines at 0.41, 0.52, 0.63, 0.74 and 0.85 h divide the belly. They reach 0.3
                // w to each side, further than the oval's 0.24 w, so that they meet its edge at
                // any height. The closing 4f repeats the value Cloth was given for this same path.
                Print(c, bellyCut, () =>
                {
                    using var plate = Shapes.Stroke(Palette.Darker(Palette.Yellow, 0.25f), 4f);
                    for (int i = 1; i < 6; i++) c.DrawLine(cx - w * 0.3f, h * (0.3f + i * 0.11f), cx + w * 0.3f, h * (0.3f + i * 0.11f), plate);
                }, 4f);
                break;
            }
            case "Superhero Costume":
            {
                using var suit = Cut(Band(w, 0f, h + 10f), body);
                Cloth(c, suit, Palette.Blue);
                foreach (int side in new[] { -1, 1 })
                {
                    // The cape hangs from the shoulders down both sides.
                    using var cape = new SKPath();
                    // The cape is not cut to the body, so it shows beside it as far as 0.49 w from
                    // the middle. It goes over the suit but before the trunks and belt, which
                    // therefore stay in front of it.
                    cape.MoveTo(cx + side * w * 0.18f, h * 0.12f);
                    cape.QuadTo(cx + side * w * 0.5f, h * 0.2f, cx + side * w * 0.49f, h * 0.98f);
                    cape.LineTo(cx + side * w * 0.36f, h * 0.9f);
                    cape.QuadTo(cx + side * w * 0.36f, h * 0.3f, cx + side * w * 0.18f, h * 0.12f);
                    cape.Close();
                    Cloth(c, cape, Palette.Red);
                }
                using var trunks = Cut(Band(w, h * 0.78f, h + 10f), body);
                Cloth(c, trunks, Palette.Red);
                // The belt runs from 0.73 h to 0.79 h and is drawn after the trunks, whose top
                // edge at 0.78 h it hides.
                using var belt = Cut(Band(w, h * 0.73f, h * 0.79f), body);
                Cloth(c, belt, Palette.Yellow, 4f);
                using var shield = new SKPath();
                shield.MoveTo(cx - w * 0.15f, h * 0.3f);
                shield.LineTo(cx + w * 0.15f, h * 0.3f);
                shield.QuadTo(cx + w * 0.15f, h * 0.5f, cx, h * 0.6f);
                shield.QuadTo(cx - w * 0.15f, h * 0.5f, cx - w * 0.15f, h * 0.3f);
                shield.Close();
                Cloth(c, shield, Palette.Yellow, 5f);
                StarShape(c, cx, h * 0.42f, w * 0.08f, Palette.Red, 3f);
                break;
            }
            case "Princess Costume":
            {
                var pink = Palette.Mix(Palette.Pink, Palette.Lilac, 0.2f);
                using var bodice = Cut(Band(w, 0f, h * 0.5f), body);
                // The skirt's left side mirrors the right: the second cubic has the same control
                // points reflected about cx and in reverse order, because the path climbs back to
                // the waist. Change both curves together or the skirt turns lopsided.
                using var skirt = new SKPath();
                skirt.MoveTo(cx - w * 0.3f, h * 0.46f);
                skirt.LineTo(cx + w * 0.3f, h * 0.46f);
                skirt.CubicTo(cx + w * 0.45f, h * 0.6f, w - 2f, h * 0.8f, w - 2f, h * 0.97f);
                skirt.LineTo(2f, h * 0.97f);
                skirt.CubicTo(2f, h * 0.8f, cx - w * 0.45f, h * 0.6f, cx - w * 0.3f, h * 0.46f);
                skirt.Close();
                // Bodice and skirt overlap between 0.46 h and 0.5 h and become one outline. A
                // failed Op leaves a copy of the bodice, so that each variable owns its own path.
                using var gown = bodice.Op(skirt, SKPathOp.Union) ?? new SKPath(bodice);
                Cloth(c, gown, pink);
                Print(c, gown, () =>
                {
                    using var ruffle = Shapes.Stroke(Palette.Lighter(pink, 0.45f), 5f);
                    for (int i = 0; i < 3; i++)
                    {
                        using var r = new SKPath();
                        float y = h * (0.66f + i * 0.1f);
                        r.MoveTo(0, y);
                        // Each ruffle is eight scallops, w / 8 wide, at 0.66, 0.76 and 0.86 h. The
                        // control point is 14 pixels below the ends, so the curve sags 7 pixels at
                        // its middle.
                        for (int k = 0; k < 8; k++) r.QuadTo(w * (k + 0.5f) / 8f, y + 14f, w * (k + 1f) / 8f, y);
                        c.DrawPath(r, ruffle);
                    }
                    using var hem = Shapes.Fill(Palette.Gold);
                    // The gold strip ends at 0.98 h, past the skirt's edge at 0.97 h, so no pink
                    // shows beneath it.
                    c.DrawRect(0, h * 0.93f, w, h * 0.05f, hem);
                });
                using var waist = Shapes.RoundRect(new SKRect(cx - w * 0.3f, h * 0.44f, cx + w * 0.3f, h * 0.5f), 6f);
                Cloth(c, waist, Palette.Gold, 4f);
                using var chain = Shapes.Stroke(Palette.Gold, 4f);
                using var necklace = new SKPath();
                necklace.MoveTo(cx - w * 0.2f, h * 0.16f);
                // The chain's lowest point is halfway to its control point: from ends at 0.16 h
                // and control at 0.32 h it hangs to 0.24 h. The heart is centred just below, at
                // 0.26 h.
                necklace.QuadTo(cx, h * 0.32f, cx + w * 0.2f, h * 0.16f);
                c.DrawPath(necklace, chain);
                using var gem = Shapes.Heart(cx, h * 0.26f, w * 0.08f);
                Shapes.Shaded(c, gem, Palette.PinkDeep, 3f);
                break;
            }
            case "Knight Costume":
            {
                var steel = Palette.Mix(Palette.Grey, Palette.Sky, 0.15f);
                // The mail covers the whole body and the plate is laid over it, so only the part
                // below 0.62 h stays in view.
                using var mail = Cut(Band(w, 0f, h + 10f), body);
                Cloth(c, mail, Palette.Darker(steel, 0.12f));
                Print(c, mail, () =>
                {
                    using var ring = Shapes.Stroke(Palette.Darker(steel, 0.35f), 2.5f);
                    // Rings start at 0.6 h, just under the plate's edge, so no bare strip shows
                    // between them. Neighbouring rows are shifted by 7 pixels, half the spacing:
                    // with h = 300 the first row has y = 180, 180 / 14 % 2 is about 0.86 and x
                    // starts at 0; the next gives about 1.86 and starts at 7.
                    for (float y = h * 0.6f; y < h; y += 14f)
                        for (float x = (y / 14f % 2f < 1f ? 0f : 7f); x < w; x += 14f) c.DrawCircle(x, y, 5f, ring);
                });
                using var plate = Cut(Band(w, 0f, h * 0.62f, h * 0.03f), body);
                Cloth(c, plate, steel);
                Print(c, plate, () => Shine(c, new SKRect(cx - w * 0.3f, h * 0.2f, cx - w * 0.1f, h * 0.55f), 110));
                using var tabard = Shapes.RoundRect(new SKRect(cx - w * 0.16f, h * 0.3f, cx + w * 0.16f, h * 0.97f), 10f);
                Cloth(c, tabard, Palette.Blue, 5f);
                using var cross = Shapes.Fill(Palette.Gold);
                c.DrawRect(cx - 8f, h * 0.38f, 16f, h * 0.3f, cross);
                c.DrawRect(cx - w * 0.1f, h * 0.46f, w * 0.2f, 16f, cross);
                using var rivet = Shapes.Fill(Palette.Darker(steel, 0.4f));
                foreach (int side in new[] { -1, 1 })
                    for (int i = 0; i < 3; i++) c.DrawCircle(cx + side * w * 0.26f, h * (0.25f + i * 0.12f), 5f, rivet);
                break;
            }
        }
    }

    /// <summary>A little accent on the tail (the tail canvas's size): a band of the outfit's cloth, a bow or a puff.</summary>
    public static void Tail(SKCanvas c, float w, float h, string name)
    {
        // The six costumes have no case here, so the tail is left as it was. The colours are
        // written out again and not shared with Body, apart from Navy and Denim, so recolouring an
        // outfit means changing both methods.
        switch (name)
        {
            case "Basic Outfit": TailBand(c, w, h, 0.55f, Palette.Mix(Palette.Blue, Palette.Sky, 0.45f), null); break;
            case "Sailor Suit": TailBow(c, w, h, Navy); break;
            case "Tracksuit": TailBand(c, w, h, 0.5f, Palette.Red, Palette.White); break;
            case "Denim Overalls": TailBand(c, w, h, 0.5f, Denim, Palette.Gold); break;
            case "Striped Sweater": TailBand(c, w, h, 0.5f, Palette.Cream, Palette.Mix(Palette.Green, Palette.Blue, 0.4f)); break;
            case "Summer Dress":
            {
                var (x, y, _) = TailPoint(w, h, 0.96f);
                // Five petals stand 72 degrees apart on a circle of 14 pixels. Their centres are
                // about 16.5 pixels from each other and their radius is 11, so they overlap; the
                // yellow centre is drawn last to cover where they meet.
                for (int i = 0; i < 5; i++)
                {
                    float a = i * MathF.PI * 2f / 5f;
                    using var petal = Shapes.Circle(x + MathF.Cos(a) * 14f, y + MathF.Sin(a) * 14f, 11f);
                    Shapes.Shaded(c, petal, Palette.Pink, 3f, highlight: false);
                }
                using var heart = Shapes.Circle(x, y, 9f);
                Shapes.Shaded(c, heart, Palette.Yellow, 3f, highlight: false);
                break;
            }
            case "Raincoat": TailBand(c, w, h, 0.5f, Palette.Mix(Palette.Yellow, Palette.Gold, 0.3f), null); break;
            case "Pyjama Set": TailBand(c, w, h, 0.5f, Palette.Mix(Palette.Sky, Palette.Lilac, 0.3f), Palette.White); break;
            case "Tuxedo": TailBow(c, w, h, Palette.Ink); break;
            case "GymRoom": TailBand(c, w, h, 0.5f, Palette.White, Palette.Red); break;
            case "BedRoom": TailBow(c, w, h, Palette.Lilac); break;
            case "BathRoom":
            {
                var (x, y, _) = TailPoint(w, h, 0.9f);
                // Pixel offsets from the tail point, with y downwards, so (4, -20) is the bubble
                // above it. Later bubbles overlap earlier ones.
                SKPoint[] at = { new(0, 0), new(-22, 10), new(20, 14), new(4, -20) };
                foreach (var p in at)
                {
                    using var bubble = Shapes.Circle(x + p.X, y + p.Y, 12f);
                    Shapes.Shaded(c, bubble, Palette.Lighter(Palette.Sky, 0.6f), 3f);
                }
                break;
            }
        }
    }

    /// <summary>
    /// Used by Body for the suit's cloth and by Tail for its bow, which keeps the two in step.
    /// </summary>
    private static readonly SKColor Navy = new(0x2E, 0x3F, 0x7A);
    private static readonly SKColor Denim = new(0x4F, 0x76, 0xB8);
    private static readonly SKColor Suit = new(0x2B, 0x24, 0x36);

    /// <summary>
    /// Scatters moons and stars over the whole w by h area without regard to the garment's shape,
    /// so it is called inside Print.
    /// </summary>
    private static void NightPrint(SKCanvas c, float w, float h)
    {
        for (int row = 0; row < 7; row++)
            for (int col = 0; col < 5; col++)
            {
                // Odd rows are shifted by half a column: with w = 500 the even rows start at x =
                // 25 and the odd ones at 75, both in steps of 100. Rows go from 0.1 h to 0.94 h.
                float x = w * (col + (row % 2 == 0 ? 0.25f : 0.75f)) / 5f, y = h * (0.1f + row * 0.14f);
                // Row plus column decides the figure, so moons and stars alternate along a row and
                // the next row starts with the other one.
                if ((row + col) % 2 == 0) Moon(c, x, y, 9f, Palette.Yellow);
                else
                {
                    using var star = Shapes.Star(x, y, 8f, 3.5f);
                    using var paint = Shapes.Fill(Palette.White);
                    c.DrawPath(star, paint);
                }
            }
    }

    /// <summary>A point along the tail's middle line (0 at its base, 1 where the tip's puff begins) and its direction.</summary>
    public static (float X, float Y, SKPoint Along) TailPoint(float w, float h, float t)
    {
        // The same two curves the tail is drawn with.
        SKPoint a0 = new(w * 0.1f, h * 0.82f), a1 = new(w * 0.55f, h * 0.95f), a2 = new(w * 0.9f, h * 0.72f), a3 = new(w * 0.78f, h * 0.42f);
        // The second curve starts at a3, the end of the first, so only three more points are
        // needed. The step from a3 to b1 points the same way as that from a2 to a3, which keeps
        // the direction from jumping where the curves join. Moving one of these points breaks
        // that.
        SKPoint b1 = new(w * 0.7f, h * 0.22f), b2 = new(w * 0.55f, h * 0.2f), b3 = new(w * 0.5f, h * 0.26f);
        bool first = t < 0.5f;
        // Each half of t is stretched to a full 0..1 on its own curve: 0.25 gives u = 0.5 on the
        // first, 0.5 gives u = 0 on the second, and 0.93 gives 0.86. Nothing clamps t, so values
        // outside 0..1 run on past the ends.
        float u = first ? t * 2f : (t - 0.5f) * 2f;
        var (p0, p1, p2, p3) = first ? (a0, a1, a2, a3) : (a3, b1, b2, b3);
        float m = 1f - u;
        // The cubic Bezier formula, worked out for x and then y. For t = 0.25 it gives about
        // (0.654 w, 0.781 h), and for t = 0.5 exactly a3, (0.78 w, 0.42 h).
        float x = m * m * m * p0.X + 3 * m * m * u * p1.X + 3 * m * u * u * p2.X + u * u * u * p3.X;
        float y = m * m * m * p0.Y + 3 * m * m * u * p1.Y + 3 * m * u * u * p2.Y + u * u * u * p3.Y;
        // The curve's derivative, which gives the direction of travel from base to tip. Its length
        // depends on the spacing of the points, so it is scaled to 1 below.
        float dx = 3 * m * m * (p1.X - p0.X) + 6 * m * u * (p2.X - p1.X) + 3 * u * u * (p3.X - p2.X);
        float dy = 3 * m * m * (p1.Y - p0.Y) + 6 * m * u * (p2.Y - p1.Y) + 3 * u * u * (p3.Y - p2.Y);
        // The lower limit avoids dividing by zero where the derivative vanishes; the direction
        // then comes out near zero and not as NaN.
        float len = MathF.Max(0.001f, MathF.Sqrt(dx * dx + dy * dy));
        return (x, y, new SKPoint(dx / len, dy / len));
    }

    /// <summary>
    /// Draws a cuff across the tail at t, turned to follow it. A null stripe leaves the cuff plain.
    /// </summary>
    private static void TailBand(SKCanvas c, float w, float h, float t, SKColor colour, SKColor? stripe)
    {
        var (x, y, along) = TailPoint(w, h, t);
        float angle = MathF.Atan2(along.Y, along.X) * 180f / MathF.PI;
        // The canvas is moved first and turned second, so the band can be drawn around (0, 0) with
        // its short side along the tail. Restore undoes both; without it later drawing would be
        // shifted and tilted.
        c.Save();
        c.Translate(x, y);
        c.RotateDegrees(angle);
        // Half the cuff's length across the tail: at w = 200 it is 25 pixels, so the cuff is 50
        // long and 28 wide.
        float half = w * 0.075f + 10f;
        using var band = Shapes.RoundRect(new SKRect(-14f, -half, 14f, half), 8f);
        Cloth(c, band, colour, 4f);
        if (stripe is { } s)
        {
            using var line = Shapes.Fill(s);
            // The stripe stops 3 pixels short of each end to stay off the outline; with half = 25
            // it runs from -22 to 22.
            c.DrawRect(-3f, -half + 3f, 6f, half * 2f - 6f, line);
        }
        c.Restore();
    }

    private static void TailBow(SKCanvas c, float w, float h, SKColor colour)
    {
        // The bow sits near the tip and ignores the tail's direction, so it stays upright.
        var (x, y, _) = TailPoint(w, h, 0.93f);
        Bow(c, x, y, w * 0.26f, colour, 5f);
    }
}
