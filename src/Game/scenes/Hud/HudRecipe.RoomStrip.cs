/*
 * Builds the scrolling strip of seven room buttons at the bottom of the HUD. The loop turns each
 * index into a HudRoom and a scene name from UIButtonHandler.RoomScenes, makes the button, and
 * adds a priced lock where ForSale says so. The buttons then go into named fields of _hud and, as
 * one array, into _parts. The index ties this together, so the enum, RoomScenes and the
 * assignments after the loop must keep one order.
 */
using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Content.Hud;
using Oralie.Game.Hud;

namespace Oralie.Game.Scenes.Hud;

internal sealed partial class HudRecipe
{
    /// <summary>Rooms sold for coins: their buttons carry a lock at child 3.</summary>
    private static bool ForSale(HudRoom room) => room is HudRoom.Gym or HudRoom.Playground or HudRoom.Stage;

    /// <summary>
    /// The room strip along the bottom: a tray and a sideways scroll view of the seven room
    /// buttons. The view's pivot sits on its left edge, so the content's local x is 0 when the
    /// strip shows its start (the position the HUD remembers between rooms).
    /// </summary>
    private void BuildRoomStrip(Transform parent)
    {
        float w = HudArt.RoomButtonWidth, h = HudArt.RoomButtonHeight;
        var tray = HudWidgets.Image(parent, "RoomStripTray", HudArt.StripTray(1080, (int)HudLayout.StripHeight),
            new Vector2(1080f, HudLayout.StripHeight), Vector2.Zero, HudWidgets.BottomCentre, raycast: true);

        var view = HudWidgets.Rect(tray.Transform, "RoomStrip", new Vector2(1080f, h + 30f), new Vector2(0f, HudLayout.StripHeight / 2f),
            HudWidgets.BottomLeft, HudWidgets.LeftMiddle);
        view.GameObject.AddComponent<Image>(i => { i.Color = Color.Clear; i.RaycastTarget = true; });
        // Seven buttons have six gaps between them, plus padding at both ends.
        float contentWidth = HudLayout.StripPadding * 2f + 7f * w + 6f * HudLayout.StripButtonGap;
        var content = HudWidgets.Rect(view.Transform, "Content", new Vector2(contentWidth, h + 30f), Vector2.Zero, HudWidgets.TopLeft, HudWidgets.TopLeft);
        view.GameObject.AddComponent<ScrollRect>(s =>
        {
            s.Content = content;
            s.Horizontal = true;
            s.Vertical = false;
            s.MovementType = ScrollMovementType.Elastic;
        });
        _hud.scrollRectContent = content.Transform;

        var buttons = new GameObject[7];
        for (int i = 0; i < 7; i++)
        {
            var room = (HudRoom)i;
            // Declared inside the loop so each click handler captures its own scene; a shared
            // variable would send all the buttons to the last room.
            string scene = UIButtonHandler.RoomScenes[i];
            bool here = scene == _scene;
            // x is the button's centre: button 0 starts one padding in and button 6 ends one
            // padding short of contentWidth. y is negative because it runs down from the top-left
            // anchor.
            var position = new Vector2(HudLayout.StripPadding + w / 2f + i * (w + HudLayout.StripButtonGap), -(h + 30f) / 2f);
            var button = HudWidgets.Button(content.Transform, room + "RoomButton", HudArt.RoomButtonFace(room, here), new Vector2(w, h), position,
                () => _hud.OnButton_LoadLevel(scene), HudWidgets.TopLeft, HudWidgets.Centre);
            var t = button.Transform;
            // Here, Percent and Meter take child indexes 0 to 2. The marker is made for each
            // button and only switched off, so the lock's index does not shift.
            var marker = HudWidgets.Image(t, "Here", HudArt.LevelStar, new Vector2(72f, 72f), new Vector2(-6f, -6f), HudWidgets.TopRight, HudWidgets.Centre);
            marker.GameObject.SetActive(here);
            HudWidgets.Label(t, "Percent", "50%", 42, new Vector2(122f, 46f), new Vector2(0f, -71f));
            var meter = HudWidgets.Fill(t, "Meter", HudArt.MeterFill, new Vector2(138f, 26f), new Vector2(0f, -34f));
            meter.FillAmount = 0.5f;
            meter.GameObject.AddComponent<MeterTint>();
            if (ForSale(room))
            {
                var padlock = HudWidgets.Image(t, "Lock", HudArt.RoomLock, new Vector2(w, h), Vector2.Zero);
                // the price fills the tag right of its coin
                var tag = HudArt.RoomLockTag;
                var coin = HudArt.RoomLockCoin;
                // The tag and coin are measured from the art's top-left corner, but the label is
                // placed from the centre, hence x minus w / 2 and h / 2 minus y. A midpoint of w /
                // 2 gives x 0.
                float left = coin.Right + 2f, right = tag.Right - 8f;
                HudWidgets.Label(padlock.Transform, "Price", UIButtonHandler.RoomPrice.ToString(System.Globalization.CultureInfo.InvariantCulture), 30,
                    new Vector2(right - left, tag.Height - 10f), new Vector2((left + right) / 2f - w / 2f, h / 2f - tag.MidY));
            }
            buttons[i] = button.GameObject;
        }
        _hud.livingRoomButton = buttons[0];
        _hud.kitchenRoomButton = buttons[1];
        _hud.bathRoomButton = buttons[2];
        _hud.bedRoomButton = buttons[3];
        _hud.gymRoomButton = buttons[4];
        _hud.playgroundRoomButton = buttons[5];
        _hud.stageRoomButton = buttons[6];
        _parts.RoomButtons = buttons;
    }
}
