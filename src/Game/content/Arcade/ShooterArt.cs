/*
 * Paints a shooting game seen from above and hands the sprites out through ArtCache, many of them
 * centred and scaled by PixelsPerUnit. Turret frames can be had by number or by resource path, and
 * both ways end in Turret, which turns the number into an angle for DrawTurret. Bug animations go
 * through Set, which calls DrawBug once per frame with a different leg position, squash or firing
 * flag. Title uses the same two drawing methods inside moved and turned canvases, so a change to
 * either also shows on the start panel.
 */
using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Content.Art;
using SkiaSharp;
using static Oralie.Game.Content.Rooms.RoomPainter;

namespace Oralie.Game.Content.Arcade;

/// <summary>
/// The bug shooter's pictures, seen from above: a garden-patio arena, the pet in a turret in 48
/// headings, three bugs with walking, shooting and squashed frames, the shots, the health pack and
/// the hearts. Each is a pure drawing on its own canvas, so any thread may make it.
/// </summary>
public static class ShooterArt
{
    /// <summary>World units per picture pixel: the play field is 720 x 1280 units on a 1080 x 1920 screen.</summary>
    public const float PixelsPerUnit = 1.5f;
    /// <summary>
    /// Tied to the 7.5-degree step in FacingOf: 48 x 7.5 makes exactly one full turn. Changing one
    /// without the other leaves a gap or repeats headings.
    /// </summary>
    public const int Frames = 48;
    /// <summary>
    /// The canvas centre follows this size, but the barrel's length does not: it reaches 104 pixels
    /// from a centre that is 105 from the edge, so a smaller canvas would cut it off.
    /// </summary>
    public const int TurretSize = 210;
    public const int BugSize = 130;
    /// <summary>
    /// CharacterPath writes this prefix and CharacterResource checks it, so both must go on using
    /// the same constant.
    /// </summary>
    public const string CharacterPrefix = "Characters/character_1_";

    public static readonly Vector2 Centre = new(0.5f, 0.5f);

    public static Sprite Floor => ArtCache.Sprite("Arcade/Shooter/Floor", 540, 960, DrawFloor);

    /// <summary>Frame 1..48 of the pet's turret; frame k faces (k - 1) x 7.5 + 180 degrees counter-clockwise from up.</summary>
    public static Sprite Turret(int frame) => ArtCache.Sprite($"Arcade/Shooter/Turret/{frame:000}", TurretSize, TurretSize,
        c => DrawTurret(c, FacingOf(frame)), Centre, PixelsPerUnit);

    /// <summary>
    /// Frame 1 gives 180 (down), frame 25 gives 360 % 360 = 0 (up) and frame 48 gives 532.5 % 360 =
    /// 172.5, one step short of frame 1.
    /// </summary>
    public static float FacingOf(int frame) => ((frame - 1) * 7.5f + 180f) % 360f;

    /// <summary>The resource path of a turret frame: "Characters/character_1_001" .. "048".</summary>
    public static string CharacterPath(int frame) => CharacterPrefix + frame.ToString("000", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Serves the 48 frames under their resource paths; anything else under the prefix is missing.</summary>
    public static object? CharacterResource(string path)
    {
        if (!path.StartsWith(CharacterPrefix, StringComparison.Ordinal)) return null;
        var digits = path.AsSpan(CharacterPrefix.Length);
        // Accepts exactly three plain digits, so "1", "+01" and " 01" are refused and each frame
        // has one valid path. The range check below then turns away numbers such as 000 and 049.
        if (digits.Length != 3 || !int.TryParse(digits, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int frame)) return null;
        return frame is >= 1 and <= Frames ? Turret(frame) : null;
    }

    public const int WalkFrames = 4;
    public const int StopFrames = 2;
    public const int DieFrames = 3;

    /// <summary>
    /// The cast to float matters, because i / WalkFrames in integers would be 0 for every frame.
    /// The steps 0, 0.25, 0.5 and 0.75 stop short of 1, which would repeat the first pose when the
    /// walk loops.
    /// </summary>
    public static Sprite[] Walk(BugKind kind) => Set(kind, "anim", WalkFrames, (c, i) => DrawBug(c, kind, i / (float)WalkFrames, 0f, false));
    /// <summary>
    /// The legs stand still in both frames; only the second one adds the firing glow.
    /// </summary>
    public static Sprite[] Stop(BugKind kind) => Set(kind, "stopAnim", StopFrames, (c, i) => DrawBug(c, kind, 0f, 0f, i == 1));
    /// <summary>
    /// Squash goes 1/3, 2/3, 1 and never 0, so the splat already shows in the first frame.
    /// </summary>
    public static Sprite[] Die(BugKind kind) => Set(kind, "die", DieFrames, (c, i) => DrawBug(c, kind, 0f, (i + 1) / (float)DieFrames, false));

    private static Sprite[] Set(BugKind kind, string set, int count, Action<SKCanvas, int> draw)
    {
        var frames = new Sprite[count];
        for (int i = 0; i < count; i++)
        {
            // The lambda needs its own copy of the index, since the loop variable is shared and
            // would have moved on if the picture were drawn later.
            int at = i;
            frames[i] = ArtCache.Sprite($"Arcade/Shooter/{kind}/{set}/{i}", BugSize, BugSize, c => draw(c, at), Centre, PixelsPerUnit);
        }
        return frames;
    }

    public static Sprite Bullet => ArtCache.Sprite("Arcade/Shooter/Bullet", 40, 60, c =>
    {
        Glow(c, 20, 30, 20, Palette.Yellow.WithAlpha(200));
        using var body = Shapes.RoundRect(new SKRect(12, 8, 28, 52), 8);
        Shapes.Shaded(c, body, Palette.Gold, 3f);
        using var tip = Shapes.Fill(SKColors.White.WithAlpha(220));
        c.DrawCircle(20, 16, 5, tip);
    }, Centre, PixelsPerUnit);

    /// <summary>A bug's shot: green spit, or the spider's purple venom (which hurts twice as much).</summary>
    public static Sprite Shot(bool spider) => ArtCache.Sprite($"Arcade/Shooter/Shot/{spider}", 40, 40, c =>
    {
        // The flag chooses the colour here and the blob's radius below, 11 for the spider and 9
        // for the others.
        var color = spider ? Palette.Purple : Palette.Green;
        Glow(c, 20, 20, 20, color.WithAlpha(150));
        using var blob = Shapes.Circle(20, 20, spider ? 11 : 9);
        Shapes.Shaded(c, blob, Palette.Lighter(color, 0.1f), 3f);
    }, Centre, PixelsPerUnit);

    public static Sprite HealthPack => ArtCache.Sprite("Arcade/Shooter/HealthPack", 100, 100, c =>
    {
        Glow(c, 50, 50, 50, Palette.Pink.WithAlpha(160));
        Block(c, new SKRect(16, 20, 84, 84), SKColors.White, 14f, 5f);
        using var cross = Shapes.Fill(Palette.Red);
        // The two bars cross at (50, 52), the middle of the white box, so they must move together
        // with it.
        c.DrawRoundRect(new SKRect(42, 30, 58, 74), 4, 4, cross);
        c.DrawRoundRect(new SKRect(28, 44, 72, 60), 4, 4, cross);
        Block(c, new SKRect(36, 12, 64, 24), Palette.Grey, 5f, 4f);
    }, Centre, PixelsPerUnit);

    public static Sprite HeartFull => ArtCache.Sprite("Arcade/Shooter/Heart/Full", 96, 96, c => DrawHeart(c, false));
    public static Sprite HeartHalf => ArtCache.Sprite("Arcade/Shooter/Heart/Half", 96, 96, c => DrawHeart(c, true));

    public static Sprite PauseIcon => ArtCache.Sprite("Arcade/Shooter/Pause", 110, 110, c =>
    {
        Block(c, new SKRect(24, 18, 46, 92), SKColors.White, 8f, 5f, false);
        Block(c, new SKRect(64, 18, 86, 92), SKColors.White, 8f, 5f, false);
    });

    public static Sprite PlayIcon => ArtCache.Sprite("Arcade/Shooter/Play", 110, 110, c =>
    {
        using var path = new SKPath();
        path.MoveTo(32, 16);
        path.LineTo(94, 55);
        path.LineTo(32, 94);
        path.Close();
        Shapes.Shaded(c, path, SKColors.White, 5f, false);
    });

    /// <summary>The start panel's picture: the turret among three bugs.</summary>
    public static Sprite Title => ArtCache.Sprite("Arcade/Shooter/Title", 640, 520, c =>
    {
        using (var disc = Shapes.Circle(320, 270, 240))
            Shapes.Shaded(c, disc, Palette.Lighter(Palette.Green, 0.3f), 8f);
        c.Save();
        // Shifts the turret's own 210-pixel canvas so that its centre lands at (215 + 105, 165 +
        // 105) = (320, 270), the middle of the disc.
        c.Translate(215, 165);
        // 315 degrees counter-clockwise from up is the upper right, towards the shot drawn at
        // (420, 150).
        DrawTurret(c, 315f);
        c.Restore();
        (BugKind Kind, float X, float Y, float Turn)[] bugs = { (BugKind.Cockroach, 120, 110, 135), (BugKind.Beetle, 540, 160, 225), (BugKind.Spider, 480, 430, 315) };
        foreach (var b in bugs)
        {
            c.Save();
            c.Translate(b.X, b.Y);
            c.RotateDegrees(b.Turn);
            // The transforms act on the drawing in reverse order: the bug's centre is first moved
            // to the origin, then turned, then placed at (X, Y). Without this shift the bug would
            // swing about its canvas corner. Turn runs clockwise, unlike the turret's facing, and
            // the three values aim the bugs at the turret.
            c.Translate(-BugSize / 2f, -BugSize / 2f);
            DrawBug(c, b.Kind, 0.25f, 0f, false);
            c.Restore();
        }
        using var shot = Shapes.Fill(Palette.Yellow);
        Glow(c, 420, 150, 26, Palette.Yellow.WithAlpha(200));
        c.DrawCircle(420, 150, 9, shot);
    });

    private static void DrawFloor(SKCanvas c)
    {
        float w = 540, h = 960;
        Gradient(c, new SKRect(0, 0, w, h), new SKColor(0x9A, 0xD3, 0x7A), new SKColor(0x6F, 0xB8, 0x5E));
        // The fixed seed makes the same garden each time. Tufts and flowers draw from this one
        // generator in turn, so changing the number of tufts also moves the flowers.
        var rnd = new Random(21);
        using (var tuft = Shapes.Stroke(new SKColor(0x5A, 0x9E, 0x4A), 3f))
            for (int i = 0; i < 260; i++)
            {
                float x = (float)rnd.NextDouble() * w, y = (float)rnd.NextDouble() * h;
                c.DrawLine(x, y, x - 3, y - 9, tuft);
                c.DrawLine(x, y, x + 4, y - 8, tuft);
            }
        // A round patio of stones in the middle, where the turret stands.
        using (var patio = Shapes.Circle(w / 2, h / 2, 150))
            Shapes.Shaded(c, patio, new SKColor(0xE8, 0xD8, 0xC0), 6f, false);
        for (int ring = 0; ring < 2; ring++)
        {
            int stones = ring == 0 ? 10 : 18;
            float radius = ring == 0 ? 70 : 118;
            for (int i = 0; i < stones; i++)
            {
                // The outer ring is turned by 0.2 radians so that its stones do not start in line
                // with the inner ones. At radius 118 plus a stone's half width of 20 they stay
                // inside the patio's 150.
                float a = i * MathF.PI * 2f / stones + ring * 0.2f;
                float x = w / 2 + MathF.Cos(a) * radius, y = h / 2 + MathF.Sin(a) * radius;
                Ellipse(c, new SKRect(x - 20, y - 15, x + 20, y + 15), new SKColor(0xD2, 0xBF, 0xA4), 2f, false);
            }
        }
        for (int i = 0; i < 14; i++)
        {
            float x = (float)rnd.NextDouble() * w, y = (float)rnd.NextDouble() * h;
            // Keeps flowers off the patio with some space to spare. A rejected flower is not
            // placed again, so 14 is the upper limit and not the exact count.
            if (Vector2.Distance(new Vector2(x, y), new Vector2(w / 2, h / 2)) < 200) continue;
            Flower(c, x, y, i % 3 == 0 ? Palette.Yellow : i % 3 == 1 ? Palette.Pink : SKColors.White);
        }
        Vignette(c, w, h, 80);
    }

    private static void Flower(SKCanvas c, float x, float y, SKColor petal)
    {
        using var p = Shapes.Fill(petal);
        for (int i = 0; i < 5; i++)
        {
            // Five petals stand 72 degrees apart; 6 pixels out plus a radius of 5 makes a flower
            // reach 11 pixels from its middle.
            float a = i * MathF.PI * 2f / 5f;
            c.DrawCircle(x + MathF.Cos(a) * 6, y + MathF.Sin(a) * 6, 5, p);
        }
        using var middle = Shapes.Fill(Palette.Orange);
        c.DrawCircle(x, y, 4, middle);
    }

    /// <summary>The pet's head in a round turret whose barrel points <paramref name="facing"/> degrees counter-clockwise from up.</summary>
    private static void DrawTurret(SKCanvas c, float facing)
    {
        float s = TurretSize, m = s / 2;
        // The shadow is drawn before the canvas turns, so it stays just below the turret at every
        // heading.
        Shapes.GroundShadow(c, m, m + 10, 150, 40);
        c.Save();
        c.Translate(m, m);
        c.RotateDegrees(-facing); // Skia turns clockwise on screen
        // With the origin at the turret's centre, negative y is forward. The barrel starts at -20,
        // and the ring of radius 62 painted afterwards hides that inner end.
        using (var barrel = Shapes.RoundRect(new SKRect(-15, -98, 15, -20), 10))
            Shapes.Shaded(c, barrel, Palette.Grey, 5f);
        Block(c, new SKRect(-19, -104, 19, -88), Palette.Darker(Palette.Grey, 0.2f), 6f, 4f);
        using (var ring = Shapes.Circle(0, 0, 62))
            Shapes.Shaded(c, ring, Palette.Blue, 6f);
        using (var bolt = Shapes.Fill(Palette.Lighter(Palette.Blue, 0.5f)))
            for (int i = 0; i < 8; i++)
            {
                float a = i * MathF.PI / 4f;
                c.DrawCircle(MathF.Cos(a) * 52, MathF.Sin(a) * 52, 4, bolt);
            }
        c.Restore();
        // The pet's head stays upright, so its face always reads.
        using (var ear = Shapes.Fill(Palette.PinkDeep))
        {
            c.DrawOval(new SKRect(m - 44, m - 56, m - 16, m - 22), ear);
            c.DrawOval(new SKRect(m + 16, m - 56, m + 44, m - 22), ear);
        }
        using (var head = Shapes.Circle(m, m, 40))
            Shapes.Shaded(c, head, Palette.Pink, 5f);
        using var eye = Shapes.Fill(Palette.Ink);
        c.DrawCircle(m - 14, m - 4, 6, eye);
        c.DrawCircle(m + 14, m - 4, 6, eye);
        using var glint = Shapes.Fill(SKColors.White);
        c.DrawCircle(m - 12, m - 6, 2, glint);
        c.DrawCircle(m + 16, m - 6, 2, glint);
        using var cheek = Shapes.Fill(Palette.Red.WithAlpha(90));
        c.DrawCircle(m - 24, m + 10, 7, cheek);
        c.DrawCircle(m + 24, m + 10, 7, cheek);
        using var smile = Shapes.Stroke(Palette.Ink, 3f);
        c.DrawArc(new SKRect(m - 9, m + 2, m + 9, m + 16), 20, 140, false, smile);
    }

    /// <summary>A bug facing up; <paramref name="step"/> 0..1 moves the legs, <paramref name="squash"/> 0..1 flattens it into a splat.</summary>
    private static void DrawBug(SKCanvas c, BugKind kind, float step, float squash, bool firing)
    {
        float s = BugSize, m = s / 2;
        // The last arm serves the spider and also takes any value outside the enum, so this switch
        // does not throw.
        var (shell, legs, length, width) = kind switch
        {
            BugKind.Cockroach => (Palette.BrownDark, Palette.Darker(Palette.BrownDark, 0.4f), 78f, 46f),
            BugKind.Beetle => (Palette.Red, Palette.Ink, 62f, 56f),
            _ => (Palette.Purple, Palette.Ink, 44f, 44f),
        };
        // The splat is painted before the canvas is scaled and so stays round while the bug
        // flattens. It spreads and fades with squash: at 1 the blobs sit 34 pixels out with radius
        // 16 and alpha 100.
        if (squash > 0f)
        {
            using var splat = Shapes.Fill(Palette.Lighter(Palette.Green, 0.2f).WithAlpha((byte)(200 * (1f - squash * 0.5f))));
            for (int i = 0; i < 7; i++)
            {
                float a = i * MathF.PI * 2f / 7f;
                c.DrawCircle(m + MathF.Cos(a) * 34 * squash, m + MathF.Sin(a) * 34 * squash, 12 * squash + 4, splat);
            }
        }
        c.Save();
        c.Translate(m, m);
        // Scales about the bug's middle, because the origin was moved there first. At full squash
        // the bug is 1.35 times as wide and 0.4 times as high.
        c.Scale(1f + squash * 0.35f, 1f - squash * 0.6f);
        int pairs = kind == BugKind.Spider ? 4 : 3;
        // One full sine wave per walk cycle: the steps 0, 0.25, 0.5 and 0.75 give swings of 0, 10,
        // 0 and -10 pixels.
        float swing = MathF.Sin(step * MathF.PI * 2f) * 10f;
        using (var leg = Shapes.Stroke(legs, kind == BugKind.Spider ? 5f : 4f))
            for (int i = 0; i < pairs; i++)
            {
                // Spreads the leg pairs evenly over the middle 60 percent of the body's length;
                // for the cockroach (78 long, 3 pairs) that is y = -23.4, 0 and 23.4. Math.Max
                // keeps a single pair from dividing by zero.
                float y = -length * 0.3f + i * (length * 0.6f / Math.Max(1, pairs - 1));
                // Neighbouring pairs swing in opposite directions, and the two lines below also
                // give the left and right leg of a pair opposite signs, so the legs alternate as
                // in a real walk.
                float phase = (i % 2 == 0 ? 1f : -1f) * swing;
                float reach = kind == BugKind.Spider ? 56f : 42f;
                c.DrawLine(0, y, -reach, y + phase - 6, leg);
                c.DrawLine(0, y, reach, y - phase - 6, leg);
            }
        // The body sits 6 pixels behind the middle to leave room for the head, which is painted
        // later and overlaps its front edge.
        var body = new SKRect(-width / 2, -length / 2 + 6, width / 2, length / 2 + 6);
        using (var shellPath = Shapes.Oval(body))
            Shapes.Shaded(c, shellPath, shell, 4f);
        if (kind == BugKind.Beetle)
        {
            using var seam = Shapes.Stroke(Palette.Outline, 3f);
            c.DrawLine(0, body.Top + 8, 0, body.Bottom, seam);
            using var spot = Shapes.Fill(Palette.Ink);
            c.DrawCircle(-12, 6, 6, spot);
            c.DrawCircle(12, 14, 6, spot);
            c.DrawCircle(-10, 24, 4, spot);
        }
        else if (kind == BugKind.Spider)
        {
            using var mark = Shapes.Fill(Palette.Yellow);
            c.DrawCircle(0, 10, 6, mark);
        }
        else
        {
            using var wing = Shapes.Stroke(Palette.Lighter(Palette.BrownDark, 0.3f), 3f);
            c.DrawLine(0, body.Top + 14, 0, body.Bottom - 4, wing);
        }
        var headRect = new SKRect(-width * 0.3f, -length / 2 - 14, width * 0.3f, -length / 2 + 14);
        using (var head = Shapes.Oval(headRect))
            Shapes.Shaded(c, head, Palette.Darker(shell, 0.25f), 3f);
        using (var eye = Shapes.Fill(SKColors.White))
        {
            c.DrawCircle(-7, headRect.MidY - 3, 5, eye);
            c.DrawCircle(7, headRect.MidY - 3, 5, eye);
        }
        using (var pupil = Shapes.Fill(Palette.Ink))
        {
            // The pupils lie 2 pixels ahead of the eyes' middle, so the bug looks the way it
            // walks.
            c.DrawCircle(-7, headRect.MidY - 5, 2.5f, pupil);
            c.DrawCircle(7, headRect.MidY - 5, 2.5f, pupil);
        }
        if (kind != BugKind.Spider)
        {
            using var feeler = Shapes.Stroke(legs, 3f);
            c.DrawLine(-5, headRect.Top + 4, -16, headRect.Top - 18, feeler);
            c.DrawLine(5, headRect.Top + 4, 16, headRect.Top - 18, feeler);
        }
        // Drawn before Restore because its place is given in the bug's own coordinates, just ahead
        // of the head.
        if (firing) Glow(c, 0, headRect.Top - 6, 18, (kind == BugKind.Spider ? Palette.Purple : Palette.Green).WithAlpha(220));
        c.Restore();
    }

    private static void DrawHeart(SKCanvas c, bool half)
    {
        using var back = Shapes.Heart(48, 50, 80);
        // This faint heart goes under the red one and is what remains visible on the empty side of
        // a half heart.
        using (var empty = Shapes.Fill(new SKColor(0x2A, 0x14, 0x30, 90)))
            c.DrawPath(back, empty);
        c.Save();
        // The heart is centred at x = 48, so clipping to the left 48 pixels fills exactly one
        // half.
        if (half) c.ClipRect(new SKRect(0, 0, 48, 96));
        Shapes.Shaded(c, back, Palette.Red, 0f);
        c.Restore();
        // The outline comes after Restore, when the clip is gone, so that even a half heart gets a
        // complete edge.
        using var edge = Shapes.Stroke(Palette.Outline, 5f);
        c.DrawPath(back, edge);
    }
}
