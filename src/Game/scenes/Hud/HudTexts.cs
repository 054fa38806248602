/*
 * Holds the fixed English wording of the HUD as compile-time constants, grouped by the panel they
 * belong to. Nothing is formatted or looked up at run time, so numbers inside the sentences are
 * plain text.
 */
namespace Oralie.Game.Scenes.Hud;

/// <summary>The HUD's own words (titles, labels, the info and exit panels).</summary>
public static class HudTexts
{
    public const string SettingsTitle = "Settings";
    public const string Sound = "Sound";
    public const string Music = "Music";
    public const string Info = "Info";
    public const string Exit = "Exit";
    public const string Rate = "Rate us";
    public const string MoreApps = "More games";
    public const string Privacy = "Privacy";

    public const string InfoTitle = "Hello there!";
    /// <summary>
    /// The pieces are joined into one string, so each needs its trailing space where a sentence
    /// runs on; \n\n leaves a blank line between the three paragraphs.
    /// </summary>
    public const string InfoBody =
        "Oralie is your little friend. Feed, wash and play with your pet, put it to bed when it yawns " +
        "and keep every room's meter full.\n\nCare earns coins and stars: coins buy rooms, potions and " +
        "furniture, stars make Oralie grow and unlock new things.\n\nTap the microphone and Oralie repeats what you say!";

    public const string ExitTitle = "Leaving?";
    public const string ExitQuestion = "Do you really want to go? Oralie will miss you!";
    public const string ExitStay = "Stay";
    public const string ExitLeave = "Leave";

    public const string MessageTitle = "Oralie";
    public const string Yes = "Yes";
    public const string No = "No";
    public const string Ok = "OK";

    public const string FreeCoinsTitle = "Free coins";
    /// <summary>
    /// The 100 is typed into the text, so a different reward amount needs this line edited too.
    /// </summary>
    public const string FreeCoinsBody = "Watch a short video and get 100 coins!";
    public const string FreeCoinsYes = "Watch";
    /// <summary>
    /// Length matters on a HudWidgets.PillButton: at 300 x 100, these 10 characters give min(42,
    /// 250 / 6.2), so font size 40, while a five-letter label keeps 42.
    /// </summary>
    public const string FreeCoinsNo = "No, thanks";

    public const string CabinetTitle = "Potions";
    public const string PotionHungry = "Hunger";
    public const string PotionEnergy = "Energy";
    public const string PotionMax = "Max";

    public const string PathTitle = "Level up!";
    public const string LevelCompleteTitle = "Level complete!";
    public const string YouHaveUnlocked = "You have unlocked";
    public const string Continue = "Great!";

    public const string RewardTitle = "Well done!";
    public const string RewardDouble = "Double it";
    public const string RewardThanks = "Thanks!";
}
