namespace Oralie.Game.Minigames.MathRunner;

/// <summary>How a panel or button of the runner slides in when shown.</summary>
public enum Tweenbuttons
{
    inGameEndScroller,
    slideToLeftSide,
    slideToRightSide,
    bringToTop,
    bringToDown,
}
