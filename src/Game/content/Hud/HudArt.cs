using Oralie.Engine;
using Oralie.Game.Content.Art;
using SkiaSharp;

namespace Oralie.Game.Content.Hud;

/// <summary>
/// Every HUD sprite, drawn once per run at its size in canvas units (1080 x 1920 reference) and
/// cached. Faces leave room for the texts and meters the HUD lays over them.
/// </summary>
public static class HudArt
{
    /// <summary>Candy colour of each room of the room strip, in strip order.</summary>
    public static SKColor RoomColor(HudRoom room) => room switch
    {
        HudRoom.Living => Palette.Orange,
        HudRoom.Kitchen => Palette.Yellow,
        HudRoom.Bath => Palette.Sky,
        HudRoom.Bed => Palette.Lilac,
        HudRoom.Gym => Palette.Red,
        HudRoom.Playground => Palette.Green,
        _ => Palette.Pink,
    };

    public const int RoomButtonWidth = 190;
    public const int RoomButtonHeight = 250;

    /// <summary>
    /// A room button's face: a candy tile with the meter's track and a label pill drawn in, so that
    /// the HUD only lays the fill and the percent text over them. <paramref name="current"/> adds a
    /// bright rim for the room the player is in.
    /// </summary>
    public static Sprite RoomButtonFace(HudRoom room, bool current) =>
        ArtCache.WhenShown($"hud/room/{room}/{(current ? "here" : "face")}", RoomButtonWidth, RoomButtonHeight, c =>
        {
            var color = RoomColor(room);
            float w = RoomButtonWidth, h = RoomButtonHeight;
            if (current)
            {
                using var glow = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, 230), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5f) };
                c.DrawRoundRect(new SKRect(2, 2, w - 2, h - 2), 40, 40, glow);
            }
            Shapes.ButtonFace(c, new SKRect(8, 8, w - 8, h - 8), color, 34);
            // meter track and label pill, as the HUD lays the fill and the text over them
            using (var track = Shapes.Fill(Palette.Darker(color, 0.45f)))
                c.DrawRoundRect(MeterTrackRect, 13, 13, track);
            using (var pill = Shapes.Fill(new SKColor(255, 255, 255, 215)))
                c.DrawRoundRect(new SKRect(34, h - 78, w - 34, h - 30), 22, 22, pill);
            float icon = 118;
            DrawRoomIcon(c, room, (w - icon) / 2f, 20, icon);
        });

    /// <summary>Where the meter track sits on a room face, in drawing space (y down).</summary>
    public static readonly SKRect MeterTrackRect = new(26, 146, RoomButtonWidth - 26, 172);

    public static void DrawRoomIcon(SKCanvas c, HudRoom room, float x, float y, float s)
    {
        switch (room)
        {
            case HudRoom.Living: HudIcons.Sofa(c, x, y, s); break;
            case HudRoom.Kitchen: HudIcons.Apple(c, x, y, s); break;
            case HudRoom.Bath: HudIcons.Duck(c, x, y, s); break;
            case HudRoom.Bed: HudIcons.Moon(c, x, y, s); break;
            case HudRoom.Gym: HudIcons.Dumbbell(c, x, y, s); break;
            case HudRoom.Playground: HudIcons.Ball(c, x, y, s); break;
            default: HudIcons.Curtain(c, x, y, s); break;
        }
    }

    /// <summary>The meter's fill: a white bar the HUD tints by the meter's value.</summary>
    public static Sprite MeterFill => ArtCache.WhenShown("hud/meter/fill", 138, 26, c =>
    {
        using var path = Shapes.RoundRect(new SKRect(0, 0, 138, 26), 13);
        Shapes.Shaded(c, path, Palette.White, 0f);
    });

    /// <summary>The lock laid over a room or item that is not bought yet: a dimmed veil and a padlock.</summary>
    /// <summary>The price tag on a locked room button and the coin at its left end, in the button's pixels (y down).</summary>
    public static readonly SKRect RoomLockTag = new(16, RoomButtonHeight - 84, RoomButtonWidth - 16, RoomButtonHeight - 26);
    public static readonly SKRect RoomLockCoin = new(22, RoomButtonHeight - 78, 68, RoomButtonHeight - 32);

    public static Sprite RoomLock => ArtCache.WhenShown("hud/room/lock", RoomButtonWidth, RoomButtonHeight, c =>
    {
        using (var veil = Shapes.Fill(new SKColor(0x3B, 0x25, 0x40, 120)))
            c.DrawRoundRect(new SKRect(8, 8, RoomButtonWidth - 8, RoomButtonHeight - 8), 34, 34, veil);
        HudIcons.Padlock(c, 45, 60, 100);
        using var tag = Shapes.Fill(Palette.Gold);
        using var ink = Shapes.Stroke(Palette.Outline, 4);
        c.DrawRoundRect(RoomLockTag, 24, 24, tag);
        c.DrawRoundRect(RoomLockTag, 24, 24, ink);
        HudIcons.Coin(c, RoomLockCoin.Left, RoomLockCoin.Top, RoomLockCoin.Width);
    });

    /// <summary>A small padlock badge for round item buttons (child 0 of potion and activity buttons).</summary>
    public static Sprite SmallLock => ArtCache.WhenShown("hud/lock/small", 76, 76, c => HudIcons.Padlock(c, 2, 2, 72));

    /// <summary>A round candy button of the given colour; the icon is a child image.</summary>
    public static Sprite RoundButton(SKColor color, int size = 150) =>
        ArtCache.WhenShown($"hud/round/{color}/{size}", size, size, c =>
        {
            float s = size;
            using (var rim = Shapes.Circle(s / 2, s / 2 + s * 0.04f, s * 0.45f))
            using (var rimPaint = Shapes.Fill(Palette.Darker(color, 0.35f)))
                c.DrawPath(rim, rimPaint);
            using var face = Shapes.Circle(s / 2, s / 2 - s * 0.01f, s * 0.44f);
            Shapes.Shaded(c, face, color, Shapes.OutlineFor(s) * 0.8f);
        });

    /// <summary>A round candy button with its icon drawn in (faces the HUD swaps, like the sound switch).</summary>
    public static Sprite RoundIconButton(SKColor color, HudIcon icon, int size = 150) =>
        ArtCache.WhenShown($"hud/roundicon/{color}/{icon}/{size}", size, size, c =>
        {
            float s = size;
            using (var rim = Shapes.Circle(s / 2, s / 2 + s * 0.04f, s * 0.45f))
            using (var rimPaint = Shapes.Fill(Palette.Darker(color, 0.35f)))
                c.DrawPath(rim, rimPaint);
            using (var face = Shapes.Circle(s / 2, s / 2 - s * 0.01f, s * 0.44f))
                Shapes.Shaded(c, face, color, Shapes.OutlineFor(s) * 0.8f);
            float inner = s * 0.6f;
            DrawIcon(c, icon, (s - inner) / 2f, (s - inner) / 2f - s * 0.02f, inner);
        });

    /// <summary>A wide pill button (Yes, No, OK and the like); the label is a child text.</summary>
    public static Sprite PillButton(SKColor color, int width, int height) =>
        ArtCache.WhenShown($"hud/pill/{color}/{width}x{height}", width, height, c =>
            Shapes.ButtonFace(c, new SKRect(4, 4, width - 4, height - 4), color, (height - 8) / 2f));

    /// <summary>An icon alone, for a child image of a button.</summary>
    public static Sprite Icon(HudIcon icon, int size = 110) =>
        ArtCache.WhenShown($"hud/icon/{icon}/{size}", size, size, c => DrawIcon(c, icon, 0, 0, size));

    public static void DrawIcon(SKCanvas c, HudIcon icon, float x, float y, float s)
    {
        switch (icon)
        {
            case HudIcon.Gear: HudIcons.Gear(c, x, y, s); break;
            case HudIcon.Info: HudIcons.Info(c, x, y, s); break;
            case HudIcon.Exit: HudIcons.Door(c, x, y, s); break;
            case HudIcon.SoundOn: HudIcons.SpeakerOn(c, x, y, s); break;
            case HudIcon.SoundOff: HudIcons.SpeakerOff(c, x, y, s); break;
            case HudIcon.MusicOn: HudIcons.NoteOn(c, x, y, s); break;
            case HudIcon.MusicOff: HudIcons.NoteOff(c, x, y, s); break;
            case HudIcon.MicrophoneOn: HudIcons.Microphone(c, x, y, s, on: true); break;
            case HudIcon.MicrophoneOff: HudIcons.Microphone(c, x, y, s, on: false); break;
            case HudIcon.Map: HudIcons.Map(c, x, y, s); break;
            case HudIcon.Furniture: HudIcons.PaintRoller(c, x, y, s); break;
            case HudIcon.Fart: HudIcons.Puff(c, x, y, s); break;
            case HudIcon.Plus: HudIcons.Plus(c, x, y, s); break;
            case HudIcon.Close: HudIcons.Close(c, x, y, s); break;
            case HudIcon.Check: HudIcons.Check(c, x, y, s); break;
            case HudIcon.Star: HudIcons.Star(c, x, y, s); break;
            case HudIcon.Apps: HudIcons.Apps(c, x, y, s); break;
            case HudIcon.Privacy: HudIcons.Shield(c, x, y, s); break;
            case HudIcon.Video: HudIcons.Play(c, x, y, s); break;
            case HudIcon.Coin: HudIcons.Coin(c, x, y, s); break;
            case HudIcon.Cabinet: HudIcons.Cabinet(c, x, y, s); break;
            case HudIcon.PotionHungry: HudIcons.Potion(c, x, y, s, Palette.Red); break;
            case HudIcon.PotionEnergy: HudIcons.Potion(c, x, y, s, Palette.Blue, bolt: true); break;
            case HudIcon.PotionMax: HudIcons.Potion(c, x, y, s, Palette.Purple, bolt: true); break;
            case HudIcon.Harp: HudIcons.Harp(c, x, y, s); break;
            case HudIcon.Weights: HudIcons.Dumbbell(c, x, y, s); break;
            case HudIcon.Octopus: HudIcons.Octopus(c, x, y, s); break;
            case HudIcon.Ball: HudIcons.Ball(c, x, y, s); break;
            case HudIcon.Lock: HudIcons.Padlock(c, x, y, s); break;
            case HudIcon.Outfit: WardrobeIcons.Outfit(c, x, y, s); break;
            case HudIcon.Skins: WardrobeIcons.Skins(c, x, y, s); break;
            case HudIcon.Hats: WardrobeIcons.Hat(c, x, y, s); break;
            case HudIcon.Glasses: WardrobeIcons.Glasses(c, x, y, s); break;
            case HudIcon.Hair: WardrobeIcons.Hair(c, x, y, s); break;
            case HudIcon.Footwear: WardrobeIcons.Shoe(c, x, y, s); break;
            case HudIcon.Costumes: WardrobeIcons.Mask(c, x, y, s); break;
            default: RoomIcons.Draw(c, icon, x, y, s); break;
        }
    }

    /// <summary>A panel card: cream body, a coloured header band and a soft drop shadow.</summary>
    public static Sprite Panel(int width, int height, SKColor header) =>
        ArtCache.WhenShown($"hud/panel/{width}x{height}/{header}", width, height, c =>
        {
            float w = width, h = height;
            using (var shadow = new SKPaint { IsAntialias = true, Color = new SKColor(0x2A, 0x14, 0x30, 90), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 10) })
                c.DrawRoundRect(new SKRect(16, 26, w - 16, h - 4), 54, 54, shadow);
            var body = new SKRect(12, 12, w - 12, h - 22);
            using var bodyPath = Shapes.RoundRect(body, 50);
            Shapes.Shaded(c, bodyPath, Palette.Cream, 8f, highlight: false);
            c.Save();
            c.ClipPath(bodyPath, antialias: true);
            using (var band = Shapes.RoundRect(new SKRect(0, 0, w, 150), 0))
                Shapes.Shaded(c, band, header, 0f);
            using (var dots = Shapes.Fill(new SKColor(255, 255, 255, 40)))
                for (float dx = 40; dx < w; dx += 70) c.DrawCircle(dx, 40 + (dx % 140 == 40 ? 0 : 50), 14, dots);
            c.Restore();
            using var ink = Shapes.Stroke(Palette.Outline, 8f);
            c.DrawPath(bodyPath, ink);
            using var seam = Shapes.Stroke(Palette.Darker(header, 0.3f), 5f);
            c.DrawLine(16, 150, w - 16, 150, seam);
        });

    /// <summary>A rounded tray for the room strip along the bottom of the screen.</summary>
    public static Sprite StripTray(int width, int height) =>
        ArtCache.WhenShown($"hud/strip/{width}x{height}", width, height, c =>
        {
            using var tray = Shapes.RoundRect(new SKRect(0, 0, width, height + 60), 56);
            using var paint = Shapes.Fill(new SKColor(0xFF, 0xF6, 0xE6, 225));
            c.DrawPath(tray, paint);
            using var ink = Shapes.Stroke(Palette.Outline, 6);
            c.DrawPath(tray, ink);
        });

    /// <summary>The XP bar's body: a pill with a socket on the left for the level star.</summary>
    public static Sprite XpBarBack => ArtCache.WhenShown("hud/xp/back", 470, 100, c =>
    {
        using (var pill = Shapes.RoundRect(new SKRect(50, 18, 466, 82), 32))
            Shapes.Shaded(c, pill, Palette.Purple, 6f, highlight: false);
        using var track = Shapes.Fill(Palette.Darker(Palette.Purple, 0.5f));
        c.DrawRoundRect(new SKRect(104, 32, 450, 68), 18, 18, track);
    });

    /// <summary>The XP bar's fill (horizontal, over the track of <see cref="XpBarBack"/>).</summary>
    public static Sprite XpBarFill => ArtCache.WhenShown("hud/xp/fill", 346, 36, c =>
    {
        using var path = Shapes.RoundRect(new SKRect(0, 0, 346, 36), 18);
        Shapes.Shaded(c, path, Palette.Gold, 0f);
        using var shine = Shapes.Fill(new SKColor(255, 255, 255, 90));
        c.DrawRoundRect(new SKRect(8, 5, 338, 14), 5, 5, shine);
    });

    /// <summary>The level badge: a big star the level number sits on.</summary>
    public static Sprite LevelStar => ArtCache.WhenShown("hud/xp/star", 130, 130, c => HudIcons.Star(c, 0, 0, 130));

    /// <summary>The coin counter's pill with the coin drawn on its left.</summary>
    public static Sprite CoinPill => ArtCache.WhenShown("hud/coins/pill", 330, 100, c =>
    {
        using (var pill = Shapes.RoundRect(new SKRect(40, 18, 326, 82), 32))
            Shapes.Shaded(c, pill, Palette.Cream, 6f, highlight: false);
        HudIcons.Coin(c, 0, 0, 100);
    });

    /// <summary>A node of the level path; its number and lock are children.</summary>
    public static Sprite LevelNode(bool milestone) => ArtCache.WhenShown($"hud/path/node/{milestone}", 140, 140, c =>
    {
        var color = milestone ? Palette.Gold : Palette.Pink;
        using (var rim = Shapes.Circle(70, 74, 62))
        using (var rimPaint = Shapes.Fill(Palette.Darker(color, 0.35f)))
            c.DrawPath(rim, rimPaint);
        using var face = Shapes.Circle(70, 68, 60);
        Shapes.Shaded(c, face, color, 7f);
        using var inner = Shapes.Fill(new SKColor(255, 255, 255, 200));
        c.DrawCircle(70, 68, 40, inner);
    });

    /// <summary>A node's lock: a grey veil with a padlock.</summary>
    public static Sprite LevelNodeLock => ArtCache.WhenShown("hud/path/lock", 140, 140, c =>
    {
        using var veil = Shapes.Fill(new SKColor(0x6E, 0x66, 0x80, 200));
        c.DrawCircle(70, 68, 60, veil);
        HudIcons.Padlock(c, 38, 32, 64);
    });

    public static Sprite PathDot => ArtCache.WhenShown("hud/path/dot", 28, 28, c =>
    {
        using var dot = Shapes.Fill(new SKColor(255, 255, 255, 210));
        using var ink = Shapes.Stroke(Palette.Darker(Palette.Lilac, 0.4f), 3);
        c.DrawCircle(14, 14, 10, dot);
        c.DrawCircle(14, 14, 10, ink);
    });

    /// <summary>The sky behind the level path.</summary>
    public static Sprite PathSky(int width, int height) => ArtCache.WhenShown($"hud/path/sky/{width}x{height}", width, height, c =>
    {
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, height),
                   new[] { Palette.Lilac, Palette.Sky, Palette.Mint }, new[] { 0f, 0.55f, 1f }, SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = shader })
            c.DrawRect(new SKRect(0, 0, width, height), paint);
        var rng = new Random(7);
        using var cloud = Shapes.Fill(new SKColor(255, 255, 255, 110));
        for (int i = 0; i < 9; i++)
        {
            float cx = (float)rng.NextDouble() * width, cy = (float)rng.NextDouble() * height, r = 40 + (float)rng.NextDouble() * 50;
            c.DrawCircle(cx, cy, r, cloud);
            c.DrawCircle(cx + r, cy + r * 0.2f, r * 0.8f, cloud);
            c.DrawCircle(cx - r, cy + r * 0.3f, r * 0.7f, cloud);
        }
    });

    /// <summary>The pet's marker on the level path, and its face on the loading and info screens: the pet's own head.</summary>
    public static Sprite MiniPlayer => PetPortrait.Current;

    /// <summary>The level-up cover: a disc the sequence scales up until it fills the screen.</summary>
    public static Sprite CoverDisc => ArtCache.WhenShown("hud/xp/cover", 100, 100, c =>
    {
        using var disc = Shapes.Fill(Palette.Purple);
        c.DrawCircle(50, 50, 50, disc);
        using var star = Shapes.Star(50, 52, 20, 9);
        using var starPaint = Shapes.Fill(new SKColor(255, 255, 255, 90));
        c.DrawPath(star, starPaint);
    });

    /// <summary>Sun rays for the level-complete heading.</summary>
    public static Sprite Rays => ArtCache.WhenShown("hud/xp/rays", 420, 420, c =>
    {
        using var ray = Shapes.Fill(new SKColor(0xFF, 0xDD, 0x5C, 110));
        for (int i = 0; i < 12; i++)
        {
            float a0 = i * MathF.PI / 6f, a1 = a0 + MathF.PI / 14f;
            using var wedge = new SKPath();
            wedge.MoveTo(210, 210);
            wedge.LineTo(210 + 210 * MathF.Cos(a0), 210 + 210 * MathF.Sin(a0));
            wedge.LineTo(210 + 210 * MathF.Cos(a1), 210 + 210 * MathF.Sin(a1));
            wedge.Close();
            c.DrawPath(wedge, ray);
        }
    });

    /// <summary>An item slot of the level-complete panel: a white rounded tile.</summary>
    public static Sprite Slot => ArtCache.WhenShown("hud/xp/slot", 220, 260, c =>
    {
        using var tile = Shapes.RoundRect(new SKRect(6, 6, 214, 254), 34);
        Shapes.Shaded(c, tile, Palette.White, 6f, highlight: false);
    });

    /// <summary>A plain white square, tinted by the HUD for dims and bars.</summary>
    public static Sprite White => ArtCache.WhenShown("hud/white", 8, 8, c => c.Clear(SKColors.White));

    /// <summary>The loading overlay's bar body and fill.</summary>
    public static Sprite LoadingBarBack => ArtCache.WhenShown("hud/loading/back", 700, 80, c =>
    {
        using var pill = Shapes.RoundRect(new SKRect(4, 4, 696, 76), 36);
        Shapes.Shaded(c, pill, Palette.Darker(Palette.Purple, 0.4f), 6f, highlight: false);
    });

    public static Sprite LoadingBarFill => ArtCache.WhenShown("hud/loading/fill", 660, 44, c =>
    {
        using var pill = Shapes.RoundRect(new SKRect(0, 0, 660, 44), 22);
        Shapes.Shaded(c, pill, Palette.Mint, 0f);
    });

}
