using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.Hud;
using Oralie.Game.Pet;
using Oralie.Game.State;

namespace Oralie.Game.Rooms;

/// <summary>
/// What the rooms' activities share: the refusals of a tap, the reward at an activity's end, the
/// music switch and the pet's calls. Each goes through the live HUD, purse or manager, and falls
/// back to the saved values where the scene has none.
/// </summary>
public static class RoomActivities
{
    public const float RewardBelow = 95f;
    public const string WakeMeUp = "Wake me up";

    public static bool IsSleeping => Prefs.GetInt(Constants.IS_SLEEPING) == 1;

    public static float Meter(string key) => Prefs.GetFloat(key, 0f);

    /// <summary>The pet is idle: the adult's base layer is in "Idle" (no pet reads as idle, so a bare room still plays).</summary>
    public static bool PetIdle => Character.Live is not { } pet || pet.IsIdle;

    public static void OkBox(string text) => Message("", false, text);

    public static void PurchaseBox(string item) => Message(item, true, "");

    private static void Message(string item, bool yesNo, string text)
    {
        if (UIButtonHandler.Live is { } hud) hud.ShowItemPurchasePanel(item, yesNo, text);
        else Log.Info($"Message box (no HUD in this scene): {(yesNo ? item : text)}");
    }

    /// <summary>
    /// The tests of a tap in their order: an item not bought yet is offered, a sleeping pet asks to
    /// be woken, a meter at <see cref="RewardBelow"/> or more says <paramref name="fullMessage"/>.
    /// True when the activity may go on to the pet's state.
    /// </summary>
    public static bool MayStart(string? mustBeBought, string meterKey, string fullMessage)
    {
        if (mustBeBought != null && !UIButtonHandler.IsBought(mustBeBought))
        {
            PurchaseBox(mustBeBought);
            return false;
        }
        if (IsSleeping)
        {
            OkBox(WakeMeUp);
            return false;
        }
        if (!(Meter(meterKey) < RewardBelow))
        {
            OkBox(fullMessage);
            return false;
        }
        return true;
    }

    /// <summary>
    /// The reward at an activity's end: coins and experience only while the re-read meter is below
    /// <see cref="RewardBelow"/>, the refill always.
    /// </summary>
    public static void Reward(string meterKey, GameObject? roomButton, int coins, int xpMin, int xpMax, int refillMin, int refillMax)
    {
        if (Meter(meterKey) < RewardBelow)
        {
            PayCoins(coins);
            AddXp(Chance.Range(xpMin, xpMax));
        }
        AddEnergy(meterKey, roomButton, Chance.Range(refillMin, refillMax));
    }

    public static void PayCoins(int coins) => Wallet.Pay(coins, Wallet.Live?.coinStartPosition);

    public static void AddXp(int points)
    {
        if (XpLevel.Live is { } xp) xp.IncreaseXpValue(points);
        else Prefs.SetInt(Constants.XP_LEVEL, Math.Min(Constants.MAX_XP_LEVEL, Prefs.GetInt(Constants.XP_LEVEL) + points));
    }

    public static void AddEnergy(string meter, GameObject? roomButton, float amount)
    {
        if (UIButtonHandler.Live is { } hud) hud.AddEnergy(meter, roomButton, amount);
        else if (EnergyHandler.Live is { } meters) meters.AddEnergy(meter, amount);
        else Prefs.SetFloat(meter, Math.Clamp(Prefs.GetFloat(meter, 0f) + amount, EnergyHandler.MinValue, EnergyHandler.MaxValue));
    }

    /// <summary>A refill straight through the meter owner, past the HUD (the toilet and the tooth brushing pay so).</summary>
    public static void AddEnergyDirect(string meter, float amount)
    {
        if (EnergyHandler.Live is { } meters) meters.AddEnergy(meter, amount);
        else Prefs.SetFloat(meter, Math.Clamp(Prefs.GetFloat(meter, 0f) + amount, EnergyHandler.MinValue, EnergyHandler.MaxValue));
        // the room strip shows the new value at its next frame
        if (UIButtonHandler.Live is { } hud) hud.updateButtonsTrigger = true;
    }

    /// <summary>Coins saved without the counter's refresh or a flight (the caller refreshes when it wants).</summary>
    public static void PayCoinsQuietly(int coins, Transform? start)
    {
        if (Wallet.Live is { } wallet) wallet.IncreaseCoinsDontUpdateUI(coins, start);
        else Wallet.Pay(coins);
    }

    public static void MusicOff() => AudioManager.Live?.StopSound();

    public static void MusicOn() => AudioManager.Live?.PlaySound();

    public static AudioManager? Sounds => AudioManager.Live;

    /// <summary>Length of a clip in seconds (0 for a missing one).</summary>
    public static float Length(AudioClip? clip) => clip?.Length ?? 0f;

    public static void PetAnimation(string animation) => Character.Live?.PlayAnimation(animation, 0f);

    public static void PetSound(AudioClip? clip) => Character.Live?.PlayCharacterSound(clip, 0f);

    public static void PetSilent() => Character.Live?.StopCharacterSound();

    /// <summary>A wait of scaled seconds; none left (a clip shorter than the time taken off) ends at the next frame.</summary>
    public static object? Wait(float seconds) => seconds > 0f ? new WaitSeconds(seconds) : null;

    /// <summary>The HUD's room button of a scene (its meter animates on a refill).</summary>
    public static GameObject? RoomButton(string scene)
    {
        var hud = UIButtonHandler.Live;
        if (hud == null) return null;
        return scene switch
        {
            Constants.LIVINGROOM => hud.livingRoomButton,
            Constants.GYMROOM => hud.gymRoomButton,
            Constants.PLAYGROUNDROOM => hud.playgroundRoomButton,
            Constants.STAGEROOM => hud.stageRoomButton,
            _ => null,
        };
    }

    public static bool FurnitureWindowOpen => UIButtonHandler.Live?.isFurnitureUpgradeWindowOpen ?? false;
}
