using System.Collections;
using System.Numerics;
using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.Hud;
using Oralie.Game.Shops;
using Oralie.Game.State;
using static Oralie.Game.Rooms.RoomActivities;

namespace Oralie.Game.Rooms;

/// <summary>
/// The wheel of fortune: opened by a watched gift video, it turns for ten seconds and stops on
/// the next prize of a fixed order that carries on across sessions.
/// </summary>
public sealed partial class LivingRoom
{
    public const float SegmentDegrees = 36f;
    public const float SpinSeconds = 10f;
    public const float ShowPrizeAfter = 10.5f;
    public const float WholeTurns = 2160f;

    /// <summary>Shows the gift package's rewarded video; true when one was shown. The ad manager sets it.</summary>
    public static Func<bool>? GiftPackageVideo { get; set; }

    public GameObject? wheelOfFortune;
    public GameObject? wheelToRotate;
    public IWheelPrize?[] prizes = Array.Empty<IWheelPrize?>();
    public Image? imageSpinBG;
    public GameObject? buttonSpin;
    public GameObject? panelPrizeReceived;
    public Image? imagePrize;
    public Text? textPrize;
    public GameObject? characterToHide;
    public GameObject?[] objectsToHide = Array.Empty<GameObject?>();
    public bool isWheelOfFortunePanelActive;
    public int[] predefinedPrizeOrder = { 0, 0, 9, 4, 7, 7, 3, 3, 3, 5, 6, 8, 1 };
    public int currentPrize;
    public float targetAngle;
    public bool canSpin = true;

    /// <summary>The gift video was watched to its end: the wheel panel opens.</summary>
    public void OnRewardVideoCompleted()
    {
        imageSpinBG?.CrossFadeAlpha(1f, 0.3f, true);
        SetShown(wheelOfFortune, true);
        SetShown(buttonSpin, true);
        ScalePanel(Vector3.Zero);
        SetShown(characterToHide, false);
        foreach (var go in objectsToHide) SetShown(go, false);
        isWheelOfFortunePanelActive = true;
    }

    /// <summary>The position in the prize order of the next spin; a saved value out of the order's range reads as its start.</summary>
    public int NextSpinIndex
    {
        get
        {
            int i = Prefs.GetInt(Constants.NUMBER_OF_SPINS, 0);
            return i >= 0 && i < predefinedPrizeOrder.Length ? i : 0;
        }
    }

    public void OnButton_Spin()
    {
        if (!canSpin) return;
        SetShown(buttonSpin, false);
        int i = NextSpinIndex;
        currentPrize = predefinedPrizeOrder[i];
        Prefs.SetInt(Constants.NUMBER_OF_SPINS, i + 1 >= predefinedPrizeOrder.Length ? 0 : i + 1);
        targetAngle = -SegmentDegrees * currentPrize;
        if (wheelToRotate != null)
        {
            float d = ShortestAngle(wheelToRotate.Transform.LocalEulerAngles.Z, targetAngle);
            Tween.RotateBy(wheelToRotate.Transform, new Vector3(0f, 0f, d - WholeTurns), SpinSeconds, Ease.OutQuint);
        }
        StartSequence(SpinSequence());
    }

    /// <summary>The signed turn, in -180 to 180 degrees, that brings <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static float ShortestAngle(float from, float to)
    {
        float d = (to - from) % 360f;
        if (d > 180f) d -= 360f;
        if (d < -180f) d += 360f;
        return d;
    }

    private IEnumerator SpinSequence()
    {
        canSpin = false;
        yield return new WaitSeconds(ShowPrizeAfter);
        var prize = PrizeAt(currentPrize);
        GiveWheelOfFortuneReward(prize?.GetSprite(), prize?.GetText() ?? "");
        canSpin = true;
    }

    private IWheelPrize? PrizeAt(int segment) => segment >= 0 && segment < prizes.Length ? prizes[segment] : null;

    public void GiveWheelOfFortuneReward(Sprite? _spritePrize, string _textPrize)
    {
        SetShown(wheelOfFortune, false);
        var sprite = _spritePrize;
        var text = _textPrize;
        // An owned potion is shown as the coins it pays instead.
        int standIn = -1;
        if ((text == Constants.POTION_HUNGRY && Prize.Owns(Constants.POTION_HUNGRY)) || (text == Constants.POTION_ENERGY && Prize.Owns(Constants.POTION_ENERGY))) standIn = 6;
        else if (text == Constants.POTION_MAX && Prize.Owns(Constants.POTION_MAX)) standIn = 8;
        if (standIn >= 0 && PrizeAt(standIn) is { } coins)
        {
            text = coins.GetText();
            sprite = coins.GetSprite();
        }
        if (imagePrize != null)
        {
            imagePrize.Sprite = sprite;
            imagePrize.PreserveAspect = true;
        }
        if (textPrize != null) textPrize.Content = text;
        PrizeAt(currentPrize)?.GiveReward();
        ScalePanel(Vector3.One);
    }

    public void OnButton_SpinAgain()
    {
        CloseWheel();
        isWheelOfFortunePanelActive = false;
        if (GiftPackageVideo?.Invoke() == true) return;
        // No video to show: say so, and let the gift box wait for one again rather than stand still all visit.
        if (GiftPackageVideo == null) OkBox(UIButtonHandler.NoAdsMessage);
        gift?.RestartAll();
    }

    public void OnButton_CloseWheelOfFortune()
    {
        CloseWheel();
        gift?.RestartAll();
        isWheelOfFortunePanelActive = false;
    }

    private void CloseWheel()
    {
        foreach (var go in objectsToHide) SetShown(go, true);
        if (!IsSleeping) SetShown(characterToHide, true);
        imageSpinBG?.CrossFadeAlpha(0f, 0.35f, true);
        SetShown(buttonSpin, false);
        ScalePanel(Vector3.Zero);
    }

    private void ScalePanel(Vector3 to)
    {
        if (panelPrizeReceived != null) Tween.Scale(panelPrizeReceived.Transform, to, 0.35f);
    }
}
