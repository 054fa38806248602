using System.Collections;
using Oralie.Engine;

namespace Oralie.Game.State;

/// <summary>The room clock: the local time as "HH:mm" in the label on this object, refreshed every second.</summary>
public class UpdateTime : Behaviour
{
    /// <summary>The label on this object, taken when the component starts.</summary>
    public Text? textTime;

    private static readonly WaitSeconds OneSecond = new(1f);
    private long _shownMinute = -1;

    protected override void Start()
    {
        textTime = GetComponent<Text>();
        StartSequence(Clock());
    }

    private IEnumerator Clock()
    {
        while (true)
        {
            Show(WallClock.Now);
            yield return OneSecond;
        }
    }

    private void Show(DateTime local)
    {
        if (!textTime.Alive()) return;
        // The text only changes once a minute; writing it then spares a new string every second.
        long minute = local.Ticks / TimeSpan.TicksPerMinute;
        if (minute == _shownMinute) return;
        _shownMinute = minute;
        textTime.Content = ClockLabelFormat.Format(local);
    }
}
