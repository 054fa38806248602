/*
 * Draws the food shop's pictures in code and hands each out as a sprite. A public property or
 * method builds a key, and ArtCache takes that key with the canvas size and the private drawing
 * method to run. Preparation asks for the sprites ahead of time, so a later request with the same
 * key finds its picture drawn. The category switches choose a tab's title, food and colour. The
 * drawing methods paint back to front, so the order of their calls decides what covers what, and
 * they share nothing that changes.
 */
using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Content.Art;
using Oralie.Game.Content.Hud;
using Oralie.Game.State;
using SkiaSharp;
using static Oralie.Game.Content.Rooms.RoomPainter;

namespace Oralie.Game.Content.Foods;

/// <summary>
/// The food shop's own pictures: the shop (awning, sign, shelves of goods, the counter), the
/// category tabs with a food of each and their locks, the wooden cabinet behind a panel's foods,
/// the cards and price tags of the food buttons, the row locks and the basket in two halves (its
/// front is drawn over the food that lands in it).
/// </summary>
public static class FoodShopArt
{
    public const string KeyPrefix = "FoodShop/";
    public const int TabWidth = 860;
    public const int TabHeight = 200;
    public const int CardWidth = 215;
    public const int CardHeight = 240;
    public const int PriceTagWidth = 150;
    public const int PriceTagHeight = 56;
    public const int ShelfWidth = 1000;
    /// <summary>
    /// Both basket halves use this width, so they line up when centred on the same x.
    /// </summary>
    public const int BasketWidth = 560;
    public const int BasketHeight = 330;
    public const int BasketFrontHeight = 150;

    /// <summary>Canvas pixels per world unit of the shop (the basket's front is a world sprite).</summary>
    public const float PixelsPerUnit = 192f;

    private static readonly SKColor Wood = new(0xC8, 0x8A, 0x58);
    private static readonly SKColor WoodDark = new(0x9A, 0x62, 0x3C);
    private static readonly SKColor Wicker = new(0xE0, 0xA8, 0x5E);

    /// <summary>
    /// Each row takes 255 pixels and the frame 40 more: 2 rows give 550, 4 rows give 1060.
    /// DrawShelf places its boards by the same 255, so change both together.
    /// </summary>
    public static int ShelfHeight(int rows) => rows * 255 + 40;

    /// <summary>The name a tab and its panel carry.</summary>
    public static string TitleOf(string category) => category switch
    {
        FoodCategories.BabyFood => "Baby Food",
        FoodCategories.FruitsAndVegetables => "Fruit & Veggies",
        FoodCategories.MainMeal => "Main Meals",
        FoodCategories.CandyFood => "Sweets",
        FoodCategories.Drinks => "Drinks",
        _ => category,
    };

    /// <summary>
    /// Each id must lie in its category's range in FoodPictures, as 27 does in the meals' 21 to 34.
    /// Drinks has no case of its own: it shares 59 with unknown categories.
    /// </summary>
    private static int IconFood(string category) => category switch
    {
        FoodCategories.BabyFood => 1,
        FoodCategories.FruitsAndVegetables => 7,
        FoodCategories.MainMeal => 27,
        FoodCategories.CandyFood => 42,
        _ => 59,
    };

    /// <summary>
    /// An unknown category gets the drinks' purple, while TitleOf shows its raw name.
    /// </summary>
    private static SKColor ColorOf(string category) => category switch
    {
        FoodCategories.BabyFood => Palette.Sky,
        FoodCategories.FruitsAndVegetables => Palette.Green,
        FoodCategories.MainMeal => Palette.Orange,
        FoodCategories.CandyFood => Palette.PinkDeep,
        _ => Palette.Purple,
    };

    public static Sprite Backdrop => ArtCache.Sprite(KeyPrefix + "Backdrop", 1080, 1920, DrawBackdrop);

    /// <summary>
    /// The category is part of the key because the drawing depends on it; without it, two tabs
    /// would share one picture. The same holds for level, rows and buttons below.
    /// </summary>
    public static Sprite Tab(string category) => ArtCache.Sprite(KeyPrefix + "Tab/" + category, TabWidth, TabHeight, c => DrawTab(c, category));

    public static Sprite TabLock(int level) => ArtCache.Sprite(KeyPrefix + "TabLock/" + level, TabWidth, TabHeight, c => DrawTabLock(c, level));

    public static Sprite Shelf(int rows) => ArtCache.Sprite(KeyPrefix + "Shelf/" + rows, ShelfWidth, ShelfHeight(rows), c => DrawShelf(c, rows));

    public static Sprite Card => ArtCache.Sprite(KeyPrefix + "Card", CardWidth, CardHeight, DrawCard);

    public static Sprite PriceTag => ArtCache.Sprite(KeyPrefix + "PriceTag", PriceTagWidth, PriceTagHeight, DrawPriceTag);

    /// <summary>
    /// The width grows by 235 per button, less 10: 4 buttons give 930, 2 give 460. The size passed
    /// to the drawing repeats these sums and must match the canvas.
    /// </summary>
    public static Sprite RowLock(int buttons, int level)
        => ArtCache.Sprite($"{KeyPrefix}RowLock/{buttons}/{level}", buttons * 235 - 10, 247, c => DrawRowLock(c, buttons * 235 - 10, 247, level));

    public static Sprite BasketBack => ArtCache.Sprite(KeyPrefix + "BasketBack", BasketWidth, BasketHeight, DrawBasketBack);

    /// <summary>
    /// Unlike the other sprites here, this one sets its pivot, the middle, and its scale: 560 by
    /// 150 pixels at 192 per unit is about 2.92 by 0.78 world units.
    /// </summary>
    public static Sprite BasketFront => ArtCache.Sprite(KeyPrefix + "BasketFront", BasketWidth, BasketFrontHeight, DrawBasketFront,
        new Vector2(0.5f, 0.5f), PixelsPerUnit);

    /// <summary>Jobs that draw the shop's pictures ahead of its recipe, on any thread.</summary>
    public static List<Action> Preparation()
    {
        // Reading the property is what draws the picture; the discard only makes the read a valid
        // statement.
        var jobs = new List<Action> { () => _ = Backdrop, () => _ = Card, () => _ = PriceTag, () => _ = BasketBack, () => _ = BasketFront };
        foreach (var category in FoodCategories.All)
        {
            string cat = category;
            jobs.Add(() => Tab(cat));
        }
        // These levels, and the rows and pairs below, must equal what the shop asks for. A value
        // missing here is drawn only at its first request.
        foreach (int level in new[] { 0, 15, 30, 50 }) jobs.Add(() => TabLock(level));
        foreach (int rows in new[] { 2, 4 }) jobs.Add(() => Shelf(rows));
        foreach (var (buttons, level) in new[] { (4, 5), (2, 10), (4, 20), (2, 25), (4, 35), (2, 40) }) jobs.Add(() => RowLock(buttons, level));
        jobs.Add(() => Rooms.LevelMapArt.Ribbon(660, 150));
        return jobs;
    }

    private static void DrawBackdrop(SKCanvas c)
    {
        const float w = 1080f, counterTop = 1560f;
        StripedWall(c, new SKRect(0, 0, w, counterTop), new SKColor(0xFF, 0xF1, 0xDC), new SKColor(0xFF, 0xE6, 0xC8), 45f);
        // shelves of goods along the wall
        int seed = 5;
        // The seeds 5, 6 and 7 give each shelf its own mix. The goods come before their board, so
        // the board's outline lies over their feet.
        foreach (float y in new[] { 560f, 900f, 1240f })
        {
            Goods(c, y, seed++);
            Block(c, new SKRect(0, y, w, y + 22), Wood, 6f, 4f, false);
        }
        // the awning with its scalloped edge, and the sign
        Gradient(c, new SKRect(0, 0, w, 200), new SKColor(0xC8, 0x3E, 0x4C), Palette.Red);
        using (var white = Shapes.Fill(Palette.White))
            for (float x = 0; x < w; x += 120f) c.DrawRect(x + 60f, 0, 60f, 200f, white);
        for (float x = 0; x < w; x += 60f)
        {
            // Even columns are red and odd ones white, matching the stripes above: x = 0 is red,
            // and x = 60 is white, where the first white stripe starts.
            bool red = (int)(x / 60f) % 2 == 0;
            using var scallop = Shapes.Oval(new SKRect(x, 170, x + 60f, 236));
            Shapes.Shaded(c, scallop, red ? Palette.Red : Palette.White, 4f, false);
        }
        Line(c, 0, 200, w, 200, Palette.Outline, 5f);
        // Both boards are centred on x = 520, the x given to the label, so move all three
        // together.
        Block(c, new SKRect(330, 62, 710, 182), WoodDark, 26f, 6f);
        Block(c, new SKRect(345, 74, 695, 170), Wood, 20f, 4f, false);
        Label(c, "FOOD SHOP", 520, 140, 52, Palette.Yellow);
        // the counter the basket stands on
        Block(c, new SKRect(-20, counterTop, w + 20, counterTop + 60), WoodDark, 14f, 6f);
        Gradient(c, new SKRect(0, counterTop + 60, w, 1920), Wood, WoodDark);
        using (var plank = Shapes.Stroke(Palette.Darker(Wood, 0.3f), 4f))
            for (float x = 90; x < w; x += 180f) c.DrawLine(x, counterTop + 60, x, 1920, plank);
        Vignette(c, w, 1920, 60);
    }

    /// <summary>Jars, boxes and fruit on a shelf board at <paramref name="y"/>.</summary>
    private static void Goods(SKCanvas c, float y, int seed)
    {
        // A fixed seed repeats the same row on each call. Colour is drawn before kind, so an added
        // or reordered call to rnd changes the goods that follow.
        var rnd = new Random(seed);
        SKColor[] colors = [Palette.Pink, Palette.Sky, Palette.Yellow, Palette.Mint, Palette.Lilac, Palette.Orange, Palette.Red, Palette.Green];
        float x = 14f;
        // Each kind moves x on by its width plus a gap, such as 52 + 14 = 66 for a jar. The last
        // item may start just before 1060 and be cut by the canvas edge.
        while (x < 1060f)
        {
            var col = colors[rnd.Next(colors.Length)];
            switch (rnd.Next(3))
            {
                case 0:
                    Block(c, new SKRect(x, y - 80, x + 52, y), Palette.Lighter(col, 0.3f), 10f, 3.5f);
                    Block(c, new SKRect(x - 2, y - 92, x + 54, y - 76), col, 5f, 3.5f, false);
                    x += 66f;
                    break;
                case 1:
                    Ellipse(c, new SKRect(x, y - 50, x + 50, y), col, 3.5f);
                    x += 58f;
                    break;
                default:
                    Block(c, new SKRect(x, y - 110, x + 64, y), col, 6f, 3.5f);
                    Block(c, new SKRect(x + 10, y - 80, x + 54, y - 40), Palette.Cream, 6f, 2.5f, false);
                    x += 76f;
                    break;
            }
        }
    }

    private static void DrawTab(SKCanvas c, string category)
    {
        var color = ColorOf(category);
        Shapes.ButtonFace(c, new SKRect(6, 6, TabWidth - 6, TabHeight - 6), color, 48f);
        // a food of the category in a round window
        using (var window = Shapes.Circle(112, 92, 72)) Shapes.Shaded(c, window, Palette.Cream, 5f, false);
        // The 120 pixel square starts at (52, 32), so its middle is (112, 92), the centre of the
        // window.
        FoodPictures.DrawInto(c, IconFood(category), 52, 32, 120);
        Label(c, TitleOf(category), 470, 116, 62, Palette.White);
        using var arrow = new SKPath();
        arrow.MoveTo(TabWidth - 90, 60);
        arrow.LineTo(TabWidth - 50, 92);
        arrow.LineTo(TabWidth - 90, 124);
        arrow.Close();
        Shapes.Shaded(c, arrow, Palette.White, 5f, false);
    }

    private static void DrawTabLock(SKCanvas c, int level)
    {
        // The veil ends 8% of the face's height above its bottom: 194 - 15.04 is about 179. Its
        // alpha of 0x8C, about 55%, lets the tab show through.
        using (var veil = Shapes.RoundRect(new SKRect(6, 6, TabWidth - 6, TabHeight - 6 - (TabHeight - 12) * 0.08f), 48f))
        using (var paint = Shapes.Fill(new SKColor(0x3B, 0x25, 0x40, 0x8C)))
            c.DrawPath(veil, paint);
        HudIcons.Padlock(c, TabWidth - 190, 30, 120);
        // Level 0 means a lock without a level: only the veil and padlock are drawn.
        if (level > 0)
        {
            Block(c, new SKRect(TabWidth - 330, 120, TabWidth - 200, 176), Palette.Red, 24f, 4f, false);
            Label(c, "LV " + level, TabWidth - 265, 160, 36, Palette.White, false);
        }
    }

    private static void DrawShelf(SKCanvas c, int rows)
    {
        float h = ShelfHeight(rows);
        Block(c, new SKRect(4, 4, ShelfWidth - 4, h - 4), WoodDark, 34f, 6f, false);
        Block(c, new SKRect(24, 24, ShelfWidth - 24, h - 24), new SKColor(0xF6, 0xE2, 0xC4), 22f, 4f, false);
        for (int r = 1; r <= rows; r++)
        {
            // The board sits at the foot of its row: y is 265 for row 1 and 520 for row 2. In a
            // two-row shelf the last board spans 512 to 530 and overlaps the panel's lower edge at
            // 526.
            float y = 20 + r * 255f - 10f;
            Block(c, new SKRect(24, y - 8, ShelfWidth - 24, y + 10), Wood, 5f, 3.5f, false);
        }
    }

    private static void DrawCard(SKCanvas c)
    {
        Block(c, new SKRect(6, 6, CardWidth - 6, CardHeight - 6), Palette.White, 30f, 4.5f, false);
        using var glow = Shapes.Fill(new SKColor(0xFF, 0xF1, 0xDA));
        // The glow spans y from 12 to 176, which leaves the card's lower part plain.
        c.DrawCircle(CardWidth / 2f, 94, 82, glow);
    }

    private static void DrawPriceTag(SKCanvas c)
    {
        // No number is drawn, so one picture serves every price.
        Block(c, new SKRect(4, 4, PriceTagWidth - 4, PriceTagHeight - 4), Palette.Yellow, 24f, 4f, false);
        HudIcons.Coin(c, 6, 3, 50);
    }

    private static void DrawRowLock(SKCanvas c, float w, float h, int level)
    {
        // The alpha of 0xB4 is about 71%, so what lies under the lock stays faintly visible.
        Block(c, new SKRect(4, 4, w - 4, h - 4), new SKColor(0x4A, 0x2E, 0x4F, 0xB4), 30f, 4f, false);
        HudIcons.Padlock(c, w / 2f - 60f, 20, 120);
        // The plate is 220 wide around the middle, so it fits the narrowest prepared lock: from
        // 120 to 340 of 460.
        Block(c, new SKRect(w / 2f - 110, 150, w / 2f + 110, 220), Palette.Red, 30f, 4f, false);
        Label(c, "LEVEL " + level, w / 2f, 198, 40, Palette.White, false);
    }

    private static void DrawBasketBack(SKCanvas c)
    {
        float w = BasketWidth;
        // the handle, then the inside of the basket behind the food
        using (var ink = Shapes.Stroke(Palette.Outline, 34f)) c.DrawArc(new SKRect(70, 20, w - 70, 330), 180, 180, false, ink);
        using (var cane = Shapes.Stroke(Wicker, 24f)) c.DrawArc(new SKRect(70, 20, w - 70, 330), 180, 180, false, cane);
        // Drawn after the handle, so that the opening covers the handle's ends near y = 175.
        Ellipse(c, new SKRect(20, 150, w - 20, 250), Palette.Darker(Wicker, 0.35f), 6f, false);
        Ellipse(c, new SKRect(40, 168, w - 40, 240), Palette.Darker(Wicker, 0.5f), 0f, false);
    }

    private static void DrawBasketFront(SKCanvas c)
    {
        float w = BasketWidth, h = BasketFrontHeight;
        using var body = new SKPath();
        body.MoveTo(14, 10);
        body.LineTo(w - 14, 10);
        body.LineTo(w - 50, h - 8);
        body.LineTo(50, h - 8);
        body.Close();
        Shapes.Shaded(c, body, Wicker, 6f, false);
        c.Save();
        // The weave runs across the full width, and this clip trims it to the sloping sides. It
        // must be restored before the rim, which spans 4 to 556 and is wider than the body's 14 to
        // 546.
        c.ClipPath(body, antialias: true);
        using (var weave = Shapes.Stroke(Palette.Darker(Wicker, 0.25f), 5f))
        {
            for (float y = 36; y < h; y += 28) c.DrawLine(0, y, w, y, weave);
            for (int i = 0; i < 18; i++)
                for (float y = 22; y < h; y += 56) c.DrawLine(20 + i * 32 + (y % 2 == 0 ? 0 : 16), y, 20 + i * 32, y + 20, weave);
        }
        c.Restore();
        Block(c, new SKRect(4, 0, w - 4, 30), Palette.Lighter(Wicker, 0.1f), 15f, 6f, false);
        // a checked cloth hanging over the rim
        using var cloth = new SKPath();
        cloth.MoveTo(w - 200, 14);
        cloth.LineTo(w - 90, 14);
        cloth.LineTo(w - 110, 92);
        cloth.LineTo(w - 160, 70);
        cloth.Close();
        Shapes.Shaded(c, cloth, Palette.Red, 4f, false);
        using var check = Shapes.Stroke(new SKColor(255, 255, 255, 170), 6f);
        c.DrawLine(w - 185, 34, w - 100, 34, check);
        c.DrawLine(w - 175, 58, w - 106, 58, check);
        c.DrawLine(w - 150, 16, w - 140, 80, check);
    }
}
