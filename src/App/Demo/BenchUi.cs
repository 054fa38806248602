using Oralie.Engine;

namespace Oralie.App.Demo;

/// <summary>Keeps the benchmark's UI busy: every meter moves each frame and a few labels change.</summary>
public sealed class BenchUi : Behaviour
{
    public List<Image> Bars = new();
    public List<Text> Labels = new();
    private int _next;
    private int _count;

    protected override void Update()
    {
        float t = Time.TimeSinceStart;
        for (int i = 0; i < Bars.Count; i++) Bars[i].FillAmount = 0.5f + 0.5f * MathF.Sin(t * 2f + i);
        for (int k = 0; k < 5 && Labels.Count > 0; k++)
        {
            _next = (_next + 1) % Labels.Count;
            Labels[_next].Content = NumberFormat.Integer(_count++);
        }
    }
}
