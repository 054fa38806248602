using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Content.Rooms;
using Oralie.Game.Shops;

namespace Oralie.Game.Content.Foods;

/// <summary>
/// A food lying on the kitchen table: child 0 the plate, child 1 the piece the finger drags (the
/// food's picture, <see cref="FoodTouchFollower"/>, a trigger box and a kinematic body so the
/// mouth's triggers feel it), child 2 the count badge with its text. The table adds the
/// <see cref="Food"/> and the picture.
/// </summary>
public static class TableFoodTemplate
{
    public const string PlateName = "Plate";
    public const string PieceName = "Piece";
    public const string BadgeName = "Badge";
    public const string CountName = "Count";

    public const int PlateOrder = 41, PieceOrder = 43, BadgeOrder = 44;

    /// <summary>The piece's order while a finger holds it: over the other foods.</summary>
    public const int HeldOrder = 60;

    /// <summary>How much of the picture the piece's trigger box covers: the middle, not the empty corners.</summary>
    public const float TouchShare = 0.7f;

    private const float Unit = RoomFrame.PixelsPerUnit;

    public static readonly Template Default = new("TableFood", Build);

    private static void Build(GameObject root)
    {
        var plate = new GameObject(PlateName, root.Transform);
        plate.Transform.LocalPosition = new Vector3(0f, -52f / Unit, 0.02f);
        plate.AddComponent<SpriteRenderer>(r => Front(r, TableFoodArt.Plate, PlateOrder));

        var piece = new GameObject(PieceName, root.Transform);
        piece.AddComponent<SpriteRenderer>(r =>
        {
            r.SortingLayerName = SortingNames.Front;
            r.SortingOrder = PieceOrder;
        });
        float side = TableFoodArt.PictureSize / Unit * TouchShare;
        piece.AddComponent<BoxCollider2D>(b =>
        {
            b.IsTrigger = true;
            b.Size = new Vector2(side, side);
        });
        piece.AddComponent<Rigidbody2D>(b => b.BodyType = RigidbodyType2D.Kinematic);
        piece.AddComponent<AudioSource>();
        piece.AddComponent<FoodTouchFollower>();

        var badge = new GameObject(BadgeName, root.Transform);
        badge.Transform.LocalPosition = new Vector3(66f / Unit, -26f / Unit, -0.02f);
        badge.AddComponent<SpriteRenderer>(r => Front(r, TableFoodArt.Badge, BadgeOrder));
        // The number lives on a small canvas in the world, one canvas unit per room pixel.
        var canvas = new GameObject("CountCanvas", badge.Transform);
        canvas.Transform.LocalScale = new Vector3(1f / Unit, 1f / Unit, 1f);
        canvas.AddComponent<RectTransform>(rt => rt.SizeDelta = new Vector2(TableFoodArt.BadgeSize, TableFoodArt.BadgeSize));
        canvas.AddComponent<Canvas>(c =>
        {
            c.RenderMode = CanvasRenderMode.WorldSpace;
            c.CatchesPointer = false;
        });
        var count = UiFactory.Text(canvas.Transform, CountName, "", new Vector2(TableFoodArt.BadgeSize, TableFoodArt.BadgeSize), new Vector2(0f, 2f), 34);
        count.FontStyle = FontStyle.Bold;
        count.Color = Color.White;
        count.RaycastTarget = false;
        count.HorizontalOverflow = HorizontalWrapMode.Overflow;
    }

    private static void Front(SpriteRenderer r, Sprite sprite, int order)
    {
        r.Sprite = sprite;
        r.SortingLayerName = SortingNames.Front;
        r.SortingOrder = order;
    }

    /// <summary>Puts a picture on a piece, scaled so its longer side spans <see cref="TableFoodArt.PictureSize"/>.</summary>
    public static void ShowPicture(GameObject piece, Sprite? picture)
    {
        var renderer = piece.GetComponent<SpriteRenderer>();
        if (renderer == null) return;
        renderer.Sprite = picture;
        if (picture == null) return;
        var size = picture.WorldSize;
        float longest = MathF.Max(size.X, size.Y);
        float scale = longest > 0f ? TableFoodArt.PictureSize / Unit / longest : 1f;
        piece.Transform.LocalScale = new Vector3(scale, scale, 1f);
        // The box keeps its size in the room whatever the picture's own size.
        if (piece.GetComponent<BoxCollider2D>() is { } box)
        {
            float side = TableFoodArt.PictureSize / Unit * TouchShare / scale;
            box.Size = new Vector2(side, side);
            box.Offset = picture.LocalBounds.Center;
        }
    }
}
