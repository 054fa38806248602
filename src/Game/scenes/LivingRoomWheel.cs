/*
 * Lays the wheel of fortune out on the living room's canvas and ties it to the LivingRoom
 * component. Build adds the backdrop, wheel, spin button and prize card in drawing order, stores
 * the main pieces in fields of living, and gives the buttons living's own methods as click
 * handlers. Every piece starts out of sight, each by its own means, so whatever shows one has to
 * undo that same means.
 */
using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Content.Art;
using Oralie.Game.Content.Hud;
using Oralie.Game.Content.Rooms.Props;
using Oralie.Game.Rooms;
using Oralie.Game.Scenes.Hud;
using Oralie.Game.Shops;

namespace Oralie.Game.Scenes;

/// <summary>
/// The living room's wheel of fortune panel as the recipe builds it: the backdrop, the wheel with
/// its turning disc, frame and pointer, the spin button and the prize card with spin again and close.
/// </summary>
internal static class LivingRoomWheel
{
    public static void Build(RoomScene room, LivingRoom living)
    {
        var parent = room.Canvas.Transform;
        var backdrop = HudWidgets.Stretched(parent, "ImageSpinBG");
        living.imageSpinBG = backdrop.GameObject.AddComponent<Image>(i =>
        {
            i.Sprite = PropSprites.WheelBackdrop;
            i.RaycastTarget = false;
        });
        // A fade of zero length makes the backdrop transparent at once while its object stays
        // active, so a later fade can bring it in.
        living.imageSpinBG.CrossFadeAlpha(0f, 0f, true);

        var wheel = HudWidgets.Rect(parent, "WheelOfFortune", new Vector2(WheelArt.FrameSize, WheelArt.FrameSize), new Vector2(0f, 120f));
        // The disc is a sibling of the frame and pointer, not their parent, so turning
        // wheelToRotate leaves those two still.
        var disc = HudWidgets.Image(wheel.Transform, "WheelToRotate", PropSprites.WheelDisc, new Vector2(WheelArt.DiscSize, WheelArt.DiscSize), Vector2.Zero);
        HudWidgets.Image(wheel.Transform, "Frame", PropSprites.WheelFrame, new Vector2(WheelArt.FrameSize, WheelArt.FrameSize), Vector2.Zero);
        HudWidgets.Image(wheel.Transform, "Pointer", PropSprites.WheelPointer, new Vector2(WheelArt.PointerWidth, WheelArt.PointerHeight),
            new Vector2(0f, WheelArt.FrameSize / 2f - 20f));
        wheel.GameObject.SetActive(false);
        living.wheelOfFortune = wheel.GameObject;
        living.wheelToRotate = disc.GameObject;

        var spin = HudWidgets.PillButton(parent, "ButtonSpin", Palette.Green, "SPIN", new Vector2(420f, 150f), new Vector2(0f, -480f), living.OnButton_Spin);
        spin.GameObject.SetActive(false);
        living.buttonSpin = spin.GameObject;

        var panel = HudWidgets.Rect(parent, "PanelPrizeReceived", new Vector2(820f, 960f), new Vector2(0f, 60f));
        HudWidgets.Image(panel.Transform, "Card", HudArt.Panel(820, 960, Palette.Purple), new Vector2(820f, 960f), Vector2.Zero, raycast: true);
        HudWidgets.Label(panel.Transform, "Title", "You won!", 76, new Vector2(700f, 110f), new Vector2(0f, 380f), HudWidgets.OnBand);
        living.imagePrize = HudWidgets.Image(panel.Transform, "ImagePrize", null, new Vector2(340f, 340f), new Vector2(0f, 110f));
        living.textPrize = HudWidgets.Label(panel.Transform, "TextPrize", "", 64, new Vector2(720f, 100f), new Vector2(0f, -130f));
        HudWidgets.PillButton(panel.Transform, "ButtonSpinAgain", Palette.Orange, "SPIN AGAIN", new Vector2(520f, 130f), new Vector2(0f, -270f), living.OnButton_SpinAgain);
        HudWidgets.PillButton(panel.Transform, "ButtonClose", Palette.Grey, "CLOSE", new Vector2(380f, 110f), new Vector2(0f, -400f), living.OnButton_CloseWheelOfFortune);
        // The card is hidden by zero scale, not by SetActive as the wheel and spin button are; its
        // object stays active and needs its scale raised to be seen.
        panel.Transform.LocalScale = Vector3.Zero;
        living.panelPrizeReceived = panel.GameObject;

        // Segment order as the disc is painted; 6 and 8 are coin segments that stand in for owned potions.
        var foods = Oralie.Game.State.FoodCatalogue.Default;
        // The index is the segment number counted from 0: index 4 is the hungry potion, 5 the
        // lunchbox, 9 the max potion. Moving an entry without repainting the disc would award
        // something other than the picture shown.
        living.prizes = new IWheelPrize?[]
        {
            Coins(Prize.Reward.coin100), Coins(Prize.Reward.coin1000), Coins(Prize.Reward.coin1), Coins(Prize.Reward.coin50),
            new Prize(Prize.Reward.potionHungry, HudArt.Icon(HudIcon.PotionHungry, 256)),
            new Prize(Prize.Reward.lunchbox, PrizeArt.Lunchbox, foods), Coins(Prize.Reward.coin250),
            new Prize(Prize.Reward.potionSleep, HudArt.Icon(HudIcon.PotionEnergy, 256)), Coins(Prize.Reward.coin500),
            new Prize(Prize.Reward.potionMax, HudArt.Icon(HudIcon.PotionMax, 256)),
        };
    }

    /// <summary>
    /// The pile's picture is drawn from the reward's own coin amount, so the two cannot disagree.
    /// </summary>
    private static Prize Coins(Prize.Reward reward) => new(reward, PrizeArt.CoinPile(Prize.CoinsOf(reward)));
}
