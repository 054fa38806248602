namespace Oralie.Game.Minigames.Fifth;

/// <summary>What comes down the track: a hurdle to jump, a bar to duck under, a star to pick up.</summary>
public enum FifthThing
{
    Hurdle,
    Bar,
    Star,
}
