using System.Text.RegularExpressions;

namespace Oralie.Game.Hud;

/// <summary>Names of purchasable things as the message box writes them.</summary>
public static partial class ItemNames
{
    /// <summary>"GymRoom" reads "Gym Room", "ScaryOctopus" "Scary Octopus"; names with blanks stay as they are.</summary>
    public static string Spaced(string name) => CamelGap().Replace(name ?? "", "$1 $2");

    /// <summary>
    /// The pet's name inside the potion texts: the product name without its first 8 characters
    /// ("Playful Oralie" gives "Oralie"). A name too short for that is used whole, and an empty one
    /// reads "pet", so the sentence always names someone.
    /// </summary>
    public static string PetNameOf(string? productName)
    {
        if (string.IsNullOrWhiteSpace(productName)) return "pet";
        if (productName.Length <= 8) return productName.Trim();
        string tail = productName.Substring(8).Trim();
        return tail.Length > 0 ? tail : productName.Trim();
    }

    [GeneratedRegex("([a-z])([A-Z])", RegexOptions.CultureInvariant)]
    private static partial Regex CamelGap();
}
