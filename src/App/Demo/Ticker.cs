using System.Numerics;
using Oralie.Engine;

namespace Oralie.App.Demo;

/// <summary>Slides its rect leftwards through a masked strip and round again.</summary>
public sealed class Ticker : Behaviour
{
    public float Speed = 140f;
    public float Span = 1600f;

    protected override void Update()
    {
        var rt = GetComponent<RectTransform>();
        if (rt == null) return;
        var p = rt.AnchoredPosition;
        p.X -= Speed * Time.DeltaTime;
        if (p.X < -Span / 2f) p.X += Span;
        rt.AnchoredPosition = p;
    }
}
