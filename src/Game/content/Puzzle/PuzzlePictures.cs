/*
 * Paints the scenes that PuzzleContent cuts into pieces and shrinks into card pictures. Draw
 * scales the canvas from layout space to the requested size and hands it to one private method per
 * scene, which works in fixed layout coordinates. Within a scene, later calls cover earlier ones,
 * so the order of statements is what puts a pet in its tub or a seat across its body. Scenes with
 * scattered detail create their own seeded Random, so a picture comes out the same each time it is
 * drawn. No scene changes shared state, which matters because PuzzleContent.MakeAll can draw
 * several of them at once on worker threads.
 */
using Oralie.Game.Content.Art;
using Oralie.Game.Content.Pet;
using Oralie.Game.Content.Rooms;
using SkiaSharp;

namespace Oralie.Game.Content.Puzzle;

/// <summary>
/// The eight puzzle pictures: scenes of the pet's world, in the board's shape. The first ones are
/// bold and simple for a few big pieces; the last ones carry detail everywhere, so that each of
/// many small pieces shows something of its own.
/// </summary>
public static class PuzzlePictures
{
    /// <summary>The size every picture is laid out in; drawing at another size scales it.</summary>
    public const float Width = 704f;
    public const float Height = 960f;

    /// <summary>
    /// Sizes the array of lazy sets in PuzzleContent, so valid indices run from 0 to 7. Raising it
    /// also needs a case in Draw, a title, and a row in PuzzleContent.Grid, which otherwise answers
    /// 1 by 1 for an unlisted index.
    /// </summary>
    public const int Count = 8;

    /// <summary>
    /// Indexed like the switch in Draw: Titles[3] names the picture that index 3 draws. Reordering
    /// one without the other would put the wrong name on a picture.
    /// </summary>
    public static readonly string[] Titles = { "Sofa", "Bath Time", "Baking", "Swing", "On Stage", "Garden", "Beach", "Night Sky" };

    /// <summary>Draws picture <paramref name="index"/> filling a canvas of the given pixel size.</summary>
    public static void Draw(int index, SKCanvas c, float width, float height)
    {
        c.Save();
        // The two axes scale separately, so a size of another shape stretches the scene instead of
        // leaving bars. At board resolution the factors are exactly 1, since 11 x 64 = 704 and 15
        // x 64 = 960.
        c.Scale(width / Width, height / Height);
        switch (index)
        {
            case 0: Sofa(c); break;
            case 1: Bath(c); break;
            case 2: Baking(c); break;
            case 3: Swing(c); break;
            case 4: Stage(c); break;
            case 5: Garden(c); break;
            case 6: Beach(c); break;
            // Index 7 arrives here, and so does any index outside the table: Draw paints the night
            // sky for those rather than throwing.
            default: NightSky(c); break;
        }
        // Gives the caller its canvas back with the transform it had before the scaling.
        c.Restore();
    }

    /// <summary>
    /// The whole picture in layout units, not canvas pixels; it is only right while the scaling in
    /// Draw is in force.
    /// </summary>
    private static readonly SKRect All = new(0, 0, Width, Height);

    private static void Sofa(SKCanvas c)
    {
        RoomPainter.StripedWall(c, new SKRect(0, 0, Width, 640), Palette.Lighter(Palette.Mint, 0.35f), Palette.Lighter(Palette.Mint, 0.15f), 64f);
        RoomPainter.PlankFloor(c, new SKRect(0, 640, Width, Height), Palette.Brown, 6);
        // The callback paints inside the rectangle it is handed, so the heart is centred from r
        // and follows the frame if that is moved.
        RoomPainter.Frame(c, new SKRect(250, 70, 454, 250), Palette.Gold, (k, r) =>
        {
            RoomPainter.Rect(k, r, Palette.Lighter(Palette.Sky, 0.3f));
            PictureKit.Heart(k, r.MidX, r.MidY + 8, 90, Palette.PinkDeep);
        });
        // The sofa: back, seat and two round arms.
        RoomPainter.Block(c, new SKRect(70, 330, 634, 640), Palette.PinkDeep, 60f, 7f);
        RoomPainter.Block(c, new SKRect(110, 540, 594, 700), Palette.Pink, 40f, 7f);
        RoomPainter.Block(c, new SKRect(30, 450, 150, 740), Palette.PinkDeep, 50f, 7f);
        RoomPainter.Block(c, new SKRect(554, 450, 674, 740), Palette.PinkDeep, 50f, 7f);
        RoomPainter.Block(c, new SKRect(70, 740, 110, 790), Palette.BrownDark, 8f, 5f, false);
        RoomPainter.Block(c, new SKRect(594, 740, 634, 790), Palette.BrownDark, 8f, 5f, false);
        // The feet are left out because the pet sits. At scale 0.62 it is about 484 high (780 x
        // 0.62), so with its base at 640 the head reaches up to about 156, well above the sofa's
        // back at 330.
        PicturePet.Draw(c, 352, 640, 0.62f, new PicturePetPose(PetForm.Adult, PetEyes.Happy, PetMouth.Grin, 12f, 150f, Feet: false));
        // Drawn after the pet on purpose: this cushion starts at 600 and hides the lowest 40 units
        // of the body, which makes the pet look sunk into the seat. Drawn earlier, it would leave
        // the pet standing in front of the sofa.
        RoomPainter.Block(c, new SKRect(150, 600, 554, 720), Palette.Pink, 40f, 7f);
        RoomPainter.Block(c, new SKRect(170, 790, 534, 900), Palette.Lilac, 50f, 6f);
    }

    private static void Bath(SKCanvas c)
    {
        RoomPainter.TiledWall(c, new SKRect(0, 0, Width, 700), Palette.Lighter(Palette.Sky, 0.5f), Palette.Lighter(Palette.Sky, 0.15f), 88f);
        RoomPainter.TileFloor(c, new SKRect(0, 700, Width, Height), Palette.Cream, Palette.Lilac, 6, 3);
        // The base at 760 lies far below the tub's rim at 560, so the lowest 200 units of the pet
        // disappear once the tub's front is painted. That front ends at 820, which leaves room to
        // lower the pet a little without its base showing underneath.
        PicturePet.Draw(c, 330, 760, 0.62f, new PicturePetPose(PetForm.Adult, PetEyes.Happy, PetMouth.Open, 120f, 40f, Feet: false));
        // Foam on the water, then the tub's front over the pet.
        for (int i = 0; i < 9; i++) PictureKit.Bubble(c, 90 + i * 66, 560 + (i % 2) * 14, 44);
        // Covers the lower part of the foam as well as the pet. The bubbles are centred at 560 and
        // 574 in turn, so only their upper parts stay visible above the rim.
        RoomPainter.Block(c, new SKRect(40, 560, 664, 820), Palette.White, 80f, 7f);
        RoomPainter.Block(c, new SKRect(40, 560, 664, 600), Palette.Lighter(Palette.Sky, 0.4f), 20f, 5f, false);
        RoomPainter.Block(c, new SKRect(100, 810, 150, 870), Palette.Gold, 16f, 5f, false);
        RoomPainter.Block(c, new SKRect(554, 810, 604, 870), Palette.Gold, 16f, 5f, false);
        // Comes after the tub, so the duck is never hidden by the rim or the foam.
        BathRoomArt.Duck(c, 470, 440, 150);
        PictureKit.Bubble(c, 120, 160, 50);
        PictureKit.Bubble(c, 560, 120, 36);
        PictureKit.Bubble(c, 610, 300, 26);
        PictureKit.Bubble(c, 90, 340, 30);
    }

    private static void Baking(SKCanvas c)
    {
        RoomPainter.PatternWall(c, new SKRect(0, 0, Width, 620), Palette.Lighter(Palette.Yellow, 0.55f), 110f, (k, x, y, s) => RoomPainter.HeartMotif(k, x, y, s, Palette.Lighter(Palette.Orange, 0.45f)));
        RoomPainter.Window(c, new SKRect(440, 60, 660, 300), Palette.White);
        RoomPainter.TileFloor(c, new SKRect(0, 620, Width, Height), Palette.Cream, Palette.Lighter(Palette.Orange, 0.45f), 6, 3);
        RoomPainter.Skirting(c, 0, Width, 610, 24, Palette.Lighter(Palette.Orange, 0.2f));
        // The pet is 468 high here (780 x 0.6), which puts the top of its head at about 392. The
        // hat below is placed by hand around the same x of 200 and is not derived from the pet, so
        // moving or rescaling the pet means moving the hat too.
        PicturePet.Draw(c, 200, 860, 0.6f, new PicturePetPose(PetForm.Adult, PetEyes.Open, PetMouth.Grin, 40f, 130f));
        // The chef's hat.
        RoomPainter.Block(c, new SKRect(138, 412, 262, 470), Palette.White, 18f, 5f, false);
        using (var puff = new SKPath())
        {
            puff.AddCircle(165, 396, 40); puff.AddCircle(200, 374, 48); puff.AddCircle(235, 396, 40);
            // Merges the three overlapping circles into one silhouette, so the shading follows the
            // outside of the puff and not the arcs inside it. Simplify can return null when it
            // fails; the copy then keeps the unmerged circles, and being a separate path it can be
            // disposed independently of puff.
            using var shape = puff.Simplify() ?? new SKPath(puff);
            Shapes.Shaded(c, shape, Palette.White, 5f);
        }
        // The table and the cake.
        RoomPainter.Block(c, new SKRect(300, 690, 704, 760), Palette.Brown, 14f, 6f);
        RoomPainter.Block(c, new SKRect(330, 760, 360, 960), Palette.BrownDark, 8f, 5f, false);
        RoomPainter.Block(c, new SKRect(640, 760, 670, 960), Palette.BrownDark, 8f, 5f, false);
        RoomPainter.Ellipse(c, new SKRect(340, 660, 690, 710), Palette.White, 5f, false);
        RoomPainter.Block(c, new SKRect(370, 540, 660, 680), Palette.Pink, 30f, 6f);
        RoomPainter.Block(c, new SKRect(410, 430, 620, 550), Palette.Cream, 26f, 6f);
        // Six drips centred from x = 420 to 610 in steps of 38, matching the upper tier's span of
        // 410 to 620. Their centres at 552 lie on the joint between the tiers and hide it.
        using (var drip = Shapes.Fill(Palette.PinkDeep))
            for (int i = 0; i < 6; i++) c.DrawCircle(420 + i * 38, 552, 14, drip);
        for (int i = 0; i < 3; i++)
        {
            float x = 460 + i * 55;
            RoomPainter.Block(c, new SKRect(x - 8, 370, x + 8, 432), i == 1 ? Palette.Sky : Palette.Mint, 5f, 3f, false);
            // The glow goes down before the flame so that the flame keeps a crisp edge on top of
            // it.
            RoomPainter.Glow(c, x, 356, 26, new SKColor(0xFF, 0xC8, 0x40, 170));
            using var flame = Shapes.Oval(new SKRect(x - 9, 336, x + 9, 368));
            Shapes.Shaded(c, flame, Palette.Orange, 2f, highlight: false);
        }
        // Centred on x = 515, the middle candle's own x, and drawn after it, so it covers that
        // candle's foot from 400 down.
        RoomPainter.Ellipse(c, new SKRect(490, 400, 540, 440), Palette.Red, 4f);
    }

    private static void Swing(SKCanvas c)
    {
        PictureKit.Sky(c, All, Palette.Sky, Palette.Lighter(Palette.Sky, 0.6f));
        PictureKit.Sun(c, 590, 110, 60);
        PictureKit.Cloud(c, 160, 120, 120);
        PictureKit.Cloud(c, 420, 230, 80);
        PictureKit.Hill(c, 0, Width, 760, 60, Palette.Green, Height);
        // The branch the swing hangs from and the trunk.
        RoomPainter.Block(c, new SKRect(40, 60, 110, 800), Palette.Brown, 20f, 6f, false);
        RoomPainter.Block(c, new SKRect(40, 140, 640, 190), Palette.Brown, 24f, 6f, false);
        using (var leaves = new SKPath())
        {
            // Six circles 110 apart with a radius of 80 overlap their neighbours, so they join
            // into one strip of foliage. Every second one sits 26 lower, which keeps the edge
            // uneven.
            for (int i = 0; i < 6; i++) leaves.AddCircle(60 + i * 110, 120 + (i % 2) * 26, 80);
            using var shape = leaves.Simplify() ?? new SKPath(leaves);
            Shapes.Shaded(c, shape, Palette.Mix(Palette.Green, Palette.Mint, 0.3f), 6f);
        }
        using (var rope = Shapes.Stroke(Palette.BrownDark, 8f))
        {
            // The ropes lean inwards and end at 560, just under the seat's top edge at 555, so the
            // seat drawn later hides their ends. Ropes, seat and pet are all centred on x = 385
            // and must move together.
            c.DrawLine(250, 180, 280, 560, rope);
            c.DrawLine(520, 180, 490, 560, rope);
        }
        PicturePet.Draw(c, 385, 640, 0.55f, new PicturePetPose(PetForm.Adult, PetEyes.Happy, PetMouth.Open, 150f, 150f));
        // Painted over the pet as a band from 555 to 590, while the feet stand at 640. The 50
        // units left below the seat read as dangling feet.
        RoomPainter.Block(c, new SKRect(240, 555, 530, 590), Palette.Orange, 12f, 5f);
        // The fixed seed makes repeated drawings agree, as when PuzzleContent draws the picture
        // once for the pieces and again for RenderPicture. Each flower takes its x shift first and
        // its y shift second, so an extra call to rng moves the flowers after it.
        var rng = new Random(31);
        SKColor[] petals = { Palette.Pink, Palette.Yellow, Palette.White, Palette.Lilac, Palette.Red };
        for (int i = 0; i < 14; i++) PictureKit.Flower(c, 30 + i * 48 + rng.Next(-10, 10), 820 + rng.Next(0, 110), 30, petals[i % petals.Length]);
        PictureKit.Butterfly(c, 620, 420, 32, Palette.Lilac);
        PictureKit.Gull(c, 300, 300, 26);
    }

    private static void Stage(SKCanvas c)
    {
        RoomPainter.Gradient(c, All, Palette.Mix(Palette.Purple, Palette.Outline, 0.45f), Palette.Purple);
        // Spotlight beams and the stars behind them.
        using (var beam = new SKPaint { IsAntialias = true, Color = new SKColor(0xFF, 0xF2, 0xB0, 70) })
        {
            foreach (float x in new[] { 120f, 352f, 584f })
            {
                using var p = new SKPath();
                // A beam widens from 60 at the top to 340 at the floor, and its foot is pulled
                // towards the pet's x of 352 by keeping a fifth of the lamp's distance. For x =
                // 120 the foot is centred on 352 - 232 x 0.2 = 305.6, so it runs from 135.6 to
                // 475.6.
                p.MoveTo(x - 30, 0); p.LineTo(x + 30, 0); p.LineTo(352 + (x - 352) * 0.2f + 170, 760); p.LineTo(352 + (x - 352) * 0.2f - 170, 760); p.Close();
                c.DrawPath(p, beam);
            }
        }
        var rng = new Random(45);
        // The x range of 130 to 570 reaches slightly past the inner edges of the curtains at 150
        // and 554, so twinkles near the sides are partly covered when the curtains are drawn.
        for (int i = 0; i < 18; i++) PictureKit.Twinkle(c, 130 + (float)rng.NextDouble() * 440, 60 + (float)rng.NextDouble() * 420, 8 + rng.Next(0, 8), Palette.Yellow);
        // Curtains on both sides and the pelmet.
        RoomPainter.Curtain(c, new SKRect(0, 0, 150, 800), Palette.Red, true);
        RoomPainter.Curtain(c, new SKRect(554, 0, 704, 800), Palette.Red, false);
        // Starts 20 units outside the picture on three sides, which keeps the rounded upper
        // corners off the canvas so the band runs edge to edge.
        RoomPainter.Block(c, new SKRect(-20, -20, 724, 70), Palette.Darker(Palette.Red, 0.2f), 20f, 6f);
        for (int i = 0; i < 9; i++) PictureKit.Star(c, 40 + i * 78, 40, 16, Palette.Gold);
        // The stage floor.
        RoomPainter.PlankFloor(c, new SKRect(0, 760, Width, Height), Palette.Mix(Palette.Brown, Palette.Orange, 0.3f), 5);
        RoomPainter.Block(c, new SKRect(0, 740, Width, 780), Palette.BrownDark, 6f, 5f, false);
        PicturePet.Draw(c, 352, 800, 0.6f, new PicturePetPose(PetForm.Adult, PetEyes.Closed, PetMouth.Open, 20f, 95f));
        // The microphone in the right paw.
        var paw = PicturePet.Paw(352, 800, 0.6f, new PicturePetPose(PetForm.Adult, PetEyes.Closed, PetMouth.Open, 20f, 95f), left: false);
        RoomPainter.Block(c, new SKRect(paw.X - 10, paw.Y - 60, paw.X + 10, paw.Y + 10), Palette.Grey, 6f, 4f, false);
        RoomPainter.Ellipse(c, new SKRect(paw.X - 26, paw.Y - 104, paw.X + 26, paw.Y - 52), Palette.Darker(Palette.Grey, 0.3f), 4f);
        SKColor[] notes = { Palette.Yellow, Palette.Pink, Palette.Mint, Palette.Sky };
        // Notes rise in threes while drifting down to the right: the first four y values are 200,
        // 170, 140 and 260. The colour index wraps, so the fifth note is yellow again.
        for (int i = 0; i < 6; i++) PictureKit.Note(c, 190 + i * 70 + (i % 2) * 20, 200 - (i % 3) * 50 + i * 20, 40, notes[i % notes.Length]);
        PictureKit.Confetti(c, new SKRect(160, 820, 540, 940), 24, 7, 9f);
    }

    private static void Garden(SKCanvas c)
    {
        PictureKit.Sky(c, new SKRect(0, 0, Width, 520), Palette.Lighter(Palette.Sky, 0.1f), Palette.Lighter(Palette.Sky, 0.65f));
        PictureKit.Sun(c, 100, 100, 52);
        PictureKit.Cloud(c, 330, 90, 90);
        PictureKit.Cloud(c, 580, 170, 70);
        PictureKit.Gull(c, 470, 70, 20);
        PictureKit.Gull(c, 520, 100, 14);
        PictureKit.Tree(c, 600, 520, 300, Palette.Mix(Palette.Green, Palette.Mint, 0.2f));
        using (var apple = Shapes.Fill(Palette.Red))
            foreach (var (x, y) in new[] { (560f, 260f), (640f, 300f), (600f, 330f), (530f, 340f) }) c.DrawCircle(x, y, 12, apple);
        // The fence.
        for (int i = 0; i < 9; i++)
        {
            float x = 10 + i * 60;
            using var post = new SKPath();
            // The posts go down to 530, and the lawn painted later starts at 520, so the grass
            // covers their feet and the fence looks planted.
            post.MoveTo(x, 420); post.LineTo(x + 20, 395); post.LineTo(x + 40, 420); post.LineTo(x + 40, 530); post.LineTo(x, 530); post.Close();
            Shapes.Shaded(c, post, Palette.Cream, 4f, highlight: false);
        }
        RoomPainter.Block(c, new SKRect(0, 450, 560, 470), Palette.Cream, 6f, 4f, false);
        // The lawn and the beds.
        RoomPainter.Gradient(c, new SKRect(0, 520, Width, Height), Palette.Green, Palette.Darker(Palette.Green, 0.15f));
        var rng = new Random(53);
        // Shares rng with the flower beds below. Each blade uses two values, so changing the
        // number of blades shifts every flower as well.
        for (int i = 0; i < 40; i++) PictureKit.Grass(c, (float)rng.NextDouble() * Width, 540 + (float)rng.NextDouble() * 420, 22, Palette.Darker(Palette.Green, 0.3f));
        SKColor[] petals = { Palette.Pink, Palette.Yellow, Palette.White, Palette.Lilac, Palette.Red, Palette.Orange, Palette.Sky };
        // Seven colours meet seven flowers per row, so each row shows every colour once, and the
        // step of 3 per row changes the start: pink, then lilac, then sky. The middle row is moved
        // right by 50, which puts its last flower at x = 714, partly cut by the picture's edge.
        for (int row = 0; row < 3; row++)
            for (int i = 0; i < 7; i++)
                PictureKit.Flower(c, 40 + i * 104 + (row % 2) * 50, 580 + row * 140 + rng.Next(-15, 15), 26 + rng.Next(0, 14), petals[(i + row * 3) % petals.Length], stem: 40);
        // Carrots in their row.
        for (int i = 0; i < 4; i++)
        {
            float x = 440 + i * 62, y = 880;
            using var carrot = new SKPath();
            carrot.MoveTo(x - 16, y); carrot.LineTo(x + 16, y); carrot.LineTo(x, y + 60); carrot.Close();
            Shapes.Shaded(c, carrot, Palette.Orange, 3f, highlight: false);
            // The leaves are drawn after the root, from the middle of its flat top edge.
            PictureKit.Grass(c, x, y, 28, Palette.Green);
        }
        PicturePet.Draw(c, 250, 860, 0.5f, new PicturePetPose(PetForm.Adult, PetEyes.Open, PetMouth.Smile, 12f, 70f));
        // The watering can and its drops.
        var paw = PicturePet.Paw(250, 860, 0.5f, new PicturePetPose(PetForm.Adult, PetEyes.Open, PetMouth.Smile, 12f, 70f), left: false);
        RoomPainter.Block(c, new SKRect(paw.X - 10, paw.Y - 40, paw.X + 80, paw.Y + 30), Palette.Sky, 16f, 5f);
        RoomPainter.Line(c, paw.X + 75, paw.Y - 20, paw.X + 130, paw.Y - 55, Palette.Sky, 14f);
        using (var drop = Shapes.Fill(Palette.Blue))
            for (int i = 0; i < 5; i++) c.DrawCircle(paw.X + 135 + i * 9, paw.Y - 30 + i * 26, 6, drop);
        PictureKit.Butterfly(c, 90, 300, 30, Palette.Orange);
        PictureKit.Butterfly(c, 420, 300, 24, Palette.Pink);
        PictureKit.Butterfly(c, 660, 620, 22, Palette.Yellow);
        // A snail and a ladybird for the lower corners.
        RoomPainter.Ellipse(c, new SKRect(40, 900, 110, 940), Palette.Peach, 3f, false);
        RoomPainter.Ellipse(c, new SKRect(60, 860, 110, 910), Palette.Lilac, 3f);
        RoomPainter.Ellipse(c, new SKRect(640, 780, 680, 815), Palette.Red, 3f);
    }

    private static void Beach(SKCanvas c)
    {
        PictureKit.Sky(c, new SKRect(0, 0, Width, 420), Palette.Lighter(Palette.Blue, 0.2f), Palette.Lighter(Palette.Sky, 0.5f));
        PictureKit.Sun(c, 580, 100, 56);
        PictureKit.Cloud(c, 140, 90, 90);
        PictureKit.Cloud(c, 360, 180, 60);
        PictureKit.Gull(c, 300, 80, 22);
        PictureKit.Gull(c, 460, 140, 16);
        PictureKit.Gull(c, 90, 230, 14);
        // Sea with waves and a little sail boat.
        RoomPainter.Gradient(c, new SKRect(0, 400, Width, 600), Palette.Blue, Palette.Mix(Palette.Blue, Palette.Mint, 0.5f));
        using (var wave = Shapes.Stroke(new SKColor(255, 255, 255, 200), 5f))
            for (int row = 0; row < 4; row++)
                for (int i = 0; i < 6; i++)
                {
                    float x = 20 + i * 120 + row * 40, y = 430 + row * 45;
                    // Angles run clockwise from the right, so 200 to 340 degrees passes 270 and
                    // gives the upper part of the oval: a crest. Rows shift right by 40 each, so
                    // the last wave of the last row starts at x = 740 and falls outside the
                    // picture.
                    c.DrawArc(new SKRect(x, y, x + 50, y + 24), 200, 140, false, wave);
                }
        using (var sail = new SKPath())
        {
            sail.MoveTo(200, 340); sail.LineTo(200, 430); sail.LineTo(260, 430); sail.Close();
            Shapes.Shaded(c, sail, Palette.White, 4f, highlight: false);
        }
        RoomPainter.Block(c, new SKRect(160, 430, 280, 458), Palette.Red, 12f, 4f, false);
        // The sand, with shells and stars everywhere.
        using (var sand = new SKPath())
        {
            sand.MoveTo(0, 600); sand.CubicTo(200, 570, 480, 630, Width, 590); sand.LineTo(Width, Height); sand.LineTo(0, Height); sand.Close();
            Shapes.Shaded(c, sand, Palette.Mix(Palette.Yellow, Palette.Peach, 0.5f), 5f, highlight: false);
        }
        var rng = new Random(67);
        for (int i = 0; i < 30; i++)
        {
            float x = 20 + (float)rng.NextDouble() * 660, y = 640 + (float)rng.NextDouble() * 300;
            // Every third item is a star, the others are shells: i = 1 is cream, i = 2 pink, i = 4
            // pink. Both position values are taken before this choice, so changing the mix leaves
            // the positions as they are.
            if (i % 3 == 0) PictureKit.Star(c, x, y, 14, Palette.Orange);
            else RoomPainter.Ellipse(c, new SKRect(x - 10, y - 7, x + 10, y + 7), i % 2 == 0 ? Palette.Pink : Palette.Cream, 2.5f, false);
        }
        // The parasol.
        RoomPainter.Line(c, 560, 420, 540, 800, Palette.BrownDark, 10f);
        using (var canopy = new SKPath())
        {
            // A quadratic curve reaches only halfway to its control point: the control at 330 over
            // a base of 480 puts the top at 405. That covers the pole's end at 420, and the white
            // stripe, whose control is at 360, peaks at 420 and stays inside the red.
            canopy.MoveTo(420, 480); canopy.QuadTo(560, 330, 700, 480); canopy.Close();
            Shapes.Shaded(c, canopy, Palette.Red, 5f);
        }
        using (var stripe = Shapes.Fill(Palette.White))
        {
            using var p = new SKPath();
            p.MoveTo(520, 480); p.QuadTo(560, 360, 600, 480); p.Close();
            c.DrawPath(p, stripe);
        }
        // A sand castle, a ball, a crab.
        RoomPainter.Block(c, new SKRect(470, 760, 650, 880), Palette.Mix(Palette.Yellow, Palette.Brown, 0.35f), 8f, 5f, false);
        RoomPainter.Block(c, new SKRect(490, 700, 540, 770), Palette.Mix(Palette.Yellow, Palette.Brown, 0.35f), 6f, 5f, false);
        RoomPainter.Block(c, new SKRect(580, 700, 630, 770), Palette.Mix(Palette.Yellow, Palette.Brown, 0.35f), 6f, 5f, false);
        RoomPainter.Line(c, 605, 700, 605, 650, Palette.BrownDark, 4f);
        using (var flag = new SKPath()) { flag.MoveTo(605, 650); flag.LineTo(640, 662); flag.LineTo(605, 674); flag.Close(); Shapes.Shaded(c, flag, Palette.Pink, 3f, false); }
        RoomPainter.Ellipse(c, new SKRect(60, 800, 150, 890), Palette.Yellow, 5f);
        // Sweeps from just past the bottom, round the left side, to near the top of the ball.
        using (var band = Shapes.Stroke(Palette.Red, 14f)) c.DrawArc(new SKRect(60, 800, 150, 890), 100, 160, false, band);
        RoomPainter.Ellipse(c, new SKRect(330, 880, 400, 930), Palette.Red, 4f);
        using (var eye = Shapes.Fill(Palette.Ink)) { c.DrawCircle(352, 878, 5, eye); c.DrawCircle(378, 878, 5, eye); }
        PicturePet.Draw(c, 290, 840, 0.5f, new PicturePetPose(PetForm.Adult, PetEyes.Happy, PetMouth.Grin, 130f, 20f));
        // The bucket in its paw.
        var paw = PicturePet.Paw(290, 840, 0.5f, new PicturePetPose(PetForm.Adult, PetEyes.Happy, PetMouth.Grin, 130f, 20f), left: false);
        using (var bucket = new SKPath())
        {
            bucket.MoveTo(paw.X - 34, paw.Y); bucket.LineTo(paw.X + 34, paw.Y); bucket.LineTo(paw.X + 24, paw.Y + 64); bucket.LineTo(paw.X - 24, paw.Y + 64); bucket.Close();
            Shapes.Shaded(c, bucket, Palette.Mint, 4f);
        }
    }

    private static void NightSky(SKCanvas c)
    {
        RoomPainter.Gradient(c, All, Palette.Mix(Palette.Outline, Palette.Blue, 0.25f), Palette.Mix(Palette.Purple, Palette.Blue, 0.4f));
        // Stars in every part of the sky, each cell its own mix of colours and sizes.
        var rng = new Random(71);
        SKColor[] starColors = { Palette.Yellow, Palette.White, Palette.Pink, Palette.Mint, Palette.Sky, Palette.Orange };
        for (int row = 0; row < 5; row++)
            for (int col = 0; col < 6; col++)
            {
                float x0 = col * Width / 6f, y0 = row * 130f;
                // Between two and four stars per cell, varying along both rows and columns. The
                // five rows of 130 end at 650, where the hill begins.
                int n = 2 + (row + col) % 3;
                for (int i = 0; i < n; i++)
                {
                    // The margin of 14 keeps star centres off the cell borders, so neighbouring
                    // cells do not place stars on the same spot.
                    float x = x0 + 14 + (float)rng.NextDouble() * (Width / 6f - 28), y = y0 + 14 + (float)rng.NextDouble() * 100;
                    // With six colours the row term is a multiple of six and drops out, so the
                    // column picks the first colour: column 0 starts with yellow in every row.
                    // Adding or removing a colour makes the rows differ.
                    var color = starColors[(row * 6 + col + i) % starColors.Length];
                    if (i == 0) PictureKit.Star(c, x, y, 10 + rng.Next(0, 9), color);
                    else PictureKit.Twinkle(c, x, y, 5 + rng.Next(0, 6), color);
                }
            }
        // The moon, a ringed planet, a little red planet and a shooting star.
        RoomPainter.Glow(c, 560, 130, 120, new SKColor(0xFF, 0xF4, 0xC0, 90));
        using (var moon = new SKPath())
        {
            moon.AddCircle(560, 130, 70);
            using var bite = new SKPath();
            bite.AddCircle(595, 105, 62);
            // The second circle is shifted 35 right and 25 up, which leaves a crescent about 51
            // thick at the lower left and nothing at the upper right. Op can return null when it
            // fails; the full disc is then drawn instead.
            using var crescent = moon.Op(bite, SKPathOp.Difference) ?? new SKPath(moon);
            Shapes.Shaded(c, crescent, Palette.Lighter(Palette.Yellow, 0.3f), 5f);
        }
        RoomPainter.Ellipse(c, new SKRect(90, 250, 170, 330), Palette.Lilac, 4f);
        using (var ring = Shapes.Stroke(Palette.Gold, 6f)) c.DrawOval(new SKRect(70, 278, 190, 302), ring);
        RoomPainter.Ellipse(c, new SKRect(420, 330, 460, 370), Palette.Red, 3f);
        using (var trail = Shapes.Stroke(new SKColor(255, 255, 255, 170), 6f)) c.DrawLine(250, 80, 380, 160, trail);
        PictureKit.Star(c, 385, 164, 16, Palette.White);
        using (var line = Shapes.Stroke(new SKColor(255, 255, 255, 90), 2.5f))
        {
            SKPoint[] dipper = { new(240, 420), new(300, 400), new(350, 440), new(410, 430), new(450, 480), new(530, 470), new(520, 420) };
            for (int i = 1; i < dipper.Length; i++) c.DrawLine(dipper[i - 1], dipper[i], line);
            using var dot = Shapes.Fill(Palette.White);
            // The dots come after the lines and cover the joints between them.
            foreach (var p in dipper) c.DrawCircle(p, 5, dot);
        }
        // Hills, trees and houses with lit windows along the bottom.
        PictureKit.Hill(c, 0, Width, 650, 50, Palette.Mix(Palette.Green, Palette.Outline, 0.55f), Height);
        for (int i = 0; i < 5; i++)
        {
            float x = 20 + i * 140, top = 690 + (i % 2) * 40;
            // One wall colour per house, indexed without wrapping, so a sixth house needs a sixth
            // colour or this throws.
            var wall = new[] { Palette.Peach, Palette.Lilac, Palette.Sky, Palette.Mint, Palette.Pink }[i];
            RoomPainter.Block(c, new SKRect(x, top, x + 100, top + 110), Palette.Darker(wall, 0.35f), 6f, 4f, false);
            using (var roof = new SKPath())
            {
                roof.MoveTo(x - 12, top); roof.LineTo(x + 50, top - 50 - i * 6); roof.LineTo(x + 112, top); roof.Close();
                Shapes.Shaded(c, roof, Palette.Darker(Palette.Red, 0.3f + i * 0.04f), 4f, false);
            }
            for (int w = 0; w < 2; w++)
            {
                // Leaves a window dark when house plus window number divides by three: house 0 has
                // its left one dark, house 1 has both lit, house 2 has its right one dark.
                bool lit = (i + w) % 3 != 0;
                var glass = new SKRect(x + 14 + w * 44, top + 22, x + 42 + w * 44, top + 52);
                RoomPainter.Block(c, glass, lit ? Palette.Yellow : Palette.Darker(Palette.Blue, 0.4f), 4f, 3f, false);
            }
        }
        PictureKit.Tree(c, 95, 930, 170, Palette.Mix(Palette.Green, Palette.Outline, 0.4f));
        PictureKit.Tree(c, 640, 920, 150, Palette.Mix(Palette.Mint, Palette.Outline, 0.45f));
        // Continues the sequence begun by the stars, so a change to the star loop also moves these
        // lights.
        using (var fly = Shapes.Fill(new SKColor(0xE8, 0xFF, 0x8A, 230)))
            for (int i = 0; i < 12; i++) c.DrawCircle(40 + (float)rng.NextDouble() * 620, 800 + (float)rng.NextDouble() * 150, 4, fly);
        // The pet with its telescope on the hill.
        PicturePet.Draw(c, 360, 940, 0.42f, new PicturePetPose(PetForm.Adult, PetEyes.Wide, PetMouth.Ooh, 70f, 12f));
        // This time the left paw holds the prop, so left is true and the raised arm is the pose's
        // first angle, 70. The other values must match the Draw call above.
        var paw = PicturePet.Paw(360, 940, 0.42f, new PicturePetPose(PetForm.Adult, PetEyes.Wide, PetMouth.Ooh, 70f, 12f), left: true);
        c.Save();
        // Turns about the paw itself, so the telescope tilts without leaving the hand. Its parts
        // are laid out level around the paw first, which lets the angle be changed on its own.
        c.RotateDegrees(-35, paw.X, paw.Y);
        RoomPainter.Block(c, new SKRect(paw.X - 110, paw.Y - 16, paw.X + 20, paw.Y + 16), Palette.Gold, 10f, 4f);
        RoomPainter.Block(c, new SKRect(paw.X - 130, paw.Y - 22, paw.X - 100, paw.Y + 22), Palette.Darker(Palette.Gold, 0.3f), 8f, 4f, false);
        c.Restore();
    }
}
