/*
 * Paints the whole dressing room into one background picture and supplies the arrow buttons as
 * separate sprites. Design hands Background over as a delegate, with no furniture slots or props,
 * so mirror, clothes, shoes and hats are fixed parts of the picture. Background calls one helper
 * per object, all in room coordinates, and its order matters: things on the wall come before the
 * floor, things standing on the floor after it. Design and Rug share PetX and PetY, which keeps
 * the rug under the pet. Arrow stands apart and draws through ArtCache.
 */
using Oralie.Engine;
using Oralie.Game.Content.Art;
using Oralie.Game.State;
using SkiaSharp;
using static Oralie.Game.Content.Rooms.RoomPainter;

namespace Oralie.Game.Content.Rooms;

/// <summary>
/// The dressing room: a rose wall with little stars, a tall gilt mirror on the left, a clothes
/// rail with hangers and a shoe rack on the right, hat boxes on a shelf, and a round rug in the
/// middle where the pet stands to try things on.
/// </summary>
public static class WardrobeRoomArt
{
    /// <summary>
    /// The seam between wall and floor. The rack's boards and the mirror use literal heights chosen
    /// to suit 1250, so they don't follow a change here.
    /// </summary>
    public const float FloorTop = 1250f;
    public const float PetX = 540f;
    public const float PetY = 1400f;

    /// <summary>
    /// Must stay above Design, whose initialiser darkens this colour for the clear colour; static
    /// initialisers run in textual order, so lower down it would still be unset when read.
    /// </summary>
    private static readonly SKColor Wall = new(0xFF, 0xD6, 0xE4);
    private static readonly SKColor WallStar = new(0xFF, 0xF0, 0xF5);
    private static readonly SKColor Wood = new(0xD9, 0x9A, 0x6C);

    public static RoomDesign Design { get; } = new(
        Constants.WARDROBE,
        Background,
        Array.Empty<FurnitureSlot>(),
        (_, _, _, _) => { },
        Array.Empty<RoomProp>(),
        petX: PetX, petY: PetY,
        clearColor: Palette.Darker(Wall, 0.2f));

    public static void Background(SKCanvas c)
    {
        var wall = new SKRect(0, 0, RoomFrame.Width, FloorTop);
        PatternWall(c, wall, Wall, 120f, (cc, x, y, s) => StarMotif(cc, x, y, s, WallStar));
        // Starts from the wall's own colour at zero alpha, so the shading fades in without a
        // visible edge.
        Gradient(c, new SKRect(0, 860, RoomFrame.Width, FloorTop), Wall.WithAlpha(0), Palette.Darker(Wall, 0.08f));
        Rail(c, 0, RoomFrame.Width, 880, Palette.Cream);

        HatShelf(c);
        ClothesRail(c);
        // The rack's legs run to FloorTop + 20. Because the floor is painted afterwards, it covers
        // those last 20 and the legs end at the seam.
        ShoeRack(c);

        var floor = new SKRect(0, FloorTop, RoomFrame.Width, RoomFrame.Height);
        PlankFloor(c, floor, Wood, 14);
        FloorShade(c, floor);
        Skirting(c, 0, RoomFrame.Width, FloorTop, 28, Palette.Cream);
        // Mirror and rug reach below FloorTop (the mirror's feet end at 1340), so they have to
        // follow the floor or it would cover them.
        Mirror(c);
        Rug(c);
        Vignette(c, RoomFrame.Width, RoomFrame.Height, 55);
    }

    /// <summary>A tall oval mirror in a gilt frame on two feet, catching a soft reflection.</summary>
    private static void Mirror(SKCanvas c)
    {
        var frame = new SKRect(30, 560, 300, 1300);
        // Both dark strokes come before the gold ones, which are 8 narrower and so leave 4 of
        // outline on each side. The frame is painted next and hides the tops of the feet.
        Line(c, 80, 1260, 60, 1340, Palette.Outline, 22f);
        Line(c, 250, 1260, 270, 1340, Palette.Outline, 22f);
        Line(c, 80, 1260, 60, 1340, Palette.Gold, 14f);
        Line(c, 250, 1260, 270, 1340, Palette.Gold, 14f);
        Ellipse(c, frame, Palette.Gold, 7f);
        var glass = new SKRect(frame.Left + 26, frame.Top + 26, frame.Right - 26, frame.Bottom - 26);
        using var glassPath = Shapes.Oval(glass);
        // The clip trims the rectangular gradient and the thick streaks to the oval. Save and
        // Restore must stay paired: without the Restore, the rug and the vignette, painted later
        // on the same canvas, would be cut to the glass too.
        c.Save();
        c.ClipPath(glassPath, antialias: true);
        Gradient(c, glass, new SKColor(0xDD, 0xF2, 0xFF), new SKColor(0xB4, 0xD8, 0xF0));
        using (var streak = Shapes.Stroke(new SKColor(255, 255, 255, 150), 26f))
        {
            c.DrawLine(glass.Left + 30, glass.Top + 260, glass.Left + 170, glass.Top + 80, streak);
            c.DrawLine(glass.Left + 40, glass.Top + 380, glass.Left + 200, glass.Top + 170, streak);
        }
        c.Restore();
        // Drawn after the Restore, since the clip would cut away the outer half of this stroke.
        using (var edge = Shapes.Stroke(Palette.Outline, 5f)) c.DrawOval(glass, edge);
        using var jewel = Shapes.Star(frame.MidX, frame.Top + 6, 30f, 14f);
        Shapes.Shaded(c, jewel, Palette.PinkDeep, 4f);
    }

    /// <summary>A chrome rail on the right with clothes on hangers.</summary>
    private static void ClothesRail(SKCanvas c)
    {
        const float left = 690f, right = 1060f, bar = 520f;
        Line(c, left + 10, bar, left + 10, 1040, Palette.Outline, 20f);
        Line(c, left + 10, bar, left + 10, 1040, Palette.Grey, 12f);
        Block(c, new SKRect(left - 10, bar - 12, right + 40, bar + 12), Palette.Grey, 10f, 5f);
        SKColor[] colours = { Palette.Sky, Palette.Yellow, Palette.Mint, Palette.Lilac, Palette.Orange };
        for (int i = 0; i < colours.Length; i++)
        {
            // Pieces hang 72 apart, at x 750, 822, 894, 966 and 1038, but a shirt is 108 wide, so
            // each piece overlaps the one before it. Even places get shirts and odd ones dresses,
            // three and two here; the number follows the colour array.
            float x = left + 60 + i * 72;
            Hanger(c, x, bar);
            if (i % 2 == 0) Shirt(c, x, bar + 40, colours[i]);
            else Dress(c, x, bar + 40, colours[i]);
        }
    }

    /// <summary>
    /// The hook starts below the bar, runs up across it and bends over to the right. It relies on
    /// the bar being painted already, and the garment comes afterwards, from bar + 40 down,
    /// covering what it overlaps.
    /// </summary>
    private static void Hanger(SKCanvas c, float x, float bar)
    {
        using var hook = Shapes.Stroke(Palette.Outline, 5f);
        using var path = new SKPath();
        path.MoveTo(x, bar + 30);
        path.LineTo(x, bar + 6);
        path.QuadTo(x, bar - 16, x + 12, bar - 10);
        c.DrawPath(path, hook);
        Line(c, x - 44, bar + 48, x, bar + 28, Palette.BrownDark, 8f);
        Line(c, x + 44, bar + 48, x, bar + 28, Palette.BrownDark, 8f);
    }

    private static void Shirt(SKCanvas c, float x, float top, SKColor colour)
    {
        using var shirt = new SKPath();
        shirt.MoveTo(x - 22, top);
        // The control point lies 18 below the collar's ends, so the neckline dips by half of that,
        // 9. The outline then runs down the right side and back up the left, mirrored around x.
        shirt.QuadTo(x, top + 18, x + 22, top);
        shirt.LineTo(x + 54, top + 22);
        shirt.LineTo(x + 44, top + 80);
        shirt.LineTo(x + 36, top + 76);
        shirt.LineTo(x + 36, top + 230);
        shirt.LineTo(x - 36, top + 230);
        shirt.LineTo(x - 36, top + 76);
        shirt.LineTo(x - 44, top + 80);
        shirt.LineTo(x - 54, top + 22);
        shirt.Close();
        Shapes.Shaded(c, shirt, colour, 5f);
        using var button = Shapes.Fill(Palette.White);
        for (int b = 0; b < 3; b++) c.DrawCircle(x, top + 70 + b * 50, 6, button);
    }

    private static void Dress(SKCanvas c, float x, float top, SKColor colour)
    {
        using var dress = new SKPath();
        dress.MoveTo(x - 24, top);
        dress.QuadTo(x, top + 16, x + 24, top);
        dress.LineTo(x + 30, top + 90);
        dress.QuadTo(x + 60, top + 200, x + 58, top + 290);
        dress.QuadTo(x, top + 310, x - 58, top + 290);
        dress.QuadTo(x - 60, top + 200, x - 30, top + 90);
        dress.Close();
        Shapes.Shaded(c, dress, colour, 5f);
        using var belt = Shapes.Fill(Palette.Darker(colour, 0.25f));
        // The belt hides the waist at top + 90, where the straight bodice turns into the flared
        // skirt. It is 64 wide against a waist of 60, so it sticks out 2 on each side.
        c.DrawRect(x - 32, top + 84, 64, 16, belt);
        using var dots = Shapes.Fill(new SKColor(255, 255, 255, 150));
        // Four dots at x - 30, -10, 10 and 30, alternating between 200 and 240 below the collar,
        // well inside the skirt.
        for (int d = 0; d < 4; d++) c.DrawCircle(x - 30 + d * 20, top + 200 + (d % 2) * 40, 7, dots);
    }

    /// <summary>A low rack with pairs of shoes under the rail.</summary>
    private static void ShoeRack(SKCanvas c)
    {
        Block(c, new SKRect(700, 1120, 1070, 1150), Wood, 8f, 5f, false);
        Block(c, new SKRect(700, 1220, 1070, 1250), Wood, 8f, 5f, false);
        Line(c, 716, 1120, 716, FloorTop + 20, Palette.Darker(Wood, 0.3f), 14f);
        Line(c, 1054, 1120, 1054, FloorTop + 20, Palette.Darker(Wood, 0.3f), 14f);
        SKColor[] colours = { Palette.Red, Palette.Blue, Palette.PinkDeep, Palette.Green };
        for (int i = 0; i < 4; i++)
        {
            // The y is the top of a board: even pairs stand on the upper one at 1120, odd pairs on
            // the lower one at 1220. The second shoe is shifted by 30 and overlaps the first, so a
            // pair takes about 86; the last runs from 982 to 1068, just inside the board's end at
            // 1070.
            float x = 730 + i * 84, y = i % 2 == 0 ? 1120 : 1220;
            Shoe(c, x, y, colours[i]);
            Shoe(c, x + 30, y, colours[i]);
        }
    }

    /// <summary>
    /// Here floor is the surface the shoe stands on, not the room's floor. The shoe rises 40 above
    /// it, less than the 70 free between the two boards.
    /// </summary>
    private static void Shoe(SKCanvas c, float x, float floor, SKColor colour)
    {
        using var shoe = new SKPath();
        shoe.MoveTo(x, floor - 40);
        shoe.LineTo(x + 18, floor - 40);
        shoe.QuadTo(x + 24, floor - 20, x + 46, floor - 18);
        shoe.QuadTo(x + 58, floor - 14, x + 56, floor - 2);
        shoe.LineTo(x, floor - 2);
        shoe.Close();
        Shapes.Shaded(c, shoe, colour, 4f);
    }

    /// <summary>A shelf with round hat boxes and a straw hat, high on the left.</summary>
    private static void HatShelf(SKCanvas c)
    {
        Block(c, new SKRect(40, 440, 420, 468), Wood, 8f, 5f, false);
        HatBox(c, new SKRect(60, 330, 190, 440), Palette.Lilac);
        HatBox(c, new SKRect(200, 360, 300, 440), Palette.Mint);
        Ellipse(c, new SKRect(300, 410, 420, 440), Palette.Yellow, 5f, false);
        Block(c, new SKRect(326, 366, 394, 424), Palette.Yellow, 24f, 5f);
        Rect(c, new SKRect(328, 404, 392, 416), Palette.Red);
    }

    private static void HatBox(SKCanvas c, SKRect r, SKColor colour)
    {
        Block(c, r, colour, 12f, 5f);
        Block(c, new SKRect(r.Left - 6, r.Top - 4, r.Right + 6, r.Top + 22), Palette.Lighter(colour, 0.3f), 8f, 5f, false);
        // The ribbon starts at the lid's lower edge, so the lid stays unbroken; on the box from
        // 330 to 440 it runs from 352 down.
        Line(c, r.MidX, r.Top + 22, r.MidX, r.Bottom, Palette.PinkDeep, 10f);
    }

    /// <summary>The round rug the pet stands on, with a scalloped border.</summary>
    private static void Rug(SKCanvas c)
    {
        var rug = new SKRect(PetX - 340, PetY - 90, PetX + 340, PetY + 90);
        Ellipse(c, rug, Palette.Lilac, 6f, false);
        using var inner = Shapes.Stroke(Palette.Lighter(Palette.Lilac, 0.5f), 10f);
        // The inset is 40 at the sides but only 20 above and below, because the rug is a flat
        // ellipse of 680 by 180 and an equal inset would look uneven.
        c.DrawOval(new SKRect(rug.Left + 40, rug.Top + 20, rug.Right - 40, rug.Bottom - 20), inner);
        using var heart = Shapes.Heart(PetX, PetY + 40, 50f);
        using var pink = Shapes.Fill(Palette.Lighter(Palette.Pink, 0.3f));
        c.DrawPath(heart, pink);
    }

    /// <summary>A round arrow button of the wardrobe, pointing right or left.</summary>
    public static Sprite Arrow(bool right, int size = 150) =>
        ArtCache.WhenShown($"Wardrobe/Arrow/{right}/{size}", size, size, c =>
        {
            float s = size;
            // The dark rim sits lower than the face and shows as a lip beneath it: at size 150 the
            // rim ends at 148.5 and the face at 139.5, leaving 9.
            using (var rim = Shapes.Circle(s / 2, s / 2 + s * 0.04f, s * 0.45f))
            using (var rimPaint = Shapes.Fill(Palette.Darker(Palette.PinkDeep, 0.35f)))
                c.DrawPath(rim, rimPaint);
            using (var face = Shapes.Circle(s / 2, s / 2 - s * 0.01f, s * 0.44f))
                Shapes.Shaded(c, face, Palette.PinkDeep, Shapes.OutlineFor(s) * 0.8f);
            // The sign mirrors the triangle around the centre. At size 150 the tip lies at x 105
            // and the base at 57 when pointing right, and at 45 and 93 when pointing left.
            float d = right ? 1f : -1f;
            using var arrow = new SKPath();
            arrow.MoveTo(s / 2 + d * s * 0.2f, s / 2);
            arrow.LineTo(s / 2 - d * s * 0.12f, s / 2 - s * 0.22f);
            arrow.LineTo(s / 2 - d * s * 0.12f, s / 2 + s * 0.22f);
            arrow.Close();
            Shapes.Shaded(c, arrow, Palette.White, Shapes.OutlineFor(s) * 0.6f, highlight: false);
        });
}
