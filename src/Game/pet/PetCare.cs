using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.Hud;
using Oralie.Game.State;

namespace Oralie.Game.Pet;

/// <summary>
/// The pet's calls into the shared game state. Each goes through the live HUD, purse or manager
/// when the scene has one, and otherwise falls back to the plain saved value, so a reaction in a
/// scene without a HUD still counts.
/// </summary>
internal static class PetCare
{
    public static bool SoundOn => Prefs.GetInt(Constants.SOUND, 0) == 1;

    public static bool IsSleeping => Prefs.GetInt(Constants.IS_SLEEPING, 0) == 1;

    /// <summary>The sound library, or null where no manager was made (the clips are then silent).</summary>
    public static AudioManager? Sounds => AudioManager.Live;

    /// <summary>
    /// Adds to a meter, animating it on the HUD's room button when there is a HUD. Read plainly, a
    /// meter never saved counts as empty, as the meter owner reads it.
    /// </summary>
    public static void AddEnergy(string meter, GameObject? roomButton, float amount)
    {
        if (UIButtonHandler.Live is { } hud) hud.AddEnergy(meter, roomButton, amount);
        else if (EnergyHandler.Live is { } meters) meters.AddEnergy(meter, amount);
        else Prefs.SetFloat(meter, Math.Clamp(Prefs.GetFloat(meter, 0f) + amount, EnergyHandler.MinValue, EnergyHandler.MaxValue));
    }

    public static void AddXp(int points)
    {
        if (XpLevel.Live is { } xp) xp.IncreaseXpValue(points);
        else Prefs.SetInt(Constants.XP_LEVEL, Math.Min(Constants.MAX_XP_LEVEL, Prefs.GetInt(Constants.XP_LEVEL) + points));
    }

    /// <summary>Pays coins flown from the purse's start point; without a purse the balance changes plainly.</summary>
    public static void PayCoins(int coins) => Wallet.Pay(coins, Wallet.Live?.coinStartPosition);

    public static void MusicOn() => AudioManager.Live?.PlaySound();

    public static void MusicOff() => AudioManager.Live?.StopSound();
}
