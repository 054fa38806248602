/*
 * Turns the name of a hat or a costume into one head piece, or null when the name has no headwear
 * here. Piece pairs the name with a box and a drawing method, Make adds the order shared by all
 * hats, and painting waits until the piece's Draw is called. The drawing methods work from back to
 * front: parts that go beneath come first, then Cloth and Print for the main shape and its
 * pattern, then the details. As a hat is a single layer, the hood, the helmets and the mask leave
 * openings or clear glass for the face.
 */
using Oralie.Game.Content.Art;
using Oralie.Game.Content.Pet;
using SkiaSharp;
using static Oralie.Game.Content.Clothes.ClothesKit;

namespace Oralie.Game.Content.Clothes;

/// <summary>
/// Hats in the head's space. The head's crown is at y 1.63, its ears rise to 1.8 at x ±0.74 and
/// the eyes sit at y 0.8; a hat rests on the crown between the ears. Costume hats (a bandana, a
/// space helmet, a hood, a mask, a tiara, a helmet) are drawn here too.
/// </summary>
public static class HatArt
{
    /// <summary>
    /// Lists the plain hats alone. Piece also accepts costume names, so looping over this list does
    /// not reach the costume headwear.
    /// </summary>
    public static readonly string[] Names = { "Baseball Cap", "Beanie", "Straw Hat", "Party Hat", "Pirate Hat", "Top Hat", "Crown" };

    /// <summary>
    /// Names are matched exactly. Callers have to check for null, whereas the hair's Pieces gives
    /// an empty list. Boxes are left, bottom, right and top in head units and should hold the whole
    /// drawing.
    /// </summary>
    public static HeadPiece? Piece(string name) => name switch
    {
        "Baseball Cap" => Make(name, new(-1.0f, 1.2f, 1.25f, 2.2f), BaseballCap),
        "Beanie" => Make(name, new(-1.0f, 1.2f, 1.0f, 2.45f), Beanie),
        "Straw Hat" => Make(name, new(-1.45f, 1.3f, 1.45f, 2.3f), StrawHat),
        "Party Hat" => Make(name, new(-0.7f, 1.45f, 0.75f, 2.85f), PartyHat),
        "Pirate Hat" => Make(name, new(-1.3f, 1.3f, 1.3f, 2.45f), PirateHat),
        "Top Hat" => Make(name, new(-1.0f, 1.38f, 1.0f, 2.75f), TopHat),
        "Crown" => Make(name, new(-0.85f, 1.4f, 0.85f, 2.35f), Crown),
        "Pirate Costume" => Make(name, new(-1.15f, 0.95f, 1.55f, 2.05f), Bandana),
        "Astronaut Costume" => Make(name, new(-1.5f, -0.6f, 1.5f, 2.65f), SpaceHelmet),
        "Dinosaur Costume" => Make(name, new(-1.2f, 0.7f, 1.2f, 2.45f), DinoHood),
        "Superhero Costume" => Make(name, new(-1.1f, 0.3f, 1.5f, 1.3f), HeroMask),
        "Princess Costume" => Make(name, new(-0.7f, 1.4f, 0.7f, 2.25f), Tiara),
        "Knight Costume" => Make(name, new(-1.25f, 0.2f, 1.25f, 2.75f), KnightHelmet),
        _ => null,
    };

    /// <summary>
    /// The hat's name becomes the piece's name. The order is the same for all of them, so two hats
    /// worn at once would have no order between them.
    /// </summary>
    private static HeadPiece Make(string name, HeadSpace box, Action<SKCanvas, HeadSpace> draw) => new(name, PetWearOrder.Hat, box, draw);

    private static void BaseballCap(SKCanvas c, HeadSpace s)
    {
        var blue = Palette.Blue;
        using var brim = Shapes.Oval(s.Rect(-0.55f, 1.28f, 1.18f, 1.56f));
        Cloth(c, brim, Palette.Darker(blue, 0.2f));
        using var dome = new SKPath();
        dome.MoveTo(s.X(-0.86f), s.Y(1.45f));
        // The sides start at 1.45 and the control points lie at 2.15, so the top is 0.25 × 1.45 +
        // 0.75 × 2.15 = 1.975. The knob is placed at 1.99 by its own number and has to be moved
        // along with this curve.
        dome.CubicTo(s.X(-0.86f), s.Y(2.15f), s.X(0.86f), s.Y(2.15f), s.X(0.86f), s.Y(1.45f));
        dome.QuadTo(s.X(0f), s.Y(1.36f), s.X(-0.86f), s.Y(1.45f));
        dome.Close();
        Cloth(c, dome, blue);
        Print(c, dome, () =>
        {
            using var seam = Shapes.Stroke(Palette.Darker(blue, 0.25f), 4f);
            c.DrawLine(s.X(0f), s.Y(1.4f), s.X(0f), s.Y(2.0f), seam);
            Shine(c, s.Rect(-0.6f, 1.7f, -0.1f, 1.95f), 70);
        });
        using var patch = Shapes.Circle(s.X(0f), s.Y(1.66f), s.S(0.17f));
        Cloth(c, patch, Palette.White, 4f);
        StarShape(c, s.X(0f), s.Y(1.66f), s.S(0.11f), Palette.Red, 2f);
        using var knob = Shapes.Circle(s.X(0f), s.Y(1.99f), s.S(0.06f));
        Cloth(c, knob, blue, 4f);
    }

    private static void Beanie(SKCanvas c, HeadSpace s)
    {
        var red = Palette.Mix(Palette.Red, Palette.Orange, 0.2f);
        // The pompom spans 2.02 to 2.42 and the dome peaks at about 2.06, so painting the dome
        // afterwards tucks the pompom's lower edge behind it.
        using var pom = Shapes.Circle(s.X(0f), s.Y(2.22f), s.S(0.2f));
        Cloth(c, pom, Palette.Cream);
        using var dome = new SKPath();
        dome.MoveTo(s.X(-0.88f), s.Y(1.5f));
        dome.CubicTo(s.X(-0.88f), s.Y(2.25f), s.X(0.88f), s.Y(2.25f), s.X(0.88f), s.Y(1.5f));
        dome.Close();
        Cloth(c, dome, red);
        Print(c, dome, () => Stripes(c, s.Rect(-1f, 1.4f, 1f, 2.3f), Palette.Darker(red, 0.12f), s.S(0.16f), 5f, vertical: true));
        using var cuff = Shapes.RoundRect(s.Rect(-0.95f, 1.3f, 0.95f, 1.6f), s.S(0.12f));
        Cloth(c, cuff, Palette.Darker(red, 0.08f));
        Print(c, cuff, () => Stripes(c, s.Rect(-1f, 1.3f, 1f, 1.6f), Palette.Darker(red, 0.3f), s.S(0.1f), 4f, vertical: true));
    }

    private static void StrawHat(SKCanvas c, HeadSpace s)
    {
        var straw = Palette.Mix(Palette.Yellow, Palette.Cream, 0.35f);
        using var brim = Shapes.Oval(s.Rect(-1.4f, 1.36f, 1.4f, 1.78f));
        Cloth(c, brim, straw);
        Print(c, brim, () =>
        {
            using var weave = Shapes.Stroke(Palette.Darker(straw, 0.2f), 2.5f);
            // Each ring shrinks by 0.17 at the sides and 0.05 at top and bottom, in keeping with
            // the flat brim. The brim is 0.42 tall, so the third ring is 0.12 tall, a fourth would
            // be 0.02, and a fifth would turn its rectangle inside out.
            for (int i = 1; i < 4; i++) c.DrawOval(s.Rect(-1.4f + i * 0.17f, 1.36f + i * 0.05f, 1.4f - i * 0.17f, 1.78f - i * 0.05f), weave);
        });
        using var crown = new SKPath();
        crown.MoveTo(s.X(-0.62f), s.Y(1.58f));
        crown.CubicTo(s.X(-0.66f), s.Y(2.3f), s.X(0.66f), s.Y(2.3f), s.X(0.62f), s.Y(1.58f));
        crown.Close();
        Cloth(c, crown, straw);
        using var ribbon = Shapes.RoundRect(s.Rect(-0.64f, 1.58f, 0.64f, 1.76f), 6f);
        Cloth(c, ribbon, Palette.Red, 4f);
        using var flower = Shapes.Circle(s.X(0.45f), s.Y(1.67f), s.S(0.1f));
        Cloth(c, flower, Palette.White, 3f);
        using var middle = Shapes.Fill(Palette.Yellow);
        c.DrawCircle(s.X(0.45f), s.Y(1.67f), s.S(0.04f), middle);
    }

    private static void PartyHat(SKCanvas c, HeadSpace s)
    {
        using var cone = new SKPath();
        cone.MoveTo(s.X(-0.5f), s.Y(1.58f));
        // The tip is off centre at x 0.18, which makes the hat lean. The pompom repeats this
        // position in its own numbers and does not follow if the tip moves.
        cone.LineTo(s.X(0.18f), s.Y(2.62f));
        cone.LineTo(s.X(0.52f), s.Y(1.58f));
        cone.QuadTo(s.X(0f), s.Y(1.5f), s.X(-0.5f), s.Y(1.58f));
        cone.Close();
        Cloth(c, cone, Palette.Purple);
        Print(c, cone, () =>
        {
            using var band = Shapes.Stroke(Palette.Yellow, 12f);
            // Four bands start 0.26 apart, from 1.72 to 2.5, and each climbs 0.18 on its way
            // across. They run past both sides of the cone, so no band ends inside it.
            for (int i = 0; i < 4; i++) c.DrawLine(s.X(-0.7f), s.Y(1.72f + i * 0.26f), s.X(0.8f), s.Y(1.9f + i * 0.26f), band);
            Dots(c, s.Rect(-0.6f, 1.5f, 0.6f, 2.6f), Palette.Mint, s.S(0.17f), 4f);
        });
        using var pom = Shapes.Circle(s.X(0.18f), s.Y(2.64f), s.S(0.13f));
        Cloth(c, pom, Palette.PinkDeep);
        using var rim = Shapes.RoundRect(s.Rect(-0.55f, 1.5f, 0.57f, 1.64f), 6f);
        Cloth(c, rim, Palette.Mint, 4f);
    }

    private static void PirateHat(SKCanvas c, HeadSpace s)
    {
        using var hat = new SKPath();
        hat.MoveTo(s.X(-1.2f), s.Y(1.95f));
        hat.QuadTo(s.X(-0.9f), s.Y(1.5f), s.X(-0.6f), s.Y(1.45f));
        hat.QuadTo(s.X(0f), s.Y(1.6f), s.X(0.6f), s.Y(1.45f));
        hat.QuadTo(s.X(0.9f), s.Y(1.5f), s.X(1.2f), s.Y(1.95f));
        hat.QuadTo(s.X(0.7f), s.Y(1.85f), s.X(0.55f), s.Y(2.2f));
        hat.QuadTo(s.X(0f), s.Y(2.45f), s.X(-0.55f), s.Y(2.2f));
        hat.QuadTo(s.X(-0.7f), s.Y(1.85f), s.X(-1.2f), s.Y(1.95f));
        hat.Close();
        Cloth(c, hat, Palette.Ink);
        using var trim = Shapes.Stroke(Palette.Gold, 6f);
        // Left open, as it is a trim line and not a shape. It follows the hat's lower edge, 0.07
        // above it at x ±0.6, so a change to that edge needs the same change here.
        using var edge = new SKPath();
        edge.MoveTo(s.X(-1.1f), s.Y(1.86f));
        edge.QuadTo(s.X(-0.85f), s.Y(1.54f), s.X(-0.6f), s.Y(1.52f));
        edge.QuadTo(s.X(0f), s.Y(1.66f), s.X(0.6f), s.Y(1.52f));
        edge.QuadTo(s.X(0.85f), s.Y(1.54f), s.X(1.1f), s.Y(1.86f));
        c.DrawPath(edge, trim);
        // Skull and crossed bones.
        using var bone = Shapes.Stroke(Palette.White, 9f);
        // The bones cross at (0, 1.9), and the skull, from 1.81 to 2.09, is painted over the
        // crossing. The eyes come last, since the white fill would otherwise cover them.
        c.DrawLine(s.X(-0.22f), s.Y(1.76f), s.X(0.22f), s.Y(2.04f), bone);
        c.DrawLine(s.X(0.22f), s.Y(1.76f), s.X(-0.22f), s.Y(2.04f), bone);
        using var skull = Shapes.Circle(s.X(0f), s.Y(1.95f), s.S(0.14f));
        using var white = Shapes.Fill(Palette.White);
        c.DrawPath(skull, white);
        c.DrawRoundRect(s.Rect(-0.08f, 1.8f, 0.08f, 1.9f), 3f, 3f, white);
        using var ink = Shapes.Fill(Palette.Ink);
        c.DrawCircle(s.X(-0.055f), s.Y(1.96f), s.S(0.04f), ink);
        c.DrawCircle(s.X(0.055f), s.Y(1.96f), s.S(0.04f), ink);
    }

    private static void TopHat(SKCanvas c, HeadSpace s)
    {
        var black = new SKColor(0x2B, 0x24, 0x36);
        using var brim = Shapes.Oval(s.Rect(-0.92f, 1.44f, 0.92f, 1.72f));
        Cloth(c, brim, black);
        using var tube = new SKPath();
        tube.MoveTo(s.X(-0.55f), s.Y(1.58f));
        tube.LineTo(s.X(-0.6f), s.Y(2.6f));
        tube.QuadTo(s.X(0f), s.Y(2.7f), s.X(0.6f), s.Y(2.6f));
        tube.LineTo(s.X(0.55f), s.Y(1.58f));
        tube.QuadTo(s.X(0f), s.Y(1.5f), s.X(-0.55f), s.Y(1.58f));
        tube.Close();
        Cloth(c, tube, black);
        Print(c, tube, () =>
        {
            using var band = Shapes.Fill(Palette.Red);
            // At 0.7 to either side the band is wider than the tube at any height, so it reaches
            // both slanting sides without following their slope.
            c.DrawRect(s.Rect(-0.7f, 1.6f, 0.7f, 1.8f), band);
            Shine(c, s.Rect(-0.45f, 1.9f, -0.25f, 2.5f), 60);
        });
    }

    private static void Crown(SKCanvas c, HeadSpace s)
    {
        using var crown = new SKPath();
        crown.MoveTo(s.X(-0.7f), s.Y(1.5f));
        crown.LineTo(s.X(-0.78f), s.Y(2.1f));
        crown.LineTo(s.X(-0.4f), s.Y(1.82f));
        crown.LineTo(s.X(0f), s.Y(2.2f));
        crown.LineTo(s.X(0.4f), s.Y(1.82f));
        crown.LineTo(s.X(0.78f), s.Y(2.1f));
        crown.LineTo(s.X(0.7f), s.Y(1.5f));
        crown.QuadTo(s.X(0f), s.Y(1.42f), s.X(-0.7f), s.Y(1.5f));
        crown.Close();
        Cloth(c, crown, Palette.Gold);
        Print(c, crown, () => Shine(c, s.Rect(-0.6f, 1.62f, -0.2f, 1.9f), 110));
        foreach (var x in new[] { -0.78f, 0f, 0.78f })
        {
            // The balls sit 0.02 above the crown's points, at 2.22 in the middle and 2.12 at the
            // sides. Comparing x with 0f is exact, since the values are literals and not results
            // of a calculation.
            using var ball = Shapes.Circle(s.X(x), s.Y(x == 0f ? 2.22f : 2.12f), s.S(0.08f));
            Cloth(c, ball, Palette.Yellow, 3f);
        }
        SKColor[] gems = { Palette.Blue, Palette.Red, Palette.Green };
        for (int i = 0; i < 3; i++)
        {
            using var gem = Shapes.Oval(s.Rect(-0.5f + i * 0.4f, 1.57f, -0.38f + i * 0.4f, 1.72f));
            Cloth(c, gem, gems[i], 3f);
        }
    }

    private static void Bandana(SKCanvas c, HeadSpace s)
    {
        var red = Palette.Mix(Palette.Red, Palette.PinkDeep, 0.15f);
        // Each pair is the offset from the knot's side of the head to the end of a tail. The tails
        // go first so that the cap and the knot cover where they start.
        foreach (var (dx, dy) in new[] { (0.35f, -0.35f), (0.5f, -0.15f) })
        {
            using var tail = new SKPath();
            tail.MoveTo(s.X(0.95f), s.Y(1.3f));
            tail.LineTo(s.X(0.95f + dx), s.Y(1.3f + dy));
            tail.LineTo(s.X(0.95f + dx - 0.1f), s.Y(1.3f + dy - 0.12f));
            tail.LineTo(s.X(0.85f), s.Y(1.2f));
            tail.Close();
            Cloth(c, tail, Palette.Darker(red, 0.1f), 5f);
        }
        using var cap = new SKPath();
        cap.MoveTo(s.X(-1.02f), s.Y(1.2f));
        cap.CubicTo(s.X(-1.05f), s.Y(2.1f), s.X(1.05f), s.Y(2.1f), s.X(1.02f), s.Y(1.2f));
        cap.QuadTo(s.X(0f), s.Y(1.36f), s.X(-1.02f), s.Y(1.2f));
        cap.Close();
        Cloth(c, cap, red);
        Print(c, cap, () => Dots(c, s.Rect(-1.1f, 1.1f, 1.1f, 2.1f), Palette.White, s.S(0.2f), 5f));
        using var knot = Shapes.Circle(s.X(0.95f), s.Y(1.28f), s.S(0.1f));
        Cloth(c, knot, red, 4f);
    }

    private static void SpaceHelmet(SKCanvas c, HeadSpace s)
    {
        using var antenna = Shapes.Stroke(Palette.Grey, 6f);
        c.DrawLine(s.X(0.5f), s.Y(2.0f), s.X(0.7f), s.Y(2.5f), antenna);
        using var tip = Shapes.Circle(s.X(0.7f), s.Y(2.52f), s.S(0.07f));
        Cloth(c, tip, Palette.Red, 3f);
        // Circle gives a bounding rectangle, shared by the glass, the rim and the shine. The
        // bubble spans y -0.42 to 2.14, and the collar, drawn later, covers its bottom.
        var bubble = s.Circle(0f, 0.86f, 1.28f);
        // Alpha rises from 20 at the centre to 70 at the edge, so the face stays visible while the
        // glass grows denser towards the rim.
        using var glass = new SKPaint { IsAntialias = true, Shader = SKShader.CreateRadialGradient(new SKPoint(bubble.MidX, bubble.MidY), bubble.Width / 2f,
            new[] { Palette.Sky.WithAlpha(20), Palette.Sky.WithAlpha(70) }, SKShaderTileMode.Clamp) };
        c.DrawOval(bubble, glass);
        using var rim = Shapes.Stroke(Palette.Outline, 7f);
        c.DrawOval(bubble, rim);
        using var shine = Shapes.Stroke(new SKColor(255, 255, 255, 190), 12f);
        // The inset of 28 is in canvas units, not head units, so it does not shrink with the
        // bubble, and a bubble under 56 wide would leave no room for the arc. The angles put the
        // shine at the upper left.
        c.DrawArc(new SKRect(bubble.Left + 28f, bubble.Top + 28f, bubble.Right - 28f, bubble.Bottom - 28f), 200f, 45f, false, shine);
        using var collar = Shapes.RoundRect(s.Rect(-0.62f, -0.5f, 0.62f, -0.26f), s.S(0.1f));
        Cloth(c, collar, Palette.Mix(Palette.White, Palette.Grey, 0.3f));
        using var bolt = Shapes.Fill(Palette.Darker(Palette.Grey, 0.3f));
        for (int i = -2; i <= 2; i++) c.DrawCircle(s.X(i * 0.24f), s.Y(-0.38f), s.S(0.035f), bolt);
    }

    private static void DinoHood(SKCanvas c, HeadSpace s)
    {
        var green = Palette.Mix(Palette.Green, Palette.Mint, 0.2f);
        for (int i = 0; i < 4; i++)
        {
            // The spikes stand at x -0.45, -0.15, 0.15 and 0.45. With four of them the middle
            // falls at i = 1.5, so the inner two reach 2.29 and the outer two 2.21.
            float x = -0.45f + i * 0.3f;
            using var spike = new SKPath();
            spike.MoveTo(s.X(x - 0.14f), s.Y(1.95f));
            spike.LineTo(s.X(x), s.Y(2.33f - Math.Abs(i - 1.5f) * 0.08f));
            spike.LineTo(s.X(x + 0.14f), s.Y(1.95f));
            spike.Close();
            Cloth(c, spike, Palette.Orange, 4f);
        }
        using var hood = new SKPath();
        // The path goes over the outer dome and then back along the inner edge, leaving an arch
        // that is open at the bottom. The opening is 0.95 wide to either side and rises to 1.32,
        // so the eyes at 0.8 stay in view.
        hood.MoveTo(s.X(-1.12f), s.Y(0.8f));
        hood.CubicTo(s.X(-1.2f), s.Y(2.35f), s.X(1.2f), s.Y(2.35f), s.X(1.12f), s.Y(0.8f));
        hood.LineTo(s.X(0.95f), s.Y(0.8f));
        hood.CubicTo(s.X(0.95f), s.Y(1.3f), s.X(0.6f), s.Y(1.32f), s.X(0f), s.Y(1.32f));
        hood.CubicTo(s.X(-0.6f), s.Y(1.32f), s.X(-0.95f), s.Y(1.3f), s.X(-0.95f), s.Y(0.8f));
        hood.Close();
        Cloth(c, hood, green);
        Print(c, hood, () => Dots(c, s.Rect(-1.2f, 1.4f, 1.2f, 2.3f), Palette.Darker(green, 0.15f), s.S(0.3f), 7f));
        // A row of soft teeth along the hood's edge, and the dinosaur's own eyes on top.
        for (int i = 0; i < 6; i++)
        {
            // Six teeth, 0.18 wide and 0.25 apart, hang from 1.35 on the hood down to 1.2 in the
            // opening. They follow the dots so that the pattern does not run across them.
            float x = -0.62f + i * 0.25f;
            using var tooth = new SKPath();
            tooth.MoveTo(s.X(x - 0.09f), s.Y(1.35f));
            tooth.LineTo(s.X(x), s.Y(1.2f));
            tooth.LineTo(s.X(x + 0.09f), s.Y(1.35f));
            tooth.Close();
            Cloth(c, tooth, Palette.White, 3f);
        }
        foreach (int side in new[] { -1, 1 })
        {
            using var eye = Shapes.Circle(s.X(side * 0.42f), s.Y(1.86f), s.S(0.16f));
            Cloth(c, eye, Palette.White, 4f);
            using var pupil = Shapes.Fill(Palette.Ink);
            c.DrawCircle(s.X(side * 0.4f), s.Y(1.84f), s.S(0.08f), pupil);
        }
    }

    private static void HeroMask(SKCanvas c, HeadSpace s)
    {
        foreach (var (dx, dy) in new[] { (0.4f, -0.3f), (0.45f, -0.05f) })
        {
            using var tail = new SKPath();
            tail.MoveTo(s.X(1.0f), s.Y(0.86f));
            tail.LineTo(s.X(1.0f + dx), s.Y(0.86f + dy));
            tail.LineTo(s.X(1.0f + dx - 0.06f), s.Y(0.86f + dy - 0.12f));
            tail.LineTo(s.X(0.95f), s.Y(0.75f));
            tail.Close();
            Cloth(c, tail, Palette.Darker(Palette.Red, 0.1f), 4f);
        }
        using var band = new SKPath();
        band.MoveTo(s.X(-1.04f), s.Y(0.95f));
        band.QuadTo(s.X(0f), s.Y(1.25f), s.X(1.04f), s.Y(0.95f));
        band.LineTo(s.X(1.02f), s.Y(0.65f));
        band.QuadTo(s.X(0.5f), s.Y(0.42f), s.X(0f), s.Y(0.6f));
        band.QuadTo(s.X(-0.5f), s.Y(0.42f), s.X(-1.02f), s.Y(0.65f));
        band.Close();
        // Two ovals centred at eye height are cut out of the band, because the mask lies over the
        // face and the pet's own eyes have to show through.
        using var holes = new SKPath();
        holes.AddOval(s.Rect(0.45f - 0.27f, 0.8f - 0.32f, 0.45f + 0.27f, 0.8f + 0.32f));
        holes.AddOval(s.Rect(-0.45f - 0.27f, 0.8f - 0.32f, -0.45f + 0.27f, 0.8f + 0.32f));
        // Op returns null when the path operation fails. The mask is then drawn whole, without eye
        // holes, from a copy of the band, so that both variables have a path of their own to
        // dispose.
        using var mask = band.Op(holes, SKPathOp.Difference) ?? new SKPath(band);
        Cloth(c, mask, Palette.Red);
    }

    private static void Tiara(SKCanvas c, HeadSpace s)
    {
        var silver = Palette.Lighter(Palette.Lilac, 0.55f);
        using var tiara = new SKPath();
        // At 0.62 to either side the tiara fits between the ears at 0.74. The points after the
        // peak at (0, 2.16) repeat those before it with x negated, so edit them in pairs.
        tiara.MoveTo(s.X(-0.62f), s.Y(1.52f));
        tiara.QuadTo(s.X(-0.45f), s.Y(1.78f), s.X(-0.25f), s.Y(1.74f));
        tiara.QuadTo(s.X(-0.1f), s.Y(2.12f), s.X(0f), s.Y(2.16f));
        tiara.QuadTo(s.X(0.1f), s.Y(2.12f), s.X(0.25f), s.Y(1.74f));
        tiara.QuadTo(s.X(0.45f), s.Y(1.78f), s.X(0.62f), s.Y(1.52f));
        tiara.QuadTo(s.X(0f), s.Y(1.62f), s.X(-0.62f), s.Y(1.52f));
        tiara.Close();
        Cloth(c, tiara, silver, 5f);
        using var gem = Shapes.Heart(s.X(0f), s.Y(1.84f), s.S(0.26f));
        Shapes.Shaded(c, gem, Palette.PinkDeep, 3f);
        foreach (int side in new[] { -1, 1 })
        {
            using var small = Shapes.Circle(s.X(side * 0.36f), s.Y(1.66f), s.S(0.05f));
            Cloth(c, small, Palette.Sky, 2.5f);
        }
    }

    private static void KnightHelmet(SKCanvas c, HeadSpace s)
    {
        var steel = Palette.Mix(Palette.Grey, Palette.Sky, 0.15f);
        using var plume = new SKPath();
        // The plume's foot at 1.8 lies below the helmet's top of about 1.91, so painting the
        // helmet afterwards makes the plume seem to grow out of it.
        plume.MoveTo(s.X(-0.1f), s.Y(1.8f));
        plume.CubicTo(s.X(-0.45f), s.Y(2.6f), s.X(0.5f), s.Y(2.7f), s.X(0.95f), s.Y(2.2f));
        plume.CubicTo(s.X(0.5f), s.Y(2.35f), s.X(0.25f), s.Y(2.25f), s.X(0.15f), s.Y(1.8f));
        plume.Close();
        Cloth(c, plume, Palette.Red);
        using var helmet = new SKPath();
        helmet.MoveTo(s.X(-1.12f), s.Y(0.3f));
        helmet.CubicTo(s.X(-1.2f), s.Y(2.45f), s.X(1.2f), s.Y(2.45f), s.X(1.12f), s.Y(0.3f));
        // Here the path turns back along the inside and leaves a doorway from x -0.9 to 0.9, open
        // at the bottom. Its top is 1.2 at the sides and 1.25 in the middle, so the face is
        // uncovered below the visor, which starts at 1.3.
        helmet.LineTo(s.X(0.9f), s.Y(0.3f));
        helmet.LineTo(s.X(0.9f), s.Y(1.2f));
        helmet.QuadTo(s.X(0f), s.Y(1.3f), s.X(-0.9f), s.Y(1.2f));
        helmet.LineTo(s.X(-0.9f), s.Y(0.3f));
        helmet.Close();
        Cloth(c, helmet, steel);
        Print(c, helmet, () => Shine(c, s.Rect(-0.8f, 1.6f, -0.3f, 2.05f), 120));
        // The visor pushed up, with its breathing slits.
        using var visor = Shapes.RoundRect(s.Rect(-0.95f, 1.3f, 0.95f, 1.62f), s.S(0.1f));
        Cloth(c, visor, Palette.Darker(steel, 0.12f), 5f);
        using var slit = Shapes.Stroke(Palette.Ink, 5f);
        // Five slits, each 0.2 long with gaps of 0.1, run from x -0.7 to 0.7 at the visor's middle
        // height of 1.46.
        for (int i = -2; i <= 2; i++) c.DrawLine(s.X(i * 0.3f - 0.1f), s.Y(1.46f), s.X(i * 0.3f + 0.1f), s.Y(1.46f), slit);
        using var rivet = Shapes.Fill(Palette.Darker(steel, 0.45f));
        foreach (int side in new[] { -1, 1 }) c.DrawCircle(s.X(side * 1.0f), s.Y(0.5f), s.S(0.045f), rivet);
    }
}
