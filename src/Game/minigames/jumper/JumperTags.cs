namespace Oralie.Game.Minigames.Jumper;

/// <summary>Kinds travel as tags "0", "1", ...; the names contacts look for.</summary>
public static class JumperTags
{
    public const string Player = "Player";
    public const string Bubble = "Bubble";
    public const string Floor = "Floor";
    public const string StartPlatform = "platform";

    private static readonly string[] Digits = ["0", "1", "2", "3", "4", "5", "6", "7", "8", "9"];

    /// <summary>The tag of a kind, made without a new string.</summary>
    public static string Of(int kind) => (uint)kind < (uint)Digits.Length ? Digits[kind] : kind.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static int Parse(string tag)
    {
        if (tag.StartsWith("EnemyType", StringComparison.Ordinal)) tag = tag["EnemyType".Length..];
        return int.TryParse(tag, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int k) ? k : 0;
    }
}
