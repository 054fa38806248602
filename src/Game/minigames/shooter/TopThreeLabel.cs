using Oralie.Engine;

namespace Oralie.Game.Minigames.Shooter;

/// <summary>The game-over panel's table of the best three, filled when the panel shows.</summary>
public class TopThreeLabel : Behaviour
{
    public Text? label;
    /// <summary>The run's score on the panel, set here too in case the last point came in the game-over frame.</summary>
    public Text? score;

    protected override void OnEnable()
    {
        if (Score.Live is not { } keeper) return;
        if (score != null) score.Content = keeper.scorePoints;
        if (label == null) return;
        label.Content = "BEST\n1.  " + ShooterRules.Padded(keeper.first) + "\n2.  " + ShooterRules.Padded(keeper.second) + "\n3.  " + ShooterRules.Padded(keeper.third);
    }
}
