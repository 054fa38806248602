/*
 * Draws the art of the mini-games launcher in code: a background, six square cards and small app
 * icons. The public members hand ArtCache a key, a pixel size and a drawing callback, and the
 * private methods do the painting when that callback runs. DrawCard paints the face, then picks a
 * painter by game number and gives it the CardArt rectangle, clipped to rounded corners. Painters
 * work back to front, so the order of calls decides what covers what. Random scatter uses fixed
 * seeds, which keeps a redrawn picture the same.
 */
using Oralie.Engine;
using Oralie.Game.Content.Art;
using SkiaSharp;
using static Oralie.Game.Content.Rooms.RoomPainter;

namespace Oralie.Game.Content.Rooms;

/// <summary>
/// The mini-games corner: an arcade room with neon on the walls and cabinets at the sides, and a
/// bright card for each game with a picture of what it is about.
/// </summary>
public static class MiniGamesArt
{
    /// <summary>
    /// Side of the square card in pixels. CardArt, CardTitleBand and the card face follow it, but
    /// the painters also use fixed pixel offsets, so a new size moves their shapes without scaling
    /// them.
    /// </summary>
    public const int CardSize = 430;

    /// <summary>Where a card's picture sits, and the band of its face below it that holds the title (card pixels, y down).</summary>
    public static readonly SKRect CardArt = new(40, 34, CardSize - 40, CardSize - 130);
    /// <summary>
    /// The band starts 6 below CardArt, at 306. Its bottom takes off the 8 pixel inset of the face,
    /// 8% of the face's 414 height and 8 more: 430 - 8 - 33.12 - 8 = 380.88.
    /// </summary>
    public static readonly SKRect CardTitleBand = new(40, CardSize - 124, CardSize - 40, CardSize - 8 - (CardSize - 16) * 0.08f - 8);

    public static Sprite Background => ArtCache.Sprite("MiniGames/Background", RoomFrame.Width, RoomFrame.Height, DrawBackground);

    /// <summary>The card of game 1..5 (6 is the card of the other apps).</summary>
    public static Sprite Card(int game) => ArtCache.Sprite($"MiniGames/Card/{game}", CardSize, CardSize, c => DrawCard(c, game));

    /// <summary>
    /// The key carries the app number, so the two icons don't share an entry. App 1 gets the heart,
    /// and any other number the star.
    /// </summary>
    public static Sprite AppIcon(int app) => ArtCache.Sprite($"MiniGames/App/{app}", 150, 150, c => DrawAppIcon(c, app));

    /// <summary>Jobs that draw the launcher's background and cards ahead of its recipe, on any thread.</summary>
    public static List<Action> Preparation()
    {
        // The discard assignment is there to run the property getter, which requests the sprite.
        var jobs = new List<Action> { () => _ = Background };
        for (int game = 1; game <= 6; game++)
        {
            // A lambda captures the variable, not its value. Without this copy the jobs would
            // share the loop counter and, run after the loop, would all ask for card 7.
            int g = game;
            jobs.Add(() => Card(g));
        }
        return jobs;
    }

    /// <summary>
    /// Indexed by game number less one, so game 1 is Sky and game 6 is Orange.
    /// </summary>
    private static readonly SKColor[] CardColors = { Palette.Sky, Palette.Pink, Palette.Mint, Palette.Yellow, Palette.Lilac, Palette.Orange };

    private static void DrawBackground(SKCanvas c)
    {
        float w = RoomFrame.Width, h = RoomFrame.Height;
        Gradient(c, new SKRect(0, 0, w, 1300), new SKColor(0x3B, 0x25, 0x5F), new SKColor(0x5A, 0x3A, 0x8A));
        // The fixed seed repeats the same star positions at each drawing. One more or one fewer
        // call to rnd would shift every star after it.
        var rnd = new Random(13);
        SKColor[] neon = { Palette.PinkDeep, Palette.Sky, Palette.Yellow, Palette.Mint };
        for (int i = 0; i < 26; i++)
        {
            // Heights run from 200 to just under 1200, which keeps the star centres above the
            // floor line at 1300.
            float x = (float)rnd.NextDouble() * w, y = 200 + (float)rnd.NextDouble() * 1000;
            var col = neon[i % neon.Length];
            Glow(c, x, y, 40, col.WithAlpha(90));
            using var star = Shapes.Star(x, y, 14, 6);
            using var p = Shapes.Fill(col);
            c.DrawPath(star, p);
        }
        // Neon tubes along the wall.
        using (var glow = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 34, Color = Palette.PinkDeep.WithAlpha(70), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 14) })
        using (var tube = Shapes.Stroke(new SKColor(255, 200, 230), 10f))
        {
            // The wide blurred stroke goes first so that the thin bright tube lies on top of its
            // halo.
            c.DrawLine(60, 330, w - 60, 330, glow);
            c.DrawLine(60, 330, w - 60, 330, tube);
        }
        var floor = new SKRect(0, 1300, w, h);
        TileFloor(c, floor, new SKColor(0x2E, 0x1C, 0x3A), new SKColor(0x6B, 0x4F, 0x9E), 8, 7);
        FloorShade(c, floor);
        // Drawn after the floor, because the cabinets reach 120 pixels below its top edge. Each is
        // 230 wide with 60 of that beyond the canvas, so 170 shows.
        Cabinet(c, new SKRect(-60, 820, 170, 1420), Palette.Blue);
        Cabinet(c, new SKRect(w - 170, 820, w + 60, 1420), Palette.Red);
        Vignette(c, w, h, 90);
    }

    /// <summary>
    /// Screen and lower strip are placed at fixed distances from the top of r, down to 360, so r
    /// must be taller than that. For the left cabinet the screen spans 900 to 1100 and the strip
    /// 1120 to 1180.
    /// </summary>
    private static void Cabinet(SKCanvas c, SKRect r, SKColor color)
    {
        Block(c, r, color, 24f);
        var screen = new SKRect(r.Left + 30, r.Top + 80, r.Right - 30, r.Top + 280);
        Block(c, screen, Palette.Ink, 14f, 4f, false);
        Glow(c, screen.MidX, screen.MidY, 100, Palette.Mint.WithAlpha(100));
        Block(c, new SKRect(r.Left + 10, r.Top + 300, r.Right - 10, r.Top + 360), Palette.Darker(color, 0.2f), 12f);
    }

    private static void DrawCard(SKCanvas c, int game)
    {
        float s = CardSize;
        // The remainder wraps numbers above 6 back to the first colour. Zero would give index -1
        // and throw, so game starts at 1.
        var color = CardColors[(game - 1) % CardColors.Length];
        Shapes.ButtonFace(c, new SKRect(8, 8, s - 8, s - 8), color, 60f);
        var art = CardArt;
        using (var frame = Shapes.RoundRect(art, 40))
        {
            c.Save();
            // Painters may run past the picture, as the trail in Jumper does, and this clip cuts
            // them at the rounded frame.
            c.ClipPath(frame, antialias: true);
            Gradient(c, art, Palette.Lighter(color, 0.55f), Palette.Lighter(color, 0.2f));
            switch (game)
            {
                case 1: Bugs(c, art); break;
                case 2: Tiles(c, art); break;
                case 3: Sums(c, art); break;
                case 4: Jumper(c, art); break;
                case 5: Trophy(c, art); break;
                default: Apps(c, art); break;
            }
            // Lifts the clip before the edge is stroked; otherwise the outer 3 pixels of the 6
            // pixel outline would be cut away.
            c.Restore();
            using var edge = Shapes.Stroke(Palette.Outline, 6f);
            c.DrawPath(frame, edge);
        }
    }

    private static void Bugs(SKCanvas c, SKRect r)
    {
        // A little turret in the middle and beetles crawling in.
        Ellipse(c, new SKRect(r.MidX - 50, r.MidY - 40, r.MidX + 50, r.MidY + 60), Palette.Grey, 5f);
        // The same line twice, 22 wide and then 12, leaves a 5 pixel outline along each side of
        // the barrel.
        Line(c, r.MidX, r.MidY, r.MidX + 70, r.MidY - 60, Palette.Outline, 22f);
        Line(c, r.MidX, r.MidY, r.MidX + 70, r.MidY - 60, Palette.Grey, 12f);
        // The offset is 1.2 times the barrel's (70, -60), which puts the glow just past the tip on
        // the same line.
        Glow(c, r.MidX + 84, r.MidY - 72, 30, Palette.Yellow.WithAlpha(220));
        Beetle(c, r.Left + 60, r.Top + 60, Palette.Red);
        Beetle(c, r.Right - 70, r.Bottom - 60, Palette.Green);
        Beetle(c, r.Left + 60, r.Bottom - 50, Palette.Purple);
    }

    private static void Beetle(SKCanvas c, float x, float y, SKColor color)
    {
        // Legs come first so the body hides their middles. They reach 36 from the centre against
        // the body's 28, and only the ends show.
        using var leg = Shapes.Stroke(Palette.Outline, 5f);
        for (int i = -1; i <= 1; i++)
        {
            c.DrawLine(x - 36, y + i * 14, x + 36, y + i * 14 + 6, leg);
        }
        Ellipse(c, new SKRect(x - 28, y - 32, x + 28, y + 32), color, 4f);
        using var line = Shapes.Stroke(Palette.Outline, 3f);
        c.DrawLine(x, y - 20, x, y + 30, line);
        Ellipse(c, new SKRect(x - 16, y - 46, x + 16, y - 22), Palette.Ink, 3f, false);
    }

    private static void Tiles(SKCanvas c, SKRect r)
    {
        float cw = r.Width / 4f, ch = r.Height / 4f;
        // The dark column of each row, from the top down.
        int[] lit = { 2, 0, 3, 1 };
        for (int row = 0; row < 4; row++)
            for (int col = 0; col < 4; col++)
            {
                var cell = new SKRect(r.Left + col * cw + 6, r.Top + row * ch + 6, r.Left + (col + 1) * cw - 6, r.Top + (row + 1) * ch - 6);
                Block(c, cell, lit[row] == col ? Palette.Ink : Palette.White, 10f, 3f, false);
            }
        using var note = Shapes.Fill(Palette.Yellow);
        // Centre of row 0, column 2, the dark tile given by lit[0]. The two must change together.
        c.DrawCircle(r.Left + 2.5f * cw, r.Top + 0.5f * ch, 14, note);
    }

    private static void Sums(SKCanvas c, SKRect r)
    {
        Label(c, "2+3", r.MidX, r.MidY - 10, 96, Palette.White);
        // The green button carries the right answer, 5, and the red one the wrong answer, 6.
        Block(c, new SKRect(r.Left + 30, r.Bottom - 90, r.MidX - 15, r.Bottom - 20), Palette.Green, 20f);
        Block(c, new SKRect(r.MidX + 15, r.Bottom - 90, r.Right - 30, r.Bottom - 20), Palette.Red, 20f);
        // The margins of 30 and 15 put the button's centre 7.5 right of the plain midpoint, and
        // the 8 follows that. The other label mirrors it.
        Label(c, "5", (r.Left + r.MidX) / 2f + 8, r.Bottom - 36, 50, Palette.White, false);
        Label(c, "6", (r.Right + r.MidX) / 2f - 8, r.Bottom - 36, 50, Palette.White, false);
    }

    private static void Jumper(SKCanvas c, SKRect r)
    {
        SKColor[] plates = { Palette.Green, Palette.Brown, Palette.Sky };
        // Each plate is 70 further right and 80 higher than the last, forming a staircase towards
        // the ball.
        for (int i = 0; i < 3; i++)
            Block(c, new SKRect(r.Left + 30 + i * 70, r.Bottom - 40 - i * 80, r.Left + 150 + i * 70, r.Bottom - 16 - i * 80), plates[i], 12f, 4f);
        // A bouncy ball with a happy face mid-jump.
        Ellipse(c, new SKRect(r.Right - 150, r.Top + 30, r.Right - 50, r.Top + 130), Palette.Pink, 5f);
        using var eye = Shapes.Fill(Palette.Ink);
        c.DrawCircle(r.Right - 115, r.Top + 72, 7, eye);
        c.DrawCircle(r.Right - 85, r.Top + 72, 7, eye);
        using var trail = Shapes.Stroke(new SKColor(255, 255, 255, 180), 6f);
        // Angles run clockwise from the right, so 200 plus a sweep of 90 climbs from the left side
        // to just past the top, ending over the ball.
        c.DrawArc(new SKRect(r.Left + 120, r.Top + 70, r.Right - 90, r.Bottom + 40), 200, 90, false, trail);
    }

    private static void Trophy(SKCanvas c, SKRect r)
    {
        using var cup = new SKPath();
        cup.MoveTo(r.MidX - 80, r.Top + 30);
        cup.LineTo(r.MidX + 80, r.Top + 30);
        // The two curves mirror each other about MidX and meet at the cup's lowest point, MidY +
        // 50.
        cup.QuadTo(r.MidX + 80, r.MidY + 40, r.MidX, r.MidY + 50);
        cup.QuadTo(r.MidX - 80, r.MidY + 40, r.MidX - 80, r.Top + 30);
        cup.Close();
        Shapes.Shaded(c, cup, Palette.Gold, 5f);
        // Starts 6 above the cup's lowest point and ends 6 below the top of the base, so no gap
        // shows at either joint.
        Block(c, new SKRect(r.MidX - 16, r.MidY + 44, r.MidX + 16, r.Bottom - 50), Palette.Gold, 6f, 4f);
        Block(c, new SKRect(r.MidX - 70, r.Bottom - 56, r.MidX + 70, r.Bottom - 20), Palette.BrownDark, 10f, 4f);
        using var star = Shapes.Star(r.MidX, r.Top + 90, 34, 15);
        using var white = Shapes.Fill(Palette.White);
        c.DrawPath(star, white);
    }

    /// <summary>The other apps' card: sparkles behind the two app buttons that sit on it.</summary>
    private static void Apps(SKCanvas c, SKRect r)
    {
        // Seeded for the same reason as the background stars: the sparkles land in the same places
        // each time.
        var rnd = new Random(4);
        using var sparkle = Shapes.Fill(new SKColor(255, 255, 255, 200));
        for (int i = 0; i < 10; i++)
        {
            using var star = Shapes.Star(r.Left + (float)rnd.NextDouble() * r.Width, r.Top + (float)rnd.NextDouble() * r.Height, 12, 5);
            c.DrawPath(star, sparkle);
        }
    }

    private static void DrawAppIcon(SKCanvas c, int app)
    {
        // This test and the one below must agree, since together they pair purple with the heart
        // and green with the star.
        var color = app == 1 ? Palette.Purple : Palette.Green;
        Shapes.ButtonFace(c, new SKRect(6, 6, 144, 144), color, 36f);
        if (app == 1)
        {
            using var heart = Shapes.Heart(75, 72, 70);
            using var pink = Shapes.Fill(Palette.Pink);
            c.DrawPath(heart, pink);
        }
        else
        {
            using var star = Shapes.Star(75, 70, 44, 20);
            using var yellow = Shapes.Fill(Palette.Yellow);
            c.DrawPath(star, yellow);
        }
    }
}
