namespace Oralie.Game.Startup;

/// <summary>The pet's lines in the two tutorials, in the order they are shown.</summary>
public static class TutorialTexts
{
    /// <summary>What the living-room panel holds from the start; the first tap opens it.</summary>
    public const string Greeting = "Hi! I'm Oralie. Tap and I'll show you around!";
    public const string Microphone = "Tap on the mic and talk to me. Tap again to and I will repeat.";
    public const string Awesome = "Awesome";
    public const string Shopping = "Let’s go shopping!";
    public const string Floor = "To change room floor tap the floor icon";
    public const string Buy = "Click BUY to make a purchase!";
    public const string NotEnoughCoins = "You do not have enough coins";
    public const string AddCoins = "I will add some coins";
    public const string TryAgain = "Try again";
    public const string GetBack = "Wow, awesome, now let’s get back";
    public const string HitMe = "To play with me hit me!";
    public const string Ouch = "Ouch";
    public const string OtherRoom = "Let’s see the other room";

    public const string Great = "Great";
    public const string TouchObjects = "Touch different objects to use them!";
    public const string Excellent = "Excellent! Now we can play.";
}
