namespace Oralie.Game.Content.Arcade;

/// <summary>The three crawlers of the bug shooter.</summary>
public enum BugKind
{
    Cockroach,
    Beetle,
    Spider,
}
