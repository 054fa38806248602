namespace Oralie.Game.Rooms;

// The lower-case name is the one the rest of the game knows the kinds by.
#pragma warning disable CS8981
/// <summary>The kinds of draggable prop.</summary>
public enum gizmo
{
    Sponge = 0,
    Towel = 1,
    Ball = 2,
}
#pragma warning restore CS8981
