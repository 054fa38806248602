using System.Numerics;
using Oralie.Engine;

namespace Oralie.App.Demo;

/// <summary>Hops in place with a little squash on landing.</summary>
public sealed class Bounce : Behaviour
{
    public float Height = 0.45f;
    public float Period = 1.1f;
    private Vector3 _home;

    protected override void Start() => _home = Transform.LocalPosition;

    protected override void Update()
    {
        float phase = Time.TimeSinceStart / Period % 1f;
        float hop = MathF.Max(0f, MathF.Sin(phase * MathF.Tau));
        float squash = 1f - 0.12f * MathF.Max(0f, -MathF.Sin(phase * MathF.Tau));
        Transform.LocalPosition = _home + new Vector3(0f, hop * Height, 0f);
        Transform.LocalScale = new Vector3(2f - squash, squash, 1f);
    }
}
