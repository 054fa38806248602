/*
 * Drives two fill amounts and a percentage text from the running clock; unassigned targets are
 * skipped.
 */
using Oralie.Engine;

namespace Oralie.App.Demo;

/// <summary>Fills and empties the demo's meters so their fill shows moving.</summary>
public sealed class MeterSwing : Behaviour
{
    public Image? Bar;
    public Image? Ring;
    public Text? Label;
    /// <summary>
    /// Last percentage written, so the text is rebuilt only on a change; -1 is never reached, so
    /// the first frame writes.
    /// </summary>
    private int _shown = -1;

    protected override void Update()
    {
        float t = Time.TimeSinceStart;
        // Swings between 0.15 and 0.95.
        float bar = 0.55f + 0.4f * MathF.Sin(t * 0.9f);
        if (Bar != null) Bar.FillAmount = bar;
        if (Ring != null) Ring.FillAmount = t * 0.25f % 1f;
        int percent = (int)MathF.Round(bar * 100f);
        if (Label != null && percent != _shown)
        {
            _shown = percent;
            Label.Content = NumberFormat.Integer(percent) + "%";
        }
    }
}
