namespace Oralie.Game.Services;

/// <summary>One house promotion shown in an ad slot: our rooms and arcade games.</summary>
public sealed record AdPromotion(string Title, string Line)
{
    public static readonly AdPromotion[] All =
    {
        new("Playground fun!", "Throw the ball and play catch with Oralie"),
        new("Arcade time!", "Try the mini-games in the launcher"),
        new("Colour it in!", "Paint pictures in the colouring book"),
        new("Spin the wheel!", "Win prizes in the living room"),
        new("Dress up!", "New clothes wait in the wardrobe"),
    };
}
