using Oralie.Engine;
using Oralie.Game.Content.Art;
using Oralie.Game.State;
using SkiaSharp;

namespace Oralie.Game.Content.Foods;

/// <summary>
/// The 62 food pictures of the catalogue, by food id: baby food, fruit and vegetables, main
/// meals, sweets and drinks. Each is drawn once per run on whichever thread asks first, at the
/// size of a shop button, and keeps the world size the stand-ins had (0.96 units), so the
/// kitchen's table places them the same.
/// </summary>
public static partial class FoodPictures
{
    public const int Count = 62;
    public const int Size = 160;
    public const float WorldSize = 0.96f;
    public const float PixelsPerUnit = Size / WorldSize;
    public const string KeyPrefix = "Foods/";

    public static string KeyOf(int id) => KeyPrefix + id.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The picture of food <paramref name="id"/> (1..62); an unknown id gets a plain plate.</summary>
    public static Sprite Picture(int id) => ArtCache.Sprite(KeyOf(id), Size, Size, c => Draw(c, id), pixelsPerUnit: PixelsPerUnit);

    /// <summary>Jobs that draw every picture ahead, one job each, on any thread.</summary>
    public static List<Action> Preparation()
    {
        var jobs = new List<Action>(Count);
        for (int id = 1; id <= Count; id++)
        {
            int i = id;
            jobs.Add(() => Picture(i));
        }
        return jobs;
    }

    /// <summary>The food id of a catalogue picture path ("Textures/Foods/7" is 7), or 0.</summary>
    public static int IdOf(string path)
    {
        if (!path.StartsWith(ResourcePaths.FoodsPrefix, StringComparison.Ordinal)) return 0;
        return int.TryParse(path.AsSpan(ResourcePaths.FoodsPrefix.Length), System.Globalization.NumberStyles.None,
            System.Globalization.CultureInfo.InvariantCulture, out int id) && id >= 1 && id <= Count ? id : 0;
    }

    /// <summary>Draws food <paramref name="id"/> into another picture, in a square at (x, y) of the given size.</summary>
    public static void DrawInto(SKCanvas c, int id, float x, float y, float size)
    {
        c.Save();
        c.Translate(x, y);
        c.Scale(size / Size);
        Draw(c, id);
        c.Restore();
    }

    private static void Draw(SKCanvas c, int id)
    {
        c.Scale(Size / 100f);
        Action<SKCanvas>? draw = id switch
        {
            >= 1 and <= 6 => Baby(id),
            >= 7 and <= 20 => Garden(id),
            >= 21 and <= 34 => Meal(id),
            >= 35 and <= 48 => Sweet(id),
            >= 49 and <= 62 => Drink(id),
            _ => null,
        };
        if (draw != null) draw(c);
        else FoodPen.PlateAt(c);
    }
}
