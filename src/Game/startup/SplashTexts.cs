/*
 * Holds the splash screen's wording as constants and one shared hint array, which Hide_Splash
 * clones into its own field so that changes to a screen's copy don't reach this one.
 */
namespace Oralie.Game.Startup;

/// <summary>The splash screen's texts.</summary>
public static class SplashTexts
{
    /// <summary>The hint button's joke hints, in this order.</summary>
    public static readonly string[] Hints =
    {
        "Go poop", "Try To poop", "Poop a little bit harder", "Uf it stinks", "Watch more ads", "earn me more money", "I wont give anynthing back",
    };

    public const string Title = "Playful Oralie";
    public const string Next = "NEXT";
    public const string HintBubble = "Tap me for a hint!";
    public const string PermissionTitle = "One little thing";
    /// <summary>
    /// Points to the app's settings because Hide_Splash.OnButton_OK goes on to try opening that
    /// page; keep the two in step.
    /// </summary>
    public const string PermissionText =
        "Oralie keeps your drawings and photos on your phone. Please allow storage in the app's settings so nothing gets lost.";
    public const string PermissionOk = "OK";
}
