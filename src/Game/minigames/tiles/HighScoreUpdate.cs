/*
 * Fills the label once, in Awake, from the value ScoreGUI saves, so a later best does not change
 * it.
 */
using Oralie.Engine;
using Oralie.Engine.Preferences;

namespace Oralie.Game.Minigames.Tiles;

/// <summary>The menu's best-score label.</summary>
public class HighScoreUpdate : Behaviour
{
    public const string Prefix = "HIGH SCORE: ";

    protected override void Awake()
    {
        if (GetComponent<Text>() is { } text) text.Content = Prefix + Prefs.GetInt(ScoreGUI.HighScoreKey);
    }
}
