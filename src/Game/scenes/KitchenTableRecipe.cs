using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Content.Art;
using Oralie.Game.Content.Foods;
using Oralie.Game.Content.Rooms;
using Oralie.Game.Rooms;
using Oralie.Game.Scenes.Hud;
using Oralie.Game.Shops;

namespace Oralie.Game.Scenes;

/// <summary>
/// The kitchen's table as an editor would have laid it out: five points along the cloth (an entry
/// beyond each end, three slots between), the foods' parent, the arrows at the table's ends, the
/// empty table's way to the shop, and the mouth's triggers in front of the pet.
/// </summary>
public static class KitchenTableRecipe
{
    public const string TableName = "KitchenTable";
    public const string FoodsName = "Foods";
    public const string LeftArrowName = "ButtonFoodLeftArrow";
    public const string RightArrowName = "ButtonFoodRightArrow";
    public const string ShopButtonName = "ButtonFoodShopNoMoreFood";
    public const string ShopButtonText = "Buy some food!";
    public const string MouthHolderName = "FoodCollider";

    /// <summary>Canvas pixels of the five points: entries beyond the ends, the slots on the cloth.</summary>
    public static readonly float[] PointX = { 50f, 300f, 540f, 780f, 1030f };
    public const float PointY = 1442f;

    public const float ArrowY = 1490f;
    public static readonly float[] ArrowX = { 92f, 988f };

    /// <summary>The mouth's triggers in the pet's own units (the pet is drawn <see cref="RoomScene.PetScale"/> times larger).</summary>
    public const float MouthRadius = 0.32f;
    public const float RangeRadius = 1.7f;

    public static FoodUtils Build(RoomScene room, GameObject place, KitchenRoom kitchen)
    {
        var table = room.Prop(TableName);
        var points = new GameObject("FoodPositions", table.Transform);
        var positions = new GameObject?[FoodUtils.PointCount];
        for (int i = 0; i < positions.Length; i++)
        {
            var point = new GameObject("FoodPosition" + i, points.Transform);
            point.Transform.Position = RoomFrame.ToWorld(PointX[i], PointY, table.Transform.Position.Z - 0.1f);
            positions[i] = point;
        }
        var foods = new GameObject(FoodsName, table.Transform);

        var shop = HudWidgets.Button(room.Canvas.Transform, ShopButtonName, TableFoodArt.ShopButton,
            new Vector2(TableFoodArt.ShopWidth, TableFoodArt.ShopHeight), CanvasPoint(540f, 1470f), kitchen.OnButton_FoodShop);
        HudWidgets.Label(shop.Transform, "Label", ShopButtonText, 42, new Vector2(TableFoodArt.ShopWidth - 170f, 90f),
            new Vector2(66f, 4f), HudWidgets.OnBand);
        shop.GameObject.SetActive(false);

        var utils = place.AddComponent<FoodUtils>(u =>
        {
            u.foodsParent = foods;
            u.foodPositions = positions;
            u.buttonFoodShopNoMoreFood = shop.GameObject;
        });

        var size = new Vector2(TableFoodArt.ArrowSize, TableFoodArt.ArrowSize);
        var left = HudWidgets.Button(room.Canvas.Transform, LeftArrowName, TableFoodArt.Arrow(right: false), size, CanvasPoint(ArrowX[0], ArrowY), utils.OnButtonLeftArrow);
        var right = HudWidgets.Button(room.Canvas.Transform, RightArrowName, TableFoodArt.Arrow(right: true), size, CanvasPoint(ArrowX[1], ArrowY), utils.OnButtonRightArrow);
        utils.arrows = new[] { left.GameObject, right.GameObject };

        AddMouth(room);
        return utils;
    }

    /// <summary>
    /// The holder stands where the pet stands and at its scale, a little behind it so that no
    /// finger meets the triggers before the pet; its child is lifted to the mouth at the start.
    /// </summary>
    private static void AddMouth(RoomScene room)
    {
        var holder = new GameObject(MouthHolderName, room.Characters.Transform);
        holder.Transform.LocalPosition = room.PetLocalPosition + new Vector3(0f, 0f, 1f);
        holder.Transform.LocalScale = new Vector3(RoomScene.PetScale, RoomScene.PetScale, 1f);
        var mouth = new GameObject(nameof(FoodColliderPosition), holder.Transform) { Layer = LayerMask.IgnoreRaycastLayer };
        mouth.AddComponent<FoodColliderPosition>();
        Trigger(mouth, FoodTouchFollower.RangeName, RangeRadius);
        Trigger(mouth, FoodTouchFollower.MouthName, MouthRadius);
    }

    private static void Trigger(GameObject parent, string name, float radius)
    {
        var go = new GameObject(name, parent.Transform) { Layer = LayerMask.IgnoreRaycastLayer };
        go.AddComponent<CircleCollider2D>(c =>
        {
            c.IsTrigger = true;
            c.Radius = radius;
        });
    }

    private static Vector2 CanvasPoint(float px, float py) => new(px - RoomFrame.Width / 2f, RoomFrame.Height / 2f - py);

    /// <summary>The table's pictures, for the load's workers.</summary>
    public static IEnumerable<Action> Preparation()
    {
        yield return () => TableFoodArt.Plate.Texture.EnsurePixels();
        yield return () => TableFoodArt.Badge.Texture.EnsurePixels();
        yield return () => TableFoodArt.Arrow(right: false).Texture.EnsurePixels();
        yield return () => TableFoodArt.Arrow(right: true).Texture.EnsurePixels();
        yield return () => TableFoodArt.ShopButton.Texture.EnsurePixels();
    }
}
