namespace Oralie.Game.Content.Hud;

/// <summary>The seven rooms of the room strip, in strip order.</summary>
public enum HudRoom
{
    Living,
    Kitchen,
    Bath,
    Bed,
    Gym,
    Playground,
    Stage,
}
