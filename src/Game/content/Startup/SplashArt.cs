using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Content.Art;
using Oralie.Game.Content.Pet;
using Oralie.Game.Content.Puzzle;
using Oralie.Game.Content.Rooms;
using SkiaSharp;

namespace Oralie.Game.Content.Startup;

/// <summary>
/// The splash screen's drawings: the title picture with the baby waving (the pet's own drawn
/// parts, placed by its rig), the spinner, the hint bubble. The picture fades to half alpha over a
/// deep backdrop, so its colours are strong and its outlines dark enough to read at half.
/// </summary>
public static class SplashArt
{
    public const int Width = 1080, Height = 1920;

    /// <summary>Where the baby stands in the picture (its feet), in picture pixels.</summary>
    public const float PetX = 540f, PetFootY = 1330f, PetScale = 1.05f;

    public static readonly SKColor Backdrop = Palette.Darker(Palette.Purple, 0.55f);

    public static Sprite Picture => ArtCache.Sprite("Splash/Picture", Width, Height, DrawPicture);

    public static Sprite Spinner => ArtCache.Sprite("Splash/Spinner", 220, 220, DrawSpinner);

    public static Sprite HintBubble => ArtCache.Sprite("Splash/HintBubble", 620, 300, DrawBubble);

    /// <summary>Jobs that draw the splash ahead (any thread).</summary>
    public static IReadOnlyList<Action> Preparation() => new Action[]
    {
        () => _ = Picture.Texture.Width, () => _ = Spinner.Texture.Width, () => _ = HintBubble.Texture.Width,
    };

    private static void DrawPicture(SKCanvas c)
    {
        var all = new SKRect(0, 0, Width, Height);
        RoomPainter.Gradient(c, all, Palette.Lighter(Palette.Lilac, 0.15f), Palette.Pink);
        RoomPainter.Glow(c, PetX, 980f, 620f, new SKColor(255, 246, 214, 150));
        var rnd = new Random(11);
        for (int i = 0; i < 34; i++)
        {
            float x = rnd.Next(30, Width - 30), y = rnd.Next(30, 1500), s = rnd.Next(14, 34);
            using var star = Shapes.Star(x, y, s, s * 0.45f);
            using var fill = Shapes.Fill(new SKColor(255, 255, 255, (byte)rnd.Next(120, 230)));
            c.DrawPath(star, fill);
        }
        // Rolling candy hills the baby stands on.
        using (var hill = new SKPath())
        {
            hill.MoveTo(0, 1300);
            hill.CubicTo(260, 1180, 520, 1380, 760, 1260);
            hill.CubicTo(900, 1200, 1000, 1230, Width, 1280);
            hill.LineTo(Width, Height);
            hill.LineTo(0, Height);
            hill.Close();
            Shapes.Shaded(c, hill, Palette.Mint, 8f, highlight: false);
        }
        using (var front = new SKPath())
        {
            front.MoveTo(0, 1520);
            front.CubicTo(300, 1440, 700, 1600, Width, 1480);
            front.LineTo(Width, Height);
            front.LineTo(0, Height);
            front.Close();
            Shapes.Shaded(c, front, Palette.Green, 8f, highlight: false);
        }
        RoomPainter.Cloud(c, 170, 760, 150);
        RoomPainter.Cloud(c, 930, 650, 120);

        Title(c, "Playful", 330f, 190f, Palette.Yellow);
        Title(c, "Oralie", 560f, 230f, Palette.PinkDeep);

        Shapes.GroundShadow(c, PetX, PetFootY + 6f, 360f, 70f);
        PicturePet.Draw(c, PetX, PetFootY, PetScale, new PicturePetPose(PetForm.Baby, PetEyes.Happy, PetMouth.Grin, 20f, 150f));
        using (var heart = Shapes.Heart(PetX + 290f, 760f, 90f)) Shapes.Shaded(c, heart, Palette.Red, 5f);
        using (var heart = Shapes.Heart(PetX - 300f, 900f, 64f)) Shapes.Shaded(c, heart, Palette.PinkDeep, 4f);
    }

    /// <summary>A chunky outlined title word with a soft drop shadow.</summary>
    private static void Title(SKCanvas c, string word, float baseline, float size, SKColor color)
    {
        using var font = new SKFont(SKTypeface.Default, size) { Embolden = true };
        using (var shadow = new SKPaint { IsAntialias = true, Color = new SKColor(0x2A, 0x14, 0x30, 90), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 10f) })
            c.DrawText(word, Width / 2f + 8f, baseline + 14f, SKTextAlign.Center, font, shadow);
        using (var outline = new SKPaint { IsAntialias = true, Color = Palette.Outline, Style = SKPaintStyle.Stroke, StrokeWidth = size * 0.16f, StrokeJoin = SKStrokeJoin.Round })
            c.DrawText(word, Width / 2f, baseline, SKTextAlign.Center, font, outline);
        var top = baseline - size * 0.75f;
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, baseline),
            new[] { Palette.Lighter(color, 0.45f), color }, null, SKShaderTileMode.Clamp);
        using var fill = new SKPaint { IsAntialias = true, Shader = shader };
        c.DrawText(word, Width / 2f, baseline, SKTextAlign.Center, font, fill);
    }

    /// <summary>Eight candy dots round a ring, growing towards the leading one.</summary>
    private static void DrawSpinner(SKCanvas c)
    {
        SKColor[] colors = { Palette.Pink, Palette.Orange, Palette.Yellow, Palette.Mint, Palette.Sky, Palette.Lilac, Palette.PinkDeep, Palette.Gold };
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.Tau / 8f;
            float r = 14f + i * 3.2f;
            float x = 110f + 78f * MathF.Cos(a), y = 110f + 78f * MathF.Sin(a);
            using var dot = Shapes.Circle(x, y, r);
            Shapes.Shaded(c, dot, colors[i], 4f);
        }
    }

    /// <summary>A speech bubble whose tail points up at the baby.</summary>
    private static void DrawBubble(SKCanvas c)
    {
        using var path = new SKPath();
        path.AddRoundRect(new SKRect(10, 70, 610, 290), 80, 80);
        using var tail = new SKPath();
        tail.MoveTo(230, 100);
        tail.LineTo(270, 6);
        tail.LineTo(350, 100);
        tail.Close();
        using var bubble = path.Op(tail, SKPathOp.Union) ?? path;
        Shapes.Shaded(c, bubble, Palette.White, 7f);
    }

    /// <summary>The picture's size in canvas units (the reference screen).</summary>
    public static Vector2 ScreenSize => new(Width, Height);
}
